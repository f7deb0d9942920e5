using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The timing assist, for players who move slowly: the house's timed dangers (the dark man's attack
/// on the path, the man in the basement, room 202's countdown, the attic's creature) take twice as
/// long, or, set to wait, come to their last moment and hold there until the player presses a choice,
/// and strike a second after it (a choice that leaves the room is out of the door by then). The dark
/// man on the path only takes longer: his face, once it leaps, covers the choices. The
/// window and the text mode read the same setting.
/// </summary>
public static class TimingAssist
{
    /// <summary>How much longer the dangers take while the assist is on.</summary>
    public const double Factor = 2;

    /// <summary>What a held danger still takes once the player has pressed a choice.</summary>
    public const double LastSecond = 1;

    /// <summary>Every choice the player has pressed in this run: a held danger waits for it to move.</summary>
    public static int ChoicesPressed { get; private set; }

    internal static void ChoicePressed() => ChoicesPressed++;

    public static Timing Now(GameEngine e) => Settings.TimingOf(e.Preferences);

    /// <summary>A stretch of a danger's time, as long as the assist makes it.</summary>
    public static double Seconds(GameEngine e, double seconds) => Now(e) == Timing.Off ? seconds : seconds * Factor;

    /// <summary>How fast a danger's own clip plays: half speed while the assist is on.</summary>
    public static float ClipSpeed(GameEngine e) => Now(e) == Timing.Off ? 1 : (float)(1 / Factor);

    /// <summary>
    /// The waits of a danger's last stretch of time, for a sequence to pass on
    /// (<c>foreach (var step in TimingAssist.Danger(Engine, 5)) yield return step;</c>).
    /// </summary>
    public static IEnumerable<object?> Danger(GameEngine e, double seconds)
    {
        var timing = Now(e);
        if (timing == Timing.Off)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }
        yield return Wait.Seconds(seconds * Factor);
        if (timing != Timing.Wait) yield break;
        foreach (var step in UntilChoice()) yield return step;
        yield return Wait.Seconds(LastSecond);
    }

    /// <summary>Holds, a frame at a time, until the player presses a choice.</summary>
    public static IEnumerable<object?> UntilChoice()
    {
        int pressed = ChoicesPressed;
        while (ChoicesPressed == pressed) yield return null;
    }
}
