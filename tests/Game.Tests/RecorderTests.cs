/*
 * Loads reels into the recorder of room 201 and checks the sound, the turning deck and the
 * transcript that scrolls beside them. WithReels opens the room with items in the bag; using a
 * reel on "bobinaPlayer" loads and plays it, and a bare touch then pauses or plays. The loaded
 * reel is kept in the static ButBobina.playerBobina, which is why it is still there when the scene
 * is opened again. Sound and scroll are checked apart, because pausing stops the first and not the
 * second.
 */
using System.Globalization;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The tape recorder in room 201: reels going in for good, playing, pausing, the recording for the language, the scrolling transcript.</summary>
public class RecorderTests
{
    private const string RecorderText = "This is a modern tape recorder. It can playback records. Doesn't seem to have wires or batteries, but a light indicates that it is ON.";

    /// <summary>
    /// Puts the named items in the bag and marks the reels among them as found. Names that are no
    /// reel, such as Crest or Scalpel, match no case and only go into the bag.
    /// </summary>
    private static HeadlessDriver WithReels(int lang = 2, params string[] reels) =>
        Room201.Open(visits: 2, lang: lang, items: reels, state: () =>
        {
            foreach (var reel in reels)
                switch (reel)
                {
                    case "Bobina1": ButBobina.bobina1 = 1; break;
                    case "Bobina2": ButBobina.bobina2 = 1; break;
                    case "Bobina3": ButBobina.bobina3 = 1; break;
                    case "Bobina4": ButBobina.bobina4 = 1; break;
                }
        });

    /// <summary>
    /// This and the two helpers below look the object up on each call, so they still give the right
    /// one after the scene has been opened again.
    /// </summary>
    private static SoundSource Tape(HeadlessDriver d) => d.Obj("bobinaSound").Get<SoundSource>()!;
    private static ScrollArea Scroll(HeadlessDriver d) => d.Obj("Panel").Get<ScrollArea>()!;
    private static Animator Deck(HeadlessDriver d) => d.Obj("bobinaPlayer").Get<Animator>()!;

    [Fact]
    public void The_empty_recorder_is_only_described()
    {
        var d = Room201.Open();
        // The object "2" appears only once a reel is loaded, so it serves as the visible sign of a
        // full recorder.
        Assert.False(d.IsShown("2"));
        d.Touch("bobinaPlayer");
        Assert.Equal(RecorderText, d.RoomText);
        Assert.Empty(d.SoundsPlayed);
        Assert.False(Deck(d).IsPlaying);
        Assert.Equal(0, ButBobina.playerBobina);
    }

    /// <summary>
    /// Language 1 gets the recording ending in "done", and languages 2 to 4 share the one ending in
    /// "eng". The transcript still follows the player's language: language 3 hears tape_2eng and
    /// reads French.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Tapes/tape_1done", "Запись первая.")]
    [InlineData(2, 1, "Tapes/tape_1eng", "Tape one.")]
    [InlineData(3, 2, "Tapes/tape_2eng", "Deuxième bobine.")]
    [InlineData(4, 3, "Tapes/tape_3eng", "Drittes Band, ein Jahr später.")]
    [InlineData(1, 4, "Tapes/tape_4done", "Говорит сторож.")]
    [InlineData(2, 4, "Tapes/tape_4eng", "This is the janitor.")]
    public void A_reel_leaves_the_bag_for_the_recorder_and_plays_in_Russian_or_else_English(int lang, int reel, string recording, string transcriptStart)
    {
        var d = WithReels(lang, "Bobina" + reel, "Crest");
        d.Use("Bobina" + reel, "bobinaPlayer");
        Assert.Contains($"Hear{reel}Bobina", d.Events);
        // Crest stays, so loading takes out the used reel and nothing else.
        Assert.Equal(new[] { "Crest" }, Play.Bag);
        Assert.Equal(reel, ButBobina.playerBobina);
        // The found mark stays 1 after the reel has left the bag, so having found a reel and
        // carrying it are separate facts.
        Assert.Equal(1, reel switch { 1 => ButBobina.bobina1, 2 => ButBobina.bobina2, 3 => ButBobina.bobina3, _ => ButBobina.bobina4 });
        Assert.True(d.IsShown("2"));
        Assert.Equal(recording, Tape(d).ClipPath);
        Assert.True(Tape(d).IsPlaying);
        Assert.Contains("bobinaSound", d.SoundsPlayed);
        Assert.True(Deck(d).IsPlayingClip("playBobina"));
        Assert.StartsWith(transcriptStart, d.RoomText);
    }

    [Fact]
    public void A_bare_touch_pauses_and_plays_again_and_the_transcript_scrolls_on_regardless()
    {
        var d = WithReels(2, "Bobina1");
        d.Use("Bobina1", "bobinaPlayer");
        var scroll = Scroll(d);
        Assert.True(scroll.ContentHeight > 236, $"the transcript needs room to scroll ({scroll.ContentHeight})");
        // Position 1 is the top of the text and 0 its end, so scrolling lowers the number.
        Assert.Equal(1f, scroll.VerticalPosition);
        d.Wait(4.5);
        // The scroll has begun but hardly moved. An even run over 38 seconds would already be at
        // about 0.88 after 4.5 seconds, below this range, so the text must rest or creep at first.
        Assert.InRange(scroll.VerticalPosition, 0.9f, 0.999f);

        d.Touch("bobinaPlayer");
        Assert.False(Tape(d).IsPlaying);
        Assert.False(Deck(d).IsPlaying);
        float pausedAt = scroll.VerticalPosition;
        d.Wait(3);
        // Three seconds with the tape and the deck stopped still move the text by more than 0.05,
        // so the scroll does not wait for the sound.
        Assert.True(scroll.VerticalPosition < pausedAt - 0.05f);

        d.Touch("bobinaPlayer");
        Assert.True(Tape(d).IsPlaying);
        Assert.True(Deck(d).IsPlayingClip("playBobina"));
        Assert.Equal(1f, scroll.VerticalPosition);
        // Played again, the scroll starts over and creeps to the end in some 38 seconds.
        d.Wait(37);
        // These two checks bracket the end: close to it after 37 seconds, exactly at 0 after 39. A
        // change of scroll speed or text length can break either.
        Assert.InRange(scroll.VerticalPosition, 0f, 0.05f);
        d.Wait(2);
        Assert.Equal(0f, scroll.VerticalPosition);

        // Another text in the panel is shown whole and unscrolled.
        d.Touch("201_icon");
        // A height of 0 means there is nothing to scroll, and position 1 drops whatever the
        // transcript had reached.
        Assert.Equal((0f, 1f), (scroll.ContentHeight, scroll.VerticalPosition));
    }

    [Fact]
    public void A_second_reel_replaces_the_first_for_good_while_it_plays()
    {
        var d = WithReels(2, "Bobina1", "Bobina3");
        d.Use("Bobina1", "bobinaPlayer");
        // Lets the first tape get well under way, so the second reel goes in during play and
        // without a pause before it.
        d.Wait(10);
        d.Use("Bobina3", "bobinaPlayer");
        Assert.Equal(3, ButBobina.playerBobina);
        // Both reels are gone: the first is not handed back when the second takes its place.
        Assert.Empty(inven.invList);
        Assert.Equal("Tapes/tape_3eng", Tape(d).ClipPath);
        Assert.True(Tape(d).IsPlaying);
        Assert.StartsWith("Reel three, a year on.", d.RoomText);
        Assert.Equal((1, 1), (ButBobina.bobina1, ButBobina.bobina3));
    }

    [Fact]
    public void Anything_but_a_reel_does_not_fit_the_recorder()
    {
        var d = WithReels(2, "Scalpel");
        d.Use("Scalpel", "bobinaPlayer");
        Assert.Equal(Room201.CantUse, d.RoomText);
        Assert.Equal(0, ButBobina.playerBobina);
        // A refused item stays in the bag, unlike a reel.
        Assert.Single(inven.invList);
    }

    [Fact]
    public void Back_in_the_room_the_loaded_reel_plays_at_the_first_touch()
    {
        var d = WithReels(2, "Bobina2");
        d.Use("Bobina2", "bobinaPlayer");
        d.Engine.OpenScene("Scane13");
        d.Wait(0.7);
        Assert.True(d.IsShown("2"));
        // The reel is loaded but silent after the scene opens, so the first touch must start it
        // and not count as a pause.
        Assert.False(Tape(d).IsPlaying);
        d.Touch("bobinaPlayer");
        Assert.True(Tape(d).IsPlaying);
        Assert.Equal("Tapes/tape_2eng", Tape(d).ClipPath);
        Assert.StartsWith("Reel two.", d.RoomText);
    }

    /// <summary>The transcripts keep the lengths the panel's scroll is timed for, in every language.</summary>
    [Fact]
    public void Every_transcript_exists_in_four_languages_at_its_length()
    {
        // Reads the game's own content with no room open, so the texts are checked as they are
        // stored.
        var texts = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts)).Texts;
        // Shortest and longest length for each reel, both included, with reel 1 at index 0. One
        // range serves all four languages, so a translation of reel 4 must have 430 to 520
        // characters. A missing text is null and fails as well.
        var lengths = new[] { (500, 620), (500, 690), (580, 700), (430, 520) };
        for (int reel = 1; reel <= 4; reel++)
            for (int lang = 1; lang <= 4; lang++)
                Assert.InRange(texts.Get(lang, "scane13.tape" + reel)!.Length, lengths[reel - 1].Item1, lengths[reel - 1].Item2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_transcript_has_room_for_itself_in_the_panel_at_either_screen_shape(int width, int height)
    {
        float wide = ButBobina.TranscriptHeight(620, width, height);
        // The lower bound is the one the scroll test needs. The failure message uses the invariant
        // culture, so the number reads the same on any machine.
        Assert.True(wide > 236 && wide < 900, wide.ToString(CultureInfo.InvariantCulture));
        // For the same first argument the 4:3 screen must give the greater height, so the result
        // may not ignore the screen's shape.
        Assert.True(ButBobina.TranscriptHeight(620, 1024, 768) > ButBobina.TranscriptHeight(620, 1280, 720));
    }
}
