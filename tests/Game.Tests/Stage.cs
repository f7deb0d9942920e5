using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// A stand-in room script for the stage scenes: it records the messages that the panel, the bag, the
/// pause menu and the death screen send to a room.
/// </summary>
public sealed class StageRoom : GameScript
{
    public static readonly List<string> Received = new();

    public void tryRun() => Received.Add(nameof(tryRun));
    public void Left() => Received.Add(nameof(Left));
    public void Right() => Received.Add(nameof(Right));
    public void Screamer() => Received.Add(nameof(Screamer));
    public void RunDeath() => Received.Add(nameof(RunDeath));
    public void DeathDemien() => Received.Add(nameof(DeathDemien));
    public void colOn() => Received.Add(nameof(colOn));
    public void colOff() => Received.Add(nameof(colOff));
    public void hideDiary() => Received.Add(nameof(hideDiary));
    public void ShowTutorial() => Received.Add(nameof(ShowTutorial));
}

/// <summary>
/// The real content with a few rooms replaced by bare stage rooms at the real rooms' indices (the
/// frame, the death screen, the door sounds and a recording room script), so that the panel's
/// per-room rules are played apart from what the rooms' own scripts do. Made once per test run: the
/// scenes, templates and texts are copied, the pictures and sounds (most of the content's size) are
/// the real ones through a link.
/// </summary>
public static class Stage
{
    private static readonly Lazy<string> Dir = new(Build);
    public static string ContentDir => Dir.Value;

    private static string Build()
    {
        string real = ContentLibrary.Locate();
        string dir = Path.Combine(Path.GetTempPath(), $"crollan-stage-{Environment.ProcessId}");
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        Directory.CreateDirectory(dir);
        foreach (var f in Directory.GetFiles(real)) File.Copy(f, Path.Combine(dir, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(real))
        {
            string to = Path.Combine(dir, Path.GetFileName(d));
            if (Path.GetFileName(d) == "resources") LinkOrCopy(d, to);
            else CopyDir(d, to);
        }
        string stageScenes = Path.Combine(AppContext.BaseDirectory, "stage");
        foreach (var file in Directory.GetFiles(stageScenes, "*.yaml"))
            File.Copy(file, Path.Combine(dir, "scenes", Path.GetFileName(file)), overwrite: true);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        };
        return dir;
    }

    /// <summary>A link to a folder where the system allows one (Windows may not, without developer mode), else a copy.</summary>
    private static void LinkOrCopy(string from, string to)
    {
        try { Directory.CreateSymbolicLink(to, from); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { CopyDir(from, to); }
    }

    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        foreach (var d in Directory.GetDirectories(from)) CopyDir(d, Path.Combine(to, Path.GetFileName(d)));
    }

    /// <summary>Opens a stage room (its index decides the panel's rules) in the given language.</summary>
    public static HeadlessDriver Room(string scene, int lang = 2, MemoryPreferences? prefs = null, int width = 1280, int height = 720)
    {
        GameState.ResetProcess();
        StageRoom.Received.Clear();
        ButMenu.lang = lang;
        var d = new HeadlessDriver(CrollanHouse.Definition, Play.NoteSeen(prefs), width, height, contentDir: ContentDir, moreScripts: typeof(StageRoom).Assembly);
        d.Start(scene);
        d.Wait(0.7);
        return d;
    }

    public static void Send(this HeadlessDriver d, string obj, string message, object? arg = null)
    {
        d.Engine.Send(obj, message, arg);
        d.Engine.EndOfFrame();
    }

    public static object[] Entry(string label, string target) => new object[] { label, target };
}
