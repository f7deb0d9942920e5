using Crollan.Engine;

// The game's variables are process-wide, as in the game itself: its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Crollan.Game.Tests;

/// <summary>Starts the real game headless: a fresh process state, the real content, a fake clock.</summary>
public static class Play
{
    /// <summary>
    /// A new run of the game, as if the application had just been started: not its first start, so the
    /// note on scares and flashing light was read before (a test of the note itself asks for a first start).
    /// </summary>
    public static HeadlessDriver Start(string scene = "MainScreen", MemoryPreferences? prefs = null, int width = 1280, int height = 720,
        string language = "en", Action<GameConfig>? configure = null, string? content = null, bool firstStart = false)
    {
        GameState.ResetProcess();
        if (!firstStart) prefs = NoteSeen(prefs);
        var driver = new HeadlessDriver(CrollanHouse.Definition, prefs, width, height, language, content, configure, typeof(StageRoom).Assembly);
        driver.Start(scene);
        return driver;
    }

    /// <summary>Opens a room directly with the given language, as a continued game would.</summary>
    public static HeadlessDriver Room(string scene, int lang = 2, MemoryPreferences? prefs = null, int width = 1280, int height = 720)
    {
        GameState.ResetProcess();
        ButMenu.lang = lang;
        var driver = new HeadlessDriver(CrollanHouse.Definition, NoteSeen(prefs), width, height);
        driver.Start(scene);
        return driver;
    }

    /// <summary>Preferences in which the first start's note was read (a way back to the menu meets no note).</summary>
    public static MemoryPreferences NoteSeen(MemoryPreferences? prefs)
    {
        prefs ??= new MemoryPreferences();
        if (!prefs.HasKey(Settings.WarningSeenKey)) prefs.SetInt(Settings.WarningSeenKey, 1);
        return prefs;
    }

    /// <summary>The label of a button: the first text on it or its children.</summary>
    public static UiText LabelOf(this HeadlessDriver d, string name) =>
        d.Engine.FindOptional(name)!.SelfAndDescendants().Select(o => o.Get<UiText>()).First(t => t is not null)!;

    /// <summary>The names of the items in the bag, slot by slot.</summary>
    public static string[] Bag => inven.invList.Select(e => e.invObjName).ToArray();

    /// <summary>Whether the hotspot of that name is there to be touched.</summary>
    public static bool Enabled(this HeadlessDriver d, string hotspot) => d.Hotspots.Contains(hotspot);

    /// <summary>
    /// Every object, clip, sound, text and scene the game's scripts reached for was there; with a scene
    /// named, everything that scene reached for.
    /// </summary>
    public static void NothingMissed(this HeadlessDriver d, string? scene = null) =>
        Assert.Empty(d.Engine.Misses.All.Where(m => scene is null || m.Scene == scene)
            .Select(m => $"{m.Scene}: {m.Kind} {m.What}"));

    /// <summary>
    /// Opens the scene again once a test has set the story's variables, so that the room starts as a
    /// continued game finds it: the items go into the bag first (the bag is rebuilt from its list on the
    /// scene's start) and a narrow screen is marked as the menu marks it.
    /// </summary>
    public static HeadlessDriver Reopen(this HeadlessDriver d, string scene, IEnumerable<string>? bag = null)
    {
        foreach (var item in bag ?? Array.Empty<string>()) inven.invList.Add(new invBase(inven.invList.Count + 1, item));
        if ((float)d.Device.Width / d.Device.Height < 1.4f) ButMenu.wide = 1;
        d.Engine.OpenScene(scene);
        d.Wait(0.7);
        return d;
    }

    /// <summary>Kills the player where they stand and waits until the death screen offers its buttons.</summary>
    public static HeadlessDriver Die(this HeadlessDriver d)
    {
        d.Send("Canvas", "DeadStart");
        d.Wait(8.1);
        return d;
    }

    /// <summary>Takes an item in hand as a player does: opens the bag when it is shut, then touches the item's slot.</summary>
    public static void Hold(this HeadlessDriver d, string item)
    {
        if (inven.invShow == 0)
        {
            d.Press("BagBut");
            d.Wait(0.4);
        }
        d.Pick(item);
    }

    /// <summary>From the main menu into a new game (the menu's "New Game" and its fade).</summary>
    public static HeadlessDriver NewGame(MemoryPreferences? prefs = null, string language = "en")
    {
        var d = Start(prefs: prefs, language: language);
        d.Press("NewGameBut");
        d.Wait(0.6);
        return d;
    }

    /// <summary>
    /// A new game played through the tutorial in the clearing: the heart's wait, the bag, and the pause
    /// menu's "Continue" that ends it. Returns at that last press.
    /// </summary>
    public static HeadlessDriver ThroughTheTutorial(MemoryPreferences? prefs = null)
    {
        var d = NewGame(prefs);
        d.Wait(11.5).Press("BagBut");
        d.Wait(6.5).Press("MenuBut");
        d.Press("ContBut");
        return d;
    }
}
