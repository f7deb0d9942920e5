/*
 * Plays the janitor's room through a headless driver and checks its texts, hotspots, events,
 * sounds and bag after each action. Progress lives in static members of ButJanitor, ButMsCrollan,
 * ButMenu, ButDiary and inven, so the tests both set up their starting point and read results
 * there. Enter and EnterLit load the room, apply the wanted state and then reopen it, so that the
 * room starts up from that state. When a test enters the room a second time, the static members
 * describe the newer game from then on.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The janitor's room: the dark and the flashlight, the casket's three code locks, the poster and the lever, the hat's page, the save.</summary>
public class JanitorTests
{
    private const string Dark = "A tiny room. Looks like it's not luminated. You feel someone's presence. Like someone is going to touch your shoulder...";
    private const string Lit = "You turn on the flashlight. The room is filled with a weak light. Horrific things are written on the wall. What madman lived here?";
    private const string Madness = "You feel that staying in this room will drive you crazy.";
    /// <summary>
    /// The reply to touching a spot with a held item that has no use there; the touch then leaves
    /// the spot's own state as it was.
    /// </summary>
    private const string CantUse = "This item doesn't seem to fit here.";
    private const string BagFull = "Your bag is full. You need to make some space first.";
    /// <summary>
    /// Kept in ordinal order, because Spots sorts that way and the tests compare the two as
    /// sequences.
    /// </summary>
    private static readonly string[] RoomSpots = { "hat", "janitors_icon", "picture", "shkatoolka" };

    /// <summary>Into the janitor's room from the hallway, with this state and bag.</summary>
    private static HeadlessDriver Enter(Action? state = null, string[]? bag = null, MemoryPreferences? prefs = null)
    {
        // The first load comes before the state is applied and the reopening after it. State set
        // after the reopening would come too late for what the room decides on entry, such as
        // counting the light or showing the casket.
        var d = Play.Room("Scane16", prefs: prefs);
        state?.Invoke();
        return d.Reopen("Scane16", bag);
    }

    /// <summary>
    /// BagBut opens the bag as well as closing it, so it is pressed only while invShow is 1; an
    /// unconditional press would open a closed bag. The wait runs in both cases.
    /// </summary>
    private static void CloseBag(HeadlessDriver d)
    {
        if (inven.invShow == 1) d.Press("BagBut");
        d.Wait(0.4);
    }

    /// <summary>The room with the light on and the bag closed again.</summary>
    private static HeadlessDriver EnterLit(Action? state = null, string[]? bag = null, MemoryPreferences? prefs = null) =>
        Enter(() => { inven.flashLightOn = 1; state?.Invoke(); }, (bag ?? Array.Empty<string>()).Prepend("FlashLight").ToArray(), prefs);

    /// <summary>
    /// Keeps only the room's own four hotspots, so others on the scene don't disturb the
    /// comparisons, and sorts them so that the order in which the driver lists them doesn't matter.
    /// </summary>
    private static IEnumerable<string> Spots(HeadlessDriver d) => d.Hotspots.Where(RoomSpots.Contains).Order(StringComparer.Ordinal);

    /// <summary>Turns each dial on until it shows the digit wanted.</summary>
    private static void Dial(HeadlessDriver d, string code)
    {
        // Dials turn from first to last, and one that already shows its digit is not pressed: from
        // 0000, the code 0310 leaves dial 1 alone. Going from 5 to 3 relies on the dial coming
        // round again. The loop has no limit, so call this only with the close-up open, when the
        // texts hold digits; a dial that never shows the wanted digit would hang the test.
        for (int n = 1; n <= 4; n++)
            while (d.TextOf($"num{n}Text") != code[n - 1].ToString()) d.Press($"{n}num");
    }

    /// <summary>
    /// Follows creeplook, which rises by one each time the light comes on and not when it goes off.
    /// The scare belongs to the count of 4 alone.
    /// </summary>
    [Fact]
    public void The_room_is_dark_until_the_flashlight_lights_it_and_the_fourth_light_shows_the_scare()
    {
        var d = Enter(bag: new[] { "FlashLight" });
        Assert.Equal(Dark, d.RoomText);
        Assert.True(d.IsShown("dark"));
        Assert.Empty(Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        d.Hold("FlashLight");
        Assert.Equal(Lit, d.RoomText);
        Assert.False(d.IsShown("dark"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(1, ButJanitor.creeplook);

        d.Pick("FlashLight");
        Assert.Equal(Dark, d.RoomText);
        Assert.True(d.IsShown("dark"));
        Assert.Empty(Spots(d));
        d.Engine.Send("Script", "colOn"); // the pause menu's resume: the dark still hides everything
        Assert.Empty(Spots(d));

        // The count stood at 1 with the light off, so these four picks light it twice, giving 2
        // and then 3, and leave it off for the next pick.
        for (int i = 0; i < 4; i++) d.Pick("FlashLight"); // on, off, on, off
        Assert.Equal(3, ButJanitor.creeplook);
        Assert.DoesNotContain("ShowJanitorScreamer", d.Events);
        d.Pick("FlashLight"); // the fourth time the light comes on
        Assert.Equal(4, ButJanitor.creeplook);
        Assert.Contains("ShowJanitorScreamer", d.Events);
        Assert.Contains("screamerBed", d.SoundsPlayed);
        Assert.True(d.IsShown("screamer"));
        // The face fills the screen alone and the room cannot be touched through it.
        d.Frame();
        Assert.False(d.IsShown("TextPanel") || d.IsShown("BagBut") || d.IsShown("MenuBut") || inven.invShow == 1);
        Assert.Empty(d.Buttons);
        Assert.Empty(Spots(d));
        d.Wait(1.7);
        Assert.False(d.IsShown("screamer"));
        Assert.Equal(Lit, d.RoomText);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(RoomSpots, Spots(d));
        // The scare closed the bag, so it has to be opened again before the flashlight can be
        // picked from it.
        d.Press("BagBut");
        d.Wait(0.4);

        // The light is still on after the scare: the first pick turns it off and the second turns
        // it on, for a count of 5. The single event below shows that the scare doesn't repeat past
        // 4.
        d.Pick("FlashLight");
        d.Pick("FlashLight");
        Assert.Equal(5, ButJanitor.creeplook);
        Assert.Single(d.Events, "ShowJanitorScreamer");
        d.NothingMissed();
    }

    [Fact]
    public void A_fourth_light_on_the_way_in_shows_the_face_alone_and_then_the_room()
    {
        // Entering with the light on counts as a look, so a starting count of 3 reaches 4 during
        // the entry itself and the scare is already running when the driver is returned.
        var d = EnterLit(() => ButJanitor.creeplook = 3);
        Assert.Contains("ShowJanitorScreamer", d.Events);
        Assert.True(d.IsShown("screamer"));
        Assert.False(d.IsShown("TextPanel") || d.IsShown("BagBut") || d.IsShown("MenuBut"));
        Assert.Empty(d.Buttons);
        d.Wait(1.2);
        Assert.False(d.IsShown("screamer"));
        Assert.Equal(Lit, d.RoomText);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(RoomSpots, Spots(d));
    }

    [Fact]
    public void Entering_with_the_light_on_counts_the_light_and_says_what_the_beam_shows()
    {
        var d = EnterLit();
        Assert.Equal(Lit, d.RoomText);
        Assert.False(d.IsShown("dark"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(1, ButJanitor.creeplook);

        // So does a game continued in the lit room.
        var continued = SavedGame.In("Scane16").PastTutorial().With("flashLightOn", 1).Bag("FlashLight").Continue();
        Assert.Equal(Lit, continued.RoomText);
        Assert.False(continued.IsShown("dark"));

        // With progress at 12 the same entry gives the other text, so the words on entering a lit
        // room depend on GameProgress as well as on the light.
        var later = EnterLit(() => ButMenu.GameProgress = 12);
        Assert.Equal(Madness, later.RoomText);
    }

    /// <summary>
    /// The codes are 0310 for lock 1, 0505 for lock 2 and 0409 for lock 3. They are dialled in the
    /// order 2, 1, 3 to show that no lock waits for another.
    /// </summary>
    [Fact]
    public void The_three_locks_open_with_their_codes_in_any_order_and_the_casket_opens_a_second_after_the_last()
    {
        var d = EnterLit();
        d.Touch("shkatoolka");
        Assert.True(d.IsShown("shkatClose"));
        Assert.Empty(d.Buttons);
        Assert.Empty(Spots(d));
        Assert.Equal(new[] { "0", "0", "0", "0" }, Enumerable.Range(1, 4).Select(n => d.TextOf($"num{n}Text")));
        Assert.True(d.IsShown("1lock1") && d.IsShown("2lock1") && d.IsShown("3lock1"));

        Dial(d, "0111"); // wrong: the dials change, and the last dial turned onto it rattles the shut locks
        Assert.Equal((0, 0, 0), (ButJanitor.openLock1, ButJanitor.openLock2, ButJanitor.openLock3));
        Assert.Equal(new[] { "lockHit", "lockWrong" }, d.SoundsPlayed.TakeLast(2));
        Assert.DoesNotContain("lockClick", d.SoundsPlayed);
        d.Press("3num");                                    // a dial before the last only turns
        Assert.Equal("lockHit", d.SoundsPlayed.Last());
        // Brings the third dial back from 2 to 1, so the next code starts from 0111 again.
        Dial(d, "0111");

        // From 0111 the second dial goes to 5, the third to 0 and the fourth to 5. The lock is
        // tried as the fourth dial lands, which is why the click follows the hit at the very end.
        Dial(d, "0505");
        Assert.Equal(new[] { "lockHit", "lockClick" }, d.SoundsPlayed.TakeLast(2));
        Assert.Equal(1, ButJanitor.openLock2);
        Assert.True(d.IsShown("2lock2") && !d.IsShown("2lock1"));
        Assert.True(d.IsShown("1lock1") && d.IsShown("3lock1"));
        Assert.Equal(new[] { "Open2JanitorLock" }, d.Events.Where(e => e.Contains("JanitorLock")));

        Dial(d, "0310");
        Assert.Equal(1, ButJanitor.openLock1);
        Dial(d, "0505"); // an open lock stays open: no event, no sound
        Assert.Single(d.Events, "Open2JanitorLock");
        // The two clicks are those of locks 2 and 1; dialling 0505 a second time added none.
        Assert.Equal(2, d.SoundsPlayed.Count(s => s == "lockClick"));

        Dial(d, "0409");
        Assert.Equal(new[] { "Open2JanitorLock", "Open1JanitorLock", "Open3JanitorLock", "OpenShkat" },
            d.Events.Where(e => e.Contains("JanitorLock") || e == "OpenShkat"));
        // OpenShkat has been sent by now, but the shut casket stays in view for about a second.
        // Checking for the open one before the wait would fail.
        Assert.True(d.IsShown("shkatClose"));
        d.Wait(1.05);
        Assert.False(d.IsShown("shkatClose"));
        Assert.Equal(10, ButMenu.GameProgress);
        Assert.Contains("shkatSqueak", d.SoundsPlayed);
        Assert.True(d.IsShown("shkatOpen") && d.IsShown("203_key") && d.IsShown("gunstar"));
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal("", d.TextOf($"num{n}Text")));
        d.NothingMissed();

        // Put back, the casket stands open on its shelf, and so it does on the next visit.
        Assert.True(d.IsShown(ButJanitor.ShelfCasketOpen));
        d.Press("shkatOpen");
        Assert.True(d.IsShown(ButJanitor.ShelfCasketOpen));
        d.Reopen("Scane16");
        Assert.True(d.IsShown(ButJanitor.ShelfCasketOpen));
    }

    /// <summary>
    /// The border lies at a GameProgress of 10, the value that opening the casket sets. The three
    /// lock flags are not set in this save, so the progress alone decides between shut and open, on
    /// the shelf and in the close-up.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(15, true)]
    public void A_continued_game_shows_the_casket_on_the_shelf_as_the_locks_left_it(int progress, bool open)
    {
        var d = SavedGame.In("Scane16").PastTutorial().With("GameProgress", progress).With("flashLightOn", 1).Bag("FlashLight").Continue();
        Assert.Equal(open, d.IsShown(ButJanitor.ShelfCasketOpen));
        d.Touch("shkatoolka");
        Assert.Equal(open, d.IsShown("shkatOpen"));
        Assert.Equal(!open, d.IsShown("shkatClose"));
    }

    [Fact]
    public void Leaving_the_close_up_sets_the_dials_back_to_nought_and_keeps_the_opened_locks()
    {
        var d = EnterLit();
        d.Touch("shkatoolka");
        Dial(d, "0310");
        // Leaves the last three dials at 9, so that the noughts seen on the next visit can only
        // come from a reset. No lock has this code, so lock 1 remains the only open one.
        Dial(d, "0999");
        d.Press("shkatClose");
        d.Wait(0.5);
        Assert.False(d.IsShown("shkatClose"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(9, ButJanitor.shkatCode4); // the dials keep their value, their texts go blank

        d.Touch("shkatoolka");
        Assert.Equal(new[] { "0", "0", "0", "0" }, Enumerable.Range(1, 4).Select(n => d.TextOf($"num{n}Text")));
        Assert.True(d.IsShown("1lock2") && d.IsShown("2lock1") && d.IsShown("3lock1"));
        Assert.False(d.IsShown("1lock1"));
    }

    [Fact]
    public void The_open_casket_gives_the_key_and_the_revolver_once_and_a_full_bag_refuses_them()
    {
        // Together with the flashlight that EnterLit puts first, these five make six items, enough
        // for the bag to refuse another.
        var full = new[] { "Crest", "Doll", "Svabr", "Scalpel", "Soda" };
        var d = EnterLit(() => ButMenu.GameProgress = 10, full);
        d.Touch("shkatoolka");
        Assert.False(d.IsShown("shkatClose"));
        Assert.True(d.IsShown("203_key") && d.IsShown("gunstar"));
        d.Press("203_key");
        Assert.Equal(BagFull, d.RoomText);
        Assert.Equal(10, ButMenu.GameProgress);
        Assert.True(d.IsShown("203_key"));
        Assert.Contains("invFull", d.SoundsPlayed);

        // A fresh entry with only the flashlight in the bag, so both things can be taken.
        var e = EnterLit(() => ButMenu.GameProgress = 10);
        e.Touch("shkatoolka");
        e.Press("203_key");
        // The progress moves on at the press, while the key leaves the view only after the wait.
        // The bag names the two things differently from the scene: 203_key becomes KeyHore and
        // gunstar becomes Revolver.
        Assert.Equal(11, ButMenu.GameProgress);
        Assert.Contains("TakeHoreKey", e.Events);
        Assert.False(e.Press("shkatOpen")); // the lid waits for the hand to come back
        e.Wait(1.05);
        Assert.False(e.IsShown("203_key"));
        e.Press("gunstar");
        e.Wait(1.05);
        Assert.Equal(1, ButJanitor.revolver);
        Assert.Equal(new[] { "FlashLight", "KeyHore", "Revolver" }, inven.invList.Select(i => i.invObjName));
        e.Press("shkatOpen");
        e.Wait(0.5);
        Assert.Equal(RoomSpots, Spots(e));

        e.Touch("shkatoolka");
        Assert.True(e.IsShown("shkatOpen"));
        Assert.False(e.IsShown("203_key") || e.IsShown("gunstar"));
        e.NothingMissed();
    }

    /// <summary>
    /// Each row gives sawHore before the touch, the text, and sawHore after it. Touching moves the
    /// stage on from 1, 2 and 3, but 0 stays 0, so something outside this room has to start the
    /// chain. From 4 the lever replaces the poster, yet it is still touched through the hotspot
    /// named picture, and bare hands leave it at 4 or 5.
    /// </summary>
    [Theory]
    [InlineData(0, "A picture of a naked woman on some kind of a beast. She is attractive.", 0)]
    [InlineData(1, "You observe the poster. Wait a minute...", 2)]
    [InlineData(2, "Oh! This is The Whore of Babylon. It's seems like the poster is shaking...", 3)]
    [InlineData(3, "You touch the poster and your arm rips through it. It's a hidden lever.", 4)]
    [InlineData(4, "You pull the lever, but it's stuck. Rust. You gotta remove the rust somehow.", 4)]
    [InlineData(5, "You pull the lever, but it's stuck. Rust. You gotta remove the rust somehow.", 5)]
    public void The_poster_gives_way_only_after_the_note_of_room_203(int stage, string text, int after)
    {
        var d = EnterLit(() => ButMsCrollan.sawHore = stage);
        d.Touch("picture");
        Assert.Equal(text, d.RoomText);
        Assert.Equal(after, ButMsCrollan.sawHore);
        Assert.Equal(after >= 4, d.IsShown("lever_off"));
        Assert.Equal(after < 4, d.IsShown("picture"));
        Assert.Contains("picture", d.Hotspots);
    }

    /// <summary>
    /// The lever needs two separate acts: wet soda takes sawHore from 4 to 6 and is used up, and
    /// then a touch with nothing in hand takes it to 7 and GameProgress from 14 to 15.
    /// </summary>
    [Fact]
    public void Wet_soda_frees_the_lever_which_drops_the_ladder_and_opens_the_attic()
    {
        var d = EnterLit(() => { ButMsCrollan.sawHore = 4; ButMenu.GameProgress = 14; }, new[] { "Soda", "Crest", "SodaWet" });
        Assert.True(d.IsShown("lever_off"));

        d.Hold("Crest");
        d.Touch("picture");
        Assert.Equal(CantUse, d.RoomText);
        // Picking the held item again puts it down, so that the next one can be taken in hand.
        d.Pick("Crest");

        d.Pick("Soda");
        d.Touch("picture");
        Assert.Equal("The soda just went through. It's no use in its current condition.", d.RoomText);
        Assert.Equal(4, ButMsCrollan.sawHore);
        d.Pick("Soda");

        d.Pick("SodaWet");
        d.Touch("picture");
        Assert.Equal("The soda cleans off the rust. The lever seems to work now.", d.RoomText);
        Assert.Equal(6, ButMsCrollan.sawHore);
        Assert.Equal(new[] { "FlashLight", "Soda", "Crest" }, inven.invList.Select(i => i.invObjName));
        Assert.Contains("leverFizz", d.SoundsPlayed);
        Assert.Equal(ButJanitor.CleanLever, d.Engine.FindOptional("lever_off")!.Get<Sprite>()!.Path);
        // Cleaning alone doesn't move the progress; only the pull further down does.
        Assert.Equal(14, ButMenu.GameProgress);

        CloseBag(d);
        d.Touch("picture");
        Assert.Equal("You pull the lever and hear a noise in the corridor. Something has fallen.", d.RoomText);
        Assert.Equal(15, ButMenu.GameProgress);
        Assert.Equal(7, ButMsCrollan.sawHore);
        Assert.True(d.IsShown("lever_on") && !d.IsShown("lever_off"));
        // Once pulled, the lever can't be touched again, so the ladder can't fall twice.
        Assert.DoesNotContain("picture", d.Hotspots);
        Assert.Contains("leverSwitch", d.SoundsPlayed);
        Assert.Contains("ladderFall", d.SoundsPlayed);
        Assert.Equal(new[] { "LeverSodaWet", "OpenLadder" }, d.Events.Where(e => e is "LeverSodaWet" or "OpenLadder"));

        // Wet soda before the poster is torn is just something that does not fit.
        var early = EnterLit(() => ButMsCrollan.sawHore = 1, new[] { "SodaWet" });
        early.Hold("SodaWet");
        early.Touch("picture");
        Assert.Equal(CantUse, early.RoomText);
        Assert.Equal(1, ButMsCrollan.sawHore);
        d.NothingMissed();
    }

    /// <summary>
    /// The page takes about a second to appear, and the room's hotspots are off meanwhile. Closing
    /// it brings them back without the hat, since diary3 now marks the page as found.
    /// </summary>
    [Fact]
    public void The_hat_gives_the_third_page_and_with_it_the_diary_and_then_stays_untouched()
    {
        var d = EnterLit();
        d.Touch("hat");
        Assert.Contains("hatImpact", d.SoundsPlayed);
        Assert.Empty(Spots(d));
        d.Wait(1.05);
        Assert.True(d.Exists("diary(Clone)"));
        Assert.StartsWith("4th September, 1958", d.TextOf("diaryText"));
        d.Press("diary(Clone)");
        d.Wait(0.5);
        Assert.Contains("Take3Diary", d.Events);
        Assert.Equal(1, ButDiary.diary3);
        Assert.Equal(new[] { "FlashLight", "Diary" }, inven.invList.Select(i => i.invObjName));
        Assert.Equal(new[] { "janitors_icon", "picture", "shkatoolka" }, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // A page found after another brings no second diary.
        var again = EnterLit(() => ButDiary.diary1 = 1);
        again.Touch("hat");
        again.Wait(1.05);
        again.Press("diary(Clone)");
        Assert.Equal(new[] { "FlashLight" }, inven.invList.Select(i => i.invObjName));
        d.NothingMissed();
    }

    [Fact]
    public void A_full_bag_leaves_the_page_under_the_hat_and_items_do_not_fit_the_sign_the_hat_or_the_casket()
    {
        var d = EnterLit(bag: new[] { "Crest", "Doll", "Svabr", "Scalpel", "Soda" });
        d.Touch("hat");
        Assert.Equal(BagFull, d.RoomText);
        Assert.Equal(RoomSpots, Spots(d));
        // Longer than the 1.05 seconds after which a page shows in the test above, so a page that
        // was merely late would be caught here.
        d.Wait(1.1);
        Assert.False(d.Exists("diary(Clone)"));

        // The scalpel stays in hand through the loop, as a refused item is neither used up nor put
        // down. The casket has to refuse it too, without opening its close-up.
        d.Hold("Scalpel");
        foreach (var spot in new[] { "janitors_icon", "hat", "shkatoolka" })
        {
            d.Touch(spot);
            Assert.Equal(CantUse, d.RoomText);
        }
        Assert.False(d.IsShown("shkatClose"));
        d.Pick("Scalpel");
        CloseBag(d);
        d.Touch("janitors_icon");
        Assert.Equal("It seems that this bizarre sign is engraved with some kind of soot. I wonder why it's here.", d.RoomText);
    }

    /// <summary>
    /// Changes three separate things before saving: the poster goes from stage 3 to 4, lock 3 opens
    /// with 0409, and the hat gives its page. The same preferences object is then handed to a
    /// continued game, which has to restore each of them.
    /// </summary>
    [Fact]
    public void A_saved_game_keeps_the_opened_locks_the_torn_poster_and_the_page()
    {
        var prefs = new MemoryPreferences();
        var d = EnterLit(() => ButMsCrollan.sawHore = 3, prefs: prefs);
        d.Touch("picture");
        d.Touch("shkatoolka");
        Dial(d, "0409");
        // The close-up has to be left first, because the hat can't be touched while it covers the
        // room.
        d.Press("shkatClose");
        d.Wait(0.5);
        d.Touch("hat");
        d.Wait(1.05);
        d.Press("diary(Clone)");
        d.Wait(0.5);
        d.Press("MenuBut");
        d.Press("SaveBut");
        Assert.Equal(16, prefs.GetInt("level"));

        var again = SavedGame.Of(prefs, "Scane16").Continue();
        Assert.Equal((0, 0, 1), (ButJanitor.openLock1, ButJanitor.openLock2, ButJanitor.openLock3));
        Assert.Equal((4, 1), (ButMsCrollan.sawHore, ButDiary.diary3));
        Assert.Equal(1, ButJanitor.creeplook); // the saved entry with the light on; a continue is no new look
        Assert.Equal(new[] { "FlashLight", "Diary" }, inven.invList.Select(i => i.invObjName));
        Assert.False(again.IsShown("picture"));
        Assert.True(again.IsShown("lever_off"));
        Assert.Equal(new[] { "janitors_icon", "picture", "shkatoolka" }, Spots(again));
        again.Touch("shkatoolka");
        // Lock 3 alone is drawn open, so each lock is restored from its own flag and the casket
        // itself stays shut.
        Assert.True(again.IsShown("3lock2") && again.IsShown("1lock1") && again.IsShown("2lock1"));
    }
}
