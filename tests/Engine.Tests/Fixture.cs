namespace Crollan.Engine.Tests;

/// <summary>The fixture content and drivers that play it.</summary>
public static class Fixture
{
    /// <summary>The fixture content, copied next to the test assembly by the build.</summary>
    public static string ContentDir => Path.Combine(AppContext.BaseDirectory, "fixtures", "content");

    /// <summary>The fixture's game: its frame (frame.yaml: three choices, six bag slots), trailer and review ask.</summary>
    public static readonly GameDefinition Game = new()
    {
        Scripts = typeof(Recorder).Assembly,
        FirstScene = "Room",
        Frame = new RoomFrame
        {
            RoomText = "Text",
            Choices = Enumerable.Range(1, 3).Select(i => ("Button" + i, "TextButton" + i)).ToList(),
            BagSlots = Enumerable.Range(1, 6).Select(i => "inv" + i).ToList(),
            IconFolder = "InvIcon/",
            EmptyIcon = "InvIcon/ic_empty",
        },
        TrailerTemplate = "adTrailer",
        ReviewTemplate = "reviewAsk",
        StoreAddress = "store",
        SoundFolders = [("ambience/", SoundCategory.Ambience), ("Tapes/", SoundCategory.Voices)],
    };

    /// <summary>A driver on the fixture content, started in a scene (none when null).</summary>
    public static HeadlessDriver Driver(string? scene = "Room", string language = "en", int width = 1280, int height = 720,
        MemoryPreferences? preferences = null, string? contentDir = null, Action<GameConfig>? configure = null)
    {
        var driver = new HeadlessDriver(Game, preferences, width, height, language, contentDir ?? ContentDir, configure);
        if (scene is not null) driver.Start(scene);
        return driver;
    }

    public static List<string> Journal(this HeadlessDriver driver) => Tests.Journal.Of(driver.Engine);

    /// <summary>The first script of a type on a named object.</summary>
    public static T Script<T>(this HeadlessDriver driver, string objectName) where T : Script =>
        driver.Engine.FindOptional(objectName)?.Get<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on '{objectName}'");

    public static GameObject Object(this HeadlessDriver driver, string name) =>
        driver.Engine.FindOptional(name) ?? throw new InvalidOperationException($"no '{name}' in {driver.Scene}");

    /// <summary>The screen point of a world point through the main camera.</summary>
    public static Vec2 ScreenOf(this HeadlessDriver driver, Vec2 world) =>
        driver.Engine.MainCamera!.WorldToScreen(world, driver.Device.Width, driver.Device.Height);

    /// <summary>The centre of an interface element on the screen.</summary>
    public static Vec2 CentreOf(this HeadlessDriver driver, string name)
    {
        var (rect, _) = driver.Engine.Layout.Place(driver.Object(name), driver.Device.Width, driver.Device.Height);
        return new Vec2(rect.X + rect.W / 2, rect.Y + rect.H / 2);
    }

    /// <summary>The repository's root folder (the one with the solution file).</summary>
    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "CrollanHouse.sln"))) return dir.FullName;
            throw new DirectoryNotFoundException("The repository root (with CrollanHouse.sln) is not above " + AppContext.BaseDirectory);
        }
    }
}

/// <summary>
/// A copy of the fixture content in a fresh temporary folder named "content", for tests that add,
/// change or break files. Removed again when disposed.
/// </summary>
public sealed class TempContent : IDisposable
{
    private readonly string _parent;

    public TempContent(bool copyFixture = true)
    {
        _parent = Path.Combine(Path.GetTempPath(), "crollan-content-" + Guid.NewGuid().ToString("N"));
        Dir = Path.Combine(_parent, "content");
        Directory.CreateDirectory(Dir);
        if (!copyFixture) return;
        foreach (var file in Directory.GetFiles(Fixture.ContentDir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Dir, Path.GetRelativePath(Fixture.ContentDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Dir { get; }

    public TempContent Write(string relative, string text)
    {
        var file = Path.Combine(Dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text.ReplaceLineEndings("\n"));
        return this;
    }

    public ContentLibrary Library() => new(Dir, new ScriptRegistry(typeof(Recorder).Assembly));

    public void Dispose()
    {
        try { Directory.Delete(_parent, recursive: true); } catch (IOException) { }
    }
}
