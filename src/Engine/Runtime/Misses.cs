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

    public IReadOnlyList<(MissKind Kind, string What, string Scene)> All => _misses;
    public void Record(MissKind kind, string what) => _misses.Add((kind, what, _engine.CurrentSceneName));
    public void Clear() => _misses.Clear();
    public IEnumerable<string> Describe() => _misses.Select(m => $"{m.Scene}: {m.Kind} {m.What}");
}
