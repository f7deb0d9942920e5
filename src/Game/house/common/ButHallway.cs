using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The upstairs hallway (scene 11), the hub of the house: seven doors, the ladder to the attic once it
/// is down, and the stairs to the hall. A door's button appears once the door has been tried (or the
/// house plan was seen) and leads in once its key has turned. On the first visits someone knocks from
/// inside room 202; late in the night a headless body walks the corridor and only the axe stops it.
/// </summary>
[ScriptInfo("Room script of the hallway, Scane11: the doors Open201..OpenCrollan, svabr, vedro, runManDead, runManKill, ladder and their sounds.")]
public partial class ButHallway
{
    /// <summary>One of the hallway's doors: its hotspot, its stage, the key that opens it and what that sets off.</summary>
    public sealed record Door(int Slot, string Hotspot, Func<int> Get, Action<int> Set,
        string? Key = null, string? OpenedEvent = null, string LockedSound = "", int? ProgressOnOpen = null)
    {
        public bool Locked => Key is not null || Hotspot == "Open202";
    }

    /// <summary>The doors in slot order; room 201 and the bathroom have no lock, room 202 opens only by the telephone.</summary>
    public static readonly IReadOnlyList<Door> Doors = new Door[]
    {
        new(1, "Open201", () => open201, v => open201 = v),
        new(2, "OpenBathroom", () => openBathroom, v => openBathroom = v),
        new(3, "Open202", () => open202, v => open202 = v, LockedSound: "closeDoorLeft"),
        new(4, "OpenDinner", () => openDinner, v => openDinner = v, "KeyDinner", "OpenDinnerRoom", "closeDoorRight"),
        new(5, "OpenHore", () => openHore, v => openHore = v, "KeyHore", "OpenHoreRoom", "closeDoorLeft"),
        new(6, "OpenJanitor", () => openJanitor, v => openJanitor = v, "KeyJanitor", "OpenJanitorRoom", "closeDoorRight", 9),
        new(9, "OpenCrollan", () => openCrollan, v => openCrollan = v, "KeyCrollan", "OpenCrollanRoom", "closeDoorFront", 20),
    };

    /// <summary>The keys of the house: any of them on the wrong door is a wrong key rather than a useless item.</summary>
    public static readonly IReadOnlySet<string> HouseKeys = new HashSet<string>
        { "KeyHealth", "KeyDinner", "KeyHore", "KeyJanitor", "KeyCrollan" };

    public static Door? DoorOf(string hotspot) => Doors.FirstOrDefault(d => d.Hotspot == hotspot);

    /// <summary>Set while the headless body's attack plays: the doorbell does not talk over it.</summary>
    private bool attacking;

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (takeSvabr == 1) Remove(Find("svabr"));
        if (ButDiary.diary2 == 1) Remove(Find("vedro"));
        if (textHall < 2 && open202 < 2) StartSequence(nameof(Stuk));
        if (manRun == 1)
        {
            ShowPicture("runManDead", true);
            PlaySound("headlessStuk");
        }
        else
        {
            Remove(Find("runManDead"));
            Remove(Find("runManKill"));
        }
        // A door whose key has turned stays ajar, before and after the player has been through it.
        foreach (var door in Doors)
            if (door.Locked && door.Get() >= 2) ShowPicture(door.Hotspot, true);
        if (ButMenu.GameProgress > 14) ShowPicture("ladder", true);
        if (ButHall.bibleFound == 0 && ButMenu.GameProgress > 16) StartSequence(nameof(DingTime));
        colOn();
        Panel.Say(Tr(manRun == 1 ? "hallway.runner" : textHall == 0 ? "hallway.first" : "hallway.again"));
        showBut();
        if (textHall == 0) textHall = 1;
        Send("fonSound", "fonSound");
    }

    /// <summary>The slots the hallway offers now, in the order they are sent: the attic first, then the rest.</summary>
    public static IEnumerable<int> OfferedSlots()
    {
        bool map = ButHall.showMap == 1;
        if (ButMenu.GameProgress > 14) yield return 7;
        foreach (var door in Doors.Where(d => d.Slot <= 6))
            if (door.Get() > 0 || map) yield return door.Slot;
        yield return 8;
        if (openCrollan > 0 || map) yield return 9;
    }

    /// <summary>The hallway's nine ways: the label of each slot and the scene it leads to.</summary>
    private static readonly Dictionary<int, (string Label, string Scene)> Ways = new()
    {
        [1] = ("hallway.but1", "Scane13"),
        [2] = ("hallway.but2", "Scane12"),
        [3] = ("hallway.but3", "Scane15"),
        [4] = ("hallway.but4", "Scane14"),
        [5] = ("hallway.but5", "Scane17"),
        [6] = ("hallway.but6", "Scane16"),
        [7] = ("hallway.but7", "Scane18"),
        [8] = ("hallway.but8", "Scane10"),
        [9] = ("hallway.but9", "Scane19"),
    };

    /// <summary>Fills the choice panel with the ways the hallway offers now.</summary>
    public void showBut()
    {
        foreach (int slot in OfferedSlots()) offerWay(slot);
    }

    /// <summary>Offers one way of the hallway, if it is offered now.</summary>
    public void offerWay(int slot)
    {
        if (OfferedSlots().Contains(slot)) Panel.ShowChoice(slot, Choice(Ways[slot].Label, Ways[slot].Scene));
    }

    public void colOn() => SetHotspots(true);
    public void colOff() => SetHotspots(false);

    private void SetHotspots(bool enabled)
    {
        if (takeSvabr == 0) SetHotspot("svabr", enabled);
        else if (ButDiary.diary2 == 0) SetHotspot("vedro", enabled);
        foreach (var door in Doors.Where(d => d.Hotspot != "OpenCrollan"))
            if (door.Get() <= 1) SetHotspot(door.Hotspot, enabled);
        if (manRun == 1) SetHotspot("runManDead", enabled);
        else if (openCrollan <= 1) SetHotspot("OpenCrollan", enabled);
    }

    /// <summary>The second diary page has been read: it goes into the diary, and the room comes back.</summary>
    public void hideDiary()
    {
        Report("Take2Diary");
        if (ButDiary.diary1 == 0 && ButDiary.diary3 == 0) Bag.Add("Diary");
        Panel.Unblur();
        // The page is counted as found before the hotspots come back, so that the empty bucket
        // cannot be touched again for a second page and a second diary.
        ButDiary.diary2 = 1;
        colOn();
        PlaySound("paperFlip");
    }

    /// <summary>Knocking from inside room 202, the first visits only; an open diary page keeps its text.</summary>
    public IEnumerator Stuk()
    {
        yield return Wait.Seconds(7);
        PlaySound("stuklow");
        if (!DiaryOpen) Panel.Say(Tr("hallway.knock1"));
        yield return Wait.Seconds(10);
        if (!DiaryOpen) Panel.Say(Tr("hallway.knock2"));
        PlaySound("stukhight");
        textHall = 2;
    }

    private bool DiaryOpen => Engine.FindOptional("diary(Clone)") is { Removed: false };

    /// <summary>The doorbell downstairs, once the attic is done: the bible lies in the hall now.</summary>
    public IEnumerator DingTime()
    {
        yield return Wait.Seconds(3.5);
        Report("HearDingDong");
        PlaySound("DingSound");
        ButHall.bibleFound = 1;
        if (!attacking) Panel.Say(Tr("hallway.doorbell"));
    }

    /// <summary>The headless body runs down the corridor at the player: the death screen follows.</summary>
    public IEnumerator RunDeath()
    {
        if (attacking) yield break;   // a second order to die while dying changes nothing
        attacking = true;
        StopSequence(nameof(Stuk));   // no knocking text brings the panel back over the death
        Report("DieRunMan");
        PlayClip("runManDead", "attack");
        SetHotspot("runManDead", false);
        colOff();
        Bag.Close();
        Panel.HideControls();
        StopSound("headlessStuk");
        PlaySound("manDeath");
        yield return Wait.Seconds(1);
        if (Find("runManDead")?.Get<Sprite>() is { } body) body.SortingOrder = 5;
        yield return Wait.Seconds(1.5);
        Send("Canvas", "DeadStart");
    }

    /// <summary>The axe cuts the body down; after a moment the corridor is the player's again.</summary>
    public IEnumerator RunKill()
    {
        Report("KillRunMan");
        if (Find("runManDead") is { } runner)
        {
            if (runner.Get<Hotspot>() is { } h) h.Enabled = false;
            runner.ActiveSelf = false;
        }
        Bag.Close();
        Panel.HideControls();
        ShowPicture("runManKill", true);
        PlayClip("runManKill", "fall");
        StopSound("headlessStuk");
        PlaySound("manKill");
        yield return Wait.Seconds(1);
        if (Find("runManKill")?.Get<Sprite>() is { } body) body.SortingOrder = 5;
        yield return Wait.Seconds(3);
        colOn();
        Panel.ShowControls();
        // The buttons come back as the hallway offers them (the attic's and every tried door's), and
        // the room text no longer speaks of a body that has not noticed the player.
        foreach (int slot in OfferedSlots().OrderBy(s => s)) Panel.ShowButton(slot);
        Panel.Say(Tr("hallway.again"));
    }

    private void StopSound(string name) => Find(name)?.Get<SoundSource>()?.Stop();
}
