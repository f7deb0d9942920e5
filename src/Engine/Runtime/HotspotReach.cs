namespace Crollan.Engine;

/// <summary>A hotspot that a touch could reach now: its outline on the screen and a point of it a touch reaches.</summary>
public sealed record ReachableSpot(GameObject Object, IReadOnlyList<Vec2> Outline, Vec2 Anchor);

/// <summary>
/// Finds the hotspots of the world that a touch could reach at this moment: enabled, live, on the
/// screen, and with some part that no interface element (a pop-up, the panel, the bag) and no
/// hotspot above covers. It tries a grid of points over each hotspot the way a touch would go
/// (<see cref="TouchMap.InterfaceAt"/> first, then <see cref="TouchMap.HotspotAt"/>), so what it
/// finds is exactly what a click could touch.
/// </summary>
public static class HotspotReach
{
    /// <summary>Points tried along each side of a hotspot's box on the screen.</summary>
    private const int Grid = 14;

    public static IReadOnlyList<ReachableSpot> Find(GameEngine engine)
    {
        var found = new List<ReachableSpot>();
        var cam = engine.MainCamera;
        if (cam is null) return found;
        int sw = engine.ScreenWidth, sh = engine.ScreenHeight;
        var touch = new TouchMap(engine);
        foreach (var o in engine.AllObjects().ToList())
        {
            if (!o.ActiveInHierarchy || o.Get<Hotspot>() is not { Enabled: true } h) continue;
            var outline = Corners(h).Select(c => cam.WorldToScreen(o.LocalToWorld(c), sw, sh)).ToList();
            float x0 = Math.Max(0, outline.Min(p => p.X)), x1 = Math.Min(sw - 1, outline.Max(p => p.X));
            float y0 = Math.Max(0, outline.Min(p => p.Y)), y1 = Math.Min(sh - 1, outline.Max(p => p.Y));
            if (x1 < x0 || y1 < y0) continue;
            float sx = 0, sy = 0;
            int hits = 0;
            for (int i = 0; i < Grid; i++)
                for (int j = 0; j < Grid; j++)
                {
                    float px = x0 + (x1 - x0) * (i + 0.5f) / Grid, py = y0 + (y1 - y0) * (j + 0.5f) / Grid;
                    if (touch.InterfaceAt(px, py) is not null || touch.HotspotAt(px, py) != o) continue;
                    sx += px; sy += py; hits++;
                }
            if (hits == 0) continue;
            found.Add(new ReachableSpot(o, outline, Nearest(touch, o, new Vec2(sx / hits, sy / hits), x0, x1, y0, y1)));
        }
        return found;
    }

    /// <summary>The hotspot's shape in its object's own units: the polygon, or the box's four corners.</summary>
    public static IReadOnlyList<Vec2> Corners(Hotspot h)
    {
        if (h.Polygon is { Count: >= 3 } poly) return poly.Select(p => p + h.Offset).ToList();
        float hx = h.BoxSize.X / 2, hy = h.BoxSize.Y / 2;
        return new[] { new Vec2(-hx, -hy), new Vec2(hx, -hy), new Vec2(hx, hy), new Vec2(-hx, hy) }.Select(p => p + h.Offset).ToList();
    }


    /// <summary>The centre of the reachable points, or, for a shape bent around it (an L, a ring), the reachable point nearest to it.</summary>
    private static Vec2 Nearest(TouchMap touch, GameObject o, Vec2 centre, float x0, float x1, float y0, float y1)
    {
        if (touch.InterfaceAt(centre.X, centre.Y) is null && touch.HotspotAt(centre.X, centre.Y) == o) return centre;
        Vec2 best = centre;
        float bestD = float.MaxValue;
        for (int i = 0; i < Grid; i++)
            for (int j = 0; j < Grid; j++)
            {
                float px = x0 + (x1 - x0) * (i + 0.5f) / Grid, py = y0 + (y1 - y0) * (j + 0.5f) / Grid;
                float d = (px - centre.X) * (px - centre.X) + (py - centre.Y) * (py - centre.Y);
                if (d >= bestD || touch.InterfaceAt(px, py) is not null || touch.HotspotAt(px, py) != o) continue;
                best = new Vec2(px, py); bestD = d;
            }
        return best;
    }
}
