using System.Diagnostics;
using Crollan.Engine;
using Crollan.Launch;

namespace Crollan.Text.Tests;

/// <summary>The program itself, on its real clock made fast: the command line, a scripted session, the shared save slot, a damaged settings file.</summary>
public class TextProgramTests : IDisposable
{
    /// <summary>
    /// Only a name is made here; the folder exists once a test or the program creates it.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "crollan-text-" + Guid.NewGuid().ToString("N"));

    public TextProgramTests() => Listener.NoteSeen(_data);

    public void Dispose()
    {
        // The command line cases never pass this folder on, and Directory.Delete throws when its
        // target is missing.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    private (int Code, string Out, string Err) Run(string input, params string[] args)
    {
        // The game keeps its progress in static members, which outlive a run inside one test
        // process; without the reset a second session would inherit the first one's state.
        Crollan.Game.GameState.ResetProcess();
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run(args, new StringReader(input), output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Theory]
    [InlineData("--lang xx", "--lang needs one of ru, en, fr, de (got 'xx').")]
    [InlineData("--speed 0", "--speed needs a number from 0.1 to 100 (got '0').")]
    [InlineData("--data-dir", "--data-dir needs a folder name after it.")]
    [InlineData("--scripted --speed 5", "--speed and --scripted cannot go together: a script's clock runs by its waits alone.")]
    [InlineData("--window 800x600", "Unknown option '--window'. Run with --help to see the options.")]
    [InlineData("extra", "Unexpected argument 'extra'. Options start with --; run with --help to see them.")]
    public void A_command_line_that_cannot_be_used_is_one_sentence(string args, string sentence)
    {
        var (code, output, error) = Run("", args.Split(' '));
        Assert.Equal(Launcher.BadArguments, code);
        Assert.Equal("", output);
        Assert.Equal(sentence + Environment.NewLine, error);
    }

    [Fact]
    public void A_script_plays_on_the_real_clock_and_the_game_ends_with_its_input()
    {
        var (code, output, error) = Run("help\njump\nt\nt 9\n7\n2\n1\nwait 3\nl\n", "--data-dir", _data, "--lang", "en", "--speed", "20");
        Assert.Equal(Launcher.Ok, code);
        Assert.Equal("", error);
        var lines = output.Split(Environment.NewLine);
        Assert.Equal("Crollan House. Type help to hear the commands.", lines[0]);
        Assert.Contains(lines, l => l.StartsWith("Commands: a number presses that choice", StringComparison.Ordinal));
        Assert.Contains("\"jump\" is not a command. Type help to hear the commands.", lines);
        Assert.Contains("\"t\" needs a number or a name after it, such as t 1 or t doll.", lines);
        Assert.Contains("There is no thing 9 to touch now.", lines);
        Assert.Contains("There is no choice 7 now.", lines);
        // Continue without a saved game is read as unavailable, and pressing it only says so.
        Assert.Contains(lines, l => l.StartsWith("Choices: 1 New Game; 2 Continue, unavailable; 3 Language", StringComparison.Ordinal));
        Assert.Contains("Nothing happens.", lines);
        // "1" is New Game; the first room is read out, and "l" reads it again with the bag.
        Assert.Equal(2, lines.Count(l => l.StartsWith("You wake up among the trees.", StringComparison.Ordinal)));
        Assert.Contains("The bag is empty.", lines);
        Assert.True(File.Exists(Path.Combine(_data, "events.jsonl")));
        Assert.Contains("StartNewGame", File.ReadAllText(Path.Combine(_data, "events.jsonl")));
    }

    /// <summary>
    /// On the script's own clock the English walkthrough's commands, typed at the frames its transcript
    /// gives, are heard line for line as the walkthrough heard them, to the credits: the release check
    /// plays the packaged program so.
    /// </summary>
    [Fact]
    public void A_script_on_its_own_clock_is_heard_exactly_as_the_walkthrough_was()
    {
        var transcript = File.ReadAllLines(Path.Combine(TranscriptsDir(), "heard-en.txt"));
        var script = new System.Text.StringBuilder();
        var heard = new List<string>();
        long frame = 0, end = 0;
        void WaitUntil(long at)
        {
            if (at > frame) script.Append(FormattableString.Invariant($"wait {(at - frame) / 60.0:0.0000}\n"));
            frame = Math.Max(frame, at);
        }
        foreach (var line in transcript)
        {
            // "12.50  a line heard", "13.02> a command typed"; a line without a time goes on the one before.
            var m = System.Text.RegularExpressions.Regex.Match(line, @"^(\d+\.\d\d)(> |  )(.*)$");
            if (!m.Success) { heard.Add(line); continue; }
            long at = (long)Math.Round(double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) * 60);
            end = Math.Max(end, at);
            if (m.Groups[2].Value == "  ") { heard.Add(m.Groups[3].Value); continue; }
            WaitUntil(at);
            script.Append(m.Groups[3].Value).Append('\n');
        }
        WaitUntil(end + 1);

        var (code, output, error) = Run(script.ToString(), "--data-dir", _data, "--lang", "en", "--scripted");
        Assert.Equal(Launcher.Ok, code);
        Assert.Equal("", error);
        Assert.Equal(string.Join("\n", heard), output.ReplaceLineEndings("\n").TrimEnd('\n'));
    }

    private static string TranscriptsDir([System.Runtime.CompilerServices.CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "transcripts");

    [Fact]
    public void A_game_saved_in_the_terminal_goes_on_from_the_same_slot_and_language_in_the_next_session()
    {
        using (var l = new Listener("ru", _data, ownsData: false))
        {
            l.Wait(1).Choose("menu.newGame").Wait(12);
            l.Type("b").Wait(7);
            l.Type("p").Wait(0.5).Choose("pause.continue").Wait(7);
            l.Type("s").Wait(2.5).Hears("text.saved");
        }
        // The window reads this file: the same name, in the same folder, in the same format.
        var saved = new JsonFilePreferences(Path.Combine(_data, "prefs.json"), _ => { });
        Assert.Equal(1, saved.GetInt(Crollan.Game.SaveSlot.MarkerKey));
        Assert.Equal(1, saved.GetInt("lang"));

        // No --lang this time: the language chosen before is kept; "2" is the menu's Continue.
        var (code, output, _) = Run("wait 1\n2\nwait 2\n", "--data-dir", _data, "--speed", "10");
        Assert.Equal(Launcher.Ok, code);
        Assert.Contains("Варианты: ", output);
        var texts = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(Crollan.Game.GameAssembly.Scripts)).Texts;
        Assert.Contains(texts.Get(1, "scane1.text")!, output);
    }

    [Fact]
    public void A_damaged_settings_file_is_told_in_one_sentence_in_the_players_language_and_kept_aside()
    {
        Directory.CreateDirectory(_data);
        File.WriteAllText(Path.Combine(_data, "prefs.json"), "{ not json");
        var (code, output, error) = Run("wait 1\n", "--data-dir", _data, "--lang", "de");
        Assert.Equal(Launcher.Ok, code);
        Assert.Contains("Die gespeicherten Einstellungen konnten nicht gelesen werden; das Spiel beginnt mit neuen Einstellungen.", output);
        Assert.Contains("could not be read", error);
        Assert.Single(Directory.GetFiles(_data, "prefs.json.corrupt-*"));
        Assert.Contains("Möglichkeiten: ", output);
    }

    /// <summary>The game's content with its first room damaged on line 9 (a copy of the scenes, the rest linked).</summary>
    private string ContentWithADamagedRoom()
    {
        string real = ContentLibrary.Locate(), copy = Path.Combine(_data, "content");
        Directory.CreateDirectory(Path.Combine(copy, "scenes"));
        foreach (var entry in Directory.EnumerateFileSystemEntries(real).Where(e => Path.GetFileName(e) != "scenes"))
            File.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(entry)), entry);
        foreach (var scene in Directory.GetFiles(Path.Combine(real, "scenes")))
            File.Copy(scene, Path.Combine(copy, "scenes", Path.GetFileName(scene)));
        var lines = File.ReadAllLines(Path.Combine(copy, "scenes", "Scane1.yaml")).ToList();
        lines[8] = "    sound: { clip: sounds/heartBeat, volume: loud }";
        File.WriteAllLines(Path.Combine(copy, "scenes", "Scane1.yaml"), lines);
        return copy;
    }

    [Fact]
    public void A_room_that_cannot_be_read_when_it_is_entered_is_told_on_stderr_by_its_file_and_line()
    {
        string content = ContentWithADamagedRoom();
        var (code, output, error) = Run("wait 1\n1\nwait 2\n1\nwait 2\n", "--content", content, "--data-dir", _data, "--lang", "en", "--speed", "10");
        Assert.Equal(Launcher.Ok, code);
        // The player hears one sentence each time; the maintainer reads the file and line once.
        Assert.Contains("content/scenes/Scane1.yaml:9: expected a number, not 'loud'", Assert.Single(error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
        Assert.DoesNotContain("You wake up among the trees.", output);
    }

    /// <summary>
    /// The built program under bash, its streams closed or pointed where the script says ("$GAME" starts
    /// it with a data folder of its own); a run that does not end within a minute counts as hung.
    /// </summary>
    private (int Code, string Err) Shell(string script)
    {
        var info = new ProcessStartInfo("bash") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("-c");
        info.ArgumentList.Add(script);
        info.Environment["GAME"] = $"dotnet {Path.Combine(AppContext.BaseDirectory, "CrollanHouseText.dll")} --lang en --data-dir {_data}";
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The program did not end: {script}");
        }
        return (process.ExitCode, error.Result + output.Result);
    }

    [Theory]
    [InlineData("$GAME </dev/null >/dev/full", "(No space left on device); the game ends.")]
    [InlineData("$GAME --help >/dev/full", "(No space left on device); the game ends.")]
    [InlineData("$GAME </dev/null >&-", "(the standard output is closed); the game ends.")]
    [InlineData("printf 'wait 1\\nl\\n' | $GAME | (exec 0<&-; sleep 4); exit ${PIPESTATUS[1]}", "(Broken pipe); the game ends.")]
    public void Output_that_cannot_be_written_ends_the_game_with_one_sentence(string script, string sentence)
    {
        var (code, error) = Shell(script);
        Assert.Equal(Launcher.Failed, code);
        Assert.Equal("The game's output could not be written " + sentence + "\n", error);
    }

    [Fact]
    public void Input_closed_from_the_start_ends_the_game_as_an_empty_script_does()
    {
        var (code, output) = Shell("$GAME <&-");
        Assert.Equal(Launcher.Ok, code);
        Assert.StartsWith("Crollan House. Type help to hear the commands.", output, StringComparison.Ordinal);
    }

    /// <summary>Ctrl-C in a terminal asks as closing the window does: with nothing at stake in the main menu, the game ends as it would on "q".</summary>
    [Fact]
    public void Ctrl_c_leaves_through_the_game_not_by_killing_it()
    {
        var (code, output) = Shell("set -m; sleep 30 | $GAME & sleep 3; kill -INT %1; wait %1");
        Assert.Equal(Launcher.Ok, code);
        Assert.Contains("Crollan House. Type help to hear the commands.", output, StringComparison.Ordinal);
    }

    /// <summary>The terminal has no window to open: nothing of the desktop program or its graphics library is reached.</summary>
    [Fact]
    public void The_text_front_end_needs_no_display()
    {
        // Add returns false for a name already met, so shared or circular references are queued
        // once and the walk ends.
        var seen = new HashSet<string>();
        var next = new Queue<System.Reflection.Assembly>([typeof(Program).Assembly]);
        // Every referenced name is recorded, but only those starting with "Crollan" are loaded and
        // searched further; a graphics library is thus noticed by name without being loaded.
        while (next.TryDequeue(out var assembly))
            foreach (var name in assembly.GetReferencedAssemblies())
                if (seen.Add(name.Name!) && name.Name!.StartsWith("Crollan", StringComparison.Ordinal))
                    next.Enqueue(System.Reflection.Assembly.Load(name));
        Assert.DoesNotContain("Crollan.Desktop", seen);
        Assert.DoesNotContain(seen, n => n.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
