using System.Text;

namespace Crollan.Text;

/// <summary>
/// A file that keeps the session as the player had it: every line the game says, and every command
/// typed after "> ". It is added to, never written over, and each line is flushed as it comes, so a
/// session that ends suddenly is kept up to its last line. The name is taken as the path it spells
/// (never through a shell); a folder under it, or a folder that does not exist, is refused with the
/// reason.
/// </summary>
public sealed class Transcript : IDisposable
{
    private StreamWriter? _writer;

    private Transcript(StreamWriter writer) => _writer = writer;

    /// <summary>Why the file could no longer be written, once a write failed; null while it works.</summary>
    public string? Failure { get; private set; }

    /// <summary>Opens the file, or says why it cannot be (one sentence for the error stream).</summary>
    public static Transcript? Open(string path, out string? problem)
    {
        problem = null;
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full)) { problem = $"{full} is a folder"; return null; }
            if (Path.GetDirectoryName(full) is { } folder && !Directory.Exists(folder)) { problem = $"the folder {folder} does not exist"; return null; }
            var stream = new FileStream(full, new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read });
            return new Transcript(new StreamWriter(stream, new UTF8Encoding(false)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>A line the game said.</summary>
    public bool Said(string line) => Write(line);

    /// <summary>A command the player typed.</summary>
    public bool Typed(string line) => Write("> " + line);

    /// <summary>Writes one line; false, once and for good, when the file can no longer be written.</summary>
    private bool Write(string line)
    {
        if (_writer is null) return false;
        try
        {
            _writer.WriteLine(line);
            _writer.Flush();
            return true;
        }
        catch (IOException e)
        {
            Failure = e.Message;
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        try { _writer?.Dispose(); }
        catch (IOException) { }
        _writer = null;
    }
}
