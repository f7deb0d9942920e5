namespace Crollan.Desktop.Tests;

/// <summary>The rules that keep a changing picture from costing a new picture or a new frame every frame.</summary>
public sealed class DrawStepsTests
{
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(100f, 109)] // 1.25^21 = 108.4
    [InlineData(108f, 109)]
    [InlineData(109f, 136)]
    [InlineData(600f, 647)]
    public void A_changing_size_is_drawn_from_the_next_step_up(float drawn, int step) =>
        Assert.Equal(step, DrawSteps.Size(drawn));

    [Fact]
    public void A_picture_that_grows_through_a_clip_asks_for_a_handful_of_sizes_each_a_quarter_apart()
    {
        // The basement's man from a quarter of his size to nearly twice it, a frame at a time for twelve seconds.
        var sizes = Enumerable.Range(0, 721).Select(f => DrawSteps.Size(90 + f * (640 - 90) / 720f)).Distinct().ToList();
        Assert.InRange(sizes.Count, 8, 11);
        foreach (var (a, b) in sizes.Zip(sizes.Skip(1))) Assert.InRange(b / (double)a, 1.2, 1.3);
        // Never drawn from a smaller picture scaled up.
        Assert.All(Enumerable.Range(1, 2000), w => Assert.True(DrawSteps.Size(w) >= w));
    }

    [Fact]
    public void A_tiny_rotation_turns_in_half_pixel_steps_and_a_large_one_stays_close()
    {
        // A car 1600 pixels across swaying by a quarter of a degree: a handful of angles, not one a frame.
        float reach = 800;
        var angles = Enumerable.Range(0, 100).Select(i => DrawSteps.Rotation(0.25f * i / 99, reach)).Distinct().ToList();
        Assert.InRange(angles.Count, 6, 9);
        foreach (var a in new[] { 0.01f, 0.1f, 3f, 150f })
        {
            float drawn = DrawSteps.Rotation(a, reach);
            // The farthest pixel lands within a quarter of a pixel plus rounding of where it would be.
            Assert.True(Math.Abs(drawn - a) * MathF.PI / 180 * reach <= DrawSteps.RotationPixels / 2 + 1e-3, $"{a} drawn at {drawn}");
        }
        Assert.Equal(0f, DrawSteps.Rotation(0.01f, reach));
        Assert.Equal(7f, DrawSteps.Rotation(7f, 0.25f)); // a dot has no pixels to move
    }

    [Fact]
    public void A_picture_is_stepped_while_it_changes_size_and_at_its_own_size_once_still()
    {
        var sizes = new ChangingSizes();
        var man = new object();
        (int W, int H, bool Stepped) At(float w, double t)
        {
            var r = sizes.SizeFor(man, w, w * 2, t);
            sizes.EndFrame();
            return r;
        }
        Assert.Equal((100, 200, false), At(100, 0)); // first seen: its own size
        Assert.Equal((100, 200, false), At(100.2f, 0.016)); // float noise is no change
        Assert.Equal((DrawSteps.Size(104), DrawSteps.Size(208), true), At(104, 0.033));
        Assert.True(At(104, 0.033 + ChangingSizes.SettleSeconds - 0.01).Stepped);
        Assert.Equal((104, 208, false), At(104, 0.033 + ChangingSizes.SettleSeconds + 0.01));
        // A picture not drawn in a frame is forgotten: shown again, it starts at its own size.
        sizes.EndFrame();
        Assert.Equal((150, 300, false), At(150, 2));
    }
}
