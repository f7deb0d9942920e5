/*
 * Starts the built game as a child process and judges it from outside, by its exit code, its
 * printed output and the files it leaves behind. The first class covers the command line, the
 * missing display and how often the loop draws, which it reads back from the bench log. The second
 * takes a screenshot and a texts report in one run of the menu, then measures the picture at the
 * places the report names. Runs that write files work in a temporary folder, which is deleted in a
 * finally block, so a failed assertion leaves nothing behind.
 */
using System.Globalization;
using System.Text.Json;

namespace Crollan.Desktop.Tests;

/// <summary>The program as started from a shell: exit codes, messages, and how often it draws.</summary>
[Collection("window")]
public sealed class ProgramTests
{
    /// <summary>
    /// Each row pairs the arguments with a fragment of the expected message. The fragment is
    /// searched for in the error stream, so the text around it may change without breaking the
    /// test.
    /// </summary>
    public static readonly TheoryData<string[], string> BadCommandLines = new()
    {
        { new[] { "--lang", "es" }, "--lang needs one of ru, en, fr, de" },
        { new[] { "--window", "1280by720" }, "--window needs a size" },
        { new[] { "--frames", "10" }, "only used with --screenshot" },
        { new[] { "--screenshot", "shot.jpg" }, "ending in .png" },
        { new[] { "--no-such-option" }, "Unknown option '--no-such-option'" },
        { new[] { "--scene", "NoSuchScene" }, "There is no scene 'NoSuchScene'" },
        // The scene table lies among the scene files but is none.
        { new[] { "--scene", "scenes" }, "There is no scene 'scenes'" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_command_line_says_what_is_wrong_and_exits_with_2(string[] args, string message)
    {
        var run = GameProcess.Run(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void Help_and_version_answer_without_a_window()
    {
        var help = GameProcess.Run(new[] { "--help" }, new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.Equal(0, help.ExitCode);
        Assert.Contains("--screenshot FILE", help.Output);
        var version = GameProcess.Run(new[] { "--version" }, new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.Equal(0, version.ExitCode);
        // The pattern is anchored at both ends, so anything printed before or after the version
        // fails; only trailing white space, such as the final newline, is allowed.
        Assert.Matches(@"^Crollan House \d+\.\d+\.\d+\s*$", version.Output);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":4711")]
    public void Without_a_display_the_game_explains_and_exits_with_1(string? display)
    {
        // WAYLAND_DISPLAY is overridden too, so that a Wayland session on the developer's machine
        // can't stand in for the missing X display.
        var run = GameProcess.Run(new[] { "--content", GameProcess.FixtureContent, "--scene", "Look" },
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("display", run.Errors, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The frames a run drew, from its bench log: (all turns of the loop, drawn ones).</summary>
    private static (int Turns, int Drawn) Frames(string log)
    {
        // A turn is a line whose first word is "frame"; its fourth word is "1" if that turn drew.
        // A frame line with fewer than four words would throw here rather than be miscounted.
        var frames = File.ReadLines(log).Where(l => l.StartsWith("frame ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
        return (frames.Count, frames.Count(f => f[3] == "1"));
    }

    [WindowFact]
    public void A_still_scene_draws_once_and_a_moving_one_at_thirty_frames_a_second()
    {
        var folder = GameProcess.TempFolder("frugal");
        try
        {
            // Both scenes share the data and cache folders, and only the log is named after the
            // scene. The exit code is checked before the log is read, so a crash shows the run's
            // own output instead of a missing file.
            string Run(string scene)
            {
                string log = Path.Combine(folder, scene + ".log");
                var run = GameProcess.RunOnScreen(1280, 720, new[]
                {
                    "--content", GameProcess.FixtureContent, "--scene", scene, "--data-dir", Path.Combine(folder, "data"),
                    "--cache-dir", Path.Combine(folder, "cache"), "--bench-log", log, "--quit-after", "1.5",
                });
                Assert.True(run.ExitCode == 0, run.ToString());
                return log;
            }
            var still = Frames(Run("Look"));
            // At 60 a second, 1.5 seconds give about 90 turns, so 40 leaves room for a slow
            // machine. Without this check, a loop that stopped after its first frame would also
            // pass the next line.
            Assert.True(still.Turns > 40, $"the loop should keep polling at about 60 a second, it turned {still.Turns} times");
            Assert.Equal(1, still.Drawn);
            // A thing that only slides is drawn every other turn of the 60-a-second loop: smooth, at half the work.
            var moving = Frames(Run("Moving"));
            // The halves are integer divisions: of 90 turns, 39 to 48 may be drawn.
            Assert.True(moving.Drawn >= moving.Turns / 2 - 6 && moving.Drawn <= moving.Turns / 2 + 3,
                $"a moving scene drew {moving.Drawn} of {moving.Turns} frames");
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}

/// <summary>
/// The real main menu, as the lead's content draws it. Runs once content/scenes/MainScreen.yaml exists.
/// </summary>
[Collection("window")]
public sealed class MainMenuTests
{
    /// <summary>
    /// Object names looked for as whole segments of the slash-separated paths in the texts report;
    /// a longer name that merely contains one of them doesn't match.
    /// </summary>
    private static readonly string[] Buttons = { "NewGameBut", "ContBut", "LanguageBut", "ExitBut", "SecondPart", "SettingsBut" };

    [WindowTheory]
    [InlineData("en", 2, "New Game")]
    [InlineData("ru", 1, "Новая игра")]
    public void The_menu_shows_its_labels_as_light_text_on_the_dark_picture(string lang, int code, string newGame)
    {
        var folder = GameProcess.TempFolder("menu-" + lang);
        try
        {
            string png = Path.Combine(folder, "menu.png"), report = Path.Combine(folder, "texts.json"), data = Path.Combine(folder, "data");
            var run = GameProcess.RunOnScreen(1280, 720, new[]
            {
                "--lang", lang, "--data-dir", data, "--cache-dir", Path.Combine(folder, "cache"),
                "--screenshot", png, "--frames", "90", "--texts-report", report,
            });
            Assert.True(run.ExitCode == 0 && File.Exists(png), run.ToString());

            // The language was stored as the menu's own choice.
            using (var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "prefs.json"))))
                Assert.Equal(code, prefs.RootElement.GetProperty("ints").GetProperty("lang").GetInt32());

            using var shot = new Screenshot(png);
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            // Every seventh pixel is enough for the statistics and cuts 921,600 pixels to 131,658.
            var all = shot.Pixels(0, 0, shot.Width, shot.Height).Where((_, i) => i % 7 == 0).ToList();
            double mean = all.Average(Screenshot.Luma);
            // This is the standard deviation of the brightness, which is 0 for a picture of one
            // flat colour. The colour count below also catches a picture of a few flat areas,
            // whose spread could be large.
            double spread = Math.Sqrt(all.Average(p => Math.Pow(Screenshot.Luma(p) - mean, 2)));
            Assert.True(spread > 0.03 && all.Distinct().Count() > 200, $"the menu looks blank (luma spread {spread:0.000})");

            using var texts = JsonDocument.Parse(File.ReadAllText(report));
            var labels = texts.RootElement.GetProperty("texts").EnumerateArray()
                .Where(t => Buttons.Any(b => t.GetProperty("object").GetString()!.Split('/').Contains(b))).ToList();
            Assert.True(labels.Count >= 4, $"only {labels.Count} menu labels were drawn");
            Assert.Contains(labels, l => l.GetProperty("text").GetString() == newGame);
            foreach (var label in labels)
            {
                string name = label.GetProperty("object").GetString()!;
                var c = label.GetProperty("colour").EnumerateArray().Select(v => v.GetDouble()).ToArray();
                // The weights add up to 1, so white text has luma 1. The value is compared with
                // Screenshot.Luma below, so both must stay on the same scale.
                double textLuma = 0.2126 * c[0] + 0.7152 * c[1] + 0.0722 * c[2];
                // The pixels of all lines of a label are pooled, so the shares below are for the
                // whole label. If there were no pixels, the share would be 0 divided by 0.0, which
                // is NaN, and the check would fail rather than pass.
                var pixels = label.GetProperty("lines").EnumerateArray()
                    .SelectMany(line => { var l = line.EnumerateArray().Select(v => v.GetDouble()).ToArray(); return shot.Pixels(l[0], l[1], l[2], l[3]); })
                    .ToList();
                if (c[3] < 1)
                {
                    // Faded on purpose (Continue without a saved game): still drawn, at its faded brightness.
                    double faded = textLuma * c[3];
                    // For white text at alpha 0.5, more than 3% of the pixels must be brighter
                    // than 0.4, and by the next check none may reach 0.9.
                    Assert.True(pixels.Count(p => Screenshot.Luma(p) > faded - 0.1) / (double)pixels.Count > 0.03, $"{name}: the faded letters are missing");
                    Assert.True(pixels.Max(Screenshot.Luma) < textLuma - 0.1, $"{name} is meant to be faded");
                    continue;
                }
                // For white text, pixels above 0.85 count as lit and those below 0.65 as dark. The
                // half-covered edges of letters fall between the two and count as neither.
                double lit = pixels.Count(p => Screenshot.Luma(p) > textLuma - 0.15) / (double)pixels.Count;
                double dark = pixels.Count(p => Screenshot.Luma(p) < textLuma - 0.35) / (double)pixels.Count;
                // This also keeps the dark limit above 0.2; with a much darker text colour, hardly
                // any pixel could count as dark.
                Assert.True(textLuma > 0.55, $"{name} is meant to be light text");
                Assert.True(lit > 0.03, string.Create(CultureInfo.InvariantCulture, $"{name} ('{label.GetProperty("text")}'): only {lit:P1} of its line is lit: the letters are missing"));
                Assert.True(dark > 0.3, string.Create(CultureInfo.InvariantCulture, $"{name}: only {dark:P1} of its line is dark: no background behind the letters"));
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
