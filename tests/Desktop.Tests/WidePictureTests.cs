using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop.Tests;

/// <summary>
/// On a 21:9 screen the camera sees 23.7 world units across, wider than a 16:9 picture. A room's
/// pictures that lie over the whole view either reach past it, or their outermost columns sink into
/// the camera's own background colour, so that the player sees no edge where the picture stops.
/// The view is taken where the camera stands and where each of its pans ends (the hall looks left
/// and right). Each picture is drawn as the camera shows it (108 px to a world unit) and the column
/// just inside its edge is compared with the background just outside it. (Rooms whose pictures keep the 16:9
/// width fade into the dark through the screen's edge bands instead: <see cref="WideScreenEdgeTests"/>.)
/// </summary>
[Collection("window")]
public sealed unsafe class WidePictureTests
{
    private const int ScreenW = 2560, ScreenH = 1080;
    private const float PixelsPerUnit = 108;

    /// <summary>Each room and the objects whose pictures stand behind or over its whole view.</summary>
    public static TheoryData<string, string[]> Rooms => new()
    {
        { "Scane20", ["car"] },
        { "Scane10", ["Background"] },
        { "Scane16", ["Background", "dark"] },
        { "Scane18", ["Background", "dark", "flashCone", "PortalLoop", "hole", "Columns"] },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_rooms_pictures_show_no_edge_on_a_21_by_9_screen(string scene, string[] objects)
    {
        GameState.ResetProcess();
        var d = new HeadlessDriver(CrollanHouse.Definition, null, ScreenW, ScreenH).Start(scene);
        var camera = d.Engine.MainCamera!;
        float halfView = camera.OrthographicSize * ScreenW / ScreenH;
        var back = camera.Background;
        foreach (var name in objects)
        {
            var o = d.Engine.FindOptional(name) ?? throw new InvalidOperationException($"no {name} in {scene}");
            var sprite = o.Get<Sprite>()!;
            float left = o.WorldPosition.X - sprite.Size.X / 2, right = o.WorldPosition.X + sprite.Size.X / 2;
            var views = CameraStops(camera.Owner).ToList();
            // An edge counts where some view sees it; a picture that reaches past every view has none.
            var edges = new[] { (x: 0, seen: views.Any(v => v - halfView < left)), (x: -1, seen: views.Any(v => v + halfView > right)) };
            if (!edges.Any(e => e.seen)) continue;
            int w = (int)MathF.Round(sprite.Size.X * PixelsPerUnit), h = (int)MathF.Round(sprite.Size.Y * PixelsPerUnit);
            using var source = PictureSource.Load(Path.Combine(GameProcess.RepoRoot, "content", "resources", sprite.Path + ".svg"));
            var px = new byte[w * h * 4];
            fixed (byte* p = px) PictureRasteriser.Rasterise(source, w, h, (IntPtr)p, 1);
            int top = (int)((sprite.Size.Y / 2 - camera.OrthographicSize) * PixelsPerUnit), bottom = h - top;
            foreach (int x in edges.Where(e => e.seen).Select(e => e.x < 0 ? w - 1 : 0))
            {
                // The column's mean colour over the rows on screen, laid over the camera's background.
                double r = 0, g = 0, b = 0;
                for (int y = top; y < bottom; y++)
                {
                    int i = (y * w + x) * 4;
                    double under = 1 - px[i + 3] / 255.0;   // premultiplied: the background shows through the rest
                    r += px[i] + back.R * 255 * under;
                    g += px[i + 1] + back.G * 255 * under;
                    b += px[i + 2] + back.B * 255 * under;
                }
                int rows = bottom - top;
                double step = Math.Max(Math.Abs(r / rows - back.R * 255), Math.Max(Math.Abs(g / rows - back.G * 255), Math.Abs(b / rows - back.B * 255)));
                Assert.True(step < 3, $"{scene}'s {sprite.Path} ends at its {(x == 0 ? "left" : "right")} edge {step:0.0} levels away from the background beside it on a {ScreenW}x{ScreenH} screen");
            }
        }
    }
    /// <summary>
    /// Rooms painted across a 21:9 screen: the picture itself is as wide as the view, or strips
    /// painted on past its sides lie behind it. Each strip must begin, just beyond the picture's edge,
    /// in the colours the picture ends in, so that no seam shows where one picture meets the other.
    /// </summary>
    public static TheoryData<string, string, string[]> PaintedRooms => new()
    {
        { "Scane1", "Background", ["SidesLeft", "SidesRight"] },
        { "Scane2", "Background", ["SidesLeft", "SidesRight"] },
        { "Scane3", "Background", ["SidesLeft", "SidesRight"] },
        { "Scane5", "fon", [] },
        { "Scane6", "Background", [] },
    };

    [Theory]
    [MemberData(nameof(PaintedRooms))]
    public void A_forest_room_is_painted_across_a_21_by_9_screen_with_no_seam_beside_its_picture(string scene, string pictureName, string[] sides)
    {
        GameState.ResetProcess();
        var d = new HeadlessDriver(CrollanHouse.Definition, null, ScreenW, ScreenH).Start(scene);
        var camera = d.Engine.MainCamera!;
        float halfView = camera.OrthographicSize * ScreenW / ScreenH;
        var picture = d.Engine.Find(pictureName)!;
        var strips = sides.Select(n => d.Engine.FindOptional(n) ?? throw new InvalidOperationException($"no {n} in {scene}")).ToArray();

        // Together they reach across the whole view, with no gap between them.
        var spans = strips.Append(picture).Select(Span).OrderBy(s => s.Left).ToList();
        float reached = -halfView;
        foreach (var (left, right) in spans)
        {
            Assert.True(left <= reached + 0.001f, $"{scene}: nothing is painted from x {reached:0.00} to {left:0.00} on a {ScreenW}x{ScreenH} screen");
            reached = Math.Max(reached, right);
        }
        Assert.True(reached >= halfView, $"{scene}: nothing is painted from x {reached:0.00} to the view's edge at {halfView:0.00}");

        using var main = Raster(picture);
        var (pLeft, pRight) = Span(picture);
        foreach (var strip in strips)
        {
            using var side = Raster(strip);
            var (sLeft, _) = Span(strip);
            bool leftSide = sLeft < pLeft;
            // The picture's outermost six columns, and the strip's six just beyond the picture's edge.
            int inner = leftSide ? 0 : main.W - 6;
            int at = (int)MathF.Round(((leftSide ? pLeft : pRight) - sLeft) * PixelsPerUnit);
            int outer = leftSide ? at - 6 : at;
            int top = (int)((main.H / PixelsPerUnit / 2 - camera.OrthographicSize) * PixelsPerUnit), bottom = main.H - top;
            for (int y = top; y + 12 <= bottom; y += 12)
            {
                var a = main.Mean(inner, y, 6, 12, camera.Background);
                var b = side.Mean(outer, y, 6, 12, camera.Background);
                double step = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                Assert.True(step < 3, $"{scene}: where {strip.Name} meets the picture's {(leftSide ? "left" : "right")} edge, rows {y}..{y + 11}, "
                    + $"the colour steps by {step:0.0} levels ({a} against {b}); read the picture's edge again (tools/pictures/forestSides.py --read)");
            }
        }
    }

    /// <summary>The closing picture, an interface picture in a box of its own, covers a 21:9 screen.</summary>
    [Fact]
    public void The_closing_picture_covers_a_21_by_9_screen()
    {
        GameState.ResetProcess();
        var d = new HeadlessDriver(CrollanHouse.Definition, null, ScreenW, ScreenH).Start("Scane20");
        var closing = d.Engine.Find("closing")!;
        var (rect, _) = d.Engine.Layout.Place(closing, ScreenW, ScreenH);
        Assert.True(rect.X <= 0 && rect.X + rect.W >= ScreenW && rect.Y <= 0 && rect.Y + rect.H >= ScreenH,
            $"the closing picture lies at {rect} on a {ScreenW}x{ScreenH} screen");
        // Its columns at the screen's sides are painted, not see-through.
        string path = closing.Get<UiImage>()!.Sprite;
        int w = (int)MathF.Round(rect.W), h = (int)MathF.Round(rect.H);
        using var picture = Raster(path, w, h);
        foreach (int x in new[] { (int)-rect.X, (int)(ScreenW - rect.X) - 1 })
            for (int y = 0; y < h; y += 20)
                Assert.True(picture.Alpha(x, y) == 255, $"the closing picture is see-through at column {x}, row {y}");
    }

    private static (float Left, float Right) Span(GameObject o)
    {
        var sprite = o.Get<Sprite>()!;
        float x = o.WorldPosition.X;
        return (x - sprite.Size.X / 2, x + sprite.Size.X / 2);
    }

    private static Pixels Raster(GameObject o)
    {
        var sprite = o.Get<Sprite>()!;
        return Raster(sprite.Path, (int)MathF.Round(sprite.Size.X * PixelsPerUnit), (int)MathF.Round(sprite.Size.Y * PixelsPerUnit));
    }

    private static Pixels Raster(string path, int w, int h)
    {
        var source = PictureSource.Load(Path.Combine(GameProcess.RepoRoot, "content", "resources", path + ".svg"));
        var px = new byte[w * h * 4];
        fixed (byte* p = px) PictureRasteriser.Rasterise(source, w, h, (IntPtr)p, 1);
        return new Pixels(source, px, w, h);
    }

    /// <summary>A rasterised picture (premultiplied RGBA) and the source it came from.</summary>
    private sealed record Pixels(PictureSource Source, byte[] Px, int W, int H) : IDisposable
    {
        public int Alpha(int x, int y) => Px[(y * W + x) * 4 + 3];

        /// <summary>The mean colour of a block, laid over the background, in levels 0..255.</summary>
        public (double R, double G, double B) Mean(int x0, int y0, int w, int h, Rgba back)
        {
            double r = 0, g = 0, b = 0;
            for (int y = y0; y < y0 + h; y++)
                for (int x = x0; x < x0 + w; x++)
                {
                    int i = (y * W + x) * 4;
                    double under = 1 - Px[i + 3] / 255.0;
                    r += Px[i] + back.R * 255 * under;
                    g += Px[i + 1] + back.G * 255 * under;
                    b += Px[i + 2] + back.B * 255 * under;
                }
            int n = w * h;
            return (r / n, g / n, b / n);
        }

        public void Dispose() => Source.Dispose();
    }

    /// <summary>Where the camera stands: at its place, and at the end of every pan its clips make.</summary>
    private static IEnumerable<float> CameraStops(GameObject camera)
    {
        yield return camera.WorldPosition.X;
        foreach (var clip in camera.Get<Animator>()?.Clips.Values ?? [])
            foreach (var track in clip.Tracks.Where(t => t.Path.Length == 0 && t.Property == "position.x" && t.Keys.Count > 0))
                yield return Convert.ToSingle(track.Keys[^1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
