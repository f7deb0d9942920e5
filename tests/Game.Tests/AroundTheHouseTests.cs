/*
 * Plays the yard headlessly, with Scane6 before the house and Scane7 and Scane8 at its sides, and
 * reads back texts, buttons, hotspots, sounds and events. Most tests prepare a saved game with
 * Saved, add items or settings, start it with Continue and then walk between rooms with Go. What
 * was taken and read is held in static fields, ButRightHouse.hangHookTake and
 * ButLeftHouse.listHint, and the bag in inven.invList. These outlive a scene, so a room entered
 * again is built from them, and several tests set or check them directly.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Around the house: the front door that never opens, the rope and the hook, the note on the body,
/// and the basement lock that leads into the house. Played on the real scenes; what the bag holds
/// from rooms further back comes in through a saved game, as a continued game brings it.
/// </summary>
public class AroundTheHouseTests
{
    /// <summary>
    /// The exact English room texts for the two refusals, shared by the tests that expect an item
    /// to stay where it is.
    /// </summary>
    private const string FullBag = "Your bag is full. You need to make some space first.";
    private const string CantUse = "This item doesn't seem to fit here.";

    /// <summary>A saved game in one of the rooms around the house, the story at the forest's last stage.</summary>
    private static SavedGame Saved(string scene) => SavedGame.In(scene, settle: 1.2).PastTutorial().With("GameProgress", 4);

    /// <summary>
    /// Leaves the room by a panel button and checks the arrival. The first wait covers the change
    /// of scene and the second lets the new room settle, so the caller can touch or press at once.
    /// </summary>
    private static void Go(HeadlessDriver d, int slot, string scene)
    {
        d.Press("Button" + slot);
        d.Wait(0.7);
        Assert.Equal(scene, d.Scene);
        d.Wait(0.7);
    }

    /// <summary>The slots the panel brings back after a close-up in the current room.</summary>
    private static string AfterBlur(HeadlessDriver d) =>
        string.Join(" ", d.Engine.FindOptional("ContrlPanel")!.Get<controls>()!.ButtonsAfterBlur());

    [Fact]
    public void The_front_door_is_boarded_up_and_answers_every_touch_with_a_knock()
    {
        var d = Saved("Scane6").Bag("Crest").Continue();
        Assert.StartsWith("The pass leads to an old mansion", d.RoomText);
        // The slot numbers matter to the other tests: from here 3 leads to the left side, Scane8,
        // and 4 to the right side, Scane7.
        Assert.Equal(new[] { (3, "Go to the left"), (4, "Go to the right"), (8, "Go back") }, d.Buttons);

        d.Touch("Door");
        Assert.Equal("You're trying to open the door, but it's tightly boarded up. There's no way you could enter here.", d.RoomText);
        d.Hold("Crest");
        d.Touch("Door");
        Assert.Equal(CantUse, d.RoomText);
        // The touch with an item in hand is answered with another text but still counts as a try,
        // so both the event and the knock come twice.
        Assert.Equal(2, d.Events.Count(e => e == "TryOpenHouseDoor"));
        Assert.Equal(2, d.SoundsPlayed.Count(s => s == "Door"));
        // The refused item stays in the first slot, and the other five are empty.
        Assert.Equal(new[] { "Crest", "", "", "", "", "" }, d.BagIcons);
        Assert.Contains("Door", d.Hotspots);
        Assert.Equal("Scane6", d.Scene);
    }

    [Fact]
    public void The_three_sides_lead_round_the_house_and_back()
    {
        var d = Saved("Scane6").Continue();
        Assert.Equal("", AfterBlur(d));
        Go(d, 4, "Scane7");
        Assert.Equal(new[] { (3, "Go back") }, d.Buttons);
        Assert.Equal("", AfterBlur(d));
        Go(d, 3, "Scane6");
        Go(d, 3, "Scane8");
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        // Of the three rooms only this one names a slot, its "Go back". The note's close-up hides
        // that button, and it has to return when the note is put down.
        Assert.Equal("4", AfterBlur(d));
        Go(d, 4, "Scane6");

        // The way back to the dark man's path is a plain transition too.
        d.Press("Button8");
        Assert.Contains("Fon", d.SoundsPlayed);
        d.Wait(0.7);
        Assert.Equal("Scane5", d.Scene);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_hotspot_can_be_touched_on_a_wide_and_a_narrow_screen(int width, int height)
    {
        foreach (var (scene, spots) in new[]
                 {
                     ("Scane6", new[] { "Door" }),
                     ("Scane7", new[] { "AnchorHang", "lock" }),
                     ("Scane8", new[] { "hook", "list" }),
                 })
        {
            var d = Saved(scene).Continue(width, height);
            // The camera shows more height on narrow screens. At 1024 by 768 the limit is 768 *
            // 1.4 = 1075.2, so the size is 6.5; at 1280 by 720 it is 1008, so the size stays 5.
            Assert.Equal(width < height * 1.4 ? 6.5f : 5f, d.Engine.MainCamera!.OrthographicSize);
            foreach (var spot in spots) d.Touch(spot);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rope_and_hook_taken_in_either_order_join_their_flag_and_stay_gone(bool ropeFirst)
    {
        // The game starts on the side that holds the first item, so each order is played from its
        // own room.
        var d = Saved(ropeFirst ? "Scane7" : "Scane8").Continue();
        void TakeRope()
        {
            d.Touch("AnchorHang");
            Assert.Equal("You grab the rope and it slips into your hands easily. Looks like it’s been here for a very long time.", d.RoomText);
            Assert.Contains("TakeHang", d.Events);
            Assert.Contains("AnchorHang", d.SoundsPlayed);
            // Text, event and sound come with the touch, but the rope needs a moment to disappear,
            // so its absence is checked only after this wait.
            d.Wait(0.9);
            Assert.False(d.IsShown("AnchorHang"));
            Assert.DoesNotContain("AnchorHang", d.Hotspots);
        }
        void TakeHook()
        {
            d.Touch("hook");
            Assert.Equal("You barely pull out the hook from the body. It's too rusty to be a self-defence weapon, but may come in handy.", d.RoomText);
            Assert.Contains("TakeHook", d.Events);
            d.Wait(1);
            Assert.False(d.IsShown("hook"));
            Assert.DoesNotContain("hook", d.Hotspots);
        }

        if (ropeFirst)
        {
            TakeRope();
            // The rope adds 1 to the flag and the hook adds 2. Either order therefore ends at 3,
            // and the value in between tells which of them is gone.
            Assert.Equal(1, ButRightHouse.hangHookTake);
            Go(d, 3, "Scane6");
            Go(d, 3, "Scane8");
            TakeHook();
        }
        else
        {
            TakeHook();
            Assert.Equal(2, ButRightHouse.hangHookTake);
            Go(d, 4, "Scane6");
            Go(d, 4, "Scane7");
            TakeRope();
        }
        Assert.Equal(3, ButRightHouse.hangHookTake);
        // The bag keeps the order of taking, unlike the flag.
        Assert.Equal(ropeFirst ? new[] { "Hang", "Hook" } : new[] { "Hook", "Hang" }, Play.Bag);

        // Each side now starts without what was taken from it.
        d.Engine.OpenScene("Scane7");
        Assert.False(d.Exists("AnchorHang"));
        Assert.Contains("lock", d.Hotspots);
        d.Engine.OpenScene("Scane8");
        Assert.False(d.Exists("hook"));

        // The two join in the bag into the hook on a rope.
        d.Hold("Hook");
        // Picking a second item while one is in hand joins the two: both leave the bag and the
        // single "HangHook" takes their place.
        d.Pick("Hang");
        Assert.Equal(new[] { "HangHook" }, Play.Bag);
    }

    [Theory]
    [InlineData("Scane7", "AnchorHang", "TakeHang")]
    [InlineData("Scane8", "hook", "TakeHook")]
    public void A_full_bag_or_an_item_in_hand_leaves_the_rope_and_the_hook_where_they_are(string scene, string spot, string taken)
    {
        // Six items fill all six slots of the bag.
        var six = new[] { "Crest", "Doll", "Diary", "Svabr", "KeyDinner", "Axe" };
        var d = Saved(scene).Bag(six).Continue();
        d.Touch(spot);
        Assert.Equal(FullBag, d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);

        // The bag is still full here, so the next text also shows that an item in hand is checked
        // before the lack of room.
        d.Hold("Crest");
        d.Touch(spot);
        Assert.Equal(CantUse, d.RoomText);

        // A taken item is gone within this second, so a removal that started in spite of the
        // refusal would show in the checks below.
        d.Wait(1);
        Assert.Equal(0, ButRightHouse.hangHookTake);
        Assert.DoesNotContain(taken, d.Events);
        Assert.Equal(six, Play.Bag);
        Assert.True(d.IsShown(spot));
        Assert.Contains(spot, d.Hotspots);
    }

    [Fact]
    public void The_note_says_stay_away_and_the_left_side_remembers_it()
    {
        var d = Saved("Scane6").Continue();
        Go(d, 3, "Scane8");
        Assert.StartsWith("The left path ends at a mutilated body", d.RoomText);
        Assert.Contains("FirstLook", d.SoundsPlayed);
        // listHint is 1 once the body has been seen and 2 once the note has been read. It chooses
        // the text on entering and decides whether the note is still there.
        Assert.Equal(1, ButLeftHouse.listHint);

        Go(d, 4, "Scane6");
        Go(d, 3, "Scane8");
        Assert.Equal("The body smells rotten, you can't stand it anymore. You've got to move on.", d.RoomText);
        // The sound belongs to the first look, so the second visit must leave the count at one.
        Assert.Equal(1, d.SoundsPlayed.Count(s => s == "FirstLook"));

        // Held up close over the blurred room: the panel and its buttons give way to the note.
        d.Touch("list");
        Assert.Contains("SawAwayList", d.Events);
        Assert.Equal(2, ButLeftHouse.listHint);
        Assert.Contains("list", d.SoundsPlayed);
        d.Wait(0.7);
        // The close-up is made of three objects, and all of them must be visible while the small
        // note in the room is hidden.
        Assert.True(d.IsShown("away_full") && d.IsShown("awayPaper") && d.IsShown("awayWords"));
        Assert.Equal("STAY\nAWAY", d.TextOf("awayWords"));
        Assert.False(d.IsShown("list"));
        Assert.Empty(d.Buttons);
        // Menu and bag are hidden as well while the note is held up, and they return with "Go
        // back" once it has been put down.
        Assert.False(d.IsShown("MenuBut") || d.IsShown("BagBut"));

        d.Press("away_full");
        Assert.Equal("A note says \"STAY AWAY\". Not the best thing to find in a cold dark forest..", d.RoomText);
        d.Wait(0.5);
        Assert.False(d.IsShown("away_full") || d.IsShown("awayPaper"));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.True(d.IsShown("MenuBut") && d.IsShown("BagBut"));
        Go(d, 4, "Scane6");

        // The note lies in the grass from now on; once the hook is gone too, only the body is left.
        Go(d, 3, "Scane8");
        // With listHint at 2 the room is built without the note and without its close-up.
        Assert.False(d.Exists("list") || d.Exists("away_full"));
        Assert.Equal("The note slips and falls to the grass. Better leave it here, you guess.", d.RoomText);
        d.Touch("hook");
        Go(d, 4, "Scane6");
        Go(d, 3, "Scane8");
        Assert.Equal("The body smells rotten, you can't stand it anymore. You've got to move on.", d.RoomText);
        // The left side reaches only for what it still holds, however often it is entered.
        d.NothingMissed();
    }

    [Fact]
    public void The_note_fading_away_lets_Go_back_take_its_touch_as_soon_as_it_is_offered()
    {
        // Starting with listHint at 1 skips the first look and leaves the note unread.
        var d = Saved("Scane8").With("listHint", 1).Continue();
        d.Touch("list");
        d.Wait(0.7);
        d.Press("away_full");
        var back = d.Engine.FindOptional("Button4")!;
        bool offered = false;
        // Every frame of the fade is checked, because a single frame in which the button is
        // offered but covered would swallow a player's touch.
        for (int frame = 0; frame < 60; frame++)
        {
            d.Frame();
            // Frames in which "Go back" is hidden, not clickable or not taking touches are passed
            // over, as the player is not offered anything yet.
            if (back.Get<UiButton>() is not { Clickable: true, TakesTouches: true }) continue;
            offered = true;
            Assert.True(d.Engine.TouchReaches(back), $"the fading note takes the touch meant for \"Go back\" at frame {frame}");
        }
        // Without this the test would pass even if the button never came back and no frame had
        // been checked.
        Assert.True(offered);
        Assert.False(d.IsShown("awayPaper"));
    }

    [Fact]
    public void Esc_puts_the_note_down_as_a_touch_does()
    {
        var d = Saved("Scane8").With("listHint", 1).Continue();
        d.Touch("list");
        d.Wait(0.7);
        // True means that the key was used. The last check makes sure it went to the note and did
        // not open the pause panel too.
        Assert.True(Keyboard.Escape(d.Engine));
        Assert.Equal("A note says \"STAY AWAY\". Not the best thing to find in a cold dark forest..", d.RoomText);
        d.Wait(0.5);
        Assert.False(d.IsShown("away_full"));
        Assert.Null(d.Engine.FindOptional("PausePanel(Clone)"));
    }

    [Theory]
    [InlineData(1, "Записка соскальзывает и падает в траву. Пожалуй, лучше оставить её здесь.", "ДЕРЖИСЬ\nПОДАЛЬШЕ")]
    [InlineData(3, "Le billet glisse et tombe dans l'herbe. Mieux vaut le laisser là, te dis-tu.", "RESTE\nÀ L'ÉCART")]
    [InlineData(4, "Der Zettel rutscht ab und fällt ins Gras. Besser, Sie lassen ihn liegen.", "BLEIB\nWEG")]
    public void The_left_side_speaks_the_players_language(int lang, string noteInGrass, string words)
    {
        var d = Play.Room("Scane8", lang);
        // The words are read before listHint is set to 2, because the room opened after that no
        // longer has the close-up.
        Assert.Equal(words, d.TextOf("awayWords"));
        // Setting the field stands for having read the note. The text is chosen on entering, so
        // the scene has to be opened again to show it.
        ButLeftHouse.listHint = 2;
        d.Engine.OpenScene("Scane8");
        Assert.Equal(noteInGrass, d.RoomText);
    }

    [Fact]
    public void The_basement_key_opens_the_lock_and_the_forest_is_left_for_good()
    {
        // The key lies between two other items, so using it up leaves a gap that the bag has to
        // close.
        var d = Saved("Scane7").Bag("Crest", "KeyBasement", "Doll").Continue();
        d.Touch("lock");
        Assert.Equal("A massive steel lock seals the doors, you probably need a key to remove it.", d.RoomText);
        Assert.Contains("closeLock", d.SoundsPlayed);

        d.Hold("KeyBasement");
        d.Touch("lock");
        Assert.Contains("OpenLockBasement", d.Events);
        Assert.Contains("openLock", d.SoundsPlayed);
        // "Doll" moves from slot 3 to slot 2: the remaining items are numbered again without a
        // gap.
        Assert.Equal(new[] { (1, "Crest"), (2, "Doll") }, inven.invList.Select(e => (e.invObjNum, e.invObjName)));
        // An empty name means that nothing is in hand any more.
        Assert.Equal("", inven.invObjName);
        Assert.Empty(d.Buttons);
        Assert.Equal("", d.RoomText);
        Assert.False(d.IsShown("MenuBut") || d.IsShown("BagBut"));
        Assert.Empty(d.Hotspots);

        // The long fade: nothing in the yard answers, and then the way down is taken.
        d.Wait(2);
        Assert.False(d.IsShown("lock"));
        Assert.Equal("Scane7", d.Scene);
        // After 2 seconds the yard is still the current scene, and after 6.2 in all the way down
        // has been taken.
        d.Wait(4.2);
        Assert.Equal("Scane9", d.Scene);
    }

    [Theory]
    [InlineData("Crest")]
    [InlineData("Hook")]
    [InlineData("KeyDinner")]
    public void Any_other_item_rattles_the_lock_and_changes_nothing(string item)
    {
        // The right key is in the bag too, which shows that it has to be in hand and that carrying
        // it is not enough.
        var d = Saved("Scane7").Bag(item, "KeyBasement").Continue();
        d.Hold(item);
        d.Touch("lock");
        Assert.Equal(CantUse, d.RoomText);
        Assert.Contains("closeLock", d.SoundsPlayed);
        Assert.DoesNotContain("OpenLockBasement", d.Events);
        Assert.Equal(new[] { item, "KeyBasement" }, Play.Bag);
        // The real unlocking changes the scene within 6.2 seconds, so a wait of 7 would reveal one
        // that was started by mistake.
        d.Wait(7);
        Assert.Equal("Scane7", d.Scene);
        Assert.Contains("lock", d.Hotspots);
    }

    [Fact]
    public void Saving_by_the_body_and_continuing_keeps_what_was_taken_and_read()
    {
        var saved = Saved("Scane7");
        // The preferences are kept at hand because the save writes into them, and the second game
        // is started from the same ones.
        var prefs = saved.Preferences;
        var d = saved.Continue();
        d.Touch("AnchorHang");
        Go(d, 3, "Scane6");
        Go(d, 3, "Scane8");
        d.Touch("list");
        d.Wait(0.7);
        d.Press("away_full");
        d.Wait(0.5);
        d.Send("ContrlPanel", "savePosition");
        // The rope's flag is 1, the note has been read, the rope is in the first slot, and level 8
        // goes with Scane8, where the game was saved.
        Assert.Equal((1, 2, "Hang", 8), (prefs.GetInt("hangHookTake"), prefs.GetInt("listHint"), prefs.GetString("invObjName1"), prefs.GetInt("level")));

        var d2 = SavedGame.Of(prefs, "Scane8", settle: 1.2).Continue();
        Assert.Equal((1, 2), (ButRightHouse.hangHookTake, ButLeftHouse.listHint));
        Assert.Equal("The note slips and falls to the grass. Better leave it here, you guess.", d2.RoomText);
        // The rope and the note stay gone after continuing, while the hook, which was never taken,
        // is still offered.
        Assert.False(d2.Exists("list"));
        Assert.Contains("hook", d2.Hotspots);
        d2.Engine.OpenScene("Scane7");
        Assert.False(d2.Exists("AnchorHang"));
    }

    [Fact]
    public void The_forest_track_plays_on_around_the_house()
    {
        var d = Saved("Scane6").Continue();
        // The source is looked up once and asked again after three changes of room, so it has to
        // be the same living object throughout.
        var source = d.Engine.FindOptional("fonSound")!.Get<SoundSource>()!;
        Assert.Equal(("ambientForest", 1f), (source.ClipName, source.Volume));
        int plays = d.Audio.Plays.Count(p => p.Object == "fonSound");
        Go(d, 4, "Scane7");
        Go(d, 3, "Scane6");
        Go(d, 3, "Scane8");
        // An unchanged count means that no room started the track again. Together with IsPlaying
        // it shows that the music ran on without a break.
        Assert.Equal(plays, d.Audio.Plays.Count(p => p.Object == "fonSound"));
        Assert.True(source.IsPlaying);
    }
}
