using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The shed's hotspots: the pale woman, the pram and its close-up (the crucifix, the doll, the empty
/// bed where something can be laid), and the dark around the close-up that closes it. Each hotspot
/// carries its own copy and answers by its object's name.
/// </summary>
[ScriptInfo("On each hotspot of the shed, Scane3: woman, pram, closePram, Curf, Doll, putPram.")]
public sealed class babyTouch : GameScript
{
    /// <summary>Seconds between the touch on the woman and her face filling the screen.</summary>
    public const double ScreamerDelay = 2;

    private static int Progress { get => ButMenu.GameProgress; set => ButMenu.GameProgress = value; }

    protected override void Touched()
    {
        string selected = inven.invObjName ?? "";
        if (selected != "" && Owner.Name != "putPram")
        {
            Panel.CantUse();
            return;
        }
        switch (Owner.Name)
        {
            case "woman": TouchWoman(); break;
            case "pram": OpenPram(); break;
            case "closePram": ClosePram(); break;
            case "Curf": TakeCrucifix(); break;
            case "Doll":
                Report("WomanForestScreamer");
                Send("Script", "putDollText");
                break;
            case "putPram": PutIntoPram(selected); break;
        }
    }

    /// <summary>Esc steps back from the pram as a touch on the dark around it does.</summary>
    public override bool LeaveByKey()
    {
        if (Owner.Name != "closePram") return false;
        ClosePram();
        return true;
    }

    private void TouchWoman()
    {
        Report("WomanHouseScreamer");
        Bag.Close();
        Panel.HideControls();
        Show("woman", false);
        if (Find("womanAnim") is { } reaction) reaction.ActiveSelf = true;
        PlaySound("touchWoman");
        StartSequence(nameof(CryDest));
        StartSequence(nameof(Screamer));
    }

    /// <summary>The pram's picture is its close-up: shown while open, when the pram in the room cannot be touched.</summary>
    private void ShowCloseUp(bool open)
    {
        if (Find("pram")?.Get<Sprite>() is { } closeUp) closeUp.Shown = open;
        SetHotspot("pram", !open);
        SetHotspot("closePram", open);
    }

    private void OpenPram()
    {
        ShowCloseUp(true);
        Panel.HideButton(3);
        Panel.HideMenuButton();
        PlaySound("Script");
        if (Progress <= ButBaby.Entered)
        {
            Show("Curf", true);
            Show("woman", false);
        }
        else if (Progress == ButBaby.CrucifixTaken) SetHotspot("putPram", true);
        else Show("Doll", true);
        if (ButMenu.lang is >= 1 and <= 4)
            Send("Script", Progress == ButBaby.CrucifixTaken ? "takeCrestText" : Progress < ButBaby.CrucifixTaken ? "sawPram" : "putDollText");
    }

    private void ClosePram()
    {
        ShowCloseUp(false);
        Panel.ShowControls();
        Panel.ShowButton(3);
        PlaySound("Script");
        if (Progress < ButBaby.CrucifixTaken)
        {
            Show("Curf", false);
            Show("woman", true);
        }
        else if (Progress > ButBaby.CrucifixTaken) Show("Doll", false);
        // The empty bed goes with the close-up whatever was laid in it since it opened: left on, it
        // would lie invisibly over the pram in the room.
        SetHotspot("putPram", false);
        Send("Script", "scaneText");
    }

    private void TakeCrucifix()
    {
        // The bag takes no seventh item: the crucifix stays where it lies and nothing else changes.
        if (!BagHasRoom()) return;
        Report("TakeCurfPram");
        Bag.Add("Crest");
        Progress = ButBaby.CrucifixTaken;
        PlayClip("pram", "takeCurf");
        PlaySound("beg");
        StartSequence(nameof(CryOff));
        Send("Script", "takeCrestText");
    }

    private void PutIntoPram(string selected)
    {
        switch (selected)
        {
            case "":
                Send("Script", "takeCrestText");
                break;
            case "Crest":
                Report("PutCurfPram");
                UseUp("Crest");
                Progress = ButBaby.Entered;
                PlayClip("pram", "putCurf");
                PlaySound("squaek");
                StartSequence(nameof(CryOn));
                Panel.Say(Tr("scane3.crestBack"));
                break;
            case "Doll":
                Report("PutDollPram");
                UseUp("Doll");
                Progress = ButBaby.DollPut;
                PlayClip("pram", "putDoll");
                PlaySound("laugh");
                Panel.Say(Tr("scane3.dollIn"));
                break;
            default:
                Panel.CantUse();
                break;
        }
    }

    /// <summary>
    /// Shows or hides a hotspot's picture and switches the hotspot on or off with it. The woman is absent
    /// from a visit that began with the crucifix already taken, and is passed over then.
    /// </summary>
    private void Show(string name, bool shown) => CloseUp.ShowTouchable(Engine.FindOptional(name), shown);

    // The crying's fades, in whole steps of a tenth or a twentieth so that the counts come out even.

    /// <summary>The crying sinks to silence over half a second; the sound stays for a later swell.</summary>
    public IEnumerator CryOff()
    {
        var sound = Engine.FindOptional("baby_crying")?.Get<SoundSource>();
        if (sound is null) yield break;
        for (int tenths = 10; tenths > 0; tenths--)
        {
            sound.Volume = tenths / 10f;
            yield return Wait.Seconds(0.05);
        }
        sound.Volume = 0;
    }

    /// <summary>The crying swells back to full over half a second.</summary>
    public IEnumerator CryOn()
    {
        var sound = Engine.FindOptional("baby_crying")?.Get<SoundSource>();
        if (sound is null) yield break;
        for (int tenths = 0; tenths <= 10; tenths++)
        {
            sound.Volume = tenths / 10f;
            yield return Wait.Seconds(0.05);
        }
        sound.Volume = 1;
    }

    /// <summary>The crying dies away over a second and is gone for good.</summary>
    public IEnumerator CryDest()
    {
        var crying = Engine.FindOptional("baby_crying");
        if (crying?.Get<SoundSource>() is not { } sound) yield break;
        for (int twentieths = 20; twentieths > 0; twentieths--)
        {
            sound.Volume = twentieths / 20f;
            yield return Wait.Seconds(0.05);
        }
        Remove(crying);
    }

    /// <summary>The woman's face fills the screen with her scream, and the death follows.</summary>
    public IEnumerator Screamer()
    {
        yield return Wait.Seconds(ScreamerDelay);
        PlayClip("womanScreamer", "showWoman");
        PlaySound("screamer");
        Send("Canvas", "DeadStart");
    }
}
