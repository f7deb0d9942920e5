using System.Collections;
using System.Runtime.CompilerServices;

namespace Crollan.Engine.Tests;

// The scripts of the fixture content. They stand in for the game's panel, bag, room scripts and
// singletons, and write down what reaches them so that tests can read it back.

/// <summary>Everything the fixture's scripts did, in order, kept per running engine.</summary>
public static class Journal
{
    private static readonly ConditionalWeakTable<GameEngine, List<string>> Logs = new();
    public static List<string> Of(GameEngine engine) => Logs.GetValue(engine, _ => new List<string>());
}

/// <summary>Base of the recording scripts: each entry goes to the script's own list and to the engine's journal as "Object.entry".</summary>
public abstract class Recording : Script
{
    /// <summary>What this one instance heard. Each instance must have a list of its own.</summary>
    public List<string> Heard = new();

    protected void Log(string entry)
    {
        Heard.Add(entry);
        Journal.Of(Engine).Add($"{Owner.Name}.{entry}");
    }

    protected override void Created() => Log("Created");
    protected override void Start() => Log("Start");
    protected override void Removed() => Log("Removed");
    protected override void Touched() => Log("Touched");
}

/// <summary>Answers every kind of message argument and keeps a timed sequence of its own.</summary>
public sealed class Recorder : Recording
{
    [Field("a label set by the scene")] public string label = "";
    [Field("a whole number set by the scene")] public int count;
    [Field("a number set by the scene")] public float speed;
    [Field("a truth value set by the scene")] public bool flag;

    public void Ping() => Log("Ping");
    public void Say(string text) => Log($"Say {text ?? "null"}");
    public void Number(int n) => Log($"Number {n}");
    public void Measure(float x) => Log($"Measure {x.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    public void Toggle(bool on) => Log($"Toggle {on}");
    public void Take(object[] entry) => Log($"Take [{string.Join(", ", entry)}]");
    public void Names(string[] names) => Log($"Names [{string.Join(", ", names)}]");
    /// <summary>Two arguments: no message can reach it.</summary>
    public void Pair(int a, int b) => Log($"Pair {a} {b}");
    public void Remember(string text) => Engine.Preferences.SetString("remembered", text);

    public IEnumerator Pulse()
    {
        Log("Pulse begin");
        yield return Wait.Seconds(1);
        Log("Pulse end");
    }
}

/// <summary>The choice panel: the room text and three choice buttons that lead to scenes.</summary>
public sealed class Panel : Recording
{
    public bool Ready;
    public override int StartOrder => -20;

    protected override void Start()
    {
        base.Start();
        Ready = true;
    }

    public void changeText(string text)
    {
        Log($"changeText ready={Ready}");
        if (Find("Text")?.Get<UiText>() is { } t) t.Text = text;
    }

    public void showBut1(object[] entry) => ShowButton(1, entry);
    public void showBut2(object[] entry) => ShowButton(2, entry);
    public void showBut3(object[] entry) => ShowButton(3, entry);

    public void hideBut(int slot)
    {
        if (Find("Button" + slot) is not { } button) return;
        button.Get<UiImage>()!.Shown = false;
        button.Get<UiButton>()!.ClearBindings();
    }

    private void ShowButton(int slot, object[] entry)
    {
        var button = Find("Button" + slot)!;
        button.Get<UiImage>()!.Shown = true;
        Find("TextButton" + slot)!.Get<UiText>()!.Text = (string)entry[0];
        var ui = button.Get<UiButton>()!;
        ui.ClearBindings();
        string scene = (string)entry[1];
        ui.AddBinding("go", () => { Log($"pushBut{slot}"); Engine.LoadScene(scene); });
    }
}

/// <summary>The bag: six slots under "Inventory", opened and closed by its clips, items selected by touch.</summary>
public sealed class Bag : Recording
{
    public bool Open, Moving;
    public string Selected = "";
    public override int StartOrder => -10;

    protected override void Start()
    {
        base.Start();
        Find("BagBut")!.Get<UiButton>()!.AddBinding("show", Toggle);
    }

    private void Toggle()
    {
        if (Moving) return;
        Moving = true;
        PlayClip("Inventory", Open ? "HideInv" : "ShowInv");
    }

    /// <summary>Called by the ShowInv and HideInv clips at their end.</summary>
    public void Trigger(string state)
    {
        Log($"Trigger {state}");
        Open = state == "shown";
        Moving = false;
    }

    public void AddItem(string item)
    {
        for (int n = 1; n <= 6; n++)
        {
            var slot = Owner.FindPath("inv" + n)!;
            var image = slot.Get<UiImage>()!;
            if (image.Sprite != "InvIcon/ic_empty") continue;
            image.Sprite = "InvIcon/" + item;
            slot.Get<UiButton>()!.AddBinding("pick", () => { Selected = item; Log($"Picked {item}"); });
            return;
        }
    }
}

/// <summary>A room script: fills the panel from the text tables on scene start.</summary>
public sealed class RoomScript : Recording
{
    [Field("text key of the room text")] public string textKey = "";
    [Field("the scene the first button leads to")] public string exit = "";
    [Field("text key of the first button's label")] public string exitLabel = "";

    protected override void Start()
    {
        base.Start();
        int lang = Array.IndexOf(TextTable.Languages, Engine.Device.Language) + 1;
        if (Engine.Texts.Get(lang, textKey) is { } text) Send("ContrlPanel", "changeText", text);
        if (Engine.Texts.Get(lang, exitLabel) is { } label) Send("ContrlPanel", "showBut1", new object[] { label, exit });
    }
}

/// <summary>Timed sequences of every shape.</summary>
public sealed class Sequencer : Recording
{
    public IEnumerator Countdown(int from)
    {
        for (int i = from; i > 0; i--)
        {
            Log($"Countdown {i}");
            yield return Wait.Seconds(1);
        }
        Log("Countdown done");
    }

    /// <summary>A chain of equal short waits, as a fade or a scroll is written; logs the clock when it ends.</summary>
    public IEnumerator Chain(object[] stepsAndSeconds)
    {
        int steps = Convert.ToInt32(stepsAndSeconds[0], System.Globalization.CultureInfo.InvariantCulture);
        double seconds = Convert.ToDouble(stepsAndSeconds[1], System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < steps; i++) yield return Wait.Seconds(seconds);
        Log(FormattableString.Invariant($"Chain ended {Engine.Time:0.0000}"));
    }

    public IEnumerator Frames()
    {
        for (int i = 0; i < 3; i++)
        {
            Log($"Frames {Engine.Frame}");
            yield return null;
        }
        Log($"Frames {Engine.Frame}");
    }

    public IEnumerator Instant()
    {
        Log("Instant 1");
        yield return Wait.Seconds(0);
        Log("Instant 2");
    }

    public IEnumerator Leave(string scene)
    {
        Log("Leave");
        Engine.LoadScene(scene);
        yield return Wait.Seconds(0.5);
        Log("Leave after");
    }

    public void Plain() => Log("Plain");
}

/// <summary>Holds the templates that the scene names for it.</summary>
public sealed class Spawner : Recording
{
    [Field("the pop-up template")] public Template? popup;
    [Field("the world marker template")] public Template? marker;

    public void Spawn() => Instantiate(popup!, Find("Canvas"));
}

/// <summary>
/// An object that exists once and lives across scenes: a copy made while one is alive removes
/// itself when it is created. It hums on a timed sequence for as long as it lives.
/// </summary>
public sealed class Singleton : Recording
{
    public int Hums;

    protected override void Created()
    {
        base.Created();
        bool other = Engine.AllObjects().Any(o => o != Owner && o.KeepAlive && o.Name == Owner.Name && o.Get<Singleton>() is not null);
        if (other)
        {
            Log("Duplicate");
            Remove(Owner);
        }
        else Engine.KeepAlive(Owner);
    }

    protected override void Start()
    {
        base.Start();
        StartSequence(nameof(Hum));
    }

    public IEnumerator Hum()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5);
            Hums++;
        }
    }
}

/// <summary>Receives the events of the lamp's clips.</summary>
public sealed class ClipListener : Recording
{
    public void Dim(int level) => Log($"Dim {level} at {Engine.Time:0.00}");
    public void Done() => Log($"Done at {Engine.Time:0.00}");
    public void Page() => Log($"Page at {Engine.Time:0.00}");
}
