using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The basement (scene 9), the way into the house. The doors shut behind the player and the dark man
/// of the forest walks out of the passage; only the crucifix, touched to him before he arrives, saves
/// the player. Once he is gone the family photo on the wall can be looked at, and "Go Forth" leads
/// up into the hall. The man's walk itself is a clip of the scene (see <see cref="butBasementTouch"/>).
/// </summary>
[ScriptInfo("Room script of the basement, Scane9: \"man\", \"poster\", \"deathman\", \"manAppears\", \"CloseDoor\".")]
public sealed class ButBasement : GameScript
{
    /// <summary>The man is gone for good once the crucifix has struck him (story stage 7).</summary>
    private static bool ManDefeated => ButMenu.GameProgress > 6;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (!ManDefeated)
        {
            StartSequence(nameof(Screamer));
            if (Find("man")?.Get<Animator>() is { } walk) walk.Speed = TimingAssist.ClipSpeed(Engine);
            if (TimingAssist.Now(Engine) == Timing.Wait) StartSequence(nameof(holdMan));
        }
        else
        {
            Remove(Find("man"));
            Remove(Find("deathman"));
            colOn();
            showBut();
        }
        // The arrival is what the player reads on every entry, even after the way is free.
        Panel.Say(Tr("scane9.arrival"));
        Panel.ShowChoice(3, Choice("scane9.leave", "Scane1"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The man shows himself at the end of the passage and can be touched.</summary>
    public IEnumerator Screamer()
    {
        Report("ShowManBasement");
        yield return Wait.Seconds(TimingAssist.Seconds(Engine, 2));
        colOn();
        PlaySound("manAppears");
        Panel.Say(Tr("scane9.manShows"));
    }

    /// <summary>His last step before the lunge, in his walk's own time: with the timing assist waiting, he stops there.</summary>
    public const double LastStep = 11.4;

    /// <summary>The timing assist's wait: the man stops a step from the player until a choice is pressed.</summary>
    public IEnumerator holdMan()
    {
        var man = Find("man");
        if (man?.Get<Animator>() is not { } walk) yield break;
        while (!man.Removed && walk.IsPlaying && walk.Time < LastStep) yield return null;
        if (man.Removed || !walk.IsPlaying) yield break;
        walk.Speed = 0;
        foreach (var step in TimingAssist.UntilChoice()) yield return step;
        yield return Wait.Seconds(TimingAssist.LastSecond);
        if (!man.Removed) walk.Speed = 1;
    }

    /// <summary>Slot 3: the doors behind will not give, however often they are tried.</summary>
    public void tryRun()
    {
        Report("TryRunBasement");
        PlaySound("CloseDoor");
        Panel.Say(Tr("scane9.tryRun"));
    }

    public void stopCor() => StopSequence(nameof(Screamer));

    /// <summary>The passage is clear: the way up into the hall.</summary>
    public void showBut()
    {
        Panel.Say(Tr("scane9.pathClear"));
        Panel.ShowChoice(4, Choice("scane9.forth", "Scane10"));
    }

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled) => SetHotspot(ManDefeated ? "poster" : "man", enabled);
}
