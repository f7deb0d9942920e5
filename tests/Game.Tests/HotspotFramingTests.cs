using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Hotspots that must lie where their thing is drawn, and in reach, on a wide and a narrow screen.</summary>
public class HotspotFramingTests
{
    /// <summary>The share of a hotspot's shape that a touch reaches: on the screen, under no interface element, under no other hotspot.</summary>
    private static float ReachedShare(HeadlessDriver d, GameObject o, int width, int height)
    {
        var spot = o.Get<Hotspot>()!;
        var cam = d.Engine.MainCamera!;
        var corners = HotspotReach.Corners(spot).Select(c => o.LocalToWorld(c)).ToList();
        float x0 = corners.Min(p => p.X), x1 = corners.Max(p => p.X), y0 = corners.Min(p => p.Y), y1 = corners.Max(p => p.Y);
        int inside = 0, reached = 0;
        const int N = 60;
        for (int i = 0; i < N; i++)
            for (int j = 0; j < N; j++)
            {
                var w = new Vec2(x0 + (x1 - x0) * (i + 0.5f) / N, y0 + (y1 - y0) * (j + 0.5f) / N);
                if (!spot.Contains(w)) continue;
                inside++;
                var s = cam.WorldToScreen(w, width, height);
                if (s.X >= 0 && s.Y >= 0 && s.X < width && s.Y < height && d.Engine.InterfaceAt(s.X, s.Y) is null && d.Engine.HotspotAt(s.X, s.Y) == o)
                    reached++;
            }
        return (float)reached / inside;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_door_of_room_201_and_its_number_plate_are_in_reach_on_a_wide_and_a_narrow_screen(int width, int height)
    {
        var d = Play.Room("Scane11", width: width, height: height).Reopen("Scane11");   // with the layout the menu settles
        d.Wait(0.3);
        var door = d.Engine.FindOptional("Open201")!;
        Assert.True(door.Get<Hotspot>()!.Enabled);
        // The lower part of every door on the left runs under the text panel; most of the door is above it.
        Assert.True(ReachedShare(d, door, width, height) >= 0.7f, $"only {ReachedShare(d, door, width, height):P0} of the door of 201 can be touched at {width}x{height}");
        // Its plate, drawn high on the door, is on the screen and clear of the menu button.
        var cam = d.Engine.MainCamera!;
        foreach (var corner in new[] { new Vec2(-6.75f, 3.91f), new Vec2(-6.33f, 3.91f), new Vec2(-6.75f, 2.97f), new Vec2(-6.33f, 2.97f) })
        {
            var s = cam.WorldToScreen(corner, width, height);
            Assert.True(s.X >= 0 && s.Y >= 0 && s.X < width && s.Y < height, $"the plate of 201 is off the {width}x{height} screen at {corner}");
            Assert.Null(d.Engine.InterfaceAt(s.X, s.Y));
            Assert.Equal(door, d.Engine.HotspotAt(s.X, s.Y));
        }
        d.Touch("Open201");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_pale_woman_in_the_shed_can_be_touched_from_her_head_to_her_hem(int width, int height)
    {
        var d = Play.Room("Scane3", width: width, height: height).Reopen("Scane3");   // with the layout the menu settles
        d.Touch("pram");
        d.Touch("closePram");
        d.Wait(0.3);
        var woman = d.Engine.FindOptional("woman")!;
        var cam = d.Engine.MainCamera!;
        // Points of her as drawn (her picture is 2.6 x 7.2): the crown of her head, her hands, the hem of her dress over her feet.
        foreach (var (point, what) in new[] { (new Vec2(0, 3.1f), "head"), (new Vec2(-0.45f, -1.2f), "hand"), (new Vec2(0, -3.3f), "feet"), (new Vec2(0.45f, -3f), "hem") })
        {
            var s = cam.WorldToScreen(woman.LocalToWorld(point), width, height);
            Assert.True(d.Engine.HotspotAt(s.X, s.Y) == woman, $"a touch on her {what} at {width}x{height} reaches {d.Engine.HotspotAt(s.X, s.Y)?.Name ?? "nothing"}");
            Assert.Null(d.Engine.InterfaceAt(s.X, s.Y));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Room_201s_recorder_stands_beside_the_bed_and_each_of_its_things_is_touched_whole(int width, int height)
    {
        var d = Play.Room("Scane13", width: width, height: height).Reopen("Scane13");
        d.Wait(0.3);
        var recorder = d.Engine.FindOptional("bobinaPlayer")!;
        var reel = d.Engine.FindOptional("bobina")!;
        // The room says the recorder is beside the bed: the reel lies on the blanket, the recorder just
        // right of it, not across the room by the lamp.
        var (_, reelRight) = Span(reel);
        var (recorderLeft, _) = Span(recorder);
        Assert.True(recorderLeft - reelRight is > -0.2f and < 1.2f, $"the recorder starts {recorderLeft - reelRight:0.00} right of the reel on the bed");
        // Each thing a player would reach for is reached over nearly all of it, none under another.
        foreach (var name in new[] { "bobina", "scalpel", "bobinaPlayer", "picture", "201_icon" })
        {
            float share = ReachedShare(d, d.Engine.FindOptional(name)!, width, height);
            Assert.True(share >= 0.9f, $"only {share:P0} of {name} can be touched at {width}x{height}");
        }
    }

    /// <summary>A hotspot's left and right edges in the world.</summary>
    private static (float Left, float Right) Span(GameObject o)
    {
        var xs = HotspotReach.Corners(o.Get<Hotspot>()!).Select(c => o.LocalToWorld(c).X).ToList();
        return (xs.Min(), xs.Max());
    }
}
