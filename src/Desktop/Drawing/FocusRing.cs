using System.Numerics;
using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The ring of the keyboard's and the pad's focus, drawn over the composed screen as the reveal
/// outline is: the part of the thing a touch reaches, traced in a bright line on a dark halo, and,
/// for a thing whose name is not written on it (a hotspot, a close-up's part, a bag item), its name
/// on a plate placed inside it as the reveal places names. The ring stands on what
/// <see cref="Focus"/> says; it is worked out again only when the scene or the ring moved.
/// </summary>
public sealed class FocusRing
{
    private static readonly Color Line = new(255, 244, 214, 255), Halo = new(10, 6, 2, 200);
    private static readonly Color Plate = new(20, 12, 6, 230), PlateEdge = new(255, 236, 190, 230);
    private const float LabelSize = 28;

    private readonly TextRenderer _texts;
    private readonly Dictionary<string, UiText> _labels = new();
    private FocusTarget? _target;
    private ScreenRect? _plate;
    private UiText? _label;
    private int _h;

    public FocusRing(TextRenderer texts) => _texts = texts;

    /// <summary>What the ring stands on as last collected, for the texts report of automated looks.</summary>
    public FocusTarget? Target => _target;

    /// <summary>Where the ring's name plate is, when it has one.</summary>
    public ScreenRect? PlateBox => _plate;

    /// <summary>Works out where the ring is; true when it changed since the last call (the frame must be shown again).</summary>
    public bool Collect(GameEngine engine, Focus focus, int w, int h, double now)
    {
        var target = focus.Shown ? focus.Target(engine) : null;
        bool changed = !Same(target, _target) || h != _h;
        float scale = engine.Layout.Scale(h);
        if (changed)
        {
            _target = target;
            _h = h;
            _plate = null;
            _label = null;
            if (target is { Written: false, Name.Length: > 0 })
            {
                _label = Label(target.Name);
                var block = _texts.Layout(_label, new ScreenRect(0, 0, w * 0.4f, 0), scale);
                float pad = 10 * scale;
                var size = new Vec2(block.Width + 2 * pad, block.Height + pad);
                _plate = HotspotLabels.Place(new[] { target.Reach }, _ => new[] { size }, w, h, 6 * scale)[0].Plate;
            }
        }
        if (_label is not null && _plate is { } p) _texts.Prepare(_label, p, scale, now);
        return changed;
    }

    private static bool Same(FocusTarget? a, FocusTarget? b) =>
        a is null ? b is null : b is not null && a.Object == b.Object && a.Name == b.Name && a.Reach.Outline.SequenceEqual(b.Reach.Outline);

    public void Draw(GameEngine engine, double now)
    {
        if (_target is null) return;
        float scale = engine.Layout.Scale(_h);
        float thick = Math.Max(2f, 4.5f * scale);
        foreach (var e in _target.Reach.Outline) Raylib.DrawLineEx(V(e.A), V(e.B), thick * 2.6f, Halo);
        foreach (var e in _target.Reach.Outline)
        {
            Raylib.DrawLineEx(V(e.A), V(e.B), thick, Line);
            Raylib.DrawCircleV(V(e.A), thick / 2, Line);
            Raylib.DrawCircleV(V(e.B), thick / 2, Line);
        }
        if (_label is null || _plate is not { } p) return;
        var block = _texts.Layout(_label, p, scale);
        if (_texts.Atlases.TryGet(_label.Font, block.PixelSize, now, out _) is not { } atlas) return;
        var plate = new Rectangle(p.X, p.Y, p.W, p.H);
        Raylib.DrawRectangleRounded(plate, 0.4f, 6, Plate);
        Raylib.DrawRectangleRoundedLinesEx(plate, 0.4f, 6, Math.Max(1.5f, scale * 2), PlateEdge);
        TextRenderer.DrawBlock(block, atlas, p, _label);
    }

    private static Vector2 V(Vec2 p) => new(p.X, p.Y);

    private UiText Label(string name)
    {
        if (_labels.TryGetValue(name, out var t)) return t;
        var owner = new GameObject("focus:" + name);
        t = owner.Add(new UiText { Text = name, FontSize = LabelSize, Colour = new Rgba(1f, 0.96f, 0.86f, 1), Align = TextAlign.Center, VAlign = TextVAlign.Middle });
        return _labels[name] = t;
    }
}
