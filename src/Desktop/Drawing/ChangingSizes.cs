namespace Crollan.Desktop;

/// <summary>
/// Tells, frame by frame, which pictures are changing size (a man walking up out of the dark, a face
/// that lunges): those are drawn from the size steps of <see cref="DrawSteps"/>, so that a clip asks
/// for a handful of pictures instead of one a frame; half a second after a picture stops changing
/// it is asked for at its own size again, and looks exactly as a still picture does.
/// </summary>
public sealed class ChangingSizes
{
    /// <summary>How long a picture keeps its stepped size after its last change.</summary>
    public const double SettleSeconds = 0.5;
    /// <summary>A change smaller than this, in pixels, is none (float noise, a slow drift still to add up).</summary>
    private const float Tolerance = 0.5f;

    private Dictionary<object, (float W, float H, double ChangedAt)> _seen = new(), _next = new();

    /// <summary>The pixel size to ask for a picture of <paramref name="owner"/> drawn at w × h now; stepped while it changes.</summary>
    public (int W, int H, bool Stepped) SizeFor(object owner, float w, float h, double now)
    {
        var entry = (W: w, H: h, ChangedAt: double.NegativeInfinity);
        if (_seen.TryGetValue(owner, out var last))
            entry = Math.Abs(last.W - w) > Tolerance || Math.Abs(last.H - h) > Tolerance ? (w, h, now) : last;
        _next[owner] = entry;
        if (now - entry.ChangedAt < SettleSeconds) return (DrawSteps.Size(w), DrawSteps.Size(h), true);
        return ((int)MathF.Round(w), (int)MathF.Round(h), false);
    }

    /// <summary>Ends a frame: what was not drawn in it is forgotten.</summary>
    public void EndFrame()
    {
        (_seen, _next) = (_next, _seen);
        _next.Clear();
    }
}
