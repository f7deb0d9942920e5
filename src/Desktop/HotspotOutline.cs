using System.Numerics;
using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The reveal key's overlay, drawn over everything else while the player holds Space: each hotspot a
/// touch could reach now is traced in a thin warm line, with its short name on a small dark plate.
/// What is reachable is worked out again only when the scene changed.
/// </summary>
public sealed class HotspotOutline
{
    private static readonly Color Line = new(233, 217, 176, 230), Halo = new(12, 7, 3, 170), Wash = new(255, 215, 150, 26);
    private static readonly Color Plate = new(26, 16, 9, 215), PlateEdge = new(192, 155, 90, 200);
    private const float LabelSize = 26;

    private readonly TextRenderer _texts;
    private readonly Dictionary<string, UiText> _labels = new();
    private IReadOnlyList<HotspotNames.Revealed> _spots = Array.Empty<HotspotNames.Revealed>();
    private long _foundAt = -1;
    private int _w, _h;

    public HotspotOutline(TextRenderer texts) => _texts = texts;

    /// <summary>Whether the overlay is shown (the reveal key is held).</summary>
    public bool Shown { get; set; }

    /// <summary>What the overlay shows now, for the texts report of automated looks.</summary>
    public IReadOnlyList<HotspotNames.Revealed> Spots => _spots;

    /// <summary>
    /// Works out the reachable hotspots and asks for the font the names need; call before drawing.
    /// True when what the overlay shows changed, so that it must be drawn again even if the screen under it did not.
    /// </summary>
    public bool Collect(GameEngine engine, int w, int h, double now)
    {
        if (!Shown) return false;
        bool changed = false;
        if (_foundAt != Changes.Count || w != _w || h != _h)
        {
            var spots = HotspotNames.Reveal(engine);
            changed = w != _w || h != _h || !Same(spots, _spots);
            _spots = spots;
            _foundAt = Changes.Count; _w = w; _h = h;
        }
        float scale = engine.Layout.Scale(h);
        foreach (var s in _spots)
            if (s.Name.Length > 0) _texts.Prepare(Label(s.Name), Box(s, scale), scale, now);
        return changed;
    }

    private static bool Same(IReadOnlyList<HotspotNames.Revealed> a, IReadOnlyList<HotspotNames.Revealed> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (a[i].Object != b[i].Object || a[i].Name != b[i].Name || a[i].Anchor != b[i].Anchor || !a[i].Outline.SequenceEqual(b[i].Outline))
                return false;
        return true;
    }

    public void Draw(GameEngine engine, double now)
    {
        if (!Shown) return;
        float scale = engine.Layout.Scale(_h);
        float thick = Math.Max(1.5f, 3.5f * scale);
        foreach (var s in _spots)
        {
            var pts = s.Outline.Select(p => new Vector2(p.X, p.Y)).ToArray();
            if (pts.Length >= 3)
            {
                // A faint wash inside, a dark halo for light pictures, the warm line on top.
                for (int i = 1; i < pts.Length - 1; i++)
                {
                    Raylib.DrawTriangle(pts[0], pts[i + 1], pts[i], Wash);
                    Raylib.DrawTriangle(pts[0], pts[i], pts[i + 1], Wash);
                }
                for (int i = 0; i < pts.Length; i++) Raylib.DrawLineEx(pts[i], pts[(i + 1) % pts.Length], thick * 2.4f, Halo);
                for (int i = 0; i < pts.Length; i++) Raylib.DrawLineEx(pts[i], pts[(i + 1) % pts.Length], thick, Line);
            }
        }
        // The names last, so that no line crosses a name.
        foreach (var s in _spots)
        {
            if (s.Name.Length == 0) continue;
            var text = Label(s.Name);
            var box = Box(s, scale);
            var block = _texts.Layout(text, box, scale);
            if (_texts.Atlases.TryGet(text.Font, block.PixelSize, now, out _) is not { } atlas) continue;
            float pad = 10 * scale, wdt = block.Width + 2 * pad, hgt = block.Height + pad;
            var plate = new Rectangle(box.X + (box.W - wdt) / 2, box.Y + (box.H - hgt) / 2, wdt, hgt);
            Raylib.DrawRectangleRounded(plate, 0.4f, 6, Plate);
            Raylib.DrawRectangleRoundedLinesEx(plate, 0.4f, 6, Math.Max(1, scale * 1.5f), PlateEdge);
            TextRenderer.DrawBlock(block, atlas, box, text);
        }
    }

    /// <summary>A box for the name, centred on the point of the hotspot a touch reaches, kept on the screen.</summary>
    private ScreenRect Box(HotspotNames.Revealed s, float scale)
    {
        float bw = 420 * scale, bh = 44 * scale;
        float x = Math.Clamp(s.Anchor.X - bw / 2, 0, Math.Max(0, _w - bw)), y = Math.Clamp(s.Anchor.Y - bh / 2, 0, Math.Max(0, _h - bh));
        return new ScreenRect(x, y, bw, bh);
    }

    /// <summary>A text for each name, kept so that its layout is kept too.</summary>
    private UiText Label(string name)
    {
        if (_labels.TryGetValue(name, out var t)) return t;
        var owner = new GameObject("reveal:" + name);
        t = owner.Add(new UiText { Text = name, FontSize = LabelSize, Colour = new Rgba(0.94f, 0.89f, 0.78f, 1), Align = TextAlign.Center, VAlign = TextVAlign.Middle });
        return _labels[name] = t;
    }
}
