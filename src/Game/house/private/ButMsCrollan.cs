using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// Room 203 of Ms Crollan (scene 17). On the first visit a woman sits weeping on the bed with a note
/// in her hands; reading it turns her face, the player faints, and when he comes to she is gone for
/// good. A box on the dresser holds a bullet, and taking it loads the revolver. The touches are
/// <see cref="butMsCrollanTouch"/>'s; this script lays the room out and runs the faint.
/// </summary>
[ScriptInfo("Room script of room 203, Scane17: the woman, the faint and the room's hotspots.")]
public sealed partial class ButMsCrollan
{
    /// <summary>Whether the woman has gone: her note has been read (every stage of the poster comes after it).</summary>
    public static bool WomanGone => sawHore > 0;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (WomanGone) RemoveWoman(withWeeping: true);
        colOn();
        Panel.Say(Tr(WomanGone ? "scane17.empty" : "scane17.arrival"));
        Panel.ShowChoice(4, Choice("house.back", "Scane11"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The woman goes, and with her her close-up and her face.</summary>
    private void RemoveWoman(bool withWeeping)
    {
        Remove(Find("woman"));
        Remove(Find("womanIn"));
        if (withWeeping) Remove(Find("cry"));
    }

    public void colOn()
    {
        SetHotspot("203_icon", inven.invShow == 0);
        if (!WomanGone) SetHotspot("woman", true);
        SetHotspot("box", true);
    }

    public void colOff()
    {
        SetHotspot("203_icon", false);
        if (!WomanGone) SetHotspot("woman", false);
        SetHotspot("box", false);
    }

    /// <summary>The note is put down: her face turns to the player, and he faints.</summary>
    public void hideDiary()
    {
        Report("TakeHoreDiary");
        Show(Find("womanFace"), true);
        PlayClip("blur", "blurOff");
        PlaySound("screamer");
        Find("cry")?.Get<SoundSource>()?.Stop();
        PlayClip("blackout", "blackOn");
        StartSequence(nameof(wakeUp));
    }

    public IEnumerator wakeUp()
    {
        yield return Wait.Seconds(1.5);
        Panel.Say(Tr("scane17.faint"));
        yield return Wait.Seconds(3.5);
        RemoveWoman(withWeeping: false);
        PlayClip("blackout", "blackOff");
        Panel.Say(Tr("scane17.wake"));
        yield return Wait.Seconds(3);
        colOn();
        Panel.ShowControls();
        Panel.ShowButton(4);
    }
}

/// <summary>The touches of room 203: the sign, the box and its close-ups, the woman, her close-up and her note.</summary>
[ScriptInfo("Touch script of Scane17's hotspots and close-up buttons: 203_icon, box, love1..love3, woman, womanIn, showDiary.")]
public sealed class butMsCrollanTouch : GameScript
{
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        if (Owner.Name == "woman" && ItemInHand) { AimAtWoman(); return; }
        if (ItemInHand) { Panel.CantUse(); return; }
        switch (Owner.Name)
        {
            case "203_icon": Panel.StrangeSign(); break;
            case "box": OpenBox(); break;
            case "love1": LiftLid(); break;
            case "love2": TakeBullet(); break;
            case "love3": CloseBox(); break;
            case "woman": LookCloser(); break;
            case "womanIn": StepBack(); break;
            case "showDiary": ReadNote(); break;
        }
    }

    /// <summary>
    /// The box is put back whether it is shut, open on the bullet or empty (a bullet left in it stays
    /// there); the woman's close-up is stepped back from, unless her note is being read over it.
    /// </summary>
    public override bool LeaveByKey()
    {
        switch (Owner.Name)
        {
            case "love1" or "love2" or "love3" when Owner.Get<UiButton>() is { Clickable: true }:
                CloseBox();
                return true;
            case "womanIn" when Owner.Get<UiButton>() is { Clickable: true }:
                StepBack();
                return true;
            default:
                return false;
        }
    }

    private void OpenBox()
    {
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
        ShowTouchable(Find(ButMsCrollan.bullet == 1 ? "love3" : "love1"), true);
    }

    private void LiftLid()
    {
        ShowTouchable(Owner, false);
        ShowTouchable(Find("love2"), true);
        PlaySound("boxOpen");
    }

    private void TakeBullet()
    {
        Report("Take203Bullet");
        ShowTouchable(Owner, false);
        // The revolver counts as loaded from now on, in the bag or still in the casket.
        ButHall.revolverArmed = 1;
        ButMsCrollan.bullet = 1;
        BackToRoom();
        Panel.Say(Tr("scane17.bullet"));
        PlaySound("revoLoad");
    }

    private void CloseBox()
    {
        ShowTouchable(Owner, false);
        BackToRoom();
    }

    private void BackToRoom()
    {
        Send("Script", "colOn");
        Panel.Unblur();
        Panel.ShowButton(4);
    }

    private void AimAtWoman()
    {
        if (inven.invObjName != "Revolver") { Panel.CantUse(); return; }
        if (ButHall.revolverArmed != 0) Panel.Say(Tr("scane17.aimLoaded"));
        else
        {
            PlaySound("revoEmpty");
            Panel.Say(Tr("scane17.aimEmpty"));
        }
    }

    private void LookCloser()
    {
        Send("Script", "colOff");
        ShowTouchable(Find("womanIn"), true);
        Touchable(Find("showDiary"), true);
        Bag.Close();
        Panel.HideControls();
    }

    private void StepBack()
    {
        ShowTouchable(Owner, false);
        Touchable(Find("showDiary"), false);
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
    }

    private void ReadNote()
    {
        Touchable(Find("womanIn"), false);
        Touchable(Owner, false);
        ButMsCrollan.sawHore = 1;
        Panel.Blur();
        Panel.ShowSmallNote();
        PlaySound("paperFlip");
    }
}
