/*
 * Checks how the control panel reacts to messages: the lines it writes, the notes it opens, and
 * the hint it gives after a video. Most tests open a staged room, send a message to "ContrlPanel"
 * and read back the text, sounds, events and objects; StageRoom.Received shows what the panel
 * passed on to the room's script. The two hint tables open no room: they reset the static game
 * state, set the story fields and call CloseHint.Choose directly. Because that state is static, it
 * has to be reset before the fields are set.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The panel's one-line reactions, the note pop-ups, and the hint panel with its rewarded video.</summary>
public class NotesAndHintTests
{
    /// <summary>
    /// The language numbers, as the expected lines show, are 1 Russian, 2 English, 3 French and 4
    /// German. A null in the last column means that the reaction must report no event at all.
    /// </summary>
    [Theory]
    [InlineData("closeDoor", 3, "On dirait que la porte est verrouillée.", null)]
    [InlineData("wrongKey", 2, "You try to insert a key into the key hole, but with regret realize that it does not fit.", "WrongKey")]
    [InlineData("cantUse", 4, "Das Ding passt nicht.", "CantUseObject")]
    [InlineData("znack", 1, "Похоже, что этот причудливый знак начертан какой-то сажей. Интересно, зачем он тут.", "PushZnack")]
    [InlineData("invFull", 2, "Your bag is full. You need to make some space first.", "InventoryFull")]
    [InlineData("openedDoor", 2, "The key fit and you open the door with trembling hands", null)]
    public void A_reaction_writes_its_line_in_the_language_and_reports_its_event(string message, int lang, string text, string? analytics)
    {
        var d = Stage.Room("Scane11", lang);
        d.Send("ContrlPanel", message);
        Assert.Equal(text, d.RoomText);
        // Comparing the whole list also fails on a second or unrelated event, which a search for
        // the one name would let through.
        if (analytics is not null) Assert.Equal(new[] { analytics }, d.Events);
        else Assert.Empty(d.Events);
        // This works both ways: the sound must be heard for "openedDoor" and must be absent for
        // the other messages.
        Assert.Equal(message == "openedDoor", d.SoundsPlayed.Contains("openDoor"));
        Assert.DoesNotContain("invFull", d.SoundsPlayed); // the sender plays the full-bag sound
    }

    [Fact]
    public void A_language_outside_the_four_writes_nothing()
    {
        var d = Stage.Room("Scane11", lang: 0);
        // A known line goes in first, so that a panel which blanks the text can be told from one
        // which leaves it alone.
        d.Send("ContrlPanel", "changeText", "before");
        d.Send("ContrlPanel", "closeDoor");
        Assert.Equal("before", d.RoomText);
    }

    [Fact]
    public void A_diary_page_opens_over_the_room_and_a_touch_closes_it()
    {
        var d = Stage.Room("Scane10");
        d.Send("ContrlPanel", "showDiary", 2);
        Assert.True(d.Exists("diary(Clone)"));
        // The page hangs from the canvas itself, not from the panel that was asked to show it.
        Assert.Equal("Canvas", d.Engine.FindOptional("diary(Clone)")!.Parent!.Name);
        Assert.StartsWith("5th May, 1957", d.TextOf("diaryText"));
        d.Press("diary(Clone)");
        Assert.False(d.Exists("diary(Clone)"));
        // Closing by touch must tell the room exactly once; the list would also show a repeated or
        // extra message.
        Assert.Equal(new[] { "hideDiary" }, StageRoom.Received);
    }

    [Fact]
    public void A_second_page_of_the_same_kind_leaves_the_first_behind()
    {
        var d = Stage.Room("Scane10");
        d.Send("ContrlPanel", "showDiary", 1);
        d.Send("ContrlPanel", "showDiary", 3);
        // The list is taken while both pages exist, since the removed one can't be found by name
        // afterwards. It relies on the older page coming first, so pages[1] is the one opened with
        // 3.
        var pages = d.Engine.AllObjects().Where(o => o.Name == "diary(Clone)").ToList();
        Assert.Equal(2, pages.Count);
        d.Send("ContrlPanel", "hideDiary");
        Assert.True(pages[1].Removed); // the panel holds the newer page only
        Assert.False(pages[0].Removed);
        // Exactly one page remains in the room: the first, which hiding did not reach.
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "diary(Clone)");
    }

    [Fact]
    public void The_small_note_opens_and_closes()
    {
        var d = Stage.Room("Scane17");
        d.Send("ContrlPanel", "showDiary4");
        Assert.Contains("scarlet", d.TextOf("diaryText"));
        d.Press("smallDiary(Clone)");
        Assert.False(d.Exists("smallDiary(Clone)"));
        // The small note is a different object from the diary page, yet its closing reaches the
        // room as the same "hideDiary".
        Assert.Equal(new[] { "hideDiary" }, StageRoom.Received);
    }

    [Fact]
    public void The_last_letter_needs_two_touches()
    {
        var d = Stage.Room("Scane10");
        d.Send("ContrlPanel", "showDiary5");
        // Kept to prove that the first touch changes the words, whatever they are.
        string first = d.TextOf("diaryText");
        Assert.False(d.IsShown("podpis"));
        d.Press("endDiary(Clone)");
        Assert.True(d.Exists("endDiary(Clone)"));
        Assert.NotEqual(first, d.TextOf("diaryText"));
        Assert.True(d.IsShown("podpis"));
        Assert.Contains("lastList", d.SoundsPlayed);
        Assert.Contains("paperFlip", d.SoundsPlayed);
        // The first touch turns the letter over without closing it, so the room must not hear
        // "hideDiary" yet; it may hear it only after the second.
        Assert.Empty(StageRoom.Received);
        d.Press("endDiary(Clone)");
        Assert.False(d.Exists("endDiary(Clone)"));
        Assert.Equal(new[] { "hideDiary" }, StageRoom.Received);
    }

    /// <summary>
    /// The numbers fill progress, sawHore, manRun, flashLight, openPicture, open202 and bobina3 in
    /// that order. The first two rows differ in sawHore alone: at progress 16 a value of 6 gives
    /// HintSafe, while 0 gives HintLeverSodaWet. Since an earlier rule hides a later one, a row
    /// tests the order of the rules as much as the rule it ends on.
    /// </summary>
    [Theory]
    [InlineData(16, 6, 0, 0, 1, 0, 0, "HintSafe")]           // rules 1 to 8 pass by
    [InlineData(16, 0, 0, 0, 1, 0, 0, "HintLeverSodaWet")]   // the rust hint holds from stage 12 while the note is unread
    [InlineData(17, 6, 2, 0, 1, 0, 0, "HintSafe")]           // manRun 2 is not the runner's stage
    [InlineData(13, 3, 0, 0, 0, 0, 0, "HintLeverSodaWet")]   // rule 4 before rule 5
    [InlineData(11, 4, 0, 0, 0, 0, 0, "HintBathroomGhost")]
    [InlineData(10, 4, 0, 0, 0, 0, 0, "HintPoster")]
    [InlineData(19, 0, 0, 0, 0, 0, 0, "HintDingDong")]
    [InlineData(21, 0, 0, 0, 0, 0, 0, "HintDingDong")]
    [InlineData(18, 0, 1, 0, 0, 0, 0, "HintAxe")]
    [InlineData(15, 0, 0, 0, 0, 0, 0, "HintStolbs")]
    [InlineData(9, 0, 0, 1, 0, 0, 0, "HintShkatCode")]
    [InlineData(8, 0, 0, 0, 0, 2, 0, "HintHandsome")]
    [InlineData(8, 0, 0, 0, 0, 1, 1, "HintPhone")]
    [InlineData(7, 0, 0, 0, 0, 0, 0, "HintBathroomKey")]
    [InlineData(3, 0, 0, 0, 0, 0, 0, "HintKillMan")]
    [InlineData(6, 0, 0, 0, 0, 0, 0, "HintBasementLock")]
    [InlineData(0, 0, 0, 0, 0, 0, 0, "HintDollPram")]
    public void The_hint_follows_the_story(int progress, int sawHore, int manRun, int flashLight, int openPicture, int open202, int bobina3, string expected)
    {
        // The fields are static and outlive a test, so the reset comes first; placed after the
        // assignments it would wipe them. Fields not named here keep their reset values.
        GameState.ResetProcess();
        ButMenu.GameProgress = progress;
        ButMsCrollan.sawHore = sawHore;
        ButHallway.manRun = manRun;
        ButPicture.takeFlashLight = flashLight;
        ButPicture.openPicture = openPicture;
        ButHallway.open202 = open202;
        ButBobina.bobina3 = bobina3;
        Assert.Equal(expected, CloseHint.Choose());
    }

    /// <summary>
    /// The numbers are bobina2, manFall, openDinner and progress. Rows three and four differ in
    /// manFall alone: 0 gives HintCeiling and 2 gives HintShtoraBobina. In the last row openDinner
    /// is 1 and the choice falls through to the same hint as progress 7 by itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, "HintScalpel")]
    [InlineData(1, 3, 0, 0, "HintHealth")]
    [InlineData(0, 0, 2, 7, "HintCeiling")]
    [InlineData(0, 2, 2, 7, "HintShtoraBobina")]
    [InlineData(1, 2, 1, 7, "HintBathroomKey")]
    public void The_hint_follows_the_dining_room(int bobina2, int manFall, int openDinner, int progress, string expected)
    {
        GameState.ResetProcess();
        ButMenu.GameProgress = progress;
        ButBobina.bobina2 = bobina2;
        // The scalpel is held at 1 in all the rows, so the differences between them come from the
        // four columns.
        ButBobina.scalpel = 1;
        ButDinner.manFall = manFall;
        ButHallway.openDinner = openDinner;
        Assert.Equal(expected, CloseHint.Choose());
    }

    [Fact]
    public void A_watched_video_grants_the_hint_and_a_skipped_one_grants_nothing()
    {
        var d = Stage.Room("Scane10", width: 1920, height: 1080);
        // Progress 4 decides which hint is due, and so both the help text and the "HintHangHook"
        // event expected at the end.
        ButMenu.GameProgress = 4;
        d.Press("MenuBut");
        d.Wait(4.5); // the hint button starts the local provider, which becomes ready after its load
        Assert.True(d.Press("Hint"));
        Assert.True(d.Exists("adTrailer(Clone)"));
        // Six seconds in, the video is still running and can be skipped; the run further down is
        // left alone for 16 seconds and closes by itself.
        d.Wait(6);
        d.Press("Skip");
        Assert.False(d.Exists("adTrailer(Clone)"));
        Assert.False(d.Exists("HelpPanel(Clone)"));

        // After the skip the button needs time before it can start another video; the press below
        // must succeed again.
        d.Wait(2.5);
        Assert.True(d.Press("Hint"));
        d.Wait(16);
        Assert.False(d.Exists("adTrailer(Clone)"));
        Assert.True(d.Exists("HelpPanel(Clone)"));
        Assert.Equal("What would happen if you attached the hook to a rope?", d.TextOf("HelpText"));
        // The letter size is checked for the 1920 x 1080 screen this test opens.
        Assert.Equal(53, d.Engine.FindOptional("HelpText")!.Get<UiText>()!.FontSize);
        Assert.Contains("HintHangHook", d.Events);
        d.Press("HelpPanel(Clone)");
        Assert.False(d.Exists("HelpPanel(Clone)"));
    }

    [Fact]
    public void Without_any_video_the_hint_button_gives_the_hint_after_ten_tries()
    {
        // This test builds its driver by hand because it has to set AdNeverReady, so it also does
        // the reset and picks the language itself, before the game starts.
        GameState.ResetProcess();
        ButMenu.lang = 2;
        var d = new HeadlessDriver(CrollanHouse.Definition, contentDir: Stage.ContentDir, configure: c => c.AdNeverReady = true,
            moreScripts: typeof(StageRoom).Assembly);
        d.Start("Scane10");
        d.Press("MenuBut");
        var button = d.Engine.FindOptional("Hint")!.Get<UiButton>()!;
        // The two waits stand on either side of the tenth second: at 9.5 the button is still dead,
        // at 10.5 it can be clicked.
        d.Wait(9.5);
        Assert.False(button.Clickable);
        d.Wait(1);
        Assert.True(button.Clickable);
        d.Press("Hint");
        Assert.True(d.Exists("HelpPanel(Clone)"));
        Assert.False(d.Exists("adTrailer(Clone)"));
        // The hint card lies over the pause menu: the number key of "Save" does not reach through it.
        Assert.False(d.Engine.PressKey(2));
        Assert.DoesNotContain("SaveGame", d.Events);
    }

    [Fact]
    public void Closing_the_pause_menu_lets_go_of_the_video_service()
    {
        var d = Stage.Room("Scane10");
        // Counted first because the service may already have listeners; what matters is that the
        // menu adds one and takes it away again.
        int before = d.Ads.ListenerCount;
        d.Press("MenuBut");
        Assert.Equal(before + 1, d.Ads.ListenerCount);
        d.Press("ContBut");
        // The listener count is read 1.1 seconds after the press on "ContBut", not at once.
        d.Wait(1.1);
        Assert.Equal(before, d.Ads.ListenerCount);
    }
}
