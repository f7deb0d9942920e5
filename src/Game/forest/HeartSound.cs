using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The forest clearing (scene 1), where a new game wakes the player to a heartbeat. On the first
/// visit it teaches the bag and the pause menu in three steps before the three ways on appear.
/// </summary>
[ScriptInfo("Room script of the clearing, Scane1.")]
public sealed class HeartSound : GameScript
{
    /// <summary>Step of the first-run tutorial: 0 not started, 1 bag shown, 2 menu shown, 4 finished.</summary>
    public static int showTutorial;

    public const string TutorialKey = "showTutorial";

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (Engine.FindOptional("baby_crying") is { } crying)
        {
            if (crying.Get<SoundSource>() is { Volume: not 0 }) StartSequence(nameof(CryOff));
            else Remove(crying);
        }
        if (showTutorial != 0)
        {
            mainText();
            mainBut();
        }
        else
        {
            Panel.HideMenuAndBagButtons();
            PlaySound("heartBeat");
            StartSequence(nameof(ShowTutorial));
        }
        Send("fonSound", "fonSound");
    }

    public void mainText() => Panel.Say(Tr("scane1.text"));

    public void mainBut()
    {
        Panel.ShowChoice(3, Choice("scane1.left", "Scane4"));
        Panel.ShowChoice(4, Choice("scane1.right", "Scane2"));
        Panel.ShowChoice(8, Choice("scane1.forth", "Scane5"));
    }

    /// <summary>One step of the tutorial; the bag and the pause menu start the next one.</summary>
    public IEnumerator ShowTutorial()
    {
        Report("Show1Tutorial");
        showTutorial++;
        Prefs.SetInt(TutorialKey, showTutorial);
        switch (showTutorial)
        {
            case 1:
                Panel.Say(Tr("scane1.wake"));
                yield return Wait.Seconds(9);
                // Full volume for a moment, then a fade in steps of 0.05 every 0.1 s; the last step above 0 stays.
                var heart = Find("heartBeat")?.Get<SoundSource>();
                int hundredths = 100;
                if (heart is not null) heart.Volume = 1;
                yield return Wait.Seconds(0.1);
                while ((hundredths -= 5) > 0)
                {
                    if (heart is not null) heart.Volume = hundredths / 100f;
                    yield return Wait.Seconds(0.1);
                }
                Panel.ShowBagButton();
                PlayClip("arr1", "showArr");
                Panel.Say(Tr("scane1.bagSeen"));
                break;
            case 2:
                Report("Show2Tutorial");
                Remove(Engine.FindOptional("arr1"));
                Panel.Say(Tr("scane1.bagEmpty"));
                yield return Wait.Seconds(6);
                Panel.Say(Tr("scane1.instinct"));
                Panel.ShowMenuButton();
                PlayClip("arr2", "showArr");
                break;
            case 3:
                Report("Show3Tutorial");
                showTutorial++;
                if (ButPaused.CreateLoad == 0) Panel.SaveGame();
                Panel.Say(Tr("scane1.lookAround"));
                yield return Wait.Seconds(3);
                PlayClip("arr3", "showArr");
                PlayClip("arr4", "showArr");
                PlayClip("arr5", "showArr");
                mainBut();
                yield return Wait.Seconds(3);
                mainText();
                break;
        }
    }

    /// <summary>Fades out the crying that followed the player from the shed, then removes it.</summary>
    public IEnumerator CryOff()
    {
        var crying = Engine.FindOptional("baby_crying");
        var sound = crying?.Get<SoundSource>();
        if (sound is null) yield break;
        int tenths = 10;
        sound.Volume = 1;
        yield return Wait.Seconds(0.05);
        while ((tenths -= 1) > 0)
        {
            sound.Volume = tenths / 10f;
            yield return Wait.Seconds(0.05);
        }
        sound.Volume = 0;
        Remove(crying);
    }

    public void colOn() { }
    public void colOff() { }
}
