using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The right side of the house (scene 7), under the gas lamp: the rope on its anchor and the basement
/// doors with their steel lock. The basement key opens the lock, and the forest is left behind.
/// </summary>
[ScriptInfo("Room script of the right side of the house, Scane7; the hotspots \"AnchorHang\" and \"lock\".")]
public sealed partial class ButRightHouse : GameScript
{
    /// <summary>The rope has been taken (1 or 3).</summary>
    public static bool RopeTaken => hangHookTake is 1 or 3;
    /// <summary>The hook has been taken (2 or 3).</summary>
    public static bool HookTaken => hangHookTake > 1;

    /// <summary>Marks the rope as taken, whatever was taken before it.</summary>
    public static void TakeRope() => hangHookTake = hangHookTake != 0 ? 3 : 1;
    /// <summary>Marks the hook as taken, whatever was taken before it.</summary>
    public static void TakeHook() => hangHookTake = hangHookTake != 0 ? 3 : 2;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (RopeTaken) Remove(Find("AnchorHang"));
        colOn();
        Panel.Say(Tr("scane7.text"));
        Panel.ShowChoice(3, Choice("house.back", "Scane6"));
        Send("fonSound", "fonSound");
    }

    public void colOn()
    {
        if (!RopeTaken) SetHotspot("AnchorHang", true);
        SetHotspot("lock", true);
    }

    public void colOff()
    {
        if (!RopeTaken) SetHotspot("AnchorHang", false);
        SetHotspot("lock", false);
    }
}

/// <summary>The rope on its anchor and the basement lock.</summary>
[ScriptInfo("Touch script of \"AnchorHang\" (clip hangTake) and \"lock\" (clip openLock) of Scane7; sounds \"openLock\", \"closeLock\".")]
public sealed class rightHouseTouch : GameScript
{
    protected override void Touched()
    {
        switch (Owner.Name)
        {
            case "AnchorHang": TakeRope(); break;
            case "lock": TryLock(); break;
        }
    }

    private void TakeRope()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        if (!BagHasRoom()) return;
        Report("TakeHang");
        Bag.Add("Hang");
        ButRightHouse.TakeRope();
        Owner.Get<SoundSource>()?.Play();
        PlayClip(Owner.Name, "hangTake");
        Panel.Say(Tr("scane7.ropeTaken"));
    }

    private void TryLock()
    {
        switch (inven.invObjName)
        {
            case null or "":
                PlaySound("closeLock");
                Panel.Say(Tr("scane7.lock"));
                break;
            case "KeyBasement":
                Report("OpenLockBasement");
                UseUp("KeyBasement");
                PlayClip(Owner.Name, "openLock");
                PlaySound("openLock");
                // The way down cannot be taken back: nothing in the yard answers any more.
                Send("Script", "colOff");
                Bag.Close();
                Panel.HideControls();
                Panel.GoToSlowly("Scane9");
                break;
            default:
                PlaySound("closeLock");
                Panel.CantUse();
                break;
        }
    }
}
