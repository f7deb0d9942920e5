using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The well's hotspots in the glade (scene 4): "well" opens its close-up, "closeWell" (the area
/// around it) closes it, "arm" is the drowned arm with the key and "curf" the crucifix lying in
/// the water. Each object carries its own copy; the touched object's name says which part it is.
/// </summary>
[ScriptInfo("Touch script of the well in Scane4, on \"well\", \"closeWell\", \"arm\" and \"curf\".")]
public sealed class wellTouch : GameScript
{
    private static string Selected => inven.invObjName ?? "";

    protected override void Touched()
    {
        switch (Owner.Name)
        {
            case "well": OpenWell(); break;
            case "closeWell": CloseWell(); break;
            case "arm": TouchArm(); break;
            case "curf": TouchCrest(); break;
        }
    }

    private void CantUse() => Panel.CantUse();

    private void OpenWell()
    {
        if (Selected != "") { CantUse(); return; }
        ButWell.ShowPicture(Owner, true);
        PlaySound("Script");
        Send("Script", "colOff");
        Panel.HideMenuButton();
        Panel.HideButton(4);
        SetHotspot("closeWell", true);
        if (ButWell.showHand == 0) Send("Script", "Show");
        else if (ButMenu.GameProgress <= 5)
        {
            SetHotspot("arm", true);
            ButWell.ShowPicture(Find("arm"), true);
        }
        if (ButWell.showHand == 2)
        {
            SetHotspot("curf", true);
            ButWell.ShowPicture(Find("curf"), true);
        }
        Send("Script", "wellText");
    }

    private void CloseWell()
    {
        if (Selected != "") { CantUse(); return; }
        ButWell.ShowPicture(Find("well"), false);
        SetHotspot("closeWell", false);
        PlaySound("Script");
        if (ButWell.showHand == 0) Send("Script", "stopShow");
        Send("Script", "colOn");
        Send("Script", "mainText");
        Panel.ShowControls();
        Panel.ShowButton(4);
        if (ButMenu.GameProgress <= 5 && ButWell.showHand != 0)
        {
            SetHotspot("arm", false);
            ButWell.ShowPicture(Find("arm"), false);
        }
        if (ButWell.showHand == 2)
        {
            SetHotspot("curf", false);
            ButWell.ShowPicture(Find("curf"), false);
        }
    }

    private void TouchArm()
    {
        switch (Selected)
        {
            case "":
                Send("Script", "Screamer");
                break;
            case "Hook":
                Report("TryHookKey");
                Panel.Say(Tr("scane4.hookArm"));
                break;
            case "Hang":
                Report("TryHangKey");
                Panel.Say(Tr("scane4.hangArm"));
                break;
            case "HangHook":
                if (ButWell.showHand == 2 && !BagHasRoom()) break; // a catch that keeps the rope and hook needs a free slot
                Report("TakeWellKey");
                SetHotspot("closeWell", false);
                StartSequence(nameof(waitHideHand));
                // The rope and hook are good for one more catch while the crucifix still lies in the water.
                if (ButWell.showHand == 2) Bag.EmptyHand();
                else UseUp("HangHook");
                Bag.Add("KeyBasement");
                SetHotspot("arm", false);
                ButMenu.GameProgress = 6;
                PlayClip("arm", "hideHand");
                PlayClip("armKey", "giveKey");
                PlayClip("wellRope", "fetchKey");
                Panel.Say(Tr("scane4.keyTaken"));
                break;
            case "Crest":
                Report("DropCurfWell");
                SetHotspot("closeWell", false);
                StartSequence(nameof(waitCurf));
                UseUp("Crest");
                ButWell.showHand = 2;
                PlayClip("curf", "dropCrest");
                StartSequence(nameof(Time));
                Panel.Say(Tr("scane4.crestDropped"));
                break;
            default:
                CantUse();
                break;
        }
    }

    private void TouchCrest()
    {
        switch (Selected)
        {
            case "":
                break;
            case "Hook":
                Report("TryHookCurf");
                Panel.Say(Tr("scane4.hookCrest"));
                break;
            case "Hang":
                Report("TryHangCurf");
                Panel.Say(Tr("scane4.hangCrest"));
                break;
            case "HangHook":
                if (ButMenu.GameProgress <= 5 && !BagHasRoom()) break;
                Report("TakeCurfWell");
                SetHotspot("closeWell", false);
                StartSequence(nameof(waitCurf));
                if (ButMenu.GameProgress > 5) UseUp("HangHook");
                else Bag.EmptyHand();
                Bag.Add("Crest");
                ButWell.showHand = 1;
                PlayClip("curf", "takeCrest");
                Send("Script", "mainText");
                break;
            default:
                CantUse();
                break;
        }
    }

    /// <summary>The crucifix meets the water a moment after it slips from the hand.</summary>
    public IEnumerator Time()
    {
        yield return Wait.Seconds(0.4);
        PlaySound("splashWater");
    }

    /// <summary>The close-up cannot be left while the arm sinks with the key gone.</summary>
    public IEnumerator waitHideHand()
    {
        yield return Wait.Held(2);
        SetHotspot("closeWell", true);
    }

    /// <summary>The close-up cannot be left while the crucifix falls or is pulled up.</summary>
    public IEnumerator waitCurf()
    {
        yield return Wait.Held(1);
        SetHotspot("closeWell", true);
    }

    /// <summary>The crucifix turns slowly on the dark water (called by its clips).</summary>
    public void rotate() => PlayClip("curf", "rotateCrest");
}
