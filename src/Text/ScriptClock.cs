namespace Crollan.Text;

/// <summary>
/// A script's own clock (--scripted): each line is typed as it is read, and a wait line lets that many
/// seconds of the game pass, a sixtieth of a second a frame, before the next line is read. No real time
/// counts, so a script is heard the same way on every run and on any machine: the clock the Text tests
/// play on, where a command is typed at a moment of the game and carried out when its turn comes.
/// </summary>
public sealed class ScriptClock(TextGame game, Func<bool> outputLost, Func<bool> interrupted)
{
    public void Follow(TextReader input, Action<string> typed)
    {
        while (Going)
        {
            string? line;
            try { line = input.ReadLine(); }
            catch (IOException) { line = null; }
            if (line is null) break;
            typed(line);
            if (game.WaitOf(line) is { } seconds) Run((int)Math.Round(seconds / TextGame.FrameSeconds), untilIdle: false);
            else game.Type(line);
        }
        // The commands typed after the last wait are carried out before the game ends.
        game.EndInput();
        Run(int.MaxValue, untilIdle: true);
    }

    private bool Going => !game.Quitting && !outputLost();

    private void Run(int frames, bool untilIdle)
    {
        for (int i = 0; i < frames && Going && !(untilIdle && game.Idle); i++)
        {
            // Ctrl-C ends the wait and asks as closing the window does.
            if (interrupted())
            {
                game.Interrupt();
                if (!untilIdle) return;
            }
            game.Advance(TextGame.FrameSeconds);
        }
    }
}
