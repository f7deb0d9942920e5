using System.Collections.Concurrent;
using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>
/// Reads the game's other scenes ahead, on a background thread with a content library of its own,
/// and hands each finished one to the game's library between frames. Reading a room the first time
/// takes tens of milliseconds, which would otherwise fall into the frame that changes scenes.
/// </summary>
public sealed class ScenePreparer : IDisposable
{
    private readonly ConcurrentQueue<Template> _ready = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public ScenePreparer(ContentLibrary content, IEnumerable<string> scenes)
    {
        var names = scenes.Where(n => !content.IsSceneRead(n)).ToList();
        string root = content.Root;
        var scripts = content.Scripts;
        var missing = content.MissingResource;
        _thread = new Thread(() => Read(root, scripts, missing, names)) { IsBackground = true, Name = "scenes", Priority = ThreadPriority.BelowNormal };
        _thread.Start();
    }

    private void Read(string root, ScriptRegistry scripts, Action<string, string>? missing, List<string> names)
    {
        CompileScripts(scripts);
        var own = new ContentLibrary(root, scripts) { MissingResource = missing };
        foreach (var name in names)
        {
            if (_stop.IsCancellationRequested) return;
            // A scene with a fault is left to the game, which reports it when the player goes there.
            try { _ready.Enqueue(Changes.Unobserved(() => own.Scene(name))); }
            catch (ContentException) { }
        }
    }

    /// <summary>
    /// Compiles the game's scripts (and the engine under them) and their message tables ahead: the
    /// first visit of a room would otherwise compile them in the frame that opens it.
    /// </summary>
    private void CompileScripts(ScriptRegistry scripts)
    {
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static
            | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        // The engine's table of each script's message handlers is built once per type, with compiled delegates.
        foreach (var type in scripts.Types.Values) MessageTable.For(type);
        var assemblies = scripts.Types.Values.Select(t => t.Assembly).Append(typeof(GameEngine).Assembly).Distinct();
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()))
        {
            if (_stop.IsCancellationRequested) return;
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(all).Cast<System.Reflection.MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try { System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException) { }
            }
        }
    }

    /// <summary>Gives the scenes read so far to the game's library; call between frames on the window's thread.</summary>
    public void HandOver(ContentLibrary content)
    {
        while (_ready.TryDequeue(out var scene)) content.AddPreparedScene(scene);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join(1000);
        _stop.Dispose();
    }
}
