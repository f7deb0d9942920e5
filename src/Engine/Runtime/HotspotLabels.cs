namespace Crollan.Engine;

/// <summary>
/// Places the reveal's name plates: each inside the reachable part of its own hotspot, as near its
/// middle as it fits, clear of the other plates and of the screen's edge. A plate that fits nowhere
/// whole on its hotspot goes beside it (below, above, left or right), clear of every hotspot, so that
/// it covers neither the thing it names nor its neighbours; only when that fails too does it try the
/// name's other sizes (on two lines, in smaller letters), and only then may it stick out over things.
/// The smallest hotspots choose first, having the fewest places to go.
/// </summary>
public static class HotspotLabels
{
    /// <summary>Where a plate goes, and which of its sizes it took.</summary>
    public readonly record struct Placed(ScreenRect Plate, int Size);

    /// <param name="sizes">The plate sizes each hotspot's name can take, most readable first.</param>
    /// <param name="gap">Kept free between plates and between a plate and the screen's edge, in pixels.</param>
    /// <param name="letters">Which size of letters each plate size is written in (hotspot, plate size), 0 the largest;
    /// a name tries all the plates of one size of letters on its hotspot, then beside it, before smaller letters.
    /// Without it every plate size counts as a size of letters of its own.</param>
    public static Placed[] Place(IReadOnlyList<ReachableSpot> spots, Func<int, IReadOnlyList<Vec2>> sizes, int width, int height, float gap,
        Func<int, int, int>? letters = null)
    {
        var placed = new Placed[spots.Count];
        var taken = new List<ScreenRect>();
        bool Free(ScreenRect r) => !taken.Any(t => Overlap(t, r, gap));
        foreach (int i in Enumerable.Range(0, spots.Count).OrderBy(i => spots[i].Area))
        {
            var spot = spots[i];
            var options = sizes(i);
            var points = Candidates(spot);
            Placed? choice = null;
            // Whole on the hotspot, else beside it, before smaller letters: names keep one size where they can.
            var groups = Enumerable.Range(0, options.Count).GroupBy(k => letters?.Invoke(i, k) ?? k).OrderBy(g => g.Key);
            foreach (var g in groups)
            {
                // Beside it, a place with nothing else near comes first: a name a gap from its thing and
                // as near another (the corner of the next door) reads as the other's.
                var beside = g.SelectMany(k => Beside(spot, options[k], gap).Select(r => (k, r)).Where(c => OnScreen(c.r, width, height, gap) && Clear(spots, spot, c.r))).ToList();
                choice = g.SelectMany(k => points.Select(p => (k, r: At(p, options[k], width, height, gap))).Where(c => Whole(spot, c.r)))
                    .Concat(beside.Where(c => Clear(spots, spot, Grown(c.r, 2 * gap), ownToo: true)))
                    .Concat(beside)
                    .Where(c => Free(c.r)).Select(c => (Placed?)new Placed(c.r, c.k)).FirstOrDefault();
                if (choice is not null) break;
            }
            foreach (var fits in Fits)
            {
                for (int k = 0; k < options.Count && choice is null; k++)
                    foreach (var p in points)
                    {
                        var r = At(p, options[k], width, height, gap);
                        if (!fits(spot, r, p) || !Free(r)) continue;
                        choice = new Placed(r, k);
                        break;
                    }
                if (choice is not null) break;
            }
            // Nowhere free: the smallest size on the hotspot's own point, over whatever is there.
            choice ??= new Placed(At(spot.Anchor, options[^1], width, height, gap), options.Count - 1);
            placed[i] = choice.Value;
            taken.Add(choice.Value.Plate);
        }
        return placed;
    }

    /// <summary>
    /// Whether all of the plate lies on its hotspot and leaves most of it in view: a plate that would hide
    /// a quarter of a small thing (a sign, a wheel's digit) goes beside it instead.
    /// </summary>
    private static bool Whole(ReachableSpot spot, ScreenRect r) =>
        r.W <= spot.Width && r.H <= spot.Height && r.W * r.H <= spot.Area / 4 && Within(spot, r);

    /// <summary>
    /// When a plate fits neither on its hotspot nor beside it, how well a plate put for a point still
    /// sits on it, best first: its middle on it; or, pushed aside by the screen's edge, at least over
    /// the point it was put for.
    /// </summary>
    private static readonly Func<ReachableSpot, ScreenRect, Vec2, bool>[] Fits =
    {
        (spot, r, _) => spot.Reaches(Middle(r)),
        (_, r, p) => r.Contains(p.X, p.Y),
    };

    /// <summary>
    /// Plates just outside the box around the spot's reachable part, nearest its middle first: below it,
    /// above, to the left and to the right, each slid along that side by up to half the side's length.
    /// </summary>
    private static IEnumerable<ScreenRect> Beside(ReachableSpot spot, Vec2 size, float gap)
    {
        var box = Box(spot);
        float x0 = box.X, y0 = box.Y, x1 = x0 + box.W, y1 = y0 + box.H;
        float cx = (x0 + x1) / 2 - size.X / 2, cy = (y0 + y1) / 2 - size.Y / 2;
        float step = Math.Max(2, gap);
        float reach = Math.Max(spot.Width, spot.Height) / 2 + Math.Max(size.X, size.Y) / 2;
        for (float d = 0; d <= reach; d += step)
            foreach (float s in d == 0 ? new[] { 0f } : new[] { -d, d })
            {
                if (Math.Abs(s) <= (spot.Width + size.X) / 2)
                {
                    yield return new ScreenRect(cx + s, y1 + gap, size.X, size.Y);
                    yield return new ScreenRect(cx + s, y0 - gap - size.Y, size.X, size.Y);
                }
                if (Math.Abs(s) <= (spot.Height + size.Y) / 2)
                {
                    yield return new ScreenRect(x0 - gap - size.X, cy + s, size.X, size.Y);
                    yield return new ScreenRect(x1 + gap, cy + s, size.X, size.Y);
                }
            }
    }

    private static ScreenRect Grown(ScreenRect r, float by) => new(r.X - by, r.Y - by, r.W + 2 * by, r.H + 2 * by);

    /// <summary>
    /// The width to wrap a name at so that it reads on two lines, given its width on one (its plate's)
    /// and how many lines it breaks into at a width; null when no such width is narrower. Three fifths
    /// of the line suit an even name; one whose first words run longer ("the bathroom door") needs a
    /// little more before it breaks in two rather than three.
    /// </summary>
    public static float? TwoLineWrap(float oneLine, Func<float, int> linesAt)
    {
        foreach (float part in new[] { 0.6f, 0.7f, 0.8f })
        {
            float wrap = MathF.Ceiling(oneLine * part);
            if (linesAt(wrap) == 2) return wrap;
        }
        return null;
    }

    private static bool OnScreen(ScreenRect r, int width, int height, float gap) =>
        r.X >= gap && r.Y >= gap && r.X + r.W <= width - gap && r.Y + r.H <= height - gap;

    /// <summary>
    /// Whether a touch anywhere on the plate (tried on its <see cref="Grid"/>) meets
    /// nothing: no hotspot and no part of the interface. A hotspot the named one lies wholly within (the
    /// lock behind its wheels) is what the plate sits on, as a plate inside a hotspot does, and counts
    /// as nothing; with ownToo so does the named one (the ground round a plate beside it).
    /// </summary>
    private static bool Clear(IReadOnlyList<ReachableSpot> spots, ReachableSpot named, ScreenRect r, bool ownToo = false)
    {
        var own = Box(named);
        var under = spots.Where(s => s != named && Holds(Box(s), own)).Select(s => s.Object).ToHashSet();
        if (ownToo) under.Add(named.Object);
        return Grid(r).All(p => named.Meets(p) is not { } o || under.Contains(o));
    }

    private static ScreenRect Box(ReachableSpot s) => new(s.Fill.Min(p => p.X), s.Fill.Min(p => p.Y), s.Width, s.Height);

    private static bool Holds(ScreenRect outer, ScreenRect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.W <= outer.X + outer.W && inner.Y + inner.H <= outer.Y + outer.H;

    /// <summary>The spot's anchor and reachable points on a grid over it, nearest to its middle first.</summary>
    private static List<Vec2> Candidates(ReachableSpot spot)
    {
        float x0 = spot.Fill.Min(p => p.X), x1 = x0 + spot.Width, y0 = spot.Fill.Min(p => p.Y), y1 = y0 + spot.Height;
        // About two hundred points over the box, however large: enough to slide a plate by a little.
        float step = Math.Max(2, MathF.Sqrt(spot.Width * spot.Height / 200));
        var points = new List<Vec2> { spot.Anchor };
        for (float y = y0 + step / 2; y < y1; y += step)
            for (float x = x0 + step / 2; x < x1; x += step)
                if (spot.Reaches(new Vec2(x, y))) points.Add(new Vec2(x, y));
        var c = spot.Centre;
        return points.OrderBy(p => (p.X - c.X) * (p.X - c.X) + (p.Y - c.Y) * (p.Y - c.Y)).ToList();
    }

    /// <summary>A plate of this size centred on a point, moved onto the screen.</summary>
    private static ScreenRect At(Vec2 p, Vec2 size, int width, int height, float gap)
    {
        float x = Math.Clamp(p.X - size.X / 2, gap, Math.Max(gap, width - gap - size.X));
        float y = Math.Clamp(p.Y - size.Y / 2, gap, Math.Max(gap, height - gap - size.Y));
        return new ScreenRect(x, y, size.X, size.Y);
    }

    private static Vec2 Middle(ScreenRect r) => new(r.X + r.W / 2, r.Y + r.H / 2);

    /// <summary>
    /// Whether the plate lies on its hotspot: its corners and the middles of its sides reach it (tried
    /// first, as the cheap way to say no), and so does every point of a grid a few pixels apart over it,
    /// so that it does not straddle a small thing drawn over the hotspot.
    /// </summary>
    private static bool Within(ReachableSpot spot, ScreenRect r)
    {
        if (!spot.Reaches(Middle(r))) return false;
        for (int i = 0; i <= 2; i++)
            for (int j = 0; j <= 2; j++)
                if (!spot.Reaches(new Vec2(r.X + 0.5f + (r.W - 1) * i / 2, r.Y + 0.5f + (r.H - 1) * j / 2))) return false;
        return Grid(r).All(spot.Reaches);
    }

    /// <summary>Points over a plate, edges included, no more than 4 px apart.</summary>
    private static IEnumerable<Vec2> Grid(ScreenRect r)
    {
        int nx = (int)MathF.Ceiling(r.W / 4) + 1, ny = (int)MathF.Ceiling(r.H / 4) + 1;
        for (int j = 0; j < ny; j++)
            for (int i = 0; i < nx; i++)
                yield return new Vec2(r.X + 0.5f + (r.W - 1) * i / (nx - 1), r.Y + 0.5f + (r.H - 1) * j / (ny - 1));
    }

    public static bool Overlap(ScreenRect a, ScreenRect b, float gap = 0) =>
        a.X < b.X + b.W + gap && b.X < a.X + a.W + gap && a.Y < b.Y + b.H + gap && b.Y < a.Y + a.H + gap;
}
