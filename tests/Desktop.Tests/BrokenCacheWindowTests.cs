/*
 * Runs the game as its own process on a picture cache that is spoiled, unusable or served by
 * stopped helpers, and checks that the picture matches the one from a sound cache, pixel for
 * pixel. FirstLook, shared as a class fixture, makes the reference run when First is first read: a
 * good cache to copy, first.png and the usual error lines. A test must therefore read look.First
 * before SameAsFirst, which opens first.png by name; its own shot goes into the same folder under
 * another name.
 */
using System.Diagnostics;

namespace Crollan.Desktop.Tests;

/// <summary>The fixture scene drawn once into a fresh cache folder: the picture every later run must show.</summary>
public sealed class FirstLook : IDisposable
{
    /// <summary>
    /// The reference run waits until First is read. Lazy keeps an exception too, so when this run
    /// fails, each test that asks gets the same failure without starting the game again.
    /// </summary>
    private readonly Lazy<(string Cache, byte[] Png, RunResult Run)> _first;
    public string Folder { get; } = GameProcess.TempFolder("broken-cache");

    public FirstLook()
    {
        _first = new(() =>
        {
            string cache = Path.Combine(Folder, "first-cache"), png = Path.Combine(Folder, "first.png");
            var run = Shot(cache, png);
            Assert.True(run.ExitCode == 0, $"The first run failed:\n{run}");
            // With no .px files stored, the damaged copies would have no pictures to spoil and
            // would prove nothing.
            Assert.NotEmpty(Directory.GetFiles(cache, "*.px", SearchOption.AllDirectories));
            return (cache, File.ReadAllBytes(png), run);
        });
    }

    public (string Cache, byte[] Png, RunResult Run) First => _first.Value;

    /// <summary>A screenshot of the fixture scene with the given cache folder.</summary>
    public RunResult Shot(string cache, string png) => GameProcess.RunOnScreen(640, 360, new[]
    {
        "--content", GameProcess.FixtureContent, "--scene", "Look", "--window", "640x360",
        "--data-dir", Path.Combine(Folder, "data"), "--cache-dir", cache, "--screenshot", png, "--frames", "3",
    });

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>
/// The real game on a cache folder that is damaged or cannot be used, or with picture helpers that
/// hang: it shows the same pictures as with a sound cache, says at most one sentence, and ends.
/// </summary>
[Collection("window")]
public sealed class BrokenCacheWindowTests(FirstLook look) : IClassFixture<FirstLook>
{
    /// <summary>
    /// Folders come first because File.Copy makes none; it also throws when the target file exists,
    /// so the target must be new.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>The lines a run wrote beyond those of the first run (the silent sound card, say).</summary>
    private IReadOnlyList<string> NewLines(RunResult run)
    {
        // Whole trimmed lines are compared as a set, so a usual line is dropped however often and
        // wherever it comes again.
        var usual = look.First.Run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
        return run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(l => !usual.Contains(l)).ToList();
    }

    private void SameAsFirst(RunResult run, string png)
    {
        Assert.True(run.ExitCode == 0 && File.Exists(png), $"The screenshot was not taken:\n{run}");
        using var first = new Screenshot(Path.Combine(look.Folder, "first.png"));
        using var shot = new Screenshot(png);
        // Pixels are paired in order; both shots ask for a 640x360 window, so a pair is the same
        // point in each picture.
        var differ = first.Pixels(0, 0, first.Width, first.Height).Zip(shot.Pixels(0, 0, shot.Width, shot.Height)).Count(p => p.First != p.Second);
        Assert.True(differ == 0, $"{differ} pixels differ from the picture drawn on a sound cache\n{run}");
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
    }

    public static readonly TheoryData<string> Damages = new() { "flipped bits", "folders", "pipes", "under a file", "a file" };

    [WindowTheory]
    [MemberData(nameof(Damages))]
    public void A_damaged_or_unusable_cache_folder_shows_the_same_pictures(string damage)
    {
        if (damage == "pipes" && OperatingSystem.IsWindows()) return; // no named pipes in the file system there
        _ = look.First;
        string cache = Path.Combine(look.Folder, damage.Replace(' ', '-'));
        string blocker = Path.Combine(look.Folder, "blocker-" + damage.Replace(' ', '-'));
        switch (damage)
        {
            case "under a file": File.WriteAllText(blocker, "x"); cache = Path.Combine(blocker, "cache"); break;
            case "a file": File.WriteAllText(cache, "x"); break;
            default:
                CopyFolder(look.First.Cache, cache);
                foreach (var entry in Directory.GetFiles(cache, "*", SearchOption.AllDirectories).Where(f => f.EndsWith(".px", StringComparison.Ordinal) || Path.GetFileName(f) == "size"))
                {
                    if (damage == "flipped bits")
                    {
                        var bytes = File.ReadAllBytes(entry);
                        // One bit changes and the length stays the same, so the file's size does
                        // not betray the damage. In a file of 1000 bytes it is byte 750; an empty
                        // file has no byte to flip and would throw.
                        bytes[bytes.Length * 3 / 4] ^= 0x10;
                        File.WriteAllBytes(entry, bytes);
                        continue;
                    }
                    // The name must be free first: neither a folder nor a pipe can be made where a
                    // file stands.
                    File.Delete(entry);
                    if (damage == "folders") Directory.CreateDirectory(entry);
                    else MakePipe(entry);
                }
                break;
        }

        string png = Path.Combine(look.Folder, damage.Replace(' ', '-') + ".png");
        var run = look.Shot(cache, png);

        SameAsFirst(run, png);
        var lines = NewLines(run);
        // A cache that cannot be used at all is told in one new line; spoiled entries in a usable
        // folder must add none.
        if (damage is "under a file" or "a file") Assert.Contains("draws them in memory", Assert.Single(lines));
        else Assert.Empty(lines);
        if (OperatingSystem.IsLinux()) Assert.Empty(Helpers.Drawing(cache));
    }

    [WindowFact]
    public void Helpers_stopped_as_they_start_hold_the_screenshot_up_for_a_few_seconds_only()
    {
        if (!OperatingSystem.IsLinux()) return; // stopped through their numbers in /proc
        _ = look.First;
        string cache = Path.Combine(look.Folder, "stopped"), png = Path.Combine(look.Folder, "stopped.png");
        var stopped = new HashSet<int>();
        using var done = new CancellationTokenSource();
        var stopper = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
            {
                // Add is false for a number already seen, so a helper gets the signal once, at the
                // first look that finds it.
                foreach (int pid in Helpers.Drawing(cache))
                    if (stopped.Add(pid)) Helpers.Signal(pid, "STOP");
                Thread.Sleep(5);
            }
        });

        var run = look.Shot(cache, png);
        done.Cancel();
        // Only the stopper task touches the set until this returns, so it can be read below
        // without a lock.
        stopper.Wait();

        Assert.NotEmpty(stopped);
        SameAsFirst(run, png);
        Assert.Contains(NewLines(run), l => l.Contains("the picture helper did not answer", StringComparison.Ordinal));
        // A stopped process cannot end by itself, so an empty list means the helpers were ended
        // from outside.
        Assert.Empty(Helpers.Drawing(cache));
    }
}
