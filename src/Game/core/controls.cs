using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The choice panel of a room ("ContrlPanel"): the room text, the nine choice buttons and their
/// transitions, hiding and showing the room's controls, the save slot, the standard one-line
/// reactions and the note pop-ups. Scripts reach it only by its named messages, through <see cref="ChoicePanel"/>.
/// </summary>
[ScriptInfo("The choice panel on \"ContrlPanel\": Button1..9, TextButton1..9, TextPanel, Text, and the note templates.")]
public sealed partial class controls : GameScript
{
    private readonly GameObject?[] but = new GameObject?[10];
    private readonly GameObject?[] textbut = new GameObject?[10];
    private GameObject? Textfield, Textimage;

    public override int StartOrder => -20;

    protected override void Start()
    {
        GentleScares.Apply(Engine);
        // The main menu keeps a panel only to load the save slot: it has no text panel and no choices to look up.
        if (Engine.FindOptional("TextPanel") is null && Engine.FindOptional("Text") is null) return;
        for (int i = 1; i <= 9; i++)
        {
            but[i] = Find("Button" + i);
            textbut[i] = Find("TextButton" + i);
        }
        Textfield = Find("Text");
        Textimage = Find("TextPanel");
        Progress.Entered(SceneIndex);
    }

    // --- the room text and the buttons ----------------------------------------------------------

    public void changeText(string? text)
    {
        ShowImage(Textimage, true);
        ShowText(Textfield, true);
        if (Textfield?.Get<UiText>() is { } t) t.Text = text ?? "";
        // A new text starts unscrolled, as tall as the panel (a tape's transcript makes room for itself).
        if (Textfield?.Parent?.Get<ScrollArea>() is { } scroll)
        {
            scroll.ContentHeight = 0;
            scroll.VerticalPosition = 1;
        }
    }

    public void showBut1(object[] entry) => ShowChoice(1, entry);
    public void showBut2(object[] entry) => ShowChoice(2, entry);
    public void showBut3(object[] entry) => ShowChoice(3, entry);
    public void showBut4(object[] entry) => ShowChoice(4, entry);
    public void showBut5(object[] entry) => ShowChoice(5, entry);
    public void showBut6(object[] entry) => ShowChoice(6, entry);
    public void showBut7(object[] entry) => ShowChoice(7, entry);
    public void showBut8(object[] entry) => ShowChoice(8, entry);
    public void showBut9(object[] entry) => ShowChoice(9, entry);

    /// <summary>
    /// Shows a choice button with its label and binds its click to the slot's press with the target.
    /// Only slots 3 and 4 drop their earlier binding: the other slots, filled twice in one scene, run both.
    /// </summary>
    private void ShowChoice(int n, object[] entry)
    {
        string label = entry.Length > 0 ? entry[0]?.ToString() ?? "" : "";
        string target = entry.Length > 1 ? entry[1]?.ToString() ?? "" : "";
        ShowImage(but[n], true);
        SetClickable(but[n], true);
        ShowText(textbut[n], true);
        if (n is 3 or 4) ClearBindings(but[n]);
        _targets[n] = target;
        Bind(but[n], "pushBut" + n, () => Push(n, target));
        if (textbut[n]?.Get<UiText>() is { } t) t.Text = label;
    }

    public void remAllListeners()
    {
        for (int i = 1; i <= 9; i++) ClearBindings(but[i]);
    }

    private void HideButton(int i)
    {
        ShowImage(but[i], false);
        SetClickable(but[i], false);
        ShowText(textbut[i], false);
    }

    public void HideControls()
    {
        for (int i = 1; i <= 9; i++) HideButton(i);
        ShowImage(Textimage, false);
        ShowText(Textfield, false);
        HideMenuAll();
    }

    public void ShowControls()
    {
        ShowImage(Textimage, true);
        ShowText(Textfield, true);
        ShowMenuAll();
    }

    public void ShowMenuAll() { ShowMenu(); ShowBag(); }
    public void HideMenuAll() { HideMenu(); HideBag(); }
    public void ShowBag() => ShowImage(Find("BagBut"), true);
    public void HideBag() => ShowImage(Find("BagBut"), false);
    public void ShowMenu() => ShowImage(Find("MenuBut"), true);
    public void HideMenu() => ShowImage(Find("MenuBut"), false);

    /// <summary>Shows a button and its label at once and makes it clickable a moment later.</summary>
    public IEnumerator Showbut(int i)
    {
        if (i is < 1 or > 9) yield break;
        ShowImage(but[i], true);
        ShowText(textbut[i], true);
        yield return Wait.Seconds(0.2);
        SetClickable(but[i], true);
    }

    public void Hidebut(int i)
    {
        if (i is >= 1 and <= 9) HideButton(i);
    }

    /// <summary>Shows every button (the eighth only from story stage 15), clickable after a moment. For scene content.</summary>
    public IEnumerator ShowbutAll()
    {
        var slots = Enumerable.Range(1, 9).Where(i => i != 8 || ButMenu.GameProgress >= 15).ToList();
        foreach (int i in slots) { ShowImage(but[i], true); ShowText(textbut[i], true); }
        yield return Wait.Seconds(0.2);
        foreach (int i in slots) SetClickable(but[i], true);
    }

    public void blurAll()
    {
        PlayClip("blur", "blurOn");
        HideControls();
    }

    /// <summary>Ends a close-up: the blur lifts and the room's usual buttons come back.</summary>
    public void blurOff()
    {
        PlayClip("blur", "blurOff");
        foreach (int i in ButtonsAfterBlur()) StartSequence(nameof(Showbut), i);
        ShowControls();
    }

    /// <summary>The buttons a room shows again after a close-up, in the order they are shown.</summary>
    public IEnumerable<int> ButtonsAfterBlur()
    {
        switch (SceneIndex)
        {
            case 4:
            case 8:
            case 12:
            case 14:
            case 16:
            case 18:
                yield return 4; break;
            case 9:
                yield return 3; break;
            case 10:
                if (ButHall.cameraHall != 0) yield return 3;
                yield return 4;
                break;
            case 11:
                bool map = ButHall.showMap == 1;
                if (map || ButHallway.open201 > 0) yield return 1;
                if (map || ButHallway.openBathroom > 0) yield return 2;
                if (map || ButHallway.open202 > 0) yield return 3;
                if (map || ButHallway.openDinner > 0) yield return 4;
                if (map || ButHallway.openHore > 0) yield return 5;
                if (map || ButHallway.openJanitor > 0) yield return 6;
                yield return 8;
                if (map || ButHallway.openCrollan > 0) yield return 9;
                if (ButMenu.GameProgress > 14) yield return 7;
                break;
        }
    }

    // --- presses and transitions ---------------------------------------------------------------

    private void Push(int n, string target)
    {
        TimingAssist.ChoicePressed();
        PressOf(n, target).Press();
    }

    /// <summary>The target each slot was last shown with.</summary>
    private readonly string[] _targets = new string[10];

    /// <summary>
    /// The scene a press of this choice button would take the player to now, or null: a button that is
    /// no choice of this panel, or a press that does something else (a locked door, a turn of the view,
    /// a run that fails, a death). The text mode names a room's ways out by it.
    /// </summary>
    public string? LeadsTo(GameObject button)
    {
        int n = Array.IndexOf(but, button);
        if (n < 1 || _targets[n] is not { Length: > 0 } target) return null;
        return PressOf(n, target).Leads is { } scene && scene != Engine.CurrentSceneName ? scene : null;
    }

    public void pushBut1(string target) => PressOf(1, target).Press();
    public void pushBut2(string target) => PressOf(2, target).Press();
    public void pushBut3(string target) => PressOf(3, target).Press();
    public void pushBut4(string target) => PressOf(4, target).Press();
    public void pushBut5(string target) => PressOf(5, target).Press();
    public void pushBut6(string target) => PressOf(6, target).Press();
    public void pushBut7(string target) => PressOf(7, target).Press();
    public void pushBut8(string target) => PressOf(8, target).Press();
    public void pushBut9(string target) => PressOf(9, target).Press();

    /// <summary>
    /// What a press of choice n with its target does now, decided once for the press and for
    /// <see cref="LeadsTo"/>: the scene it leads to (null when it leads nowhere) and the press itself.
    /// Most presses take the standard transition to their target; the rooms' own cases follow.
    /// </summary>
    private (string? Leads, Action Press) PressOf(int n, string target)
    {
        (string?, Action) Go(Action? first = null) => (target, () => { first?.Invoke(); Standard(target); });
        (string?, Action) Stay(Action press) => (null, press);
        (string?, Action) Locked(string sound) => Stay(() => { PlaySound(sound); closeDoor(); });
        bool hallway = SceneIndex == 11;
        switch (n)
        {
            case 2 when hallway: return Go(() => ButHallway.openBathroom = 3);
            case 3:
                switch (SceneIndex)
                {
                    case 5 when ButMenu.GameProgress <= 3: return Stay(() => Send("Script", "Screamer"));
                    case 9: return Stay(() => Send("Script", "tryRun"));
                    case 10: return Stay(() => Send("Script", "Left"));
                    case 11 when ButHallway.open202 < 2: return Locked("closeDoorLeft");
                    case 11: return Go(() => ButHallway.open202 = 3);
                    case 19:
                        return Stay(() =>
                        {
                            SetHotspot("wood2", false);
                            Send("Script", "DeathDemien");
                        });
                }
                break;
            case 4:
                switch (SceneIndex)
                {
                    case 5 when Find("BagBut")?.Get<UiImage>() is not { Shown: true }: return Stay(() => changeText(Tr("panel.cantRun")));
                    case 10 when ButHall.cameraHall != 1: return Stay(() => Send("Script", "Right"));
                    case 11 when ButHallway.manRun >= 1: return Stay(() => { PlaySound("closeDoorRight"); Panel.Say(Tr("panel.doorStuck")); });
                    case 11 when ButHallway.openDinner < 2: return Locked("closeDoorRight");
                    case 11: return Go(() => ButHallway.openDinner = 3);
                    case 15 when ButPicture.screamerPicture != 0: return Stay(() => { PlaySound("closeDoor"); Panel.Say(Tr("panel.doorPanic")); });
                    case 18: return Go(() => { if (ButHallway.manRun == 0 && ButMenu.GameProgress > 16) ButHallway.manRun = 1; });
                    case 19: return Stay(() => { PlaySound("closeDoor"); Panel.Say(Tr("panel.noEscape")); });
                }
                break;
            case 5 when hallway:
                if (ButHallway.manRun == 1) return Stay(() => Send("Script", "RunDeath"));
                if (ButHallway.openHore < 2) return Locked("closeDoorLeft");
                return Go(() => ButHallway.openHore = 3);
            case 6 when hallway:
                if (ButHallway.manRun == 1) return Stay(() => Send("Script", "RunDeath"));
                if (ButHallway.openJanitor < 2) return Locked("closeDoorRight");
                return Go(() => ButHallway.openJanitor = 3);
            case 9 when hallway:
                // The headless runner blocks the office door: the message finds no one, so the click does nothing.
                if (ButHallway.manRun == 1) return Stay(() => Send("runManAnim", "Run"));
                if (ButHallway.openCrollan < 2) return Locked("closeDoorLeft");
                break;
        }
        return Go();
    }

    private void Standard(string target) => StartSequence(nameof(LevelBut), target);

    /// <summary>The standard transition: the screen darkens, the transition sound plays, the next scene loads.</summary>
    public IEnumerator LevelBut(string scene)
    {
        var bound = SaveBindings();
        PlayClip("Canvas", "darkOn");
        PlaySound("Fon");
        remAllListeners();
        yield return Wait.Held(0.5);
        if (!Engine.LoadScene(scene)) CannotOpen(bound);
    }

    /// <summary>The long transition (the basement door): a slow fade, no sound.</summary>
    public IEnumerator LevelButLong(string scene)
    {
        var bound = SaveBindings();
        PlayClip("Canvas", "darkLong");
        remAllListeners();
        yield return Wait.Held(6);
        if (!Engine.LoadScene(scene)) CannotOpen(bound);
    }

    /// <summary>The click bindings of the nine buttons as a transition finds them.</summary>
    private IReadOnlyList<(string Key, Action Run)>[] SaveBindings()
    {
        var saved = new IReadOnlyList<(string, Action)>[10];
        for (int i = 1; i <= 9; i++) saved[i] = but[i]?.Get<UiButton>()?.SaveBindings() ?? Array.Empty<(string, Action)>();
        return saved;
    }

    /// <summary>
    /// The next scene cannot be opened: the dark lifts, the buttons are bound again as they were when
    /// the transition began (a button bound anew meanwhile keeps its new binding), and the room text
    /// says so in one sentence.
    /// </summary>
    private void CannotOpen(IReadOnlyList<(string Key, Action Run)>[] bound)
    {
        PlayClip("Canvas", "darkOff");
        for (int i = 1; i <= 9; i++)
            if (but[i]?.Get<UiButton>() is { BindingCount: 0 } b && bound[i].Count > 0) b.RestoreBindings(bound[i]);
        changeText(CannotOpenSentence);
    }

    // --- the save slot ---------------------------------------------------------------------

    /// <summary>
    /// Writes the save slot with the current scene; a scene without an index (a developers' room) never
    /// writes it, nor does a game after the player's death. How it went is <see cref="SaveSlot.LastOutcome"/>.
    /// </summary>
    public void savePosition()
    {
        if (SaveSlot.MayWrite(SceneIndex)) Report("SaveGame");
        SaveSlot.Save(Prefs, SceneIndex);
    }

    /// <summary>
    /// Restores the save slot and opens the saved scene. When that scene cannot be opened nothing is
    /// restored and the player stays where he is (no load is pending): the sender gives his screen back.
    /// </summary>
    public void loadPosition()
    {
        int level = Prefs.GetInt(SaveSlot.LevelKey);
        if (!Engine.CanOpenScene(level))
        {
            Engine.LoadScene(level); // refused: the miss is recorded
            return;
        }
        Report("LoadGame");
        Engine.LoadScene(SaveSlot.Load(Prefs));
    }
}
