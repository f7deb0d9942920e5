using System.Globalization;
using System.Text;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Writes down what a player sees and hears while a test plays: the scene, the room text, a page or note
/// being read, the choice buttons, the sounds and the reported events, each with the time it happened. A walkthrough compares
/// its transcript with the committed one (tests/Game.Tests/transcripts); UPDATE_TRANSCRIPTS=1 rewrites it.
/// </summary>
public sealed class Transcript(HeadlessDriver d)
{
    private readonly StringBuilder _lines = new();
    private string _scene = "", _text = "", _buttons = "", _page = "";
    private int _sounds, _events;

    private void Line(string what) =>
        _lines.Append(d.Engine.Time.ToString("0.00", CultureInfo.InvariantCulture)).Append("  ").Append(what).Append('\n');

    public Transcript Observe()
    {
        if (d.Scene != _scene) Line($"scene {_scene = d.Scene}");
        if (d.RoomText != _text) Line($"text  {_text = d.RoomText}");
        // A diary page or a note open over the room is read too.
        string page = d.Engine.FindOptional("diaryText") is { Removed: false, ActiveInHierarchy: true } sheet && sheet.Get<UiText>() is { Visible: true } words ? words.Text : "";
        if (page != _page && (_page = page) != "") Line($"page  {page.Replace("\n", " / ")}");
        string buttons = string.Join(" | ", d.Buttons.Select(b => $"{b.Slot}: {b.Label}"));
        if (buttons != _buttons) Line($"buttons {_buttons = buttons}");
        for (; _sounds < d.Audio.Plays.Count; _sounds++) Line($"sound {d.Audio.Plays[_sounds].Object}");
        for (; _events < d.Events.Count; _events++) Line($"event {d.Events[_events]}");
        return this;
    }

    public Transcript Press(string name) { Line($"press {name}"); d.Press(name); return Observe(); }
    public Transcript Touch(string name) { Line($"touch {name}"); d.Touch(name); return Observe(); }
    public Transcript TouchPath(string path) { Line($"touch {path}"); d.TouchPath(path); return Observe(); }
    public Transcript Pick(string item) { Line($"pick {item}"); d.Pick(item); return Observe(); }

    /// <summary>Opens the bag (when it is shut) and selects an item in it, as a player reaches for it.</summary>
    public Transcript Select(string item)
    {
        if (inven.invShow == 0) Press("BagBut").Wait(0.4);
        return Pick(item);
    }

    public Transcript Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / HeadlessDriver.FrameSeconds - 1e-6);
        for (int i = 0; i < frames; i++) { d.Frame(); Observe(); }
        return this;
    }

    /// <summary>Compares with the committed transcript of that name.</summary>
    public void Matches(string name) => Golden.Matches(Path.Combine(SourceDir(), "transcripts", name + ".txt"), _lines.ToString());

    private static string SourceDir([System.Runtime.CompilerServices.CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;
}
