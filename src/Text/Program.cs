using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Crollan.Engine;
using Crollan.Launch;

namespace Crollan.Text;

/// <summary>
/// The game in a terminal: the same content, scripts, save slot and settings as the window, in real
/// time, with no display. Commands come from the standard input, one a line; what the game shows is
/// written as plain lines, for a screen reader to speak or a script to read.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (OperatingSystem.IsWindows())
        {
            Console.OutputEncoding = Encoding.UTF8;
            Console.InputEncoding = Encoding.UTF8;
        }
        // Input closed from the start reads as a script that has ended; output closed, as one that fails.
        // Neither goes through the console's own terminal handling, which would begin the output with
        // a control sequence for the keypad that a screen reader may read out.
        var input = StandardStreams.Given(StandardStreams.Input) ? StandardStreams.Reader() : TextReader.Null;
        var output = StandardStreams.Given(StandardStreams.Output) ? StandardStreams.Writer() : new ClosedWriter();
        try
        {
            return Run(args, input, output, Console.Error);
        }
        catch (IOException)
        {
            // Only the error stream itself is left to fail here (a full disk under it): nothing can be told.
            return Launcher.Failed;
        }
    }

    /// <summary>Said on the error stream when the game's lines can no longer be written (a closed pipe, a full disk).</summary>
    public static string OutputLost(IOException e) => $"The game's output could not be written ({e.Message}); the game ends.";

    /// <summary>Plays until the player quits or the input ends; the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, TextReader input, TextWriter output, TextWriter error)
    {
        var (options, problem) = TextOptions.Parse(args);
        try
        {
            if (Launcher.Answered(options, problem, TextOptions.Usage, output, error, out int answered)) return answered;
        }
        catch (IOException e)
        {
            error.WriteLine(OutputLost(e));
            return Launcher.Failed;
        }
        if (Launcher.FindContent(options, error, out int notFound) is not { } contentDir) return notFound;

        ContentLibrary content;
        try
        {
            content = Launcher.OpenContent(contentDir);
        }
        catch (Exception e) when (e is DirectoryNotFoundException or ContentException or FileNotFoundException or InvalidDataException)
        {
            error.WriteLine(e.Message);
            return Launcher.Failed;
        }

        // The transcript is opened before the game speaks, so that it keeps the first lines too; why it
        // cannot be kept is told once the game knows the player's language.
        string? transcriptProblem = null;
        using var transcript = options.Transcript is { } path ? Transcript.Open(path, out transcriptProblem) : null;
        bool transcriptLost = false, transcriptLostUntold = false;

        // Each line is written out at once, so that a screen reader speaks it as it happens. Once the
        // output fails no one hears the game any more: it ends after the frame it was in.
        IOException? lost = null;
        void Write(string line)
        {
            if (lost is not null) return;
            try
            {
                output.WriteLine(line);
                output.Flush();
            }
            catch (IOException e) { lost = e; }
        }
        TextGame? game = null;
        Action<string> say = line =>
        {
            Write(line);
            if (transcript is null || transcriptLost || transcript.Said(line)) return;
            transcriptLost = true;
            error.WriteLine($"The transcript {Path.GetFullPath(options.Transcript!)} can no longer be written ({transcript.Failure}).");
            // Failed before the game could speak: said once it can, in the player's language.
            if (game is not null) Write(game.Phrases.Say("text.transcriptLost", options.Transcript!));
            else transcriptLostUntold = true;
        };
        try
        {
            game = Open(content, options, say, error);
            if (transcriptProblem is not null)
            {
                error.WriteLine($"The transcript cannot be written to {options.Transcript}: {transcriptProblem}.");
                Write(game.Phrases.Say("text.transcriptFailed", options.Transcript!));
            }
            if (transcriptLostUntold) Write(game.Phrases.Say("text.transcriptLost", options.Transcript!));
            Play(game, input, options, () => lost is not null, typed => { if (!transcriptLost) transcript?.Typed(typed); });
            if (lost is null) return Launcher.Ok;
            error.WriteLine(OutputLost(lost));
            return Launcher.Failed;
        }
        catch (Exception e) when (e is ContentException or FileNotFoundException or InvalidDataException)
        {
            error.WriteLine(e.Message);
            return Launcher.Failed;
        }
    }

    /// <summary>The engine with the window's own services (but silent audio and an unseen screen), the main menu open.</summary>
    public static TextGame Open(ContentLibrary content, TextOptions options, Action<string> say, TextWriter error)
    {
        string dataDir = DataFolders.Data(options.DataDir);
        var damaged = new List<string>();
        var preferences = Launcher.OpenPreferences(dataDir, options, damaged.Add);
        var audio = new SilentAudio(available: true);
        var device = new TextDevice(content.Config, options.Debug ? error.WriteLine : _ => { });
        var engine = Launcher.OpenEngine(content, preferences, dataDir, device, audio, error.WriteLine);
        engine.Misses.FirstMiss = new MissingContent(error.WriteLine).Miss;
        var game = new TextGame(engine, say, audio);
        game.Start();
        // The details go to the error stream for whoever looks after the machine; the player hears one sentence.
        foreach (var line in damaged)
        {
            error.WriteLine(line);
            say(game.Phrases.Say("text.settingsDamaged"));
        }
        return game;
    }

    /// <summary>Plays on the real clock, or on the script's own (--scripted), until the game quits or the input ends.</summary>
    private static void Play(TextGame game, TextReader input, TextOptions options, Func<bool> outputLost, Action<string> typed)
    {
        // Ctrl-C asks as closing the window does, instead of ending the process there and then. The
        // signal is taken as a signal, not through the console, which would set the terminal up first.
        int interrupts = 0;
        using var cancel = PosixSignalRegistration.Create(PosixSignal.SIGINT, e =>
        {
            e.Cancel = true;
            Interlocked.Increment(ref interrupts);
        });
        bool Interrupted() => Interlocked.Exchange(ref interrupts, 0) > 0;
        if (options.Scripted) new ScriptClock(game, outputLost, Interrupted).Follow(input, typed);
        else RealTime(game, input, options.Speed, outputLost, Interrupted, typed);
    }

    /// <summary>The real-time loop: a frame every sixtieth of a second, typed lines carried out as they come.</summary>
    private static void RealTime(TextGame game, TextReader input, double speed, Func<bool> outputLost, Func<bool> interrupted, Action<string> typed)
    {
        var lines = new BlockingCollection<string?>();
        var reader = new Thread(() =>
        {
            try { for (string? line; (line = input.ReadLine()) is not null;) lines.Add(line); }
            catch (IOException) { }
            lines.Add(null);
        })
        { IsBackground = true, Name = "input" };
        reader.Start();
        Loop(game, lines, speed, outputLost, interrupted, typed);
    }

    private static void Loop(TextGame game, BlockingCollection<string?> lines, double speed, Func<bool> outputLost, Func<bool> interrupted, Action<string> typed)
    {
        var clock = Stopwatch.StartNew();
        double last = 0, next = 0;
        while (!game.Quitting && !(game.InputEnded && game.Idle) && !outputLost())
        {
            while (lines.TryTake(out var line))
            {
                if (line is null) game.EndInput();
                else
                {
                    typed(line);
                    game.Type(line);
                }
            }
            if (interrupted()) game.Interrupt();
            double now = clock.Elapsed.TotalSeconds;
            double dt = Math.Clamp(now - last, 0, 0.1) * speed;
            last = now;
            game.Advance(dt);
            next = Math.Max(next + TextGame.FrameSeconds, clock.Elapsed.TotalSeconds - TextGame.FrameSeconds);
            double rest = next - clock.Elapsed.TotalSeconds;
            if (rest > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }
    }
}

/// <summary>The output of a program started with its standard output closed: every write fails, as writing to a closed descriptor does.</summary>
internal sealed class ClosedWriter : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;
    public override void Write(char value) => throw new IOException("the standard output is closed");
    public override void Write(string? value) => throw new IOException("the standard output is closed");
    public override void WriteLine(string? value) => throw new IOException("the standard output is closed");
}
