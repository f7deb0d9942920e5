/*
 * Checks which object gets a touch, a press or a number key, and what a button then runs. Each
 * test starts a fresh fixture driver and asks in two ways: the engine's own calls report what lies
 * at a screen point, while the driver's Touch and Press aim at a named object and throw a
 * DriverException with the reason when it can't be reached. The recording scripts' Heard lists
 * show what arrived. Scene changes asked for through the engine are seen after a frame.
 */
namespace Crollan.Engine.Tests;

public class TouchTests
{
    [Fact]
    public void The_interface_takes_a_touch_before_the_world_behind_it()
    {
        var d = Fixture.Driver();
        // Touches are given in screen coordinates, so world positions go through ScreenOf first.
        var rug = d.ScreenOf(d.Object("Rug").WorldPosition);
        // HotspotAt looks at the world's hotspots alone; TouchAt asks the interface first, so the
        // two may differ at one point.
        Assert.Same(d.Object("Rug"), d.Engine.HotspotAt(rug.X, rug.Y));   // the rug is there ...

        var took = d.Engine.TouchAt(rug.X, rug.Y);                         // ... but the panel lies over it
        Assert.Equal("ContrlPanel", took!.Name);
        Assert.DoesNotContain("Touched", d.Script<Recorder>("Rug").Heard);
        var e = Assert.Throws<DriverException>(() => d.Touch("Rug"));
        Assert.Contains("covered by 'ContrlPanel'", e.Message);
    }

    [Fact]
    public void Of_overlapping_hotspots_the_one_drawn_on_top_takes_the_touch()
    {
        var d = Fixture.Driver();
        var overlap = d.ScreenOf(new Vec2(0.5f, 2));
        // "High" comes first in the file but its picture is drawn above "Low".
        Assert.Equal("High", d.Engine.TouchAt(overlap.X, overlap.Y)!.Name);
        // The whole list is compared, so a second "Touched" from the same touch would fail too.
        Assert.Equal(new[] { "Created", "Start", "Touched" }, d.Script<Recorder>("High").Heard);
        Assert.DoesNotContain("Touched", d.Script<Recorder>("Low").Heard);

        // The drawing order is read at each lookup, so the change counts at once without a new
        // frame.
        d.Object("High").Get<Sprite>()!.SortingOrder = 0;
        Assert.Equal("Low", d.Engine.HotspotAt(overlap.X, overlap.Y)!.Name);
        d.Touch("Low");
        Assert.Throws<DriverException>(() => d.Touch("High"));            // its centre is under "Low" now
    }

    [Fact]
    public void A_disabled_or_switched_off_hotspot_is_passed_over()
    {
        var d = Fixture.Driver();
        var door = d.ScreenOf(d.Object("Door").WorldPosition);
        var cupboard = d.Object("Cupboard");
        Assert.Equal("Door", d.Engine.HotspotAt(door.X, door.Y)!.Name);  // the cupboard above it starts disabled
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => d.Touch("Cupboard")).Message);

        // The cupboard and the door share this point. Each step takes away or adds one layer, and
        // the next one down must answer until nothing is left and TouchAt gives null.
        cupboard.Get<Hotspot>()!.Enabled = true;
        Assert.Equal("Cupboard", d.Engine.HotspotAt(door.X, door.Y)!.Name);
        cupboard.ActiveSelf = false;
        Assert.Equal("Door", d.Engine.HotspotAt(door.X, door.Y)!.Name);
        d.Object("Door").ActiveSelf = false;
        Assert.Null(d.Engine.TouchAt(door.X, door.Y));
    }

    [Fact]
    public void A_polygon_hotspot_takes_touches_inside_its_outline_only()
    {
        var d = Fixture.Driver();
        var inside = d.ScreenOf(new Vec2(4, 0.5f));                         // the lock is a triangle around (4, 1)
        // A test by bounding box alone would wrongly accept this point.
        var corner = d.ScreenOf(new Vec2(4.8f, 1.8f));                      // inside its box, outside the triangle
        Assert.Equal("Lock", d.Engine.HotspotAt(inside.X, inside.Y)?.Name);
        Assert.Null(d.Engine.HotspotAt(corner.X, corner.Y));
        d.Touch("Lock");
        Assert.Contains("Touched", d.Script<Recorder>("Lock").Heard);
    }

    [Fact]
    public void A_frame_shaped_hotspot_is_touched_on_its_frame_not_in_its_hole()
    {
        var d = Fixture.Driver();
        var spot = d.Object("Lock").Get<Hotspot>()!;
        // A square frame around a hole, cut open along one edge: the average of its corners lies in the hole.
        spot.Polygon = new Vec2[] { new(-1.5f, -1.5f), new(1.5f, -1.5f), new(1.5f, 1.5f), new(-1.5f, 1.5f), new(-1.5f, -0.5f),
                                    new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-1.5f, -0.5f) };
        // The polygon is in the lock's own coordinates, so the point is turned into world and then
        // screen coordinates.
        var hole = d.ScreenOf(d.Object("Lock").LocalToWorld(new Vec2(-0.3f, 0)));
        Assert.NotSame(d.Object("Lock"), d.Engine.HotspotAt(hole.X, hole.Y));
        d.Touch("Lock");
        Assert.Contains("Touched", d.Script<Recorder>("Lock").Heard);
    }

    [Fact]
    public void Of_overlapping_interface_elements_the_last_drawn_takes_the_touch()
    {
        var d = Fixture.Driver();
        // The pop-up is made under "Canvas" after the panel's buttons, so it is drawn over them;
        // its name gets "(Clone)" added.
        d.Engine.Send("Spawner", "Spawn");
        var popup = d.Object("Popup(Clone)");
        var button = d.CentreOf("Button1");

        Assert.Same(popup, d.Engine.TouchAt(button.X, button.Y));
        Assert.Contains("covered by 'Popup(Clone)'", Assert.Throws<DriverException>(() => d.Press("Button1")).Message);
        // A scene load waits for a frame, so without this one the check below would pass even if
        // the press had got through.
        d.Frame();
        Assert.Equal("Room", d.Scene);
        // False means that no binding ran. A covered button would have thrown instead, and that
        // difference is what this line checks.
        Assert.False(d.Press("Close"));                                     // a child of the pop-up is not covered by it

        d.Engine.Remove(popup);
        Assert.True(d.Press("Button1"));
        Assert.Equal("Hall", d.Scene);
    }

    [Fact]
    public void Button_bindings_run_in_order_and_can_be_removed_by_key_or_cleared()
    {
        var d = Fixture.Driver();
        var ran = new List<string>();
        var bag = d.Object("BagBut").Get<UiButton>()!;
        bag.ClearBindings();
        Assert.False(d.Press("BagBut"));                                    // touchable, but nothing is bound

        bag.AddBinding("a", () => ran.Add("a"));
        bag.AddBinding("b", () => ran.Add("b"));
        // A key may be used twice: the second "a" is added after "b" and does not replace the
        // first, and RemoveBinding("a") then takes out both.
        bag.AddBinding("a", () => ran.Add("a again"));
        Assert.True(d.Press("BagBut"));
        Assert.Equal(new[] { "a", "b", "a again" }, ran);

        bag.RemoveBinding("a");
        Assert.Equal(new[] { "b" }, bag.BindingKeys);
        bag.Clickable = false;
        Assert.False(d.Press("BagBut"));                                    // unclickable: it still takes the touch, runs nothing
        var centre = d.CentreOf("BagBut");
        // TouchableAt tells whether a touch here would do something, so it is false for an
        // unclickable button although that button still takes the touch.
        Assert.False(d.Engine.TouchableAt(centre.X, centre.Y));
        bag.Clickable = true;
        Assert.True(d.Engine.TouchableAt(centre.X, centre.Y));
        d.Press("BagBut");
        bag.ClearBindings();
        Assert.Equal(0, bag.BindingCount);
        Assert.Equal(new[] { "a", "b", "a again", "b" }, ran);
    }

    [Fact]
    public void A_binding_can_rebind_its_own_button_during_the_click()
    {
        var d = Fixture.Driver();
        var ui = d.Object("BagBut").Get<UiButton>()!;
        var ran = new List<string>();
        ui.ClearBindings();
        // The binding empties the list that the click is running through. The click must neither
        // fail on that nor go on to the entry just added.
        ui.AddBinding("first", () => { ran.Add("first"); ui.ClearBindings(); ui.AddBinding("second", () => ran.Add("second")); });
        d.Press("BagBut");
        Assert.Equal(new[] { "first" }, ran);                               // the new binding waits for the next click
        d.Press("BagBut");
        Assert.Equal(new[] { "first", "second" }, ran);
    }

    [Fact]
    public void Hidden_buttons_cannot_be_pressed_and_number_keys_press_the_shown_ones()
    {
        var d = Fixture.Driver();
        // Each refusal names its own cause, and the tests match on that wording.
        Assert.Contains("hidden", Assert.Throws<DriverException>(() => d.Press("Button2")).Message);
        Assert.Contains("not a button", Assert.Throws<DriverException>(() => d.Press("Text")).Message);
        Assert.Contains("no 'Button9'", Assert.Throws<DriverException>(() => d.Press("Button9")).Message);
        Assert.False(d.Engine.PressKey(2));

        Assert.True(d.Engine.PressKey(1));
        d.Frame();
        Assert.Equal("Hall", d.Scene);
    }

    [Fact]
    public void A_key_reaches_a_button_only_where_a_touch_would_and_bindings_can_be_put_back()
    {
        var d = Fixture.Driver();
        var first = d.Object("Button1");
        Assert.True(d.Engine.TouchReaches(first));
        // The bindings must be saved before ClearBindings below, as they are what RestoreBindings
        // puts back.
        var saved = first.Get<UiButton>()!.SaveBindings();

        // A pop-up that takes touches lies over the first button: neither a touch nor a key gets through.
        d.Engine.Instantiate("popup", d.Object("Canvas"));
        Assert.False(d.Engine.TouchReaches(first));
        Assert.False(d.Engine.PressAsTouch(first));
        Assert.False(d.Engine.PressKey(1));
        // No frame has run yet, so a load that slipped through would still be pending here.
        Assert.False(d.Engine.SceneLoadPending);
        Assert.True(d.Engine.TouchReaches(d.Object("Close")));             // what lies on top is reached

        d.Engine.Remove(d.Engine.FindOptional("Popup(Clone)")!);
        first.Get<UiButton>()!.ClearBindings();
        Assert.False(d.Engine.PressAsTouch(first));                          // reached, but nothing is bound
        first.Get<UiButton>()!.RestoreBindings(saved);
        Assert.Equal(saved.Count, first.Get<UiButton>()!.BindingCount);
        Assert.True(d.Engine.PressAsTouch(first));
        d.Frame();
        Assert.Equal("Hall", d.Scene);
    }
}
