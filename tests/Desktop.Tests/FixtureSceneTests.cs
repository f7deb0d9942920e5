/*
 * Compares pixels of real screenshots with places computed from the scene's layout. LookShots
 * starts the program once per window size and keeps the picture, the text report and the run
 * result, which the theories then share. Each theory asks for its size, turns scene coordinates
 * into pixels through Geometry and probes a few points with Near. Most probes come in pairs, one
 * where a thing must be and one where it must not, so that a wrong size, angle or clip shows up.
 */
using System.Text.Json;

namespace Crollan.Desktop.Tests;

/// <summary>
/// Screenshots of the fixture scene "Look" (fixtures/look/scenes/Look.yaml), taken once per window
/// size by the real program, with every object where the scene file puts it.
/// </summary>
public sealed class LookShots : IDisposable
{
    /// <summary>
    /// Owns the pictures and reports, keyed by width and height. Tests only borrow them, since
    /// disposing one would break later tests of the same size.
    /// </summary>
    private readonly Dictionary<(int, int), (Screenshot Shot, JsonDocument Texts, RunResult Run)> _shots = new();
    private readonly string _folder = GameProcess.TempFolder("look");

    public (Screenshot Shot, JsonDocument Texts, RunResult Run) At(int w, int h)
    {
        // Held during the whole run of the program, so a second caller for the same size waits and
        // gets the stored result instead of starting another window.
        lock (_shots)
        {
            if (_shots.TryGetValue((w, h), out var done)) return done;
            string png = Path.Combine(_folder, $"look-{w}x{h}.png"), texts = Path.Combine(_folder, $"look-{w}x{h}.json");
            var run = GameProcess.RunOnScreen(w, h, new[]
            {
                "--content", GameProcess.FixtureContent, "--scene", "Look", "--window", $"{w}x{h}",
                "--data-dir", Path.Combine(_folder, "data"), "--cache-dir", Path.Combine(_folder, "cache"),
                "--screenshot", png, "--frames", "3", "--texts-report", texts,
            });
            // Throws before anything is stored, so a failed run is not remembered and the next
            // test of this size tries again.
            Assert.True(run.ExitCode == 0 && File.Exists(png), $"The screenshot was not taken:\n{run}");
            var result = (new Screenshot(png), JsonDocument.Parse(File.ReadAllText(texts)), run);
            _shots[(w, h)] = result;
            return result;
        }
    }

    public void Dispose()
    {
        foreach (var (shot, texts, _) in _shots.Values) { shot.Dispose(); texts.Dispose(); }
        // A folder that cannot be deleted yet is left in place rather than failing the tests.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>
/// Test classes that share this collection name do not run in parallel with each other.
/// </summary>
[Collection("window")]
public sealed class FixtureSceneTests(LookShots shots) : IClassFixture<LookShots>
{
    /// <summary>
    /// One 16:9 and one 4:3 size, so a position scaled by the wrong side of the window cannot pass
    /// in both.
    /// </summary>
    public static readonly TheoryData<int, int> Sizes = new() { { 1280, 720 }, { 1024, 768 } };
    private static readonly (int R, int G, int B) Background = (16, 20, 24);

    /// <summary>Where the scene's objects land on a screen: the camera shows 10 units of height, the interface is laid out for 1080 pixels.</summary>
    private sealed record Geometry(int W, int H)
    {
        /// <summary>
        /// Pixels per world unit: 72 on a 720-pixel screen, 76.8 on a 768-pixel one. Width plays no
        /// part.
        /// </summary>
        public double Ppu => H / 10.0;
        public double Ui => H / 1080.0;
        /// <summary>
        /// The world's origin is the screen's centre and its y points up, while pixel rows count
        /// down. At 1280x720 the point (-5, 2) lands on (280, 216).
        /// </summary>
        public (double X, double Y) World(double x, double y) => (W / 2.0 + x * Ppu, H / 2.0 - y * Ppu);
        /// <summary>
        /// Anchors are fractions of the screen with y counted from the bottom, so maxY gives the
        /// upper edge. At 1280x720, (0.3, 0.45, 0.7, 0.6) becomes x 384 to 896 and y 288 to 396.
        /// </summary>
        public (double X0, double Y0, double X1, double Y1) Anchored(double minX, double minY, double maxX, double maxY) =>
            (W * minX, H * (1 - maxY), W * maxX, H * (1 - minY));
    }

    /// <summary>
    /// The tolerance applies to each channel separately, not to their sum.
    /// </summary>
    private static void Near((int R, int G, int B) expected, (int R, int G, int B) actual, string what, int tolerance = 6) =>
        Assert.True(Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance,
            $"{what}: expected {expected}, found {actual}");

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void The_picture_has_the_window_size_and_the_camera_background(int w, int h)
    {
        var (shot, _, run) = shots.At(w, h);
        Assert.Equal((w, h), (shot.Width, shot.Height));
        Near(Background, shot.At(w / 2.0, 6), "empty space shows the camera's background");
        Assert.Contains("runs silent", run.Errors + run.Output); // no sound card on the test machines: said once
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void Pictures_keep_their_colours_and_hidden_ones_are_not_drawn(int w, int h)
    {
        var (shot, _, _) = shots.At(w, h);
        var g = new Geometry(w, h);
        var (rx, ry) = g.World(-5, 2);
        Near((255, 0, 0), shot.At(rx, ry), "the red square (red, not blue: the channels are in raylib's order)");
        // With the probe at 1.1 units below, this brackets the half side between 0.9 and 1.1
        // units, or about 65 and 79 pixels at a height of 720.
        Near((255, 0, 0), shot.At(rx - 0.9 * g.Ppu, ry + 0.9 * g.Ppu), "the red square's corner: drawn at its world size");
        Near(Background, shot.At(rx - 1.1 * g.Ppu, ry), "just outside the red square");
        var (hx, hy) = g.World(-5, -3);
        Near(Background, shot.At(hx, hy), "a sprite with shown: false");
        var (ix, iy) = g.World(3.2, -3);
        Near(Background, shot.At(ix, iy), "a sprite of an inactive object");
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void Rotated_sprites_and_interface_elements_turn(int w, int h)
    {
        var (shot, _, _) = shots.At(w, h);
        var g = new Geometry(w, h);
        // A 3 x 0.4 bar turned by 90 degrees stands upright.
        var (bx, by) = g.World(5, 2);
        // 1.2 units lies inside the bar's half length of 1.5 and far outside its half thickness of
        // 0.2, so only the upright bar can cover this point.
        Near((255, 255, 255), shot.At(bx, by - 1.2 * g.Ppu), "the upright bar above its centre");
        Near(Background, shot.At(bx + 1.2 * g.Ppu, by), "where the bar would lie unturned");
        // The interface arrow, 120 x 20 reference pixels, turned the same way.
        var (ax, ay, _, _) = g.Anchored(0.05, 0.45, 0.05, 0.45);
        // Between the arrow's half thickness of 10 and its half length of 60 reference pixels; 30
        // real pixels at a height of 720.
        double reach = 45 * g.Ui;
        Near((0, 224, 224), shot.At(ax, ay - reach), "the turned arrow above its centre");
        Near(Background, shot.At(ax + reach, ay), "where the arrow would lie unturned");
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void Soft_edges_blend_without_a_dark_fringe(int w, int h)
    {
        // A white disc on a white plate: any edge darker than white means the alpha was applied twice.
        var (shot, _, _) = shots.At(w, h);
        var g = new Geometry(w, h);
        var (cx, cy) = g.World(0, -3);
        double radius = 0.8 * g.Ppu;
        // Starts at full white and only ever falls, so one dark sample anywhere on the ring
        // decides the result.
        double darkest = 1;
        // Samples 120 directions, each from 3 pixels inside the rim to 3 outside, to cross the
        // soft edge wherever rounding puts it.
        for (int deg = 0; deg < 360; deg += 3)
            for (double r = radius - 3; r <= radius + 3; r += 1)
            {
                double a = deg * Math.PI / 180;
                darkest = Math.Min(darkest, Screenshot.Luma(shot.At(cx + r * Math.Cos(a), cy + r * Math.Sin(a))));
            }
        Assert.True(darkest > 0.96, $"the disc's edge is darker than the plate under it (luma {darkest:0.000})");
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void A_picture_that_keeps_its_shape_fits_inside_its_rectangle(int w, int h)
    {
        var (shot, _, _) = shots.At(w, h);
        var g = new Geometry(w, h);
        var (x0, y0, x1, y1) = g.Anchored(0.3, 0.45, 0.7, 0.6);
        double cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, boxH = y1 - y0;
        Near((0, 192, 0), shot.At(cx, cy), "the square picture's centre");
        Near(Background, shot.At(x0 + 5, cy), "the left part of the wide rectangle stays empty");
        // Counts the green pixels along the middle row. The picture is square and limited by the
        // box's height, so its width must equal that height: 108 pixels in a box 512 wide at
        // 1280x720.
        int run = 0;
        for (int x = (int)x0; x < x1; x++)
            if (shot.At(x, cy) is var c && c.G > 150 && c.R < 60) run++;
        Assert.InRange(run, boxH - 3, boxH + 3);
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void A_scroll_area_clips_its_content(int w, int h)
    {
        var (shot, _, _) = shots.At(w, h);
        var g = new Geometry(w, h);
        var (x0, y0, x1, y1) = g.Anchored(0.78, 0.05, 0.98, 0.35);
        double cx = (x0 + x1) / 2;
        Near((224, 224, 0), shot.At(cx, y1 - 4), "the content inside the area");
        // Guards the next check: content that ended inside the area would leave background below
        // it even without clipping. At a height of 720 the content takes 400 pixels and the area
        // 216.
        Assert.True(600 * g.Ui > y1 - y0 + 20, "the fixture's content must be taller than its area");
        Near(Background, shot.At(cx, y1 + 4), "the content below the area is cut off");
    }

    [WindowTheory]
    [MemberData(nameof(Sizes))]
    public void Texts_are_drawn_in_their_boxes_in_every_script(int w, int h)
    {
        var (shot, texts, _) = shots.At(w, h);
        var drawn = texts.RootElement.GetProperty("texts").EnumerateArray().ToList();
        var title = drawn.Single(t => t.GetProperty("object").GetString() == "Canvas/Title");
        Assert.Equal("Кроллан — «дом» №1… Ça va?", title.GetProperty("text").GetString());
        // The size scales with the window's height: 60 becomes 40 pixels at 720. The last argument
        // is the number of decimals compared.
        Assert.Equal(60 * h / 1080.0, title.GetProperty("pixelSize").GetDouble(), 2);
        var note = drawn.Single(t => t.GetProperty("object").GetString() == "Canvas/Note");
        Assert.Equal("note", note.GetProperty("font").GetString());
        foreach (var t in new[] { title, note })
        {
            var box = t.GetProperty("box").EnumerateArray().Select(v => v.GetDouble()).ToArray();
            foreach (var line in t.GetProperty("lines").EnumerateArray())
            {
                var l = line.EnumerateArray().Select(v => v.GetDouble()).ToArray();
                // Boxes and lines are x, y, width, height. Only the left and right edges are
                // checked, with a pixel of slack for rounding.
                Assert.True(l[0] >= box[0] - 1 && l[0] + l[2] <= box[0] + box[2] + 1, $"a line of {t.GetProperty("object")} runs out of its box");
            }
            // Light letters on the dark background: some pixels of the line boxes are light, most are not.
            var pixels = t.GetProperty("lines").EnumerateArray()
                .SelectMany(line => { var l = line.EnumerateArray().Select(v => v.GetDouble()).ToArray(); return shot.Pixels(l[0], l[1], l[2], l[3]); })
                .ToList();
            double light = pixels.Count(p => Screenshot.Luma(p) > 0.6) / (double)pixels.Count;
            // Below the lower bound hardly any letters were drawn; above the upper one the area is
            // filled rather than written on.
            Assert.InRange(light, 0.03, 0.6);
        }
        // The title's box centres its single line.
        var titleLine = title.GetProperty("lines")[0].EnumerateArray().Select(v => v.GetDouble()).ToArray();
        var titleBox = title.GetProperty("box").EnumerateArray().Select(v => v.GetDouble()).ToArray();
        Assert.Equal(titleBox[0] + titleBox[2] / 2, titleLine[0] + titleLine[2] / 2, 1);
    }
}
