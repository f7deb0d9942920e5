/*
 * Checks the text mode's spoken output at three depths. The spelling tests call `Speech.Spell`
 * directly on texts from the shared `Texts` table, the command tests type into a `Listener`, and
 * the transcript tests run the whole program in-process through `Program.Run` with string readers
 * and writers. The last test starts the built program as a separate process inside a
 * pseudo-terminal. Game state is static and outlives a run, so the in-process runs call
 * `GameState.ResetProcess` first and the command tests set `GameProgress` before entering a scene.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Crollan.Engine;
using Crollan.Game;
using Crollan.Launch;

namespace Crollan.Text.Tests;

/// <summary>
/// What a speech engine is given: short forms spelled out, the window's mouse words as commands,
/// commands in the player's own letters, plain text from the first byte, and a transcript kept on request.
/// </summary>
public class TextSpeechTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folder
    /// and no save or transcript leaks into another.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "crollan-text-" + Guid.NewGuid().ToString("N"));

    public TextSpeechTests() => Listener.NoteSeen(_data);

    public void Dispose()
    {
        // Spelling cases may never create the folder, and deleting a missing one throws, hence the
        // check.
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// Static, so the content is loaded once and not again for each theory case.
    /// </summary>
    private static readonly TextTable Texts = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts)).Texts;

    /// <summary>
    /// Languages are numbered from 1: 1 Russian, 2 English, 3 French, 4 German. The voice and its
    /// table of spoken forms must come from the same number.
    /// </summary>
    private static Speech SpeechOf(int language) => new(language, Texts.Get(language, "text.spoken"));

    /// <summary>
    /// The number decides the word's form: in Russian 1, 3 and 15 seconds take three different
    /// endings, while English only parts 1 from the rest.
    /// </summary>
    [Theory]
    [InlineData(1, "Награда через 1 с", "Награда через 1 секунду")]
    [InlineData(1, "Награда через 3 с", "Награда через 3 секунды")]
    [InlineData(1, "Награда через 15 с", "Награда через 15 секунд")]
    [InlineData(1, "3 октября 1955 г.\nВот", "3 октября тысяча девятьсот пятьдесят пятого года\nВот")]
    [InlineData(1, "Год назад в 201-м номере", "Год назад в двести первом номере")]
    [InlineData(2, "Reward in 1 s", "Reward in 1 second")]
    [InlineData(2, "Reward in 15 s", "Reward in 15 seconds")]
    [InlineData(2, "Click to close", "Type p to close")]
    [InlineData(2, "Press the new key for “Bag”.", "The keys are set in the window; type p to go back.")]
    [InlineData(3, "Tu fixes M. Crollan", "Tu fixes Monsieur Crollan")]
    [InlineData(4, "Sie schießen auf Mr. Crollan,", "Sie schießen auf Mister Crollan,")]
    // Only whole words: a word that merely ends like a short form stays as it is.
    [InlineData(2, "it's 15 steps", "it's 15 steps")]
    public void Short_forms_are_spelled_out_as_a_voice_should_say_them(int language, string written, string spoken) =>
        Assert.Equal(spoken, SpeechOf(language).Spell(written));

    /// <summary>The forms a speech engine reads letter by letter, or that speak of a mouse, in each language.</summary>
    private static readonly Dictionary<int, Regex> ReadBadly = new()
    {
        [1] = new(@"\d+ (с|г\.)(?!\p{L})|\d+-(м|го|й)(?!\p{L})|(?<!\p{L})(Вкл|Выкл)\.|Щёлкните|Нажмите новую клавишу|НАТ\.|ИНТ\."),
        [2] = new(@"\d+ s(?!\p{L})|(?<!\p{L})(EXT|INT)\.|[Cc]lick to|Press the new key"),
        [3] = new(@"\d+ s(?!\p{L})|(?<!\p{L})M\. ?\p{Lu}|(?<!\p{L})(EXT|INT)\.|[Cc]liquez|Appuyez sur la nouvelle touche"),
        [4] = new(@"\d+ s(?!\p{L})|(?<!\p{L})Mr\.|Schließen klicken|[Kk]licken Sie|Drücken Sie die neue Taste"),
    };

    /// <summary>The window's own lines that the text mode never reads (its keys), and the speech table itself.</summary>
    private static readonly HashSet<string> NotRead = ["text.spoken", "pause.keys", "pause.padKeys", "settings.keys", "settings.padKeys"];

    [Fact]
    public void No_text_is_said_with_a_short_form_a_voice_spells_or_a_word_about_the_mouse()
    {
        // Faults are gathered over all languages before the assertion, so one run names every
        // offending key and not just the first.
        var faults = new List<string>();
        // The bound must agree with the keys of `ReadBadly`; a language without a pattern there
        // would throw at the lookup.
        for (int language = 1; language <= 4; language++)
        {
            var speech = SpeechOf(language);
            // The pattern is tried on the text after `Spell`, so a short form in the written text
            // is fine as long as the spelling replaces it.
            foreach (var key in Texts.Keys(language).Where(k => !NotRead.Contains(k)))
                if (ReadBadly[language].Match(speech.Spell(Texts.Get(language, key)!)) is { Success: true } m)
                    faults.Add($"{TextTable.Languages[language - 1]} {key}: '{m.Value}'");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Russian_commands_answer_to_Russian_letters_and_a_choice_s_own_name_beats_a_command()
    {
        using var l = new Listener("ru");
        // Set before `Enter`, so the scene starts with this progress already in place.
        ButMenu.GameProgress = 12;
        l.Enter("Scane14");
        // The typed letters are Cyrillic. Several look just like Latin ones (о, р, с), so retyping
        // them on a Latin keyboard would test different commands.
        l.Type("о").Hears("scane14.manUp").Hears("text.bagEmpty");
        l.Type("т " + l.NumberOf("spot.Scane14.hole")).Wait(0.5).Hears("scane14.tooHigh");
        l.Type("р").Wait(0.5).Hears("text.bagOpen");
        l.Type("с").Wait(2);
        // Compares the whole step, so any extra line said beside the save notice fails the test.
        Assert.Equal([l.Words("text.saved")], l.HeardThisStep);
        // "в" leaves the game, but "в меню" is the pause menu's own choice.
        l.Type("п").Wait(0.5).Hears("pause.title");
        l.Type("в меню").Wait(1.5);
        Assert.Equal("MainScreen", l.Game.Engine.CurrentSceneName);
        // Checked between the two commands: "в меню" must reach the main menu without quitting,
        // and only the bare "в" afterwards may quit.
        Assert.False(l.Game.Quitting);
        l.Type("в");
        Assert.True(l.Game.Quitting);
    }

    [Fact]
    public void Dial_at_the_casket_turns_its_dial_and_not_the_telephone_s()
    {
        using var l = new Listener("en");
        ButMenu.GameProgress = 9;
        l.Enter("Scane16", "FlashLight");
        l.Take("FlashLight").Wait(0.3).Type("b").Wait(0.5);
        l.Touch("spot.Scane16.shkatoolka").Wait(0.5);
        // The starting 0 is asserted so that the 1 read below can only come from the dial command.
        Assert.Equal("0", l.MarkOf("press.Scane16.1num"));
        l.Type("dial 1").Wait(0.5);
        Assert.False(l.HeardNow("text.cannotDial", "1"));
        Assert.Equal("1", l.MarkOf("press.Scane16.1num"));
        // The second wheel still at 0 shows that the command moved the first wheel alone.
        Assert.Equal("0", l.MarkOf("press.Scane16.2num"));
    }

    [Fact]
    public void A_transcript_keeps_what_was_said_and_typed_and_is_added_to()
    {
        string file = Path.Combine(_data, "night.txt");
        // Two runs share one file. Each greeting and each typed help must then be counted twice; a
        // second run that overwrote the file would leave one.
        for (int run = 0; run < 2; run++)
        {
            GameState.ResetProcess();
            var output = new StringWriter();
            // The input simply ends after two commands, with no quit typed, and the run must still
            // return `Ok`.
            int code = Program.Run(["--lang", "en", "--data-dir", _data, "--speed", "20", "--transcript", file], new StringReader("help\nl\n"), output, new StringWriter());
            Assert.Equal(Launcher.Ok, code);
        }
        var lines = File.ReadAllLines(file);
        Assert.Equal(2, lines.Count(x => x == "Crollan House. Type help to hear the commands."));
        Assert.Equal(2, lines.Count(x => x == "> help"));
        Assert.Contains(lines, x => x.StartsWith("Commands: a number presses that choice", StringComparison.Ordinal));
        Assert.Contains("> l", lines);
    }

    [Fact]
    public void A_transcript_that_cannot_be_written_is_told_in_the_player_s_language_and_the_game_goes_on()
    {
        Directory.CreateDirectory(_data);
        GameState.ResetProcess();
        var output = new StringWriter();
        var error = new StringWriter();
        // The data folder doubles as the transcript path: it exists and serves the game, but a
        // folder cannot be opened as a file.
        int code = Program.Run(["--lang", "de", "--data-dir", _data, "--transcript", _data], new StringReader("wait 1\n"), output, error);
        Assert.Equal(Launcher.Ok, code);
        Assert.Contains($"Das Protokoll kann nicht nach {_data} geschrieben werden; das Spiel geht ohne es weiter.", output.ToString());
        // The technical reason goes to the error stream, apart from the German sentence the player
        // hears.
        Assert.Contains("is a folder", error.ToString());
        Assert.Contains("Möglichkeiten: ", output.ToString());
    }

    /// <summary>A transcript whose disk fills up is told once, and the game goes on.</summary>
    [Fact]
    public void A_transcript_that_can_no_longer_be_written_is_told_once_and_the_game_goes_on()
    {
        // `/dev/full` is a Linux device that opens normally and fails writes as a full disk does.
        // Where it is absent the test passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        GameState.ResetProcess();
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run(["--lang", "en", "--data-dir", _data, "--speed", "20", "--transcript", "/dev/full"], new StringReader("wait 1\nl\n"), output, error);
        Assert.Equal(Launcher.Ok, code);
        var lines = output.ToString().Split(Environment.NewLine);
        // Later lines would meet the same full disk, so a single notice shows that the failure is
        // not reported again for each of them.
        Assert.Single(lines, x => x == "The transcript /dev/full can no longer be written; the game goes on without it.");
        Assert.Equal(2, lines.Count(x => x.StartsWith("Choices: 1 New Game", StringComparison.Ordinal)));
        Assert.Contains("can no longer be written", error.ToString());
    }

    /// <summary>In a terminal the first thing written is the game's first line, and nothing but plain text follows.</summary>
    [Fact]
    public async Task In_a_terminal_the_output_is_plain_text_from_the_first_byte()
    {
        // Redirected output is a pipe, not a terminal. The `script` tool runs the command in a
        // pseudo-terminal and passes on what it prints, and its own record goes to `/dev/null`.
        var info = new ProcessStartInfo("script") { RedirectStandardOutput = true, RedirectStandardInput = true, UseShellExecute = false };
        foreach (var arg in new[] { "-qec", $"dotnet {Path.Combine(AppContext.BaseDirectory, "CrollanHouseText.dll")} --lang en --data-dir {_data}", "/dev/null" })
            info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        // Reading starts before any waiting, so the child cannot stall on a full pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        // Gives the program time to start and speak before the quit command is typed.
        await Task.Delay(TimeSpan.FromSeconds(4));
        await process.StandardInput.WriteLineAsync("q");
        process.StandardInput.Close();
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        try { await process.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException)
        {
            // The game runs as a child of `script`, so killing `script` alone could leave it
            // running.
            process.Kill(entireProcessTree: true);
            Assert.Fail("The program in a terminal did not end.");
        }
        string heard = await output;
        Assert.StartsWith("Crollan House. Type help to hear the commands.", heard, StringComparison.Ordinal);
        // U+001B is the escape character that opens terminal control sequences such as colours and
        // cursor moves.
        Assert.DoesNotContain('\u001b', heard);
    }
}
