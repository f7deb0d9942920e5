using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The office of Mr. Crollan (scene 19), the last room of the house. It stays dark and silent for ten
/// seconds; then the owner shows himself and speaks, the door locks and two choices appear. Giving
/// him the hand, or an empty revolver, ends in three death pages and the death screen; the loaded
/// revolver destroys him, and nine pages of the escape lead to the end scene. Running is refused by
/// the panel. The speech scrolls by itself in the scroll view "Panel", which holds the room text here.
/// </summary>
[ScriptInfo("Room script of the office, Scane19: \"noise\", \"wood1\" .. \"wood3\", \"White\", \"DeathAnim\", \"finalText\", \"Panel\", " +
            "\"crollanSpeech\", \"lockDoor\", \"revoShot\", \"demienDeath\", \"crollanDeath\", \"forest_ambience\" (optional).")]
public sealed class ButCrollan : GameScript
{
    /// <summary>The owner's recorded speech for every language but Russian, which keeps the scene's own clip.</summary>
    public const string SpeechEn = "crollan/crollanEn";

    private SpeechPanel? _panel;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        _panel = SpeechPanel.Take(this);
        Speak(Tr("office.arrival"));
        StartSequence(nameof(ShowCrollan));
        if (_panel is not null) StartSequence(nameof(followText));
    }

    /// <summary>Fits the panel to each new room text, whoever sets it (the panel's refusal too).</summary>
    public IEnumerator followText()
    {
        while (_panel is not null)
        {
            _panel.FollowText();
            yield return null;
        }
    }

    /// <summary>The owner's appearance: ten seconds of dark, the speech, the waiting figure, then the locked door and the choices.</summary>
    public IEnumerator ShowCrollan()
    {
        yield return Wait.Seconds(10);
        Static(true);
        Show("wood1", true);
        if (Find("crollanSpeech")?.Get<SoundSource>() is { } speech)
        {
            if (ButMenu.lang != 1) speech.ClipPath = SpeechEn;
            speech.Play();
        }
        Speak(Tr("office.speech"));
        StartSequence(nameof(scrollText));
        yield return Wait.Seconds(0.3);
        Static(false);
        yield return Wait.Seconds(50);
        Static(true);
        Show("wood1", false);
        Waiting();
        yield return Wait.Seconds(0.3);
        Static(false);
        yield return Wait.Seconds(5);
        PlaySound("lockDoor");
        OfferChoices();
    }

    /// <summary>The static over the room for a moment as the owner comes and goes; softened, a dim glow that goes out by itself.</summary>
    private void Static(bool on)
    {
        if (on && !GentleScares.Glow(Engine, Find("noise"), 0.3f)) Show("noise", true);
        else if (!on && !GentleScares.Glowing(Find("noise"))) Show("noise", false);
    }

    /// <summary>A shortcut to the waiting owner and the choices, with no waits, flicker or sound.</summary>
    public void test()
    {
        Show("wood1", false);
        Waiting();
        OfferChoices();
    }

    /// <summary>The owner has finished speaking: he waits with his hand held out, and the revolver can reach him.</summary>
    private void Waiting()
    {
        Show("wood2", true);
        SetHotspot("wood2", true);
        ButMenu.GameProgress = 21;
    }

    private void OfferChoices()
    {
        Panel.ShowChoice(4, Choice("office.run", "Scane11"));
        Panel.ShowChoice(3, Choice("office.giveHand", "Scane11"));
        Panel.ShowBagButton();
    }

    /// <summary>The speech scrolls by itself: after four seconds, a little every tenth of a second, top to bottom.</summary>
    public IEnumerator scrollText()
    {
        yield return Wait.Seconds(4);
        var scroll = Find("Panel")?.Get<ScrollArea>();
        float position = 1;
        do
        {
            if (scroll is not null) scroll.VerticalPosition = position;
            yield return Wait.Seconds(0.1);
            position -= 0.003f;
        } while (position > -0.003f);
    }

    /// <summary>The owner kills the player: a shot, the white flash, then the death pages in the dark.</summary>
    public IEnumerator DeathDemien()
    {
        Report("DieCrollanRoom");
        Show("wood2", false);
        Show("wood3", true);
        PlayClip("White", "showWhite");
        PlaySound("revoShot");
        PlaySound("demienDeath");
        Bag.Close();
        Panel.HideControls();
        Speak(Tr("office.shot"));
        yield return Wait.Seconds(2);
        PlayClip("finalText", "demienDeath");
        PlayClip("Canvas", "darkOn");
    }

    /// <summary>The loaded revolver destroys the owner: his cry, the white flash, then the escape pages in the dark.</summary>
    public IEnumerator DeathCrollan()
    {
        Report("KillCrollan");
        Show("wood2", false);
        PlaySound("revoShot");
        PlaySound("crollanDeath");
        PlayClip("DeathAnim", "deathAnim");
        PlayClip("White", "showWhite");
        Bag.Close();
        Panel.HideControls();
        yield return Wait.Seconds(2);
        PlayClip("finalText", "crollanDeath");
        PlayClip("Canvas", "darkOn");
        Engine.FindOptional("forest_ambience")?.Get<SoundSource>()?.Stop();
    }

    // Every hotspot of the office is the owner himself, and only while he waits for the answer.
    public void colOn()
    {
        if (Find("wood2")?.Get<Sprite>() is { Shown: true }) SetHotspot("wood2", true);
    }

    public void colOff() => SetHotspot("wood2", false);

    private void Show(string name, bool shown)
    {
        if (Find(name)?.Get<Sprite>() is { } sprite) sprite.Shown = shown;
    }

    /// <summary>The owner speaks: the room text says it, and the speech view follows the new text.</summary>
    private void Speak(string? text)
    {
        if (text is null) return;
        Panel.Say(text);
        _panel?.FollowText();
    }
}

/// <summary>
/// The room text of the office inside the scroll view "Panel": a short text is centred and shrunk
/// to fit as in every room; a long one (the speech) keeps its size and gets the height it needs to be
/// scrolled through. The engine does not measure text for scripts, so the height is a generous
/// estimate from the panel's width and the words: a line too many rather than one never reached.
/// </summary>
internal sealed class SpeechPanel
{
    // The width of an average letter of the panel's type, in font sizes: a little over the real one, so that
    // the estimate errs by a line too many (a moment of empty panel) rather than a line never scrolled to.
    private const float FontSize = 30, LineSpacing = 1.25f, LetterWidth = 0.44f;
    private readonly GameScript _room;
    private readonly ScrollArea _scroll;
    private readonly UiText _text;
    private readonly float _fitSize;

    private SpeechPanel(GameScript room, ScrollArea scroll, UiText text)
    {
        _room = room;
        _scroll = scroll;
        _text = text;
        _fitSize = text.FontSize;
    }

    /// <summary>Moves the room text into "Panel", filling it; null when the scene lacks either.</summary>
    public static SpeechPanel? Take(GameScript room)
    {
        var panel = room.Find("Panel");
        var text = room.Find("Text");
        if (panel?.Get<ScrollArea>() is not { } scroll || text?.Get<UiText>() is not { } words) return null;
        text.SetParent(panel, keepWorld: false);
        if (text.Get<UiRect>() is { } rect)
        {
            rect.AnchorMin = Vec2.Zero;
            rect.AnchorMax = Vec2.One;
            rect.OffsetMin = rect.OffsetMax = Vec2.Zero;
        }
        return new SpeechPanel(room, scroll, words);
    }

    private (string? Text, float Scale, int W, int H) _fitted;

    /// <summary>Fits the panel when its text, the player's text size or the window's shape has changed since the last look.</summary>
    public void FollowText()
    {
        var device = _room.Engine.Device;
        var now = (_text.Text, _room.Engine.Layout.TextScale, device.ScreenWidth, device.ScreenHeight);
        if (ReferenceEquals(_fitted.Text, now.Text) && _fitted == now) return;
        // A new text starts at its top; the same text refitted keeps where the scroll has got to.
        bool newText = !ReferenceEquals(_fitted.Text, now.Text);
        _fitted = now;
        Fit(now.Text, now.TextScale, newText);
    }

    /// <summary>
    /// The lines a text breaks into when a line holds about this many letters, broken between words as the
    /// window breaks it: counting letters alone would miss what each line loses to the word that did not fit.
    /// </summary>
    internal static int WrappedLines(string text, float letters)
    {
        int lines = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            lines++;
            float used = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                float wanted = used == 0 ? word.Length : used + 1 + word.Length;
                if (wanted <= letters || used == 0) used = wanted;
                else { lines++; used = word.Length; }
            }
        }
        return lines;
    }

    private void Fit(string text, float textScale, bool fromTop)
    {
        var rect = _room.Find("Panel")?.Get<UiRect>();
        var device = _room.Engine.Device;
        float screenWidth = 1080f * device.ScreenWidth / Math.Max(1, device.ScreenHeight);
        float width = rect is null ? 900 : (rect.AnchorMax.X - rect.AnchorMin.X) * screenWidth + rect.OffsetMax.X - rect.OffsetMin.X;
        float height = rect is null ? 230 : (rect.AnchorMax.Y - rect.AnchorMin.Y) * 1080 + rect.OffsetMax.Y - rect.OffsetMin.Y;
        // Large text draws the speech larger: fewer letters to a line, taller lines.
        float size = FontSize * textScale;
        int lines = WrappedLines(text, width / (size * LetterWidth)) + 1;
        float needed = lines * size * LineSpacing;
        bool scrolls = needed > height;
        _text.ShrinkToFit = !scrolls;
        _text.FontSize = scrolls ? FontSize : _fitSize;
        _text.VAlign = scrolls ? TextVAlign.Top : TextVAlign.Middle;
        _scroll.ContentHeight = scrolls ? needed : 0;
        if (fromTop) _scroll.VerticalPosition = 1;
    }
}
