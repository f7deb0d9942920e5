using System.Diagnostics;
using System.Globalization;

namespace Crollan.Desktop;

/// <summary>
/// Measurements for bench/desktop: one line per frame and per event, times in milliseconds since the
/// process started. Written only when asked for with --bench-log. A log that cannot be written (a full
/// disk) is told once and written no more: the game goes on, and ends with exit code 1.
/// </summary>
public sealed class BenchLog : IDisposable
{
    private StreamWriter? _out;
    private readonly Action<string> _report;
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public BenchLog(string? path, Action<string> report)
    {
        _report = report;
        if (path is null) return;
        Write(() => _out = new StreamWriter(path, append: false) { AutoFlush = false });
    }

    public bool Enabled => _out is not null;

    /// <summary>Some of the log could not be written.</summary>
    public bool Failed { get; private set; }

    private void Write(Action write)
    {
        if (Failed) return;
        try { write(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed = true;
            _report($"--bench-log: the log could not be written ({e.Message.TrimEnd('.')}); the measurements stop there.");
            var broken = _out;
            _out = null;
            // What is still buffered cannot be written either: let it go with the writer.
            try { broken?.Dispose(); }
            catch (IOException) { }
        }
    }

    /// <summary>Milliseconds since the process was started (before the runtime was loaded).</summary>
    public static double SinceStart => (DateTime.UtcNow - ProcessStart).TotalMilliseconds;

    /// <summary>
    /// A frame: how long its work took (without the wait for the next one), whether it was drawn, and
    /// whether a changed frame is being held back while its pictures are prepared.
    /// </summary>
    public void Frame(double workMs, bool drawn, bool holding, string scene, string parts)
    {
        if (_out is not { } o) return;
        lock (o) Write(() => o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame {SinceStart:0.00} {workMs:0.000} {(drawn ? 1 : 0)} {(holding ? 1 : 0)} {scene} {parts}")));
    }

    public void Event(string name, string detail = "")
    {
        if (_out is not { } o) return;
        lock (o)
            Write(() =>
            {
                o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {SinceStart:0.00} {detail}").TrimEnd());
                o.Flush();
            });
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
        if (_out is not { } o) return;
        var gc = GC.GetGCMemoryInfo();
        Write(() =>
        {
            o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"managed-memory-kb {SinceStart:0.00} {gc.TotalCommittedBytes / 1024} {gc.HeapSizeBytes / 1024}"));
            o.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak-memory-kb {SinceStart:0.00} {PeakMemoryKb()}"));
            o.Dispose();
        });
        _out = null;
    }
}
