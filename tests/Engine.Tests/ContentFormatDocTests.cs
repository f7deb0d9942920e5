/*
 * Compares the part of the content format document between two markers with the text the loader
 * generates, and can rewrite that part on request.
 */
namespace Crollan.Engine.Tests;

public class ContentFormatDocTests
{
    private const string Begin = "<!-- format:begin -->", End = "<!-- format:end -->";

    /// <summary>
    /// The key tables of docs/content-format.md are the loader's own list. With UPDATE_DOCS=1 the test
    /// writes the list into the document instead of failing.
    /// </summary>
    [Fact]
    public void The_content_format_document_carries_the_loaders_key_tables()
    {
        string file = Path.Combine(Fixture.RepoRoot, "docs", "content-format.md");
        // Line endings are normalised first, so a checkout with CRLF does not count as a
        // difference.
        string doc = File.ReadAllText(file).ReplaceLineEndings("\n");
        int begin = doc.IndexOf(Begin, StringComparison.Ordinal), end = doc.IndexOf(End, StringComparison.Ordinal);
        // IndexOf gives -1 for a missing marker, which would make the slices below wrong or throw.
        Assert.True(begin >= 0 && end > begin, $"{file} needs the markers {Begin} and {End}, in that order.");

        // The leading line break is the one that ends the begin marker's line.
        string expected = "\n" + ContentFormat.Reference();
        string actual = doc[(begin + Begin.Length)..end];
        if (actual == expected) return;
        if (Environment.GetEnvironmentVariable("UPDATE_DOCS") == "1")
        {
            // Both markers are kept and just the text between them is replaced, so a later run
            // finds them again.
            File.WriteAllText(file, doc[..(begin + Begin.Length)] + expected + doc[end..]);
            return;
        }
        Assert.Fail($"The key tables in {file} differ from ContentFormat.Reference(). " +
                    "Run `UPDATE_DOCS=1 dotnet test tests/Engine.Tests --filter ContentFormatDocTests` to rewrite them.");
    }
}
