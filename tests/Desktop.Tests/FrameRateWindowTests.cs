using System.Globalization;

namespace Crollan.Desktop.Tests;

/// <summary>
/// Rooms that keep moving are drawn at the rate they need: the car's sway, the dining room's drip
/// with Space held over it. Frames are read from the game's own log (--bench-log); a machine under
/// load only draws fewer of them, so the bound holds however fast it is.
/// </summary>
[Collection("window")]
public sealed class FrameRateWindowTests
{
    /// <summary>Frames drawn a second in the log's window from..to (ms since the start), in the given scene.</summary>
    private static double DrawnPerSecond(string log, string scene, double from, double to) =>
        File.ReadLines(log).Select(l => l.Split(' '))
            .Count(f => f[0] == "frame" && f[3] == "1" && f[5] == scene && double.Parse(f[1], CultureInfo.InvariantCulture) is var t && t >= from && t < to)
        / ((to - from) / 1000);

    private static double ShownAt(string log, string scene) =>
        File.ReadLines(log).Select(l => l.Split(' ')).Where(f => f[0] == "scene-shown" && f[2] == scene)
            .Select(f => double.Parse(f[1], CultureInfo.InvariantCulture)).First();

    [InputFact]
    public void A_swaying_room_and_one_with_the_outline_held_over_it_are_drawn_at_no_more_than_30_frames_a_second()
    {
        var folder = GameProcess.TempFolder("frame-rate");
        try
        {
            string cache = Path.Combine(folder, "cache"), car = Path.Combine(folder, "car.log"), dining = Path.Combine(folder, "dining.log");
            var run = GameProcess.ScriptOnScreen(1280, 720, $"""
                $GAME --data-dir {folder}/data --cache-dir {cache} --scene Scane20 --quit-after 5 --bench-log {car}
                $GAME --data-dir {folder}/data --cache-dir {cache} --scene Scane14 --quit-after 8 --bench-log {dining} &
                for i in $(seq 300); do grep -q first-frame {dining} 2>/dev/null && break; sleep 0.1; done; sleep 1.5
                xdotool mousemove 640 100 keydown space; sleep 4; xdotool keyup space
                wait
                """);
            Assert.True(run.ExitCode == 0, run.ToString());

            // The car sways all the time; it was drawn at 60 frames a second.
            double carShown = ShownAt(car, "Scane20");
            Assert.InRange(DrawnPerSecond(car, "Scane20", carShown + 1000, carShown + 3500), 1, 31);
            // The outline held over the dripping ceiling: it was drawn again with every frame, at 60.
            double held = ShownAt(dining, "Scane14") + 2500;
            Assert.InRange(DrawnPerSecond(dining, "Scane14", held, held + 2500), 1, 31);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
