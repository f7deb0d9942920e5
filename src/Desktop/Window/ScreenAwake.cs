using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Keeps the screen from blanking or locking while the game asks it to: on X11 through the screen
/// saver extension on a connection of its own (the server lifts the hold by itself when the game
/// ends, even if it crashes), on Windows through the window thread's execution state. Where the
/// desktop offers neither (Wayland without X, macOS, a missing library) it does nothing, silently.
/// Call it from one thread only: the window's.
/// </summary>
public sealed class ScreenAwake : IDisposable
{
    private readonly string? _displayName;
    private IntPtr _display;
    private bool _opened, _unavailable;

    /// <param name="displayName">The X display to hold (tests give their own); null for the one the game runs on.</param>
    public ScreenAwake(string? displayName = null) => _displayName = displayName;

    /// <summary>Whether the screen is held awake now.</summary>
    public bool Holding { get; private set; }

    /// <summary>Holds the screen awake or lets it rest; true when the desktop did as asked.</summary>
    public bool Hold(bool on)
    {
        if (on == Holding) return true;
        bool done = OperatingSystem.IsWindows() ? Windows(on) : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? X11(on) : false;
        if (done) Holding = on;
        return done;
    }

    private bool X11(bool on)
    {
        if (_unavailable) return false;
        try
        {
            if (!_opened)
            {
                _opened = true;
                _display = XOpenDisplay(_displayName);
                if (_display == IntPtr.Zero || !XScreenSaverQueryExtension(_display, out _, out _)) return Unavailable();
            }
            XScreenSaverSuspend(_display, on);
            XFlush(_display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return Unavailable(); }
    }

    private bool Unavailable()
    {
        _unavailable = true;
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
        return false;
    }

    private const uint EsContinuous = 0x8000_0000, EsSystemRequired = 0x1, EsDisplayRequired = 0x2;

    private static bool Windows(bool on)
    {
        try { return SetThreadExecutionState(on ? EsContinuous | EsSystemRequired | EsDisplayRequired : EsContinuous) != 0; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    public void Dispose()
    {
        Hold(false);
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
        _unavailable = true;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libXss.so.1")] private static extern bool XScreenSaverQueryExtension(IntPtr display, out int eventBase, out int errorBase);
    [DllImport("libXss.so.1")] private static extern void XScreenSaverSuspend(IntPtr display, bool suspend);
    [DllImport("kernel32.dll")] private static extern uint SetThreadExecutionState(uint flags);
}
