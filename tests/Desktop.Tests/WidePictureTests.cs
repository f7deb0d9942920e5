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

    /// <summary>Where the camera stands: at its place, and at the end of every pan its clips make.</summary>
    private static IEnumerable<float> CameraStops(GameObject camera)
    {
        yield return camera.WorldPosition.X;
        foreach (var clip in camera.Get<Animator>()?.Clips.Values ?? [])
            foreach (var track in clip.Tracks.Where(t => t.Path.Length == 0 && t.Property == "position.x" && t.Keys.Count > 0))
                yield return Convert.ToSingle(track.Keys[^1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
