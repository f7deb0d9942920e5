/*
 * Builds a lookup from class name to type once, in the constructor, by scanning the given
 * assemblies plus the engine's own for concrete Script classes; TryGet and Types only read it
 * afterwards.
 */
using System.Reflection;

namespace Crollan.Engine;

/// <summary>The script classes that scene files may attach, found by their class names.</summary>
public sealed class ScriptRegistry
{
    private readonly Dictionary<string, Type> _types = new();

    public ScriptRegistry(params Assembly[] assemblies)
    {
        foreach (var asm in assemblies.Append(typeof(ScriptRegistry).Assembly).Distinct())
            foreach (var t in asm.GetTypes())
                if (!t.IsAbstract && typeof(Script).IsAssignableFrom(t))
                {
                    // Keys leave out the namespace, so A.Door and B.Door collide here and
                    // construction stops.
                    if (_types.TryGetValue(t.Name, out var other) && other != t)
                        throw new InvalidOperationException($"Two scripts are named {t.Name}: {other.FullName} and {t.FullName}.");
                    _types[t.Name] = t;
                }
    }

    public IReadOnlyDictionary<string, Type> Types => _types;
    public bool TryGet(string name, out Type type) => _types.TryGetValue(name, out type!);
}
