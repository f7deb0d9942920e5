using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>
/// The places of the screen to redraw for the next frame, as a few whole-pixel rectangles. Places
/// that touch or lie close are joined (one region draws faster than two that overlap); when they
/// cover most of the screen, the whole screen is redrawn at once.
/// </summary>
public sealed class Damage
{
    /// <summary>More separate regions than this are joined into one around them all.</summary>
    public const int MaxRegions = 6;
    /// <summary>Regions this close are joined: their gap costs less to draw than a second pass over the ops.</summary>
    private const float JoinGap = 16;
    /// <summary>Past this share of the screen, one full redraw is cheaper than regions.</summary>
    private const float FullShare = 0.6f;

    private readonly List<ScreenRect> _regions = new();
    private readonly List<ScreenRect> _added = new();

    public IReadOnlyList<ScreenRect> Regions => _regions;
    public bool IsEmpty => _regions.Count == 0 && _added.Count == 0;

    /// <summary>Whether the regions are the whole screen.</summary>
    public bool CoversAll(int screenW, int screenH) =>
        _regions.Count == 1 && _regions[0] is { X: <= 0, Y: <= 0 } r && r.W >= screenW && r.H >= screenH;

    public void Clear()
    {
        _regions.Clear();
        _added.Clear();
    }

    /// <summary>The whole screen.</summary>
    public void All(int screenW, int screenH)
    {
        Clear();
        _regions.Add(new ScreenRect(0, 0, screenW, screenH));
    }

    public void Add(ScreenRect r)
    {
        if (r.W > 0 && r.H > 0) _added.Add(r);
    }

    /// <summary>Turns what was added into the regions to redraw: clipped to the screen, joined where they meet.</summary>
    public void Settle(int screenW, int screenH)
    {
        var screen = new ScreenRect(0, 0, screenW, screenH);
        foreach (var a in _added)
        {
            var r = Clip(a, screen);
            if (r.W > 0 && r.H > 0) _regions.Add(r);
        }
        _added.Clear();
        // Join until no two regions are near each other (a few regions at most, so the square loop is fine).
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int i = 0; i < _regions.Count && !joined; i++)
                for (int j = i + 1; j < _regions.Count && !joined; j++)
                    if (Near(_regions[i], _regions[j]))
                    {
                        _regions[i] = Union(_regions[i], _regions[j]);
                        _regions.RemoveAt(j);
                        joined = true;
                    }
        }
        if (_regions.Count > MaxRegions)
        {
            var all = _regions.Aggregate(Union);
            _regions.Clear();
            _regions.Add(all);
        }
        float area = _regions.Sum(r => r.W * r.H);
        if (area > FullShare * screenW * screenH) All(screenW, screenH);
    }

    private static bool Near(ScreenRect a, ScreenRect b) =>
        a.X - JoinGap < b.X + b.W && b.X - JoinGap < a.X + a.W && a.Y - JoinGap < b.Y + b.H && b.Y - JoinGap < a.Y + a.H;

    private static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        float x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new ScreenRect(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    private static ScreenRect Clip(ScreenRect r, ScreenRect screen)
    {
        float x0 = MathF.Floor(Math.Max(r.X, screen.X)), y0 = MathF.Floor(Math.Max(r.Y, screen.Y));
        float x1 = MathF.Ceiling(Math.Min(r.X + r.W, screen.X + screen.W)), y1 = MathF.Ceiling(Math.Min(r.Y + r.H, screen.Y + screen.H));
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
