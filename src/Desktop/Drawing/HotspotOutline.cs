using System.Numerics;
using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The reveal key's overlay, drawn over everything else while the player holds Space: the part of
/// each hotspot that a touch could reach now is traced in a thin warm line, with its short name on a
/// small dark plate inside it, clear of the other names. What is reachable, and where the names go,
/// is worked out again only when the scene changed. The overlay is drawn once into a layer of its
/// own each time it changes, and that layer is laid over every frame shown while Space is held: a
/// room that moves under it costs no more than without it.
/// </summary>
public sealed class HotspotOutline : IDisposable
{
    private static readonly Color Line = new(233, 217, 176, 230), Halo = new(12, 7, 3, 170), Wash = new(255, 215, 150, 26);
    private static readonly Color Plate = new(26, 16, 9, 215), PlateEdge = new(192, 155, 90, 200);
    private const float LabelSize = 26;
    // OpenGL's blend factors and equation, for the layer's own blending.
    private const int One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, FuncAdd = 0x8006;
    /// <summary>The sizes a name may shrink to when it fits nowhere whole, as parts of its own.</summary>
    private static readonly float[] Shrinks = { 1f, 0.88f, 0.78f };

    private readonly TextRenderer _texts;
    private readonly Dictionary<(string, int, bool), UiText> _labels = new();
    private IReadOnlyList<HotspotNames.Revealed> _spots = Array.Empty<HotspotNames.Revealed>();
    private (Written Way, ScreenRect Plate)?[] _plates = Array.Empty<(Written, ScreenRect)?>();

    /// <summary>One way of writing a name: its text at one size (which of <see cref="Shrinks"/>), the width it wraps at, and the plate it needs.</summary>
    private sealed record Written(UiText Text, int Shrink, float WrapAt, Vec2 Plate);
    private long _foundAt = -1;
    private int _w, _h;
    private RenderTexture2D _layer;
    private bool _layerValid, _layerDue = true;
    /// <summary>The part of the layer anything was drawn in, the only part laid over the screen.</summary>
    private Rectangle _drawnArea;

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
                _layerDue = true;
            }
        }
        foreach (var p in _plates)
            if (p is { } label) _texts.Prepare(label.Way.Text, TextBox(label), scale, now);
    }

    /// <summary>
    /// The same places with the same names, each outline within a pixel of the one drawn: a hotspot on
    /// something that breathes or sways (room 203's weeping woman) is traced again only once it has
    /// moved by a pixel, not at every frame of its motion.
    /// </summary>
    private static bool Same(IReadOnlyList<HotspotNames.Revealed> a, IReadOnlyList<HotspotNames.Revealed> b) =>
        a.Count == b.Count && a.Zip(b).All(p => p.First.Object == p.Second.Object && p.First.Name == p.Second.Name
                                                && Near(p.First.Reach.Outline, p.Second.Reach.Outline));

    private static bool Near(IReadOnlyList<Segment> a, IReadOnlyList<Segment> b)
    {
        const float Pixel = 1;
        static bool Close(Vec2 p, Vec2 q) => Math.Abs(p.X - q.X) <= Pixel && Math.Abs(p.Y - q.Y) <= Pixel;
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
            if (!Close(a[i].A, b[i].A) || !Close(a[i].B, b[i].B)) return false;
        return true;
    }

    private (Written, ScreenRect)?[] PlaceNames(float scale)
    {
        var named = Enumerable.Range(0, _spots.Count).Where(i => _spots[i].Name.Length > 0).ToList();
        var ways = named.Select(i => Ways(_spots[i].Name, scale)).ToList();
        var placed = HotspotLabels.Place(named.Select(i => _spots[i].Reach).ToList(), n => ways[n].Select(w => w.Plate).ToList(), _w, _h, 6 * scale,
            (n, k) => ways[n][k].Shrink);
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
            var one = Way(Label(name, k, false), k, _w, scale);
            ways.Add(one);
            if (!name.Contains(' ')) continue;
            var text = Label(name, k, true);
            if (HotspotLabels.TwoLineWrap(one.Plate.X, w => _texts.Layout(text, new ScreenRect(0, 0, w, 0), scale).Lines.Count) is not { } wrap) continue;
            var two = Way(text, k, wrap, scale);
            if (two.Plate.X < one.Plate.X) ways.Add(two);
        }
        return ways;
    }

    private Written Way(UiText text, int shrink, float wrapAt, float scale)
    {
        var block = _texts.Layout(text, new ScreenRect(0, 0, wrapAt, 0), scale);
        float pad = 10 * scale * text.FontSize / LabelSize;
        return new Written(text, shrink, wrapAt, new Vec2(block.Width + 2 * pad, block.Height + pad));
    }

    /// <summary>The overlay is drawn into its layer again at the next <see cref="Refresh"/> (it was hidden meanwhile).</summary>
    public void Changed() => _layerDue = true;

    /// <summary>
    /// Draws the overlay into its layer if it changed since it was last drawn there (or a name's font
    /// was still missing then); call outside BeginDrawing. True when the layer changed and must be shown.
    /// </summary>
    public bool Refresh(GameEngine engine, double now)
    {
        if (!Shown || _w <= 0 || _h <= 0) return false;
        if (_layerValid && (_layer.Texture.Width != _w || _layer.Texture.Height != _h))
        {
            Raylib.UnloadRenderTexture(_layer);
            _layerValid = false;
        }
        if (!_layerValid)
        {
            _layer = Raylib.LoadRenderTexture(_w, _h);
            _layerValid = _layerDue = true;
        }
        if (!_layerDue) return false;
        Raylib.BeginTextureMode(_layer);
        Raylib.ClearBackground(Color.Blank);
        // Colours land premultiplied and coverage adds up as it would over the screen, so the layer
        // laid over the room later gives the same pixels as drawing the overlay straight onto it.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _layerDue = !DrawInto(engine, now);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return true;
    }

    /// <summary>Lays the overlay's layer over the frame being drawn; call between BeginDrawing and EndDrawing.</summary>
    public void DrawLayer()
    {
        if (!Shown || !_layerValid || _drawnArea.Width <= 0 || _drawnArea.Height <= 0) return;
        var a = _drawnArea;
        // Render textures are upside down: the source rectangle is taken from the bottom and flipped.
        var source = new Rectangle(a.X, _layer.Texture.Height - a.Y - a.Height, a.Width, -a.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextureRec(_layer.Texture, source, new Vector2(a.X, a.Y), Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Draws the overlay where the current target is; false when a name's font was not ready yet.</summary>
    private bool DrawInto(GameEngine engine, double now)
    {
        bool complete = true;
        float x0 = float.PositiveInfinity, y0 = float.PositiveInfinity, x1 = float.NegativeInfinity, y1 = float.NegativeInfinity;
        void Reach(float x, float y, float margin)
        {
            x0 = Math.Min(x0, x - margin); y0 = Math.Min(y0, y - margin);
            x1 = Math.Max(x1, x + margin); y1 = Math.Max(y1, y + margin);
        }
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
            foreach (var p in fill) Reach(p.X, p.Y, 1);
            foreach (var e in s.Reach.Outline) { Reach(e.A.X, e.A.Y, thick * 1.2f + 1); Reach(e.B.X, e.B.Y, thick * 1.2f + 1); }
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
            if (_texts.Atlases.TryGet(text.Font, block.PixelSize, now, out bool exact) is not { } atlas) { complete = false; continue; }
            complete &= exact;
            var plate = new Rectangle(label.Plate.X, label.Plate.Y, label.Plate.W, label.Plate.H);
            Reach(plate.X, plate.Y, 2);
            Reach(plate.X + plate.Width, plate.Y + plate.Height, 2);
            Raylib.DrawRectangleRounded(plate, 0.4f, 6, Plate);
            Raylib.DrawRectangleRoundedLinesEx(plate, 0.4f, 6, Math.Max(1, scale * 1.5f), PlateEdge);
            TextRenderer.DrawBlock(block, atlas, box, text);
        }
        // Whole pixels inside the screen: the layer is copied as it is, never filtered.
        x0 = Math.Max(0, MathF.Floor(x0)); y0 = Math.Max(0, MathF.Floor(y0));
        x1 = Math.Min(_w, MathF.Ceiling(x1)); y1 = Math.Min(_h, MathF.Ceiling(y1));
        _drawnArea = x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : default;
        return complete;
    }

    public void Dispose()
    {
        if (_layerValid) Raylib.UnloadRenderTexture(_layer);
        _layerValid = false;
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
