using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Settings for a software GL driver (Mesa's llvmpipe, which a machine without a GPU driver draws
/// with). It spreads every frame over all the cores; for this game's frames, mostly a small redrawn
/// place and one copy of the screen, waking a dozen threads cost more than the drawing itself: one
/// drawing thread halves the processor time of a moving scene at the same frame rate. A GPU's
/// driver reads none of it, and a value the player set is kept.
/// </summary>
public static partial class SoftwareGl
{
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Call before the window opens: the driver reads its settings once, when it is loaded.</summary>
    public static void PreferOneThread()
    {
        // The runtime keeps its own copy of the environment: the driver reads the C library's.
        if (!OperatingSystem.IsLinux()) return;
        try { setenv(ThreadsVariable, "1", 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>A variable as native code sees it.</summary>
    public static string? Native(string name) =>
        OperatingSystem.IsLinux() ? Marshal.PtrToStringUTF8(getenv(name)) : Environment.GetEnvironmentVariable(name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr getenv(string name);
}
