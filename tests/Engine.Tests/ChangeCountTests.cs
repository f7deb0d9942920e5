namespace Crollan.Engine.Tests;

/// <summary>
/// Each engine counts the changes of its own scene: the window draws nothing and the layout keeps its
/// places while that count stands still, whatever another engine or a loader does meanwhile.
/// </summary>
public class ChangeCountTests
{
    [Fact]
    public void Two_engines_in_one_process_do_not_see_each_others_changes()
    {
        var a = Fixture.Driver();
        var b = Fixture.Driver();
        long before = b.Engine.Changes.Count;
        long seen = a.Engine.Changes.Count;

        a.Object("Door").LocalPosition = new Vec2(1, 1);
        Assert.True(a.Engine.Changes.Count > seen);
        seen = a.Engine.Changes.Count;
        a.Object("Wall").Get<Sprite>()!.Shown = false;
        Assert.True(a.Engine.Changes.Count > seen);
        seen = a.Engine.Changes.Count;
        a.Object("Wall").Get<Sprite>()!.Shown = false;            // the same value again is no change
        Assert.Equal(seen, a.Engine.Changes.Count);
        a.Engine.OpenScene("Hall");
        a.Wait(1);

        Assert.Equal(before, b.Engine.Changes.Count);
    }

    [Fact]
    public void A_scene_read_by_a_loader_of_its_own_counts_nowhere()
    {
        var d = Fixture.Driver();
        long before = d.Engine.Changes.Count;
        // As the window reads the scenes ahead on a thread of its own.
        var ahead = new ContentLibrary(Fixture.ContentDir, new ScriptRegistry(typeof(Recorder).Assembly)).Scene("Hall");
        ahead.Root.SelfAndDescendants().Last().LocalPosition = new Vec2(3, 3);
        Assert.Equal(before, d.Engine.Changes.Count);
    }

    [Fact]
    public void An_object_put_into_the_scene_from_outside_counts_its_changes_there()
    {
        var d = Fixture.Driver();
        var plate = new GameObject("plate");
        plate.Add(new UiRect { AnchorMin = new Vec2(0, 0), AnchorMax = new Vec2(0.5f, 0.5f) });
        plate.SetParent(d.Object("Canvas"), keepWorld: false);
        Assert.Same(d.Engine, plate.Engine);
        var (first, _) = d.Engine.Layout.Place(plate, 1280, 720);

        // The layout keeps its places until the engine counts a change: this one must be counted.
        plate.Get<UiRect>()!.AnchorMax = new Vec2(1, 1);
        var (second, _) = d.Engine.Layout.Place(plate, 1280, 720);
        Assert.Equal((640f, 1280f), (first.W, second.W));
    }
}
