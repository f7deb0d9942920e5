using Crollan.Engine;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The mouse and keyboard as the game's finger: a left press is a touch, the number keys press the
/// choice buttons, Esc opens and closes the pause menu, the arrows and Enter work the settings panel,
/// and holding Space reveals what can be touched. The pointer becomes a hand over anything a touch
/// would reach, and shows that touches are held while the game holds them (a scene change, an item
/// on its way into the bag).
/// </summary>
public sealed class Input
{
    private static readonly KeyboardKey[] Digits =
    {
        KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four, KeyboardKey.Five,
        KeyboardKey.Six, KeyboardKey.Seven, KeyboardKey.Eight, KeyboardKey.Nine,
    };
    private static readonly KeyboardKey[] KeypadDigits =
    {
        KeyboardKey.Kp1, KeyboardKey.Kp2, KeyboardKey.Kp3, KeyboardKey.Kp4, KeyboardKey.Kp5,
        KeyboardKey.Kp6, KeyboardKey.Kp7, KeyboardKey.Kp8, KeyboardKey.Kp9,
    };

    private float _x = float.NaN, _y = float.NaN;
    private long _changesSeen = -1;
    private bool _hand, _held;

    /// <summary>The interface element under the pointer (its hover picture is shown).</summary>
    public GameObject? Hovered { get; private set; }

    /// <summary>F11 or Alt+Enter was pressed since the last frame.</summary>
    public bool FullscreenAsked { get; private set; }

    /// <summary>Space is held: the reachable hotspots are outlined.</summary>
    public bool RevealHeld { get; private set; }

    /// <summary>Passes this frame's presses to the game; true when the element under the pointer changed.</summary>
    public bool Handle(GameEngine engine)
    {
        var mouse = Raylib.GetMousePosition();
        bool onScreen = Raylib.IsCursorOnScreen();
        // Every press counts, however short: the window's presses are queued as they come.
        if (MousePresses.Hooked)
            foreach (var (x, y) in MousePresses.Take()) engine.TouchAt(x, y);
        else if (onScreen && Raylib.IsMouseButtonPressed(MouseButton.Left)) engine.TouchAt(mouse.X, mouse.Y);
        // Keys come from raylib's queue of presses: a tap shorter than a frame is still a press.
        FullscreenAsked = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            int digit = Array.IndexOf(Digits, key);
            if (digit < 0) digit = Array.IndexOf(KeypadDigits, key);
            if (digit >= 0) engine.PressKey(digit + 1);
            else if (key == KeyboardKey.Escape) Crollan.Game.Keyboard.Escape(engine);
            else if (key == KeyboardKey.F11) FullscreenAsked = true;
            else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
            {
                if (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)) FullscreenAsked = true;
                else Crollan.Game.Keyboard.Enter(engine);
            }
            else if (key == KeyboardKey.Up) Crollan.Game.Keyboard.Arrow(engine, 0, -1);
            else if (key == KeyboardKey.Down) Crollan.Game.Keyboard.Arrow(engine, 0, 1);
            else if (key == KeyboardKey.Left) Crollan.Game.Keyboard.Arrow(engine, -1, 0);
            else if (key == KeyboardKey.Right) Crollan.Game.Keyboard.Arrow(engine, 1, 0);
        }
        bool reveal = Raylib.IsKeyDown(KeyboardKey.Space);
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
