using System.Collections;

namespace Crollan.Engine;

/// <summary>
/// Base of the game's scripts. A script is attached to a scene object by the scene file; the engine
/// calls <see cref="Created"/> when its object is made, <see cref="Start"/> when the scene starts
/// (lower <see cref="StartOrder"/> first) and <see cref="Removed"/> when the object goes.
/// Any method of a script can be reached by a named message; a method that returns
/// <see cref="IEnumerator"/> is a timed sequence, and a message naming it starts a new run.
/// </summary>
public abstract class Script : Component
{
    public GameEngine Engine => Owner.Engine ?? throw new InvalidOperationException($"Script {GetType().Name} on '{Owner.Name}' is not in a running scene.");

    /// <summary>Scripts with a lower order start first; the panel and the bag start before the rooms.</summary>
    public virtual int StartOrder => 0;

    protected internal virtual void Created() { }
    protected internal virtual void Start() { }
    protected internal virtual void Removed() { }
    /// <summary>The hotspot of this script's object was touched.</summary>
    protected internal virtual void Touched() { }

    // --- finding and messaging -------------------------------------------------------------
    public GameObject? Find(string name) => Engine.Find(name);
    public GameObject? FindWithTag(string tag) => Engine.FindWithTag(tag);
    public void Send(string objectName, string message, object? argument = null) => Engine.Send(objectName, message, argument);
    public void SendToTag(string tag, string message, object? argument = null) => Engine.SendToTag(tag, message, argument);

    // --- timed sequences --------------------------------------------------------------------
    /// <summary>Starts a new run of one of this script's timed sequences.</summary>
    public void StartSequence(string name, object? argument = null) => Engine.Sequences.Start(this, name, argument);
    public void StopSequence(string name) => Engine.Sequences.Stop(this, name);
    public bool IsRunning(string name) => Engine.Sequences.IsRunning(this, name);

    // --- objects -------------------------------------------------------------------------
    public GameObject Instantiate(Template template, GameObject? parent, bool keepWorld = false) => Engine.Instantiate(template, parent, keepWorld);
    public void Remove(GameObject? target) { if (target is not null) Engine.Remove(target); }

    /// <summary>Plays a clip on a named object; a missing object or clip is recorded and ignored.</summary>
    public void PlayClip(string objectName, string clip) => Find(objectName)?.Get<Animator>()?.Play(clip);

    /// <summary>
    /// How long a clip of a named object lasts, as its content writes it (0.8, not the float's
    /// 0.80000001, which would end a wait a frame late); 0 when there is no such clip.
    /// </summary>
    public double ClipSeconds(string objectName, string clip) => ClipSeconds(Find(objectName), clip);

    public static double ClipSeconds(GameObject? owner, string clip) =>
        Math.Round((double)(owner?.Get<Animator>()?.Clips.GetValueOrDefault(clip)?.Length ?? 0), 4);

    /// <summary>Plays the sound source of a named object.</summary>
    public void PlaySound(string objectName) => Find(objectName)?.Get<SoundSource>()?.Play();

    /// <summary>
    /// A fresh script of the same class with the fields the content set copied over. Everything else
    /// starts from the class's own initial values, so no list or other state is shared between instances.
    /// </summary>
    public override Component CloneFor(GameObject owner)
    {
        var copy = (Script)Activator.CreateInstance(GetType())!;
        foreach (var field in ContentFields.GetOrAdd(GetType(), FindContentFields))
            field.SetValue(copy, field.GetValue(this));
        return copy;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, System.Reflection.FieldInfo[]> ContentFields = new();

    private static System.Reflection.FieldInfo[] FindContentFields(Type type) =>
        type.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)
            .Where(f => f.IsDefined(typeof(FieldAttribute), inherit: true)).ToArray();
}

/// <summary>
/// Waits of a timed sequence: <c>yield return Wait.Seconds(0.5f)</c>; <c>yield return null</c> waits one
/// frame. <see cref="Held"/> also holds the player's touches and keys while it lasts (a scene change, an
/// item that must reach the bag before its close-up can be left); the front ends show that they are held.
/// </summary>
public sealed class Wait
{
    public double Duration { get; }
    public bool HoldsTouches { get; }
    private Wait(double seconds, bool holds) { Duration = seconds; HoldsTouches = holds; }
    public static Wait Seconds(double seconds) => new(seconds, holds: false);
    public static Wait Held(double seconds) => new(seconds, holds: true);
}

/// <summary>An object tree from the content that can be instantiated: a template or an object of a scene file.</summary>
public sealed class Template
{
    public Template(string name, GameObject root, string file) { Name = name; Root = root; File = file; }
    public string Name { get; }
    public GameObject Root { get; }
    public string File { get; }
    /// <summary>A file with several top objects: they are included side by side, never instantiated as one.</summary>
    public bool IsGroup { get; init; }
    public override string ToString() => $"template {Name}";
}

/// <summary>Marks a field of a script that scene files may set; the description goes into the content reference.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldAttribute(string description) : Attribute
{
    public string Description { get; } = description;
}

/// <summary>Describes a script for the content reference.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptInfoAttribute(string description) : Attribute
{
    public string Description { get; } = description;
}
