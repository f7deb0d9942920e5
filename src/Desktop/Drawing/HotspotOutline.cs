using System.Numerics;
using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The reveal key's overlay, drawn over everything else while the player holds Space: the part of
/// each hotspot that a touch could reach now is traced in a thin warm line, with its short name on a
/// small dark plate inside it, clear of the other names. What is reachable, and where the names go,
/// is worked out again only when the scene changed.
/// </summary>
public sealed class HotspotOutline
{
    private static readonly Color Line = new(233, 217, 176, 230), Halo = new(12, 7, 3, 170), Wash = new(255, 215, 150, 26);
    private static readonly Color Plate = new(26, 16, 9, 215), PlateEdge = new(192, 155, 90, 200);
    private const float LabelSize = 26;
    /// <summary>The sizes a name may shrink to when it fits nowhere whole, as parts of its own.</summary>
    private static readonly float[] Shrinks = { 1f, 0.88f, 0.78f };

    private readonly TextRenderer _texts;
    private readonly Dictionary<(string, int, bool), UiText> _labels = new();
    private IReadOnlyList<HotspotNames.Revealed> _spots = Array.Empty<HotspotNames.Revealed>();
    private (Written Way, ScreenRect Plate)?[] _plates = Array.Empty<(Written, ScreenRect)?>();

    /// <summary>One way of writing a name: its text at one size, the width it wraps at, and the plate it needs.</summary>
    private sealed record Written(UiText Text, float WrapAt, Vec2 Plate);
    private long _foundAt = -1;
    private int _w, _h;

    public HotspotOutline(TextRenderer texts) => _texts = texts;

    /// <summary>Whether the overlay is shown (the reveal key is held).</summary>
    public bool Shown { get; set; }

    /// <summary>What the overlay shows now, for the texts report of automated looks.</summary>
    public IReadOnlyList<HotspotNames.Revealed> Spots => _spots;

    /// <summary>Where each of <see cref="Spots"/> has its name's plate; null for a hotspot with no name.</summary>
    public ScreenRect? PlateOf(int spot) => _plates[spot]?.Plate;

    /// <summary>Works out the reachable hotspots and their names' places, and asks for the fonts; call before drawing.</summary>
    public void Collect(GameEngine engine, int w, int h, double now)
    {
        if (!Shown) return;
        float scale = engine.Layout.Scale(h);
        if (_foundAt != engine.Changes.Count || w != _w || h != _h)
        {
            bool resized = w != _w || h != _h;
            _w = w; _h = h;
            var spots = HotspotNames.Reveal(engine);
            _foundAt = engine.Changes.Count;
            // Something moving in the room changes nothing here unless what a touch reaches changed.
            if (resized || !Same(spots, _spots))
            {
                _spots = spots;
                _plates = PlaceNames(scale);
            }
        }
        foreach (var p in _plates)
            if (p is { } label) _texts.Prepare(label.Way.Text, TextBox(label), scale, now);
    }

    private static bool Same(IReadOnlyList<HotspotNames.Revealed> a, IReadOnlyList<HotspotNames.Revealed> b) =>
        a.Count == b.Count && a.Zip(b).All(p => p.First.Object == p.Second.Object && p.First.Name == p.Second.Name
                                                && p.First.Reach.Outline.SequenceEqual(p.Second.Reach.Outline));

    private (Written, ScreenRect)?[] PlaceNames(float scale)
    {
        var named = Enumerable.Range(0, _spots.Count).Where(i => _spots[i].Name.Length > 0).ToList();
        var ways = named.Select(i => Ways(_spots[i].Name, scale)).ToList();
        var placed = HotspotLabels.Place(named.Select(i => _spots[i].Reach).ToList(), n => ways[n].Select(w => w.Plate).ToList(), _w, _h, 6 * scale);
        var plates = new (Written, ScreenRect)?[_spots.Count];
        for (int n = 0; n < named.Count; n++)
            plates[named[n]] = (ways[n][placed[n].Size], placed[n].Plate);
        return plates;
    }

    /// <summary>The ways a name can be written, most readable first: each size on one line, then on two.</summary>
    private List<Written> Ways(string name, float scale)
    {
        var ways = new List<Written>();
        for (int k = 0; k < Shrinks.Length; k++)
        {
            var one = Way(Label(name, k, false), _w, scale);
            ways.Add(one);
            if (!name.Contains(' ')) continue;
            var two = Way(Label(name, k, true), MathF.Ceiling(one.Plate.X * 0.6f), scale);
            if (two.Plate.X < one.Plate.X && _texts.Layout(two.Text, new ScreenRect(0, 0, two.WrapAt, 0), scale).Lines.Count == 2) ways.Add(two);
        }
        return ways;
    }

    private Written Way(UiText text, float wrapAt, float scale)
    {
        var block = _texts.Layout(text, new ScreenRect(0, 0, wrapAt, 0), scale);
        float pad = 10 * scale * text.FontSize / LabelSize;
        return new Written(text, wrapAt, new Vec2(block.Width + 2 * pad, block.Height + pad));
    }

    public void Draw(GameEngine engine, double now)
    {
        if (!Shown) return;
        float scale = engine.Layout.Scale(_h);
        float thick = Math.Max(1.5f, 3.5f * scale);
        foreach (var s in _spots)
        {
            // A faint wash over the reachable part, a dark halo for light pictures, the warm line on top.
            var fill = s.Reach.Fill;
            for (int i = 0; i + 2 < fill.Count; i += 3)
            {
                Vector2 a = V(fill[i]), b = V(fill[i + 1]), c = V(fill[i + 2]);
                Raylib.DrawTriangle(a, b, c, Wash);
                Raylib.DrawTriangle(a, c, b, Wash);
            }
            foreach (var e in s.Reach.Outline) Raylib.DrawLineEx(V(e.A), V(e.B), thick * 2.4f, Halo);
            foreach (var e in s.Reach.Outline)
            {
                Raylib.DrawLineEx(V(e.A), V(e.B), thick, Line);
                // Round joints, so that corners are not notched.
                Raylib.DrawCircleV(V(e.A), thick / 2, Line);
                Raylib.DrawCircleV(V(e.B), thick / 2, Line);
            }
        }
        // The names last, so that no line crosses a name.
        foreach (var p in _plates)
        {
            if (p is not { } label) continue;
            var box = TextBox(label);
            var text = label.Way.Text;
            var block = _texts.Layout(text, box, scale);
            if (_texts.Atlases.TryGet(text.Font, block.PixelSize, now, out _) is not { } atlas) continue;
            var plate = new Rectangle(label.Plate.X, label.Plate.Y, label.Plate.W, label.Plate.H);
            Raylib.DrawRectangleRounded(plate, 0.4f, 6, Plate);
            Raylib.DrawRectangleRoundedLinesEx(plate, 0.4f, 6, Math.Max(1, scale * 1.5f), PlateEdge);
            TextRenderer.DrawBlock(block, atlas, box, text);
        }
    }

    private static Vector2 V(Vec2 p) => new(p.X, p.Y);

    /// <summary>The box a name is laid out in: the plate's height and the width it wraps at, centred on the plate.</summary>
    private static ScreenRect TextBox((Written Way, ScreenRect Plate) label) =>
        new(label.Plate.X + label.Plate.W / 2 - label.Way.WrapAt / 2, label.Plate.Y, label.Way.WrapAt, label.Plate.H);

    /// <summary>A text for each name, size and number of lines, kept so that its layout is kept too.</summary>
    private UiText Label(string name, int shrink, bool twoLines)
    {
        if (_labels.TryGetValue((name, shrink, twoLines), out var t)) return t;
        var owner = new GameObject("reveal:" + name);
        t = owner.Add(new UiText { Text = name, FontSize = LabelSize * Shrinks[shrink], Colour = new Rgba(0.94f, 0.89f, 0.78f, 1), Align = TextAlign.Center, VAlign = TextVAlign.Middle });
        return _labels[(name, shrink, twoLines)] = t;
    }
}
