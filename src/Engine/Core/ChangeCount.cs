namespace Crollan.Engine;

/// <summary>
/// Counts every visible change of one engine's scene (a property set, an object made, moved or
/// removed, a clip's step), so that a window can tell a still scene from a changing one without
/// comparing anything, and the layout keeps its places while nothing changes. Each engine has its
/// own; the objects a loader reads, which belong to no engine, count nowhere.
/// </summary>
public sealed class ChangeCount
{
    // One engine runs on one thread at a time: the window's, or the thread that sets it up before.
    private long _count;

    public long Count => _count;
    public void Mark() => _count++;
}
