namespace Crollan.Engine;

public enum MissKind { Object, Tag, Path, Clip, Resource, Receiver, Text, Template, Scene }

/// <summary>
/// Every lookup that found nothing: an object by name, tag or path, a clip, a resource, a message
/// with no receiver. The game treats a miss as "nothing happens"; tests read the log to show that
/// the content holds what the scripts reach for. A long night repeats the same misses: each is kept
/// a few times in each scene (enough to show that it recurs), the log as a whole up to a bound, and
/// the rest only counted, so that the log never grows without end.
/// </summary>
public sealed class MissLog
{
    /// <summary>How often one miss is kept in one scene, and how many misses are kept in all.</summary>
    public const int RepeatsKept = 8, MaxKept = 1000;

    private readonly List<(MissKind Kind, string What, string Scene)> _misses = new();
    private readonly Dictionary<(MissKind, string, string), int> _times = new();
    private readonly Dictionary<(MissKind, string), string?> _noticed = new();
    private readonly GameEngine _engine;
    internal MissLog(GameEngine engine) => _engine = engine;

    public IReadOnlyList<(MissKind Kind, string What, string Scene)> All => _misses;

    /// <summary>Misses that happened but were not kept (repeats past <see cref="RepeatsKept"/>, or past <see cref="MaxKept"/> in all).</summary>
    public int Dropped { get; private set; }

    /// <summary>
    /// Called the first time each (kind, what) is missed in a run, with the reason when the engine
    /// knows one (the fault in a scene's file); the front ends tell whoever looks after the machine.
    /// </summary>
    public Action<MissKind, string, string?>? FirstMiss { get; set; }

    public void Record(MissKind kind, string what, string? why = null)
    {
        var key = (kind, what, _engine.CurrentSceneName);
        if (_misses.Count < MaxKept && _times.GetValueOrDefault(key) < RepeatsKept)
        {
            _times[key] = _times.GetValueOrDefault(key) + 1;
            _misses.Add(key);
        }
        else Dropped++;
        if (_noticed.Count < MaxKept && _noticed.TryAdd((kind, what), why)) FirstMiss?.Invoke(kind, what, why);
    }

    /// <summary>Why a thing was missed the first time, when the engine knew (a scene's fault, with its file and line); else null.</summary>
    public string? Why(MissKind kind, string what) => _noticed.GetValueOrDefault((kind, what));

    public void Clear()
    {
        _misses.Clear();
        _times.Clear();
        Dropped = 0;
    }

    public IEnumerable<string> Describe() => _misses.Select(m => $"{m.Scene}: {m.Kind} {m.What}")
        .Concat(Dropped > 0 ? [$"({Dropped} more not kept)"] : []);
}
