using System.Text.Json;
using System.Text.RegularExpressions;

namespace Crollan.Desktop.Tests;

/// <summary>
/// What a desktop player expects, in the real window: the settings worked by mouse and keys and kept,
/// the window opened again as it was left, Alt+Enter for full screen, and Space revealing what can be touched.
/// </summary>
[Collection("window")]
public sealed class ComfortsWindowTests
{
    /// <summary>Shell steps: wait for the game's first frame, click a point (holding the button across a frame).</summary>
    private const string Helpers = """
        ready() { for i in $(seq 300); do grep -q first-frame "$1" 2>/dev/null && return; sleep 0.1; done; }
        click() { xdotool mousemove $1 $2; sleep 0.2; xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; sleep 0.6; }
        # The window manager's close button: WM_DELETE_WINDOW sent to the game's window.
        close_window() {
        python3 - "$(xdotool search --name 'Crollan House' | head -1)" <<'PY'
        import ctypes, sys
        x = ctypes.cdll.LoadLibrary("libX11.so.6")
        x.XOpenDisplay.restype = ctypes.c_void_p
        x.XInternAtom.restype = ctypes.c_ulong
        x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
        x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.c_void_p]
        x.XFlush.argtypes = [ctypes.c_void_p]
        class ClientMessage(ctypes.Structure):
            _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                        ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                        ("format", ctypes.c_int), ("l", ctypes.c_long * 5), ("pad", ctypes.c_long * 12)]
        d = x.XOpenDisplay(None)
        ev = ClientMessage(type=33, window=int(sys.argv[1]), message_type=x.XInternAtom(d, b"WM_PROTOCOLS", 0), format=32)
        ev.l[0] = x.XInternAtom(d, b"WM_DELETE_WINDOW", 0)
        x.XSendEvent(d, ev.window, 0, 0, ctypes.byref(ev))
        x.XFlush(d)
        PY
        }
        """;

    private static Dictionary<string, int> Ints(string data) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))).RootElement.GetProperty("ints")
            .EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());

    [InputFact]
    public void Settings_set_with_the_mouse_and_keys_and_the_windows_size_and_place_are_there_at_the_next_start()
    {
        var folder = GameProcess.TempFolder("comforts");
        try
        {
            string data = Path.Combine(folder, "data"), cache = Path.Combine(folder, "cache"), log = Path.Combine(folder, "bench.log");
            // The menu's "Settings" (a click), effects one step down and voices muted (the keys), Esc, then
            // the window made smaller and moved, and "Exit", which closes at once with no game going on.
            var first = GameProcess.ScriptOnScreen(1280, 720, Helpers + $"""

                $GAME --data-dir {data} --cache-dir {cache} --lang en --quit-after 60 --bench-log {log} &
                ready {log}; sleep 1.5
                click 240 574
                for k in Down Left Down Return Escape; do xdotool key $k; sleep 0.3; done
                W=$(xdotool search --name "Crollan House" | head -1)
                xdotool windowsize $W 1000 600; sleep 0.4; xdotool windowmove $W 60 40; sleep 1
                SECONDS=0
                click 160 570
                wait
                echo "closed after $SECONDS s"
                """);
            Assert.True(first.ExitCode == 0, first.ToString());
            Assert.Matches(@"closed after [0-9] s", first.Output);
            var ints = Ints(data);
            Assert.Equal((9, 1), (ints["settings.volume.effects"], ints["settings.mute.voices"]));
            Assert.Equal((1000, 600, 60, 40), (ints["window.width"], ints["window.height"], ints["window.x"], ints["window.y"]));

            // The next start opens the window there, at that size; Alt+Enter fills the screen and is kept.
            File.Delete(log);
            var second = GameProcess.ScriptOnScreen(1280, 720, Helpers + $"""

                $GAME --data-dir {data} --cache-dir {cache} --quit-after 9 --bench-log {log} &
                ready {log}; sleep 1
                xdotool getwindowgeometry $(xdotool search --name "Crollan House" | head -1)
                xdotool mousemove 640 360; xdotool keydown alt; sleep 0.1; xdotool key Return; sleep 0.1; xdotool keyup alt; sleep 1.5
                xdotool getwindowgeometry $(xdotool search --name "Crollan House" | head -1)
                wait
                """);
            Assert.True(second.ExitCode == 0, second.ToString());
            var geometry = Regex.Matches(second.Output, @"Position: (\d+),(\d+).*?Geometry: (\d+)x(\d+)", RegexOptions.Singleline);
            Assert.True(geometry.Count == 2, second.ToString());
            Assert.Equal("60 40 1000 600", string.Join(' ', geometry[0].Groups.Values.Skip(1)));
            Assert.Equal("1280x720", $"{geometry[1].Groups[3]}x{geometry[1].Groups[4]}");
            ints = Ints(data);
            Assert.Equal((1, 1000, 600), (ints["settings.fullscreen"], ints["window.width"], ints["window.height"]));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// A game saved in the hall, as the pause menu's "Save" writes it, continued in the real window: the
    /// game started on it, the pointer moved off the menu's buttons, the script's steps, then the last key,
    /// after which the game must have closed within three seconds. Returns what the script printed and
    /// the numbers in the preferences file afterwards.
    /// </summary>
    private static (string Output, Dictionary<string, int> Ints) ContinuedInTheHall(string name, string steps, string lastKey)
    {
        var folder = GameProcess.TempFolder(name);
        try
        {
            string data = Path.Combine(folder, "data"), cache = Path.Combine(folder, "cache"), log = Path.Combine(folder, "bench.log");
            Crollan.Game.GameState.ResetProcess();
            var prefs = new Crollan.Engine.JsonFilePreferences(Path.Combine(data, "prefs.json"), _ => { });
            prefs.SetInt("lang", 2);
            Crollan.Game.SaveSlot.Save(prefs, 10);
            prefs.Flush();
            Crollan.Game.GameState.ResetProcess();

            var run = GameProcess.ScriptOnScreen(1280, 720, Helpers + $"""

                $GAME --data-dir {data} --cache-dir {cache} --quit-after 60 --bench-log {log} &
                PID=$!
                ready {log}; sleep 1.5
                xdotool mousemove 640 20
                {steps}
                SECONDS=0
                xdotool key {lastKey}
                wait
                echo "closed after $SECONDS s"
                """);
            Assert.True(run.ExitCode == 0, run.ToString());
            Assert.Matches(@"closed after [0-3] s", run.Output);
            return (run.Output, Ints(data));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [InputFact]
    public void Exit_asks_only_once_a_continued_game_has_moved_on_and_leave_then_closes()
    {
        // Continue (key 2) into the hall, look right (key 4, the hall's camera is part of the game), pause,
        // main menu (key 5) and "Exit" (key 6): asked, the game stays open; "Leave" (key 2) closes it.
        var (output, ints) = ContinuedInTheHall("leave", """
            for k in 2 _ _ _ 4 _ _ Escape _ 5 _ _ 6; do if [ $k = _ ]; then sleep 0.5; else xdotool key $k; sleep 0.3; fi; done
            sleep 1
            kill -0 $PID && echo "asked, still open"
            """, lastKey: "2");
        Assert.Contains("asked, still open", output);
        Assert.Equal((10, 0), (ints["level"], ints["cameraHall"]));    // "Leave" kept the old save as it was
    }

    [InputFact]
    public void Closing_the_window_asks_while_progress_would_be_lost_and_stay_keeps_it_open()
    {
        // Continue into the hall and look right; the close button asks, "Stay" (Esc) keeps the game open,
        // the close button asks again and "Save and leave" (key 1) closes it with the game saved.
        var (output, ints) = ContinuedInTheHall("close", """
            xdotool key 2; sleep 1.5; xdotool key 4; sleep 1.5
            close_window; sleep 1
            kill -0 $PID && echo "asked once"
            xdotool key Escape; sleep 1
            kill -0 $PID && echo "stayed"
            close_window; sleep 1
            kill -0 $PID && echo "asked twice"
            """, lastKey: "1");
        Assert.Contains("asked once\nstayed\nasked twice", output.ReplaceLineEndings("\n"));
        Assert.Equal(10, ints["level"]);
        Assert.NotEqual(0, ints["cameraHall"]);
    }

    [WindowTheory]
    [InlineData("en", "the telephone")]
    [InlineData("de", "das Telefon")]
    public void Space_outlines_the_halls_hotspots_with_their_names(string lang, string phone)
    {
        var folder = GameProcess.TempFolder("reveal-" + lang);
        try
        {
            string png = Path.Combine(folder, "reveal.png"), report = Path.Combine(folder, "texts.json");
            var run = GameProcess.RunOnScreen(1280, 720, new[]
            {
                "--lang", lang, "--data-dir", Path.Combine(folder, "data"), "--cache-dir", Path.Combine(folder, "cache"),
                "--scene", "Scane10", "--reveal", "--screenshot", png, "--frames", "30", "--texts-report", report,
            });
            Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
            var revealed = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("revealed").EnumerateArray()
                .ToDictionary(e => e.GetProperty("object").GetString()!, e => e.GetProperty("name").GetString()!);
            Assert.Equal(new[] { "leftMapSmall", "list", "phone", "rightMapSmall" }, revealed.Keys.Order(StringComparer.Ordinal));
            Assert.Equal(phone, revealed["phone"]);

            // The name's plate is drawn where the report says: dark wood behind light letters.
            var plate = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("revealed").EnumerateArray()
                .Single(e => e.GetProperty("object").GetString() == "phone").GetProperty("plate");
            using var shot = new Screenshot(png);
            double x = plate[0].GetDouble() + plate[2].GetDouble() / 2, y = plate[1].GetDouble() + plate[3].GetDouble() / 2;
            var lumas = Enumerable.Range(-40, 81).Select(dx => Screenshot.Luma(shot.At(Math.Clamp(x + dx, 0, 1279), y))).ToArray();
            Assert.True(lumas.Min() < 0.15 && lumas.Max() > 0.6, $"luma along the name: {lumas.Min():0.00} .. {lumas.Max():0.00}");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [WindowTheory]
    [InlineData("de", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    public void The_hallways_names_are_laid_out_clear_of_one_another_and_of_the_screens_edge(string lang, int width, int height)
    {
        var folder = GameProcess.TempFolder("reveal-hall-" + lang);
        try
        {
            string png = Path.Combine(folder, "reveal.png"), report = Path.Combine(folder, "texts.json");
            var run = GameProcess.RunOnScreen(width, height, new[]
            {
                "--lang", lang, "--data-dir", Path.Combine(folder, "data"), "--cache-dir", Path.Combine(folder, "cache"), "--window", $"{width}x{height}",
                "--scene", "Scane11", "--reveal", "--screenshot", png, "--frames", "30", "--texts-report", report,
            });
            Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());
            var plates = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("revealed").EnumerateArray()
                .Select(e => (Name: e.GetProperty("name").GetString()!, P: e.GetProperty("plate").EnumerateArray().Select(v => v.GetSingle()).ToArray()))
                .ToList();
            Assert.Equal(8, plates.Count);
            foreach (var (name, p) in plates)
            {
                Assert.True(p[0] >= 0 && p[1] >= 0 && p[0] + p[2] <= width && p[1] + p[3] <= height, $"{name} runs off the screen");
                foreach (var (other, q) in plates.Where(o => o.Name != name))
                    Assert.False(p[0] < q[0] + q[2] && q[0] < p[0] + p[2] && p[1] < q[1] + q[3] && q[1] < p[1] + p[3], $"{name} lies on {other}");
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
