using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The note of the game's first start, over the main menu: the house holds sudden loud scares and
/// flashing light, and "Soften scares" in the settings takes the worst away. "I understand" (or Esc)
/// closes it for good; "Settings" closes it for good too and opens the settings panel, where that
/// switch is. Whether it was read is kept with the settings (<see cref="Settings.WarningSeenKey"/>),
/// not in the save slot, so a new game or a lost save never brings it back.
/// </summary>
[ScriptInfo("On the first start's note template: Card with Title, Text, Ok and Settings (each with its Key badge and Label).")]
public sealed class FirstStartNote : GameScript
{
    public const string TemplateName = "FirstStartNote";

    public static bool Seen(IPreferences prefs) => prefs.GetInt(Settings.WarningSeenKey) == 1;

    /// <summary>Shows the note over the menu unless it was read on an earlier start (or is up already).</summary>
    public static void ShowOnFirstStart(GameEngine engine)
    {
        if (Seen(engine.Preferences) || engine.FindOptional(TemplateName + "(Clone)") is not null) return;
        PopUps.OverCanvas(engine, TemplateName);
    }

    private GameObject? Child(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        Bind(Child("Ok"), "understood", Understood);
        Bind(Child("Settings"), "settings", ToSettings);
        if (ButMenu.lang is < 1 or > 4) return;
        SetChildLabel("Title", "warning.title");
        SetChildLabel("Text", "warning.text");
        SetChildLabel("Ok", "warning.ok");
        SetChildLabel("Settings", "warning.settings");
    }

    /// <summary>Writes a part's words: a button's into its "Label", beside its number key's badge.</summary>
    private void SetChildLabel(string name, string key)
    {
        var part = Child(name);
        if (LabelOf(part?.FindDescendant("Label") ?? part) is { } label) label.Text = Tr(key) ?? "";
    }

    public void Understood()
    {
        PlaySound("ok");
        Close();
    }

    public void ToSettings()
    {
        Close();
        PlaySound("ok");
        SettingsPanel.Open(Engine);
    }

    private void Close()
    {
        Prefs.SetInt(Settings.WarningSeenKey, 1);
        Engine.Preferences.Flush();
        Remove(Owner);
    }
}
