namespace Crollan.Engine;

/// <summary>
/// The game's texts in its four languages (content/text/ru.yaml, en.yaml, fr.yaml, de.yaml), one key
/// per text. Language codes: 1 Russian, 2 English, 3 French, 4 German.
/// </summary>
public sealed class TextTable
{
    public static readonly string[] Languages = { "ru", "en", "fr", "de" };
    private readonly Dictionary<string, string>[] _tables = { new(), new(), new(), new() };

    /// <summary>
    /// Reads the four tables. Every text must be in all four: one that a language lacks is refused
    /// here, at the line where another language has it, rather than shown as its key to a player.
    /// </summary>
    public static TextTable Load(string textDir)
    {
        var table = new TextTable();
        var lines = new Dictionary<string, int>[Languages.Length];
        var files = new string[Languages.Length];
        for (int i = 0; i < Languages.Length; i++)
        {
            string file = files[i] = Path.Combine(textDir, Languages[i] + ".yaml");
            lines[i] = new();
            if (!File.Exists(file)) throw new ContentException(file, 0, "the text table of this language is missing");
            foreach (var (key, value) in Yaml.LoadMapping(file).Children)
            {
                string k = Yaml.Scalar(file, key);
                if (table._tables[i].ContainsKey(k)) throw new ContentException(file, Yaml.Line(key), $"the text '{k}' is defined twice");
                table._tables[i][k] = Yaml.Scalar(file, value);
                lines[i][k] = Yaml.Line(key);
            }
        }
        var gaps = (from i in Enumerable.Range(0, Languages.Length)
                    from k in lines[i].Keys
                    let lacking = Enumerable.Range(0, Languages.Length).Where(j => !lines[j].ContainsKey(k)).Select(j => Languages[j] + ".yaml").ToList()
                    where lacking.Count > 0
                    select (File: files[i], Line: lines[i][k], Key: k, Lacking: lacking)).ToList();
        if (gaps.Count > 0)
        {
            var (file, line, key, lacking) = gaps[0];
            int others = gaps.Select(g => g.Key).Distinct(StringComparer.Ordinal).Count() - 1;
            throw new ContentException(file, line, $"the text '{key}' is missing from {string.Join(", ", lacking)}; every text needs all four languages"
                + (others > 0 ? $" ({others} more texts are missing from some language)" : ""));
        }
        return table;
    }

    /// <summary>Adds or replaces a text (for test fixtures).</summary>
    public void Set(int lang, string key, string text) => _tables[lang - 1][key] = text;

    public IEnumerable<string> Keys(int lang) => _tables[lang - 1].Keys;

    /// <summary>The text for a language code 1..4; null for any other code or a missing key.</summary>
    public string? Get(int lang, string key) =>
        lang is >= 1 and <= 4 && _tables[lang - 1].TryGetValue(key, out var text) ? text : null;

    public bool Has(int lang, string key) => lang is >= 1 and <= 4 && _tables[lang - 1].ContainsKey(key);
}
