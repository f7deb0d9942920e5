using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The pause menu's hint button: a hint costs one rewarded video watched to its end. When no video
/// becomes ready within ten tries, the button gives the hint directly.
/// </summary>
[ScriptInfo("On the pause panel's \"Hint\" button.")]
public sealed class hint : GameScript, IAdListener
{
    public string gameId = "";
    public string myPlacementId = "";
    public UiButton? myButton;
    private int _tries;
    private bool _offered;

    protected override void Created()
    {
        gameId = Engine.Content.Config.AdGameId;
        myPlacementId = Engine.Content.Config.AdPlacementId;
        Engine.Ads.AddListener(this);
        myButton = Owner.Get<UiButton>();
        Dim(!(myButton?.Clickable ?? false));
        StartSequence(nameof(checkADS));
    }

    /// <summary>The label is dimmed while the button cannot be pressed yet, so the player sees it is coming.</summary>
    private void Dim(bool dim)
    {
        if (LabelOf(Owner) is { } label) label.Colour = label.Colour.WithAlpha(dim ? 0.45f : 1f);
    }

    private void MakeClickable()
    {
        SetClickable(Owner, true);
        Dim(false);
    }

    /// <summary>The button plays the video from now on. It lights up only together with its binding, so a press never falls on nothing.</summary>
    private void OfferVideo()
    {
        if (_offered) return;
        _offered = true;
        MakeClickable();
        myButton?.AddBinding(nameof(ShowRewardedVideo), ShowRewardedVideo);
    }

    protected override void Removed()
    {
        Engine.Ads.RemoveListener(this);
        myButton?.RemoveBinding(nameof(ShowRewardedVideo));
    }

    public IEnumerator checkADS()
    {
        _tries = 0;
        while (true)
        {
            if (Engine.Ads.IsReady(myPlacementId))
            {
                OfferVideo();
                yield break;
            }
            yield return Wait.Seconds(1);
            Engine.Ads.Initialize(gameId, false);
            _tries++;
            if (_tries == 10)
            {
                _offered = true;
                MakeClickable();
                myButton?.AddBinding(nameof(showHint), showHint);
                myButton?.AddBinding(nameof(ShowRewardedVideo), ShowRewardedVideo);
                yield break;
            }
        }
    }

    public void ShowRewardedVideo() => Engine.Ads.Show(myPlacementId);

    /// <summary>Grants the hint: the pause panel that holds this button opens the hint panel.</summary>
    public void showHint()
    {
        for (var p = Owner.Parent; p is not null; p = p.Parent)
            if (p.Get<ButPaused>() is { } panel) { panel.Hint(); return; }
    }

    public void OnAdReady(string placementId)
    {
        if (placementId != myPlacementId || _offered) return;
        StopSequence(nameof(checkADS));
        OfferVideo();
    }

    public void OnAdFinished(string placementId, AdResult result)
    {
        if (result == AdResult.Completed) showHint();
    }

    public void OnAdError(string message) { }
    public void OnAdStarted(string placementId) { }
}

/// <summary>The hint panel: one sentence for the current stage of the story; a touch closes it.</summary>
[ScriptInfo("On the hint panel template; its text is \"HelpText\".")]
public sealed class CloseHint : GameScript
{
    protected override void Created()
    {
        Bind(Owner, "close", () => Remove(Owner));
        var text = Owner.FindDescendant("HelpText")?.Get<UiText>();
        // A thirty-sixth of the screen's width in screen pixels; the interface measures in pixels of its 1080-high reference screen.
        if (text is not null) text.FontSize = Engine.ScreenWidth / 36 / Engine.Layout.Scale(Engine.ScreenHeight);
        string chosen = Choose();
        Report(chosen);
        if (text is not null && Tr("hint." + chosen) is { } sentence) text.Text = sentence;
        SetLabel("HintClose", Tr("hint.close"));
    }

    /// <summary>The hint for the story so far; the first rule that applies wins.</summary>
    public static string Choose()
    {
        int gp = ButMenu.GameProgress, s = ButMsCrollan.sawHore;
        int open202 = ButHallway.open202, openDinner = ButHallway.openDinner;
        int bobina2 = ButBobina.bobina2, manFall = ButDinner.manFall, openPicture = ButPicture.openPicture;
        if (gp >= 19) return "HintDingDong";
        if (gp is 17 or 18 && ButHallway.manRun == 1) return "HintAxe";
        if (gp == 15) return "HintStolbs";
        if (s <= 5 && gp >= 12) return "HintLeverSodaWet";
        if (s is 1 or 2 or 3) return "HintPoster";
        if (s >= 4 && gp == 11) return "HintBathroomGhost";
        if (s == 4) return "HintPoster";
        if (gp == 9 && ButPicture.takeFlashLight >= 1) return "HintShkatCode";
        if (openPicture >= 1 && ButBobina.safeOpen == 0) return "HintSafe";
        if (openPicture == 0 && open202 >= 2) return "HintHandsome";
        if (openPicture == 0 && open202 <= 1 && ButBobina.bobina3 == 1) return "HintPhone";
        if (bobina2 == 1 && manFall == 1 && ButBobina.scalpel == 1) return "HintScalpel";
        if (bobina2 == 1 && manFall == 3 && ButHall.health == 0) return "HintHealth";
        if (openDinner >= 2 && manFall == 0) return "HintCeiling";
        if (bobina2 != 0 && gp >= 7 && openDinner <= 1) return "HintBathroomKey";
        if (bobina2 == 0 && openDinner >= 2) return "HintShtoraBobina";
        if (bobina2 == 0 && gp >= 7) return "HintBathroomKey";
        switch (gp)
        {
            case 3: return "HintKillMan";
            case 4: return "HintHangHook";
            case 5: return "HintWellKey";
            case 6: return "HintBasementLock";
        }
        if (gp <= 2) return "HintDollPram";
        return "NoHint";
    }
}
