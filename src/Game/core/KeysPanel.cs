using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The keys panel, opened from the settings: a row for every key of the window. A row pressed (by a
/// click, the ring or the pad) waits for the next key, which becomes its key; a key that another row
/// has is refused in one sentence and nothing changes. Pressing the row's own key again keeps it.
/// "Default keys" puts every key back. The help lines of the pause menu and the settings follow.
/// </summary>
[ScriptInfo("On the keys panel template: a row Key_<action> (Label, Key) for each action, Message, KeysDefaults, KeysBack.")]
public sealed class KeysPanel : GameScript
{
    public const string TemplateName = "KeysPanel";

    /// <summary>The action whose row waits for its new key, if any.</summary>
    public KeyAction? waiting;

    private string _message = "";

    public static GameObject? Open(GameEngine engine) =>
        engine.FindOptional(TemplateName + "(Clone)") ?? PopUps.OverCanvas(engine, TemplateName);

    /// <summary>The open panel while one of its rows waits for a key.</summary>
    public static KeysPanel? Waiting(GameEngine engine) =>
        engine.FindOptional(TemplateName + "(Clone)")?.Get<KeysPanel>() is { waiting: not null } p ? p : null;

    private GameObject? Row(KeyAction a) => Owner.FindDescendant("Key_" + KeyBindings.Id(a));

    protected override void Created()
    {
        foreach (var a in KeyBindings.Actions)
        {
            var action = a;
            Bind(Row(a), "choose", () => Choose(action));
        }
        Bind(Owner.FindDescendant("KeysDefaults"), "defaults", Defaults);
        Bind(Owner.FindDescendant("KeysBack"), "back", Close);
        Show();
    }

    public void Choose(KeyAction a)
    {
        PlaySound("ok");
        waiting = a;
        _message = Say("keys.pressKey", ActionName(a));
        Show();
    }

    /// <summary>The key pressed while a row waits: kept as its key, or refused when another row has it.</summary>
    public void Take(int key)
    {
        if (waiting is not { } a || !KeyNames.Known(key)) return;
        waiting = null;
        if (KeyBindings.Set(Prefs, a, key) is { } other)
        {
            PlaySound("no");
            _message = Say("keys.taken", KeyNames.Name(Engine, key), ActionName(other));
        }
        else
        {
            PlaySound("choose");
            _message = "";
        }
        Show();
        KeyHelp.Refresh(Engine);
    }

    public void Defaults()
    {
        PlaySound("choose");
        waiting = null;
        _message = "";
        KeyBindings.Reset(Prefs);
        Show();
        KeyHelp.Refresh(Engine);
    }

    public void Close()
    {
        PlaySound("ok");
        Remove(Owner);
    }

    private string ActionName(KeyAction a) => Tr("keys.action." + KeyBindings.Id(a)) ?? KeyBindings.Id(a);

    private string Say(string key, params string[] values)
    {
        string text = Tr(key) ?? "";
        for (int i = 0; i < values.Length; i++) text = text.Replace("{" + i + "}", values[i], StringComparison.Ordinal);
        return text;
    }

    /// <summary>Every row with its key, the waiting row showing that it waits, and the message line.</summary>
    public void Show()
    {
        if (Owner.Removed || ButMenu.lang is < 1 or > 4) return;
        var keys = KeyBindings.All(Prefs);
        foreach (var a in KeyBindings.Actions)
        {
            var row = Row(a);
            if (row?.FindDescendant("Label")?.Get<UiText>() is { } label) label.Text = ActionName(a);
            if (row?.FindDescendant("Key")?.Get<UiText>() is { } key) key.Text = waiting == a ? "…" : KeyNames.Name(Engine, keys[a]);
        }
        if (Owner.FindDescendant("Title")?.Get<UiText>() is { } title) title.Text = Tr("keys.title") ?? "";
        if (LabelOf(Owner.FindDescendant("KeysDefaults")) is { } d) d.Text = Tr("keys.defaults") ?? "";
        if (LabelOf(Owner.FindDescendant("KeysBack")) is { } b) b.Text = Tr("settings.back") ?? "";
        if (Owner.FindDescendant("Message")?.Get<UiText>() is { } m) m.Text = _message;
    }
}
