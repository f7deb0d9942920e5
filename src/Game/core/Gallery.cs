using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// A room for looking at the shared pieces in the real window (opened with --scene Gallery; no way of
/// the game leads here): every one-line reaction, the three notes, a bag to play with, and a death.
/// Continue on the death screen opens the room of the last save.
/// </summary>
[ScriptInfo("Room script of the Gallery, the developers' room of shared pieces.")]
public sealed class Gallery : GameScript
{
    private static readonly Action<ChoicePanel>[] Reactions =
    {
        p => p.DoorLocked(), p => p.DoorOpened(), p => p.WrongKey(), p => p.CantUse(), p => p.StrangeSign(), p => p.BagFull(),
    };
    private int _reaction, _page;

    protected override void Start()
    {
        if (ButMenu.lang is < 1 or > 4) ButMenu.lang = 2;
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (inven.invList.Count == 0)
        {
            foreach (var item in new[] { "Crest", "Hook", "Hang", "FlashLight", "Diary", "KeyBasement" })
                inven.invList.Add(new invBase(inven.invList.Count + 1, item));
            // The bag built its slots before this room started: fill them from the list again.
            Bag.Refill();
        }
        Panel.Say("The gallery of shared pieces: reactions, notes, the bag and a death.");
        Offer(1, "Reaction", () => Reactions[_reaction++ % Reactions.Length](Panel));
        Offer(2, "Diary page", () => Panel.ShowDiaryPage(_page++ % 3 + 1));
        Offer(3, "Small note", () => Panel.ShowSmallNote());
        Offer(4, "Last letter", () => Panel.ShowLastLetter());
        Offer(5, "Close-up", () =>
        {
            Bag.Close();
            Panel.Blur();
            StartSequence(nameof(EndCloseUp));
        });
        Offer(6, "Die", () =>
        {
            Bag.Close();
            Panel.HideControls();
            Send("Canvas", "DeadStart");
        });
        Offer(8, "Main menu", () => Panel.GoTo("MainScreen"));
        Send("fonSound", "fonSound");
    }

    private void Offer(int slot, string label, Action run)
    {
        Panel.ShowChoice(slot, new object[] { label, "Gallery" });
        var button = Find("Button" + slot);
        ClearBindings(button);
        Bind(button, label, run);
    }

    /// <summary>Ends the close-up as a room does: the blur lifts, the controls and the gallery's buttons come back.</summary>
    public System.Collections.IEnumerator EndCloseUp()
    {
        yield return Wait.Seconds(2);
        Panel.Unblur();
        for (int slot = 1; slot <= 8; slot++) if (slot != 7) Panel.ShowButton(slot);
    }

    public void colOn() { }
    public void colOff() { }
    public void hideDiary() => Panel.Say("The note is closed.");
}
