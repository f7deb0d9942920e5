using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The wall safe of room 201 and its close-up: a dial of ten positions under a fixed marker, turned
/// one position a touch to the right or the left. The right sequence (one right, four left, one right,
/// eight left) unlocks it; the door then shows the janitor's key and the fourth reel. One script sits
/// on every hotspot of the close-up and tells them apart by name.
/// </summary>
[ScriptInfo("Touch script of the safe in room 201, Scane13, on \"safe\", \"closeSafe\", \"Right\", \"Left\", \"openSafe\", \"keyJanitor\", \"keyJanitorBig\" and \"bobinaSafe\"; pictures \"lock\", \"triangle\" and \"safeMarks\".")]
public sealed class SafeScreen : GameScript
{
    /// <summary>Degrees the dial turns for one position (ten positions a turn).</summary>
    public const float DialStep = 36f;

    protected override void Touched()
    {
        if (ItemInHand)
        {
            Panel.CantUse();
            return;
        }
        switch (Owner.Name)
        {
            case "safe": OpenCloseUp(); break;
            case "Right": Turn(+1); break;
            case "Left": Turn(-1); break;
            case "openSafe": OpenDoor(); break;
            case "keyJanitor": LiftKey(); break;
            case "keyJanitorBig": TakeKey(); break;
            case "bobinaSafe": TakeReel(); break;
            case "closeSafe": CloseCloseUp(); break;
        }
    }

    private void OpenCloseUp()
    {
        Show(Owner, true);
        Send("Script", "colOff");
        Bag.Close();
        Panel.HideControls();
        ButBobina.lockTrue = 0;
        ButBobina.openLock = 0;
        if (Find("lock") is { } dial) dial.LocalRotation = 0;
        SetHotspot("closeSafe", true);
        // Once unlocked the safe stands open, as the player left it, with what is still inside.
        if (ButBobina.safeOpen == 1)
        {
            SwingOpen();
            return;
        }
        ShowDoorFront(true);
        SetHotspot("Right", true);
        SetHotspot("Left", true);
    }

    private void Turn(int step)
    {
        PlaySound("turnSafe");
        if (Find("lock") is { } dial) dial.LocalRotation += step * DialStep;
        if (Dial.Step(step) && ButBobina.safeOpen == 0)
        {
            Report("OpenSafe");
            ButBobina.safeOpen = 1;
            SetHotspot("Right", false);
            SetHotspot("Left", false);
            SetHotspot("openSafe", true);
            PlaySound("unlockSafe");
        }
    }

    private void OpenDoor()
    {
        PlaySound("openedSafe");
        SwingOpen();
    }

    /// <summary>The door stands open: the dial is gone from view, the key and the reel show until they are taken.</summary>
    private void SwingOpen()
    {
        Show(Find("openSafe"), true);
        SetHotspot("openSafe", false);
        ShowDoorFront(false);
        SetHotspot("Right", false);
        SetHotspot("Left", false);
        if (ButBobina.keyJanitor == 0) ShowSpot("keyJanitor", true);
        if (ButBobina.bobina4 == 0) ShowSpot("bobinaSafe", true);
    }

    private void LiftKey()
    {
        Report("TakeJanitorKey");
        ShowSpot("keyJanitor", false);
        SetHotspot("closeSafe", false);
        PlayClip("blur", "blurOn");
        PlaySound("takeSafeKey");
        ShowSpot("keyJanitorBig", true);
        if (ButBobina.bobina4 == 0) SetHotspot("bobinaSafe", false);
    }

    private void TakeKey()
    {
        if (!BagHasRoom()) return;
        Bag.Add("KeyJanitor");
        ShowSpot("keyJanitorBig", false);
        ButBobina.keyJanitor = 1;
        if (Engine.FindOptional("takeBobina") is null) SetHotspot("closeSafe", true);
        PlayClip("blur", "blurOff");
        if (ButBobina.bobina4 == 0) SetHotspot("bobinaSafe", true);
    }

    private void TakeReel()
    {
        if (!BagHasRoom()) return;
        Report("Take4Bobina");
        SetHotspot("closeSafe", false);
        StartSequence(nameof(waitTakeBobina));
        Bag.Add("Bobina4");
        ButBobina.bobina4 = 1;
        Owner.Get<Animator>()?.Play("takeBobina4");
        Owner.Name = "takeBobina";
    }

    private void CloseCloseUp()
    {
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
        if (ButBobina.keyJanitor == 0) ShowSpot("keyJanitor", false);
        if (ButBobina.bobina4 == 0) ShowSpot("bobinaSafe", false);
        ShowDoorFront(false);
        SetHotspot("Right", false);
        SetHotspot("Left", false);
        SetHotspot("openSafe", false);
        Show(Find("safe"), false);
        Show(Find("openSafe"), false);
        Send("Script", "drawSafe");
    }

    /// <summary>The reel taken from the safe is gone after its clip; the close-up can be left unless the key is held up close.</summary>
    public IEnumerator waitTakeBobina()
    {
        yield return Wait.Seconds(2);
        bool keyHeldUp = Find("keyJanitorBig")?.Get<Hotspot>() is { Enabled: true };
        if (!keyHeldUp) SetHotspot("closeSafe", true);
        Remove(Engine.FindOptional("takeBobina"));
    }

    /// <summary>What is on the shut door over its picture: the dial, its marker and the combination scratched beside them.</summary>
    private void ShowDoorFront(bool on)
    {
        Show(Find("lock"), on);
        Show(Find("triangle"), on);
        Show(Find("safeMarks"), on);
    }

    private void ShowSpot(string name, bool on)
    {
        ShowTouchable(Find(name), on);
        // The key held up close is drawn over the veil of the close-up, as an interface picture.
        if (name == "keyJanitorBig") Show(Find("keyJanitorBigPic"), on);
    }

    /// <summary>
    /// The combination: the dial's position counted from where the close-up opened and the stage
    /// reached. Each step moves the position first, then the stage; the stage never goes down.
    /// </summary>
    public static class Dial
    {
        /// <summary>One step (+1 right, -1 left); true when this step unlocks the safe.</summary>
        public static bool Step(int step)
        {
            ButBobina.lockTrue += step;
            int at = ButBobina.lockTrue;
            if (step > 0)
            {
                if (at == 2) ButBobina.openLock++;
                else if (ButBobina.openLock == 0) ButBobina.openLock = 1;
                if (at == -2 && ButBobina.openLock == 2) ButBobina.openLock = 3;
                return false;
            }
            if (ButBobina.openLock == 1 && at == -3) ButBobina.openLock = 2;
            if (at == -10 && ButBobina.openLock == 3)
            {
                ButBobina.openLock = 4;
                return true;
            }
            return false;
        }
    }
}
