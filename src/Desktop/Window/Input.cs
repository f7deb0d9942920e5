using Crollan.Engine;
using Crollan.Game;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The mouse, the keyboard and the pad as the game's finger: a left press is a touch; each key does
/// what the player's keys say (<see cref="Keyboard.Key"/>: the choices, pause, the bag,
/// the focus ring, full screen), and holding the reveal key or a shoulder of the pad reveals what can
/// be touched; the pad moves and presses the same ring (<see cref="Pad"/>). A touch of the mouse puts
/// the ring away. The pointer becomes a hand over anything a touch would reach, and shows that
/// touches are held while the game holds them (a scene change, an item on its way into the bag).
/// </summary>
public sealed class Input
{
    private readonly Pad _pad = new();
    private float _x = float.NaN, _y = float.NaN;

    /// <summary>The ring of the keyboard and the pad.</summary>
    public Focus Focus { get; } = new();
    private long _changesSeen = -1;
    private bool _hand, _held;

    /// <summary>The interface element under the pointer (its hover picture is shown).</summary>
    public GameObject? Hovered { get; private set; }

    /// <summary>F11 or Alt+Enter was pressed since the last frame.</summary>
    public bool FullscreenAsked { get; private set; }

    /// <summary>The reveal key or a shoulder of the pad is held: the reachable hotspots are outlined.</summary>
    public bool RevealHeld { get; private set; }

    /// <summary>Passes this frame's presses to the game; true when the element under the pointer changed.</summary>
    public bool Handle(GameEngine engine)
    {
        var mouse = Raylib.GetMousePosition();
        bool onScreen = Raylib.IsCursorOnScreen();
        // Every press counts, however short: the window's presses are queued as they come.
        var presses = MousePresses.Hooked ? MousePresses.Take()
            : onScreen && Raylib.IsMouseButtonPressed(MouseButton.Left) ? new[] { (mouse.X, mouse.Y) } : Array.Empty<(float, float)>();
        foreach (var (x, y) in presses)
        {
            Focus.Shown = false;
            KeyHelp.UsePad(engine, false);
            engine.TouchAt(x, y);
        }
        // Keys come from raylib's queue of presses: a tap shorter than a frame is still a press.
        FullscreenAsked = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            KeyHelp.UsePad(engine, false);
            bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
            bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
            if (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter) FullscreenAsked = true;
            else if (Keyboard.Key(engine, Focus, (int)key, shift)) FullscreenAsked = true;
        }
        _pad.Update(engine, Focus, ReadPad(), engine.Time);
        bool reveal = Raylib.IsKeyDown((KeyboardKey)KeyBindings.KeyOf(engine.Preferences, KeyAction.Reveal)) || _pad.RevealHeld;
        bool revealChanged = reveal != RevealHeld;
        RevealHeld = reveal;
        return Hover(engine, onScreen ? mouse.X : float.NaN, onScreen ? mouse.Y : float.NaN) | revealChanged;
    }

    /// <summary>Works out what is under the pointer, only when the pointer or the scene moved.</summary>
    private bool Hover(GameEngine engine, float x, float y)
    {
        bool moved = !(x.Equals(_x) && y.Equals(_y));
        bool held = engine.InputHeld;
        if (!moved && _changesSeen == engine.Changes.Count && held == _held) return false;
        _x = x;
        _y = y;
        _changesSeen = engine.Changes.Count;
        var before = Hovered;
        bool hand = false;
        if (float.IsNaN(x)) Hovered = null;
        else
        {
            Hovered = engine.InterfaceAt(x, y);
            hand = engine.TouchableAt(x, y);
        }
        // While the game holds touches the pointer says so, wherever it is.
        if (hand != _hand || held != _held)
        {
            _hand = hand;
            _held = held;
            Raylib.SetMouseCursor(held ? MouseCursor.NotAllowed : hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
        return before != Hovered && (HasHoverPicture(before) || HasHoverPicture(Hovered));
    }

    /// <summary>
    /// The first connected pad, as the game reads pads: the left stick and the D-pad, A (the bottom face
    /// button), B (right), X (left), Y (top), Start, and the two upper shoulder buttons.
    /// </summary>
    private static PadState ReadPad()
    {
        for (int pad = 0; pad < 4; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            var held = PadButtons.None;
            foreach (var (button, meaning) in PadMap)
                if (Raylib.IsGamepadButtonDown(pad, button)) held |= meaning;
            return new PadState(true, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY), held);
        }
        return PadState.None;
    }

    private static readonly (GamepadButton, PadButtons)[] PadMap =
    {
        (GamepadButton.LeftFaceUp, PadButtons.Up), (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left), (GamepadButton.LeftFaceRight, PadButtons.Right),
        (GamepadButton.RightFaceDown, PadButtons.A), (GamepadButton.RightFaceRight, PadButtons.B),
        (GamepadButton.RightFaceLeft, PadButtons.X), (GamepadButton.RightFaceUp, PadButtons.Y),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.LeftTrigger1, PadButtons.LeftShoulder), (GamepadButton.RightTrigger1, PadButtons.RightShoulder),
    };

    private static bool HasHoverPicture(GameObject? o) => o?.Get<UiImage>() is { HoverSprite.Length: > 0 };

    /// <summary>Forgets the pointer's place so that the next frame works the hover out afresh (after a scene change).</summary>
    public void Reset()
    {
        _x = _y = float.NaN;
        _changesSeen = -1;
        Hovered = null;
        RevealHeld = false;
    }
}
