/*
 * Plays the dining room scene in a headless game and checks its texts, hotspots, sounds, events
 * and saved flags. Dinner opens the room at a chosen stage, HoldWithTheBagShut puts an item in
 * hand, and the tests then touch spots and wait out the timed effects. The stage is the static
 * ButDinner.manFall: 0 with the ceiling whole, 1 with the body down, 2 with it cut open, 3 with
 * the key taken. ButBobina.bobina2 separately records the reel, and the blows of the broom are
 * counted only within one visit.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The dining room (Scane14): the broom on the dripping crack, the body and the scalpel, the key, the reel and the lightning, the hole.</summary>
public class DiningRoomTests
{
    /// <summary>
    /// The greeting at manFall 0, shown again whenever the curtain is closed at that stage.
    /// </summary>
    private const string Empty = "Just an ordinary dining room. The table is empty. Something is dripping from the ceiling.";
    /// <summary>
    /// Takes the place of the ordinary greeting from manFall 1 on, and also returns after the key
    /// is taken or the hole is left.
    /// </summary>
    private const string Smell = "The rotten smell starts to spread. You don't wanna be here.";
    private const string BroomHit = "You hit the ceiling with the broom. The crack became wider.";
    private const string Fall = "The crack breaks. A headless man falls down on the table. The broom breaks under his weight.";
    private const string FlashOn = "You turn the flashlight on, and realise that it was just some broken pipes.";
    private const string FlashOff = "You peek into the hole. You feel like someone is looking at you.";
    private const string CantUse = "This item doesn't seem to fit here.";

    /// <summary>The dining room opened as a continued game would open it, with these flags and items, the bag closed.</summary>
    private static HeadlessDriver Dinner(int manFall = 0, int lang = 2, int width = 1280, int height = 720, params string[] items)
    {
        // The flags are set between the two openings, so the room handed back is one that started
        // with them; setting manFall after Reopen would leave the scene built for another stage.
        var d = Play.Room("Scane14", lang, width: width, height: height);
        ButMenu.GameProgress = 12;
        ButDinner.manFall = manFall;
        return d.Reopen("Scane14", items);
    }

    /// <summary>Takes an item in hand from the bag and closes the bag again, as a player reaching for the crack does.</summary>
    private static void HoldWithTheBagShut(HeadlessDriver d, string item)
    {
        // The bag must be closed on entry, since the same button opens and shuts it. It has to be
        // shut again at the end because the crack is no hotspot while the bag is open. The waits
        // let each movement finish.
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick(item);
        d.Press("BagBut");
        d.Wait(0.4);
    }

    private static SoundSource Rain(HeadlessDriver d) => d.Engine.FindOptional("Rain")!.Get<SoundSource>()!;
    /// <summary>
    /// The pictures that appear once the body is down. "hole" is among them although it can be
    /// touched from the start: at manFall 0 it is a hotspot whose picture is hidden, so IsShown and
    /// Hotspots answer different questions.
    /// </summary>
    private static readonly string[] Body =
        { "hole", "body", "jopa", "arm_left_top", "arm_left_bot", "leg_left_top", "leg_left_bot", "leg_right_top", "leg_right_bot" };

    [Theory]
    [InlineData(1, "Вернуться", "Обычная столовая. Стол пуст. С потолка что-то капает.")]
    [InlineData(2, "Go back", Empty)]
    [InlineData(3, "Retourner en arrière", "Une salle à manger ordinaire. La table est vide. Quelque chose goutte du plafond.")]
    [InlineData(4, "Zurückgehen", "Ein gewöhnliches Speisezimmer. Der Tisch ist leer. Von der Decke tropft etwas.")]
    public void The_dining_room_greets_in_every_language_with_the_rain_outside(int lang, string back, string text)
    {
        var d = Dinner(lang: lang);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(new[] { (4, back) }, d.Buttons);
        // Sorted before comparing, so the expected names must be alphabetical and the order of the
        // objects in the scene does not matter.
        Assert.Equal(new[] { "hole", "shtora", "telescop" }, d.Hotspots.Order());
        Assert.True(Rain(d).IsPlaying);
        Assert.Equal(0.8f, Rain(d).Pan);
        Assert.All(Body, part => Assert.False(d.IsShown(part), part));
    }

    [Fact]
    public void The_crack_is_out_of_reach_until_the_fourth_blow_of_the_broom_brings_the_body_down()
    {
        var d = Dinner(items: new[] { "Crest", "Svabr" });
        d.Touch("hole");
        Assert.Equal("You're trying to reach the ceiling, but it's too high. Maybe with something...", d.RoomText);
        HoldWithTheBagShut(d, "Crest");
        d.Touch("hole");
        Assert.Equal("You are trying to reach the ceiling, but its useless. If only you could find something longer", d.RoomText);
        // The Crest gets a sentence of its own on the whole ceiling, not the general refusal. Once
        // the body is down, the same item on the same spot is refused like any other.
        Assert.DoesNotContain("CantUseObject", d.Events);
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Crest");
        d.Press("BagBut");
        d.Wait(0.4);

        HoldWithTheBagShut(d, "Svabr");
        // Each of the first three blows raises one HitBroomCeiling, so the count equals the blow
        // number. The fourth raises BreakBroomCeiling and moves manFall from 0 to 1.
        for (int blow = 1; blow <= 3; blow++)
        {
            d.Touch("hole");
            Assert.Equal(BroomHit, d.RoomText);
            Assert.Equal(blow, d.Events.Count(e => e == "HitBroomCeiling"));
            Assert.True(d.Engine.FindOptional("crack")!.LocalScale.X > 1);
        }
        Assert.Equal(0, ButDinner.manFall);
        d.Touch("hole");
        Assert.Contains("BreakBroomCeiling", d.Events);
        Assert.Equal(Fall, d.RoomText);
        Assert.Equal(1, ButDinner.manFall);
        Assert.Contains("manfall", d.SoundsPlayed);
        // The bag has six slots and lists empty ones as "". The broom is used up by the last blow,
        // while the Crest keeps its place.
        Assert.Equal(new[] { "Crest", "", "", "", "", "" }, d.BagIcons);
        Assert.True(d.IsShown("hole") && d.IsShown("falling"));
        Assert.Contains("manFallen", d.Hotspots);
        // The falling figure is shown first; by 1.3 s it has given way to the separate parts of
        // the body.
        d.Wait(1.3);
        Assert.False(d.IsShown("falling"));
        Assert.All(Body, part => Assert.True(d.IsShown(part), part));

        d.Touch("manFallen");
        Assert.Equal("This man's head was cut off! What is happening in this accursed house? It's dangerous to be here.", d.RoomText);
    }

    [Fact]
    public void Three_blows_do_not_carry_over_a_visit_four_more_are_needed()
    {
        var d = Dinner(items: new[] { "Svabr" });
        HoldWithTheBagShut(d, "Svabr");
        for (int i = 0; i < 3; i++) d.Touch("hole");
        // Reopening the scene keeps the bag but starts the blows from zero, and the broom has to
        // be taken in hand again.
        d.Engine.OpenScene("Scane14");
        d.Wait(0.7);
        HoldWithTheBagShut(d, "Svabr");
        for (int i = 0; i < 3; i++) d.Touch("hole");
        // Six blows have landed by now, three on each visit; a count carried over would have
        // brought the body down on the fourth.
        Assert.Equal(0, ButDinner.manFall);
        Assert.Equal(BroomHit, d.RoomText);
        d.Touch("hole");
        Assert.Equal(1, ButDinner.manFall);
        // Seven blows but six events: three from the first visit and three from the second, as the
        // breaking blow raises a different one.
        Assert.Equal(6, d.Events.Count(e => e == "HitBroomCeiling"));
    }

    [Fact]
    public void The_scalpel_opens_the_body_on_the_key_of_the_medicine_cabinet()
    {
        var d = Dinner(manFall: 1, items: new[] { "Scalpel", "Doll" });
        Assert.Equal(Smell, d.RoomText);
        HoldWithTheBagShut(d, "Scalpel");
        // The scalpel moves manFall from 1 to 2 and is used up, so the Doll slides into the first
        // slot. The key does not show yet; that takes a second touch.
        d.Touch("manFallen");
        Assert.Contains("HitScalpelStomat", d.Events);
        Assert.Equal("You look like you enjoy doing this. You're so messed up!", d.RoomText);
        Assert.Equal(2, ButDinner.manFall);
        Assert.Contains("cleave", d.SoundsPlayed);
        Assert.True(d.IsShown("stomat"));
        Assert.Equal(new[] { "Doll", "", "", "", "", "" }, d.BagIcons);

        d.Touch("manFallen");
        Assert.True(d.IsShown("keyHealth") && d.IsShown("blur"));
        Assert.Contains("key", d.SoundsPlayed);
        // While the key is in close-up, hotspots and room buttons are off, leaving the key itself
        // to be pressed.
        Assert.Empty(d.Hotspots);
        Assert.Empty(d.Buttons);
        d.Wait(0.5);
        d.Press("keyHealth");
        Assert.Contains("TakeHealthKey", d.Events);
        Assert.Equal(3, ButDinner.manFall);
        Assert.Equal(new[] { "Doll", "KeyHealth", "", "", "", "" }, d.BagIcons);
        Assert.False(d.IsShown("keyHealth"));
        Assert.Equal(Smell, d.RoomText);
        d.Wait(0.5);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        d.Press("BagBut");
        d.Wait(0.4);
        d.Touch("manFallen");
        Assert.Equal("You search the pockets. Empty.", d.RoomText);
        // The body stays touchable at manFall 3, so this makes sure that searching it again does
        // not give a second key.
        Assert.Single(d.Events, e => e == "TakeHealthKey");
        d.NothingMissed();
    }

    [Fact]
    public void A_full_bag_refuses_the_key_in_the_body_and_the_reel_on_the_sill()
    {
        // Six items fill all six slots, so there is no room for a seventh.
        var six = new[] { "Crest", "Doll", "HangHook", "Diary", "KeyDinner", "FlashLight" };
        var d = Dinner(manFall: 2, items: six);
        d.Touch("manFallen");
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.Contains("InventoryFull", d.Events);
        // The refusal comes before the close-up. With manFall still at 2 and the body still a
        // hotspot, the player can make room and come back for the key.
        Assert.False(d.IsShown("keyHealth"));
        Assert.Equal(2, ButDinner.manFall);
        Assert.Contains("manFallen", d.Hotspots);

        d.Touch("shtora");
        d.Touch("bobina2");
        Assert.DoesNotContain("Take2Bobina", d.Events);
        // The flag must stay 0 along with the visible reel: set to 1 here, the reel would be
        // missing on the next visit without ever having been in the bag.
        Assert.Equal(0, ButBobina.bobina2);
        Assert.True(d.IsShown("bobina2"));
        Assert.Equal(six, Play.Bag);
    }

    [Fact]
    public void Coming_in_with_the_bag_open_leaves_the_crack_untouchable_until_the_bag_closes()
    {
        var d = Play.Room("Scane14");
        ButMenu.GameProgress = 12;
        // Set between Room and Reopen so that the scene starts with the bag open; Dinner offers no
        // place for this, hence the setup by hand.
        inven.invShow = 1;   // the bag was left open in the hallway
        d = d.Reopen("Scane14", new[] { "Broom" });
        Assert.Equal(1, inven.invShow);
        Assert.DoesNotContain("hole", d.Hotspots);
        Assert.Contains("telescop", d.Hotspots);
        d.Press("BagBut");
        d.Wait(0.4);
        Assert.Contains("hole", d.Hotspots);
    }

    [Fact]
    public void Taking_the_reel_behind_the_curtain_brings_the_lightning_and_holds_the_window_open_through_it()
    {
        var d = Dinner();
        d.Touch("shtora");
        Assert.True(d.IsShown("dinnerWindow") && d.IsShown("bobina2"));
        // The rain sits at 0.8 with the curtain closed, moves to 0 while the window is open and
        // goes back to 0.8 when it closes.
        Assert.Equal(0f, Rain(d).Pan);
        Assert.Contains("shtorka", d.SoundsPlayed);
        Assert.Equal(new[] { "bobina2", "dinnerWindow" }, d.Hotspots.Order());
        Assert.Equal("", d.RoomText);

        d.Touch("bobina2");
        Assert.Contains("Take2Bobina", d.Events);
        Assert.Equal(1, ButBobina.bobina2);
        Assert.Equal(new[] { "Bobina2", "", "", "", "", "" }, d.BagIcons);
        Assert.Equal(0, inven.invShow);
        // With the flash on its way nothing can be touched, not even the window, so the player
        // cannot leave before it.
        Assert.Empty(d.Hotspots);
        // The flash must come between 1.45 and 1.55 s after the reel is taken, and its picture is
        // gone by 1.8 s. The hotspots stay off a little longer and are back by 2.1 s.
        d.Wait(1.45);
        Assert.DoesNotContain("WindowScreamer", d.Events);
        d.Wait(0.1);
        Assert.Contains("WindowScreamer", d.Events);
        Assert.Contains("lightning", d.SoundsPlayed);
        Assert.True(d.IsShown("screamer"));
        d.Wait(0.25);
        Assert.False(d.IsShown("screamer"));
        Assert.Empty(d.Hotspots);
        d.Wait(0.3);
        d.Touch("dinnerWindow");
        Assert.False(d.IsShown("dinnerWindow") || d.IsShown("bobina2"));
        Assert.Equal(0.8f, Rain(d).Pan);
        Assert.Equal(Empty, d.RoomText);
        d.Wait(0.3);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // The curtain opened again: the sill is empty, and on a new visit the reel is gone for good.
        d.Touch("shtora");
        Assert.False(d.IsShown("bobina2"));
        d.Engine.OpenScene("Scane14");
        // Within the same visit the taken reel is only hidden; after reopening the object is not
        // there at all.
        Assert.False(d.Exists("bobina2"));
        d.NothingMissed();
    }

    [Fact]
    public void Closing_the_window_before_the_flash_calls_it_off()
    {
        var d = Dinner();
        d.Touch("shtora");
        d.Touch("dinnerWindow");
        // The messages are sent straight to the script because taking the reel would switch off
        // the window's hotspot until the flash is over.
        d.Send("Script", "screamer");
        d.Wait(0.5);
        d.Send("Script", "stopScreamer");
        // Brings the time since the start message to 2 s, well past the 1.55 s by which a flash
        // would have come.
        d.Wait(1.5);
        Assert.DoesNotContain("WindowScreamer", d.Events);
        Assert.False(d.IsShown("screamer"));
    }

    [Fact]
    public void The_hole_is_dark_without_the_flashlight_and_only_pipes_by_it_and_the_light_switches_the_view_at_once()
    {
        var d = Dinner(manFall: 1, items: new[] { "FlashLight" });
        d.Touch("hole");
        Assert.True(d.IsShown("ceiling"));
        Assert.False(d.IsShown("ceilingBright"));
        Assert.Equal(FlashOff, d.RoomText);
        Assert.Contains("LookCeilingFlashOff", d.Events);
        Assert.Contains("cellFound", d.SoundsPlayed);
        Assert.Equal(1, ButDinner.atticShow);
        Assert.False(d.IsShown("MenuBut"));
        Assert.Empty(d.Buttons);
        // The view covers the room, so its one hotspot is the way out.
        Assert.Equal(new[] { "ceiling" }, d.Hotspots);

        // The flashlight switched on while looking: the beam and its text at once.
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("FlashLight");
        Assert.True(d.IsShown("ceilingBright"));
        Assert.False(d.IsShown("ceiling"));
        Assert.Equal(FlashOn, d.RoomText);
        // Switching the light on plays cellOk and moves atticShow from 1 to 2. That 2 keeps the
        // next lit look silent: it only drops back to 1.
        Assert.Equal(2, ButDinner.atticShow);
        Assert.Single(d.SoundsPlayed, s => s == "cellOk");
        d.Press("BagBut");
        d.Wait(0.4);

        // The hotspot named "ceiling" closes the view even when the bright picture is the one
        // showing.
        d.Touch("ceiling");
        Assert.False(d.IsShown("ceiling") || d.IsShown("ceilingBright"));
        Assert.Equal(Smell, d.RoomText);
        Assert.True(d.IsShown("MenuBut"));
        d.Wait(0.3);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // Each look with the light on ends at 1, so the one after it plays its sound again.
        d.Touch("hole");
        Assert.Equal(FlashOn, d.RoomText);
        Assert.Equal(1, ButDinner.atticShow);
        Assert.Single(d.SoundsPlayed, s => s == "cellOk");
        d.Touch("ceiling");
        d.Touch("hole");
        // The first lit look, from 2 to 1, was silent; the second starts from 1 and brings the
        // count to two. cellFound belongs to the dark look and stays at one.
        Assert.Equal(2, d.SoundsPlayed.Count(s => s == "cellOk"));
        Assert.Single(d.SoundsPlayed, s => s == "cellFound");
        d.NothingMissed();
    }

    /// <summary>
    /// The hole is tried only at manFall 1, because at 0 the Crest has its own answer there.
    /// </summary>
    [Theory]
    [InlineData(0, "telescop")]
    [InlineData(0, "shtora")]
    [InlineData(1, "manFallen")]
    [InlineData(1, "hole")]
    public void An_item_with_no_use_here_does_not_fit(int manFall, string spot)
    {
        var d = Dinner(manFall: manFall, items: new[] { "Crest" });
        HoldWithTheBagShut(d, "Crest");
        d.Touch(spot);
        Assert.Equal(CantUse, d.RoomText);
        Assert.Equal(manFall, ButDinner.manFall);
        // A wrong item must also block what an empty hand would do, such as opening the curtain or
        // looking into the hole.
        Assert.False(d.IsShown("dinnerWindow") || d.IsShown("ceiling"));
    }

    [Fact]
    public void The_telescope_is_only_looked_at()
    {
        var d = Dinner(lang: 4);
        d.Touch("telescop");
        Assert.Equal("Hier ist ein altes Teleskop. Das Objektiv ist gebrochen, so beobachtete bedeutungslos.", d.RoomText);
    }

    [Fact]
    public void A_saved_dining_room_continues_with_the_body_cut_open_and_the_reel_gone()
    {
        var d = Dinner(manFall: 1, items: new[] { "Scalpel" });
        HoldWithTheBagShut(d, "Scalpel");
        d.Touch("manFallen");
        d.Touch("shtora");
        d.Touch("bobina2");
        // Waits out the whole flash; before that the window is no hotspot and could not be closed.
        d.Wait(2.1);
        d.Touch("dinnerWindow");
        d.Wait(0.5);
        d.Send("ContrlPanel", "savePosition");

        var d2 = SavedGame.Of(d.Preferences, "Scane14", settle: 0.8).Continue();
        // Both values were reached by playing, not set by Dinner, so the save has to carry them:
        // the body cut open at 2 and the reel taken at 1.
        Assert.Equal((2, 1), (ButDinner.manFall, ButBobina.bobina2));
        Assert.Equal(Smell, d2.RoomText);
        Assert.True(d2.IsShown("stomat"));
        Assert.All(Body, part => Assert.True(d2.IsShown(part), part));
        Assert.False(d2.Exists("bobina2"));
        Assert.Equal(new[] { "Bobina2", "", "", "", "", "" }, d2.BagIcons);
        // No scalpel is left in the bag, so the key can show only because the continued room knows
        // that the body is already open.
        d2.Touch("manFallen");
        Assert.True(d2.IsShown("keyHealth"));
    }

    [Fact]
    public void At_four_to_three_the_room_is_wider_and_every_hotspot_is_in_reach()
    {
        // manFall 1 puts the body on the table and lets the hole open its view without a broom.
        var d = Dinner(manFall: 1, width: 1024, height: 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        foreach (var spot in new[] { "telescop", "manFallen" }) d.Touch(spot);
        d.Touch("shtora");
        // The window has to be closed before the hole is tried, since with it open only the reel
        // and the window can be touched.
        d.Touch("dinnerWindow");
        d.Wait(0.1);
        d.Touch("hole");
        Assert.True(d.IsShown("ceiling"));
    }
}
