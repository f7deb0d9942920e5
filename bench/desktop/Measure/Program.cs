// Measures the desktop game against a bare Raylib-cs window, both under the same X server:
//   Measure --game CrollanHouse.dll --bare BareWindow.dll [--runs 5] [--room Scane1] [--tour MainScreen,Scane1,MainScreen]
// Every figure is the median of several runs; frame times come from the programs' own logs.
using System.Diagnostics;
using System.Globalization;

var opts = new Dictionary<string, string>();
for (int i = 0; i + 1 < args.Length; i += 2) opts[args[i].TrimStart('-')] = args[i + 1];
string game = opts["game"], bare = opts["bare"];
int runs = int.Parse(opts.GetValueOrDefault("runs", "5"), CultureInfo.InvariantCulture);
string room = opts.GetValueOrDefault("room", "Scane1");
string tour = opts.GetValueOrDefault("tour", $"MainScreen,{room},MainScreen,{room}");
string work = Path.Combine(Path.GetTempPath(), $"crollan-bench-{Environment.ProcessId}");
Directory.CreateDirectory(work);
string cache = Path.Combine(work, "cache");
int runNumber = 0;

// --- running and reading logs --------------------------------------------------------------

(List<string[]> Lines, double CpuPercent) Run(bool isGame, string[] extra, double seconds, double cpuFrom = double.NaN, double cpuTo = double.NaN)
{
    string log = Path.Combine(work, $"run{++runNumber}.log");
    var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    info.ArgumentList.Add(isGame ? game : bare);
    if (isGame)
    {
        foreach (var a in new[] { "--data-dir", Path.Combine(work, $"data{runNumber}"), "--cache-dir", cache, "--bench-log", log,
                     "--quit-after", seconds.ToString(CultureInfo.InvariantCulture) }) info.ArgumentList.Add(a);
        foreach (var a in extra) info.ArgumentList.Add(a);
    }
    else
    {
        info.ArgumentList.Add(log);
        foreach (var a in extra) info.ArgumentList.Add(a);
    }
    using var p = Process.Start(info)!;
    _ = p.StandardOutput.ReadToEndAsync();
    _ = p.StandardError.ReadToEndAsync();
    double cpu = double.NaN;
    if (!double.IsNaN(cpuFrom))
    {
        Thread.Sleep(TimeSpan.FromSeconds(cpuFrom));
        double a = CpuSeconds(p.Id);
        var sw = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(cpuTo - cpuFrom));
        double b = CpuSeconds(p.Id);
        cpu = (b - a) / sw.Elapsed.TotalSeconds * 100;
    }
    if (!p.WaitForExit(TimeSpan.FromSeconds(seconds + 60))) { p.Kill(true); throw new TimeoutException("a run did not end"); }
    if (p.ExitCode != 0) throw new InvalidOperationException($"a run failed with exit code {p.ExitCode}: {string.Join(' ', info.ArgumentList)}");
    return (File.ReadAllLines(log).Select(l => l.Split(' ')).ToList(), cpu);
}

static double CpuSeconds(int pid)
{
    // utime and stime, fields 14 and 15 of /proc/PID/stat, in clock ticks (100 a second on Linux).
    var stat = File.ReadAllText($"/proc/{pid}/stat");
    var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
    return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
}

static double Event(List<string[]> lines, string name) =>
    lines.Where(l => l[0] == name).Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN).First();

static IEnumerable<(double At, double Work, bool Drawn)> Frames(List<string[]> lines) =>
    lines.Where(l => l[0] == "frame").Select(l => (double.Parse(l[1], CultureInfo.InvariantCulture), double.Parse(l[2], CultureInfo.InvariantCulture), l[3] == "1"));

static double Peak(List<string[]> lines) =>
    lines.Where(l => l[0] == "peak-memory-kb").Select(l => double.Parse(l[2], CultureInfo.InvariantCulture) / 1024).DefaultIfEmpty(double.NaN).First();

static double Median(IEnumerable<double> values)
{
    var v = values.Where(x => !double.IsNaN(x)).OrderBy(x => x).ToArray();
    if (v.Length == 0) return double.NaN;
    return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
}

var rows = new List<(string What, string Game, string Bare, string Target)>();
string F(double v, string unit) => double.IsNaN(v) ? "-" : string.Create(CultureInfo.InvariantCulture, $"{v:0.0} {unit}");
void Row(string what, double g, double b, string unit, string target) { rows.Add((what, F(g, unit), F(b, unit), target)); Console.Error.WriteLine($"  {what}: game {F(g, unit)}, bare {F(b, unit)}"); }

// --- start-up --------------------------------------------------------------------------------

Console.Error.WriteLine("start-up (the first run draws every picture; the rest read them back) ...");
var cold = Run(true, Array.Empty<string>(), 2.0);
var starts = Enumerable.Range(0, runs).Select(_ => Run(true, Array.Empty<string>(), 1.5)).ToList();
var bareStarts = Enumerable.Range(0, runs).Select(_ => Run(false, new[] { "1280", "720", "1", "0" }, 1)).ToList();
Row("start to first menu frame, pictures prepared before", Median(starts.Select(s => Event(s.Lines, "first-frame"))), Median(bareStarts.Select(s => Event(s.Lines, "first-frame"))), "ms", "< 400 ms");
Row("start to first menu frame, first run ever (pictures drawn)", Event(cold.Lines, "first-frame"), double.NaN, "ms", "");

// --- idle ------------------------------------------------------------------------------------

Console.Error.WriteLine("idle CPU ...");
int idleRuns = Math.Max(1, runs / 2 + 1);
var idleMenu = Enumerable.Range(0, idleRuns).Select(_ => Run(true, Array.Empty<string>(), 9, 3, 8)).ToList();
var idleRoom = Enumerable.Range(0, idleRuns).Select(_ => Run(true, new[] { "--scene", room }, 9, 3, 8)).ToList();
var idleBare = Enumerable.Range(0, idleRuns).Select(_ => Run(false, new[] { "1280", "720", "9", "0" }, 9, 3, 8)).ToList();
Row("CPU idle on the menu (% of one core)", Median(idleMenu.Select(r => r.CpuPercent)), Median(idleBare.Select(r => r.CpuPercent)), "%", "< 5 %");
Row($"CPU idle in a still room ({room})", Median(idleRoom.Select(r => r.CpuPercent)), double.NaN, "%", "< 5 %");
Row("frames drawn while idle on the menu (after its fade-in, 3 s to 8 s)",
    Median(idleMenu.Select(r => (double)Frames(r.Lines).Count(f => f.Drawn && f.At > 3000 && f.At < 8000))), double.NaN, "", "0");

// --- frame times ---------------------------------------------------------------------------

foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
{
    Console.Error.WriteLine($"frame time at {w}x{h} ...");
    var g = Enumerable.Range(0, Math.Max(1, runs / 2)).Select(_ => Run(true, new[] { "--window", $"{w}x{h}", "--draw-always" }, 12.5)).ToList();
    var b = Enumerable.Range(0, Math.Max(1, runs / 2)).Select(_ => Run(false, new[] { w.ToString(CultureInfo.InvariantCulture), h.ToString(CultureInfo.InvariantCulture), "12.5", "1" }, 12.5)).ToList();
    // 600 drawn frames after the first second (start-up and the menu's fade-in left out).
    IEnumerable<double> Last600(List<string[]> lines) => Frames(lines).Where(f => f.Drawn && f.At > Event(lines, "first-frame") + 1000).Take(600).Select(f => f.Work);
    Row($"frame time {w}x{h}, median", Median(g.Select(r => Median(Last600(r.Lines)))), Median(b.Select(r => Median(Last600(r.Lines)))), "ms", "");
    Row($"frame time {w}x{h}, worst of 600", Median(g.Select(r => Last600(r.Lines).Max())), Median(b.Select(r => Last600(r.Lines).Max())), "ms", "");
}

// --- scene changes ---------------------------------------------------------------------------

Console.Error.WriteLine($"scene changes ({tour}) ...");
var tours = Enumerable.Range(0, Math.Max(1, runs / 2 + 1)).Select(_ => Run(true, new[] { "--scene-tour", tour }, 60)).ToList();
double LongestDuringChange(List<string[]> lines)
{
    double worst = 0;
    var requests = lines.Where(l => l[0] == "scene-request").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).ToList();
    var shown = lines.Where(l => l[0] == "scene-shown").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).ToList();
    foreach (var r in requests)
    {
        double end = shown.Where(s => s > r).DefaultIfEmpty(r + 5000).Min() + 500; // and half a second after it shows
        worst = Math.Max(worst, Frames(lines).Where(f => f.At >= r && f.At <= end).Select(f => f.Work).DefaultIfEmpty(0).Max());
    }
    return worst;
}
double ChangeTime(List<string[]> lines)
{
    var requests = lines.Where(l => l[0] == "scene-request").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).ToList();
    var shown = lines.Where(l => l[0] == "scene-shown").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).ToList();
    return requests.Select(r => shown.Where(s => s > r).DefaultIfEmpty(double.NaN).Min() - r).Max();
}
Row("longest frame during a scene change", Median(tours.Select(t => LongestDuringChange(t.Lines))), double.NaN, "ms", "< 50 ms");
Row("scene change, request to new scene on screen (slowest)", Median(tours.Select(t => ChangeTime(t.Lines))), double.NaN, "ms", "");

// --- memory ----------------------------------------------------------------------------------

Row("peak memory on the menu", Median(starts.Select(s => Peak(s.Lines))), Median(bareStarts.Select(s => Peak(s.Lines))), "MB", "< 150 MB");
Row("peak memory over the scene tour", Median(tours.Select(t => Peak(t.Lines))), double.NaN, "MB", "< 150 MB");
Row("peak memory, first run ever (pictures drawn)", Peak(cold.Lines), double.NaN, "MB", "");

int w1 = rows.Max(r => r.What.Length), w2 = Math.Max(8, rows.Max(r => r.Game.Length)), w3 = Math.Max(10, rows.Max(r => r.Bare.Length));
Console.WriteLine();
Console.WriteLine($"{"measure".PadRight(w1)}  {"game".PadLeft(w2)}  {"bare window".PadLeft(w3)}  target");
foreach (var (what, g, b, t) in rows) Console.WriteLine($"{what.PadRight(w1)}  {g.PadLeft(w2)}  {b.PadLeft(w3)}  {t}");
Console.WriteLine($"\n{runs} runs per start-up figure; medians throughout. Logs: {work}");
