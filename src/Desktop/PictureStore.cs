using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Crollan.Desktop;

/// <summary>
/// Pictures already drawn at a size, kept in the cache folder so that a later run (or a later visit
/// of a scene) does not draw them again: the painted backgrounds take far longer to draw than to read.
/// An entry is named by a hash of the picture file's bytes, so an edited picture is drawn afresh.
/// Every write goes to a temporary file that is renamed into place; a damaged entry is ignored.
/// </summary>
public sealed class PictureStore
{
    // Bump when the way pictures are drawn changes, so that old entries are not used.
    private const string Format = "crollan-pictures-1";
    private const uint Magic = 0x31505243; // "CRP1"
    private readonly string? _root;
    private readonly ConcurrentDictionary<string, string> _hashes = new();
    private readonly Action<string> _report;
    private int _failures;

    /// <summary>A store in <paramref name="root"/>; null keeps nothing (every picture is drawn each run).</summary>
    public PictureStore(string? root, Action<string> report)
    {
        _root = root is null ? null : Path.Combine(root, "pictures");
        _report = report;
    }

    public bool Enabled => _root is not null && _failures < 3;

    /// <summary>The hash that names a picture file's entries (computed once per file and run).</summary>
    public string HashOf(string file) => _hashes.GetOrAdd(file, f =>
    {
        using var sha = SHA256.Create();
        sha.TransformBlock(System.Text.Encoding.UTF8.GetBytes(Format), 0, Format.Length, null, 0);
        var bytes = File.ReadAllBytes(f);
        sha.TransformFinalBlock(bytes, 0, bytes.Length);
        return Convert.ToHexString(sha.Hash!, 0, 16).ToLowerInvariant();
    });

    /// <summary>Whether any size of this picture was ever stored (a hint that the drawing code is not needed).</summary>
    public bool HasAny(string file) => Enabled && Directory.Exists(Folder(file));

    public (float W, float H)? ReadSize(string file)
    {
        if (!Enabled) return null;
        try
        {
            var parts = File.ReadAllText(Path.Combine(Folder(file), "size")).Split(' ');
            return (float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
                    float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    public void WriteSize(string file, float w, float h) =>
        Write(Path.Combine(Folder(file), "size"), s =>
        {
            using var writer = new StreamWriter(s);
            writer.Write(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{w} {h}"));
        });

    /// <summary>Reads the pixels of a stored size into <paramref name="pixels"/> (w*h*4 bytes); false when there is no good entry.</summary>
    public unsafe bool TryRead(string file, int w, int h, IntPtr pixels)
    {
        if (!Enabled) return false;
        string path = Entry(file, w, h);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            using var reader = new BinaryReader(stream);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != w || reader.ReadInt32() != h) return false;
            using var z = new ZLibStream(stream, CompressionMode.Decompress);
            var target = new Span<byte>((void*)pixels, w * h * 4);
            int done = 0;
            while (done < target.Length)
            {
                int n = z.Read(target[done..]);
                if (n == 0) return false;
                done += n;
            }
            return true;
        }
        catch (FileNotFoundException) { return false; }
        catch (DirectoryNotFoundException) { return false; }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or EndOfStreamException)
        {
            return false;
        }
    }

    public unsafe void Write(string file, int w, int h, IntPtr pixels)
    {
        if (!Enabled) return;
        var source = new UnmanagedMemoryStream((byte*)pixels, (long)w * h * 4);
        Write(Entry(file, w, h), s =>
        {
            using var writer = new BinaryWriter(s, System.Text.Encoding.UTF8, leaveOpen: true);
            writer.Write(Magic);
            writer.Write(w);
            writer.Write(h);
            writer.Flush();
            using var z = new ZLibStream(s, CompressionLevel.Fastest, leaveOpen: true);
            source.CopyTo(z);
        });
    }

    private void Write(string path, Action<Stream> fill)
    {
        string temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
                fill(stream);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            if (Interlocked.Increment(ref _failures) == 3)
                _report($"Prepared pictures cannot be kept in {_root} ({e.Message}); they are drawn afresh from now on.");
        }
    }

    /// <summary>Deletes the oldest entries while the store holds more than <paramref name="limitBytes"/>.</summary>
    public void Trim(long limitBytes)
    {
        if (_root is null || !Directory.Exists(_root)) return;
        try
        {
            var files = new DirectoryInfo(_root).EnumerateFiles("*", SearchOption.AllDirectories)
                .Where(f => f.Name != "size").OrderBy(f => f.LastWriteTimeUtc).ToList();
            long total = files.Sum(f => f.Length);
            foreach (var f in files)
            {
                if (total <= limitBytes) break;
                total -= f.Length;
                f.Delete();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private string Folder(string file) => Path.Combine(_root!, HashOf(file));
    private string Entry(string file, int w, int h) => Path.Combine(Folder(file), $"{w}x{h}.px");
}
