namespace Crollan.Engine;

/// <summary>
/// Places the reveal's name plates: each inside the reachable part of its own hotspot, as near its
/// middle as it fits, clear of the other plates and of the screen's edge. A plate that fits nowhere
/// whole tries the name's other sizes (on two lines, in smaller letters); only then may it stick out
/// of its hotspot. The smallest hotspots choose first, having the fewest places to go.
/// </summary>
public static class HotspotLabels
{
    /// <summary>Where a plate goes, and which of its sizes it took.</summary>
    public readonly record struct Placed(ScreenRect Plate, int Size);

    /// <param name="sizes">The plate sizes each hotspot's name can take, most readable first.</param>
    /// <param name="gap">Kept free between plates and between a plate and the screen's edge, in pixels.</param>
    public static Placed[] Place(IReadOnlyList<ReachableSpot> spots, Func<int, IReadOnlyList<Vec2>> sizes, int width, int height, float gap)
    {
        var placed = new Placed[spots.Count];
        var taken = new List<ScreenRect>();
        foreach (int i in Enumerable.Range(0, spots.Count).OrderBy(i => spots[i].Area))
        {
            var spot = spots[i];
            var options = sizes(i);
            var points = Candidates(spot);
            Placed? choice = null;
            foreach (var fits in Fits)
            {
                for (int k = 0; k < options.Count && choice is null; k++)
                    foreach (var p in points)
                    {
                        var r = At(p, options[k], width, height, gap);
                        if (!fits(spot, r, p) || taken.Any(t => Overlap(t, r, gap))) continue;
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
    /// How well a plate put for a point sits on its hotspot, best first: all of it on the hotspot; its
    /// middle on it; or, pushed aside by the screen's edge, at least over the point it was put for.
    /// </summary>
    private static readonly Func<ReachableSpot, ScreenRect, Vec2, bool>[] Fits =
    {
        (spot, r, _) => r.W <= spot.Width && r.H <= spot.Height && Within(spot, r),
        (spot, r, _) => spot.Reaches(Middle(r)),
        (_, r, p) => r.Contains(p.X, p.Y),
    };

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
    /// Whether the plate lies on its hotspot: its middle reaches it and no piece of the reachable part's
    /// outline runs through the plate. Points on the plate's rim are not enough: a wide plate can have
    /// its corners and the middles of its sides in the gaps between small things it covers whole, as
    /// the close button around the casket's dials would name itself over the dials.
    /// </summary>
    private static bool Within(ReachableSpot spot, ScreenRect r)
    {
        if (!spot.Reaches(Middle(r))) return false;
        // A line along the plate's rim leaves it whole; only one through its inside cuts it.
        var inside = new ScreenRect(r.X + 0.5f, r.Y + 0.5f, r.W - 1, r.H - 1);
        return inside.W > 0 && inside.H > 0 && !spot.Outline.Any(e => Crosses(e, inside));
    }

    /// <summary>Whether some of the segment lies inside the rectangle (the segment clipped to it, Liang and Barsky's way).</summary>
    private static bool Crosses(Segment e, ScreenRect r)
    {
        float t0 = 0, t1 = 1, dx = e.B.X - e.A.X, dy = e.B.Y - e.A.Y;
        foreach (var (p, q) in new[] { (-dx, e.A.X - r.X), (dx, r.X + r.W - e.A.X), (-dy, e.A.Y - r.Y), (dy, r.Y + r.H - e.A.Y) })
        {
            if (p == 0)
            {
                if (q <= 0) return false;
                continue;
            }
            float t = q / p;
            if (p < 0) t0 = Math.Max(t0, t);
            else t1 = Math.Min(t1, t);
            if (t0 >= t1) return false;
        }
        return true;
    }

    public static bool Overlap(ScreenRect a, ScreenRect b, float gap = 0) =>
        a.X < b.X + b.W + gap && b.X < a.X + a.W + gap && a.Y < b.Y + b.H + gap && b.Y < a.Y + a.H + gap;
}
