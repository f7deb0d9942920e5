namespace Crollan.Engine;

/// <summary>One keyframed property of an object reached by a path from the clip's object ("" is the object itself).</summary>
public sealed record ClipTrack(string Path, string Property, IReadOnlyList<(float Time, object Value)> Keys)
{
    public static readonly IReadOnlySet<string> Properties = new HashSet<string>
    {
        "position.x", "position.y", "rotation", "scale", "scale.x", "scale.y",
        "color.r", "color.g", "color.b", "color.a", "shown", "active", "sprite", "hotspot",
        "anchorMin.x", "anchorMin.y", "anchorMax.x", "anchorMax.y", "volume", "fontSize",
    };

    /// <summary>The value at a time: numbers are interpolated linearly, truth values and names step.</summary>
    public object ValueAt(float t)
    {
        if (t <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Count; i++)
        {
            if (t >= Keys[i].Time) continue;
            var (t0, v0) = Keys[i - 1];
            var (t1, v1) = Keys[i];
            if (v0 is float a && v1 is float b) return a + (b - a) * ((t - t0) / (t1 - t0));
            return v0;
        }
        return Keys[^1].Value;
    }
}

/// <summary>A method called on the scripts of the clip's object and its children when the playhead passes its time.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument);

/// <summary>A named animation clip: tracks over an object's and its children's properties, plus events.</summary>
public sealed record Clip(string Name, float Length, bool Loop, IReadOnlyList<ClipTrack> Tracks, IReadOnlyList<ClipEvent> Events);

/// <summary>Plays an object's clips, one at a time, on the engine's clock.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> _clips = new();
    private Clip? _current;
    private double _time;

    public IReadOnlyDictionary<string, Clip> Clips => _clips;
    public string DefaultClip { get; set; } = "";
    /// <summary>Plays the default clip as soon as the object is made.</summary>
    public bool PlayOnStart { get; set; }

    public string? CurrentClip => _current?.Name;
    /// <summary>How far into the clip that plays, in the clip's own seconds.</summary>
    public double Time => _time;
    /// <summary>How fast clips play: 1 their own pace, 0.5 half as fast, 0 held where they are.</summary>
    public float Speed { get; set; } = 1;
    public bool IsPlaying => _current is not null;
    public bool IsPlayingClip(string name) => _current?.Name == name;

    public void AddClip(Clip clip) => _clips[clip.Name] = clip;
    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning. Returns false (and records the miss) when the object has no such clip.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Owner.Engine?.Misses.Record(MissKind.Clip, $"{Owner.PathFromRoot}:{name}");
            return false;
        }
        _current = clip;
        _time = 0;
        Apply(clip, 0);
        FireEvents(clip, -1, 0);
        Changed();
        return true;
    }

    public void PlayDefault()
    {
        if (DefaultClip.Length > 0) Play(DefaultClip);
    }

    public void Stop() => _current = null;

    /// <summary>
    /// Clip time is kept in double and compared with a small tolerance, like the timed sequences, so that
    /// a clip of one second ends on the same frame as a wait of one second that started with it.
    /// </summary>
    private const double Tolerance = 1e-6;

    /// <summary>Advances the clip that plays; called by the engine every frame.</summary>
    internal void Advance(double dt)
    {
        if (_current is not { } clip || !Owner.ActiveInHierarchy) return;
        double from = _time;
        _time += dt * Speed;
        if (_time + Tolerance < clip.Length)
        {
            Apply(clip, (float)_time);
            FireEvents(clip, from, _time);
        }
        else if (clip.Loop && clip.Length > 0)
        {
            FireEvents(clip, from, clip.Length);
            if (_current != clip) return;   // an event started another clip
            _time = Math.Max(0, _time - clip.Length) % clip.Length;
            Apply(clip, (float)_time);
            FireEvents(clip, -1, _time);
        }
        else
        {
            _current = null;
            Apply(clip, clip.Length);
            FireEvents(clip, from, clip.Length);
        }
        Changed();
    }

    /// <summary>Calls the events after one time up to another, each once however the frames fall.</summary>
    private void FireEvents(Clip clip, double after, double upTo)
    {
        foreach (var e in clip.Events)
            if (e.Time > after + Tolerance && e.Time <= upTo + Tolerance && !Owner.Removed && Owner.Engine is { } engine
                && !engine.Deliver(Owner, e.Method, e.Argument, includeChildren: true))
                engine.Misses.Record(MissKind.Receiver, $"{Owner.PathFromRoot}:{clip.Name}.{e.Method}");
    }

    private void Apply(Clip clip, float t)
    {
        foreach (var track in clip.Tracks)
        {
            var target = track.Path.Length == 0 ? Owner : Owner.FindPath(track.Path);
            if (target is null) continue;
            ApplyProperty(target, track.Property, track.ValueAt(t));
        }
    }

    internal static void ApplyProperty(GameObject target, string property, object value)
    {
        float F() => value is float f ? f : 0;
        bool B() => value is bool b ? b : value is float f && f != 0;
        switch (property)
        {
            case "position.x": target.LocalPosition = target.LocalPosition with { X = F() }; break;
            case "position.y": target.LocalPosition = target.LocalPosition with { Y = F() }; break;
            case "rotation": target.LocalRotation = F(); break;
            case "scale": target.LocalScale = new Vec2(F(), F()); break;
            case "scale.x": target.LocalScale = target.LocalScale with { X = F() }; break;
            case "scale.y": target.LocalScale = target.LocalScale with { Y = F() }; break;
            case "active": target.ActiveSelf = B(); break;
            case "hotspot": if (target.Get<Hotspot>() is { } h) h.Enabled = B(); break;
            case "volume": if (target.Get<SoundSource>() is { } s) s.Volume = F(); break;
            case "fontSize": if (target.Get<UiText>() is { } ft) ft.FontSize = F(); break;
            case "sprite":
                if (target.Get<Sprite>() is { } sp) sp.Path = value as string ?? "";
                if (target.Get<UiImage>() is { } im) im.Sprite = value as string ?? "";
                break;
            case "shown":
                if (target.Get<Sprite>() is { } s1) s1.Shown = B();
                if (target.Get<UiImage>() is { } i1) i1.Shown = B();
                if (target.Get<UiText>() is { } t1) t1.Shown = B();
                break;
            case "anchorMin.x": if (target.Get<UiRect>() is { } r1) r1.AnchorMin = r1.AnchorMin with { X = F() }; break;
            case "anchorMin.y": if (target.Get<UiRect>() is { } r2) r2.AnchorMin = r2.AnchorMin with { Y = F() }; break;
            case "anchorMax.x": if (target.Get<UiRect>() is { } r3) r3.AnchorMax = r3.AnchorMax with { X = F() }; break;
            case "anchorMax.y": if (target.Get<UiRect>() is { } r4) r4.AnchorMax = r4.AnchorMax with { Y = F() }; break;
            default:
                if (property.StartsWith("color.", StringComparison.Ordinal))
                {
                    char channel = property[^1];
                    Rgba With(Rgba c) => channel switch
                    {
                        'r' => c with { R = F() },
                        'g' => c with { G = F() },
                        'b' => c with { B = F() },
                        _ => c with { A = F() },
                    };
                    if (target.Get<Sprite>() is { } s2) s2.Colour = With(s2.Colour);
                    if (target.Get<UiImage>() is { } i2) i2.Colour = With(i2.Colour);
                    if (target.Get<UiText>() is { } t2) t2.Colour = With(t2.Colour);
                }
                break;
        }
    }

    public override Component CloneFor(GameObject owner)
    {
        var copy = new Animator { DefaultClip = DefaultClip, PlayOnStart = PlayOnStart };
        foreach (var c in _clips.Values) copy.AddClip(c);
        return copy;
    }
}
