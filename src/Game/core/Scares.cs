using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The house's full-screen scares, the white flashes and the loudest stings, in one table: the scare
/// tests sample the faces' clips, the caption strip steps aside while a face shows, and the softened
/// scares fade the faces in, keep the flashes dark and lower the stings.
/// </summary>
public static class Scares
{
    /// <summary>
    /// A face that leaps at the player: the scene, the object whose clip shows it, the clip, the
    /// picture (a path from the owner's scene root), and when it first fills the view (a face that flies
    /// in from a point in the room fills it once it lands).
    /// </summary>
    public sealed record Face(string Scene, string Owner, string Clip, string Picture, float From);

    public static readonly IReadOnlyList<Face> Faces =
    [
        new("Scane2", "woman_screamer", "showWoman", "woman_screamer", 0),
        new("Scane3", "womanScreamer", "showWoman", "womanScreamer", 0),
        new("Scane4", "drownanim", "drownAnim", "drownanim", 0),
        new("Scane5", "manLunge", "lunge", "manLunge", 0.22f),
        new("Scane9", "man", "approach", "man/manFace", 0),
        new("Scane11", "runManDead", "attack", "runManDead/runScare", 0),
        new("Scane12", "GhostAnim", "ShowGhost", "GhostAnim/ghostFace", 0),
        new("Scane13", "flyscr", "fly", "flyscr", 0.5f),
        new("Scane15", "Screamer", "lunge", "Screamer", 0),
        new("Scane16", "screamer", "showScreamer", "screamer", 0),
        new("Scane18", "wormScare", "wormStrike", "wormScare", 0),
        new("Scane20", "head", "AnimHead", "head", 0.18f),
    ];

    /// <summary>The white flashes of light over the whole view, by scene (the death screen's red one is everywhere).</summary>
    public static readonly IReadOnlyList<(string Scene, string Picture)> Flashes =
    [
        ("", "DeadFlash"),
        ("Scane9", "White"),
        ("Scane11", "runManDead/killFlash"),
        ("Scane14", "screamer"),
        ("Scane19", "White"),
    ];

    /// <summary>The stings that scream loudest; softened they play at <see cref="SoftStingGain"/>.</summary>
    public static readonly IReadOnlyList<string> Stings =
    [
        "womanScream", "wellScreamer", "manScreamer", "dollScreamer", "janitorScreamer", "headlessAttack",
        "basementScream", "room203Scream", "room202Screamer", "endScreem", "bathHeadSting", "deathSting",
        "atticWormStrike", "officeCrollanDeath", "officeDemienDeath", "pianoDrop", "dinnerBodyFall",
    ];

    public const float SoftStingGain = 0.45f;

    /// <summary>An object by a path from the scene's top ("man/manFace"), if the scene has it.</summary>
    public static GameObject? At(GameEngine e, string path) =>
        path.Split('/', 2) is var p && e.FindOptional(p[0]) is { } top ? p.Length == 1 ? top : top.FindPath(p[1]) : null;

    /// <summary>Whether a face of the room's scares is on the screen now.</summary>
    public static bool FaceShowing(GameEngine e)
    {
        foreach (var face in Faces)
        {
            if (face.Scene != e.CurrentSceneName || At(e, face.Picture) is not { } picture) continue;
            if (picture.Get<Sprite>() is { Visible: true } || picture.Get<UiImage>() is { Visible: true }) return true;
        }
        return false;
    }
}
