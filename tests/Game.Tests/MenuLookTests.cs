/*
 * Compares the main menu's Continue button with and without a save, which the CreateLoad
 * preference marks, by its label colour, plate opacity and hover picture.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

public class MenuLookTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Continue_without_a_save_looks_plainly_out_of_reach(int saved)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("CreateLoad", saved);
        var d = Play.Start(prefs: prefs);
        var plate = d.Engine.FindOptional("ContBut")!.Get<UiImage>()!;
        var label = d.LabelOf("ContBut").Colour;
        var other = d.LabelOf("NewGameBut").Colour;
        if (saved == 1)
        {
            Assert.Equal(Rgba.White, label);
            Assert.Equal((1f, "ui/menuButtonHover"), (plate.Colour.A, plate.HoverSprite));
            return;
        }
        // Against the cream of the other labels, on the dark picture: far dimmer, and it does not light up.
        float Brightness(Rgba c) => (c.R + c.G + c.B) / 3 * c.A;
        // Brightness is the mean of the three colours times the opacity. A grey of 0.8 at opacity
        // 0.45 gives 0.36, which passes only if the other label is brighter than 0.6.
        Assert.True(Brightness(label) < 0.6f * Brightness(other), $"continue {Brightness(label):0.00} against {Brightness(other):0.00}");
        Assert.Equal("", plate.HoverSprite);
        Assert.True(plate.Colour.A < 0.5f);
    }
}
