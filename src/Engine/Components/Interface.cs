namespace Crollan.Engine;

/// <summary>
/// The rectangle of an interface element: anchors are fractions of the parent's rectangle
/// (0,0 lower left, 1,1 upper right), offsets are reference pixels added to the anchored corners.
/// The interface is laid out on a reference screen 1080 pixels high, scaled to the window.
/// </summary>
public sealed class UiRect : Component
{
    private Vec2 _anchorMin = Vec2.Zero, _anchorMax = Vec2.One, _offsetMin, _offsetMax;
    public Vec2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vec2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vec2 OffsetMin { get => _offsetMin; set => Set(ref _offsetMin, value); }
    public Vec2 OffsetMax { get => _offsetMax; set => Set(ref _offsetMax, value); }

    public override Component CloneFor(GameObject owner) =>
        new UiRect { _anchorMin = _anchorMin, _anchorMax = _anchorMax, _offsetMin = _offsetMin, _offsetMax = _offsetMax };
}

/// <summary>An interface picture stretched over its rectangle (or fitted inside it, keeping its aspect).</summary>
public sealed class UiImage : Component
{
    private string _sprite = "";
    private Rgba _colour = Rgba.White;
    private bool _shown = true;
    public string Sprite { get => _sprite; set => Set(ref _sprite, value ?? ""); }
    public Rgba Colour { get => _colour; set => Set(ref _colour, value); }
    public bool Shown { get => _shown; set => Set(ref _shown, value); }
    public bool PreserveAspect { get; set; }
    /// <summary>Picture drawn instead while the pointer is over the element's button.</summary>
    public string HoverSprite { get; set; } = "";
    /// <summary>Takes touches even without a button, so that nothing behind it is touched.</summary>
    public bool BlocksTouches { get; set; }
    /// <summary>Shown only while the button of the parent can be touched (the badge behind a choice button's number key).</summary>
    public bool FollowsButton { get; set; }

    public bool Visible => _shown && Owner.ActiveInHierarchy
                           && (!FollowsButton || Owner.Parent?.Get<UiButton>() is { TakesTouches: true });

    public override Component CloneFor(GameObject owner) => new UiImage
    {
        _sprite = _sprite, _colour = _colour, _shown = _shown, PreserveAspect = PreserveAspect,
        HoverSprite = HoverSprite, BlocksTouches = BlocksTouches, FollowsButton = FollowsButton,
    };
}

public enum TextAlign { Left, Center, Right }
public enum TextVAlign { Top, Middle, Bottom }

/// <summary>An interface text, wrapped inside its rectangle; shrinks to fit when asked to.</summary>
public sealed class UiText : Component
{
    private string _text = "";
    private Rgba _colour = Rgba.White;
    private float _fontSize = 32;
    private bool _shown = true;
    public string Text
    {
        get => _text;
        set
        {
            Writes++;
            Set(ref _text, value ?? "");
        }
    }

    /// <summary>How many times the text was written, the same words again included (a second touch on a locked door says them again).</summary>
    public int Writes { get; private set; }
    public Rgba Colour { get => _colour; set => Set(ref _colour, value); }
    /// <summary>Font size in reference pixels.</summary>
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    /// <summary>The size with the player's text size applied: reading texts and labels grow, headings ("title") do not.</summary>
    public float ReadingSize => Font == "title" ? _fontSize : _fontSize * (Owner?.Engine?.Layout.TextScale ?? 1);
    public bool Shown { get => _shown; set => Set(ref _shown, value); }
    public TextAlign Align { get; set; } = TextAlign.Left;
    public TextVAlign VAlign { get; set; } = TextVAlign.Top;
    /// <summary>Font family: "serif" for the interface, "note" for handwritten notes and the typewriter, "title" for headings.</summary>
    public string Font { get; set; } = "serif";
    /// <summary>Shrinks the size until the wrapped text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }
    public float LineSpacing { get; set; } = 1.2f;
    /// <summary>
    /// Lines this many reference pixels apart whatever the size, each standing on the bottom of its
    /// line (writing on a ruled page); 0 for the size times <see cref="LineSpacing"/>.
    /// </summary>
    public float RuledPitch { get; set; }
    /// <summary>A soft dark shadow behind the letters for text over pictures.</summary>
    public bool Shadow { get; set; }

    /// <summary>Shown only while the button of the parent can be touched (the number key drawn on a choice button).</summary>
    public bool FollowsButton { get; set; }

    public bool Visible => _shown && Owner.ActiveInHierarchy && _text.Length > 0
                           && (!FollowsButton || Owner.Parent?.Get<UiButton>() is { TakesTouches: true });

    public override Component CloneFor(GameObject owner) => new UiText
    {
        _text = _text, _colour = _colour, _fontSize = _fontSize, _shown = _shown, Align = Align, VAlign = VAlign,
        Font = Font, ShrinkToFit = ShrinkToFit, LineSpacing = LineSpacing, RuledPitch = RuledPitch, Shadow = Shadow, FollowsButton = FollowsButton,
    };
}

/// <summary>
/// A button: takes touches over its rectangle while its object is live and its image (if any) is shown;
/// runs its click bindings, in the order they were added, only while clickable.
/// </summary>
public sealed class UiButton : Component
{
    private readonly List<(string Key, Action Run)> _bindings = new();
    private bool _clickable = true;
    public bool Clickable { get => _clickable; set => Set(ref _clickable, value); }

    /// <summary>Number key (1..9) that presses this button on a keyboard; 0 for none.</summary>
    public int Key { get; set; }

    public IReadOnlyList<string> BindingKeys => _bindings.Select(b => b.Key).ToList();
    public int BindingCount => _bindings.Count;

    /// <summary>Adds a binding; the key names it so that it can be removed again.</summary>
    public void AddBinding(string key, Action run) => _bindings.Add((key, run));
    public void RemoveBinding(string key) => _bindings.RemoveAll(b => b.Key == key);
    public void ClearBindings() => _bindings.Clear();

    /// <summary>A copy of the click bindings as they are now, to be put back with <see cref="RestoreBindings"/>.</summary>
    public IReadOnlyList<(string Key, Action Run)> SaveBindings() => _bindings.ToArray();

    /// <summary>Puts saved bindings back in place of the present ones.</summary>
    public void RestoreBindings(IEnumerable<(string Key, Action Run)> saved)
    {
        var copy = saved.ToList();
        _bindings.Clear();
        _bindings.AddRange(copy);
    }

    /// <summary>Whether the button can take a touch at all (it may still do nothing when unbound).</summary>
    public bool TakesTouches
    {
        get
        {
            if (!Owner.ActiveInHierarchy) return false;
            var image = Owner.Get<UiImage>();
            return image is null || image.Shown;
        }
    }

    /// <summary>Runs the bindings as a click does. Returns whether the click reached any binding.</summary>
    public bool Click()
    {
        if (!TakesTouches || !_clickable) return false;
        var snapshot = _bindings.ToArray();
        foreach (var b in snapshot) b.Run();
        return snapshot.Length > 0;
    }

    public override Component CloneFor(GameObject owner) => new UiButton { _clickable = _clickable, Key = Key };
}

/// <summary>
/// A scroll area: its children are clipped to its rectangle and moved up as the vertical position
/// goes from 1 (top of the content) to 0 (bottom).
/// </summary>
public sealed class ScrollArea : Component
{
    private float _position = 1;
    private float _contentHeight;
    public float VerticalPosition { get => _position; set => Set(ref _position, Math.Clamp(value, 0, 1)); }
    /// <summary>Height of the content in reference pixels; content taller than the area can be scrolled.</summary>
    public float ContentHeight { get => _contentHeight; set => Set(ref _contentHeight, value); }

    private float _fade;
    /// <summary>
    /// Reference pixels above and below the area over which its text lines fade out, so that scrolled
    /// text never shows a line cut in half: the clip reaches this far past the rectangle, a line is drawn
    /// only while it lies wholly inside the clip, and it is fully lit once it is inside the rectangle.
    /// </summary>
    public float Fade { get => _fade; set => Set(ref _fade, Math.Max(0, value)); }

    public override Component CloneFor(GameObject owner) => new ScrollArea { _position = _position, _contentHeight = _contentHeight, _fade = _fade };
}
