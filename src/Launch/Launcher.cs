using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Launch;

/// <summary>
/// The steps both front ends take to start a player's game: answer --help and --version, find the
/// content, open the settings file (with the language asked for), and make the engine with the events
/// file and the game's own video and review.
/// </summary>
public static class Launcher
{
    public const int Ok = 0, Failed = 1, BadArguments = 2;

    /// <summary>The version the build was given ("0.1.0"), without the source revision the SDK appends.</summary>
    public static string BuildVersion { get; } = ReadVersion();

    private static string ReadVersion()
    {
        var assembly = typeof(Launcher).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational)) return informational.Split('+')[0];
        return assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";
    }

    /// <summary>
    /// Answers a command line that asks for no game: a mistake (its sentence, exit code 2), --help (the
    /// front end's help page) or --version. False, with the options there, when the game is to be played.
    /// </summary>
    public static bool Answered([NotNullWhen(false)] LaunchOptions? options, string? problem, string usage, TextWriter output, TextWriter error, out int exitCode)
    {
        exitCode = Ok;
        if (options is null) { error.WriteLine(problem); exitCode = BadArguments; }
        else if (options.Help) output.WriteLine(usage);
        else if (options.Version) output.WriteLine($"Crollan House {BuildVersion}");
        else return false;
        return true;
    }

    /// <summary>The content folder to play (the one given, else the game's own), or null with its sentence written and the exit code.</summary>
    public static string? FindContent(LaunchOptions options, TextWriter error, out int exitCode)
    {
        exitCode = Ok;
        if (options.ContentDir is { } dir && !Directory.Exists(dir))
        {
            error.WriteLine($"--content: the folder '{dir}' does not exist.");
            exitCode = BadArguments;
            return null;
        }
        try
        {
            return ContentLibrary.Locate(options.ContentDir);
        }
        catch (DirectoryNotFoundException e)
        {
            error.WriteLine(e.Message);
            exitCode = Failed;
            return null;
        }
    }

    /// <summary>The settings and the saved game (prefs.json in the data folder), with the language asked for kept as the menu's choice.</summary>
    public static JsonFilePreferences OpenPreferences(string dataDir, LaunchOptions options, Action<string> damaged)
    {
        var preferences = new JsonFilePreferences(Path.Combine(dataDir, DataFolders.PreferencesFile), damaged);
        if (options.Language > 0)
        {
            // As if chosen in the menu: the menu reads the stored choice when it starts.
            preferences.SetInt(ButMenu.LangKey, options.Language);
            preferences.Flush();
        }
        return preferences;
    }

    /// <summary>The game's engine on a front end's device and audio: events in events.jsonl beside the settings, the game's own video and review.</summary>
    public static GameEngine OpenEngine(ContentLibrary content, IPreferences preferences, string dataDir, IDevice device, IAudio audio, Action<string> report)
    {
        GameEngine? engine = null;
        var analytics = new JsonLinesAnalytics(Path.Combine(dataDir, DataFolders.EventsFile), content.Config.AnalyticsEnabled,
            () => engine?.CurrentSceneName ?? "", report);
        engine = new GameEngine(CrollanHouse.Definition, content, new EngineServices
        {
            Preferences = preferences, Analytics = analytics, Device = device, Audio = audio,
            Ads = e => new LocalAdService(e, content.Config),
            Review = e => new LocalReviewService(e),
        });
        return engine;
    }

    /// <summary>
    /// The content library of a folder with the game's scripts, its text tables read at once: a text
    /// one language lacks refuses the content before the game starts, not when the text is shown.
    /// </summary>
    public static ContentLibrary OpenContent(string contentDir, Action<string, string>? missingResource = null)
    {
        var content = new ContentLibrary(contentDir, new ScriptRegistry(CrollanHouse.Definition.Scripts)) { MissingResource = missingResource };
        _ = content.Texts;
        return content;
    }
}
