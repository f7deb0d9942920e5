using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Crollan.Engine;
using Crollan.Game;
using Crollan.Game.Tests;
using Crollan.Launch;

// The game's variables are process-wide, as in the game itself: its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Crollan.Text.Tests;

/// <summary>
/// Plays the text front end as a listener would: types commands, lets a fake clock run, and hears
/// every line. It finds a choice, a thing or a bag item by the words it heard for it (the words the
/// text tables give in the chosen language), never by the game's object names. What it heard, with
/// the game's time and the commands typed, is compared with the committed transcripts.
/// </summary>
public sealed class Listener : IDisposable
{
    private readonly StringBuilder _transcript = new();
    private readonly List<string> _heard = new();
    private int _stepStart;
    // The lists as last heard: the choices, the things to touch and the bag, number by number.
    private readonly Dictionary<string, SortedDictionary<int, string>> _lists = new();

    public Listener(string language, string? dataDir = null, bool ownsData = true, bool firstStart = false)
    {
        GameState.ResetProcess();
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "crollan-text-" + Guid.NewGuid().ToString("N"));
        _ownsData = dataDir is null && ownsData;
        if (!firstStart) NoteSeen(DataDir);
        Language = Array.IndexOf(SharedOptions.LanguageNames, language) + 1;
        _content = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts));
        Game = Program.Open(_content, new TextOptions { Language = Language, DataDir = DataDir }, Hear, Errors);
    }

    /// <summary>
    /// The data folder of a game started before: the first start's note on scares and flashing light
    /// was read there (a test of the note itself asks for a first start). A folder that cannot be made
    /// keeps nothing: there every start is the first.
    /// </summary>
    public static void NoteSeen(string dataDir)
    {
        var prefs = new JsonFilePreferences(Path.Combine(dataDir, "prefs.json"), _ => { });
        if (prefs.HasKey(Settings.WarningSeenKey)) return;
        try { Directory.CreateDirectory(dataDir); }
        catch (IOException) { return; }
        prefs.SetInt(Settings.WarningSeenKey, 1);
        prefs.Flush();
    }

    private readonly bool _ownsData;
    private Speech? _speech;
    private readonly ContentLibrary _content;
    public string DataDir { get; }
    public int Language { get; }
    public TextGame Game { get; }
    public StringWriter Errors { get; } = new();
    public IReadOnlyList<string> Heard => _heard;

    /// <summary>What was heard since the last command typed.</summary>
    public IEnumerable<string> HeardThisStep => _heard.Skip(_stepStart);

    private void Hear(string line)
    {
        _heard.Add(line);
        _transcript.Append(Game?.Engine.Time.ToString("0.00", CultureInfo.InvariantCulture) ?? "0.00").Append("  ").Append(line).Append('\n');
        // The choices and the ways out are one line: the ways out are choices too.
        string ways = " " + Words("text.waysOut") + " ";
        if (line.IndexOf(ways, StringComparison.Ordinal) is var w and > 0 && line.StartsWith(Words("text.choices") + " ", StringComparison.Ordinal))
        {
            HearList(line[..w]);
            HearList(Words("text.choicesAdded") + line[(w + ways.Length - 1)..]);
            return;
        }
        // A change is one line: what a list gained, then what it lost, each a sentence with its title.
        string gone = Titles.Where(t => t.How == '-').Select(t => " " + Words(t.Key) + " ").FirstOrDefault(g => line.Contains(g, StringComparison.Ordinal)) ?? "";
        if (gone.Length > 0 && line.IndexOf(gone, StringComparison.Ordinal) is var at && at > 0)
        {
            HearList(line[..at]);
            HearList(line[(at + 1)..]);
            return;
        }
        HearList(line);
    }

    private static readonly (string Key, string List, char How)[] Titles =
    {
        ("text.choices", "choices", '='), ("text.waysOut", "choices", '='), ("text.things", "things", '='), ("text.bag", "bag", '='),
        ("text.choicesAdded", "choices", '+'), ("text.thingsAdded", "things", '+'), ("text.bagAdded", "bag", '+'),
        ("text.choicesGone", "choices", '-'), ("text.thingsGone", "things", '-'), ("text.bagGone", "bag", '-'),
    };

    private void HearList(string line)
    {
        // A list is one line: its title, then its entries ("Choices: 3 Go Left; 4 Go Right."); a list may
        // also be told by what it gained or lost, and a thing alone by its number when its picture changed.
        foreach (var (key, list, how) in Titles)
        {
            string title = Words(key) + " ";
            if (!line.StartsWith(title, StringComparison.Ordinal)) continue;
            var entries = line[title.Length..].TrimEnd('.').Split(Words("text.listSeparator"));
            string name = ListName(list);
            if (how == '=' || !_lists.ContainsKey(name)) _lists[name] = new SortedDictionary<int, string>();
            var heard = _lists[name];
            foreach (var entry in entries)
            {
                if (how == '-')
                {
                    foreach (var n in heard.Where(h => h.Value == entry).Select(h => h.Key).Take(1).ToList()) heard.Remove(n);
                    continue;
                }
                var item = Regex.Match(entry, @"^(\d+) (.+)$");
                Assert.True(item.Success, $"'{entry}' in '{line}' is no numbered entry");
                heard[int.Parse(item.Groups[1].Value, CultureInfo.InvariantCulture)] = item.Groups[2].Value;
            }
            return;
        }
        var changed = Regex.Match(line, @"^(\d+) (.+)$");
        if (changed.Success && _lists.TryGetValue(ListName("things"), out var things) && int.Parse(changed.Groups[1].Value, CultureInfo.InvariantCulture) is var number && things.ContainsKey(number))
            things[number] = changed.Groups[2].Value;
        if (line == Words("text.bagEmpty")) _lists["bag"] = new SortedDictionary<int, string>();
        if (line == Words("text.nothingToTouch")) _lists[ListName("things")] = new SortedDictionary<int, string>();
    }

    /// <summary>
    /// The things are remembered room by room, as a player remembers them: a room entered again tells
    /// only what is new there, and the rest keep the numbers they had.
    /// </summary>
    private string ListName(string list) => list == "things" ? "things " + Game?.Engine.CurrentSceneName : list;

    /// <summary>The word a player of the listener's language types for a command ("набрать" for dial).</summary>
    public string Verb(string name) => Words("text.verb." + name).Split('|')[0];

    /// <summary>A text of the tables in the listener's language, as the text mode says it (its short forms spelled out).</summary>
    public string Words(string key) =>
        _content.Texts.Get(Language, key) is { Length: > 0 } words ? (_speech ??= new Speech(Language, _content.Texts.Get(Language, "text.spoken"))).Spell(words) : throw new InvalidOperationException($"There is no text '{key}'.");

    /// <summary>Opens a room as a continued game would, with the game's state set by the caller and these items in the bag.</summary>
    public Listener Enter(string scene, params string[] items)
    {
        ButMenu.lang = Language;
        foreach (var item in items) inven.invList.Add(new invBase(inven.invList.Count + 1, item));
        _transcript.Append("-- ").Append(scene).Append('\n');
        Game.Engine.OpenScene(scene);
        return Wait(1);
    }

    public Listener Type(string command)
    {
        _transcript.Append(Game.Engine.Time.ToString("0.00", CultureInfo.InvariantCulture)).Append("> ").Append(command).Append('\n');
        _stepStart = _heard.Count;
        Game.Type(command);
        // Carried out at the next frame, as a line typed in the terminal is.
        Game.Advance(TextGame.FrameSeconds);
        return this;
    }

    public Listener Wait(double seconds)
    {
        Game.Advance(seconds);
        return this;
    }

    /// <summary>The number under which a list last read out the words of a text key ("the doll", "Go Right").</summary>
    private int Number(string list, string key)
    {
        list = ListName(list);
        string words = _content.Texts.Get(Language, key) is { Length: > 0 } ? Words(key) : key;
        if (_lists.TryGetValue(list, out var heard))
            foreach (var (n, label) in heard)
                if (Names(label, words)) return n;
        throw new Xunit.Sdk.XunitException($"'{words}' ({key}) was not heard among the {list}: {string.Join(" | ", heard?.Select(p => $"{p.Key} {p.Value}") ?? [])}\n--- heard last:\n{string.Join("\n", _heard.TakeLast(30))}");
    }

    /// <summary>The number a thing was last read out with, by a text key or by the words themselves.</summary>
    public int NumberOf(string key) => Number("things", key);

    /// <summary>Touches the thing of a row told by a text of the front end ("text.row.Down" of "settings.effects": "Effects, quieter").</summary>
    public Listener Touch(string rowKey, string howKey) => Type("t " + Number("things", Game.Phrases.Say(howKey, Words(rowKey))));

    /// <summary>Presses the choice read out with these words.</summary>
    public Listener Choose(string key) => Type(Number("choices", key).ToString(CultureInfo.InvariantCulture));

    /// <summary>Touches the thing read out with these words.</summary>
    public Listener Touch(string key) => Type("t " + Number("things", key));

    /// <summary>Takes the bag's item read out with these words in hand.</summary>
    public Listener Take(string item) => Type("b " + Number("bag", "item." + item));

    /// <summary>What the thing last heard with these words was heard to show after its name ("dial 1, 4" shows "4").</summary>
    public string MarkOf(string key)
    {
        string label = _lists[ListName("things")][NumberOf(key)];
        int comma = label.LastIndexOf(", ", StringComparison.Ordinal);
        return comma < 0 ? throw new Xunit.Sdk.XunitException($"'{label}' shows nothing after its name") : label[(comma + 2)..];
    }

    /// <summary>Whether a thing with these words was among the things last read out.</summary>
    public bool ThingListed(string key) => Listed("things", key);

    /// <summary>Whether a choice with these words was among the choices last read out.</summary>
    public bool ChoiceListed(string key) => Listed("choices", key);

    private bool Listed(string list, string key) =>
        _lists.TryGetValue(ListName(list), out var heard) && heard.Values.Any(h => Names(h, Words(key)));

    /// <summary>Whether an entry heard is these words: alone, with what the thing shows after a comma, or a way out with the room it leads to.</summary>
    private bool Names(string label, string words) =>
        label == words || label.StartsWith(words + ", ", StringComparison.Ordinal)
        || label.StartsWith(Game.Phrases.Say("text.leadsTo", words, ""), StringComparison.Ordinal);

    /// <summary>Whether the words of a text key were heard since the last command.</summary>
    public bool HeardNow(string key, params object[] args) =>
        HeardThisStep.Any(l => l.Contains(Game.Phrases.Spoken(Game.Phrases.Say(key, args)), StringComparison.Ordinal));

    /// <summary>Whether the thing last read out with these words shows the picture told by the second key.</summary>
    public bool ThingHeard(string thingKey, string pictureKey) =>
        _lists.TryGetValue(ListName("things"), out var heard) && heard.Values.Contains($"{Words(thingKey)}, {Words(pictureKey)}");

    /// <summary>
    /// What the soot signs heard so far told of the attic's columns: for each place (1..3 down the left
    /// column, 4..6 down the right) whose words were heard with a stone's words, that stone's number.
    /// </summary>
    public Dictionary<int, int> SignsHeard()
    {
        var places = new Dictionary<int, int>();
        foreach (var line in _heard)
            for (int place = 1; place <= 6; place++)
                for (int stone = 1; stone <= 6; stone++)
                    if (line.Contains(Words($"spot.Scane18.icon{place}"), StringComparison.Ordinal)
                        && line.Contains(Words($"picture.signs.icon{stone}"), StringComparison.Ordinal))
                        places[place] = stone;
        return places;
    }

    // The months as each language writes them in a date, by the start of their names.
    private static readonly Dictionary<int, string[]> Months = new()
    {
        [1] = new[] { "январ", "феврал", "марта", "апрел", "мая", "июн", "июл", "август", "сентябр", "октябр", "ноябр", "декабр" },
        [2] = new[] { "january", "february", "march", "april", "may", "june", "july", "august", "september", "october", "november", "december" },
        [3] = new[] { "janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre" },
        [4] = new[] { "januar", "februar", "märz", "april", "mai", "juni", "juli", "august", "september", "oktober", "november", "dezember" },
    };

    /// <summary>
    /// The four digits a reader takes from a date as it is written: the day and the month, two digits
    /// each, in the order they stand in the words ("3rd October, 1955" gives 0310, "October 3rd" 1003).
    /// </summary>
    public string DigitsOfDate(string key)
    {
        string date = Words(key);
        var day = Regex.Match(date, @"(?<!\d)(\d{1,2})(?!\d)");
        var month = Months[Language].Select((name, i) => (At: date.IndexOf(name, StringComparison.OrdinalIgnoreCase), Number: i + 1))
            .Where(m => m.At >= 0).OrderBy(m => m.At).First();
        string dd = int.Parse(day.Value, CultureInfo.InvariantCulture).ToString("00", CultureInfo.InvariantCulture);
        string mm = month.Number.ToString("00", CultureInfo.InvariantCulture);
        return day.Index < month.At ? dd + mm : mm + dd;
    }

    /// <summary>Asserts that the words of a text key were heard since the last command.</summary>
    public Listener Hears(string key, params object[] args)
    {
        Assert.True(HeardNow(key, args),
            $"'{Game.Phrases.Spoken(Game.Phrases.Say(key, args))}' ({key}) was not heard; heard instead:\n{string.Join("\n", HeardThisStep)}");
        return this;
    }

    /// <summary>Asserts that a room entered again was told briefly since the last command: its name, then the first sentence of its text.</summary>
    public Listener HearsBriefly(string scene)
    {
        string name = Words("room." + scene);
        string start = char.ToUpper(name[0], CultureInfo.InvariantCulture) + name[1..] + ". ";
        Assert.True(HeardThisStep.Any(h => h.StartsWith(start, StringComparison.Ordinal)), $"'{start}…' was not heard; heard instead:\n{string.Join("\n", HeardThisStep)}");
        return this;
    }

    /// <summary>Compares what was heard with the committed transcript of that name; UPDATE_TRANSCRIPTS=1 rewrites it.</summary>
    public void Matches(string name) => Golden.Matches(Path.Combine(SourceDir(), "transcripts", name + ".txt"), _transcript.ToString());

    private static string SourceDir([System.Runtime.CompilerServices.CallerFilePath] string here = "") => Path.GetDirectoryName(here)!;

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("TEXT_HEARD_DUMP") is { } dump) File.WriteAllText(dump + "-" + Language + ".txt", _transcript.ToString());
        if (_ownsData && Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
    }
}
