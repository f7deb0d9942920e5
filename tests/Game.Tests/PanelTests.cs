/*
 * Drives the choice panel through messages to "ContrlPanel" and checks what its buttons then do. A
 * "showButN" message gives slot N a label and a target scene; pressing the button either starts a
 * transition, which has ended by 0.6 seconds, or is answered by a rule of the room. Those rules
 * read static fields such as ButHallway.manRun and the door stages, which the tests set after
 * opening the room and before the press. The last tests cover hiding the panel and bringing it
 * back.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The choice panel: buttons, bindings, transitions and the rooms' own rules for some buttons.</summary>
public class PanelTests
{
    /// <summary>
    /// The index is the button's slot and the entry the ButHallway field with that door's stage:
    /// slot 3 reads open202, slot 9 openCrollan. A slot with an empty name has no field to find, so
    /// SetDoor and GetDoor would fail on it.
    /// </summary>
    private static readonly string[] Doors = { "", "", "", "open202", "openDinner", "openHore", "openJanitor", "", "", "openCrollan" };

    [Fact]
    public void Showing_a_choice_sets_its_label_and_a_click_leads_to_its_scene()
    {
        var d = Stage.Room("Scane9");
        d.Send("ContrlPanel", "changeText", "A cold cellar.");
        d.Send("ContrlPanel", "showBut1", Stage.Entry("Go up", "Scane1"));
        Assert.Equal("A cold cellar.", d.RoomText);
        Assert.Equal(new[] { (1, "Go up") }, d.Buttons);
        d.Press("Button1");
        Assert.Contains("Fon", d.SoundsPlayed);
        // The scene is still the old one at 0.4 seconds and the new one at 0.6, so the change
        // falls between the two.
        d.Wait(0.4);
        Assert.Equal("Scane9", d.Scene);
        d.Wait(0.2);
        Assert.Equal("Scane1", d.Scene);
    }

    [Fact]
    public void A_click_during_a_transition_does_nothing()
    {
        var d = Stage.Room("Scane9");
        d.Send("ContrlPanel", "showBut1", Stage.Entry("Up", "Scane1"));
        d.Send("ContrlPanel", "showBut2", Stage.Entry("Elsewhere", "MainScreen"));
        d.Press("Button1");
        // 0.2 seconds is well inside the transition, before the scene has changed.
        d.Wait(0.2);
        // The game holds touches and keys until the next scene is there; the buttons stay in sight.
        Assert.True(d.InputHeld);
        // Touch and key are tried separately: a press by touch throws in the driver, while a key
        // press just reports false.
        Assert.Throws<DriverException>(() => d.Press("Button2"));
        Assert.False(d.Engine.PressKey(2));
        Assert.Equal(new[] { 1, 2 }, d.Buttons.Select(b => b.Slot));
        d.Wait(0.5);
        // The first choice is the one that counts; "MainScreen" would mean that the second press
        // got through.
        Assert.Equal("Scane1", d.Scene);
    }

    [Fact]
    public void Slot_one_shown_twice_runs_both_transitions_while_slot_three_keeps_one()
    {
        var d = Stage.Room("Scane18");
        d.Send("ContrlPanel", "showBut1", Stage.Entry("A", "Scane1"));
        d.Send("ContrlPanel", "showBut1", Stage.Entry("B", "MainScreen"));
        d.Send("ContrlPanel", "showBut3", Stage.Entry("C", "Scane1"));
        d.Send("ContrlPanel", "showBut3", Stage.Entry("D", "MainScreen"));
        var b1 = d.Engine.FindOptional("Button1")!.Get<UiButton>()!;
        var b3 = d.Engine.FindOptional("Button3")!.Get<UiButton>()!;
        // Slot 1 adds a binding each time it is shown, slot 3 replaces the one it had. The label
        // is overwritten in either case, so nothing on the button tells that an older transition
        // is still attached.
        Assert.Equal(2, b1.BindingCount);
        Assert.Equal(1, b3.BindingCount);
        Assert.Equal("B", d.Buttons.Single(b => b.Slot == 1).Label);

        d.Press("Button1");
        // One click on slot 1 starts a running sequence for each of its two bindings.
        Assert.Equal(2, d.Engine.Sequences.Count);
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene); // the later of the two loads wins
    }

    [Theory]
    // slot, door stage, expected scene change, expected door stage afterwards, expected sound
    [InlineData(3, 1, false, 1, "closeDoorLeft")]
    [InlineData(3, 2, true, 3, "Fon")]
    [InlineData(4, 0, false, 0, "closeDoorRight")]
    [InlineData(4, 2, true, 3, "Fon")]
    [InlineData(5, 1, false, 1, "closeDoorLeft")]
    [InlineData(5, 2, true, 3, "Fon")]
    [InlineData(6, 1, false, 1, "closeDoorRight")]
    [InlineData(6, 2, true, 3, "Fon")]
    [InlineData(9, 1, false, 1, "closeDoorLeft")]
    [InlineData(9, 2, true, 2, "Fon")] // the office door is not raised to 3
    public void Hallway_doors_open_only_when_unlocked(int slot, int stage, bool leaves, int after, string sound)
    {
        var d = Stage.Room("Scane11");
        // The stage is set before the press because the click is what tests it. Stage 2 is
        // unlocked: slot 3 at stage 2 leaves for "Scane1" and its door goes to 3, while at stage 1
        // it stays in the room at 1.
        SetDoor(slot, stage);
        d.Send("ContrlPanel", "showBut" + slot, Stage.Entry("Door", "Scane1"));
        d.Press("Button" + slot);
        Assert.Contains(sound, d.SoundsPlayed);
        // Read before the wait, so the door's new stage must be set by the click itself and not by
        // the arrival in the next scene.
        Assert.Equal(after, GetDoor(slot));
        if (!leaves) Assert.Equal("Looks like the door is locked.", d.RoomText);
        d.Wait(0.6);
        Assert.Equal(leaves ? "Scane1" : "Scane11", d.Scene);
    }

    [Fact]
    public void The_headless_runner_blocks_some_hallway_doors_but_not_others()
    {
        // manRun 2: the dining-room door still sticks (its test is 1 or more); 5, 6 and 9 act as if the runner were gone.
        var d = Stage.Room("Scane11");
        ButHallway.manRun = 2;
        // Both doors are unlocked, so a refusal can come only from the runner and not from the
        // lock.
        ButHallway.openDinner = 2; ButHallway.openHore = 2;
        d.Send("ContrlPanel", "showBut4", Stage.Entry("Dining room", "Scane1"));
        d.Send("ContrlPanel", "showBut5", Stage.Entry("Hore", "Scane1"));
        // The blocked door is tried first, because Button5 leaves the room.
        d.Press("Button4");
        Assert.Equal("The door won't budge, it seems like the headless body broke it on purpose.", d.RoomText);
        d.Press("Button5");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);

        // manRun 1: buttons 5 and 6 are the runner's kill, 9 does nothing at all.
        d = Stage.Room("Scane11");
        // Set again after the new room is opened, this time to 1.
        ButHallway.manRun = 1;
        d.Send("ContrlPanel", "showBut6", Stage.Entry("Janitor", "Scane1"));
        d.Send("ContrlPanel", "showBut9", Stage.Entry("Office", "Scane1"));
        d.Press("Button6");
        // Filtering keeps out whatever else the room received; a single "RunDeath" must be left.
        Assert.Equal(new[] { "RunDeath" }, StageRoom.Received.Where(m => m == "RunDeath"));
        d.Press("Button9");
        d.Wait(0.6);
        Assert.Equal("Scane11", d.Scene);
        // The staged room has no "runManAnim", so the recorded miss shows that the panel did look
        // for the runner's animation.
        Assert.Contains(d.Engine.Misses.All, m => m.Kind == MissKind.Object && m.What == "runManAnim");
    }

    [Fact]
    public void The_bathroom_door_is_marked_entered_when_chosen()
    {
        var d = Stage.Room("Scane11");
        d.Send("ContrlPanel", "showBut2", Stage.Entry("Bathroom", "Scane1"));
        d.Press("Button2");
        // The stage becomes 3 on the click, without the test setting the door to 2 first as the
        // other doors require.
        Assert.Equal(3, ButHallway.openBathroom);
    }

    [Theory]
    [InlineData("Scane9", 3, "tryRun")]
    [InlineData("Scane10", 3, "Left")]
    [InlineData("Scane19", 3, "DeathDemien")]
    public void Some_rooms_answer_a_button_themselves(string scene, int slot, string message)
    {
        var d = Stage.Room(scene);
        d.Send("ContrlPanel", "showBut" + slot, Stage.Entry("x", "Scane1"));
        d.Press("Button" + slot);
        Assert.Contains(message, StageRoom.Received);
        // The wait outlasts a transition, so the message to the room must have taken the place of
        // the scene change to "Scane1".
        d.Wait(0.6);
        Assert.Equal(scene, d.Scene);
        // In the office the answer to this button also closes the hotspot of the owner.
        if (scene == "Scane19") Assert.DoesNotContain("wood2", d.Hotspots);
    }

    [Fact]
    public void The_dark_man_holds_the_player_until_the_bag_button_shows()
    {
        var d = Stage.Room("Scane5");
        ButMenu.GameProgress = 2;
        d.Send("ContrlPanel", "showBut3", Stage.Entry("Forth", "Scane1"));
        d.Send("ContrlPanel", "showBut4", Stage.Entry("Back", "Scane1"));
        d.Press("Button3");
        Assert.Contains("Screamer", StageRoom.Received);

        // The hidden bag button is the sign that the player is held: the same Button4 refuses
        // after "HideBag" and leads away after "ShowBag".
        d.Send("ContrlPanel", "HideBag");
        d.Press("Button4");
        Assert.Equal("You’re trying to run, but some invisible force is holding you.", d.RoomText);
        d.Wait(0.6);
        Assert.Equal("Scane5", d.Scene);

        d.Send("ContrlPanel", "ShowBag");
        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
    }

    [Fact]
    public void Leaving_the_attic_sets_the_headless_runner_loose_once_the_creature_is_dead()
    {
        var d = Stage.Room("Scane18");
        // At progress 17, leaving by Button4 sets manRun to 1, the stage at which some hallway
        // doors become deadly.
        ButMenu.GameProgress = 17;
        d.Send("ContrlPanel", "showBut4", Stage.Entry("Down", "Scane1"));
        d.Press("Button4");
        Assert.Equal(1, ButHallway.manRun);
    }

    /// <summary>
    /// The numbers are cameraHall, showMap and progress, then the slots in the order the panel
    /// returns them. In the hallway with the map, going from progress 10 to 15 adds slot 7 at the
    /// end; without the map, 3 remains because its door was tried, along with 8.
    /// </summary>
    [Theory]
    [InlineData("Scane9", 0, 0, 0, "3")]
    [InlineData("Scane10", 0, 0, 0, "4")]
    [InlineData("Scane10", 1, 0, 0, "3 4")]
    [InlineData("Scane14", 0, 0, 0, "4")]
    [InlineData("Scane11", 0, 1, 10, "1 2 3 4 5 6 8 9")]
    [InlineData("Scane11", 0, 1, 15, "1 2 3 4 5 6 8 9 7")]
    [InlineData("Scane11", 0, 0, 0, "3 8")]
    [InlineData("Scane19", 0, 0, 0, "")]
    public void After_a_close_up_the_room_gets_its_usual_buttons_back(string scene, int cameraHall, int showMap, int progress, string expected)
    {
        var d = Stage.Room(scene);
        ButHall.cameraHall = cameraHall;
        ButHall.showMap = showMap;
        ButMenu.GameProgress = progress;
        ButHallway.open202 = 1; // only the door of room 202 was tried
        var panel = d.Engine.FindOptional("ContrlPanel")!.Get<controls>()!;
        Assert.Equal(expected, string.Join(" ", panel.ButtonsAfterBlur()));

        d.Send("ContrlPanel", "blurAll");
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("MenuBut"));
        d.Send("ContrlPanel", "blurOff");
        Assert.True(d.IsShown("MenuBut") && d.IsShown("BagBut") && d.IsShown("TextPanel"));
        var shown = d.Buttons.Select(b => b.Slot).OrderBy(i => i).ToList();
        // Here the slots are sorted, as the order was checked above. Dropping empty entries lets
        // the office's empty string mean no buttons; otherwise parsing it would throw.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).OrderBy(i => i), shown);
        // Shown at once, clickable a moment later.
        if (shown.Count > 0)
        {
            // The short delay keeps the buttons dead at first, though they are already in sight.
            Assert.False(d.Engine.FindOptional("Button" + shown[0])!.Get<UiButton>()!.Clickable);
            d.Wait(0.25);
            Assert.True(d.Engine.FindOptional("Button" + shown[0])!.Get<UiButton>()!.Clickable);
        }
    }

    [Fact]
    public void Hiding_the_controls_hides_every_part_and_showing_them_leaves_the_choices_hidden()
    {
        var d = Stage.Room("Scane9");
        d.Send("ContrlPanel", "showBut1", Stage.Entry("A", "Scane1"));
        var key = d.Engine.FindOptional("Key1")!.Get<UiText>()!;
        Assert.True(key.Visible); // the number key is drawn on a shown button only
        Assert.False(d.Engine.FindOptional("Key2")!.Get<UiText>()!.Visible);
        d.Send("ContrlPanel", "HideControls");
        Assert.False(key.Visible);
        Assert.Empty(d.Buttons);
        Assert.Equal("", d.RoomText);
        Assert.False(d.IsShown("MenuBut") || d.IsShown("BagBut") || d.IsShown("TextPanel"));
        Assert.Throws<DriverException>(() => d.Press("Button1"));
        d.Send("ContrlPanel", "ShowControls");
        // Unlike "blurOff", "ShowControls" does not bring back the choices; they must be shown
        // anew.
        Assert.Empty(d.Buttons);
        Assert.True(d.IsShown("MenuBut") && d.IsShown("BagBut") && d.IsShown("TextPanel"));
    }

    /// <summary>
    /// The field is found by its name at run time, so renaming one in ButHallway breaks these tests
    /// without a compile error. The null target works because the fields are static.
    /// </summary>
    private static void SetDoor(int slot, int stage) => typeof(ButHallway).GetField(Doors[slot])!.SetValue(null, stage);
    private static int GetDoor(int slot) => (int)typeof(ButHallway).GetField(Doors[slot])!.GetValue(null)!;
}
