/*
 * Covers the way from an SVG file to pixels and on to the disk cache. Svg writes a small picture
 * into the temporary folder, Rasterise loads it through PictureSource and lets PictureRasteriser
 * fill a pinned buffer, and At picks single pixels out of the result. The later tests hand such
 * files to a PictureStore, often with made-up pixels, since the store only has to return what it
 * was given. They open further stores on the same folder where the answer has to come from disk.
 */
using System.Runtime.InteropServices;

namespace Crollan.Desktop.Tests;

/// <summary>Pictures turned into pixels, and kept between runs.</summary>
public sealed unsafe class PictureTests : IDisposable
{
    private readonly string _folder = GameProcess.TempFolder("pictures");

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private string Svg(string name, string body, int w = 100, int h = 100)
    {
        var file = Path.Combine(_folder, name + ".svg");
        File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\">{body}</svg>");
        return file;
    }

    /// <summary>
    /// Returns w * h * 4 bytes, row after row without padding. One core is the default, so a test
    /// gets bands only when it asks for them.
    /// </summary>
    private static byte[] Rasterise(string file, int w, int h, int cores = 1)
    {
        using var source = PictureSource.Load(file);
        var pixels = new byte[w * h * 4];
        fixed (byte* p = pixels) PictureRasteriser.Rasterise(source, w, h, (IntPtr)p, cores);
        return pixels;
    }

    private static (byte R, byte G, byte B, byte A) At(byte[] px, int w, int x, int y)
    {
        // Four bytes to a pixel: in a picture 20 wide, (2, 5) starts at (5 * 20 + 2) * 4 = 408.
        int i = (y * w + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    [Fact]
    public void Pixels_are_rgba_in_memory_and_premultiplied()
    {
        var file = Svg("mixed", "<rect width=\"50\" height=\"100\" fill=\"#ff0000\"/><rect x=\"50\" width=\"50\" height=\"100\" fill=\"#0000ff\" fill-opacity=\"0.5\"/>");
        var px = Rasterise(file, 20, 10);
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), At(px, 20, 2, 5));
        // The halves meet at x = 10 of 20, so columns 2 and 17 are well clear of the edge.
        var (r, g, b, a) = At(px, 20, 17, 5);
        Assert.Equal((0, 0), (r, g));
        // Half of 255 is 127.5; the range leaves room for rounding either way.
        Assert.InRange(a, 126, 129);
        Assert.InRange(b, 126, 129); // premultiplied: blue times alpha, not 255
    }

    [Fact]
    public void A_picture_is_stretched_over_the_size_asked_for()
    {
        // Left half red, right half green; at 40x10 the border falls at x = 20 whatever the file's own size.
        var file = Svg("halves", "<rect width=\"30\" height=\"300\" fill=\"#ff0000\"/><rect x=\"30\" width=\"30\" height=\"300\" fill=\"#00ff00\"/>", 60, 300);
        var px = Rasterise(file, 40, 10);
        // Columns 18 and 21 keep a little away from the border, where smoothing could mix the
        // colours. Using the first and the last row shows that the height of 300 was squeezed into
        // 10 as well.
        Assert.Equal((byte)255, At(px, 40, 18, 0).R);
        Assert.Equal((byte)255, At(px, 40, 21, 9).G);
    }

    [Fact]
    public void Drawing_in_bands_on_several_cores_gives_the_same_picture()
    {
        var file = Svg("gradient", "<defs><radialGradient id=\"g\"><stop offset=\"0\" stop-color=\"#fff\"/><stop offset=\"1\" stop-color=\"#203040\"/></radialGradient></defs>"
                                   + "<rect width=\"100\" height=\"100\" fill=\"url(#g)\"/><circle cx=\"50\" cy=\"50\" r=\"30\" fill=\"#804020\" fill-opacity=\"0.6\"/>");
        // Makes sure the picture is large enough to be split at all; with a single band both
        // drawings would be the same work and the comparison would prove nothing.
        Assert.True(PictureRasteriser.Bands(1200, 900, 8) > 1);
        var one = Rasterise(file, 1200, 900, cores: 1);
        var many = Rasterise(file, 1200, 900, cores: 8);
        // Gradients are dithered from each band's own top, so single values may differ by a few steps,
        // and a handful on the circle's soft edge by a little more; a seam would differ along a row.
        int worst = 0, beyondFew = 0;
        long total = 0;
        for (int i = 0; i < one.Length; i++)
        {
            int d = Math.Abs(one[i] - many[i]);
            worst = Math.Max(worst, d);
            total += d;
            if (d > 8) beyondFew++;
        }
        double mean = total / (double)one.Length;
        // The count catches what the other two limits might let through: a row holds 1200 * 4 =
        // 4800 values, so a visible seam would soon pass 20, while its share in the mean of the
        // whole picture stays small.
        Assert.True(worst <= 16 && beyondFew <= 20 && mean < 0.5, $"bands differ from the whole by up to {worst} ({beyondFew} values by more than 8, mean {mean:0.000})");
    }

    /// <summary>
    /// The scale is the smaller of the two ratios. Row by row: min(4, 1) = 1 leaves 100x100,
    /// min(0.5, 1) = 0.5 gives 100x50, and min(0.9, 0.3) = 0.3 gives 30x90.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 400, 100, 100, 100)]
    [InlineData(200, 100, 100, 100, 100, 50)]
    [InlineData(100, 300, 90, 90, 30, 90)]
    public void A_picture_fitted_in_a_box_keeps_its_shape(float pw, float ph, int boxW, int boxH, int w, int h) =>
        Assert.Equal((w, h), PictureRasteriser.Fit(pw, ph, boxW, boxH));

    [Fact]
    public void Oversized_requests_are_held_to_the_largest_texture_with_their_shape()
    {
        // The longer side is brought down to 4096 and the other by the same factor, here a half.
        // Zero and negative sizes become 1, so a picture has at least one pixel.
        Assert.Equal((4096, 2048), PictureRasteriser.Clamp(8192, 4096));
        Assert.Equal((1, 1), PictureRasteriser.Clamp(0, -5));
        Assert.Equal((640, 480), PictureRasteriser.Clamp(640, 480));
    }

    [Fact]
    public void A_file_that_is_not_a_picture_is_refused_with_its_name()
    {
        var file = Path.Combine(_folder, "broken.svg");
        File.WriteAllText(file, "this is not svg");
        var e = Assert.ThrowsAny<Exception>(() => PictureSource.Load(file));
        Assert.Contains("broken.svg", e.Message);
    }

    [Fact]
    public void Stored_pictures_come_back_as_they_went_in_and_only_for_the_same_file_and_size()
    {
        var store = new PictureStore(Path.Combine(_folder, "cache"), _ => { });
        var file = Svg("stored", "<rect width=\"100\" height=\"100\" fill=\"#123456\"/>");
        int w = 300, h = 200;
        var original = new byte[w * h * 4];
        // Noise with a fixed seed: a byte that is lost, shifted or changed shows up in the
        // comparison.
        new Random(7).NextBytes(original);
        var back = new byte[w * h * 4];
        fixed (byte* o = original)
        fixed (byte* b = back)
        {
            Assert.False(store.TryRead(file, w, h, (IntPtr)b));
            store.Write(file, w, h, (IntPtr)o);
            Assert.True(store.TryRead(file, w, h, (IntPtr)b));
            Assert.Equal(original, back);
            Assert.False(store.TryRead(file, w + 1, h, (IntPtr)b));

            // An edited picture is a different entry; a damaged entry is not used.
            var second = new PictureStore(Path.Combine(_folder, "cache"), _ => { });
            // An XML comment changes nothing that is drawn, so the miss shows that the entry
            // depends on the file's content and not on its path or its look.
            File.AppendAllText(file, "<!-- edited -->");
            Assert.False(second.TryRead(file, w, h, (IntPtr)b));
            second.Write(file, w, h, (IntPtr)o);
            // Single holds because the edited file has its own hash folder, with just the one size
            // written to it.
            var entry = Directory.GetFiles(Path.Combine(_folder, "cache", "pictures", second.HashOf(file)), "*.px").Single();
            var bytes = File.ReadAllBytes(entry);
            // Only the first half is kept, as after a write that broke off; its beginning is
            // intact, so the store has to notice that the rest is missing.
            File.WriteAllBytes(entry, bytes[..(bytes.Length / 2)]);
            var third = new PictureStore(Path.Combine(_folder, "cache"), _ => { });
            Assert.False(third.TryRead(file, w, h, (IntPtr)b));
        }
    }

    [Fact]
    public void The_store_keeps_a_pictures_own_size()
    {
        var store = new PictureStore(Path.Combine(_folder, "sizes"), _ => { });
        var file = Svg("sized", "<rect width=\"10\" height=\"10\"/>", 1920, 1404);
        Assert.Null(store.ReadSize(file));
        store.WriteSize(file, 1920, 1404);
        Assert.Equal((1920f, 1404f), store.ReadSize(file));
        // True although no pixels were written: the stored size alone is enough.
        Assert.True(store.HasAny(file));
    }

    [Fact]
    public void Trimming_deletes_the_oldest_entries_first()
    {
        var store = new PictureStore(Path.Combine(_folder, "trim"), _ => { });
        var pixels = Marshal.AllocHGlobal(64 * 64 * 4);
        try
        {
            // Fresh unmanaged memory holds whatever was there before. Filling it gives the three
            // entries the same pixels and so the same length, which the limit below counts on.
            new Span<byte>((void*)pixels, 64 * 64 * 4).Fill(0);
            // The rectangles differ in width so that the files differ in content; equal files
            // would share one entry.
            var files = Enumerable.Range(0, 3).Select(i => Svg($"t{i}", $"<rect width=\"{i + 1}\" height=\"1\"/>")).ToList();
            foreach (var f in files) store.Write(f, 64, 64, pixels);
            var entries = files.Select(f => Directory.GetFiles(Path.Combine(_folder, "trim", "pictures", store.HashOf(f)), "*.px").Single()).ToList();
            // The entries were written within moments of each other, so their ages are set by
            // hand: three, two and one hours ago.
            for (int i = 0; i < 3; i++) File.SetLastWriteTimeUtc(entries[i], DateTime.UtcNow.AddHours(i - 3));
            long one = new FileInfo(entries[0]).Length;
            // Three entries of equal length against room for two: exactly one has to go, and it
            // must be the oldest.
            store.Trim(one * 2);
            Assert.Equal(new[] { false, true, true }, entries.Select(File.Exists));
        }
        finally { Marshal.FreeHGlobal(pixels); }
    }
}
