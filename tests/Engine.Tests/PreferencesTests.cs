/*
 * Checks that the JSON preference store keeps whole numbers and texts across restarts, and how it
 * copes with an unreadable file or a refused write. xUnit builds a new instance of the class for
 * each test case, so each case has its own temporary folder and message list, and Dispose deletes
 * the folder afterwards. Open makes a new store on the same path, so a second Open in a test
 * stands for a restart and sees only what Flush has put on disk. Reports from the store are
 * collected in _messages, where the tests count and read them.
 */
using System.Text.Json.Nodes;

namespace Crollan.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "crollan-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _messages = new();
    /// <summary>
    /// Neither folder level exists at the start, so the first Flush has to create both; a test that
    /// plants a file beforehand creates the folder itself.
    /// </summary>
    private string File_ => Path.Combine(_dir, "settings", "preferences.json");

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, which would happen if a test failed before
        // anything was written.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    private JsonFilePreferences Open() => new(File_, _messages.Add);

    [Fact]
    public void Whole_numbers_and_texts_come_back_from_the_file_after_a_restart()
    {
        var prefs = Open();
        Assert.False(File.Exists(File_));
        prefs.SetInt("GameProgress", 4);
        prefs.SetString("lang", "ru");
        prefs.SetString("note", "«Не входи» — \"quoted\"\nsecond line");
        prefs.SetInt("switch", 1);
        prefs.SetString("switch", "now a text");                        // a key holds one kind at a time
        prefs.Flush();

        var again = Open();
        Assert.Equal(4, again.GetInt("GameProgress"));
        Assert.Equal("ru", again.GetString("lang"));
        Assert.Equal("«Не входи» — \"quoted\"\nsecond line", again.GetString("note"));
        Assert.Equal("now a text", again.GetString("switch"));
        // SetString dropped the number 1 held under this key, so GetInt falls back to the given
        // default, -1.
        Assert.Equal(-1, again.GetInt("switch", -1));
        Assert.False(again.HasKey("missing"));
        Assert.Equal(7, again.GetInt("missing", 7));
        Assert.Equal("none", again.GetString("missing", "none"));
        Assert.Empty(_messages);

        // Reading the raw file pins the layout: renaming "ints" or "strings" could pass the round
        // trip above but would fail here.
        var json = JsonNode.Parse(File.ReadAllText(File_))!;
        Assert.Equal(4, (int)json["ints"]!["GameProgress"]!);
        Assert.Equal("ru", (string)json["strings"]!["lang"]!);
    }

    [Fact]
    public void Settings_written_in_one_run_of_the_game_are_read_by_the_next()
    {
        var first = Fixture.Driver(preferences: Open());
        first.Engine.Send("Door", "Remember", "the door was open");
        Assert.False(File.Exists(File_));                               // written at the end of the frame
        first.Frame();
        Assert.True(File.Exists(File_));

        // This store is built afresh, so the text can only have come from the file the first run
        // wrote.
        var second = Fixture.Driver(preferences: Open());
        Assert.Equal("the door was open", second.Engine.Preferences.GetString("remembered"));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var prefs = Open();
        Directory.CreateDirectory(Path.GetDirectoryName(File_)!);
        // A stale temporary file must neither stop the next Flush nor survive it; the listing
        // below expects preferences.json alone.
        File.WriteAllText(File_ + ".tmp", "left over from a crash");
        prefs.SetInt("a", 1);
        prefs.Flush();
        prefs.SetInt("b", 2);
        prefs.Flush();

        Assert.Equal(new[] { "preferences.json" }, Directory.GetFiles(Path.GetDirectoryName(File_)!).Select(Path.GetFileName));
        Assert.Equal(2, Open().GetInt("b"));

        var written = File.GetLastWriteTimeUtc(File_);
        // Moving the timestamp back an hour makes a needless rewrite visible, even one that
        // follows within the clock's resolution.
        File.SetLastWriteTimeUtc(File_, written.AddHours(-1));
        prefs.Flush();                                                  // nothing changed: nothing is written
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(File_));
    }

    /// <summary>
    /// The text labels a failing case and the bytes go to disk untouched. "null" and "[1, 2, 3]"
    /// are valid JSON but not objects, so a successful parse alone does not make a file usable.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not JSON", "{ints: oops"u8.ToArray() },
        { "cut off", "{\"ints\": {\"GameProgress\": 4, \"lev"u8.ToArray() },
        { "empty", Array.Empty<byte>() },
        { "null", "null"u8.ToArray() },
        { "a list", "[1, 2, 3]"u8.ToArray() },
        { "binary noise", new byte[] { 0x00, 0xFF, 0xFE, 0x7B, 0x22, 0x80, 0x00 } },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_cannot_be_read_is_kept_aside_and_the_game_starts_clean(string what, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File_)!);
        File.WriteAllBytes(File_, bytes);

        var prefs = Open();

        Assert.False(prefs.HasKey("GameProgress"), what);
        Assert.False(prefs.HasKey("lang"), what);
        var message = Assert.Single(_messages);
        Assert.Contains(File_, message);
        Assert.Contains("starts with fresh settings", message);
        Assert.False(File.Exists(File_));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(File_)!, "preferences.json.corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), message);
        Assert.Equal(bytes, File.ReadAllBytes(aside));                  // the player's old file is kept as it was

        prefs.SetInt("GameProgress", 1);
        prefs.Flush();
        Assert.Equal(1, Open().GetInt("GameProgress"));
        Assert.Single(_messages);                                       // and the next start is quiet
    }

    [Fact]
    public void A_disk_that_refuses_the_write_is_reported_once_and_the_values_are_written_when_it_accepts_again()
    {
        Directory.CreateDirectory(_dir);
        // A plain file takes the folder's name, so preferences.json cannot be created beneath it.
        File.WriteAllText(Path.Combine(_dir, "settings"), "a file where the folder should be");
        var prefs = Open();
        prefs.SetInt("CreateLoad", 1);
        prefs.Flush();
        prefs.Flush();
        Assert.Single(_messages);
        Assert.Equal(1, prefs.GetInt("CreateLoad"));

        File.Delete(Path.Combine(_dir, "settings"));
        // The next Flush must write both values: CreateLoad, still held in memory from the failed
        // attempts, and the new level.
        prefs.SetInt("level", 4);
        prefs.Flush();
        var reopened = Open();
        Assert.Equal((1, 4), (reopened.GetInt("CreateLoad"), reopened.GetInt("level")));
    }
}
