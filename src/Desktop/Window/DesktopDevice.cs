using Crollan.Engine;
using Crollan.Launch;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The desktop as the game's device: the window's size, the system's language, the build's version.
/// The game's notes for maintainers go to the error stream only when asked for with --debug.
/// </summary>
public sealed class DesktopDevice(GameConfig config, int width, int height, bool debug) : DeviceBase(config), IDisposable
{
    // Until the window exists the requested size stands in for it.
    private int _width = width, _height = height;
    private readonly ScreenAwake _awake = new();
    private bool _awakeWanted;

    public override int ScreenWidth => _width;
    public override int ScreenHeight => _height;
    public override string Language { get; } = SystemLanguage();
    public override string Version => Launcher.BuildVersion;

    /// <summary>Reads the window's size once a frame, so that every script sees the same size within a frame.</summary>
    public void Refresh()
    {
        _width = Math.Max(1, Raylib.GetScreenWidth());
        _height = Math.Max(1, Raylib.GetScreenHeight());
        // The screen is kept awake only while the game can be seen; a minimised window lets it rest.
        bool awake = _awakeWanted && !Raylib.IsWindowMinimized() && !Raylib.IsWindowHidden();
        if (awake != _awake.Holding) _awake.Hold(awake);
    }

    /// <summary>Asked by the game from any thread; the window's thread applies it at its next frame.</summary>
    public override void KeepAwake(bool on) => _awakeWanted = on;

    public void Dispose() => _awake.Dispose();

    public override void Debug(string message)
    {
        if (debug) Console.Error.WriteLine(message);
    }

    protected override bool Open(string address) => OpenWithSystem(address);
}
