using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Base of the game's scripts: the engine's script with the game's own conveniences (texts in the
/// current language, analytics, preferences, the standard look-ups of interface parts).
/// </summary>
public abstract class GameScript : Script
{
    /// <summary>
    /// The text of a key in the current language, or null when the language is not 1..4. A key the
    /// table lacks shows as itself, so a label says what is missing instead of going blank.
    /// </summary>
    protected string? Tr(string key)
    {
        var text = Engine.Texts.Get(ButMenu.lang, key);
        if (text is null && ButMenu.lang is >= 1 and <= 4)
        {
            Engine.Misses.Record(MissKind.Text, key);
            return key;
        }
        return text;
    }

    /// <summary>
    /// Leaves the close-up whose part this script's object is, as the close-up's own way back would
    /// (Esc in the window, p in the terminal); false when this object leaves nothing now.
    /// </summary>
    public virtual bool LeaveByKey() => false;

    private ChoicePanel? _choicePanel;
    private Bag? _bag;

    /// <summary>The choice panel of the room: its text, its choices, its controls (see <see cref="ChoicePanel"/>).</summary>
    protected ChoicePanel Panel => _choicePanel ??= new ChoicePanel(Send);

    /// <summary>The bag: items in and out, the hand, the flashlight (see <see cref="Crollan.Game.Bag"/>).</summary>
    protected Bag Bag => _bag ??= new Bag(Send, SendToTag);

    protected void Report(string eventName) => Engine.Analytics.Report(eventName);
    protected IPreferences Prefs => Engine.Preferences;
    protected int SceneIndex => Engine.CurrentSceneIndex;

    /// <summary>The first text on an object or its children: the label of a button.</summary>
    protected static UiText? LabelOf(GameObject? obj) =>
        obj?.SelfAndDescendants().Select(o => o.Get<UiText>()).FirstOrDefault(t => t is not null);

    protected void SetLabel(string objectName, string? text)
    {
        if (text is not null && LabelOf(Find(objectName)) is { } label) label.Text = text;
    }

    /// <summary>Binds a button's click; the key names the binding so that it can be removed.</summary>
    protected static void Bind(GameObject? obj, string key, Action run) => obj?.Get<UiButton>()?.AddBinding(key, run);
    protected static void ClearBindings(GameObject? obj) => obj?.Get<UiButton>()?.ClearBindings();

    /// <summary>Shows or hides a picture of the room by name: a world picture, or an interface image (left switched on or off as it is).</summary>
    protected void ShowPicture(string name, bool shown)
    {
        var obj = Find(name);
        if (obj?.Get<Sprite>() is { } sprite) sprite.Shown = shown;
        ShowImage(obj, shown);
    }

    protected static void ShowImage(GameObject? obj, bool shown)
    {
        if (obj?.Get<UiImage>() is { } image) image.Shown = shown;
    }

    protected static void ShowText(GameObject? obj, bool shown)
    {
        if (obj?.Get<UiText>() is { } text) text.Shown = shown;
    }

    protected static void SetClickable(GameObject? obj, bool clickable)
    {
        if (obj?.Get<UiButton>() is { } button) button.Clickable = clickable;
    }

    protected static void SetAlpha(GameObject? obj, float alpha)
    {
        if (obj?.Get<UiImage>() is { } image) image.Colour = image.Colour.WithAlpha(alpha);
    }

    protected void SetHotspot(string objectName, bool enabled)
    {
        if (Find(objectName)?.Get<Hotspot>() is { } h) h.Enabled = enabled;
    }

    /// <summary>The wide-screen layout of a room: the camera sees more, the two panel buttons move to the corners.</summary>
    protected void ApplyWideLayout(bool moveButtons = true)
    {
        if (Find("Main Camera")?.Get<Camera>() is { } cam) cam.OrthographicSize = 6.5f;
        if (!moveButtons) return;
        if (Find("MenuBut")?.Get<UiRect>() is { } menu) menu.AnchorMin = new Vec2(0, 0.885f);
        if (Find("BagBut")?.Get<UiRect>() is { } bag) bag.AnchorMin = new Vec2(0.9f, 0.885f);
    }

    /// <summary>
    /// A close-up drawn on the interface is laid out for the view of the usual camera; the narrow
    /// screen's camera sees more of the world, so the picture shrinks to stay over its hotspots.
    /// </summary>
    protected static void FitToWideView(GameObject? closeUp)
    {
        if (closeUp?.Get<UiRect>() is not { } rect) return;
        const float k = 5f / 6.5f;
        rect.OffsetMin *= k;
        rect.OffsetMax *= k;
    }

    /// <summary>The one sentence that tells the player that a place cannot be opened, in the current language.</summary>
    protected string? CannotOpenSentence => Tr("panel.cannotOpen");

    /// <summary>
    /// Whether "Continue" opens the saved game: a game is saved and the scene it was saved in can be
    /// opened. Without <paramref name="read"/> the scene's file is only looked for, not read (for a label's colour).
    /// </summary>
    protected bool SavedGameOpens(bool read = true)
    {
        if (ButPaused.CreateLoad != 1) return false;
        int level = Prefs.GetInt(SaveSlot.LevelKey);
        return read ? Engine.CanOpenScene(level) : Engine.IsSceneInBuild(level);
    }

    /// <summary>
    /// Says on a screen without a room text (the menu, the death screen, the pause panel) that the
    /// place cannot be opened: one line made from the template "notice" under the parent, placed at
    /// the given anchors, made once and reused.
    /// </summary>
    protected void SayCannotOpen(GameObject? parent, Vec2? min = null, Vec2? max = null)
    {
        if (parent is null || CannotOpenSentence is not { } sentence) return;
        var notice = parent.Children.FirstOrDefault(c => c.Name == "notice(Clone)" && !c.Removed)
                     ?? Engine.Instantiate("notice", parent);
        if (notice is null) return;
        if (notice.Get<UiRect>() is { } rect)
        {
            if (min is { } a) rect.AnchorMin = a;
            if (max is { } b) rect.AnchorMax = b;
        }
        if (notice.Get<UiText>() is { } text) text.Text = sentence;
    }

    /// <summary>Whether the player holds a bag item ready to use on what is touched next.</summary>
    protected static bool ItemInHand => !string.IsNullOrEmpty(inven.invObjName);

    /// <summary>Whether the hand is free. An item in it that the touched thing has no use for gets "cantUse".</summary>
    protected bool HandFree()
    {
        if (!ItemInHand) return true;
        Panel.CantUse();
        return false;
    }

    /// <summary>
    /// Whether the bag can take one more item. A full bag answers for the room: its sound and the
    /// full-bag message, and the item stays where it is.
    /// </summary>
    protected bool BagHasRoom()
    {
        if (inven.invList.Count < 6) return true;
        PlaySound("invFull");
        Panel.BagFull();
        return false;
    }

    /// <summary>Uses an item up: the bag removes the entry that holds it, by its slot number (the last match, should it hold two).</summary>
    protected void UseUp(string item)
    {
        if (inven.invList.LastOrDefault(e => e.invObjName == item) is { } entry)
            Bag.RemoveFromSlot(item, entry.invObjNum);
    }

    /// <summary>A choice entry for the panel: the label in the current language and the target scene.</summary>
    protected object[] Choice(string labelKey, string scene) => new object[] { Tr(labelKey) ?? "", scene };
}
