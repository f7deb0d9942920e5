using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Checks that a display can be opened before the window is made: raylib crashes inside window
/// creation when there is none, instead of reporting it.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Null when a window can be opened, else a sentence saying why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            // Wayland sessions normally also run XWayland and set DISPLAY; without it GLFW has nothing to open.
            return "No display was found (DISPLAY is not set). Start the game from a desktop session, or under Xvfb for automated runs.";
        }
        try
        {
            IntPtr handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero)
                return $"The display '{display}' cannot be opened. Check that the X server is running and that this user may connect to it.";
            XCloseDisplay(handle);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "The X11 library (libX11.so.6) is missing, so no window can be opened. Install it (Debian: apt-get install libx11-6).";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
