namespace Crollan.Engine;

/// <summary>
/// What a player can see and reach in the running game, read from the engine alone: the room text,
/// the choice buttons, the bag's icons (found by the names of the game's <see cref="RoomFrame"/>), and
/// where a touch on a hotspot would land. The headless driver and the text front end both play
/// through it, so both reach exactly what a touch could.
/// </summary>
public static class PlayerView
{
    /// <summary>The room text as the player sees it, or "" when the text panel is hidden.</summary>
    public static string RoomText(GameEngine engine) =>
        engine.FindOptional(engine.Game.Frame.RoomText)?.Get<UiText>() is { Visible: true } t ? t.Text : "";

    /// <summary>The choice buttons the player can see: slot number and label.</summary>
    public static IReadOnlyList<(int Slot, string Label)> Buttons(GameEngine engine)
    {
        var list = new List<(int, string)>();
        var choices = engine.Game.Frame.Choices;
        for (int i = 0; i < choices.Count; i++)
            if (engine.FindOptional(choices[i].Button) is { } b && b.ActiveInHierarchy && b.Get<UiImage>() is { Shown: true })
                list.Add((i + 1, engine.FindOptional(choices[i].Label)?.Get<UiText>()?.Text ?? ""));
        return list;
    }

    /// <summary>The live, enabled hotspots, in the scene's order.</summary>
    public static IEnumerable<GameObject> Hotspots(GameEngine engine) =>
        engine.AllObjects().Where(o => o.ActiveInHierarchy && o.Get<Hotspot>() is { Enabled: true });

    /// <summary>The items shown in the bag's slots ("" for an empty one).</summary>
    public static IReadOnlyList<string> BagIcons(GameEngine engine)
    {
        var frame = engine.Game.Frame;
        return frame.BagSlots.Select(slot => frame.ItemOf(engine.FindOptional(slot)?.Get<UiImage>()?.Sprite)).ToList();
    }

    /// <summary>
    /// The screen point where a touch reaches the hotspot of an object, or null with the reason
    /// (named after <paramref name="name"/>) why no touch can reach it now.
    /// </summary>
    public static (float X, float Y)? TouchPoint(GameEngine engine, GameObject obj, string name, out string? why) =>
        TouchPoint(engine, obj, name, out why, passesThrough: null);

    /// <summary>
    /// As <see cref="TouchPoint(GameEngine, GameObject, string, out string?)"/>, as if the interface
    /// elements that <paramref name="passesThrough"/> names were not there (an open bag strip that its
    /// button would slide away first).
    /// </summary>
    public static (float X, float Y)? TouchPoint(GameEngine engine, GameObject obj, string name, out string? why, Func<GameObject, bool>? passesThrough)
    {
        why = null;
        string scene = engine.CurrentSceneName;
        int width = engine.ScreenWidth, height = engine.ScreenHeight;
        if (obj.Get<Hotspot>() is not { } spot) { why = $"'{name}' in {scene} has no hotspot."; return null; }
        if (!obj.ActiveInHierarchy || !spot.Enabled) { why = $"The hotspot '{name}' in {scene} is disabled."; return null; }
        if (engine.MainCamera is not { } cam) { why = $"{scene} has no camera."; return null; }
        var centre = spot.Polygon is { } poly ? new Vec2(poly.Average(p => p.X), poly.Average(p => p.Y)) : Vec2.Zero;
        if (spot.Polygon is { } ring && !spot.Contains(obj.LocalToWorld(centre + spot.Offset)))
            centre = PointInside(engine, obj, spot, ring, centre, cam, passesThrough) ?? centre;
        var screen = cam.WorldToScreen(obj.LocalToWorld(centre + spot.Offset), width, height);
        if (screen.X < 0 || screen.Y < 0 || screen.X >= width || screen.Y >= height)
        {
            why = $"The hotspot '{name}' in {scene} is outside the camera's view at {width}x{height}.";
            return null;
        }
        if (CoverAt(engine, screen.X, screen.Y, passesThrough) is { } ui) { why = $"The hotspot '{name}' in {scene} is covered by '{ui.Name}'."; return null; }
        var hit = engine.HotspotAt(screen.X, screen.Y);
        if (hit != obj) { why = $"A touch on '{name}' in {scene} reaches '{hit?.Name}' instead."; return null; }
        return (screen.X, screen.Y);
    }

    /// <summary>Whether a touch can reach the object's hotspot now.</summary>
    public static bool CanTouch(GameEngine engine, GameObject obj) => TouchPoint(engine, obj, obj.Name, out _) is not null;

    /// <summary>
    /// A polygon that does not hold its own centre (a frame around a close-up) is touched at its
    /// visible, uncovered point nearest to that centre.
    /// </summary>
    private static Vec2? PointInside(GameEngine engine, GameObject obj, Hotspot spot, IReadOnlyList<Vec2> poly, Vec2 centre, Camera cam, Func<GameObject, bool>? passesThrough)
    {
        const int Steps = 48;
        int width = engine.ScreenWidth, height = engine.ScreenHeight;
        float x0 = poly.Min(p => p.X), x1 = poly.Max(p => p.X), y0 = poly.Min(p => p.Y), y1 = poly.Max(p => p.Y);
        var points = from i in Enumerable.Range(0, Steps + 1)
                     from j in Enumerable.Range(0, Steps + 1)
                     let p = new Vec2(x0 + (x1 - x0) * i / Steps, y0 + (y1 - y0) * j / Steps)
                     orderby (p.X - centre.X) * (p.X - centre.X) + (p.Y - centre.Y) * (p.Y - centre.Y)
                     select p;
        foreach (var p in points)
        {
            var world = obj.LocalToWorld(p + spot.Offset);
            if (!spot.Contains(world)) continue;
            var screen = cam.WorldToScreen(world, width, height);
            if (screen.X < 0 || screen.Y < 0 || screen.X >= width || screen.Y >= height) continue;
            if (CoverAt(engine, screen.X, screen.Y, passesThrough) is null && engine.HotspotAt(screen.X, screen.Y) == obj) return p;
        }
        return null;
    }

    /// <summary>The topmost interface element that takes a touch at a screen point, leaving out those a touch passes through.</summary>
    private static GameObject? CoverAt(GameEngine engine, float x, float y, Func<GameObject, bool>? passesThrough)
    {
        if (passesThrough is null) return engine.InterfaceAt(x, y);
        GameObject? hit = null;
        foreach (var (o, area) in engine.TouchAreas())
            if (area.Contains(x, y) && !passesThrough(o)) hit = o;
        return hit;
    }
}
