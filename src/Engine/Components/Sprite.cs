namespace Crollan.Engine;

/// <summary>A picture in the world, drawn centred on its object through the camera, lower sorting orders first.</summary>
public sealed class Sprite : Component
{
    private string _path = "";
    private Rgba _colour = Rgba.White;
    private int _order;
    private bool _shown = true;
    private Vec2 _size = Vec2.One;

    /// <summary>Resource path of the picture ("forest/clearing").</summary>
    public string Path { get => _path; set => Set(ref _path, value ?? ""); }
    public Rgba Colour { get => _colour; set => Set(ref _colour, value); }
    public int SortingOrder { get => _order; set => Set(ref _order, value); }
    public bool Shown { get => _shown; set => Set(ref _shown, value); }
    /// <summary>Size in world units before the object's scale.</summary>
    public Vec2 Size { get => _size; set => Set(ref _size, value); }

    public bool Visible => _shown && Owner.ActiveInHierarchy && _colour.A > 0 && _path.Length > 0;

    public override Component CloneFor(GameObject owner) =>
        new Sprite { _path = _path, _colour = _colour, _order = _order, _shown = _shown, _size = _size };
}

/// <summary>A touchable area of the world: a box or a polygon in the object's local units.</summary>
public sealed class Hotspot : Component
{
    private bool _enabled = true;
    public bool Enabled { get => _enabled; set => Set(ref _enabled, value); }
    public Vec2 BoxSize { get; set; } = Vec2.One;
    public Vec2 Offset { get; set; }
    /// <summary>Polygon corners; when set, the box is not used.</summary>
    public IReadOnlyList<Vec2>? Polygon { get; set; }
    /// <summary>Order among overlapping hotspots when the object has no picture; higher is on top.</summary>
    public int Order { get; set; }

    public int EffectiveOrder => Owner.Get<Sprite>()?.SortingOrder ?? Order;

    public bool Contains(Vec2 world)
    {
        var p = Owner.WorldToLocal(world) - Offset;
        if (Polygon is { Count: >= 3 } poly)
        {
            bool inside = false;
            for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
            {
                var a = poly[i]; var b = poly[j];
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
            return inside;
        }
        return Math.Abs(p.X) <= BoxSize.X / 2 && Math.Abs(p.Y) <= BoxSize.Y / 2;
    }

    public override Component CloneFor(GameObject owner) =>
        new Hotspot { _enabled = _enabled, BoxSize = BoxSize, Offset = Offset, Polygon = Polygon, Order = Order };
}

/// <summary>The orthographic camera: half the visible height in world units, centred on its object.</summary>
public sealed class Camera : Component
{
    private float _size = 5f;
    private Rgba _background = Rgba.Black;
    public float OrthographicSize { get => _size; set => Set(ref _size, value); }
    public Rgba Background { get => _background; set => Set(ref _background, value); }

    /// <summary>The camera that looks among the objects of a scene: the first one (a scene has one).</summary>
    public static Camera? MainOf(IEnumerable<GameObject> objects)
    {
        foreach (var o in objects)
            if (o.Get<Camera>() is { } c) return c;
        return null;
    }

    /// <summary>Converts a screen pixel to a world point for a screen of the given size.</summary>
    public Vec2 ScreenToWorld(float px, float py, int screenW, int screenH)
    {
        float unitsPerPixel = 2 * _size / screenH;
        var centre = Owner.WorldPosition;
        return new Vec2(centre.X + (px - screenW / 2f) * unitsPerPixel, centre.Y - (py - screenH / 2f) * unitsPerPixel);
    }

    public Vec2 WorldToScreen(Vec2 world, int screenW, int screenH)
    {
        float pixelsPerUnit = screenH / (2 * _size);
        var centre = Owner.WorldPosition;
        return new Vec2(screenW / 2f + (world.X - centre.X) * pixelsPerUnit, screenH / 2f - (world.Y - centre.Y) * pixelsPerUnit);
    }

    public override Component CloneFor(GameObject owner) => new Camera { _size = _size, _background = _background };
}
