using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The path from the clearing up to the shed on the hill (scene 2), with the baby's crying coming
/// from it. Whoever comes down this path with the pram left empty meets the pale woman and dies.
/// </summary>
[ScriptInfo("Room script of the shed path, Scane2.")]
public sealed class BabyForest : GameScript
{
    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (ButMenu.GameProgress == ButBaby.CrucifixTaken)   // the pram was left empty
        {
            Report("WomanForestScreamer");
            Bag.Close();
            Panel.HideControls();
            PlaySound("screamer");
            PlayClip("woman_screamer", "showWoman");
            Send("Canvas", "DeadStart");
        }
        else
        {
            Panel.Say(Tr(ButMenu.GameProgress > ButBaby.CrucifixTaken ? "scane2.after" : "scane2.first"));
            Panel.ShowChoice(3, Choice("scane2.back", "Scane1"));
            Panel.ShowChoice(4, Choice("scane2.shed", "Scane3"));
        }
        Send("fonSound", "fonSound");
    }

    // The path has nothing to touch; the death screen still tells the room to stop taking touches.
    public void colOn() { }
    public void colOff() { }
}
