using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Crollan.Engine;
using Crollan.Game;

// Engine figures: how long each scene of the content takes to load and to run one frame, and what a
// frame of a busy 200-object scene costs. Run: dotnet run -c Release --project bench/Bench [CONTENT_DIR]

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string content = ContentLibrary.Locate(args.Length > 0 ? args[0] : null);
Console.WriteLine($"content: {content}");
Console.WriteLine($"runtime: .NET {Environment.Version}, {Environment.ProcessorCount} cores, {(Debugger.IsAttached ? "debugger attached" : "no debugger")}");
#if DEBUG
Console.WriteLine("warning: a Debug build; run with -c Release for figures worth comparing");
#endif
Console.WriteLine();

SceneBench.Run(content);
Console.WriteLine();
SyntheticBench.Run();

/// <summary>Every scene file of the content: load (parse + build + start, after a cold first load), build alone, one frame.</summary>
static class SceneBench
{
    private const int Loads = 21, Frames = 600, WarmFrames = 60;

    public static void Run(string content)
    {
        var scenes = Directory.Exists(Path.Combine(content, "scenes"))
            ? Directory.GetFiles(Path.Combine(content, "scenes"), "*.yaml")
                .Select(f => Path.GetFileNameWithoutExtension(f)).Where(n => n != "scenes").ToList()
            : new List<string>();
        Console.WriteLine($"scenes of the content: {scenes.Count}");
        if (scenes.Count == 0)
        {
            Console.WriteLine("  (no scene files yet)");
            return;
        }
        scenes = scenes.OrderBy(SceneOrder(content)).ThenBy(n => n, StringComparer.Ordinal).ToList();
        Console.WriteLine($"  {"scene",-14} {"objects",7} {"cold load",10} {"load",9} {"build",9} {"frame",9} {"p99",9} {"worst",9} {"alloc/frame",12}");
        foreach (var scene in scenes)
        {
            try { Measure(content, scene); }
            catch (Exception e) { Console.WriteLine($"  {scene,-14} failed: {e.GetType().Name}: {e.Message.Split('\n')[0]}"); }
        }
        Console.WriteLine($"  load = parse (with its templates) + build + the scripts' start on a fresh content library, median of {Loads - 1}");
        Console.WriteLine($"  after the cold one; build = the scene entered again from its parsed files; frame = one engine frame at 60 fps,");
        Console.WriteLine($"  median, 99th percentile and slowest of {Frames} after {WarmFrames}.");
    }

    private static Func<string, int> SceneOrder(string content)
    {
        var library = new ContentLibrary(content, new ScriptRegistry(GameAssembly.Scripts));
        return name => library.SceneTable.IndexOf(name) is var i and >= 0 ? i : int.MaxValue;
    }

    private static HeadlessDriver NewDriver(string content)
    {
        GameState.ResetProcess();
        return new HeadlessDriver(CrollanHouse.Definition, contentDir: content);
    }

    private static void Measure(string content, string scene)
    {
        var cold = Time(() => NewDriver(content).Engine.OpenScene(scene));
        var loads = new List<double>();
        HeadlessDriver driver = null!;
        for (int i = 0; i < Loads - 1; i++)
        {
            driver = NewDriver(content);
            var d = driver;
            _ = d.Content.Texts;                    // the text tables are read once at start-up, not per scene
            loads.Add(Time(() => d.Engine.OpenScene(scene)));
        }
        // The same scene entered again, as from a neighbouring room: the files are parsed, the
        // kept-alive objects are there and the scene's own copies of them remove themselves.
        var builds = new List<double>();
        for (int i = 0; i < Loads - 1; i++) builds.Add(Time(() => driver.Engine.OpenScene(scene)));
        int objects = driver.Engine.AllObjects().Count();
        for (int i = 0; i < WarmFrames; i++) driver.Frame();
        var (frames, bytes) = FrameTimes(driver.Engine, Frames, null);
        string moved = driver.Scene == scene ? "" : $"  (went on to {driver.Scene})";
        Console.WriteLine($"  {scene,-14} {objects,7} {Ms(cold),10} {Ms(Median(loads)),9} {Ms(Median(builds)),9} {Ms(Median(frames)),9} " +
                          $"{Ms(Percentile(frames, 0.99)),9} {Ms(frames.Max()),9} {bytes,10:0} B{moved}");
    }

    public static (List<double> Times, double BytesPerFrame) FrameTimes(GameEngine engine, int count, Action? extra)
    {
        var times = new List<double>(count);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            engine.Tick(HeadlessDriver.FrameSeconds);
            extra?.Invoke();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (times, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)count);
    }

    public static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(List<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(p * sorted.Count) - 1)];
    }

    public static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    public static string Ms(double ms) => ms >= 10 ? $"{ms:0.0} ms" : $"{ms:0.000} ms";
}

/// <summary>A made-up room of 200 objects: pictures in groups, interface panels with texts and buttons, clips and sequences running.</summary>
static class SyntheticBench
{
    private const int Frames = 2000, WarmFrames = 200;

    public static void Run()
    {
        string root = Path.Combine(Path.GetTempPath(), "crollan-bench-" + Guid.NewGuid().ToString("N"));
        string content = Path.Combine(root, "content");
        try
        {
            int objects = Write(content);
            var driver = new HeadlessDriver(CrollanHouse.Definition, contentDir: content, moreScripts: typeof(BenchPulse).Assembly);
            double load = SceneBench.Time(() => driver.Engine.OpenScene("Synthetic"));
            var engine = driver.Engine;
            Console.WriteLine($"synthetic scene: {engine.AllObjects().Count()} objects ({objects} in the file), " +
                              $"{engine.AllObjects().Count(o => o.Get<Animator>() is not null)} playing clips, {engine.Sequences.Count} running sequences");
            Console.WriteLine($"  first load {SceneBench.Ms(load)}");

            for (int i = 0; i < WarmFrames; i++) engine.Tick(HeadlessDriver.FrameSeconds);
            int gc = GC.CollectionCount(0);
            var (tick, tickBytes) = SceneBench.FrameTimes(engine, Frames, null);
            Report("engine frame", tick, tickBytes, GC.CollectionCount(0) - gc);

            // What a window adds every frame through the engine: placing every interface element and asking what is under the pointer.
            float px = 0;
            gc = GC.CollectionCount(0);
            var (full, fullBytes) = SceneBench.FrameTimes(engine, Frames, () =>
            {
                foreach (var o in engine.InterfaceInDrawingOrder()) engine.Layout.Place(o, 1280, 720);
                px = (px + 7) % 1280;
                engine.TouchableAt(px, 360);
            });
            Report("frame + layout + pointer", full, fullBytes, GC.CollectionCount(0) - gc);
        }
        finally
        {
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }

    private static void Report(string what, List<double> times, double bytes, int collections) =>
        Console.WriteLine($"  {what,-26} median {SceneBench.Ms(SceneBench.Median(times))}, p99 {SceneBench.Ms(SceneBench.Percentile(times, 0.99))}, " +
                          $"worst {SceneBench.Ms(times.Max())} over {times.Count} frames; {bytes:0} B allocated per frame, {collections} gen-0 collections");

    /// <summary>Writes the synthetic content folder; returns the number of objects in its scene.</summary>
    private static int Write(string content)
    {
        void Put(string relative, string text)
        {
            var file = Path.Combine(content, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        Put("config.yaml", "analytics: false\n");
        Put("scenes/scenes.yaml", "Synthetic: 0\n");
        foreach (var lang in TextTable.Languages) Put($"text/{lang}.yaml", "bench.hello: \"...\"\n");
        Put("resources/bench/box.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"><rect width=\"8\" height=\"8\" fill=\"#444\"/></svg>\n");

        var yaml = new StringBuilder("objects:\n");
        int count = 0;
        void Line(string text) => yaml.Append(text).Append('\n');

        Line("  - name: Main Camera\n    camera: {size: 5}"); count++;

        // 13 groups of a picture with nine smaller pictures on it; ten of them move by a looping clip.
        for (int g = 0; g < 13; g++)
        {
            Line($"  - name: Group{g}\n    position: [{g - 6}, 0]\n    sprite: {{path: bench/box, size: [1, 3], order: {g}}}");
            if (g < 10)
                Line("    clips:\n      default: drift\n      autoplay: true\n      drift:\n        loop: true\n        tracks:\n" +
                     "          - {prop: position.y, keys: [[0, 0], [1, 0.5], [2, 0]]}\n" +
                     "          - {path: Item0, prop: color.a, keys: [[0, 1], [1, 0.2], [2, 1]]}\n" +
                     "          - {path: Item1, prop: shown, keys: [[0, true], [1, false]]}");
            Line("    children:");
            for (int i = 0; i < 9; i++)
                Line($"      - {{name: Item{i}, position: [0, {i * 0.3f - 1.2f}], sprite: {{path: bench/box, size: [0.2, 0.2], order: {g + 1}}}, hotspot: {{box: [0.2, 0.2]}}}}");
            count += 10;
        }

        // Eight objects that run timed sequences for as long as the scene lasts.
        for (int p = 0; p < 8; p++)
        {
            Line($"  - name: Pulse{p}\n    position: [{p - 4}, -3]\n    sprite: {{path: bench/box}}\n    scripts: [BenchPulse]");
            count++;
        }

        // The canvas with twenty panels, each with a text and a button: 61 interface objects.
        Line("  - name: Canvas\n    rect: {}\n    children:"); count++;
        for (int u = 0; u < 20; u++)
        {
            float x = (u % 5) * 0.2f, y = (u / 5) * 0.25f;
            Line($"      - name: Panel{u}\n        rect: {{min: [{x}, {y}], max: [{x + 0.18f}, {y + 0.22f}]}}\n        image: {{sprite: bench/box, color: \"#202020c0\"}}\n        children:");
            Line($"          - {{name: Label{u}, rect: {{min: [0, 0.5]}}, text: {{text: \"Panel {u}\", size: 24}}}}");
            Line($"          - {{name: Press{u}, rect: {{max: [1, 0.5]}}, image: {{sprite: bench/box}}, button: {{}}}}");
            count += 3;
        }
        Put("scenes/Synthetic.yaml", yaml.ToString());
        return count;
    }
}

/// <summary>A script of the synthetic scene: two timed sequences that never end, one on seconds and one on frames.</summary>
public sealed class BenchPulse : Script
{
    protected override void Start()
    {
        StartSequence(nameof(Blink));
        StartSequence(nameof(EveryFrame));
    }

    public IEnumerator Blink()
    {
        var sprite = Owner.Get<Sprite>()!;
        while (true)
        {
            yield return Wait.Seconds(0.25);
            sprite.Shown = !sprite.Shown;
        }
    }

    public IEnumerator EveryFrame()
    {
        while (true)
        {
            Owner.LocalRotation += 1;
            yield return null;
        }
    }
}
