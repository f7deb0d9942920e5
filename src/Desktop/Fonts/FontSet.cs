namespace Crollan.Desktop;

/// <summary>
/// The game's three font families and the characters loaded from them. Raylib loads only the
/// characters it is given, and a character left out draws as nothing, so the set is the fixed
/// repertoire of the four languages plus whatever else the text tables use.
/// </summary>
public sealed class FontSet
{
    public static readonly IReadOnlyDictionary<string, string> Files = new Dictionary<string, string>
    {
        ["serif"] = "EBGaramond12-Regular.otf",
        ["title"] = "OldStandard-Regular.ttf",
        ["note"] = "cmuntt.ttf",
    };

    /// <summary>Latin, Latin-1, Cyrillic, and the typographic marks the texts use.</summary>
    public static IEnumerable<int> Repertoire()
    {
        for (int c = 32; c <= 126; c++) yield return c;
        for (int c = 160; c <= 255; c++) yield return c;
        for (int c = 0x400; c <= 0x4FF; c++) yield return c;
        foreach (int c in new[] { 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2039, 0x203A, 0x2013, 0x2014, 0x2026, 0x2116, 0x2022, 0x0152, 0x0153, 0x0178 })
            yield return c;
    }

    private readonly Dictionary<string, FontFile> _fonts = new();

    public FontSet(string folder, IEnumerable<string> texts)
    {
        Folder = folder;
        foreach (var (family, file) in Files)
        {
            string path = Path.Combine(folder, file);
            if (!File.Exists(path)) throw new FileNotFoundException($"The font file {path} is missing; the game's content/fonts folder must hold {string.Join(", ", Files.Values)}.", path);
            _fonts[family] = new FontFile(path);
        }
        var set = new SortedSet<int>(Repertoire());
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value >= 32) set.Add(rune.Value);
        // Each family loads only what it has: raylib would draw an empty box for the rest.
        foreach (var (family, font) in _fonts)
            _codepoints[family] = set.Where(font.Has).ToArray();
    }

    private readonly Dictionary<string, int[]> _codepoints = new();

    public string Folder { get; }

    /// <summary>The family for a name in a scene file; unknown names read as the interface serif.</summary>
    public static string Family(string name) => Files.ContainsKey(name) ? name : "serif";

    public FontFile Font(string family) => _fonts[Family(family)];
    public int[] Codepoints(string family) => _codepoints[Family(family)];

    /// <summary>The fonts folder of the content being played, else the game's own (test content carries no fonts).</summary>
    public static string FindFolder(string contentFontsDir, Func<string?> gameContent)
    {
        if (Files.Values.All(f => File.Exists(Path.Combine(contentFontsDir, f)))) return contentFontsDir;
        var own = gameContent();
        return own is null ? contentFontsDir : Path.Combine(own, "fonts");
    }
}
