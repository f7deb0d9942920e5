/*
 * Checks that what is heard is the source's own volume times the level the mixer holds for its
 * kind of sound. The kind comes from the clip's path, unless the source has a Category, which then
 * decides. The tests play the fixture's "Radio", whose own volume is 0.8, and read the level from
 * the voice the audio recorded.
 */
namespace Crollan.Engine.Tests;

/// <summary>The player's volume for each kind of sound, over the volume the scripts give a source.</summary>
public class SoundMixerTests
{
    // The fixture's game gives "ambience/" and "Tapes/" a kind of their own.
    [Theory]
    [InlineData("ambience/ambientForest", SoundCategory.Ambience)]
    [InlineData("Tapes/reel1", SoundCategory.Voices)]
    [InlineData("tapes/reel1", SoundCategory.Effects)]
    [InlineData("sounds/ambience/x", SoundCategory.Effects)]
    [InlineData("", SoundCategory.Effects)]
    public void A_path_tells_its_kind_by_the_games_folders(string path, SoundCategory kind)
    {
        // Folders match from the start of the path and by exact case, so "tapes/" and
        // "sounds/ambience/" both fall back to Effects.
        Assert.Equal(kind, Fixture.Game.SoundKindOf(path));
        var radio = Fixture.Driver().Object("Radio").Get<SoundSource>()!;
        radio.ClipPath = path;
        Assert.Equal(kind, radio.Kind);
    }

    [Fact]
    public void A_playing_voice_follows_the_setting_at_once_and_keeps_the_sources_own_volume()
    {
        var d = Fixture.Driver();
        var radio = d.Object("Radio").Get<SoundSource>()!;
        radio.Play();
        var voice = d.Audio.Voices.Last(v => v.Path == "sounds/hum").Voice;
        Assert.Equal(0.8f, voice.Volume, 3);

        d.Engine.Mixer.Set(SoundCategory.Effects, 0.5f, muted: false);
        // 0.8 of the source times 0.5 of the kind gives 0.4, without playing the sound again.
        Assert.Equal((0.4f, 0.4f), (voice.Volume, radio.HeardVolume));
        d.Engine.Mixer.Set(SoundCategory.Ambience, 0, muted: true);  // another kind: no change
        Assert.Equal(0.4f, voice.Volume, 3);
        d.Engine.Mixer.Set(SoundCategory.Effects, 0.5f, muted: true);
        Assert.Equal(0f, voice.Volume);
        radio.Volume = 1;                                            // the script's change is heard through the mute too
        Assert.Equal((1f, 0f), (radio.Volume, voice.Volume));
        d.Engine.Mixer.Set(SoundCategory.Effects, 2, muted: false);  // kept within 0..1
        // The level 2 is cut to 1 and the source was set to 1 above, so the voice is at 1.
        Assert.Equal(1f, voice.Volume);
    }

    [Fact]
    public void A_kind_given_in_the_content_wins_over_the_path_and_stays_with_a_new_clip()
    {
        var d = Fixture.Driver();
        var radio = d.Object("Radio").Get<SoundSource>()!;
        radio.Category = SoundCategory.Voices;
        radio.ClipPath = "sounds/drip";
        Assert.Equal(SoundCategory.Voices, radio.Kind);
        d.Engine.Mixer.Set(SoundCategory.Voices, 0.25f, muted: false);
        radio.Play();
        // 0.8 times the Voices level of 0.25 gives 0.2. The Effects level would have left it at
        // 0.8.
        Assert.Equal(0.2f, d.Audio.Voices.Last(v => v.Path == "sounds/drip").Voice.Volume, 3);
    }
}
