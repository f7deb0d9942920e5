using System.Numerics;
using Crollan.Engine;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// Draws a frame of the game: the world through the orthographic camera, then the interface over it.
/// A frame is first collected (every picture and font it needs is looked up, and missing ones are
/// asked for) and only then drawn, so that the window can keep the last frame on screen instead of
/// showing a scene with holes while its pictures are still being prepared.
/// </summary>
public sealed class Renderer
{
    private readonly ContentLibrary _content;
    private readonly PictureCache _pictures;
    private readonly TextRenderer _texts;
    private readonly Dictionary<string, string?> _files = new();
    private readonly List<Op> _ops = new();
    private readonly List<(Sprite Sprite, int Order, int Index)> _sprites = new();

    public Renderer(ContentLibrary content, PictureCache pictures, TextRenderer texts)
    {
        _content = content;
        _pictures = pictures;
        _texts = texts;
    }

    private enum Kind { Picture, Plain, Text }

    private struct Op
    {
        public Kind Kind;
        public Texture2D Texture;
        public Rectangle Source;
        public Rectangle Dest;
        public Vector2 Origin;
        public float Rotation;
        public Color Tint;
        public ScreenRect? Clip;
        public UiText? Text;
        public TextBlock? Block;
        public FontAtlas? Atlas;
        public ScreenRect Box;
    }

    /// <summary>A drawn text and where it went, for the texts report of automated looks.</summary>
    public readonly record struct DrawnText(GameObject Object, string Text, string Font, float PixelSize, ScreenRect Box, IReadOnlyList<ScreenRect> Lines, Rgba Colour);

    public Rgba Background { get; private set; } = Rgba.Black;
    /// <summary>Pictures and texts of the collected frame that have nothing to draw yet (they would be gaps).</summary>
    public int Absent { get; private set; }
    /// <summary>Pictures and texts drawn from another size while their own is being prepared.</summary>
    public int Approximate { get; private set; }
    private bool _request;

    /// <summary>Told once of each picture the resources lack; it is left undrawn.</summary>
    public Action<string>? MissingPicture { get; init; }

    /// <summary>The picture file of a resource path, looked up once.</summary>
    public string? FileOf(string path)
    {
        if (path.Length == 0) return null;
        if (!_files.TryGetValue(path, out var file))
        {
            _files[path] = file = _content.ResolvePicture(path);
            if (file is null) MissingPicture?.Invoke(path);
        }
        return file;
    }

    // --- collecting ------------------------------------------------------------------------

    /// <summary>Collects a frame; without <paramref name="request"/> missing sizes are not asked for (while a window is being resized).</summary>
    public void Collect(GameEngine engine, int screenW, int screenH, GameObject? hovered, double now, bool request)
    {
        _ops.Clear();
        Absent = Approximate = 0;
        _request = request;
        var camera = engine.MainCamera;
        Background = camera?.Background ?? Rgba.Black;
        if (camera is not null) CollectWorld(engine, camera, screenW, screenH, now);
        CollectInterface(engine, screenW, screenH, hovered, now);
    }

    private void CollectWorld(GameEngine engine, Camera camera, int screenW, int screenH, double now)
    {
        _sprites.Clear();
        int index = 0;
        foreach (var o in engine.AllObjects())
        {
            index++;
            if (o.Get<Sprite>() is { Visible: true } s) _sprites.Add((s, s.SortingOrder, index));
        }
        // Lower orders first; equal orders keep the scene's order.
        _sprites.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        float ppu = screenH / (2 * camera.OrthographicSize);
        foreach (var (s, _, _) in _sprites)
        {
            var file = FileOf(s.Path);
            if (file is null) continue;
            var o = s.Owner;
            var centre = camera.WorldToScreen(o.WorldPosition, screenW, screenH);
            var scale = o.WorldScale;
            float w = Math.Abs(s.Size.X * scale.X) * ppu, h = Math.Abs(s.Size.Y * scale.Y) * ppu;
            if (w < 0.5f || h < 0.5f) continue;
            float reach = 0.5f * MathF.Sqrt(w * w + h * h);
            if (centre.X + reach < 0 || centre.X - reach > screenW || centre.Y + reach < 0 || centre.Y - reach > screenH) continue;
            if (!_pictures.TryGet(file, (int)MathF.Round(w), (int)MathF.Round(h), false, now, _request, out var tex, out bool exact)) { if (!_pictures.HasFailed(file)) Absent++; continue; }
            if (!exact) Approximate++;
            float rotation = -o.WorldRotation;
            var dest = new Rectangle(centre.X, centre.Y, w, h);
            if (rotation == 0 && exact) dest = dest with { X = MathF.Round(centre.X - w / 2) + w / 2, Y = MathF.Round(centre.Y - h / 2) + h / 2 };
            _ops.Add(new Op
            {
                Kind = Kind.Picture, Texture = tex, Dest = dest, Origin = new Vector2(w / 2, h / 2), Rotation = rotation,
                Source = new Rectangle(0, 0, scale.X < 0 ? -tex.Width : tex.Width, scale.Y < 0 ? -tex.Height : tex.Height),
                Tint = Premultiplied(s.Colour),
            });
        }
    }

    private void CollectInterface(GameEngine engine, int screenW, int screenH, GameObject? hovered, double now)
    {
        float layoutScale = engine.Layout.Scale(screenH);
        var screen = new ScreenRect(0, 0, screenW, screenH);
        foreach (var o in engine.InterfaceInDrawingOrder())
        {
            var image = o.Get<UiImage>();
            var text = o.Get<UiText>();
            bool showImage = image is { Visible: true } && image.Colour.A > 0;
            bool showText = text is { Visible: true } && text.Colour.A > 0;
            if (!showImage && !showText) continue;
            var (rect, clip) = engine.Layout.Place(o, screenW, screenH);
            if (clip.W <= 0 || clip.H <= 0 || rect.W <= 0 || rect.H <= 0) continue;
            ScreenRect? scissor = clip == screen ? null : clip;
            if (showImage) CollectImage(o, image!, rect, scissor, hovered, now);
            if (showText)
            {
                var block = _texts.Layout(text!, rect, layoutScale);
                var atlas = _texts.Atlases.TryGet(text!.Font, block.PixelSize, now, out bool exact);
                if (atlas is null) Absent++;
                else if (!exact) Approximate++;
                if (atlas is not null)
                    _ops.Add(new Op { Kind = Kind.Text, Text = text, Block = block, Atlas = atlas, Box = rect, Clip = scissor });
            }
        }
    }

    private void CollectImage(GameObject o, UiImage image, ScreenRect rect, ScreenRect? scissor, GameObject? hovered, double now)
    {
        string path = hovered == o && image.HoverSprite.Length > 0 && o.Get<UiButton>() is not null ? image.HoverSprite : image.Sprite;
        float rotation = -o.WorldRotation;
        var centre = new Vector2(rect.X + rect.W / 2, rect.Y + rect.H / 2);
        var tint = Premultiplied(image.Colour);
        var file = FileOf(path);
        if (file is null)
        {
            // No picture: the element is a plain colour (fades, shades).
            if (path.Length > 0) return;
            _ops.Add(new Op { Kind = Kind.Plain, Dest = new Rectangle(centre.X, centre.Y, rect.W, rect.H), Origin = new Vector2(rect.W / 2, rect.H / 2), Rotation = rotation, Tint = tint, Clip = scissor });
            return;
        }
        int boxW = (int)MathF.Round(rect.W), boxH = (int)MathF.Round(rect.H);
        if (boxW < 1 || boxH < 1) return;
        if (!_pictures.TryGet(file, boxW, boxH, image.PreserveAspect, now, _request, out var tex, out bool exact)) { if (!_pictures.HasFailed(file)) Absent++; return; }
        if (!exact) Approximate++;
        float w = rect.W, h = rect.H;
        if (image.PreserveAspect)
        {
            // Fitted inside the rectangle, centred; a stand-in keeps the shape of the picture.
            var own = _pictures.SizeOf(file) ?? (tex.Width, tex.Height);
            var (fw, fh) = PictureRasteriser.Fit(own.W, own.H, boxW, boxH);
            w = fw; h = fh;
        }
        var dest = new Rectangle(centre.X, centre.Y, w, h);
        if (rotation == 0 && exact) dest = dest with { X = MathF.Round(centre.X - w / 2) + w / 2, Y = MathF.Round(centre.Y - h / 2) + h / 2 };
        _ops.Add(new Op
        {
            Kind = Kind.Picture, Texture = tex, Source = new Rectangle(0, 0, tex.Width, tex.Height), Dest = dest,
            Origin = new Vector2(w / 2, h / 2), Rotation = rotation, Tint = tint, Clip = scissor,
        });
    }

    /// <summary>
    /// Asks for every picture and atlas the scene may show, hidden ones and the pictures its clips
    /// switch to included, so that showing them later does not wait. Returns how many were asked for.
    /// </summary>
    public int Prewarm(GameEngine engine, int screenW, int screenH, double now)
    {
        int asked = 0;
        var camera = engine.MainCamera;
        float ppu = camera is null ? 0 : screenH / (2 * camera.OrthographicSize);
        float layoutScale = engine.Layout.Scale(screenH);
        void World(Sprite s, string path)
        {
            if (camera is null || FileOf(path) is not { } file) return;
            var scale = s.Owner.WorldScale;
            int w = (int)MathF.Round(Math.Abs(s.Size.X * scale.X) * ppu), h = (int)MathF.Round(Math.Abs(s.Size.Y * scale.Y) * ppu);
            if (w >= 1 && h >= 1 && !_pictures.Prepare(file, w, h, false, now)) asked++;
        }
        void Interface(GameObject o, UiImage image, string path)
        {
            if (FileOf(path) is not { } file) return;
            var (rect, _) = engine.Layout.Place(o, screenW, screenH);
            int w = (int)MathF.Round(rect.W), h = (int)MathF.Round(rect.H);
            if (w >= 1 && h >= 1 && !_pictures.Prepare(file, w, h, image.PreserveAspect, now)) asked++;
        }
        foreach (var o in engine.AllObjects())
        {
            if (o.Get<Sprite>() is { } s) World(s, s.Path);
            if (o.Get<UiImage>() is { } i && o.Get<UiRect>() is not null)
            {
                Interface(o, i, i.Sprite);
                if (i.HoverSprite.Length > 0) Interface(o, i, i.HoverSprite);
            }
            if (o.Get<UiText>() is { } t && o.Get<UiRect>() is not null && t.Text.Length > 0)
            {
                var (rect, _) = engine.Layout.Place(o, screenW, screenH);
                if (!_texts.Prepare(t, rect, layoutScale, now)) asked++;
            }
            if (o.Get<Animator>() is { } a)
                foreach (var clip in a.Clips.Values)
                    foreach (var track in clip.Tracks)
                    {
                        if (track.Property != "sprite") continue;
                        var target = track.Path.Length == 0 ? o : o.FindPath(track.Path);
                        if (target is null) continue;
                        foreach (var (_, value) in track.Keys)
                        {
                            if (value is not string path) continue;
                            if (target.Get<Sprite>() is { } ts) World(ts, path);
                            if (target.Get<UiImage>() is { } ti && target.Get<UiRect>() is not null) Interface(target, ti, path);
                        }
                    }
        }
        return asked;
    }

    // --- drawing -----------------------------------------------------------------------------

    /// <summary>Draws the collected frame; call between BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        var bg = Background;
        Raylib.ClearBackground(new Color(Byte(bg.R), Byte(bg.G), Byte(bg.B), (byte)255));
        ScreenRect? scissor = null;
        BlendMode? blend = null;
        foreach (var op in _ops)
        {
            if (op.Clip != scissor)
            {
                if (scissor is not null) Raylib.EndScissorMode();
                scissor = op.Clip;
                if (scissor is { } c)
                {
                    int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y);
                    Raylib.BeginScissorMode(x0, y0, (int)MathF.Ceiling(c.X + c.W) - x0, (int)MathF.Ceiling(c.Y + c.H) - y0);
                }
            }
            // Pictures are premultiplied (their edges stay clean when scaled); glyph atlases are not.
            var wanted = op.Kind == Kind.Text ? BlendMode.Alpha : BlendMode.AlphaPremultiply;
            if (blend != wanted)
            {
                if (blend is not null) Raylib.EndBlendMode();
                Raylib.BeginBlendMode(wanted);
                blend = wanted;
            }
            switch (op.Kind)
            {
                case Kind.Picture:
                    Raylib.DrawTexturePro(op.Texture, op.Source, op.Dest, op.Origin, op.Rotation, op.Tint);
                    break;
                case Kind.Plain:
                    Raylib.DrawRectanglePro(op.Dest, op.Origin, op.Rotation, op.Tint);
                    break;
                case Kind.Text:
                    TextRenderer.DrawBlock(op.Block!, op.Atlas!, op.Box, op.Text!);
                    break;
            }
        }
        if (blend is not null) Raylib.EndBlendMode();
        if (scissor is not null) Raylib.EndScissorMode();
    }

    /// <summary>The texts of the collected frame with their line boxes.</summary>
    public IEnumerable<DrawnText> Texts()
    {
        foreach (var op in _ops)
        {
            if (op.Kind != Kind.Text) continue;
            var b = op.Block!;
            float top = TextLayout.BlockY(b, op.Box, op.Text!.VAlign);
            var lines = b.Lines.Select((l, i) => new ScreenRect(TextLayout.LineX(l, op.Box, op.Text.Align), top + i * b.LineHeight, l.Width, b.LineHeight)).ToList();
            yield return new DrawnText(op.Text.Owner, op.Text.Text, FontSet.Family(op.Text.Font), b.PixelSize, op.Box, lines, op.Text.Colour);
        }
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    /// <summary>A straight-alpha tint as the premultiplied colour the blending expects.</summary>
    public static Color Premultiplied(Rgba c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        return new Color(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }
}
