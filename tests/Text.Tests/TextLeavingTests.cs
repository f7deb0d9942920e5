using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>
/// Leaving the terminal's game as the window is left: "q" and Ctrl-C ask about progress no save holds,
/// a second one under the question leaves, and a long wait never holds a player's command back.
/// </summary>
public sealed class TextLeavingTests
{
    /// <summary>A new game with the doll taken: progress that no save holds.</summary>
    private static Listener WithTheDoll(string language = "en")
    {
        var l = new Listener(language);
        l.Wait(1).Choose("menu.newGame").Wait(12);
        l.Type("b").Wait(7);
        l.Type("p").Wait(0.5).Choose("pause.continue").Wait(7);
        l.Choose("scane1.forth").Wait(1);
        l.Touch("spot.Scane5.Doll").Wait(1.5).Hears("scane5.dollTaken");
        Assert.True(Progress.Unsaved);
        return l;
    }

    [Theory]
    [InlineData("q")]
    [InlineData("ctrl-c")]
    public void Leaving_with_unsaved_progress_asks_first_and_a_second_time_leaves(string how)
    {
        using var l = WithTheDoll();
        void Leave()
        {
            if (how == "q") l.Type("q");
            else l.Game.Interrupt();
            l.Wait(0.5);
        }

        Leave();
        l.Hears("leave.question");
        Assert.False(l.Game.Quitting);
        l.Choose("leave.stay").Wait(0.5);
        Assert.False(l.Game.Quitting);

        Leave();
        l.Hears("leave.question");
        Leave();
        Assert.True(l.Game.Quitting);
    }

    [Fact]
    public void Save_and_leave_under_the_question_keeps_the_doll()
    {
        using var l = WithTheDoll();
        l.Type("q").Wait(0.5).Choose("leave.save").Wait(0.5);
        Assert.True(l.Game.Quitting);
        Assert.False(Progress.Unsaved);
    }

    [Fact]
    public void With_nothing_at_stake_q_leaves_at_once()
    {
        using var l = new Listener("en");
        l.Wait(1).Type("q");
        Assert.True(l.Game.Quitting);
    }

    /// <summary>A player's line, or the end of the input, ends a long wait at once; a script's waits still hold the lines typed with them.</summary>
    [Fact]
    public void A_long_wait_ends_when_the_player_types_or_the_input_ends()
    {
        using var l = WithTheDoll();
        l.Type("wait 3600").Wait(2);
        l.Type("q").Wait(0.5).Hears("leave.question");

        l.Choose("leave.stay").Wait(0.5);
        l.Type("wait 3600").Wait(2);
        l.Game.EndInput();
        l.Wait(0.1);
        Assert.True(l.Game.Idle);

        using var script = new Listener("en");
        script.Game.Type("wait 5");
        script.Game.Type("1");
        script.Wait(3);
        Assert.False(script.Game.Idle);
        Assert.DoesNotContain(script.Heard, h => h.StartsWith(script.Words("scane1.wake")[..10], StringComparison.Ordinal));
        script.Wait(3);
        Assert.True(script.Game.Idle);
    }

    [Fact]
    public void A_very_long_line_is_not_said_back_whole()
    {
        using var l = new Listener("en");
        string line = new('x', 20_000);
        l.Wait(1).Type(line);
        string said = Assert.Single(l.HeardThisStep);
        Assert.True(said.Length < 100, said);
    }
}
