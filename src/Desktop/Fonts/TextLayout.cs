using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>One laid-out line: a run of the block's characters, its width and its pen positions.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines for a width at one pixel size.</summary>
public sealed class TextBlock
{
    public required int[] Codepoints { get; init; }
    /// <summary>How far the pen moves after each character, in pixels.</summary>
    public required float[] Advances { get; init; }
    public required List<TextLine> Lines { get; init; }
    public required float PixelSize { get; init; }
    public required float LineHeight { get; init; }
    /// <summary>How far below a line's top its letters' em box starts: centred in the line, or standing on its bottom on a ruled page.</summary>
    public float GlyphTop { get; init; }
    public float Height => Lines.Count * LineHeight;
    public float Width => Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);
}

/// <summary>
/// Breaks texts into lines: at spaces only, never inside a word (a word wider than the box stands
/// alone on its line), and always at a line break. A no-break space holds its words together, as French
/// typography wants before « » ; : ! ?. Measuring is separate from drawing so that it is tested alone.
/// </summary>
public static class TextLayout
{
    /// <summary>Smallest size a shrinking text goes down to; a text that does not fit even so overflows its box.</summary>
    public const float MinPixelSize = 6;

    public delegate float Advance(int codepoint, float pixelSize);

    /// <param name="ruled">Pixels between lines whatever the size (0: the size times the spacing); each line's baseline is then its bottom.</param>
    /// <param name="ascent">The font's ascent as a share of the pixel size, to stand ruled lines on their baseline.</param>
    public static TextBlock Lay(string text, float pixelSize, float maxWidth, float lineSpacing, Advance advance, float ruled = 0, float ascent = 0.8f)
    {
        var cps = ToCodepoints(text);
        var adv = new float[cps.Length];
        for (int c = 0; c < cps.Length; c++) adv[c] = cps[c] == '\n' ? 0 : advance(cps[c], pixelSize);
        var lines = new List<TextLine>();
        int i = 0;
        while (i <= cps.Length)
        {
            int end = Array.IndexOf(cps, '\n', i);
            if (end < 0) end = cps.Length;
            BreakParagraph(cps, adv, i, end, maxWidth, lines);
            i = end + 1;
        }
        float lineHeight = ruled > 0 ? ruled : pixelSize * lineSpacing;
        float glyphTop = ruled > 0 ? ruled - ascent * pixelSize : (lineHeight - pixelSize) / 2;
        return new TextBlock { Codepoints = cps, Advances = adv, Lines = lines, PixelSize = pixelSize, LineHeight = lineHeight, GlyphTop = glyphTop };
    }

    /// <summary>
    /// The largest size not above <paramref name="pixelSize"/> at which the text fits the box (whole
    /// pixels): all its lines within its height and no word wider than it ("Bathroom" on a narrow
    /// button gets smaller rather than run over its edge). Widths are compared exactly as the lines are
    /// broken, so that a word that only just fits is not then left over its edge.
    /// </summary>
    public static float FitSize(string text, float pixelSize, float boxW, float boxH, float lineSpacing, Advance advance, float ruled = 0)
    {
        bool Fits(float px)
        {
            var b = Lay(text, px, boxW, lineSpacing, advance, ruled);
            return b.Height <= boxH + 0.5f && WidestWord(b) <= boxW;
        }
        if (Fits(pixelSize)) return pixelSize;
        int lo = (int)MinPixelSize, hi = (int)MathF.Floor(pixelSize);
        if (hi <= lo || !Fits(lo)) return Math.Min(pixelSize, MinPixelSize);
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (Fits(mid)) lo = mid; else hi = mid;
        }
        return lo;
    }

    /// <summary>The width of the block's widest word: a run of characters between spaces and line breaks.</summary>
    public static float WidestWord(TextBlock block)
    {
        float widest = 0, word = 0;
        for (int c = 0; c < block.Codepoints.Length; c++)
        {
            int cp = block.Codepoints[c];
            if (cp is ' ' or '\n') word = 0;
            else widest = Math.Max(widest, word += block.Advances[c]);
        }
        return widest;
    }

    /// <summary>Where a line starts across the box, and where the block starts down it.</summary>
    public static float LineX(TextLine line, ScreenRect box, TextAlign align) => align switch
    {
        TextAlign.Center => box.X + (box.W - line.Width) / 2,
        TextAlign.Right => box.X + box.W - line.Width,
        _ => box.X,
    };

    public static float BlockY(TextBlock block, ScreenRect box, TextVAlign align) => align switch
    {
        TextVAlign.Middle => box.Y + (box.H - block.Height) / 2,
        TextVAlign.Bottom => box.Y + box.H - block.Height,
        _ => box.Y,
    };

    /// <summary>
    /// How lit a line of a scrolled text is: 0 once any part of it leaves the clip, 1 once it lies a whole
    /// fade inside the clip, eased between; a text whose scroll area has no fade is always lit (the clip cuts it).
    /// </summary>
    public static float LineAlpha(float lineTop, float lineHeight, ScreenRect clip, float fade)
    {
        if (fade <= 0) return 1;
        // Within half a pixel of the edge counts as on it, so that a line resting on the area's edge is fully lit.
        float d = Math.Min(lineTop - clip.Y, clip.Y + clip.H - (lineTop + lineHeight)) + 0.5f;
        float t = Math.Clamp(d / fade, 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static int[] ToCodepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\r') continue;
            list.Add(rune.Value == '\t' ? ' ' : rune.Value);
        }
        return list.ToArray();
    }

    private static void BreakParagraph(int[] cps, float[] adv, int start, int end, float maxWidth, List<TextLine> lines)
    {
        int lineStart = start, lineEnd = start; // lineEnd: just after the line's last word
        float width = 0;
        int i = start;
        while (i < end)
        {
            int spaceStart = i;
            float spaces = 0;
            while (i < end && cps[i] == ' ') spaces += adv[i++];
            if (i >= end) break; // spaces at the end of a paragraph take no room
            int wordStart = i;
            float word = 0;
            while (i < end && cps[i] != ' ') word += adv[i++];

            if (lineEnd == lineStart)
            {
                // First word of a line: spaces before it count only at the start of the paragraph (an indent).
                float lead = spaceStart == lineStart ? spaces : 0;
                if (spaceStart != lineStart) lineStart = wordStart;
                // A word wider than the box stands alone on its line rather than be broken in two; a
                // text that shrinks to fit gets smaller until it fits instead (see FitSize).
                width = lead + word;
                lineEnd = i;
                continue;
            }
            if (width + spaces + word <= maxWidth)
            {
                width += spaces + word;
                lineEnd = i;
                continue;
            }
            lines.Add(new TextLine(lineStart, lineEnd - lineStart, width));
            lineStart = lineEnd = wordStart;
            width = 0;
            i = wordStart; // the word opens the next line
        }
        lines.Add(new TextLine(lineStart, lineEnd - lineStart, width));
    }
}
