using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Touches in the hallway (scene 11): a door is tried, or the key in hand is turned in it; the broom
/// is taken, which frees the note in the bucket beneath it; the headless body is met with whatever
/// the player holds, and only the axe is the right answer.
/// </summary>
[ScriptInfo("Touch script of the hallway's hotspots, Scane11: the seven doors, svabr (clip takeSvabr), vedro and runManDead.")]
public sealed class butHallwayTouch : GameScript
{
    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        switch (Owner.Name)
        {
            case "svabr": TakeBroom(held); break;
            case "vedro": ReadNote(held); break;
            case "runManDead": MeetRunner(held); break;
            default:
                if (ButHallway.DoorOf(Owner.Name) is { } door) TryDoor(door, held);
                break;
        }
    }

    private void TryDoor(ButHallway.Door door, string held)
    {
        if (!door.Locked)
        {
            // Room 201 and the bathroom simply open: the first touch finds the way.
            if (held.Length == 0) MarkTried(door);
            return;
        }
        // The office door rattles from the front when tried, from the side when an item is fumbled at it.
        string locked = door.Hotspot == "OpenCrollan" && held.Length > 0 ? "closeDoorLeft" : door.LockedSound;
        if (held.Length == 0)
        {
            MarkTried(door);
            Panel.DoorLocked();
            PlaySound(locked);
        }
        else if (held == door.Key) Unlock(door);
        else
        {
            if (ButHallway.HouseKeys.Contains(held)) Panel.WrongKey();
            else Panel.CantUse();
            PlaySound(locked);
        }
    }

    private void MarkTried(ButHallway.Door door)
    {
        if (door.Get() != 0) return;
        SetStage(door, 1);
    }

    /// <summary>
    /// Moves a door on and offers its way if that made it offered. The choices already offered are
    /// left alone: a slot shown again would run its way twice ("Go downstairs" with two steps).
    /// </summary>
    private void SetStage(ButHallway.Door door, int stage)
    {
        bool offered = ButHallway.OfferedSlots().Contains(door.Slot);
        door.Set(stage);
        if (!offered) Send("Script", "offerWay", door.Slot);
    }

    /// <summary>The right key turns: the door opens a crack and its way in is offered; the key is used up.</summary>
    private void Unlock(ButHallway.Door door)
    {
        Report(door.OpenedEvent!);
        SetStage(door, 2);
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        UseUp(door.Key!);
        Panel.DoorOpened();
        PlayClip(Owner.Name, "doorOpen");
        if (door.ProgressOnOpen is { } stage) ButMenu.GameProgress = stage;
    }

    private void TakeBroom(string held)
    {
        if (held.Length > 0) { Panel.CantUse(); return; }
        if (!BagHasRoom()) return;
        Report("TakeBroom");
        Bag.Add("Svabr");
        ButHallway.takeSvabr = 1;
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        PlayClip("svabr", "takeSvabr");
        if (ButDiary.diary2 == 0) SetHotspot("vedro", true);
        Panel.Say(Tr("hallway.broom"));
    }

    /// <summary>The page in the bucket: the second page of the janitor's diary, read over the blurred room.</summary>
    private void ReadNote(string held)
    {
        if (held.Length > 0) { Panel.CantUse(); return; }
        if (!BagHasRoom()) return;
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        if (Owner.Get<Sprite>() is { } note) note.Shown = false;
        Bag.Close();
        Panel.Blur();
        Panel.ShowDiaryPage(2);
        PlaySound("paperFlip");
    }

    private void MeetRunner(string held)
    {
        switch (held)
        {
            case "":
                Send("Script", "RunDeath");
                break;
            case "Axe":
                UseUp("Axe");
                ButHallway.manRun = 2;
                Send("Script", "colOff");
                Send("Script", "RunKill");
                break;
            case "Revolver":
                // Loaded or not, a bullet does not stop it, and the bullet is not spent.
                PlaySound(ButHall.revolverArmed == 1 ? "gunShot" : "gunEmpty");
                Send("Script", "RunDeath");
                break;
            default:
                if (ButHallway.HouseKeys.Contains(held)) Panel.Say(Tr("hallway.keyOnRunner"));
                else Panel.CantUse();
                break;
        }
    }
}
