using System.Runtime.CompilerServices;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text;

/// <summary>
/// Says what changes on the screen, one line at a time, as a screen reader would read it: each text as
/// it appears or is written, the choices, the things to touch and the bag once they have settled (a scene
/// change passes through several half-built states that are not worth hearing), the bag opening and
/// closing, the item in hand, the death screen, the video, and the sounds that tell something.
/// A room's lists are read in full when the room is entered and on "l"; afterwards only what changed is
/// said, and each thing keeps its number while it stays in reach. A room entered again whose text is
/// one already heard there is told briefly: its name and the text's first sentence, the ways out, and
/// only the things new since the last visit, which keep the numbers they had then ("l" says it all).
/// </summary>
public sealed class Narrator : IAdListener
{
    /// <summary>How long a list must stay the same before it is read: long enough to let a fade pass.</summary>
    public const double SettleSeconds = 0.2;
    /// <summary>The lists are looked at every this many frames (twenty times a second).</summary>
    public const int ListFrames = 3;
    /// <summary>Texts that tick by themselves (the video's countdown); the start and end of the video are told instead.</summary>
    private static readonly HashSet<string> Tickers = new() { "Countdown" };

    private readonly GameEngine _engine;
    private readonly Surroundings _around;
    private readonly Phrases _phrases;
    private readonly SilentAudio? _audio;
    private readonly Action<string> _say;

    private readonly Dictionary<Component, string> _textsSaid = new();
    private RoomTextSaid? _roomText;
    private readonly Settling _choices = new(), _things = new(), _bag = new(), _hand = new();
    // What each list last read out (never empty): a list that comes back as it was is not read again.
    private IReadOnlyList<(int Slot, string Label)> _choicesRead = [];
    private IReadOnlyList<(int Number, Thing Thing)> _thingsRead = [];
    private IReadOnlyList<BagItem>? _bagRead;
    private int _highestNumber;
    private readonly Dictionary<GameObject, int> _numberOf = new();
    private bool? _bagShownSaid;
    private string _scene = "";
    private bool _choicesFresh, _thingsFresh, _handFresh;
    private int _soundsHeard;
    private bool _deathSaid;

    public Narrator(GameEngine engine, Surroundings around, Phrases phrases, SilentAudio? audio, Action<string> say)
    {
        _engine = engine;
        _around = around;
        _phrases = phrases;
        _audio = audio;
        _say = say;
        if (TryAds() is { } ads) ads.AddListener(this);
    }

    private IAdService? TryAds()
    {
        try { return _engine.Ads; }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>The things in reach by the numbers they were read with: "t N" touches the one numbered N.</summary>
    public IReadOnlyList<(int Number, Thing Thing)> HeardThings { get; private set; } = [];

    /// <summary>
    /// While set, the texts and lists shown are taken as heard without a word (the pause menu that a
    /// save opens and closes again); the sounds are still told.
    /// </summary>
    public bool Quiet { get; set; }

    /// <summary>While set, sounds go untold (the keys of a number or a word keyed by one command, until its last).</summary>
    public bool SoundsHushed { get; set; }

    /// <summary>Looks at the screen once (a frame) and says what changed.</summary>
    public void Observe()
    {
        if (_engine.CurrentSceneName != _scene)
        {
            _scene = _engine.CurrentSceneName;
            _choicesFresh = _thingsFresh = _handFresh = true;
            // A room been in before may be told briefly; the first text it shows decides.
            _brief = _visits.ContainsKey(_scene);
            _entryDecided = false;
            _thingPicturesTold.Clear();
            if (!_visits.ContainsKey(_scene)) _visits[_scene] = new Visit();
            _roomText = null;
            // A room sets the flashlight as it opens: only a switch inside a room is news.
            _lightSaid = null;
        }
        _voice = StartedVoice();
        SayTexts();
        SayDeath();
        if (!Quiet) SayBagShown();
        SaySounds();
        if (Quiet) return;

        // The lists cost more to read than the texts (every touch is tried where a finger would land);
        // since a list is read only once it has held still, a look at them every few frames is enough.
        if (_engine.Frame % ListFrames != 0) return;
        double now = _engine.Time;
        var choices = _around.Choices();
        if (_choices.Settled(Join(choices.Select(c => $"{c.Slot} {c.Label}")), now)) SayChoices(choices);
        var things = _around.Things();
        // What the bag would hide is remembered whenever it is shut, whether or not the list changed.
        if (!_around.BagShown)
        {
            _thingsBagShut = things.Select(t => (t, Drawn(t.Object))).ToList();
            _bagWhenShut = BagItems();
        }
        if (_things.Settled(Join(things.Select(t => $"{RuntimeHelpers.GetHashCode(t.Object)} {t.Label}")), now)) SayThings(things);
        // Between rooms (the main menu) there is no bag: what was said of it still holds.
        if (_engine.FindOptional("inv1") is null) return;
        var bag = _around.Bag();
        bool bagChanged = _bag.Settled(Join(bag.Select(b => $"{b.Slot} {b.Item}")), now);
        if (bagChanged) SayBag(bag);
        var hand = _around.InHand();
        if (_hand.Settled(hand?.Label ?? "", now))
        {
            if (hand is not null) _say(_phrases.Say("text.inHand", hand.Label));
            // An item used up has left the bag, which was said, and a room entered puts the item back
            // (as the window does): the empty hand goes without saying then.
            else if (!bagChanged && !_handFresh) _say(_phrases.Say("text.handEmpty"));
            _handFresh = false;
        }
    }

    /// <summary>Says the whole screen again: the texts and telling pictures, the choices, the things, the bag and the hand ("l").</summary>
    public void Look()
    {
        foreach (var t in _around.Texts()) _say(_around.Said(t));
        foreach (var (_, words) in _around.TellingPictures()) _say(words);
        var choices = _around.Choices();
        if (choices.Count > 0) _say(ChoicesLine(choices));
        else _say(_phrases.Say("text.noChoices"));
        var things = WithThingsBehindBag(_around.Things());
        HeardThings = things.Count == 0 ? [] : Numbered(things, out _, out _);
        Remember();
        if (HeardThings.Count > 0) { _thingsRead = HeardThings; SayList("text.things", HeardThings.Select(Entry)); }
        else _say(_phrases.Say("text.nothingToTouch"));
        if (_engine.FindOptional("inv1") is null) return;
        var bag = _around.Bag();
        if (bag.Count == 0) _say(_phrases.Say("text.bagEmpty"));
        else SayList("text.bag", bag.Select(b => $"{b.Slot} {b.Label}"));
        _say(_phrases.Say(_around.BagShown ? "text.bagOpen" : "text.bagClosed"));
        if (_around.InHand() is { } hand) _say(_phrases.Say("text.inHand", hand.Label));
    }

    private static string Entry((int Number, Thing Thing) t) => $"{t.Number} {t.Thing.Label}";

    private static string Join(IEnumerable<string> lines) => string.Join("\n", lines);

    /// <summary>A list on one line: its title, then its entries ("Choices: 3 Go Left; 4 Go Right.").</summary>
    private void SayList(string titleKey, IEnumerable<string> entries) => _say(ListLine(titleKey, entries));

    private string ListLine(string titleKey, IEnumerable<string> entries)
    {
        string line = $"{_phrases.Say(titleKey)} {string.Join(_phrases.Say("text.listSeparator"), entries)}";
        return line.EndsWith('.') || line.EndsWith('!') || line.EndsWith('?') ? line : line + ".";
    }

    /// <summary>What a list gained and what it lost, on one line ("Now in the bag: 2 the key. No longer in the bag: the rope.").</summary>
    private void SayChange(string addedKey, IEnumerable<string> added, string goneKey, IEnumerable<string> gone)
    {
        var parts = new List<string>();
        if (added.Any()) parts.Add(ListLine(addedKey, added));
        if (gone.Any()) parts.Add(ListLine(goneKey, gone));
        if (parts.Count > 0) _say(string.Join(" ", parts));
    }

    private void SayChoices(IReadOnlyList<(int Slot, string Label)> choices)
    {
        // An emptied list is not told (a close-up hides the choices); a list that comes back as it was is no news.
        if (choices.Count == 0) return;
        var before = _choicesRead;
        _choicesRead = choices;
        bool fresh = _choicesFresh;
        _choicesFresh = false;
        var added = choices.Where(c => !before.Contains(c)).ToList();
        var gone = before.Where(c => !choices.Contains(c)).ToList();
        if (fresh || added.Count + gone.Count >= choices.Count + before.Count) { _say(ChoicesLine(choices)); return; }
        SayChange("text.choicesAdded", added.Select(c => $"{c.Slot} {c.Label}"), "text.choicesGone", gone.Select(c => c.Label));
    }

    /// <summary>
    /// The choices on one line, the ways out (choices that take the player to another room now) named as
    /// such, each with the room it leads to when the player has been there and its label does not say it
    /// ("Choices: 3 Look left. Ways out: 4 Go Upstairs.", "Ways out: 3 Go Left — the glade with the well; 4 Go Right.").
    /// </summary>
    private string ChoicesLine(IReadOnlyList<(int Slot, string Label)> choices)
    {
        var leads = choices.Select(c => (Choice: c, Leads: _around.LeadsTo(c.Slot))).ToList();
        var others = leads.Where(l => l.Leads is null).Select(l => $"{l.Choice.Slot} {l.Choice.Label}").ToList();
        var ways = leads.Where(l => l.Leads is not null).Select(l => $"{l.Choice.Slot} {WayOut(l.Choice.Label, l.Leads!)}").ToList();
        if (ways.Count == 0) return ListLine("text.choices", others);
        string waysLine = ListLine("text.waysOut", ways);
        return others.Count == 0 ? waysLine : ListLine("text.choices", others) + " " + waysLine;
    }

    private string WayOut(string label, string scene)
    {
        string? room = _visits.ContainsKey(scene) ? _phrases.Find("room." + scene) : null;
        return room is null || Names.ShareAWord(label, room) ? label : _phrases.Say("text.leadsTo", label, room);
    }

    private void SayThings(IReadOnlyList<Thing> things)
    {
        things = WithThingsBehindBag(things);
        if (things.Count == 0) { HeardThings = []; return; }
        bool fresh = _thingsFresh;
        _thingsFresh = false;
        DecideEntry(null);
        if (fresh && _brief && _visits[_scene].Things.Count > 0) { SayThingsAsBefore(things); return; }
        if (fresh) _thingsRead = [];
        var before = _thingsRead;
        HeardThings = _thingsRead = Numbered(things, out var added, out bool renumbered);
        Remember();
        if (renumbered) { SayList("text.things", HeardThings.Select(Entry)); return; }
        var gone = before.Where(b => !HeardThings.Any(t => t.Thing.Object == b.Thing.Object)).ToList();
        // The thing just touched, alone gone, was taken: the game's answer and the bag said so.
        if (gone.Count == 1 && JustTouched(gone[0].Thing.Object)) gone.Clear();
        // The same thing showing something new (a wheel turned on): only that one is read.
        foreach (var t in HeardThings)
            if (before.FirstOrDefault(b => b.Thing.Object == t.Thing.Object) is { Thing: { } old } && old.Label != t.Thing.Label) _say(Entry(t));
        SayChange("text.thingsAdded", added.Select(Entry), "text.thingsGone", gone.Select(g => g.Thing.Label));
    }

    /// <summary>
    /// The things of a room entered again, by the numbers they had at the end of the last visit: only
    /// the things new since then are said (and a thing that shows something else, by its number).
    /// </summary>
    private void SayThingsAsBefore(IReadOnlyList<Thing> things)
    {
        var remembered = _visits[_scene].Things;
        int highest = remembered.Values.Max(v => v.Number);
        var list = new List<(int Number, Thing Thing)>();
        var added = new List<(int Number, Thing Thing)>();
        var taken = new HashSet<int>();
        _numberOf.Clear();
        foreach (var t in things)
        {
            bool known = remembered.TryGetValue(PathOf(t.Object), out var was) && taken.Add(was.Number);
            int number = known ? was.Number : ++highest;
            if (!known) added.Add((number, t));
            else if (was.Label != t.Label) _say(Entry((number, t)));
            list.Add((number, t));
            _numberOf[t.Object] = number;
        }
        _highestNumber = highest;
        HeardThings = _thingsRead = list.OrderBy(t => t.Number).ToList();
        SayChange("text.thingsAdded", added.OrderBy(a => a.Number).Select(Entry), "text.thingsGone", []);
        Remember();
    }

    /// <summary>What a room showed when the player was last in it, kept for the whole session.</summary>
    private sealed class Visit
    {
        /// <summary>The things by their place in the room's tree, with the numbers and names they were heard with.</summary>
        public Dictionary<string, (int Number, string Label)> Things { get; set; } = new();
        /// <summary>The room texts and the pictures' words heard in the room.</summary>
        public HashSet<string> Heard { get; } = new();
    }

    private readonly Dictionary<string, Visit> _visits = new();
    private readonly HashSet<string> _thingPicturesTold = new();
    private bool _brief, _entryDecided;

    private void Remember()
    {
        if (_visits.TryGetValue(_scene, out var visit) && HeardThings.Count > 0)
            visit.Things = HeardThings.GroupBy(t => PathOf(t.Thing.Object)).ToDictionary(g => g.Key, g => (g.First().Number, g.First().Thing.Label));
    }

    /// <summary>An object's place in its room: the names from the top of the tree down.</summary>
    private static string PathOf(GameObject o)
    {
        var names = new List<string>();
        for (var p = o; p is not null; p = p.Parent) names.Add(p.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>
    /// The first text a room entered again shows decides how it is told: briefly when that text was heard
    /// there before, else in full (something has changed). A room that shows its lists before any text is
    /// told briefly.
    /// </summary>
    private void DecideEntry(string? roomText)
    {
        if (_entryDecided) return;
        _entryDecided = true;
        if (_brief && roomText is not null && !_visits[_scene].Heard.Contains(roomText)) _brief = false;
    }

    /// <summary>A room's name and the first sentence of its text ("Room 201. A small room.").</summary>
    private string BriefLine(string words)
    {
        string name = _phrases.Find("room." + _scene) ?? _scene;
        name = name.Length > 0 ? char.ToUpper(name[0], System.Globalization.CultureInfo.InvariantCulture) + name[1..] : name;
        return _phrases.Say("text.brief", name, FirstSentence(words));
    }

    /// <summary>The text up to the end of its first sentence; a stop this near the start ends a short form ("Mr.") instead.</summary>
    public static string FirstSentence(string text)
    {
        text = text.Trim();
        for (int i = ShortestSentence; i < text.Length; i++)
            if (text[i] is '.' or '!' or '?' or '…' && (i + 1 == text.Length || char.IsWhiteSpace(text[i + 1])))
            {
                while (i + 1 < text.Length && text[i + 1] is '.' or '!' or '?') i++;
                return text[..(i + 1)];
            }
        return text;
    }

    private const int ShortestSentence = 8;

    /// <summary>
    /// The things in reach with the bag shut stay in the list while it is open, as long as they look as
    /// they did: a room may take a thing's touch away while the bag is open (the dining room's crack), and
    /// a touch on it closes the bag first. A thing taken as the bag opens has gone from the picture, and goes.
    /// </summary>
    private IReadOnlyList<Thing> WithThingsBehindBag(IReadOnlyList<Thing> things)
    {
        // A thing taken opens the bag as it goes into it: then what went away was taken, not hidden.
        if (!_around.BagShown || BagItems() != _bagWhenShut) return things;
        var list = things.ToList();
        foreach (var (t, drawn) in _thingsBagShut)
            if (t.InWorld && !t.Object.Removed && t.Object.ActiveInHierarchy && !list.Any(l => l.Object == t.Object) && Drawn(t.Object) == drawn)
                list.Add(t with { BehindBag = true });
        return list;
    }

    private IReadOnlyList<(Thing Thing, bool Drawn)> _thingsBagShut = [];
    private string _bagWhenShut = "";

    private string BagItems() => string.Join(" ", _around.Bag().Select(b => b.Item));

    private static bool Drawn(GameObject o) =>
        o.Get<Sprite>() is { } sprite ? sprite.Shown : o.Get<UiImage>() is not { } image || image.Visible;

    /// <summary>
    /// The things with their numbers: each keeps the number it was last read with while it stays in
    /// reach, and a new one takes a number no other thing has had since the list was last read in full.
    /// When nothing of the last list is left, the numbers start again from 1.
    /// </summary>
    private IReadOnlyList<(int Number, Thing Thing)> Numbered(IReadOnlyList<Thing> things, out List<(int Number, Thing Thing)> added, out bool renumbered)
    {
        added = [];
        var kept = things.Select(t => _thingsRead.FirstOrDefault(r => r.Thing.Object == t.Object)).ToList();
        renumbered = kept.All(k => k.Thing is null);
        if (renumbered) { _highestNumber = 0; _numberOf.Clear(); }
        var list = new List<(int, Thing)>();
        var taken = kept.Where(k => k.Thing is not null).Select(k => k.Number).ToHashSet();
        for (int i = 0; i < things.Count; i++)
        {
            if (!renumbered && kept[i].Thing is not null) { list.Add((kept[i].Number, things[i])); continue; }
            // A thing back in reach (the bag closed again) takes its old number when no other has it.
            int number = _numberOf.TryGetValue(things[i].Object, out int old) && taken.Add(old) ? old : ++_highestNumber;
            _numberOf[things[i].Object] = number;
            var entry = (number, things[i]);
            list.Add(entry);
            added.Add(entry);
        }
        return list.OrderBy(t => t.Item1).ToList();
    }

    private void SayBag(IReadOnlyList<BagItem> bag)
    {
        var before = _bagRead;
        _bagRead = bag;
        if (before is null) { if (bag.Count > 0) SayList("text.bag", bag.Select(b => $"{b.Slot} {b.Label}")); return; }
        var added = bag.Where(b => !before.Any(o => o.Item == b.Item)).ToList();
        var gone = before.Where(o => !bag.Any(b => b.Item == o.Item)).ToList();
        // Items that moved to another slot are read with their new numbers, the whole bag at once.
        if (bag.Any(b => before.Any(o => o.Item == b.Item && o.Slot != b.Slot)))
        {
            if (bag.Count == 0) _say(_phrases.Say("text.bagEmpty"));
            else SayList("text.bag", bag.Select(b => $"{b.Slot} {b.Label}"));
            return;
        }
        SayChange("text.bagAdded", added.Select(b => $"{b.Slot} {b.Label}"), "text.bagGone", gone.Select(b => b.Label));
    }

    /// <summary>
    /// The player asked for the bag to be opened or closed ("b" alone): the next change is said. The bag
    /// the game opens to show a thing taken, or the text mode slides away or opens for a command, goes
    /// without a word, since an open bag hides nothing here and every command works either way.
    /// </summary>
    public void BagAsked() => _bagAskedAt = _engine.Time;

    private double? _bagAskedAt;

    /// <summary>How long after a command the change it caused is still taken as its answer (a slide, an arm that sinks).</summary>
    private const double AnswerSeconds = 3;

    /// <summary>
    /// The thing the player has just touched: if the touch takes it alone out of reach (a thing taken),
    /// the game's answer said so already, and it is not said again as gone.
    /// </summary>
    public void Touched(GameObject thing) => _touched = (thing, _engine.Time);

    private (GameObject Thing, double At)? _touched;

    private bool JustTouched(GameObject o) => _touched is { } t && t.Thing == o && _engine.Time - t.At <= AnswerSeconds;

    /// <summary>
    /// The bag opening or closing when the player asked for it, as soon as the game has started to slide
    /// it, and the flashlight in it switched on or off (one click sounds for both).
    /// </summary>
    private void SayBagShown()
    {
        if (_engine.FindOptional("inv1") is null) return;
        bool shown = _around.BagShown;
        if (_bagShownSaid is { } said && said != shown && _bagAskedAt is { } asked && _engine.Time - asked <= AnswerSeconds)
        {
            _say(_phrases.Say(shown ? "text.bagOpen" : "text.bagClosed"));
            _bagAskedAt = null;
        }
        _bagShownSaid = shown;
        bool lit = inven.flashLightOn != 0;
        if (_lightSaid is { } wasLit && wasLit != lit) _say(_phrases.Say(lit ? "text.flashlightOn" : "text.flashlightOff"));
        _lightSaid = lit;
    }

    private bool? _lightSaid;

    private void SayTexts()
    {
        var shown = new HashSet<Component>();
        var seen = _around.Texts().Select(t => ((Component)t, _around.Said(t))).Concat(_around.TellingPictures());
        var roomText = _engine.FindOptional(_engine.Game.Frame.RoomText)?.Get<UiText>();
        bool roomTextShown = false;
        foreach (var (shownBy, words) in seen)
        {
            if (shownBy == roomText) { roomTextShown = true; SayRoomText(roomText, words); continue; }
            shown.Add(shownBy);
            if (_textsSaid.TryGetValue(shownBy, out var said) && said == words) continue;
            bool ticker = Tickers.Contains(shownBy.Owner.Name) && _textsSaid.ContainsKey(shownBy);
            _textsSaid[shownBy] = words;
            // What a picture of the room tells was heard on an earlier visit: a brief visit does not say it again.
            bool picture = shownBy is not UiText;
            bool heardBefore = picture && _brief && _visits[_scene].Heard.Contains(words);
            // A thing's own picture is told once a visit: it comes back each time a close-up over it closes.
            if (picture && (shownBy.Owner.Get<Hotspot>() is not null || shownBy.Owner.Get<UiButton>() is not null) && !_thingPicturesTold.Add(words)) heardBefore = true;
            if (picture) _visits[_scene].Heard.Add(words);
            if (!ticker && !Quiet && !heardBefore) _say(words);
        }
        if (!roomTextShown && _roomText is not null) _roomText.Hidden = true;
        // A text that went away is read again when it comes back (the close-up opened once more).
        foreach (var gone in _textsSaid.Keys.Where(t => !shown.Contains(t)).ToList()) _textsSaid.Remove(gone);
    }

    /// <summary>
    /// The room text is read each time it is written, the same words again too (a second touch on a
    /// locked door), but not when it only comes back as it was: a close-up that hid the panel shows it
    /// again, and perhaps sends the room's text anew, which tells nothing new.
    /// </summary>
    private void SayRoomText(UiText text, string words)
    {
        double now = _engine.Time;
        if (_roomText is { } said && said.Text == text)
        {
            if (said.Writes == text.Writes)
            {
                if (said.Hidden) { said.Hidden = false; said.BackAt = now; }
                return;
            }
            bool cameBack = said.Hidden || (said.BackAt is { } back && now - back < ComeBackSeconds);
            if (said.Words == words && cameBack) { said.Hidden = false; said.Writes = text.Writes; return; }
        }
        _roomText = new RoomTextSaid(text, words, text.Writes);
        bool entry = !_entryDecided;
        DecideEntry(words);
        var heard = _visits[_scene].Heard;
        bool brief = entry && _brief;
        heard.Add(words);
        if (Quiet) return;
        if (brief) { _say(BriefLine(words)); return; }
        _say(_voice is { } voice ? voice + " " + words : words);
        _voice = null;
    }

    /// <summary>A room text sent anew this soon after the panel came back is the room's text restored, not an answer.</summary>
    private const double ComeBackSeconds = 1;

    private sealed class RoomTextSaid(UiText text, string words, int writes)
    {
        public UiText Text { get; } = text;
        public string Words { get; } = words;
        public int Writes { get; set; } = writes;
        /// <summary>Whether the panel is hidden now, and when it last came back after being hidden.</summary>
        public bool Hidden { get; set; }
        public double? BackAt { get; set; }
    }

    private void SayDeath()
    {
        bool dead = _engine.FindOptional("DeadPicture")?.Get<UiImage>() is { Visible: true };
        if (dead && !_deathSaid) _say(_phrases.Say("text.dead"));
        _deathSaid = dead;
    }

    /// <summary>
    /// Who speaks in a long voice that has just started (the owner in his office), said on the line of the
    /// words the panel shows for it, which the room writes in the same frame; said alone should it not.
    /// </summary>
    private string? _voice;

    private string? StartedVoice()
    {
        if (_audio is null || SoundsHushed) return null;
        for (int i = _soundsHeard; i < _audio.Plays.Count; i++)
            if (_phrases.VoiceLine(_audio.Plays[i].Clip) is { } voice) return voice;
        return null;
    }

    private void SaySounds()
    {
        if (_audio is null) return;
        if (_voice is { } voice) { _say(voice); _voice = null; }
        for (; _soundsHeard < _audio.Plays.Count; _soundsHeard++)
            if (!SoundsHushed && _phrases.SoundCaption(_audio.Plays[_soundsHeard].Clip) is { } caption) _say(caption);
        // Nothing else reads the record of plays; it is kept short over a long night.
        if (_soundsHeard > 1000) { _audio.Plays.Clear(); _soundsHeard = 0; }
    }

    void IAdListener.OnAdStarted(string placementId) => _say(_phrases.Say("text.videoStarts"));

    void IAdListener.OnAdFinished(string placementId, AdResult result) => _say(_phrases.Say(result switch
    {
        AdResult.Completed => "text.videoPlayed",
        AdResult.Skipped => "text.videoSkipped",
        _ => "text.videoFailed",
    }));

    void IAdListener.OnAdReady(string placementId) { }
    void IAdListener.OnAdError(string message) { }

    /// <summary>A list that is taken up once it has stayed the same for a while, and again whenever it settles on something new.</summary>
    private sealed class Settling
    {
        private string _pending = "";
        private double _since;
        private string _taken = "";

        /// <summary>True when the list has just settled on something other than what was taken up last.</summary>
        public bool Settled(string value, double now)
        {
            if (value != _pending) { _pending = value; _since = now; }
            if (_pending == _taken || now - _since + 1e-9 < SettleSeconds) return false;
            _taken = _pending;
            return true;
        }
    }
}
