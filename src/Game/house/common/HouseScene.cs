using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Pictures and hotspots of the house's rooms by name, whether they are drawn in the world or, for a
/// close-up shown over the veil of "blurAll", as an interface button.
/// </summary>
internal static class HouseScene
{
    /// <summary>Shows or hides a world picture or an interface image of that name.</summary>
    public static void Show(Script script, string name, bool shown)
    {
        var obj = script.Find(name);
        if (obj?.Get<Sprite>() is { } sprite) sprite.Shown = shown;
        else if (obj?.Get<UiImage>() is { } image) image.Shown = shown;
    }

    /// <summary>
    /// Switches a hotspot, or a close-up drawn over the veil as an interface button: the button takes
    /// the touch when its image is shown and it is clickable.
    /// </summary>
    public static void Enable(Script script, string name, bool enabled)
    {
        var obj = script.Find(name);
        if (obj?.Get<Hotspot>() is { } spot) spot.Enabled = enabled;
        else if (obj?.Get<UiButton>() is { } button) button.Clickable = enabled;
    }
}
