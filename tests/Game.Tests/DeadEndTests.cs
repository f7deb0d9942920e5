/*
 * Drives the game into places where it could leave the player stuck, and checks each time that the
 * screen comes back and something can still be pressed. Broken supplies spoiled copies of the
 * content, Clearing and DeadIn start a room in the state a test needs, and FadeAlpha and Notice
 * read the screen afterwards. A refusal is typically judged by the same signs: the scene has not
 * changed, the fade is clear, the sentence is shown and a further press works. Language, progress
 * and bag are static and shared by every driver in the process, so Clearing and DeadIn reset them
 * before building a new one.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// No dead ends and no stuck states: a scene that cannot be opened gives the player his screen back,
/// a developers' room writes no save, an unknown stored language falls back to the device's, a saved
/// bag with a gap loads and joins, keys reach only what a touch could, and the gallery's bag and close-up work.
/// </summary>
public class DeadEndTests
{
    private const string CannotOpen = "This place cannot be opened.";

    /// <summary>
    /// The real content with the clearing's three ways on (and the announcement) either taken out or
    /// replaced by files with a fault, whatever the build holds today. Made once per test run.
    /// </summary>
    private static class Broken
    {
        public static readonly string[] Ways = { "Scane2", "Scane4", "Scane5", "Anons" };
        /// <summary>
        /// Lazy makes each copy at the first request and hands the same folder to later ones, so
        /// tests must only read from it.
        /// </summary>
        private static readonly Lazy<string> MissingDir = new(() => Make("missing", file => File.Delete(file)));
        /// <summary>
        /// The file is there but names a script that does not exist, so a look for the file
        /// succeeds and the fault shows only when the scene is opened.
        /// </summary>
        private static readonly Lazy<string> FaultyDir = new(() => Make("faulty",
            file => File.WriteAllText(file, "# a room with a fault\nobjects:\n  - name: Script\n    scripts: [NoSuchScript]\n")));

        /// <summary>
        /// Every word other than "missing" gives the faulty copy.
        /// </summary>
        public static string Dir(string kind) => kind == "missing" ? MissingDir.Value : FaultyDir.Value;

        private static string Make(string kind, Action<string> spoil)
        {
            // The process id keeps runs at the same time in separate folders; a folder left by an
            // earlier process with the same id is removed first.
            string dir = Path.Combine(Path.GetTempPath(), $"crollan-{kind}-{Environment.ProcessId}");
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
            Copy(ContentLibrary.Locate(), dir);
            foreach (var scene in Ways)
            {
                string file = Path.Combine(dir, "scenes", scene + ".yaml");
                // For the missing kind only files that exist are deleted, while the faulty kind
                // writes its file even where there was none. Both copies thus end up the same
                // whichever of these rooms the content holds.
                if (kind == "missing") { if (File.Exists(file)) spoil(file); }
                else spoil(file);
            }
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                // A file still in use when the process ends leaves the folder behind instead of
                // raising an error at exit.
                try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
            };
            return dir;
        }

        private static void Copy(string from, string to)
        {
            // The folder is made before its files are copied and its subfolders entered. File.Copy
            // does not overwrite, so the target must start out empty, which Make sees to by
            // deleting it.
            Directory.CreateDirectory(to);
            foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
            foreach (var d in Directory.GetDirectories(from)) Copy(d, Path.Combine(to, Path.GetFileName(d)));
        }
    }

    /// <summary>
    /// 0 is a clear screen and 1 a fully dark one. The object must exist, so a scene without it
    /// fails here.
    /// </summary>
    private static float FadeAlpha(HeadlessDriver d) => d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A;

    /// <summary>
    /// Gives null when the line was never made, has been removed or is hidden with a parent, so a
    /// comparison with the sentence also proves that it is on the screen.
    /// </summary>
    private static string? Notice(HeadlessDriver d) =>
        d.Engine.FindOptional("notice(Clone)") is { Removed: false } n && n.ActiveInHierarchy ? n.Get<UiText>()!.Text : null;

    /// <summary>The clearing after its tutorial, in a content copy whose ways on cannot be opened.</summary>
    private static HeadlessDriver Clearing(string kind, int lang = 2)
    {
        // The reset comes first and the values after it, because they must stand when Scane1
        // starts. With showTutorial at 4 the clearing offers its ways at once.
        GameState.ResetProcess();
        ButMenu.lang = lang;
        HeartSound.showTutorial = 4;
        var d = new HeadlessDriver(CrollanHouse.Definition, contentDir: Broken.Dir(kind));
        d.Start("Scane1");
        d.Wait(0.7);
        return d;
    }

    // --- 1. a scene that cannot be opened --------------------------------------------------------

    [Theory]
    [InlineData("missing", "Button3", "Scane4")]
    [InlineData("missing", "Button4", "Scane2")]
    [InlineData("missing", "Button8", "Scane5")]
    [InlineData("faulty", "Button3", "Scane4")]
    [InlineData("faulty", "Button4", "Scane2")]
    [InlineData("faulty", "Button8", "Scane5")]
    public void A_way_on_that_cannot_be_opened_lifts_the_fade_says_so_and_keeps_the_buttons_bound(string kind, string button, string target)
    {
        var d = Clearing(kind);
        // Kept from before the press, to be compared with the buttons after the refusal: the same
        // slots with the same labels must return.
        var buttons = d.Buttons;
        Assert.Equal(3, buttons.Count);

        d.Press(button);
        // The two looks at the fade are 0.3 and 1.3 seconds after the press: more than half dark
        // first, then clear again.
        d.Wait(0.3);
        Assert.True(FadeAlpha(d) > 0.5f);                       // the transition darkens as usual
        d.Wait(1);
        Assert.Equal("Scane1", d.Scene);
        Assert.Equal(0, FadeAlpha(d), 3);
        Assert.Equal(CannotOpen, d.RoomText);
        Assert.Equal(buttons, d.Buttons);
        // One press must leave one record of a missing scene, naming the room that was asked for.
        Assert.Equal(new[] { $"Scene {target}" }, d.Engine.Misses.All.Where(m => m.Kind == MissKind.Scene).Select(m => $"{m.Kind} {m.What}"));

        // Every way is bound again: each one tried darkens once more and is refused once more.
        foreach (var other in new[] { "Button3", "Button4", "Button8" })
        {
            // Counting the sound before and after shows that this press started a transition of
            // its own, rather than finding the sound of an earlier one.
            int fon = d.SoundsPlayed.Count(s => s == "Fon");
            Assert.True(d.Press(other));
            d.Wait(1.2);
            Assert.Equal(fon + 1, d.SoundsPlayed.Count(s => s == "Fon"));
            Assert.Equal(("Scane1", 0f), (d.Scene, (float)Math.Round(FadeAlpha(d), 3)));
        }
        // One press at the start and three in the loop make four refusals; the number key then
        // adds the fifth.
        Assert.Equal(4, d.Engine.Misses.All.Count(m => m.Kind == MissKind.Scene));
        Assert.True(d.Engine.PressKey(4));                      // the number keys reach them too
        d.Wait(1.2);
        Assert.Equal(5, d.Engine.Misses.All.Count(m => m.Kind == MissKind.Scene));
    }

    [Theory]
    [InlineData(1, "Это место нельзя открыть.")]
    [InlineData(2, "This place cannot be opened.")]
    [InlineData(3, "Ce lieu ne peut pas être ouvert.")]
    [InlineData(4, "Dieser Ort lässt sich nicht öffnen.")]
    public void The_sentence_is_said_in_each_of_the_four_languages(int lang, string sentence)
    {
        var d = Clearing("missing", lang);
        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal(sentence, d.RoomText);
        // The sentence must come from the table of that language without a missing text being
        // recorded.
        Assert.DoesNotContain(d.Engine.Misses.All, m => m.Kind == MissKind.Text);
    }

    [Fact]
    public void The_long_transition_to_a_scene_that_cannot_be_opened_gives_the_screen_back_too()
    {
        var d = Clearing("missing");
        // The message goes straight to the panel, because the clearing's own buttons take the
        // short transition. By 6.7 seconds the refusal must be over.
        d.Send("ContrlPanel", "LevelButLong", "Scane2");
        d.Wait(6.7);
        Assert.Equal(("Scane1", CannotOpen), (d.Scene, d.RoomText));
        Assert.Equal(0, FadeAlpha(d), 3);
        Assert.True(d.Press("Button4"));
    }

    /// <summary>
    /// Progress 7 and the crucifix serve as marks: if either turns up in the statics after a
    /// refusal, part of the slot was loaded.
    /// </summary>
    private static MemoryPreferences SavedIn(int level) =>
        SavedGame.In(level).PastTutorial().With("GameProgress", 7).Bag("Crest").Preferences;

    /// <summary>
    /// The rows without a kind use the real content with numbers that lead to no scene. Levels 5
    /// and 22 have their place in the table, so they need a spoiled copy to be refused.
    /// </summary>
    [Theory]
    [InlineData(21, null)]
    [InlineData(-1, null)]
    [InlineData(2147483647, null)]
    [InlineData(5, "missing")]
    [InlineData(22, "missing")]
    [InlineData(5, "faulty")]
    [InlineData(22, "faulty")]
    public void Continue_in_the_menu_with_a_saved_level_that_has_no_scene_refuses_as_without_a_save(int level, string? kind)
    {
        var d = Play.Start(prefs: SavedIn(level), content: kind is null ? null : Broken.Dir(kind));
        // The label only looks whether the saved scene is in the build; a file with a fault shows when pressed.
        if (kind != "faulty") Assert.Equal(new Rgba(0.8f, 0.8f, 0.8f, 0.45f), d.LabelOf("ContBut").Colour); // the faded grey of a menu without a save
        d.Wait(1);
        d.Press("ContBut");
        d.Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        // The whole list is compared, so the refusal is the only sound, and with no LoadGame sent
        // the slot is turned down before loading begins.
        Assert.Equal(new[] { "no" }, d.SoundsPlayed);
        Assert.DoesNotContain("LoadGame", d.Events);
        Assert.Equal(0, FadeAlpha(d), 3);
        Assert.Equal(CannotOpen, Notice(d));
        // Nothing of the slot was taken over, and the menu still answers.
        Assert.Equal((0, 0), (ButMenu.GameProgress, inven.invList.Count));
        // A new game must still start after the refusal, which shows that the menu's buttons were
        // not left locked.
        d.Press("NewGameBut");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
    }

    [Fact]
    public void Continue_in_the_menu_whose_load_is_refused_late_lifts_the_fade()
    {
        // Level 1 can be opened, so Continue accepts it and the fade begins. Taking the panel away
        // after the press makes the load fail at a point where the check at the button has already
        // passed.
        var d = Play.Start(prefs: SavedIn(1));
        d.Wait(1);
        d.Press("ContBut");
        d.Engine.Remove(d.Engine.FindOptional("ContrlPanel")!); // the load operation is not there to answer
        d.Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        Assert.Equal(0, FadeAlpha(d), 3);
        Assert.Equal(CannotOpen, Notice(d));
        Assert.Equal(7, SavedIn(1).GetInt("GameProgress"));
        // The slot carries 7, so 0 here shows that the failed load took nothing over.
        Assert.Equal(0, ButMenu.GameProgress);
    }

    [Fact]
    public void More_games_without_the_announcement_lifts_the_fade_and_says_so()
    {
        var d = Play.Start(content: Broken.Dir("missing"));
        d.Wait(1);
        d.Press("SecondPart");
        d.Wait(1.2);
        Assert.Equal(("MainScreen", CannotOpen), (d.Scene, Notice(d)));
        Assert.Equal(0, FadeAlpha(d), 3);
        // The second press must reuse or replace the line: two notices lying over each other would
        // fail the count below.
        d.Press("SecondPart");                                   // still bound, still one line
        d.Wait(1.2);
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "notice(Clone)");
    }

    private static HeadlessDriver DeadIn(string room, MemoryPreferences prefs, string? content = null)
    {
        // Starts a room with the scripts of the test assembly added, and hands it back with the
        // player dead. StageRoom.Received is a static list, so it is emptied along with the game
        // state. ButMenu.Settle runs on the given preferences before the room starts; without a
        // content folder of its own a test gets Stage.ContentDir.
        GameState.ResetProcess();
        StageRoom.Received.Clear();
        ButMenu.lang = 2;
        var d = new HeadlessDriver(CrollanHouse.Definition, prefs, contentDir: content ?? Stage.ContentDir, moreScripts: typeof(StageRoom).Assembly);
        ButMenu.Settle(prefs, d.Device);
        d.Start(room);
        d.Wait(0.7);
        return d.Die();
    }

    [Theory]
    [InlineData(21)]
    [InlineData(-1)]
    [InlineData(2147483647)]
    public void Continue_on_the_death_screen_with_a_saved_level_that_has_no_scene_refuses_and_says_so(int level)
    {
        var prefs = SavedIn(level);
        var d = DeadIn("Scane10", prefs);
        // The grey label already says that nothing can be loaded, but the button still takes the
        // press and answers with a sound and the sentence.
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f, 1), d.LabelOf("continue").Colour);
        d.Press("continue");
        d.Wait(1);
        Assert.Equal("Scane10", d.Scene);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.False(d.Exists("overFon(Clone)"));
        Assert.Equal(CannotOpen, Notice(d));
        // The line must hang under the death screen, since that picture covers what lies in the
        // room beneath it.
        Assert.Equal("DeathScreen", d.Engine.FindOptional("notice(Clone)")!.Parent!.Name);
        Assert.DoesNotContain("LoadGame", d.Events);
        d.Press("menu");
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
    }

    [Fact]
    public void Continue_on_the_death_screen_into_a_saved_forest_room_that_is_not_built_refuses()
    {
        // Scane1 is not among the spoiled rooms, so the player can die there while the saved level
        // 5, Scane5, has no file.
        var d = DeadIn("Scane1", SavedIn(5), Broken.Dir("missing"));
        d.Press("continue");
        d.Wait(1);
        Assert.Equal(("Scane1", CannotOpen), (d.Scene, Notice(d)));
        Assert.False(d.Exists("overFon(Clone)"));
    }

    [Fact]
    public void Continue_on_the_death_screen_whose_load_is_refused_late_takes_the_fade_away_and_keeps_both_buttons()
    {
        var d = DeadIn("Scane10", SavedIn(1));
        // A white label marks a save that looks loadable, unlike the grey one for a level without
        // a scene, so the press does bring up the fade before the load fails.
        Assert.Equal(Rgba.White, d.LabelOf("continue").Colour);
        d.Press("continue");
        Assert.True(d.Exists("overFon(Clone)"));
        d.Engine.Remove(d.Engine.FindOptional("ContrlPanel")!);
        d.Wait(1);
        Assert.Equal("Scane10", d.Scene);
        Assert.False(d.Exists("overFon(Clone)"));
        Assert.Equal(CannotOpen, Notice(d));
        Assert.Equal(0, ButMenu.GameProgress);
        d.Press("menu");
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
    }

    // --- 2. a scene without an index never writes the slot ---------------------------------------

    [Fact]
    public void Saving_in_the_gallery_writes_no_slot()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start("Gallery", prefs);
        d.Wait(0.7);
        // The gallery has no place in the scene table and so no number that a later Continue could
        // find again.
        Assert.Equal(-1, d.Engine.CurrentSceneIndex);
        d.Press("MenuBut");
        d.Press("SaveBut");
        d.Wait(0.2);
        Assert.False(prefs.HasKey("level"));
        Assert.False(prefs.HasKey("CreateLoad"));
        Assert.Equal(0, ButPaused.CreateLoad);
        Assert.DoesNotContain("SaveGame", d.Events);
        // The saving animation must stay still as well, so the player is not told of a save that
        // was not made.
        Assert.False(d.Engine.FindOptional("Saving")!.Get<Animator>()!.IsPlayingClip("savingAnim"));

        // Called directly, past the pause menu, to show that the slot itself refuses an index of
        // -1 and not only the button.
        SaveSlot.Save(prefs, -1);
        Assert.Equal([Settings.WarningSeenKey], prefs.Snapshot().Keys);   // the first start's note, read before
    }

    // --- 3. a stored language outside 1..4 -------------------------------------------------------

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(-3)]
    [InlineData(2147483647)]
    public void An_unknown_stored_language_counts_as_none_and_the_device_language_is_taken(int stored)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("lang", stored);
        // The device speaks French, so 3 must be taken and also written back over the bad value.
        // The button then steps from 3 to 4, which shows that counting goes on from the repaired
        // number.
        var d = Play.Start(prefs: prefs, language: "fr");
        Assert.Equal(3, ButMenu.lang);
        Assert.Equal(3, prefs.GetInt("lang"));
        Assert.Equal("Nouvelle partie", d.LabelOf("NewGameBut").Text);
        d.Press("LanguageBut");
        Assert.Equal((4, "Sprache"), (prefs.GetInt("lang"), d.LabelOf("LanguageBut").Text));

        // A room reached from there shows its text.
        prefs.SetInt("lang", stored);
        var room = Play.Start(prefs: prefs, language: "de");
        room.Press("NewGameBut");
        room.Wait(12);
        Assert.Equal(4, ButMenu.lang);
        Assert.NotEqual("", room.RoomText);
    }

    [Fact]
    public void The_language_button_from_an_unknown_code_starts_again_at_Russian()
    {
        var d = Play.Start();
        // Set after the start, so the check made there no longer helps and the button has to cope
        // with 7 by itself: it goes to 1, not to 8.
        ButMenu.lang = 7;
        d.Press("LanguageBut");
        Assert.Equal(1, ButMenu.lang);
        Assert.Equal("Язык", d.LabelOf("LanguageBut").Text);
    }

    // --- 4. a saved bag with a gap ---------------------------------------------------------------

    [Fact]
    public async Task A_saved_bag_with_a_gap_loads_numbered_by_place_and_joins_without_hanging()
    {
        // The first two places are empty, so Hook was saved in the third and Hang in the fourth.
        // Loading closes the gap in the list, which numbers them 1 and 2, while invObjName3 and
        // invObjName4 still hold the names at their saved places.
        var saved = SavedGame.In("Scane1", settle: 1.2).PastTutorial().Bag("", "", "Hook", "Hang");
        var d = saved.Continue();
        Assert.Equal(new[] { "1:Hook", "2:Hang" }, inven.invList.Select(e => e.ToString()));
        Assert.Equal(new[] { "Hook", "Hang", "", "", "", "" }, d.BagIcons);
        Assert.Equal(("Hook", "Hang"), (inven.invObjName3, inven.invObjName4));

        d.Press("BagBut");
        d.Wait(0.4);
        // Picking the second item while the first is in hand joins them. That pick is a plain
        // blocking call, so it runs on another thread where the test can stop waiting for it.
        d.Pick("Hook");
        // A join that never ends times out here instead of hanging the run.
        await Task.Run(() => d.Pick("Hang")).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(new[] { "1:HangHook" }, inven.invList.Select(e => e.ToString()));
        Assert.Equal(new[] { "HangHook", "", "", "", "", "" }, d.BagIcons);
        Assert.Equal(5, ButMenu.GameProgress);
    }

    [Fact]
    public async Task Joining_ends_even_when_the_entries_numbers_do_not_match_their_places()
    {
        var d = Stage.Room("Scane9");
        d.Engine.SendToTag("inv", "AddItem", "Crest");
        d.Engine.SendToTag("inv", "AddItem", "Hook");
        d.Engine.SendToTag("inv", "AddItem", "Hang");
        d.Wait(0.4);
        // The three entries were numbered 1, 2 and 3 and now read 1, 5 and 6, so a join that looks
        // for its items by number alone would not find them. Afterwards the list must be numbered
        // by place again: Crest 1, HangHook 2.
        inven.invList[1].invObjNum = 5;
        inven.invList[2].invObjNum = 6;
        d.Pick("Hook");
        // A join that never ends times out here instead of hanging the run.
        await Task.Run(() => d.Pick("Hang")).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(new[] { "1:Crest", "2:HangHook" }, inven.invList.Select(e => e.ToString()));
    }

    // --- 5. keys reach only what a touch could ---------------------------------------------------

    [Fact]
    public void Esc_does_not_open_the_pause_menu_through_the_death_picture()
    {
        var prefs = new MemoryPreferences();
        var d = DeadIn("Scane10", prefs);
        Assert.True(d.IsShown("DeadPicture"));
        Assert.True(d.IsShown("MenuBut"));                      // this room left its menu button on; the picture covers it
        // False means that Esc found nothing to act on; the two checks after it show that neither
        // the menu nor its mark in the preferences was made.
        Assert.False(Keyboard.Escape(d.Engine));
        d.Engine.EndOfFrame();
        Assert.False(d.Exists("PausePanel(Clone)"));
        Assert.False(prefs.HasKey("CreateLoad"));
        // What lies on the death picture is reached by its key, as by a touch.
        Assert.True(d.Engine.PressKey(2));
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
    }

    [Fact]
    public void Esc_still_opens_and_closes_the_pause_menu_in_a_room()
    {
        var d = Stage.Room("Scane10");
        Assert.True(Keyboard.Escape(d.Engine));
        Assert.True(d.Exists("PausePanel(Clone)"));
        Assert.True(Keyboard.Escape(d.Engine));
        // The panel takes a moment to close, so it is looked for only after 1.1 seconds.
        d.Wait(1.1);
        Assert.False(d.Exists("PausePanel(Clone)"));
    }

    // --- 14. the gallery ---------------------------------------------------------------------

    [Fact]
    public void The_gallery_bag_shows_its_six_items_and_its_close_up_lifts_the_blur()
    {
        var d = Play.Start("Gallery");
        d.Wait(0.7);
        Assert.Equal(new[] { "Crest", "Hook", "Hang", "FlashLight", "Diary", "KeyBasement" }, d.BagIcons);
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Crest");
        Assert.Equal("Crest", inven.invObjName);

        // The close-up runs by itself: half a second after the press the blur is up and no button
        // is offered, and by three seconds both have returned to normal.
        d.Press("Button5");
        d.Wait(0.5);
        Assert.True(d.IsShown("blur"));
        Assert.Empty(d.Buttons);
        d.Wait(2.5);
        Assert.False(d.IsShown("blur"));
        // Slot 7 is not used in the gallery, so the full list of slots skips it.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 8 }, d.Buttons.Select(b => b.Slot));
        Assert.True(d.IsShown("Text"));
    }
}
