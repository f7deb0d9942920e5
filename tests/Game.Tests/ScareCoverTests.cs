using System.Globalization;
using System.Text.RegularExpressions;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// A full-screen scare is an opaque picture: if it is smaller than the view at any moment while it
/// shows, its edges and the room behind show round it. Each clip is sampled through its whole length
/// and the picture must hold the camera's whole view, on a wide (16:9), a narrow (4:3) and an ultra-wide (21:9) screen.
/// </summary>
public class ScareCoverTests
{
    /// <summary>The scares, from the game's own table: each face's clip and picture, and when it must first fill the view.</summary>
    public static TheoryData<string, string, string, string, float> Scares
    {
        get
        {
            var data = new TheoryData<string, string, string, string, float>();
            foreach (var f in Game.Scares.Faces) data.Add(f.Scene, f.Owner, f.Clip, f.Picture, f.From);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Scares))]
    public void A_full_screen_scare_covers_the_whole_view_on_a_wide_and_a_narrow_screen(string scene, string owner, string clipName, string picture, float from) =>
        Covers(scene, owner, clipName, picture, from, (1280, 720, 5f), (1024, 768, 6.5f));

    /// <summary>Every scare is painted (or set in a dark) wide enough for a 21:9 screen as well.</summary>
    [Theory]
    [MemberData(nameof(Scares))]
    public void A_full_screen_scare_covers_a_21_to_9_screen_too(string scene, string owner, string clipName, string picture, float from) =>
        Covers(scene, owner, clipName, picture, from, (2560, 1080, 5f));

    /// <summary>
    /// Every scare keeps its picture's proportions on a 4:3, a 16:9 and a 21:9 screen: a face laid over
    /// the whole screen's shape is squeezed on one and pulled wide on another, so each is placed at its
    /// own shape and the screen crops what it cannot hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scares))]
    public void A_full_screen_scare_keeps_its_pictures_proportions_on_every_screen(string scene, string owner, string clipName, string picture, float from)
    {
        foreach (var (width, height, size) in new[] { (1024, 768, 6.5f), (1280, 720, 5f), (2560, 1080, 5f) })
            Sample(scene, owner, clipName, picture, from, width, height, size, (d, pic, t) =>
            {
                float drawn, painted;
                if (pic.Get<Sprite>() is { } sprite)
                {
                    var scale = pic.WorldScale;
                    drawn = sprite.Size.X * Math.Abs(scale.X) / (sprite.Size.Y * Math.Abs(scale.Y));
                    painted = Proportions(d, sprite.Path);
                }
                else
                {
                    var image = pic.Get<UiImage>()!;
                    if (image.PreserveAspect) return;   // drawn at its own shape inside its box whatever the box
                    var (r, _) = d.Engine.Layout.Place(pic, width, height);
                    drawn = r.W / r.H;
                    painted = Proportions(d, image.Sprite);
                }
                Assert.True(Math.Abs(drawn / painted - 1) < 0.01,
                    $"{scene}'s {picture} is drawn {drawn:0.000} wide to its height on the {width}x{height} screen at {t:0.000} s of {clipName}, painted {painted:0.000}");
            });
    }

    /// <summary>A picture's width to its height, as its file is painted.</summary>
    private static float Proportions(HeadlessDriver d, string path)
    {
        string file = d.Content.ResolvePicture(path) ?? throw new InvalidOperationException($"no picture {path}");
        var box = Regex.Match(File.ReadAllText(file), "viewBox=\"[-0-9.]+ [-0-9.]+ ([0-9.]+) ([0-9.]+)\"");
        Assert.True(box.Success, $"{path} has no viewBox");
        return float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture) / float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    private static void Covers(string scene, string owner, string clipName, string picture, float from, params (int Width, int Height, float Size)[] screens)
    {
        foreach (var (width, height, size) in screens)
            Sample(scene, owner, clipName, picture, from, width, height, size, (d, pic, t) =>
            {
                if (pic.Get<Sprite>() is { } sprite)
                {
                    var cam = d.Engine.MainCamera!;
                    var c = cam.Owner.WorldPosition;
                    float hw = size * width / height;
                    foreach (var corner in new[] { new Vec2(-hw, -size), new Vec2(hw, -size), new Vec2(hw, size), new Vec2(-hw, size) })
                    {
                        var local = pic.WorldToLocal(c + corner);
                        Assert.True(Math.Abs(local.X) <= sprite.Size.X / 2 && Math.Abs(local.Y) <= sprite.Size.Y / 2,
                            $"{scene}'s {picture} leaves the corner {corner} of the {width}x{height} view bare at {t:0.000} s of {clipName} (at {local} of its {sprite.Size})");
                    }
                }
                else
                {
                    var (r, _) = d.Engine.Layout.Place(pic, width, height);
                    Assert.True(r.X <= 0 && r.Y <= 0 && r.X + r.W >= width && r.Y + r.H >= height,
                        $"{scene}'s {picture} leaves an edge of the {width}x{height} screen bare at {t:0.000} s of {clipName}: {r}");
                }
            });
    }

    /// <summary>
    /// The scare's clip played through its whole length from FROM, on a WIDTHxHEIGHT screen whose camera
    /// shows SIZE world units up from its centre, with CHECK called at each moment the picture shows.
    /// </summary>
    private static void Sample(string scene, string owner, string clipName, string picture, float from, int width, int height, float size,
        Action<HeadlessDriver, GameObject, float> check)
    {
        GameState.ResetProcess();
        ButMenu.lang = 2;
        ButHallway.manRun = 1;   // the hallway keeps its runner only for the night he runs
        var d = new HeadlessDriver(CrollanHouse.Definition, null, width, height);
        d.Start(scene);
        GameObject Find(string path) => Game.Scares.At(d.Engine, path) ?? throw new InvalidOperationException($"no {path} in {scene}");
        var o = Find(owner);
        var pic = Find(picture);
        var clip = o.Get<Animator>()!.Clips[clipName];
        d.Engine.MainCamera!.OrthographicSize = size;
        float length = Math.Max(clip.Length, clip.Tracks.Max(t => t.Keys[^1].Time));
        for (var a = pic; a is not null; a = a.Parent) a.ActiveSelf = true;   // a scare waits switched off
        for (float t = from; t <= length; t += 1 / 120f)
        {
            foreach (var track in clip.Tracks)
                if ((track.Path.Length == 0 ? o : o.FindPath(track.Path)) is { } target) Apply(target, track.Property, track.ValueAt(t));
            bool shows = pic.Get<Sprite>() is { } sprite ? sprite.Visible : pic.Get<UiImage>() is { Shown: true, Colour.A: > 0 };
            if (shows) check(d, pic, t);
        }
    }

    /// <summary>The hand that grabs in the car is cut off at its picture's right edge, the wrist: that edge stays off the screen.</summary>
    [Fact]
    public void The_hand_that_grabs_in_the_car_keeps_its_cut_wrist_off_the_screen()
    {
        foreach (var (width, height, size) in new[] { (1280, 720, 5f), (1024, 768, 6.5f) })
        {
            var d = Play.Room("Scane20", width: width, height: height);
            var hand = d.Engine.FindOptional("hand")!;
            var clip = hand.Get<Animator>()!.Clips["AnimHand"];
            var cam = d.Engine.MainCamera!;
            cam.OrthographicSize = size;
            float hw = size * width / height;
            var c = cam.Owner.WorldPosition;
            for (float t = 0; t <= clip.Length; t += 1 / 120f)
            {
                foreach (var track in clip.Tracks) Apply(hand, track.Property, track.ValueAt(t));
                if (!hand.Get<Sprite>()!.Visible) continue;
                // The picture is 9 x 9; the arm meets its right edge from 1.7 below the middle down to the corner.
                for (float y = -4.5f; y <= -1.7f; y += 0.1f)
                {
                    var w = hand.LocalToWorld(new Vec2(4.5f, y)) - c;
                    Assert.True(Math.Abs(w.X) >= hw || Math.Abs(w.Y) >= size, $"the cut wrist shows at {w} of the {width}x{height} view at {t:0.000} s");
                }
            }
        }
    }

    /// <summary>The clip's hold on where a picture is and whether it shows, set as the clip would set it.</summary>
    private static void Apply(GameObject target, string property, object value)
    {
        float f = value is float v ? v : 0;
        switch (property)
        {
            case "position.x": target.LocalPosition = target.LocalPosition with { X = f }; break;
            case "position.y": target.LocalPosition = target.LocalPosition with { Y = f }; break;
            case "rotation": target.LocalRotation = f; break;
            case "scale": target.LocalScale = new Vec2(f, f); break;
            case "scale.x": target.LocalScale = target.LocalScale with { X = f }; break;
            case "scale.y": target.LocalScale = target.LocalScale with { Y = f }; break;
            case "shown":
                if (target.Get<Sprite>() is { } s) s.Shown = value is true;
                if (target.Get<UiImage>() is { } i) i.Shown = value is true;
                break;
            case "color.a":
                if (target.Get<Sprite>() is { } s2) s2.Colour = s2.Colour with { A = f };
                if (target.Get<UiImage>() is { } i2) i2.Colour = i2.Colour with { A = f };
                break;
        }
    }
}
