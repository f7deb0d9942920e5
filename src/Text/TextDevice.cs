using Crollan.Engine;
using Crollan.Launch;

namespace Crollan.Text;

/// <summary>
/// The terminal as the game's device: a screen of a fixed size that no one sees (the game lays out its
/// interface on it, and touches land where a finger would), the system's language, the build's version.
/// </summary>
public sealed class TextDevice(GameConfig config, Action<string> debug) : DeviceBase(config)
{
    public const int Width = 1280, Height = 720;

    public override int ScreenWidth => Width;
    public override int ScreenHeight => Height;
    public override string Language { get; } = SystemLanguage();
    public override string Version => Launcher.BuildVersion;
    public override void Debug(string message) => debug(message);
    protected override bool Open(string address) => OpenWithSystem(address);
}
