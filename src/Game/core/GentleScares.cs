using System.Runtime.CompilerServices;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The softened scares, for players who cannot bear sudden flashes: each face of <see cref="Scares"/>
/// fades in instead of cutting in, the white flashes and the lamp's flicker become one dim, slow glow,
/// and the loudest stings play lower. The room's own clips are rewritten for this visit only, as the
/// room starts, and again, or given back, when the setting changes in the room; the content stays as it is.
/// </summary>
public static class GentleScares
{
    /// <summary>The room's own clips that a softened one stands in for, by animator, to be given back.</summary>
    private static readonly ConditionalWeakTable<Animator, Dictionary<string, Clip>> OwnClips = new();

    /// <summary>How long a softened face takes to come out of nothing.</summary>
    public const float FadeIn = 0.6f;
    /// <summary>How bright a softened flash gets at most, and how slowly it rises.</summary>
    public const float FlashMost = 0.2f, FlashRise = 0.25f;

    public static void ApplySound(GameEngine e) =>
        e.Mixer.SetClipGain(Scares.Stings, Settings.GentleOn(e.Preferences) ? Scares.SoftStingGain : 1);

    /// <summary>Softens the room that starts, when the setting is on.</summary>
    public static void Apply(GameEngine e)
    {
        ApplySound(e);
        if (!Settings.GentleOn(e.Preferences)) return;
        var faces = new Dictionary<(GameObject, string), string>();
        foreach (var face in Scares.Faces)
            if (face.Scene == e.CurrentSceneName && Scares.At(e, face.Owner) is { } owner)
                faces[(owner, face.Clip)] = face.Picture == face.Owner ? "" : face.Picture[(face.Owner.Length + 1)..];
        var flashes = Scares.Flashes.Where(f => f.Scene.Length == 0 || f.Scene == e.CurrentSceneName)
            .Select(f => Scares.At(e, f.Picture)).OfType<GameObject>().ToHashSet();
        // Each from the room's own clip, so that softening twice (the setting switched in the room) softens once.
        foreach (var o in e.AllObjects().ToList())
            if (o.Get<Animator>() is { } animator)
                foreach (var name in animator.Clips.Keys.Where(n => n != GlowClip).ToList())
                {
                    var own = Own(animator, name)!;
                    var soft = faces.TryGetValue((o, name), out var path) ? FadedIn(own, path) : own;
                    if (flashes.Count > 0 && Dimmed(o, soft, flashes) is { } dim) soft = dim;
                    if (!ReferenceEquals(soft, own)) Soften(animator, soft);
                }
    }

    /// <summary>
    /// The setting changed with a room on the screen: its scares follow at once, softened or given
    /// back their own clips (a scare already under way plays on as it began).
    /// </summary>
    public static void Follow(GameEngine e)
    {
        if (Settings.GentleOn(e.Preferences))
        {
            Apply(e);
            return;
        }
        ApplySound(e);
        foreach (var o in e.AllObjects().ToList())
            if (o.Get<Animator>() is { } animator && OwnClips.TryGetValue(animator, out var own))
            {
                foreach (var clip in own.Values) animator.AddClip(clip);
                OwnClips.Remove(animator);
            }
    }

    /// <summary>The room's own clip of that name, before any softening; null when the object has none.</summary>
    private static Clip? Own(Animator animator, string name) =>
        OwnClips.TryGetValue(animator, out var own) && own.TryGetValue(name, out var clip) ? clip
        : animator.Clips.TryGetValue(name, out clip) ? clip : null;

    /// <summary>Puts a softened clip in the place of the room's own, which is kept to be given back.</summary>
    private static void Soften(Animator animator, Clip softened)
    {
        OwnClips.GetOrCreateValue(animator).TryAdd(softened.Name, animator.Clips[softened.Name]);
        animator.AddClip(softened);
    }

    /// <summary>The clip a softened flash that a script lights itself plays: <see cref="Glow"/>.</summary>
    public const string GlowClip = "gentleGlow";

    /// <summary>
    /// A flash a script lights itself for a moment rather than by a clip (the dining room's lightning,
    /// the woman in room 201's window, the office's static): softened, it becomes the same dim, slow
    /// glow as the animated flashes, played on the object (whatever flicker it had stops), and it puts
    /// itself out. False when the setting is off: the script shows its own flash, and an object whose
    /// own looping flicker an earlier glow stopped (the setting turned off in the room) gets it back.
    /// </summary>
    public static bool Glow(GameEngine e, GameObject? o, float seconds)
    {
        if (o is null) return false;
        if (!Settings.GentleOn(e.Preferences))
        {
            if (o.Get<Animator>() is { } own && own.HasClip(GlowClip) && (own.IsPlayingClip(GlowClip) || !own.IsPlaying)
                && own.Clips.TryGetValue(own.DefaultClip, out var flicker) && flicker.Loop)
                own.PlayDefault();
            return false;
        }
        var animator = o.Get<Animator>() ?? o.Add(new Animator());
        float end = Math.Max(seconds, 2 * FlashRise), alpha = Alpha(o);
        // Out, it takes its own alpha back, so that a flash shown later with the setting off is whole.
        animator.AddClip(new Clip(GlowClip, end, false,
        [
            new ClipTrack("", "shown", [(0f, true), (end, false)]),
            new ClipTrack("", "color.a", [(0f, 0f), (FlashRise, Math.Min(FlashMost, alpha)), (end - 0.01f, 0f), (end, alpha)]),
        ], []));
        animator.Play(GlowClip);
        return true;
    }

    /// <summary>Whether a softened flash of <see cref="Glow"/> still glows on the object: the script leaves it to go out by itself.</summary>
    public static bool Glowing(GameObject? o) => o?.Get<Animator>()?.IsPlayingClip(GlowClip) == true;

    private static float Alpha(GameObject o) =>
        o.Get<Sprite>() is { } s ? s.Colour.A : o.Get<UiImage>() is { } i ? i.Colour.A : 1;

    /// <summary>The face's clip with its picture fading in from the moment it first shows.</summary>
    public static Clip FadedIn(Clip clip, string path)
    {
        float start = clip.Tracks.FirstOrDefault(t => t.Path == path && t.Property == "shown")?.Keys.FirstOrDefault(k => k.Value is true).Time
            ?? clip.Tracks.FirstOrDefault(t => t.Path == path && t.Property == "color.a")?.Keys[0].Time ?? 0;
        var tracks = clip.Tracks.Where(t => !(t.Path == path && t.Property == "color.a")).ToList();
        tracks.Add(new ClipTrack(path, "color.a", [(start, 0f), (start + FadeIn, 1f)]));
        return clip with { Tracks = tracks };
    }

    /// <summary>The clip with every flash it lights turned to a dim, slow glow; null when it lights none.</summary>
    private static Clip? Dimmed(GameObject owner, Clip clip, HashSet<GameObject> flashes)
    {
        bool any = false;
        var tracks = clip.Tracks.Select(t =>
        {
            var target = t.Path.Length == 0 ? owner : owner.FindPath(t.Path);
            if (t.Property != "color.a" || target is null || !flashes.Contains(target)) return t;
            any = true;
            float from = t.Keys[0].Time, to = Math.Max(t.Keys[^1].Time, from + 2 * FlashRise);
            float peak = Math.Min(FlashMost, t.Keys.Max(k => k.Value is float f ? f : 0));
            return t with { Keys = [(from, 0f), (from + FlashRise, peak), (to, 0f)] };
        }).ToList();
        return any ? clip with { Tracks = tracks } : null;
    }
}
