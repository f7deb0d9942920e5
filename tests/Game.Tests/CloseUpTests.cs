using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The close-ups shown over the veil (the janitor's casket, the box in room 203, the hall's bible and
/// maps): the reveal key outlines their touchable parts by name, and Esc puts them down as their own
/// way back does.
/// </summary>
public class CloseUpTests
{
    private static HeadlessDriver Casket(int progress = 0, int lang = 2, int width = 1280, int height = 720)
    {
        var d = Play.Room("Scane16", lang, width: width, height: height);
        inven.flashLightOn = 1;
        ButMenu.GameProgress = progress;
        d = d.Reopen("Scane16", new[] { "FlashLight" });
        if (inven.invShow == 1) d.Press("BagBut");
        d.Wait(0.4);
        d.Touch("shkatoolka");
        d.Wait(0.5);
        return d;
    }

    /// <summary>
    /// The close-ups drawn in the world over the room (the telephone with its handset down and lifted,
    /// the medicine cabinet in the dark laid round it, the typewriter) reach past the camera's whole
    /// view at 4:3, 16:9 and 21:9: neither the room nor the black beyond its picture shows beside them.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_close_ups_of_the_world_fill_the_view_at_every_shape(int width, int height)
    {
        var hall = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).Continue(width, height);
        hall.Touch("phone");
        Covers(hall, "phone1", width, height);
        hall.Touch("phone1");
        Covers(hall, "phone2", width, height);

        var cabinet = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).With("health", 1).Continue(width, height);
        cabinet.Touch("health");
        Covers(cabinet, "medkitDark", width, height);
        cabinet.Touch("medkit2");
        Covers(cabinet, "medkitDark", width, height);
        cabinet.Touch("medkit1");
        Assert.False(cabinet.SpriteShown("medkitDark"), "the dark round the cabinet goes with it");

        var room = Play.Room("Scane15", width: width, height: height).Wait(0.7);
        room.Touch("typewriter");
        Covers(room, "typewriter", width, height);
    }

    private static void Covers(HeadlessDriver d, string name, int width, int height)
    {
        Assert.True(d.SpriteShown(name), $"{name} is shown");
        var camera = d.Engine.MainCamera!;
        var eye = camera.Owner.WorldPosition;
        float halfH = camera.OrthographicSize, halfW = halfH * width / height;
        var o = d.Engine.FindOptional(name)!;
        var size = o.Get<Sprite>()!.Size;
        var at = o.WorldPosition;
        float left = at.X - size.X / 2, right = at.X + size.X / 2, bottom = at.Y - size.Y / 2, top = at.Y + size.Y / 2;
        Assert.True(left <= eye.X - halfW && right >= eye.X + halfW && bottom <= eye.Y - halfH && top >= eye.Y + halfH,
            $"{name} spans x {left:0.00}..{right:0.00}, y {bottom:0.00}..{top:0.00}; the view at {width}x{height} is x {eye.X - halfW:0.00}..{eye.X + halfW:0.00}, y {eye.Y - halfH:0.00}..{eye.Y + halfH:0.00}");
    }

    private static HeadlessDriver Box()
    {
        var d = Play.Room("Scane17").Reopen("Scane17");
        d.Touch("box");
        d.Wait(0.5);
        return d;
    }

    private static HeadlessDriver Bible(int armed = 0)
    {
        var d = House.Saved("Scane10").With("GameProgress", 10).With("bibleFound", 1).With("revolverArmed", armed).Continue();
        d.Touch("bible");
        d.Wait(0.5);
        return d;
    }

    /// <summary>What the reveal key outlines now, each by the name it shows.</summary>
    private static string[] Revealed(HeadlessDriver d) =>
        HotspotNames.Reveal(d.Engine).Select(s => $"{s.Object.Name}: {s.Name}").Order(StringComparer.Ordinal).ToArray();

    [Fact]
    public void The_reveal_key_outlines_the_parts_of_a_close_up_over_the_veil_by_their_names()
    {
        Assert.Equal(new[] { "1num: dial 1", "2num: dial 2", "3num: dial 3", "4num: dial 4", "shkatClose: put the casket back" }, Revealed(Casket()));
        Assert.Equal(new[] { "203_key: the key of room 203", "gunstar: the revolver", "shkatOpen: close the casket" }, Revealed(Casket(progress: 10)));

        var box = Box();
        Assert.Equal(new[] { "love1: lift the lid" }, Revealed(box));
        box.Press("love1");
        Assert.Equal(new[] { "love2: the bullet" }, Revealed(box));

        var bible = Bible();
        Assert.Equal(new[] { "awayBigView: put it down", "bigBible1: turn the page" }, Revealed(bible));
        bible.Press("bigBible1");
        // The hollow page takes no touch while the bullet lies in it: only the bullet and the touch beside it.
        Assert.Equal(new[] { "awayBigView: put it down", "bulletSaint: the bullet in the bible" }, Revealed(bible));
        bible.Press("bulletSaint");
        Assert.Equal(new[] { "awayBigView: put it down", "bigBible2: close the bible" }, Revealed(bible));

        // Each outline lies where a touch lands on its part, and nowhere a touch lands on another.
        foreach (var s in HotspotNames.Reveal(bible.Engine))
        {
            Assert.True(s.Reach.Reaches(s.Anchor));
            Assert.Equal(s.Object, bible.Engine.InterfaceAt(s.Anchor.X, s.Anchor.Y));
        }
    }

    /// <summary>
    /// The ring of the keys and the pad over the casket, shut on its dials, open on the key and the
    /// revolver, and open on the revolver alone: each part has a name of its own, and the touch beside
    /// the casket, a button round all of them, shows its name on a plate over bare ground, however wide
    /// the name is in type, never over a dial, the key or the revolver (the dials stand so close that a
    /// plate's corners could all fall between them).
    /// </summary>
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1024, 768)]
    [InlineData(4, 1920, 1080)]
    public void The_ring_names_every_part_of_the_casket_apart_and_the_touch_beside_it_clear_of_the_parts(int lang, int width, int height)
    {
        foreach (var (progress, parts) in new[] { (0, 5), (ButJanitor.CasketOpen, 3), (ButJanitor.KeyTaken, 2) })
        {
            var d = Casket(progress, lang, width, height);
            var targets = new Focus().Targets(d.Engine);
            var names = targets.Select(t => t.Name).ToList();
            Assert.Equal(parts, targets.Count);
            Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
            Assert.True(names.Distinct().Count() == names.Count, $"at {progress}: {string.Join(", ", names)}");

            var beside = Assert.Single(targets, t => t.Object.Name is "shkatClose" or "shkatOpen");
            float tall = 44f * height / 720;
            foreach (float wide in new[] { 160f, 240f, 300f, 360f, 420f })
            {
                var plate = HotspotLabels.Place(new[] { beside.Reach }, _ => new[] { new Vec2(wide * height / 720, tall) }, width, height, 6)[0].Plate;
                foreach (var part in targets.Where(t => t != beside))
                    Assert.False(HotspotLabels.Overlap(plate, part.Box), $"at {progress}, '{beside.Name}' {wide} wide at {plate} lies over '{part.Name}' at {part.Box}");
            }
        }
    }

    [Fact]
    public void Esc_puts_each_close_up_down_as_its_own_way_back_does()
    {
        var shut = Casket();
        Assert.True(Keyboard.Escape(shut.Engine));
        shut.Wait(0.5);
        Assert.False(shut.IsShown("shkatClose"));
        Assert.Contains("shkatoolka", shut.Hotspots);
        Assert.Equal(new[] { (4, "Go back") }, shut.Buttons);
        Assert.False(shut.Exists("PausePanel(Clone)"));

        var open = Casket(progress: 10);
        Assert.True(Keyboard.Escape(open.Engine));
        open.Wait(0.5);
        Assert.False(open.IsShown("shkatOpen") || open.IsShown("203_key") || open.IsShown("gunstar"));
        Assert.Contains("shkatoolka", open.Hotspots);

        // The box is put back whether shut or open on the bullet, which stays in it.
        foreach (bool lidUp in new[] { false, true })
        {
            var box = Box();
            if (lidUp) box.Press("love1");
            Assert.True(Keyboard.Escape(box.Engine));
            box.Wait(0.5);
            Assert.False(box.IsShown("love1") || box.IsShown("love2"));
            Assert.Equal(0, ButMsCrollan.bullet);
            Assert.Contains("box", box.Hotspots);
            Assert.Equal(new[] { (4, "Go back") }, box.Buttons);
        }

        // The bible at its first page, and at the hollow with the bullet still in it: the bullet stays for later.
        var first = Bible();
        Assert.True(Keyboard.Escape(first.Engine));
        first.Wait(0.5);
        Assert.False(first.IsShown("bigBible1") || first.IsShown("awayBigView"));
        Assert.Contains("bible", first.Hotspots);

        var hollow = Bible();
        hollow.Press("bigBible1");
        Assert.True(Keyboard.Escape(hollow.Engine));
        hollow.Wait(0.5);
        Assert.False(hollow.IsShown("bigBible2") || hollow.IsShown("bulletSaint") || hollow.IsShown("awayBigView"));
        Assert.Equal((0, 1), (ButHall.revolverArmed, ButHall.bibleFound));
        Assert.Contains("bible", hollow.Hotspots);
        // With every close-up down, Esc opens the pause menu again.
        Assert.True(Keyboard.Escape(hollow.Engine));
        Assert.True(hollow.Exists("PausePanel(Clone)"));
    }

    /// <summary>A touch on the left of the screen, beside the page and above the text panel.</summary>
    private static void TouchBeside(HeadlessDriver d)
    {
        Assert.Equal("awayBigView", d.Engine.TouchAt(100, 300)?.Name);
        d.Engine.EndOfFrame();
    }

    [Fact]
    public void A_touch_beside_the_bible_closes_it_at_either_page()
    {
        var d = Bible();
        d.Press("bigBible1");
        TouchBeside(d);
        d.Wait(0.5);
        Assert.False(d.IsShown("bigBible2") || d.IsShown("bulletSaint") || d.IsShown("awayBigView"));
        Assert.Contains("bible", d.Hotspots);

        d.Touch("bible");
        TouchBeside(d);
        d.Wait(0.5);
        Assert.False(d.IsShown("bigBible1"));
        Assert.Contains("bible", d.Hotspots);
    }

    /// <summary>A close-up of the world, drawn over the room with the controls hidden, and the frame around it that steps back.</summary>
    [Theory]
    [InlineData("telephone", "closePhone")]
    [InlineData("cabinet", "medkit1")]
    [InlineData("pram", "closePram")]
    [InlineData("portrait", "closePicture")]
    [InlineData("typewriter", "closeType")]
    public void Esc_steps_back_from_a_close_up_of_the_world(string closeUp, string frame)
    {
        HeadlessDriver d;
        switch (closeUp)
        {
            case "telephone":
                d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).With("open202", 1).Continue();
                d.Touch("phone");
                d.Touch("phone1");
                foreach (var key in "911") { d.TouchPath($"{key}/{key}"); d.Wait(0.3); }
                break;
            case "cabinet":
                d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).Continue();
                d.Touch("health");
                break;
            case "pram":
                d = Play.Room("Scane2");
                d.Wait(0.7).Press("Button4");
                d.Wait(0.7);
                d.Touch("pram");
                break;
            default:
                d = Room202Tests.Enter();
                d.Touch(closeUp == "portrait" ? "picAgly" : "typewriter");
                break;
        }
        d.Wait(0.5);
        Assert.Contains(frame, d.Hotspots);
        Assert.True(Keyboard.Escape(d.Engine));
        d.Wait(1);
        Assert.DoesNotContain(frame, d.Hotspots);
        Assert.NotEmpty(d.Buttons);
        Assert.True(d.IsShown("MenuBut"));
        Assert.False(d.Exists("PausePanel(Clone)"));
        Assert.False(d.Engine.FindOptional("helpPhone")?.Get<SoundSource>()?.IsPlaying ?? false);
    }
}
