// Measures the desktop game beside a bare Raylib-cs window, both under the same X server:
//   Measure --game CrollanHouse.dll --bare BareWindow.dll --content DIR [--runs 5]
// Every figure is the median of several interleaved runs and is printed beside its goal. What the
// player sees is read from the screen itself; CPU and memory from /proc; frame times from the
// game's own log (--bench-log). CPU and memory are the game's whole process tree: the picture
// helpers it starts count with it (a helper that has left counts through its parent's reaped time).
using System.Diagnostics;
using System.Globalization;

var opts = new Dictionary<string, string>();
for (int i = 0; i + 1 < args.Length; i += 2) opts[args[i].TrimStart('-')] = args[i + 1];
string game = opts["game"], bare = opts["bare"], content = opts["content"];
int runs = int.Parse(opts.GetValueOrDefault("runs", "5"), CultureInfo.InvariantCulture);
double playMinutes = double.Parse(opts.GetValueOrDefault("play-minutes", "10"), CultureInfo.InvariantCulture);
// Only some of the runs (a comma-separated list of start, cpu, quick, tour), the rest of the table left empty.
var only = opts.TryGetValue("only", out var o) ? o.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet() : null;
bool Wants(string group) => only is null || only.Contains(group);
string work = Path.Combine(Path.GetTempPath(), $"crollan-bench-{Environment.ProcessId}");
Directory.CreateDirectory(work);
string warmCache = Path.Combine(work, "cache");
int runNumber = 0;
using var screen = new Screen(1280, 720);
var inv = CultureInfo.InvariantCulture;
const string FirstNoteRead = """{ "ints": { "settings.warningSeen": 1 }, "strings": {} }""";

// Every scene with a file: those outside the scene table can only be opened first, the rest are loaded in turn.
var table = File.ReadAllLines(Path.Combine(content, "scenes", "scenes.yaml"))
    .Select(l => l.Split('#')[0].Split(':')).Where(p => p.Length == 2 && p[0].Trim().Length > 0).Select(p => p[0].Trim()).ToList();
var files = Directory.GetFiles(Path.Combine(content, "scenes"), "*.yaml").Select(f => Path.GetFileNameWithoutExtension(f)).Where(n => n != "scenes").ToHashSet();
var loose = files.Where(f => !table.Contains(f)).OrderBy(f => f).ToList();
var inTable = table.Where(files.Contains).ToList();
var tour = loose.Take(1).Concat(inTable).Concat(inTable.Take(1)).ToList();
if (loose.Count > 1) Console.Error.WriteLine($"note: only one scene outside the scene table can be opened in a tour; {string.Join(", ", loose.Skip(1))} left out");

// --- one run -------------------------------------------------------------------------------------

Run Start(bool isGame, IEnumerable<string> extra, double seconds, string? cache = null, Action<Run>? during = null, string? prefs = null)
{
    var r = new Run { Log = Path.Combine(work, $"run{++runNumber}.log") };
    if (isGame)
    {
        // The first start's note about scares is taken as read, as by a player who has started before:
        // it would otherwise lie over the menu that the runs click.
        Directory.CreateDirectory(Path.Combine(work, $"data{runNumber}"));
        File.WriteAllText(Path.Combine(work, $"data{runNumber}", "prefs.json"), prefs ?? FirstNoteRead);
    }
    var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    info.ArgumentList.Add(isGame ? game : bare);
    if (isGame)
        foreach (var a in new[] { "--data-dir", Path.Combine(work, $"data{runNumber}"), "--cache-dir", cache ?? warmCache, "--bench-log", r.Log,
                     "--quit-after", seconds.ToString(inv) }.Concat(extra)) info.ArgumentList.Add(a);
    else
        foreach (var a in new[] { r.Log, "1280", "720", seconds.ToString(inv), "0" }) info.ArgumentList.Add(a);
    r.Clock = Stopwatch.StartNew();
    r.Process = Process.Start(info)!;
    _ = r.Process.StandardOutput.ReadToEndAsync();
    _ = r.Process.StandardError.ReadToEndAsync();
    var sampler = new Thread(() =>
    {
        while (!r.Process.HasExited)
        {
            if (TreeRss(r.Process.Id) is { } kb) r.Memory.Add((r.Clock.Elapsed.TotalSeconds, kb / 1024.0));
            Thread.Sleep(100);
        }
    })
    { IsBackground = true };
    sampler.Start();
    during?.Invoke(r);
    if (!r.Process.WaitForExit(TimeSpan.FromSeconds(seconds + 60))) { r.Process.Kill(true); throw new TimeoutException("a run did not end"); }
    if (r.Process.ExitCode != 0) throw new InvalidOperationException($"a run failed with exit code {r.Process.ExitCode}: {string.Join(' ', info.ArgumentList)}");
    sampler.Join();
    r.Lines = File.ReadAllLines(r.Log).Select(l => l.Split(' ')).ToList();
    return r;
}

void SleepUntil(Run r, double t)
{
    double rest = t - r.Clock.Elapsed.TotalSeconds;
    if (rest > 0) Thread.Sleep(TimeSpan.FromSeconds(rest));
}

double Cpu(Run r, double from, double to)
{
    SleepUntil(r, from);
    double a = TreeCpuSeconds(r.Process.Id), t0 = r.Clock.Elapsed.TotalSeconds;
    SleepUntil(r, to);
    return (TreeCpuSeconds(r.Process.Id) - a) / (r.Clock.Elapsed.TotalSeconds - t0) * 100;
}

// The first time after which the screen stays as it is at `settled` seconds: the picture is complete.
double WatchUntilSettled(Run r, double settled)
{
    var grabs = new List<(double T, byte[] Grid)>();
    // A grab costs the X server a copy of the window: a pause between them keeps the measuring from slowing the start.
    while (r.Clock.Elapsed.TotalSeconds < settled)
    {
        grabs.Add((r.Clock.Elapsed.TotalSeconds, screen.Grab()));
        Thread.Sleep(10);
    }
    var final = screen.Grab();
    double at = double.NaN;
    for (int i = grabs.Count - 1; i >= 0 && Screen.Difference(grabs[i].Grid, final) <= 3; i--) at = grabs[i].T;
    return at * 1000;
}

void Key(string action)
{
    var p = Process.Start(new ProcessStartInfo("sh", new[] { "-c", $"xdotool mousemove --window $(xdotool search --name '^Crollan House$' | head -1) 640 100 {action} space" }) { UseShellExecute = false })!;
    p.WaitForExit();
}

void Click(int x, int y)
{
    var p = Process.Start(new ProcessStartInfo("sh", new[] { "-c", $"xdotool mousemove --window $(xdotool search --name '^Crollan House$' | head -1) {x} {y} sleep 0.1 mousedown 1 sleep 0.08 mouseup 1" }) { UseShellExecute = false })!;
    p.WaitForExit();
}

// The process and every process it started that is still running, from /proc.
static List<int> Tree(int pid)
{
    var all = new List<int> { pid };
    for (int i = 0; i < all.Count; i++)
    {
        try
        {
            foreach (var task in Directory.GetDirectories($"/proc/{all[i]}/task"))
                foreach (var child in File.ReadAllText(Path.Combine(task, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    all.Add(int.Parse(child, CultureInfo.InvariantCulture));
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
    return all;
}

static double? TreeRss(int pid)
{
    double? sum = null;
    foreach (var p in Tree(pid))
        if (Rss(p) is { } kb) sum = (sum ?? 0) + kb;
    return sum;
}

// The tree's processor time: each running process's own, and the reaped time of children that have left.
static double TreeCpuSeconds(int pid)
{
    double sum = 0;
    foreach (var p in Tree(pid))
    {
        try { sum += CpuSeconds(p, withReaped: p == pid); }
        catch (IOException) { }
    }
    return sum;
}

static double? Rss(int pid)
{
    try
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }
    catch (IOException) { }
    return null;
}

static double CpuSeconds(int pid, bool withReaped)
{
    // utime and stime, fields 14 and 15 of /proc/PID/stat, in clock ticks (100 a second on Linux);
    // cutime and cstime, 16 and 17, the time of children waited for.
    var stat = File.ReadAllText($"/proc/{pid}/stat");
    var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
    long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    if (withReaped) ticks += long.Parse(fields[13], CultureInfo.InvariantCulture) + long.Parse(fields[14], CultureInfo.InvariantCulture);
    return ticks / 100.0;
}

static double MemoryAt(Run r, double t) => r.Memory.Where(m => m.T <= t).Select(m => m.Mb).DefaultIfEmpty(double.NaN).Last();

static double Event(Run r, string name, string detail = "") =>
    r.Lines.Where(l => l[0] == name && (detail.Length == 0 || (l.Length > 2 && l[2] == detail))).Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN).First();

// The longest the screen went without a new frame while the game had one to show: a long frame, or
// frames held back while their pictures were prepared (a frame left alone because nothing moved is no gap).
static double LongestGap(Run r, double from, double to)
{
    double worst = 0, heldSince = double.NaN;
    foreach (var l in r.Lines.Where(l => l[0] == "frame"))
    {
        double at = double.Parse(l[1], CultureInfo.InvariantCulture), workMs = double.Parse(l[2], CultureInfo.InvariantCulture);
        bool drawn = l[3] == "1", held = l[4] == "1";
        if (at < from || at > to) continue;
        if (held && !drawn && double.IsNaN(heldSince)) heldSince = at - workMs;
        worst = Math.Max(worst, workMs);
        if (drawn)
        {
            if (!double.IsNaN(heldSince)) worst = Math.Max(worst, at - heldSince);
            heldSince = double.NaN;
        }
    }
    return worst;
}

static double Median(IEnumerable<double> values)
{
    var v = values.Where(x => !double.IsNaN(x)).OrderBy(x => x).ToArray();
    if (v.Length == 0) return double.NaN;
    return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
}

// --- the runs, interleaved ------------------------------------------------------------------------

var m = new Dictionary<string, List<double>>();
void Put(string key, double v) { if (!m.TryGetValue(key, out var l)) m[key] = l = new(); l.Add(v); }
const double Settled = 3.0, ClickAt = 3.2, LeftAt = ClickAt + 3.5;
// A game saved in the clearing after its tutorial: Continue opens it with its three ways shown.
const string SavedInClearing = """{ "ints": { "CreateLoad": 1, "showTutorial": 4, "level": 1, "settings.warningSeen": 1 }, "strings": {} }""";
// House rooms whose looping clips keep something moving on a still screen.
// The rooms where most moves under the outline.
var revealRooms = new[] { ("Scane14", "the dining room"), ("Scane17", "room 203") };
const double QuickAfter = 0.9;
var loopingRooms = new[] { ("Scane11", "the upstairs hallway"), ("Scane12", "the bathroom"), ("Scane15", "room 202"), ("Scane18", "the attic") };

// The warm runs find the pictures a run before them kept.
Console.Error.WriteLine("preparing the warm cache ...");
Start(true, new[] { "--scene-tour", string.Join(",", tour) }, tour.Count * 1.5 + 10);

for (int i = 1; i <= runs; i++)
{
    Console.Error.WriteLine($"round {i} of {runs} ...");
    // The bare window: on screen, idle, memory.
    if (Wants("start")) Start(false, Array.Empty<string>(), 8.5, during: r =>
    {
        Put("bare.start", WatchUntilSettled(r, Settled));
        Put("bare.cpu", Cpu(r, 3.5, 8));
        Put("bare.mem", MemoryAt(r, 8));
    });

    // The menu, then New Game clicked: warm (pictures kept from earlier runs) and with an empty cache.
    foreach (var (name, cache) in new[] { ("warm", warmCache), ("cold", Path.Combine(work, $"empty{i}")) }.Where(_ => Wants("start")))
    {
        var r = Start(true, Array.Empty<string>(), ClickAt + 6, cache, during: r =>
        {
            Put($"{name}.start", WatchUntilSettled(r, Settled));
            Put($"{name}.menuMem", MemoryAt(r, ClickAt));
            SleepUntil(r, ClickAt);
            Click(240, 330); // "New Game", at the menu's own place in a 1280x720 window
            SleepUntil(r, ClickAt + 5.5);
            Put($"{name}.roomMem", MemoryAt(r, ClickAt + 5.5));
        });
        Put($"{name}.peak", r.Memory.Select(x => x.Mb).DefaultIfEmpty(double.NaN).Max());
        double shown = Event(r, "scene-shown", "Scane1");
        if (double.IsNaN(shown)) Console.Error.WriteLine($"  the click on New Game did not reach the clearing (log {r.Log})");
        Put($"{name}.gap", double.IsNaN(shown) ? double.NaN : LongestGap(r, ClickAt * 1000, shown + 1500));

        // Continue into the clearing, then its left way clicked: a first visit of a forest room with many pictures.
        r = Start(true, Array.Empty<string>(), LeftAt + 4, cache == warmCache ? cache : cache + "-well", prefs: SavedInClearing, during: r =>
        {
            SleepUntil(r, ClickAt);
            Click(240, 391); // "Continue"
            SleepUntil(r, LeftAt);
            Click(854, 608); // the choice in the middle row on the left: "go left", to the well
        });
        shown = Event(r, "scene-shown", "Scane4");
        if (double.IsNaN(shown)) Console.Error.WriteLine($"  the click in the clearing did not reach the well (log {r.Log})");
        Put($"{name}.wellGap", double.IsNaN(shown) ? double.NaN : LongestGap(r, LeftAt * 1000, shown + 1500));
    }

    if (Wants("cpu")) CpuRuns();
    void CpuRuns()
    {
        // The clearing: still until the tutorial's arrows start bobbing (about 11 s in), then animated.
        Start(true, new[] { "--scene", "Scane1" }, 18.5, during: r =>
        {
            Put("room.still", Cpu(r, 3.5, 8.5));
            Put("room.arrows", Cpu(r, 12.5, 18));
        });
        Start(true, Array.Empty<string>(), 8.5, during: r => Put("menu.still", Cpu(r, 3.5, 8)));
        // The busiest rooms with Space held (the outline of every hotspot over a moving room), and without.
        foreach (var (room, _) in revealRooms)
        {
            Start(true, new[] { "--scene", room }, 9, during: r =>
            {
                SleepUntil(r, 3);
                Key("keydown");
                Put($"{room}.reveal", Cpu(r, 4, 8));
                Key("keyup");
            });
            Start(true, new[] { "--scene", room }, 9, during: r => Put($"{room}.plain", Cpu(r, 4, 8)));
        }

        // Every scene opened on its own: CPU over a few seconds once it has settled.
        foreach (var scene in tour.Distinct())
            Start(true, new[] { "--scene", scene }, 7, during: r => Put($"scene.{scene}", Cpu(r, 3.5, 6.5)));
        foreach (var (room, _) in loopingRooms)
            Start(true, new[] { "--scene", room }, 8, during: r => Put($"{room}.still", Cpu(r, 3.5, 7.5)));
    }

    // Continue, then the way to the well clicked as soon as the clearing is there.
    foreach (var (name, cache) in new[] { ("warm", warmCache), ("cold", Path.Combine(work, $"quick{i}")) }.Where(_ => Wants("quick")))
    {
        var q = Start(true, Array.Empty<string>(), ClickAt + QuickAfter + 3, cache, prefs: SavedInClearing, during: r =>
        {
            SleepUntil(r, ClickAt);
            Click(240, 391);
            SleepUntil(r, ClickAt + QuickAfter);
            Click(854, 608);
        });
        double well = Event(q, "scene-shown", "Scane4");
        if (double.IsNaN(well)) Console.Error.WriteLine($"  the quick click in the clearing did not reach the well (log {q.Log})");
        Put($"{name}.quickGap", double.IsNaN(well) ? double.NaN : LongestGap(q, (ClickAt + QuickAfter) * 1000, well + 1500));
    }
    if (!Wants("tour")) continue;

    // A tour of every scene; memory once the last one has been shown.
    var t = Start(true, new[] { "--scene-tour", string.Join(",", tour) }, tour.Count * 1.5 + 10);
    var unseen = tour.Where(n => double.IsNaN(Event(t, "scene-shown", n))).ToList();
    if (unseen.Count > 0) Console.Error.WriteLine($"  the tour did not show {string.Join(", ", unseen)} (log {t.Log})");
    // Read 3 s into the last scene, before the run ends: a sample taken while it closes would be too low.
    double lastShown = t.Lines.Where(l => l[0] == "scene-shown").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN).Last();
    Put("tour.mem", MemoryAt(t, lastShown / 1000 + 3));
    Put("tour.peak", t.Memory.Select(x => x.Mb).DefaultIfEmpty(double.NaN).Max());
}

// Ten minutes of play, once: the tour over and over, and memory at its end.
if (playMinutes > 0 && Wants("tour"))
{
    Console.Error.WriteLine($"{playMinutes} minutes of play ...");
    var longTour = new List<string>();
    while (longTour.Count * 1.4 < playMinutes * 60) longTour.AddRange(tour);
    var p = Start(true, new[] { "--scene-tour", string.Join(",", longTour) }, longTour.Count * 1.6 + 20);
    double lastShown = p.Lines.Where(l => l[0] == "scene-shown").Select(l => double.Parse(l[1], CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN).Last();
    Put("play.mem", MemoryAt(p, lastShown / 1000 + 3));
    Put("play.minutes", lastShown / 60000);
}

// --- the table ------------------------------------------------------------------------------------

var rows = new List<string[]>();
string F(string key, string unit, string format = "0") => m.TryGetValue(key, out var v) && !double.IsNaN(Median(v)) ? Median(v).ToString(format, inv) + " " + unit : "-";
bool? Within(string key, double goal) => m.TryGetValue(key, out var v) && !double.IsNaN(Median(v)) ? Median(v) <= goal : null;
void Row(string what, string bareKey, string gameKey, string unit, double goal, string format = "0")
{
    var ok = Within(gameKey, goal);
    rows.Add(new[] { what, bareKey.Length > 0 ? F(bareKey, unit, format) : "", F(gameKey, unit, format), $"<= {goal.ToString(inv)} {unit}", ok is null ? "?" : ok.Value ? "yes" : "NO" });
}
double Med(string key) => m.TryGetValue(key, out var v) ? Median(v) : double.NaN;
double bareStart = Med("bare.start");
Row("start -> menu fully on screen, warm (2x bare)", "bare.start", "warm.start", "ms", Math.Round(2 * bareStart));
Row("same, first run, empty caches (4x bare)", "", "cold.start", "ms", Math.Round(4 * bareStart));
Row("CPU on the still menu", "bare.cpu", "menu.still", "%", 1, "0.0");
Row("CPU in the still clearing", "bare.cpu", "room.still", "%", 1, "0.0");
Row("CPU in the clearing, the tutorial's arrows bobbing", "", "room.arrows", "%", 10, "0.0");
foreach (var (room, what) in loopingRooms) Row($"CPU in {what} ({room}), still but for its loops", "bare.cpu", $"{room}.still", "%", 2, "0.0");
// Every scene on its own: the five that cost most.
var scenesByCost = tour.Distinct().OrderByDescending(n => Med($"scene.{n}")).ToList();
foreach (var scene in scenesByCost.Take(5)) Row($"CPU in {scene}, settled (one of the five dearest)", "", $"scene.{scene}", "%", 15, "0.0");
Row($"CPU in the dining room (Scane14)", "", "Scane14.plain", "%", 10, "0.0");
foreach (var (room, what) in revealRooms)
    Row($"CPU in {what} ({room}) with Space held (1.2x without)", "", $"{room}.reveal", "%", Math.Round(1.2 * Med($"{room}.plain"), 1), "0.0");
Row("memory on the menu, warm, whole game", "bare.mem", "warm.menuMem", "MB", 200);
Row("memory on the menu, first run, whole game", "", "cold.menuMem", "MB", 200);
Row("memory at its highest, menu then New Game, first run", "", "cold.peak", "MB", 200);
Row("memory in the clearing after the menu, warm", "", "warm.roomMem", "MB", 200);
Row("memory in the clearing after the menu, first run", "", "cold.roomMem", "MB", 200);
Row($"memory after a tour of every scene ({tour.Distinct().Count()} scenes)", "", "tour.mem", "MB", 200);
Row($"memory after {F("play.minutes", "min", "0.0")} of play (the tour over and over)", "", "play.mem", "MB", 200);
Row("longest gap between frames, New Game clicked, warm", "", "warm.gap", "ms", 100);
Row("same, first visit (empty caches)", "", "cold.gap", "ms", 100);
Row("longest gap, clearing -> well (Scane4) clicked, warm", "", "warm.wellGap", "ms", 100);
Row("same, first visit (empty caches)", "", "cold.wellGap", "ms", 100);
Row($"longest gap, the well clicked {QuickAfter} s after Continue, warm", "", "warm.quickGap", "ms", 100);
Row("same, first visit (empty caches)", "", "cold.quickGap", "ms", 100);

var head = new[] { "figure", "bare window", "game", "goal", "met" };
int[] w = Enumerable.Range(0, 5).Select(c => rows.Append(head).Max(r => r[c].Length)).ToArray();
string Line(string[] r) => string.Join("  ", r.Select((s, c) => c == 0 ? s.PadRight(w[c]) : s.PadLeft(w[c])));
Console.WriteLine();
Console.WriteLine(Line(head));
foreach (var r in rows) Console.WriteLine(Line(r));
Console.WriteLine($"\nMedians of {runs} interleaved runs (1280x720 window). CPU and memory are the game's whole process tree");
Console.WriteLine("(picture helpers included); memory is the resident set (VmRSS) summed at that moment,");
Console.WriteLine("after the tour 3 s into its last scene;");
Console.WriteLine($"the peak over the tour was {F("tour.peak", "MB")}. New Game and Continue are clicked {ClickAt} s after start, the way");
Console.WriteLine($"to the well {LeftAt} s. The tour: {string.Join(" ", tour)}. Logs: {work}");
return rows.Any(r => r[4] == "NO") ? 1 : 0;

sealed class Run
{
    public string Log = "";
    public Process Process = null!;
    public Stopwatch Clock = null!;
    public List<string[]> Lines = new();
    public List<(double T, double Mb)> Memory = new();
}
