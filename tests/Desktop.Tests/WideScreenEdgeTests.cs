namespace Crollan.Desktop.Tests;

/// <summary>
/// On a 21:9 screen the camera sees past a room's 16:9 picture. The room must not stop there at a
/// hard vertical edge: the real program draws the room, and the columns just inside the picture's
/// edge must look like those just outside it, on both sides.
/// </summary>
[Collection("window")]
public sealed class WideScreenEdgeTests : IDisposable
{
    private readonly string _folder = GameProcess.TempFolder("wide");

    // Half of 2560x1080: the picture's 16:9 box is 960 wide, from column 150 to 1110.
    private const int W = 1260, H = 540;

    /// <summary>The real program's screenshot of a scene at 21:9.</summary>
    private Screenshot Shoot(string scene)
    {
        string png = Path.Combine(_folder, scene + ".png");
        var run = GameProcess.RunOnScreen(W, H, new[]
        {
            "--scene", scene, "--window", $"{W}x{H}", "--data-dir", Path.Combine(_folder, "data-" + scene),
            "--cache-dir", Path.Combine(_folder, "cache"), "--screenshot", png, "--frames", "90",
        });
        Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
        return new Screenshot(png);
    }

    [WindowTheory]
    [InlineData("Scane4")]
    [InlineData("Scane7")]
    [InlineData("Scane8")]
    [InlineData("Scane9")]
    [InlineData("Scane11")]
    [InlineData("Scane12")]
    [InlineData("Scane13")]
    [InlineData("Scane14")]
    [InlineData("Scane15")]
    [InlineData("Scane19")]
    [InlineData("Anons")]
    public void A_room_has_no_edge_where_its_picture_ends_on_a_wide_screen(string scene)
    {
        using var shot = Shoot(scene);

        // The rows between the top buttons and the text panel, where only the room is drawn, in bands
        // of a few rows, so that a strip of fog ending at the edge shows as well as a wall.
        int top = (int)(H * 0.13), bottom = (int)(H * 0.68), edge = (W - H * 16 / 9) / 2;
        double Mean(int x, int y) => shot.Pixels(x, y, 6, 12).Average(Screenshot.Luma);
        for (int y = top; y + 12 <= bottom; y += 12)
            foreach (var (side, inside, outside) in new[]
                     {
                         ("left", Mean(edge + 1, y), Mean(edge - 7, y)),
                         ("right", Mean(W - edge - 7, y), Mean(W - edge + 1, y)),
                     })
                Assert.True(Math.Abs(inside - outside) < 0.01,
                    $"{scene}: at the picture's {side} edge, row {y}, the room steps from {inside:0.000} to {outside:0.000} in brightness");
    }

    /// <summary>
    /// The forest rooms are painted on past their 16:9 box (wider pictures, or strips behind the
    /// picture's sides): beside the box the player sees trunks, mist and grass, not a dark band. A
    /// band or the bare dark is smooth from column to column; the forest is not. (The shed's inside
    /// falls into the dark before its own edge, so its strips are dark too: WidePictureTests checks
    /// their seam.)
    /// </summary>
    [WindowTheory]
    [InlineData("Scane1")]
    [InlineData("Scane2")]
    [InlineData("Scane5")]
    [InlineData("Scane6")]
    public void A_forest_room_shows_the_forest_beside_its_16_by_9_box_on_a_wide_screen(string scene)
    {
        using var shot = Shoot(scene);

        int top = (int)(H * 0.13), bottom = (int)(H * 0.68), edge = (W - H * 16 / 9) / 2;
        double Column(int x) => shot.Pixels(x, top, 1, bottom - top).Average(Screenshot.Luma);
        foreach (var (side, from) in new[] { ("left", 0), ("right", W - edge) })
        {
            var columns = Enumerable.Range(from, edge).Select(Column).ToArray();
            double mean = columns.Average(), spread = Math.Sqrt(columns.Average(c => (c - mean) * (c - mean)));
            Assert.True(spread > 0.008, $"{scene}: beside the 16:9 box on the {side} the room is smooth (columns spread {spread:0.0000} in brightness): a band or the bare dark, not the forest");
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
