using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The end scene: waking in the car, the last letter, the last scare, the credits; and the announcement of the second part.</summary>
public class EndingTests
{
    private static readonly string[] Credits = { "Show1Titles", "Show2Titles", "Show3Titles", "Show4Titles", "Show5Titles" };

    /// <summary>The end scene as the escape from the office opens it, in a game that has been saved before.</summary>
    private static HeadlessDriver EndScene(int lang = 2, MemoryPreferences? prefs = null, int width = 1280, int height = 720)
    {
        prefs ??= Office.Saved(1, "Revolver").Preferences;
        return Play.Room("Scane20", lang, prefs, width, height);
    }

    /// <summary>The captions that "textCar" shows, in order, read every quarter second while they are visible.</summary>
    private static List<string> ReadCaptions(HeadlessDriver d, double seconds)
    {
        var seen = new List<string>();
        for (double t = 0; t < seconds; t += 0.25)
        {
            var text = d.Engine.FindOptional("textCar")!.Get<UiText>()!;
            if (text.Colour.A > 0.5f && text.Text.Length > 0 && (seen.Count == 0 || seen[^1] != text.Text)) seen.Add(text.Text);
            d.Wait(0.25);
        }
        return seen;
    }

    private static bool CarRunning(HeadlessDriver d) => d.Engine.FindOptional("carMove")!.Get<SoundSource>()!.IsPlaying;

    [Fact]
    public void The_player_wakes_in_the_car_reads_the_letter_and_only_then_comes_the_scare()
    {
        var d = EndScene();
        Assert.True(CarRunning(d));
        Assert.Equal(1, d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A);
        Assert.Equal(5f, d.Engine.MainCamera!.OrthographicSize);

        var captions = ReadCaptions(d, 23.5);
        Assert.Equal(Office.Texts(d, "end.wakeUp", 3), captions);
        Assert.Equal("You don't care where to go. You've escaped that cursed house, that's all that's important.", captions[1]);
        Assert.Equal(0, d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A);
        Assert.True(d.Exists("endDiary(Clone)"));
        Assert.Contains("paperFlip", d.SoundsPlayed);

        // The letter stays until the player puts it down: no scare, no credits meanwhile.
        d.Wait(30);
        Assert.DoesNotContain("TakeLastDiary", d.Events);
        Assert.DoesNotContain("Show1Titles", d.Events);
        Assert.True(CarRunning(d));

        d.Press("endDiary(Clone)");                            // the page turns and the signature shows
        Assert.Contains("lastList", d.SoundsPlayed);
        Assert.True(d.IsShown("podpis"));
        Assert.Equal(d.Content.Texts.Get(2, "note.letter2"), d.TextOf("diaryText"));
        d.Press("endDiary(Clone)");                            // put down
        Assert.False(d.Exists("endDiary(Clone)"));
        Assert.Contains("TakeLastDiary", d.Events);
        Assert.Contains("screem", d.SoundsPlayed);
        Assert.False(CarRunning(d));
        d.Wait(0.3);
        Assert.True(d.Engine.FindOptional("head")!.Get<Sprite>()!.Visible && d.Engine.FindOptional("hand")!.Get<Sprite>()!.Visible);
        Assert.DoesNotContain("lastDream", d.SoundsPlayed);
        d.Wait(1.8);
        Assert.Contains("lastDream", d.SoundsPlayed);
        d.Wait(0.3);
        Assert.True(d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A > 0.99f);
    }

    [Fact]
    public void The_credits_report_each_line_in_order_store_the_announcement_as_the_saved_scene_and_leave_two_buttons()
    {
        var prefs = Office.Saved(1, "Revolver").Preferences;
        var d = EndScene(prefs: prefs);
        d.Wait(24);
        d.Press("endDiary(Clone)");
        d.Press("endDiary(Clone)");
        d.Wait(2);
        var lines = ReadCaptions(d, 31);
        Assert.Equal(Office.Texts(d, "end.titles", 5), lines);
        Assert.Equal(new[] { "thanks for playing", "this is not, The End.." }, lines.Skip(3));
        Assert.Equal(Credits.Append("ShowAnons"), d.Events.Where(e => e.StartsWith("Show", StringComparison.Ordinal)));
        Assert.Equal(22, prefs.GetInt(SaveSlot.LevelKey));
        Assert.Equal(20, prefs.GetInt("GameProgress"));        // nothing else of the save changes

        d.Wait(3);
        Assert.Equal("Main/google", d.Engine.FindOptional("store")!.Get<UiImage>()!.Sprite);
        Assert.Equal("Menu", d.LabelOf("menu").Text);
        Assert.True(d.Engine.FindOptional("arm")!.Get<Animator>()!.IsPlayingClip("armRotate"));
        d.Wait(60);                                            // the closing picture stays until a button is pressed
        Assert.Equal("Scane20", d.Scene);
        Assert.Single(d.Events, "ShowAnons");

        // Nothing the end scene reaches for is missing.
        d.NothingMissed("Scane20");
        d.Press("store");
        Assert.Equal(new[] { d.Content.Config.Addresses["secondPartStore"] }, d.Opened);
        d.Press("menu");
        d.Wait(0.1);
        Assert.Equal("MainScreen", d.Scene);

        // "Continue" from the menu now opens the announcement, not the end scene.
        d.Press("ContBut");
        d.Wait(0.7);
        Assert.Equal("Anons", d.Scene);
    }

    [Fact]
    public void The_end_scene_sees_more_on_a_narrow_screen()
    {
        var d = Play.Start(width: 1024, height: 768);        // the menu finds the screen narrow
        d.Engine.OpenScene("Scane20");
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
    }

    [Theory]
    [InlineData("ru", "Меню")]
    [InlineData("en", "Menu")]
    [InlineData("fr", "Menu")]
    [InlineData("de", "Menu")]
    public void More_games_in_the_menu_opens_the_announcement_whose_menu_button_reads_menu(string language, string label)
    {
        var d = Play.Start(language: language);
        d.Press("SecondPart");
        d.Wait(0.6);
        Assert.Equal("Anons", d.Scene);
        Assert.Contains("secondPart", d.Events);
        Assert.Equal(label, d.LabelOf("menu").Text);
        Assert.Equal("Main/google", d.Engine.FindOptional("store")!.Get<UiImage>()!.Sprite);
        Assert.Equal(d.Content.Texts.Get(ButMenu.lang, "ad.title"), d.TextOf("anonsTitle"));
        Assert.DoesNotContain("ShowAnons", d.Events);
        d.NothingMissed("Anons");
    }

    [Fact]
    public void The_announcement_opens_the_second_parts_store_page_or_goes_back_to_the_menu()
    {
        var d = Play.Start();
        d.Engine.OpenScene("Anons");
        Assert.True(d.Press("store"));
        Assert.Equal(new[] { "https://crollanhouse.example/store/part-two" }, d.Opened);
        Assert.Equal(0, d.LabelOf("Notice").Colour.A);

        d.Device.CanOpen = false;                               // no browser on this computer: one line says so
        d.Press("store");
        d.Wait(0.5);
        Assert.StartsWith("The store page could not be opened", d.TextOf("Notice"));
        Assert.Equal(1, d.LabelOf("Notice").Colour.A);

        d.Press("menu");
        d.Wait(0.1);
        Assert.Equal("MainScreen", d.Scene);
    }
}
