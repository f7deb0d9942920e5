using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// Touches in the bathroom (scene 12). The tub's tap runs and stops with a fade of the stream; the
/// tank gives the dining room's key once and afterwards only flushes; the curtain opens on the head
/// and the soot sign; the cabinet, broken open by the ghost, holds the soda, which the running tub or
/// the tank soaks into a paste.
/// </summary>
[ScriptInfo("Touch script of the bathroom's hotspots \"Water\", \"tolkan\", \"keyDinner\", \"shtora\", \"nic_head\", \"bath_icon\", \"openShkaf\", \"shkafch\" and \"soda\".")]
public sealed class butBathroomTouch : GameScript
{
    /// <summary>The key's close-up is an interface button drawn over the veil: its click is this script's touch.</summary>
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        switch (Owner.Name)
        {
            case "Water": TouchWater(held); break;
            case "tolkan": TouchTank(held); break;
            case "keyDinner": if (HandFree()) TakeKey(); break;
            case "shtora": if (HandFree()) TouchCurtain(); break;
            case "nic_head": TouchHead(held); break;
            case "bath_icon": if (HandFree()) Panel.StrangeSign(); break;
            case "openShkaf": if (HandFree()) OpenCabinet(); break;
            case "soda": if (HandFree()) TakeSoda(); break;
            case "shkafch": if (HandFree()) CloseCabinet(); break;
        }
    }

    private void TouchWater(string held)
    {
        bool running = ButBathroom.water == 1;
        if (held == "Soda" && running)
        {
            Report("WaterWetSoda");
            SoakSoda();
            Panel.Say(Tr("scane12.sodaTub"));
        }
        else if (held == "SodaWet" && running) Panel.Say(Tr("scane12.sodaEnough"));
        else if (HandFree())
        {
            Report(running ? "CloseWater" : "OpenWater");
            ButBathroom.water = running ? 0 : 1;
            SetHotspot("Water", false);
            if (running) RestartSequence(nameof(Time2));
            else
            {
                PlaySound("waterLoop");
                Owner.Get<Animator>()?.PlayDefault();
                RestartSequence(nameof(Time));
                Panel.Say(Tr("scane12.water"));
            }
        }
    }

    private void TouchTank(string held)
    {
        if (held == "Soda")
        {
            Report("ToiletWetSoda");
            SoakSoda();
            Panel.Say(Tr("scane12.sodaTank"));
            return;
        }
        if (held == "SodaWet")
        {
            Panel.Say(Tr("scane12.sodaEnough"));
            return;
        }
        if (!HandFree()) return;
        if (ButBathroom.dinnerKey == 1)
        {
            PlaySound("waterfall");
            Panel.Say(Tr("scane12.flush"));
            return;
        }
        if (!BagHasRoom()) return;
        Report("TakeDinnerKey");
        SetHotspot("tolkan", false);
        PlaySound("takeKey");
        ShowTouchable(Find("keyDinner"), true);
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
    }

    private void TakeKey()
    {
        Bag.Add("KeyDinner");
        ButBathroom.dinnerKey = 1;
        Send("Script", "colOn");
        Panel.Unblur();
        Remove(Owner);
    }

    /// <summary>The soda, dry, becomes the wet paste; either place gives it the same way.</summary>
    private void SoakSoda()
    {
        UseUp("Soda");
        Bag.Add("SodaWet");
        ButMenu.GameProgress = 14;
        PlaySound("vodaSoda");
    }

    private void TouchCurtain()
    {
        SetHotspot("shtora", false);
        StartSequence(nameof(Time3));
        switch (ButBathroom.shtora)
        {
            case 0:
                PlayClip("shtora", "shtoraOpen");
                SetHotspot("nic_head", true);
                SetHotspot("bath_icon", true);
                ButBathroom.shtora = 1;
                PlaySound("sawHead");
                textHead();
                PlaySound("openShtora");
                break;
            case 1:
                // The events are named the other way round: drawing the curtain shut reports "open".
                Report("OpenShtoraBathroom");
                ButBathroom.shtora = 2;
                SetHotspot("nic_head", false);
                SetHotspot("bath_icon", false);
                PlayClip("shtora", "shtoraClose");
                PlaySound("openShtora");
                break;
            default:
                Report("CloseShtoraBathroom");
                ButBathroom.shtora = 1;
                SetHotspot("nic_head", true);
                SetHotspot("bath_icon", true);
                PlayClip("shtora", "shtoraOpen");
                PlaySound("openShtora");
                break;
        }
    }

    public void textHead() => Panel.Say(Tr("scane12.head"));

    private void TouchHead(string held)
    {
        if (held == "Scalpel")
        {
            Report("HitScalpelHead");
            PlayClip("nic_head", "hitHead");
            PlaySound("hitHead");
            Panel.Say(Tr("scane12.headCut"));
        }
        else if (HandFree()) textHead();
    }

    private void OpenCabinet()
    {
        if (ButMenu.GameProgress < 12)
        {
            PlaySound("lockedShkaf");
            return;
        }
        SetHotspot("openShkaf", false);
        Send("Script", "colOff");
        Bag.Close();
        Panel.HideControls();
        Show(Find("shkafch"), true);
        SetHotspot("shkafch", true);
        if (ButMenu.GameProgress <= 12)
        {
            Show(Find("soda"), true);
            SetHotspot("soda", true);
        }
    }

    private void TakeSoda()
    {
        if (!BagHasRoom()) return;
        Report("TakeSoda");
        SetHotspot("shkafch", false);
        StartSequence(nameof(waitTakeSoda));
        Bag.Add("Soda");
        ButMenu.GameProgress = 13;
        PlayClip("soda", "takeSoda");
        ButBathroom.sodaJustTaken = true;
    }

    private void CloseCabinet()
    {
        SetHotspot("shkafch", false);
        Show(Find("shkafch"), false);
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
        SetHotspot("openShkaf", true);
        if (ButMenu.GameProgress <= 12)
        {
            Show(Find("soda"), false);
            SetHotspot("soda", false);
        }
        if (ButBathroom.sodaJustTaken)
        {
            ButBathroom.sodaJustTaken = false;
            Panel.Say(Tr("scane12.sodaTaken"));
        }
    }

    private void RestartSequence(string name)
    {
        StopSequence(nameof(Time));
        StopSequence(nameof(Time2));
        StartSequence(name);
    }

    /// <summary>The stream fades in over twenty steps; the tap can be touched again once it runs fully.</summary>
    public IEnumerator Time()
    {
        SetStreamAlpha(0);
        yield return Wait.Seconds(0.04);
        for (int i = 1; i <= 20; i++)
        {
            SetStreamAlpha(i * 0.05f);
            yield return Wait.Seconds(0.04);
        }
        SetHotspot("Water", true);
    }

    /// <summary>The stream fades out; the loop stops and the ripples settle a moment later.</summary>
    public IEnumerator Time2()
    {
        SetStreamAlpha(1);
        yield return Wait.Seconds(0.04);
        for (int i = 19; i >= 0; i--)
        {
            SetStreamAlpha(i * 0.05f);
            yield return Wait.Seconds(0.04);
        }
        SetHotspot("Water", true);
        Find("waterLoop")?.Get<SoundSource>()?.Stop();
        yield return Wait.Seconds(1.5);
        // Turned on again meanwhile: the ripples go on.
        if (ButBathroom.water == 0) Find("Water")?.Get<Animator>()?.Stop();
    }

    /// <summary>The curtain can be touched again when its rings have run.</summary>
    public IEnumerator Time3()
    {
        yield return Wait.Seconds(0.5);
        SetHotspot("shtora", true);
    }

    /// <summary>The close-up cannot be closed before the soda has gone into the bag.</summary>
    public IEnumerator waitTakeSoda()
    {
        yield return Wait.Held(ClipSeconds("soda", "takeSoda"));
        SetHotspot("shkafch", true);
    }

    private void SetStreamAlpha(float alpha)
    {
        if (Find("Water")?.Get<Sprite>() is { } stream) stream.Colour = stream.Colour.WithAlpha(Math.Clamp(alpha, 0, 1));
    }
}
