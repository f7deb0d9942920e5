namespace Crollan.Engine;

/// <summary>A straight piece of line on the screen.</summary>
public readonly record struct Segment(Vec2 A, Vec2 B);

/// <summary>
/// A hotspot (or an interface button) that a touch could reach now, reduced to the part of the screen
/// where a touch lands on it: its outline (the pieces of its own edge, of the interface, of the
/// hotspots above it and of the screen's edge that bound that part), the same area as triangles, and a
/// point of it near its centre.
/// </summary>
public sealed class ReachableSpot
{
    private readonly HotspotReach.TouchMap _map;

    internal ReachableSpot(HotspotReach.TouchMap map, GameObject obj, IReadOnlyList<Segment> outline, IReadOnlyList<Vec2> fill, Vec2 centre, Vec2 anchor, float area)
    {
        _map = map; Object = obj; Outline = outline; Fill = fill; Centre = centre; Anchor = anchor; Area = area;
        Width = fill.Max(p => p.X) - fill.Min(p => p.X);
        Height = fill.Max(p => p.Y) - fill.Min(p => p.Y);
    }

    public GameObject Object { get; }
    public IReadOnlyList<Segment> Outline { get; }
    /// <summary>The reachable area as triangles, three corners each.</summary>
    public IReadOnlyList<Vec2> Fill { get; }
    /// <summary>The middle of the reachable area (it may lie outside it for a bent shape).</summary>
    public Vec2 Centre { get; }
    /// <summary>The reachable point nearest to <see cref="Centre"/>.</summary>
    public Vec2 Anchor { get; }
    /// <summary>The reachable area in square pixels.</summary>
    public float Area { get; }
    /// <summary>The size of the box around the reachable area.</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>Whether a touch at this screen point would land on this hotspot, as the screen was when it was found.</summary>
    public bool Reaches(Vec2 p) => _map.At(p.X, p.Y) == Object;

    /// <summary>What a touch at this screen point meets, as the screen was when this hotspot was found: an interface element, a hotspot, or nothing.</summary>
    public GameObject? Meets(Vec2 p) => _map.At(p.X, p.Y);
}

/// <summary>
/// Finds the hotspots of the world that a touch could reach at this moment: enabled, live, on the
/// screen, and with some part that no interface element (a pop-up, the panel, the bag) and no
/// hotspot above covers; and, when asked, the interface buttons a touch reaches (a close-up shown over
/// the veil is made of them). It takes one picture of what a touch meets (the interface's touch areas
/// first, then the hotspots by their order, as <see cref="GameEngine.InterfaceAt"/> and
/// <see cref="GameEngine.HotspotAt"/> do) and works out each one's reachable part from the edges
/// of all of it: every edge is cut where another crosses it, and a piece is kept when a touch lands on
/// it on one side of it and not on the other.
/// </summary>
public static class HotspotReach
{
    /// <summary>How far to each side of an edge a touch is tried, in pixels.</summary>
    private const float Side = 0.5f;

    /// <param name="buttons">Which interface buttons to outline too, besides the hotspots; none when null.</param>
    public static IReadOnlyList<ReachableSpot> Find(GameEngine engine, Func<GameObject, bool>? buttons = null)
    {
        var found = new List<ReachableSpot>();
        if (TouchMap.Of(engine) is not { } map) return found;
        foreach (var s in map.Spots)
            if (Reach(map, s) is { } r) found.Add(r);
        if (buttons is null) return found;
        for (int i = 0; i < map.Interface.Count; i++)
            if (map.Interface[i].Element.Get<UiButton>() is not null && buttons(map.Interface[i].Element) && Reach(map, i) is { } r)
                found.Add(r);
        return found;
    }

    /// <summary>The hotspot's shape in its object's own units: the polygon, or the box's four corners.</summary>
    public static IReadOnlyList<Vec2> Corners(Hotspot h)
    {
        if (h.Polygon is { Count: >= 3 } poly) return poly.Select(p => p + h.Offset).ToList();
        float hx = h.BoxSize.X / 2, hy = h.BoxSize.Y / 2;
        return new[] { new Vec2(-hx, -hy), new Vec2(hx, -hy), new Vec2(hx, hy), new Vec2(-hx, hy) }.Select(p => p + h.Offset).ToList();
    }

    private static ReachableSpot? Reach(TouchMap map, TouchMap.Spot s)
    {
        var screen = new ScreenRect(0, 0, map.Width, map.Height);
        var box = s.Bounds.Intersect(screen);
        if (box.W <= 0 || box.H <= 0) return null;

        // Every edge that could bound the reachable part: the hotspot's own, the screen's, and those of
        // the touch areas and hotspots above it that overlap it.
        var edges = new List<Segment>();
        AddRing(edges, s.Shape);
        AddRing(edges, RectCorners(screen));
        foreach (var (_, a) in map.Interface)
            if (Overlaps(a, box)) AddRing(edges, RectCorners(a));
        foreach (var t in map.Spots)
            if (map.Above(t, s) && Overlaps(t.Bounds, box)) AddRing(edges, t.Shape);
        return Bounded(map, s.Object, box, edges);
    }

    /// <summary>An interface element's reachable part: its touch area, less the touch areas drawn over it.</summary>
    private static ReachableSpot? Reach(TouchMap map, int element)
    {
        var (obj, area) = map.Interface[element];
        var box = area.Intersect(new ScreenRect(0, 0, map.Width, map.Height));
        if (box.W <= 0 || box.H <= 0) return null;
        var edges = new List<Segment>();
        AddRing(edges, RectCorners(box));
        for (int i = element + 1; i < map.Interface.Count; i++)
            if (Overlaps(map.Interface[i].Area, box)) AddRing(edges, RectCorners(map.Interface[i].Area));
        return Bounded(map, obj, box, edges);
    }

    /// <summary>The part of the screen inside <paramref name="box"/> where a touch lands on the object, bounded by pieces of the edges.</summary>
    private static ReachableSpot? Bounded(TouchMap map, GameObject obj, ScreenRect box, List<Segment> edges)
    {
        bool In(Vec2 p) => map.At(p.X, p.Y) == obj;
        var outline = new List<Segment>();
        for (int i = 0; i < edges.Count; i++)
        {
            var e = edges[i];
            if (!Overlaps(SegmentBounds(e), Inflate(box, 1))) continue;
            var cuts = new List<float> { 0, 1 };
            for (int j = 0; j < edges.Count; j++)
                if (j != i && Cross(e, edges[j]) is { } t) cuts.Add(t);
            cuts.Sort();
            var d = e.B - e.A;
            float len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
            if (len < 1e-3f) continue;
            var n = new Vec2(-d.Y / len * Side, d.X / len * Side);
            Vec2? start = null;
            for (int k = 0; k + 1 < cuts.Count; k++)
            {
                if ((cuts[k + 1] - cuts[k]) * len < 1e-3f) continue;
                var a = e.A + d * cuts[k];
                var mid = e.A + d * ((cuts[k] + cuts[k + 1]) / 2);
                bool bounds = In(mid + n) != In(mid - n);
                if (bounds) start ??= a;
                else if (start is { } st) { outline.Add(new Segment(st, a)); start = null; }
            }
            if (start is { } last) outline.Add(new Segment(last, e.B));
        }
        if (outline.Count == 0) return null;

        var (fill, area, centre) = Slabs(outline, In);
        if (area <= 0) return null;
        return new ReachableSpot(map, obj, outline, fill, centre, Nearest(fill, centre, In), area);
    }

    /// <summary>
    /// Cuts the area bounded by the outline into trapezoids between the heights of its corners, keeping
    /// those a touch reaches; returns them as triangles with the area and the centre of mass.
    /// </summary>
    private static (List<Vec2> Fill, float Area, Vec2 Centre) Slabs(List<Segment> outline, Func<Vec2, bool> inside)
    {
        var ys = outline.SelectMany(e => new[] { e.A.Y, e.B.Y }).Distinct().OrderBy(y => y).ToList();
        var fill = new List<Vec2>();
        float area = 0, cx = 0, cy = 0;
        for (int k = 0; k + 1 < ys.Count; k++)
        {
            float y0 = ys[k], y1 = ys[k + 1], ym = (y0 + y1) / 2;
            if (y1 - y0 < 1e-3f) continue;
            var across = outline.Where(e => Math.Min(e.A.Y, e.B.Y) <= y0 && Math.Max(e.A.Y, e.B.Y) >= y1 && e.A.Y != e.B.Y)
                .Select(e => (Top: XAt(e, y0), Bottom: XAt(e, y1), Mid: XAt(e, ym))).OrderBy(x => x.Mid).ToList();
            for (int i = 0; i + 1 < across.Count; i++)
            {
                var (l, r) = (across[i], across[i + 1]);
                if (r.Mid - l.Mid < 1e-3f || !inside(new Vec2((l.Mid + r.Mid) / 2, ym))) continue;
                Vec2 tl = new(l.Top, y0), tr = new(r.Top, y0), br = new(r.Bottom, y1), bl = new(l.Bottom, y1);
                fill.AddRange(new[] { tl, tr, br, tl, br, bl });
                float a = (r.Mid - l.Mid) * (y1 - y0);
                area += a; cx += a * (l.Mid + r.Mid) / 2; cy += a * ym;
            }
        }
        return (fill, area, area > 0 ? new Vec2(cx / area, cy / area) : default);
    }

    /// <summary>The centre when a touch there reaches the hotspot, else the nearest reachable middle of a trapezoid's row.</summary>
    private static Vec2 Nearest(List<Vec2> fill, Vec2 centre, Func<Vec2, bool> inside)
    {
        if (inside(centre)) return centre;
        Vec2 best = centre;
        float bestD = float.MaxValue;
        for (int i = 0; i < fill.Count; i += 6)
        {
            // Along the trapezoid's middle row, the point nearest to the centre.
            float ym = (fill[i].Y + fill[i + 4].Y) / 2;
            float xl = (fill[i].X + fill[i + 5].X) / 2, xr = (fill[i + 1].X + fill[i + 4].X) / 2;
            var p = new Vec2(Math.Clamp(centre.X, xl + (xr - xl) * 0.05f, xr - (xr - xl) * 0.05f), ym);
            float d = (p.X - centre.X) * (p.X - centre.X) + (p.Y - centre.Y) * (p.Y - centre.Y);
            if (d < bestD && inside(p)) { best = p; bestD = d; }
        }
        return best;
    }

    private static float XAt(Segment e, float y) => e.A.X + (e.B.X - e.A.X) * (y - e.A.Y) / (e.B.Y - e.A.Y);

    /// <summary>Where along <paramref name="e"/> (0..1) the other segment crosses it, if it does.</summary>
    private static float? Cross(Segment e, Segment o)
    {
        var r = e.B - e.A; var s = o.B - o.A;
        float den = r.X * s.Y - r.Y * s.X;
        if (Math.Abs(den) < 1e-9f) return null;
        var q = o.A - e.A;
        float t = (q.X * s.Y - q.Y * s.X) / den, u = (q.X * r.Y - q.Y * r.X) / den;
        return t > 0 && t < 1 && u >= 0 && u <= 1 ? t : null;
    }

    private static void AddRing(List<Segment> edges, IReadOnlyList<Vec2> ring)
    {
        for (int i = 0; i < ring.Count; i++) edges.Add(new Segment(ring[i], ring[(i + 1) % ring.Count]));
    }

    private static Vec2[] RectCorners(ScreenRect r) =>
        new[] { new Vec2(r.X, r.Y), new Vec2(r.X + r.W, r.Y), new Vec2(r.X + r.W, r.Y + r.H), new Vec2(r.X, r.Y + r.H) };

    private static ScreenRect SegmentBounds(Segment e) =>
        new(Math.Min(e.A.X, e.B.X), Math.Min(e.A.Y, e.B.Y), Math.Abs(e.B.X - e.A.X), Math.Abs(e.B.Y - e.A.Y));

    private static ScreenRect Inflate(ScreenRect r, float by) => new(r.X - by, r.Y - by, r.W + 2 * by, r.H + 2 * by);

    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X <= b.X + b.W && b.X <= a.X + a.W && a.Y <= b.Y + b.H && b.Y <= a.Y + a.H;

    /// <summary>
    /// What a touch meets, taken once: the interface's touch areas in drawing order (the last one over a
    /// point takes it, as in <see cref="GameEngine.InterfaceAt"/>), then the live enabled hotspots in the
    /// engine's order with their shapes on the screen. The highest order wins, and of equal orders the
    /// later one, as in <see cref="GameEngine.HotspotAt"/>.
    /// </summary>
    internal sealed class TouchMap
    {
        internal sealed record Spot(GameObject Object, Vec2[] Shape, ScreenRect Bounds, int Order, int Index);

        public required int Width { get; init; }
        public required int Height { get; init; }
        public required List<(GameObject Element, ScreenRect Area)> Interface { get; init; }
        public required List<Spot> Spots { get; init; }

        public static TouchMap? Of(GameEngine engine)
        {
            var cam = engine.MainCamera;
            if (cam is null) return null;
            int sw = engine.ScreenWidth, sh = engine.ScreenHeight;
            var spots = new List<Spot>();
            foreach (var o in engine.AllObjects().ToList())
            {
                if (!o.ActiveInHierarchy || o.Get<Hotspot>() is not { Enabled: true } h) continue;
                var shape = Corners(h).Select(c => cam.WorldToScreen(o.LocalToWorld(c), sw, sh)).ToArray();
                float x0 = shape.Min(p => p.X), y0 = shape.Min(p => p.Y);
                spots.Add(new Spot(o, shape, new ScreenRect(x0, y0, shape.Max(p => p.X) - x0, shape.Max(p => p.Y) - y0), h.EffectiveOrder, spots.Count));
            }
            var ui = engine.TouchAreas().Where(a => a.Area.W > 0 && a.Area.H > 0).ToList();
            return new TouchMap { Width = sw, Height = sh, Interface = ui, Spots = spots };
        }

        /// <summary>Whether a touch meets <paramref name="t"/> before <paramref name="s"/> where both lie.</summary>
        public bool Above(Spot t, Spot s) => t.Order > s.Order || (t.Order == s.Order && t.Index > s.Index);

        /// <summary>What a touch at a screen point lands on: the topmost interface element there, else a hotspot; null off the screen or on nothing.</summary>
        public GameObject? At(float px, float py)
        {
            if (px < 0 || py < 0 || px >= Width || py >= Height) return null;
            for (int i = Interface.Count - 1; i >= 0; i--)
                if (Interface[i].Area.Contains(px, py)) return Interface[i].Element;
            Spot? best = null;
            foreach (var s in Spots)
                if ((best is null || !Above(best, s)) && InPolygon(s.Shape, px, py)) best = s;
            return best?.Object;
        }

        /// <summary>The even-odd rule, as a hotspot's own test uses it.</summary>
        private static bool InPolygon(Vec2[] poly, float px, float py)
        {
            bool inside = false;
            for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            {
                var a = poly[i]; var b = poly[j];
                if ((a.Y > py) != (b.Y > py) && px < (b.X - a.X) * (py - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
            }
            return inside;
        }
    }
}
