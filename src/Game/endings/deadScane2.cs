using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The death screen of a room that can kill: the room's hotspots go dead, the death picture and the
/// darkness come, then "Continue" (back to the last save) and "Menu"; every third death since the
/// game started also asks for a review or points to the second part.
/// </summary>
[ScriptInfo("On the death screen under \"Canvas\"; uses \"review\", \"reviewText\", \"oversound\", \"ok\", \"invFull\".")]
public sealed class deadScane2 : GameScript
{
    /// <summary>Deaths since the last prompt check: 0, 1, 2.</summary>
    public static int deadNum;
    /// <summary>How far the prompt was used: 0 review not asked, 1 review asked, 2 or more second part shown.</summary>
    public static int review;
    /// <summary>1 once the community page was opened.</summary>
    public static int group;

    [Field("template of the \"Continue\" button")]
    public Template? ContinueBut;
    [Field("template of the \"Menu\" button")]
    public Template? MenuBut;
    [Field("template of the full-screen fade made when either button is pressed")]
    public Template? overFon;

    public GameObject? Continue, Menu;

    public const string ReviewKey = "review";
    public const string GroupKey = "group";

    public IEnumerator DeadStart()
    {
        Progress.Forfeit();
        Send("Script", "colOff");
        review = Prefs.GetInt(ReviewKey);
        yield return Wait.Seconds(2);
        PlayClip("Canvas", "deadOn");
        yield return Wait.Seconds(6);
        var prompt = Engine.FindOptional("review");
        if (deadNum == 2)
        {
            if (review == 0) ShowPrompt(prompt, "deadScane/review", "dead.review");
            else if (review == 1) ShowPrompt(prompt, "deadScane/group", "dead.secondPart");
            deadNum = 0;
        }
        else
        {
            deadNum++;
            Remove(prompt);
        }
        butmetod();
    }

    private void ShowPrompt(GameObject? prompt, string picture, string captionKey)
    {
        if (prompt is null) return;
        if (prompt.Get<UiImage>() is { } image) image.Sprite = picture;
        if (Tr(captionKey) is { } caption && Engine.FindOptional("reviewText")?.Get<UiText>() is { } text) text.Text = caption;
        prompt.Get<Animator>()?.PlayDefault();
        Bind(prompt, nameof(reviewShow), reviewShow);
    }

    /// <summary>The two buttons of the death screen, without the animation and the prompt.</summary>
    public void butmetod()
    {
        if (ContinueBut is not null)
        {
            Continue = Instantiate(ContinueBut, null);
            Continue.Name = "continue";
            Bind(Continue, nameof(ContBut), () => StartSequence(nameof(ContBut)));
        }
        if (MenuBut is not null)
        {
            Menu = Instantiate(MenuBut, null);
            Menu.Name = "menu";
            Bind(Menu, nameof(loadMenu), () => StartSequence(nameof(loadMenu)));
        }
        if (ButMenu.lang is >= 1 and <= 4)
        {
            if (LabelOf(Continue) is { } c)
            {
                c.Text = Tr("dead.continue") ?? "";
                c.Colour = SavedGameOpens(read: false) ? new Rgba(1, 1, 1, 1) : new Rgba(0.5f, 0.5f, 0.5f, 1);
            }
            if (LabelOf(Menu) is { } m) m.Text = Tr("dead.menu") ?? "";
        }
        Continue?.SetParent(Owner, keepWorld: false);
        Menu?.SetParent(Owner, keepWorld: false);
    }

    /// <summary>Continue from the save; without one, or with one saved in a scene that cannot be opened, only the refusal sound (and a word why).</summary>
    public IEnumerator ContBut()
    {
        if (!SavedGameOpens())
        {
            PlaySound("invFull");
            if (ButPaused.CreateLoad == 1) SayCannotOpen(Owner);
            yield break;
        }
        PlaySound("ok");
        var fade = overFon is not null ? Instantiate(overFon, Owner) : null;
        yield return Wait.Seconds(0.5);
        Panel.LoadGame();
        if (!Engine.SceneLoadPending) CannotOpen(fade);
    }

    public IEnumerator loadMenu()
    {
        PlaySound("ok");
        var fade = overFon is not null ? Instantiate(overFon, Owner) : null;
        yield return Wait.Seconds(0.5);
        if (!Engine.LoadScene("MainScreen")) CannotOpen(fade);
    }

    /// <summary>The scene asked for cannot be opened: the fade goes, the two buttons stay bound, and a line says so.</summary>
    private void CannotOpen(GameObject? fade)
    {
        Remove(fade);
        SayCannotOpen(Owner);
    }

    public void reviewShow()
    {
        Report("showReview");
        review++;
        Prefs.SetInt(ReviewKey, review);
        if (review == 2)
        {
            Report("secondPart");
            Engine.Device.OpenAddress("secondPartStore");
        }
        else if (review == 1)
        {
            Report("openReview");
            RequestReview();
        }
        Remove(Engine.FindOptional("review"));
    }

    /// <summary>Asks the store's review flow and launches it unless the request failed; its outcome is not used.</summary>
    public void RequestReview()
    {
        var service = Engine.Review;
        service.RequestReviewFlow((info, error) =>
        {
            if (error is null && info is not null) service.LaunchReviewFlow(info);
        });
    }

    /// <summary>Opens the game's community page: on VK for Russian, else on Facebook. For scene content.</summary>
    public void groupShow()
    {
        Report("showGroup");
        group = 1;
        Prefs.SetInt(GroupKey, group);
        Engine.Device.OpenAddress(ButMenu.lang == 1 ? "communityVk" : "communityFacebook");
        Remove(Engine.FindOptional("review"));
    }

    /// <summary>The death's sound, played by the death animation.</summary>
    public void startSound() => PlaySound("oversound");
}
