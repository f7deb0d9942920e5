using System.Collections;

namespace Crollan.Engine;

/// <summary>
/// Runs the timed sequences of all scripts on the engine's clock. A run executes at once up to its
/// first wait, then resumes when its wait is over; runs of the same name run side by side. A wait is
/// counted from the moment the wait before it was due, not from the frame that noticed it: the
/// leftover of a frame is carried, so a chain of waits lasts what its waits add up to at any frame
/// rate, and a wait already due when it begins is passed at once.
/// </summary>
public sealed class Sequences
{
    private sealed class Run
    {
        public required Script Owner;
        public required string Name;
        public required IEnumerator Steps;
        /// <summary>The time the run's next wait counts from: its start, the due time of the wait it came out of, or the frame after a frame wait.</summary>
        public double From;
        public double ResumeAt;
        public long ResumeFrame;
        /// <summary>The run waits on a wait that holds the player's touches.</summary>
        public bool Holding;
        public bool Ended;
    }

    private readonly GameEngine _engine;
    private readonly List<Run> _runs = new();
    private long _frame;

    internal Sequences(GameEngine engine) => _engine = engine;

    public int Count => _runs.Count(r => !r.Ended);

    /// <summary>True while some run waits for time to pass (so the clock matters).</summary>
    public bool AnyRunning => _runs.Any(r => !r.Ended);

    /// <summary>True while some run waits on a wait that holds the player's touches.</summary>
    public bool HoldingTouches => _runs.Any(r => r is { Ended: false, Holding: true } && !r.Owner.Owner.Removed);

    public void Start(Script owner, string name, object? argument)
    {
        if (!MessageTable.For(owner.GetType()).TryGet(name, out var handler) || !handler.IsSequence)
            throw new InvalidOperationException($"{owner.GetType().Name} has no timed sequence named '{name}'.");
        Begin(owner, name, (IEnumerator)handler.Invoke(owner, argument)!);
    }

    internal void Begin(Script owner, string name, IEnumerator steps)
    {
        if (owner.Owner is null || owner.Owner.Removed) return;
        var run = new Run { Owner = owner, Name = name, Steps = steps, From = _engine.Time };
        _runs.Add(run);
        Step(run);
    }

    public void Stop(Script owner, string name)
    {
        foreach (var r in _runs) if (r.Owner == owner && r.Name == name) r.Ended = true;
    }

    public bool IsRunning(Script owner, string name) => _runs.Any(r => !r.Ended && r.Owner == owner && r.Name == name);

    /// <summary>Ends every run whose script belongs to one of the given objects.</summary>
    internal void EndFor(Func<GameObject, bool> belongs)
    {
        foreach (var r in _runs) if (belongs(r.Owner.Owner)) r.Ended = true;
    }

    /// <summary>Resumes every run whose wait is over at the engine's current time.</summary>
    internal void Advance()
    {
        _frame++;
        double now = _engine.Time;
        for (int i = 0; i < _runs.Count; i++)
        {
            var r = _runs[i];
            if (r.Ended || r.ResumeFrame > _frame || r.ResumeAt > now + 1e-9) continue;
            r.From = r.ResumeFrame > 0 ? now : r.ResumeAt;
            Step(r);
        }
        _runs.RemoveAll(r => r.Ended);
    }

    private void Step(Run run)
    {
        run.Holding = false;
        while (true)
        {
            if (run.Ended || run.Owner.Owner.Removed) { run.Ended = true; return; }
            bool more;
            try { more = run.Steps.MoveNext(); }
            catch (Exception e)
            {
                run.Ended = true;
                _engine.Device.Debug($"sequence {run.Owner.GetType().Name}.{run.Name} on '{run.Owner.Owner.Name}' failed: {e}");
                throw;
            }
            if (!more) { run.Ended = true; return; }
            switch (run.Steps.Current)
            {
                case null:
                    run.ResumeFrame = _frame + 1;
                    run.ResumeAt = 0;
                    return;
                case Wait w when w.Duration <= 0:
                    continue;
                case Wait w:
                    run.ResumeAt = run.From + w.Duration;
                    run.ResumeFrame = 0;
                    if (run.ResumeAt > _engine.Time + 1e-9) { run.Holding = w.HoldsTouches; return; }
                    run.From = run.ResumeAt;   // due already: the frame's leftover covers it
                    continue;
                default:
                    run.ResumeFrame = _frame + 1;
                    run.ResumeAt = 0;
                    return;
            }
        }
    }
}
