namespace Crollan.Engine;

/// <summary>
/// The game's own rewarded-video provider: it becomes ready a short time after it is started, shows
/// the game's in-house trailer (the template the game names as <see cref="GameDefinition.TrailerTemplate"/>,
/// whose script reports how it ended through <see cref="Finish"/>), and then loads the next video.
/// A setting makes it never ready.
/// </summary>
public sealed class LocalAdService(GameEngine engine, GameConfig config) : IAdService, IFrameService
{
    private readonly List<IAdListener> _listeners = new();
    private double _readyAt = double.NaN;
    private bool _ready;
    private GameObject? _showing;
    private string _showingPlacement = "";

    public GameConfig Config => config;
    public bool Busy => !double.IsNaN(_readyAt) || _showing is not null;
    public bool Showing => _showing is { Removed: false };

    public void Initialize(string gameId, bool testMode)
    {
        if (config.AdNeverReady || _ready || !double.IsNaN(_readyAt) || Showing) return;
        _readyAt = engine.Time + config.AdLoadSeconds;
    }

    public bool IsReady(string placementId) => _ready && placementId == config.AdPlacementId;

    public void Show(string placementId)
    {
        if (!IsReady(placementId) || Showing)
        {
            foreach (var l in _listeners.ToArray()) l.OnAdError($"The video '{placementId}' is not ready.");
            foreach (var l in _listeners.ToArray()) l.OnAdFinished(placementId, AdResult.Failed);
            return;
        }
        _ready = false;
        _showingPlacement = placementId;
        _showing = engine.Instantiate(engine.Game.TrailerTemplate, null);
        if (_showing is null)
        {
            engine.Device.Debug("The trailer template is missing; the video counts as failed.");
            Finish(AdResult.Failed);
            return;
        }
        foreach (var l in _listeners.ToArray()) l.OnAdStarted(placementId);
    }

    /// <summary>Called by the trailer when it has played to its end or was skipped.</summary>
    public void Finish(AdResult result)
    {
        if (_showing is { Removed: false } shown) engine.Remove(shown);
        _showing = null;
        foreach (var l in _listeners.ToArray()) l.OnAdFinished(_showingPlacement, result);
        if (!config.AdNeverReady) _readyAt = engine.Time + config.AdLoadSeconds;
    }

    public void AddListener(IAdListener listener) { if (!_listeners.Contains(listener)) _listeners.Add(listener); }
    public void RemoveListener(IAdListener listener) => _listeners.Remove(listener);
    public int ListenerCount => _listeners.Count;

    public void Update()
    {
        if (_showing is { Removed: true })
        {
            // A scene change took the trailer away before it ended.
            _showing = null;
            foreach (var l in _listeners.ToArray()) l.OnAdFinished(_showingPlacement, AdResult.Failed);
        }
        if (double.IsNaN(_readyAt) || engine.Time + 1e-9 < _readyAt) return;
        _readyAt = double.NaN;
        _ready = true;
        foreach (var l in _listeners.ToArray()) l.OnAdReady(config.AdPlacementId);
    }
}

/// <summary>
/// The game's own review flow: the request answers at once; launching it shows the game's template
/// for it (<see cref="GameDefinition.ReviewTemplate"/>), or opens the store's configured address
/// (<see cref="GameDefinition.StoreAddress"/>) when there is none.
/// </summary>
public sealed class LocalReviewService(GameEngine engine) : IReviewService
{
    public int Requests { get; private set; }

    public void RequestReviewFlow(Action<object?, string?> completed)
    {
        Requests++;
        completed(new object(), null);
    }

    public void LaunchReviewFlow(object info)
    {
        if (engine.Instantiate(engine.Game.ReviewTemplate, null) is null) engine.Device.OpenAddress(engine.Game.StoreAddress);
    }
}
