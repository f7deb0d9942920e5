using System.Numerics;
using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The window as the player left it: its size and place are kept in the settings file when the game
/// closes (and before it goes full screen), full screen with the other settings; the next start opens
/// it so again. A size or place given on the command line wins, and a place that no monitor shows any
/// more (a screen unplugged) is not restored.
/// </summary>
public static class WindowPlacement
{
    public const string WidthKey = "window.width", HeightKey = "window.height", XKey = "window.x", YKey = "window.y";
    private const int MinWidth = 320, MinHeight = 200;

    /// <summary>The size to open the window at.</summary>
    public static (int W, int H) Size(IPreferences prefs, Options options)
    {
        if (options.WindowGiven || !prefs.HasKey(WidthKey)) return (options.Width, options.Height);
        int w = prefs.GetInt(WidthKey), h = prefs.GetInt(HeightKey);
        return w >= MinWidth && h >= MinHeight && w <= 7680 && h <= 4320 ? (w, h) : (options.Width, options.Height);
    }

    /// <summary>Whether the game starts full screen: asked on the command line (and kept as the player's choice), or left so last time.</summary>
    public static bool Fullscreen(IPreferences prefs, Options options)
    {
        if (options.Fullscreen) prefs.SetInt(Settings.FullscreenKey, 1);
        return Settings.Fullscreen(prefs);
    }

    /// <summary>Puts the newly opened window where it was, when that place is still on a monitor.</summary>
    public static void Restore(IPreferences prefs, Options options)
    {
        if (options.WindowGiven || !prefs.HasKey(XKey)) return;
        int x = prefs.GetInt(XKey), y = prefs.GetInt(YKey);
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            int mw = Raylib.GetMonitorWidth(m), mh = Raylib.GetMonitorHeight(m);
            // Enough of the title bar on this monitor to take hold of it.
            if (x + 80 > at.X && x < at.X + mw - 80 && y >= at.Y && y < at.Y + mh - 40)
            {
                Raylib.SetWindowPosition(x, y);
                return;
            }
        }
    }

    /// <summary>Keeps the window's size and place while it is a window (full screen keeps the last ones).</summary>
    public static void Remember(IPreferences prefs)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowState(ConfigFlags.FullscreenMode)
            || Raylib.IsWindowMinimized()) return;
        Vector2 at = Raylib.GetWindowPosition();
        prefs.SetInt(WidthKey, Raylib.GetScreenWidth());
        prefs.SetInt(HeightKey, Raylib.GetScreenHeight());
        prefs.SetInt(XKey, (int)at.X);
        prefs.SetInt(YKey, (int)at.Y);
    }
}
