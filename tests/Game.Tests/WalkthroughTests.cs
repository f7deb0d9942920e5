using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The tutorial from the main menu, by player actions only, against its committed transcript, and kept through a restart.</summary>
public class WalkthroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void From_the_menu_through_the_tutorial(string language)
    {
        var d = Play.Start(language: language);
        var t = new Transcript(d).Observe();
        t.Wait(1).Press("NewGameBut").Wait(12);
        t.Press("BagBut").Wait(7);
        t.Press("MenuBut").Wait(0.5).Press("ContBut").Wait(7);
        // Right, up the path to the shed, a look into the pram, and back down to the clearing.
        t.Press("Button4").Wait(1);
        t.Press("Button4").Wait(1);
        t.Touch("pram").Wait(1).Touch("closePram").Wait(1);
        t.Press("Button3").Wait(1);
        t.Press("Button3").Wait(1);
        t.Matches("tutorial-" + language);
        Assert.Equal("Scane1", d.Scene);
        Assert.Equal(3, d.Buttons.Count);
        Assert.False(d.Exists("baby_crying"));

        // The lookups that found nothing are the ones the game means: none.
        d.NothingMissed();
    }

    [Fact]
    public void A_saved_tutorial_continues_in_the_clearing_after_a_restart()
    {
        var prefs = new MemoryPreferences();
        var d = Play.ThroughTheTutorial(prefs);
        d.Wait(3.5);
        var bag = Play.Bag;

        var again = SavedGame.Of(prefs, "Scane1", settle: 0.6).Continue();
        Assert.Equal(4, HeartSound.showTutorial);
        Assert.Equal(bag, Play.Bag);
        Assert.Equal(new[] { (3, "Go Left"), (4, "Go Right"), (8, "Go Forth") }, again.Buttons);
    }
}
