using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The well glade (scene 4): an old well with a drowned arm that holds the basement key, and a
/// suitcase shut by two wheel locks. Its flags are <see cref="showHand"/> and <see cref="chemCode"/>.
/// </summary>
[ScriptInfo("Room script of the well glade, Scane4: the well's arm and the suitcase's locks.")]
public partial class ButWell
{
    /// <summary>Bare-handed reaches for the key in this visit: the first is a warning, the next one drowns.</summary>
    public int screamerCount;

    /// <summary>Where the arm stands in the well's close-up once it has shown itself.</summary>
    public static readonly Vec2 ArmRest = new(-0.49f, -0.7f);

    /// <summary>The suitcase's close-ups are drawn over the veil; on a narrow screen they shrink with the view.</summary>
    private static readonly string[] CloseUps = { "chemodanBig", "Scenariy" };

    protected override void Start()
    {
        if (ButMenu.wide == 1)
        {
            ApplyWideLayout();
            foreach (var name in CloseUps) FitToWideView(Find(name));
        }
        // Every wheel starts at 0 on a visit: what an earlier visit set, or a game played before a
        // continue, must not open a lock whose wheels show something else now.
        num1Gues = num2Gues = num3Gues = num4Gues = num5Gues = num6Gues = num7Gues = num8Gues = false;
        colOn();
        if (chemCode > 2)
        {
            Remove(Find("chemodanBig"));
            Remove(Find("close_chem"));
            ShowPicture(Find("open_chem"), true);
        }
        else if (chemCode is 1 or 2) PlayClip("chemodanBig", chemCode == 1 ? "leftIsOpen" : "rightIsOpen");
        if (showHand != 0)
        {
            var arm = Find("arm");
            if (ButMenu.GameProgress < 6)
            {
                if (arm is not null) arm.WorldPosition = ArmRest;
                StartSequence(nameof(Rotate));
            }
            else Remove(arm);
        }
        if (showHand == 2 && Find("curf") is { } curf)
        {
            if (curf.Get<Sprite>() is { } picture) picture.Colour = new Rgba(1, 1, 1, 1);
            curf.LocalScale = new Vec2(0.75f, 0.75f);
            PlayClip("curf", "rotateCrest");
        }
        mainText();
        Panel.ShowChoice(4, Choice("scane4.back", "Scane1"));
        Send("fonSound", "fonSound");
    }

    public void mainText() => Panel.Say(Tr("scane4.text"));

    public void wellText() =>
        Panel.Say(ButMenu.GameProgress < 6 || showHand == 2 ? Tr("scane4.well") : Tr("scane4.wellEmpty"));

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled)
    {
        SetHotspot("well", enabled);
        SetHotspot(chemCode < 3 ? "close_chem" : "open_chem", enabled);
    }

    // --- the arm --------------------------------------------------------------------------------

    /// <summary>The first look into the well: after a while the arm rises with the key in its palm.</summary>
    public IEnumerator Show()
    {
        // One sway is enough: a look cut short and begun again does not make the arm swing wider.
        if (!IsRunning(nameof(Rotate))) StartSequence(nameof(Rotate));
        yield return Wait.Seconds(5);
        Report("ShowHandWell");
        SetHotspot("closeWell", false);
        showHand = 1;
        PlaySound("showHand");
        PlayClip("arm", "showHand");
        Panel.Say(Tr("scane4.armRises"));
        yield return Wait.Seconds(2);
        SetHotspot("closeWell", true);
    }

    public void stopShow() => StopSequence(nameof(Show));

    /// <summary>The arm's slow sway: 6 degrees to one side and back, then to the other, every 3 s, until the scene ends.</summary>
    public IEnumerator Rotate()
    {
        while (true)
        {
            foreach (var (steps, degrees) in new[] { (15, 0.4f), (30, -0.4f), (15, 0.4f) })
                for (int i = 0; i < steps; i++)
                {
                    if (Find("arm") is { } arm) arm.LocalRotation += degrees;
                    yield return Wait.Seconds(0.05);
                }
        }
    }

    /// <summary>A bare hand in the well: the first time a warning, the second time the arm takes the player down.</summary>
    public IEnumerator Screamer()
    {
        if (screamerCount++ == 0)
        {
            Panel.Say(Tr("scane4.firstReach"));
            yield break;
        }
        Report("WellScreamer");
        Panel.HideControls();
        Bag.Close();
        SetHotspot("arm", false);
        SetHotspot("curf", false);
        SetHotspot("closeWell", false);
        PlayClip("arm", "hideHand");
        if (showHand == 2) PlayClip("curf", "hideCrest");
        var camera = Find("Main Camera")?.Get<Camera>();
        float size = 5;
        if (camera is not null) camera.OrthographicSize = size;
        while (true)
        {
            yield return Wait.Seconds(0.05);
            size -= 0.05f;
            if (size <= 3.5f) break;
            if (camera is not null) camera.OrthographicSize = size;
        }
        PlaySound("screamer");
        PlayClip("drownanim", "drownAnim");
        Send("Canvas", "DeadStart");
    }

    // --- the suitcase ---------------------------------------------------------------------------

    /// <summary>Looks at the eight wheels: a lock whose four wheels show its code springs open; both open the suitcase.</summary>
    public void checkCode()
    {
        if (num1Gues && num2Gues && num3Gues && num4Gues)
        {
            if (chemCode == 2) { chemCode = 3; OpenLock("openLeft"); openChem(); }
            else if (chemCode == 0) { chemCode = 1; OpenLock("openLeft"); }
        }
        if (num5Gues && num6Gues && num7Gues && num8Gues)
        {
            if (chemCode == 1) { chemCode = 3; OpenLock("openRight"); openChem(); }
            else if (chemCode == 0) { chemCode = 2; OpenLock("openRight"); }
        }
    }

    private void OpenLock(string clip)
    {
        PlaySound("openLock");
        PlayClip("chemodanBig", clip);
    }

    /// <summary>Both locks are open: the suitcase lies open in the glade from now on.</summary>
    public void openChem()
    {
        Report("OpenChemodan");
        Panel.Unblur();
        Panel.ShowButton(4);
        Remove(Find("chemodanBig"));
        Remove(Find("close_chem"));
        ShowPicture(Find("open_chem"), true);
        // The glade's hotspots were off while the close-up was open; the open suitcase is one of them now.
        colOn();
    }

    /// <summary>The parts drawn on a picture that come and go with it.</summary>
    private static readonly Dictionary<string, string[]> DrawnOn = new()
    {
        ["arm"] = new[] { "armKey" },
        ["chemodanBig"] = new[] { "latchLeft", "latchRight" },
        ["lockLeft"] = new[] { "claspLeft" },
        ["lockRight"] = new[] { "claspRight" },
    };

    /// <summary>Shows or hides the picture of an object, in the world or on the interface, with the parts drawn on it.</summary>
    internal static void ShowPicture(GameObject? obj, bool shown)
    {
        if (obj is null) return;
        var parts = DrawnOn.TryGetValue(obj.Name, out var names) ? names.Select(obj.FindPath) : Enumerable.Empty<GameObject?>();
        foreach (var part in parts.Prepend(obj))
        {
            if (part?.Get<Sprite>() is { } sprite) sprite.Shown = shown;
            ShowImage(part, shown);
        }
    }
}
