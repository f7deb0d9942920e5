/*
 * Checks the services around a game: the JSON event log, the device that opens addresses, the
 * seeded random numbers, the advertising videos and the review flow. The analytics tests write
 * real files under a temporary folder, while most of the others run a headless driver from Fixture
 * and read back what it recorded. Time in the ad tests passes through Wait and Frame on that
 * driver, so loading a video takes no real waiting. The ad tests share a Start helper that
 * registers a recording listener before the service is initialized, which lets them compare the
 * whole order of callbacks.
 */
using System.Globalization;
using System.Text.Json;

namespace Crollan.Engine.Tests;

/// <summary>
/// xUnit makes a new instance for each test case and disposes it afterwards, so each case has a
/// folder name of its own and the cases cannot see each other's files.
/// </summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// This only builds the path. Creating the folder is left to the code under test or to the test
    /// that needs it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "crollan-events-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The check is needed because the test with the setting off leaves no folder behind, and
    /// Directory.Delete throws when the folder is missing.
    /// </summary>
    public void Dispose() { if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true); }

    [Fact]
    public void Each_event_is_one_JSON_line_with_its_time_and_scene()
    {
        // Neither the folder nor its "data" subfolder exists yet, so the first report has to
        // create both.
        var file = Path.Combine(_dir, "data", "events.jsonl");
        string scene = "Scane1";
        var messages = new List<string>();
        // The scene is handed over as a function and read at each report, which is why changing
        // the local variable below changes the scene of the later events.
        var analytics = new JsonLinesAnalytics(file, enabled: true, () => scene, messages.Add);
        // A second of slack at both ends keeps a time that was written with less precision inside
        // the checked range.
        var before = DateTime.UtcNow.AddSeconds(-1);

        analytics.Report("StartGame");
        scene = "Scane5";
        analytics.Report("ShowCurfMan");
        // The quotes and the line break must be escaped in the file. A raw line break would split
        // this event and give four lines instead of three.
        analytics.Report("say \"hi\"\nand go");

        var lines = File.ReadAllLines(file);
        Assert.Equal(3, lines.Length);
        var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(new[] { "StartGame", "ShowCurfMan", "say \"hi\"\nand go" }, events.Select(e => e.GetProperty("event").GetString()));
        Assert.Equal(new[] { "Scane1", "Scane5", "Scane5" }, events.Select(e => e.GetProperty("scene").GetString()));
        // DateTime.Parse turns a time with a zone into local time, so it is brought back to UTC
        // before it is compared with the UTC bounds.
        Assert.All(events, e => Assert.InRange(DateTime.Parse(e.GetProperty("time").GetString()!, CultureInfo.InvariantCulture).ToUniversalTime(), before, DateTime.UtcNow.AddSeconds(1)));
        Assert.Empty(messages);

        // A second run appends to the same file.
        new JsonLinesAnalytics(file, true, () => "MainScreen", messages.Add).Report("Continue");
        Assert.Equal(4, File.ReadAllLines(file).Length);
    }

    [Fact]
    public void Events_are_not_written_when_the_setting_is_off()
    {
        var file = Path.Combine(_dir, "events.jsonl");
        new JsonLinesAnalytics(file, enabled: false, () => "", _ => { }).Report("StartGame");
        Assert.False(File.Exists(file));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file in the way")]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_game_goes_on(string obstacle)
    {
        // Both cases need this folder: in the first it is itself the path to write to, in the
        // second it holds the blocking file.
        Directory.CreateDirectory(_dir);
        string file = obstacle == "a folder"
            ? _dir                                                         // the path is a folder
            : Path.Combine(_dir, "blocker", "events.jsonl");               // a file stands where the folder should be
        // An empty file named "blocker" makes it impossible to create a folder of that name, so
        // the failure comes before the event file is even opened.
        if (obstacle != "a folder") File.WriteAllText(Path.Combine(_dir, "blocker"), "");
        var messages = new List<string>();
        var analytics = new JsonLinesAnalytics(file, true, () => "Scane1", messages.Add);

        analytics.Report("StartGame");
        analytics.Report("ShowCurfMan");

        // Two reports and one message: the first failure must not throw, and the second report
        // must stay silent.
        var message = Assert.Single(messages);
        Assert.Contains("no more events are recorded", message);
    }
}

public class DeviceTests
{
    [Fact]
    public void Only_addresses_named_in_the_configuration_are_opened()
    {
        var d = Fixture.Driver(scene: null);
        Assert.True(d.Device.OpenAddress("store"));
        Assert.False(d.Device.OpenAddress("https://evil.example/"));       // an address is not a name
        Assert.False(d.Device.OpenAddress("nowhere"));
        // The list holds the one address behind "store", so the two refused calls added nothing to
        // it.
        Assert.Equal(new[] { "https://crollanhouse.example/store" }, d.Opened);
        Assert.Contains(d.Device.DebugLines, l => l.Contains("'nowhere'") && l.Contains("nothing was opened"));
    }

    [Theory]
    [InlineData("http://crollanhouse.example/store")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:owner@crollanhouse.example")]
    public void An_address_that_is_not_https_is_never_opened(string address)
    {
        // The name "store" stays known and only its address is replaced, so a refusal here can
        // come only from the kind of address.
        var d = Fixture.Driver(scene: null, configure: c => c.Addresses["store"] = address);
        Assert.False(d.Device.OpenAddress("store"));
        Assert.Empty(d.Opened);
    }

    [Fact]
    public void The_headless_device_reports_its_screen_language_and_version()
    {
        var d = Fixture.Driver(scene: null, language: "fr", width: 1024, height: 768);
        Assert.Equal((1024, 768, "fr", "test"), (d.Engine.ScreenWidth, d.Engine.ScreenHeight, d.Device.Language, d.Device.Version));
        d.Device.KeepAwake(true);
        Assert.True(d.Device.Awake);
        d.Device.Quit();
        Assert.True(d.Device.QuitRequested);
    }
}

public class RandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_numbers_within_the_range()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        // The upper bound is exclusive: Range(1, 7) gives 1 to 6, like a die.
        var first = Enumerable.Range(0, 200).Select(_ => a.Range(1, 7)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 200).Select(_ => b.Range(1, 7)));
        Assert.All(first, n => Assert.InRange(n, 1, 6));
        // All six values must turn up in 200 draws. The seed is fixed, so this cannot fail by
        // chance from run to run.
        Assert.Equal(6, first.Distinct().Count());
        // An empty range (5, 5) and a reversed one (5, 2) both give the lower bound instead of
        // throwing.
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(5, a.Range(5, 2));
    }
}

public class AdServiceTests
{
    /// <summary>
    /// Turns each callback into one line of text in the order of arrival. The error's wording is
    /// dropped, so tests depend only on an error having come.
    /// </summary>
    private sealed class Listener : IAdListener
    {
        public List<string> Heard { get; } = new();
        public void OnAdReady(string placementId) => Heard.Add($"ready {placementId}");
        public void OnAdFinished(string placementId, AdResult result) => Heard.Add($"finished {placementId} {result}");
        public void OnAdError(string message) => Heard.Add("error");
        public void OnAdStarted(string placementId) => Heard.Add($"started {placementId}");
    }

    private static (HeadlessDriver, Listener) Start(Action<GameConfig>? configure = null, string? contentDir = null)
    {
        var d = Fixture.Driver(configure: configure, contentDir: contentDir);
        var listener = new Listener();
        d.Ads.AddListener(listener);
        d.Ads.AddListener(listener);                                       // a listener is told once however often it is added
        // The listener is in place before this call, so it cannot miss the first "ready". The load
        // time in the tests counts from here.
        d.Ads.Initialize("fixture", testMode: false);
        return (d, listener);
    }

    [Fact]
    public void The_video_becomes_ready_after_its_load_time_and_reports_how_it_ended()
    {
        var (d, listener) = Start();
        // The load takes two seconds: at 1.9 the video is not ready, at 2.0 it is.
        d.Wait(1.9);
        Assert.False(d.Ads.IsReady("rewardedVideo"));
        d.Wait(0.1);
        Assert.True(d.Ads.IsReady("rewardedVideo"));
        Assert.False(d.Ads.IsReady("otherPlacement"));
        Assert.Equal(new[] { "ready rewardedVideo" }, listener.Heard);

        d.Ads.Show("rewardedVideo");
        Assert.True(d.Ads.Showing);
        Assert.True(d.Exists("adTrailer(Clone)"));
        // Showing uses up the loaded video, so it stops being ready at once and not only when it
        // ends.
        Assert.False(d.Ads.IsReady("rewardedVideo"));
        d.Ads.Finish(AdResult.Completed);
        Assert.False(d.Exists("adTrailer(Clone)"));
        Assert.Equal(new[] { "ready rewardedVideo", "started rewardedVideo", "finished rewardedVideo Completed" }, listener.Heard);

        d.Wait(2);                                                          // the next video loads
        Assert.True(d.Ads.IsReady("rewardedVideo"));
        d.Ads.RemoveListener(listener);
        d.Ads.Show("rewardedVideo");
        d.Ads.Finish(AdResult.Skipped);
        // The fourth entry is the second "ready". The second show and its end came after the
        // listener was removed and are not heard.
        Assert.Equal(4, listener.Heard.Count);
    }

    [Fact]
    public void With_the_setting_the_video_is_never_ready_and_a_show_fails_at_once()
    {
        var (d, listener) = Start(c => c.AdNeverReady = true);
        d.Wait(10);
        Assert.False(d.Ads.IsReady("rewardedVideo"));
        d.Ads.Show("rewardedVideo");
        // No "started" comes before the failure, and the error is told ahead of the finish.
        Assert.Equal(new[] { "error", "finished rewardedVideo Failed" }, listener.Heard);
        Assert.False(d.Exists("adTrailer(Clone)"));
    }

    [Fact]
    public void A_scene_change_during_the_video_ends_it_as_failed()
    {
        var (d, listener) = Start();
        d.Wait(2);
        d.Ads.Show("rewardedVideo");
        d.Engine.LoadScene("Hall");
        // The frames give the requested scene change time to be carried out before the result is
        // read.
        d.Frame();
        d.Frame();
        Assert.False(d.Ads.Showing);
        Assert.Equal("finished rewardedVideo Failed", listener.Heard[^1]);
    }

    [Fact]
    public void Without_its_trailer_the_video_fails_and_loads_again()
    {
        using var content = new TempContent();
        // The template has to be gone before Start builds the driver on this content folder.
        File.Delete(Path.Combine(content.Dir, "templates", "adTrailer.yaml"));
        var (d, listener) = Start(contentDir: content.Dir);
        d.Wait(2);
        d.Ads.Show("rewardedVideo");
        Assert.Equal("finished rewardedVideo Failed", listener.Heard[^1]);
        Assert.Contains((MissKind.Template, "adTrailer", "Room"), d.Engine.Misses.All);
        // A failed show also starts the next load, so the usual two seconds make a video ready
        // again.
        d.Wait(2);
        Assert.True(d.Ads.IsReady("rewardedVideo"));
    }

    [Fact]
    public void The_review_flow_answers_at_once_and_opens_the_store_when_there_is_no_ask_screen()
    {
        var d = Fixture.Driver();
        // The "unset" start value tells a callback that passed a null error from one that was
        // never called.
        object? info = null; string? error = "unset";
        d.Engine.Review.RequestReviewFlow((i, e) => { info = i; error = e; });
        Assert.NotNull(info);
        Assert.Null(error);
        d.Engine.Review.LaunchReviewFlow(info!);
        Assert.Equal(new[] { "https://crollanhouse.example/store" }, d.Opened);
    }
}
