namespace Crollan.Engine;

/// <summary>
/// What a touch would reach at this moment, worked out once for many points: the interface elements
/// that take touches with their places on the screen, and the enabled hotspots of the world. A single
/// touch asks it once; the reveal key asks it for hundreds of points, and placing every element again
/// for each point would cost milliseconds a frame in a room with dozens of hotspots.
/// </summary>
public sealed class TouchMap
{
    private readonly GameEngine _engine;
    private List<(GameObject Object, ScreenRect Rect, ScreenRect Clip)>? _interface;
    private List<(GameObject Object, Hotspot Hotspot)>? _hotspots;

    public TouchMap(GameEngine engine) => _engine = engine;

    /// <summary>The topmost interface element that takes a touch at a screen point, if any.</summary>
    public GameObject? InterfaceAt(float px, float py)
    {
        if (_interface is null)
        {
            _interface = new();
            foreach (var o in _engine.InterfaceInDrawingOrder())
            {
                bool takes = o.Get<UiButton>() is { TakesTouches: true } || o.Get<UiImage>() is { BlocksTouches: true, Visible: true };
                if (!takes) continue;
                var (rect, clip) = _engine.Layout.Place(o, _engine.ScreenWidth, _engine.ScreenHeight);
                _interface.Add((o, rect, clip));
            }
        }
        GameObject? hit = null;
        foreach (var (o, rect, clip) in _interface)
            if (rect.Contains(px, py) && clip.Contains(px, py)) hit = o;
        return hit;
    }

    /// <summary>The topmost enabled hotspot of the world at a screen point, if any.</summary>
    public GameObject? HotspotAt(float px, float py)
    {
        var cam = _engine.MainCamera;
        if (cam is null) return null;
        if (_hotspots is null)
        {
            _hotspots = new();
            foreach (var o in _engine.AllObjects())
                if (o.ActiveInHierarchy && o.Get<Hotspot>() is { Enabled: true } h) _hotspots.Add((o, h));
        }
        var world = cam.ScreenToWorld(px, py, _engine.ScreenWidth, _engine.ScreenHeight);
        GameObject? best = null;
        int bestOrder = int.MinValue;
        foreach (var (o, h) in _hotspots)
        {
            if (!h.Contains(world)) continue;
            if (h.EffectiveOrder >= bestOrder) { best = o; bestOrder = h.EffectiveOrder; }
        }
        return best;
    }
}
