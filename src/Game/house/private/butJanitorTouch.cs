/*
 * Answers touches on the hotspots and close-up buttons of one room; the name of the object the
 * script sits on picks the action. Progress lives in static fields of ButJanitor, ButMsCrollan and
 * ButMenu rather than in the script, so what a touch on one object changes is seen by the next
 * touch on another. The poster and its lever advance one state at a time, and the casket shows its
 * shut or its open view by game progress. Messages to "Script" hand on the rest, such as switching
 * the room's hotspots and checking the code after a dial turns. Two short sequences delay what
 * must wait for a clip.
 */
using System.Collections;
using System.Globalization;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The touches of the janitor's room: the soot sign, the hat, the poster and its lever, the casket on
/// the shelf, its close-up with the four dials, and the open casket with the key and the revolver.
/// </summary>
[ScriptInfo("Touch script of Scane16's hotspots and close-up buttons: janitors_icon, hat, picture, shkatoolka, shkatClose, 1num..4num, shkatOpen, 203_key, gunstar.")]
public sealed class butJanitorTouch : GameScript
{
    protected override void Start() => BindTouch(Owner, Touched);

    protected override void Touched()
    {
        switch (Owner.Name)
        {
            case "janitors_icon": Plain(() => Panel.StrangeSign()); break;
            case "hat": Plain(LiftHat); break;
            // The poster and the four dials skip Plain: the poster has its own use for an item in
            // hand, and the dials turn whatever is held.
            case "picture": Poster(); break;
            case "shkatoolka": Plain(OpenCasket); break;
            case "shkatClose": Plain(CloseShutCasket); break;
            case "1num": TurnDial(1); break;
            case "2num": TurnDial(2); break;
            case "3num": TurnDial(3); break;
            case "4num": TurnDial(4); break;
            case "shkatOpen": Plain(CloseOpenCasket); break;
            case "203_key": Plain(() => Take("TakeHoreKey", "KeyHore", "takeKeyHore", () => ButMenu.GameProgress = ButJanitor.KeyTaken)); break;
            case "gunstar": Plain(() => Take("TakeGun", "Revolver", "takeRevolver", () => ButJanitor.revolver = 1)); break;
        }
    }

    /// <summary>The casket's close-up, shut or open, is left as a touch beside the casket leaves it, whenever that touch would.</summary>
    public override bool LeaveByKey()
    {
        // False leaves the key press unhandled, as on objects other than the two casket views or
        // while the button cannot be clicked, for instance during the wait after an item is taken.
        if (Owner.Name is not ("shkatClose" or "shkatOpen") || Owner.Get<UiButton>() is not { Clickable: true }) return false;
        if (Owner.Name == "shkatClose") CloseShutCasket();
        else CloseOpenCasket();
        return true;
    }

    /// <summary>Things that take no item: with one in hand they only say it does not fit.</summary>
    private void Plain(Action touch)
    {
        if (HandFree()) touch();
    }

    private void LiftHat()
    {
        // Checked before anything moves, so with a full bag the hat stays where it is.
        if (!BagHasRoom()) return;
        Send("Script", "colOff");
        PlayClip("hat", "takeHat");
        PlaySound("hatImpact");
        StartSequence(nameof(showDiary));
    }

    public IEnumerator showDiary()
    {
        yield return Wait.Seconds(1);
        Bag.Close();
        Panel.Blur();
        Panel.ShowDiaryPage(3);
        PlaySound("paperFlip");
    }

    // --- the poster and the lever --------------------------------------------------------------

    private void Poster()
    {
        // Any item in hand goes to the lever test, so the poster's own states advance only with a
        // bare hand.
        if (ItemInHand) { SodaOnLever(); return; }
        switch (ButMsCrollan.sawHore)
        {
            // This state does not advance here; the same line repeats until sawHore is set to
            // NoteRead elsewhere.
            case ButJanitor.PosterUnread:
                Report("Push1JanitorPoster");
                Panel.Say(Tr("scane16.poster0"));
                break;
            case ButJanitor.NoteRead:
                Report("Push2JanitorPoster");
                ButMsCrollan.sawHore = 2;
                Panel.Say(Tr("scane16.poster1"));
                break;
            case 2:
                Report("Push3JanitorPoster");
                ButMsCrollan.sawHore = 3;
                Panel.Say(Tr("scane16.poster2"));
                break;
            case 3:
                Report("OpenJanitorPoster");
                Show(Owner, false);
                ButMsCrollan.sawHore = ButJanitor.PosterTorn;
                Panel.Say(Tr("scane16.poster3"));
                Show(Find("lever_off"), true);
                PlaySound("tearPicture");
                break;
            // Touching the stuck lever changes nothing; only the wet soda in SodaOnLever moves the
            // state on to LeverClean.
            case 4 or 5:
                Panel.Say(Tr("scane16.leverStuck"));
                PlaySound("leverStuck");
                break;
            case ButJanitor.LeverClean:
                Report("OpenLadder");
                ButMsCrollan.sawHore = ButJanitor.LeverPulled;
                SetHotspot(Owner.Name, false);
                Panel.Say(Tr("scane16.leverPulled"));
                ButMenu.GameProgress = ButJanitor.LadderDown;
                Show(Find("lever_on"), true);
                Show(Find("lever_off"), false);
                PlaySound("leverSwitch");
                PlaySound("ladderFall");
                break;
        }
    }

    private void SodaOnLever()
    {
        // Before the poster is torn down both sodas are refused like any other item. The dry one
        // only earns a line and is kept; the wet one is used up, and once the lever is clean
        // another is refused.
        bool leverShows = ButMsCrollan.sawHore >= ButJanitor.PosterTorn;
        if (leverShows && inven.invObjName == "Soda")
            Panel.Say(Tr("scane16.sodaDry"));
        else if (leverShows && inven.invObjName == "SodaWet" && ButMsCrollan.sawHore < ButJanitor.LeverClean)
        {
            Report("LeverSodaWet");
            UseUp("SodaWet");
            Panel.Say(Tr("scane16.sodaWet"));
            PlaySound("leverFizz");
            ButMsCrollan.sawHore = ButJanitor.LeverClean;
            Send("Script", "CleanTheLever");
        }
        else Panel.CantUse();
    }

    // --- the casket --------------------------------------------------------------------------

    private void OpenCasket()
    {
        Send("Script", "colOff");
        Bag.Close();
        Panel.Blur();
        if (ButMenu.GameProgress < ButJanitor.CasketOpen)
        {
            ShowTouchable(Find("shkatClose"), true);
            for (int n = 1; n <= 3; n++)
            {
                // Each lock has two pictures and exactly one is shown: with lock 2 open, "2lock2"
                // appears and "2lock1" is hidden.
                bool open = ButJanitor.LockOpen(n) == 1;
                Show(Find($"{n}lock2"), open);
                Show(Find($"{n}lock1"), !open);
            }
            Send("Script", "butOn");
        }
        else Send("Script", "openShkat");
    }

    private void CloseShutCasket()
    {
        ShowTouchable(Owner, false);
        Panel.Unblur();
        for (int n = 1; n <= 3; n++)
        {
            Show(Find($"{n}lock1"), false);
            Show(Find($"{n}lock2"), false);
        }
        Send("Script", "colOn");
        Send("Script", "butOff");
    }

    private void TurnDial(int n)
    {
        // The digit runs 0 to 9 and wraps, so 8 becomes 9 and the next touch gives 0. It is stored
        // before WrongCode and "checkCode" run, so both judge the new digit.
        int value = ButJanitor.Dial(n) == 9 ? 0 : ButJanitor.Dial(n) + 1;
        ButJanitor.SetDial(n, value);
        if (Find($"num{n}Text")?.Get<UiText>() is { } digit) digit.Text = value.ToString(CultureInfo.InvariantCulture);
        PlaySound("lockHit");
        if (ButJanitor.WrongCode(n)) PlaySound("lockWrong");
        Send("Script", "checkCode");
    }

    private void CloseOpenCasket()
    {
        ShowTouchable(Owner, false);
        Panel.Unblur();
        Send("Script", "colOn");
        // Only what still lies in the casket is hidden; taking the key moves progress to KeyTaken,
        // and taking the revolver sets its flag to 1.
        if (ButMenu.GameProgress <= ButJanitor.CasketOpen) ShowTouchable(Find("203_key"), false);
        if (ButJanitor.revolver == 0) ShowTouchable(Find("gunstar"), false);
    }

    /// <summary>The key or the revolver out of the casket, while the casket waits for the hand to come back.</summary>
    private void Take(string analyticsEvent, string item, string clip, Action taken)
    {
        if (!BagHasRoom()) return;
        Report(analyticsEvent);
        // The way out is shut until waitKeyRevolver opens it again a second later, so the close-up
        // cannot be left while the clip starts.
        Touchable(Find("shkatOpen"), false);
        StartSequence(nameof(waitKeyRevolver));
        Bag.Add(item);
        // Records the taking in the shared state, which CloseOpenCasket reads later.
        taken();
        Touchable(Owner, false);
        PlayClip(Owner.Name, clip);
    }

    public IEnumerator waitKeyRevolver()
    {
        yield return Wait.Seconds(1);
        Touchable(Find("shkatOpen"), true);
    }
}
