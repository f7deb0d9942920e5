using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The settings panel, opened from the main menu and from the pause menu: the volume and mute of the
/// ambience, the effects and the voices, full screen, the text size, captions, the timing assist, the
/// softened scares, and the way to the keys panel (<see cref="KeysPanel"/>). Each change is stored and
/// applied at once. The mouse works every key on it; on the keyboard the arrows up and down choose a
/// row, left and right change it, Enter switches it and Esc closes the panel.
/// </summary>
[ScriptInfo("On the settings panel template: rows Ambience, Effects, Voices (…Down, Track/Fill, Value, …Up, …Mute), Fullscreen, TextSize, Captions, Timing and Gentle (…Switch), KeyRow (KeysOpen), SettingsBack.")]
public sealed class SettingsPanel : GameScript
{
    public const string TemplateName = "SettingsPanel";
    private static readonly string[] Rows = { "Ambience", "Effects", "Voices", "Fullscreen", "TextSize", "Captions", "Timing", "Gentle", "KeyRow", "SettingsBack" };
    /// <summary>The switches, in the order of their rows after the three volumes.</summary>
    private readonly (string Row, Action Flip)[] _switches;

    public SettingsPanel()
    {
        _switches =
        [
            ("Fullscreen", ToggleFullscreen),
            ("TextSize", ToggleTextSize),
            ("Captions", ToggleCaptions),
            ("Timing", NextTiming),
            ("Gentle", ToggleGentle),
        ];
    }

    private static readonly int KeyRowIndex = Array.IndexOf(Rows, "KeyRow");


    /// <summary>The row the keyboard works on.</summary>
    public int focus;

    /// <summary>Opens the panel over the menu or the room, on top of everything but the fade.</summary>
    public static GameObject? Open(GameEngine engine)
    {
        return engine.FindOptional(TemplateName + "(Clone)") ?? PopUps.OverCanvas(engine, TemplateName);
    }

    private GameObject? Row(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        for (int i = 0; i < 3; i++)
        {
            var kind = Settings.Kinds[i];
            var row = Row(Rows[i]);
            int index = i;
            Bind(row?.FindDescendant(Rows[i] + "Down"), "down", () => { focus = index; Step(kind, -1); });
            Bind(row?.FindDescendant(Rows[i] + "Up"), "up", () => { focus = index; Step(kind, +1); });
            Bind(row?.FindDescendant(Rows[i] + "Mute"), "mute", () => { focus = index; ToggleMute(kind); });
        }
        for (int i = 0; i < _switches.Length; i++)
        {
            var (row, flip) = _switches[i];
            int index = 3 + i;
            Bind(Row(row + "Switch"), row, () => { focus = index; flip(); });
        }
        Bind(Row("KeysOpen"), "keys", () => { focus = KeyRowIndex; OpenKeys(); });
        Bind(Row("SettingsBack"), "back", Close);
        if (ButMenu.lang is >= 1 and <= 4)
        {
            SetRowLabel("Title", "settings.title");
            SetRowLabel("Ambience", "settings.ambience");
            SetRowLabel("Effects", "settings.effects");
            SetRowLabel("Voices", "settings.voices");
            SetRowLabel("Fullscreen", "settings.fullscreen");
            SetRowLabel("TextSize", "settings.textSize");
            SetRowLabel("Captions", "settings.captions");
            SetRowLabel("Timing", "settings.timing");
            SetRowLabel("Gentle", "settings.gentle");
            SetRowLabel("KeyRow", "settings.keyRow");
            if (LabelOf(Row("KeysOpen")) is { } open) open.Text = Tr("settings.change") ?? "";
            if (LabelOf(Row("Keys")) is { } help) help.Text = KeyHelp.SettingsLine(Engine);
            if (Row("SettingsBack")?.FindDescendant("Label")?.Get<UiText>() is { } back) back.Text = Tr("settings.back") ?? "";
        }
        Show();
    }

    private void SetRowLabel(string row, string key)
    {
        if (LabelOf(Row(row)) is { } label) label.Text = Tr(key) ?? "";
    }

    public void Step(SoundCategory kind, int by)
    {
        int now = Settings.Volume(Prefs, kind);
        int next = Math.Clamp(now + by, 0, Settings.Steps);
        // Turning a muted kind up brings it back.
        if (by > 0 && Settings.Muted(Prefs, kind)) Settings.SetMuted(Engine, kind, false);
        if (next != now) Settings.SetVolume(Engine, kind, next);
        PlaySound(next != now || by > 0 ? "choose" : "no");
        Show();
    }

    public void ToggleMute(SoundCategory kind)
    {
        Settings.SetMuted(Engine, kind, !Settings.Muted(Prefs, kind));
        PlaySound("choose");
        Show();
    }

    public void ToggleFullscreen()
    {
        Settings.SetFullscreen(Engine, !Engine.Device.Fullscreen);
        PlaySound("choose");
    }

    public void ToggleTextSize()
    {
        Settings.SetLargeText(Engine, !Settings.LargeTextOn(Prefs));
        PlaySound("choose");
        Show();
    }

    /// <summary>Opens the keys panel over the settings, which stay open under it.</summary>
    public void OpenKeys()
    {
        PlaySound("ok");
        KeysPanel.Open(Engine);
    }

    public void ToggleCaptions()
    {
        Settings.SetCaptions(Engine, !Settings.CaptionsOn(Prefs));
        PlaySound("choose");
        Show();
    }

    /// <summary>The timing assist goes round: off, twice as long, waits for the player.</summary>
    public void NextTiming()
    {
        Settings.SetTiming(Engine, (Timing)(((int)Settings.TimingOf(Prefs) + 1) % 3));
        PlaySound("choose");
        Show();
    }

    public void ToggleGentle()
    {
        Settings.SetGentle(Engine, !Settings.GentleOn(Prefs));
        PlaySound("choose");
        Show();
    }

    public void Close()
    {
        PlaySound("ok");
        Remove(Owner);
    }

    // --- the keyboard -------------------------------------------------------------------------

    /// <summary>Up and down choose a row (-1 up, +1 down).</summary>
    public void MoveFocus(int by)
    {
        focus = (focus + by + Rows.Length) % Rows.Length;
        Show();
    }

    /// <summary>Left and right: a volume one step down or up, a switch flipped.</summary>
    public void Change(int by)
    {
        if (focus < 3) Step(Settings.Kinds[focus], by);
        else if (focus < 3 + _switches.Length) _switches[focus - 3].Flip();
    }

    /// <summary>Enter: mutes or unmutes a volume, flips a switch, closes on "Back".</summary>
    public void Activate()
    {
        if (focus < 3) ToggleMute(Settings.Kinds[focus]);
        else if (focus < 3 + _switches.Length) _switches[focus - 3].Flip();
        else if (focus == KeyRowIndex) OpenKeys();
        else Close();
    }

    // --- what the panel shows -----------------------------------------------------------------

    /// <summary>Shows every row as the settings stand now, full screen as the window has it (F11 may have changed it).</summary>
    public void Show()
    {
        if (Owner.Removed) return;
        for (int i = 0; i < 3; i++)
        {
            var kind = Settings.Kinds[i];
            var row = Row(Rows[i]);
            int step = Settings.Volume(Prefs, kind);
            bool muted = Settings.Muted(Prefs, kind);
            if (row?.FindDescendant("Fill") is { } fill)
            {
                if (fill.Get<UiRect>() is { } r) r.AnchorMax = new Vec2(step / (float)Settings.Steps, 1);
                ShowImage(fill, step > 0);
                SetAlpha(fill, muted ? 0.3f : 1f);
            }
            if (row?.FindDescendant("Value")?.Get<UiText>() is { } value)
                value.Text = $"{step * 100 / Settings.Steps} %";
            if (LabelOf(row?.FindDescendant(Rows[i] + "Mute")) is { } mute) mute.Text = Tr(muted ? "settings.muted" : "settings.soundOn") ?? "";
        }
        if (LabelOf(Row("FullscreenSwitch")) is { } fs) fs.Text = Tr(Engine.Device.Fullscreen ? "settings.on" : "settings.off") ?? "";
        if (LabelOf(Row("TextSizeSwitch")) is { } ts) ts.Text = Tr(Settings.LargeTextOn(Prefs) ? "settings.large" : "settings.normal") ?? "";
        if (LabelOf(Row("CaptionsSwitch")) is { } cs) cs.Text = Tr(Settings.CaptionsOn(Prefs) ? "settings.on" : "settings.off") ?? "";
        if (LabelOf(Row("TimingSwitch")) is { } tm) tm.Text = Tr(Settings.TimingOf(Prefs) switch
        {
            Timing.Longer => "settings.timingLonger",
            Timing.Wait => "settings.timingWait",
            _ => "settings.timingOff",
        }) ?? "";
        if (LabelOf(Row("GentleSwitch")) is { } gs) gs.Text = Tr(Settings.GentleOn(Prefs) ? "settings.on" : "settings.off") ?? "";
        for (int i = 0; i < Rows.Length; i++)
            ShowImage(Row(Rows[i])?.FindDescendant("Focus"), i == focus);
    }
}
