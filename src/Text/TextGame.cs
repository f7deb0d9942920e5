using System.Globalization;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text;

/// <summary>
/// The game played by typed commands: a number presses a choice, "t N" touches a thing, "b N" takes an
/// item from the bag, "p" pauses (or closes what is open, as Esc does), "s" saves, "l" looks again,
/// "help" lists them. Commands wait their turn: a command that needs the bag opened or the pause menu
/// shown first carries on when the game has shown it, and "wait N" lets a script give the game time.
/// The clock is whoever calls <see cref="Advance"/>: the real time for a player, a fake one in tests.
/// </summary>
public sealed class TextGame
{
    public const double FrameSeconds = 1.0 / 60;
    /// <summary>The bag strip takes this long to slide down, the pause panel to come in.</summary>
    private const double BagSlideSeconds = 0.35, PanelSeconds = 0.2, SavedSeconds = 0.5;

    private readonly Queue<string> _typed = new();
    private readonly Queue<(double At, Action Step)> _steps = new();
    private double _heldUntil;
    private readonly Action<string> _say;

    public TextGame(GameEngine engine, Action<string> say, SilentAudio? audio = null)
    {
        Engine = engine;
        Phrases = new Phrases(engine);
        // Every line is said as a voice should say it; "r" says it again the same.
        _say = line =>
        {
            line = Phrases.Spoken(line);
            LastSaid = line;
            say(line);
        };
        Around = new Surroundings(engine, Phrases);
        Narrator = new Narrator(engine, Around, Phrases, audio, _say);
    }

    public GameEngine Engine { get; }
    public Phrases Phrases { get; }
    public Surroundings Around { get; }
    public Narrator Narrator { get; }

    /// <summary>The line said last, which "r" says again.</summary>
    public string? LastSaid { get; private set; }

    /// <summary>Set by the menu's Exit, by "q" or Ctrl-C once the game may close (as closing the window), or by a second "q" or Ctrl-C under the leave question.</summary>
    public bool Quitting => _quit || Engine.Device.QuitRequested;
    private bool _quit;

    /// <summary>True when every typed command has been carried out and no "wait" holds the next one.</summary>
    public bool Idle => _typed.Count == 0 && _steps.Count == 0 && Engine.Time + 1e-9 >= _heldUntil && !Engine.InputHeld;

    /// <summary>The input has ended (a script's last line, Ctrl-D): the game ends once the commands before it are done.</summary>
    public bool InputEnded { get; private set; }

    // Lines that came in, counted, and how many had come when the running "wait" began: a line that comes
    // in later (a player typing during a long wait) ends the wait. A script's lines all come in at once, so
    // its waits hold the commands after them.
    private int _arrived, _arrivedBeforeWait;

    /// <summary>Opens a scene, by default the one the game opens with (its main menu).</summary>
    public void Start(string? scene = null)
    {
        Engine.OpenScene(scene ?? Engine.Game.FirstScene);
        _say(Phrases.Say("text.welcome"));
        Narrator.Observe();
    }

    /// <summary>A line the player typed; it is carried out at the next frame, after the commands before it.</summary>
    public void Type(string line)
    {
        _typed.Enqueue(line);
        _arrived++;
    }

    /// <summary>The input has ended: a wait begun before it ends now, and so does the game once the commands are done.</summary>
    public void EndInput()
    {
        InputEnded = true;
        _arrived++;
    }

    /// <summary>
    /// Ctrl-C, as closing the window: ends a wait, then leaves when nothing would be lost, or asks the
    /// window's question (save and leave, leave, stay). Asked again while the question is up, it leaves.
    /// </summary>
    public void Interrupt()
    {
        _heldUntil = 0;
        Leave();
    }

    private void Leave()
    {
        if (Engine.FindOptional(LeavePrompt.TemplateName + "(Clone)") is not null) { _quit = true; return; }
        LeavePrompt.Quit(Engine);
        Engine.EndOfFrame();
    }

    /// <summary>Lets the game's time pass, a sixtieth of a second at a time, carrying out commands as their turn comes.</summary>
    public void Advance(double seconds)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        double step = seconds / frames;
        for (int i = 0; i < frames && !Quitting; i++)
        {
            RunDue();
            Engine.Tick(step);
            Narrator.Observe();
        }
    }

    private void RunDue()
    {
        bool ran = false;
        while (_steps.Count > 0 && _steps.Peek().At <= Engine.Time + 1e-9) { _steps.Dequeue().Step(); ran = true; }
        if (ran) Narrator.Observe();
        if (_arrived > _arrivedBeforeWait) _heldUntil = Math.Min(_heldUntil, Engine.Time);
        // While the game holds touches (a scene change, an item on its way into the bag) the next command waits its turn.
        while (_steps.Count == 0 && _typed.Count > 0 && Engine.Time + 1e-9 >= _heldUntil && !Engine.InputHeld && !Quitting)
        {
            Run(_typed.Dequeue());
            Narrator.Observe();
        }
    }

    private void Later(double seconds, Action step) => _steps.Enqueue((Engine.Time + seconds, step));

    private void Run(string line)
    {
        string trimmed = line.Trim();
        if (trimmed.Length == 0) return;
        int space = trimmed.IndexOf(' ', StringComparison.Ordinal);
        string verb = (space < 0 ? trimmed : trimmed[..space]).ToLowerInvariant();
        string? arg = space < 0 ? null : trimmed[(space + 1)..].Trim();
        // A choice named exactly by the whole line is pressed, though its first word be a command's
        // ("В меню" is not the quit command "в" with "меню" after it).
        if (arg is not null && ExactChoice(trimmed) is { } exact) { Choose(exact); return; }
        switch (CommandOf(verb))
        {
            case "help": _say(Help()); break;
            case "look": Narrator.Look(); break;
            case "where": if (arg is null) Where(); else Unknown(line); break;
            case "again": if (arg is null) { if (LastSaid is { } last) _say(last); } else Unknown(line); break;
            case "touch": if (arg is null) NeedsWhat(line); else Touch(arg); break;
            case "bag": if (arg is null) ToggleBag(); else TakeFromBag(arg); break;
            case "take": if (arg is null) NeedsWhat(line); else TakeFromBag(arg); break;
            case "pause": if (arg is null) Pause(); else Unknown(line); break;
            case "save": if (arg is null) Save(); else Unknown(line); break;
            case "quit": if (arg is null) Leave(); else Unknown(line); break;
            case "dial": if (arg is null) NeedsWhat(line); else Dial(arg, trimmed); break;
            case "type": if (arg is null) NeedsWhat(line); else TypeOn(arg); break;
            case "wait":
                if (Seconds(arg) is { } s)
                {
                    _heldUntil = Engine.Time + s;
                    _arrivedBeforeWait = _arrived;
                }
                else _say(Phrases.Say("text.waitNeedsSeconds"));
                break;
            default:
                if (arg is null && int.TryParse(verb, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) Choose(n);
                else if (Names.Find(Heard(Around.Choices()), trimmed) is { Count: > 0 } named) ChooseNamed(named);
                else Unknown(line);
                break;
        }
    }

    /// <summary>The seconds of a well-formed wait line ("wait 2.5", or the wait's name in the player's language), else null.</summary>
    public double? WaitOf(string line)
    {
        string trimmed = line.Trim();
        int space = trimmed.IndexOf(' ', StringComparison.Ordinal);
        if (space < 0 || CommandOf(trimmed[..space].ToLowerInvariant()) != "wait" || ExactChoice(trimmed) is not null) return null;
        return Seconds(trimmed[(space + 1)..].Trim());
    }

    private static double? Seconds(string? arg) =>
        arg is not null && !arg.Contains(' ', StringComparison.Ordinal)
        && double.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s is >= 0 and <= 3600 ? s : null;

    /// <summary>
    /// The commands by their names: the first is the command's own, the others its short forms. Each
    /// also answers to the words of "text.verb.&lt;command&gt;" in the player's language.
    /// </summary>
    private static readonly (string Command, string[] Names)[] Commands =
    [
        ("help", ["help", "h", "?"]),
        ("look", ["look", "l"]),
        ("where", ["where"]),
        ("again", ["again", "r"]),
        ("touch", ["touch", "t"]),
        ("bag", ["bag", "b"]),
        ("take", ["take"]),
        ("pause", ["pause", "p"]),
        ("save", ["save", "s"]),
        ("quit", ["quit", "q"]),
        ("dial", ["dial"]),
        ("type", ["type"]),
        ("wait", ["wait"]),
    ];

    private string? CommandOf(string verb) =>
        Commands.FirstOrDefault(c => c.Names.Contains(verb) || Phrases.IsVerb(verb, c.Command)).Command;

    /// <summary>Every name a command answers to, in the player's language too ("where, где").</summary>
    private IEnumerable<string> NamesOf((string Command, string[] Names) command) =>
        command.Names.Concat(Phrases.Find("text.verb." + command.Command)?.Split('|') ?? []).Distinct();

    private string Help() =>
        Phrases.Say("text.help") + " " + Phrases.Say("text.aliases", string.Join(Phrases.Say("text.listSeparator"), Commands.Select(c => string.Join(", ", NamesOf(c)))));

    /// <summary>The room's name and its text, on one line ("Where you are: room 201. A small room…").</summary>
    private void Where()
    {
        string room = Phrases.Say("text.where", Phrases.Find("room." + Engine.CurrentSceneName) ?? Engine.CurrentSceneName);
        _say(PlayerView.RoomText(Engine) is { Length: > 0 } text ? room + " " + text : room);
    }

    /// <summary>An unknown command is said back, but only its start when it is long (a pasted page is not read aloud).</summary>
    private void Unknown(string line)
    {
        string said = line.Trim();
        if (said.Length > EchoedAtMost) said = said[..EchoedAtMost].TrimEnd() + "…";
        _say(Phrases.Say("text.unknown", said));
    }

    private const int EchoedAtMost = 40;

    private void NeedsWhat(string line) => _say(Phrases.Say("text.needsNumber", line.Trim()));

    private static bool IsNumber(string arg, out int n) => int.TryParse(arg, NumberStyles.None, CultureInfo.InvariantCulture, out n);

    /// <summary>Several things answer to the words: the player hears which, with their numbers, and picks one.</summary>
    private void WhichOne(IReadOnlyList<(int Number, string Label)> named) =>
        _say(Phrases.Say("text.whichOne", string.Join(Phrases.Say("text.listSeparator"), named.Select(n => $"{n.Number} {n.Label}"))));

    /// <summary>Names as the player heard them, spelled out for speech.</summary>
    private IEnumerable<(int Number, string Label)> Heard(IEnumerable<(int Number, string Label)> entries) =>
        entries.Select(e => (e.Number, Phrases.Spoken(e.Label)));

    private int? ExactChoice(string typed) =>
        Names.Find(Heard(Around.Choices()), typed) is [var only] && Names.Exactly(only.Label, typed) ? only.Number : null;

    private void ChooseNamed(IReadOnlyList<(int Number, string Label)> named)
    {
        if (named.Count == 1) Choose(named[0].Number);
        else WhichOne(named);
    }

    private void Choose(int slot)
    {
        if (slot is < 1 or > 9 || !Engine.PressKey(slot)) _say(Phrases.Say("text.noChoice", slot));
        Engine.EndOfFrame();
    }

    /// <summary>Touches a thing by the number it was read with, or by its name ("t scalpel").</summary>
    private void Touch(string arg)
    {
        var things = Narrator.HeardThings;
        if (IsNumber(arg, out int n))
        {
            if (things.FirstOrDefault(t => t.Number == n) is { Thing: { } numbered }) Touch(numbered);
            else _say(Phrases.Say("text.noThing", n));
            return;
        }
        var named = Names.Find(Heard(things.Select(t => (t.Number, t.Thing.Label))), arg);
        if (named.Count == 0) _say(Phrases.Say("text.noThingNamed", arg));
        else TouchNamed(named);
    }

    private void TouchNamed(IReadOnlyList<(int Number, string Label)> named)
    {
        if (named.Count > 1) WhichOne(named);
        else Touch(Narrator.HeardThings.First(t => t.Number == named[0].Number).Thing);
    }

    /// <summary>Touches a thing where a finger would touch it; one under the open bag once the bag has slid away.</summary>
    private void Touch(Thing thing)
    {
        if (thing.BehindBag && Around.BagShown)
        {
            if (!PressButton(Surroundings.BagButton)) { _say(Phrases.Say("text.cannotTouch", thing.Label)); return; }
            Later(BagSlideSeconds, () => TouchNow(thing));
            return;
        }
        TouchNow(thing);
    }

    private void TouchNow(Thing thing)
    {
        Narrator.Touched(thing.Object);
        if (thing.InWorld)
        {
            if (PlayerView.TouchPoint(Engine, thing.Object, thing.Label, out _) is not { } point) { _say(Phrases.Say("text.cannotTouch", thing.Label)); return; }
            Engine.TouchAt(point.X, point.Y);
        }
        else if (!Engine.TouchReaches(thing.Object)) { _say(Phrases.Say("text.cannotTouch", thing.Label)); return; }
        else Engine.PressAsTouch(thing.Object);
        Engine.EndOfFrame();
    }

    /// <summary>
    /// Keys a number on the telephone in reach, lifting its handset first when it lies on the cradle.
    /// Away from the telephone, a line that names a thing in reach touches it: "dial 1" at the
    /// janitor's casket turns its first dial.
    /// </summary>
    private void Dial(string number, string line)
    {
        var things = Narrator.HeardThings.Select(t => t.Thing).ToList();
        if (Keying.Keys(things, number, Keying.PhoneKey) is not { } keys)
        {
            if (Names.Find(Heard(Narrator.HeardThings.Select(t => (t.Number, t.Thing.Label))), line) is { Count: > 0 } named) TouchNamed(named);
            else _say(Phrases.Say("text.cannotDial", number));
            return;
        }
        if (things.FirstOrDefault(t => t.Object.Name == "phone1") is { } handset)
        {
            TouchNow(handset);
            Later(Keying.KeySeconds * 2, () => PressKeys(keys));
        }
        else PressKeys(keys);
    }

    /// <summary>Types a word on the typewriter in reach, a key at a time.</summary>
    private void TypeOn(string word)
    {
        var things = Narrator.HeardThings.Select(t => t.Thing).ToList();
        if (Keying.Keys(things, word, Keying.TypewriterKey) is not { } keys) { _say(Phrases.Say("text.cannotType", word)); return; }
        PressKeys(keys);
    }

    /// <summary>
    /// Touches the keys one after another. Only the last key's sounds are told: the clack of every
    /// letter, or the busy line after each digit of a number still being keyed, tells nothing.
    /// </summary>
    private void PressKeys(IReadOnlyList<Thing> keys)
    {
        Narrator.SoundsHushed = true;
        for (int i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            bool last = i == keys.Count - 1;
            Later(i * Keying.KeySeconds, () =>
            {
                if (last) Narrator.SoundsHushed = false;
                TouchNow(key);
            });
        }
    }

    private bool PressButton(string name)
    {
        if (Engine.FindOptional(name) is not { } button || !Engine.TouchReaches(button)) return false;
        Engine.PressAsTouch(button);
        Engine.EndOfFrame();
        return true;
    }

    private void ToggleBag()
    {
        if (PressButton(Surroundings.BagButton)) Narrator.BagAsked();
        else _say(Phrases.Say("text.noBag"));
    }

    /// <summary>Takes the item of a bag slot (by its number or its name) in hand, or puts it back, opening the bag first when it is shut.</summary>
    private void TakeFromBag(string arg)
    {
        var bag = Around.Bag();
        int slot;
        if (IsNumber(arg, out slot))
        {
            if (bag.FirstOrDefault(b => b.Slot == slot) is null) { _say(Phrases.Say("text.noItem", slot)); return; }
        }
        else
        {
            var named = Names.Find(Heard(bag.Select(b => (b.Slot, b.Label))), arg);
            if (named.Count == 0) { _say(Phrases.Say("text.noItemNamed", arg)); return; }
            if (named.Count > 1) { WhichOne(named); return; }
            slot = named[0].Number;
        }
        if (Around.BagOpen) { PressSlot(slot); return; }
        if (!PressButton(Surroundings.BagButton)) { _say(Phrases.Say("text.noBag")); return; }
        Later(BagSlideSeconds, () => PressSlot(slot));
    }

    private void PressSlot(int slot)
    {
        if (Around.Slot(slot) is { } o && Engine.TouchReaches(o)) { Engine.PressAsTouch(o); Engine.EndOfFrame(); }
        else _say(Phrases.Say("text.noBag"));
    }

    /// <summary>As Esc in the window: closes the topmost pop-up, or opens the pause menu, or closes it again.</summary>
    private void Pause()
    {
        if (!Keyboard.Escape(Engine)) _say(Phrases.Say("text.cannotPause"));
        Engine.EndOfFrame();
    }

    private const string PausePanel = "PausePanel(Clone)";

    /// <summary>
    /// Saves from the pause menu; opens it for the purpose when it is shut, and closes it again after,
    /// without reading the menu: the player hears one line that the game is saved.
    /// </summary>
    private void Save()
    {
        if (SaveButton() is not null) { PressSave(); return; }
        if (!PressButton(Surroundings.MenuButton)) { _say(Phrases.Say("text.cannotSave")); return; }
        Narrator.Quiet = true;
        Later(PanelSeconds, () =>
        {
            if (!PressSave()) { Narrator.Quiet = false; return; }
            // Long enough for the game to have written the slot and shown "Saved" before the menu goes.
            Later(SavedSeconds, () =>
            {
                if (Engine.FindOptional(PausePanel)?.FindDescendant("ContBut") is { } cont && Engine.TouchReaches(cont))
                {
                    Engine.PressAsTouch(cont);
                    Engine.EndOfFrame();
                }
                Later(PanelSeconds, () =>
                {
                    Narrator.Observe();
                    Narrator.Quiet = false;
                    // One line for the outcome: saved, not written to the disk, or refused (said already).
                    if (SaveSlot.LastOutcome == SaveOutcome.Saved) _say(Phrases.Say("text.saved"));
                    else if (SaveSlot.LastOutcome == SaveOutcome.NotWritten) _say(Phrases.Say("pause.notSaved"));
                });
            });
        });
    }

    private GameObject? SaveButton() =>
        Engine.FindOptional(PausePanel)?.FindDescendant("SaveBut") is { } save && Engine.TouchReaches(save) ? save : null;

    private bool PressSave()
    {
        if (SaveButton() is not { } save) { _say(Phrases.Say("text.cannotSave")); return false; }
        Engine.PressAsTouch(save);
        Engine.EndOfFrame();
        // Nothing was written (the player has died while the menu was open): no quill to read, so say why.
        if (SaveSlot.LastOutcome == SaveOutcome.Refused) _say(Phrases.Say("text.cannotSave"));
        return true;
    }
}
