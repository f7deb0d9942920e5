using System.Globalization;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text;

/// <summary>
/// Something the player can touch now: a hotspot of the world, or an interface button that is no choice.
/// A hotspot under the open bag strip is still in reach (<see cref="BehindBag"/>): a touch slides the bag
/// away first, so that opening the bag never changes what can be touched.
/// </summary>
public sealed record Thing(GameObject Object, string Label, bool InWorld, bool BehindBag = false);

/// <summary>An item in a bag slot (1 to 6).</summary>
public sealed record BagItem(int Slot, string Item, string Label);

/// <summary>
/// What the player could reach on the screen now, read through the engine as a touch would find it:
/// the choice buttons, the things to touch, the bag and the item in hand, and the texts shown.
/// </summary>
public sealed class Surroundings(GameEngine engine, Phrases phrases)
{
    /// <summary>The room's menu and bag buttons, which the commands p and b press.</summary>
    public const string MenuButton = "MenuBut", BagButton = "BagBut";

    /// <summary>
    /// The buttons that carry a number key and that a press would reach now, by that number: the
    /// choice buttons of a room, or the buttons of the pause menu while it covers them.
    /// </summary>
    public IReadOnlyList<(int Slot, string Label)> Choices() =>
        engine.InterfaceInDrawingOrder()
            .Where(o => o.Get<UiButton>() is { Key: >= 1 and <= 9, Clickable: true } && engine.TouchReaches(o))
            .Select(o => (o.Get<UiButton>()!.Key, ButtonLabel(o)))
            .GroupBy(c => c.Key).Select(g => g.Last()).OrderBy(c => c.Key)
            .ToList();

    /// <summary>The scene the choice of this number would take the player to now, as the room's choice panel decides it; null for any other choice.</summary>
    public string? LeadsTo(int slot) =>
        engine.FindOptional(ChoicePanel.ObjectName)?.Scripts.OfType<controls>().FirstOrDefault() is { } panel
        && engine.FindOptional("Button" + slot) is { } button && engine.TouchReaches(button)
            ? panel.LeadsTo(button) : null;

    /// <summary>The hotspots a touch reaches, in the scene's order, then the other buttons that do something.</summary>
    public IReadOnlyList<Thing> Things()
    {
        var list = new List<Thing>();
        bool bagOpen = BagOpen;
        foreach (var spot in PlayerView.Hotspots(engine).ToList())
        {
            bool reached = CanTouch(spot);
            if (reached || (bagOpen && UnderBag(spot)))
                list.Add(new Thing(spot, WithPicture(spot, phrases.SpotName(spot) ?? spot.Name), true, BehindBag: !reached));
        }
        foreach (var o in engine.InterfaceInDrawingOrder().ToList())
            if (o.Get<UiButton>() is { Clickable: true, BindingCount: > 0 } && !IsCommandButton(o) && engine.TouchReaches(o))
                list.Add(new Thing(o, ButtonLabel(o), false));
        return list;
    }

    private readonly Dictionary<GameObject, (float X, float Y)> _lastPoint = new();

    /// <summary>
    /// Whether a touch reaches the hotspot. The point found last time is tried first: finding one
    /// afresh inside a frame around a close-up tries many points, and the lists are read often.
    /// </summary>
    private bool CanTouch(GameObject spot)
    {
        if (_lastPoint.TryGetValue(spot, out var p) && !spot.Removed && spot.ActiveInHierarchy && spot.Get<Hotspot>() is { Enabled: true }
            && p.X >= 0 && p.Y >= 0 && p.X < engine.ScreenWidth && p.Y < engine.ScreenHeight
            && engine.InterfaceAt(p.X, p.Y) is null && engine.HotspotAt(p.X, p.Y) == spot)
            return true;
        if (_lastPoint.Count > 500) _lastPoint.Clear();
        if (PlayerView.TouchPoint(engine, spot, spot.Name, out _) is not { } point) { _lastPoint.Remove(spot); return false; }
        _lastPoint[spot] = point;
        return true;
    }

    private bool InReach(GameObject o) =>
        o.Get<Hotspot>() is { Enabled: true } ? CanTouch(o) : o.Get<UiButton>() is { Clickable: true } && engine.TouchReaches(o);

    /// <summary>Whether a touch would reach the hotspot once the open bag strip slid away.</summary>
    private bool UnderBag(GameObject spot) =>
        PlayerView.TouchPoint(engine, spot, spot.Name, out _, passesThrough: InBagStrip) is not null;

    /// <summary>The bag strip and its slots.</summary>
    private static bool InBagStrip(GameObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
            if (p.Tag == "inv") return true;
        return false;
    }

    /// <summary>A thing whose picture shows a mark (a wheel's digit, a sign) says it after its name; a picture described in a sentence is read as a text instead.</summary>
    private string WithPicture(GameObject o, string label)
    {
        string? picture = o.Get<UiImage>() is { Visible: true } image ? image.Sprite : o.Get<Sprite>() is { Shown: true } sprite ? sprite.Path : null;
        return picture is not null && phrases.PictureWords(o, picture) is { } words && !IsSentence(words) ? $"{label}, {words}" : label;
    }

    /// <summary>
    /// Words for a picture that end as a sentence describe what it shows (the tank's key on its string,
    /// the plan's red marks): they are read when the picture appears. Words that do not are a mark.
    /// </summary>
    public static bool IsSentence(string words) => words.TrimEnd() is [.., '.' or '!' or '?' or '…'];

    /// <summary>Choice buttons (they carry a number key), bag slots, and the menu and bag buttons have commands of their own.</summary>
    private static bool IsCommandButton(GameObject o) =>
        o.Get<UiButton>()!.Key > 0 || o.Parent?.Tag == "inv" || o.Name is MenuButton or BagButton;

    /// <summary>
    /// A button's name in the tables, else the words written on it; words drawn half faded (the menu's
    /// Continue without a saved game) are said to be unavailable, as the window shows them. Dark words
    /// are not faded: the diary's pages are written in dark ink.
    /// </summary>
    public string ButtonLabel(GameObject button)
    {
        var texts = HotspotNames.WordTexts(button);
        string words = HotspotNames.ButtonWords(button);
        // A named button that shows a mark of its own (a casket wheel's digit) says it after its name.
        if (phrases.ButtonName(button) is { } named) return words.Length is > 0 and <= MarkAtMost ? $"{named}, {words}" : named;
        if (RowLabel(button) is { } row) return InRow(button, row, words);
        if (texts.Count == 0) return HotspotNames.BaseName(button);
        var c = texts[0].Colour;
        return c.A < DimmedBelow ? $"{words}, {phrases.Say("text.unavailable")}" : words;
    }

    /// <summary>
    /// The label of the row a button or a value stands in: a row of the settings panel has a text of
    /// its own named "Label" beside its buttons ("Ambience and music", then –, + and Mute).
    /// </summary>
    private static string? RowLabel(GameObject o) =>
        o.Parent?.Children.FirstOrDefault(c => c.Name == "Label" && c != o)?.Get<UiText>() is { Visible: true } label && label.Text.Trim().Length > 0
            ? label.Text.Trim() : null;

    /// <summary>
    /// A button of a row is told by the row and what it does or shows ("Ambience and music, louder";
    /// "Full screen, off"); a mute button by the state it shows, not the action it offers.
    /// </summary>
    private string InRow(GameObject button, string row, string words)
    {
        string part = button.Name.StartsWith(button.Parent!.Name, StringComparison.Ordinal) ? button.Name[button.Parent.Name.Length..] : button.Name;
        // The window's short state words ("Звук вкл.") are said in full, as a speech engine reads them well.
        string state = words == phrases.Say("settings.soundOn") ? phrases.Say("text.soundOn")
            : words == phrases.Say("settings.muted") ? phrases.Say("text.muted") : words;
        return phrases.Find("text.row." + part) is { } how ? string.Format(CultureInfo.InvariantCulture, how, row, state) : $"{row}, {state}";
    }

    /// <summary>
    /// The words a text is read with: a value in a row with the row's label ("Effects: 90 %"), so that
    /// a change is one line that says what changed; else the text as it stands.
    /// </summary>
    public string Said(UiText text) =>
        text.Owner.Name == "Value" && RowLabel(text.Owner) is { } row ? phrases.Say("text.rowValue", row, text.Text.Trim()) : text.Text;

    /// <summary>Below this alpha a button's words read as greyed out.</summary>
    private const float DimmedBelow = 0.6f;

    /// <summary>
    /// The texts shown now, in drawing order, that are not the words on a button (those are its label)
    /// nor a line about the window's keys (the terminal has its own commands, told by help).
    /// </summary>
    public IEnumerable<UiText> Texts()
    {
        var keyLines = new HashSet<string> { KeyHelp.PauseLine(engine), KeyHelp.SettingsLine(engine) };
        return engine.AllObjects().Select(o => o.Get<UiText>()).OfType<UiText>()
            .Where(t => t.Visible && !t.FollowsButton && t.Colour.A > 0.05f && !IsLabel(t) && !keyLines.Contains(t.Text));
    }

    /// <summary>
    /// The pictures shown now that tell something in words of their own (a ticket with its numbers, what
    /// a close-up shows), a thing's own picture too when its words are a sentence; a thing's mark goes
    /// with its name instead.
    /// </summary>
    public IEnumerable<(Component Picture, string Words)> TellingPictures()
    {
        foreach (var o in engine.AllObjects())
        {
            bool thing = o.Get<Hotspot>() is not null || o.Get<UiButton>() is not null;
            Component? shown = o.Get<UiImage>() is { Visible: true } image && image.Colour.A > 0.05f ? image
                : o.Get<Sprite>() is { Shown: true } sprite && o.ActiveInHierarchy && sprite.Colour.A > 0.05f ? sprite : null;
            string path = shown switch { UiImage i => i.Sprite, Sprite sp => sp.Path, _ => "" };
            // A thing's picture is described while the thing is in reach: in the dark it is not seen.
            if (shown is not null && phrases.PictureWords(o, path) is { } words && (!thing || (IsSentence(words) && InReach(o)))) yield return (shown, words);
        }
    }

    /// <summary>Words on a button are its label; so is a row's label, said with the row's buttons and its value.</summary>
    private bool IsLabel(UiText text)
    {
        if (text.Owner.Name == "Label" && text.Owner.Parent?.Children.Any(c => c.Get<UiButton>() is not null) == true) return true;
        for (var o = text.Owner; o is not null; o = o.Parent)
            if (o.Get<UiButton>() is not null) return phrases.ButtonName(o) is null || text.Text.Trim().Length <= MarkAtMost;
        return false;
    }

    /// <summary>Words this short on a named button are a mark on it (a digit), said with its name; longer ones (a note's) are read as a text.</summary>
    private const int MarkAtMost = 3;

    /// <summary>The items in the bag, by slot.</summary>
    public IReadOnlyList<BagItem> Bag() =>
        PlayerView.BagIcons(engine).Select((item, i) => new BagItem(i + 1, item, item.Length > 0 ? phrases.ItemName(item) : ""))
            .Where(b => b.Item.Length > 0).ToList();

    /// <summary>The item in hand: the slot drawn as picked.</summary>
    public BagItem? InHand() =>
        Bag().FirstOrDefault(b => engine.FindOptional("Pick" + b.Slot)?.Get<UiImage>() is { Visible: true });

    /// <summary>Whether the bag strip is down on the screen, so that its slots can be touched.</summary>
    public bool BagOpen => engine.FindOptional("inv1") is { } slot && engine.TouchReaches(slot);

    /// <summary>Whether the bag is open or opening, as the game holds it: it says so at once, before the strip has slid.</summary>
    public bool BagShown => inven.invShow == 1 && engine.FindOptional("inv1") is not null;

    public GameObject? Slot(int n) => engine.FindOptional("inv" + n);
}
