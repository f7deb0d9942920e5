using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What the player sees while holding the reveal key: every hotspot a touch could reach now, each with
/// its short name in the current language ("spot.Scene.Object", or "spot.Object" for a name shared by
/// every room).
/// </summary>
public static class HotspotNames
{
    public sealed record Revealed(ReachableSpot Reach, string Name)
    {
        public GameObject Object => Reach.Object;
        public Vec2 Anchor => Reach.Anchor;
    }

    public static IReadOnlyList<Revealed> Reveal(GameEngine engine) =>
        HotspotReach.Find(engine).Select(s => new Revealed(s, NameOf(engine, s.Object))).ToList();

    /// <summary>The hotspot's short name; empty when the language is not one of the four or the tables lack it.</summary>
    public static string NameOf(GameEngine engine, GameObject spot) =>
        engine.Texts.Get(ButMenu.lang, $"spot.{engine.CurrentSceneName}.{spot.Name}")
        ?? engine.Texts.Get(ButMenu.lang, $"spot.{spot.Name}") ?? "";
}
