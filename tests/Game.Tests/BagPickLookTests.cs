using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The item in hand is ringed in the bag, not only dimmed: on the dark leather a half-faded icon is easy to miss.</summary>
public class BagPickLookTests
{
    private static HeadlessDriver RoomWith(params string[] items)
    {
        var d = Stage.Room("Scane9").Reopen("Scane9", items);
        if (inven.invShow == 0) d.Press("BagBut");
        d.Wait(0.4);
        return d;
    }

    private static IEnumerable<int> Ringed(HeadlessDriver d) =>
        Enumerable.Range(1, 6).Where(n => d.Engine.FindOptional("Pick" + n)!.Get<UiImage>()!.Visible);

    [Fact]
    public void The_item_in_hand_is_ringed_and_the_ring_goes_when_it_is_put_back_or_used()
    {
        var d = RoomWith("Crest", "Doll", "FlashLight");
        Assert.Empty(Ringed(d));
        d.Pick("Doll");
        Assert.Equal(new[] { 2 }, Ringed(d));
        Assert.Equal(0.5f, d.Engine.FindOptional("inv2")!.Get<UiImage>()!.Colour.A); // the dimming stays as it was
        d.Pick("Doll");
        Assert.Empty(Ringed(d));

        // The lit flashlight is dimmed but not in hand.
        d.Pick("FlashLight");
        Assert.Empty(Ringed(d));

        // Used up while in hand: the ring goes with it, and the slots move up without it.
        d.Pick("Crest");
        Assert.Equal(new[] { 1 }, Ringed(d));
        d.Engine.SendToTag("inv", "DelItem", new[] { "Crest", "1" });
        Assert.Empty(Ringed(d));
    }

    [Fact]
    public void Joining_the_hook_and_the_rope_leaves_nothing_ringed()
    {
        var d = RoomWith("Hook", "Hang");
        d.Pick("Hook");
        Assert.Equal(new[] { 1 }, Ringed(d));
        d.Pick("Hang");
        Assert.Equal(new[] { "HangHook" }, Play.Bag);
        Assert.Empty(Ringed(d));
    }
}
