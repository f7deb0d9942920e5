using Crollan.Engine;

namespace Crollan.Game;

/// <summary>What a key of the window can do; each has one key, which the player may change.</summary>
public enum KeyAction
{
    Choice1, Choice2, Choice3, Choice4, Choice5, Choice6, Choice7, Choice8, Choice9,
    Pause, Bag, Reveal, FocusNext, Press, Up, Down, Left, Right, Fullscreen,
}

/// <summary>
/// The window's keys, as the player chose them: each action's key lives under "settings.key.&lt;action&gt;"
/// beside the other settings, as the window's key code (the printable keys by their capital letter or
/// sign, the others from 256 up). A stored key that is no key the game knows, or that another action
/// has taken, counts as not stored, so a damaged file can never leave an action without a key.
/// </summary>
public static class KeyBindings
{
    public const int Space = 32, Escape = 256, Enter = 257, Tab = 258, Backspace = 259, Insert = 260, Delete = 261;
    public const int Right = 262, Left = 263, Down = 264, Up = 265, PageUp = 266, PageDown = 267, Home = 268, End = 269;
    public const int F1 = 290, F11 = 300, F12 = 301, Keypad0 = 320, KeypadEnter = 335;

    public static readonly KeyAction[] Actions = Enum.GetValues<KeyAction>();

    public static string PreferenceKey(KeyAction a) => "settings.key." + Id(a);

    /// <summary>The action's name in the preferences and the text tables: "choice1", "pause", "focusNext" …</summary>
    public static string Id(KeyAction a)
    {
        string s = a.ToString();
        return char.ToLowerInvariant(s[0]) + s[1..];
    }

    public static int Default(KeyAction a) => a switch
    {
        >= KeyAction.Choice1 and <= KeyAction.Choice9 => '1' + (a - KeyAction.Choice1),
        KeyAction.Pause => Escape,
        KeyAction.Bag => 'B',
        KeyAction.Reveal => Space,
        KeyAction.FocusNext => Tab,
        KeyAction.Press => Enter,
        KeyAction.Up => Up,
        KeyAction.Down => Down,
        KeyAction.Left => Left,
        KeyAction.Right => Right,
        _ => F11,
    };

    /// <summary>The key of every action: the stored one where it is a key the game knows and no earlier action took it, else the default.</summary>
    public static IReadOnlyDictionary<KeyAction, int> All(IPreferences p)
    {
        var keys = new Dictionary<KeyAction, int>();
        foreach (var a in Actions)
        {
            int stored = p.GetInt(PreferenceKey(a), -1);
            keys[a] = KeyNames.Known(stored) && !keys.ContainsValue(stored) ? stored : -1;
        }
        // A default that a stored key took goes to nobody twice: the action keeps its default only when free.
        foreach (var a in Actions)
            if (keys[a] < 0) keys[a] = keys.ContainsValue(Default(a)) ? FreeKey(keys) : Default(a);
        return keys;
    }

    public static int KeyOf(IPreferences p, KeyAction a) => All(p)[a];

    /// <summary>The action a key does now, if any.</summary>
    public static KeyAction? ActionOf(IPreferences p, int key)
    {
        foreach (var (a, k) in All(p))
            if (k == key) return a;
        return null;
    }

    /// <summary>
    /// Gives the action a new key and keeps it with the settings; a key that another action has is
    /// refused and nothing changes. Returns the action that has it, or null when the key was taken.
    /// </summary>
    public static KeyAction? Set(IPreferences p, KeyAction a, int key)
    {
        if (!KeyNames.Known(key)) return null;
        var keys = All(p);
        foreach (var (other, k) in keys)
            if (k == key && other != a) return other;
        // Every key is written, so that a later change of a default moves no key the player knows.
        foreach (var (other, k) in keys) p.SetInt(PreferenceKey(other), other == a ? key : k);
        return null;
    }

    /// <summary>Every action back on its default key.</summary>
    public static void Reset(IPreferences p)
    {
        foreach (var a in Actions) p.SetInt(PreferenceKey(a), Default(a));
    }

    private static int FreeKey(Dictionary<KeyAction, int> keys)
    {
        for (int k = F1; k <= F12; k++)
            if (!keys.ContainsValue(k)) return k;
        return KeyNames.All().First(k => !keys.ContainsValue(k));
    }
}

/// <summary>The keys the game lets the player choose, and how each is written for the player.</summary>
public static class KeyNames
{
    private static readonly Dictionary<int, string> Named = new()
    {
        [KeyBindings.Space] = "key.space", [KeyBindings.Escape] = "key.escape", [KeyBindings.Enter] = "key.enter",
        [KeyBindings.Tab] = "key.tab", [KeyBindings.Backspace] = "key.backspace", [KeyBindings.Insert] = "key.insert",
        [KeyBindings.Delete] = "key.delete", [KeyBindings.Right] = "key.right", [KeyBindings.Left] = "key.left",
        [KeyBindings.Down] = "key.down", [KeyBindings.Up] = "key.up", [KeyBindings.PageUp] = "key.pageUp",
        [KeyBindings.PageDown] = "key.pageDown", [KeyBindings.Home] = "key.home", [KeyBindings.End] = "key.end",
    };

    /// <summary>The signs on the printable keys that are neither letters nor digits.</summary>
    private const string Signs = "',-./;=[\\]`";

    public static bool Known(int key) =>
        Named.ContainsKey(key) || key is >= '0' and <= '9' or >= 'A' and <= 'Z' || (key < 128 && Signs.Contains((char)key))
        || key is >= KeyBindings.F1 and <= KeyBindings.F12 || key is >= KeyBindings.Keypad0 and <= KeyBindings.Keypad0 + 9;

    public static IEnumerable<int> All() => Enumerable.Range(0, 400).Where(Known);

    /// <summary>The key as the player reads it: its letter or sign, "F5", "Num 3", or its word in the language.</summary>
    public static string Name(GameEngine engine, int key)
    {
        if (Named.TryGetValue(key, out var text)) return engine.Texts.Get(ButMenu.lang, text) ?? text;
        if (key is >= KeyBindings.F1 and <= KeyBindings.F12) return "F" + (key - KeyBindings.F1 + 1);
        if (key is >= KeyBindings.Keypad0 and <= KeyBindings.Keypad0 + 9) return "Num " + (key - KeyBindings.Keypad0);
        return Known(key) ? ((char)key).ToString() : "?";
    }
}
