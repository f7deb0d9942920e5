using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What the keyboard does on a desktop beyond the touches: Esc closes the topmost pop-up (a note, the
/// hint, the pause menu) or, in a room, opens the pause menu. The number keys press the choice buttons
/// through the engine. Like the number keys, Esc presses a button only when a touch on it would reach
/// it at that moment (<see cref="GameEngine.PressAsTouch"/>): the death picture, a pop-up or a fade
/// that takes every touch takes the keys too.
/// </summary>
public static class Keyboard
{
    /// <summary>
    /// Pop-ups (and the button inside them) that Esc presses, the one most on top first; "away_full" is
    /// the note from the body on the left side of the house, held up close.
    /// </summary>
    private static readonly string[] Closers =
    {
        "adTrailer(Clone)/Skip", "reviewAsk(Clone)/No", "HelpPanel(Clone)", "diary(Clone)", "smallDiary(Clone)",
        "endDiary(Clone)", "away_full", "PausePanel(Clone)/ContBut",
    };

    public static bool Escape(GameEngine engine)
    {
        foreach (var path in Closers)
        {
            var parts = path.Split('/', 2);
            var root = engine.FindOptional(parts[0]);
            var target = root is null ? null
                : parts.Length == 1 ? root
                : root.FindDescendant(parts[1]);
            if (target is not null && engine.TouchReaches(target)) return engine.PressAsTouch(target);
        }
        return engine.FindOptional("MenuBut") is { } menu && engine.PressAsTouch(menu);
    }
}
