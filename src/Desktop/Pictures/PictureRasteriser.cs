using SkiaSharp;
using Svg.Skia;

namespace Crollan.Desktop;

/// <summary>A picture file read once: an SVG drawing or a bitmap, with its own size.</summary>
public sealed class PictureSource : IDisposable
{
    private readonly SKSvg? _svg;
    private readonly SKImage? _image;

    private PictureSource(SKSvg? svg, SKImage? image, float width, float height)
    {
        _svg = svg;
        _image = image;
        Width = width;
        Height = height;
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>Gets the SVG reader going (it takes a while the first time), ahead of the first picture.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"><rect width=\"4\" height=\"4\" fill=\"#000\"/></svg>");
    }

    /// <summary>Reads an .svg or .png file; a file that cannot be read gives an exception naming it.</summary>
    public static PictureSource Load(string file)
    {
        MemoryRelief.SkiaUsed = true;
        if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            var svg = new SKSvg();
            SKPicture? picture;
            try { picture = svg.Load(file); }
            catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException or FormatException or ArgumentException)
            {
                svg.Dispose();
                throw new InvalidDataException($"{file} could not be read as an SVG picture: {e.Message}", e);
            }
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                svg.Dispose();
                throw new InvalidDataException($"{file} could not be read as an SVG picture (it draws nothing or has no size).");
            }
            return new PictureSource(svg, null, picture.CullRect.Width, picture.CullRect.Height);
        }
        var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"{file} could not be read as a picture.");
        return new PictureSource(null, image, image.Width, image.Height);
    }

    /// <summary>Draws the whole picture stretched over (0, 0, width, height) of the canvas.</summary>
    internal void Draw(SKCanvas canvas, int width, int height)
    {
        if (_svg?.Picture is { } picture)
        {
            var bounds = picture.CullRect;
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        else if (_image is not null)
        {
            // Mipmaps keep a bitmap drawn much smaller than its own size from shimmering.
            var sampling = width < _image.Width || height < _image.Height
                ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                : new SKSamplingOptions(SKCubicResampler.Mitchell);
            canvas.DrawImage(_image, new SKRect(0, 0, width, height), sampling);
        }
    }

    public void Dispose()
    {
        _svg?.Dispose();
        _image?.Dispose();
    }
}

/// <summary>
/// Turns pictures into pixels at the size they take on screen: premultiplied RGBA in memory order
/// (raylib's R8G8B8A8), which is what the renderer's premultiplied blending expects. Large pictures
/// are drawn in horizontal bands on several cores; the painted backgrounds with blurs and noise
/// filters take several hundred milliseconds on one.
/// </summary>
public static class PictureRasteriser
{
    /// <summary>Pictures larger than this on a side are drawn at this size and scaled up by the GPU.</summary>
    public const int MaxSide = 4096;
    // A quarter of a megapixel a band left the menu's title (1280x936, five noise filters) on four
    // cores for some 360 ms on a first run; bands of 64 K pixels spread it over twelve (250 ms) for a
    // few megabytes more in the helper. Bands narrower than that gain nothing: each one runs the
    // picture's filters over its own margins.
    private const int PixelsPerBand = 64 * 1024;

    public static int Bands(int width, int height, int cores) =>
        Math.Clamp((int)((long)width * height / PixelsPerBand), 1, Math.Max(1, Math.Min(cores, 12)));

    /// <summary>Draws the picture into <paramref name="pixels"/> (width*height*4 bytes, cleared first).</summary>
    public static unsafe void Rasterise(PictureSource source, int width, int height, IntPtr pixels, int cores)
    {
        int bands = Bands(width, height, cores);
        int rows = (height + bands - 1) / bands;
        new Span<byte>((void*)pixels, checked(width * height * 4)).Clear();
        void Band(int i)
        {
            int y0 = i * rows, y1 = Math.Min(height, y0 + rows);
            if (y0 >= y1) return;
            var info = new SKImageInfo(width, y1 - y0, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, pixels + y0 * width * 4, width * 4)
                                ?? throw new InvalidOperationException($"Skia could not make a {width}x{y1 - y0} drawing surface.");
            var canvas = surface.Canvas;
            canvas.Translate(0, -y0);
            source.Draw(canvas, width, height);
            canvas.Flush();
        }
        if (bands == 1) Band(0);
        else Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = bands }, Band);
    }

    /// <summary>The pixel size of a picture fitted inside a box, keeping its shape.</summary>
    public static (int W, int H) Fit(float pictureW, float pictureH, int boxW, int boxH)
    {
        if (pictureW <= 0 || pictureH <= 0) return (boxW, boxH);
        float k = Math.Min(boxW / pictureW, boxH / pictureH);
        return (Math.Max(1, (int)MathF.Round(pictureW * k)), Math.Max(1, (int)MathF.Round(pictureH * k)));
    }

    /// <summary>Clamps a requested size to what one texture may hold, keeping its shape.</summary>
    public static (int W, int H) Clamp(int w, int h)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        int side = Math.Max(w, h);
        if (side <= MaxSide) return (w, h);
        float k = MaxSide / (float)side;
        return (Math.Max(1, (int)(w * k)), Math.Max(1, (int)(h * k)));
    }
}
