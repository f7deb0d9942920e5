using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Crollan.Desktop.Tests;

/// <summary>
/// The screen is held awake on an X server of the test's own: with a screen saver set to start after
/// one idle second, it starts when nobody holds the screen and stays off while the game holds it.
/// </summary>
[Collection("window")]
public sealed class ScreenAwakeTests
{
    private const string Xvfb = "/usr/bin/Xvfb";

    /// <summary>An X server on a display number it picks itself; disposing it stops the server.</summary>
    private sealed class Server : IDisposable
    {
        private readonly Process _process;
        public string Display { get; }

        public Server()
        {
            var info = new ProcessStartInfo(Xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "320x200x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
            _process = Process.Start(info)!;
            _process.ErrorDataReceived += (_, _) => { };
            _process.BeginErrorReadLine();
            var line = _process.StandardOutput.ReadLineAsync();
            if (!line.Wait(TimeSpan.FromSeconds(20)) || line.Result is null) throw new InvalidOperationException("Xvfb did not start.");
            Display = ":" + line.Result.Trim();
        }

        public void Dispose()
        {
            try { _process.Kill(); _process.WaitForExit(5000); } catch (InvalidOperationException) { }
            _process.Dispose();
        }
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(string name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XSetScreenSaver(IntPtr display, int timeout, int interval, int preferBlanking, int allowExposures);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libXss.so.1")] private static extern IntPtr XScreenSaverAllocInfo();
    [DllImport("libXss.so.1")] private static extern int XScreenSaverQueryInfo(IntPtr display, IntPtr drawable, IntPtr info);
    [DllImport("libX11.so.6")] private static extern int XFree(IntPtr data);

    /// <summary>Whether the server's screen saver is on now (the state field follows the window id in XScreenSaverInfo).</summary>
    private static bool SaverOn(IntPtr display)
    {
        var info = XScreenSaverAllocInfo();
        try
        {
            Assert.NotEqual(0, XScreenSaverQueryInfo(display, XDefaultRootWindow(display), info));
            return Marshal.ReadInt32(info, IntPtr.Size) == 1;
        }
        finally { XFree(info); }
    }

    private static bool Usable => OperatingSystem.IsLinux() && IntPtr.Size == 8 && File.Exists(Xvfb) && File.Exists("/lib/x86_64-linux-gnu/libXss.so.1");

    [Fact]
    public void The_screen_saver_stays_off_while_the_screen_is_held_and_starts_once_it_is_let_go()
    {
        if (!Usable) return;
        using var server = new Server();
        var watcher = XOpenDisplay(server.Display);
        Assert.NotEqual(IntPtr.Zero, watcher);
        try
        {
            XSetScreenSaver(watcher, 1, 0, 1, 0);
            XFlush(watcher);
            using var awake = new ScreenAwake(server.Display);

            Assert.True(awake.Hold(true));
            Thread.Sleep(2500);                                             // more than the saver's idle second
            Assert.False(SaverOn(watcher));

            Assert.True(awake.Hold(false));
            Thread.Sleep(2500);
            Assert.True(SaverOn(watcher));
        }
        finally { XCloseDisplay(watcher); }
    }

    [Fact]
    public void With_no_desktop_to_ask_holding_the_screen_fails_quietly()
    {
        using var awake = new ScreenAwake(":4711");
        Assert.False(awake.Hold(true));
        Assert.False(awake.Holding);
        Assert.False(awake.Hold(true));                                     // and keeps failing quietly, without asking again
    }
}
