namespace Crollan.Engine;

public enum MissKind { Object, Tag, Path, Clip, Resource, Receiver, Text, Template, Scene }

/// <summary>
/// Every lookup that found nothing: an object by name, tag or path, a clip, a resource, a message
/// with no receiver. The game treats a miss as "nothing happens"; tests read the log to show that
/// the content holds what the scripts reach for.
/// </summary>
public sealed class MissLog
{
    private readonly List<(MissKind Kind, string What, string Scene)> _misses = new();
    private readonly GameEngine _engine;
    internal MissLog(GameEngine engine) => _engine = engine;

    private readonly HashSet<(MissKind, string)> _noticed = new();

    public IReadOnlyList<(MissKind Kind, string What, string Scene)> All => _misses;

    /// <summary>Called the first time each (kind, what) is missed in a run; the desktop tells the player's log about missing texts and resources.</summary>
    public Action<MissKind, string>? FirstMiss { get; set; }

    public void Record(MissKind kind, string what)
    {
        _misses.Add((kind, what, _engine.CurrentSceneName));
        if (_noticed.Add((kind, what))) FirstMiss?.Invoke(kind, what);
    }

    public void Clear() => _misses.Clear();
    public IEnumerable<string> Describe() => _misses.Select(m => $"{m.Scene}: {m.Kind} {m.What}");
}
