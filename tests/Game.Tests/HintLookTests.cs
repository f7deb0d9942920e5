/*
 * Opens the hint from the menu in a headless room and checks that its button never looks ready
 * while a press would do nothing, and that its text has the expected pixel size on three screens.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>What the player sees of the hint: a button that looks pressable only when a press does something, and a card sized for the screen.</summary>
public class HintLookTests
{
    [Fact]
    public void The_hint_button_lights_up_only_when_a_press_plays_the_video()
    {
        var d = Stage.Room("Scane10");
        d.Press("MenuBut");
        var hint = d.Engine.FindOptional("Hint")!;
        var button = hint.Get<UiButton>()!;
        var label = hint.FindDescendant("Label")!.Get<UiText>()!;
        bool lit = false;
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            d.Frame();
            bool looksPressable = label.Colour.A > 0.99f && button.Clickable;
            Assert.True(!looksPressable || button.BindingCount > 0, $"the button looks pressable at {frame} frames but a press does nothing");
            lit |= looksPressable;
        }
        // Guards the loop above: a button that never lit would pass each frame's check.
        Assert.True(lit);
        Assert.Equal(1, button.BindingCount);
        Assert.True(d.Press("Hint"));
        Assert.True(d.Exists("adTrailer(Clone)"));
    }

    /// <summary>
    /// The expected size is the width over 36 with the fraction dropped: 1280 / 36 = 35.6 gives 35,
    /// and 1920 / 36 = 53.3 gives 53.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 35)]
    [InlineData(1024, 768, 28)]
    [InlineData(1920, 1080, 53)]
    public void The_hint_text_is_a_thirty_sixth_of_the_screen_width_in_screen_pixels(int width, int height, int pixels)
    {
        GameState.ResetProcess();
        ButMenu.lang = 2;
        var d = new HeadlessDriver(CrollanHouse.Definition, width: width, height: height, contentDir: Stage.ContentDir,
            configure: c => c.AdNeverReady = true, moreScripts: typeof(StageRoom).Assembly);
        d.Start("Scane10");
        d.Press("MenuBut");
        d.Wait(10.5);
        d.Press("Hint");
        var text = d.Engine.FindOptional("HelpText")!.Get<UiText>()!;
        // The layout's scale for this height turns the font size into screen pixels before the
        // comparison.
        Assert.Equal(pixels, text.FontSize * d.Engine.Layout.Scale(height), 2);
        Assert.Equal("Click to close", d.TextOf("HintClose"));
    }
}
