using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Room 202 (scene 15): a hideous portrait on the wall, a light blinking under the bed where the
/// flashlight lies, a typewriter on the table. Taking the flashlight springs the room's trap: the
/// door locks, the lights go out, and in the dark something comes for the player five seconds after
/// the flashlight shines, unless a close-up is opened in time. A word typed on the typewriter
/// (<see cref="TypeWriter"/>) changes the portrait and ends the trap. The hotspots' touches are
/// <see cref="butPictureTouch"/>'s; this script lays the room out and runs its timed sequences.
/// </summary>
[ScriptInfo("Room script of room 202, Scane15: \"picAgly\", \"picOrvane\", \"picGuys\", \"underBedLight\", \"light\", \"lightOff\", \"flashlightOn\", \"Screamer\", the sounds \"electric\", \"screamer\", \"countdown\", \"openDoor\".")]
public sealed partial class ButPicture
{
    /// <summary>Stages of <see cref="screamerPicture"/>.</summary>
    public const int Calm = 0, DoorLocked = 1, Blackout = 2, Killed = 3;

    /// <summary>Seconds from the trap being sprung (or a close-up closed) to the blackout.</summary>
    public const double BlackoutDelay = 3;
    /// <summary>Seconds the presence gives a player whose flashlight shines in the dark.</summary>
    public const double KillDelay = 5;
    /// <summary>The blinking lights: dark this long, then lit for a flash.</summary>
    public const double BlinkDark = 1.8, BlinkLit = 0.2;

    /// <summary>The three portraits on the wall, by <see cref="openPicture"/>.</summary>
    public static readonly string[] WallPortraits = { "picAgly", "picOrvane", "picGuys" };

    /// <summary>A word typed during the trap has ended it: the lights come back when the typewriter is left.</summary>
    private bool lightsBack;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        // The trap can only have been sprung in this game once the flashlight was taken; a stage left
        // over from an earlier game (a new game keeps it) must not lock the door of an untouched room.
        if (takeFlashLight == 0) screamerPicture = Calm;
        for (int i = 0; i < WallPortraits.Length; i++) ShowPicture(WallPortraits[i], i == openPicture);
        if (openPicture is < 0 or > 2) ShowPicture("picAgly", true);
        if (takeFlashLight == 0) StartSequence(nameof(underBedSvet));
        colOn();
        Panel.Say(Tr("scane15.arrival"));
        Panel.ShowChoice(4, Choice("scane15.back", "Scane11"));
        Send("fonSound", "fonSound");
        if (screamerPicture == Blackout) ResumeBlackout();
    }

    /// <summary>A game continued in the dark comes back to the dark it was saved in.</summary>
    private void ResumeBlackout()
    {
        Panel.HideMenuButton();
        bool shining = inven.flashLightOn != 0;
        ShowPicture(shining ? "flashlightOn" : "lightOff", true);
        if (!shining) colOff();
        Panel.Say(Tr("scane15.lightsOut"));
    }

    /// <summary>The room's hotspots; in the dark without the flashlight nothing can be found to touch.</summary>
    public void colOn() => SetRoomHotspots(!InTheDark);
    public void colOff() => SetRoomHotspots(false);

    private void SetRoomHotspots(bool enabled)
    {
        SetHotspot("picAgly", enabled);
        SetHotspot("202_icon", enabled);
        SetHotspot("underBed", enabled);
        SetHotspot("typewriter", enabled);
    }

    private bool InTheDark => Shown("lightOff");

    /// <summary>The room's text when the trap has been sprung.</summary>
    public void trapText() => Panel.Say(Tr("scane15.trap"));

    // --- the blinking lights ------------------------------------------------------------------

    /// <summary>Something under the bed catches the light now and then, until the flashlight is taken.</summary>
    public IEnumerator underBedSvet() => Blink("underBedLight");

    public void stopCorSvet()
    {
        StopSequence(nameof(underBedSvet));
        ShowPicture("underBedLight", false);
    }

    /// <summary>The flashlight's lens glints in the close-up under the bed.</summary>
    public IEnumerator flashlight() => Blink("light");

    public void stopCorLight()
    {
        StopSequence(nameof(flashlight));
        ShowPicture("light", false);
    }

    private IEnumerator Blink(string picture)
    {
        yield return Wait.Seconds(BlinkDark);
        while (takeFlashLight != 1)
        {
            ShowPicture(picture, true);
            yield return Wait.Seconds(BlinkLit);
            ShowPicture(picture, false);
            yield return Wait.Seconds(BlinkDark);
        }
    }

    // --- the trap -------------------------------------------------------------------------------

    /// <summary>The lights go out: the menu goes, and without the flashlight nothing can be touched.</summary>
    public IEnumerator lightOff()
    {
        yield return Wait.Seconds(BlackoutDelay);
        Report("Light202Off");
        Panel.HideMenuButton();
        PlaySound("electric");
        if (inven.flashLightOn != 0) ShowPicture("flashlightOn", true);
        else
        {
            ShowPicture("lightOff", true);
            colOff();
        }
        screamerPicture = Blackout;
        Panel.Say(Tr("scane15.lightsOut"));
    }

    public void stopLightOff() => StopSequence(nameof(lightOff));

    /// <summary>The light has been seen: five seconds, then the presence is upon the player.</summary>
    public IEnumerator startScreamer()
    {
        PlaySound("countdown");
        foreach (var step in TimingAssist.Danger(Engine, KillDelay)) yield return step;
        Report("Die202Screamer");
        screamerPicture = Killed;
        colOff();
        Bag.Close();
        Panel.HideControls();
        Find("countdown")?.Get<SoundSource>()?.Stop();
        PlaySound("screamer");
        if (Find("Screamer") is { } face) face.ActiveSelf = true;
        Send("Canvas", "DeadStart");
    }

    public void stopScreamer()
    {
        StopSequence(nameof(startScreamer));
        Find("countdown")?.Get<SoundSource>()?.Stop();
    }

    /// <summary>A close-up opens after the flashlight was taken: a coming blackout and a running countdown wait.</summary>
    public void calmDown()
    {
        if (screamerPicture <= DoorLocked) stopLightOff();
        if (screamerPicture <= Blackout) stopScreamer();
    }

    /// <summary>A close-up closes in the dark: a shining flashlight is seen at once.</summary>
    public void darkRoom()
    {
        // The close-up gave the controls back; in the dark the menu stays out of reach.
        Panel.HideMenuButton();
        if (inven.flashLightOn != 0)
        {
            ShowPicture("flashlightOn", true);
            StartSequence(nameof(startScreamer));
        }
        else
        {
            ShowPicture("lightOff", true);
            colOff();
        }
    }

    /// <summary>What follows the closing of any close-up.</summary>
    public void closeUpClosed()
    {
        if (lightsBack)
        {
            LightsBack();
            return;
        }
        if (takeFlashLight == 0)
        {
            StartSequence(nameof(underBedSvet));
            return;
        }
        if (openPicture != 0) return;
        if (screamerPicture <= DoorLocked) StartSequence(nameof(lightOff));
        else if (screamerPicture == Blackout) darkRoom();
    }

    /// <summary>The portrait was changed while the trap held: noted for when the typewriter is left.</summary>
    public void trapEnded() => lightsBack = true;

    /// <summary>The door is heard unlocking; after a blackout the room lights up again and the menu comes back.</summary>
    private void LightsBack()
    {
        lightsBack = false;
        PlaySound("openDoor");
        if (!Shown("lightOff") && !Shown("flashlightOn")) return;
        ShowPicture("lightOff", false);
        ShowPicture("flashlightOn", false);
        Panel.ShowMenuButton();
        Panel.Say(Tr("scane15.lightsBack"));
    }

    private bool Shown(string name) => Find(name)?.Get<Sprite>() is { Shown: true };

    /// <summary>Letters the sheet in the typewriter has room for.</summary>
    public const int SheetLetters = 12;

    /// <summary>The sheet in the open typewriter shows what was typed since the close-up opened (the last letters, when more).</summary>
    public void typed()
    {
        bool open = Find("typewriter")?.Get<Sprite>() is { Shown: true };
        string text = open ? handsome ?? "" : "";
        if (text.Length > SheetLetters) text = text[^SheetLetters..];
        for (int i = 1; i <= SheetLetters; i++)
        {
            if (Find("Typed" + i)?.Get<Sprite>() is not { } letter) continue;
            letter.Shown = i <= text.Length;
            if (i <= text.Length) letter.Path = "house/typewriterGlyph" + text[i - 1];
        }
    }
}
