/*
 * Checks the layout of the nine choice buttons by computing their rectangles for a wide and a
 * narrow screen, and checks that a number badge is visible only when its slot has been given a
 * choice.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The choice buttons on wide and narrow screens: round number badges, labels clear of the badge and the edge.</summary>
public class ChoiceButtonLookTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Labels_keep_clear_of_the_number_badge_and_the_edge(int width, int height)
    {
        var d = Stage.Room("Scane10", width: width, height: height);
        // Pixels per layout unit at this height; the gaps below are 4 units after the badge and 8
        // before the right edge, so they grow with the screen.
        float px = d.Engine.Layout.Scale(height);
        for (int slot = 1; slot <= 9; slot++)
        {
            ScreenRect Of(string name) => d.Engine.Layout.Place(d.Engine.FindOptional(name)!, width, height).Rect;
            var (button, key, label) = (Of("Button" + slot), Of("Key" + slot), Of("TextButton" + slot));
            Assert.True(label.X >= key.X + key.W + 4 * px, $"label {slot} runs into its badge at {width}x{height}");
            Assert.True(label.X + label.W <= button.X + button.W - 8 * px, $"label {slot} runs to the button's edge at {width}x{height}");
            var badge = d.Engine.FindOptional("Key" + slot)!.Get<UiImage>()!;
            Assert.True(badge.PreserveAspect, "the badge keeps its round shape");
            Assert.NotNull(d.Content.ResolvePicture(badge.Sprite));
        }
    }

    [Fact]
    public void A_badge_shows_only_with_its_button()
    {
        var d = Stage.Room("Scane10");
        // Only slot 3 gets a label and a target scene; slot 5 is left unset as the counterexample.
        d.Send("ContrlPanel", "showBut3", new object[] { "Gehen nach rechts", "Scane11" });
        Assert.True(d.Engine.FindOptional("Key3")!.Get<UiImage>()!.Visible);
        Assert.False(d.Engine.FindOptional("Key5")!.Get<UiImage>()!.Visible);
    }
}
