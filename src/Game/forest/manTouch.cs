using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Touches on the path of the dark man (scene 5), on the hotspots "man" and "Doll". The doll goes into
/// the bag when the hands are free and the bag has room. The man attacks a bare hand, ignores any
/// other item, and dissolves into smoke before the crucifix, which the player keeps.
/// </summary>
[ScriptInfo("Touch script of \"man\" and \"Doll\" on the path of the dark man, Scane5; the man's clips call shepVol1, shepVol2 and lunge.")]
public sealed class manTouch : GameScript
{
    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        if (Owner.Name == "Doll") TouchDoll(held);
        else if (Owner.Name == "man") TouchMan(held);
    }

    private void TouchDoll(string held)
    {
        if (held.Length > 0)
        {
            Panel.CantUse();
            return;
        }
        if (!BagHasRoom()) return;
        Report("TakeDollWood");
        Bag.Add("Doll");
        ButMan.dollTake = 2;
        PlayClip("fon", "takeDoll");
        Panel.Say(Tr("scane5.dollTaken"));
    }

    private void TouchMan(string held)
    {
        if (held.Length == 0)
        {
            Send("Script", "Screamer");
            return;
        }
        if (held != "Crest")
        {
            Panel.CantUse();
            return;
        }
        Report("ShowCurfMan");
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        ButMenu.GameProgress = 4;
        StartSequence(nameof(ShowCrest));
        Send("Script", "showBut");
        Panel.Say(Tr("scane5.crucifix"));
    }

    /// <summary>
    /// The crucifix is raised, the whisper stops and the man goes up in smoke. His hotspot is switched
    /// off when he dissolves and removed with the rest at the end: removing it at once would end this
    /// sequence, which belongs to it, and leave the crucifix and the smoke on the path.
    /// </summary>
    public IEnumerator ShowCrest()
    {
        Find("Crusfix")?.Get<Animator>()?.PlayDefault();
        yield return Wait.Seconds(1.3);
        Find("shepot")?.Get<SoundSource>()?.Stop();
        PlaySound("gone");
        Find("anchorMan")?.Get<Animator>()?.Stop();
        if (Engine.FindOptional("ManAnim") is { } dissolve) dissolve.ActiveSelf = true;
        Owner.ActiveSelf = false;
        yield return Wait.Seconds(2);
        Remove(Engine.FindOptional("ManAnim"));
        Remove(Engine.FindOptional("Crusfix"));
        Remove(Owner);
    }

    /// <summary>The whisper ebbs as the man sways back...</summary>
    public void shepVol1() => SetWhisper(0.75f);
    /// <summary>...and swells as he leans towards the player.</summary>
    public void shepVol2() => SetWhisper(1f);

    /// <summary>His face leaps at the player and fills the screen, over the panel and the choice buttons.</summary>
    public void lunge() => PlayClip("manLunge", "lunge");

    private void SetWhisper(float volume)
    {
        if (Engine.FindOptional("shepot")?.Get<SoundSource>() is { } whisper) whisper.Volume = volume;
    }
}
