/*
 * Checks the softened-scares setting in rooms run by a headless driver, in two ways. Faces and
 * flashes held in animation clips are judged by the color.a keys of the loaded scene's clips,
 * while flashes lit by a script are set off by SetOff and sampled as live alpha, frame by frame.
 * The setting travels in a MemoryPreferences that is filled before the room opens; SwitchGentle
 * changes it later through the pause menu, to show that an open room follows it. Cases with the
 * setting off demand bright light instead.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Softened scares: every face fades in instead of cutting in, the flashes stay dim and slow, the loudest stings play lower.</summary>
public class GentleScareTests
{
    private static HeadlessDriver Room(string scene, bool gentle)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.GentleKey, gentle ? 1 : 0);
        var d = Play.Room(scene, prefs: prefs);
        if (scene != "Scane11") return d;
        ButHallway.manRun = 1;   // the hallway keeps its runner only for the night he runs
        // The flag is set after the first opening, so the scene is opened again to be built with
        // the runner in it.
        return d.Reopen(scene);
    }

    /// <summary>
    /// One case per scene: Distinct drops repeats, since the test itself loops over the faces of
    /// its scene.
    /// </summary>
    public static TheoryData<string> Scenes => new(Scares.Faces.Select(f => f.Scene).Distinct());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Softened_each_face_comes_out_of_nothing_over_its_fade_and_each_flash_stays_dim(string scene)
    {
        var d = Room(scene, gentle: true);
        foreach (var face in Scares.Faces.Where(f => f.Scene == scene))
        {
            var clip = Scares.At(d.Engine, face.Owner)!.Get<Animator>()!.Clips[face.Clip];
            // Tracks name their target relative to the animator's object, with an empty path for
            // that object itself. Cutting the owner's name and the slash turns owner "A" and
            // picture "A/B" into "B".
            string path = face.Picture == face.Owner ? "" : face.Picture[(face.Owner.Length + 1)..];
            var alpha = clip.Tracks.Single(t => t.Path == path && t.Property == "color.a");
            // The fade is timed from the first alpha key, not from the clip's start, so a face
            // that comes late in its clip is measured correctly.
            float start = alpha.Keys[0].Time;
            Assert.Equal(0f, (float)alpha.ValueAt(start));
            // An even fade would stand at 0.5 halfway and a hard cut at 1, so 0.6 leaves some room
            // for the curve's shape.
            Assert.True((float)alpha.ValueAt(start + GentleScares.FadeIn / 2) < 0.6f, $"{scene}'s {face.Picture} cuts in");
            Assert.Equal(1f, (float)alpha.ValueAt(start + GentleScares.FadeIn));
        }
        // Looks from the clips towards the flashes: each alpha track is resolved to the object it
        // drives, and its keys are checked only if that object is a listed flash. A flash with an
        // empty scene name counts in every scene.
        foreach (var o in d.Engine.AllObjects().ToList())
            foreach (var clip in o.Get<Animator>()?.Clips.Values ?? [])
                foreach (var t in clip.Tracks.Where(t => t.Property == "color.a"))
                    if ((t.Path.Length == 0 ? o : o.FindPath(t.Path)) is { } target && Scares.Flashes.Any(f => (f.Scene.Length == 0 || f.Scene == scene) && Scares.At(d.Engine, f.Picture) == target))
                        Assert.True(t.Keys.All(k => (float)k.Value <= GentleScares.FlashMost), $"{scene}: {target.Name} still flashes in {clip.Name}");
        Assert.Equal(Scares.SoftStingGain, d.Engine.Mixer.ClipGain("manScreamer"));
    }

    [Fact]
    public void Off_the_scares_keep_their_own_clips_and_the_stings_their_loudness()
    {
        var d = Room("Scane9", gentle: false);
        var clip = d.Engine.FindOptional("White")!.Get<Animator>()!.Clips["whiteOn"];
        // Single also demands that the clip drives one track only; a key above 0.8 shows that the
        // flash kept its full light.
        Assert.Contains(clip.Tracks.Single().Keys, k => (float)k.Value > 0.8f);
        Assert.Equal(1f, d.Engine.Mixer.ClipGain("manScreamer"));
    }

    /// <summary>The flashes a script lights itself: how the room is opened and the flash set off, and what lights up.</summary>
    public static TheoryData<string, bool> ScriptedFlashes => new()
    {
        { "dining room's lightning", true }, { "dining room's lightning", false },
        { "room 201's lightning", true }, { "room 201's lightning", false },
        { "office's static", true }, { "office's static", false },
        { "office's shot", true }, { "office's shot", false },
        { "office's shot, the setting switched in the room", true }, { "office's shot, the setting switched in the room", false },
    };

    /// <summary>
    /// Opens the room and sets the flash off, then returns the object whose light to watch and the
    /// seconds it may take. The office's static is not triggered at all: the room just runs, and
    /// the static comes within the 11 seconds.
    /// </summary>
    private static (HeadlessDriver Room, string Lit, double Within) SetOff(string flash, MemoryPreferences prefs)
    {
        switch (flash)
        {
            case "dining room's lightning":
                var dining = Play.Room("Scane14", prefs: prefs);
                dining.Send("Script", "screamer");
                return (dining, "screamer", 2.5);
            case "room 201's lightning":
                var room = Room201.Open(visits: 1, prefs: prefs);
                room.Touch("doll");
                return (room, "woman", 1);
            case "office's static":
                return (Play.Room("Scane19", prefs: prefs), "noise", 11);
            case "office's shot":
                var office = Play.Room("Scane19", prefs: prefs);
                office.Send("Script", "DeathCrollan");
                return (office, "White", 1.5);
            default:
                // Entered the other way, and switched in the pause menu's settings before the shot.
                prefs.SetInt(Settings.GentleKey, 1 - prefs.GetInt(Settings.GentleKey));
                // The stored value was just inverted, so a gentle case enters with 0 and the menu
                // switch brings it to 1. The caller's expectation thus describes the setting at
                // the moment of the shot, not at the door.
                var switched = Play.Room("Scane19", prefs: prefs);
                SwitchGentle(switched);
                switched.Send("Script", "DeathCrollan");
                return (switched, "White", 1.5);
        }
    }

    [Theory]
    [MemberData(nameof(ScriptedFlashes))]
    public void A_flash_a_script_lights_itself_is_a_dim_slow_glow_when_softened(string flash, bool gentle)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.GentleKey, gentle ? 1 : 0);
        var (d, lit, within) = SetOff(flash, prefs);
        var o = d.Engine.FindOptional(lit)!;
        // Alpha counts only while the picture is shown and its object is active in the hierarchy;
        // otherwise the light is 0, whatever colour is stored.
        float Light() => o.Get<Sprite>() is { } s ? (s.Shown && o.ActiveInHierarchy ? s.Colour.A : 0)
            : o.Get<UiImage>() is { Shown: true } i && o.ActiveInHierarchy ? i.Colour.A : 0;
        // The light frame by frame: the brightest, and how bright it is a twentieth of a second after it first shows.
        float brightest = Light(), early = 0;
        // Minus one means not lit yet, because 0 is a valid time for a flash that shows on the
        // first frame.
        double first = -1;
        for (double t = 0; t < within + 1; t += 1 / 60.0)
        {
            float now = Light();
            if (now > 0 && first < 0) first = t;
            // Keeps the highest alpha of roughly the first three frames at 60 per second. A cut-in
            // is already at its peak there, while a slow glow has to be at half of FlashMost or
            // less.
            if (first >= 0 && t - first <= 0.05) early = Math.Max(early, now);
            brightest = Math.Max(brightest, now);
            d.Wait(1 / 60.0);
        }
        Assert.True(first >= 0, $"the {flash} never lit");
        if (gentle)
        {
            Assert.True(brightest <= GentleScares.FlashMost + 1e-3f, $"the {flash} still flashes at {brightest}");
            Assert.True(early <= GentleScares.FlashMost / 2, $"the {flash} cuts in at {early}");
        }
        else Assert.True(brightest > 0.9f, $"the {flash} is dimmed with the setting off ({brightest})");
        // The loop runs a second past the time allowed, and by then the light must have gone out
        // as well.
        Assert.Equal(0f, Light());
    }

    /// <summary>Soften scares switched in the pause menu's settings, with the room going on under it.</summary>
    private static void SwitchGentle(HeadlessDriver d)
    {
        d.Press("MenuBut");
        d.Wait(0.5);
        d.Press("SettingsBut");
        d.Wait(0.5);
        d.Press("GentleSwitch");
        // Two Escapes back out of the two screens opened above, and each must report that it was
        // taken.
        Assert.True(Keyboard.Escape(d.Engine));
        d.Wait(0.1);
        Assert.True(Keyboard.Escape(d.Engine));
        d.Wait(0.5);
    }

    [Fact]
    public void Softening_turned_off_in_the_office_gives_its_static_back_its_flicker_at_once()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.GentleKey, 1);
        var d = Play.Room("Scane19", prefs: prefs);
        var noise = d.Engine.FindOptional("noise")!;
        d.Wait(10.1);
        Assert.True(GentleScares.Glowing(noise));    // the owner comes in a dim glow
        SwitchGentle(d);
        Assert.False(Settings.GentleOn(prefs));
        // Waits up to a fixed moment of the room's clock, so the time already spent, in the menu
        // or before it, does not shift the check.
        d.Wait(60.35 - d.Engine.Time);              // he has spoken: the static again, as he goes
        Assert.True(noise.Get<Sprite>()!.Shown);
        Assert.True(noise.Get<Animator>()!.IsPlayingClip("flicker"), "the static shows without its flicker");
    }
}
