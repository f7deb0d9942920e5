using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>Deaths in the terminal: each is told, its buttons are choices, and the third brings the review prompt and its card, in words.</summary>
public class TextDeathTests
{
    [Fact]
    public void The_third_death_offers_the_review_prompt_and_its_card_is_read_and_closed()
    {
        using var l = new Listener("en");
        l.Wait(1).Choose("menu.newGame").Wait(12);
        l.Type("b").Wait(7);
        l.Type("p").Wait(0.5).Choose("pause.continue").Wait(7);
        l.Choose("scane1.right").Wait(1);
        l.Choose("scane2.shed").Wait(1);
        l.Type("s").Wait(2.5);
        for (int death = 1; death <= 3; death++)
        {
            l.Touch("spot.Scane3.pram").Wait(0.5).Touch("spot.Scane3.Curf").Wait(1.5).Touch("spot.Scane3.closePram").Wait(0.5);
            l.Choose("scane3.out").Wait(10).Hears("sound.womanScream").Hears("text.dead").Hears("dead.continue");
            if (death < 3)
            {
                Assert.DoesNotContain(l.HeardThisStep, h => h.Contains(l.Words("dead.review")));
                l.Choose("dead.continue").Wait(1.5).HearsBriefly("Scane3");
            }
        }
        // The prompt is a thing to touch, named by its caption; the card asks, and "Not now" closes it.
        l.Touch("dead.review").Wait(0.5).Hears("review.ask").Hears("review.no");
        Assert.Equal(1, deadScane2.review);
        l.Choose("review.no").Wait(0.5);
        Assert.DoesNotContain(l.Game.Engine.AllObjects(), o => o.Name == "reviewAsk(Clone)");
        l.Wait(0.5).Choose("dead.menu").Wait(1).Hears("menu.newGame");
        Assert.Equal("MainScreen", l.Game.Engine.CurrentSceneName);
    }
}
