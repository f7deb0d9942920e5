using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>Opens the pause menu from a room's menu button.</summary>
[ScriptInfo("On \"MenuBut\" of every room: opens the pause panel.")]
public sealed class MenuButSc : GameScript
{
    [Field("template of the pause panel")]
    public Template? menuPanel;

    protected override void Start() => Bind(Owner, "open", Open);

    private void Open()
    {
        PlaySound("ok");
        Send("Script", "colOff");
        if (menuPanel is not null) Instantiate(menuPanel, Find("Canvas"));
    }
}

/// <summary>The pause panel: continue, save, hint, settings and main menu, over a room whose hotspots are off.</summary>
[ScriptInfo("On the pause panel template: ContBut, SaveBut, Hint, SettingsBut, ExitBut, Saving, Help.")]
public sealed class ButPaused : GameScript
{
    /// <summary>1 when a saved game exists.</summary>
    public static int CreateLoad;

    [Field("template of the hint panel")]
    public Template? HelpObjPref;
    public GameObject? HelpObj;

    private GameObject? Child(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        // Under the fade, as every pop-up over the room (the settings opened from here lie over it);
        // without one, a place earlier, under what was drawn last.
        if (!PopUps.UnderFade(Owner)) Owner.SetSiblingIndex(Owner.SiblingIndex - 1);
        BindAll();
        if (ButMenu.lang is < 1 or > 4) return;
        SetChildLabel("ContBut", "pause.continue");
        SetChildLabel("SaveBut", "pause.save");
        SetChildLabel("ExitBut", "pause.mainMenu");
        SetChildLabel("Hint", "pause.hint");
        SetChildLabel("Title", "pause.title");
        SetChildLabel("Saving", "pause.saved");
        SetChildLabel("NotSaved", "pause.notSaved");
        SetChildLabel("SettingsBut", "pause.settings");
        if (LabelOf(Child("Help")) is { } help) help.Text = KeyHelp.PauseLine(Engine);
    }

    private void SetChildLabel(string name, string key)
    {
        if (LabelOf(Child(name)) is { } label && Tr(key) is { } text) label.Text = text;
    }

    private void BindAll()
    {
        Bind(Child("ContBut"), nameof(Continue), () => StartSequence(nameof(Continue)));
        Bind(Child("SaveBut"), nameof(Save), Save);
        Bind(Child("ExitBut"), nameof(Menu), () => StartSequence(nameof(Menu)));
        Bind(Child("SettingsBut"), "settings", OpenSettings);
    }

    /// <summary>Opens the settings panel over the pause menu; the pause menu stays open under it.</summary>
    public void OpenSettings()
    {
        PlaySound("ok");
        SettingsPanel.Open(Engine);
    }

    private void ClearAll()
    {
        foreach (var name in new[] { "ContBut", "SaveBut", "Hint", "ExitBut", "SettingsBut" }) ClearBindings(Child(name));
    }

    /// <summary>
    /// Saves, and shows how it went: the quill and "Saved" once the save is on the disk, a sentence when
    /// the disk refused it, with the interface's "no". A save that was not written at all (a scene without an
    /// index, or after the player's death, as time runs on under the menu) shows nothing.
    /// </summary>
    public void Save()
    {
        Panel.SaveGame();
        var outcome = SaveSlot.LastOutcome;
        PlaySound(outcome == SaveOutcome.Saved ? "ok" : "no");
        Flash("Saving", "savingAnim", outcome == SaveOutcome.Saved);
        Flash("NotSaved", "notSavedAnim", outcome == SaveOutcome.NotWritten);
    }

    /// <summary>Plays a save's sign, or puts it out at once so that two signs never stand together.</summary>
    private void Flash(string name, string clip, bool on)
    {
        if (Child(name) is not { } sign) return;
        if (on) { sign.Get<Animator>()?.Play(clip); return; }
        if (sign.Get<Animator>() is not { IsPlaying: true } animator) return;
        animator.Stop();
        foreach (var part in sign.SelfAndDescendants())
        {
            ShowImage(part, false);
            ShowText(part, false);
        }
    }

    public IEnumerator Continue()
    {
        ClearAll();
        Remove(Child("Saving"));
        Remove(Child("NotSaved"));
        PlaySound("ok");
        Owner.Get<Animator>()?.Play("hideMenu");
        if (HeartSound.showTutorial == 2)
        {
            Remove(Engine.FindOptional("arr2"));
            Send("Script", "ShowTutorial");
        }
        // The room is given back as soon as the panel has faded away.
        yield return Wait.Held(ClipSeconds(Owner, "hideMenu"));
        Send("Script", "colOn");
        Remove(Owner);
    }

    public IEnumerator Menu()
    {
        var hint = Child("Hint")?.Get<UiButton>()?.SaveBindings();
        ClearAll();
        PlaySound("ok");
        PlayClip("Canvas", "darkOn");
        yield return Wait.Held(0.5);
        if (Engine.LoadScene("MainScreen")) yield break;
        // The menu cannot be opened: the dark lifts and the panel is given back with its buttons bound.
        PlayClip("Canvas", "darkOff");
        BindAll();
        if (hint is not null) Child("Hint")?.Get<UiButton>()?.RestoreBindings(hint);
        SayCannotOpen(Owner, new Vec2(0.2f, 0.02f), new Vec2(0.8f, 0.09f));
    }

    /// <summary>Opens the hint panel; called by the hint button once the hint is granted.</summary>
    public void Hint()
    {
        PlaySound("ok");
        if (HelpObjPref is not null) HelpObj = Instantiate(HelpObjPref, Find("Canvas"), keepWorld: false);
    }
}
