using System.Collections.Concurrent;

namespace Crollan.Desktop;

/// <summary>
/// The lines of a reader, read on a thread of its own so that waiting for the next one can have a
/// time limit: a read on a pipe has none, and a peer that hangs would hold up its reader for good.
/// </summary>
public sealed class TimedLines
{
    private readonly BlockingCollection<string?> _lines = new();
    private volatile bool _ended;

    public TimedLines(TextReader reader, string name)
    {
        new Thread(() => ReadAll(reader)) { IsBackground = true, Name = name }.Start();
    }

    private void ReadAll(TextReader reader)
    {
        while (true)
        {
            string? line;
            // Whatever ends the reading (its end, the pipe closed, the reader disposed under it by its
            // owner) ends the lines: an exception on this thread would end the whole program.
            try { line = reader.ReadLine(); }
#pragma warning disable CA1031
            catch (Exception) { line = null; }
#pragma warning restore CA1031
            _lines.Add(line);
            if (line is null) return;
        }
    }

    /// <summary>The next line, or null once the reader has ended; false when none came within <paramref name="limit"/>.</summary>
    public bool TryRead(TimeSpan limit, out string? line)
    {
        line = null;
        if (_ended) return true;
        if (!_lines.TryTake(out line, limit)) return false;
        if (line is null) _ended = true;
        return true;
    }
}
