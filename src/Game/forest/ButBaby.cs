using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Inside the shed (scene 3): the pale woman in the corner and the pram beside her, with a rusted
/// crucifix in it and the crying coming from it. The hotspots' touches are <see cref="babyTouch"/>'s;
/// this script lays the room out and keeps its texts.
/// </summary>
[ScriptInfo("Room script of the shed, Scane3; its own sound is the pram's creak.")]
public sealed class ButBaby : GameScript
{
    /// <summary>The story stages the shed knows: not yet entered, entered, crucifix taken, doll put in.</summary>
    public const int NotEntered = 0, Entered = 1, CrucifixTaken = 2, DollPut = 3;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (ButMenu.GameProgress > Entered) Remove(Engine.FindOptional("anchorWoman"));
        if (ButMenu.GameProgress == NotEntered)
        {
            ButMenu.GameProgress = Entered;
            PlaySound("pianoDrop");
        }
        colOn();
        scaneText();
        Panel.ShowChoice(3, Choice("scane3.out", "Scane2"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The room's text: the woman in the corner, or her footsteps once she has gone.</summary>
    public void scaneText() => Panel.Say(Tr(ButMenu.GameProgress > Entered ? "scane3.womanGone" : "scane3.shed"));

    public void sawPram() => Panel.Say(Tr("scane3.sawPram"));
    public void takeCrestText() => Panel.Say(Tr("scane3.takeCrest"));
    public void putDollText() => Panel.Say(Tr("scane3.putDoll"));

    public void colOn() => SetRoomHotspots(true);
    public void colOff() => SetRoomHotspots(false);

    private void SetRoomHotspots(bool enabled)
    {
        SetHotspot("pram", enabled);
        if (ButMenu.GameProgress <= Entered) SetHotspot("woman", enabled);
    }
}
