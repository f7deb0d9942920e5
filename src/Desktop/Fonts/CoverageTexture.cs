using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// Glyph atlases as one byte of coverage a pixel instead of two: the texture holds only the letters'
/// coverage and the GPU reads it as white with that alpha, exactly what a grey-and-alpha atlas of
/// white letters gives, at half the memory. Needs OpenGL 3.3's texture swizzle; elsewhere the
/// atlases stay grey and alpha.
/// </summary>
public static partial class CoverageTexture
{
    private const int GL_TEXTURE_2D = 0x0DE1, GL_TEXTURE_SWIZZLE_R = 0x8E42, GL_TEXTURE_SWIZZLE_G = 0x8E43,
        GL_TEXTURE_SWIZZLE_B = 0x8E44, GL_TEXTURE_SWIZZLE_A = 0x8E45, GL_RED = 0x1903, GL_ONE = 1;

    /// <summary>Whether the window's OpenGL can read a one-byte texture as alpha; ask after the window is open.</summary>
    public static bool Supported => _supported ??= Probe();
    private static bool? _supported;

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var version = Rlgl.GetVersion();
        if (version is not (GlVersion.OpenGl33 or GlVersion.OpenGl43)) return false;
        try
        {
            glGetError();
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    /// <summary>A grey-and-alpha image of white letters turned into its coverage alone (the image is replaced).</summary>
    public static unsafe void KeepCoverage(ref Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha) return;
        int n = atlas.Width * atlas.Height;
        var coverage = (byte*)Raylib.MemAlloc((uint)n);
        var source = (byte*)atlas.Data;
        for (int i = 0; i < n; i++) coverage[i] = source[2 * i + 1];
        Raylib.UnloadImage(atlas);
        atlas = new Image { Data = coverage, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>Makes a one-byte texture read as white with its byte as alpha.</summary>
    public static void ReadAsAlpha(Texture2D texture)
    {
        glBindTexture(GL_TEXTURE_2D, texture.Id);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_R, GL_ONE);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_G, GL_ONE);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_B, GL_ONE);
        glTexParameteri(GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_A, GL_RED);
        glBindTexture(GL_TEXTURE_2D, 0);
    }

    [LibraryImport("libGL.so.1")] private static partial void glBindTexture(int target, uint texture);
    [LibraryImport("libGL.so.1")] private static partial void glTexParameteri(int target, int name, int value);
    [LibraryImport("libGL.so.1")] private static partial int glGetError();
}
