using System.Globalization;

namespace Crollan.Text;

/// <summary>What the player (or a script) asked for on the command line.</summary>
public sealed record TextOptions
{
    public bool Help { get; init; }
    public bool Version { get; init; }
    /// <summary>Language code as the menu stores it: 1 ru, 2 en, 3 fr, 4 de; 0 when not given.</summary>
    public int Language { get; init; }
    public string? DataDir { get; init; }
    public string? ContentDir { get; init; }
    /// <summary>How many times faster than real time the game runs (for scripts and tests); 1 for players.</summary>
    public double Speed { get; init; } = 1;
    /// <summary>Writes the engine's notes for maintainers to the error stream; without it they would be read out too.</summary>
    public bool Debug { get; init; }

    public static readonly string[] LanguageNames = { "ru", "en", "fr", "de" };

    public const string Usage = """
        Crollan House in a terminal: the whole game as text, for screen readers and scripts.

        usage: CrollanHouseText [options]

          --help                 show this help and exit
          --version              show the version and exit
          --lang ru|en|fr|de     play in this language (kept as the menu's choice)
          --data-dir DIR         folder for the saved game and settings (prefs.json), shared with the window
          --content DIR          play the content in DIR instead of the game's own
          --speed X              run the game's clock X times as fast (for scripts; 1 is real time)
          --debug                write the game's notes for maintainers to the error stream

        Type help in the game to hear the commands. The game reads commands from the standard input,
        one a line, so a script can pipe them in; it ends when the input ends.
        """;

    /// <summary>The options, or one sentence for a command line that cannot be used.</summary>
    public static (TextOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new TextOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--") ? args[++i] : null;
            switch (arg)
            {
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--version": o = o with { Version = true }; break;
                case "--debug": o = o with { Debug = true }; break;
                case "--lang":
                {
                    var v = Value();
                    int code = Array.IndexOf(LanguageNames, v?.ToLowerInvariant()) + 1;
                    if (code == 0) return (null, $"--lang needs one of ru, en, fr, de (got '{v ?? ""}').");
                    o = o with { Language = code };
                    break;
                }
                case "--data-dir" or "--content":
                {
                    var v = Value();
                    if (string.IsNullOrWhiteSpace(v)) return (null, $"{arg} needs a folder name after it.");
                    o = arg == "--data-dir" ? o with { DataDir = v } : o with { ContentDir = v };
                    break;
                }
                case "--speed":
                {
                    var v = Value();
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double x) || !(x >= 0.1 && x <= 100))
                        return (null, $"--speed needs a number from 0.1 to 100 (got '{v ?? ""}').");
                    o = o with { Speed = x };
                    break;
                }
                default:
                    return (null, arg.StartsWith('-')
                        ? $"Unknown option '{arg}'. Run with --help to see the options."
                        : $"Unexpected argument '{arg}'. Options start with --; run with --help to see them.");
            }
        }
        return (o, null);
    }
}
