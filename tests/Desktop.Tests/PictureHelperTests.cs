/*
 * Exercises PictureHelper, which has pictures drawn by other processes and finds the results in a
 * PictureStore on disk. Each test builds a helper over a cache below its own temporary folder,
 * asks it for pictures, and then looks at three things: what Draw returned, whether the helper is
 * still Usable, and what was put into the shared list of reports. Draw gives true when the picture
 * was drawn, false when the game has to draw it itself, and throws when the picture cannot be
 * read. The tests on idle, stopped and silent helpers find the processes through the Helpers
 * class, which reads /proc, and so they do nothing outside Linux.
 */
using System.Diagnostics;

namespace Crollan.Desktop.Tests;

/// <summary>The picture helper process: it draws into the store what the game would have drawn itself.</summary>
public sealed class PictureHelperTests : IDisposable
{
    private readonly string _folder = GameProcess.TempFolder("helper");
    private readonly List<string> _reports = new();

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private PictureHelper Helper() => new(new PictureStore(Path.Combine(_folder, "cache"), _reports.Add), _reports.Add, ("dotnet", new[] { GameProcess.Program }));

    private string Svg(string name, string text)
    {
        var file = Path.Combine(_folder, name + ".svg");
        File.WriteAllText(file, text);
        return file;
    }

    [Fact]
    public unsafe void The_helper_draws_the_same_pixels_as_the_game_and_fits_a_picture_into_its_box()
    {
        var file = Svg("moon", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"><rect width=\"200\" height=\"100\" fill=\"#102030\"/>"
            + "<circle cx=\"60\" cy=\"50\" r=\"30\" fill=\"#e8d9b4\" fill-opacity=\"0.7\"/></svg>");
        // The helper is disposed before the results are read, so everything checked below comes
        // from the folder on disk.
        using (var helper = Helper())
        {
            Assert.True(helper.Draw(file, 90, 30, fit: false));
            Assert.True(helper.Draw(file, 90, 90, fit: true)); // 200x100 inside 90x90: 90x45
        }
        // A new store on the same folder knows nothing from memory and has to read what the helper
        // processes left there.
        var store = new PictureStore(Path.Combine(_folder, "cache"), _reports.Add);
        Assert.Equal((200f, 100f), store.ReadSize(file));
        // The entry is filed under the fitted size, not the box: the scale is the smaller of
        // 90/200 and 90/100, 0.45, which gives 90x45.
        Assert.True(store.Has(file, 90, 45));

        var kept = new byte[90 * 30 * 4];
        var own = new byte[90 * 30 * 4];
        fixed (byte* k = kept) Assert.True(store.TryRead(file, 90, 30, (IntPtr)k));
        using (var source = PictureSource.Load(file))
            fixed (byte* o = own) PictureRasteriser.Rasterise(source, 90, 30, (IntPtr)o, 1);
        Assert.Equal(own, kept);
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_picture_that_cannot_be_read_is_reported_by_name_and_the_helper_goes_on()
    {
        var broken = Svg("broken", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"");
        var good = Svg("good", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>");
        using var helper = Helper();
        // The tag is never closed, so the file cannot be parsed. That is the picture's fault and
        // not the helper's: it comes back as an exception with the file's name, and the helper
        // stays usable for the next picture.
        var e = Assert.Throws<InvalidDataException>(() => helper.Draw(broken, 10, 10, fit: false));
        Assert.Contains("broken.svg", e.Message);
        Assert.True(helper.Draw(good, 10, 10, fit: false));
        Assert.True(helper.Usable);
    }

    [Fact]
    public void A_helper_that_cannot_start_leaves_the_drawing_to_the_game()
    {
        var good = Svg("good", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>");
        using var helper = new PictureHelper(new PictureStore(Path.Combine(_folder, "cache"), _reports.Add), _reports.Add, ("/nonexistent/helper", Array.Empty<string>()));
        // Three failed requests make one report, so the failed start has to be remembered after
        // the first.
        for (int i = 0; i < 3; i++) Assert.False(helper.Draw(good, 10, 10, fit: false));
        Assert.False(helper.Usable);
        Assert.Single(_reports);
    }

    private string CacheRoot => Path.Combine(_folder, "cache");

    /// <summary>
    /// Writes the file anew at each use, with the same text, so the store sees the same picture
    /// each time.
    /// </summary>
    private string Good => Svg("good", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>");

    /// <summary>Waits for a condition, polling; false when it did not come within the time given.</summary>
    private static bool Within(TimeSpan limit, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The condition is tried before the clock is looked at, so one that already holds
            // succeeds whatever the limit. The wait can overrun the limit by one pause and one
            // check.
            if (clock.Elapsed > limit) return false;
            Thread.Sleep(100);
        }
        return true;
    }

    [Fact]
    public void Helpers_leave_a_few_seconds_after_their_last_picture_and_come_back_for_the_next()
    {
        if (!OperatingSystem.IsLinux()) return; // the helpers are found in /proc
        using var helper = Helper();
        Assert.True(helper.Draw(Good, 10, 10, fit: false));
        Assert.NotEmpty(Helpers.Drawing(CacheRoot));

        Assert.True(Within(TimeSpan.FromSeconds(PictureHelper.IdleSeconds + 10), () => Helpers.Drawing(CacheRoot).Count == 0),
            $"the idle helpers were still there {PictureHelper.IdleSeconds + 10} seconds after their last picture");
        // A size not asked for before, so the entry kept from the first picture cannot stand in
        // for a new drawing.
        Assert.True(helper.Draw(Good, 12, 12, fit: false));
        Assert.Empty(_reports);
    }

    [Fact]
    public async Task A_stopped_helper_costs_one_wait_and_is_ended_and_the_next_picture_goes_to_a_new_one()
    {
        if (!OperatingSystem.IsLinux()) return; // stopped through its number in /proc
        using var helper = Helper();
        Assert.True(helper.Draw(Good, 10, 10, fit: false));
        var stopped = Helpers.Drawing(CacheRoot);
        // A stopped process still exists but does nothing, so the helper sees no exit, only
        // silence, and has to rely on its time limit.
        foreach (int pid in stopped) Helpers.Signal(pid, "STOP");

        var drawing = Task.Run(() => helper.Draw(Good, 20, 20, fit: false));
        var limit = TimeSpan.FromSeconds(PictureHelper.AnswerSeconds + 20);
        // Racing the drawing against a delay turns an endless wait into a failed test instead of a
        // run that hangs.
        Assert.True(await Task.WhenAny(drawing, Task.Delay(limit)) == drawing, $"a picture still waited on a stopped helper after {limit.TotalSeconds} seconds");
        Assert.False(await drawing);
        // Only the old process numbers must be gone; a new helper may already be running by now.
        Assert.Empty(Helpers.Drawing(CacheRoot).Intersect(stopped));
        Assert.True(helper.Draw(Good, 30, 30, fit: false));
        Assert.True(helper.Usable);
        Assert.Empty(_reports);
    }

    [Fact]
    public async Task Helpers_that_never_answer_cost_one_wait_each_until_the_game_draws_alone_and_none_outlives_it()
    {
        if (!OperatingSystem.IsLinux()) return; // found in /proc
        // A stand-in that takes the helper's arguments and never reads or answers.
        var helper = new PictureHelper(new PictureStore(CacheRoot, _reports.Add), _reports.Add, ("python3", new[] { "-c", "import time; time.sleep(600)" }));

        // The four requests are made in parallel, but the limit leaves room for four full waits
        // one after another, plus 20 seconds of slack.
        var drawing = Task.Run(() => Enumerable.Range(0, 4).AsParallel().Select(i => helper.Draw(Good, 20 + i, 20, fit: false)).ToList());
        var limit = TimeSpan.FromSeconds(4 * PictureHelper.AnswerSeconds + 20);
        Assert.True(await Task.WhenAny(drawing, Task.Delay(limit)) == drawing, $"four pictures still waited on silent helpers after {limit.TotalSeconds} seconds");
        Assert.DoesNotContain(true, await drawing);
        Assert.False(helper.Usable);
        Assert.Contains("did not answer", Assert.Single(_reports));

        Assert.False(helper.Draw(Good, 40, 40, fit: false));
        // Disposed by hand and not through using, because the check for processes left behind has
        // to come after it.
        helper.Dispose();
        Assert.Empty(Helpers.Drawing(CacheRoot));
    }

    [Fact]
    public void A_store_that_cannot_keep_what_the_helper_draws_is_said_once_and_the_helper_is_left_alone()
    {
        // A plain file stands where the cache's parent folder would have to be, so the folder
        // cannot be created whatever rights the user has.
        File.WriteAllText(Path.Combine(_folder, "file"), "x");
        var store = new PictureStore(Path.Combine(_folder, "file", "cache"), _reports.Add);
        using var helper = new PictureHelper(store, _reports.Add, ("dotnet", new[] { GameProcess.Program }));

        Assert.False(helper.Draw(Good, 10, 10, fit: false));
        Assert.False(store.Writable);
        Assert.False(helper.Usable);
        Assert.Contains("draws them in memory", Assert.Single(_reports));
    }
}

/// <summary>The picture helpers running for a cache folder, found by their command line.</summary>
public static class Helpers
{
    /// <summary>
    /// Compares whole arguments, not parts of them, so cacheRoot must be spelt exactly as it was
    /// handed to the helper.
    /// </summary>
    public static IReadOnlyList<int> Drawing(string cacheRoot)
    {
        var found = new List<int>();
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            // /proc also holds entries that are not processes, such as self and sys; only the
            // numeric names are process numbers.
            if (!int.TryParse(Path.GetFileName(dir), out int pid)) continue;
            string line;
            // A process can end between the listing and this read, or belong to another user;
            // either way it is passed over. The arguments in cmdline are separated by zero
            // characters, hence the split below.
            try { line = File.ReadAllText(Path.Combine(dir, "cmdline")); }
            catch (IOException) { continue; }
            catch (UnauthorizedAccessException) { continue; }
            var args = line.Split('\0');
            // A process that has ended but is not yet reaped has no command line.
            if (args.Contains("--draw-pictures") && args.Contains(cacheRoot)) found.Add(pid);
        }
        return found;
    }

    /// <summary>
    /// Takes the name without its dash, so "STOP" becomes kill -STOP. It waits for kill to finish,
    /// so the signal has been sent before the test goes on.
    /// </summary>
    public static void Signal(int pid, string signal)
    {
        using var kill = Process.Start("kill", new[] { "-" + signal, pid.ToString(System.Globalization.CultureInfo.InvariantCulture) });
        kill.WaitForExit();
    }
}
