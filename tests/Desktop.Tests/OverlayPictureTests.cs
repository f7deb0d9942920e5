namespace Crollan.Desktop.Tests;

/// <summary>The picture laid over every room and the menu: its grain and dust must not draw a line across the screen.</summary>
public sealed unsafe class OverlayPictureTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_vignette_has_no_column_that_stands_out_as_a_seam(int w, int h)
    {
        using var source = PictureSource.Load(Path.Combine(GameProcess.RepoRoot, "content", "resources", "ui", "vignette.svg"));
        var px = new byte[w * h * 4];
        fixed (byte* p = px) PictureRasteriser.Rasterise(source, w, h, (IntPtr)p, 1);
        // The mean brightness of each column over the whole height, where a still straight line shows.
        var column = new double[w];
        for (int x = 0; x < w; x++)
        {
            double sum = 0;
            for (int y = 0; y < h; y++) { int i = (y * w + x) * 4; sum += px[i] + px[i + 1] + px[i + 2]; }
            column[x] = sum / h;
        }
        for (int x = 4; x < w - 4; x++)
        {
            double around = (column[x - 4] + column[x - 3] + column[x - 2] + column[x + 2] + column[x + 3] + column[x + 4]) / 6;
            Assert.True(column[x] - around < 1.5, $"column {x} is brighter than its neighbours by {column[x] - around:0.00}");
        }
    }
}
