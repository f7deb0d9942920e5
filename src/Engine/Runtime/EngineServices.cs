namespace Crollan.Engine;

/// <summary>The platform services a running game uses; the desktop program and the headless driver each supply a set.</summary>
public sealed class EngineServices
{
    public required IPreferences Preferences { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IDevice Device { get; init; }
    public required IAudio Audio { get; init; }
    public IRandom Random { get; init; } = new SeededRandom(Environment.TickCount);
    /// <summary>Made with the engine, because the local providers show their own screens in the game.</summary>
    public Func<GameEngine, IAdService>? Ads { get; init; }
    public Func<GameEngine, IReviewService>? Review { get; init; }
}
