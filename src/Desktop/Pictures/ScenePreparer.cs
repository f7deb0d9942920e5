using System.Collections.Concurrent;
using Crollan.Engine;

namespace Crollan.Desktop;

/// <summary>
/// Reads the game's other scenes ahead, on a background thread with a content library of its own,
/// and hands each finished one to the game's library between frames. Reading a room the first time
/// takes tens of milliseconds, which would otherwise fall into the frame that changes scenes.
/// While the player is in a room, it also works out the pictures of the rooms ahead at the
/// window's size and has them drawn into the picture store, so that no scene change waits for them.
/// </summary>
public sealed class ScenePreparer : IDisposable
{
    private readonly ConcurrentQueue<Template> _ready = new();
    private readonly BlockingCollection<Ahead> _ahead = new();
    private readonly PictureCache? _pictures;

    /// <summary>Scenes whose pictures to prepare at a screen size, with the camera's half height of the room on screen (0: the scene's own).</summary>
    private sealed record Ahead(IReadOnlyList<string> Scenes, int ScreenW, int ScreenH, float CameraSize);
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public ScenePreparer(ContentLibrary content, IEnumerable<string> scenes, PictureCache? pictures = null)
    {
        _pictures = pictures;
        var names = scenes.Where(n => !content.IsSceneRead(n)).ToList();
        string root = content.Root;
        var scripts = content.Scripts;
        var missing = content.MissingResource;
        _thread = new Thread(() => Read(root, scripts, missing, names)) { IsBackground = true, Name = "scenes", Priority = ThreadPriority.BelowNormal };
        _thread.Start();
    }

    private void Read(string root, ScriptRegistry scripts, Action<string, string>? missing, List<string> names)
    {
        var own = new ContentLibrary(root, scripts) { MissingResource = missing };
        // The pictures of the rooms ahead of the first scene are the most urgent of all.
        while (_ahead.TryTake(out var first)) PlanPictures(own, first);
        CompileScripts(scripts);
        foreach (var name in names)
        {
            if (_stop.IsCancellationRequested) return;
            // The rooms ahead come before the rest of the reading.
            while (_ahead.TryTake(out var ahead)) PlanPictures(own, ahead);
            // A scene with a fault is left to the game, which reports it when the player goes there.
            try { _ready.Enqueue(own.Scene(name)); }
            catch (ContentException) { }
        }
        try
        {
            foreach (var ahead in _ahead.GetConsumingEnumerable(_stop.Token)) PlanPictures(own, ahead);
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Prepares the pictures of the rooms ahead (after every picture of the room on screen).</summary>
    public void PrepareAhead(IReadOnlyList<string> scenes, int screenW, int screenH, float cameraSize)
    {
        if (_pictures is null || scenes.Count == 0) return;
        try { _ahead.Add(new Ahead(scenes, screenW, screenH, cameraSize)); }
        catch (InvalidOperationException) { } // closing
    }

    /// <summary>
    /// Asks for the pictures the scenes ahead show as they open, nearest scene first, then for the
    /// rest of theirs (hidden ones, a close-up or a note): a click on the way to the next room finds
    /// its background drawn even while the pictures behind its doors are not yet.
    /// </summary>
    private void PlanPictures(ContentLibrary own, Ahead ahead)
    {
        var layout = new UiLayout();
        var later = new List<PicturePlan.Need>();
        foreach (var name in ahead.Scenes)
        {
            if (_stop.IsCancellationRequested) return;
            Template scene;
            try { scene = own.Scene(name); }
            catch (ContentException) { continue; }
            var objects = scene.Root.SelfAndDescendants().ToList();
            // A room that changes its camera for the screen's shape does it in every room alike.
            float sceneSize = PicturePlan.CameraSize(objects);
            float size = sceneSize > 0 && ahead.CameraSize > 0 ? ahead.CameraSize : sceneSize;
            foreach (var need in PicturePlan.Of(objects, size, layout, ahead.ScreenW, ahead.ScreenH, own.ResolvePicture))
            {
                if (need.Opening) _pictures!.PrepareAhead(need.File, need.W, need.H, need.Fit, opening: true);
                else later.Add(need);
            }
        }
        foreach (var need in later) _pictures!.PrepareAhead(need.File, need.W, need.H, need.Fit);
    }

    /// <summary>
    /// Compiles the game's scripts and their message tables ahead: the
    /// first visit of a room would otherwise compile them in the frame that opens it.
    /// </summary>
    private void CompileScripts(ScriptRegistry scripts)
    {
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static
            | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        // The engine's table of each script's message handlers is built once per type, with compiled delegates.
        foreach (var type in scripts.Types.Values) MessageTable.For(type);
        // The game's own code only (its scripts and the helpers beside them): the engine under them has
        // run by the time a room opens, and compiling all of it would hold its code in memory for nothing.
        var assemblies = scripts.Types.Values.Select(t => t.Assembly).Distinct();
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
        _ahead.CompleteAdding();
        _thread.Join(1000);
        _stop.Dispose();
    }
}
