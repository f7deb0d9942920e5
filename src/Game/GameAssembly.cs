using System.Reflection;

namespace Crollan.Game;

/// <summary>The assembly that holds the game's scripts, for the engine's script registry.</summary>
public static class GameAssembly
{
    public static Assembly Scripts => typeof(GameAssembly).Assembly;
}
