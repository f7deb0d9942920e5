/*
 * Checks the fonts against the characters the game has to draw and the measurements its layout
 * relies on. The text tables are read as YAML and flattened into pairs of path and text, then each
 * character is looked up in each font. Other tests cover a fixed alphabet, the set of code points
 * chosen for loading, the scaling of advances and the refusal of broken files. The parsed fonts
 * are shared between the tests and only read.
 */
using System.Globalization;
using System.Text;
using YamlDotNet.RepresentationModel;

namespace Crollan.Desktop.Tests;

/// <summary>
/// Every character the game can show must be in every font: raylib draws a character its font
/// lacks as nothing at all, so a missing letter would silently vanish from a sentence.
/// </summary>
public sealed class FontTests
{
    private static string FontsDir => Path.Combine(GameProcess.RepoRoot, "content", "fonts");

    /// <summary>
    /// Parsed on first use and then kept, keyed by family name, so the tests that need the fonts do
    /// not read the files again.
    /// </summary>
    private static readonly Lazy<Dictionary<string, FontFile>> Fonts = new(() =>
        FontSet.Files.ToDictionary(f => f.Key, f => new FontFile(Path.Combine(FontsDir, f.Value))));

    /// <summary>
    /// Walks the tree depth first and adds each scalar with the path that leads to it, so a failure
    /// can name the exact entry. A list under the key "a" whose first item maps "b" to a text gives
    /// "/a[0]/b". Mapping keys go into the path but are not collected as texts.
    /// </summary>
    private static void CollectScalars(YamlNode node, string path, List<(string Path, string Text)> into)
    {
        switch (node)
        {
            case YamlScalarNode s: into.Add((path, s.Value ?? "")); break;
            case YamlMappingNode m:
                foreach (var (k, v) in m.Children) CollectScalars(v, $"{path}/{(k as YamlScalarNode)?.Value}", into);
                break;
            case YamlSequenceNode q:
                for (int i = 0; i < q.Children.Count; i++) CollectScalars(q.Children[i], $"{path}[{i}]", into);
                break;
        }
    }

    [Fact]
    public void Every_character_of_every_text_table_is_in_every_font()
    {
        // Whatever tables exist now: the texts are being written while this test guards them.
        var files = Directory.GetFiles(Path.Combine(GameProcess.RepoRoot, "content", "text"), "*.yaml");
        Assert.NotEmpty(files);
        // Gaps are gathered across all tables and fonts before asserting, so one run reports the
        // whole list instead of stopping at the first.
        var missing = new StringBuilder();
        int checkedTexts = 0;
        foreach (var file in files)
        {
            var yaml = new YamlStream();
            using (var reader = new StreamReader(file)) yaml.Load(reader);
            var texts = new List<(string Path, string Text)>();
            foreach (var doc in yaml.Documents) CollectScalars(doc.RootNode, "", texts);
            foreach (var (key, text) in texts)
            {
                checkedTexts++;
                // Runes are whole code points; going by char would split a character above U+FFFF
                // into two surrogates that no font maps.
                foreach (var rune in text.EnumerateRunes())
                {
                    // Line breaks and tabs control layout and need no glyph of their own.
                    if (rune.Value is '\n' or '\r' or '\t') continue;
                    foreach (var (family, font) in Fonts.Value)
                        if (!font.Has(rune.Value))
                            missing.AppendLine(CultureInfo.InvariantCulture, $"{Path.GetFileName(file)} {key}: U+{rune.Value:X4} '{rune}' is not in the {family} font ({FontSet.Files[family]})");
                }
            }
        }
        // Without this, tables that parse but hold no scalars would let the test pass having
        // checked nothing.
        Assert.True(checkedTexts > 0, "the text tables hold no texts");
        Assert.True(missing.Length == 0, missing.ToString());
    }

    [Fact]
    public void The_alphabets_of_the_four_languages_and_the_typographic_marks_are_in_every_font()
    {
        // The list is fixed rather than taken from the tables, so a letter is guarded even before
        // a text uses it. The last entry is the no-break space, written as an escape because it
        // looks like a plain space.
        string letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789.,;:!?'\"()-–—…‘’“”«»„№ "
                         + "абвгдеёжзийклмнопрстуфхцчшщъыьэюяАБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ"
                         + "àâæçéèêëîïôœùûüÿÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ" + "äöüßÄÖÜ" + "\u00A0";
        foreach (var (family, font) in Fonts.Value)
        {
            var lacking = letters.EnumerateRunes().Where(r => !font.Has(r.Value)).Select(r => r.ToString()).ToList();
            Assert.True(lacking.Count == 0, $"{family} lacks: {string.Concat(lacking)}");
        }
    }

    [Fact]
    public void The_loaded_set_holds_the_repertoire_and_the_texts_but_only_what_each_font_has()
    {
        var set = new FontSet(FontsDir, new[] { "Ωmega ☃" });
        foreach (var family in FontSet.Files.Keys)
        {
            // The two checks on the whole set work as a pair: what the repertoire asks for and the
            // font has must be loaded, and nothing the font lacks may be.
            var loaded = set.Codepoints(family).ToHashSet();
            var font = set.Font(family);
            Assert.All(FontSet.Repertoire().Where(font.Has), c => Assert.Contains(c, loaded));
            Assert.All(loaded, c => Assert.True(font.Has(c)));
            Assert.Contains('Ω', loaded); // from the texts, and the fonts have Greek
            Assert.DoesNotContain('☃', loaded); // a snowman no font here has
        }
    }

    [Fact]
    public void Advances_are_scaled_like_raylib_sizes_its_glyphs()
    {
        var font = Fonts.Value["note"]; // a typewriter font: every letter advances the same
        float m = font.Advance('m', 32), i = font.Advance('i', 32), cyr = font.Advance('Ж', 32);
        Assert.Equal(m, i, 3);
        Assert.Equal(m, cyr, 3);
        // Advances grow in proportion to the size: twice the size gives twice the advance, to
        // three decimals.
        Assert.Equal(2 * m, font.Advance('m', 64), 3);
        Assert.InRange(m, 8, 24); // about half the line's height
        // 0x2603 is the snowman again: a character the font lacks takes up no width.
        Assert.Equal(0, font.Advance(0x2603, 32));
        var serif = Fonts.Value["serif"];
        // A proportional font must tell wide letters from narrow ones, which shows that the equal
        // widths above come from the font itself and not from a constant.
        Assert.True(serif.Advance('m', 32) > serif.Advance('i', 32) * 1.8f);
    }

    /// <summary>
    /// The empty row covers a file of zero bytes, which has no header to read. Assert.Throws
    /// accepts only the exact exception type, so an index or end-of-stream error would fail here.
    /// </summary>
    [Theory]
    [InlineData("not a font at all, just text")]
    [InlineData("")]
    public void A_file_that_is_not_a_font_is_refused_with_its_name(string content)
    {
        var e = Assert.Throws<InvalidDataException>(() => new FontFile(Encoding.ASCII.GetBytes(content), "broken.ttf"));
        Assert.Contains("broken.ttf", e.Message);
    }
}
