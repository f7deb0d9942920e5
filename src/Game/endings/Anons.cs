using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The two buttons that the credits and the announcement share: the second part's store page
/// ("store", a badge) and back to the main menu ("menu", labelled in the player's language).
/// </summary>
public abstract class StoreAndMenu : GameScript
{
    /// <summary>The configured name of the second part's store page.</summary>
    public const string StoreAddress = "secondPartStore";
    public const string Badge = "Main/google";

    /// <summary>Binds the two buttons, puts the badge on "store" and labels what the screen has of its own words.</summary>
    protected void WireButtons()
    {
        Bind(Find("store"), nameof(butStore), butStore);
        Bind(Find("menu"), nameof(butMenu), butMenu);
        if (Find("store")?.Get<UiImage>() is { } badge) badge.Sprite = Badge;
        if (ButMenu.lang is < 1 or > 4) return;
        SetLabel("menu", Tr("end.menu"));
        if (Engine.FindOptional("storeLabel") is not null) SetLabel("storeLabel", Tr("end.storeBadge"));
    }

    public void butMenu() => Engine.LoadScene("MainScreen");

    /// <summary>Opens the configured store page; on a computer that cannot open it the player is told in one line.</summary>
    public void butStore()
    {
        if (Engine.Device.OpenAddress(StoreAddress)) return;
        if (Engine.FindOptional("Notice") is not { } notice) return;
        SetLabel("Notice", Tr(ButMenu.StoreNotOpenedKey));
        notice.Get<Animator>()?.Play("show");
    }
}

/// <summary>The announcement of the second part ("Anons", scene 22): its store page, or back to the menu.</summary>
[ScriptInfo("Script of the announcement scene, Anons: \"store\", \"menu\", \"storeLabel\", \"anonsTitle\", \"anonsLine\", \"Notice\".")]
public sealed class Anons : StoreAndMenu
{
    protected override void Start()
    {
        if (ButMenu.wide == 1 && Find("Main Camera")?.Get<Camera>() is { } cam) cam.OrthographicSize = 6.5f;
        WireButtons();
        SetLabel("anonsTitle", Tr("ad.title"));
        SetLabel("anonsLine", Tr("end.anonsLine"));
    }
}
