using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Whether a path that exists is a plain file. A pipe would hold the game at its first write until
/// something reads it, and a device is no file to keep a report in; .NET tells neither apart from a
/// file, so Linux is asked directly (statx, whose layout is the same on every processor). Elsewhere
/// every path that is not a folder counts as plain.
/// </summary>
public static partial class FileKind
{
    public static bool IsPlain(string path)
    {
        if (!OperatingSystem.IsLinux()) return true;
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0) return true; // gone, or not ours to look at: the open says why
        }
        catch (EntryPointNotFoundException) { return true; }
        int mode = BitConverter.ToUInt16(buffer, ModeOffset);
        return (mode & TypeMask) == RegularFile;
    }

    private const int AtCurrentFolder = -100, StatxType = 0x1, StatxSize = 256, ModeOffset = 28;
    private const int TypeMask = 0xF000, RegularFile = 0x8000;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte[] buffer);
}
