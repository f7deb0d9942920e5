using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The parts of the house's close-ups that the touch scripts switch: a thing's picture and its touch.
/// A thing in the room is a world picture with a hotspot. A big view that opens over the blurred room
/// is an interface button (so that it is drawn above the blur) whose picture is its child "picture";
/// its touch is the button being there at all, so that a big view can take a touch with its picture
/// already hidden (the bible's first page, once the bullet is out).
/// </summary>
public static class CloseUpView
{
    public static void SetPicture(GameObject? thing, bool shown)
    {
        if (thing is null) return;
        if (thing.Get<Sprite>() is { } sprite) sprite.Shown = shown;
        else if (PictureOf(thing) is { } image) image.Shown = shown;
    }

    /// <summary>A big view's picture is its child "picture"; a plain interface picture is its own image.</summary>
    private static UiImage? PictureOf(GameObject thing) =>
        thing.Get<UiButton>() is not null ? thing.FindPath("picture")?.Get<UiImage>() : thing.Get<UiImage>();

    public static void SetTouch(GameObject? thing, bool enabled)
    {
        if (thing is null) return;
        if (thing.Get<Hotspot>() is { } spot) spot.Enabled = enabled;
        else if (thing.Get<UiButton>() is not null) thing.ActiveSelf = enabled;
    }

    /// <summary>Shows or hides a thing together with its touch.</summary>
    public static void Show(GameObject? thing, bool shown)
    {
        SetPicture(thing, shown);
        SetTouch(thing, shown);
    }
}
