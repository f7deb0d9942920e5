using System.Collections.Concurrent;
using System.IO.Compression;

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
    private const string Format = "crollan-pictures-2";
    private const uint Magic = 0x32505243; // "CRP2"
    private readonly string? _root;
    private readonly ConcurrentDictionary<string, string> _hashes = new();
    private readonly Action<string> _report;
    private int _failures;

    /// <summary>A store in <paramref name="root"/>; null keeps nothing (every picture is drawn each run).</summary>
    public PictureStore(string? root, Action<string> report)
    {
        CacheRoot = root;
        _root = root is null ? null : Path.Combine(root, "pictures");
        _report = report;
    }

    public bool Enabled => _root is not null && _failures < 3;

    /// <summary>The cache folder the store keeps its pictures in (under "pictures"); null when it keeps none.</summary>
    public string? CacheRoot { get; }

    /// <summary>Loads the unpacking code ahead of the first picture (it costs a few tens of milliseconds once).</summary>
    public static void WarmUp()
    {
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(new byte[64]);
        packed.Position = 0;
        using var unpack = new ZLibStream(packed, CompressionMode.Decompress);
        unpack.ReadExactly(new byte[64]);
        Parallel.For(0, 2, _ => { });
    }

    /// <summary>The hash that names a picture file's entries (computed once per file and run).</summary>
    public string HashOf(string file) => _hashes.GetOrAdd(file, f => Hash(File.ReadAllBytes(f)));

    /// <summary>
    /// 128 bits of two FNV-1a hashes over the drawing format and the file: enough to tell a few
    /// thousand pictures apart, and it keeps a cryptography library out of the game's start.
    /// </summary>
    public static string Hash(ReadOnlySpan<byte> bytes)
    {
        ulong a = 0xcbf29ce484222325, b = 0x84222325cbf29ce4;
        const ulong prime = 0x100000001b3;
        foreach (char c in Format) { a = (a ^ c) * prime; b = (b ^ c) * prime; }
        foreach (byte x in bytes)
        {
            a = (a ^ x) * prime;
            b = (b ^ (byte)(x + 0x5b)) * prime;
        }
        a ^= (ulong)bytes.Length;
        return $"{a:x16}{b * prime:x16}";
    }

    /// <summary>Whether the store holds any picture at all (false on a first run).</summary>
    public bool HasAnyPicture()
    {
        try { return Enabled && Directory.Exists(_root) && Directory.EnumerateDirectories(_root!).Any(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Whether any size of this picture was ever stored (a hint that the drawing code is not needed).</summary>
    public bool HasAny(string file) => Enabled && Directory.Exists(Folder(file));

    /// <summary>Whether a size of a picture is kept (its entry is checked when it is read).</summary>
    public bool Has(string file, int w, int h) => Enabled && File.Exists(Entry(file, w, h));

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
        try
        {
            var bytes = File.ReadAllBytes(Entry(file, w, h));
            if (bytes.Length < 16) return false;
            var head = new BinaryReader(new MemoryStream(bytes));
            if (head.ReadUInt32() != Magic || head.ReadInt32() != w || head.ReadInt32() != h) return false;
            int bands = head.ReadInt32();
            if (bands < 1 || bands > h) return false;
            var parts = new (int Row, int Rows, int Offset, int Length)[bands];
            int offset = 16 + bands * 8, row = 0;
            for (int i = 0; i < bands; i++)
            {
                int rows = head.ReadInt32(), length = head.ReadInt32();
                if (rows < 1 || length < 0 || row + rows > h || offset + length > bytes.Length) return false;
                parts[i] = (row, rows, offset, length);
                row += rows;
                offset += length;
            }
            if (row != h) return false;
            // Bands were packed separately so that they unpack side by side.
            bool ok = true;
            Parallel.For(0, bands, i =>
            {
                var (r, rows, o, length) = parts[i];
                using var z = new ZLibStream(new MemoryStream(bytes, o, length), CompressionMode.Decompress);
                var target = new Span<byte>((byte*)pixels + (long)r * w * 4, rows * w * 4);
                int done = 0;
                while (done < target.Length)
                {
                    int n = z.Read(target[done..]);
                    if (n == 0) { ok = false; return; }
                    done += n;
                }
            });
            return ok;
        }
        catch (FileNotFoundException) { return false; }
        catch (DirectoryNotFoundException) { return false; }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or EndOfStreamException or AggregateException)
        {
            return false;
        }
    }

    public unsafe void Write(string file, int w, int h, IntPtr pixels)
    {
        if (!Enabled) return;
        int bands = Math.Clamp(h / 64, 1, 16);
        int rowsPerBand = (h + bands - 1) / bands;
        bands = (h + rowsPerBand - 1) / rowsPerBand;
        var packed = new byte[bands][];
        Parallel.For(0, bands, i =>
        {
            int r = i * rowsPerBand, rows = Math.Min(rowsPerBand, h - r);
            var output = new MemoryStream();
            using (var z = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
                z.Write(new ReadOnlySpan<byte>((byte*)pixels + (long)r * w * 4, rows * w * 4));
            packed[i] = output.ToArray();
        });
        Write(Entry(file, w, h), s =>
        {
            using var writer = new BinaryWriter(s, System.Text.Encoding.UTF8, leaveOpen: true);
            writer.Write(Magic);
            writer.Write(w);
            writer.Write(h);
            writer.Write(bands);
            for (int i = 0; i < bands; i++)
            {
                writer.Write(Math.Min(rowsPerBand, h - i * rowsPerBand));
                writer.Write(packed[i].Length);
            }
            foreach (var p in packed) writer.Write(p);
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
