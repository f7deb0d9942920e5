using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The parts of a room that its scripts show, hide and make touchable, whatever they are made of: a
/// picture in the room with a hotspot, or a close-up laid over the veil in the interface, whose
/// buttons are its hotspots. Close-ups live in the interface so that the veil of "blurAll" lies
/// under them, not over them.
/// </summary>
public static class CloseUpParts
{
    /// <summary>Shows or hides a part: its picture in the room, or the whole close-up element.</summary>
    public static void Show(GameObject? part, bool shown)
    {
        if (part is null) return;
        if (part.Get<Sprite>() is { } sprite) sprite.Shown = shown;
        else if (part.Get<UiRect>() is not null && part.Get<UiButton>() is not null) part.ActiveSelf = shown;
        else if (part.Get<UiImage>() is { } image)
        {
            image.Shown = shown;
            if (shown) part.ActiveSelf = true; // a picture that waits switched off, with its clip ready to play
        }
        else part.ActiveSelf = shown;
    }

    /// <summary>Makes a part touchable or not: its hotspot, or its button.</summary>
    public static void Touchable(GameObject? part, bool enabled)
    {
        if (part?.Get<Hotspot>() is { } spot) spot.Enabled = enabled;
        else if (part?.Get<UiButton>() is { } button) button.Clickable = enabled;
    }

    /// <summary>A close-up's button answers its touch like a hotspot: the script's touch handler runs.</summary>
    public static void BindTouch(GameObject owner, Action touched)
    {
        if (owner.Get<UiButton>() is { } button) button.AddBinding("touch", touched);
    }
}
