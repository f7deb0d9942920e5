// A bare Raylib-cs window for comparison with the game in bench/desktop/run:
//   BareWindow LOG WIDTH HEIGHT SECONDS DRAW_ALWAYS(0|1)
// It writes the same log lines as the game's --bench-log: the first frame, every frame's work time, peak memory.
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// Paints a fixed picture in a loop of at most about 60 passes a second until the time is up or the
// window is closed, then logs peak memory. Log stamps count from the process's start, so they
// include the runtime's start-up, while the run's length and work times use a stopwatch begun once
// the window is open.
var start = Process.GetCurrentProcess().StartTime.ToUniversalTime();
double Since() => (DateTime.UtcNow - start).TotalMilliseconds;
string logFile = args[0];
int width = int.Parse(args[1], CultureInfo.InvariantCulture), height = int.Parse(args[2], CultureInfo.InvariantCulture);
double seconds = double.Parse(args[3], CultureInfo.InvariantCulture);
bool drawAlways = args[4] == "1";
using var log = new StreamWriter(logFile);
void Line(string s) => log.WriteLine(s);

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(width, height, "bare window");
Line(string.Create(CultureInfo.InvariantCulture, $"window-open {Since():0.00}"));
var clock = Stopwatch.StartNew();
bool first = true;
while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
{
    double t0 = clock.Elapsed.TotalSeconds;
    // With DRAW_ALWAYS 0 only the first pass draws. EndDrawing also polls input, so undrawn passes
    // must poll themselves or a close request would go unnoticed.
    bool draw = first || drawAlways;
    if (draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(3, 4, 6, 255));
        Raylib.DrawRectangle(40, 40, width / 3, height / 3, new Color(120, 90, 60, 255));
        Raylib.EndDrawing();
        if (first) Line(string.Create(CultureInfo.InvariantCulture, $"first-frame {Since():0.00} bare"));
        first = false;
    }
    else Raylib.PollInputEvents();
    double work = (clock.Elapsed.TotalSeconds - t0) * 1000;
    Line(string.Create(CultureInfo.InvariantCulture, $"frame {Since():0.00} {work:0.000} {(draw ? 1 : 0)} 0 bare"));
    // What is left of this pass's 1/60 s: 4 ms of work leaves about 12.7 ms. An overrun gives a
    // negative rest, so no sleep, and later passes don't catch up.
    double rest = t0 + 1.0 / 60 - clock.Elapsed.TotalSeconds;
    if (rest > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(rest));
}
Raylib.CloseWindow();
long peak = 0;
// VmHWM is the kernel's high-water mark of resident memory, so reading it after the window closes
// still gives the peak.
foreach (var l in File.ReadLines("/proc/self/status"))
    if (l.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
Line(string.Create(CultureInfo.InvariantCulture, $"peak-memory-kb {Since():0.00} {peak}"));
