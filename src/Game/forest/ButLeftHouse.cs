using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The left side of the house (scene 8): a body tied to a tree, a meat hook in it and a note pinned to
/// it. The first look comes with a sting; later visits find what the player left behind.
/// </summary>
[ScriptInfo("Room script of the left side of the house, Scane8; the hotspots \"hook\", \"list\" and the large note \"away_full\"; the sound \"FirstLook\".")]
public sealed partial class ButLeftHouse : GameScript
{
    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (ButRightHouse.HookTaken) Remove(Find("hook"));
        int seen = listHint;
        if (seen == 0)
        {
            listHint = 1;
            PlaySound("FirstLook");
        }

        // Once read, the note lies in the grass: it and its close-up go, and its words have nowhere to be written.
        if (seen > 1)
        {
            Remove(Find("list"));
            Remove(Find("away_full"));
        }
        else SetLabel("awayWords", Tr("scane8.noteWords"));
        colOn();
        string key = seen switch
        {
            0 => "scane8.first",
            1 => "scane8.body",
            _ => ButRightHouse.HookTaken ? "scane8.body" : "scane8.noteInGrass",
        };
        Panel.Say(Tr(key));
        Panel.ShowChoice(4, Choice("house.back", "Scane6"));
        Send("fonSound", "fonSound");
    }

    public void colOn()
    {
        if (ButRightHouse.hangHookTake <= 1) SetHotspot("hook", true);
        if (listHint <= 1) SetHotspot("list", true);
    }

    public void colOff()
    {
        SetHotspot("hook", false);
        SetHotspot("list", false);
    }
}

/// <summary>The hook, the pinned note and the note held up close, which a touch puts down again.</summary>
[ScriptInfo("Touch script of \"hook\" (clip takeHook), \"list\" (clip takeList) and the large note \"away_full\" (clips ShowList, HideList) of Scane8.")]
public sealed class leftHouseTouch : GameScript
{
    /// <summary>The large note is an interface picture over the blur: its button is its touch.</summary>
    protected override void Start() => Bind(Owner, "touch", Touched);

    protected override void Touched()
    {
        if (ItemInHand) { Panel.CantUse(); return; }
        switch (Owner.Name)
        {
            case "hook": TakeHook(); break;
            case "list": ReadNote(); break;
            case "away_full": PutNoteDown(); break;
        }
    }

    private void TakeHook()
    {
        if (!BagHasRoom()) return;
        Report("TakeHook");
        Bag.Add("Hook");
        ButRightHouse.TakeHook();
        PlaySound("hook");
        PlayClip("hook", "takeHook");
        Panel.Say(Tr("scane8.hookTaken"));
    }

    private void ReadNote()
    {
        Report("SawAwayList");
        ButLeftHouse.listHint = 2;
        PlaySound("list");
        PlayClip("list", "takeList");
        PlayClip("away_full", "ShowList");
        Bag.Close();
        Panel.Blur();
    }

    private void PutNoteDown()
    {
        PlayClip("away_full", "HideList");
        Panel.Unblur();
        Panel.Say(Tr("scane8.noteRead"));
    }
}
