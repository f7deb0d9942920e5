/*
 * Walks the diary screen from opening to closing in a headless game. Enter resets the static game
 * state, marks pages and tapes as found and starts a room; OpenDiary then goes through the bag,
 * and each test presses buttons and reads back pictures, texts, sounds and events. The language,
 * found flags and bag are shared statics, so they have to be in place before the diary opens.
 * Scane13 is the room where tapes play, while in Scane15 they only give a hint.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The diary screen opened from the bag: exactly the pages and tapes found, a page on its sheet and
/// closed again, the tapes waiting while a page is open, tapes played only where the recorder stands,
/// and the back button giving the room back.
/// </summary>
public class DiaryScreenTests
{
    /// <summary>Into a room with the diary in the bag and these pages and tapes found, as the save slot would restore them.</summary>
    private static HeadlessDriver Enter(string scene, int[] pages, int[] tapes, int lang = 2)
    {
        // The reset has to come first: language, found flags and bag are static, so values left by
        // an earlier test would add buttons here. Everything is set before Start so that the scene
        // opens with it.
        GameState.ResetProcess();
        ButMenu.lang = lang;
        // Page 3 sets the number keyed "diary3" and tape 2 the one keyed "bobina2". First throws
        // on a number with no such key, so a mistyped page fails here and not later as a missing
        // button.
        foreach (var p in pages) SaveSlot.Numbers.First(n => n.Key == "diary" + p).Set(1);
        foreach (var t in tapes) SaveSlot.Numbers.First(n => n.Key == "bobina" + t).Set(1);
        inven.invList.Add(new invBase(1, "Diary"));
        var d = new HeadlessDriver(CrollanHouse.Definition);
        d.Start(scene);
        d.Wait(0.7);
        return d;
    }

    /// <summary>
    /// Expects the bag closed with the Diary in it, because BagBut is a toggle. Hands back the same
    /// driver so that it can be chained onto Enter.
    /// </summary>
    private static HeadlessDriver OpenDiary(HeadlessDriver d)
    {
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Diary");
        d.Wait(0.3);
        Assert.True(d.Exists("Diary(Clone)"));
        return d;
    }

    /// <summary>
    /// Shown filters this array, so its result keeps this order; expected lists must follow it too,
    /// pages before tapes, as Assert.Equal compares position by position.
    /// </summary>
    private static readonly string[] AllButtons =
        { "Diary1But", "Diary2But", "Diary3But", "Bobina1But", "Bobina2But", "Bobina3But", "Bobina4But" };

    private static string[] Shown(HeadlessDriver d) => AllButtons.Where(d.IsShown).ToArray();

    /// <summary>
    /// Separate from IsShown, since a tape button can be visible and still refuse a press.
    /// </summary>
    private static bool Pressable(HeadlessDriver d, string name) => d.Engine.FindOptional(name)!.Get<UiButton>()!.Clickable;

    /// <summary>
    /// Null means that no page is open, whether the sheet was never made or has been removed; a
    /// removed sheet may not count as open.
    /// </summary>
    private static string? PageText(HeadlessDriver d) =>
        d.Engine.FindOptional("diarySheet(Clone)") is { Removed: false } sheet
            ? sheet.SelfAndDescendants().First(o => o.Name == "diaryText").Get<UiText>()!.Text : null;

    private static SoundSource Recorder(HeadlessDriver d) => d.Engine.FindOptional("bobinaSound")!.Get<SoundSource>()!;

    private static readonly TextTable Texts = TextTable.Load(Path.Combine(ContentLibrary.Locate(), "text"));
    /// <summary>
    /// Reads language 2, so it only matches screens opened in that language; Page(1) is the text
    /// under "note.diary1".
    /// </summary>
    private static string Page(int n) => Texts.Get(2, "note.diary" + n)!;

    [Theory]
    [InlineData(new[] { 3 }, new int[0], new[] { "Diary3But" })]
    [InlineData(new[] { 1, 2 }, new[] { 2, 4 }, new[] { "Diary1But", "Diary2But", "Bobina2But", "Bobina4But" })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, 4 }, new[] { "Diary1But", "Diary2But", "Diary3But", "Bobina1But", "Bobina2But", "Bobina3But", "Bobina4But" })]
    [InlineData(new int[0], new[] { 1 }, new[] { "Bobina1But" })]
    public void The_screen_lists_exactly_the_pages_and_tapes_found(int[] pages, int[] tapes, string[] buttons)
    {
        var d = OpenDiary(Enter("Scane15", pages, tapes));
        Assert.Equal(buttons, Shown(d));
        // With only page 3 found, the other six buttons are each pressed and must throw, which
        // proves them unreachable and not just missing from the list.
        foreach (var hidden in AllButtons.Except(buttons))
            Assert.Throws<DriverException>(() => d.Press(hidden));
        Assert.Contains("ok", d.SoundsPlayed);
        Assert.Empty(Room202Tests.Spots(d));         // the room is dead behind the diary
        Assert.Equal("diary/backEng", d.Engine.FindOptional("BackBut")!.Get<UiImage>()!.Sprite);
        Assert.Equal("Diary pages", d.TextOf("PagesTitle"));
        d.NothingMissed();
    }

    [Fact]
    public void A_page_opens_on_its_sheet_turns_to_another_page_and_closes_when_pressed_again()
    {
        var d = OpenDiary(Enter("Scane15", new[] { 1, 2, 3 }, new[] { 2 }));
        d.Press("Diary1But");
        Assert.Equal(Page(1), PageText(d));
        Assert.Contains("ShowListFromDiary", d.Events);
        Assert.Contains("paperFlip", d.SoundsPlayed);
        Assert.False(Pressable(d, "Bobina2But"));     // the tapes wait while a page is open
        Assert.True(d.IsShown("Bobina2But"));

        // Kept to show that turning a page changes the text on the same sheet object and does not
        // lay a second one over it.
        var sheet = d.Engine.FindOptional("diarySheet(Clone)");
        d.Press("Diary2But");
        Assert.Equal(Page(2), PageText(d));
        Assert.Same(sheet, d.Engine.FindOptional("diarySheet(Clone)"));

        d.Press("Diary2But");
        Assert.Null(PageText(d));
        Assert.True(Pressable(d, "Bobina2But"));
        // Three flips so far: page 1 opened, turned to page 2, page 2 closed.
        Assert.Equal(3, d.SoundsPlayed.Count(s => s == "paperFlip"));

        d.Press("Diary3But");
        Assert.Equal(Page(3), PageText(d));
        d.Press("Diary3But");
        Assert.Null(PageText(d));
        d.NothingMissed();
    }

    [Theory]
    [InlineData(1, "Вы слишком далеко от проигрывателя!")]
    [InlineData(2, "You're too far away from the recorder!")]
    [InlineData(3, "Tu es trop loin de l'enregistrement!")]
    [InlineData(4, "Sie sind zu weit vom Spieler!")]
    public void Away_from_the_recorder_a_tape_only_says_it_is_too_far(int lang, string sentence)
    {
        var d = OpenDiary(Enter("Scane15", new int[0], new[] { 1 }, lang));
        // Only language 1 has its own back picture; 2, 3 and 4 share the English one.
        Assert.Equal(lang == 1 ? "diary/backRus" : "diary/backEng", d.Engine.FindOptional("BackBut")!.Get<UiImage>()!.Sprite);
        Assert.False(d.IsShown("ToFarText"));
        d.Press("Bobina1But");
        Assert.Equal(sentence, d.TextOf("ToFarText"));
        Assert.True(d.IsShown("ToFarText"));
        Assert.Contains("ShowFarAwayText", d.Events);
        Assert.DoesNotContain("PlayBobinaFromDiary", d.Events);
        d.Wait(3);
        Assert.False(d.IsShown("ToFarText"));
    }

    [Fact]
    public void In_room_201_a_tape_plays_stops_when_pressed_again_and_gives_way_to_another()
    {
        var d = OpenDiary(Enter("Scane13", new[] { 1 }, new[] { 1, 2 }));
        d.Press("Bobina2But");
        Assert.Contains("PlayBobinaFromDiary", d.Events);
        Assert.Equal("Tapes/tape_2eng", Recorder(d).ClipPath);
        Assert.True(Recorder(d).IsPlaying);
        d.Wait(0.5);
        d.Press("Bobina2But");
        Assert.False(Recorder(d).IsPlaying);

        // Tape 2 is playing again when tape 1 is pressed, so one press is enough to switch; no
        // stop is needed in between.
        d.Press("Bobina2But");
        d.Press("Bobina1But");
        Assert.Equal("Tapes/tape_1eng", Recorder(d).ClipPath);
        Assert.True(Recorder(d).IsPlaying);

        d.Press("Diary1But");                         // a page stops the tape
        Assert.False(Recorder(d).IsPlaying);
        d.Press("Diary1But");
        d.Press("Bobina1But");                        // and the tape starts afresh, not "stopped again"
        Assert.True(Recorder(d).IsPlaying);
    }

    [Theory]
    [InlineData(1, "Tapes/tape_3done")]
    [InlineData(2, "Tapes/tape_3eng")]
    public void Each_language_hears_its_own_recording_of_a_tape(int lang, string recording)
    {
        var d = OpenDiary(Enter("Scane13", new int[0], new[] { 3 }, lang));
        d.Press("Bobina3But");
        Assert.Equal(recording, Recorder(d).ClipPath);
        Assert.True(Recorder(d).IsPlaying);
        // ClipPath only proves which name was asked for; the absence of a Resource miss shows that
        // the recording was found as well.
        Assert.DoesNotContain(d.Engine.Misses.All, m => m.Kind == MissKind.Resource);
    }

    [Fact]
    public void The_back_button_closes_the_screen_and_gives_the_room_back_after_a_moment()
    {
        var d = OpenDiary(Enter("Scane15", new[] { 2 }, new int[0]));
        d.Press("Diary2But");
        d.Press("BackBut");
        Assert.Contains("trueSound", d.SoundsPlayed);
        // The room stays dead after the press: the screen is still there at 0.25 s and gone by
        // 0.35 s, and only then do the hotspots return.
        Assert.Empty(Room202Tests.Spots(d));
        d.Wait(0.25);
        Assert.True(d.Exists("Diary(Clone)"));
        d.Wait(0.1);
        Assert.False(d.Exists("Diary(Clone)"));
        // Page 2 was left open on purpose: its sheet has to go together with the screen.
        Assert.False(d.Exists("diarySheet(Clone)"));
        Assert.Equal(new[] { "202_icon", "picAgly", "typewriter", "underBed" }, Room202Tests.Spots(d));
        Assert.Equal("", inven.invObjName);           // the diary is never selected
    }

    [Fact]
    public void The_narrow_screen_sets_the_camera_for_the_diary_too()
    {
        // Set up by hand because Enter always uses the default screen size and this test needs
        // 1024 by 768.
        GameState.ResetProcess();
        ButMenu.lang = 2;
        ButDiary.diary1 = 1;
        inven.invList.Add(new invBase(1, "Diary"));
        var d = new HeadlessDriver(CrollanHouse.Definition, width: 1024, height: 768);
        d.Start("Scane15");
        d.Wait(0.7);
        // The size is forced to 5 and wide set only after the scene has started, so the 6.5 read
        // below can come only from opening the diary, not from the room's own start.
        d.Engine.FindOptional("Main Camera")!.Get<Camera>()!.OrthographicSize = 5;
        ButMenu.wide = 1;
        OpenDiary(d);
        Assert.Equal(6.5f, d.Engine.FindOptional("Main Camera")!.Get<Camera>()!.OrthographicSize);
        d.Press("Diary1But");
        Assert.Equal(Page(1), PageText(d));
    }
}
