/*
 * Immutable value types for the engine's geometry and colours. Vec2 supplies the arithmetic with
 * which GameObject carries positions through its parents' scales and rotations, Rgba also parses
 * the hex colours of content files, and ScreenRect does hit tests and clipping. Operations return
 * new values, so a copy held elsewhere never changes.
 */
namespace Crollan.Engine;

/// <summary>A point or size in the plane: world units for the world, fractions or pixels for the interface.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 Scale(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public Vec2 Rotated(float degrees)
    {
        // Takes degrees, while Math.Cos and Math.Sin want radians. Turning (1, 0) by 90 gives (0,
        // 1), up to rounding.
        double r = degrees * Math.PI / 180.0;
        float c = (float)Math.Cos(r), s = (float)Math.Sin(r);
        return new Vec2(X * c - Y * s, X * s + Y * c);
    }
    public override string ToString() => $"({X:0.###}, {Y:0.###})";
}

/// <summary>A colour with straight (not premultiplied) alpha, every channel 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0, 1);
    public Rgba WithAlpha(float a) => new(R, G, B, a);
    public Rgba Times(Rgba o) => new(R * o.R, G * o.G, B * o.B, A * o.A);

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Rgba colour)
    {
        // A failed parse leaves white in the out parameter.
        colour = White;
        var s = text.Trim();
        if (!s.StartsWith('#')) return false;
        s = s[1..];
        // Doubles each digit: "f80" becomes "ff8800".
        if (s.Length == 3) s = string.Concat(s.Select(c => $"{c}{c}"));
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out uint v)) return false;
        // Appends an opaque alpha byte so both lengths unpack alike: ff8800 becomes ff8800ff,
        // giving about (1, 0.533, 0, 1).
        if (s.Length == 6) v = (v << 8) | 0xFF;
        colour = new Rgba(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }
}

/// <summary>An axis-aligned rectangle in screen pixels, y growing downwards.</summary>
public readonly record struct ScreenRect(float X, float Y, float W, float H)
{
    /// <summary>
    /// The right and bottom edges are excluded, so a point on the border of two adjoining
    /// rectangles hits just one.
    /// </summary>
    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + H;
    public ScreenRect Intersect(ScreenRect o)
    {
        float x0 = Math.Max(X, o.X), y0 = Math.Max(Y, o.Y);
        float x1 = Math.Min(X + W, o.X + o.W), y1 = Math.Min(Y + H, o.Y + o.H);
        // Rectangles that don't overlap give zero width or height instead of a negative one, and
        // Contains is then false for every point.
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
