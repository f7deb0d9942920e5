using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The front of the house (scene 6): a boarded-up mansion whose door never opens. The ways lead round
/// the house to the left and the right, and back to the dark man's path.
/// </summary>
[ScriptInfo("Room script of the front of the house, Scane6; the hotspot \"Door\".")]
public sealed class ButOutHouse : GameScript
{
    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        colOn();
        Panel.Say(Tr("scane6.front"));
        Panel.ShowChoice(3, Choice("scane6.left", "Scane8"));
        Panel.ShowChoice(4, Choice("scane6.right", "Scane7"));
        Panel.ShowChoice(8, Choice("house.back", "Scane5"));
        Send("fonSound", "fonSound");
    }

    public void colOn() => SetHotspot("Door", true);
    public void colOff() => SetHotspot("Door", false);
}

/// <summary>The front door: the player knocks and pulls, and the boards hold.</summary>
[ScriptInfo("Touch script of the front door \"Door\" of Scane6, with its own knocking sound.")]
public sealed class outHouseTouch : GameScript
{
    protected override void Touched()
    {
        Report("TryOpenHouseDoor");
        Owner.Get<SoundSource>()?.Play();
        if (ItemInHand) Panel.CantUse();
        else Panel.Say(Tr("scane6.door"));
    }
}
