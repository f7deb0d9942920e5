using System.Diagnostics;
using SkiaSharp;

namespace Crollan.Desktop.Tests;

/// <summary>What one run of the game printed and returned.</summary>
public sealed record RunResult(int ExitCode, string Output, string Errors)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}

/// <summary>
/// Starts the built game as a player would (dotnet CrollanHouse.dll), under Xvfb when it needs a
/// window. Nothing is built here: the test project's build puts the program next to the tests.
/// </summary>
public static class GameProcess
{
    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "CrollanHouse.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("The repository (CrollanHouse.sln) is not above the test folder.");
        }
    }

    public static string FixtureContent => Path.Combine(AppContext.BaseDirectory, "fixtures", "look");

    /// <summary>The program's assembly: next to the tests, else in the desktop project's build output.</summary>
    public static string Program
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "CrollanHouse.dll");
            if (File.Exists(beside)) return beside;
            var built = Directory.EnumerateFiles(Path.Combine(RepoRoot, "src", "Desktop", "bin"), "CrollanHouse.dll", SearchOption.AllDirectories)
                .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
            return built ?? throw new FileNotFoundException("CrollanHouse.dll was not built; build the solution first.");
        }
    }

    public static string? XvfbRun => new[] { "/usr/bin/xvfb-run", "/usr/local/bin/xvfb-run" }.FirstOrDefault(File.Exists);

    /// <summary>Runs the game with no window server around it (for the command line and the missing-display case).</summary>
    public static RunResult Run(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        NoteSeen(args);
        return Start("dotnet", new[] { Program }.Concat(args), environment);
    }

    /// <summary>Runs the game under its own Xvfb screen of the given size.</summary>
    public static RunResult RunOnScreen(int width, int height, IEnumerable<string> args)
    {
        var xvfb = XvfbRun ?? throw new InvalidOperationException("xvfb-run is not installed.");
        NoteSeen(args);
        var all = new[] { "-a", "-s", $"-screen 0 {width}x{height}x24", "dotnet", Program }.Concat(args);
        return Start(xvfb, all, null);
    }

    public static string? Xdotool => new[] { "/usr/bin/xdotool", "/usr/local/bin/xdotool" }.FirstOrDefault(File.Exists);
    /// <summary>Python, which presses the window's close button for the tests (through the X library, no window manager needed).</summary>
    public static bool HasPython => Environment.GetEnvironmentVariable("PATH")?.Split(':').Any(d => File.Exists(Path.Combine(d, "python3"))) == true;

    /// <summary>
    /// Runs a shell script under its own Xvfb screen, for tests that play the window with real clicks
    /// and keys (xdotool); "$GAME" in the script starts the game.
    /// </summary>
    public static RunResult ScriptOnScreen(int width, int height, string script)
    {
        var xvfb = XvfbRun ?? throw new InvalidOperationException("xvfb-run is not installed.");
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(script, @"--data-dir\s+(\S+)"))
            NoteSeen(m.Groups[1].Value);
        return Start(xvfb, new[] { "-a", "-s", $"-screen 0 {width}x{height}x24", "bash", "-c", script },
            new Dictionary<string, string?> { ["GAME"] = $"dotnet {Program}" });
    }

    /// <summary>
    /// The data folder a run is given is that of a game started before: the first start's note on
    /// scares and flashing light was read there, so the menu is not covered by it.
    /// </summary>
    public static void NoteSeen(IEnumerable<string> args)
    {
        var list = args.ToList();
        int at = list.IndexOf("--data-dir");
        if (at >= 0 && at + 1 < list.Count) NoteSeen(list[at + 1]);
    }

    public static void NoteSeen(string dataDir)
    {
        var prefs = new Crollan.Engine.JsonFilePreferences(Path.Combine(dataDir, "prefs.json"), _ => { });
        if (prefs.HasKey(Crollan.Game.Settings.WarningSeenKey)) return;
        Directory.CreateDirectory(dataDir);
        prefs.SetInt(Crollan.Game.Settings.WarningSeenKey, 1);
        prefs.Flush();
    }

    private static RunResult Start(string file, IEnumerable<string> args, IDictionary<string, string?>? environment)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment is not null)
            foreach (var (k, v) in environment)
                if (v is null) info.Environment.Remove(k); else info.Environment[k] = v;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} did not finish within two minutes.");
        }
        return new RunResult(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>A fresh folder under the system's temporary folder, for one run's data and pictures.</summary>
    public static string TempFolder(string name)
    {
        var dir = Path.Combine(Path.GetTempPath(), "crollan-desktop-tests", $"{name}-{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(dir);
        return dir;
    }
}

/// <summary>
/// Whether the window tests can run here. Outside CI a machine without Xvfb (or, for the tests that
/// play with real clicks and keys, without xdotool and python3) skips them with the reason; under CI
/// nothing is skipped, so a missing tool fails the run instead of passing it quietly.
/// </summary>
public static class WindowTools
{
    public static bool InCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    public static string? SkipReason(bool realInput)
    {
        if (InCi) return null;
        if (GameProcess.XvfbRun is null)
            return "xvfb-run is not installed, so no window can be opened here (apt-get install xvfb xauth; CI installs it).";
        if (realInput && (GameProcess.Xdotool is null || !GameProcess.HasPython))
            return "xdotool and python3 are needed to play the window with real clicks and keys (apt-get install xdotool python3; CI installs them).";
        return null;
    }
}

/// <summary>A window test: skipped, with the reason, only where no Xvfb can be had outside CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.SkipReason(realInput: false);
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.SkipReason(realInput: false);
}

/// <summary>A window test played with real clicks and keys: it also needs xdotool and python3 outside CI.</summary>
public sealed class InputFactAttribute : FactAttribute
{
    public InputFactAttribute() => Skip = WindowTools.SkipReason(realInput: true);
}

/// <summary>A screenshot read back for pixel checks.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Screenshot(string file)
    {
        _bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a PNG picture.");
    }

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    public (int R, int G, int B) At(double x, double y)
    {
        var c = _bitmap.GetPixel((int)Math.Round(x), (int)Math.Round(y));
        return (c.Red, c.Green, c.Blue);
    }

    public static double Luma((int R, int G, int B) c) => (0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B) / 255;

    /// <summary>Every pixel of a rectangle (clipped to the picture).</summary>
    public IEnumerable<(int R, int G, int B)> Pixels(double x, double y, double w, double h)
    {
        int x0 = Math.Max(0, (int)x), y0 = Math.Max(0, (int)y);
        int x1 = Math.Min(Width, (int)Math.Ceiling(x + w)), y1 = Math.Min(Height, (int)Math.Ceiling(y + h));
        for (int j = y0; j < y1; j++)
            for (int i = x0; i < x1; i++)
            {
                var c = _bitmap.GetPixel(i, j);
                yield return (c.Red, c.Green, c.Blue);
            }
    }

    public void Dispose() => _bitmap.Dispose();
}
