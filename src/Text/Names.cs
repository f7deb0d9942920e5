using System.Text.RegularExpressions;

namespace Crollan.Text;

/// <summary>
/// Finds a thing, a bag item or a choice by the words the player typed for it ("t scalpel", "take mop",
/// "go back"): the words as read out, in any case, each typed word the start of one of the name's words.
/// </summary>
public static class Names
{
    /// <summary>The shortest start of a word that is taken to name it.</summary>
    private const int ShortestStart = 2;

    /// <summary>The entries the words name: the one named exactly, else all that the words fit.</summary>
    public static IReadOnlyList<(int Number, string Label)> Find(IEnumerable<(int Number, string Label)> entries, string typed)
    {
        var wanted = Words(typed);
        if (wanted.Length == 0) return [];
        var list = entries.ToList();
        var exact = list.Where(e => Words(e.Label).SequenceEqual(wanted)).ToList();
        if (exact.Count > 0) return exact;
        // A name that begins with the words, whole, is meant before one that only holds them ("dial 1"
        // is "dial 1, 4", not "dial 2, 1"); a word shorter than a start must be a whole word.
        var starting = list.Where(e => Words(e.Label) is var words && words.Length > wanted.Length && words.Take(wanted.Length).SequenceEqual(wanted)).ToList();
        if (starting.Count > 0) return starting;
        return list.Where(e => Words(e.Label) is var words
            && wanted.All(w => w.Length < ShortestStart ? words.Contains(w) : words.Any(x => x.StartsWith(w, StringComparison.Ordinal)))).ToList();
    }

    /// <summary>Whether the typed words are the label's words exactly (in any case and punctuation).</summary>
    public static bool Exactly(string label, string typed) => Words(label).SequenceEqual(Words(typed));

    /// <summary>
    /// Whether two names share a word that says something: one of four letters or more, or a number
    /// ("Enter room 201" and "room 201"; "Go back" and "the hall" share none).
    /// </summary>
    public static bool ShareAWord(string a, string b) =>
        Words(a).Intersect(Words(b)).Any(w => w.Length >= 4 || w.Any(char.IsDigit));

    private static string[] Words(string text) =>
        Regex.Split(text.ToLowerInvariant(), @"[^\p{L}\p{Nd}]+").Where(w => w.Length > 0).ToArray();
}
