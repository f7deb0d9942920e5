using System.Reflection;

namespace Crollan.Engine;

/// <summary>A player action that could not be done: the object is missing, hidden or not touchable.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// The game without a window: a fake clock, recorded sounds, events and opened addresses, preferences
/// in memory. Tests (and a text front end) play the real content through it by player actions only:
/// press a button, touch a hotspot, pick a bag item, wait; and read what the player would see.
/// </summary>
public sealed class HeadlessDriver
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>The game of a definition on its content (the game's own, or that of a folder); more scripts may be added for tests.</summary>
    public HeadlessDriver(GameDefinition game, MemoryPreferences? preferences = null, int width = 1280, int height = 720,
        string language = "en", string? contentDir = null, Action<GameConfig>? configure = null, params Assembly[] moreScripts)
    {
        Content = new ContentLibrary(ContentLibrary.Locate(contentDir), new ScriptRegistry(moreScripts.Prepend(game.Scripts).ToArray()));
        configure?.Invoke(Content.Config);
        Preferences = preferences ?? new MemoryPreferences();
        Device = new RecordingDevice(Content.Config) { Width = width, Height = height, Lang = language };
        Engine = new GameEngine(game, Content, new EngineServices
        {
            Preferences = Preferences, Analytics = Analytics, Device = Device, Audio = Audio, Random = new SeededRandom(1),
            Ads = e => new LocalAdService(e, Content.Config),
            Review = e => new LocalReviewService(e),
        });
    }

    public ContentLibrary Content { get; }
    public GameEngine Engine { get; }
    public MemoryPreferences Preferences { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingDevice Device { get; }
    public SilentAudio Audio { get; } = new(available: true);
    public LocalAdService Ads => (LocalAdService)Engine.Ads;

    /// <summary>Opens a scene, by default the one the game opens with.</summary>
    public HeadlessDriver Start(string? scene = null)
    {
        Engine.OpenScene(scene ?? Engine.Game.FirstScene);
        return this;
    }

    // --- acting ------------------------------------------------------------------------------

    /// <summary>Presses an interface button by its object name, as a touch on it would. Returns whether any binding ran.</summary>
    public bool Press(string name)
    {
        var obj = Engine.FindOptional(name) ?? throw new DriverException($"There is no '{name}' in {Scene} to press.");
        var button = obj.Get<UiButton>() ?? throw new DriverException($"'{name}' in {Scene} is not a button.");
        if (Engine.InputHeld) throw new DriverException($"'{name}' in {Scene} cannot be pressed: the game holds touches for now.");
        if (!button.TakesTouches) throw new DriverException($"'{name}' in {Scene} is hidden and cannot be pressed.");
        var (rect, _) = Engine.Layout.Place(obj, Device.Width, Device.Height);
        float cx = rect.X + rect.W / 2, cy = rect.Y + rect.H / 2;
        if (cx < 0 || cy < 0 || cx >= Device.Width || cy >= Device.Height)
            throw new DriverException($"'{name}' in {Scene} is off the screen and cannot be pressed.");
        var hit = Engine.InterfaceAt(cx, cy);
        if (hit is null)
            throw new DriverException($"'{name}' in {Scene} is outside its scroll area and cannot be pressed.");
        if (hit != obj && !obj.SelfAndDescendants().Contains(hit))
            throw new DriverException($"'{name}' in {Scene} is covered by '{hit.Name}' and cannot be pressed.");
        bool ran = button.Click();
        Engine.EndOfFrame();
        return ran;
    }

    /// <summary>Touches a world hotspot by its object name at its centre; fails when the interface or another hotspot is in the way.</summary>
    public void Touch(string name) =>
        Touch(Engine.FindOptional(name) ?? throw new DriverException($"There is no '{name}' in {Scene} to touch."), name);

    /// <summary>Touches the hotspot found by a path of names from a top object ("2/2", a key of the telephone).</summary>
    public void TouchPath(string path) =>
        Touch(Engine.FindPath(path) ?? throw new DriverException($"There is no '{path}' in {Scene} to touch."), path);

    private void Touch(GameObject obj, string name)
    {
        if (Engine.InputHeld) throw new DriverException($"'{name}' in {Scene} cannot be touched: the game holds touches for now.");
        if (PlayerView.TouchPoint(Engine, obj, name, out var why) is null) throw new DriverException(why!);
        Engine.TouchHotspot(obj);
        Engine.EndOfFrame();
    }

    /// <summary>Touches the bag slot that shows an item's icon.</summary>
    public bool Pick(string item)
    {
        var slot = Engine.AllObjects().FirstOrDefault(o => o.ActiveInHierarchy && o.Get<UiButton>() is not null
                                                             && o.Get<UiImage>()?.Sprite == Engine.Game.Frame.IconOf(item))
                   ?? throw new DriverException($"No bag slot in {Scene} shows '{item}'.");
        return Press(slot.Name);
    }

    /// <summary>Lets time pass, frame by frame.</summary>
    public HeadlessDriver Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
        for (int i = 0; i < frames; i++) Engine.Tick(FrameSeconds);
        return this;
    }

    public HeadlessDriver Frame() { Engine.Tick(FrameSeconds); return this; }

    // --- reading -----------------------------------------------------------------------------

    public string Scene => Engine.CurrentSceneName;

    /// <summary>The game holds the player's touches and keys now (a scene change, an item on its way into the bag).</summary>
    public bool InputHeld => Engine.InputHeld;

    /// <summary>The room text as the player sees it, or "" when the text panel is hidden.</summary>
    public string RoomText => PlayerView.RoomText(Engine);

    /// <summary>The text of a named text object, shown or not.</summary>
    public string TextOf(string name) => Engine.FindOptional(name)?.Get<UiText>()?.Text ?? throw new DriverException($"There is no text '{name}' in {Scene}.");

    /// <summary>The choice buttons the player can see: slot number and label.</summary>
    public IReadOnlyList<(int Slot, string Label)> Buttons => PlayerView.Buttons(Engine);

    public IReadOnlyList<string> Hotspots => PlayerView.Hotspots(Engine).Select(o => o.Name).ToList();

    /// <summary>The items of the bag's slots ("" for an empty one).</summary>
    public IReadOnlyList<string> BagIcons => PlayerView.BagIcons(Engine);

    public bool Exists(string name) => Engine.FindOptional(name) is { Removed: false };
    public bool IsShown(string name) => Engine.FindOptional(name) is { } o && o.ActiveInHierarchy
                                        && (o.Get<UiImage>()?.Shown ?? o.Get<Sprite>()?.Shown ?? o.Get<UiText>()?.Shown ?? true);

    public IReadOnlyList<string> Events => Analytics.Events;
    public IEnumerable<string> SoundsPlayed => Audio.Plays.Select(p => p.Object);
    public IReadOnlyList<string> Opened => Device.Opened;
}
