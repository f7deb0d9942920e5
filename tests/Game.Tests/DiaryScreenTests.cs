using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The diary screen opened from the bag: exactly the pages and tapes found, a page on its sheet and
/// closed again, the tapes waiting while a page is open, tapes played only where the recorder stands,
/// and the back button giving the room back.
/// </summary>
public class DiaryScreenTests
{
    /// <summary>
    /// The real content with room 201 standing by when it is not built yet (a bare room with the
    /// frame and the recorder's sound object), and the recordings of tapes 1, 2 and 4 in place where
    /// they are missing. Tape 3's English recording is taken away, to hear a missing one.
    /// </summary>
    private static readonly Lazy<string> Content = new(() =>
    {
        string real = ContentLibrary.Locate();
        string dir = Path.Combine(Path.GetTempPath(), $"crollan-diary-{Environment.ProcessId}");
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        Stage.CopyDir(real, dir);
        string room201 = Path.Combine(dir, "scenes", "Scane13.yaml");
        if (!File.Exists(room201))
            File.WriteAllText(room201, """
                include: [roomFrame]
                objects:
                  - name: Script
                    scripts: [StageRoom]
                  - { name: bobinaSound, sound: { clip: sounds/shepot } }
                """);
        string tapes = Path.Combine(dir, "resources", "Tapes");
        Directory.CreateDirectory(tapes);
        foreach (var name in new[] { "tape_1eng", "tape_2eng", "tape_4eng", "tape_1done", "tape_2done", "tape_3done", "tape_4done" })
        {
            string file = Path.Combine(tapes, name + ".ogg");
            if (!File.Exists(file)) File.Copy(Path.Combine(dir, "resources", "sounds", "shepot.ogg"), file);
        }
        File.Delete(Path.Combine(tapes, "tape_3eng.ogg"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        };
        return dir;
    });

    /// <summary>Into a room with the diary in the bag and these pages and tapes found, as the save slot would restore them.</summary>
    private static HeadlessDriver Enter(string scene, int[] pages, int[] tapes, int lang = 2)
    {
        GameState.ResetProcess();
        ButMenu.lang = lang;
        foreach (var p in pages) SaveSlot.Numbers.First(n => n.Key == "diary" + p).Set(1);
        foreach (var t in tapes) SaveSlot.Numbers.First(n => n.Key == "bobina" + t).Set(1);
        inven.invList.Add(new invBase(1, "Diary"));
        var d = new HeadlessDriver(CrollanHouse.Definition, contentDir: Content.Value, moreScripts: typeof(StageRoom).Assembly);
        d.Start(scene);
        d.Wait(0.7);
        return d;
    }

    private static HeadlessDriver OpenDiary(HeadlessDriver d)
    {
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Diary");
        d.Wait(0.3);
        Assert.True(d.Exists("Diary(Clone)"));
        return d;
    }

    private static readonly string[] AllButtons =
        { "Diary1But", "Diary2But", "Diary3But", "Bobina1But", "Bobina2But", "Bobina3But", "Bobina4But" };

    private static string[] Shown(HeadlessDriver d) => AllButtons.Where(d.IsShown).ToArray();

    private static bool Pressable(HeadlessDriver d, string name) => d.Engine.FindOptional(name)!.Get<UiButton>()!.Clickable;

    private static string? PageText(HeadlessDriver d) =>
        d.Engine.FindOptional("diarySheet(Clone)") is { Removed: false } sheet
            ? sheet.SelfAndDescendants().First(o => o.Name == "diaryText").Get<UiText>()!.Text : null;

    private static SoundSource Recorder(HeadlessDriver d) => d.Engine.FindOptional("bobinaSound")!.Get<SoundSource>()!;

    private static readonly TextTable Texts = TextTable.Load(Path.Combine(ContentLibrary.Locate(), "text"));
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
        foreach (var hidden in AllButtons.Except(buttons))
            Assert.Throws<DriverException>(() => d.Press(hidden));
        Assert.Contains("ok", d.SoundsPlayed);
        Assert.Empty(Room202Tests.Spots(d));         // the room is dead behind the diary
        Assert.Equal("diary/backEng", d.Engine.FindOptional("BackBut")!.Get<UiImage>()!.Sprite);
        Assert.Equal("Diary pages", d.TextOf("PagesTitle"));
        d.NothingMissed(scenesToo: false);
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

        var sheet = d.Engine.FindOptional("diarySheet(Clone)");
        d.Press("Diary2But");
        Assert.Equal(Page(2), PageText(d));
        Assert.Same(sheet, d.Engine.FindOptional("diarySheet(Clone)"));

        d.Press("Diary2But");
        Assert.Null(PageText(d));
        Assert.True(Pressable(d, "Bobina2But"));
        Assert.Equal(3, d.SoundsPlayed.Count(s => s == "paperFlip"));

        d.Press("Diary3But");
        Assert.Equal(Page(3), PageText(d));
        d.Press("Diary3But");
        Assert.Null(PageText(d));
        d.NothingMissed(scenesToo: false);
    }

    [Theory]
    [InlineData(1, "Вы слишком далеко от проигравателя!")]
    [InlineData(2, "You're too far away from the recorder!")]
    [InlineData(3, "Tu es trop loin de l'enregistrement!")]
    [InlineData(4, "Sie sind zu weit vom Spieler!")]
    public void Away_from_the_recorder_a_tape_only_says_it_is_too_far(int lang, string sentence)
    {
        var d = OpenDiary(Enter("Scane15", new int[0], new[] { 1 }, lang));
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

    [Fact]
    public void A_Russian_game_hears_the_Russian_recording_and_a_missing_recording_is_silent()
    {
        var d = OpenDiary(Enter("Scane13", new int[0], new[] { 3 }, lang: 1));
        d.Press("Bobina3But");
        Assert.Equal("Tapes/tape_3done", Recorder(d).ClipPath);
        Assert.True(Recorder(d).IsPlaying);

        var e = OpenDiary(Enter("Scane13", new int[0], new[] { 3 }));
        e.Press("Bobina3But");
        Assert.Equal("Tapes/tape_3eng", Recorder(e).ClipPath);
        Assert.False(Recorder(e).IsPlaying);
        Assert.Contains(e.Engine.Misses.All, m => m.Kind == MissKind.Resource && m.What == "Tapes/tape_3eng");
    }

    [Fact]
    public void The_back_button_closes_the_screen_and_gives_the_room_back_after_a_moment()
    {
        var d = OpenDiary(Enter("Scane15", new[] { 2 }, new int[0]));
        d.Press("Diary2But");
        d.Press("BackBut");
        Assert.Contains("trueSound", d.SoundsPlayed);
        Assert.Empty(Room202Tests.Spots(d));
        d.Wait(0.25);
        Assert.True(d.Exists("Diary(Clone)"));
        d.Wait(0.1);
        Assert.False(d.Exists("Diary(Clone)"));
        Assert.False(d.Exists("diarySheet(Clone)"));
        Assert.Equal(new[] { "202_icon", "picAgly", "typewriter", "underBed" }, Room202Tests.Spots(d));
        Assert.Equal("", inven.invObjName);           // the diary is never selected
    }

    [Fact]
    public void The_narrow_screen_sets_the_camera_for_the_diary_too()
    {
        GameState.ResetProcess();
        ButMenu.lang = 2;
        ButDiary.diary1 = 1;
        inven.invList.Add(new invBase(1, "Diary"));
        var d = new HeadlessDriver(CrollanHouse.Definition, width: 1024, height: 768);
        d.Start("Scane15");
        d.Wait(0.7);
        d.Engine.FindOptional("Main Camera")!.Get<Camera>()!.OrthographicSize = 5;
        ButMenu.wide = 1;
        OpenDiary(d);
        Assert.Equal(6.5f, d.Engine.FindOptional("Main Camera")!.Get<Camera>()!.OrthographicSize);
        d.Press("Diary1But");
        Assert.Equal(Page(1), PageText(d));
    }
}
