using System.Numerics;
using Crollan.Engine;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// Draws a frame of the game: the world through the orthographic camera, then the interface over it.
/// A frame is first collected (every picture and font it needs is looked up, and missing ones are
/// asked for) and only then drawn, so that the window can keep the last frame on screen instead of
/// showing a scene with holes while its pictures are still being prepared.
/// The frame is composed on a texture of the screen's size that outlives it: the next frame redraws
/// only the places where something changed (an arrow that bobs, a button under the pointer), so a
/// still room with one small moving thing costs in proportion to that thing, not to the screen.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly ContentLibrary _content;
    private readonly PictureCache _pictures;
    private readonly TextRenderer _texts;
    private readonly Dictionary<string, string?> _files = new();
    private List<Op> _ops = new();
    /// <summary>What the composed screen shows now: the operations of the last frame drawn into it.</summary>
    private List<Op> _shown = new();
    private readonly Damage _damage = new();
    private RenderTexture2D _screen;
    private bool _screenValid;
    private Rgba _shownBackground;
    private readonly List<(Sprite Sprite, int Order, int Index)> _sprites = new();
    private readonly ChangingSizes _changing = new();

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
        /// <summary>What a text op draws besides its block: its colour and style, read when it is collected.</summary>
        public Rgba TextColour;
        public int TextStyle;
        /// <summary>The screen pixels over which a scrolled text's lines fade at its clip's edges (0: none).</summary>
        public float Fade;

        /// <summary>Whether drawing this op gives the same pixels as drawing <paramref name="o"/>.</summary>
        public readonly bool SameAs(in Op o) =>
            Kind == o.Kind && Texture.Id == o.Texture.Id && Texture.Width == o.Texture.Width && Texture.Height == o.Texture.Height
            && Same(Source, o.Source) && Same(Dest, o.Dest) && Origin == o.Origin && Rotation == o.Rotation
            && Tint.R == o.Tint.R && Tint.G == o.Tint.G && Tint.B == o.Tint.B && Tint.A == o.Tint.A
            && Clip == o.Clip && ReferenceEquals(Block, o.Block) && ReferenceEquals(Atlas, o.Atlas) && ReferenceEquals(Text, o.Text)
            && Box == o.Box && TextColour == o.TextColour && TextStyle == o.TextStyle && Fade == o.Fade;

        /// <summary>
        /// Whether this op draws the same thing as <paramref name="o"/> moved, turned, grown or tinted by
        /// less than the eye follows between two frames: at most about a pixel and a couple of shades.
        /// </summary>
        public readonly bool DriftedFrom(in Op o)
        {
            const float Pixels = 1, Shades = 3;
            if (Kind != o.Kind || Texture.Id != o.Texture.Id || !ReferenceEquals(Block, o.Block) || !ReferenceEquals(Atlas, o.Atlas)
                || !ReferenceEquals(Text, o.Text) || Clip != o.Clip || TextStyle != o.TextStyle || !Same(Source, o.Source)) return false;
            float reach = 0.5f * MathF.Sqrt(Dest.Width * Dest.Width + Dest.Height * Dest.Height);
            return Math.Abs(Dest.X - o.Dest.X) <= Pixels && Math.Abs(Dest.Y - o.Dest.Y) <= Pixels
                && Math.Abs(Dest.Width - o.Dest.Width) <= Pixels && Math.Abs(Dest.Height - o.Dest.Height) <= Pixels
                && Math.Abs(Rotation - o.Rotation) * MathF.PI / 180 * reach <= Pixels
                && Math.Abs(Box.X - o.Box.X) <= Pixels && Math.Abs(Box.Y - o.Box.Y) <= Pixels
                && Math.Abs(Tint.R - o.Tint.R) <= Shades && Math.Abs(Tint.G - o.Tint.G) <= Shades
                && Math.Abs(Tint.B - o.Tint.B) <= Shades && Math.Abs(Tint.A - o.Tint.A) <= Shades
                && Math.Abs(TextColour.A - o.TextColour.A) * 255 <= Shades && Math.Abs(TextColour.R - o.TextColour.R) * 255 <= Shades
                && Math.Abs(TextColour.G - o.TextColour.G) * 255 <= Shades && Math.Abs(TextColour.B - o.TextColour.B) * 255 <= Shades;
        }

        private static bool Same(Rectangle a, Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

        /// <summary>The screen pixels this op may touch (rounded out, with a margin for filtering and glyph overhang).</summary>
        public readonly ScreenRect Bounds()
        {
            float x0, y0, x1, y1;
            if (Kind == Kind.Text)
            {
                var b = Block!;
                float top = TextLayout.BlockY(b, Box, Text!.VAlign);
                x0 = Box.X; y0 = Math.Min(Box.Y, top); x1 = Box.X + Box.W; y1 = Math.Max(Box.Y + Box.H, top + b.Lines.Count * b.LineHeight);
                foreach (var l in b.Lines)
                {
                    float lx = TextLayout.LineX(l, Box, Text.Align);
                    x0 = Math.Min(x0, lx); x1 = Math.Max(x1, lx + l.Width);
                }
                // Shadows fall down and right; letters reach a little past their advances.
                float m = b.PixelSize * 0.5f + 2;
                x0 -= m; y0 -= m; x1 += m; y1 += m;
            }
            else
            {
                // The quad DrawTexturePro makes: the destination corner is the pivot, the origin is inside the quad.
                float c = MathF.Cos(Rotation * MathF.PI / 180), s = MathF.Sin(Rotation * MathF.PI / 180);
                x0 = y0 = float.PositiveInfinity; x1 = y1 = float.NegativeInfinity;
                for (int corner = 0; corner < 4; corner++)
                {
                    float dx = (corner % 2 == 0 ? 0 : Dest.Width) - Origin.X, dy = (corner < 2 ? 0 : Dest.Height) - Origin.Y;
                    float x = Dest.X + dx * c - dy * s, y = Dest.Y + dx * s + dy * c;
                    x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
                }
                x0 -= 1; y0 -= 1; x1 += 1; y1 += 1;
            }
            if (Clip is { } k)
            {
                x0 = Math.Max(x0, k.X - 1); y0 = Math.Max(y0, k.Y - 1);
                x1 = Math.Min(x1, k.X + k.W + 1); y1 = Math.Min(y1, k.Y + k.H + 1);
            }
            x0 = MathF.Floor(x0); y0 = MathF.Floor(y0);
            return new ScreenRect(x0, y0, Math.Max(0, MathF.Ceiling(x1) - x0), Math.Max(0, MathF.Ceiling(y1) - y0));
        }
    }

    /// <summary>A drawn text and where it went, for the texts report of automated looks: each line with how lit it is (0 not drawn), and the clip it is drawn in.</summary>
    public readonly record struct DrawnText(GameObject Object, string Text, string Font, float PixelSize, ScreenRect Box, IReadOnlyList<ScreenRect> Lines, IReadOnlyList<float> LineAlpha, ScreenRect? Clip, Rgba Colour);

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
        _changing.EndFrame();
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
            var (tw, th, stepped) = _changing.SizeFor(s, w, h, now);
            if (!_pictures.TryGet(file, tw, th, false, now, _request, out var tex, out bool exact)) { if (!_pictures.HasFailed(file)) Absent++; continue; }
            if (!exact) Approximate++;
            float rotation = DrawSteps.Rotation(-o.WorldRotation, reach);
            var dest = new Rectangle(centre.X, centre.Y, w, h);
            // A picture at its own size sits on whole pixels, so that it stays sharp; one turned a little
            // turns about a whole pixel, so that a gentle sway is drawn only when a pixel would change.
            if (rotation == 0 && exact && !stepped) dest = dest with { X = MathF.Round(centre.X - w / 2) + w / 2, Y = MathF.Round(centre.Y - h / 2) + h / 2 };
            else if (exact && !stepped) dest = dest with { X = MathF.Round(centre.X), Y = MathF.Round(centre.Y) };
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
                    _ops.Add(new Op
                    {
                        Kind = Kind.Text, Text = text, Block = block, Atlas = atlas, Box = rect, Clip = scissor, TextColour = text.Colour,
                        TextStyle = (int)text.Align * 16 + (int)text.VAlign * 2 + (text.Shadow ? 1 : 0),
                        Fade = scissor is null ? 0 : engine.Layout.ScrollFade(o, screenH),
                    });
            }
        }
    }

    private void CollectImage(GameObject o, UiImage image, ScreenRect rect, ScreenRect? scissor, GameObject? hovered, double now)
    {
        string path = hovered == o && image.HoverSprite.Length > 0 && o.Get<UiButton>() is not null ? image.HoverSprite : image.Sprite;
        float rotation = DrawSteps.Rotation(-o.WorldRotation, 0.5f * MathF.Sqrt(rect.W * rect.W + rect.H * rect.H));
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
        var (boxW, boxH, stepped) = _changing.SizeFor(image, rect.W, rect.H, now);
        if (boxW < 1 || boxH < 1) return;
        if (!_pictures.TryGet(file, boxW, boxH, image.PreserveAspect, now, _request, out var tex, out bool exact)) { if (!_pictures.HasFailed(file)) Absent++; return; }
        if (!exact) Approximate++;
        float w = rect.W, h = rect.H;
        if (image.PreserveAspect)
        {
            // Fitted inside the rectangle, centred; a stand-in keeps the shape of the picture.
            var own = _pictures.SizeOf(file) ?? (tex.Width, tex.Height);
            var (fw, fh) = PictureRasteriser.Fit(own.W, own.H, (int)MathF.Round(rect.W), (int)MathF.Round(rect.H));
            w = fw; h = fh;
        }
        var dest = new Rectangle(centre.X, centre.Y, w, h);
        if (rotation == 0 && exact && !stepped) dest = dest with { X = MathF.Round(centre.X - w / 2) + w / 2, Y = MathF.Round(centre.Y - h / 2) + h / 2 };
        _ops.Add(new Op
        {
            Kind = Kind.Picture, Texture = tex, Source = new Rectangle(0, 0, tex.Width, tex.Height), Dest = dest,
            Origin = new Vector2(w / 2, h / 2), Rotation = rotation, Tint = tint, Clip = scissor,
        });
    }

    /// <summary>
    /// Asks for every picture and atlas the scene may show, hidden ones and the pictures its clips
    /// switch to included, so that showing them later does not wait for drawing. Small ones (buttons
    /// under the pointer, icons) are put on the GPU; large hidden ones (a note, the death screen) are
    /// only drawn into the store, from which they come back in a few milliseconds when shown, so that
    /// a room does not hold a screenful of memory for every picture it might show.
    /// Returns how many were asked for.
    /// </summary>
    public int Prewarm(GameEngine engine, int screenW, int screenH, double now)
    {
        int asked = 0;
        var objects = engine.AllObjects().ToList();
        float size = engine.MainCamera?.OrthographicSize ?? 0;
        foreach (var need in PicturePlan.Of(objects, size, engine.Layout, screenW, screenH, FileOf))
        {
            if ((long)need.W * need.H > KeptReadyPixels && !_pictures.IsReady(need.File, need.W, need.H, need.Fit))
                _pictures.PrepareAhead(need.File, need.W, need.H, need.Fit);
            else if (!_pictures.Prepare(need.File, need.W, need.H, need.Fit, now)) asked++;
        }
        float layoutScale = engine.Layout.Scale(screenH);
        _texts.Atlases.ForgetWanted();
        foreach (var o in objects)
            if (o.Get<UiText>() is { } t && o.Get<UiRect>() is not null && t.Text.Length > 0)
            {
                var (rect, _) = engine.Layout.Place(o, screenW, screenH);
                if (!_texts.Prepare(t, rect, layoutScale, now)) asked++;
            }
        return asked;
    }

    /// <summary>Hidden pictures up to this many pixels wait on the GPU; larger ones wait in the store.</summary>
    private const long KeptReadyPixels = 256 * 256;

    // --- drawing -----------------------------------------------------------------------------

    /// <summary>
    /// Brings the composed screen up to the collected frame, redrawing only where it differs from the
    /// last one, and shows it; call outside BeginDrawing. With <paramref name="show"/> the screen is
    /// shown even when nothing changed (the window was uncovered or resized). A change that comes
    /// sooner than <see cref="MotionSeconds"/> after the last one drawn waits for it, unless
    /// <paramref name="now"/> is NaN or the frame is wanted <paramref name="atOnce"/> (a scene's first).
    /// False when nothing was drawn: the window keeps what it shows.
    /// </summary>
    public bool Present(int screenW, int screenH, bool show, double now = double.NaN, bool atOnce = false)
    {
        if (!_screenValid || _screen.Texture.Width != screenW || _screen.Texture.Height != screenH)
        {
            if (_screenValid) Raylib.UnloadRenderTexture(_screen);
            _screen = LoadScreenTexture(screenW, screenH);
            _screenValid = true;
            _shown.Clear();
            _damage.All(screenW, screenH);
            _drifting = false;
        }
        else if (Background != _shownBackground)
        {
            _damage.All(screenW, screenH);
            _drifting = false;
        }
        else FindDamage(screenW, screenH);

        // Whatever keeps changing (a sway, smoke, a fade, a picture that grows) is smooth at 30 frames
        // a second; a change after a still moment (a click, the pointer over a button) is drawn at once.
        // A slow drift of the whole screen (the car's sway) is drawn 15 times a second: each of its
        // frames costs a full redraw, and a step of a pixel every fifteenth of a second looks as smooth.
        double interval = _drifting && _damage.CoversAll(screenW, screenH) ? DriftSeconds : MotionSeconds;
        Deferred = !atOnce && !_damage.IsEmpty && !double.IsNaN(now) && now - _composedAt < interval;
        if (Deferred)
        {
            _damage.Clear();
            if (!show) return false;
        }
        bool compose = !_damage.IsEmpty;
        if (compose)
        {
            Raylib.BeginTextureMode(_screen);
            foreach (var region in _damage.Regions) Compose(region);
            Raylib.EndTextureMode();
            _damage.Clear();
            _composedAt = double.IsNaN(now) ? double.NegativeInfinity : now;
            (_shown, _ops) = (_ops, _shown);
            _ops.Clear();
            _ops.AddRange(_shown); // the collected frame stays readable (texts report, screenshots)
            _shownBackground = Background;
            _pictures.MarkShown(_shown.Where(o => o.Kind == Kind.Picture).Select(o => o.Texture.Id));
            _texts.Atlases.MarkShown(_shown.Where(o => o.Kind == Kind.Text).Select(o => o.Atlas!));
        }
        if (!compose && !show) return false;
        Raylib.BeginDrawing();
        // The composed screen is copied as it is (its alpha is not the picture's coverage), by a blit:
        // no texture is sampled, which a software GL would do pixel by pixel.
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, _screen.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, screenW, screenH, 0, 0, screenW, screenH, ColourBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        return true;
    }

    // OpenGL's names for the blit.
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    /// <summary>rlgl's blit, which the binding declares without its arguments.</summary>
    [System.Runtime.InteropServices.DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcW, int srcH, int dstX, int dstY, int dstW, int dstH, int bufferMask);

    /// <summary>Whether the last frame presented was put off because things in it only moved (it is still to be drawn).</summary>
    public bool Deferred { get; private set; }

    /// <summary>
    /// The shortest time between two frames in which things changed: every second turn of the
    /// 60-a-second loop (a little under 1/30 s, so that a late turn does not skip a third).
    /// </summary>
    public const double MotionSeconds = 0.028;
    /// <summary>The same for a whole screen that only drifts: every fourth turn, a little under 1/15 s.</summary>
    public const double DriftSeconds = 0.062;
    /// <summary>Whether everything that changed since the composed screen only drifted a little (see <see cref="Op.DriftedFrom"/>).</summary>
    private bool _drifting;
    private double _composedAt = double.NegativeInfinity;

    /// <summary>The places where the collected frame differs from the composed screen.</summary>
    private void FindDamage(int screenW, int screenH)
    {
        int n = _shown.Count, m = _ops.Count;
        _drifting = n == m;
        int head = 0;
        while (head < n && head < m && _shown[head].SameAs(_ops[head])) head++;
        int tail = 0;
        while (tail < n - head && tail < m - head && _shown[n - 1 - tail].SameAs(_ops[m - 1 - tail])) tail++;
        if (n == m)
        {
            // The same ops in the same order: only those that changed, before and after.
            for (int i = head; i < n - tail; i++)
                if (!_shown[i].SameAs(_ops[i]))
                {
                    if (!_ops[i].DriftedFrom(_shown[i])) _drifting = false;
                    _damage.Add(_shown[i].Bounds());
                    _damage.Add(_ops[i].Bounds());
                }
        }
        else
        {
            for (int i = head; i < n - tail; i++) _damage.Add(_shown[i].Bounds());
            for (int i = head; i < m - tail; i++) _damage.Add(_ops[i].Bounds());
        }
        _damage.Settle(screenW, screenH);
    }

    /// <summary>Redraws one region of the composed screen: the background, then every op that reaches into it.</summary>
    private void Compose(ScreenRect region)
    {
        var bg = Background;
        int rx = (int)region.X, ry = (int)region.Y, rw = (int)region.W, rh = (int)region.H;
        Raylib.BeginScissorMode(rx, ry, rw, rh);
        Raylib.ClearBackground(new Color(Byte(bg.R), Byte(bg.G), Byte(bg.B), (byte)255));
        Raylib.EndScissorMode();
        ScreenRect? scissor = null;
        BlendMode? blend = null;
        foreach (var op in _ops)
        {
            var clip = Intersect(op.Clip ?? region, region);
            if (clip.W <= 0 || clip.H <= 0 || !Overlaps(op.Bounds(), clip)) continue;
            if (clip != scissor)
            {
                if (scissor is not null) Raylib.EndScissorMode();
                scissor = clip;
                int x0 = (int)MathF.Floor(clip.X), y0 = (int)MathF.Floor(clip.Y);
                Raylib.BeginScissorMode(x0, y0, (int)MathF.Ceiling(clip.X + clip.W) - x0, (int)MathF.Ceiling(clip.Y + clip.H) - y0);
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
                    TextRenderer.DrawBlock(op.Block!, op.Atlas!, op.Box, op.Text!, op.Clip ?? default, op.Fade);
                    break;
            }
        }
        if (blend is not null) Raylib.EndBlendMode();
        if (scissor is not null) Raylib.EndScissorMode();
    }

    /// <summary>A colour-only render target: the game draws flat, so a depth buffer would be a screenful of memory for nothing.</summary>
    private static unsafe RenderTexture2D LoadScreenTexture(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        uint colour = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadFramebuffer(fbo);
            Rlgl.UnloadTexture(colour);
            return Raylib.LoadRenderTexture(w, h);
        }
        var texture = new Texture2D { Id = colour, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        return new RenderTexture2D { Id = fbo, Texture = texture, Depth = default };
    }

    private static ScreenRect Intersect(ScreenRect a, ScreenRect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    public void Dispose()
    {
        if (_screenValid) Raylib.UnloadRenderTexture(_screen);
        _screenValid = false;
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
            var lit = TextRenderer.LineAlphas(b, op.Box, op.Text.VAlign, op.Clip ?? default, op.Fade) ?? Enumerable.Repeat(1f, lines.Count).ToArray();
            yield return new DrawnText(op.Text.Owner, op.Text.Text, FontSet.Family(op.Text.Font), b.PixelSize, op.Box, lines, lit, op.Clip, op.Text.Colour);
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
