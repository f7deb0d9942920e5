using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The janitor's room (scene 16): a closet of a room that stays pitch dark until the flashlight is
/// on. A sign in soot on the wall, his hat with the third diary page under it, a poster hiding a
/// corroded lever that drops the attic ladder, and a casket behind three four-digit code locks with
/// the key of room 203 and a revolver in it. The touches are <see cref="butJanitorTouch"/>'s; this
/// script lays the room out, keeps its texts and checks the locks.
/// </summary>
[ScriptInfo("Room script of the janitor's room, Scane16: the light, the casket's dials and locks, the diary page.")]
public sealed partial class ButJanitor
{
    /// <summary>The poster and lever stages kept in <see cref="ButMsCrollan.sawHore"/>.</summary>
    public const int PosterUnread = 0, NoteRead = 1, PosterTorn = 4, LeverClean = 6, LeverPulled = 7;
    /// <summary>The story stages the room reads: the casket open, its key taken, the ghost of the bathroom seen, the ladder down.</summary>
    public const int CasketOpen = 10, KeyTaken = 11, GhostSeen = 12, LadderDown = 15;

    /// <summary>The dials that open each lock, left to right.</summary>
    public static readonly IReadOnlyList<int[]> Combinations = new[]
    {
        new[] { 0, 3, 1, 0 },
        new[] { 0, 5, 0, 5 },
        new[] { 0, 4, 0, 9 },
    };

    public const string CleanLever = "house/janitorLeverClean";
    /// <summary>The casket on the shelf standing open, over the shut one of the room's picture.</summary>
    public const string ShelfCasketOpen = "shelfCasketOpen";

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (ButMsCrollan.sawHore >= PosterTorn)
        {
            Show(Find("picture"), false);
            Show(Find(ButMenu.GameProgress >= LadderDown ? "lever_on" : "lever_off"), true);
            if (ButMsCrollan.sawHore >= LeverClean) CleanTheLever();
        }
        if (ButMenu.GameProgress >= CasketOpen) Show(Find(ShelfCasketOpen), true);
        // The light check says what the beam shows, or the dark; later in the night the room's dread speaks over it.
        Bag.ApplyFlashlight();
        if (ButMenu.GameProgress >= GhostSeen) Panel.Say(Tr("scane16.madness"));
        Panel.ShowChoice(4, Choice("house.back", "Scane11"));
        Send("fonSound", "fonSound");
    }

    /// <summary>The rust is gone: the lever shows bare steel.</summary>
    public void CleanTheLever()
    {
        if (Find("lever_off")?.Get<Sprite>() is { } lever) lever.Path = CleanLever;
    }

    public void textLightOn() => Panel.Say(Tr("scane16.lit"));
    public void textLightOff() => Panel.Say(Tr("scane16.dark"));

    /// <summary>How long the face of the fourth light ("showScreamer") stays.</summary>
    private const double ScreamerSeconds = 1.6;

    /// <summary>
    /// The fourth light shows a face over the whole room: the panel, the buttons and the bag step
    /// aside until it has faded, and the room cannot be touched through it.
    /// </summary>
    public IEnumerator showScreamer()
    {
        PlayClip("screamer", "showScreamer");
        PlaySound("screamerBed");
        HideForScreamer();
        // On the way in the room says its text and offers its way back after the light: hide them again.
        yield return null;
        HideForScreamer();
        yield return Wait.Seconds(ScreamerSeconds);
        colOn();
        Panel.ShowControls();
        Panel.ShowButton(4);
    }

    private void HideForScreamer()
    {
        colOff();
        Bag.Close();
        Panel.HideControls();
    }

    /// <summary>
    /// The room's things come back within reach, but only in the light: the pause menu and the diary
    /// hand the room back with "colOn" too, and in the dark there is nothing to be found.
    /// </summary>
    public void colOn() => SetRoomHotspots(inven.flashLightOn == 1);
    public void colOff() => SetRoomHotspots(false);

    private void SetRoomHotspots(bool enabled)
    {
        SetHotspot("janitors_icon", enabled);
        SetHotspot("picture", enabled);
        SetHotspot("shkatoolka", enabled);
        // Once the page is taken the hat keeps the state the scene gave it: untouchable.
        if (ButDiary.diary3 == 0) SetHotspot("hat", enabled);
    }

    // --- the casket --------------------------------------------------------------------------

    public static int Dial(int n) => n switch { 1 => shkatCode1, 2 => shkatCode2, 3 => shkatCode3, _ => shkatCode4 };

    public static void SetDial(int n, int value)
    {
        switch (n)
        {
            case 1: shkatCode1 = value; break;
            case 2: shkatCode2 = value; break;
            case 3: shkatCode3 = value; break;
            default: shkatCode4 = value; break;
        }
    }

    public static int LockOpen(int n) => n switch { 1 => openLock1, 2 => openLock2, _ => openLock3 };

    private static void OpenLock(int n)
    {
        switch (n)
        {
            case 1: openLock1 = 1; break;
            case 2: openLock2 = 1; break;
            default: openLock3 = 1; break;
        }
    }

    private void SetDigit(int n, string text)
    {
        if (Find($"num{n}Text")?.Get<UiText>() is { } digit) digit.Text = text;
    }

    /// <summary>The dials come up for turning, all at 0.</summary>
    public void butOn()
    {
        for (int n = 1; n <= 4; n++)
        {
            Touchable(Find($"{n}num"), true);
            SetDial(n, 0);
            SetDigit(n, "0");
        }
    }

    /// <summary>The dials go dead and blank; what they were set to stays.</summary>
    public void butOff()
    {
        for (int n = 1; n <= 4; n++)
        {
            Touchable(Find($"{n}num"), false);
            SetDigit(n, "");
        }
    }

    /// <summary>Whether the four dials stand at lock N's combination.</summary>
    public static bool OnTheDials(int n) => Enumerable.Range(1, 4).All(d => Dial(d) == Combinations[n - 1][d - 1]);

    /// <summary>
    /// A code is read left to right, so the last dial finishes it: turned onto a code that is no
    /// lock's, the shut locks jerk and hold.
    /// </summary>
    public static bool WrongCode(int turnedDial) => turnedDial == 4 && !Enumerable.Range(1, 3).Any(OnTheDials);

    /// <summary>After every turn of a dial: a shut lock whose combination stands on the dials springs open.</summary>
    public void checkCode()
    {
        for (int n = 1; n <= 3; n++)
        {
            if (LockOpen(n) == 1 || !OnTheDials(n)) continue;
            Report($"Open{n}JanitorLock");
            OpenLock(n);
            Show(Find($"{n}lock1"), false);
            Show(Find($"{n}lock2"), true);
            PlaySound("lockClick");
        }
        if (openLock1 == 1 && openLock2 == 1 && openLock3 == 1)
        {
            Report("OpenShkat");
            StartSequence(nameof(openShkatCor));
        }
    }

    public IEnumerator openShkatCor()
    {
        yield return Wait.Seconds(1);
        ShowTouchable(Find("shkatClose"), false);
        for (int n = 1; n <= 3; n++) Show(Find($"{n}lock2"), false);
        openShkat();
        butOff();
        ButMenu.GameProgress = CasketOpen;
        Show(Find(ShelfCasketOpen), true);
        PlaySound("shkatSqueak");
    }

    /// <summary>The open casket, with what is still in it.</summary>
    public void openShkat()
    {
        ShowTouchable(Find("shkatOpen"), true);
        if (ButMenu.GameProgress <= CasketOpen) ShowTouchable(Find("203_key"), true);
        if (revolver == 0) ShowTouchable(Find("gunstar"), true);
    }

    // --- the diary page under the hat -----------------------------------------------------------

    /// <summary>The page is put away: the first page found brings the diary into the bag.</summary>
    public void hideDiary()
    {
        Report("Take3Diary");
        if (ButDiary.diary1 == 0 && ButDiary.diary2 == 0)
        {
            if (BagHasRoom()) Bag.Add("Diary");
        }
        Panel.Unblur();
        ButDiary.diary3 = 1;
        colOn();
        PlaySound("paperFlip");
    }
}
