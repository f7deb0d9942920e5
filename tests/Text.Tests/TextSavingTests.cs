using Crollan.Engine;

namespace Crollan.Text.Tests;

/// <summary>Saving in the terminal: "Saved" is heard only for a save that reached the disk, and never from the dead.</summary>
public sealed class TextSavingTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "crollan-text-saving-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (File.Exists(_root)) File.Delete(_root);
        else if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void A_save_the_disk_refuses_is_told_in_the_players_language_and_never_as_saved(string language)
    {
        // The data folder's parent is a file: no folder can be made there (the superuser, whom no file mode stops, included).
        File.WriteAllText(_root, "a file where the data folder's parent should be");
        using var l = new Listener(language, Path.Combine(_root, "data"), ownsData: false);
        // Nothing is kept there, so this is a first start, with its note on scares.
        l.Wait(1).Choose("warning.ok").Wait(0.5).Choose("menu.newGame").Wait(12);
        l.Type("b").Wait(7);
        l.Type("p").Wait(0.5).Choose("pause.continue").Wait(7);

        l.Type("s").Wait(2.5).Hears("pause.notSaved");
        Assert.DoesNotContain(l.Words("pause.saved"), l.Heard);
    }

    [Fact]
    public void Dying_under_the_open_pause_menu_leaves_nothing_to_save()
    {
        var slot = new JsonFilePreferences(Path.Combine(_root, "prefs.json"), _ => { });
        foreach (var (key, value) in new[] { ("CreateLoad", 1), ("level", 9), ("GameProgress", 6), ("showTutorial", 4), ("lang", 2) })
            slot.SetInt(key, value);
        slot.SetString("invObjName1", "Crest");
        Assert.True(slot.Flush());

        using var l = new Listener("en", _root, ownsData: false);
        l.Wait(1).Choose("menu.continue").Wait(1.5).Hears("scane9.arrival");
        l.Type("p").Wait(22).Hears("text.dead");
        int dead = l.Heard.Count;
        for (int i = 0; i < 15; i++) l.Type("s").Wait(1).Hears("text.cannotSave");

        Assert.DoesNotContain(l.Words("pause.saved"), l.Heard.Skip(dead));
        Assert.Equal(6, new JsonFilePreferences(slot.Path, _ => { }).GetInt("GameProgress"));
    }
}
