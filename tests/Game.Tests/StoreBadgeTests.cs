/*
 * Plays the menu through a headless driver whose device lists the addresses opened and can be told
 * to refuse them. Each test presses Market or answers the review question, then checks the list
 * and the text on show. CanOpen has to be set before the press, because the press is what tries
 * the address.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The menu's store badge opens the configured store page, or says in one line why it could not.</summary>
public sealed class StoreBadgeTests
{
    [Fact]
    public void The_badge_opens_the_configured_store_page_and_says_nothing()
    {
        var d = Play.Start();
        d.Press("Market");
        Assert.Equal(new[] { d.Content.Config.Addresses["store"] }, d.Device.Opened);
        Assert.Contains("openMarket", d.Analytics.Events);
        Assert.Equal(0, d.LabelOf("Notice").Colour.A);
    }

    [Theory]
    [InlineData("en", "The store page could not be opened")]
    [InlineData("ru", "Не удалось открыть страницу магазина")]
    [InlineData("fr", "Impossible d'ouvrir la page de la boutique")]
    [InlineData("de", "Die Seite im Store ließ sich nicht öffnen")]
    public void With_no_way_to_open_an_address_the_player_is_told_in_one_line_that_fades(string language, string told)
    {
        var d = Play.Start(language: language);
        d.Device.CanOpen = false;

        d.Press("Market");
        d.Wait(0.5);

        Assert.Empty(d.Device.Opened);
        var notice = d.LabelOf("Notice");
        Assert.StartsWith(told, notice.Text);
        Assert.DoesNotContain('\n', notice.Text);
        Assert.Equal(1, notice.Colour.A);
        // The label fetched above is read again, so the fade shows in its alpha: 1 at 0.5 after
        // the press, 0 after 6 more.
        d.Wait(6);
        Assert.Equal(0, notice.Colour.A);
        Assert.True(!d.Engine.Misses.All.Any(m => m.Kind is MissKind.Text or MissKind.Clip || m.What == "Notice"), string.Join("; ", d.Engine.Misses.Describe()));
    }

    [Fact]
    public void The_review_question_says_the_same_when_the_store_page_cannot_be_opened_and_keeps_its_way_out()
    {
        var d = Play.Start();
        d.Device.CanOpen = false;
        d.Engine.Review.LaunchReviewFlow(new object());

        d.Press("Yes");

        Assert.StartsWith("The store page could not be opened", d.Engine.FindOptional("Question")!.Get<UiText>()!.Text);
        // A refused Yes leaves the question on screen without its Yes button, and No then removes
        // it.
        Assert.False(d.Engine.FindOptional("Yes")!.ActiveInHierarchy);
        d.Press("No");
        Assert.Null(d.Engine.FindOptional("reviewAsk"));

        // The second asking uses the same driver, so a single opened address also proves that the
        // refused attempt added none.
        d.Device.CanOpen = true;
        d.Engine.Review.LaunchReviewFlow(new object());
        d.Press("Yes");
        Assert.Single(d.Device.Opened);
        Assert.Null(d.Engine.FindOptional("reviewAsk"));
    }
}
