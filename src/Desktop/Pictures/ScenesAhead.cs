using System.Collections.Concurrent;
using System.Reflection;
using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Desktop;

/// <summary>
/// The scenes the player may go to from the one on screen, nearest first: the saved game's scene
/// (which Continue opens), the scenes named by the room's scripts in their fields (a door bound to a
/// room in the scene file, a choice button's target), then the scenes their code names (a choice
/// offered, a load asked for). Derived from the scripts themselves, so a new room needs no list.
/// </summary>
public static class ScenesAhead
{
    private static readonly ConcurrentDictionary<Type, string[]> Literals = new();
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IReadOnlyList<string> From(GameEngine engine, ContentLibrary content)
    {
        var names = new List<string>();
        void Add(string? s)
        {
            if (s is null || s == engine.CurrentSceneName || names.Contains(s)) return;
            if (content.SceneTable.IndexOf(s) >= 0 && content.HasSceneFile(s)) names.Add(s);
        }
        if (engine.Preferences.GetInt(SaveSlot.MarkerKey) == 1 && content.SceneTable.NameOf(engine.Preferences.GetInt(SaveSlot.LevelKey)) is { } saved)
            Add(saved);
        var scripts = engine.AllObjects().SelectMany(o => o.Scripts).ToList();
        foreach (var script in scripts)
            for (var t = script.GetType(); t is not null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(All & ~BindingFlags.Static))
                    if (f.FieldType == typeof(string)) Add(f.GetValue(script) as string);
        foreach (var type in scripts.Select(s => s.GetType()).Distinct())
            foreach (var s in LiteralsOf(type)) Add(s);
        return names;
    }

    /// <summary>The string constants in a script type's code, its base types' and its nested ones' (sequences and lambdas).</summary>
    public static string[] LiteralsOf(Type type) => Literals.GetOrAdd(type, t =>
    {
        var found = new HashSet<string>();
        for (var b = t; b is not null && b.Assembly != typeof(object).Assembly; b = b.BaseType) Collect(b, found);
        return found.ToArray();
    });

    private static void Collect(Type type, HashSet<string> found)
    {
        foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            byte[]? il;
            try { il = method.GetMethodBody()?.GetILAsByteArray(); }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException) { continue; }
            if (il is null) continue;
            // ldstr (0x72) takes a user-string token (0x70xxxxxx); a stray 0x72 inside another operand gives no such token.
            for (int i = 0; i + 4 < il.Length; i++)
            {
                if (il[i] != 0x72 || il[i + 4] != 0x70) continue;
                int token = BitConverter.ToInt32(il, i + 1);
                try { found.Add(method.Module.ResolveString(token)); }
                catch (ArgumentException) { }
            }
        }
        foreach (var nested in type.GetNestedTypes(All)) Collect(nested, found);
    }
}
