using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The end scene (scene 20): the player wakes in a moving car far from the house, reads the last
/// letter found beside him, and the ride turns into a last scare, the credits and the hint that the
/// story goes on. The captions and the credits are paced by the clips of "textCar" (see <see cref="endText"/>).
/// </summary>
[ScriptInfo("Script of the end scene, Scane20: \"Canvas\", \"textCar\", \"carMove\", \"lastList\", \"screem\", \"lastDream\", \"head\", \"hand\".")]
public sealed class TheEnd : GameScript
{
    protected override void Start()
    {
        Progress.Ended();
        StartSequence(nameof(Awake2));
        // The end scene has no menu or bag button to move.
        if (ButMenu.wide == 1) ApplyWideLayout(moveButtons: false);
    }

    /// <summary>The car fades in out of the dark and the first caption comes.</summary>
    public IEnumerator Awake2()
    {
        yield return Wait.Seconds(2);
        PlayClip("Canvas", "darkOff");
        PlayClip("textCar", "textWakeUp");
    }

    /// <summary>The letter is put down: the last scare, then the dark and the credits.</summary>
    public IEnumerator hideDiary()
    {
        Report("TakeLastDiary");
        Find("lastList")?.Get<SoundSource>()?.Stop();
        PlaySound("screem");
        Find("carMove")?.Get<SoundSource>()?.Stop();
        PlayClip("head", "AnimHead");
        PlayClip("hand", "AnimHand");
        yield return Wait.Seconds(2);
        PlayClip("Canvas", "darkOn");
        PlayClip("textCar", "textTitles");
        PlaySound("lastDream");
        if (Find("textCar")?.Get<UiText>() is { } caption) caption.Colour = new Rgba(1, 1, 1, 0);
    }
}

/// <summary>
/// The captions of the end scene on "textCar": three wake-up texts, then (after the letter and the
/// scare) five credits lines, each reported. The last line leaves the closing picture with a button
/// to the second part's store page and one back to the menu; from then on "Continue" opens the
/// announcement, not the end scene.
/// </summary>
[ScriptInfo("Captions on \"textCar\" of the end scene, Scane20; its clips \"textWakeUp\" and \"textTitles\" call it. Uses \"store\", \"menu\", \"crollan\", \"arm\", \"paperFlip\".")]
public sealed class endText : StoreAndMenu
{
    public const int WakeUpTexts = 3, TitleLines = 5;
    /// <summary>The scene the saved game opens once the credits have run: the announcement.</summary>
    public const int AnnouncementIndex = 22;

    /// <summary>The wake-up text shown next.</summary>
    public int wakeUp;
    /// <summary>The credits line shown next.</summary>
    public int titles;

    public void textWakeUp()
    {
        if (wakeUp is >= 0 and < WakeUpTexts) Write(Tr($"end.wakeUp{wakeUp}"));
    }

    /// <summary>After the third text the car's caption stops and the letter found beside him opens.</summary>
    public void nextTextWakeUp()
    {
        if (wakeUp++ != WakeUpTexts - 1) return;
        Owner.Get<Animator>()?.Stop();
        Panel.ShowLastLetter();
        PlaySound("paperFlip");
    }

    public void textTitles()
    {
        if (titles is < 0 or >= TitleLines) return;
        Report($"Show{titles + 1}Titles");
        Write(Tr($"end.titles{titles}"));
    }

    /// <summary>After the last line: the save now opens the announcement, and the two buttons come with the closing picture.</summary>
    public void nextTextTitles()
    {
        if (titles++ != TitleLines - 1) return;
        Report("ShowAnons");
        Prefs.SetInt(SaveSlot.LevelKey, AnnouncementIndex);
        WireButtons();
        Owner.Get<Animator>()?.Stop();
        PlayClip("crollan", "showCrollan2");
        PlayClip("arm", "armRotate");
    }

    private void Write(string? text)
    {
        if (text is not null && Owner.Get<UiText>() is { } caption) caption.Text = text;
    }
}
