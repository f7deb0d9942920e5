using Crollan.Engine;

namespace Crollan.Game;

/// <summary>The announcement of the second part ("Anons", scene 22): its store page, or back to the menu.</summary>
[ScriptInfo("Script of the announcement scene, Anons: \"store\", \"menu\", \"Notice\" (optional).")]
public sealed class Anons : GameScript
{
    protected override void Start()
    {
        if (ButMenu.wide == 1 && Find("Main Camera")?.Get<Camera>() is { } cam) cam.OrthographicSize = 6.5f;
        Announcement.Wire(this);
    }

    public void butMenu() => Announcement.Menu(this);
    public void butStore() => Announcement.Store(this);
}

/// <summary>The two buttons that the credits and the announcement share: the second part's store page and the menu.</summary>
internal static class Announcement
{
    /// <summary>The configured name of the second part's store page.</summary>
    public const string StoreAddress = "secondPartStore";
    public const string Badge = "Main/google";

    public static void Wire(GameScript script)
    {
        var store = script.Find("store");
        var menu = script.Find("menu");
        store?.Get<UiButton>()?.AddBinding("butStore", () => Store(script));
        menu?.Get<UiButton>()?.AddBinding("butMenu", () => Menu(script));
        if (store?.Get<UiImage>() is { } badge) badge.Sprite = Badge;
        if (ButMenu.lang is < 1 or > 4) return;
        // The menu button's label; the badge's caption and the screen's own lines where the scene has them.
        foreach (var (name, key) in Labels)
            if (script.Engine.FindOptional(name) is { } obj && script.Engine.Texts.Get(ButMenu.lang, key) is { } words
                && obj.SelfAndDescendants().Select(o => o.Get<UiText>()).FirstOrDefault(t => t is not null) is { } text)
                text.Text = words;
    }

    private static readonly (string Object, string Key)[] Labels =
    {
        ("menu", "end.menu"), ("storeLabel", "end.storeBadge"), ("anonsTitle", "ad.title"), ("anonsLine", "end.anonsLine"),
    };

    public static void Menu(GameScript script) => script.Engine.LoadScene("MainScreen");

    /// <summary>Opens the configured store page; on a computer that cannot open it the player is told in one line.</summary>
    public static void Store(GameScript script)
    {
        if (script.Engine.Device.OpenAddress(StoreAddress)) return;
        if (ButMenu.lang is >= 1 and <= 4 && script.Engine.Texts.Get(ButMenu.lang, ButMenu.StoreNotOpenedKey) is { } line
            && script.Engine.FindOptional("Notice") is { } notice && notice.Get<UiText>() is { } text)
        {
            text.Text = line;
            notice.Get<Animator>()?.Play("show");
        }
    }
}
