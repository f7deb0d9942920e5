using System.Numerics;
using Crollan.Engine;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// Draws interface texts: laid out with the font file's own advances (so that wrapping does not
/// depend on which atlas happens to be loaded), drawn glyph by glyph from the atlas of their size.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    private readonly FontSet _fonts;
    private readonly FontAtlases _atlases;
    private readonly Dictionary<UiText, (LayoutKey Key, TextBlock Block)> _layouts = new();

    private readonly record struct LayoutKey(string Text, string Family, float Px, float W, float H, bool Shrink, float Spacing, float Ruled);

    public TextRenderer(FontSet fonts)
    {
        _fonts = fonts;
        _atlases = new FontAtlases(fonts);
    }

    public FontAtlases Atlases => _atlases;

    /// <summary>The pixel size a text asks for on a screen of this height.</summary>
    public static float PixelSize(UiText text, float layoutScale) =>
        Math.Max(1, text.ReadingSize * layoutScale * Math.Abs(text.Owner.LocalScale.Y));

    /// <summary>The pixels between the lines of a text written on a ruled page on a screen of this height; 0 for other texts.</summary>
    public static float RuledPitch(UiText text, float layoutScale) =>
        text.RuledPitch > 0 ? text.RuledPitch * layoutScale * Math.Abs(text.Owner.LocalScale.Y) : 0;

    /// <summary>The text broken into lines for its rectangle (cached until the text, size or box changes).</summary>
    public TextBlock Layout(UiText text, ScreenRect box, float layoutScale)
    {
        string family = FontSet.Family(text.Font);
        var key = new LayoutKey(text.Text, family, PixelSize(text, layoutScale), box.W, text.ShrinkToFit ? box.H : 0, text.ShrinkToFit, text.LineSpacing, RuledPitch(text, layoutScale));
        if (_layouts.TryGetValue(text, out var cached) && cached.Key == key) return cached.Block;
        var font = _fonts.Font(family);
        float Advance(int cp, float px) => font.Has(cp) ? font.Advance(cp, px) : font.Advance('?', px);
        float px = key.Px;
        if (text.ShrinkToFit) px = TextLayout.FitSize(text.Text, px, box.W, box.H, text.LineSpacing, Advance, key.Ruled);
        float ascent = (float)font.Ascender / (font.Ascender - font.Descender);
        var block = TextLayout.Lay(text.Text, px, box.W, text.LineSpacing, Advance, key.Ruled, ascent);
        _layouts[text] = (key, block);
        return block;
    }

    /// <summary>Forgets the layouts of texts that are gone (after a scene change).</summary>
    public void Forget(Func<UiText, bool> gone)
    {
        foreach (var t in _layouts.Keys.Where(gone).ToList()) _layouts.Remove(t);
    }

    /// <summary>Asks for the atlas a text will need; true when it is ready.</summary>
    public bool Prepare(UiText text, ScreenRect box, float layoutScale, double now) =>
        _atlases.Prepare(text.Font, Layout(text, box, layoutScale).PixelSize, now);

    /// <summary>Draws a laid-out text in its box, with its shadow when it asks for one.</summary>
    public static void DrawBlock(TextBlock block, FontAtlas atlas, ScreenRect box, UiText text, ScreenRect clip = default, float fade = 0)
    {
        var colour = text.Colour;
        var lit = LineAlphas(block, box, text.VAlign, clip, fade);
        if (text.Shadow)
        {
            // A soft shadow: the letters in black, a little down and right, spread over a small ring.
            float r = Math.Max(1, block.PixelSize * 0.05f);
            float d = Math.Max(1, block.PixelSize * 0.06f);
            DrawRun(block, atlas, box, text, d, d, new Rgba(0, 0, 0, colour.A * 0.45f), lit);
            var ring = new Rgba(0, 0, 0, colour.A * 0.14f);
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4;
                DrawRun(block, atlas, box, text, d + r * MathF.Cos(a), d + r * MathF.Sin(a), ring, lit);
            }
        }
        DrawRun(block, atlas, box, text, 0, 0, colour, lit);
    }

    /// <summary>How lit each line of a block is in its scroll area's clip (null when nothing fades: every line whole).</summary>
    public static float[]? LineAlphas(TextBlock block, ScreenRect box, TextVAlign valign, ScreenRect clip, float fade)
    {
        if (fade <= 0) return null;
        float top = TextLayout.BlockY(block, box, valign);
        var lit = new float[block.Lines.Count];
        for (int i = 0; i < lit.Length; i++) lit[i] = TextLayout.LineAlpha(top + i * block.LineHeight, block.LineHeight, clip, fade);
        return lit;
    }

    private static unsafe void DrawRun(TextBlock block, FontAtlas atlas, ScreenRect box, UiText text, float dx, float dy, Rgba colour, float[]? lit)
    {
        var font = atlas.Font;
        float k = block.PixelSize / atlas.Size;
        bool snap = Math.Abs(k - 1) < 0.001f && dx == MathF.Floor(dx) && dy == MathF.Floor(dy);
        float pad = font.GlyphPadding;
        float top = TextLayout.BlockY(block, box, text.VAlign) + dy + block.GlyphTop;
        for (int n = 0; n < block.Lines.Count; n++, top += block.LineHeight)
        {
            var line = block.Lines[n];
            float a = colour.A * (lit is null ? 1 : lit[n]);
            if (a <= 0) continue;
            var tint = new Color((byte)(Math.Clamp(colour.R, 0, 1) * 255), (byte)(Math.Clamp(colour.G, 0, 1) * 255),
                                 (byte)(Math.Clamp(colour.B, 0, 1) * 255), (byte)(Math.Clamp(a, 0, 1) * 255));
            float pen = TextLayout.LineX(line, box, text.Align) + dx;
            for (int c = line.Start; c < line.Start + line.Length; c++)
            {
                int cp = block.Codepoints[c];
                int g = atlas.GlyphOf(cp);
                float advance = block.Advances[c];
                if (g >= 0 && cp != ' ' && cp != 0xA0)
                {
                    var rec = font.Recs[g];
                    var glyph = font.Glyphs[g];
                    float x = pen + (glyph.OffsetX - pad) * k, y = top + (glyph.OffsetY - pad) * k;
                    if (snap) { x = MathF.Round(x); y = MathF.Round(y); }
                    var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                    var dst = new Rectangle(x, y, src.Width * k, src.Height * k);
                    Raylib.DrawTexturePro(font.Texture, src, dst, Vector2.Zero, 0, tint);
                }
                pen += advance;
            }
        }
    }

    public void Dispose() => _atlases.Dispose();
}
