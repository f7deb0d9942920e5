using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The caption strip: with captions on, the words of each telling sound (see <see cref="Captions"/>)
/// in the player's language and text size, while it plays and at least long enough to read, the two
/// newest one above the other. A long speech (a tape, the owner) runs a sentence at a time. The strip
/// sits above the text panel and the choices, under everything drawn later, and steps aside while a
/// scare's face is on the screen.
/// </summary>
[ScriptInfo("On the caption strip template: \"Words\".")]
public sealed class CaptionStrip : GameScript
{
    public const string TemplateName = "CaptionStrip";
    /// <summary>How many captions show at once.</summary>
    public const int MostLines = 2;
    /// <summary>A caption stays at least this long, and longer by its length (a reader's pace), up to the longest.</summary>
    public const double Least = 2.5, PerLetter = 0.06, Longest = 9;
    /// <summary>A text longer than this is speech and runs a sentence at a time.</summary>
    public const int SpeechLength = 160;

    private sealed class Line(SoundSource source, string[] parts, double now)
    {
        public SoundSource Source { get; } = source;
        public string[] Parts { get; } = parts;
        public int Part { get; set; }
        public double PartFrom { get; set; } = now;
        public string Text => Parts[Part];
    }

    private readonly List<Line> _lines = new();

    /// <summary>What the strip says now, one caption a line; empty when it says nothing.</summary>
    public string Words => string.Join("\n", _lines.Select(l => l.Text));

    public static void Show(GameEngine e, SoundSource source, string words)
    {
        var strip = e.FindOptional(TemplateName + "(Clone)") ?? Make(e);
        strip?.Get<CaptionStrip>()?.Add(source, words);
    }

    /// <summary>Takes the captions away (the setting switched off).</summary>
    public static void Clear(GameEngine e)
    {
        if (e.FindOptional(TemplateName + "(Clone)")?.Get<CaptionStrip>() is { } strip)
        {
            strip._lines.Clear();
            strip.Refresh();
        }
    }

    /// <summary>The strip under the canvas, just after the choices (or, where there are none, under the fade).</summary>
    private static GameObject? Make(GameEngine e)
    {
        if (e.FindOptional("Canvas") is not { } canvas || e.Instantiate(TemplateName, canvas) is not { } made) return null;
        if (canvas.FindDescendant("Choices") is { } choices && choices.Parent == canvas) made.SetSiblingIndex(choices.SiblingIndex + 1);
        else if (canvas.FindDescendant("Fade") is { } fade && fade.Parent == canvas) made.SetSiblingIndex(fade.SiblingIndex);
        return made;
    }

    private void Add(SoundSource source, string words)
    {
        // A sound played again (a step, a knock) keeps its one line and starts its time again.
        _lines.RemoveAll(l => l.Source == source || l.Text == words);
        _lines.Add(new Line(source, Split(words), Engine.Time));
        while (_lines.Count > MostLines) _lines.RemoveAt(0);
        Refresh();
        if (!IsRunning(nameof(follow))) StartSequence(nameof(follow));
    }

    /// <summary>A speech cut at its sentences; a short text stays whole.</summary>
    public static string[] Split(string words)
    {
        if (words.Length <= SpeechLength) return [words];
        var parts = new List<string>();
        int start = 0;
        for (int i = 0; i < words.Length; i++)
        {
            bool end = words[i] is '.' or '?' or '!' && (i + 1 == words.Length || words[i + 1] == ' ') && (i + 1 == words.Length || words[i + 1] != '.');
            if (!end || i + 1 - start < 24 && i + 1 < words.Length) continue;
            parts.Add(words[start..(i + 1)].Trim());
            start = i + 1;
        }
        if (start < words.Length && words[start..].Trim() is { Length: > 0 } rest) parts.Add(rest);
        return parts.ToArray();
    }

    private static double ReadingTime(string text) => Math.Clamp(text.Length * PerLetter, Least, Longest);

    /// <summary>Every frame while it says something: sentences move on, spent captions go.</summary>
    public IEnumerator follow()
    {
        while (_lines.Count > 0)
        {
            yield return null;
            double now = Engine.Time;
            foreach (var line in _lines.ToList())
            {
                if (now - line.PartFrom < ReadingTime(line.Text)) continue;
                if (line.Part + 1 < line.Parts.Length)
                {
                    line.Part++;
                    line.PartFrom = now;
                }
                else if (!line.Source.IsPlaying || line.Source.Loop || line.Source.Owner.Removed) _lines.Remove(line);
            }
            Refresh();
        }
    }

    private void Refresh()
    {
        bool say = _lines.Count > 0 && !Scares.FaceShowing(Engine);
        ShowImage(Owner, say);
        if (Owner.FindDescendant("Words")?.Get<UiText>() is { } text)
        {
            text.Text = Words;
            text.Shown = say;
        }
    }
}
