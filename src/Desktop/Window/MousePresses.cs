using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// Every press of the left button, as the window system delivers it. Raylib looks at the button
/// once a frame, so a press and release inside one frame (a touchpad's tap, a quick click) would be
/// lost; here the window's own button callback is chained, each press is queued with the pointer's
/// place at that moment, and the callback raylib had set is called after it, so that raylib's view of
/// the button stays as it was.
///
/// The callback setter of the window library lives inside libraylib.so but is not exported, so it is
/// found by name in the library's symbol table, relative to an exported function. Where that cannot
/// be done (another system, a stripped library) <see cref="Hooked"/> stays false and the window falls
/// back on raylib's once-a-frame look.
/// </summary>
public static unsafe class MousePresses
{
    private const int LeftButton = 0, Press = 1;

    private static readonly List<(float X, float Y)> Queue = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>True once the callback is in place: presses come from <see cref="Take"/>.</summary>
    public static bool Hooked { get; private set; }

    /// <summary>Why the callback could not be chained, when it could not (for the log).</summary>
    public static string? Failure { get; private set; }

    /// <summary>Chains the callback on the open window; call once, after the window is open.</summary>
    public static void Hook()
    {
        if (Hooked) return;
        try
        {
            Hooked = TryHook(out string? why);
            Failure = why;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EntryPointNotFoundException or DllNotFoundException)
        {
            Failure = e.Message;
        }
    }

    /// <summary>The presses since the last call, oldest first, at the pointer's places in the window.</summary>
    public static IReadOnlyList<(float X, float Y)> Take()
    {
        if (Queue.Count == 0) return Array.Empty<(float, float)>();
        var presses = Queue.ToArray();
        Queue.Clear();
        return presses;
    }

    /// <summary>Forgets the presses not yet taken (those made while a new scene was not yet on screen).</summary>
    public static void Drop() => Queue.Clear();

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        try
        {
            if (button == LeftButton && action == Press)
            {
                var at = Raylib.GetMousePosition();
                Queue.Add((at.X, at.Y));
            }
        }
        finally
        {
            if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
        }
    }

    private static bool TryHook(out string? why)
    {
        why = null;
        if (!OperatingSystem.IsLinux()) { why = "only on Linux"; return false; }
        string? file = LoadedLibraryFile("libraylib.so");
        if (file is null) { why = "libraylib.so is not among the loaded libraries"; return false; }
        var symbols = ElfSymbols.Functions(file, "GetWindowHandle", "glfwSetMouseButtonCallback", "MouseButtonCallback");
        if (symbols.Count < 3) { why = $"{file} does not name the window library's button callback"; return false; }
        if (!NativeLibrary.TryLoad(file, out nint library) || !NativeLibrary.TryGetExport(library, "GetWindowHandle", out nint exported))
        {
            why = $"{file} cannot be opened again";
            return false;
        }
        nint loadedAt = exported - (nint)symbols["GetWindowHandle"];
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(loadedAt + (nint)symbols["glfwSetMouseButtonCallback"]);
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0) { why = "the window is not open"; return false; }
        nint previous = setCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        // What was set must be raylib's own callback; anything else is put back as it was.
        if (previous != loadedAt + (nint)symbols["MouseButtonCallback"])
        {
            setCallback(window, previous);
            why = "the window's button callback is not raylib's";
            return false;
        }
        _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return true;
    }

    /// <summary>The file a loaded library of that name was mapped from, read from the process's own map.</summary>
    private static string? LoadedLibraryFile(string name)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && line.EndsWith("/" + name, StringComparison.Ordinal)) return line[slash..];
        }
        return null;
    }
}

/// <summary>The values of named functions in a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2, Function = 2;

    public static Dictionary<string, ulong> Functions(string file, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var stream = File.OpenRead(file);
        var header = Read(stream, 0, 64);
        if (header[0] != 0x7f || header[1] != (byte)'E' || header[2] != (byte)'L' || header[3] != (byte)'F' || header[4] != 2 || header[5] != 1)
            throw new InvalidDataException($"{file} is not a 64-bit little-endian ELF file.");
        long sectionsAt = (long)BitConverter.ToUInt64(header, 0x28);
        int sectionSize = BitConverter.ToUInt16(header, 0x3A), sectionCount = BitConverter.ToUInt16(header, 0x3C);
        var sections = Read(stream, sectionsAt, sectionSize * sectionCount);
        for (int i = 0; i < sectionCount; i++)
        {
            int s = i * sectionSize;
            if (BitConverter.ToUInt32(sections, s + 4) != SymbolTable) continue;
            var table = Read(stream, (long)BitConverter.ToUInt64(sections, s + 0x18), (int)BitConverter.ToUInt64(sections, s + 0x20));
            int strings = (int)BitConverter.ToUInt32(sections, s + 0x28) * sectionSize;
            var text = Read(stream, (long)BitConverter.ToUInt64(sections, strings + 0x18), (int)BitConverter.ToUInt64(sections, strings + 0x20));
            for (int at = 0; at + 24 <= table.Length; at += 24)
            {
                if ((table[at + 4] & 0xf) != Function) continue;
                int nameAt = (int)BitConverter.ToUInt32(table, at);
                int end = Array.IndexOf(text, (byte)0, nameAt);
                if (end < 0) continue;
                string name = System.Text.Encoding.ASCII.GetString(text, nameAt, end - nameAt);
                if (Array.IndexOf(names, name) >= 0) found.TryAdd(name, BitConverter.ToUInt64(table, at + 8));
            }
        }
        return found;
    }

    private static byte[] Read(FileStream stream, long offset, int count)
    {
        var bytes = new byte[count];
        stream.Position = offset;
        stream.ReadExactly(bytes);
        return bytes;
    }
}
