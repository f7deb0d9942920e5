namespace Crollan.Engine;

/// <summary>
/// One named object of a scene: a node of the scene tree with a transform, components and scripts.
/// The order of the children is the drawing order of interface elements (later ones on top).
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private string _name;
    private bool _active = true;
    private Vec2 _position, _scale = Vec2.One;
    private float _rotation;

    public GameObject(string name) => _name = name;

    public string Name { get => _name; set { _name = value; Changed(); } }
    public string Tag { get; set; } = "";

    /// <summary>The object's own active flag; an object is live only when it and all its parents are active.</summary>
    public bool ActiveSelf { get => _active; set { if (_active != value) { _active = value; Changed(); } } }
    public bool ActiveInHierarchy => _active && (Parent?.ActiveInHierarchy ?? true) && !Removed;

    /// <summary>Survives scene loads (set by <see cref="GameEngine.KeepAlive"/>).</summary>
    public bool KeepAlive { get; internal set; }
    public bool Removed { get; internal set; }

    /// <summary>
    /// The engine the object lives in: set when the engine makes it, or when it is put under one of the
    /// engine's objects. Null for the trees a loader reads (templates, scenes read ahead), which count
    /// no change anywhere.
    /// </summary>
    public GameEngine? Engine { get; internal set; }

    private void Changed() => Engine?.Changes.Mark();

    /// <summary>Where the object was declared (content file and line), for error messages.</summary>
    public string Origin { get; internal set; } = "";

    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public Vec2 LocalPosition { get => _position; set { _position = value; Changed(); } }
    public float LocalRotation { get => _rotation; set { _rotation = value; Changed(); } }
    public Vec2 LocalScale { get => _scale; set { _scale = value; Changed(); } }

    /// <summary>Position in the world, through the parents' positions, rotations and scales.</summary>
    public Vec2 WorldPosition
    {
        get => Parent is null ? _position : Parent.LocalToWorld(_position);
        set => LocalPosition = Parent is null ? value : Parent.WorldToLocal(value);
    }
    public float WorldRotation => (Parent?.WorldRotation ?? 0) + _rotation;
    public Vec2 WorldScale => Parent is null ? _scale : Vec2.Scale(Parent.WorldScale, _scale);

    public Vec2 LocalToWorld(Vec2 local) => WorldPosition + Vec2.Scale(local, WorldScale).Rotated(WorldRotation);
    public Vec2 WorldToLocal(Vec2 world)
    {
        var d = (world - WorldPosition).Rotated(-WorldRotation);
        var s = WorldScale;
        return new Vec2(s.X == 0 ? 0 : d.X / s.X, s.Y == 0 ? 0 : d.Y / s.Y);
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? -1;

    /// <summary>Moves the object among its siblings; indices are clamped to the list.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Changed();
    }

    /// <summary>Makes the object a child of another (last in its order). With keepWorld the world position stays where it was.</summary>
    public void SetParent(GameObject? parent, bool keepWorld = true)
    {
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        var world = WorldPosition;
        var before = Parent;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (Engine is null && parent?.Engine is { } engine)
            foreach (var o in SelfAndDescendants()) o.Engine ??= engine;
        // A top object that gets a parent is no longer at the top, and one set free becomes a top object:
        // otherwise it would be found, drawn and touched twice, or not at all.
        if (before is null && parent is not null) Engine?.LeaveTop(this);
        else if (before is not null && parent is null) Engine?.JoinTop(this);
        if (keepWorld) WorldPosition = world;
        Changed();
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Owner = this;
        _components.Add(component);
        Changed();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var c in _components) if (c is T t) yield return t;
    }

    public IEnumerable<Script> Scripts => _components.OfType<Script>();

    /// <summary>This object and all its descendants, parents before children, in child order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        // Depth first with one stack: the game walks every object several times a frame, and nested
        // iterators would cost an iterator and a copy of the children for every object on each walk.
        // A node's children are read once it has been handed out, so that changes made to them then count.
        var stack = new List<GameObject> { this };
        while (stack.Count > 0)
        {
            var o = stack[^1];
            stack.RemoveAt(stack.Count - 1);
            yield return o;
            for (int i = o._children.Count - 1; i >= 0; i--) stack.Add(o._children[i]);
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of names or child numbers ("Panel/Text", "1/1").</summary>
    public GameObject? FindPath(string path)
    {
        GameObject? current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current is null) return null;
            GameObject? next = current._children.FirstOrDefault(c => c.Name == part);
            if (next is null && int.TryParse(part, out int index) && index >= 0 && index < current._children.Count)
                next = current._children[index];
            current = next;
        }
        return current;
    }

    /// <summary>The first object of that name in this tree (this object included), parents before children.</summary>
    public GameObject? FindDescendant(string name) => SelfAndDescendants().FirstOrDefault(o => o.Name == name);

    public string PathFromRoot => Parent is null ? Name : $"{Parent.PathFromRoot}/{Name}";
    public override string ToString() => PathFromRoot;
}
