/*
 * Plays animation clips and sounds and moves the camera of small fixture scenes through a headless
 * driver, then checks what a player would see, hear or be able to touch. Each test starts from a
 * driver of its own. Time moves on by d.Wait, in seconds, and the waits add up: many expected
 * values hold just at the sum of the waits before them, so changing one wait shifts the checks
 * after it. Scripts in the scene log what reaches them in Heard, which the clip tests mostly
 * filter by prefix.
 */
namespace Crollan.Engine.Tests;

public class ClipTests
{
    [Fact]
    public void A_clip_moves_its_tracks_over_time_and_calls_its_events_once_each()
    {
        var d = Fixture.Driver();
        var lamp = d.Object("Lamp");
        var animator = lamp.Get<Animator>()!;
        var listener = lamp.Get<ClipListener>()!;
        var bulb = d.Object("Bulb").Get<Sprite>()!;
        Assert.Equal("flicker", animator.DefaultClip);
        Assert.False(animator.IsPlaying);                          // no autoplay: it waits to be asked

        animator.PlayDefault();
        Assert.True(animator.IsPlayingClip("flicker"));
        d.Wait(0.25);
        // At 0.25 s the clip is halfway to its Dim event at 0.5 s, and the alpha is at half,
        // compared to two decimals.
        Assert.Equal(0.5f, lamp.Get<Sprite>()!.Colour.A, 2);        // numbers are interpolated
        Assert.True(bulb.Shown);                                    // truth values step
        Assert.DoesNotContain(listener.Heard, h => h.StartsWith("Dim", StringComparison.Ordinal));

        d.Wait(0.25);
        Assert.Equal(new[] { "Dim 3 at 0.50" }, listener.Heard.Where(h => h.StartsWith("Dim", StringComparison.Ordinal)));
        Assert.Contains("Dim 3 at 0.50", d.Script<ClipListener>("Bulb").Heard);   // events reach the children's scripts too
        Assert.False(bulb.Shown);                                   // a child's track, by its path

        d.Wait(0.5);                                               // ends on the frame the engine's clock reaches 1 s
        Assert.False(animator.IsPlaying);
        // The prefix D catches both Dim and Done, so the whole list proves their order and that
        // Dim was not sent again in the second half.
        Assert.Equal(new[] { "Dim 3 at 0.50", "Done at 1.00" }, listener.Heard.Where(h => h.StartsWith("D", StringComparison.Ordinal)));
        Assert.Equal(1f, lamp.Get<Sprite>()!.Colour.A);             // it ends on its last keys
        Assert.True(bulb.Shown);
    }

    /// <summary>
    /// Page falls at 1 s and 3 s, so the loop is two seconds long. The waits reach 4.5 s, short of
    /// the next one at 5 s. The wait after Stop runs to 6.5 s, past it, so a count still at two
    /// shows that Stop ends the events as well as the motion.
    /// </summary>
    [Fact]
    public void A_looping_clip_repeats_its_events_until_it_is_stopped()
    {
        var d = Fixture.Driver();
        var lamp = d.Object("Lamp");
        var animator = lamp.Get<Animator>()!;
        Assert.True(d.Engine.Find("Lamp")!.Get<Animator>()!.Play("sway"));
        d.Wait(0.5);
        Assert.Equal(0f, lamp.LocalRotation, 3);
        d.Wait(4);
        Assert.Equal(new[] { "Page at 1.00", "Page at 3.00" }, lamp.Get<ClipListener>()!.Heard.Where(h => h.StartsWith("Page", StringComparison.Ordinal)));
        Assert.True(animator.IsPlayingClip("sway"));

        animator.Stop();
        float stoppedAt = lamp.LocalRotation;
        d.Wait(2);
        Assert.Equal(stoppedAt, lamp.LocalRotation);
        Assert.Equal(2, lamp.Get<ClipListener>()!.Heard.Count(h => h.StartsWith("Page", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The clip's time stands at 0.25 s while the lamp is off. Had it run on through the two-second
    /// wait, the one-second clip would have sent Dim and ended. Instead, 0.25 s more after
    /// switching on brings it to 0.5 s, where Dim lies.
    /// </summary>
    [Fact]
    public void A_clip_on_a_switched_off_object_waits_for_it()
    {
        var d = Fixture.Driver();
        var lamp = d.Object("Lamp");
        lamp.Get<Animator>()!.Play("flicker");
        d.Wait(0.25);
        lamp.ActiveSelf = false;
        d.Wait(2);
        Assert.True(lamp.Get<Animator>()!.IsPlayingClip("flicker"));
        Assert.DoesNotContain(lamp.Get<ClipListener>()!.Heard, h => h.StartsWith("Dim", StringComparison.Ordinal));

        lamp.ActiveSelf = true;
        d.Wait(0.25);
        Assert.Contains(lamp.Get<ClipListener>()!.Heard, h => h.StartsWith("Dim 3", StringComparison.Ordinal));
    }

    [Fact]
    public void An_autoplay_clip_plays_from_the_start_of_the_scene_and_a_new_play_restarts_from_zero()
    {
        var d = Fixture.Driver();
        var candle = d.Object("Candle");
        Assert.True(candle.Get<Animator>()!.IsPlayingClip("glow"));
        d.Wait(0.5);
        Assert.Equal(1.2f, candle.LocalScale.X, 3);
        Assert.Equal(1.2f, candle.LocalScale.Y, 3);

        candle.Get<Animator>()!.Play("glow");
        // No wait stands between Play and this check: Play itself must put the clip's first values
        // on the object.
        Assert.Equal(1f, candle.LocalScale.X, 3);
        Assert.False(candle.Get<Animator>()!.Play("melt"));         // no such clip: nothing changes, the miss is noted
        Assert.True(candle.Get<Animator>()!.IsPlayingClip("glow"));
        Assert.Equal((MissKind.Clip, "Candle:melt", "Room"), Assert.Single(d.Engine.Misses.All));
    }

    [Fact]
    public void The_bag_slides_in_by_its_clip_and_learns_of_the_end_by_its_event()
    {
        var d = Fixture.Driver();
        var bag = d.Script<Bag>("Inventory");
        // The item is in the bag before it opens, so the refusal below comes from where the bag
        // sits and not from a missing item.
        d.Engine.SendToTag("inv", "AddItem", "Crest");
        Assert.Throws<DriverException>(() => d.Pick("Crest"));      // the closed bag sits above the screen

        d.Press("BagBut");
        Assert.True(bag.Moving);
        d.Wait(0.5);
        Assert.Equal(new[] { "Trigger shown" }, bag.Heard.Where(h => h.StartsWith("Trigger", StringComparison.Ordinal)));
        Assert.True(bag.Open);
        var rect = d.Object("Inventory").Get<UiRect>()!;
        // Anchors are fractions of the parent's size, so the open bag takes 15 percent of its
        // height.
        Assert.Equal((0.85f, 1f), (rect.AnchorMin.Y, rect.AnchorMax.Y));

        Assert.False(d.Press("inv2"));                             // an empty slot has no binding yet
        Assert.True(d.Pick("Crest"));
        Assert.Equal("Crest", bag.Selected);
        Assert.Equal(new[] { "Crest", "", "", "", "", "" }, d.BagIcons);
    }
}

public class SoundTests
{
    /// <summary>
    /// The hum lasts 0.5 s: 0.25 s before the pause and 0.2 s after it make 0.45 s, still playing;
    /// 0.1 s more makes 0.55 s, past the end. Had Play started over, only 0.3 s would have run and
    /// the sound would still be on at that check.
    /// </summary>
    [Fact]
    public void A_sound_source_plays_pauses_resumes_and_ends_with_its_clip()
    {
        var d = Fixture.Driver();
        var radio = d.Object("Radio").Get<SoundSource>()!;         // sounds/hum.wav lasts half a second
        Assert.False(radio.IsPlaying);

        radio.Play();
        Assert.True(radio.IsPlaying);
        Assert.Contains("Radio", d.SoundsPlayed);
        d.Wait(0.25);
        radio.Pause();
        Assert.False(radio.IsPlaying);
        d.Wait(1);
        radio.Play();                                              // resumes where it stood
        d.Wait(0.2);
        Assert.True(radio.IsPlaying);
        d.Wait(0.1);
        Assert.False(radio.IsPlaying);

        radio.Loop = true;
        radio.Play();
        // Two seconds are four times the clip's length, so only looping can keep it playing.
        d.Wait(2);
        Assert.True(radio.IsPlaying);
        radio.Stop();
        Assert.False(radio.IsPlaying);
    }

    [Fact]
    public void A_sound_source_changes_clip_by_path_and_keeps_volume_and_pan_in_range()
    {
        var d = Fixture.Driver();
        var radio = d.Object("Radio").Get<SoundSource>()!;
        // The path is given without its extension, and ClipName is its last part.
        radio.ClipPath = "sounds/drip";                            // an OGG of one second
        Assert.Equal("drip", radio.ClipName);
        radio.Play();
        d.Wait(0.9);
        Assert.True(radio.IsPlaying);
        d.Wait(0.2);
        Assert.False(radio.IsPlaying);
        Assert.Equal("drip", d.Audio.Plays.Last().Clip);

        // Values out of range are clamped, not refused: volume to 0 to 1, pan to -1 to 1. The
        // second round meets the lower end of the volume and shows that a pan within range passes
        // unchanged.
        radio.Volume = 2; radio.Pan = -3;
        Assert.Equal((1f, -1f), (radio.Volume, radio.Pan));
        radio.Volume = -1; radio.Pan = 0.25f;
        Assert.Equal((0f, 0.25f), (radio.Volume, radio.Pan));

        // A path that leads to no sound throws nothing: the source stays silent and the miss is
        // logged under the path as it was set.
        radio.ClipPath = "sounds/missing";
        radio.Play();
        Assert.False(radio.IsPlaying);
        Assert.Equal((MissKind.Resource, "sounds/missing", "Room"), Assert.Single(d.Engine.Misses.All));
    }

    [Theory]
    [InlineData("sounds/hum.wav", 0.5)]
    [InlineData("sounds/drip.ogg", 1.0)]
    public void Sound_lengths_are_read_from_the_file_headers(string file, double seconds)
    {
        Assert.Equal(seconds, SoundFileInfo.Duration(Path.Combine(Fixture.ContentDir, "resources", file)), 3);
    }
}

public class CameraTests
{
    /// <summary>
    /// Half the visible width is the size times width over height. At 1280x720 and size 5 that is
    /// 8.89 units, so 7.5 is in view; at 1024x768 it is 6.67, so 7.5 is outside; size 6.5 gives
    /// 8.67 and takes it in again.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 5f, true)]
    [InlineData(1024, 768, 5f, false)]     // a 4:3 window at size 5 shows less than ±7.5 units across
    [InlineData(1024, 768, 6.5f, true)]    // the wider framing brings it back
    public void What_the_camera_shows_is_what_can_be_touched(int width, int height, float size, bool reachable)
    {
        var d = Fixture.Driver(width: width, height: height);
        d.Object("Main Camera").Get<Camera>()!.OrthographicSize = size;
        var screen = d.ScreenOf(new Vec2(7.5f, 0));
        bool onScreen = screen.X >= 0 && screen.X < width;
        Assert.Equal(reachable, onScreen);
        if (reachable) d.Touch("Far");
        else Assert.Throws<DriverException>(() => d.Touch("Far"));
        // A refused touch must not reach the script either, so the log has to agree with the
        // camera in both cases.
        Assert.Equal(reachable, d.Script<Recorder>("Far").Heard.Contains("Touched"));
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways_around_the_cameras_position()
    {
        var d = Fixture.Driver("Hall");
        var camera = d.Engine.MainCamera!;
        Assert.Equal(6.5f, camera.OrthographicSize);
        Assert.Equal(new Vec2(1, 0), camera.Owner.WorldPosition);
        Assert.Equal(new Vec2(640, 360), camera.WorldToScreen(new Vec2(1, 0), 1280, 720));
        var world = camera.ScreenToWorld(0, 0, 1280, 720);         // the upper left corner
        // The left edge is the camera's x less half the width: 1 - 11.556 = -10.556. The product
        // starts with a float, so 1280 / 720 is not cut to a whole number. World y grows upwards,
        // which makes the top row +6.5.
        Assert.Equal(1 - 6.5f * 1280 / 720, world.X, 3);
        Assert.Equal(6.5f, world.Y, 3);
        var back = camera.WorldToScreen(world, 1280, 720);
        Assert.Equal((0f, 0f), (MathF.Round(back.X, 3), MathF.Round(back.Y, 3)));
    }
}
