using System.Collections.Concurrent;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop.Tests;

/// <summary>The places a frame redraws: joined when close, kept apart when not, the whole screen when most of it changed.</summary>
public sealed class DamageTests
{
    private static IReadOnlyList<ScreenRect> Settle(params ScreenRect[] added)
    {
        var d = new Damage();
        foreach (var r in added) d.Add(r);
        d.Settle(1280, 720);
        return d.Regions;
    }

    [Fact]
    public void Regions_are_joined_only_when_they_meet_or_lie_close()
    {
        // An arrow's place before and after a bob overlap: one region around both.
        Assert.Equal(new[] { new ScreenRect(100, 100, 40, 58) }, Settle(new(100, 100, 40, 50), new(100, 108, 40, 50)));
        // Arrows at both ends of the screen stay two small regions.
        Assert.Equal(2, Settle(new(10, 10, 40, 40), new(1200, 600, 40, 40)).Count);
        // A region joined with one stretches to reach a third.
        Assert.Single(Settle(new(0, 0, 50, 50), new(200, 0, 50, 50), new(40, 0, 170, 10)));
    }

    [Fact]
    public void Regions_are_clipped_to_the_screen_and_whole_pixels()
    {
        Assert.Equal(new[] { new ScreenRect(0, 699, 21, 21) }, Settle(new ScreenRect(-5.5f, 699.5f, 26, 40)));
        Assert.Empty(Settle(new(1300, 10, 40, 40), new(10, 10, 0, 40)));
    }

    [Fact]
    public void Most_of_the_screen_or_many_places_become_fewer_redraws()
    {
        Assert.Equal(new[] { new ScreenRect(0, 0, 1280, 720) }, Settle(new ScreenRect(0, 0, 1280, 500)));
        var many = Enumerable.Range(0, Damage.MaxRegions + 1).Select(i => new ScreenRect(i * 150, 300, 10, 10)).ToArray();
        Assert.Equal(new[] { new ScreenRect(0, 300, Damage.MaxRegions * 150 + 10, 10) }, Settle(many));
    }
}

/// <summary>The scenes a room leads to and the pictures they will need, found from the content and scripts alone.</summary>
[Collection("window")]
public sealed class ScenesAheadTests
{
    /// <summary>The scenes ahead of a scene opened as the game opens it.</summary>
    private static IReadOnlyList<string> Ahead(string scene, MemoryPreferences? prefs = null)
    {
        GameState.ResetProcess();
        var game = new HeadlessDriver(CrollanHouse.Definition, prefs).Start(scene);
        var ahead = ScenesAhead.From(game.Engine, game.Content);
        // Only scenes with a file: a name of the scene table that has none is not prepared.
        Assert.All(ahead, s => Assert.True(game.Content.HasSceneFile(s), s));
        Assert.DoesNotContain(scene, ahead);
        return ahead;
    }

    [Fact]
    public void The_menu_leads_to_the_new_game_and_first_to_the_saved_scene()
    {
        Assert.Contains("Scane1", Ahead("MainScreen"));
        var prefs = new MemoryPreferences();
        prefs.SetInt(SaveSlot.MarkerKey, 1);
        prefs.SetInt(SaveSlot.LevelKey, 1);
        Assert.Equal("Scane1", Ahead("MainScreen", prefs)[0]);
    }

    [Fact]
    public void A_room_leads_back_to_the_menu() => Assert.Contains("MainScreen", Ahead("Scane1"));

    [Fact]
    public void A_scene_file_gives_its_pictures_at_the_size_they_take_on_screen()
    {
        var content = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts));
        var objects = content.Scene("Scane1").Root.SelfAndDescendants().ToList();
        var needs = PicturePlan.Of(objects, PicturePlan.CameraSize(objects), new UiLayout(), 1280, 720, content.ResolvePicture).ToList();
        // The clearing is 13 world units high under a camera 10 units high: 936 pixels on a 720-pixel screen.
        Assert.Contains(needs, n => n.File.EndsWith("clearing.svg", StringComparison.Ordinal) && n.W == 1280 && n.H == 936 && !n.Fit);
        // The tutorial arrows are hidden at first and fitted into their boxes; they are prepared all the same.
        Assert.Contains(needs, n => n.File.EndsWith("arrow.svg", StringComparison.Ordinal) && n.Fit);
        Assert.Equal(needs.Count, needs.Distinct().Count());
        // The clearing shows itself as it opens; its arrows only when the tutorial points.
        Assert.Contains(needs, n => n.File.EndsWith("clearing.svg", StringComparison.Ordinal) && n.Opening);
        Assert.DoesNotContain(needs, n => n.File.EndsWith("arrow.svg", StringComparison.Ordinal) && n.Opening);
    }

    [Fact]
    public void The_rooms_ahead_have_what_they_open_with_drawn_before_anything_hidden_in_them()
    {
        string folder = Path.Combine(Path.GetTempPath(), $"crollan-ahead-{Guid.NewGuid():N}");
        try
        {
            var content = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts));
            var asked = new ConcurrentQueue<(bool Opening, string Picture)>();
            using (var pictures = new PictureCache(new PictureStore(folder, _ => { }), _ => { }))
            {
                pictures.Trace = (kind, what) =>
                {
                    if (kind.EndsWith("-asked", StringComparison.Ordinal)) asked.Enqueue((kind.Contains("opening", StringComparison.Ordinal), what.Split(' ')[0]));
                };
                using var preparer = new ScenePreparer(content, Array.Empty<string>(), pictures);
                // From the clearing: the well first, then the shed path.
                preparer.PrepareAhead(new[] { "Scane4", "Scane2" }, 1280, 720, 0);
                Assert.True(SpinWait.SpinUntil(() => asked.Any(a => a.Picture == "chemodanBig.svg"), TimeSpan.FromSeconds(60)), "the well's suitcase was never asked for");
            }
            var order = asked.ToList();
            // The suitcase's close-up is hidden until it is clicked: it waits behind both rooms' backgrounds.
            int firstHidden = order.FindIndex(a => !a.Opening);
            Assert.Equal((false, "chemodanBig.svg"), order.First(a => a.Picture == "chemodanBig.svg"));
            Assert.All(order.Skip(firstHidden), a => Assert.False(a.Opening, a.Picture));
            int well = order.IndexOf((true, "wellGlade.svg")), shed = order.IndexOf((true, "shedPath.svg"));
            Assert.InRange(well, 0, shed - 1);
            Assert.InRange(shed, 0, firstHidden - 1);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
