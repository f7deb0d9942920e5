using System.Runtime;
using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Hands memory back to the system once a burst of picture work is over: Skia's caches, the managed
/// heap (compacted, large objects included) and the C heap, whose freed pixel buffers the allocator
/// would otherwise keep for itself. It runs on a background thread, once at a time.
/// </summary>
public static partial class MemoryRelief
{
    private static int _running;

    /// <summary>Whether Skia was ever asked to draw (a run that reads every picture from the store never loads it).</summary>
    public static volatile bool SkiaUsed;

    /// <summary>Hands memory back on a background thread; asked while it runs, it runs once more after.</summary>
    public static void HandBackSoon()
    {
        Volatile.Write(ref _again, 1);
        if (Interlocked.Exchange(ref _running, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                while (Interlocked.Exchange(ref _again, 0) == 1) HandBack();
            }
            finally { Volatile.Write(ref _running, 0); }
            if (Volatile.Read(ref _again) == 1) HandBackSoon();
        }, null);
    }

    private static int _again;

    public static void HandBack()
    {
        if (SkiaUsed) PurgeSkia();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Kept apart so that a run that never drew a picture does not load Skia to purge it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void PurgeSkia() => SkiaSharp.SKGraphics.PurgeAllCaches();

    /// <summary>
    /// Large freed blocks go back to the system at once instead of raising the allocator's threshold
    /// for them (the pictures' pixel buffers are several megabytes each), and the game's many threads
    /// share two heaps instead of keeping one each with its own leftovers. Call once at start.
    /// </summary>
    public static void TuneNativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, 256 * 1024);
            mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    private const int MmapThreshold = -3, ArenaMax = -8; // M_MMAP_THRESHOLD and M_ARENA_MAX in glibc's malloc.h

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
