namespace Crollan.Engine;

/// <summary>
/// The running game: the current scene's objects and the kept-alive ones, the clock, named messages,
/// timed sequences, clips, scene loads and touches. The desktop program and the headless driver both
/// run it; it never touches a window, a sound card or the real clock itself.
/// </summary>
public sealed class GameEngine
{
    private readonly List<GameObject> _roots = new();
    private string? _pendingScene;
    private readonly IAdService? _ads;
    private readonly IReviewService? _review;

    public GameEngine(GameDefinition game, ContentLibrary content, EngineServices services)
    {
        Game = game;
        Content = content;
        Preferences = services.Preferences;
        Analytics = services.Analytics;
        Device = services.Device;
        Audio = services.Audio;
        Random = services.Random;
        Sequences = new Sequences(this);
        Misses = new MissLog(this);
        Layout = new UiLayout(Changes);
        Mixer.Changed += () =>
        {
            foreach (var o in AllObjects())
                foreach (var s in o.GetAll<SoundSource>()) s.FollowMixer();
        };
        _ads = services.Ads?.Invoke(this);
        _review = services.Review?.Invoke(this);
    }

    /// <summary>What the game told the engine of itself: its frame's names, its own templates, its sound folders.</summary>
    public GameDefinition Game { get; }
    public ContentLibrary Content { get; }
    public IPreferences Preferences { get; }
    public IAnalytics Analytics { get; }
    public IDevice Device { get; }
    public IAudio Audio { get; }
    public IRandom Random { get; }
    public IAdService Ads => _ads ?? throw new InvalidOperationException("This engine was made without a rewarded-video service.");
    public IReviewService Review => _review ?? throw new InvalidOperationException("This engine was made without a review service.");
    public TextTable Texts => Content.Texts;
    public Sequences Sequences { get; }
    public MissLog Misses { get; }
    public UiLayout Layout { get; }
    /// <summary>Every visible change of this engine's scene, counted (the window draws nothing while it stands still).</summary>
    public ChangeCount Changes { get; } = new();
    /// <summary>The player's volumes for ambience, effects and voices.</summary>
    public SoundMixer Mixer { get; } = new();

    /// <summary>Seconds since the engine started, advanced only by <see cref="Tick"/>.</summary>
    public double Time { get; private set; }
    public long Frame { get; private set; }

    public string CurrentSceneName { get; private set; } = "";
    public int CurrentSceneIndex { get; private set; } = -1;
    public IReadOnlyList<GameObject> Roots => _roots;
    public bool SceneLoadPending => _pendingScene is not null;

    /// <summary>Called after every scene load (the window uses it to prepare pictures).</summary>
    public event Action<string>? SceneLoaded;

    public int ScreenWidth => Device.ScreenWidth;
    public int ScreenHeight => Device.ScreenHeight;

    // --- scenes ---------------------------------------------------------------------------

    /// <summary>
    /// Asks for a scene by name; it replaces the current one at the end of the frame. A scene that
    /// cannot be opened (not in the scene table, no scene file, or a file with a fault) is refused at
    /// once: the miss is recorded with its reason, the player stays where he is, and the answer is false, so that the
    /// caller can give the player his screen back.
    /// </summary>
    public bool LoadScene(string name)
    {
        if (!CanOpenScene(name, out var why))
        {
            // The front ends tell the reason once on their error output (see MissLog.FirstMiss).
            Misses.Record(MissKind.Scene, name, $"The scene '{name}' {why}; staying in '{CurrentSceneName}'.");
            return false;
        }
        _pendingScene = name;
        return true;
    }

    /// <summary>Asks for a scene by its index; an index of no scene is refused like a scene that cannot be opened.</summary>
    public bool LoadScene(int index)
    {
        var name = Content.SceneTable.NameOf(index);
        if (name is null)
        {
            Misses.Record(MissKind.Scene, $"#{index}", $"No scene has the index {index}; staying in '{CurrentSceneName}'.");
            return false;
        }
        return LoadScene(name);
    }

    /// <summary>
    /// Whether a scene could be opened now: it is in the scene table and its file reads without a fault.
    /// The file is read (and kept) to find out; nothing is recorded.
    /// </summary>
    public bool CanOpenScene(string name) => CanOpenScene(name, out _);

    /// <summary>Whether the scene of an index could be opened now (see <see cref="CanOpenScene(string)"/>).</summary>
    public bool CanOpenScene(int index) => Content.SceneTable.NameOf(index) is { } name && CanOpenScene(name);

    /// <summary>Whether an index belongs to a scene whose file is in the build, without reading it (a quick look for labels).</summary>
    public bool IsSceneInBuild(int index) => Content.SceneTable.NameOf(index) is { } name && Content.HasSceneFile(name);

    private bool CanOpenScene(string name, out string why)
    {
        why = "";
        if (Content.SceneTable.IndexOf(name) < 0 || !Content.HasSceneFile(name))
        {
            why = "is not part of this build yet";
            return false;
        }
        try
        {
            Content.Scene(name);
            return true;
        }
        catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
        {
            why = $"cannot be read ({e.Message})";
            return false;
        }
    }

    /// <summary>Replaces the current scene at once (the first scene of a run, or a pending load at the end of a frame).</summary>
    public void OpenScene(string name)
    {
        var prototype = Content.Scene(name); // fully read before anything of the old scene goes
        _pendingScene = null;
        foreach (var root in _roots.ToArray())
            if (!root.KeepAlive) RemoveInternal(root);
        _roots.RemoveAll(r => r.Removed);
        Sequences.EndFor(o => !IsKept(o));

        CurrentSceneName = name;
        CurrentSceneIndex = Content.SceneTable.IndexOf(name);
        var made = new List<GameObject>();
        foreach (var child in prototype.Root.Children)
        {
            var copy = CloneTree(child, this);
            _roots.Add(copy);
            made.AddRange(copy.SelfAndDescendants());
        }
        Begin(made);
        Changes.Mark();
        SceneLoaded?.Invoke(name);
    }

    private static bool IsKept(GameObject o)
    {
        for (var p = o; p is not null; p = p.Parent) if (p.KeepAlive) return true;
        return false;
    }

    /// <summary>Marks an object (with its children) to survive scene loads.</summary>
    public void KeepAlive(GameObject obj)
    {
        if (obj.Parent is not null) obj.SetParent(null);
        JoinTop(obj);
        obj.KeepAlive = true;
    }

    internal void LeaveTop(GameObject obj) => _roots.Remove(obj);

    internal void JoinTop(GameObject obj)
    {
        if (!obj.Removed && !_roots.Contains(obj)) _roots.Add(obj);
    }

    // --- objects ---------------------------------------------------------------------------

    /// <summary>Deep copy of an object tree with copies of its components; attached to an engine when given.</summary>
    internal static GameObject CloneTree(GameObject source, GameEngine? engine)
    {
        var copy = new GameObject(source.Name)
        {
            Tag = source.Tag, ActiveSelf = source.ActiveSelf, LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation, LocalScale = source.LocalScale, Origin = source.Origin, Engine = engine,
        };
        foreach (var c in source.Components) copy.Add(c.CloneFor(copy));
        foreach (var child in source.Children) CloneTree(child, engine).SetParent(copy, keepWorld: false);
        return copy;
    }

    /// <summary>Makes an instance of a template, named "name(Clone)", under a parent (or at the top).</summary>
    public GameObject Instantiate(Template template, GameObject? parent, bool keepWorld = false)
    {
        if (template.IsGroup) throw new InvalidOperationException($"The template '{template.Name}' has several top objects and cannot be instantiated as one.");
        var copy = CloneTree(template.Root, this);
        copy.Name = template.Root.Name + "(Clone)";
        if (parent is not null) copy.SetParent(parent, keepWorld);
        else _roots.Add(copy);
        Begin(copy.SelfAndDescendants().ToList());
        return copy;
    }

    /// <summary>Instantiates a template by its file name; a missing template is recorded and gives null.</summary>
    public GameObject? Instantiate(string templateName, GameObject? parent, bool keepWorld = false)
    {
        if (!Content.HasTemplate(templateName))
        {
            Misses.Record(MissKind.Template, templateName);
            return null;
        }
        return Instantiate(Content.Template(templateName), parent, keepWorld);
    }

    private void Begin(List<GameObject> made)
    {
        foreach (var o in made)
            foreach (var s in o.Scripts.ToArray())
                if (!o.Removed) s.Created();
        foreach (var o in made)
            if (!o.Removed && o.Get<Animator>() is { PlayOnStart: true } a) a.PlayDefault();
        var starting = made.Where(o => !o.Removed)
            .SelectMany(o => o.Scripts)
            .Select((s, i) => (s, i))
            .OrderBy(p => p.s.StartOrder).ThenBy(p => p.i)
            .Select(p => p.s).ToList();
        foreach (var s in starting)
            if (!s.Owner.Removed) s.Start();
        foreach (var o in made)
            if (!o.Removed && o.Get<SoundSource>() is { PlayOnStart: true } snd) snd.Play();
    }

    /// <summary>Removes an object and its children from the game: their sequences end and their sounds stop.</summary>
    public void Remove(GameObject obj)
    {
        if (obj.Removed) return;
        RemoveInternal(obj);
        _roots.Remove(obj);
    }

    private void RemoveInternal(GameObject obj)
    {
        var all = obj.SelfAndDescendants().ToList();
        obj.DetachFromParent();
        foreach (var o in all)
        {
            o.Removed = true;
            foreach (var snd in o.GetAll<SoundSource>()) { snd.Stop(); snd.Release(); }
        }
        var gone = all.ToHashSet();
        Sequences.EndFor(gone.Contains);
        foreach (var o in all)
            foreach (var s in o.Scripts) s.Removed();
        Changes.Mark();
    }

    /// <summary>Every live object, roots in order, parents before children.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        foreach (var r in _roots.ToArray())
            foreach (var o in r.SelfAndDescendants())
                yield return o;
    }

    /// <summary>The first object of that name, active ones before inactive ones; a miss is recorded.</summary>
    public GameObject? Find(string name)
    {
        GameObject? inactive = null;
        foreach (var o in AllObjects())
        {
            if (o.Name != name) continue;
            if (o.ActiveInHierarchy) return o;
            inactive ??= o;
        }
        if (inactive is null) Misses.Record(MissKind.Object, name);
        return inactive;
    }

    /// <summary>Looks an object up without recording a miss, for scripts that ask whether something exists.</summary>
    public GameObject? FindOptional(string name)
    {
        foreach (var o in AllObjects()) if (o.Name == name) return o;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects()) if (o.Tag == tag) return o;
        Misses.Record(MissKind.Tag, tag);
        return null;
    }

    /// <summary>Finds by a path from a top object ("Canvas/Panel/Text"); numbers pick children by position.</summary>
    public GameObject? FindPath(string path)
    {
        var parts = path.Split('/', 2);
        // Names first, as inside a tree: a top object named "1" wins over the second top object.
        var named = _roots.Where(r => r.Name == parts[0]);
        var numbered = int.TryParse(parts[0], out int i) && i >= 0 && i < _roots.Count ? new[] { _roots[i] } : Array.Empty<GameObject>();
        foreach (var r in named.Concat(numbered).ToArray())
        {
            var hit = parts.Length == 1 ? r : r.FindPath(parts[1]);
            if (hit is not null) return hit;
        }
        Misses.Record(MissKind.Path, path);
        return null;
    }

    /// <summary>The camera that looks: the first one of the scene (kept-alive objects first), as every scene has one.</summary>
    public Camera? MainCamera => Camera.MainOf(AllObjects());

    // --- messages ----------------------------------------------------------------------------

    /// <summary>Calls the named method on every script of the named object and its children, at once. No receiver is fine.</summary>
    public void Send(string objectName, string message, object? argument = null)
    {
        var target = Find(objectName);
        if (target is null) return;
        if (!Deliver(target, message, argument, includeChildren: true))
            Misses.Record(MissKind.Receiver, $"{objectName}.{message}");
    }

    public void SendToTag(string tag, string message, object? argument = null)
    {
        var target = FindWithTag(tag);
        if (target is null) return;
        if (!Deliver(target, message, argument, includeChildren: true))
            Misses.Record(MissKind.Receiver, $"[{tag}].{message}");
    }

    /// <summary>Delivers a message to the scripts of an object (and its children); a method that is a timed sequence starts a new run.</summary>
    public bool Deliver(GameObject target, string message, object? argument, bool includeChildren)
    {
        bool any = false;
        var objects = includeChildren ? target.SelfAndDescendants().ToList() : new List<GameObject> { target };
        foreach (var o in objects)
            foreach (var script in o.Scripts.ToArray())
            {
                if (o.Removed) break;
                if (!MessageTable.For(script.GetType()).TryGet(message, out var handler)) continue;
                any = true;
                var result = handler.Invoke(script, argument);
                if (handler.IsSequence && result is System.Collections.IEnumerator steps)
                    Sequences.Begin(script, message, steps);
            }
        return any;
    }

    // --- the frame ---------------------------------------------------------------------------

    /// <summary>Runs one frame: the clock moves on, waits end, clips advance, a pending scene load happens, preferences are written.</summary>
    public void Tick(double seconds)
    {
        Frame++;
        Time += Math.Max(0, seconds);
        Sequences.Advance();
        foreach (var o in AllObjects().ToArray())
            if (!o.Removed && o.Get<Animator>() is { IsPlaying: true } a) a.Advance(seconds);
        (_ads as IFrameService)?.Update();
        Audio.Update(Time);
        EndOfFrame();
    }

    /// <summary>Applies what waits for the end of a frame: a scene load, and writing the preferences.</summary>
    public void EndOfFrame()
    {
        if (_pendingScene is { } next)
        {
            _pendingScene = null; // a scene that cannot be read fails once, not again every frame
            OpenScene(next);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// True while the game holds the player's touches and keys: a scene is about to be opened, or a timed
    /// sequence waits with <see cref="Wait.Held"/>. Touches then reach nothing, and the front ends say so
    /// (the window's pointer, the terminal's waiting).
    /// </summary>
    public bool InputHeld => _pendingScene is not null || Sequences.HoldingTouches;

    /// <summary>True while something moves by itself: a clip, a timed sequence, a video.</summary>
    public bool Busy => Sequences.AnyRunning || _pendingScene is not null
                        || AllObjects().Any(o => o.Get<Animator>() is { IsPlaying: true })
                        || (_ads as IFrameService)?.Busy == true;

    internal IVoice? OpenVoice(string clipPath)
    {
        var file = Content.ResolveSound(clipPath);
        if (file is null)
        {
            Misses.Record(MissKind.Resource, clipPath);
            return null;
        }
        return Audio.Open(clipPath, file);
    }

    // --- touches -----------------------------------------------------------------------------

    /// <summary>Interface elements in drawing order (later ones drawn on top).</summary>
    public IEnumerable<GameObject> InterfaceInDrawingOrder() =>
        AllObjects().Where(o => o.ActiveInHierarchy && o.Get<UiRect>() is not null);

    /// <summary>The interface elements that take touches, each with the part of the screen it takes them on, in drawing order.</summary>
    public IEnumerable<(GameObject Element, ScreenRect Area)> TouchAreas()
    {
        foreach (var o in InterfaceInDrawingOrder())
        {
            bool takes = o.Get<UiButton>() is { TakesTouches: true } || o.Get<UiImage>() is { BlocksTouches: true, Visible: true };
            if (!takes) continue;
            var (rect, clip) = Layout.Place(o, ScreenWidth, ScreenHeight);
            yield return (o, rect.Intersect(clip));
        }
    }

    /// <summary>The topmost interface element that takes a touch at a screen point, if any.</summary>
    public GameObject? InterfaceAt(float px, float py)
    {
        GameObject? hit = null;
        foreach (var (o, area) in TouchAreas())
            if (area.Contains(px, py)) hit = o;
        return hit;
    }

    /// <summary>The topmost enabled hotspot of the world at a screen point, if any.</summary>
    public GameObject? HotspotAt(float px, float py)
    {
        var cam = MainCamera;
        if (cam is null) return null;
        var world = cam.ScreenToWorld(px, py, ScreenWidth, ScreenHeight);
        GameObject? best = null;
        int bestOrder = int.MinValue;
        foreach (var o in AllObjects())
        {
            if (!o.ActiveInHierarchy || o.Get<Hotspot>() is not { Enabled: true } h || !h.Contains(world)) continue;
            if (h.EffectiveOrder >= bestOrder) { best = o; bestOrder = h.EffectiveOrder; }
        }
        return best;
    }

    /// <summary>A touch at a screen point: the interface first, then the world. Returns what took it.</summary>
    public GameObject? TouchAt(float px, float py)
    {
        if (InputHeld) return null;
        var ui = InterfaceAt(px, py);
        if (ui is not null)
        {
            ui.Get<UiButton>()?.Click();
            return ui;
        }
        var spot = HotspotAt(px, py);
        if (spot is not null) TouchHotspot(spot);
        return spot;
    }

    /// <summary>Tells the scripts of a hotspot's object that it was touched.</summary>
    public void TouchHotspot(GameObject spot)
    {
        foreach (var s in spot.Scripts.ToArray())
            if (!spot.Removed) s.Touched();
    }

    /// <summary>Whether a screen point is over something a touch would reach and that reacts (for the hand pointer).</summary>
    public bool TouchableAt(float px, float py)
    {
        if (InputHeld) return false;
        var ui = InterfaceAt(px, py);
        if (ui is not null) return ui.Get<UiButton>() is { Clickable: true, BindingCount: > 0 };
        return HotspotAt(px, py) is not null;
    }

    /// <summary>Presses the shown button bound to a number key (the choice buttons carry 1..9).</summary>
    public bool PressKey(int number)
    {
        foreach (var o in InterfaceInDrawingOrder().Reverse())
            if (o.Get<UiButton>() is { Key: var k, TakesTouches: true } && k == number && TouchReaches(o))
                return PressAsTouch(o);
        return false;
    }

    /// <summary>
    /// Whether a touch on the middle of an interface button would reach it (or something inside it)
    /// now: it is shown, and no pop-up, picture that blocks touches or other button lies over it.
    /// Every key press goes through this, so a key reaches only what a touch at that moment could.
    /// </summary>
    public bool TouchReaches(GameObject button)
    {
        if (InputHeld || button.Removed || button.Get<UiButton>() is not { TakesTouches: true }) return false;
        var (rect, _) = Layout.Place(button, ScreenWidth, ScreenHeight);
        var hit = InterfaceAt(rect.X + rect.W / 2, rect.Y + rect.H / 2);
        return hit is not null && (hit == button || button.SelfAndDescendants().Contains(hit));
    }

    /// <summary>Clicks a button for a key, as a touch on it would, only when a touch would reach it. Returns whether a binding ran.</summary>
    public bool PressAsTouch(GameObject button) => TouchReaches(button) && button.Get<UiButton>()!.Click();

}

/// <summary>A service that needs a call every frame.</summary>
public interface IFrameService
{
    void Update();
    bool Busy { get; }
}
