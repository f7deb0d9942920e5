using System.Globalization;
using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>What the player (or a script) asked for on the command line.</summary>
public sealed record Options
{
    public bool Help { get; init; }
    public bool Version { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    /// <summary>The size came from --window: it wins over the size the window was left at.</summary>
    public bool WindowGiven { get; init; }
    /// <summary>The screenshot shows the hotspots outlined, as while the player holds Space.</summary>
    public bool Reveal { get; init; }
    /// <summary>Language code as the menu stores it: 1 ru, 2 en, 3 fr, 4 de; 0 when not given.</summary>
    public int Language { get; init; }
    public string? DataDir { get; init; }
    public string? CacheDir { get; init; }
    public string? ContentDir { get; init; }
    public string? Scene { get; init; }
    public string? Screenshot { get; init; }
    public int Frames { get; init; } = 60;
    /// <summary>Writes what was drawn (texts and their places) next to a screenshot, for automated looks.</summary>
    public string? TextsReport { get; init; }

    // Instrumentation for the benchmark.
    public string? BenchLog { get; init; }
    public double QuitAfter { get; init; }
    public bool DrawAlways { get; init; }
    public IReadOnlyList<string> SceneTour { get; init; } = Array.Empty<string>();
}

/// <summary>Reads the command line; every mistake gives one sentence that says what to do.</summary>
public static class CommandLine
{
    public static readonly string[] LanguageNames = { "ru", "en", "fr", "de" };

    public const string Usage = """
        Crollan House, a horror adventure.

        usage: CrollanHouse [options]

          --help                 show this help and exit
          --version              show the version and exit
          --lang ru|en|fr|de     play in this language (kept as the menu's choice)
          --window WxH           window size in pixels (default: as the window was left, else 1280x720)
          --fullscreen           start full screen (F11 or Alt+Enter switches at any time; kept as the choice)
          --data-dir DIR         folder for the saved game and settings (prefs.json) and events (events.jsonl)
          --cache-dir DIR        folder for prepared pictures (default: the system's cache folder)
          --content DIR          play the content in DIR instead of the game's own
          --scene NAME           open this scene directly instead of the main menu
          --screenshot FILE      draw some frames, save the last one as a PNG file and exit
          --frames N             frames to draw before the screenshot, 1/60 s apart (default 60)
          --texts-report FILE    with --screenshot: also write the drawn texts and their places (JSON)
          --reveal               with --screenshot: outline what can be touched, as holding Space does

        measuring (used by bench/desktop):
          --bench-log FILE       write the time of every frame
          --quit-after SECONDS   quit after this many seconds
          --draw-always          draw every frame even when nothing changes
          --scene-tour A,B,...   change to each of these scenes in turn, a second apart, then quit 4 s into the last
        """;

    /// <summary>The options, or an error sentence for a command line that cannot be used.</summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--")) return null;
                return args[++i];
            }
            string? error = null;
            switch (arg)
            {
                case "--help": case "-h": o = o with { Help = true }; break;
                case "--version": o = o with { Version = true }; break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--draw-always": o = o with { DrawAlways = true }; break;
                case "--reveal": o = o with { Reveal = true }; break;
                case "--lang":
                {
                    var v = Value();
                    int code = Array.IndexOf(LanguageNames, v?.ToLowerInvariant()) + 1;
                    if (code == 0) error = $"--lang needs one of ru, en, fr, de (got '{v ?? ""}').";
                    else o = o with { Language = code };
                    break;
                }
                case "--window":
                {
                    var v = Value();
                    if (!TryParseSize(v, out int w, out int h))
                        error = $"--window needs a size such as 1280x720, from 320x200 to 7680x4320 (got '{v ?? ""}').";
                    else o = o with { Width = w, Height = h, WindowGiven = true };
                    break;
                }
                case "--frames":
                {
                    var v = Value();
                    if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > 100_000)
                        error = $"--frames needs a whole number from 1 to 100000 (got '{v ?? ""}').";
                    else { o = o with { Frames = n }; framesGiven = true; }
                    break;
                }
                case "--quit-after":
                {
                    var v = Value();
                    // "NaN" and "Infinity" parse as numbers, but no clock ever reaches them.
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || !(s > 0) || double.IsInfinity(s))
                        error = $"--quit-after needs a number of seconds above 0 (got '{v ?? ""}').";
                    else o = o with { QuitAfter = s };
                    break;
                }
                case "--scene-tour":
                {
                    var v = Value();
                    var names = v?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? Array.Empty<string>();
                    if (names.Length == 0) error = "--scene-tour needs scene names separated by commas.";
                    else if (names.FirstOrDefault(n => !ContentLibrary.IsSceneName(n)) is { } bad) error = NotASceneName("--scene-tour", bad);
                    else o = o with { SceneTour = names };
                    break;
                }
                case "--data-dir": error = Path(arg, Value(), p => o = o with { DataDir = p }); break;
                case "--cache-dir": error = Path(arg, Value(), p => o = o with { CacheDir = p }); break;
                case "--content": error = Path(arg, Value(), p => o = o with { ContentDir = p }); break;
                case "--screenshot": error = Path(arg, Value(), p => o = o with { Screenshot = p }); break;
                case "--texts-report": error = Path(arg, Value(), p => o = o with { TextsReport = p }); break;
                case "--bench-log": error = Path(arg, Value(), p => o = o with { BenchLog = p }); break;
                case "--scene":
                {
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) error = "--scene needs the name of a scene, such as MainScreen.";
                    else if (!ContentLibrary.IsSceneName(v)) error = NotASceneName("--scene", v);
                    else o = o with { Scene = v };
                    break;
                }
                default:
                    error = arg.StartsWith('-')
                        ? $"Unknown option '{arg}'. Run with --help to see the options."
                        : $"Unexpected argument '{arg}'. Options start with --; run with --help to see them.";
                    break;
            }
            if (error is not null) return (null, error);
        }
        if (framesGiven && o.Screenshot is null) return (null, "--frames is only used with --screenshot FILE.");
        if (o.TextsReport is not null && o.Screenshot is null) return (null, "--texts-report is only used with --screenshot FILE.");
        if (o.Screenshot is not null && !o.Screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return (null, $"--screenshot writes a PNG file; give a name ending in .png (got '{o.Screenshot}').");
        return (o, null);
    }

    private static string NotASceneName(string option, string name) =>
        $"{option} needs the name of a scene such as MainScreen, not a path or other characters (got '{name}').";

    /// <summary>
    /// Makes the folders that the files the game is asked to write go into, and tries that each file
    /// can be written there, before any window opens; the sentence for the first that cannot, or null.
    /// </summary>
    public static string? PrepareOutputs(Options o)
    {
        foreach (var (option, file) in new[] { ("--screenshot", o.Screenshot), ("--texts-report", o.TextsReport), ("--bench-log", o.BenchLog) })
        {
            if (file is null) continue;
            string full = System.IO.Path.GetFullPath(file);
            if (Directory.Exists(full)) return $"{option} needs a file name, but {full} is a folder.";
            string folder = System.IO.Path.GetDirectoryName(full)!;
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"{option}: the folder {folder} cannot be made there ({e.Message.TrimEnd('.')}); give a file in a folder you can write to.";
            }
            try
            {
                // Opened for writing without changing it; a file made only for the try is taken away again.
                bool existed = File.Exists(full);
                using (new FileStream(full, existed ? FileMode.Open : FileMode.CreateNew, FileAccess.Write)) { }
                if (!existed) File.Delete(full);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"{option}: {full} cannot be written ({e.Message.TrimEnd('.')}); give a file in a folder you can write to.";
            }
        }
        return null;
    }

    private static string? Path(string option, string? value, Action<string> set)
    {
        if (string.IsNullOrWhiteSpace(value)) return $"{option} needs a file or folder name after it.";
        set(value);
        return null;
    }

    public static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.ToLowerInvariant().Split('x');
        if (parts is not { Length: 2 }) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)) return false;
        return width is >= 320 and <= 7680 && height is >= 200 and <= 4320;
    }
}
