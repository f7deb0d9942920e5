/*
 * Checks that options the program cannot honour are refused with one plain sentence. Some tests
 * call CommandLine.Parse and PrepareOutputs directly; the rows of Unwritable go through the real
 * program, which must end with exit code 2 and print that sentence alone. BenchLog, whose trouble
 * shows only when it writes, must instead report once and let its caller go on.
 */
namespace Crollan.Desktop.Tests;

/// <summary>Options that name a number no clock reaches, a scene by a path, or a file where nothing can be written.</summary>
public sealed class CommandLineOutputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and removes it at
    /// the end.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "crollan-outputs-" + Guid.NewGuid().ToString("N"));

    public CommandLineOutputTests() => Directory.CreateDirectory(_dir);
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// NaN is false in any ordering comparison, so a check for too small or too large alone would
    /// let it through. In the last row Scane1 is a plain name, yet the path after it spoils the
    /// whole list.
    /// </summary>
    [Theory]
    [InlineData("--quit-after", "NaN")]
    [InlineData("--quit-after", "-Infinity")]
    [InlineData("--scene", "../x")]
    [InlineData("--scene", "forest/Scane1")]
    [InlineData("--scene", "/etc/passwd")]
    [InlineData("--scene-tour", "Scane1,../../x")]
    public void A_number_no_clock_reaches_or_a_scene_given_as_a_path_gets_a_sentence(string option, string value)
    {
        var (o, error) = CommandLine.Parse(new[] { option, value });
        Assert.Null(o);
        Assert.StartsWith(option, error);
        Assert.EndsWith(".", error);
    }

    [Fact]
    public void A_missing_folder_for_the_report_or_the_screenshot_is_made_before_the_window_opens()
    {
        var (o, _) = CommandLine.Parse(new[] { "--screenshot", Path.Combine(_dir, "shots", "a.png"), "--texts-report", Path.Combine(_dir, "reports", "deep", "a.json") });
        Assert.Null(CommandLine.PrepareOutputs(o!));
        Assert.True(Directory.Exists(Path.Combine(_dir, "shots")));
        Assert.True(Directory.Exists(Path.Combine(_dir, "reports", "deep")));
    }

    /// <summary>
    /// Being static, this has no instance and no _dir to use, so it takes fixed names in the temp
    /// folder. The folder crollan-dir.png is made by the test that reads the rows.
    /// </summary>
    public static TheoryData<string[], string> Unwritable()
    {
        string file = Path.Combine(Path.GetTempPath(), "crollan-outputs-a-file.txt");
        File.WriteAllText(file, "a file, not a folder");
        return new()
        {
            { new[] { "--screenshot", "/sys/crollan-nowhere/shot.png" }, "--screenshot: the folder /sys/crollan-nowhere cannot be made" },
            { new[] { "--screenshot", "/sys/crollan-shot.png" }, "--screenshot: /sys/crollan-shot.png cannot be written" },
            { new[] { "--screenshot", "shot.png", "--texts-report", Path.Combine(file, "reports", "t.json") }, "--texts-report: the folder" },
            { new[] { "--screenshot", Path.Combine(Path.GetTempPath(), "crollan-dir.png") }, "--screenshot needs a file name" },
            { new[] { "--scene", "../x" }, "--scene needs the name of a scene" },
            // A pipe would hold the game at its first line until something read it; a device keeps no report.
            { new[] { "--bench-log", Fifo() }, "--bench-log writes a plain file, but " },
            { new[] { "--screenshot", "shot.png", "--texts-report", "/dev/full" }, "--texts-report writes a plain file, but /dev/full is a pipe or a device" },
            { new[] { "--bench-log", "/dev/null" }, "--bench-log writes a plain file, but /dev/null is a pipe or a device" },
        };
    }

    /// <summary>
    /// The process id keeps the name apart from other running test processes; a pipe already made
    /// is used again, since mkfifo fails on a name that exists.
    /// </summary>
    private static string Fifo()
    {
        string fifo = Path.Combine(Path.GetTempPath(), $"crollan-outputs-{Environment.ProcessId}.fifo");
        if (!File.Exists(fifo))
            System.Diagnostics.Process.Start("mkfifo", [fifo])!.WaitForExit();
        return fifo;
    }

    [Fact]
    public void A_benchmark_log_that_cannot_be_written_is_told_once_and_the_game_goes_on()
    {
        var told = new List<string>();
        // On Linux /dev/full opens like a file but refuses writes as if the disk were full, so the
        // calls below meet the error and must not throw.
        var log = new BenchLog("/dev/full", told.Add);
        log.Event("window-open");
        log.Frame(1, drawn: true, holding: false, "MainScreen", "");
        log.Event("scene-open", "Scane1");
        log.Dispose();
        Assert.True(log.Failed);
        Assert.Equal("--bench-log: the log could not be written (No space left on device : '/dev/full'); the measurements stop there.", Assert.Single(told));
    }

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void The_program_refuses_them_with_one_sentence_and_exit_code_2(string[] args, string message)
    {
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "crollan-dir.png"));
        var run = GameProcess.Run(args.Concat(new[] { "--content", GameProcess.FixtureContent }));
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(message, run.Errors);
        Assert.Single(run.Errors.Trim().Split('\n'));
        // Lines of a .NET stack trace begin with this text, so an unhandled exception would show
        // here.
        Assert.DoesNotContain("   at ", run.Errors);
    }
}
