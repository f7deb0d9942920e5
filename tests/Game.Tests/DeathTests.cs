/*
 * Follows a death from the darkening of the room to the ways out of it: continue, menu and the
 * prompt. Die plays the whole sequence up to the buttons, while the first test sends DeadStart
 * itself to check the steps in between. The save and the review state are kept in
 * MemoryPreferences, which a test passes in when it has to set or read them; the count of deaths
 * is the static deadScane2.deadNum.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The death screen: its timing, its buttons, continue from the save and the prompt on every third death.</summary>
public class DeathTests
{
    [Fact]
    public void A_death_darkens_the_room_then_offers_continue_and_menu()
    {
        var d = Stage.Room("Scane10");
        d.Send("Canvas", "DeadStart");
        Assert.Equal(new[] { "colOff" }, StageRoom.Received);
        // The picture must appear between 1.9 and 2.1 seconds after the death, and the buttons
        // after that, by 8.1 seconds.
        d.Wait(1.9);
        Assert.False(d.IsShown("DeadPicture"));
        d.Wait(0.2);
        Assert.True(d.IsShown("DeadPicture"));
        Assert.Contains("oversound", d.SoundsPlayed);
        Assert.False(d.Exists("continue"));
        d.Wait(6);
        Assert.True(d.Exists("continue") && d.Exists("menu"));
        Assert.Equal("Continue", d.LabelOf("continue").Text);
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f, 1), d.LabelOf("continue").Colour);
        Assert.Equal("DeathScreen", d.Engine.FindOptional("continue")!.Parent!.Name);
    }

    [Fact]
    public void Continue_without_a_save_only_refuses_and_menu_leaves()
    {
        var d = Stage.Room("Scane10").Die();
        d.Press("continue");
        d.Wait(1);
        Assert.Equal("Scane10", d.Scene);
        Assert.Contains("invFull", d.SoundsPlayed);
        d.Press("menu");
        Assert.True(d.Exists("overFon(Clone)"));
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
    }

    [Fact]
    public void Continue_restores_the_last_save_not_the_moment_of_death()
    {
        var prefs = new MemoryPreferences();
        var d = Stage.Room("Scane10", prefs: prefs);
        d.Engine.SendToTag("inv", "AddItem", "Crest");
        ButMenu.GameProgress = 7;
        // Marks the line between saved and lost: the Crest and progress 7 come before it, the Axe,
        // progress 9 and open202 after it. Continue must bring back the first group and drop the
        // second.
        d.Send("ContrlPanel", "savePosition");
        d.Engine.SendToTag("inv", "AddItem", "Axe");
        ButMenu.GameProgress = 9;
        ButHallway.open202 = 2;
        // Dying in another room shows that continue goes to the saved room and does not just
        // restart the current one.
        d.Engine.OpenScene("Scane11");
        d.Die();
        Assert.Equal(Rgba.White, d.LabelOf("continue").Colour);
        d.Press("continue");
        d.Wait(0.6);
        Assert.Equal("Scane10", d.Scene);
        Assert.Equal((7, 0), (ButMenu.GameProgress, ButHallway.open202));
        Assert.Equal(new[] { "Crest" }, Play.Bag);
    }

    /// <summary>
    /// Each used prompt raises review by one, up to 2. From 0, the third death shows the review
    /// prompt and leaves 1, and the sixth shows the group prompt and leaves 2. From 1, the third
    /// death shows the group prompt and the sixth none.
    /// </summary>
    [Theory]
    // review before the deaths, the prompt the sixth death shows when the player uses every prompt
    [InlineData(0, "deadScane/review", "deadScane/group")]
    [InlineData(1, "deadScane/group", null)]
    [InlineData(2, null, null)]
    public void Every_third_death_asks_for_a_review_then_points_to_the_second_part(int review, string? third, string? sixth)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("review", review);
        var d = Stage.Room("Scane10", prefs: prefs);
        var shown = new List<string?>();
        for (int death = 1; death <= 6; death++)
        {
            // Reopening the room clears the death screen but not the count, which has to run on to
            // six.
            d.Engine.OpenScene("Scane10");
            d.Die();
            var prompt = d.Engine.FindOptional("review");
            // The object may exist without being shown, so its image decides whether the player
            // sees a prompt. A null in the list stands for a death without one.
            bool visible = prompt is { Removed: false } && prompt.Get<UiImage>()!.Shown;
            shown.Add(visible ? prompt!.Get<UiImage>()!.Sprite : null);
            if (visible) d.Press("review");
        }
        Assert.Equal(new[] { null, null, third, null, null, sixth }, shown);
        Assert.Equal(2, prefs.GetInt("review")); // every prompt used: no more prompts, ever
        if (third == "deadScane/review")
        {
            Assert.Equal(1, d.Engine.Review is LocalReviewService r ? r.Requests : 0);
            Assert.Contains("openReview", d.Events);
        }
        if (third == "deadScane/group" || sixth == "deadScane/group")
            Assert.Contains("https://crollanhouse.example/store/part-two", d.Opened);
    }

    [Fact]
    public void The_review_prompt_shows_its_caption_and_the_local_review_flow_asks_before_opening_the_store()
    {
        var d = Stage.Room("Scane10");
        deadScane2.deadNum = 2;
        d.Die();
        Assert.Equal("Write a review to make the game better", d.TextOf("reviewText"));
        // Using the prompt swaps it for a question; the store page is opened by Yes, not by this
        // press.
        d.Press("review");
        Assert.False(d.Exists("review"));
        Assert.True(d.Exists("reviewAsk(Clone)"));
        d.Press("Yes");
        Assert.Equal(new[] { "https://crollanhouse.example/store" }, d.Opened);
        Assert.False(d.Exists("reviewAsk(Clone)"));
        Assert.Equal(new[] { "showReview", "openReview" }, d.Events.Where(e => e.Contains("Review")));
    }

    [Fact]
    public void The_community_page_follows_the_language()
    {
        foreach (var (lang, address) in new[] { (1, "https://vk.com/crollanhouse"), (2, "https://www.facebook.com/crollanhouse") })
        {
            var prefs = new MemoryPreferences();
            var d = Stage.Room("Scane10", lang, prefs);
            // Calls the method directly, as no death is needed to see which page a language leads
            // to.
            d.Engine.FindOptional("DeathScreen")!.Get<deadScane2>()!.groupShow();
            Assert.Equal(new[] { address }, d.Opened);
            Assert.Equal(1, prefs.GetInt("group"));
        }
    }

    [Fact]
    public void The_German_menu_label_is_its_own()
    {
        var d = Stage.Room("Scane10", lang: 4).Die();
        Assert.Equal(("Fortsetzen", "Im Spielmenü"), (d.LabelOf("continue").Text, d.LabelOf("menu").Text));
    }

    [Fact]
    public void The_gallery_shows_the_shared_pieces_and_its_death_continues_into_the_saved_room()
    {
        var d = Play.Start("Gallery", SavedGame.In("Scane1").PastTutorial().Preferences);
        // Saving in the gallery leaves CreateLoad at 0, so the test sets it by hand, after the
        // start, to stand for a game that has a save.
        ButPaused.CreateLoad = 1;
        d.Wait(0.7);
        d.Press("Button1");
        Assert.Equal("Looks like the door is locked.", d.RoomText);
        d.Press("Button2");
        d.Press("diary(Clone)");
        Assert.Equal("The note is closed.", d.RoomText);
        d.Press("Button6");
        Assert.Empty(d.Buttons);
        // Button6 starts the death, so the full sequence has to pass before continue can be
        // pressed.
        d.Wait(8.2);
        d.Press("continue");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
    }
}
