using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The attic (scene 18): dark until the flashlight is on, then the dead girl on the pentagram, an
/// axe in a beam, a hole in the floor and two columns carrying six turning signs. Setting the signs
/// to 1 2 3 4 5 6 opens a portal; what comes out of it must be shot at once, and wears the key of
/// the owner's office. The signs stay where they were turned, even across a new game.
/// </summary>
[ScriptInfo("Room script of the attic, Scane18: the signs on the columns, the portal and its creature, the office key.")]
public partial class ButAttic
{
    /// <summary>What signs 1 to 6 show on the first visit.</summary>
    public static readonly int[] StartSigns = { 4, 6, 5, 3, 1, 2 };

    /// <summary>The resource path of a sign's symbol: "signs/icon" and the number.</summary>
    public const string SignFolder = "signs/icon";

    /// <summary>From the creature's first moment to its strike: it can be shot from 1 s in, it strikes at 9.8 s.</summary>
    public const double WormRises = 1, WormHisses = 1.5, WormWaits = 7.3, WormStrikes = 1.5;

    /// <summary>Close-ups drawn over the veil; on a narrow screen they shrink with the view.</summary>
    private static readonly string[] CloseUps = { "keyBig" };

    /// <summary>The six signs' statics in order, read and written by number (1..6).</summary>
    public static int Sign(int n) => n switch
    {
        1 => atticCode1,
        2 => atticCode2,
        3 => atticCode3,
        4 => atticCode4,
        5 => atticCode5,
        6 => atticCode6,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    public static void SetSign(int n, int value)
    {
        switch (n)
        {
            case 1: atticCode1 = value; break;
            case 2: atticCode2 = value; break;
            case 3: atticCode3 = value; break;
            case 4: atticCode4 = value; break;
            case 5: atticCode5 = value; break;
            case 6: atticCode6 = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(n));
        }
    }

    /// <summary>Whether every sign shows its own number.</summary>
    public static bool SignsSolved() => Enumerable.Range(1, 6).All(n => Sign(n) == n);

    protected override void Start()
    {
        if (ButMenu.wide == 1)
        {
            ApplyWideLayout();
            foreach (var name in CloseUps) FitToWideView(Find(name));
        }
        if (ButHallway.manRun > 0) Remove(Find("manGone"));
        if (takeAxe > 0) Remove(Find("axe"));
        if (ButMenu.GameProgress == 17) ShowPicture("keySmall", true);
        if (ButMenu.GameProgress > 16)
        {
            PlayClip("PortalLoop", "PortalLoop");
            PlaySound("portalLoop");
            ShowPicture("dark", false);
            ShowPicture("deadWorm", true);
        }
        for (int n = 1; n <= 6; n++)
            if (Sign(n) == 0) SetSign(n, StartSigns[n - 1]);
        checkCode();
        Bag.ApplyFlashlight();
        colOn();
        Panel.ShowChoice(4, Choice("scane18.down", "Scane11"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The flashlight's cone lights the room only while the flashlight is what lights it.</summary>
    private void FlashlightCone(bool shown) => ShowPicture("flashCone", shown);

    public void textLightOn() { FlashlightCone(true); Panel.Say(Tr("scane18.lightOn")); }
    public void textLightOff() { FlashlightCone(false); Panel.Say(Tr("scane18.lightOff")); }
    public void textPortal() { FlashlightCone(false); Panel.Say(Tr("scane18.portal")); }

    /// <summary>The room's hotspots: the hole always, the rest only when something lights them.</summary>
    public void colOn() => SetSpots(true, lit: inven.flashLightOn == 1 || ButMenu.GameProgress > 16);
    public void colOff() => SetSpots(false, lit: true);

    private void SetSpots(bool enabled, bool lit)
    {
        SetHotspot("hole", enabled);
        if (!lit) return;
        if (takeAxe == 0) SetHotspot("axe", enabled);
        SetHotspot(ButMenu.GameProgress == 17 ? "keySmall" : "rosie", enabled);
        if (ButMenu.GameProgress <= 15) SetHotspot("Icons", enabled);
    }

    public void butOn() => SetSigns(true);
    public void butOff() => SetSigns(false);

    private void SetSigns(bool enabled)
    {
        for (int n = 1; n <= 6; n++) SetHotspot("icon" + n, enabled);
    }

    /// <summary>
    /// Shows each sign's symbol; when all six show their own numbers the portal opens. Once the
    /// creature is dead the solved signs only show: it does not come back.
    /// </summary>
    public void checkCode()
    {
        for (int n = 1; n <= 6; n++)
            if (Find("icon" + n)?.Get<Sprite>() is { } sign) sign.Path = SignPicture(Sign(n));
        if (!SignsSolved() || ButMenu.GameProgress > 16) return;
        Report("GuesAtticCode");
        ButMenu.GameProgress = 16;
        SetHotspot("Icons", false);
        SetHotspot("hole", false);
        // The portal lights the room from now on, also on a return with the flashlight off.
        ShowPicture("dark", false);
        Send("Script", "butOff");
        Panel.ShowBagButton();
        PlayClip("Main Camera", "cameraOut");
        StartSequence(nameof(showWorm));
    }

    /// <summary>The symbol's picture; a number without one is noted as a miss and draws nothing.</summary>
    private string SignPicture(int value)
    {
        string path = SignFolder + value;
        if (Engine.Content.ResolvePicture(path) is null) Engine.Misses.Record(MissKind.Resource, path);
        return path;
    }

    /// <summary>The portal opens and the creature comes: shot in time it dies, otherwise it strikes.</summary>
    public IEnumerator showWorm()
    {
        PlayClip("WormAnim", "wormAnim");
        PlaySound("portalOpen");
        yield return Wait.Seconds(WormRises);
        PlayClip("PortalLoop", "PortalLoop");
        PlaySound("snakeRattle");
        SetHotspot("Head2", true);
        yield return Wait.Seconds(TimingAssist.Seconds(Engine, WormHisses));
        PlaySound("portalLoop");
        foreach (var step in TimingAssist.Danger(Engine, WormWaits)) yield return step;
        if (ButMenu.GameProgress > 16) yield break;
        // Reported only for a strike that kills: a creature shot in time is "KillWorm".
        Report("DieWormScreamer");
        SetHotspot("Head2", false);
        Bag.Close();
        Panel.HideControls();
        PlayClip("wormScare", "wormStrike");
        PlaySound("wormStrike");
        yield return Wait.Seconds(WormStrikes);
        Send("Canvas", "DeadStart");
    }
}
