using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Shows, hides and makes touchable the parts of a room and of its close-ups, whatever they are made of.
/// <list type="bullet">
/// <item>A thing in the world is a picture with a hotspot: it is shown when its picture is drawn and
/// touchable when its hotspot is enabled.</item>
/// <item>A close-up shown over the veil ("blur") lies in the interface, for the veil covers the world.
/// An interface part is shown when it is switched on and its picture drawn: its own image, or the image
/// of its child "picture". Showing it switches it on, so a picture that waits switched off starts its
/// clip then; hiding it switches it off, and its children and its touch go with it.</item>
/// <item>An interface button is touchable when it is clickable. Shown but not touchable, it still
/// catches the touches over it, so that nothing behind it is touched.</item>
/// </list>
/// </summary>
public static class CloseUp
{
    public static void Show(GameObject? part, bool shown)
    {
        if (part is null) return;
        if (part.Get<UiRect>() is null)
        {
            if (part.Get<Sprite>() is { } sprite) sprite.Shown = shown;
            return;
        }
        if (PictureOf(part) is { } picture) picture.Shown = shown;
        part.ActiveSelf = shown;
    }

    public static void Touchable(GameObject? part, bool touchable)
    {
        if (part?.Get<Hotspot>() is { } spot) spot.Enabled = touchable;
        else if (part?.Get<UiButton>() is { } button) button.Clickable = touchable;
    }

    /// <summary>Shows a part and makes it touchable, or hides it and takes its touch away.</summary>
    public static void ShowTouchable(GameObject? part, bool on)
    {
        Show(part, on);
        Touchable(part, on);
    }

    /// <summary>A close-up's button answers its click like a hotspot its touch: the script's touch handler runs.</summary>
    public static void BindTouch(GameObject owner, Action touched) => owner.Get<UiButton>()?.AddBinding("touch", touched);

    /// <summary>
    /// Leaves the open close-up on top, as its own way back would: the first part a touch reaches whose
    /// script can leave it, from the top of the interface down, then the hotspots of the world.
    /// </summary>
    public static bool LeaveOpen(GameEngine engine)
    {
        foreach (var o in engine.InterfaceInDrawingOrder().Reverse().ToList())
            if (o.Get<UiButton>() is not null && engine.TouchReaches(o) && Leaves(o)) return true;
        foreach (var spot in PlayerView.Hotspots(engine).ToList())
            if (PlayerView.CanTouch(engine, spot) && Leaves(spot)) return true;
        return false;
    }

    private static bool Leaves(GameObject part)
    {
        foreach (var script in part.Scripts.OfType<GameScript>().ToList())
            if (script.LeaveByKey()) return true;
        return false;
    }

    private static UiImage? PictureOf(GameObject part) =>
        part.Get<UiImage>() ?? part.FindPath("picture")?.Get<UiImage>();
}
