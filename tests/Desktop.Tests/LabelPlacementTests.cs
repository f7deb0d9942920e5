using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop.Tests;

/// <summary>
/// Where the labels of the panels and badges land, in the game's own type, as the window lays them
/// out: in every language, at both text sizes and at 4:3, 16:9 and 21:9, each line stays inside the
/// part of its picture that is meant for it and off what the picture shows.
/// </summary>
[Collection("window")]
public sealed class LabelPlacementTests : IDisposable
{
    private readonly TextRenderer _texts = new(new FontSet(Path.Combine(GameProcess.RepoRoot, "content", "fonts"), Array.Empty<string>()));

    public static TheoryData<string, bool, int, int> Everywhere()
    {
        var data = new TheoryData<string, bool, int, int>();
        foreach (var lang in new[] { "ru", "en", "fr", "de" })
            foreach (bool large in new[] { false, true })
                foreach (var (w, h) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
                    data.Add(lang, large, w, h);
        return data;
    }

    private HeadlessDriver Open(string scene, string lang, bool large, int w, int h)
    {
        GameState.ResetProcess();
        var prefs = new MemoryPreferences();
        // The language as the menu keeps it, for the scenes that come after it.
        ButMenu.lang = Array.IndexOf(new[] { "ru", "en", "fr", "de" }, lang) + 1;
        prefs.SetInt(ButMenu.LangKey, ButMenu.lang);
        prefs.SetInt(Settings.WarningSeenKey, 1);
        var d = new HeadlessDriver(CrollanHouse.Definition, prefs, w, h, lang).Start(scene);
        Settings.SetLargeText(d.Engine, large);
        d.Wait(3);
        return d;
    }

    /// <summary>The rectangles of a text's drawn lines, on a screen of w x h.</summary>
    private List<ScreenRect> Lines(GameEngine engine, string name, int w, int h)
    {
        var owner = engine.FindOptional(name) ?? throw new InvalidOperationException($"no {name}");
        var text = owner.Get<UiText>()!;
        Assert.False(string.IsNullOrEmpty(text.Text), $"{name} has no text");
        var (box, _) = engine.Layout.Place(owner, w, h);
        var block = _texts.Layout(text, box, engine.Layout.Scale(h));
        float y = TextLayout.BlockY(block, box, text.VAlign);
        var lines = new List<ScreenRect>();
        foreach (var line in block.Lines)
        {
            lines.Add(new ScreenRect(TextLayout.LineX(line, box, text.Align), y, line.Width, block.LineHeight));
            y += block.LineHeight;
        }
        return lines;
    }

    /// <summary>Where a picture that keeps its shape (WxH) is drawn inside an element's rectangle.</summary>
    private static ScreenRect Fitted(ScreenRect r, float pw, float ph)
    {
        float k = Math.Min(r.W / pw, r.H / ph);
        return new ScreenRect(r.X + (r.W - pw * k) / 2, r.Y + (r.H - ph * k) / 2, pw * k, ph * k);
    }

    private static bool Inside(ScreenRect inner, float left, float top, float right, float bottom) =>
        inner.X >= left - 0.5f && inner.Y >= top - 0.5f && inner.X + inner.W <= right + 0.5f && inner.Y + inner.H <= bottom + 0.5f;

    /// <summary>A store badge's caption lies between the divider beside its icon (x 112 of 400) and its rim.</summary>
    private void CaptionBesideTheIcon(GameEngine engine, string badge, string label, int w, int h)
    {
        var (rect, _) = engine.Layout.Place(engine.FindOptional(badge)!, w, h);
        var plate = Fitted(rect, 400, 120);
        float k = plate.W / 400;
        foreach (var line in Lines(engine, label, w, h))
            Assert.True(Inside(line, plate.X + 112 * k, plate.Y + 3 * k, plate.X + 394 * k, plate.Y + 117 * k),
                $"{label} {line} runs outside the badge's caption space {plate.X + 112 * k:0}..{plate.X + 394 * k:0} x {plate.Y:0}..{plate.Y + plate.H:0}");
    }

    [Theory]
    [MemberData(nameof(Everywhere))]
    public void The_announcement_keeps_its_caption_beside_the_door_and_its_line_above_the_house(string lang, bool large, int w, int h)
    {
        var d = Open("Anons", lang, large, w, h);
        CaptionBesideTheIcon(d.Engine, "store", "storeLabel", w, h);

        // The picture keeps its shape in a 1920 x 1080 box at the screen's centre; the chimney's top
        // is 440 px down it, the title and the line stand above.
        float s = d.Engine.Layout.Scale(h);
        float chimney = h / 2f + (440 - 540) * s;
        foreach (var name in new[] { "anonsTitle", "anonsLine" })
            foreach (var line in Lines(d.Engine, name, w, h))
                Assert.True(line.Y + line.H <= chimney && line.X >= 0 && line.X + line.W <= w, $"{name} {line} reaches the house (chimney at {chimney:0})");
    }

    [Theory]
    [MemberData(nameof(Everywhere))]
    public void The_menus_store_badge_keeps_its_caption_beside_the_icon(string lang, bool large, int w, int h)
    {
        var d = Open("MainScreen", lang, large, w, h);
        CaptionBesideTheIcon(d.Engine, "Market", "MarketLabel", w, h);
    }

    /// <summary>
    /// The owner's speech creeps up through the text panel: sampled through its whole scroll, every line
    /// drawn at all lies whole inside the panel's glass (inside its brass rim, 11 of its 280 units deep),
    /// the first is fully lit while it rests at the top, and the last is fully lit once the scroll ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Everywhere))]
    public void The_office_speech_scrolls_inside_the_panel_and_never_shows_a_line_cut_in_half(string lang, bool large, int w, int h)
    {
        var d = Open("Scane19", lang, large, w, h);
        d.Wait(7.5);
        var e = d.Engine;
        var owner = e.FindOptional("Text")!;
        var text = owner.Get<UiText>()!;
        // On a wide screen a short translation may fit the panel whole: it holds still, every line lit.
        bool scrolls = e.FindOptional("Panel")!.Get<ScrollArea>()!.ContentHeight > 0;
        var frame = e.Layout.Place(e.FindOptional("TextPanel")!, w, h).Rect;
        float rim = frame.H * 11 / 280;

        float[] Sample(double at)
        {
            var (box, clip) = e.Layout.Place(owner, w, h);
            var block = _texts.Layout(text, box, e.Layout.Scale(h));
            var lit = TextRenderer.LineAlphas(block, box, text.VAlign, clip, e.Layout.ScrollFade(owner, h))
                ?? Enumerable.Repeat(1f, block.Lines.Count).ToArray();
            float top = TextLayout.BlockY(block, box, text.VAlign);
            for (int i = 0; i < lit.Length; i++)
            {
                if (lit[i] <= 0) continue;
                float y = top + i * block.LineHeight, x = TextLayout.LineX(block.Lines[i], box, text.Align);
                Assert.True(y >= clip.Y - 0.5f && y + block.LineHeight <= clip.Y + clip.H + 0.5f,
                    $"at {at:0.0} s line {i} ({y:0}..{y + block.LineHeight:0}) is drawn cut by the clip {clip.Y:0}..{clip.Y + clip.H:0}");
                Assert.True(Inside(new ScreenRect(x, y, block.Lines[i].Width, block.LineHeight), frame.X + rim, frame.Y + rim, frame.X + frame.W - rim, frame.Y + frame.H - rim),
                    $"at {at:0.0} s line {i} reaches the panel's rim {frame}");
            }
            return lit;
        }

        Assert.Equal(1, Sample(0)[0], 2);
        for (double t = 0.5; t <= 40; t += 0.5)
        {
            d.Wait(0.5);
            var lit = Sample(t);
            if (t == 40 || !scrolls) Assert.True(lit[^1] > 0.99f, $"the speech's last line is lit {lit[^1]:0.00} when the scroll has ended: the end is lost");
        }
    }

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Theory]
    [MemberData(nameof(Everywhere))]
    public void The_pause_menus_line_on_the_keys_crosses_no_panel_button_or_board(string lang, bool large, int w, int h)
    {
        var d = Open("Gallery", lang, large, w, h);
        Assert.True(d.Press("MenuBut"));
        d.Wait(1);
        var e = d.Engine;
        var others = new[] { "TextPanel", "Choices", "MenuBut", "BagBut", "Board" }
            .Select(n => (n, e.Layout.Place(e.FindOptional(n)!, w, h).Rect)).ToList();
        foreach (var line in Lines(e, "Help", w, h))
        {
            Assert.True(Inside(line, 0, 0, w, h), $"the line on the keys {line} leaves the screen");
            foreach (var (name, box) in others)
                Assert.False(Overlap(line, box), $"the line on the keys {line} crosses {name} {box}");
        }
    }

    public void Dispose() => _texts.Dispose();
}
