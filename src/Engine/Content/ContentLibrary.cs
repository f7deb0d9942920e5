namespace Crollan.Engine;

/// <summary>
/// The designers' half of the game on disk: scenes/, templates/, text/, resources/, fonts/ and
/// config.yaml under one folder. Scene and template files are read once and kept as object trees.
/// </summary>
public sealed class ContentLibrary
{
    public static readonly string[] PictureExtensions = { ".svg", ".png" };
    public static readonly string[] SoundExtensions = { ".ogg", ".wav" };

    private readonly Dictionary<string, Template> _templates = new();
    private readonly Dictionary<string, Template> _scenes = new();
    private readonly HashSet<string> _loadingTemplates = new();
    private TextTable? _texts;
    private GameConfig? _config;

    public ContentLibrary(string root, ScriptRegistry scripts)
    {
        Root = Path.GetFullPath(root);
        Scripts = scripts;
        SceneTable = SceneTable.Load(Path.Combine(Root, "scenes", SceneTableName + ".yaml"));
    }

    public string Root { get; }
    public ScriptRegistry Scripts { get; }

    /// <summary>
    /// How a picture or sound that a content file names but the resources lack is met. Unset, the file
    /// is refused (the content checks and the tests); set, as in the shipped game, the place is told
    /// through it (the resource's path, and a sentence naming the file and line) and the object goes on
    /// without the picture or the sound.
    /// </summary>
    public Action<string, string>? MissingResource { get; init; }

    public SceneTable SceneTable { get; }
    public TextTable Texts => _texts ??= TextTable.Load(Path.Combine(Root, "text"));
    public GameConfig Config => _config ??= GameConfig.Load(Path.Combine(Root, "config.yaml"));
    public string FontsDir => Path.Combine(Root, "fonts");

    /// <summary>Finds the content folder: the given one, or the game's own next to the program or above the working folder.</summary>
    public static string Locate(string? given = null) =>
        given ?? Find(AppContext.BaseDirectory, Directory.GetCurrentDirectory())
        ?? throw new DirectoryNotFoundException("The game's content folder was not found next to the program or above the current folder; pass --content DIR.");

    /// <summary>
    /// The first "content" folder at or above each start in turn: beside the program in a package, in the
    /// checkout above the build output, and in "Resources" for a macOS application bundle, whose program
    /// lies in Contents/MacOS and its files in Contents/Resources.
    /// </summary>
    public static string? Find(params string[] starts)
    {
        foreach (var start in starts)
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
                foreach (var candidate in new[] { Path.Combine(dir.FullName, "content"), Path.Combine(dir.FullName, "Resources", "content") })
                    if (File.Exists(Path.Combine(candidate, "scenes", "scenes.yaml"))) return candidate;
        return null;
    }

    /// <summary>The file of a resource path ("InvIcon/Crest") with one of the extensions, or null.</summary>
    public string? ResolveResource(string path, IEnumerable<string> extensions)
    {
        if (string.IsNullOrEmpty(path) || path.Contains("..") || Path.IsPathRooted(path)) return null;
        foreach (var ext in extensions)
        {
            var file = Path.Combine(Root, "resources", path + ext);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    public string? ResolvePicture(string path) => ResolveResource(path, PictureExtensions);
    public string? ResolveSound(string path) => ResolveResource(path, SoundExtensions);

    public bool HasTemplate(string name) => File.Exists(TemplateFile(name));
    public string TemplateFile(string name) => Path.Combine(Root, "templates", name + ".yaml");
    public string SceneFile(string name) => Path.Combine(Root, "scenes", name + ".yaml");
    /// <summary>Whether a scene of that name has its file; a name that is not a plain scene name, or the table's, has none.</summary>
    public bool HasSceneFile(string name) => IsSceneFileIn(Root, name);

    /// <summary>The scene table's file lies among the scene files, but is no scene.</summary>
    public const string SceneTableName = "scenes";

    /// <summary>Whether a content folder holds the file of a scene of that name (a quick look before the content is read).</summary>
    public static bool IsSceneFileIn(string root, string name) =>
        IsSceneName(name) && !string.Equals(name, SceneTableName, StringComparison.OrdinalIgnoreCase)
        && File.Exists(Path.Combine(root, "scenes", name + ".yaml"));

    /// <summary>
    /// Scenes are named, never found by a path: a name is letters, digits, '_' and '-', so it can only
    /// mean a file of the scenes folder.
    /// </summary>
    public static bool IsSceneName(string name) =>
        name.Length is > 0 and <= 100 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>A template by its name, read on first use; errors name the file and line that asked for it.</summary>
    public Template Template(string name, string askingFile = "", int askingLine = 0)
    {
        if (_templates.TryGetValue(name, out var t)) return t;
        string file = TemplateFile(name);
        if (!File.Exists(file))
            throw new ContentException(askingFile.Length > 0 ? askingFile : file, askingLine, $"the template '{name}' does not exist (expected {Relative(file)})");
        if (!_loadingTemplates.Add(name))
            throw new ContentException(askingFile, askingLine, $"the template '{name}' includes itself");
        try
        {
            var roots = new SceneLoader(this, file).LoadObjects();
            if (roots.Count == 0) throw new ContentException(file, 1, "the template holds no object");
            if (roots.Count == 1) t = new Template(roots[0].Name, roots[0], file);
            else
            {
                // Several top objects make a group (the room frame): it can be included, not instantiated.
                var group = new GameObject(name);
                foreach (var r in roots) r.SetParent(group, keepWorld: false);
                t = new Template(name, group, file) { IsGroup = true };
            }
            _templates[name] = t;
            return t;
        }
        finally { _loadingTemplates.Remove(name); }
    }

    /// <summary>
    /// Takes a scene that another library of the same content folder has read (the desktop reads
    /// scenes ahead on a loader thread), so that opening it later reads no file. Call it from the
    /// thread that uses this library; a scene already read here is kept.
    /// </summary>
    public bool AddPreparedScene(Template scene) => _scenes.TryAdd(scene.Name, scene);

    /// <summary>Whether a scene has been read already.</summary>
    public bool IsSceneRead(string name) => _scenes.ContainsKey(name);

    /// <summary>A scene's object tree (its roots are the children of the returned container).</summary>
    public Template Scene(string name)
    {
        if (_scenes.TryGetValue(name, out var s)) return s;
        string file = SceneFile(name);
        if (!HasSceneFile(name)) throw new ContentException(file, 0, $"the scene '{name}' has no scene file");
        var container = new GameObject(name);
        var roots = new SceneLoader(this, file).LoadObjects();
        // An empty file would open as a black screen with nothing to touch and no way out.
        if (roots.Count == 0) throw new ContentException(file, 1, $"the scene '{name}' holds no object");
        foreach (var root in roots) root.SetParent(container, keepWorld: false);
        s = new Template(name, container, file);
        _scenes[name] = s;
        return s;
    }

    public string Relative(string file) => Path.GetRelativePath(Path.GetDirectoryName(Root)!, file);
}

/// <summary>The fixed list of scenes with their indices (content/scenes/scenes.yaml: "name: index").</summary>
public sealed class SceneTable
{
    private readonly Dictionary<string, int> _byName = new();
    private readonly Dictionary<int, string> _byIndex = new();

    public static SceneTable Load(string file)
    {
        var table = new SceneTable();
        if (!File.Exists(file)) throw new ContentException(file, 0, "the scene table is missing");
        foreach (var (key, value) in Yaml.LoadMapping(file).Children)
        {
            string name = Yaml.Scalar(file, key);
            int index = Yaml.Int(file, value);
            if (table._byIndex.ContainsKey(index)) throw new ContentException(file, Yaml.Line(value), $"index {index} is given twice");
            table._byName[name] = index;
            table._byIndex[index] = name;
        }
        return table;
    }

    public IReadOnlyDictionary<string, int> Scenes => _byName;
    public int IndexOf(string name) => _byName.TryGetValue(name, out int i) ? i : -1;
    public string? NameOf(int index) => _byIndex.TryGetValue(index, out var n) ? n : null;
}
