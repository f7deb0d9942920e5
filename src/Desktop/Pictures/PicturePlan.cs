using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>
/// Every picture a tree of scene objects may show and the pixel size it takes on a screen: the
/// visible ones, hidden ones, hover pictures and the pictures their clips switch to. It reads a
/// running scene (to prepare what it may show next) as well as a scene file not opened yet (to
/// prepare a room the player may go to).
/// </summary>
public static class PicturePlan
{
    /// <param name="Opening">Shown as the scene opens (an active object's own picture), so that its first frame waits for it.</param>
    public readonly record struct Need(string File, int W, int H, bool Fit, bool Opening = false);

    /// <param name="orthographicSize">The camera's half height in world units; 0 when the objects have no world.</param>
    /// <param name="fileOf">The picture file of a resource path, or null when there is none.</param>
    public static IEnumerable<Need> Of(IEnumerable<GameObject> objects, float orthographicSize, UiLayout layout, int screenW, int screenH,
        Func<string, string?> fileOf)
    {
        float ppu = orthographicSize <= 0 ? 0 : screenH / (2 * orthographicSize);
        var found = new List<Need>();
        void World(Sprite s, string path, bool opening = false)
        {
            if (ppu == 0 || path.Length == 0 || fileOf(path) is not { } file) return;
            var scale = s.Owner.WorldScale;
            int w = (int)MathF.Round(Math.Abs(s.Size.X * scale.X) * ppu), h = (int)MathF.Round(Math.Abs(s.Size.Y * scale.Y) * ppu);
            if (w >= 1 && h >= 1) found.Add(new Need(file, w, h, false, opening));
        }
        void Interface(GameObject o, UiImage image, string path, bool opening = false)
        {
            if (path.Length == 0 || fileOf(path) is not { } file) return;
            var (rect, _) = layout.Place(o, screenW, screenH);
            int w = (int)MathF.Round(rect.W), h = (int)MathF.Round(rect.H);
            if (w >= 1 && h >= 1) found.Add(new Need(file, w, h, image.PreserveAspect, opening));
        }
        foreach (var o in objects)
        {
            if (o.Get<Sprite>() is { } s) World(s, s.Path, s.Shown && o.ActiveInHierarchy);
            if (o.Get<UiImage>() is { } i && o.Get<UiRect>() is not null)
            {
                Interface(o, i, i.Sprite, i.Shown && o.ActiveInHierarchy);
                Interface(o, i, i.HoverSprite);
            }
            if (o.Get<Animator>() is { } a)
                foreach (var clip in a.Clips.Values)
                    foreach (var track in clip.Tracks)
                    {
                        if (track.Property != "sprite") continue;
                        var target = track.Path.Length == 0 ? o : o.FindPath(track.Path);
                        if (target is null) continue;
                        foreach (var (_, value) in track.Keys)
                        {
                            if (value is not string path) continue;
                            if (target.Get<Sprite>() is { } ts) World(ts, path);
                            if (target.Get<UiImage>() is { } ti && target.Get<UiRect>() is not null) Interface(target, ti, path);
                        }
                    }
        }
        // A picture both shown at first and later (hidden, or by a clip) is one need, shown at first.
        return found.GroupBy(n => n with { Opening = false }).Select(g => g.Key with { Opening = g.Any(n => n.Opening) });
    }

    /// <summary>The half height of the scene's camera among the objects (as the engine finds it); 0 when there is none.</summary>
    public static float CameraSize(IEnumerable<GameObject> objects) => Camera.MainOf(objects)?.OrthographicSize ?? 0;
}
