using System.Collections;
using System.Globalization;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The in-house trailer of the second part that the game's own video provider shows: a full-screen
/// sequence of pictures with music, a countdown to the reward, and a skip that gives no reward.
/// </summary>
[ScriptInfo("On the adTrailer template: Countdown, Skip, Music, Voice and the trailer's titles.")]
public sealed class AdTrailer : GameScript
{
    private LocalAdService? Provider => Engine.Ads as LocalAdService;
    private GameObject? Child(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        var config = Engine.Content.Config;
        SetChildText("Title", Tr("ad.title"));
        SetChildText("Tagline1", Tr("ad.tagline1"));
        SetChildText("Tagline2", Tr("ad.tagline2"));
        SetChildText("ComingSoon", Tr("ad.comingSoon"));
        SetChildText("SkipLabel", Tr("ad.skip"));
        var skip = Child("Skip");
        ShowImage(skip, false);
        ShowText(Child("SkipLabel"), false);
        Bind(skip, "skip", () => Provider?.Finish(AdResult.Skipped));
        Child("Music")?.Get<SoundSource>()?.Play();
        if (Child("Voice")?.Get<SoundSource>() is { } voice)
        {
            string suffix = ButMenu.lang switch { 1 => "_ru", 3 => "_fr", 4 => "_de", _ => "" };
            voice.ClipPath = "sounds/trailerVoice" + suffix;
        }
        StartSequence(nameof(Play), config.TrailerSeconds);
    }

    private void SetChildText(string name, string? text)
    {
        if (text is not null && Child(name)?.Get<UiText>() is { } t) t.Text = text;
    }

    public IEnumerator Play(double seconds)
    {
        double skipAfter = Engine.Content.Config.TrailerSkipAfter;
        double start = Engine.Time;
        bool voiced = false;
        while (true)
        {
            double elapsed = Engine.Time - start;
            if (elapsed >= seconds) break;
            int left = (int)Math.Ceiling(seconds - elapsed);
            if (Tr("ad.countdown") is { } template) SetChildText("Countdown", template.Replace("{0}", left.ToString(CultureInfo.InvariantCulture)));
            if (elapsed >= skipAfter)
            {
                ShowImage(Child("Skip"), true);
                ShowText(Child("SkipLabel"), true);
            }
            if (!voiced && elapsed >= 3.5)
            {
                voiced = true;
                Child("Voice")?.Get<SoundSource>()?.Play();
            }
            yield return Wait.Seconds(0.25);
        }
        SetChildText("Countdown", Tr("ad.rewardReady"));
        yield return Wait.Seconds(0.6);
        Provider?.Finish(AdResult.Completed);
    }
}

/// <summary>
/// The game's own review question: "Rate now" opens the store page, "Not now" closes it. Where the
/// system cannot open the page, the card says so in place of the question and only "Not now" stays.
/// </summary>
[ScriptInfo("On the reviewAsk template: Question, Yes, No.")]
public sealed class ReviewAsk : GameScript
{
    private GameObject? Child(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        if (Tr("review.ask") is { } q && Child("Question")?.Get<UiText>() is { } t) t.Text = q;
        if (LabelOf(Child("Yes")) is { } yes && Tr("review.yes") is { } y) yes.Text = y;
        if (LabelOf(Child("No")) is { } no && Tr("review.no") is { } n) no.Text = n;
        Bind(Child("Yes"), "rate", () =>
        {
            if (Engine.Device.OpenAddress("store"))
            {
                Remove(Owner);
                return;
            }
            if (Tr(ButMenu.StoreNotOpenedKey) is { } told && Child("Question")?.Get<UiText>() is { } t) t.Text = told;
            if (Child("Yes") is { } button) button.ActiveSelf = false;
        });
        Bind(Child("No"), "close", () => Remove(Owner));
    }
}
