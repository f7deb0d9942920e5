namespace Crollan.Launch;

/// <summary>
/// Where the game keeps its files on each system: the saved game, settings and events in the user's
/// configuration folder, prepared pictures in the cache folder (safe to delete at any time).
/// </summary>
public static class DataFolders
{
    public const string PreferencesFile = "prefs.json";
    public const string EventsFile = "events.jsonl";

    /// <summary>The folder for prefs.json and events.jsonl; <paramref name="env"/> reads environment variables (for tests).</summary>
    public static string Data(string? given, Func<string, string?>? env = null)
    {
        if (given is not null) return Path.GetFullPath(given);
        env ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Crollan House");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Home(env), "Library", "Application Support", "Crollan House");
        return Path.Combine(Xdg(env, "XDG_CONFIG_HOME", ".config"), "crollan-house");
    }

    public static string Cache(string? given, Func<string, string?>? env = null)
    {
        if (given is not null) return Path.GetFullPath(given);
        env ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Crollan House", "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Home(env), "Library", "Caches", "Crollan House");
        return Path.Combine(Xdg(env, "XDG_CACHE_HOME", ".cache"), "crollan-house");
    }

    // The XDG rules: a set variable must be an absolute path to count; otherwise the folder under home.
    private static string Xdg(Func<string, string?> env, string variable, string fallback)
    {
        var v = env(variable);
        return !string.IsNullOrEmpty(v) && Path.IsPathRooted(v) ? v : Path.Combine(Home(env), fallback);
    }

    private static string Home(Func<string, string?> env)
    {
        var home = env("HOME");
        return !string.IsNullOrEmpty(home) ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    }
}
