/*
 * Builds GameObject trees from one YAML file on behalf of ContentLibrary. LoadObjects is the way
 * in: it first clones the included templates, then reads the file's own entries in order, and
 * ReadObject calls itself for children and hands each component section to a reader. Templates are
 * asked of the library, which runs another loader for a template file not yet read, so loaders can
 * nest. CheckKeys goes first wherever a section has a fixed set of keys, which is why those
 * switches need no default branch. The loader keeps no state between steps; the growing list of
 * top objects is passed to the methods that search it.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Crollan.Engine;

/// <summary>
/// Reads one scene or template file into object trees. Every fault is a <see cref="ContentException"/>
/// naming the file and the line; nothing half-read ever reaches a running scene.
/// </summary>
internal sealed class SceneLoader(ContentLibrary library, string file)
{
    /// <summary>
    /// The path shown in messages, taken from the folder that holds the content folder: with the
    /// root at /game/content, a scene reads content/scenes/Hall.yaml. The file itself is opened by
    /// its full path.
    /// </summary>
    private string Rel => library.Relative(file);

    /// <summary>
    /// Returns the top objects in order, includes ahead of the file's own wherever the two keys
    /// stand, so that own entries can refer to included objects. An entry with a 'parent' is not in
    /// the list, since it hangs below an earlier object. A file with neither key gives an empty
    /// list, which both callers in ContentLibrary refuse.
    /// </summary>
    public List<GameObject> LoadObjects()
    {
        var root = Yaml.LoadMapping(file);
        CheckKeys(root, "file");
        var roots = new List<GameObject>();
        if (Child(root, "include") is { } include)
            foreach (var item in Yaml.Sequence(Rel, include))
            {
                var template = library.Template(Yaml.Scalar(Rel, item), Rel, Yaml.Line(item));
                // The root of a group is only a container made by ContentLibrary.Template, so its
                // children are taken as top objects and the container is left behind.
                var tops = template.IsGroup ? template.Root.Children : new[] { template.Root };
                // The library keeps the template's tree for later uses. Entries below may hang
                // children or clips on these objects, so they must work on a clone and not on the
                // kept tree.
                foreach (var top in tops) roots.Add(GameEngine.CloneTree(top, null));
            }
        if (Child(root, "objects") is { } objects)
            foreach (var item in Yaml.Sequence(Rel, objects))
            {
                var map = Yaml.Mapping(Rel, item);
                // Tested before ReadObject because an 'extend' entry makes no object; it only
                // changes one already in the list.
                if (Child(map, "extend") is { } extendNode)
                {
                    Extend(roots, map, extendNode);
                    continue;
                }
                var obj = ReadObject(map);
                if (Child(map, "parent") is { } parentNode)
                {
                    string path = Yaml.Scalar(Rel, parentNode);
                    // Only objects read so far can be found, so a parent must be written above its
                    // child. The new object is not in the list yet, so it cannot become its own
                    // ancestor.
                    var parent = FindAmong(roots, path)
                                 ?? throw new ContentException(Rel, Yaml.Line(parentNode), $"the parent '{path}' is not among the objects placed above this one");
                    // The position in the file counts from the parent, so the local values stay as
                    // read. This comes before the 'before' step, which orders the object among the
                    // parent's children.
                    obj.SetParent(parent, keepWorld: false);
                    if (Child(map, "before") is { } beforeNode)
                    {
                        string sibling = Yaml.Scalar(Rel, beforeNode);
                        // The new object is already one of these children and may bear the
                        // sibling's name, so it is left out of the search. Of several children
                        // with that name the first is taken.
                        var other = parent.Children.FirstOrDefault(c => c.Name == sibling && c != obj)
                                    ?? throw new ContentException(Rel, Yaml.Line(beforeNode), $"'{path}' has no child '{sibling}' to place this one before");
                        // Taking the sibling's index puts the object in front of it: among A, B,
                        // C, "before: B" asks for index 1, for the order A, new, B, C.
                        obj.SetSiblingIndex(other.SiblingIndex);
                    }
                }
                else if (Child(map, "before") is { } stray)
                    throw new ContentException(Rel, Yaml.Line(stray), "'before' places an object among the children of its 'parent'; give the parent too");
                else roots.Add(obj);
            }
        return roots;
    }

    /// <summary>
    /// Gives an object placed above (one of an included template, such as the frame's camera) clips of
    /// this scene's own: a hall whose camera pans between two views.
    /// </summary>
    private void Extend(List<GameObject> roots, YamlMappingNode map, YamlNode extendNode)
    {
        // The general check reports a misspelt key as unknown; the loop below then refuses keys
        // that are valid for an object but not beside 'extend'.
        CheckKeys(map, "object");
        string path = Yaml.Scalar(Rel, extendNode);
        foreach (var (k, _) in map.Children)
            if (Key(k) is not ("extend" or "clips"))
                throw new ContentException(Rel, Yaml.Line(k), $"'{Key(k)}' cannot be given with 'extend': only 'clips' are added to an object placed above");
        var target = FindAmong(roots, path)
                     ?? throw new ContentException(Rel, Yaml.Line(extendNode), $"'{path}' is not among the objects placed above this entry");
        if (Child(map, "clips") is not { } clips)
            throw new ContentException(Rel, Yaml.Line(extendNode), $"'extend' needs 'clips' to add to '{path}'");
        // Clips are not merged. An object that got an Animator from its template, its own entry or
        // an earlier 'extend' is refused here.
        if (target.Get<Animator>() is not null)
            throw new ContentException(Rel, Yaml.Line(clips), $"'{path}' has clips already; give them all in one place");
        target.Add(ReadClips(Yaml.Mapping(Rel, clips)));
    }

    /// <summary>
    /// Finds an object by name or by a path cut at its first slash: "Frame/Panel/Close" looks for
    /// "Frame", then hands "Panel/Close" to FindPath. The first object with the leading name
    /// decides; if the rest is not found below it, no other object of that name is tried.
    /// </summary>
    private static GameObject? FindAmong(List<GameObject> roots, string path)
    {
        var parts = path.Split('/', 2);
        foreach (var r in roots)
            if (r.Name == parts[0]) return parts.Length == 1 ? r : r.FindPath(parts[1]);
        // Only when no top object has the name are the trees searched, so a top object wins over a
        // deeper one of the same name. This lets an entry name the camera inside an included frame
        // without its full path.
        foreach (var r in roots)
            foreach (var d in r.SelfAndDescendants())
                if (d.Name == parts[0]) return parts.Length == 1 ? d : d.FindPath(parts[1]);
        return null;
    }

    /// <summary>
    /// Gives the caller a clone of its own to rename and move. A group is refused because 'use'
    /// stands for exactly one object.
    /// </summary>
    private GameObject UseTemplate(string name, YamlNode at)
    {
        var template = library.Template(name, Rel, Yaml.Line(at));
        if (template.IsGroup)
            throw new ContentException(Rel, Yaml.Line(at), $"the template '{name}' has several top objects: include it at the top of the file instead");
        return GameEngine.CloneTree(template.Root, null);
    }

    /// <summary>
    /// Reads one entry with everything below it and returns it unattached. The caller places it:
    /// LoadObjects for top entries, where 'parent' and 'before' are followed, and the 'children'
    /// case for nested ones.
    /// </summary>
    private GameObject ReadObject(YamlMappingNode map)
    {
        CheckKeys(map, "object");
        // The key check lets 'extend' through, and LoadObjects takes top-level ones before coming
        // here, so one that is met here stands in a nested entry.
        if (Child(map, "extend") is { } stray)
            throw new ContentException(Rel, Yaml.Line(stray), "'extend' is for top-level entries only");
        GameObject obj;
        if (Child(map, "use") is { } use)
        {
            obj = UseTemplate(Yaml.Scalar(Rel, use), use);
            // Of the keys handled below, this leaves name, active and position, with parent and
            // before for top entries. A new component key must be added to this list too, or it
            // would be applied on top of the template's own parts.
            foreach (var key in new[] { "sprite", "hotspot", "camera", "rect", "image", "text", "button", "scroll", "sound", "clips", "scripts", "children", "tag", "rotation", "scale" })
                if (Child(map, key) is { } extra)
                    throw new ContentException(Rel, Yaml.Line(extra), $"'{key}' cannot be given with 'use': change the template instead");
            // Without a name of its own the clone keeps the one of the template's top object.
            if (Child(map, "name") is { } n) obj.Name = Yaml.Scalar(Rel, n);
        }
        else
        {
            var nameNode = Child(map, "name") ?? throw new ContentException(Rel, Yaml.Line(map), "an object needs a name");
            obj = new GameObject(Yaml.Scalar(Rel, nameNode));
        }
        // For example content/scenes/Hall.yaml:12. An object made with 'use' gets the line of the
        // entry that uses the template.
        obj.Origin = $"{Rel}:{Yaml.Line(map)}";

        foreach (var (keyNode, value) in map.Children)
        {
            // CheckKeys has already read each key as a scalar and matched it with the allowed
            // names, and the cast relies on that.
            string key = ((YamlScalarNode)keyNode).Value!;
            switch (key)
            {
                case "name": case "use": case "parent": case "before": case "extend": break;
                case "tag": obj.Tag = Yaml.Scalar(Rel, value); break;
                case "active": obj.ActiveSelf = Yaml.Bool(Rel, value); break;
                case "position": obj.LocalPosition = Yaml.Vec(Rel, value); break;
                case "rotation": obj.LocalRotation = Yaml.Float(Rel, value); break;
                case "scale": obj.LocalScale = Yaml.Vec(Rel, value); break;
                case "sprite": obj.Add(ReadSprite(Yaml.Mapping(Rel, value))); break;
                case "hotspot": obj.Add(ReadHotspot(Yaml.Mapping(Rel, value))); break;
                case "camera": obj.Add(ReadCamera(Yaml.Mapping(Rel, value))); break;
                case "rect": obj.Add(ReadRect(Yaml.Mapping(Rel, value))); break;
                case "image": obj.Add(ReadImage(Yaml.Mapping(Rel, value))); break;
                case "text": obj.Add(ReadText(Yaml.Mapping(Rel, value))); break;
                case "button": obj.Add(ReadButton(Yaml.Mapping(Rel, value))); break;
                case "scroll": obj.Add(ReadScroll(Yaml.Mapping(Rel, value))); break;
                case "sound": obj.Add(ReadSound(Yaml.Mapping(Rel, value))); break;
                case "clips": obj.Add(ReadClips(Yaml.Mapping(Rel, value))); break;
                case "scripts":
                    foreach (var s in Yaml.Sequence(Rel, value)) obj.Add(ReadScript(s));
                    break;
                case "children":
                    foreach (var c in Yaml.Sequence(Rel, value))
                    {
                        var childMap = Yaml.Mapping(Rel, c);
                        // These are followed only in LoadObjects; without this test a nested one
                        // would be passed over in silence.
                        if ((Child(childMap, "parent") ?? Child(childMap, "before")) is { } p)
                            throw new ContentException(Rel, Yaml.Line(p), "'parent' and 'before' are only for top-level objects; a child's parent is the object it is listed under");
                        ReadObject(childMap).SetParent(obj, keepWorld: false);
                    }
                    break;
            }
        }
        // Checked after the loop because the keys may come in any order, so a button may be read
        // before its rect.
        if (obj.Get<UiButton>() is not null && obj.Get<UiRect>() is null)
            throw new ContentException(Rel, Yaml.Line(map), $"the button '{obj.Name}' needs a rect to be touched");
        return obj;
    }

    /// <summary>
    /// A key left out keeps the value a new Sprite starts with; the component readers below work
    /// the same way.
    /// </summary>
    private Sprite ReadSprite(YamlMappingNode m)
    {
        CheckKeys(m, "sprite");
        var s = new Sprite();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "path": s.Path = Picture(v); break;
                case "size": s.Size = Yaml.Vec(Rel, v); break;
                case "color": s.Colour = Yaml.Colour(Rel, v); break;
                case "order": s.SortingOrder = Yaml.Int(Rel, v); break;
                case "shown": s.Shown = Yaml.Bool(Rel, v); break;
            }
        return s;
    }

    private Hotspot ReadHotspot(YamlMappingNode m)
    {
        CheckKeys(m, "hotspot");
        var h = new Hotspot();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "box": h.BoxSize = Yaml.Vec(Rel, v); break;
                case "offset": h.Offset = Yaml.Vec(Rel, v); break;
                case "enabled": h.Enabled = Yaml.Bool(Rel, v); break;
                case "order": h.Order = Yaml.Int(Rel, v); break;
                case "polygon":
                    var points = Yaml.Sequence(Rel, v).Select(p => Yaml.Vec(Rel, p)).ToList();
                    // Fewer than three corners enclose no area, so there would be nothing to
                    // touch.
                    if (points.Count < 3) throw new ContentException(Rel, Yaml.Line(v), "a polygon needs at least three corners");
                    h.Polygon = points;
                    break;
            }
        return h;
    }

    private Camera ReadCamera(YamlMappingNode m)
    {
        CheckKeys(m, "camera");
        var c = new Camera();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "size": c.OrthographicSize = Yaml.Float(Rel, v); break;
                case "background": c.Background = Yaml.Colour(Rel, v); break;
            }
        return c;
    }

    private UiRect ReadRect(YamlMappingNode m)
    {
        CheckKeys(m, "rect");
        var r = new UiRect();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "min": r.AnchorMin = Yaml.Vec(Rel, v); break;
                case "max": r.AnchorMax = Yaml.Vec(Rel, v); break;
                case "offMin": r.OffsetMin = Yaml.Vec(Rel, v); break;
                case "offMax": r.OffsetMax = Yaml.Vec(Rel, v); break;
            }
        return r;
    }

    /// <summary>
    /// The hover picture goes through the same check as the main one, so a missing file is met
    /// alike for both.
    /// </summary>
    private UiImage ReadImage(YamlMappingNode m)
    {
        CheckKeys(m, "image");
        var i = new UiImage();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "sprite": i.Sprite = Picture(v); break;
                case "color": i.Colour = Yaml.Colour(Rel, v); break;
                case "shown": i.Shown = Yaml.Bool(Rel, v); break;
                case "preserveAspect": i.PreserveAspect = Yaml.Bool(Rel, v); break;
                case "hover": i.HoverSprite = Picture(v); break;
                case "blocks": i.BlocksTouches = Yaml.Bool(Rel, v); break;
                case "followsButton": i.FollowsButton = Yaml.Bool(Rel, v); break;
            }
        return i;
    }

    /// <summary>
    /// The text is stored as written; it is not looked up in the text table here.
    /// </summary>
    private UiText ReadText(YamlMappingNode m)
    {
        CheckKeys(m, "text");
        var t = new UiText();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "text": t.Text = Yaml.Scalar(Rel, v); break;
                case "color": t.Colour = Yaml.Colour(Rel, v); break;
                case "size": t.FontSize = Yaml.Float(Rel, v); break;
                case "align": t.Align = Enum<TextAlign>(v); break;
                case "valign": t.VAlign = Enum<TextVAlign>(v); break;
                case "font":
                    t.Font = Yaml.Scalar(Rel, v);
                    if (t.Font is not ("serif" or "note" or "title"))
                        throw new ContentException(Rel, Yaml.Line(v), $"unknown font '{t.Font}' (serif, note or title)");
                    break;
                case "fit": t.ShrinkToFit = Yaml.Bool(Rel, v); break;
                case "lineSpacing": t.LineSpacing = Yaml.Float(Rel, v); break;
                case "ruled": t.RuledPitch = Yaml.Float(Rel, v); break;
                case "shadow": t.Shadow = Yaml.Bool(Rel, v); break;
                case "followsButton": t.FollowsButton = Yaml.Bool(Rel, v); break;
                case "shown": t.Shown = Yaml.Bool(Rel, v); break;
            }
        return t;
    }

    /// <summary>
    /// Sees only its own section, so the rule that a button needs a rect is kept in ReadObject.
    /// </summary>
    private UiButton ReadButton(YamlMappingNode m)
    {
        CheckKeys(m, "button");
        var b = new UiButton();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "clickable": b.Clickable = Yaml.Bool(Rel, v); break;
                case "key": b.Key = Yaml.Int(Rel, v); break;
            }
        return b;
    }

    private ScrollArea ReadScroll(YamlMappingNode m)
    {
        CheckKeys(m, "scroll");
        var s = new ScrollArea();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "position": s.VerticalPosition = Yaml.Float(Rel, v); break;
                case "contentHeight": s.ContentHeight = Yaml.Float(Rel, v); break;
                case "fade": s.Fade = Yaml.Float(Rel, v); break;
            }
        return s;
    }

    private SoundSource ReadSound(YamlMappingNode m)
    {
        CheckKeys(m, "sound");
        var s = new SoundSource();
        foreach (var (k, v) in m.Children)
            switch (Key(k))
            {
                case "clip":
                    string path = Yaml.Scalar(Rel, v);
                    // An empty path resolves to nothing and counts as missing here, while Picture
                    // lets one pass. If Missing returns, the path is still stored below.
                    if (library.ResolveSound(path) is null)
                        Missing(v, path, $"the sound '{path}' does not exist (expected content/resources/{path}.ogg or .wav)", "it stays silent");
                    s.ClipPath = path;
                    break;
                case "volume": s.Volume = Yaml.Float(Rel, v); break;
                case "pan": s.Pan = Yaml.Float(Rel, v); break;
                case "loop": s.Loop = Yaml.Bool(Rel, v); break;
                case "playOnStart": s.PlayOnStart = Yaml.Bool(Rel, v); break;
                case "category":
                    string kind = Yaml.Scalar(Rel, v);
                    // The names are matched exactly, so "Effects" is refused, unlike the text
                    // alignments, which are read in either case.
                    s.Category = kind switch
                    {
                        "effects" => SoundCategory.Effects,
                        "ambience" => SoundCategory.Ambience,
                        "voices" => SoundCategory.Voices,
                        _ => throw new ContentException(Rel, Yaml.Line(v), $"the sound category '{kind}' is not one of effects, ambience, voices"),
                    };
                    break;
            }
        return s;
    }

    /// <summary>
    /// There is no key check because the keys are the clips' own names. "default" and "autoplay"
    /// are taken as settings, so no clip can bear those names.
    /// </summary>
    private Animator ReadClips(YamlMappingNode m)
    {
        var a = new Animator();
        foreach (var (k, v) in m.Children)
        {
            string name = Key(k);
            switch (name)
            {
                case "default": a.DefaultClip = Yaml.Scalar(Rel, v); break;
                case "autoplay": a.PlayOnStart = Yaml.Bool(Rel, v); break;
                default: a.AddClip(ReadClip(name, Yaml.Mapping(Rel, v))); break;
            }
        }
        // Tested after the loop, since 'default' may stand above the clip it names. An empty
        // default is allowed and names no clip.
        if (a.DefaultClip.Length > 0 && !a.HasClip(a.DefaultClip))
            throw new ContentException(Rel, Yaml.Line(m), $"the default clip '{a.DefaultClip}' is not defined here");
        return a;
    }

    /// <summary>
    /// The length is the greatest of the stated one, the last key of each track and the time of
    /// each event. With length 1, a last key at 1.5 and an event at 2 it grows to 1.5 and then to
    /// 2. A stated length can therefore stretch a clip but not cut it short.
    /// </summary>
    private Clip ReadClip(string name, YamlMappingNode m)
    {
        CheckKeys(m, "clip");
        float length = Child(m, "length") is { } l ? Yaml.Float(Rel, l) : 0;
        bool loop = Child(m, "loop") is { } lp && Yaml.Bool(Rel, lp);
        var tracks = new List<ClipTrack>();
        if (Child(m, "tracks") is { } ts)
            foreach (var tn in Yaml.Sequence(Rel, ts))
            {
                var tm = Yaml.Mapping(Rel, tn);
                CheckKeys(tm, "track");
                string path = Child(tm, "path") is { } p ? Yaml.Scalar(Rel, p) : "";
                var propNode = Child(tm, "prop") ?? throw new ContentException(Rel, Yaml.Line(tm), "a track needs a 'prop'");
                string prop = Yaml.Scalar(Rel, propNode);
                // Checked before the keys are read, because KeyValue chooses the type of each
                // value by the property's name.
                if (!ClipTrack.Properties.Contains(prop))
                    throw new ContentException(Rel, Yaml.Line(propNode), $"unknown property '{prop}'; known: {string.Join(", ", ClipTrack.Properties)}");
                var keysNode = Child(tm, "keys") ?? throw new ContentException(Rel, Yaml.Line(tm), "a track needs 'keys'");
                var keys = new List<(float, object)>();
                foreach (var kn in Yaml.Sequence(Rel, keysNode))
                {
                    if (kn is not YamlSequenceNode { Children.Count: 2 } pair)
                        throw new ContentException(Rel, Yaml.Line(kn), "a key is [time, value]");
                    float time = Yaml.Float(Rel, pair[0]);
                    // Equal times pass, so a value may jump: 0, 0.5, 0.5 is accepted and 0, 0.5,
                    // 0.4 is refused. The order also makes the last key the latest, which the
                    // length below relies on.
                    if (keys.Count > 0 && time < keys[^1].Item1)
                        throw new ContentException(Rel, Yaml.Line(kn), "keys must be in time order");
                    keys.Add((time, KeyValue(prop, pair[1])));
                }
                // Must come before the next line, which reads the last key and would fail on an
                // empty list.
                if (keys.Count == 0) throw new ContentException(Rel, Yaml.Line(keysNode), "a track needs at least one key");
                length = Math.Max(length, keys[^1].Item1);
                tracks.Add(new ClipTrack(path, prop, keys));
            }
        var events = new List<ClipEvent>();
        if (Child(m, "events") is { } es)
            foreach (var en in Yaml.Sequence(Rel, es))
            {
                var em = Yaml.Mapping(Rel, en);
                CheckKeys(em, "event");
                float time = Child(em, "time") is { } t ? Yaml.Float(Rel, t) : 0;
                var call = Child(em, "call") ?? throw new ContentException(Rel, Yaml.Line(em), "an event needs a 'call'");
                object? arg = Child(em, "arg") is { } an ? ScalarValue(an) : null;
                events.Add(new ClipEvent(time, Yaml.Scalar(Rel, call), arg));
                // Events may be listed in any order, so each one is compared and not just the
                // last.
                length = Math.Max(length, time);
            }
        return new Clip(name, length, loop, tracks, events);
    }

    /// <summary>
    /// Gives a bool, a picture path or a float, boxed as object. A property not named here is read
    /// as a number, so a new one of another kind needs its own branch.
    /// </summary>
    private object KeyValue(string prop, YamlNode node)
    {
        if (prop is "shown" or "active" or "hotspot") return Yaml.Bool(Rel, node);
        if (prop == "sprite") return Picture(node);
        return Yaml.Float(Rel, node);
    }

    /// <summary>
    /// Whole numbers are tried first, because "3" would also parse as a float: "3" gives an int,
    /// "3.5" a float and "door" stays a string. A number too large for an int becomes a float. The
    /// invariant culture keeps the result the same on machines that write decimals with a comma.
    /// </summary>
    private object? ScalarValue(YamlNode node)
    {
        var s = Yaml.Scalar(Rel, node);
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return i;
        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) return f;
        return s;
    }

    /// <summary>
    /// An entry is either a bare script name or a mapping with 'type' and field values; both are
    /// looked up in the registry.
    /// </summary>
    private Script ReadScript(YamlNode node)
    {
        YamlMappingNode? fields = null;
        string typeName;
        if (node is YamlMappingNode map)
        {
            fields = map;
            var t = Child(map, "type") ?? throw new ContentException(Rel, Yaml.Line(map), "a script entry with fields needs a 'type'");
            typeName = Yaml.Scalar(Rel, t);
        }
        else typeName = Yaml.Scalar(Rel, node);
        if (!library.Scripts.TryGet(typeName, out var type))
            throw new ContentException(Rel, Yaml.Line(node), $"unknown script '{typeName}'");
        // Needs a constructor without parameters. It runs before the fields are filled, so it
        // cannot see the content's values, and a field the entry leaves out keeps what the class
        // gave it.
        var script = (Script)Activator.CreateInstance(type)!;
        if (fields is null) return script;
        foreach (var (k, v) in fields.Children)
        {
            string name = Key(k);
            if (name == "type") continue;
            // The name is matched with its case, and only public instance fields are looked at, so
            // a property is not found. The field must also carry FieldAttribute.
            var field = type.GetField(name, BindingFlags.Instance | BindingFlags.Public);
            if (field is null || field.GetCustomAttribute<FieldAttribute>() is null)
                throw new ContentException(Rel, Yaml.Line(k), $"the script {typeName} has no field '{name}' that content may set");
            field.SetValue(script, FieldValue(field.FieldType, v, typeName, name));
        }
        return script;
    }

    /// <summary>
    /// The types are compared exactly, so an enum, a double or a nullable field is refused until it
    /// gets a branch here.
    /// </summary>
    private object? FieldValue(Type t, YamlNode v, string script, string field)
    {
        if (t == typeof(Template))
        {
            // Reads the named template if it is not yet known, so a script can pull in further
            // files. A template whose script names that same template is stopped by the library as
            // including itself. The field receives the library's shared Template, not a clone.
            var template = library.Template(Yaml.Scalar(Rel, v), Rel, Yaml.Line(v));
            if (template.IsGroup)
                throw new ContentException(Rel, Yaml.Line(v), $"the template '{Yaml.Scalar(Rel, v)}' has several top objects and cannot be made by {script}.{field}");
            return template;
        }
        if (t == typeof(string)) return Yaml.Scalar(Rel, v);
        if (t == typeof(int)) return Yaml.Int(Rel, v);
        if (t == typeof(float)) return Yaml.Float(Rel, v);
        if (t == typeof(bool)) return Yaml.Bool(Rel, v);
        throw new ContentException(Rel, Yaml.Line(v), $"the field {script}.{field} has a type content cannot set");
    }

    /// <summary>
    /// Returns the path as written, without an extension. An empty path means no picture and is not
    /// reported.
    /// </summary>
    private string Picture(YamlNode v)
    {
        string path = Yaml.Scalar(Rel, v);
        if (path.Length > 0 && library.ResolvePicture(path) is null)
            Missing(v, path, $"the picture '{path}' does not exist (expected content/resources/{path}.svg or .png)", "nothing is drawn in its place");
        return path;
    }

    /// <summary>A resource the file names is not there: refused, or told and left out when the library says so.</summary>
    private void Missing(YamlNode at, string path, string problem, string consequence)
    {
        // With no handler set this throws and the caller stops. With one set it returns, and the
        // caller goes on with the path of the absent resource.
        if (library.MissingResource is not { } tell) throw new ContentException(Rel, Yaml.Line(at), problem);
        tell(path, $"{Rel}:{Yaml.Line(at)}: {problem}; {consequence}.");
    }

    private TEnum Enum<TEnum>(YamlNode v) where TEnum : struct, Enum
    {
        string s = Yaml.Scalar(Rel, v);
        // System.Enum is written in full because this method's own name would otherwise be meant.
        return System.Enum.TryParse<TEnum>(s, ignoreCase: true, out var e)
            ? e : throw new ContentException(Rel, Yaml.Line(v), $"'{s}' is not one of: {string.Join(", ", System.Enum.GetNames<TEnum>()).ToLowerInvariant()}");
    }

    /// <summary>
    /// Stops at the first key not allowed. Without this the readers' switches would skip a misspelt
    /// key unnoticed. A new key must be added both to ContentFormat and to the switch that reads
    /// it.
    /// </summary>
    private void CheckKeys(YamlMappingNode map, string section)
    {
        var allowed = ContentFormat.KeysOf(section);
        foreach (var k in map.Children.Keys)
        {
            string key = Key(k);
            if (!allowed.Contains(key))
                throw new ContentException(Rel, Yaml.Line(k), $"unknown key '{key}' in {(section == "file" ? "the file" : ("aeiou".Contains(section[0]) ? "an " : "a ") + section)}; allowed: {string.Join(", ", allowed)}");
        }
    }

    private string Key(YamlNode k) => Yaml.Scalar(Rel, k);

    /// <summary>
    /// A fresh node works as the lookup key because YamlDotNet compares scalar nodes by content,
    /// not by reference. Null means that the key is absent.
    /// </summary>
    private static YamlNode? Child(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var v) ? v : null;
}
