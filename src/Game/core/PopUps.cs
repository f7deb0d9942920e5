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
        if (canvas.FindDescendant("Fade") is { } fade && fade.Parent == canvas) made.SetSiblingIndex(fade.SiblingIndex);
        return made;
    }
}
