using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The bathroom (scene 12), off the upstairs hallway. The dining room's spare key lies in the toilet
/// tank; a rotten head lies in the tub behind the shower curtain, under a soot sign; the wall cabinet
/// stays shut until the key of room 203 has been taken, when a ghost bursts out of it on the way in.
/// The soda found in the cabinet is soaked in the running tub or the tank (see <see cref="butBathroomTouch"/>).
/// </summary>
[ScriptInfo("Room script of the bathroom, Scane12: \"Water\", \"tolkan\", \"shtora\", \"nic_head\", \"bath_icon\", \"openShkaf\", \"door\", \"doorOpen\", \"GhostAnim\", \"waterLoop\", \"ghostRun\".")]
public sealed partial class ButBathroom
{
    /// <summary>The soda was taken in this visit and its text waits for the cabinet's close-up to close (not saved).</summary>
    internal static bool sodaJustTaken;

    protected override void Start()
    {
        sodaJustTaken = false;
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (water == 1)
        {
            PlaySound("waterLoop");
            Find("Water")?.Get<Animator>()?.PlayDefault();
            if (Find("Water")?.Get<Sprite>() is { } stream) stream.Colour = Rgba.White;
        }
        if (shtora == 1 && Find("shtora") is { } curtain) curtain.LocalScale = new Vec2(0.25f, 1);
        if (ButMenu.GameProgress > 11)
        {
            Show(Find("doorOpen"), true);
            Show(Find("door"), false);
        }
        else if (ButMenu.GameProgress == 11) StartSequence(nameof(ghost));
        colOn();
        Panel.Say(Tr("scane12.text"));
        Panel.ShowChoice(4, Choice("scane12.back", "Scane11"));
        Send("fonSound", "fonSound");
    }

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled)
    {
        foreach (var name in new[] { "Water", "shtora", "tolkan", "bath_icon", "openShkaf" }) SetHotspot(name, enabled);
        if (shtora == 1) SetHotspot("nic_head", enabled);
    }

    /// <summary>On the way in after the key of room 203 was taken: the ghost tears the cabinet open and is gone through the window.</summary>
    public IEnumerator ghost()
    {
        yield return Wait.Seconds(3.5);
        Report("SawGhost");
        ButMenu.GameProgress = 12;
        // The face fills the screen: the panel, the buttons and the bag step aside until it is gone.
        colOff();
        Bag.Close();
        Panel.HideControls();
        PlaySound("ghostRun");
        PlayClip("GhostAnim", "ShowGhost");
        yield return Wait.Seconds(GhostPasses);
        colOn();
        Panel.ShowControls();
        Panel.ShowButton(4);
        Panel.Say(Tr("scane12.ghost"));
    }

    /// <summary>How long the ghost's clip ("ShowGhost") takes to burst out and leave by the window.</summary>
    private const double GhostPasses = 2.8;
}
