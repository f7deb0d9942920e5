using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// Touches in the hall (scene 10): the first diary page, the two small maps and their big views, the
/// bible with the bullet in its pages, and the medicine cabinet with the third tape reel. A big view
/// opens over the blurred room with the room's hotspots off, and closes back to its own side's text.
/// </summary>
[ScriptInfo("Touch script of the hall's hotspots, Scane10: list, bible, bigBible1, bigBible2, bulletSaint, the maps, awayBigView (a touch beside a big view), health, medkit1, medkit2, bobina2 (clip takeBobina).")]
public sealed class butHallTouch : GameScript
{
    /// <summary>Keys that fit a lock somewhere, so that the cabinet says "wrong key" rather than "no use".</summary>
    private static readonly HashSet<string> OtherKeys = new() { "KeyDinner", "KeyJanitor", "KeyHore" };

    /// <summary>A big view is a button over the blur: its click is its touch.</summary>
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        if (Owner.Name == "health")
        {
            TouchCabinet(held);
            return;
        }
        if (held.Length > 0)
        {
            Panel.CantUse();
            return;
        }
        switch (Owner.Name)
        {
            case "list": TakePage(); break;
            case "leftMapSmall":
                Report("SawLeftMap");
                OpenBigView("leftMapBig");
                break;
            case "leftMapBig" or "rightMapBig" or "bigBible2" or "awayBigView": PutBigViewDown(); break;
            case "rightMapSmall":
                Report("SawRightMap");
                OpenBigView("rightMapBig");
                ButHall.showMap = 1;
                break;
            case "bible":
                Report("TakeBible");
                SetHotspot("bible", false);
                OpenBigView("bigBible1");
                break;
            case "bigBible1": TurnBible(); break;
            case "bulletSaint": TakeBullet(); break;
            case "medkit2": TouchCabinetDoor(); break;
            case "medkit1": CloseCabinet(); break;
            case "bobina2": TakeReel(); break;
        }
    }

    /// <summary>
    /// A big view (a map, the bible at either page, the bullet still in it or not) is put down as its
    /// page's touch puts it down; the cabinet's close-up is stepped back from as a touch beside it does.
    /// </summary>
    public override bool LeaveByKey()
    {
        if (Owner.Name == "medkit1") { CloseCabinet(); return true; }
        if (!BigViews.Contains(Owner.Name) || !Owner.ActiveInHierarchy) return false;
        PutBigViewDown();
        return true;
    }


    private static readonly string[] BigViews = { "leftMapBig", "rightMapBig", "bigBible1", "bigBible2", "awayBigView" };

    /// <summary>Hides whichever big view is open, with the bullet if it still lies in the bible, and the touch around it, and goes back to the room.</summary>
    private void PutBigViewDown()
    {
        foreach (var view in BigViews) ShowTouchable(Find(view), false);
        ShowTouchable(Find("bulletSaint"), false);
        CloseBigView();
    }

    private void TakePage()
    {
        if (!BagHasRoom()) return;
        ShowTouchable(Owner, false);
        OpenOverlay();
        Panel.ShowDiaryPage(1);
        PlaySound("paperFlip");
    }

    /// <summary>
    /// The bible's first touch shows the page with the bullet, unless the revolver is loaded already.
    /// The page takes no touch while the bullet lies in it; once it is out, a touch closes the bible.
    /// </summary>
    private void TurnBible()
    {
        ShowTouchable(Owner, false);
        if (ButHall.revolverArmed == 0)
        {
            var hollow = Find("bigBible2");
            Show(hollow, true);
            Touchable(hollow, false);
            ShowTouchable(Find("bulletSaint"), true);
        }
        else PutBigViewDown();
    }

    private void TakeBullet()
    {
        ShowTouchable(Owner, false);
        ButHall.bibleFound = 2;
        ButHall.revolverArmed = 1;
        PlaySound("revolverLoad");
        Touchable(Find("bigBible2"), true);
        Panel.Say(Tr("scane10.bullet"));
    }

    private void TouchCabinet(string held)
    {
        switch (held)
        {
            case "":
                Send("Script", "colOff");
                Bag.Close();
                Panel.HideControls();
                ShowTouchable(Find("medkit1"), true);
                Show(Find("medkitDark"), true);
                SetHotspot("medkit2", true);
                break;
            case "KeyHealth":
                Report("OpenHealth");
                UseUp("KeyHealth");
                ButHall.health = 1;
                PlaySound("openLock");
                break;
            default:
                if (OtherKeys.Contains(held)) Panel.WrongKey();
                else Panel.CantUse();
                break;
        }
    }

    private void TouchCabinetDoor()
    {
        if (ButHall.health == 0)
        {
            PlaySound("closeHealth");
            return;
        }
        SetHotspot("medkit2", false);
        Show(Find("medkit1"), false);
        Show(Find("medkit2"), true);
        PlaySound("openHealth");
        if (ButBobina.bobina3 == 0) ShowTouchable(Find("bobina2"), true);
    }

    private void CloseCabinet()
    {
        ShowTouchable(Owner, false);
        ShowTouchable(Find("medkit2"), false);
        Show(Find("medkitDark"), false);
        if (ButBobina.bobina3 == 0) ShowTouchable(Find("bobina2"), false);
        Panel.ShowControls();
        Send("Script", "colOn");
        Send("Script", "rightText");
    }

    private void TakeReel()
    {
        if (!BagHasRoom()) return;
        Report("Take3Bobina");
        SetHotspot("medkit1", false);
        StartSequence(nameof(waitTakeBobina));
        Bag.Add("Bobina3");
        ButBobina.bobina3 = 1;
        SetHotspot("bobina2", false);
        PlayClip("bobina2", "takeBobina");
    }

    /// <summary>The cabinet's close-up cannot be closed while the reel is being taken.</summary>
    public IEnumerator waitTakeBobina()
    {
        yield return Wait.Held(ClipSeconds("bobina2", "takeBobina"));
        SetHotspot("medkit1", true);
    }

    /// <summary>A big view opens over the blur, with a touch beside it to put it down.</summary>
    private void OpenBigView(string view)
    {
        OpenOverlay();
        ShowTouchable(Find("awayBigView"), true);
        ShowTouchable(Find(view), true);
    }

    private void OpenOverlay()
    {
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
    }

    /// <summary>
    /// Closes a big view back to the half of the hall in sight: the maps and the bible can be seen
    /// from either half, and the text and the choices must be those of the half the camera shows.
    /// </summary>
    private void CloseBigView()
    {
        Send("Script", "colOn");
        Panel.Unblur();
        Send("Script", ButHall.cameraHall == 1 ? "rightText" : "leftText");
    }
}
