using Crollan.Game;

namespace Crollan.Text;

/// <summary>
/// The keys a word or a number is typed with on the thing in reach that has keys: the telephone's (its
/// digits, * and #) and the typewriter's (its letters). A timed thing at the end of a finger is one
/// command in the terminal: "dial 202" keys the number well inside the telephone's two seconds.
/// </summary>
public static class Keying
{
    /// <summary>Time between two keys: a typewriter's key is back up, and far below the telephone's pause.</summary>
    public const double KeySeconds = 0.25;

    /// <summary>The telephone's key for a character typed in a number ("*" is its star key), or null.</summary>
    public static string? PhoneKey(char c) => c == '*' ? "z" : Phone.Keys.Contains(c.ToString()) ? c.ToString() : null;

    /// <summary>The typewriter's key for a letter, or null: its keys are the Latin capitals.</summary>
    public static string? TypewriterKey(char c) => char.IsAsciiLetter(c) ? char.ToUpperInvariant(c).ToString() : null;

    /// <summary>
    /// The things in reach, in order, that key the text, or null when one of its characters has no key
    /// among them (spaces and dashes that a player may type inside a number are let through).
    /// </summary>
    public static IReadOnlyList<Thing>? Keys(IEnumerable<Thing> inReach, string text, Func<char, string?> keyOf)
    {
        var byName = inReach.Where(t => t.InWorld).GroupBy(t => t.Object.Name).ToDictionary(g => g.Key, g => g.First());
        var keys = new List<Thing>();
        foreach (char c in text)
        {
            if (c is ' ' or '-') continue;
            if (keyOf(c) is not { } name || !byName.TryGetValue(name, out var key)) return null;
            keys.Add(key);
        }
        return keys.Count == 0 ? null : keys;
    }
}
