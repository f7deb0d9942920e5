namespace Crollan.Game;

/// <summary>How a script hands a named message to the engine: to an object by its name, or to the object of a tag.</summary>
public delegate void MessageSender(string target, string message, object? argument);

/// <summary>
/// How a script speaks to the choice panel of its room (the object "ContrlPanel" with its script
/// <see cref="controls"/>): the room text, the choice buttons, the controls, the blur of a close-up,
/// the standard one-line reactions, the notes, the save slot and the way to the next scene. Each
/// method sends the panel's own named message, so its timing and its sequences stay the panel's, and
/// a scene without a panel hears nothing. Scripts reach it as <c>Panel</c>.
/// </summary>
public sealed class ChoicePanel(MessageSender send)
{
    /// <summary>The panel's object, in the room frame, the menu and the end scene.</summary>
    public const string ObjectName = "ContrlPanel";

    /// <summary>The messages that show a choice, by slot (index 0 unused).</summary>
    private static readonly string[] ShowChoiceMessages =
    {
        "", nameof(controls.showBut1), nameof(controls.showBut2), nameof(controls.showBut3), nameof(controls.showBut4),
        nameof(controls.showBut5), nameof(controls.showBut6), nameof(controls.showBut7), nameof(controls.showBut8),
        nameof(controls.showBut9),
    };

    private void Send(string message, object? argument = null) => send(ObjectName, message, argument);

    // --- the room text ---------------------------------------------------------------------------

    /// <summary>The room text becomes this text; none (a language outside the four) leaves it as it is.</summary>
    public void Say(string? text)
    {
        if (text is not null) Send(nameof(controls.changeText), text);
    }

    // --- the choice buttons ----------------------------------------------------------------------

    /// <summary>Shows the choice of a slot 1..9 with its label and target (see <see cref="GameScript.Choice"/>), clickable at once.</summary>
    public void ShowChoice(int slot, object[] entry)
    {
        if (slot is < 1 or > 9) throw new ArgumentOutOfRangeException(nameof(slot), slot, "the panel has choices 1 to 9");
        Send(ShowChoiceMessages[slot], entry);
    }

    /// <summary>Shows a choice button again as it was, clickable a moment later.</summary>
    public void ShowButton(int slot) => Send(nameof(controls.Showbut), slot);

    public void HideButton(int slot) => Send(nameof(controls.Hidebut), slot);

    // --- the controls ----------------------------------------------------------------------------

    /// <summary>Hides the buttons, the room text and the menu and bag buttons (a close-up over the room).</summary>
    public void HideControls() => Send(nameof(controls.HideControls));

    /// <summary>Shows the room text and the menu and bag buttons again; the choices come back one by one with <see cref="ShowButton"/>.</summary>
    public void ShowControls() => Send(nameof(controls.ShowControls));

    public void ShowMenuButton() => Send(nameof(controls.ShowMenu));
    public void HideMenuButton() => Send(nameof(controls.HideMenu));
    public void ShowBagButton() => Send(nameof(controls.ShowBag));
    public void HideMenuAndBagButtons() => Send(nameof(controls.HideMenuAll));

    /// <summary>Blurs the room for a close-up and hides the controls.</summary>
    public void Blur() => Send(nameof(controls.blurAll));

    /// <summary>Lifts the blur: the room's usual buttons and the controls come back.</summary>
    public void Unblur() => Send(nameof(controls.blurOff));

    // --- the standard reactions --------------------------------------------------------------------

    public void DoorLocked() => Send(nameof(controls.closeDoor));
    /// <summary>The door's sound and its line.</summary>
    public void DoorOpened() => Send(nameof(controls.openedDoor));
    public void WrongKey() => Send(nameof(controls.wrongKey));
    /// <summary>The item in hand has no use here.</summary>
    public void CantUse() => Send(nameof(controls.cantUse));
    /// <summary>The line about the sooty sign on the wall.</summary>
    public void StrangeSign() => Send(nameof(controls.znack));
    /// <summary>The full-bag line; the sender plays the sound.</summary>
    public void BagFull() => Send(nameof(controls.invFull));

    // --- the notes -------------------------------------------------------------------------------

    /// <summary>A page of the janitor's diary, 1 to 3.</summary>
    public void ShowDiaryPage(int page) => Send(nameof(controls.showDiary), page);
    public void ShowSmallNote() => Send(nameof(controls.showDiary4));
    /// <summary>The two-page last letter.</summary>
    public void ShowLastLetter() => Send(nameof(controls.showDiary5));

    // --- the save slot and the way on ------------------------------------------------------------

    public void SaveGame() => Send(nameof(controls.savePosition));
    public void LoadGame() => Send(nameof(controls.loadPosition));

    /// <summary>The standard transition: the screen darkens, the transition sound plays, the scene loads.</summary>
    public void GoTo(string scene) => Send(nameof(controls.LevelBut), scene);

    /// <summary>The long transition of the basement door: a slow fade and no sound.</summary>
    public void GoToSlowly(string scene) => Send(nameof(controls.LevelButLong), scene);
}
