using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The dining room (scene 14), opened with the key from the bathroom's tank. Something drips from a
/// crack in the ceiling over the long table: four blows of the broom in one visit bring a headless
/// body down onto it, the scalpel opens it on the key of the medicine cabinet, and the hole it leaves
/// can be looked into, in the dark or by flashlight. The second tape reel lies behind the window
/// curtain; taking it brings the lightning (see <see cref="butDinnerTouch"/>).
/// </summary>
[ScriptInfo("Room script of the dining room, Scane14: \"telescop\", \"hole\", \"ceiling\", \"ceilingBright\", \"manFallen\", \"keyHealth\", \"shtora\", \"bobina2\", \"stomat\", \"screamer\", the body's pictures, \"cellOk\", \"lightning\".")]
public sealed partial class ButDinner
{
    /// <summary>The body's pictures on the table, shown once it has come down.</summary>
    internal static readonly string[] BodyParts =
        { "hole", "body", "jopa", "arm_left_top", "arm_left_bot", "leg_left_top", "leg_left_bot", "leg_right_top", "leg_right_bot" };

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (ButBobina.bobina2 > 0) Remove(Find("bobina2"));
        if (healthKey > 0) Remove(Find("keyHealth"));
        if (manFall > 1) Show(Find("stomat"), true);
        colOn();
        textManFall();
        Panel.ShowChoice(4, Choice("scane14.back", "Scane11"));
        // The house's ambience is refreshed here as in every other room, so that a game continued in
        // the dining room is not silent.
        Send("fonSound", "fonSound");
    }

    public void textManFall()
    {
        if (manFall == 0)
        {
            Panel.Say(Tr("scane14.manUp"));
            return;
        }
        Panel.Say(Tr("scane14.manDown"));
        foreach (var part in BodyParts) Show(Find(part), true);
        SetHotspot("manFallen", true);
    }

    public void textCellFlashOn()
    {
        Report("LookCeilingFlashOn");
        Show(Find("ceilingBright"), true);
        Show(Find("ceiling"), false);
        if (atticShow <= 1)
        {
            PlaySound("cellOk");
            atticShow = 2;
        }
        Panel.Say(Tr("scane14.flashOn"));
    }

    public void textCellFlashOff()
    {
        Report("LookCeilingFlashOff");
        Show(Find("ceiling"), true);
        Show(Find("ceilingBright"), false);
        Panel.Say(Tr("scane14.flashOff"));
    }

    /// <summary>The crack is off while the bag is open (the bag hangs over it), even on coming in with it open.</summary>
    public void colOn()
    {
        SetSpots(true);
        SetHotspot("hole", inven.invShow == 0);
    }

    public void colOff()
    {
        SetSpots(false);
        SetHotspot("hole", false);
    }

    private void SetSpots(bool enabled)
    {
        SetHotspot("telescop", enabled);
        SetHotspot("shtora", enabled);
        if (manFall > 0) SetHotspot("manFallen", enabled);
    }

    public void stopScreamer() => StopSequence(nameof(screamer));

    /// <summary>The lightning after the reel is taken: a moment later the window flashes white, with the thunder.</summary>
    public IEnumerator screamer()
    {
        yield return Wait.Seconds(1.5);
        Report("WindowScreamer");
        if (!GentleScares.Glow(Engine, Find("screamer"), 0.2f)) Show(Find("screamer"), true);
        PlaySound("lightning");
        yield return Wait.Seconds(0.2);
        if (!GentleScares.Glowing(Find("screamer"))) Show(Find("screamer"), false);
    }
}
