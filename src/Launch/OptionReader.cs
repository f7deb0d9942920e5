namespace Crollan.Launch;

/// <summary>The options both front ends take; each front end's own options derive from these.</summary>
public abstract record LaunchOptions
{
    public bool Help { get; init; }
    public bool Version { get; init; }
    /// <summary>Language code as the menu stores it: 1 ru, 2 en, 3 fr, 4 de; 0 when not given.</summary>
    public int Language { get; init; }
    /// <summary>The folder of the saved game, the settings and the events; null for the system's own (see <see cref="DataFolders"/>).</summary>
    public string? DataDir { get; init; }
    /// <summary>Content to play instead of the game's own.</summary>
    public string? ContentDir { get; init; }
    /// <summary>Writes the game's notes for maintainers (the number dialled, a scene that cannot be opened) to the error stream; players never see them.</summary>
    public bool Debug { get; init; }
}

/// <summary>The shared options' names and help lines, for each front end's help page.</summary>
public static class SharedOptions
{
    public static readonly string[] LanguageNames = { "ru", "en", "fr", "de" };

    public const string HelpLine = "  --help                 show this help and exit";
    public const string VersionLine = "  --version              show the version and exit";
    public const string LangLine = "  --lang ru|en|fr|de     play in this language (kept as the menu's choice)";
    public const string ContentLine = "  --content DIR          play the content in DIR instead of the game's own";
    public const string DebugLine = "  --debug                write the game's notes for maintainers to the error stream";
}

/// <summary>
/// Reads a command line one option at a time. The options both front ends share are read here, each
/// with its sentence; <see cref="Next"/> hands the front end only its own. Every mistake gives one
/// sentence that says what to do, and reading stops at the first.
/// </summary>
public sealed class OptionReader<T>(IReadOnlyList<string> args, T options) where T : LaunchOptions
{
    private int _at = -1;

    /// <summary>The options as read so far; a front end sets its own into them.</summary>
    public T Options { get; set; } = options;

    /// <summary>The sentence for the first mistake, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The options read, or the sentence for the first mistake.</summary>
    public (T? Options, string? Error) Result => Error is null ? (Options, null) : (null, Error);

    /// <summary>Moves to the next option that is the front end's own, reading the shared ones on the way; false at the end or after a mistake.</summary>
    public bool Next(out string option)
    {
        while (Error is null && ++_at < args.Count)
        {
            option = args[_at];
            if (!ReadShared(option)) return true;
        }
        option = "";
        return false;
    }

    /// <summary>The word after the option, or null when there is none or it is another option.</summary>
    public string? Value() => _at + 1 < args.Count && !args[_at + 1].StartsWith("--", StringComparison.Ordinal) ? args[++_at] : null;

    public void Fail(string sentence) => Error ??= sentence;

    /// <summary>A word that is no option of the shared ones or of the front end.</summary>
    public void Unknown(string option) => Fail(option.StartsWith('-')
        ? $"Unknown option '{option}'. Run with --help to see the options."
        : $"Unexpected argument '{option}'. Options start with --; run with --help to see them.");

    private bool ReadShared(string option)
    {
        LaunchOptions o = Options;
        switch (option)
        {
            case "--help" or "-h": o = o with { Help = true }; break;
            case "--version": o = o with { Version = true }; break;
            case "--debug": o = o with { Debug = true }; break;
            case "--lang":
            {
                var v = Value();
                int code = Array.IndexOf(SharedOptions.LanguageNames, v?.ToLowerInvariant()) + 1;
                if (code == 0) Fail($"--lang needs one of ru, en, fr, de (got '{v ?? ""}').");
                else o = o with { Language = code };
                break;
            }
            case "--data-dir" or "--content":
            {
                var v = Value();
                if (string.IsNullOrWhiteSpace(v)) Fail($"{option} needs a folder name after it.");
                else o = option == "--data-dir" ? o with { DataDir = v } : o with { ContentDir = v };
                break;
            }
            default: return false;
        }
        // A record copied through its base keeps its own type and the front end's options.
        Options = (T)o;
        return true;
    }
}
