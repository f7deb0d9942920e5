namespace Crollan.Engine.Tests;

public class SequenceTests
{
    [Fact]
    public void A_wait_of_seconds_resumes_on_the_first_frame_its_time_is_up()
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        clock.StartSequence("Countdown", 3);
        Assert.Equal(new[] { "Countdown 3" }, Countdown(clock));

        // 0.98 seconds is just short of the one-second wait, and the single frame after it
        // completes the second.
        d.Wait(0.98);
        Assert.Equal(new[] { "Countdown 3" }, Countdown(clock));
        d.Frame();                                                 // t = 1
        Assert.Equal(new[] { "Countdown 3", "Countdown 2" }, Countdown(clock));
        d.Wait(2);
        Assert.Equal(new[] { "Countdown 3", "Countdown 2", "Countdown 1", "Countdown done" }, Countdown(clock));
        Assert.False(clock.IsRunning("Countdown"));
    }

    /// <summary>
    /// A chain of short waits lasts what its waits add up to, whatever the frame rate: each wait counts
    /// from the moment the one before was due, and waits shorter than a frame pass several to a frame.
    /// It ends on the first frame at or after its written length.
    /// </summary>
    [Theory]
    [InlineData(60, 21, 0.04)]   // 0.84 s of 0.04 s steps (a fade of the bathroom's water)
    [InlineData(30, 21, 0.04)]
    [InlineData(30, 50, 0.01)]   // steps shorter than a frame
    [InlineData(144, 300, 0.1)]  // a long scroll: 30 s
    public void A_chain_of_short_waits_lasts_what_it_says_at_any_frame_rate(int fps, int steps, double seconds)
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        double frame = 1.0 / fps, length = steps * seconds;
        clock.StartSequence("Chain", new object[] { steps, seconds });
        for (int i = 0; i < (length + 1) * fps && clock.IsRunning("Chain"); i++) d.Engine.Tick(frame);

        double ended = double.Parse(clock.Heard.Single(h => h.StartsWith("Chain", StringComparison.Ordinal))["Chain ended ".Length..],
            System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(ended, length - 1e-6, length + frame + 1e-6);
    }

    [Fact]
    public void A_wait_of_one_frame_resumes_on_the_next_frame_and_a_zero_wait_not_at_all()
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        d.Frame().Frame();
        long start = d.Engine.Frame;

        d.Engine.Send("Clock", "Frames");
        d.Engine.Send("Clock", "Instant");
        Assert.Equal(new[] { $"Frames {start}", "Instant 1", "Instant 2" }, clock.Heard.Skip(2));

        d.Frame().Frame().Frame().Frame();
        Assert.Equal(Enumerable.Range(0, 4).Select(i => $"Frames {start + i}"),
            clock.Heard.Where(h => h.StartsWith("Frames", StringComparison.Ordinal)));
    }

    [Fact]
    public void Stopping_by_name_stops_every_run_of_that_name_on_that_script_only()
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        var door = d.Script<Recorder>("Door");
        var low = d.Script<Recorder>("Low");
        clock.StartSequence("Countdown", 3);
        d.Wait(0.5);
        // The second run begins half a second after the first, so two runs of the same name are
        // under way when the stop comes.
        clock.StartSequence("Countdown", 3);
        door.StartSequence("Pulse");
        low.StartSequence("Pulse");

        clock.StopSequence("Countdown");
        door.StopSequence("Pulse");
        d.Wait(3);

        // One opening line from each run and nothing later: a stop that caught only one run would
        // let the other count on to 2.
        Assert.Equal(new[] { "Countdown 3", "Countdown 3" }, Countdown(clock));
        Assert.DoesNotContain("Pulse end", door.Heard);
        Assert.Contains("Pulse end", low.Heard);                   // the same name on another script goes on

        clock.StartSequence("Countdown", 1);                       // and a stopped name can run again
        d.Wait(1);
        Assert.Equal("Countdown done", clock.Heard[^1]);
    }

    [Fact]
    public void A_scene_change_ends_every_sequence_of_the_scene_at_the_end_of_the_frame()
    {
        var d = Fixture.Driver();
        var oldClock = d.Script<Sequencer>("Clock");
        var door = d.Script<Recorder>("Door");
        door.StartSequence("Pulse");

        d.Engine.Send("Clock", "Leave", "Hall");
        Assert.Equal("Room", d.Scene);                             // the load waits for the end of the frame
        Assert.True(d.Exists("Door"));
        Assert.True(d.Engine.SceneLoadPending);

        d.Frame();
        Assert.Equal("Hall", d.Scene);
        // Gives any sequence left over from the room time to write its next line. The old scripts
        // are still held in variables, so they can be read after their scene is gone.
        d.Wait(2);
        Assert.DoesNotContain("Leave after", oldClock.Heard);
        Assert.DoesNotContain("Pulse end", door.Heard);
        Assert.Equal(1, d.Engine.Sequences.Count);                 // only the kept-alive ambience still hums
        Assert.NotSame(oldClock, d.Script<Sequencer>("Clock"));
    }

    [Fact]
    public void Only_a_method_that_is_a_timed_sequence_can_be_started_as_one()
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        var e = Assert.Throws<InvalidOperationException>(() => clock.StartSequence("Plain"));
        Assert.Contains("Sequencer has no timed sequence named 'Plain'", e.Message);
        Assert.Throws<InvalidOperationException>(() => clock.StartSequence("Nothing"));
        // A refused start must leave no half-made run behind.
        Assert.False(clock.IsRunning("Plain"));
    }

    private static string[] Countdown(Sequencer clock) => clock.Heard.Where(h => h.StartsWith("Countdown", StringComparison.Ordinal)).ToArray();
}
