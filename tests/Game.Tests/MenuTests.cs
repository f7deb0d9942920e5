/*
 * Starts the game at its main menu with chosen preferences, device language or screen size,
 * presses buttons through the headless driver and compares what the player would see and hear.
 * Results are read from labels, colours, sounds, events and the preferences, and also from static
 * fields of ButMenu, which hold the values of the latest start. Tests that need a saved game build
 * its preferences with SavedGame, and those that check storage keep the MemoryPreferences to read
 * it back or start again.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The main menu: language, the saved-game marker, the screen shape and its buttons.</summary>
public class MenuTests
{
    private static string Label(HeadlessDriver d, string button) => d.LabelOf(button).Text;
    private static Rgba LabelColour(HeadlessDriver d, string button) => d.LabelOf(button).Colour;

    /// <summary>
    /// Russian, Ukrainian and Belarusian share code 1, French is 3 and German 4; Spanish stands for
    /// a language without a translation and gets English, code 2.
    /// </summary>
    [Theory]
    [InlineData("ru", 1, "Новая игра")]
    [InlineData("uk", 1, "Новая игра")]
    [InlineData("be", 1, "Новая игра")]
    [InlineData("fr", 3, "Nouvelle partie")]
    [InlineData("de", 4, "Neues Spiel")]
    [InlineData("es", 2, "New Game")]
    [InlineData("en", 2, "New Game")]
    public void The_first_start_takes_the_device_language_and_stores_it(string device, int code, string newGame)
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs, language: device);
        Assert.Equal(code, ButMenu.lang);
        Assert.Equal(code, prefs.GetInt("lang"));
        Assert.Equal(newGame, Label(d, "NewGameBut"));

        // Later the stored choice wins over the device.
        var again = Play.Start(prefs: prefs, language: device == "de" ? "ru" : "de");
        // The second device language is chosen to differ in code from the first: after "uk" stored
        // 1, a restart on "de" would give 4 if the stored choice were ignored.
        Assert.Equal(code, ButMenu.lang);
        Assert.Equal(newGame, Label(again, "NewGameBut"));
    }

    /// <summary>
    /// Alpha of the dark image over the screen: 0 shows the menu fully, values near 1 hide it.
    /// </summary>
    private static float FadeAlpha(HeadlessDriver d) => d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A;

    [Fact]
    public void The_menu_that_opens_the_game_is_there_at_once_and_fades_in_from_the_dark_when_the_player_comes_back()
    {
        var d = Play.Start(prefs: SavedGame.In("Scane10").PastTutorial().Preferences);
        Assert.Equal(0, FadeAlpha(d));
        // One frame is run because a fade that began with the first update would not show in the
        // check before it.
        d.Frame();
        Assert.Equal(0, FadeAlpha(d));

        // The saved game continued, and back from its pause menu: the menu comes out of the dark again.
        d.Press("ContBut");
        d.Wait(3);
        Assert.Equal("Scane10", d.Scene);
        d.Press("MenuBut");
        d.Press("ExitBut");
        // Steps frame by frame to stop as soon as the menu appears, since the fade is over within
        // the 0.5 waited below and a longer wait would miss it. The limit of 200 ends the loop if
        // the menu never comes, and the scene check then fails.
        for (int i = 0; i < 200 && d.Scene != "MainScreen"; i++) d.Frame();
        Assert.Equal("MainScreen", d.Scene);
        Assert.True(FadeAlpha(d) > 0.5f);
        d.Wait(0.5);
        Assert.Equal(0, FadeAlpha(d));
    }

    [Fact]
    public void The_language_button_cycles_through_the_four_languages_storing_each_step()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs, language: "fr");
        var seen = new List<(int, string)>();
        for (int i = 0; i < 4; i++)
        {
            d.Press("LanguageBut");
            seen.Add((prefs.GetInt("lang"), Label(d, "LanguageBut")));
        }
        // From French, code 3, the presses give 4, then wrap to 1, 2 and back to 3. Each label is
        // read after its press, so it is already in the new language; the space ending "Langage "
        // is part of the text compared.
        Assert.Equal(new[] { (4, "Sprache"), (1, "Язык"), (2, "Language"), (3, "Langage ") }, seen);
        Assert.Equal(4, d.SoundsPlayed.Count(s => s == "ok"));
    }

    [Fact]
    public void Without_a_saved_game_continue_is_grey_and_only_refuses()
    {
        var d = Play.Start();
        Assert.Equal(new Rgba(0.8f, 0.8f, 0.8f, 0.45f), LabelColour(d, "ContBut"));
        d.Press("ContBut");
        // Longer than the 0.6 in which a saved room opens in the next test, so still being on the
        // menu shows that no load was started.
        d.Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        Assert.Equal(new[] { "no" }, d.SoundsPlayed);
        Assert.DoesNotContain("LoadGame", d.Events);
    }

    [Fact]
    public void With_a_saved_game_continue_is_white_and_opens_the_saved_room()
    {
        var d = Play.Start(prefs: SavedGame.In("Scane1").PastTutorial().Preferences);
        Assert.Equal(Rgba.White, LabelColour(d, "ContBut"));
        d.Press("ContBut");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
        Assert.Equal("It’s terribly cold here, better find a shelter for the night.", d.RoomText);
        // The menu's panel is there for the save slot only: it looks for no room text or choices.
        d.NothingMissed();
    }

    /// <summary>
    /// The shape decides, not the pixel count: 1024 by 768 is about 1.33 and gets size 6.5, while
    /// both other rows are about 1.78 and keep 5. ButMenu.wide is 1 for the narrow screen, the
    /// reverse of what its name suggests.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1, 6.5f)]
    [InlineData(1920, 1080, 0, 5f)]
    [InlineData(1280, 720, 0, 5f)]
    public void A_narrow_screen_is_detected_and_the_camera_widens(int w, int h, int wide, float size)
    {
        var d = Play.Start(width: w, height: h);
        Assert.Equal(wide, ButMenu.wide);
        Assert.Equal(size, d.Engine.MainCamera!.OrthographicSize);
    }

    [Fact]
    public void The_menu_shows_the_version_the_store_badge_and_keeps_the_screen_awake()
    {
        var d = Play.Start();
        Assert.Equal("version test", d.TextOf("version"));
        Assert.Equal("Main/gp", d.Engine.FindOptional("Market")!.Get<UiImage>()!.Sprite);
        Assert.True(d.Device.Awake);
        d.Press("Market");
        // Comparing the whole list also proves that one press opens the address only once.
        Assert.Equal(new[] { "https://crollanhouse.example/store" }, d.Opened);
        Assert.Contains("openMarket", d.Events);
    }

    [Fact]
    public void Exit_quits_after_its_sound()
    {
        // A fresh start has no unsaved progress, so the press leads to quitting without the leave
        // question.
        var d = Play.Start();
        d.Press("ExitBut");
        Assert.True(d.Device.QuitRequested);
        Assert.Equal(new[] { "back" }, d.SoundsPlayed);
    }

    [Fact]
    public void A_new_game_over_an_old_save_keeps_the_old_slot_apart_from_the_tutorial_step()
    {
        var prefs = SavedGame.In("Scane1").PastTutorial().With("GameProgress", 7).Bag("Crest").Preferences;
        var d = Play.NewGame(prefs);
        Assert.Equal("Scane1", d.Scene);
        Assert.Contains("StartNewGame", d.Events);
        // The running game starts from 0 in the static field while the stored GameProgress stays 7
        // and the Crest stays in the stored bag; of the values checked here, only showTutorial is
        // written to the preferences.
        Assert.Equal(0, ButMenu.GameProgress);
        Assert.Equal(1, prefs.GetInt("showTutorial"));
        Assert.Equal(7, prefs.GetInt("GameProgress"));
        Assert.Equal("Crest", prefs.GetString("invObjName1"));
    }
}
