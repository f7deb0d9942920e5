namespace Crollan.Engine;

/// <summary>The persistent key-value store of whole numbers and texts that holds the save slot and the settings.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    /// <summary>
    /// Writes what changed to lasting storage; the engine calls it at the end of a frame. True when every
    /// value is there now, false when the storage refused the write (the values stay in memory).
    /// </summary>
    bool Flush();
}

/// <summary>Records named events of the player's progress.</summary>
public interface IAnalytics
{
    void Report(string eventName);
}

/// <summary>The device and application: screen, language, version, outside addresses, quitting, debug output.</summary>
public interface IDevice
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>Two-letter code of the operating system's language ("ru", "en", "uk" ...).</summary>
    string Language { get; }
    string Version { get; }
    /// <summary>
    /// Opens one of the configured outside addresses by its name in the configuration; returns false
    /// when nothing was opened: no such address is configured, or the system offers no way to open it.
    /// </summary>
    bool OpenAddress(string configuredName);
    void Quit();
    bool QuitRequested { get; }
    void KeepAwake(bool on);
    void Debug(string message);
    /// <summary>Whether the game fills the screen; a window follows a change at its next frame.</summary>
    bool Fullscreen { get; set; }
}

/// <summary>Uniform random whole numbers.</summary>
public interface IRandom
{
    /// <summary>A number from min (inclusive) to max (exclusive).</summary>
    int Range(int min, int max);
}

public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}

/// <summary>How a rewarded video ended.</summary>
public enum AdResult { Completed, Skipped, Failed }

/// <summary>Listener of the rewarded-video service; every call arrives on the game's own thread.</summary>
public interface IAdListener
{
    void OnAdReady(string placementId);
    void OnAdFinished(string placementId, AdResult result);
    void OnAdError(string message);
    void OnAdStarted(string placementId);
}

/// <summary>The rewarded-video service.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode);
    bool IsReady(string placementId);
    void Show(string placementId);
    void AddListener(IAdListener listener);
    void RemoveListener(IAdListener listener);
}

/// <summary>The store's in-app review service: a request that answers with review information, then the flow.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow; the callback receives the information, or null with an error.</summary>
    void RequestReviewFlow(Action<object?, string?> completed);
    void LaunchReviewFlow(object info);
}
