using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Where the reveal puts the names in the real rooms: a name too big for its hotspot goes beside it, so
/// that no plate lies over another thing a touch reaches, nor over the sign or the wheel it names, and
/// every name keeps the largest letters.
/// </summary>
public class NamePlateTests
{
    public static TheoryData<string, int, int> Rooms()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var room in new[] { "hallway", "attic columns", "suitcase wheels" })
            foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
                data.Add(room, w, h);
        return data;
    }

    private static HeadlessDriver Open(string room, int width, int height)
    {
        switch (room)
        {
            case "hallway":
                var hall = Play.Room("Scane11", width: width, height: height).Reopen("Scane11");
                hall.Wait(0.3);
                return hall;
            case "attic columns":
                var attic = Attic.Saved().Continue(width, height, "en");
                attic.Touch("Icons");
                attic.Wait(1.4);
                Assert.True(attic.Enabled("icon1"));
                return attic;
            default:
                var glade = WellGlade.Saved().Continue(width, height, "en");
                glade.Touch("close_chem");
                glade.Touch("lockLeftCol");
                glade.Wait(0.5);
                Assert.True(glade.Enabled("num1"));
                return glade;
        }
    }

    /// <summary>Whether a touch somewhere on the plate (on a grid 3 px apart) reaches the spot.</summary>
    private static bool Covers(ScreenRect r, ReachableSpot s)
    {
        for (float y = r.Y + 0.5f; y < r.Y + r.H; y += 3)
            for (float x = r.X + 0.5f; x < r.X + r.W; x += 3)
                if (s.Reaches(new Vec2(x, y))) return true;
        return false;
    }

    private static ScreenRect Box(ReachableSpot s) => new(s.Fill.Min(p => p.X), s.Fill.Min(p => p.Y), s.Width, s.Height);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void No_name_lies_over_another_thing_nor_over_the_sign_or_wheel_it_names(string room, int width, int height)
    {
        var d = Open(room, width, height);
        var spots = HotspotNames.Reveal(d.Engine).Where(s => s.Name.Length > 0).ToList();
        float scale = d.Engine.Layout.Scale(height);
        // Each name about as the desktop writes it (its plate for "the door of room 201" is 152 x 27 on a
        // 1280 x 720 screen), on one line and on two, in its three sizes of letters.
        var shrinks = new[] { 1f, 0.88f, 0.78f };
        var sizes = spots.Select(s => shrinks.SelectMany(k => new[]
        {
            new Vec2((s.Name.Length * 10.5f + 30) * k * scale, 40 * k * scale),
            new Vec2(((s.Name.Length / 2 + 1) * 10.5f + 30) * k * scale, 74 * k * scale),
        }).ToList()).ToList();
        var placed = HotspotLabels.Place(spots.Select(s => s.Reach).ToList(), i => sizes[i], width, height, 6 * scale, (_, k) => k / 2);

        for (int i = 0; i < spots.Count; i++)
        {
            var (me, plate) = (spots[i].Reach, placed[i].Plate);
            Assert.True(plate.X >= 0 && plate.Y >= 0 && plate.X + plate.W <= width && plate.Y + plate.H <= height, $"{me.Object.Name}'s name runs off the screen");
            Assert.True(placed[i].Size < 2, $"{me.Object.Name}'s name is written smaller");
            foreach (var other in spots.Select(s => s.Reach))
            {
                // The lock the wheels sit on is what their names sit on too.
                bool under = other != me && Box(other).X <= Box(me).X && Box(other).Y <= Box(me).Y
                             && Box(other).X + Box(other).W >= Box(me).X + Box(me).W && Box(other).Y + Box(other).H >= Box(me).Y + Box(me).H;
                if (other != me && !under)
                    Assert.False(Covers(plate, other), $"{me.Object.Name}'s name lies over {other.Object.Name}");
            }
            // A sign or a wheel shows what it is: its name is beside it, never on it.
            if (me.Object.Name.StartsWith("icon", StringComparison.Ordinal) || me.Object.Name.StartsWith("num", StringComparison.Ordinal))
                Assert.False(Covers(plate, me), $"{me.Object.Name}'s name covers it");
            for (int j = 0; j < i; j++)
                Assert.False(HotspotLabels.Overlap(plate, placed[j].Plate), $"{me.Object.Name}'s and {spots[j].Object.Name}'s names overlap");
        }
    }
}
