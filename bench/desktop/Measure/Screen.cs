using System.Runtime.InteropServices;

/// <summary>
/// What the X server shows, read back from its root window: a coarse grid of pixels, enough to tell
/// when a picture has settled (a fade is over) without trusting the program's own account of it.
/// </summary>
sealed partial class Screen : IDisposable
{
    private readonly IntPtr _display;
    private readonly IntPtr _root;
    public readonly int Width, Height;
    private readonly int _x, _y;
    private const int Step = 4;

    /// <summary>The screen's middle <paramref name="width"/> x <paramref name="height"/> pixels, where a window opens.</summary>
    public Screen(int width, int height)
    {
        _display = XOpenDisplay(null);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("no X display to read the screen from (run under xvfb-run)");
        _root = XDefaultRootWindow(_display);
        int screen = XDefaultScreen(_display);
        int sw = XDisplayWidth(_display, screen), sh = XDisplayHeight(_display, screen);
        Width = Math.Min(width, sw);
        Height = Math.Min(height, sh);
        _x = (sw - Width) / 2;
        _y = (sh - Height) / 2;
    }

    /// <summary>Every fourth pixel of every fourth row, as grey levels.</summary>
    public unsafe byte[] Grab()
    {
        var image = XGetImage(_display, _root, _x, _y, (uint)Width, (uint)Height, ~0UL, 2 /* ZPixmap */);
        if (image == IntPtr.Zero) throw new InvalidOperationException("the screen could not be read");
        try
        {
            byte* data = *(byte**)(image + 16);
            int bytesPerLine = *(int*)(image + 44), bitsPerPixel = *(int*)(image + 48);
            if (bitsPerPixel != 32) throw new InvalidOperationException($"a screen of {bitsPerPixel} bits a pixel cannot be read (use -screen 0 WxHx24)");
            int w = Width / Step, h = Height / Step;
            var grid = new byte[w * h];
            for (int y = 0; y < h; y++)
            {
                byte* row = data + (long)y * Step * bytesPerLine;
                for (int x = 0; x < w; x++)
                {
                    byte* p = row + x * Step * 4;
                    grid[y * w + x] = (byte)((p[0] + 2 * p[1] + p[2]) / 4);
                }
            }
            return grid;
        }
        finally
        {
            // XDestroyImage is a macro over the image's own destroy function.
            var destroy = (delegate* unmanaged<IntPtr, int>)(*(IntPtr*)(image + 96));
            destroy(image);
        }
    }

    /// <summary>The largest difference of grey level between two grabs.</summary>
    public static int Difference(byte[] a, byte[] b)
    {
        int worst = 0;
        for (int i = 0; i < a.Length; i++) worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        return worst;
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XOpenDisplay(string? name);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XDefaultScreen(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XDisplayWidth(IntPtr display, int screen);
    [LibraryImport("libX11.so.6")] private static partial int XDisplayHeight(IntPtr display, int screen);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint w, uint h, ulong planes, int format);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
