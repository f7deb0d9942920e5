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
}
