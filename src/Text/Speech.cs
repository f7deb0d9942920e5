using System.Globalization;
using System.Text.RegularExpressions;

namespace Crollan.Text;

/// <summary>
/// The texts as a speech engine should say them: the window's short forms that a voice reads letter by
/// letter ("15 s", "1955 г.", "в 201-м", "M. Crollan") spelled out, and the window's mouse words
/// ("Click to close") given as the terminal's commands. Each language's table is its "text.spoken":
/// one rule a line, "written => spoken". In the written side {0} stands for a number, which the spoken
/// side says again as {0}, and a group such as {second|seconds} (Russian: three forms) takes the form that
/// number asks for; {1} stands for any words (a name in a sentence). A rule applies only to whole words.
/// Every line the text mode says goes through it.
/// </summary>
public sealed class Speech
{
    private readonly List<(Regex Written, string Spoken)> _rules = new();
    private readonly int _language;

    public Speech(int language, string? table)
    {
        _language = language;
        foreach (var rule in (table ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int arrow = rule.IndexOf("=>", StringComparison.Ordinal);
            if (arrow <= 0) continue;
            string written = rule[..arrow].Trim(), spoken = rule[(arrow + 2)..].Trim();
            string pattern = Regex.Escape(written).Replace(@"\{0}", @"(\d+)", StringComparison.Ordinal).Replace(@"\{1}", ".+?", StringComparison.Ordinal);
            if (char.IsLetterOrDigit(written[0]) || written.StartsWith("{0}", StringComparison.Ordinal)) pattern = @"(?<![\p{L}\p{Nd}])" + pattern;
            if (char.IsLetterOrDigit(written[^1]) || written.EndsWith("{0}", StringComparison.Ordinal)) pattern += @"(?![\p{L}\p{Nd}])";
            _rules.Add((new Regex(pattern, RegexOptions.CultureInvariant), spoken));
        }
    }

    /// <summary>The line with every rule applied.</summary>
    public string Spell(string line)
    {
        foreach (var (written, spoken) in _rules)
            if (written.IsMatch(line)) line = written.Replace(line, m => Say(spoken, m.Groups.Count > 1 ? m.Groups[1].Value : null));
        return line;
    }

    private string Say(string spoken, string? number)
    {
        if (number is null) return spoken;
        long n = long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out long v) ? v : 0;
        return Forms.Replace(spoken.Replace("{0}", number, StringComparison.Ordinal), m =>
        {
            var forms = m.Groups[1].Value.Split('|');
            return forms[Math.Min(PluralForm(n), forms.Length - 1)];
        });
    }

    private static readonly Regex Forms = new(@"\{([^{}]*\|[^{}]*)\}", RegexOptions.CultureInvariant);

    /// <summary>Which form of a word a number takes: 0 one, 1 a few (Russian), 2 many; the other languages have two.</summary>
    private int PluralForm(long n) => _language switch
    {
        1 => n % 10 == 1 && n % 100 != 11 ? 0 : n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14 ? 1 : 2,
        3 => n <= 1 ? 0 : 1,
        _ => n == 1 ? 0 : 1,
    };
}
