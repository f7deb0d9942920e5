using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Crollan.Engine;

/// <summary>
/// The methods of a script type that named messages can reach, built once per type.
/// A method takes no argument or one (text, whole number, number, truth value, list).
/// </summary>
public sealed class MessageTable
{
    public sealed record Handler(string Name, Type? Parameter, bool IsSequence, Func<Script, object?, object?> Invoke);

    private static readonly ConcurrentDictionary<Type, MessageTable> Tables = new();
    private readonly Dictionary<string, Handler> _handlers;

    private MessageTable(Dictionary<string, Handler> handlers) => _handlers = handlers;

    public static MessageTable For(Type scriptType) => Tables.GetOrAdd(scriptType, Build);

    public bool TryGet(string name, out Handler handler) => _handlers.TryGetValue(name, out handler!);
    public IEnumerable<string> Names => _handlers.Keys;

    private static MessageTable Build(Type type)
    {
        var handlers = new Dictionary<string, Handler>();
        for (var t = type; t is not null && t != typeof(Script) && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.IsSpecialName || m.IsGenericMethodDefinition || m.Name.Contains('<')) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1 || (ps.Length == 1 && !IsSupported(ps[0].ParameterType))) continue;
                if (handlers.TryGetValue(m.Name, out var existing))
                {
                    // A derived class's method hides the base one; among overloads the one-argument form wins.
                    if (existing.Parameter is not null || ps.Length == 0) continue;
                }
                handlers[m.Name] = Compile(m, ps.Length == 1 ? ps[0].ParameterType : null);
            }
        }
        return new MessageTable(handlers);
    }

    private static bool IsSupported(Type p) =>
        p == typeof(string) || p == typeof(int) || p == typeof(float) || p == typeof(double) || p == typeof(bool)
        || p == typeof(object) || p == typeof(object[]) || p == typeof(string[]);

    private static Handler Compile(MethodInfo m, Type? parameter)
    {
        // Reflection's own invoker: the runtime makes it fast once a method is called more than once,
        // and the thousands of script methods that are never sent a message cost nothing.
        Func<Script, object?, object?> invoke = parameter is null
            ? (target, _) => m.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null)
            : (target, arg) => m.Invoke(target, BindingFlags.DoNotWrapExceptions, null, new[] { ConvertArgument(arg, parameter) }, null);
        return new Handler(m.Name, parameter, typeof(IEnumerator).IsAssignableFrom(m.ReturnType), invoke);
    }

    /// <summary>Turns a message argument into the type the method asks for; what cannot be read becomes the type's empty value.</summary>
    internal static object? ConvertArgument(object? value, Type to)
    {
        if (value is not null && to.IsInstanceOfType(value)) return value;
        var inv = CultureInfo.InvariantCulture;
        if (to == typeof(string)) return value switch { null => null, float f => f.ToString(inv), double d => d.ToString(inv), _ => value.ToString() };
        if (to == typeof(int))
            return value switch
            {
                int i => i,
                float f => (int)f,
                double d => (int)d,
                bool b => b ? 1 : 0,
                string s when int.TryParse(s.Trim(), NumberStyles.Integer, inv, out int r) => r,
                _ => 0,
            };
        if (to == typeof(float) || to == typeof(double))
        {
            double d = value switch
            {
                int i => i,
                float f => f,
                double x => x,
                string s when double.TryParse(s.Trim(), NumberStyles.Float, inv, out double r) => r,
                _ => 0,
            };
            return to == typeof(float) ? (object)(float)d : d;
        }
        if (to == typeof(bool)) return value switch { bool b => b, int i => i != 0, string s => s == "true" || s == "1", _ => false };
        if (to == typeof(object[])) return value switch { null => Array.Empty<object>(), IEnumerable e and not string => e.Cast<object>().ToArray(), _ => new[] { value } };
        if (to == typeof(string[]))
            return value switch
            {
                null => Array.Empty<string>(),
                IEnumerable e and not string => e.Cast<object?>().Select(o => Convert.ToString(o, inv) ?? "").ToArray(),
                _ => new[] { value.ToString() ?? "" },
            };
        return value;
    }
}
