using System.Diagnostics;
using System.Globalization;

namespace Crollan.Desktop;

/// <summary>
/// Measurements for bench/desktop: one line per frame and per event, times in milliseconds since the
/// process started. Written only when asked for with --bench-log.
/// </summary>
public sealed class BenchLog : IDisposable
{
    private readonly StreamWriter? _out;
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public BenchLog(string? path)
    {
        if (path is null) return;
        _out = new StreamWriter(path, append: false) { AutoFlush = false };
    }

    public bool Enabled => _out is not null;

    /// <summary>Milliseconds since the process was started (before the runtime was loaded).</summary>
    public static double SinceStart => (DateTime.UtcNow - ProcessStart).TotalMilliseconds;

    /// <summary>
    /// A frame: how long its work took (without the wait for the next one), whether it was drawn, and
    /// whether a changed frame is being held back while its pictures are prepared.
    /// </summary>
    public void Frame(double workMs, bool drawn, bool holding, string scene, string parts)
    {
        if (_out is null) return;
        lock (_out) _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {SinceStart:0.00} {workMs:0.000} {(drawn ? 1 : 0)} {(holding ? 1 : 0)} {scene} {parts}"));
    }

    public void Event(string name, string detail = "")
    {
        if (_out is null) return;
        lock (_out)
        {
            _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {SinceStart:0.00} {detail}").TrimEnd());
            _out.Flush();
        }
    }

    /// <summary>The most memory the process has held (VmHWM on Linux), in kilobytes.</summary>
    public static long PeakMemoryKb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return Process.GetCurrentProcess().PeakWorkingSet64 / 1024;
    }

    public void Dispose()
    {
        if (_out is null) return;
        var gc = GC.GetGCMemoryInfo();
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"managed-memory-kb {SinceStart:0.00} {gc.TotalCommittedBytes / 1024} {gc.HeapSizeBytes / 1024}"));
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak-memory-kb {SinceStart:0.00} {PeakMemoryKb()}"));
        _out.Dispose();
    }
}
