namespace Crollan.Engine;

/// <summary>A part of a scene object: a picture, a hotspot, a sound, an interface element, a script.</summary>
public abstract class Component
{
    public GameObject Owner { get; internal set; } = null!;
    public GameObject gameObject => Owner;

    /// <summary>Copies the component for a new instance of a template.</summary>
    public abstract Component CloneFor(GameObject owner);

    /// <summary>Sets a field and reports the change to the object's engine when the value differs.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    /// <summary>Tells the object's engine that something it shows has changed.</summary>
    protected void Changed() => Owner?.Engine?.Changes.Mark();
}
