using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The window's help lines, written with the keys the player chose: the pause menu's line of keys and
/// the settings' line of how the panel is worked. While the pad is in use they name the pad's buttons
/// instead. A change of key, or the pad coming into use or going out of it, writes them again at once.
/// </summary>
public static class KeyHelp
{
    /// <summary>True while the last thing the player played with was the pad.</summary>
    public static bool PadInUse { get; private set; }

    public static void UsePad(GameEngine engine, bool pad)
    {
        if (pad == PadInUse) return;
        PadInUse = pad;
        Refresh(engine);
    }

    /// <summary>Back to the keyboard, as at the application's start.</summary>
    public static void Reset() => PadInUse = false;

    /// <summary>The pause menu's line of keys.</summary>
    public static string PauseLine(GameEngine engine) =>
        PadInUse ? Text(engine, "pause.padKeys") : Fill(engine, Text(engine, "pause.keys"));

    /// <summary>The settings panel's line of how it is worked.</summary>
    public static string SettingsLine(GameEngine engine) =>
        PadInUse ? Text(engine, "settings.padKeys") : Fill(engine, Text(engine, "settings.keys"));

    /// <summary>Writes the lines of the panels open now again.</summary>
    public static void Refresh(GameEngine engine)
    {
        if (engine.FindOptional("PausePanel(Clone)")?.FindDescendant("Help")?.Get<UiText>() is { } pause) pause.Text = PauseLine(engine);
        if (engine.FindOptional(SettingsPanel.TemplateName + "(Clone)")?.FindDescendant("Keys")?.Get<UiText>() is { } settings) settings.Text = SettingsLine(engine);
    }

    private static string Text(GameEngine engine, string key) => engine.Texts.Get(ButMenu.lang, key) ?? "";

    /// <summary>Puts each key's name in place of its action's name in braces ("{reveal}"); "{choices}" is the nine choice keys.</summary>
    private static string Fill(GameEngine engine, string line)
    {
        var keys = KeyBindings.All(engine.Preferences);
        foreach (var (a, k) in keys) line = line.Replace("{" + KeyBindings.Id(a) + "}", KeyNames.Name(engine, k), StringComparison.Ordinal);
        var choices = Enumerable.Range(0, 9).Select(i => keys[KeyAction.Choice1 + i]).ToList();
        bool digits = choices.Select((k, i) => k == '1' + i).All(x => x);
        return line.Replace("{choices}", digits ? "1–9" : string.Join(" ", choices.Select(k => KeyNames.Name(engine, k))), StringComparison.Ordinal);
    }
}
