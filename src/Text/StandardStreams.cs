using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Crollan.Text;

/// <summary>
/// Whether the program was started with a standard stream at all. A stream closed by whoever started
/// the program leaves its number free, and the runtime takes it for one of its own pipes before the game
/// starts: reading it would wait forever, writing it would feed the runtime. Such a descriptor is marked
/// close-on-exec, which an inherited standard stream never is (Linux tells it in /proc; elsewhere every
/// stream counts as given).
/// </summary>
public static class StandardStreams
{
    public const int Input = 0, Output = 1;

    public static bool Given(int descriptor)
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            foreach (var line in File.ReadLines($"/proc/self/fdinfo/{descriptor}"))
                if (line.StartsWith("flags:", StringComparison.Ordinal))
                    return (Convert.ToInt32(line["flags:".Length..].Trim(), 8) & CloseOnExec) == 0;
            return true;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return true; }
    }

    /// <summary>
    /// The standard output as a plain file: the console's own writer says nothing when the program
    /// reading the game's lines has gone (a broken pipe), and the game would go on for no one.
    /// </summary>
    public static TextWriter Writer()
    {
        if (OperatingSystem.IsWindows()) return Console.Out;
        var stream = new FileStream(new SafeFileHandle(Output, ownsHandle: false), FileAccess.Write, bufferSize: 0);
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>
    /// The standard input as a plain file, read as UTF-8: in a terminal the line is edited by the
    /// terminal itself (backspace, Ctrl-U), and Ctrl-D on an empty line ends it.
    /// </summary>
    public static TextReader Reader()
    {
        if (OperatingSystem.IsWindows()) return Console.In;
        var stream = new FileStream(new SafeFileHandle(Input, ownsHandle: false), FileAccess.Read, bufferSize: 0);
        return new StreamReader(stream, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: false);
    }

    private const int CloseOnExec = 0x80000; // O_CLOEXEC, 02000000 in octal
}
