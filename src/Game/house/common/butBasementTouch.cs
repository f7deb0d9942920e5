using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// Touches in the basement (scene 9), on "man", "poster" and "bigPoster". The man's walk down the
/// passage is his clip: it calls <see cref="steps"/> at each step and <see cref="endScreamer"/> when he
/// reaches the player, unless the crucifix struck him first. The family photo opens as a close-up.
/// </summary>
[ScriptInfo("Touch script of \"man\", \"poster\" and \"bigPoster\" in the basement, Scane9; the man's approach clip calls steps, lunge and endScreamer.")]
public sealed class butBasementTouch : GameScript
{
    /// <summary>The photo's close-up is a button over the blur: its click is its touch.</summary>
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        switch (Owner.Name)
        {
            case "man": TouchMan(held); break;
            case "poster": TouchPoster(held); break;
            case "bigPoster": TouchBigPoster(held); break;
        }
    }

    private void TouchMan(string held)
    {
        if (held.Length == 0) return;
        if (held != "Crest")
        {
            Panel.CantUse();
            return;
        }
        Report("KillManBasement");
        UseUp("Crest");
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        if (Owner.Get<Sprite>() is { } picture) picture.Shown = false;
        Owner.Get<Animator>()?.Stop();
        Send("Script", "stopCor");
        var death = Find("deathman");
        if (death?.Get<Sprite>() is { } deathPicture) deathPicture.Shown = true;
        Bag.Close();
        Panel.HideControls();
        death?.Get<Animator>()?.PlayDefault();
        PlaySound("manDeath");
        StartSequence(nameof(Death));
    }

    /// <summary>
    /// The man burns away; then the way is told and the photo can be touched. The man (with the
    /// dissolve under him) is removed last: this sequence is his and ends with him.
    /// </summary>
    public IEnumerator Death()
    {
        yield return Wait.Seconds(4.15);
        Panel.Say(Tr("scane9.manStruck"));
        ButMenu.GameProgress = 7;
        Panel.ShowButton(3);
        Panel.ShowControls();
        SetHotspot("poster", true);
        Remove(Owner);
    }

    private void TouchPoster(string held)
    {
        if (held.Length > 0)
        {
            Panel.CantUse();
            return;
        }
        Report("ShowPosterBasement");
        SetHotspot("poster", false);
        Bag.Close();
        Panel.Blur();
        ShowCloseUp(true);
        Panel.Say(Tr("scane9.photo"));
    }

    private void TouchBigPoster(string held)
    {
        if (held.Length > 0)
        {
            Panel.CantUse();
            return;
        }
        ShowCloseUp(false);
        SetHotspot("poster", true);
        Panel.Unblur();
        Send("Script", "showBut");
    }

    private void ShowCloseUp(bool shown) => ShowTouchable(Find("bigPoster"), shown);

    /// <summary>A step of the man in the passage: his footfall and a flicker of the light.</summary>
    public void steps()
    {
        PlaySound("Steps");
        PlayClip("White", "whiteOn");
    }

    /// <summary>He lunges and his face fills the sight: the panel, the buttons and the bag step aside for it.</summary>
    public void lunge()
    {
        Bag.Close();
        Panel.HideControls();
    }

    /// <summary>The man has reached the player: the scream and the death screen.</summary>
    public void endScreamer()
    {
        Report("DieManBasement");
        Bag.Close();
        Panel.HideControls();
        PlaySound("screamer");
        Send("Canvas", "DeadStart");
    }
}
