using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What the keyboard does on a desktop beyond the touches: Esc closes the topmost pop-up (the leave
/// question, the settings, the first start's note, a note, the hint, the pause menu), else leaves an open close-up as its own
/// way back would (<see cref="CloseUp.LeaveOpen"/>), else, in a room, opens the pause menu; the
/// arrows and Enter work the settings panel. The number keys press the choice buttons
/// through the engine. Like the number keys, Esc presses a button only when a touch on it would reach
/// it at that moment (<see cref="GameEngine.PressAsTouch"/>): the death picture, a pop-up or a fade
/// that takes every touch takes the keys too.
/// </summary>
public static class Keyboard
{
    /// <summary>
    /// A key pressed in the window, by its key code, with Shift held or not: what the player's keys
    /// make of it. A Keys panel waiting for a new key takes it first. True when the window must switch
    /// full screen (the game cannot: the window does it).
    /// </summary>
    public static bool Key(GameEngine engine, Focus focus, int key, bool shift)
    {
        if (KeysPanel.Waiting(engine) is { } panel)
        {
            panel.Take(key);
            return false;
        }
        var action = KeyBindings.ActionOf(engine.Preferences, key);
        // The keypad's digits and Enter stand for the number keys and Enter while they do nothing else.
        if (action is null && key is > KeyBindings.Keypad0 and <= KeyBindings.Keypad0 + 9) action = KeyAction.Choice1 + (key - KeyBindings.Keypad0 - 1);
        if (action is null && key == KeyBindings.KeypadEnter) action = KeyAction.Press;
        switch (action)
        {
            case >= KeyAction.Choice1 and <= KeyAction.Choice9: engine.PressKey(action.Value - KeyAction.Choice1 + 1); break;
            case KeyAction.Pause: Escape(engine); break;
            case KeyAction.Bag: Bag(engine); break;
            case KeyAction.FocusNext: focus.Next(engine, shift ? -1 : 1); break;
            case KeyAction.Press: Press(engine, focus); break;
            case KeyAction.Up: Direction(engine, focus, 0, -1); break;
            case KeyAction.Down: Direction(engine, focus, 0, 1); break;
            case KeyAction.Left: Direction(engine, focus, -1, 0); break;
            case KeyAction.Right: Direction(engine, focus, 1, 0); break;
            case KeyAction.Fullscreen: return true;
        }
        return false;
    }

    /// <summary>The arrows (and the pad's stick): the settings panel's rows while it is open, else the ring.</summary>
    public static void Direction(GameEngine engine, Focus focus, int across, int down)
    {
        if (!Arrow(engine, across, down)) focus.Move(engine, across, down);
    }

    /// <summary>Enter (and the pad's A): presses what the ring stands on; with no ring, the settings' row, else the ring comes.</summary>
    public static void Press(GameEngine engine, Focus focus)
    {
        if (focus.Shown && focus.Target(engine) is not null) focus.Press(engine);
        else if (!Enter(engine)) focus.Next(engine, 1);
    }

    /// <summary>The bag key: the bag button, as a touch on it would press it.</summary>
    public static bool Bag(GameEngine engine) => engine.FindOptional("BagBut") is { } bag && engine.PressAsTouch(bag);

    /// <summary>
    /// Pop-ups (and the button inside them) that Esc presses, the one most on top first; "away_full" is
    /// the note from the body on the left side of the house, held up close.
    /// </summary>
    private static readonly string[] Closers =
    {
        "LeavePrompt(Clone)/Stay", "KeysPanel(Clone)/KeysBack", "SettingsPanel(Clone)/SettingsBack", "FirstStartNote(Clone)/Ok", "adTrailer(Clone)/Skip", "reviewAsk(Clone)/No", "HelpPanel(Clone)", "diary(Clone)", "smallDiary(Clone)",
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
        if (CloseUp.LeaveOpen(engine)) return true;
        return engine.FindOptional("MenuBut") is { } menu && engine.PressAsTouch(menu);
    }

    /// <summary>The arrow keys work the settings panel when it is open: up and down choose a row, left and right change it.</summary>
    public static bool Arrow(GameEngine engine, int across, int down)
    {
        if (OpenSettings(engine) is not { } panel) return false;
        if (down != 0) panel.MoveFocus(down);
        if (across != 0) panel.Change(across);
        return true;
    }

    /// <summary>Enter switches the chosen row of the settings panel.</summary>
    public static bool Enter(GameEngine engine)
    {
        if (OpenSettings(engine) is not { } panel) return false;
        panel.Activate();
        return true;
    }

    /// <summary>The settings panel, when it is open and nothing lies over it (the leave question may).</summary>
    private static SettingsPanel? OpenSettings(GameEngine engine) =>
        engine.FindOptional(SettingsPanel.TemplateName + "(Clone)") is { } o && o.FindDescendant("SettingsBack") is { } back && engine.TouchReaches(back)
            ? o.Get<SettingsPanel>() : null;
}
