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
        return d.Reopen(scene);
    }

    public static TheoryData<string> Scenes => new(Scares.Faces.Select(f => f.Scene).Distinct());

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Softened_each_face_comes_out_of_nothing_over_its_fade_and_each_flash_stays_dim(string scene)
    {
        var d = Room(scene, gentle: true);
        foreach (var face in Scares.Faces.Where(f => f.Scene == scene))
        {
            var clip = Scares.At(d.Engine, face.Owner)!.Get<Animator>()!.Clips[face.Clip];
            string path = face.Picture == face.Owner ? "" : face.Picture[(face.Owner.Length + 1)..];
            var alpha = clip.Tracks.Single(t => t.Path == path && t.Property == "color.a");
            float start = alpha.Keys[0].Time;
            Assert.Equal(0f, (float)alpha.ValueAt(start));
            Assert.True((float)alpha.ValueAt(start + GentleScares.FadeIn / 2) < 0.6f, $"{scene}'s {face.Picture} cuts in");
            Assert.Equal(1f, (float)alpha.ValueAt(start + GentleScares.FadeIn));
        }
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
        Assert.Contains(clip.Tracks.Single().Keys, k => (float)k.Value > 0.8f);
        Assert.Equal(1f, d.Engine.Mixer.ClipGain("manScreamer"));
    }
}
