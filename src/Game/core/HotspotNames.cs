using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What the player sees while holding the reveal key: every hotspot a touch could reach now, each with
/// its short name in the current language ("spot.Scene.Object", or "spot.Object" for a name shared by
/// every room), and every interface button a touch reaches that has a name of its own
/// ("press.Scene.Object" or "press.Object"): the parts of a close-up shown over the veil, a note whose
/// whole card puts it down. Buttons with words on them (the choices, the menus) and the bag's slots
/// have no such name and are not outlined. The text front end names things by the same tables.
/// </summary>
public static class HotspotNames
{
    public sealed record Revealed(ReachableSpot Reach, string Name)
    {
        public GameObject Object => Reach.Object;
        public Vec2 Anchor => Reach.Anchor;
    }

    public static IReadOnlyList<Revealed> Reveal(GameEngine engine) =>
        HotspotReach.Find(engine, o => o.Get<UiButton>() is { Clickable: true, BindingCount: > 0 } && Named(engine, ButMenu.lang, "press", o) is not null)
            .Select(s => new Revealed(s, NameOf(engine, s.Object))).ToList();

    /// <summary>The short name of a hotspot or a button; empty when the language is not one of the four or the tables lack it.</summary>
    public static string NameOf(GameEngine engine, GameObject thing) =>
        Named(engine, ButMenu.lang, thing.Get<Hotspot>() is null ? "press" : "spot", thing) ?? "";

    /// <summary>
    /// The name a table gives a thing: "prefix.Scene.Object", else "prefix.Object"; a template's
    /// instance is named as its template. Null when neither is there or the text is empty.
    /// </summary>
    public static string? Named(GameEngine engine, int lang, string prefix, GameObject thing)
    {
        string name = BaseName(thing);
        return NonEmpty(engine.Texts.Get(lang, $"{prefix}.{engine.CurrentSceneName}.{name}"))
               ?? NonEmpty(engine.Texts.Get(lang, $"{prefix}.{name}"));
    }

    /// <summary>The words written on a button (its own text and its children's, those shown), "" when none.</summary>
    public static string ButtonWords(GameObject button) => string.Join(" ", WordTexts(button).Select(t => t.Text.Trim()));

    /// <summary>The texts that make a button's words: shown, not a hover's, not blank.</summary>
    public static IReadOnlyList<UiText> WordTexts(GameObject button) =>
        button.SelfAndDescendants().Select(o => o.Get<UiText>()).OfType<UiText>()
            .Where(t => t.Visible && !t.FollowsButton && t.Text.Trim().Length > 0).ToList();

    /// <summary>An object's name as the game gave it, without the "(Clone)" of a template's instance.</summary>
    public static string BaseName(GameObject obj) =>
        obj.Name.EndsWith("(Clone)", StringComparison.Ordinal) ? obj.Name[..^"(Clone)".Length] : obj.Name;

    private static string? NonEmpty(string? text) => text is { Length: > 0 } ? text : null;
}
