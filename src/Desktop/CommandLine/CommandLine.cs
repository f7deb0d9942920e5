/*
 * Turns the command line into one immutable options record, or into a sentence that tells the
 * player what to correct. Parse walks the arguments with an OptionReader, and each accepted option
 * replaces the reader's record with a copy that differs in what that option sets. Rules that tie
 * two options together wait until the loop has ended, since either may come first. PrepareOutputs
 * is a separate, later step: it takes the finished record, tries the requested output files on the
 * disk and returns the first problem or null.
 */
using System.Globalization;
using Crollan.Engine;
using Crollan.Launch;

namespace Crollan.Desktop;

/// <summary>What the player (or a script) asked for on the command line: the shared options and the window's own.</summary>
public sealed record Options : LaunchOptions
{
    /// <summary>
    /// These defaults alone cannot show whether a size was asked for, as --window 1280x720 gives
    /// the same numbers; WindowGiven tells the two apart.
    /// </summary>
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    /// <summary>The size came from --window: it wins over the size the window was left at.</summary>
    public bool WindowGiven { get; init; }
    /// <summary>The screenshot shows the hotspots outlined, as while the player holds Space.</summary>
    public bool Reveal { get; init; }
    /// <summary>The screenshot shows the keyboard's ring on this thing, counted in reading order from 1; 0 for none.</summary>
    public int Focus { get; init; }
    public string? CacheDir { get; init; }
    public string? Scene { get; init; }
    public string? Screenshot { get; init; }
    public int Frames { get; init; } = 60;
    /// <summary>Writes what was drawn (texts and their places) next to a screenshot, for automated looks.</summary>
    public string? TextsReport { get; init; }

    // Instrumentation for the benchmark.
    public string? BenchLog { get; init; }
    /// <summary>
    /// Zero means no limit was given: the parser accepts only values above 0.
    /// </summary>
    public double QuitAfter { get; init; }
    public bool DrawAlways { get; init; }
    /// <summary>
    /// Empty when no tour was asked for; the parser refuses a list without names, so the two cannot
    /// be confused.
    /// </summary>
    public IReadOnlyList<string> SceneTour { get; init; } = Array.Empty<string>();
}

/// <summary>Reads the command line (the shared options through <see cref="OptionReader{T}"/>); every mistake gives one sentence that says what to do.</summary>
public static class CommandLine
{
    /// <summary>
    /// A constant, so whatever is interpolated must be constant too. The defaults in the text
    /// (1280x720, 60 frames) are typed by hand and have to be changed together with those in
    /// Options.
    /// </summary>
    public const string Usage = $"""
        Crollan House, a horror adventure.

        usage: CrollanHouse [options]

        {SharedOptions.HelpLine}
        {SharedOptions.VersionLine}
        {SharedOptions.LangLine}
          --window WxH           window size in pixels (default: as the window was left, else 1280x720)
          --fullscreen           start full screen (F11 or Alt+Enter switches at any time; kept as the choice)
          --data-dir DIR         folder for the saved game and settings (prefs.json) and events (events.jsonl)
          --cache-dir DIR        folder for prepared pictures (default: the system's cache folder)
        {SharedOptions.ContentLine}
          --scene NAME           open this scene directly instead of the main menu
          --screenshot FILE      draw some frames, save the last one as a PNG file and exit
          --frames N             frames to draw before the screenshot, 1/60 s apart (default 60)
          --texts-report FILE    with --screenshot: also write the drawn texts and their places (JSON)
          --reveal               with --screenshot: outline what can be touched, as holding Space does
          --focus N              with --screenshot: show the keyboard's ring on the N-th thing in reading order
        {SharedOptions.DebugLine}

        measuring (used by bench/desktop):
          --bench-log FILE       write the time of every frame
          --quit-after SECONDS   quit after this many seconds
          --draw-always          draw every frame even when nothing changes
          --scene-tour A,B,...   change to each of these scenes in turn, a second apart, then quit 4 s into the last
        """;

    /// <summary>The options, or an error sentence for a command line that cannot be used.</summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var r = new OptionReader<Options>(args, new Options());
        // Frames is 60 when nobody set it, so its value cannot show whether --frames was used; the
        // check after the loop needs to know.
        bool framesGiven = false;
        while (r.Next(out string arg))
        {
            // The record as it stands before this option. Each case copies it with its own
            // properties changed, which keeps what earlier options set.
            var o = r.Options;
            switch (arg)
            {
                case "--fullscreen": r.Options = o with { Fullscreen = true }; break;
                case "--draw-always": r.Options = o with { DrawAlways = true }; break;
                case "--reveal": r.Options = o with { Reveal = true }; break;
                case "--window":
                {
                    var v = r.Value();
                    if (!TryParseSize(v, out int w, out int h))
                        r.Fail($"--window needs a size such as 1280x720, from 320x200 to 7680x4320 (got '{v ?? ""}').");
                    else r.Options = o with { Width = w, Height = h, WindowGiven = true };
                    break;
                }
                case "--focus":
                {
                    var v = r.Value();
                    // NumberStyles.None takes digits only, so "-1", "+5" and " 5" are refused.
                    // Refusing 0 as well keeps it free to mean no ring.
                    if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > 1000)
                        r.Fail($"--focus needs the number of a thing in reading order, from 1 (got '{v ?? ""}').");
                    else r.Options = o with { Focus = n };
                    break;
                }
                case "--frames":
                {
                    var v = r.Value();
                    if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1 || n > 100_000)
                        r.Fail($"--frames needs a whole number from 1 to 100000 (got '{v ?? ""}').");
                    else { r.Options = o with { Frames = n }; framesGiven = true; }
                    break;
                }
                case "--quit-after":
                {
                    // The test is written !(s > 0) because every comparison with NaN is false: s
                    // <= 0 would let NaN through. The invariant culture makes "0.5" read the same
                    // under any system language.
                    var v = r.Value();
                    // "NaN" and "Infinity" parse as numbers, but no clock ever reaches them.
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || !(s > 0) || double.IsInfinity(s))
                        r.Fail($"--quit-after needs a number of seconds above 0 (got '{v ?? ""}').");
                    else r.Options = o with { QuitAfter = s };
                    break;
                }
                case "--scene-tour":
                {
                    var v = r.Value();
                    // Blank entries are dropped after trimming, so "A, ,B," gives A and B, in that
                    // order; a null value gives an empty list and fails like "," does.
                    var names = v?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? Array.Empty<string>();
                    if (names.Length == 0) r.Fail("--scene-tour needs scene names separated by commas.");
                    else if (names.FirstOrDefault(n => !ContentLibrary.IsSceneName(n)) is { } bad) r.Fail(NotASceneName("--scene-tour", bad));
                    else r.Options = o with { SceneTour = names };
                    break;
                }
                case "--cache-dir": Path(r, arg, p => o with { CacheDir = p }); break;
                case "--screenshot": Path(r, arg, p => o with { Screenshot = p }); break;
                case "--texts-report": Path(r, arg, p => o with { TextsReport = p }); break;
                case "--bench-log": Path(r, arg, p => o with { BenchLog = p }); break;
                case "--scene":
                {
                    var v = r.Value();
                    // Tested before the name check, so that a missing or blank value gets the
                    // plain sentence instead of one quoting an empty name.
                    if (string.IsNullOrWhiteSpace(v)) r.Fail("--scene needs the name of a scene, such as MainScreen.");
                    else if (!ContentLibrary.IsSceneName(v)) r.Fail(NotASceneName("--scene", v));
                    else r.Options = o with { Scene = v };
                    break;
                }
                default: r.Unknown(arg); break;
            }
        }
        // A mistake in a single option is told first; the checks below run only on options that
        // were each accepted.
        if (r.Error is not null) return r.Result;
        var options = r.Options;
        if (framesGiven && options.Screenshot is null) return (null, "--frames is only used with --screenshot FILE.");
        if (options.TextsReport is not null && options.Screenshot is null) return (null, "--texts-report is only used with --screenshot FILE.");
        // The case of the ending does not matter: shot.PNG passes, shot.jpg does not.
        if (options.Screenshot is not null && !options.Screenshot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return (null, $"--screenshot writes a PNG file; give a name ending in .png (got '{options.Screenshot}').");
        return (options, null);
    }

    private static string NotASceneName(string option, string name) =>
        $"{option} needs the name of a scene such as MainScreen, not a path or other characters (got '{name}').";

    /// <summary>
    /// Makes the folders that the files the game is asked to write go into, and tries that each file
    /// can be written there, before any window opens; the sentence for the first that cannot, or null.
    /// </summary>
    public static string? PrepareOutputs(Options o)
    {
        // The order here decides which sentence is returned when several files fail. Folders
        // already made stay, even if a later file is refused.
        foreach (var (option, file) in new[] { ("--screenshot", o.Screenshot), ("--texts-report", o.TextsReport), ("--bench-log", o.BenchLog) })
        {
            if (file is null) continue;
            // System.IO.Path is written out because the Path method below hides that name inside
            // this class.
            string full = System.IO.Path.GetFullPath(file);
            if (Directory.Exists(full)) return $"{option} needs a file name, but {full} is a folder.";
            // This has to come before the trial opening below, since opening a pipe for writing
            // can block until something reads from it.
            if (File.Exists(full) && !FileKind.IsPlain(full))
                return $"{option} writes a plain file, but {full} is a pipe or a device; give the name of a file or of a new one.";
            // Only a root has no parent folder, and a root that exists was already returned as a
            // folder above.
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
                // Open leaves the contents of an existing file alone, where Create would empty it.
                // CreateNew fails if the file has appeared since the check, so the delete below
                // only follows a file made by this try.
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

    /// <summary>A file or folder after the option, set into the options.</summary>
    private static void Path(OptionReader<Options> r, string option, Func<string, Options> set)
    {
        // On a blank value the setter is not run and the options stay as they were.
        var value = r.Value();
        if (string.IsNullOrWhiteSpace(value)) r.Fail($"{option} needs a file or folder name after it.");
        else r.Options = set(value);
    }

    /// <summary>
    /// Takes "1280x720" or "1280X720". The out values mean something only when the result is true:
    /// "1280x100" returns false, yet leaves 1280 and 100 in them.
    /// </summary>
    public static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.ToLowerInvariant().Split('x');
        if (parts is not { Length: 2 }) return false;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)) return false;
        // Both ends are included. The same limits are spelled out in the --window error sentence,
        // so change them together.
        return width is >= 320 and <= 7680 && height is >= 200 and <= 4320;
    }
}
