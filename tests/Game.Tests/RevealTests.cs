using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Holding Space outlines the hotspots a touch could reach now, each with its short name.</summary>
public class RevealTests
{
    private static string[] Revealed(HeadlessDriver d) => HotspotNames.Reveal(d.Engine).Select(s => s.Object.Name).OrderBy(n => n, StringComparer.Ordinal).ToArray();

    [Theory]
    [InlineData(2, "the telephone")]
    [InlineData(1, "телефон")]
    public void The_hall_shows_its_enabled_hotspots_with_their_names_in_the_players_language(int lang, string phone)
    {
        var d = Play.Room("Scane10", lang: lang);
        d.Wait(1);
        var spots = HotspotNames.Reveal(d.Engine);
        Assert.Equal(new[] { "leftMapSmall", "list", "phone", "rightMapSmall" }, Revealed(d));
        Assert.Equal(phone, spots.Single(s => s.Object.Name == "phone").Name);
        Assert.All(spots, s => Assert.False(string.IsNullOrEmpty(s.Name)));
        // Each name sits on a point a touch there would reach.
        Assert.All(spots, s => Assert.Equal(s.Object, d.Engine.HotspotAt(s.Anchor.X, s.Anchor.Y)));
        Assert.All(spots, s => Assert.Null(d.Engine.InterfaceAt(s.Anchor.X, s.Anchor.Y)));
    }

    [Fact]
    public void A_disabled_hotspot_and_one_out_of_the_cameras_view_are_not_outlined()
    {
        // On a 4:3 screen the hall's camera, turned right, no longer sees the map by the door.
        var d = Play.Room("Scane10", width: 1024, height: 768);
        d.Wait(1);
        d.Press("Button4");
        d.Wait(1.5);
        Assert.Contains("leftMapSmall", d.Hotspots);
        Assert.DoesNotContain("leftMapSmall", Revealed(d));
        Assert.Contains("health", Revealed(d));

        d.Engine.FindOptional("health")!.Get<Hotspot>()!.Enabled = false;
        Assert.DoesNotContain("health", Revealed(d));
    }

    [Fact]
    public void Nothing_under_a_pop_up_or_the_pause_menu_is_outlined()
    {
        var d = Play.Room("Scane10");
        d.Wait(1);
        // A pop-up that takes every touch, with the room's hotspots still switched on under it.
        var popup = d.Engine.Instantiate("reviewAsk", d.Engine.FindOptional("Canvas"))!;
        Assert.NotEmpty(d.Hotspots);
        Assert.Empty(Revealed(d));
        d.Engine.Remove(popup);
        Assert.NotEmpty(Revealed(d));

        d.Press("MenuBut");
        Assert.Empty(Revealed(d));
    }

    [Fact]
    public void A_hotspot_hidden_under_an_interface_plate_is_not_outlined_while_the_others_are()
    {
        var d = Play.Room("Scane10");
        d.Wait(1);
        var phone = d.Engine.FindOptional("phone")!;
        float x = HotspotNames.Reveal(d.Engine).Single(s => s.Object == phone).Anchor.X;
        // A plate that blocks touches laid over the whole right third of the screen hides the telephone.
        var plate = new GameObject("plate");
        plate.Add(new UiRect { AnchorMin = new Vec2(x / 1280f - 0.2f, 0), AnchorMax = new Vec2(1, 1) });
        plate.Add(new UiImage { BlocksTouches = true });
        plate.SetParent(d.Engine.FindOptional("Canvas"), keepWorld: false);
        Assert.DoesNotContain("phone", Revealed(d));
        Assert.Contains("list", Revealed(d));
    }

    [Theory]
    [InlineData("Scane11", 1280, 720, true)]
    [InlineData("Scane11", 1024, 768, true)]
    [InlineData("Scane13", 1280, 720, false)]
    public void What_is_outlined_is_exactly_where_a_touch_lands_on_the_hotspot(string scene, int width, int height, bool reachesUnderInterface)
    {
        var d = Play.Room(scene, width: width, height: height);
        d.Wait(1);
        var e = d.Engine;
        var spots = HotspotNames.Reveal(e);
        Assert.NotEmpty(spots);
        bool hiddenSomewhere = false;
        for (float y = 2.5f; y < height; y += 7)
            for (float x = 2.5f; x < width; x += 7)
            {
                var p = new Vec2(x, y);
                // On the line itself either side is right.
                if (spots.Any(s => s.Reach.Outline.Any(seg => Distance(p, seg) < 1))) continue;
                var hit = e.InterfaceAt(x, y) is null ? e.HotspotAt(x, y) : null;
                hiddenSomewhere |= hit is null && e.HotspotAt(x, y) is not null;
                foreach (var s in spots)
                    Assert.True(InFill(s.Reach.Fill, p) == (hit == s.Object), $"{s.Object.Name} at {p}: a touch lands on {hit?.Name ?? "nothing"}");
            }
        // The hallway's doors do reach under the text panel and the buttons, where they are not drawn.
        Assert.Equal(reachesUnderInterface, hiddenSomewhere);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hallways_names_sit_on_their_own_doors_clear_of_one_another_and_of_the_screens_edge(int width, int height)
    {
        var d = Play.Room("Scane11", width: width, height: height);
        d.Wait(1);
        var spots = HotspotReach.Find(d.Engine);
        // Plates as wide as a long German name in the desktop's type, each with two smaller sizes.
        var sizes = spots.Select(_ => new[] { new Vec2(200, 34), new Vec2(170, 29), new Vec2(144, 25) }).ToList();
        var placed = HotspotLabels.Place(spots, i => sizes[i], width, height, 4);
        for (int i = 0; i < spots.Count; i++)
        {
            var r = placed[i].Plate;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= width && r.Y + r.H <= height, $"{spots[i].Object.Name} off the screen: {r}");
            var plate = r;
            // On its door, or just beside it where the name is wider than the door.
            float x0 = spots[i].Fill.Min(p => p.X), y0 = spots[i].Fill.Min(p => p.Y);
            float apart = Math.Max(Math.Max(x0 - (r.X + r.W), r.X - (x0 + spots[i].Width)), Math.Max(y0 - (r.Y + r.H), r.Y - (y0 + spots[i].Height)));
            Assert.True(apart <= 4.5f || Enumerable.Range(0, 25).Any(k => spots[i].Reaches(new Vec2(plate.X + plate.W * (k % 5 + 0.5f) / 5, plate.Y + plate.H * (k / 5 + 0.5f) / 5))),
                $"{spots[i].Object.Name}'s name is neither on it nor beside it");
            for (int j = 0; j < i; j++)
                Assert.False(HotspotLabels.Overlap(r, placed[j].Plate), $"{spots[i].Object.Name} and {spots[j].Object.Name} overlap");
        }
        // The middle door, narrower than the widest name, keeps it in the largest letters, just above or
        // below the door and centred on it, rather than shrinking it onto the door.
        int study = spots.Select(s => s.Object.Name).ToList().IndexOf("OpenCrollan");
        var door = placed[study].Plate;
        Assert.Equal(0, placed[study].Size);
        Assert.InRange(door.X + door.W / 2 - spots[study].Centre.X, -12, 12);
    }

    private static bool InFill(IReadOnlyList<Vec2> tri, Vec2 p)
    {
        for (int i = 0; i + 2 < tri.Count; i += 3)
        {
            float d1 = Cross(tri[i], tri[i + 1], p), d2 = Cross(tri[i + 1], tri[i + 2], p), d3 = Cross(tri[i + 2], tri[i], p);
            if (!((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0))) return true;
        }
        return false;
    }

    private static float Cross(Vec2 a, Vec2 b, Vec2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private static float Distance(Vec2 p, Segment s)
    {
        var d = s.B - s.A;
        float len2 = d.X * d.X + d.Y * d.Y;
        float t = len2 == 0 ? 0 : Math.Clamp(((p.X - s.A.X) * d.X + (p.Y - s.A.Y) * d.Y) / len2, 0, 1);
        var q = s.A + d * t - p;
        return MathF.Sqrt(q.X * q.X + q.Y * q.Y);
    }
}
