using Crollan.Engine;

namespace Crollan.Game;

/// <summary>The pad's buttons, by where they sit: A at the bottom of the four face buttons, B at the right, Y at the top.</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    Up = 1, Down = 2, Left = 4, Right = 8,
    A = 16, B = 32, X = 64, Y = 128,
    Start = 256, LeftShoulder = 512, RightShoulder = 1024,
}

/// <summary>The pad as read at one frame: whether one is connected, the left stick (-1..1, down positive) and the buttons held.</summary>
public readonly record struct PadState(bool Connected, float StickX, float StickY, PadButtons Held)
{
    public static readonly PadState None = new(false, 0, 0, PadButtons.None);
}

/// <summary>
/// A pad plays with the same ring as the keyboard: the stick or the D-pad moves it (a held direction
/// repeats), A presses what it stands on, B goes back as Esc does, Y opens and closes the bag, Start
/// pauses and resumes, and a held shoulder button shows the reveal outline. The window reads the pad
/// each frame into a <see cref="PadState"/>; the tests feed one. A pad plugged in or out mid-game
/// only starts or stops its states: nothing is held over from a pad that went.
/// </summary>
public sealed class Pad
{
    /// <summary>How far the stick must lean to count as a direction, and how far back it must come to let go.</summary>
    private const float Lean = 0.5f, LetGo = 0.3f;
    /// <summary>A held direction moves again after this long, and then at this beat.</summary>
    private const double RepeatAfter = 0.4, RepeatEvery = 0.15;

    private PadButtons _held;
    private (int X, int Y) _direction;
    private double _repeatAt = double.PositiveInfinity;

    /// <summary>A shoulder button is held: the reveal outline is shown.</summary>
    public bool RevealHeld { get; private set; }

    /// <summary>Takes this frame's state of the pad and does what its presses ask, at the engine's time <paramref name="now"/>.</summary>
    public void Update(GameEngine engine, Focus focus, PadState state, double now)
    {
        if (!state.Connected) state = PadState.None;
        var pressed = state.Held & ~_held;
        _held = state.Held;
        RevealHeld = (state.Held & (PadButtons.LeftShoulder | PadButtons.RightShoulder)) != 0;
        var direction = Direction(state);
        if (pressed != PadButtons.None || direction != (0, 0) || RevealHeld) KeyHelp.UsePad(engine, true);

        if (direction != _direction)
        {
            _direction = direction;
            _repeatAt = now + RepeatAfter;
            if (direction != (0, 0)) Keyboard.Direction(engine, focus, direction.X, direction.Y);
        }
        else if (direction != (0, 0) && now >= _repeatAt)
        {
            _repeatAt = now + RepeatEvery;
            Keyboard.Direction(engine, focus, direction.X, direction.Y);
        }

        if (pressed.HasFlag(PadButtons.A)) Keyboard.Press(engine, focus);
        if (pressed.HasFlag(PadButtons.B)) Keyboard.Escape(engine);
        if (pressed.HasFlag(PadButtons.Y)) Keyboard.Bag(engine);
        if (pressed.HasFlag(PadButtons.Start)) Pause(engine);
    }

    /// <summary>Start: the pause menu opens in a room, and closes again when it is open.</summary>
    private static void Pause(GameEngine engine)
    {
        if (engine.FindOptional("PausePanel(Clone)") is not null) Keyboard.Escape(engine);
        else if (engine.FindOptional("MenuBut") is { } menu) engine.PressAsTouch(menu);
    }

    /// <summary>The direction asked for: the D-pad's, else the stick's where it leans far enough (the way it leans most).</summary>
    private (int X, int Y) Direction(PadState s)
    {
        int x = (s.Held.HasFlag(PadButtons.Right) ? 1 : 0) - (s.Held.HasFlag(PadButtons.Left) ? 1 : 0);
        int y = (s.Held.HasFlag(PadButtons.Down) ? 1 : 0) - (s.Held.HasFlag(PadButtons.Up) ? 1 : 0);
        if (y != 0) return (0, y);
        if (x != 0) return (x, 0);
        float ax = Math.Abs(s.StickX), ay = Math.Abs(s.StickY);
        // Once leaning one way, the stick keeps that way until it comes back near the middle.
        if (_direction != (0, 0) && Math.Max(ax, ay) > LetGo && _direction == StickWay(s)) return _direction;
        return Math.Max(ax, ay) >= Lean ? StickWay(s) : (0, 0);
    }

    private static (int, int) StickWay(PadState s) =>
        Math.Abs(s.StickX) > Math.Abs(s.StickY) ? (Math.Sign(s.StickX), 0) : (0, Math.Sign(s.StickY));
}
