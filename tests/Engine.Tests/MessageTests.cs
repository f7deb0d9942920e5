/*
 * Checks how a message given by name finds and calls a method on the scripts of an object. The
 * tests start the fixture's Room, send through the engine and read back what the scripts noted,
 * either in the journal or in a script's own Heard list. They cover the order of delivery, the
 * conversion of the argument, the note left when nobody answers, and two runs of one sequence side
 * by side.
 */
namespace Crollan.Engine.Tests;

public class MessageTests
{
    [Fact]
    public void A_message_reaches_the_object_and_all_its_children_at_once_parents_first()
    {
        var d = Fixture.Driver();
        // Starting the scene may already have written to the journal, and the comparisons below
        // are exact.
        d.Journal().Clear();

        d.Engine.Send("Parent", "Ping");
        // Delivered before Send returns; ChildB has no script and is passed over, its child is not.
        Assert.Equal(new[] { "Parent.Ping", "ChildA.Ping", "GrandChild.Ping" }, d.Journal());

        d.Journal().Clear();
        d.Engine.Send("ChildB", "Ping");
        Assert.Equal(new[] { "GrandChild.Ping" }, d.Journal());   // never upwards or sideways

        d.Journal().Clear();
        d.Engine.SendToTag("inv", "Trigger", "shown");
        Assert.Equal(new[] { "Inventory.Trigger shown" }, d.Journal());
    }

    /// <summary>
    /// A fraction sent to Number is cut, not rounded (3.9 gives 3), and a text that is no number
    /// gives 0, as null does. A lone value sent to Take becomes a list of one, and null an empty
    /// list.
    /// </summary>
    public static TheoryData<string, object?, string> Arguments => new()
    {
        { "Ping", null, "Ping" },
        { "Ping", "ignored", "Ping" },                              // an argument the method does not take is dropped
        { "Say", "Go Forth", "Say Go Forth" },
        { "Say", 12, "Say 12" },
        { "Say", 2.5f, "Say 2.5" },
        { "Say", null, "Say null" },
        { "Number", 7, "Number 7" },
        { "Number", "12", "Number 12" },
        { "Number", 3.9f, "Number 3" },
        { "Number", "twelve", "Number 0" },
        { "Number", null, "Number 0" },
        { "Measure", 0.25f, "Measure 0.25" },
        { "Measure", 2, "Measure 2" },
        { "Measure", "1.5", "Measure 1.5" },
        { "Toggle", true, "Toggle True" },
        { "Toggle", 0, "Toggle False" },
        { "Take", new object[] { "Go Forth", "Scane6" }, "Take [Go Forth, Scane6]" },
        { "Take", "single", "Take [single]" },
        { "Take", null, "Take []" },
        { "Names", new object[] { "Crest", 3 }, "Names [Crest, 3]" },
        { "Names", new List<string> { "Doll", "Hook" }, "Names [Doll, Hook]" },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void A_message_carries_at_most_one_argument_converted_to_what_the_method_takes(string message, object? argument, string heard)
    {
        var d = Fixture.Driver();
        d.Engine.Send("Door", message, argument);
        // The last entry is taken, since the script may have heard something while the scene
        // started.
        Assert.Equal(heard, d.Script<Recorder>("Door").Heard[^1]);
        // A poor argument such as "twelve" still counts as delivered: no miss is noted.
        Assert.Empty(d.Engine.Misses.All);
    }

    [Theory]
    [InlineData("Door", "NoSuchMethod", MissKind.Receiver, "Door.NoSuchMethod")]
    [InlineData("Door", "Pair", MissKind.Receiver, "Door.Pair")]            // two parameters: not a message
    [InlineData("ChildB", "Heard", MissKind.Receiver, "ChildB.Heard")]      // a field is not a method
    [InlineData("Nobody", "Ping", MissKind.Object, "Nobody")]
    public void A_message_nobody_takes_is_dropped_and_noted(string target, string message, MissKind kind, string what)
    {
        var d = Fixture.Driver();
        d.Journal().Clear();
        d.Engine.Send(target, message, 1);
        Assert.Empty(d.Journal());
        // One miss stands for the whole delivery, even for ChildB, which has a child that messages
        // reach too.
        var miss = Assert.Single(d.Engine.Misses.All);
        Assert.Equal((kind, what, "Room"), miss);
    }

    [Fact]
    public void A_message_naming_a_sequence_starts_a_new_run_beside_the_one_already_running()
    {
        var d = Fixture.Driver();
        var clock = d.Script<Sequencer>("Clock");
        d.Engine.Send("Clock", "Countdown", 2);
        Assert.Equal("Countdown 2", clock.Heard[^1]);               // runs up to its first wait at once
        d.Wait(0.5);
        d.Engine.Send("Clock", "Countdown", 2);
        Assert.Equal(2, d.Engine.Sequences.Count - 1);             // the ambience hums on a sequence of its own

        d.Wait(0.5);                                               // t = 1: the first run goes on, the second waits
        d.Wait(0.5);                                               // t = 1.5: the second goes on too
        d.Wait(1);
        d.Wait(0.5);
        // The runs are half a second apart, so their entries pair up: 2 at t = 0 and 0.5, 1 at t =
        // 1 and 1.5, done at t = 2 and 2.5. A second send that replaced the first run would leave
        // a single 'done'.
        Assert.Equal(new[] { "Countdown 2", "Countdown 2", "Countdown 1", "Countdown 1", "Countdown done", "Countdown done" },
            clock.Heard.Where(h => h.StartsWith("Countdown", StringComparison.Ordinal)));
        Assert.False(clock.IsRunning("Countdown"));
    }
}
