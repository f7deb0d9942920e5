/*
 * Puts a damaged, unreadable or unsuitable entry under the name prefs.json, opens
 * JsonFilePreferences on it and checks the outcome. Where the entry as a whole is refused, it is
 * set aside under a name starting with prefs.json.corrupt- if the disk allows it, one message goes
 * to the callback and the settings start empty. A single value of the wrong kind is merely read as
 * absent. xUnit makes a new instance for each test case, so the folder and the message list belong
 * to one case, and Dispose removes the folder.
 */
using System.Diagnostics;

namespace Crollan.Engine.Tests;

/// <summary>A settings file that is damaged, or that the disk will not give up, never stops the game from starting.</summary>
public sealed class PreferencesDamageTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "crollan-prefs-damage-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _messages = new();
    private string File_ => Path.Combine(_dir, "prefs.json");

    public PreferencesDamageTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // SetUnixFileMode throws on Windows, hence the first check. The file can still be here
        // without rights when the test for a missing read right returns early.
        if (!OperatingSystem.IsWindows() && File.Exists(File_)) File.SetUnixFileMode(File_, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Directory.Delete(_dir, recursive: true);
    }

    /// <summary>A disk on which the file is there but may not be read, and, if asked, the folder may not be written either.</summary>
    private sealed class RefusingDisk(bool folderReadOnly) : PreferencesDisk
    {
        public override string Read(string path) => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        /// <summary>
        /// Setting a file aside goes through Move, so refusing it stands for a folder that may not
        /// be written; otherwise the real move takes place.
        /// </summary>
        public override void Move(string from, string to)
        {
            if (folderReadOnly) throw new UnauthorizedAccessException($"Access to the path '{to}' is denied.");
            base.Move(from, to);
        }
    }

    [Fact]
    public void A_key_given_twice_is_a_damaged_file_set_aside_once()
    {
        // One doubled key spoils the file as a whole: GameProgress is given once and is valid, yet
        // it is absent below as well.
        File.WriteAllText(File_, "{\"ints\": {\"lang\": 1, \"lang\": 3, \"GameProgress\": 4}}");

        var prefs = new JsonFilePreferences(File_, _messages.Add);

        Assert.False(prefs.HasKey("lang"));
        Assert.False(prefs.HasKey("GameProgress"));
        var message = Assert.Single(_messages);
        Assert.Contains("could not be read", message);
        Assert.Contains("starts with fresh settings", message);
        Assert.Single(Directory.GetFiles(_dir, "prefs.json.corrupt-*"));
        // The damaged file has been moved away, so a second start on the same path has nothing to
        // complain about and the count of messages stays at one.
        new JsonFilePreferences(File_, _messages.Add);
        Assert.Single(_messages);                                       // the next start is quiet
    }

    [Theory]
    [InlineData(false, "they were kept as")]
    [InlineData(true, "nor set aside")]
    public void A_file_the_player_may_not_read_gives_a_fresh_start_with_one_sentence(bool folderReadOnly, string told)
    {
        File.WriteAllText(File_, "{\"ints\": {\"GameProgress\": 4}}");

        var prefs = new JsonFilePreferences(File_, _messages.Add, new RefusingDisk(folderReadOnly));

        Assert.False(prefs.HasKey("GameProgress"));
        var message = Assert.Single(_messages);
        Assert.Contains(File_, message);
        Assert.Contains(told, message);
        Assert.EndsWith("the game starts with fresh settings.", message);
        // When the move is refused the file must still be in its place; when it succeeds the name
        // is free.
        Assert.Equal(folderReadOnly, File.Exists(File_));
        prefs.SetInt("lang", 2);                                        // and the game goes on
        Assert.Equal(2, prefs.GetInt("lang"));
    }

    [Fact]
    public void A_file_with_no_read_right_on_the_real_disk_is_set_aside()
    {
        if (OperatingSystem.IsWindows()) return;
        File.WriteAllText(File_, "{\"ints\": {\"GameProgress\": 4}}");
        File.SetUnixFileMode(File_, UnixFileMode.None);
        bool readable;
        try { File.ReadAllText(File_); readable = true; }
        catch (UnauthorizedAccessException) { readable = false; }
        if (readable) return;                                           // the superuser reads anything; the refusing disk above covers it

        var prefs = new JsonFilePreferences(File_, _messages.Add);

        Assert.False(prefs.HasKey("GameProgress"));
        Assert.Contains("starts with fresh settings", Assert.Single(_messages));
    }

    [Fact]
    public async Task A_pipe_under_the_files_name_does_not_hold_up_the_start()
    {
        if (OperatingSystem.IsWindows()) return;
        using (var mkfifo = Process.Start("mkfifo", File_)) mkfifo.WaitForExit();
        Assert.True(File.Exists(File_));

        // Opening a pipe for reading blocks until somebody opens it for writing. The work runs on
        // a task, so that after 20 seconds the test fails instead of hanging.
        var opening = Task.Run(() => new JsonFilePreferences(File_, _messages.Add));

        Assert.True(await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20))) == opening, "opening the settings waited on a pipe nobody writes to");
        Assert.False((await opening).HasKey("lang"));
        Assert.Contains("starts with fresh settings", Assert.Single(_messages));
        Assert.False(File.Exists(File_));
    }

    /// <summary>
    /// The second column is raw JSON put into the file as it stands, so the text row brings its own
    /// quotes. 4294967296 is 2 to the power 32, too large for an int.
    /// </summary>
    public static TheoryData<string, string> WrongKinds => new()
    {
        { "a number written as text", "\"2\"" },
        { "a fraction", "2.5" },
        { "a number too large", "4294967296" },
        { "null", "null" },
        { "a list", "[2]" },
        { "an object", "{\"v\": 2}" },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void A_value_of_the_wrong_kind_is_read_as_absent_and_the_rest_of_the_file_holds(string what, string value)
    {
        // The same value is tried as a whole number (lang) and as a text (invObjName3). A quoted
        // "2" would be a valid text, so that row writes a bare 2 for invObjName3; the row 2.5
        // writes 2.5 in both places.
        File.WriteAllText(File_, "{\"ints\": {\"lang\": " + value + ", \"GameProgress\": 4, \"CreateLoad\": 1},"
                                 + " \"strings\": {\"invObjName1\": \"Crest\", \"invObjName2\": 2, \"invObjName3\": " + (value.StartsWith('"') ? "2" : value) + "}}");

        var prefs = new JsonFilePreferences(File_, _messages.Add);

        Assert.False(prefs.HasKey("lang"), what);
        Assert.False(prefs.HasKey("invObjName2") || prefs.HasKey("invObjName3"), what);
        Assert.Equal((4, 1, "Crest"), (prefs.GetInt("GameProgress"), prefs.GetInt("CreateLoad"), prefs.GetString("invObjName1")));
        // A wrong value is no damage to the file: nothing is said and nothing is set aside.
        Assert.Empty(_messages);
        Assert.Empty(Directory.GetFiles(_dir, "prefs.json.corrupt-*"));
    }

    public static TheoryData<string> NotAFile => new() { "a link to a pipe", "a link to a device that never ends", "a file larger than a megabyte" };

    [Theory]
    [MemberData(nameof(NotAFile))]
    public async Task A_name_that_leads_to_no_settings_file_is_set_aside_without_being_read(string what)
    {
        if (OperatingSystem.IsWindows()) return;
        switch (what)
        {
            case "a link to a pipe":
                string pipe = Path.Combine(_dir, "pipe");
                using (var mkfifo = Process.Start("mkfifo", pipe)) mkfifo.WaitForExit();
                File.CreateSymbolicLink(File_, pipe);
                break;
            case "a link to a device that never ends":
                // Reading to the end of /dev/zero would not finish, as it goes on giving bytes.
                File.CreateSymbolicLink(File_, "/dev/zero");
                break;
            default:
                // One byte over the limit; SetLength gets there without writing any content.
                using (var big = new FileStream(File_, FileMode.Create)) big.SetLength(PreferencesDisk.MaxBytes + 1);
                break;
        }

        var opening = Task.Run(() => new JsonFilePreferences(File_, _messages.Add));

        Assert.True(await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20))) == opening, $"opening the settings did not end on {what}");
        var prefs = await opening;
        Assert.False(prefs.HasKey("lang"));
        Assert.Contains("starts with fresh settings", Assert.Single(_messages));
        // Counts entries of any kind, so a moved link is found as well as a moved file.
        Assert.Single(Directory.GetFileSystemEntries(_dir, "prefs.json.corrupt-*"));
        prefs.SetInt("lang", 2);
        Assert.True(prefs.Flush());                                     // a settings file of its own again
        // A new instance has to read the file, so the 2 comes from the disk and not from memory.
        Assert.Equal(2, new JsonFilePreferences(File_, _messages.Add).GetInt("lang"));
    }
}
