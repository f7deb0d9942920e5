using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The attic's hotspots (scene 18), each object with its own copy; the touched object's name says
/// which part it is: the corpse "rosie", the "axe" in the beam, the "hole" in the floor and
/// "rightHole" that leaves its view, the columns "Icons" with their signs "icon1".."icon6" and
/// "closeIcons" that steps back from them, the creature's head "Head2", and the office key on the
/// dead creature ("keySmall") and in the hand ("keyBig").
/// </summary>
[ScriptInfo("Touch script of the attic in Scane18, on its hotspots: rosie, axe, hole, rightHole, Icons, icon1..icon6, closeIcons, Head2, keySmall, keyBig.")]
public sealed class butAtticTouch : GameScript
{
    private static string Selected => inven.invObjName ?? "";

    protected override void Touched()
    {
        if (Owner.Name.StartsWith("icon", StringComparison.Ordinal) && int.TryParse(Owner.Name["icon".Length..], out int n) && n is >= 1 and <= 6)
        {
            TurnSign(n);
            return;
        }
        switch (Owner.Name)
        {
            case "rosie": TouchCorpse(); break;
            case "axe": TakeAxe(); break;
            case "Icons": OpenColumns(); break;
            case "closeIcons": CloseColumns(); break;
            case "Head2": TouchCreature(); break;
            case "keySmall": TakeKeyFromCreature(); break;
            case "keyBig": KeepKey(); break;
            case "hole": LookThroughHole(); break;
            case "rightHole": LeaveHole(); break;
        }
    }


    private void TouchCorpse()
    {
        switch (Selected)
        {
            case "": Panel.Say(Tr("scane18.rosie")); break;
            case "Axe": Panel.Say(Tr("scane18.rosieAxe")); break;
            default: Panel.CantUse(); break;
        }
    }

    private void TakeAxe()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        if (!BagHasRoom()) return;
        Report("TakeAxe");
        Send("Script", "colOff");
        StartSequence(nameof(timeCloseIcons));
        Bag.Add("Axe");
        ButAttic.takeAxe = 1;
        PlayClip(Owner.Name, "takeAxe");
    }

    private void OpenColumns()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        SetHotspot("Icons", false);
        StartSequence(nameof(timeIcons));
        Send("Script", "colOff");
        Send("Script", "butOn");
        PlayClip("Main Camera", "cameraIn");
        Bag.Close();
        Panel.HideControls();
    }

    /// <summary>A sign turns on to its next symbol, 6 back to 1; every turn is checked at once.</summary>
    private void TurnSign(int n)
    {
        int value = ButAttic.Sign(n);
        ButAttic.SetSign(n, value >= 6 ? 1 : value + 1);
        PlaySound("stoneMove");
        PlayClip(Owner.Name, "turn");
        Send("Script", "checkCode");
    }

    private void CloseColumns()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        SetHotspot("closeIcons", false);
        StartSequence(nameof(timeCloseIcons));
        Send("Script", "butOff");
        PlayClip("Main Camera", "cameraOut");
        Panel.ShowControls();
        Panel.ShowButton(4);
    }

    /// <summary>The creature dies only to a loaded revolver; the empty one clicks, the axe is too slow.</summary>
    private void TouchCreature()
    {
        switch (Selected)
        {
            case "Revolver" when ButHall.revolverArmed == 1: ShootCreature(); break;
            case "Revolver": PlaySound("revoEmpty"); break;
            case "Axe":
                Report("TryKillWormAxe");
                Panel.Say(Tr("scane18.wormAxe"));
                break;
            default: Panel.CantUse(); break;
        }
    }

    private void ShootCreature()
    {
        Report("KillWorm");
        ButHall.revolverArmed = 0;
        ButMenu.GameProgress = 17;
        Find("snakeRattle")?.Get<SoundSource>()?.Stop();
        PlaySound("snakeFall");
        PlaySound("revoShot");
        SetHotspot("closeIcons", false);
        SetHotspot("Head2", false);
        ShowPicture("keySmall", true);
        SetHotspot("keySmall", true);
        ShowPicture("deadWorm", true);
        PlayClip("White", "showWhite");
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
        Panel.Say(Tr("scane18.wormShot"));
        Remove(Find("WormAnim"));
    }

    private void TakeKeyFromCreature()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        if (!BagHasRoom()) return;
        Report("TakeCrollanKey");
        SetHotspot("keySmall", false);
        ShowPicture("keySmall", false);
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
        ShowPicture("keyBig", true);
        SetHotspot("keyBig", true);
    }

    private void KeepKey()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        Bag.Add("KeyCrollan");
        SetHotspot("keyBig", false);
        ShowPicture("keyBig", false);
        ButMenu.GameProgress = 18;
        Send("Script", "colOn");
        Panel.Unblur();
    }

    /// <summary>The view down through the hole; the first look sees the headless man below run off.</summary>
    private void LookThroughHole()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        SetHotspot("hole", false);
        ShowPicture("hole", true);
        ShowPicture("rightHole", true);
        SetHotspot("rightHole", true);
        Send("Script", "colOff");
        Bag.Close();
        Panel.HideControls();
        if (ButHallway.manRun != 0) return;
        Report("SawRunManInHole");
        PlayClip("manGone", "manGone");
        PlaySound("manRun");
        ButHallway.manRun = 1;
    }

    private void LeaveHole()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        ShowPicture("rightHole", false);
        SetHotspot("rightHole", false);
        ShowPicture("hole", false);
        SetHotspot("hole", true);
        Send("Script", "colOn");
        Panel.ShowControls();
        Panel.ShowButton(4);
    }

    /// <summary>The way back from the signs opens once the camera has arrived.</summary>
    public IEnumerator timeIcons()
    {
        yield return Wait.Seconds(2);
        SetHotspot("closeIcons", true);
    }

    /// <summary>The room's hotspots come back once the camera (or the hand with the axe) is back.</summary>
    public IEnumerator timeCloseIcons()
    {
        yield return Wait.Seconds(2);
        Send("Script", "colOn");
    }
}
