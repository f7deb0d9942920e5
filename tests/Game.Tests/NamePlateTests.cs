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
        // 1280 x 720 screen), on one line and, where it breaks in two as the desktop breaks it, on two,
        // in its three sizes of letters.
        var shrinks = new[] { 1f, 0.88f, 0.78f };
        var ways = spots.Select(s => shrinks.SelectMany((k, n) => Ways(s.Name, k * scale).Select(size => (size, n))).ToList()).ToList();
        var placed = HotspotLabels.Place(spots.Select(s => s.Reach).ToList(), i => ways[i].Select(w => w.size).ToList(), width, height, 6 * scale,
            (i, k) => ways[i][k].n);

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
            // A name beside its thing reads as its own: grown a pixel at a time, the plate meets its own
            // thing before anything else (the door of room 202's name once touched the corner of room
            // 201's door).
            if (!Covers(plate, me))
            {
                var near = Nearness(plate, spots.Select(s => s.Reach).ToList());
                float own = near.GetValueOrDefault(me, float.MaxValue);
                foreach (var (other, at) in near.Where(n => n.Key != me && !Holds(n.Key, me)))
                    Assert.True(at >= own, $"{me.Object.Name}'s name lies {at} px from {other.Object.Name}, nearer than the {own} px to its own thing");
            }
        }
    }

    /// <summary>
    /// The plates a name can take at one size of letters, modelled on the desktop's type (10.5 px a
    /// letter and 15 px of margin at each side, at scale 1): one line, and two where the desktop's
    /// wrap breaks it in exactly two.
    /// </summary>
    private static List<Vec2> Ways(string name, float k)
    {
        float letter = 10.5f * k, pad = 15 * k;
        var one = new Vec2(name.Length * letter + 2 * pad, 40 * k);
        var ways = new List<Vec2> { one };
        if (!name.Contains(' ')) return ways;
        if (HotspotLabels.TwoLineWrap(one.X, w => Wrap(name, letter, w).Lines) is { } wrap)
        {
            var two = new Vec2(Wrap(name, letter, wrap).Widest * letter + 2 * pad, 74 * k);
            if (two.X < one.X) ways.Add(two);
        }
        return ways;
    }

    /// <summary>A name broken between words into lines no wider than WRAP: how many, and the longest's letters.</summary>
    private static (int Lines, int Widest) Wrap(string name, float letter, float wrap)
    {
        int lines = 1, line = 0, widest = 0;
        foreach (var word in name.Split(' '))
        {
            int with = line == 0 ? word.Length : line + 1 + word.Length;
            if (line > 0 && with * letter > wrap) { lines++; line = word.Length; }
            else line = with;
            widest = Math.Max(widest, line);
        }
        return (lines, widest);
    }

    /// <summary>How far out from the plate (in pixels, on a 2 px grid up to 40 px away) each spot is first reached.</summary>
    private static Dictionary<ReachableSpot, float> Nearness(ScreenRect plate, List<ReachableSpot> spots)
    {
        var near = new Dictionary<ReachableSpot, float>();
        for (float y = plate.Y - 40; y <= plate.Y + plate.H + 40; y += 2)
            for (float x = plate.X - 40; x <= plate.X + plate.W + 40; x += 2)
            {
                float d = Math.Max(Math.Max(plate.X - x, x - plate.X - plate.W), Math.Max(plate.Y - y, y - plate.Y - plate.H));
                if (d <= 0) continue;
                foreach (var s in spots)
                    if ((!near.TryGetValue(s, out var was) || d < was) && s.Reaches(new Vec2(x, y))) near[s] = d;
            }
        return near;
    }

    private static bool Holds(ReachableSpot outer, ReachableSpot inner)
    {
        var (o, n) = (Box(outer), Box(inner));
        return outer != inner && o.X <= n.X && o.Y <= n.Y && o.X + o.W >= n.X + n.W && o.Y + o.H >= n.Y + n.H;
    }
}
