using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Saves that outlive the release that wrote them: a saved game of the first release continues where
/// it was, with its bag and its flags, and a file from a newer release is kept as it is, never written over.
/// </summary>
public sealed class SaveFormatTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("crollan-save-format").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>The first release's file, as its game wrote it in the upstairs hallway (it carries no format number).</summary>
    private static string FirstRelease => Path.Combine(AppContext.BaseDirectory, "fixtures", "save-0.1.0-hallway.json");

    [Fact]
    public void A_save_of_the_first_release_continues_in_the_hallway_with_its_bag_and_flags()
    {
        string file = Path.Combine(_dir, "prefs.json");
        File.Copy(FirstRelease, file);
        var reports = new List<string>();
        var prefs = new JsonFilePreferences(file, reports.Add);

        var d = SavedGame.Of(prefs, "Scane11").Continue();
        Assert.Empty(reports);
        Assert.Equal(new[] { "FlashLight", "Diary", "KeyJanitor", "Svabr", "", "" }, d.BagIcons);
        Assert.Equal((17, 3, 3, 2), (ButMenu.GameProgress, ButHallway.open202, ButHallway.openDinner, ButHallway.openHore));
        Assert.Equal((1, 1), (ButBathroom.dinnerKey, ButBobina.bobina1));
        Assert.Contains((4, "Dining room"), d.Buttons);
        d.NothingMissed();

        // Saved again, the file takes this release's format and keeps every value.
        d.Press("MenuBut");
        d.Wait(0.5);
        d.Press("SaveBut");
        d.Wait(1);
        var again = new JsonFilePreferences(file, reports.Add);
        Assert.Empty(reports);
        Assert.Contains($"\"format\": {JsonFilePreferences.Format}", File.ReadAllText(file));
        Assert.Equal((11, 17, "KeyJanitor"), (again.GetInt("level"), again.GetInt("GameProgress"), again.GetString("invObjName3")));
    }

    [Fact]
    public void A_file_of_a_newer_release_is_kept_untouched_with_one_sentence_and_never_written_over()
    {
        string file = Path.Combine(_dir, "prefs.json");
        string newer = File.ReadAllText(FirstRelease).Replace("{\n  \"ints\"", $"{{\n  \"format\": {JsonFilePreferences.Format + 1},\n  \"ints\"");
        Assert.Contains("\"format\"", newer);
        File.WriteAllText(file, newer);
        var reports = new List<string>();

        var prefs = new JsonFilePreferences(file, reports.Add);
        Assert.Equal(0, prefs.GetInt("level"));                       // this release starts fresh
        string kept = Assert.Single(Directory.GetFiles(_dir, "prefs.json.format-*"));
        Assert.Equal(newer, File.ReadAllText(kept));
        Assert.Contains("newer release", Assert.Single(reports));

        prefs.SetInt("lang", 3);
        Assert.True(prefs.Flush());
        Assert.Equal(newer, File.ReadAllText(kept));                  // the newer file is never written over
    }
}
