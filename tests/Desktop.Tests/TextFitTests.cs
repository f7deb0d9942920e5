/*
 * Checks that a label too big for its box is made smaller until its words fit whole. FitSize picks
 * the size, Lay breaks the text at that size, and the tests rebuild the lines from the block's
 * codepoints to compare words. The first two classes use a made-up font whose characters are as
 * wide as the pixel size, so the expected numbers can be worked out by hand. The last one lays out
 * the real hallway labels with the game's fonts.
 */
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop.Tests;

public sealed class TextFitTests
{
    // Every character is as wide as the pixel size: widths can be read off the text.
    private static float Mono(int codepoint, float px) => px;

    /// <summary>
    /// The longest word sets the first two sizes: "rechts" is 78 wide at 13 px but 84 at 14, and
    /// the six letters of "Пройти" fill 60 exactly at 10 px. "Go" already fits and keeps its size.
    /// </summary>
    [Theory]
    // At 16 px "rechts" would be split into "recht" / "s" and the four lines would still fit the height.
    [InlineData("Gehen nach rechts", 27, 80, 80, 13)]
    [InlineData("Пройти дальше", 27, 60, 80, 10)]
    [InlineData("Go", 27, 80, 80, 27)]
    public void A_shrinking_label_gets_smaller_rather_than_break_a_word(string text, float px, float w, float h, float expected)
    {
        float size = TextLayout.FitSize(text, px, w, h, 1.2f, Mono);
        Assert.Equal(expected, size);
        var block = TextLayout.Lay(text, size, w, 1.2f, Mono);
        // Start and Length count codepoints, not chars. A split word would show up here as two
        // entries.
        var words = block.Lines.Select(l => string.Concat(block.Codepoints.Skip(l.Start).Take(l.Length).Select(char.ConvertFromUtf32)))
            .SelectMany(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(text.Split(' '), words);
    }

    [Fact]
    public void The_widest_word_is_measured_between_spaces_and_line_breaks()
    {
        var block = TextLayout.Lay("ab abcd\nabcde a", 10, 1000, 1.2f, Mono);
        // "abcde" is 50 wide, while each whole line is 70, so measuring lines instead of words
        // would fail.
        Assert.Equal(50, TextLayout.WidestWord(block));
    }
}

public sealed class RuledTextTests
{
    private static float Mono(int codepoint, float px) => px;

    [Fact]
    public void Ruled_lines_keep_their_pitch_when_the_text_shrinks_and_stand_on_the_bottom_of_their_row()
    {
        string text = string.Join(' ', Enumerable.Repeat("word", 60));
        // The height holds ten rows of 38. Ten rows need six words each, 29 characters with their
        // spaces, which fit into 300 only up to about 10.3 px.
        float size = TextLayout.FitSize(text, 30, 300, 10 * 38 + 1, 1.3f, Mono, ruled: 38);
        Assert.True(size < 30);
        var block = TextLayout.Lay(text, size, 300, 1.3f, Mono, ruled: 38, ascent: 0.75f);
        Assert.Equal(38, block.LineHeight);
        Assert.True(block.Lines.Count <= 10);
        // At 10 px the letters start 30.5 down, so their ascent of 7.5 ends at the bottom of the
        // row.
        Assert.Equal(38 - 0.75f * size, block.GlyphTop, 3);

        // Without rules the letters are centred in lines that follow the size.
        var plain = TextLayout.Lay(text, 20, 300, 1.5f, Mono);
        // A line of 20 × 1.5 = 30 leaves 10 spare, half of it above the letters.
        Assert.Equal((30f, 5f), (plain.LineHeight, plain.GlyphTop));
    }
}

/// <summary>The hallway's door labels, in the game's own type, on the choice buttons of a small window.</summary>
[Collection("window")]
public sealed class ChoiceLabelFitTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void Every_door_label_of_the_hallway_keeps_its_words_whole_in_every_language(int width, int height)
    {
        GameState.ResetProcess();
        var game = new HeadlessDriver(CrollanHouse.Definition, width: width, height: height).Start("Scane11");
        var engine = game.Engine;
        using var texts = new TextRenderer(new FontSet(Path.Combine(GameProcess.RepoRoot, "content", "fonts"), Array.Empty<string>()));
        float scale = engine.Layout.Scale(height);
        // Misfits are collected, so one run reports all bad labels for this window size.
        var broken = new List<string>();
        foreach (int lang in new[] { 1, 2, 3, 4 })
            for (int slot = 1; slot <= 9; slot++)
            {
                string label = engine.Texts.Get(lang, $"hallway.but{slot}")!;
                var owner = engine.FindOptional($"TextButton{slot}")!;
                var text = owner.Get<UiText>()!;
                // The label is put into the scene's own text component, so it is laid out with
                // that button's settings.
                text.Text = label;
                var (box, _) = engine.Layout.Place(owner, width, height);
                var block = texts.Layout(text, box, scale);
                var lines = block.Lines.Select(l => string.Concat(block.Codepoints.Skip(l.Start).Take(l.Length).Select(char.ConvertFromUtf32))).ToList();
                if (!lines.SelectMany(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).SequenceEqual(label.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    || block.Height > box.H + 0.5f)
                    broken.Add($"{lang}/{slot}: {string.Join(" | ", lines)} at {block.PixelSize} px in {box.W}x{box.H}");
            }
        Assert.Empty(broken);
    }
}
