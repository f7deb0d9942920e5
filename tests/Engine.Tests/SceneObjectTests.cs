/*
 * Checks how scene objects are built from scene files and templates, then found, renamed, moved,
 * removed, cloned and kept across scene loads. Most tests create a Fixture.Driver, which opens the
 * Room scene unless another is named, and compare its objects with values from the test content,
 * so changing that content can break them. Recorder scripts note what reaches them in Heard, and
 * the driver's journal shows the order of events across objects. LoadScene takes effect only at
 * the end of a frame, so a Frame or Wait must follow it, while OpenScene switches at once. The
 * test of world positions needs no engine and links bare GameObjects.
 */
namespace Crollan.Engine.Tests;

public class SceneObjectTests
{
    [Fact]
    public void A_scene_is_built_in_file_order_with_the_used_template_in_its_place()
    {
        var d = Fixture.Driver();
        var roots = d.Engine.Roots.Select(r => r.Name).ToList();
        // Only the first five roots are compared, so objects added later in the scene file do not
        // disturb this check.
        Assert.Equal(new[] { "Script", "Canvas", "Main Camera", "Wall", "Door" }, roots.Take(5));

        var canvas = d.Object("Canvas");
        // "Notice" is a top-level entry of the room placed under the frame's canvas by `parent`.
        Assert.Equal(new[] { "ContrlPanel", "Inventory", "BagBut", "Notice" }, canvas.Children.Select(c => c.Name));
        Assert.Equal(new[] { "ChildA", "ChildB" }, d.Object("Parent").Children.Select(c => c.Name));

        // Six copies of the slot template, renamed and moved by the frame.
        var slots = d.Object("Inventory").Children;
        Assert.Equal(Enumerable.Range(1, 6).Select(i => "inv" + i), slots.Select(s => s.Name));
        // The slots stand 160 apart and are centred on zero, from -400 to 400, so child order is
        // also left-to-right order.
        Assert.Equal(new[] { -400f, -240, -80, 80, 240, 400 }, slots.Select(s => s.LocalPosition.X));
        Assert.All(slots, s => Assert.Equal("InvIcon/ic_empty", s.Get<UiImage>()!.Sprite));
    }

    [Fact]
    public void Included_templates_go_at_the_top_of_the_scene_a_group_side_by_side()
    {
        var d = Fixture.Driver("Hall");
        Assert.Equal(new[] { "Canvas", "LampLeft", "LampRight", "Script" }, d.Engine.Roots.Take(4).Select(r => r.Name));
        Assert.Equal(new Vec2(5, 3), d.Object("LampRight").WorldPosition);

        var group = d.Engine.Content.Template("lights");
        Assert.True(group.IsGroup);
        // Instantiate returns a single object, while a group stands for several side by side, so
        // it throws instead of picking one.
        Assert.Throws<InvalidOperationException>(() => d.Engine.Instantiate(group, null));
    }

    [Fact]
    public void Components_and_script_fields_come_from_the_scene_file()
    {
        var d = Fixture.Driver();
        var childA = d.Script<Recorder>("ChildA");
        Assert.Equal(("first", 7, 1.5f, true), (childA.label, childA.count, childA.speed, childA.flag));
        // Door has a Recorder too, but with an empty label and a zero count: values set on ChildA
        // do not leak into another object's script.
        Assert.Equal(("", 0), (d.Script<Recorder>("Door").label, d.Script<Recorder>("Door").count));

        var spawner = d.Script<Spawner>("Spawner");
        // A script field can hold a template. Its root is plain "Popup", without the "(Clone)"
        // that an instance gets.
        Assert.Equal("Popup", spawner.popup!.Root.Name);
        Assert.Equal("Marker", spawner.marker!.Root.Name);

        Assert.Equal(5f, d.Object("Main Camera").Get<Camera>()!.OrthographicSize);
        Assert.Equal(-10, d.Object("Wall").Get<Sprite>()!.SortingOrder);
        // Get returns a component even when it is switched off, so a caller has to look at Enabled
        // itself.
        Assert.False(d.Object("Cupboard").Get<Hotspot>()!.Enabled);
        Assert.Equal(3, d.Object("Lock").Get<Hotspot>()!.Polygon!.Count);
        var notice = d.Object("Notice").Get<UiText>()!;
        Assert.Equal((28f, TextAlign.Center, new Rgba(1, 0.9f, 0.8f, 1)), (notice.FontSize, notice.Align, notice.Colour));
        var radio = d.Object("Radio").Get<SoundSource>()!;
        Assert.Equal(("sounds/hum", "hum", 0.8f, -0.5f, false), (radio.ClipPath, radio.ClipName, radio.Volume, radio.Pan, radio.Loop));
        Assert.Equal("inv", d.Object("Inventory").Tag);
        Assert.Equal(1, d.Object("Button1").Get<UiButton>()!.Key);
    }

    [Fact]
    public void Find_prefers_a_live_object_and_finds_by_tag_and_by_path()
    {
        var d = Fixture.Driver();
        var e = d.Engine;
        // Two objects are named "Twin"; the first one in the file is switched off.
        Assert.Equal("awake", e.Find("Twin")!.Get<Recorder>()!.label);
        Assert.Equal("inv", e.FindWithTag("inv")!.Tag);
        Assert.Equal("Inventory", e.FindWithTag("inv")!.Name);

        Assert.Same(d.Object("Text"), e.FindPath("Canvas/ContrlPanel/Text"));
        Assert.Same(d.Object("Text"), e.FindPath("1/0/0"));          // child numbers: roots[1] is the canvas
        Assert.Same(d.Object("GrandChild"), e.FindPath("Parent/1/0"));
        Assert.Same(d.Object("GrandChild"), d.Object("Parent").FindPath("ChildB/GrandChild"));
        Assert.Null(e.FindPath("Parent/ChildA/Nothing"));
        // Parent has two children, so child number 7 is out of range and gives null, not an
        // exception.
        Assert.Null(e.FindPath("Parent/7"));
        // Assert.All passes on an empty list, so the count below is what proves that the two
        // failed lookups were noted, and that the successful ones were not.
        Assert.All(e.Misses.All, m => Assert.Equal(MissKind.Path, m.Kind));
        Assert.Equal(2, e.Misses.All.Count);
    }

    [Fact]
    public void A_renamed_object_is_found_and_messaged_by_its_new_name_only()
    {
        var d = Fixture.Driver();
        var door = d.Object("Door");
        door.Name = "OpenDoor";
        // Lookup follows the current name, so no entry for the old name may linger after a rename.
        Assert.Same(door, d.Engine.Find("OpenDoor"));
        Assert.Null(d.Engine.Find("Door"));
        d.Engine.Send("OpenDoor", "Ping");
        Assert.Equal("Ping", door.Get<Recorder>()!.Heard[^1]);
        Assert.Equal("OpenDoor", door.PathFromRoot);
    }

    [Fact]
    public void Removing_an_object_takes_its_children_their_sequences_and_sounds_with_it()
    {
        var d = Fixture.Driver();
        var e = d.Engine;
        var parent = d.Object("Parent");
        var grandChild = d.Script<Recorder>("GrandChild");
        // The sequence must be running before the removal, or the checks at the end would have
        // nothing to prove.
        e.Send("GrandChild", "Pulse");
        var radio = d.Object("Radio");
        radio.Get<SoundSource>()!.Play();
        Assert.True(radio.Get<SoundSource>()!.IsPlaying);

        e.Remove(parent);
        e.Remove(radio);

        // A parent is told before its children, and ChildA before GrandChild. ChildB and Radio go
        // as well, as the names below show, but leave no entry in the journal.
        Assert.Equal(new[] { "Parent.Removed", "ChildA.Removed", "GrandChild.Removed" },
            d.Journal().Where(j => j.EndsWith(".Removed", StringComparison.Ordinal)));
        Assert.True(parent.Removed);
        Assert.False(d.Object("Door").Removed);
        Assert.All(new[] { "Parent", "ChildA", "ChildB", "GrandChild", "Radio" }, n => Assert.False(d.Exists(n)));
        Assert.DoesNotContain(e.AllObjects(), o => o.Name == "ChildA");
        Assert.False(radio.Get<SoundSource>()!.IsPlaying);

        // Time has to pass here, because a sequence that outlived its object would write "Pulse
        // end" only later.
        d.Wait(1.5);
        Assert.DoesNotContain("Pulse end", grandChild.Heard);
        Assert.False(grandChild.IsRunning("Pulse"));
    }

    [Fact]
    public void A_template_instance_is_named_as_a_clone_and_starts_like_a_scene_object()
    {
        var d = Fixture.Driver();
        var spawner = d.Script<Spawner>("Spawner");
        // Journal returns the live list, so clearing it drops the entries from building the scene
        // and leaves the first instance's entries at the front.
        d.Journal().Clear();
        var canvas = d.Object("Canvas");

        var first = d.Engine.Instantiate(spawner.popup!, canvas);
        var second = d.Engine.Instantiate(spawner.popup!, canvas);

        Assert.Equal("Popup(Clone)", first.Name);
        Assert.Equal("Close", first.Children[0].Name);           // only the instance's root is renamed
        Assert.Same(canvas, first.Parent);
        Assert.Same(second, canvas.Children[^1]);                // the newest is last, drawn on top
        // Both objects of the instance are created before either starts. No frame has run yet, so
        // Start happens inside Instantiate, and the first instance has finished starting before
        // the second is made.
        Assert.Equal(new[] { "Popup(Clone).Created", "Close.Created", "Popup(Clone).Start", "Close.Start" }, d.Journal().Take(4));
        Assert.Equal("popup", first.Get<Recorder>()!.label);
        Assert.Equal("Popup", spawner.popup!.Root.Name);          // the template itself stays as it was
        // The template's root belongs to no engine; only instances made from it take part in the
        // scene.
        Assert.Null(spawner.popup.Root.Engine);

        // Each instance has its own components and its own script state.
        first.Get<UiImage>()!.Colour = Rgba.Black;
        d.Engine.Deliver(first, "Say", "only the first", includeChildren: false);
        Assert.Equal(Rgba.White, second.Get<UiImage>()!.Colour);
        Assert.DoesNotContain("Say only the first", second.Get<Recorder>()!.Heard);
        // This third instance is made after the first was painted black, so a white image shows
        // that the colour was not written through to the template.
        Assert.Equal(Rgba.White, d.Engine.Instantiate(spawner.popup!, canvas).Get<UiImage>()!.Colour);
    }

    [Fact]
    public void Script_state_of_one_scene_visit_does_not_carry_into_the_next()
    {
        var d = Fixture.Driver();
        d.Engine.Send("Door", "Say", "first visit");
        Assert.Contains("Say first visit", d.Script<Recorder>("Door").Heard);

        // No frame follows, unlike after LoadScene: the room is already rebuilt when this call
        // returns.
        d.Engine.OpenScene("Room");

        var door = d.Script<Recorder>("Door");
        // The whole list is compared, so "Say first visit" must be gone and the new script must
        // have started from nothing.
        Assert.Equal(new[] { "Created", "Start" }, door.Heard);
        Assert.Equal("first", d.Script<Recorder>("ChildA").label);   // fields set by the scene file are still there
    }

    /// <summary>
    /// Each row gives keepWorld, then the expected world and local positions. The template stands
    /// at (1, 2) and the parent at (3, 0). Taken as local, (1, 2) lands at 3 + 1 = 4 in the world;
    /// kept in the world, it becomes 1 - 3 = -2 locally.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 2, 1, 2)]    // the template's position is taken as local to the new parent
    [InlineData(true, 1, 2, -2, 2)]    // the template's position stays where it is in the world
    public void An_instance_under_a_parent_keeps_its_local_or_its_world_position(bool keepWorld, float wx, float wy, float lx, float ly)
    {
        var d = Fixture.Driver();
        var parent = d.Object("Parent");                          // at (3, 0)
        var marker = d.Engine.Instantiate(d.Script<Spawner>("Spawner").marker!, parent, keepWorld);

        Assert.Equal("Marker(Clone)", marker.Name);
        Assert.Equal(new Vec2(wx, wy), marker.WorldPosition);
        Assert.Equal(new Vec2(lx, ly), marker.LocalPosition);
        // Pin sits one unit above the marker in both cases, so the instance's children move along
        // with its root.
        Assert.Equal(new Vec2(wx, wy + 1), marker.FindPath("Pin")!.WorldPosition);
    }

    [Fact]
    public void Kept_alive_singletons_survive_scene_loads_once_and_keep_playing()
    {
        var d = Fixture.Driver();
        var fon = d.Object("fonSound");
        Assert.True(fon.KeepAlive);
        Assert.True(fon.Get<SoundSource>()!.IsPlaying);
        d.Wait(1);
        // This count is the baseline for showing that the sequence runs on through the two loads
        // below.
        int hums = fon.Get<Singleton>()!.Hums;
        Assert.Equal(2, hums);

        d.Engine.LoadScene("Hall");
        d.Frame();
        Assert.Equal("Hall", d.Scene);
        Assert.Same(fon, Assert.Single(d.Engine.AllObjects(), o => o.Name == "fonSound"));
        Assert.Contains("fonSound.Duplicate", d.Journal());       // the hall's own copy removed itself
        Assert.False(d.Exists("Door"));
        Assert.True(d.Exists("Stairs"));

        d.Engine.LoadScene("Room");
        d.Wait(1);
        // Coming back builds the room's own fonSound again, so that copy has to give way to the
        // survivor just as the hall's did.
        Assert.Same(fon, Assert.Single(d.Engine.AllObjects(), o => o.Name == "fonSound"));
        Assert.True(fon.Get<Singleton>()!.Hums >= hums + 2);     // its sequence went on across both loads
        Assert.Equal(1, d.SoundsPlayed.Count(s => s == "fonSound"));   // and its loop was never restarted
        Assert.True(fon.Get<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void A_child_kept_alive_leaves_its_parent_where_it_stands_in_the_world()
    {
        var d = Fixture.Driver();
        var childA = d.Object("ChildA");
        d.Engine.KeepAlive(childA);
        // Removing an object takes its children with it, so a kept child has to leave its parent
        // to outlive the scene.
        Assert.Null(childA.Parent);
        // The parent stands at (3, 0), so after detaching, that offset has to be part of the
        // child's own position.
        Assert.Equal(new Vec2(3, 0), childA.WorldPosition);
        Assert.Equal(new[] { "ChildB" }, d.Object("Parent").Children.Select(c => c.Name));

        d.Engine.LoadScene("Hall");
        d.Frame();
        Assert.Same(childA, d.Engine.Find("ChildA"));
        Assert.False(d.Exists("Parent"));
    }

    [Fact]
    public void World_positions_follow_the_parents_position_rotation_and_scale()
    {
        var root = new GameObject("root") { LocalPosition = new Vec2(10, 0), LocalRotation = 90, LocalScale = new Vec2(2, 2) };
        var child = new GameObject("child") { LocalPosition = new Vec2(1, 0) };
        child.SetParent(root, keepWorld: false);
        // Scale comes first, then rotation, then position: (1, 0) doubles to (2, 0), turns by 90
        // degrees to (0, 2), and moves by (10, 0) to (10, 2).
        AssertNear(new Vec2(10, 2), child.WorldPosition);
        AssertNear(new Vec2(1, 0), root.WorldToLocal(root.LocalToWorld(new Vec2(1, 0))));

        child.WorldPosition = new Vec2(10, 4);
        // Setting the world position runs the same steps backwards: (10, 4) less (10, 0) is (0,
        // 4), turned back it is (4, 0), and halved it is (2, 0).
        AssertNear(new Vec2(2, 0), child.LocalPosition);

        // Moving to another parent keeps the world position unless asked not to.
        var other = new GameObject("other") { LocalPosition = new Vec2(-5, -5) };
        child.SetParent(other);
        AssertNear(new Vec2(10, 4), child.WorldPosition);
        // The new parent has no rotation or scale, so only its position is taken off: 10 + 5 = 15
        // and 4 + 5 = 9.
        AssertNear(new Vec2(15, 9), child.LocalPosition);
        child.SetParent(root, keepWorld: false);
        // With keepWorld off the local numbers are carried over unchanged, so the child jumps in
        // the world.
        AssertNear(new Vec2(15, 9), child.LocalPosition);

        // The child already hangs under root, so this would close a loop in the tree; SetParent
        // throws instead.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));

        var a = new GameObject("a"); a.SetParent(root);
        var b = new GameObject("b"); b.SetParent(root);
        // An index out of range is clamped: -3 puts b first, and 99 below puts it last.
        b.SetSiblingIndex(-3);
        Assert.Equal(new[] { "b", "child", "a" }, root.Children.Select(c => c.Name));
        b.SetSiblingIndex(99);
        Assert.Equal(new[] { "child", "a", "b" }, root.Children.Select(c => c.Name));
    }

    private static void AssertNear(Vec2 expected, Vec2 actual)
    {
        // Rotation goes through floating-point arithmetic, so results may miss the exact value
        // slightly; each axis may differ by less than 0.0001.
        Assert.True(Math.Abs(expected.X - actual.X) < 1e-4 && Math.Abs(expected.Y - actual.Y) < 1e-4, $"expected {expected}, got {actual}");
    }
}
