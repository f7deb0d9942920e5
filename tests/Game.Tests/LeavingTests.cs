/*
 * Plays the game headlessly up to a point of leaving and checks whether it quits at once or asks
 * first. WithTheDoll brings a new game to a state with unsaved progress, and ToMainMenu carries a
 * running game back to the menu without saving. The tests then press the exit button or ask
 * LeavePrompt.MayQuit, and read the outcome from QuitRequested, the prompt object and the stored
 * preferences. Progress.Unsaved and ButMan.dollTake are static, so they reflect the game played
 * last, while a MemoryPreferences instance carries a save from one start to the next.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Leaving the game: asked first only when progress that no save holds would be lost.</summary>
public class LeavingTests
{
    /// <summary>A new game through the tutorial, then on to the dark man's path, where the doll is taken.</summary>
    internal static HeadlessDriver WithTheDoll(MemoryPreferences prefs)
    {
        // The order follows the tutorial: bag, pause menu, continue, then the way to the doll. The
        // waits let each step finish before the next press.
        var d = Play.Start(prefs: prefs);
        d.Wait(1).Press("NewGameBut");
        d.Wait(12).Press("BagBut");
        d.Wait(7).Press("MenuBut");
        d.Wait(0.5).Press("ContBut");
        d.Wait(7).Press("Button8");
        d.Wait(1).Touch("Doll");
        d.Wait(1.5);
        // Makes sure the doll really was taken; otherwise the cases that expect no question could
        // pass without progress ever having been made.
        Assert.True(ButMan.dollTake > 0);
        return d;
    }

    /// <summary>
    /// Needs a room with its pause panel closed, since MenuBut opens the panel whose ExitBut leads
    /// to the menu. The main menu has its own ExitBut, which quits, so the scene is checked before
    /// a caller presses that name again.
    /// </summary>
    private static void ToMainMenu(HeadlessDriver d)
    {
        d.Press("MenuBut");
        d.Press("ExitBut");
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
    }

    /// <summary>
    /// Each string selects a branch of the switch below. "after a death" is the one handled by the
    /// default branch, so a new entry needs a case of its own or it would replay the death.
    /// </summary>
    public static TheoryData<string> NothingAtStake => new()
    {
        "fresh start", "new game through the tutorial back to the menu", "after a save", "after a continue", "after a death",
    };

    [Theory]
    [MemberData(nameof(NothingAtStake))]
    public void Exit_closes_at_once_when_nothing_would_be_lost(string when)
    {
        var prefs = new MemoryPreferences();
        HeadlessDriver d;
        switch (when)
        {
            case "fresh start":
                d = Play.Start(prefs: prefs);
                break;
            case "new game through the tutorial back to the menu":
                d = Play.NewGame(prefs);
                d.Wait(12).Press("BagBut");                   // the tutorial keeps its steps itself
                d.Wait(7);
                ToMainMenu(d);
                break;
            case "after a save":
                d = WithTheDoll(prefs);
                d.Press("MenuBut");
                d.Press("SaveBut");
                // The pause panel is still open after saving, so its exit is pressed directly;
                // ToMainMenu would press MenuBut first.
                d.Press("ExitBut");
                d.Wait(0.6);
                break;
            case "after a continue":
                var saved = WithTheDoll(prefs);
                saved.Press("MenuBut");
                saved.Press("SaveBut");
                // A second start on the same preferences carries over only what the save stored.
                d = Play.Start(prefs: prefs);
                d.Press("ContBut");
                d.Wait(0.6);
                Assert.Equal("Scane5", d.Scene);
                ToMainMenu(d);
                break;
            default:
                d = WithTheDoll(prefs);
                // The message starts the death directly, with the doll taken and unsaved, so the
                // case needs no deadly spot in a room.
                d.Engine.Send("Canvas", "DeadStart");
                d.Wait(9);
                d.Press("menu");
                d.Wait(0.6);
                break;
        }
        // Checked before the press, so a failure shows whether the progress flag or the exit
        // itself went wrong.
        Assert.False(Progress.Unsaved);
        d.Press("ExitBut");
        Assert.True(d.Device.QuitRequested, when);
        Assert.False(d.Exists("LeavePrompt(Clone)"));
    }

    [Fact]
    public void Exit_from_the_menu_after_leaving_a_room_unsaved_asks_and_stay_keeps_the_game()
    {
        var prefs = new MemoryPreferences();
        var d = WithTheDoll(prefs);
        ToMainMenu(d);
        d.Press("ExitBut");
        Assert.False(d.Device.QuitRequested);
        Assert.Equal(("What you did since you last saved will be lost.", "Save and leave", "Leave", "Stay"),
            (d.TextOf("Question"), d.LabelOf("SaveLeave").Text, d.LabelOf("Leave").Text, d.LabelOf("Stay").Text));
        Assert.Throws<DriverException>(() => d.Press("ExitBut"));   // the question lies over the menu
        Assert.True(Keyboard.Escape(d.Engine));                       // Esc is "Stay"
        Assert.False(d.Exists("LeavePrompt(Clone)"));
        Assert.False(d.Device.QuitRequested);
        d.Press("ExitBut");
        d.Press("Leave");
        Assert.True(d.Device.QuitRequested);
        // The slot is as the tutorial's end saved it: without the doll.
        Assert.Equal((0, ""), (prefs.GetInt("dollTake"), prefs.GetString("invObjName1")));
    }

    [Fact]
    public void Save_and_leave_keeps_the_game_in_the_room_it_was_played_in()
    {
        var prefs = new MemoryPreferences();
        var d = WithTheDoll(prefs);
        ToMainMenu(d);
        d.Press("ExitBut");
        d.Press("SaveLeave");
        Assert.True(d.Device.QuitRequested);
        // The save is made from the main menu, yet level 5 is stored: the room where the doll was
        // taken, not the scene on screen.
        Assert.Equal((1, 5, "Doll"), (prefs.GetInt(SaveSlot.MarkerKey), prefs.GetInt(SaveSlot.LevelKey), prefs.GetString("invObjName1")));

        SavedGame.Of(prefs, "Scane5", settle: 0.6).Continue();
        // Sign turns any positive dollTake into 1, so the check asks only whether the doll counts
        // as taken after the reload.
        Assert.Equal(1, Math.Sign(ButMan.dollTake));
    }

    [Fact]
    public void Closing_the_window_in_a_room_asks_once_and_the_question_closes_the_game()
    {
        var prefs = new MemoryPreferences();
        var d = WithTheDoll(prefs);
        Assert.False(LeavePrompt.MayQuit(d.Engine));
        Assert.False(LeavePrompt.MayQuit(d.Engine));       // asked again while it is open: still one question
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "LeavePrompt(Clone)");
        // The fade stays drawn over the question; the room's hotspots lie under it.
        Assert.Equal("Fade", d.Engine.FindOptional("Canvas")!.Children[^1].Name);
        Assert.Empty(HotspotNames.Reveal(d.Engine));
        d.Press("SaveLeave");
        Assert.True(d.Device.QuitRequested);
        Assert.Equal(5, prefs.GetInt(SaveSlot.LevelKey));
        // The save made by the prompt leaves nothing to lose, so the same call that refused twice
        // above now allows quitting.
        Assert.True(LeavePrompt.MayQuit(d.Engine));
    }

    [Fact]
    public void After_the_escape_nothing_is_at_stake_and_continue_opens_the_announcement()
    {
        var saved = Office.Saved(1, "Revolver");
        var d = saved.Continue();
        d.Wait(Office.Waits + 0.1);
        d.Hold("Revolver");
        d.Touch("wood2");                                        // the owner destroyed: the escape, then the car
        d.Wait(62);
        Assert.Equal("Scane20", d.Scene);
        Assert.False(Progress.Unsaved);                          // closing the window now asks nothing
        Assert.True(LeavePrompt.MayQuit(d.Engine));

        d.Wait(24);
        d.Press("endDiary(Clone)");
        d.Press("endDiary(Clone)");
        d.Wait(37);                                              // the credits to their end
        d.Press("menu");
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
        d.Press("ExitBut");
        Assert.True(d.Device.QuitRequested);
        Assert.False(d.Exists("LeavePrompt(Clone)"));
        // The save was not written over with the office: it continues on the announcement.
        Assert.Equal(22, saved.Preferences.GetInt(SaveSlot.LevelKey));
        // Level 22 goes with the scene Anons, so a level number cannot always be read off a scene
        // name as 5 can for Scane5.
        SavedGame.Of(saved.Preferences, "Anons").Continue();
    }

    [Fact]
    public void Walking_on_to_another_room_counts_as_progress()
    {
        var prefs = new MemoryPreferences();
        var d = WithTheDoll(prefs);
        d.Press("MenuBut");
        d.Press("SaveBut");
        d.Press("ContBut");
        d.Wait(1.2);
        // Returning to the room and letting time pass after the save does not count as progress;
        // this makes the room change below the only cause of the flag turning true.
        Assert.False(Progress.Unsaved);
        d.Press("Button4");
        d.Wait(1);
        Assert.Equal("Scane1", d.Scene);
        Assert.True(Progress.Unsaved);
    }
}
