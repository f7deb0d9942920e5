using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The suitcase in the glade (scene 4): its close-up with the two wheel locks, the zoom into each
/// lock, and the five-page document that lies inside once both locks are open. Each hotspot
/// carries its own copy; the touched object's name says which part it is.
/// </summary>
[ScriptInfo("Touch script of the suitcase in Scane4: close_chem, open_chem, closeChem, lockLeftCol, lockRightCol, lockLeft, lockRight, Scenariy.")]
public sealed class chemTouch : GameScript
{
    /// <summary>The document's page counter: 0 when it is opened, the page shown is this plus one.</summary>
    public int scenNum;

    public const int Pages = 5;

    private static string Selected => inven.invObjName ?? "";

    protected override void Touched()
    {
        switch (Owner.Name)
        {
            case "close_chem": OpenCloseUp(); break;
            case "closeChem": CloseCloseUp(); break;
            case "lockLeftCol": ZoomLock("lockLeft", 1); break;
            case "lockRightCol": ZoomLock("lockRight", 5); break;
            case "lockLeft": LeaveLock("lockLeft", "lockRight", 1); break;
            case "lockRight": LeaveLock("lockRight", "lockLeft", 5); break;
            case "open_chem": OpenDocument(); break;
            case "Scenariy": TurnPage(); break;
        }
    }

    private void OpenCloseUp()
    {
        if (Selected != "") { Panel.CantUse(); return; }
        Bag.Close();
        Panel.Blur();
        Send("Script", "colOff");
        SetHotspot("closeChem", true);
        SetHotspot("lockLeftCol", true);
        SetHotspot("lockRightCol", true);
        ButWell.ShowPicture(Find("chemodanBig"), true);
    }

    private void CloseCloseUp()
    {
        SetHotspot("closeChem", false);
        Send("Script", "colOn");
        Panel.Unblur();
        SetHotspot("lockLeftCol", false);
        SetHotspot("lockRightCol", false);
        ButWell.ShowPicture(Find("chemodanBig"), false);
    }

    /// <summary>Zooms into a lock; its wheels show their digits (0 on a new visit) and are looked at again.</summary>
    private void ZoomLock(string lockName, int firstWheel)
    {
        SetHotspot(Owner.Name, false);
        SetHotspot("closeChem", false);
        ButWell.ShowPicture(Find(lockName), true);
        SetHotspot(lockName, true);
        for (int n = firstWheel; n < firstWheel + 4; n++) SetHotspot("num" + n, true);
        for (int n = firstWheel + 3; n >= firstWheel; n--) Send("num" + n, "numCount");
    }

    private void LeaveLock(string lockName, string otherLock, int firstWheel)
    {
        SetHotspot(lockName, false);
        for (int n = firstWheel; n < firstWheel + 4; n++) SetHotspot("num" + n, false);
        ButWell.ShowPicture(Owner, false);
        SetHotspot(lockName + "Col", true);
        if (Find(otherLock)?.Get<UiImage>() is not { Shown: true }) SetHotspot("closeChem", true);
        for (int n = firstWheel + 3; n >= firstWheel; n--) ButWell.ShowPicture(Find("num" + n), false);
    }

    // --- the document ---------------------------------------------------------------------------

    /// <summary>The text key of a page of the screenplay, scane4.scen1 .. scane4.scen5.</summary>
    public static string PageKey(int page) => $"scane4.scen{page}";

    private static string PageName(int page) => page + (ButMenu.lang == 1 ? "" : "e");

    private void ShowPage(int page, bool shown)
    {
        ButWell.ShowPicture(Owner.FindPath(PageName(page)), shown);
        if (Owner.FindPath("ScenariyText")?.Get<UiText>() is { } text)
        {
            text.Shown = shown;
            if (shown) text.Text = Tr(PageKey(page)) ?? "";
        }
    }

    private void OpenDocument()
    {
        if (Selected != "") { Panel.CantUse(); return; }
        var scenariy = Find("Scenariy");
        SetHotspot("open_chem", false);
        // The glade stays out of reach while the document is read.
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
        SetHotspot("Scenariy", true);
        scenariy?.Get<chemTouch>()?.ShowPage(1, true);
    }

    private void TurnPage()
    {
        if (Selected != "") { Panel.CantUse(); return; }
        PlaySound("paperFlip");
        int before = scenNum++;
        if (before == Pages - 1)
        {
            SetHotspot("Scenariy", false);
            scenNum = 0;
            ShowPage(Pages, false);
            Panel.Unblur();
            Panel.ShowButton(4);
            Send("Script", "colOn");
        }
        else
        {
            ShowPage(scenNum, false);
            ShowPage(scenNum + 1, true);
        }
    }
}
