/*
 * Plays the upstairs hallway, Scane11, from save slots written as flag strings. Slot builds the
 * save, Hallway continues it at once, and Stage and Slots read back a door's stage and the offered
 * ways. Each door's progress is a number in ButHallway's static fields, and those fields, with
 * textHall, manRun, takeSvabr and the bag, decide what the scene shows when it is built. Timed
 * events such as the knocking and the doorbell share the room's text line, so tests about other
 * things set flags that keep them quiet.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The upstairs hallway, played on the real scene: its doors by their stages and the keys in hand,
/// the knocking of the first visits, the broom and the diary page in the bucket, the headless body,
/// and its state kept through a save. Every game starts from the menu's "Continue" on a save slot
/// that holds the flags and the bag, as a player's own saved game would (the keys come from other
/// rooms).
/// </summary>
public class HallwayTests
{
    private const string Locked = "Looks like the door is locked.";
    private const string Opened = "The key fit and you open the door with trembling hands";
    /// <summary>
    /// The answer to a key that belongs to another lock; an item that is no key gets CantUse
    /// instead.
    /// </summary>
    private const string WrongKey = "You try to insert a key into the key hole, but with regret realize that it does not fit.";
    private const string CantUse = "This item doesn't seem to fit here.";
    /// <summary>
    /// Shown while textHall is 0, which entering turns to 1; from then on the room greets with
    /// LaterVisit.
    /// </summary>
    private const string FirstVisit = "You enter a thin cold corridor. The \"thing\" is gone. The view looks kinda odd.";
    private const string LaterVisit = "A quiet corridor. You hear a mouse squeak. You have to move on.";
    /// <summary>
    /// While manRun is 1 this replaces the usual greeting, even when the knocking is long over.
    /// </summary>
    private const string RunnerThere = "You go down the ladder with shaking hands. You see a headless body at the end of the corridor. Looks like it hasn't noticed you yet.";
    private const string Knock1 = "You hear a weak knocking from room 202. Your imagination plays with you. Thank god the room is locked.";
    private const string Knock2 = "You feel dread. It's absolutely not imagination. You don't wanna know who or what lives in room 202.";
    private const string Stuck = "The door won't budge, it seems like the headless body broke it on purpose.";

    /// <summary>A save slot in the hallway with these flags ("open202=1 manRun=1") and bag ("KeyDinner Axe").</summary>
    private static SavedGame Slot(string flags = "", string bag = "") =>
        SavedGame.In("Scane11", settle: 1.2).With(flags).Bag(bag.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// For tests that need one game only; those that continue the same save twice keep the result
    /// of Slot.
    /// </summary>
    private static HeadlessDriver Hallway(string flags = "", string bag = "") => Slot(flags, bag).Continue();

    /// <summary>
    /// For a door with a lock, 0 is untried, 1 tried and still locked, 2 unlocked and 3 entered.
    /// DoorOf finds the door by its hotspot name, so a name that is no door fails here.
    /// </summary>
    private static int Stage(string door) => ButHallway.DoorOf(door)!.Get();

    /// <summary>
    /// The slot numbers in the order the buttons are listed, as in "3 4 6 8", so one string
    /// compares the whole set of ways.
    /// </summary>
    private static string Slots(HeadlessDriver d) => string.Join(" ", d.Buttons.Select(b => b.Slot));

    [Theory]
    // door, its stage, item in hand (or none), the text, the sound, the stage afterwards
    [InlineData("Open202", 0, "", Locked, "closeDoorLeft", 1)]
    [InlineData("Open202", 1, "KeyHore", WrongKey, "closeDoorLeft", 1)]     // only the telephone opens 202
    [InlineData("Open202", 1, "Crest", CantUse, "closeDoorLeft", 1)]
    [InlineData("OpenDinner", 0, "", Locked, "closeDoorRight", 1)]
    [InlineData("OpenDinner", 1, "KeyHealth", WrongKey, "closeDoorRight", 1)]
    [InlineData("OpenDinner", 0, "KeyDinner", Opened, "openDoor", 2)]        // untried, the key still turns
    [InlineData("OpenHore", 1, "KeyJanitor", WrongKey, "closeDoorLeft", 1)]
    [InlineData("OpenHore", 1, "KeyHore", Opened, "openDoor", 2)]
    [InlineData("OpenJanitor", 1, "Svabr", CantUse, "closeDoorRight", 1)]
    [InlineData("OpenJanitor", 1, "KeyJanitor", Opened, "openDoor", 2)]
    [InlineData("OpenCrollan", 0, "", Locked, "closeDoorFront", 1)]
    [InlineData("OpenCrollan", 1, "KeyDinner", WrongKey, "closeDoorLeft", 1)]
    [InlineData("OpenCrollan", 1, "KeyCrollan", Opened, "openDoor", 2)]
    public void A_locked_door_answers_by_its_stage_and_the_item_in_hand(string door, int stage, string item, string text, string sound, int after)
    {
        // Flags are named like the hotspots but start with a small letter: OpenDinner gives "o"
        // plus "penDinner", so openDinner.
        string key = door == "Open202" ? "open202" : "o" + door[1..];
        // textHall=2 means the knocking is over, and bibleFound=1 that the doorbell has rung.
        // Without them another text could take the place of the door's answer.
        var d = Hallway($"{key}={stage} GameProgress=17 bibleFound=1 textHall=2", item);
        if (item.Length > 0) d.Hold(item);
        d.Touch(door);

        Assert.Equal(text, d.RoomText);
        Assert.Contains(sound, d.SoundsPlayed);
        Assert.Equal(after, Stage(door));
        bool unlocked = after == 2;
        // An unlocked door is no longer touched; from then on it is used through its button.
        Assert.Equal(!unlocked, d.Enabled(door));
        // A wrong item stays in the bag and the right key is used up. Empty-handed cases expect
        // false, because no entry has an empty name.
        Assert.Equal(!unlocked && item.Length > 0, inven.invList.Any(e => e.invObjName == item));
        if (unlocked)
        {
            Assert.Contains("Open" + (door == "OpenCrollan" ? "Crollan" : door[4..]) + "Room", d.Events);
            // Progress is set to a fixed number, not counted up: starting at 17, the janitor's
            // door gives 9, the office gives 20 and the others leave 17.
            Assert.Equal(door switch { "OpenJanitor" => 9, "OpenCrollan" => 20, _ => 17 }, ButMenu.GameProgress);
            d.Wait(1);
            Assert.True(d.IsShown(door)); // the door stands ajar
        }
        // Tried or unlocked, the door's way is offered now.
        int slot = ButHallway.Doors.First(x => x.Hotspot == door).Slot;
        Assert.Contains(slot, d.Buttons.Select(b => b.Slot));
    }

    [Fact]
    public void A_door_once_unlocked_stays_ajar_after_the_player_has_been_through_it()
    {
        var d = Hallway("GameProgress=17 bibleFound=1 textHall=2", "KeyDinner");
        d.Hold("KeyDinner");
        d.Touch("OpenDinner");
        d.Wait(1);
        d.Press("Button4");
        d.Wait(0.7);
        // Going through the door moves its stage from 2 to 3 as the scene changes.
        Assert.Equal(("Scane14", 3), (d.Scene, ButHallway.openDinner));
        d.Reopen("Scane11");                                  // back up the corridor
        Assert.True(d.IsShown("OpenDinner"));
        // The ajar door is a picture only; it can be seen but not touched.
        Assert.DoesNotContain("OpenDinner", d.Hotspots);

        // Every locked door that has been gone through, in a continued game.
        var continued = Hallway("open202=3 openDinner=3 openHore=3 openJanitor=3 openCrollan=2 textHall=2");
        // The office is at stage 2 here and the others at 3: both stages must leave the door
        // standing ajar.
        foreach (var door in new[] { "Open202", "OpenDinner", "OpenHore", "OpenJanitor", "OpenCrollan" })
            Assert.True(continued.IsShown(door), door);
    }

    [Fact]
    public void Room_201_and_the_bathroom_open_at_a_touch_and_ignore_items()
    {
        var d = Hallway(bag: "KeyDinner");
        // Before any door has been tried, the stairs down are the only way offered.
        Assert.Equal("8", Slots(d));
        d.Hold("KeyDinner");
        d.Touch("Open201");
        // A touch with an item in hand does not count as opening the door, so the stage stays 0
        // until the hand is empty.
        Assert.Equal(0, ButHallway.open201);
        d.Hold("KeyDinner"); // unselect
        d.Touch("Open201");
        d.Touch("OpenBathroom");
        Assert.Equal((1, 1), (ButHallway.open201, ButHallway.openBathroom));
        Assert.Equal("1 2 8", Slots(d));
        Assert.DoesNotContain(d.SoundsPlayed, s => s.StartsWith("closeDoor", StringComparison.Ordinal));
        Assert.Equal(FirstVisit, d.RoomText);
        // A second touch moves nothing further.
        d.Touch("Open201");
        Assert.Equal(1, ButHallway.open201);
    }

    [Fact]
    public void The_way_through_a_door_follows_its_stage_and_leads_into_its_room()
    {
        var d = Hallway("openDinner=1 openJanitor=2 open202=2 textHall=2");
        // A stage above 0 is enough to be offered: 202 at 2 gives slot 3, the dining room at 1
        // slot 4, the janitor's room at 2 slot 6. Slot 8, the stairs, needs no flag.
        Assert.Equal("3 4 6 8", Slots(d));
        Assert.True(d.IsShown("Open202")); // opened by the telephone: it stands ajar
        Assert.DoesNotContain("Open202", d.Hotspots);

        d.Press("Button4");
        // The button of a locked door answers just like a touch on the door, and the player stays
        // in the hallway.
        Assert.Equal(Locked, d.RoomText);
        Assert.Contains("closeDoorRight", d.SoundsPlayed);
        d.Wait(0.6);
        Assert.Equal((1, "Scane11"), (ButHallway.openDinner, d.Scene));

        // Room 202, opened by the telephone, is entered through its button.
        d.Press("Button3");
        // The stage becomes 3 at the press itself, before the scene has changed.
        Assert.Equal(3, ButHallway.open202);
        d.Wait(0.7);
        Assert.Equal("Scane15", d.Scene);

        // The first game has left the hallway, so the janitor's room is tried in a new one.
        d = Hallway("openJanitor=2 textHall=2");
        d.Press("Button6");
        Assert.Equal(3, ButHallway.openJanitor);
        d.Wait(0.7);
        Assert.Equal("Scane16", d.Scene);

        // The hall downstairs is a way that is always there.
        d = Hallway("textHall=2");
        Assert.Equal("Go downstairs", d.Buttons.Single(b => b.Slot == 8).Label);
    }


    /// <summary>
    /// The cases with showMap=1 have every way on offer before the touch. They check that touching
    /// a door then does not bind its button a second time.
    /// </summary>
    [Theory]
    [InlineData("textHall=2", "OpenBathroom", "")]
    [InlineData("textHall=2", "OpenDinner", "")]
    [InlineData("textHall=2 openDinner=1", "OpenDinner", "KeyDinner")]
    [InlineData("textHall=2 showMap=1", "OpenHore", "")]
    [InlineData("textHall=2 showMap=1", "OpenHore", "KeyHore")]
    public void A_door_touch_offers_its_way_once_and_leaves_every_other_way_as_it_was(string flags, string door, string key)
    {
        var d = Hallway(flags, key);
        if (key.Length > 0) d.Hold(key);
        d.Touch(door);
        d.Wait(0.6);
        Assert.Contains(ButHallway.DoorOf(door)!.Slot, d.Buttons.Select(b => b.Slot));
        // Every visible button is checked, not just the touched door's, as the touch could rebuild
        // the others too.
        foreach (var (slot, label) in d.Buttons)
            Assert.True(d.Engine.FindOptional($"Button{slot}")!.Get<UiButton>()!.BindingCount == 1, $"\"{label}\" runs its way more than once");
        // Down the stairs: one step, one sound of it.
        int sounds = d.SoundsPlayed.Count();
        d.Press("Button8");
        // Skips the sounds logged before the press; two left over would mean that the way ran
        // twice.
        Assert.Single(d.SoundsPlayed.Skip(sounds));
        d.Wait(0.7);
        Assert.Equal("Scane10", d.Scene);
    }

    [Fact]
    public void With_the_house_plan_seen_every_door_is_offered_and_a_locked_one_stays_as_it_was()
    {
        var d = Hallway("showMap=1 GameProgress=15 textHall=2");
        // Listed by slot from 1 to 9. Each door is at stage 0 here, so it is the plan alone that
        // offers them.
        Assert.Equal(new[] { "Enter room 201", "Bathroom", "Enter room 202", "Dining room", "Enter room 203", "Janitor’s room", "Attic", "Go downstairs", "Mr Crollan's Office" },
            d.Buttons.Select(b => b.Label));
        Assert.True(d.IsShown("ladder"));
        d.Press("Button5");
        Assert.Equal(Locked, d.RoomText);
        // A press on an untried door leaves its stage at 0, whereas a touch on the door itself
        // would raise it to 1.
        Assert.Equal(0, ButHallway.openHore);
        d.Press("Button9");
        // The office answers its button with the left door's sound; only an empty-handed first
        // touch on the door gives closeDoorFront.
        Assert.Contains("closeDoorLeft", d.SoundsPlayed);
        Assert.Equal(0, ButHallway.openCrollan);
        // The bathroom needs no key: it is entered at stage 0.
        d.Press("Button2");
        Assert.Equal(3, ButHallway.openBathroom);
        d.Wait(0.7);
        Assert.Equal("Scane12", d.Scene);
    }

    [Fact]
    public void Someone_knocks_in_room_202_on_the_first_visits_until_it_has_been_heard_to_the_end()
    {
        var saved = Slot();
        var d = saved.Continue();
        Assert.Equal(FirstVisit, d.RoomText);
        // Entering counts as the first visit at once; the flag reaches 2 only when the second
        // knock has been heard.
        Assert.Equal(1, ButHallway.textHall);
        // The weak knock comes at about 7 seconds and the strong one by 17, so each wait ends
        // shortly after its knock.
        d.Wait(7.1);
        Assert.Contains("stuklow", d.SoundsPlayed);
        Assert.Equal(Knock1, d.RoomText);
        d.Wait(10);
        Assert.Equal(Knock2, d.RoomText);
        Assert.Contains("stukhight", d.SoundsPlayed);
        Assert.Equal(2, ButHallway.textHall);

        d.Engine.OpenScene("Scane11");
        // Longer than the whole knocking takes, so silence here means that it did not start again.
        d.Wait(20);
        Assert.Equal(LaterVisit, d.RoomText);
        // The log still holds the first visit's knocks. Only what follows the last stukhight is
        // searched.
        Assert.DoesNotContain("stuklow", d.SoundsPlayed.Skip(d.SoundsPlayed.ToList().LastIndexOf("stukhight") + 1));
    }

    [Fact]
    public void Knocking_cut_short_comes_back_and_never_talks_over_the_diary_page()
    {
        // Left before the end: the next visit knocks again, with the later text first.
        var d = Hallway("textHall=1 takeSvabr=1");
        Assert.Equal(LaterVisit, d.RoomText);
        // With the broom gone the bucket can be touched, and the open page then covers the room
        // while the knocking runs.
        d.Touch("vedro");
        Assert.True(d.Exists("diary(Clone)"));
        d.Wait(17.1);
        Assert.Contains("stuklow", d.SoundsPlayed);
        Assert.Contains("stukhight", d.SoundsPlayed);
        // The sounds play on under the page, but neither knocking text may replace what the room's
        // line says.
        Assert.DoesNotContain(d.RoomText, new[] { Knock1, Knock2 });
        Assert.Equal(2, ButHallway.textHall);

        // Room 202 already opened by the telephone: no one knocks.
        d = Hallway("open202=2");
        d.Wait(18);
        Assert.DoesNotContain("stuklow", d.SoundsPlayed);
        // The visit still counts, taking textHall from 0 to 1, but without knocking it does not go
        // on to 2.
        Assert.Equal(1, ButHallway.textHall);
    }

    [Fact]
    public void The_broom_comes_out_of_the_bucket_and_frees_the_diary_page_under_it()
    {
        var d = Hallway("textHall=2", "KeyHore");
        Assert.Contains("svabr", d.Hotspots);
        // The bucket cannot be touched while the broom stands in it.
        Assert.DoesNotContain("vedro", d.Hotspots);
        d.Hold("KeyHore");
        d.Touch("svabr");
        Assert.Equal(CantUse, d.RoomText);
        // Holding the same item again puts it away; the broom is only taken with empty hands.
        d.Hold("KeyHore");

        d.Touch("svabr");
        Assert.Equal("You grab a compact broom. It definitely can't be used as a weapon, but would do great to reach something.", d.RoomText);
        Assert.Contains("TakeBroom", d.Events);
        Assert.Equal(1, ButHallway.takeSvabr);
        Assert.Equal(new[] { "KeyHore", "Svabr" }, Play.Bag);
        // The broom does not vanish at once, so its absence and the bucket's new hotspot are
        // checked after a short wait.
        d.Wait(0.8);
        Assert.False(d.IsShown("svabr"));
        Assert.DoesNotContain("svabr", d.Hotspots);
        Assert.Contains("vedro", d.Hotspots);

        d.Touch("vedro");
        Assert.True(d.Exists("diary(Clone)"));
        Assert.False(d.IsShown("vedro"));
        Assert.Empty(d.Buttons);
        Assert.Contains("paperFlip", d.SoundsPlayed);
        d.Press("diary(Clone)");
        Assert.Contains("Take2Diary", d.Events);
        Assert.Equal(1, ButDiary.diary2);
        // This is the first page found, so the Diary item comes with it; pages found later add no
        // second one.
        Assert.Equal(new[] { "KeyHore", "Svabr", "Diary" }, Play.Bag);
        d.Wait(0.5);
        Assert.Equal("8", Slots(d));
        Assert.DoesNotContain("vedro", d.Hotspots);

        // Next time both are gone.
        d.Engine.OpenScene("Scane11");
        Assert.False(d.Exists("svabr") || d.Exists("vedro"));
    }

    [Fact]
    public void A_full_bag_takes_neither_the_broom_nor_the_page_and_a_found_diary_takes_no_second()
    {
        var d = Hallway(bag: "Crest Doll Hook KeyDinner KeyHore Soda");
        d.Touch("svabr");
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.Contains("InventoryFull", d.Events);
        Assert.Equal("Your bag is full. You need to make some space first.", d.RoomText);
        Assert.Equal(0, ButHallway.takeSvabr);
        // A refused broom must stay where it is and still be touchable, or it would be lost to the
        // player.
        Assert.True(d.Exists("svabr") && d.Enabled("svabr"));

        // The bag is full and holds no Diary, so the page is refused although another page is
        // already known.
        d = Hallway("takeSvabr=1 diary1=1", "Crest Doll Hook KeyDinner KeyHore Soda");
        d.Touch("vedro");
        Assert.False(d.Exists("diary(Clone)"));
        Assert.Equal(0, ButDiary.diary2);

        d = Hallway("takeSvabr=1 diary1=1", "Diary");
        d.Touch("vedro");
        d.Press("diary(Clone)");
        // With the Diary already carried, the page is recorded in diary2 and the bag stays as it
        // was.
        Assert.Equal(new[] { "Diary" }, Play.Bag);
        Assert.Equal(1, ButDiary.diary2);
    }

    [Fact]
    public void The_headless_body_kills_the_player_who_meets_it_empty_handed()
    {
        var saved = Slot("manRun=1 GameProgress=17 bibleFound=1 textHall=2 openHore=2 openJanitor=2", "KeyHore");
        var d = saved.Continue();
        Assert.Equal(RunnerThere, d.RoomText);
        Assert.True(d.IsShown("runManDead"));
        Assert.Contains("headlessStuk", d.SoundsPlayed);
        Assert.Contains("runManDead", d.Hotspots);
        // The office door is out of reach for as long as the body stands in front of it.
        Assert.DoesNotContain("OpenCrollan", d.Hotspots);

        // A key does it no harm: the player lives, and is told so.
        d.Hold("KeyHore");
        d.Touch("runManDead");
        Assert.Equal("The key can not hurt him, better to save it for a suitable door!", d.RoomText);
        // Puts the key away, so that the next touch meets the body empty-handed.
        d.Hold("KeyHore");

        d.Touch("runManDead");
        Assert.Contains("DieRunMan", d.Events);
        Assert.Contains("manDeath", d.SoundsPlayed);
        // Death takes the room from the player at once, well before the scare picture appears.
        Assert.Empty(d.Hotspots);
        Assert.False(d.IsShown("BagBut"));
        d.Wait(1.1);
        Assert.True(d.IsShown("runScare"));
        // The body is raised in the drawing order for the scare.
        Assert.Equal(5, d.Engine.FindOptional("runManDead")!.Get<Sprite>()!.SortingOrder);
        // Together with the wait above this makes 10.7 seconds from the touch, by which time the
        // continue button must exist.
        d.Wait(1.5 + 8.1);
        Assert.True(d.Exists("continue"));

        // Continue: the saved game decides, and the body is still there.
        d.Press("continue");
        d.Wait(1.2);
        Assert.Equal("Scane11", d.Scene);
        // The values come from the slot, where manRun is still 1, so dying neither removes the
        // body nor costs the key.
        Assert.Equal((1, "KeyHore"), (ButHallway.manRun, inven.invList.Single().invObjName));
        Assert.Equal(RunnerThere, d.RoomText);
    }

    [Fact]
    public void Dying_ends_the_knocking_so_no_text_comes_back_over_the_death()
    {
        // textHall=1 would bring the first knock at about 7 seconds, and the 9 seconds waited
        // below go past it.
        var d = Hallway("manRun=1 GameProgress=17 bibleFound=1 textHall=1");
        d.Touch("runManDead");
        d.Wait(9);
        Assert.Equal("", d.RoomText);
        Assert.False(d.IsShown("TextPanel"));
        Assert.DoesNotContain("stuklow", d.SoundsPlayed);
        // Not 2: the knocking was cut off by the death, so it does not count as heard.
        Assert.Equal(1, ButHallway.textHall);
    }

    /// <summary>
    /// In each case the revolver is in the bag, but only the first two rows take it in hand. The
    /// button rows try to slip through an unlocked door and have no sound to check.
    /// </summary>
    [Theory]
    [InlineData("revolver", 1, "gunShot")]
    [InlineData("revolver", 0, "gunEmpty")]
    [InlineData("button5", 0, null)]
    [InlineData("button6", 0, null)]
    public void Neither_a_shot_nor_a_dash_for_a_door_gets_past_the_headless_body(string how, int armed, string? sound)
    {
        var d = Hallway($"manRun=1 GameProgress=17 bibleFound=1 textHall=2 revolverArmed={armed} openHore=2 openJanitor=2", "Revolver");
        if (how == "revolver")
        {
            d.Hold("Revolver");
            d.Touch("runManDead");
            Assert.Contains(sound!, d.SoundsPlayed);
        }
        else d.Press(how == "button5" ? "Button5" : "Button6");
        // Comparing with a one-element list checks the count too: the death is reported once, and
        // right at the action.
        Assert.Equal(new[] { "DieRunMan" }, d.Events.Where(e => e == "DieRunMan"));
        d.Wait(2.6);
        Assert.Contains("DieRunMan", d.Events);
        // The saved chamber is left alone: a loaded gun that was fired still reads 1 after the
        // death, and the revolver stays in the bag.
        Assert.Equal(armed, ButHall.revolverArmed);
        Assert.Equal("Revolver", inven.invList.Single().invObjName);
        d.Wait(8.1);
        Assert.True(d.Exists("continue"));
        Assert.Equal(1, ButHallway.manRun);
    }

    [Fact]
    public void The_axe_cuts_the_body_down_and_the_corridor_is_the_players_again()
    {
        var d = Hallway("manRun=1 GameProgress=18 bibleFound=1 textHall=2 openDinner=3 openHore=2 openJanitor=3 open201=3 openBathroom=3 open202=3 openCrollan=1", "Axe KeyCrollan");
        // While it stands there the office door does nothing at all.
        d.Press("Button9");
        d.Wait(0.6);
        Assert.Equal("Scane11", d.Scene);

        d.Hold("Axe");
        d.Touch("runManDead");
        // manRun goes from 1 to 2, the state in which the body is gone for good.
        Assert.Equal(2, ButHallway.manRun);
        Assert.Contains("KillRunMan", d.Events);
        Assert.Contains("manKill", d.SoundsPlayed);
        // The axe is spent on the body, and the office key remains.
        Assert.Equal(new[] { "KeyCrollan" }, Play.Bag);
        // Two objects share the scene: the standing body is hidden and the falling one shown in
        // its place.
        Assert.False(d.IsShown("runManDead"));
        Assert.True(d.IsShown("runManKill"));
        Assert.Empty(d.Buttons);
        Assert.Empty(d.Hotspots);
        d.Wait(1.1);
        Assert.Equal(5, d.Engine.FindOptional("runManKill")!.Get<Sprite>()!.SortingOrder);
        d.Wait(3.3);
        // Control returns by 4.4 seconds after the blow. All doors in this save are past stage 0,
        // so all nine ways are back.
        Assert.Equal("1 2 3 4 5 6 7 8 9", Slots(d));
        Assert.True(d.IsShown("BagBut"));
        Assert.Contains("OpenCrollan", d.Hotspots);
        Assert.DoesNotContain("DieRunMan", d.Events);
        Assert.Equal(LaterVisit, d.RoomText);

        // The dining room stays blocked for good; room 203 opens as if the body had never been.
        d.Press("Button4");
        // The dining room is at stage 3 and would normally let the player in; with manRun at 2 its
        // button gives this answer instead.
        Assert.Equal(Stuck, d.RoomText);
        Assert.Contains("closeDoorRight", d.SoundsPlayed);
        d.Press("Button5");
        Assert.Equal(3, ButHallway.openHore);

        // The office key turns now.
        d = Hallway("manRun=2 GameProgress=18 openCrollan=1 textHall=2", "KeyCrollan");
        // In a game continued with manRun at 2 neither object is built, standing or falling.
        Assert.False(d.Exists("runManDead") || d.Exists("runManKill"));
        d.Hold("KeyCrollan");
        d.Touch("OpenCrollan");
        Assert.Equal((2, 20), (ButHallway.openCrollan, ButMenu.GameProgress));
    }

    [Fact]
    public void The_doorbell_rings_once_the_attic_is_done_and_puts_the_bible_in_the_hall()
    {
        var d = Hallway("GameProgress=17 textHall=2");   // some 0.7 s in the hallway
        // Brackets the bell: with the time already spent in the room it is silent at about 3.2
        // seconds and has rung by 3.7.
        d.Wait(2.5);
        Assert.DoesNotContain("DingSound", d.SoundsPlayed);
        d.Wait(0.5);
        Assert.Contains("DingSound", d.SoundsPlayed);
        Assert.Contains("HearDingDong", d.Events);
        // The one flag does two jobs: it puts the bible in the hall below and keeps the bell from
        // ringing again.
        Assert.Equal(1, ButHall.bibleFound);
        Assert.Equal("What? A doorbell? Maybe it calls for help! Maybe you should go check it?", d.RoomText);
        d.Engine.OpenScene("Scane11");
        d.Wait(4);
        // Events are kept for the whole game, so a single entry covers both visits.
        Assert.Single(d.Events, e => e == "HearDingDong");
    }

    [Fact]
    public void A_saved_game_brings_back_every_door_as_it_was_left()
    {
        var saved = Slot("textHall=2 GameProgress=8", "KeyDinner Crest");
        var d = saved.Continue();
        // The touches leave each thing in another state: 202 tried and locked, 201 open, the
        // dining room unlocked and its key used, the broom taken.
        d.Touch("Open202");
        d.Touch("Open201");
        d.Hold("KeyDinner");
        d.Touch("OpenDinner");
        d.Touch("svabr");
        d.Wait(1);
        // Ways and hotspots are noted before the pause menu opens, as the player last saw the
        // room.
        string slots = Slots(d);
        var hotspots = d.Hotspots.OrderBy(h => h).ToList();
        d.Press("MenuBut");
        d.Wait(0.5);
        d.Press("SaveBut");
        d.Wait(1);

        d = saved.Continue();
        Assert.Equal((1, 1, 2, 1), (ButHallway.open202, ButHallway.open201, ButHallway.openDinner, ButHallway.takeSvabr));
        Assert.Equal(slots, Slots(d));
        Assert.Equal(hotspots, d.Hotspots.OrderBy(h => h).ToList());
        Assert.True(d.IsShown("OpenDinner"));
        Assert.False(d.Exists("svabr"));
        // KeyDinner was used up by its door and Svabr was added, which leaves these two in this
        // order.
        Assert.Equal(new[] { "Crest", "Svabr" }, Play.Bag);
        Assert.Equal(LaterVisit, d.RoomText);
    }

    [Fact]
    public void On_a_narrow_screen_the_whole_hallway_is_in_reach_and_speaks_the_players_language()
    {
        var d = Slot("showMap=1 textHall=2 GameProgress=17 bibleFound=1").Continue(1024, 768, "ru");
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        // On a narrow screen the bag button has its own anchor, given as fractions of the screen.
        Assert.Equal(new Vec2(0.9f, 0.885f), d.Engine.FindOptional("BagBut")!.Get<UiRect>()!.AnchorMin);
        Assert.Equal("Тихий коридор. Где-то под полом пищит мышь. Нужно идти дальше.", d.RoomText);
        Assert.Equal("Спуститься", d.Buttons.Single(b => b.Slot == 8).Label);
        foreach (var door in ButHallway.Doors) d.Touch(door.Hotspot);
        d.Touch("svabr");
        Assert.Equal(1, ButHallway.takeSvabr);
        // The three kinds form one pattern after "is", so the scene condition applies to all of
        // them, and things missed in other scenes are ignored.
        Assert.DoesNotContain(d.Engine.Misses.All, m => m.Scene == "Scane11" && m.Kind is MissKind.Object or MissKind.Clip or MissKind.Text);
    }
}
