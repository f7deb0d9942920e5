/*
 * Checks that sounds which tell the player something can also be read. The Captions table gives
 * each clip a text key, or null if the clip tells nothing; the first test holds it against the
 * sound files on disk and the texts in four languages. The others turn the setting on through
 * preferences, play clips on a sound source in a room and read the strip's words, timing and place
 * on the screen.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Captions: every sound the game holds is marked as telling or not, every telling one has words in the
/// four languages, and with the setting on each shows them in the caption strip, clear of the text
/// panel and the choices on a wide and a narrow screen.
/// </summary>
public class CaptionTests
{
    /// <summary>
    /// Read from the real content folder, so a newly added sound is covered by these tests without
    /// being listed here.
    /// </summary>
    private static readonly string Resources = Path.Combine(ContentLibrary.Locate(), "resources");

    /// <summary>Every sound file of the content, by its clip name.</summary>
    private static IEnumerable<string> SoundFiles() =>
        Directory.EnumerateFiles(Resources, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".ogg", StringComparison.Ordinal) || f.EndsWith(".wav", StringComparison.Ordinal))
            .Select(f => Path.GetFileNameWithoutExtension(f)).Distinct();

    [Fact]
    public void Every_sound_the_game_holds_is_marked_and_every_telling_one_has_words_in_four_languages()
    {
        // The room itself does not matter here; it is opened to get at the engine's loaded texts.
        var d = Play.Room("Scane10");
        // Builds messages and expects none, so a failure names every unmarked clip at once and not
        // just the first.
        Assert.Empty(SoundFiles().Where(c => !Captions.Clips.ContainsKey(c)).Select(c => $"{c} is marked neither telling nor not"));
        var missing = new List<string>();
        foreach (var (clip, key) in Captions.Clips)
        {
            // A null key means the clip was looked at and marked as not telling, which differs
            // from being absent from the table.
            if (key is null) continue;
            for (int lang = 1; lang <= 4; lang++)
                if (d.Engine.Texts.Get(lang, key) is not { Length: > 0 }) missing.Add($"{clip}: no {key} in language {lang}");
        }
        Assert.Empty(missing);
        // The text mode tells no sound that the table does not call telling.
        var told = d.Engine.Texts.Keys(2).Where(k => k.StartsWith("sound.", StringComparison.Ordinal)).Select(k => k["sound.".Length..]);
        // Checks the opposite direction: a text named "sound.x" must belong to a clip x that has a
        // sound key, or the text mode would tell of a sound that captions leave out.
        Assert.DoesNotContain(told, c => Captions.SoundKeyOf(c) is null);
    }

    /// <summary>Plays a clip on a sound object of the room, as a script would.</summary>
    private static SoundSource PlayClip(HeadlessDriver d, string clipPath)
    {
        // Borrows the sound source of the object "ok", which has to exist in each room used here.
        // Playing a new clip replaces the path of the one before.
        var source = d.Engine.FindOptional("ok")!.Get<SoundSource>()!;
        source.ClipPath = clipPath;
        source.Play();
        return source;
    }

    /// <summary>
    /// Gives an empty string both when no strip has been created yet and when it exists but is
    /// hidden. Tests can thus ask for "no caption" without knowing which of the two it is.
    /// </summary>
    private static string Strip(HeadlessDriver d) =>
        d.Engine.FindOptional(CaptionStrip.TemplateName + "(Clone)")?.Get<CaptionStrip>() is { } s && d.IsShown(CaptionStrip.TemplateName + "(Clone)") ? s.Words : "";

    [Fact]
    public void With_captions_on_every_telling_sound_and_voice_shows_its_words_in_each_language_and_off_none_does()
    {
        // Turns each file into the path a script would use: relative, with forward slashes and
        // without the four letters of ".ogg". For example, "sounds/doorbell.ogg" becomes
        // "sounds/doorbell".
        var files = Directory.EnumerateFiles(Resources, "*.ogg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Resources, f).Replace('\\', '/')[..^4]).ToList();
        for (int lang = 1; lang <= 4; lang++)
        {
            var prefs = new MemoryPreferences();
            prefs.SetInt(Settings.CaptionsKey, 1);
            var d = Play.Room("Scane10", lang, prefs);
            var silent = new List<string>();
            foreach (var path in files)
            {
                // Takes the part after the last slash. With no slash the index is -1, so the slice
                // starts at 0 and keeps the whole name.
                string clip = path[(path.LastIndexOf('/') + 1)..];
                if (Captions.KeyOf(clip) is not { } key) continue;
                PlayClip(d, path);
                // Long texts are shown piece by piece, so only the first piece can be expected
                // right after the clip starts.
                string first = CaptionStrip.Split(d.Engine.Texts.Get(lang, key)!)[0];
                if (!Strip(d).Split('\n').Contains(first)) silent.Add($"{clip} in language {lang}: \"{Strip(d)}\"");
                // Empties the strip before the next clip, so that words left from this one cannot
                // pass for its caption.
                CaptionStrip.Clear(d.Engine);
            }
            Assert.Empty(silent);
        }

        // No preferences are passed, so the captions setting has not been turned on for this room.
        var off = Play.Room("Scane10");
        PlayClip(off, "sounds/knockHard");
        Assert.Equal("", Strip(off));
    }

    [Fact]
    public void A_caption_stays_while_its_sound_plays_a_speech_runs_sentence_by_sentence_and_the_strip_steps_aside_for_a_scare()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.CaptionsKey, 1);
        var d = Play.Room("Scane10", prefs: prefs);
        PlayClip(d, "sounds/doorbell");
        Assert.Equal("The doorbell rings.", Strip(d));
        d.Wait(CaptionStrip.Least + 3);
        Assert.Equal("", Strip(d));

        var tape = PlayClip(d, "Tapes/tape_1eng");
        string[] sentences = CaptionStrip.Split(d.Engine.Texts.Get(2, "scane13.tape1")!);
        Assert.True(sentences.Length > 3);
        Assert.Equal(sentences[0], Strip(d));
        // A sentence stays for its length times PerLetter, but not less than Least. The extra 0.1
        // s steps just past that limit, to where the second sentence must show while the tape
        // still plays.
        d.Wait(Math.Max(CaptionStrip.Least, sentences[0].Length * CaptionStrip.PerLetter) + 0.1);
        Assert.Equal(sentences[1], Strip(d));
        Assert.True(tape.IsPlaying);

        // The room 202 face: while it shows, the strip gives way to it.
        var room = Play.Room("Scane15", prefs: prefs);
        PlayClip(room, "sounds/room202Cold");
        Assert.NotEqual("", Strip(room));
        // The face is forced on by hand: active, shown and opaque, whether it is drawn by a sprite
        // or an interface image. One frame then lets the strip notice it and hide.
        var face = room.Engine.FindOptional("Screamer")!;
        face.ActiveSelf = true;
        if (face.Get<Sprite>() is { } sprite) { sprite.Shown = true; sprite.Colour = sprite.Colour with { A = 1 }; }
        if (face.Get<UiImage>() is { } image) { image.Shown = true; image.Colour = image.Colour with { A = 1 }; }
        room.Frame();
        Assert.Equal("", Strip(room));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_strip_lies_clear_of_the_text_panel_and_the_choices_on_a_wide_and_a_narrow_screen(int width, int height)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.CaptionsKey, 1);
        // The text size setting is raised from its unset state as well, so the layout is tried
        // with that option on.
        prefs.SetInt(Settings.TextSizeKey, 1);
        var d = Play.Room("Scane10", prefs: prefs, width: width, height: height);
        PlayClip(d, "dial/youknow_new");
        ScreenRect At(string name) => d.Engine.Layout.Place(d.Engine.FindOptional(name)!, width, height).Rect;
        var strip = At(CaptionStrip.TemplateName + "(Clone)");
        foreach (var other in new[] { "TextPanel", "Choices", "MenuBut", "BagBut" })
        {
            var o = At(other);
            // The rectangles are clear of each other if their overlap has no width or no height,
            // so touching edges are allowed.
            Assert.True(strip.Intersect(o) is { W: <= 0 } or { H: <= 0 }, $"the strip {strip} covers {other} {o} at {width}x{height}");
        }
        Assert.True(strip.X >= 0 && strip.Y >= 0 && strip.X + strip.W <= width && strip.Y + strip.H <= height);
        // Drawn after the choices and before the bag, a scare's face and the death screen.
        var canvas = d.Engine.FindOptional("Canvas")!;
        // Siblings are drawn in index order, so the strip must come directly after the choices and
        // before the death screen, which then covers it.
        int at = d.Engine.FindOptional(CaptionStrip.TemplateName + "(Clone)")!.SiblingIndex;
        Assert.Equal(canvas.FindDescendant("Choices")!.SiblingIndex + 1, at);
        Assert.True(at < canvas.FindDescendant("DeathScreen")!.SiblingIndex);
    }
}
