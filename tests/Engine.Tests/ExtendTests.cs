/*
 * Writes small scene texts over a copy of the fixture content and checks what loading them yields.
 * One test adds a clip to an object that the included frame places and then plays it; a table of
 * wrong 'extend' entries compares each refusal word for word. The last test runs a scene in a
 * driver to see how a path picks a top object whose name is a number.
 */
namespace Crollan.Engine.Tests;

/// <summary>An entry that gives an object of an included template clips of the scene's own, and finding a top object by a path.</summary>
public class ExtendTests
{
    private const string Scene = "scenes/Bad.yaml";

    [Fact]
    public void A_scene_gives_an_object_of_its_frame_clips_and_they_play_on_it()
    {
        using var content = new TempContent();
        content.Write(Scene, "include: [frame]\nobjects:\n  - extend: Canvas/ContrlPanel\n    clips:\n      slide:\n        tracks:\n          - {prop: position.x, keys: [[0, 0], [1, 40]]}\n");
        var panel = content.Library().Scene("Bad").Root.Children.Single(o => o.Name == "Canvas").FindPath("ContrlPanel")!;
        var animator = panel.Get<Animator>()!;
        Assert.True(animator.HasClip("slide"));
        Assert.True(animator.Play("slide"));
    }

    /// <summary>
    /// Lines count from 1 in the scene text: in the first row 'include' is 1, 'objects' 2, 'extend'
    /// 3 and 'position' 4.
    /// </summary>
    [Theory]
    [InlineData("include: [frame]\nobjects:\n  - extend: Canvas\n    position: [1, 2]\n    clips: {}\n", 4, "'position' cannot be given with 'extend': only 'clips' are added to an object placed above")]
    [InlineData("objects:\n  - extend: Nowhere\n    clips: {}\n", 2, "'Nowhere' is not among the objects placed above this entry")]
    [InlineData("include: [frame]\nobjects:\n  - extend: Canvas\n", 3, "'extend' needs 'clips' to add to 'Canvas'")]
    [InlineData("objects:\n  - name: Door\n    children:\n      - extend: Door\n", 4, "'extend' is for top-level entries only")]
    public void A_wrong_extend_is_refused_with_its_line(string text, int line, string problem)
    {
        using var content = new TempContent();
        content.Write(Scene, text);
        var e = Assert.Throws<ContentException>(() => content.Library().Scene("Bad"));
        Assert.Equal($"content/scenes/Bad.yaml:{line}: {problem}", e.Message);
    }

    [Fact]
    public void A_top_object_named_like_a_number_is_found_by_its_name_first()
    {
        using var content = new TempContent();
        content.Write(Scene, "objects:\n  - name: First\n  - name: Second\n    children:\n      - name: \"1\"\n  - name: \"1\"\n    children:\n      - name: \"1\"\n        tag: key\n");
        content.Write("scenes/scenes.yaml", "Room: 0\nBad: 1\n");
        var d = new HeadlessDriver(Fixture.Game, contentDir: content.Dir).Start("Bad");
        // Read as a zero-based index, the first "1" would lead to Second, whose child "1" has no
        // tag; the tag 'key' shows that the name won.
        Assert.Equal("key", d.Engine.FindPath("1/1")!.Tag);
        Assert.Single(d.Engine.FindPath("1")!.Children, c => c.Tag == "key");
    }
}
