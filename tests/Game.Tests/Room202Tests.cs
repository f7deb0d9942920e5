/*
 * Checks the scene Scane15 as a sequence of timed stages held in ButPicture.screamerPicture: Calm,
 * DoorLocked, Blackout and Killed. Enter brings a driver into the room, SpringTrap takes it from
 * Calm to DoorLocked, and SwitchFlashlight turns the beam on or off. Closing the bed close-up with
 * the flashlight taken starts three seconds to the blackout, and lighting the beam in the dark
 * starts five seconds to the death. Timed asserts come in pairs, one shortly before the moment and
 * one shortly after, so changing a delay in the room means changing the waits here.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Room 202: the portrait, the blinking under the bed, the flashlight and the trap it springs (the
/// locked door, the blackout, the five seconds of the flashlight's beam), the escapes, items in hand,
/// a full bag, and a saved game that keeps the room's stages.
/// </summary>
public class Room202Tests
{
    internal const string Arrival = "A spacy room. You notice a terrifying picture on the wall. Something is flickering under the bed. You can't shake off the feeling of being watched.";
    internal const string Sprung = "You feel the room is getting colder. Something has changed...";
    internal const string LightsOut = "Oh my. The lights went out. Is it because of the thunderstorm?";
    internal const string Panic = "Weird, the door is locked. Panic starts to fill you.";
    private const string CantUse = "This item doesn't seem to fit here.";
    /// <summary>
    /// Kept in ordinal order, because it is compared element by element with the sorted result of
    /// Spots.
    /// </summary>
    private static readonly string[] RoomSpots = { "202_icon", "picAgly", "typewriter", "underBed" };

    /// <summary>Into room 202 with the bag holding these items, as a continued game would arrive.</summary>
    internal static HeadlessDriver Enter(MemoryPreferences? prefs = null, params string[] bag)
    {
        // The bag can only be filled by entering the scene again, so Reopen is used when there are
        // items; with none, the first load is simply given time to settle.
        var d = Play.Room("Scane15", prefs: prefs);
        return bag.Length > 0 ? d.Reopen("Scane15", bag) : d.Wait(0.7);
    }

    /// <summary>
    /// Ordinal order does not depend on the machine's culture, so expected arrays must be written
    /// with digits first, then capitals, then small letters.
    /// </summary>
    internal static string[] Spots(HeadlessDriver d) => d.Hotspots.Order(StringComparer.Ordinal).ToArray();

    /// <summary>Under the bed, the flashlight into the bag, and out again once the close-up lets go: the trap is sprung.</summary>
    internal static HeadlessDriver SpringTrap(HeadlessDriver d)
    {
        // Needs a calm room and a free place in the bag. On return the door is locked and the
        // three seconds to the blackout have just begun, so callers count their waits from here.
        d.Touch("underBed");
        d.Touch("flashlight");
        // The close-up offers no hotspots for about two seconds after the flashlight is taken, so
        // closeBed cannot be touched sooner.
        d.Wait(2.05);
        d.Touch("closeBed");
        return d;
    }

    /// <summary>The flashlight switched in the bag (opened first when closed).</summary>
    internal static void SwitchFlashlight(HeadlessDriver d)
    {
        // A shut bag costs 0.4 s here before the switch, which callers with a running timer must
        // count. The same call turns the light on or off, as Pick toggles it.
        if (inven.invShow == 0) { d.Press("BagBut"); d.Wait(0.4); }
        d.Pick("FlashLight");
    }

    [Fact]
    public void The_room_shows_the_hideous_portrait_and_something_blinking_under_the_bed()
    {
        var d = Enter();
        Assert.Equal(Arrival, d.RoomText);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(RoomSpots, Spots(d));
        Assert.True(d.IsShown("picAgly"));
        Assert.False(d.IsShown("picOrvane") || d.IsShown("picGuys"));

        // The glint comes 1.8 s after the start, for a fifth of a second, and again 2 s later.
        Assert.False(d.IsShown("underBedLight"));
        // Enter has already used 0.7 s, so this lands at 1.85 s, just inside the first glint. The
        // next waits reach 2.05 s, when it is out, and 3.85 s, inside the second.
        d.Wait(1.8 - 0.7 + 0.05);
        Assert.True(d.IsShown("underBedLight"));
        d.Wait(0.2);
        Assert.False(d.IsShown("underBedLight"));
        d.Wait(1.8);
        Assert.True(d.IsShown("underBedLight"));

        d.Touch("202_icon");
        Assert.Equal("It seems that this bizarre sign is engraved with some kind of soot. I wonder why it's here.", d.RoomText);
        Assert.Contains("PushZnack", d.Events);

        d.Touch("picAgly");
        Assert.Contains("Look202Picture", d.Events);
        Assert.True(d.IsShown("picture") && d.IsShown("pic1"));
        Assert.Equal(new[] { "closePicture" }, Spots(d));
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("MenuBut") || d.IsShown("BagBut"));
        // Four seconds span two of the two-second periods, so a glint that kept running would have
        // come and gone behind the picture.
        d.Wait(4);
        Assert.False(d.IsShown("underBedLight"));    // no blinking behind a close-up

        d.Touch("closePicture");
        d.Wait(0.3);
        Assert.False(d.IsShown("picture") || d.IsShown("pic1"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.True(d.IsShown("MenuBut"));
        // With the 0.3 s above this makes 1.85 s: closing the picture starts the glint's delay
        // afresh.
        d.Wait(1.55);                                 // 1.8 s after the close-up closed
        Assert.True(d.IsShown("underBedLight"));
        d.NothingMissed();
    }

    [Fact]
    public void The_flashlight_springs_the_trap_and_its_beam_in_the_dark_kills_after_five_seconds()
    {
        var d = Enter();
        d.Touch("underBed");
        Assert.True(d.IsShown("underBed") && d.IsShown("flashlight"));
        Assert.Equal(new[] { "closeBed", "flashlight" }, Spots(d));

        d.Touch("flashlight");
        Assert.Contains("TakeFlashLight", d.Events);
        Assert.Equal(new[] { "FlashLight" }, Play.Bag);
        Assert.Equal(1, ButPicture.takeFlashLight);
        Assert.Equal(0, inven.invShow);                // a quiet item: the bag stays shut
        Assert.Empty(Spots(d));                       // the close-up cannot be left for a moment
        d.Wait(2.05);
        Assert.Equal(new[] { "closeBed" }, Spots(d));
        Assert.DoesNotContain("locked", d.SoundsPlayed);
        d.Wait(0.5);
        Assert.Contains("locked", d.SoundsPlayed);    // heard 2.5 s after the flashlight was taken
        // The sound alone changes no state; the stage moves on only when the close-up is closed.
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);   // but the door locks only now:

        d.Touch("closeBed");
        Assert.Equal(ButPicture.DoorLocked, ButPicture.screamerPicture);
        Assert.Equal(Sprung, d.RoomText);
        d.Wait(0.3);
        d.Press("Button4");
        Assert.Equal(Panic, d.RoomText);
        Assert.Contains("closeDoor", d.SoundsPlayed);
        d.Wait(0.6);
        // The button normally leaves the room, so the wait gives a scene change time to happen
        // before the test shows that there was none.
        Assert.Equal("Scane15", d.Scene);

        // 0.3, 0.6 and 2.2 s make 3.1 s since the close-up closed, just past the three seconds.
        // Pressing the locked door in between does not restart them.
        d.Wait(2.2);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
        Assert.Contains("Light202Off", d.Events);
        Assert.Contains("electric", d.SoundsPlayed);
        Assert.True(d.IsShown("lightOff"));
        Assert.False(d.IsShown("MenuBut"));
        Assert.Equal(LightsOut, d.RoomText);
        Assert.Empty(Spots(d));

        // Safe in the dark: nothing can be touched and nothing comes.
        d.Wait(12);
        Assert.DoesNotContain("Die202Screamer", d.Events);

        SwitchFlashlight(d);
        Assert.True(d.IsShown("flashlightOn"));
        Assert.False(d.IsShown("lightOff"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Contains("countdown", d.SoundsPlayed);
        // The two waits bracket the death between 4.9 and 5.05 s after the switch.
        d.Wait(4.9);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        d.Wait(0.15);
        Assert.Contains("Die202Screamer", d.Events);
        Assert.Equal(ButPicture.Killed, ButPicture.screamerPicture);
        Assert.True(d.IsShown("Screamer"));
        Assert.Contains("screamer", d.SoundsPlayed);
        Assert.Empty(Spots(d));
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut"));
        // The dead picture follows the scare with a delay of its own, so it is asserted only after
        // this wait.
        d.Wait(2.1);
        Assert.True(d.IsShown("DeadPicture"));
        d.NothingMissed();
    }

    [Fact]
    public void Switching_the_flashlight_off_in_the_dark_stops_the_countdown()
    {
        var d = SpringTrap(Enter());
        // Goes just past the three seconds, so the flashlight is switched on in the dark and
        // starts the countdown.
        d.Wait(3.1);
        SwitchFlashlight(d);
        // Four of the five seconds are used up. If switching off merely paused the count, one
        // second would be left and the 4.9 s wait further down would end in death.
        d.Wait(4);
        SwitchFlashlight(d);
        Assert.True(d.IsShown("lightOff"));
        Assert.Empty(Spots(d));
        d.Wait(10);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        SwitchFlashlight(d);                            // a fresh five seconds
        d.Wait(4.9);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        d.Wait(0.15);
        Assert.Contains("Die202Screamer", d.Events);
    }

    /// <summary>Each close-up of the room: the hotspot that opens it and the one that closes it.</summary>
    public static TheoryData<string, string> CloseUps => new()
    {
        { "picAgly", "closePicture" },
        { "underBed", "closeBed" },
        { "typewriter", "closeType" },
    };

    [Theory]
    [MemberData(nameof(CloseUps))]
    public void A_close_up_opened_in_time_stops_the_countdown_and_closing_it_in_the_beam_starts_a_new_one(string open, string close)
    {
        var d = SpringTrap(Enter());
        d.Wait(3.1);
        SwitchFlashlight(d);
        // Half a second of the countdown remains when the close-up opens. Surviving 4.9 s after it
        // closes shows that the count starts over and does not resume.
        d.Wait(4.5);
        d.Touch(open);
        d.Wait(8);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);

        d.Touch(close);
        Assert.True(d.IsShown("flashlightOn"));
        Assert.False(d.IsShown("MenuBut"));           // the dark keeps the menu away
        d.Wait(4.9);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        d.Wait(0.15);
        Assert.Contains("Die202Screamer", d.Events);
    }

    [Fact]
    public void A_close_up_opened_before_the_blackout_puts_it_off_until_the_close_up_closes()
    {
        var d = SpringTrap(Enter());
        d.Wait(2.5);
        // Opening the picture here, 2.5 s into the delay, drops what is left of it.
        d.Touch("picAgly");                            // half a second before the lights would go
        d.Wait(6);
        Assert.Equal(ButPicture.DoorLocked, ButPicture.screamerPicture);
        d.Touch("closePicture");
        // A resumed delay would strike after 0.5 s; still being locked at 2.9 s and dark at 3.05 s
        // proves a full new three seconds.
        d.Wait(2.9);
        Assert.Equal(ButPicture.DoorLocked, ButPicture.screamerPicture);
        d.Wait(0.15);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
        Assert.True(d.IsShown("lightOff"));
        Assert.Empty(Spots(d));
    }

    [Fact]
    public void The_blackout_itself_starts_no_countdown_even_with_the_flashlight_on()
    {
        var d = SpringTrap(Enter());
        SwitchFlashlight(d);                            // on before the lights go: nothing sees it yet
        // Opening the bag took 0.4 s, so this reaches 3.1 s after the trap was sprung.
        d.Wait(2.7);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
        Assert.True(d.IsShown("flashlightOn"));
        Assert.Equal(RoomSpots, Spots(d));
        d.Wait(10);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        // The countdown starts on an action in the dark, either lighting the beam or returning
        // from a close-up into it. Here the return from the typewriter sets it off.
        d.Touch("typewriter");
        d.Touch("closeType");
        d.Wait(5.05);
        Assert.Contains("Die202Screamer", d.Events);
    }

    [Fact]
    public void Going_under_the_bed_and_back_without_the_flashlight_keeps_the_glint()
    {
        var d = Enter();
        d.Touch("underBed");
        d.Wait(1.85);
        Assert.True(d.IsShown("light"));              // the lens glints in the close-up
        Assert.False(d.IsShown("underBedLight"));
        d.Wait(0.2);
        d.Touch("closeBed");
        Assert.False(d.IsShown("flashlight") || d.IsShown("light"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        // The delay of the glint begins again at the closing, so it shows 1.85 s later.
        d.Wait(1.85);
        Assert.True(d.IsShown("underBedLight"));
        // Long past the three seconds of the trap: closing the bed close-up without the flashlight
        // must not start them.
        d.Wait(10);
        Assert.DoesNotContain("Light202Off", d.Events);
    }

    [Fact]
    public void Any_item_in_hand_fits_nothing_in_the_room()
    {
        var d = Enter(bag: new[] { "Crest", "KeyDinner" });
        d.Press("BagBut");
        d.Wait(0.4);
        // Picked once for the whole loop, since a refused item stays in hand.
        d.Pick("Crest");
        foreach (var spot in RoomSpots)
        {
            // Clears the text left by the previous spot, so that each refusal has to write its
            // own.
            d.Engine.Send("ContrlPanel", "changeText", "");
            d.Touch(spot);
            Assert.Equal(CantUse, d.RoomText);
        }
        Assert.False(d.IsShown("picture") || d.IsShown("underBed") || d.IsShown("typewriter"));
        Assert.Equal(RoomSpots, Spots(d));
        Assert.Equal(4, d.Events.Count(e => e == "CantUseObject"));
        Assert.DoesNotContain("Look202Picture", d.Events);
    }

    [Fact]
    public void A_full_bag_leaves_the_flashlight_under_the_bed()
    {
        // Six items fill the bag.
        var d = Enter(bag: new[] { "Crest", "Doll", "Hook", "Hang", "KeyDinner", "Soda" });
        d.Touch("underBed");
        d.Touch("flashlight");
        Assert.Equal("Your bag is full. You need to make some space first.", d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.Equal(0, ButPicture.takeFlashLight);
        Assert.Equal(6, inven.invList.Count);
        Assert.True(d.IsShown("flashlight"));
        Assert.Contains("flashlight", d.Hotspots);
        Assert.DoesNotContain("TakeFlashLight", d.Events);
        d.Touch("closeBed");
        // Covers both the 2.5 s of the lock sound and the three seconds to the blackout, neither
        // of which may come while the flashlight is still under the bed.
        d.Wait(4);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        Assert.DoesNotContain("locked", d.SoundsPlayed);
    }

    [Fact]
    public void A_saved_locked_room_comes_back_locked_with_no_glint_and_the_new_portrait()
    {
        var prefs = new MemoryPreferences();
        var d = SpringTrap(Enter(prefs));
        // Set by hand so that the value saved, and checked again after loading, is known.
        ButPicture.openPicture = 0;
        d.Engine.Send("ContrlPanel", "savePosition");

        // A new run of the application, continued from the menu.
        var d2 = SavedGame.Of(prefs, "Scane15").Continue();
        Assert.Equal((1, 1, 0), (ButPicture.takeFlashLight, ButPicture.screamerPicture, ButPicture.openPicture));
        Assert.Equal(new[] { "FlashLight" }, Play.Bag);
        d2.Wait(4);
        Assert.False(d2.IsShown("underBedLight"));
        d2.Press("Button4");
        Assert.Equal(Panic, d2.RoomText);

        // Solved and saved: the second portrait hangs on the wall and in the close-up.
        ButPicture.openPicture = 2;
        ButPicture.screamerPicture = 0;
        d2.Engine.Send("ContrlPanel", "savePosition");
        var d3 = SavedGame.Of(prefs, "Scane15").Continue();
        Assert.True(d3.IsShown("picGuys"));
        Assert.False(d3.IsShown("picAgly") || d3.IsShown("picOrvane"));
        // The hotspot keeps this name whichever portrait hangs there; only the picture shown in
        // the close-up differs.
        d3.Touch("picAgly");
        Assert.True(d3.IsShown("pic3"));
        Assert.False(d3.IsShown("pic1"));
    }

    [Fact]
    public void A_game_continued_in_the_dark_opens_in_the_dark()
    {
        var prefs = new MemoryPreferences();
        var d = SpringTrap(Enter(prefs));
        // Saved just after the lights went out, so the stage in the save is Blackout and not
        // DoorLocked.
        d.Wait(3.1);
        d.Engine.Send("ContrlPanel", "savePosition");
        var d2 = SavedGame.Of(prefs, "Scane15").Continue();
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
        Assert.True(d2.IsShown("lightOff"));
        Assert.Empty(Spots(d2));
        Assert.Equal(LightsOut, d2.RoomText);
        SwitchFlashlight(d2);
        Assert.Equal(RoomSpots, Spots(d2));
    }

    [Fact]
    public void A_scare_left_over_from_an_earlier_game_does_not_lock_an_untouched_room()
    {
        GameState.ResetProcess();
        // Set after the reset and before Start, so the room meets the leftover value on entry. It
        // has to fall back to Calm, because the flashlight was not taken in this game.
        ButPicture.screamerPicture = ButPicture.Killed;   // a new game keeps it
        ButMenu.lang = 2;
        var d = new HeadlessDriver(CrollanHouse.Definition);
        d.Start("Scane15");
        d.Wait(0.7);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        Assert.Equal(Arrival, d.RoomText);
        Assert.True(d.Press("Button4"));
        Assert.NotEqual(Panic, d.RoomText);
    }

    [Fact]
    public void The_narrow_screen_widens_the_view_and_moves_the_panel_buttons()
    {
        GameState.ResetProcess();
        ButMenu.lang = 2;
        // Has to be set before the scene starts, as the camera size and the button anchors are
        // checked right after the entry.
        ButMenu.wide = 1;
        var d = new HeadlessDriver(CrollanHouse.Definition, width: 1024, height: 768);
        d.Start("Scane15");
        d.Wait(0.7);
        Assert.Equal(6.5f, d.Engine.FindOptional("Main Camera")!.Get<Camera>()!.OrthographicSize);
        Assert.Equal(new Vec2(0.9f, 0.885f), d.Engine.FindOptional("BagBut")!.Get<UiRect>()!.AnchorMin);
        d.Touch("underBed");                           // every hotspot in reach on the 4:3 screen
        d.Touch("closeBed");
        d.Touch("typewriter");
        d.Touch("A");
        d.Touch("closeType");
    }
}
