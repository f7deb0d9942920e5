namespace Crollan.Engine.Tests;

public class ParentingTests
{
    [Fact]
    public void An_instance_made_at_the_top_and_moved_under_a_parent_lives_in_the_scene_once()
    {
        var d = Fixture.Driver();
        var popup = d.Engine.Instantiate(d.Engine.Content.Template("popup"), null);
        Assert.Contains(popup, d.Engine.Roots);

        var canvas = d.Object("Canvas");
        popup.SetParent(canvas, keepWorld: false);
        Assert.DoesNotContain(popup, d.Engine.Roots);
        Assert.Single(d.Engine.AllObjects(), o => o == popup);
        Assert.Same(canvas, popup.Parent);

        // Set free again, it is a top object of its own.
        popup.SetParent(null);
        Assert.Contains(popup, d.Engine.Roots);
        Assert.Single(d.Engine.AllObjects(), o => o == popup);

        // Removed, it stays gone even when someone tries to free it once more.
        d.Engine.Remove(popup);
        popup.SetParent(null);
        Assert.DoesNotContain(popup, d.Engine.Roots);
    }
}
