namespace Crollan.Engine;

/// <summary>
/// Places interface elements on the screen: anchors inside the parent's rectangle, offsets in
/// reference pixels (the interface is designed for a screen 1080 pixels high and scaled to the window).
/// </summary>
public sealed class UiLayout
{
    public const float ReferenceHeight = 1080f;
    private readonly Dictionary<GameObject, (ScreenRect Rect, ScreenRect Clip)> _cache = new();
    private readonly ChangeCount _changes;
    private long _cachedAt = -1;
    private int _w, _h;

    /// <summary>A layout whose places are kept until the engine counts a change.</summary>
    public UiLayout(ChangeCount changes) => _changes = changes;

    /// <summary>A layout of objects that no engine runs (a scene read ahead): nothing changes them, so places are kept.</summary>
    public UiLayout() : this(new ChangeCount()) { }

    public float Scale(int screenH) => screenH / ReferenceHeight;

    private float _textScale = 1;
    /// <summary>The player's text size: 1 normal, more for large. Headings and number badges keep their size.</summary>
    public float TextScale { get => _textScale; set { if (_textScale != value) { _textScale = value; _changes.Mark(); } } }

    /// <summary>The element's rectangle in screen pixels, and the clip rectangle of the scroll areas around it.</summary>
    public (ScreenRect Rect, ScreenRect Clip) Place(GameObject obj, int screenW, int screenH)
    {
        if (_cachedAt != _changes.Count || _w != screenW || _h != screenH)
        {
            _cache.Clear();
            _cachedAt = _changes.Count; _w = screenW; _h = screenH;
        }
        if (_cache.TryGetValue(obj, out var hit)) return hit;

        var screen = new ScreenRect(0, 0, screenW, screenH);
        var parentRect = screen;
        var clip = screen;
        if (obj.Parent is { } parent && parent.Get<UiRect>() is not null)
        {
            (parentRect, clip) = Place(parent, screenW, screenH);
            if (parent.Get<ScrollArea>() is { } scroll)
            {
                float s = Scale(screenH);
                // A fading area lets its lines reach past it by the fade, where they dim out instead of being cut.
                float fade = scroll.Fade * s;
                clip = clip.Intersect(new ScreenRect(parentRect.X, parentRect.Y - fade, parentRect.W, parentRect.H + 2 * fade));
                float contentH = Math.Max(parentRect.H, scroll.ContentHeight * s);
                float overflow = contentH - parentRect.H;
                float top = parentRect.Y - (1 - scroll.VerticalPosition) * overflow;
                parentRect = new ScreenRect(parentRect.X, top, parentRect.W, contentH);
            }
        }
        var rect = obj.Get<UiRect>() is { } r ? Within(r, obj, parentRect, Scale(screenH)) : parentRect;
        var result = (rect, clip);
        _cache[obj] = result;
        return result;
    }

    /// <summary>The fade, in screen pixels, of the scroll area nearest around the element; 0 where lines are simply clipped.</summary>
    public float ScrollFade(GameObject obj, int screenH)
    {
        for (var p = obj.Parent; p is not null && p.Get<UiRect>() is not null; p = p.Parent)
            if (p.Get<ScrollArea>() is { } scroll) return scroll.Fade * Scale(screenH);
        return 0;
    }

    private static ScreenRect Within(UiRect r, GameObject obj, ScreenRect p, float s)
    {
        float left = p.X + r.AnchorMin.X * p.W + r.OffsetMin.X * s;
        float right = p.X + r.AnchorMax.X * p.W + r.OffsetMax.X * s;
        float bottom = p.Y + p.H - r.AnchorMin.Y * p.H - r.OffsetMin.Y * s;
        float top = p.Y + p.H - r.AnchorMax.Y * p.H - r.OffsetMax.Y * s;
        // The object's own position moves the element (x right, y up) and its scale grows it about its centre.
        float dx = obj.LocalPosition.X * s, dy = -obj.LocalPosition.Y * s;
        float w = (right - left) * obj.LocalScale.X, h = (bottom - top) * obj.LocalScale.Y;
        float cx = (left + right) / 2 + dx, cy = (top + bottom) / 2 + dy;
        return new ScreenRect(cx - w / 2, cy - h / 2, w, h);
    }
}
