/*
 * Checks how the death screen is put together by reading its objects, sprites and drawing order,
 * without a picture being drawn. Each test opens a room on the stage, calls Die, which returns
 * once the buttons are up, and looks objects up by name.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>What the player sees of the death screen: its buttons once, under the fades, in its own look; no prompt left behind.</summary>
public class DeathScreenLookTests
{
    [Fact]
    public void The_buttons_are_in_the_scene_once_and_the_fades_cover_them()
    {
        var d = Stage.Room("Scane10").Die();
        foreach (var name in new[] { "continue", "menu" })
        {
            Assert.Single(d.Engine.AllObjects(), o => o.Name == name);
            // A button at the top level would lie outside the death screen.
            Assert.DoesNotContain(d.Engine.Roots, r => r.Name == name);
        }
        d.Press("menu");
        var order = d.Engine.InterfaceInDrawingOrder().Select(o => o.Name).ToList();
        // Later in the order means drawn on top. A missing fade has index -1, so it fails here
        // too.
        Assert.True(order.IndexOf("overFon(Clone)") > order.LastIndexOf("continue"), "the leaving fade is drawn over the buttons");
        Assert.True(order.IndexOf("Fade") > order.LastIndexOf("menu"), "the frame's fade is drawn over the buttons");
    }

    [Fact]
    public void Both_buttons_light_up_as_death_buttons_not_as_choice_buttons()
    {
        var d = Stage.Room("Scane10").Die();
        foreach (var name in new[] { "continue", "menu" })
        {
            var image = d.Engine.FindOptional(name)!.Get<UiImage>()!;
            Assert.NotEqual("ui/choiceHover", image.HoverSprite);
            Assert.StartsWith("ui/deathButton", image.HoverSprite);
            Assert.NotNull(d.Content.ResolvePicture(image.HoverSprite));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_used_prompt_takes_its_caption_with_it(int review)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("review", review);
        var d = Stage.Room("Scane10", prefs: prefs);
        // Two deaths already counted make the next one the third, which brings the prompt.
        deadScane2.deadNum = 2;
        d.Die();
        Assert.True(d.Engine.FindOptional("reviewText")?.Get<UiText>() is { Visible: true });
        d.Press("review");
        // The pattern is false for a caption that is gone as well as for a hidden one; either will
        // do.
        Assert.False(d.Engine.FindOptional("reviewText")?.Get<UiText>() is { Visible: true }, "the caption stays after its prompt is gone");
    }

    [Fact]
    public void A_death_without_a_prompt_shows_no_caption()
    {
        var d = Stage.Room("Scane10").Die();
        Assert.False(d.Exists("review"));
        Assert.False(d.Exists("reviewText"));
    }
}
