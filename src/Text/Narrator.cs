using Crollan.Engine;

namespace Crollan.Text;

/// <summary>
/// Says what changes on the screen, one line at a time, as a screen reader would read it: each text as
/// it appears or changes, the choices, the things to touch and the bag once they have settled (a scene
/// change passes through several half-built states that are not worth hearing), the item in hand, the
/// death screen, the video, and a word for the sounds that frighten.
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
    private readonly Settling _choices = new(), _things = new(), _bag = new(), _hand = new();
    private string _scene = "";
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

    /// <summary>The things as last read out: "t N" touches the Nth of them.</summary>
    public IReadOnlyList<Thing> HeardThings { get; private set; } = Array.Empty<Thing>();

    /// <summary>Looks at the screen once (a frame) and says what changed.</summary>
    public void Observe()
    {
        if (_engine.CurrentSceneName != _scene)
        {
            _scene = _engine.CurrentSceneName;
            _say("");
        }
        SayTexts();
        SayDeath();
        SaySounds();

        // The lists cost more to read than the texts (every touch is tried where a finger would land);
        // since a list is read only once it has held still, a look at them every few frames is enough.
        if (_engine.Frame % ListFrames != 0) return;
        double now = _engine.Time;
        var choices = _around.Choices();
        if (_choices.Settled(Join(choices.Select(c => $"{c.Slot} {c.Label}")), now, out var choiceLines))
            SayList("text.choices", choiceLines);
        var things = _around.Things();
        if (_things.Settled(Join(things.Select((t, i) => $"{i + 1} {t.Label}")), now, out var thingLines))
        {
            // The same things, one of them showing something new (a wheel turned on): only that one is read.
            bool same = things.Count == HeardThings.Count && things.Select(t => t.Object).SequenceEqual(HeardThings.Select(t => t.Object));
            var before = HeardThings;
            HeardThings = things;
            if (same) { for (int i = 0; i < things.Count; i++) if (things[i].Label != before[i].Label) _say($"  {i + 1} {things[i].Label}"); }
            else SayList("text.things", thingLines);
        }
        else if (_things.Announced == "") HeardThings = Array.Empty<Thing>();
        // Between rooms (the main menu) there is no bag: what was said of it still holds.
        if (_engine.FindOptional("inv1") is null) return;
        var bag = _around.Bag();
        if (_bag.Settled(Join(bag.Select(b => $"{b.Slot} {b.Label}")), now, out var bagLines, sayEmpty: true))
        {
            if (bagLines.Length == 0) _say(_phrases.Say("text.bagEmpty"));
            else SayList("text.bag", bagLines);
        }
        var hand = _around.InHand();
        if (_hand.Settled(hand?.Label ?? "", now, out var handLine, sayEmpty: true))
            _say(handLine.Length == 0 ? _phrases.Say("text.handEmpty") : _phrases.Say("text.inHand", handLine[0]));
    }

    /// <summary>Says the whole screen again: the texts and telling pictures, the choices, the things and the bag ("l").</summary>
    public void Look()
    {
        foreach (var t in _around.Texts()) _say(t.Text);
        foreach (var (_, words) in _around.TellingPictures()) _say(words);
        var choices = _around.Choices();
        if (choices.Count > 0) SayList("text.choices", choices.Select(c => $"{c.Slot} {c.Label}").ToArray());
        else _say(_phrases.Say("text.noChoices"));
        HeardThings = _around.Things();
        if (HeardThings.Count > 0) SayList("text.things", HeardThings.Select((t, i) => $"{i + 1} {t.Label}").ToArray());
        else _say(_phrases.Say("text.nothingToTouch"));
        if (_engine.FindOptional("inv1") is null) return;
        var bag = _around.Bag();
        if (bag.Count == 0) _say(_phrases.Say("text.bagEmpty"));
        else SayList("text.bag", bag.Select(b => $"{b.Slot} {b.Label}").ToArray());
        if (_around.InHand() is { } hand) _say(_phrases.Say("text.inHand", hand.Label));
    }

    private static string Join(IEnumerable<string> lines) => string.Join("\n", lines);

    private void SayList(string titleKey, string[] lines)
    {
        _say(_phrases.Say(titleKey));
        foreach (var line in lines) _say("  " + line);
    }

    private void SayTexts()
    {
        var shown = new HashSet<Component>();
        var seen = _around.Texts().Select(t => ((Component)t, t.Text)).Concat(_around.TellingPictures());
        foreach (var (shownBy, words) in seen)
        {
            shown.Add(shownBy);
            if (_textsSaid.TryGetValue(shownBy, out var said) && said == words) continue;
            bool ticker = Tickers.Contains(shownBy.Owner.Name) && _textsSaid.ContainsKey(shownBy);
            _textsSaid[shownBy] = words;
            if (!ticker) _say(words);
        }
        // A text that went away is read again when it comes back.
        foreach (var gone in _textsSaid.Keys.Where(t => !shown.Contains(t)).ToList()) _textsSaid.Remove(gone);
    }

    private void SayDeath()
    {
        bool dead = _engine.FindOptional("DeadPicture")?.Get<UiImage>() is { Visible: true };
        if (dead && !_deathSaid) _say(_phrases.Say("text.dead"));
        _deathSaid = dead;
    }

    private void SaySounds()
    {
        if (_audio is null) return;
        for (; _soundsHeard < _audio.Plays.Count; _soundsHeard++)
            if (_phrases.SoundCaption(_audio.Plays[_soundsHeard].Clip) is { } caption) _say(caption);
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

    /// <summary>A list that is read once it has stayed the same for a while, and again whenever it settles on something new.</summary>
    private sealed class Settling
    {
        private string _pending = "";
        private double _since;
        public string Announced { get; private set; } = "";

        /// <summary>True when the list has just settled on something not yet read; an empty list is read only when asked.</summary>
        public bool Settled(string value, double now, out string[] lines, bool sayEmpty = false)
        {
            lines = Array.Empty<string>();
            if (value != _pending) { _pending = value; _since = now; }
            if (_pending == Announced || now - _since + 1e-9 < SettleSeconds) return false;
            Announced = _pending;
            if (Announced.Length == 0 && !sayEmpty) return false;
            lines = Announced.Length == 0 ? Array.Empty<string>() : Announced.Split('\n');
            return true;
        }
    }
}
