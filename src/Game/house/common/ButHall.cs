using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The hall (scene 10), the ground floor of the house: a picture wider than the screen with two camera
/// views. On the left the barricaded front door, the hat rack, the first diary page, a small map and,
/// later, a bible; on the right the stairs, the reception table with the telephone, a second map and
/// the medicine cabinet. The first look to the right catches the owner running up the stairs.
/// The touches are <see cref="butHallTouch"/>'s, the telephone is <see cref="Phone"/>.
/// </summary>
[ScriptInfo("Room script of the hall, Scane10: \"Main Camera\" with CameraLeft / CameraRight, \"mrcrollan\", \"list\", \"bible\" and the hall's hotspots.")]
public sealed partial class ButHall
{
    /// <summary>Where the camera stands for the right-hand view.</summary>
    public const float RightViewX = 6.5f;

    /// <summary>The owner has been seen running upstairs (story stage 8).</summary>
    private static bool OwnerSeen => ButMenu.GameProgress > 7;

    private static readonly string[] Spots = { "leftMapSmall", "rightMapSmall", "health", "phone" };

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (OwnerSeen) Remove(Find("mrcrollan"));
        if (bibleFound != 1) Remove(Find("bible"));
        if (ButDiary.diary1 > 0) Remove(Find("list"));
        colOn();
        if (cameraHall == 1)
        {
            rightText();
            if (Find("Main Camera") is { } cam) cam.LocalPosition = new Vec2(RightViewX, 0);
        }
        else leftText();
        Send("fonSound", "fonSound");
    }

    public void Left()
    {
        cameraHall = 0;
        PlayClip("Main Camera", "CameraLeft");
        Panel.HideButton(3);
        leftText();
    }

    public void Right()
    {
        cameraHall = 1;
        PlayClip("Main Camera", "CameraRight");
        rightText();
    }

    public void leftText()
    {
        Panel.ShowChoice(4, Choice("scane10.lookRight", "Scane11"));
        Panel.Say(Tr(OwnerSeen ? "scane10.left" : "scane10.leftFirst"));
    }

    public void rightText()
    {
        Panel.ShowChoice(3, Choice("scane10.lookLeft", "Scane11"));
        Panel.ShowChoice(4, Choice("scane10.upstairs", "Scane11"));
        if (!OwnerSeen)
        {
            ButMenu.GameProgress = 8;
            StartSequence(nameof(ManGone));
            Panel.Say(Tr("scane10.rightFirst"));
        }
        else Panel.Say(Tr("scane10.right"));
    }

    /// <summary>A figure rushes up the stairs and is gone.</summary>
    public IEnumerator ManGone()
    {
        yield return Wait.Seconds(0.5);
        PlaySound("crollan");
        PlayClip("mrcrollan", "CrollanRun");
        yield return Wait.Seconds(1.5);
        Remove(Engine.FindOptional("mrcrollan"));
    }

    /// <summary>The first diary page has been read and closed: it goes into the diary.</summary>
    public void hideDiary()
    {
        Report("Take1Diary");
        if (ButDiary.diary2 == 0 && ButDiary.diary3 == 0) Bag.Add("Diary");
        Panel.Unblur();
        // The page lies on the left, but the table can be reached from the right half too.
        if (cameraHall == 1) rightText();
        else leftText();
        ButDiary.diary1 = 1;
        colOn();
        PlaySound("paperFlip");
    }

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled)
    {
        foreach (var spot in Spots) SetHotspot(spot, enabled);
        if (ButDiary.diary1 == 0) SetHotspot("list", enabled);
        if (bibleFound == 1)
        {
            SetHotspot("bible", enabled);
            if (enabled && Find("bible")?.Get<Sprite>() is { } bible) bible.Shown = true;
        }
    }
}
