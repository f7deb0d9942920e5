using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The main menu ("MainScreen"): starts the video service, reads whether a game is saved, settles the
/// screen shape and the language, and wires new game, continue, language, exit, the store page and
/// more games.
/// </summary>
[ScriptInfo("The main menu's script on \"Script\" of MainScreen.")]
public sealed class ButMenu : GameScript
{
    /// <summary>Language code: 1 Russian, 2 English, 3 French, 4 German.</summary>
    public static int lang;
    /// <summary>1 once the screen was found narrower than 1.4 : 1; never set back.</summary>
    public static int wide;
    /// <summary>The story stage, 0 at a new game, up to 21.</summary>
    public static int GameProgress;
    /// <summary>Whether the menu has been on screen since the game was started.</summary>
    private static bool shownBefore;

    /// <summary>The video service's game id, from the build's configuration.</summary>
    public string gameId = "";

    public const string LangKey = "lang";
    /// <summary>The line that tells the player the store page could not be opened.</summary>
    public const string StoreNotOpenedKey = "store.notOpened";

    /// <summary>The language code for a device language: Russian, Ukrainian, Belarusian read Russian; French, German; anything else English.</summary>
    public static int LanguageForDevice(string deviceLanguage) => deviceLanguage.ToLowerInvariant() switch
    {
        "ru" or "uk" or "be" => 1,
        "fr" => 3,
        "de" => 4,
        _ => 2,
    };

    /// <summary>
    /// What the menu settles on every arrival: whether a game is saved, the screen's shape and the
    /// language. A scene opened directly for looking at it (the program's --scene) settles the same.
    /// </summary>
    public static void Settle(IPreferences prefs, IDevice device)
    {
        ButPaused.CreateLoad = prefs.GetInt(SaveSlot.MarkerKey);
        if ((float)device.ScreenWidth / device.ScreenHeight < 1.4f) wide = 1;
        SettleLanguage(prefs, device);
    }

    /// <summary>
    /// The stored language, or the device's on the very first start (stored at once). A stored code
    /// outside 1..4 is no language the game knows: it counts as none stored, and the device's is taken.
    /// </summary>
    public static void SettleLanguage(IPreferences prefs, IDevice device)
    {
        int stored = prefs.GetInt(LangKey);
        if (stored is >= 1 and <= 4) lang = stored;
        else
        {
            lang = LanguageForDevice(device.Language);
            prefs.SetInt(LangKey, lang);
        }
    }

    protected override void Start()
    {
        gameId = Engine.Content.Config.AdGameId;
        Engine.Ads.Initialize(gameId, false);
        Settle(Prefs, Engine.Device);
        Settings.Apply(Engine);
        if (Engine.FindOptional("version")?.Get<UiText>() is { } version) version.Text = "version " + Engine.Device.Version;

        Bind(Find("Market"), nameof(butMarket), butMarket);
        Bind(Find("NewGameBut"), nameof(newBut), newBut);
        Bind(Find("ContBut"), nameof(contBut), contBut);
        Bind(Find("LanguageBut"), nameof(langBut), langBut);
        Bind(Find("ExitBut"), nameof(exitBut), exitBut);
        Bind(Find("SecondPart"), nameof(showSecond), () => StartSequence(nameof(showSecond)));
        Bind(Find("SettingsBut"), "settings", settingsBut);

        if (Find("Market")?.Get<UiImage>() is { } badge) badge.Sprite = "Main/gp";
        Engine.Device.KeepAwake(true);
        if (wide == 1 && Find("Main Camera")?.Get<Camera>() is { } cam) cam.OrthographicSize = 6.5f;
        perevod();
        Send("fonSound", "fonSound");
        FirstStartNote.ShowOnFirstStart(Engine);
        if (!shownBefore) ShowAtOnce();
        shownBefore = true;
    }

    /// <summary>
    /// The menu that opens the game is there with its first frame: the window was black a moment
    /// before, and a fade would only keep the player from it. Back from a game, it fades in from the dark.
    /// </summary>
    private void ShowAtOnce()
    {
        if (Find("Canvas")?.Get<Animator>() is { } canvas && canvas.IsPlayingClip("fadeIn")) canvas.Stop();
        if (Find("Fade")?.Get<UiImage>() is { } fade) fade.Colour = fade.Colour.WithAlpha(0);
    }

    /// <summary>Labels the menu in the current language; the continue label is white only when a game is saved.</summary>
    public void perevod()
    {
        if (lang is < 1 or > 4) return;
        SetLabel("NewGameBut", Tr("menu.newGame"));
        SetLabel("ContBut", Tr("menu.continue"));
        SetLabel("LanguageBut", Tr("menu.language"));
        SetLabel("ExitBut", Tr("menu.exit"));
        SetLabel("SecondPart", Tr("menu.moreGames"));
        SetLabel("SettingsBut", Tr("menu.settings"));
        ShowContinue(SavedGameOpens(read: false));
        // The title screen's own words follow the language too.
        SetLabel("Tagline", Tr("menu.tagline"));
        SetLabel("MarketLabel", Tr("menu.storeBadge"));
    }

    private string? _contHover;

    /// <summary>
    /// "Continue" white with a save; without one grey and half faded on a dimmed plate that does not
    /// light up under the pointer, since a light grey alone reads as one more cream button.
    /// </summary>
    private void ShowContinue(bool opens)
    {
        var button = Find("ContBut");
        if (LabelOf(button) is { } cont) cont.Colour = opens ? new Rgba(1, 1, 1, 1) : new Rgba(0.8f, 0.8f, 0.8f, 0.45f);
        if (button?.Get<UiImage>() is not { } plate) return;
        _contHover ??= plate.HoverSprite;
        plate.HoverSprite = opens ? _contHover : "";
        plate.Colour = plate.Colour.WithAlpha(opens ? 1f : 0.4f);
    }

    public void newBut()
    {
        Report("StartNewGame");
        PlayClip("Canvas", "darkOn");
        PlaySound("ok");
        GameState.NewGame();
        StartSequence(nameof(Wood));
    }

    public IEnumerator Wood()
    {
        PlayClip("Canvas", "darkOn");
        yield return Wait.Seconds(0.5);
        if (!Engine.LoadScene("Scane1")) CannotOpen();
    }

    /// <summary>Continue: without a saved game, or with one saved in a scene that cannot be opened, only the sound of "no" (and a word why).</summary>
    public void contBut()
    {
        if (!SavedGameOpens())
        {
            PlaySound("no");
            if (ButPaused.CreateLoad == 1) SayCannotOpen();
            return;
        }
        PlaySound("ok");
        StartSequence(nameof(Load));
    }

    public IEnumerator Load()
    {
        PlayClip("Canvas", "darkOn");
        yield return Wait.Seconds(0.5);
        Panel.LoadGame();
        if (!Engine.SceneLoadPending) CannotOpen();
    }

    public void langBut()
    {
        PlaySound("ok");
        lang = lang is >= 1 and <= 3 ? lang + 1 : 1;
        Prefs.SetInt(LangKey, lang);
        perevod();
    }

    public void exitBut()
    {
        PlaySound("back");
        LeavePrompt.Quit(Engine);
    }

    /// <summary>Opens the settings panel over the menu.</summary>
    public void settingsBut()
    {
        PlaySound("ok");
        SettingsPanel.Open(Engine);
    }

    public void butMarket()
    {
        Report("openMarket");
        // On a system with no browser the badge would seem dead; the player is told in one line instead.
        if (!Engine.Device.OpenAddress("store"))
        {
            SetLabel("Notice", Tr(StoreNotOpenedKey));
            PlayClip("Notice", "show");
        }
    }

    public IEnumerator showSecond()
    {
        Report("secondPart");
        PlaySound("back");
        PlayClip("Canvas", "darkOn");
        yield return Wait.Seconds(0.5);
        if (!Engine.LoadScene("Anons")) CannotOpen();
    }

    /// <summary>A shortcut into the hall; no control of the menu starts it.</summary>
    public IEnumerator House()
    {
        PlayClip("Canvas", "darkOn");
        yield return Wait.Seconds(0.5);
        if (!Engine.LoadScene("Scane10")) CannotOpen();
    }

    /// <summary>The scene asked for cannot be opened: the dark lifts and the menu says so under its buttons.</summary>
    private void CannotOpen()
    {
        PlayClip("Canvas", "darkOff");
        SayCannotOpen();
    }

    private void SayCannotOpen() => SayCannotOpen(Find("Canvas"), new Vec2(0.045f, 0.055f), new Vec2(0.6f, 0.13f));
}
