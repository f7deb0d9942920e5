/*
 * Pins down how TextLayout breaks, measures, shrinks and places text, with no window and no font
 * file. Widths come from a function passed in, mostly one that makes each character as wide as the
 * pixel size. Lay turns a text into a block of codepoints and lines, and the helpers turn that
 * block back into strings to compare.
 */
using Crollan.Engine;

namespace Crollan.Desktop.Tests;

public sealed class TextLayoutTests
{
    // Every character is as wide as the pixel size: widths can be read off the text.
    private static float Mono(int codepoint, float px) => px;

    /// <summary>
    /// At the default 10 px, a width of 75 holds seven characters, with half a character to spare.
    /// </summary>
    private static string[] Lines(string text, float width, float px = 10) =>
        LinesOf(TextLayout.Lay(text, px, width, 1.2f, Mono));

    private static string[] LinesOf(TextBlock b) =>
        b.Lines.Select(l => string.Concat(b.Codepoints.Skip(l.Start).Take(l.Length).Select(char.ConvertFromUtf32))).ToArray();

    /// <summary>
    /// Widths are for 10 px: "aaa bbb" takes 70, so it fits both 75 and 70, while adding " ccc"
    /// would take 110. The text with no-break spaces is also seven characters, or 70, up to its
    /// ordinary space.
    /// </summary>
    public static readonly TheoryData<string, float, string[]> Breaks = new()
    {
        { "aaa bbb ccc", 75, new[] { "aaa bbb", "ccc" } },
        { "aaa bbb ccc", 70, new[] { "aaa bbb", "ccc" } },          // a line exactly as wide as the box fits
        { "aaa bbb ccc", 1000, new[] { "aaa bbb ccc" } },
        { "aaa  bbb", 80, new[] { "aaa  bbb" } },                 // spaces inside a line stay as written
        { "aaa   bbb", 50, new[] { "aaa", "bbb" } },              // spaces at a break vanish
        { "one\ntwo three", 1000, new[] { "one", "two three" } },
        { "one\r\ntwo", 1000, new[] { "one", "two" } },
        { "a\n\nb", 1000, new[] { "a", "", "b" } },               // an empty line is kept
        { "abcdefghij", 35, new[] { "abcdefghij" } },             // a word wider than the box is never split
        { "ab abcdefgh c", 45, new[] { "ab", "abcdefgh", "c" } },  // it stands alone on its line
        { "«\u00A0oui\u00A0» non", 75, new[] { "«\u00A0oui\u00A0»", "non" } }, // no-break spaces hold
        { "  indented text", 1000, new[] { "  indented text" } },
        { "trailing   ", 1000, new[] { "trailing" } },
        { "", 100, new[] { "" } },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void Texts_break_at_spaces_and_never_inside_a_word(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void Line_widths_and_the_block_height_follow_the_size_and_spacing()
    {
        var block = TextLayout.Lay("aaa bbb ccc", 20, 150, 1.5f, Mono);
        // The first line is seven characters of 20. The space at the break isn't counted, or the
        // width would be 160.
        Assert.Equal(new[] { 140f, 60f }, block.Lines.Select(l => l.Width));
        Assert.Equal(30, block.LineHeight);
        Assert.Equal(60, block.Height);
        Assert.All(block.Advances, a => Assert.Equal(20, a));
    }

    [Fact]
    public void Advances_come_from_the_font_for_each_character()
    {
        // At 10 px a W is 20 wide and everything else 5, so "WiW" fills the box of 45 exactly and
        // "iii" has to wrap.
        float Wide(int cp, float px) => cp == 'W' ? px * 2 : px / 2;
        var block = TextLayout.Lay("WiW iii", 10, 45, 1, Wide);
        Assert.Equal(new[] { "WiW", "iii" }, LinesOf(block));
        Assert.Equal(45, block.Lines[0].Width);
    }

    [Fact]
    public void Shrinking_finds_the_largest_whole_size_that_fits()
    {
        const string text = "the quick brown fox jumps over the lazy dog";
        float size = TextLayout.FitSize(text, 40, 200, 60, 1.2f, Mono);
        Assert.True(size < 40);
        // Repeats the fitting rule, with half a pixel of tolerance, to test the result from both
        // sides. At 13 px the text takes three lines, 46.8 high; at 14 px it needs four, 67.2
        // high, which is too much for 60.
        bool Fits(float px) { var b = TextLayout.Lay(text, px, 200, 1.2f, Mono); return b.Height <= 60.5f && b.Width <= 200.5f; }
        Assert.True(Fits(size));
        Assert.False(Fits(size + 1));
        Assert.Equal(size, MathF.Floor(size));
    }

    [Fact]
    public void Shrinking_leaves_a_fitting_text_alone_and_stops_at_the_smallest_size()
    {
        // A size that already fits comes back as it was, fraction included; it isn't rounded to a
        // whole number.
        Assert.Equal(23.5f, TextLayout.FitSize("ok", 23.5f, 100, 100, 1.2f, Mono));
        // The 500 letters are one word, which can't be broken and is 500 wide even at 1 px. The
        // smallest size is therefore returned although the text still doesn't fit.
        Assert.Equal(TextLayout.MinPixelSize, TextLayout.FitSize(new string('x', 500), 40, 50, 10, 1.2f, Mono));
    }

    [Theory]
    [InlineData(TextAlign.Left, TextVAlign.Top, 100, 50)]
    [InlineData(TextAlign.Center, TextVAlign.Middle, 160, 80)]
    [InlineData(TextAlign.Right, TextVAlign.Bottom, 220, 110)]
    public void Lines_are_placed_by_the_alignment(TextAlign align, TextVAlign valign, float x, float y)
    {
        var block = TextLayout.Lay("abcd", 10, 1000, 2, Mono); // one line, 40 wide, 20 high
        // The box leaves 120 spare across and 60 down. Centring adds half of that to the corner at
        // (100, 50), giving (160, 80), and right and bottom add all of it.
        var box = new ScreenRect(100, 50, 160, 80);
        Assert.Equal(x, TextLayout.LineX(block.Lines[0], box, align));
        Assert.Equal(y, TextLayout.BlockY(block, box, valign));
    }
}
