using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Something the keyboard's or the pad's ring can stand on: a hotspot or an interface button that a
/// touch reaches now, the part of the screen where the touch lands, and the name the ring announces.
/// <see cref="Written"/> is true when the name is already written on it (a choice, a menu button), so
/// that the ring need not write it again.
/// </summary>
public sealed record FocusTarget(GameObject Object, string Name, ReachableSpot Reach, bool Written)
{
    /// <summary>The box around the reachable part.</summary>
    public ScreenRect Box
    {
        get
        {
            float x0 = Reach.Fill.Min(p => p.X), y0 = Reach.Fill.Min(p => p.Y);
            return new ScreenRect(x0, y0, Reach.Width, Reach.Height);
        }
    }
}

/// <summary>
/// The focus of the keyboard and the pad: a ring over one of the things a click could reach now (the
/// choices, the hotspots by their names, the bag's items, the parts of a close-up), moved to the next
/// or the previous in reading order or to the nearest in a direction, and pressed by a touch at the
/// point where a touch reaches it, so that it does exactly what a click there would. What can be
/// reached is taken from <see cref="HotspotReach"/>, as the reveal outline takes it.
/// </summary>
public sealed class Focus
{
    private IReadOnlyList<FocusTarget> _targets = Array.Empty<FocusTarget>();
    private long _foundAt = -1;
    private int _w, _h, _lang;
    private Vec2 _lastPoint = new(float.NaN, float.NaN);

    /// <summary>Whether the ring is shown: from the first focus key until the mouse touches again.</summary>
    public bool Shown { get; set; }

    /// <summary>The object the ring stands on, kept while the game holds touches.</summary>
    public GameObject? Current { get; private set; }

    /// <summary>What the ring could stand on now, in reading order: row by row from the top, left to right in a row.</summary>
    public IReadOnlyList<FocusTarget> Targets(GameEngine engine)
    {
        if (engine.InputHeld) return Array.Empty<FocusTarget>();
        if (_foundAt == engine.Changes.Count && _w == engine.ScreenWidth && _h == engine.ScreenHeight && _lang == ButMenu.lang) return _targets;
        _foundAt = engine.Changes.Count;
        _w = engine.ScreenWidth;
        _h = engine.ScreenHeight;
        _lang = ButMenu.lang;
        var found = HotspotReach.Find(engine, o => o.Get<UiButton>() is { Clickable: true, BindingCount: > 0 } && !EmptySlot(engine, o))
            .Select(r => Target(engine, r)).ToList();
        return _targets = ReadingOrder(found);
    }

    /// <summary>The target the ring stands on now; when its object went out of reach, the one nearest to where it stood.</summary>
    public FocusTarget? Target(GameEngine engine)
    {
        var targets = Targets(engine);
        if (targets.Count == 0) return null;
        var at = targets.FirstOrDefault(t => t.Object == Current);
        if (at is null && Current is not null && !float.IsNaN(_lastPoint.X))
            at = targets.MinBy(t => Distance(t.Reach.Anchor, _lastPoint));
        if (at is not null) Stand(at);
        return at;
    }

    /// <summary>The next (+1) or previous (-1) target in reading order, round to the start; the first when none is chosen.</summary>
    public FocusTarget? Next(GameEngine engine, int by)
    {
        Shown = true;
        var targets = Targets(engine);
        if (targets.Count == 0) return null;
        var now = Target(engine);
        int i = now is null ? (by > 0 ? 0 : targets.Count - 1) : Index(targets, now) + by;
        var next = targets[((i % targets.Count) + targets.Count) % targets.Count];
        Stand(next);
        return next;
    }

    /// <summary>
    /// The nearest target in a direction (dx, dy of -1, 0, 1): of those ahead, the one whose distance
    /// ahead plus twice its distance aside is least, so that a thing straight ahead wins over a nearer
    /// one far aside. Nothing ahead leaves the ring where it is.
    /// </summary>
    public FocusTarget? Move(GameEngine engine, int dx, int dy)
    {
        Shown = true;
        var now = Target(engine);
        var targets = Targets(engine);
        if (now is null) return Next(engine, 1);
        var from = now.Reach.Anchor;
        FocusTarget? best = null;
        float bestScore = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == now) continue;
            var d = t.Reach.Anchor - from;
            float ahead = d.X * dx + d.Y * dy, aside = Math.Abs(d.X * dy) + Math.Abs(d.Y * dx);
            if (ahead <= 1) continue;
            float score = ahead + 2 * aside;
            if (score < bestScore) { best = t; bestScore = score; }
        }
        if (best is not null) Stand(best);
        return best ?? now;
    }

    /// <summary>Touches the target under the ring, where a touch reaches it; false when the ring stands on nothing.</summary>
    public bool Press(GameEngine engine)
    {
        if (Target(engine) is not { } t) return false;
        var p = t.Reach.Anchor;
        return engine.TouchAt(p.X, p.Y) is not null;
    }

    /// <summary>Puts the ring on the target of that name, if one is in reach (for the tests' look at the ring).</summary>
    public void Put(FocusTarget target) => Stand(target);

    private void Stand(FocusTarget t)
    {
        Current = t.Object;
        _lastPoint = t.Reach.Anchor;
    }

    private static int Index(IReadOnlyList<FocusTarget> list, FocusTarget t)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Object == t.Object) return i;
        return -1;
    }

    private static float Distance(Vec2 a, Vec2 b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);

    /// <summary>Rows from the top: a target whose middle lies within the height of the row's first target joins that row.</summary>
    private static List<FocusTarget> ReadingOrder(List<FocusTarget> found)
    {
        var ordered = new List<FocusTarget>();
        var left = found.OrderBy(t => t.Box.Y + t.Box.H / 2).ToList();
        while (left.Count > 0)
        {
            var first = left[0].Box;
            var row = left.Where(t => t.Box.Y + t.Box.H / 2 <= first.Y + first.H).OrderBy(t => t.Box.X + t.Box.W / 2).ToList();
            ordered.AddRange(row);
            left.RemoveAll(row.Contains);
        }
        return ordered;
    }

    private static FocusTarget Target(GameEngine engine, ReachableSpot r)
    {
        var o = r.Object;
        if (o.Get<Hotspot>() is not null) return new FocusTarget(o, HotspotNames.NameOf(engine, o), r, false);
        if (HotspotNames.Named(engine, ButMenu.lang, "press", o) is { } named) return new FocusTarget(o, named, r, false);
        if (SlotItem(engine, o) is { Length: > 0 } item) return new FocusTarget(o, engine.Texts.Get(ButMenu.lang, "item." + item) ?? item, r, false);
        if (HotspotNames.ButtonWords(o) is { Length: > 0 } words) return new FocusTarget(o, words, r, true);
        return new FocusTarget(o, HotspotNames.Named(engine, ButMenu.lang, "focus", o) ?? "", r, false);
    }

    /// <summary>The item in a bag slot, "" for an empty slot, null for a button that is no slot.</summary>
    private static string? SlotItem(GameEngine engine, GameObject o)
    {
        var frame = engine.Game.Frame;
        return frame.BagSlots.Contains(o.Name) ? frame.ItemOf(o.Get<UiImage>()?.Sprite) : null;
    }

    private static bool EmptySlot(GameEngine engine, GameObject o) => SlotItem(engine, o) is "";
}
