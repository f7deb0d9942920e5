using System.Globalization;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop.Tests;

/// <summary>
/// Clicks as short as a touchpad's tap, sent as real X events: each press counts, though its release
/// comes before the window's next frame. The hall's telephone tells each key it takes, with --debug.
/// </summary>
[Collection("window")]
public sealed class QuickClickTests
{
    /// <summary>Where the telephone, its handset and the keys 2, 0, 2 are on a 1280×720 window, worked out by the game itself.</summary>
    private static List<(float X, float Y)> DialPoints()
    {
        GameState.ResetProcess();
        var d = new HeadlessDriver(CrollanHouse.Definition).Start("Scane10");
        var points = new List<(float X, float Y)>();
        foreach (var path in new[] { "phone", "phone1", "2/2", "0/0", "2/2" })
        {
            var obj = d.Engine.FindPath(path) ?? throw new InvalidOperationException($"no {path} in the hall");
            points.Add(PlayerView.TouchPoint(d.Engine, obj, path, out var why) ?? throw new InvalidOperationException(why));
            d.TouchPath(path);
        }
        GameState.ResetProcess();
        return points;
    }

    /// <summary>The telephone opened, the handset lifted and 202 keyed, by quick clicks; what the game printed and the events it kept.</summary>
    private static (RunResult Run, string Events) DialQuickly(bool debug)
    {
        var folder = GameProcess.TempFolder("quick-clicks");
        try
        {
            string data = Path.Combine(folder, "data"), cache = Path.Combine(folder, "cache"), log = Path.Combine(folder, "bench.log");
            // xdotool's click presses and releases at once: never across a frame.
            var clicks = string.Join("\n", DialPoints().Select(p => string.Create(CultureInfo.InvariantCulture,
                $"xdotool mousemove --window $W {p.X:0} {p.Y:0}; sleep 0.3; xdotool click 1; sleep 0.5")));
            var run = GameProcess.ScriptOnScreen(1280, 720, $"""
                $GAME --data-dir {data} --cache-dir {cache} --window 1280x720 --scene Scane10 --quit-after 30 --bench-log {log} {(debug ? "--debug" : "")} &
                PID=$!
                for i in $(seq 300); do grep -q first-frame {log} 2>/dev/null && break; sleep 0.1; done; sleep 1.5
                W=$(xdotool search --name "Crollan House" | head -1)
                {clicks}
                kill $PID; wait
                """);
            string events = Path.Combine(data, "events.jsonl");
            return (run, File.Exists(events) ? File.ReadAllText(events) : "");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [InputFact]
    public void Every_quick_click_on_the_telephone_is_taken_and_its_notes_are_written_only_with_debug()
    {
        var (run, events) = DialQuickly(debug: true);
        Assert.True(events.Contains("Call202", StringComparison.Ordinal), run.ToString());
        var dialled = run.Errors.ReplaceLineEndings("\n").Split('\n').Where(l => l.StartsWith("Dialled: ", StringComparison.Ordinal));
        Assert.True(new[] { "Dialled: 2", "Dialled: 20", "Dialled: 202" }.SequenceEqual(dialled), run.ToString());

        // A player's run keeps the maintainer's notes to itself.
        var (quiet, quietEvents) = DialQuickly(debug: false);
        Assert.True(quietEvents.Contains("Call202", StringComparison.Ordinal), quiet.ToString());
        Assert.DoesNotContain("Dialled", quiet.Errors + quiet.Output);
    }
}
