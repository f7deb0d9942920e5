using Crollan.Engine;

namespace Crollan.Game;

/// <summary>Pop-ups made on demand over whatever the canvas shows (the menu, a room, the pause menu).</summary>
public static class PopUps
{
    /// <summary>
    /// Makes a template under "Canvas", on top of everything but the fade, which stays drawn over it
    /// as over the pause menu. Null when there is no canvas or no such template.
    /// </summary>
    public static GameObject? OverCanvas(GameEngine engine, string template)
    {
        if (engine.FindOptional("Canvas") is not { } canvas || engine.Instantiate(template, canvas) is not { } made) return null;
        UnderFade(made);
        return made;
    }

    /// <summary>
    /// Puts a pop-up just under the canvas's fade, wherever the room placed its own things after it
    /// (the office's last pages lie over the fade): so pop-ups opened one over another keep that order.
    /// False when its parent has no fade.
    /// </summary>
    public static bool UnderFade(GameObject made)
    {
        if (made.Parent?.Children.FirstOrDefault(o => o.Name == "Fade") is not { } fade) return false;
        // The index counts once the pop-up has left its place.
        made.SetSiblingIndex(made.SiblingIndex < fade.SiblingIndex ? fade.SiblingIndex - 1 : fade.SiblingIndex);
        return true;
    }
}
