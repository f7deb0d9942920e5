using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Touches in room 201 on "bobina", "scalpel", "picture", "doll" and "201_icon". The reel and the
/// scalpel go into the bag (the room goes still for two seconds while they are taken), the crooked
/// picture is looked at and then falls to bare the safe, and the doll flashes a woman in the window
/// at the first touch and kills at the second.
/// </summary>
[ScriptInfo("Touch script of room 201, Scane13, on \"bobina\", \"scalpel\", \"picture\", \"doll\" and \"201_icon\"; the picture's fall calls pictureFall.")]
public sealed class But201Touch : GameScript
{
    /// <summary>Drawing order of the doll's lunge over everything in the room.</summary>
    public const int ScreamerOrder = 500;

    protected override void Touched()
    {
        string held = inven.invObjName ?? "";
        if (Owner.Name == "201_icon")
        {
            Panel.StrangeSign();
            if (held.Length > 0) Panel.CantUse();
            return;
        }
        if (held.Length > 0)
        {
            Panel.CantUse();
            return;
        }
        switch (Owner.Name)
        {
            case "bobina": Take("Take1Bobina", "Bobina1", "takeBobina", "scane13.reelTaken", () => ButBobina.bobina1 = 1); break;
            case "scalpel": Take("TakeScalpel", "Scalpel", "takeScalpel", "scane13.scalpelTaken", () => ButBobina.scalpel = 1); break;
            case "picture": TouchPicture(); break;
            case "doll": TouchDoll(); break;
        }
    }

    private void Take(string eventName, string item, string clip, string textKey, Action markTaken)
    {
        if (!BagHasRoom()) return;
        Report(eventName);
        Send("Script", "colOff");
        StartSequence(nameof(waitScalpelBobina), ClipSeconds(Owner.Name, clip));
        Bag.Add(item);
        Owner.Get<Animator>()?.Play(clip);
        markTaken();
        Panel.Say(Tr(textKey));
    }

    private void TouchPicture()
    {
        if (ButBobina.picture == 0)
        {
            Panel.Say(Tr("scane13.pictureLook"));
            ButBobina.picture = 1;
            return;
        }
        Report("PictureFall");
        SetHotspot("safe", true);
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        PlayClip("AnchorPic", "pictureDown");
        PlaySound("squeakPicture");
        Panel.Say(Tr("scane13.pictureFalls"));
        ButBobina.picture = 2;
    }

    private void TouchDoll()
    {
        if (ButBobina.showDoll == 2)
        {
            Report("TouchDoll");
            ButBobina.showDoll = 3;
            Panel.Say(Tr("scane13.dollTouched"));
            StartSequence(nameof(ShowWoman));
            return;
        }
        Report("Doll201Screamer");
        // The room's hotspots go off with the doll's own: one lunge, one death screen.
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        Send("Script", "colOff");
        Bag.Close();
        Panel.HideControls();
        Find("flyscr")?.Get<Animator>()?.PlayDefault();
        Send("Script", "stopBobina");
        StartSequence(nameof(ShowScreamer));
    }

    /// <summary>The picture hits the floor (an event at the end of its fall).</summary>
    public void pictureFall() => PlaySound("fallPicture");

    /// <summary>The room stays still while an item is being taken, for as long as its clip takes.</summary>
    public IEnumerator waitScalpelBobina(double seconds)
    {
        yield return Wait.Held(seconds);
        Send("Script", "colOn");
    }

    /// <summary>Thunder, and for a blink a woman's shape in the lightning at the window.</summary>
    public IEnumerator ShowWoman()
    {
        PlaySound("lightning");
        if (!GentleScares.Glow(Engine, Find("woman"), 0.05f)) CloseUp.Show(Find("woman"), true);
        yield return Wait.Seconds(0.05);
        if (!GentleScares.Glowing(Find("woman"))) CloseUp.Show(Find("woman"), false);
    }

    /// <summary>The doll leaps from the bed into the player's face; the death screen follows.</summary>
    public IEnumerator ShowScreamer()
    {
        yield return Wait.Seconds(0.5);
        if (Find("flyscr") is { } fly)
        {
            fly.LocalPosition = Vec2.Zero;
            if (fly.Get<Sprite>() is { } face) face.SortingOrder = ScreamerOrder;
        }
        if (Owner.Get<Sprite>() is { } doll) doll.Shown = false;
        Send("Canvas", "DeadStart");
        PlaySound("screamer");
    }
}
