using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The hotspots of room 202: the sign on the wall, the portrait and its close-up, the space under
/// the bed with the flashlight, the typewriter and its close-up. Each hotspot carries its own copy
/// and answers by its object's name; with an item in hand every one of them answers "cantUse".
/// </summary>
[ScriptInfo("On each hotspot of room 202, Scane15: 202_icon, picAgly, closePicture, underBed, closeBed, flashlight, typewriter, closeType.")]
public sealed class butPictureTouch : GameScript
{
    /// <summary>Seconds after the flashlight is taken until the door is heard locking.</summary>
    public const double LockDelay = 2.5;

    /// <summary>The close-up portraits, by <see cref="ButPicture.openPicture"/>.</summary>
    public static readonly string[] CloseUpPortraits = { "pic1", "pic2", "pic3" };

    protected override void Touched()
    {
        if (ItemInHand)
        {
            Panel.CantUse();
            return;
        }
        switch (Owner.Name)
        {
            case "202_icon": Panel.StrangeSign(); break;
            case "picAgly": OpenPortrait(); break;
            case "closePicture": ClosePortrait(); break;
            case "underBed": OpenBed(); break;
            case "closeBed": CloseBed(); break;
            case "flashlight": TakeFlashlight(); break;
            case "typewriter": OpenTypewriter(); break;
            case "closeType": CloseTypewriter(); break;
        }
    }

    /// <summary>Each close-up of room 202 is left by Esc as by a touch on the frame around it.</summary>
    public override bool LeaveByKey()
    {
        switch (Owner.Name)
        {
            case "closePicture": ClosePortrait(); return true;
            case "closeBed": CloseBed(); return true;
            case "closeType": CloseTypewriter(); return true;
            default: return false;
        }
    }

    private static bool FlashlightTaken => ButPicture.takeFlashLight != 0;

    /// <summary>A close-up opens: the bag closes, the controls go and the room cannot be touched behind it.</summary>
    private void EnterCloseUp()
    {
        Bag.Close();
        Panel.HideControls();
        Send("Script", "colOff");
    }

    /// <summary>A close-up closes: the controls, the way out and the room's hotspots come back.</summary>
    private void LeaveCloseUp()
    {
        SetHotspot(Owner.Name, false);
        Panel.ShowControls();
        Panel.ShowButton(4);
        Send("Script", "colOn");
    }

    private void OpenPortrait()
    {
        Report("Look202Picture");
        SetHotspot("picAgly", false);
        EnterCloseUp();
        ShowPicture("picture", true);
        ShowPicture(CloseUpPortrait, true);
        SetHotspot("closePicture", true);
        Send("Script", FlashlightTaken ? "calmDown" : "stopCorSvet");
    }

    private void ClosePortrait()
    {
        LeaveCloseUp();
        ShowPicture("picture", false);
        foreach (var pic in CloseUpPortraits) ShowPicture(pic, false);
        Send("Script", "closeUpClosed");
    }

    private static string CloseUpPortrait => CloseUpPortraits[ButPicture.openPicture is >= 0 and <= 2 ? ButPicture.openPicture : 0];

    private void OpenBed()
    {
        SetHotspot("underBed", false);
        ShowPicture("underBed", true);
        EnterCloseUp();
        if (FlashlightTaken) Send("Script", "calmDown");
        else
        {
            ShowPicture("flashlight", true);
            SetHotspot("flashlight", true);
            Send("Script", "flashlight");
            Send("Script", "stopCorSvet");
        }
        SetHotspot("closeBed", true);
    }

    private void CloseBed()
    {
        LeaveCloseUp();
        ShowPicture("underBed", false);
        if (!FlashlightTaken)
        {
            ShowPicture("flashlight", false);
            SetHotspot("flashlight", false);
            ShowPicture("light", false);
            Send("Script", "stopCorLight");
            Send("Script", "underBedSvet");
            return;
        }
        if (ButPicture.openPicture != 0) return;
        if (ButPicture.screamerPicture == ButPicture.Calm)
        {
            ButPicture.screamerPicture = ButPicture.DoorLocked;
            PlaySound("coldSting");
            Send("Script", "trapText");
        }
        Send("Script", "closeUpClosed");
    }

    private void TakeFlashlight()
    {
        if (!BagHasRoom()) return;
        Report("TakeFlashLight");
        SetHotspot("closeBed", false);
        StartSequence(nameof(waitTakeFlashLight));
        Bag.Add("FlashLight");
        ButPicture.takeFlashLight = 1;
        PlayClip("flashlight", "takeFlashLight");
        ShowPicture("light", false);
        Send("Script", "stopCorLight");
        if (ButPicture.openPicture == 0) StartSequence(nameof(time));
    }

    private void OpenTypewriter()
    {
        ShowPicture("typewriter", true);
        ButPicture.handsome = "";
        Send("Script", "typed");
        EnterCloseUp();
        Send("Script", FlashlightTaken ? "calmDown" : "stopCorSvet");
        SetKeys(true);
        SetHotspot("closeType", true);
    }

    private void CloseTypewriter()
    {
        LeaveCloseUp();
        ShowPicture("typewriter", false);
        Send("Script", "typed");
        SetKeys(false);
        Send("Script", "closeUpClosed");
    }

    /// <summary>The typewriter's keys: every hotspot among its children, not its own.</summary>
    private void SetKeys(bool enabled)
    {
        if (Find("typewriter") is not { } machine) return;
        foreach (var key in machine.SelfAndDescendants())
            if (key != machine && key.Get<Hotspot>() is { } spot) spot.Enabled = enabled;
    }

    /// <summary>The bed's close-up can be left once the flashlight has gone into the bag.</summary>
    public IEnumerator waitTakeFlashLight()
    {
        yield return Wait.Held(ClipSeconds("flashlight", "takeFlashLight"));
        SetHotspot("closeBed", true);
    }

    /// <summary>A key turns in the door from the outside.</summary>
    public IEnumerator time()
    {
        yield return Wait.Seconds(LockDelay);
        PlaySound("locked");
    }
}
