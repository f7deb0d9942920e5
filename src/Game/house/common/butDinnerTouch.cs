using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// Touches in the dining room (scene 14). The crack in the ceiling is out of reach by hand; the broom
/// widens it, and the fourth blow in one visit brings the body down and breaks the broom. The scalpel
/// opens the body on the key; the window curtain opens on the rain and the second reel; once the
/// body is down the hole can be looked into.
/// </summary>
[ScriptInfo("Touch script of the dining room's hotspots \"telescop\", \"hole\", \"ceiling\", \"manFallen\", \"keyHealth\", \"shtora\", \"dinnerWindow\" and \"bobina2\".")]
public sealed class butDinnerTouch : GameScript
{
    /// <summary>Blows of the broom on the crack in this visit.</summary>
    public int ceilingNum;

    /// <summary>How much wider the crack has been knocked open by each blow of this visit.</summary>
    private static readonly float[] CrackWidth = { 1f, 1.25f, 1.5f, 1.8f };

    /// <summary>The key's close-up is an interface button drawn over the veil: its click is this script's touch.</summary>
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        switch (Owner.Name)
        {
            case "telescop": if (HandFree()) Panel.Say(Tr("scane14.telescope")); break;
            case "hole": TouchCrack(held); break;
            case "ceiling": if (HandFree()) CloseHole(); break;
            case "manFallen": TouchBody(held); break;
            case "keyHealth": if (HandFree()) TakeKey(); break;
            case "shtora": if (HandFree()) OpenWindow(); break;
            case "dinnerWindow": if (HandFree()) CloseWindow(); break;
            case "bobina2": if (HandFree()) TakeReel(); break;
        }
    }

    private void TouchCrack(string held)
    {
        bool fallen = ButDinner.manFall > 0;
        if (held.Length == 0)
        {
            if (fallen) LookIntoHole();
            else Panel.Say(Tr("scane14.tooHigh"));
        }
        else if (held == "Svabr") HitCeiling();
        else if (!fallen) Panel.Say(Tr("scane14.longer"));
        else Panel.CantUse();
    }

    private void HitCeiling()
    {
        if (ceilingNum < 3)
        {
            Report("HitBroomCeiling");
            ceilingNum++;
            PlaySound("cellHit");
            WidenCrack();
            Panel.Say(Tr("scane14.broomHit"));
            return;
        }
        Report("BreakBroomCeiling");
        UseUp("Svabr");
        Show(Find("hole"), true);
        Show(Find("crack"), false);
        PlaySound("cellHit");
        PlaySound("manfall");
        PlayClip("manFallAnim", "dudeAnim");
        ButDinner.manFall = 1;
        SetHotspot("manFallen", true);
        Panel.Say(Tr("scane14.fall"));
    }

    /// <summary>The crack opens a little with each blow and drips faster.</summary>
    private void WidenCrack()
    {
        if (Find("crack") is { } crack) crack.LocalScale = new Vec2(CrackWidth[ceilingNum], CrackWidth[ceilingNum]);
        PlayClip("crack", "knock");
        PlayClip("drip", "drip" + ceilingNum);
    }

    private void LookIntoHole()
    {
        Send("Script", "colOff");
        Panel.HideMenuButton();
        SetHotspot("ceiling", true);
        Send("Script", inven.flashLightOn == 1 ? "textCellFlashOn" : "textCellFlashOff");
        if (ButDinner.atticShow == 0) PlaySound("cellFound");
        ButDinner.atticShow = 1;
        Panel.HideButton(4);
    }

    private void CloseHole()
    {
        SetHotspot("ceiling", false);
        Show(Find("ceiling"), false);
        Show(Find("ceilingBright"), false);
        Send("Script", "colOn");
        Panel.ShowButton(4);
        Panel.ShowMenuButton();
        Send("Script", "textManFall");
    }

    private void TouchBody(string held)
    {
        if (held == "Scalpel")
        {
            Report("HitScalpelStomat");
            UseUp("Scalpel");
            ButDinner.manFall = 2;
            PlaySound("cleave");
            Show(Find("stomat"), true);
            Panel.Say(Tr("scane14.scalpel"));
            return;
        }
        if (!HandFree()) return;
        switch (ButDinner.manFall)
        {
            case 1:
                Panel.Say(Tr("scane14.body"));
                break;
            case 2:
                if (!BagHasRoom()) return;
                SetHotspot("manFallen", false);
                Bag.Close();
                Panel.Blur();
                ShowTouchable(Find("keyHealth"), true);
                PlaySound("key");
                Send("Script", "colOff");
                break;
            case 3:
                Panel.Say(Tr("scane14.pockets"));
                break;
        }
    }

    private void TakeKey()
    {
        Report("TakeHealthKey");
        Bag.Add("KeyHealth");
        ShowTouchable(Find("keyHealth"), false);
        ButDinner.manFall = 3;
        Send("Script", "colOn");
        Panel.Unblur();
        Send("Script", "textManFall");
    }

    private void OpenWindow()
    {
        Bag.Close();
        Panel.HideControls();
        Show(Find("dinnerWindow"), true);
        SetHotspot("dinnerWindow", true);
        if (ButBobina.bobina2 == 0)
        {
            Show(Find("bobina2"), true);
            SetHotspot("bobina2", true);
        }
        PlaySound("shtorka");
        SetRainPan(0);
        Send("Script", "colOff");
    }

    private void CloseWindow()
    {
        Show(Find("dinnerWindow"), false);
        SetHotspot("dinnerWindow", false);
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
        Send("Script", "textManFall");
        if (ButBobina.bobina2 == 0)
        {
            Show(Find("bobina2"), false);
            SetHotspot("bobina2", false);
        }
        SetRainPan(0.8f);
        PlaySound("shtorka");
        Send("Script", "stopScreamer");
    }

    private void TakeReel()
    {
        if (!BagHasRoom()) return;
        Report("Take2Bobina");
        SetHotspot("dinnerWindow", false);
        StartSequence(nameof(waitTakeBobina));
        Bag.Add("Bobina2");
        PlayClip("bobina2", "takeBobina");
        Send("Script", "screamer");
        ButBobina.bobina2 = 1;
    }

    /// <summary>The window cannot be closed until the lightning has come and gone.</summary>
    public IEnumerator waitTakeBobina()
    {
        yield return Wait.Held(2);
        SetHotspot("dinnerWindow", true);
    }

    private void SetRainPan(float pan)
    {
        if (Find("Rain")?.Get<SoundSource>() is { } rain) rain.Pan = pan;
    }
}
