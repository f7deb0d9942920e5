using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The game's icon on the window's title bar and task bar, drawn from the game's icon picture by the
/// picture cache like any other picture (so the SVG reader stays out of the game's process), once the
/// first frame is on screen. Systems that take the icon from the program's file (Windows' task bar, the
/// macOS dock) have it from the package.
/// </summary>
public sealed class WindowIcon(string? file)
{
    /// <summary>The sizes handed to the window: the title bar's and the task bar's.</summary>
    public static readonly int[] Sizes = [32, 64];

    private bool _done = file is null;

    /// <summary>Asks for the icon's sizes, and sets the icon once all of them are on the GPU. True once done.</summary>
    public unsafe bool Pump(PictureCache pictures, double now)
    {
        if (_done) return true;
        if (pictures.HasFailed(file!)) return _done = true;
        var textures = new Texture2D[Sizes.Length];
        bool ready = true;
        for (int i = 0; i < Sizes.Length; i++)
            ready &= pictures.TryGet(file!, Sizes[i], Sizes[i], fit: false, now, request: true, out textures[i], out bool exact) && exact;
        if (!ready) return false;

        var images = new Image[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++)
        {
            images[i] = Raylib.LoadImageFromTexture(textures[i]);
            Raylib.ImageFormat(ref images[i], PixelFormat.UncompressedR8G8B8A8);
            Unpremultiply(new Span<byte>(images[i].Data, images[i].Width * images[i].Height * 4));
        }
        fixed (Image* all = images) Raylib.SetWindowIcons(all, images.Length);
        foreach (var image in images) Raylib.UnloadImage(image);
        return _done = true;
    }

    /// <summary>The cache keeps pixels premultiplied by their alpha; the window system wants them straight.</summary>
    public static void Unpremultiply(Span<byte> rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255) continue;
            for (int c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, (rgba[i + c] * 255 + a / 2) / a);
        }
    }
}
