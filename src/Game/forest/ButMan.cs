using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The path of the dark man (scene 5). While the story is at stage 3 or below a swaying, whispering
/// man without hands bars the way to the house: touching him bare-handed makes him attack, and the
/// attack ends in the death screen. Shown the crucifix he turns to smoke (see <see cref="manTouch"/>)
/// and "Go Forth" leads on to the front of the house. A mutilated doll lies on the path.
/// </summary>
[ScriptInfo("Room script of the path of the dark man, Scane5: \"Doll\", \"man\", \"anchorMan\", \"ManAnim\", \"Crusfix\", \"shepot\", \"piano_drop\", \"man_screamer2\".")]
public sealed partial class ButMan
{
    /// <summary>The man stands on the path until the crucifix has driven him away (story stage 4).</summary>
    private static bool ManGone => ButMenu.GameProgress > 3;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (dollTake == 0)
        {
            dollTake = 1;
            PlaySound("piano_drop");
        }
        if (dollTake == 2) Remove(Find("Doll"));
        if (ManGone)
        {
            Remove(Find("Crusfix"));
            Remove(Find("anchorMan"));
            Remove(Find("shepot"));
        }
        colOn();
        Panel.Say(Tr(ManGone ? "scane5.manGone" : "scane5.manThere"));
        if (ManGone) showBut();
        Panel.ShowChoice(4, Choice("scane5.back", "Scane1"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The way on to the house, once the man is gone.</summary>
    public void showBut() => Panel.ShowChoice(3, Choice("scane5.forth", "Scane6"));

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled)
    {
        if (dollTake <= 1) SetHotspot("Doll", enabled);
        if (!ManGone) SetHotspot("man", enabled);
    }

    /// <summary>
    /// The man's attack: the menu and the bag go, he comes for the player for seven seconds (the
    /// choice buttons stay, but running is no use), then the scream and the death screen.
    /// </summary>
    public IEnumerator Screamer()
    {
        Report("WoodManScreamer");
        Bag.Close();
        Panel.HideMenuAndBagButtons();
        if (Engine.FindOptional("Doll") is not null) SetHotspot("Doll", false);
        // The timing assist slows his coming; it cannot hold him, whose face, once it leaps, covers the choices.
        if (Find("man")?.Get<Animator>() is { } coming)
        {
            coming.Speed = TimingAssist.ClipSpeed(Engine);
            coming.PlayDefault();
        }
        Remove(Engine.FindOptional("ManAnim"));
        yield return Wait.Seconds(TimingAssist.Seconds(Engine, 7));
        Panel.HideControls();
        Find("shepot")?.Get<SoundSource>()?.Stop();
        Send("Canvas", "DeadStart");
        PlaySound("man_screamer2");
    }
}
