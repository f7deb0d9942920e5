using System.Diagnostics;

namespace Crollan.Engine;

/// <summary>
/// The part of the device that is the same everywhere: outside addresses come only from the
/// configuration, and only https:// addresses are ever handed to the system.
/// </summary>
public abstract class DeviceBase(GameConfig config) : IDevice
{
    public abstract int ScreenWidth { get; }
    public abstract int ScreenHeight { get; }
    public abstract string Language { get; }
    public virtual string Version => typeof(DeviceBase).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";
    public bool QuitRequested { get; private set; }
    public virtual void Quit() => QuitRequested = true;
    public virtual void KeepAwake(bool on) { }
    public bool Fullscreen { get; set; }
    public abstract void Debug(string message);

    public bool OpenAddress(string configuredName)
    {
        if (!config.Addresses.TryGetValue(configuredName, out var address))
        {
            Debug($"No address named '{configuredName}' is configured; nothing was opened.");
            return false;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Debug($"The configured address '{configuredName}' is not an https:// address; nothing was opened.");
            return false;
        }
        return Open(uri.AbsoluteUri);
    }

    /// <summary>Hands a checked web address to the system; false when the system could not take it.</summary>
    protected abstract bool Open(string address);

    /// <summary>Starts the system's opener directly, with the address as its one argument: never through a shell.</summary>
    protected bool OpenWithSystem(string address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var info = new ProcessStartInfo(opener) { UseShellExecute = false };
            info.ArgumentList.Add(address);
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug($"Could not open {address}: {e.Message}");
            return false;
        }
    }

    /// <summary>The two-letter language of the system locale ("en" when unknown).</summary>
    public static string SystemLanguage()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrEmpty(v) && v != "C" && v != "POSIX") return v[..Math.Min(2, v.Length)].ToLowerInvariant();
        }
        var culture = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(culture) || culture == "iv" ? "en" : culture;
    }
}

/// <summary>The headless driver's device: a fixed screen and language; it records what would have been opened.</summary>
public sealed class RecordingDevice(GameConfig config) : DeviceBase(config)
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public string Lang { get; set; } = "en";
    public override int ScreenWidth => Width;
    public override int ScreenHeight => Height;
    public override string Language => Lang;
    public override string Version => "test";
    public List<string> Opened { get; } = new();
    /// <summary>False for a system with no way to open an address (no browser, no opener).</summary>
    public bool CanOpen { get; set; } = true;
    public List<string> DebugLines { get; } = new();
    public bool Awake { get; private set; }
    public override void KeepAwake(bool on) => Awake = on;
    public override void Debug(string message) => DebugLines.Add(message);
    protected override bool Open(string address)
    {
        if (CanOpen) Opened.Add(address);
        return CanOpen;
    }
}
