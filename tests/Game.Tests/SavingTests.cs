using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>What a save keeps and what it says: a disk that refuses it, a death under the open pause menu, and a continue that changes nothing of the room.</summary>
public sealed class SavingTests : IDisposable
{
    private const string NotSaved = "The game was not saved: the disk is full or cannot be written to.";

    // A data folder that cannot be made: its parent is a file (the tests run as the superuser, whom no file mode stops).
    private readonly string _blocker = Path.Combine(Path.GetTempPath(), "crollan-saving-" + Guid.NewGuid().ToString("N"));

    public SavingTests() => File.WriteAllText(_blocker, "a file where the data folder's parent should be");

    public void Dispose()
    {
        if (File.Exists(_blocker)) File.Delete(_blocker);
        else if (Directory.Exists(_blocker)) Directory.Delete(_blocker, recursive: true);
    }

    [Fact]
    public void A_save_the_disk_refuses_is_never_called_saved_and_leaving_still_asks()
    {
        var prefs = new JsonFilePreferences(Path.Combine(_blocker, "data", "prefs.json"), _ => { });
        var d = LeavingTests.WithTheDoll(prefs);
        d.Audio.Plays.Clear();
        d.Press("MenuBut");
        d.Press("SaveBut");

        Assert.Equal(NotSaved, d.TextOf("NotSaved"));
        Assert.True(d.IsShown("NotSaved"));
        Assert.False(d.IsShown("Saving"));                            // no quill, no "Saved"
        Assert.Contains("no", d.SoundsPlayed);
        Assert.True(Progress.Unsaved);

        d.Press("ExitBut");
        d.Wait(0.6);
        d.Press("ExitBut");
        Assert.False(d.Device.QuitRequested);
        d.Press("SaveLeave");
        // The disk still refuses: the question says so and stays, and the game is not closed.
        Assert.False(d.Device.QuitRequested);
        Assert.Equal(NotSaved, d.TextOf("Question"));
        d.Press("Stay");

        // Once the disk takes it again, the same save is saved.
        File.Delete(_blocker);
        d.Press("ContBut");
        d.Wait(0.6);
        d.Press("MenuBut");
        d.Press("SaveBut");
        Assert.True(d.IsShown("Saving"));
        Assert.False(d.IsShown("NotSaved"));
        Assert.False(Progress.Unsaved);
        var reopened = new JsonFilePreferences(prefs.Path, _ => { });
        Assert.Equal((1, 5, "Doll"), (reopened.GetInt(SaveSlot.MarkerKey), reopened.GetInt(SaveSlot.LevelKey), reopened.GetString("invObjName1")));
    }

    [Fact]
    public void The_man_still_kills_under_the_open_pause_menu_and_nothing_is_saved_after_the_death()
    {
        var saved = House.Saved("Scane9").With("GameProgress", 6).Bag("Doll", "Crest");
        var d = saved.Continue();
        var slot = saved.Preferences.Snapshot();
        d.Press("MenuBut");
        d.Wait(12);
        // Time ran on under the menu: he came all the way.
        Assert.Contains("DieManBasement", d.Events);
        Assert.True(d.Exists("PausePanel(Clone)"));

        d.Wait(9);
        for (int i = 0; i < 15; i++)
        {
            d.Press("SaveBut");
            Assert.False(d.IsShown("Saving") || d.IsShown("NotSaved"));
            d.Wait(0.3);
        }
        Assert.DoesNotContain("SaveGame", d.Events);
        Assert.Equal(slot, saved.Preferences.Snapshot());
        Assert.False(Progress.Unsaved);

        // The death screen lies under the menu and takes the player back to the save.
        d.Press("ContBut");
        d.Wait(1.1);
        d.Press("continue");
        d.Wait(1.5);
        Assert.Equal(("Scane9", 6), (d.Scene, ButMenu.GameProgress));
        Assert.Equal(new[] { "Doll", "Crest" }, Play.Bag);
        // A game continued is a game again: it saves.
        d.Press("MenuBut");
        d.Press("SaveBut");
        Assert.True(d.IsShown("Saving"));
        Assert.Single(d.Events, "SaveGame");
    }

    /// <summary>From the pause menu to the main menu and straight back into the saved game, in the same run.</summary>
    private static void ContinueAgain(HeadlessDriver d, string scene)
    {
        if (!d.Exists("PausePanel(Clone)")) d.Press("MenuBut");
        d.Press("ExitBut");
        d.Wait(0.6);
        d.Press("ContBut");
        d.Wait(0.7);
        Assert.Equal(scene, d.Scene);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_continue_in_room_201_finds_the_doll_as_it_was_saved_and_a_save_keeps_it(int showDoll, bool dollThere)
    {
        var saved = SavedGame.In("Scane13").PastTutorial().With($"GameProgress=9 open201=3 showDoll={showDoll}");
        var d = saved.Continue();
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(showDoll, ButBobina.showDoll);
            Assert.Equal(dollThere, d.IsShown("doll"));
            d.Press("MenuBut");
            d.Press("SaveBut");
            Assert.Equal(showDoll, saved.Preferences.GetInt("showDoll"));
            ContinueAgain(d, "Scane13");
        }
        Assert.DoesNotContain("TouchDoll", d.Events);

        // Walking in from the hallway is an entry, and counts.
        d.Press("Button4");
        d.Wait(0.7);
        d.Press("Button1");
        d.Wait(0.7);
        Assert.Equal(("Scane13", showDoll + 1), (d.Scene, ButBobina.showDoll));
        Assert.Equal(showDoll == 1, d.IsShown("doll"));
    }

    [Fact]
    public void Continuing_in_the_lit_janitors_room_again_and_again_is_no_new_look()
    {
        var saved = SavedGame.In("Scane16").PastTutorial().With("GameProgress=9 openJanitor=3 flashLightOn=1 creeplook=1").Bag("FlashLight");
        var d = saved.Continue();
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(1, ButJanitor.creeplook);
            Assert.False(d.IsShown("dark"));
            d.Press("MenuBut");
            d.Press("SaveBut");
            ContinueAgain(d, "Scane16");
        }
        Assert.Equal(1, saved.Preferences.GetInt("creeplook"));
        Assert.DoesNotContain("ShowJanitorScreamer", d.Events);

        // Back in from the hallway with the light on, the room is looked into once more.
        d.Press("Button4");
        d.Wait(0.7);
        d.Press("Button6");
        d.Wait(0.7);
        Assert.Equal(("Scane16", 2), (d.Scene, ButJanitor.creeplook));
    }
}
