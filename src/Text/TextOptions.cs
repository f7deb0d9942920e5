using System.Globalization;
using Crollan.Launch;

namespace Crollan.Text;

/// <summary>What the player (or a script) asked for on the command line: the shared options and the terminal's own.</summary>
public sealed record TextOptions : LaunchOptions
{
    /// <summary>How many times faster than real time the game runs (for scripts and tests); 1 for players.</summary>
    public double Speed { get; init; } = 1;

    /// <summary>
    /// The script's own clock: the game's time passes only by the script's wait lines, frame by frame
    /// and as fast as the machine goes, so a script is heard the same way on every run.
    /// </summary>
    public bool Scripted { get; init; }

    /// <summary>A file that keeps everything the player hears and types, or null.</summary>
    public string? Transcript { get; init; }

    public const string Usage = $"""
        Crollan House in a terminal: the whole game as text, for screen readers and scripts.

        usage: CrollanHouseText [options]

        {SharedOptions.HelpLine}
        {SharedOptions.VersionLine}
        {SharedOptions.LangLine}
          --data-dir DIR         folder for the saved game and settings (prefs.json), shared with the window
        {SharedOptions.ContentLine}
          --speed X              run the game's clock X times as fast (for scripts; 1 is real time)
          --scripted             run the game's clock by the script alone: each line is typed as it is
                                 read, and "wait N" lets N seconds of the game pass before the next line;
                                 no real time counts, so a script is heard the same way on every run
          --transcript FILE      also write everything the game says and every command typed to FILE
                                 (added to its end when it exists)
        {SharedOptions.DebugLine}

        Type help in the game to hear the commands. The game reads commands from the standard input,
        one a line, so a script can pipe them in; it ends when the input ends.
        """;

    /// <summary>The options, or one sentence for a command line that cannot be used.</summary>
    public static (TextOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var r = new OptionReader<TextOptions>(args, new TextOptions());
        bool speedGiven = false;
        while (r.Next(out string arg))
        {
            switch (arg)
            {
                case "--speed":
                {
                    var v = r.Value();
                    if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double x) || !(x >= 0.1 && x <= 100))
                        r.Fail($"--speed needs a number from 0.1 to 100 (got '{v ?? ""}').");
                    else r.Options = r.Options with { Speed = x };
                    speedGiven = true;
                    break;
                }
                case "--scripted": r.Options = r.Options with { Scripted = true }; break;
                case "--transcript":
                {
                    var v = r.Value();
                    if (string.IsNullOrWhiteSpace(v)) r.Fail("--transcript needs a file name after it.");
                    else r.Options = r.Options with { Transcript = v };
                    break;
                }
                default: r.Unknown(arg); break;
            }
        }
        // A script's clock has no real time to make faster.
        if (speedGiven && r.Options.Scripted) r.Fail("--speed and --scripted cannot go together: a script's clock runs by its waits alone.");
        return r.Result;
    }
}
