using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Pictures already drawn at a size, kept in the cache folder so that a later run (or a later visit
/// of a scene) does not draw them again: the painted backgrounds take far longer to draw than to read.
/// An entry is named by a hash of the picture file's bytes, so an edited picture is drawn afresh.
/// Every write goes to a temporary file that is renamed into place. An entry is read only when it
/// is a plain file (a pipe under its name would block the read, a folder cannot be read), and its
/// pixels only when they match the checksum kept with them; anything else is removed, so that the
/// picture is drawn and kept again. A folder that cannot keep pictures (missing and not creatable,
/// read-only, full) is said once, and the pictures are then drawn in memory for the rest of the run.
/// </summary>
public sealed class PictureStore
{
    // Bump when the way pictures are drawn or kept changes: the format is part of every folder's
    // name, so old entries are never read (the oldest go when the store is trimmed).
    private const string Format = "crollan-pictures-3";
    private const uint Magic = 0x33505243; // "CRP3"
    private readonly string? _root;
    private readonly ConcurrentDictionary<string, string> _hashes = new();
    private readonly Action<string> _report;
    private volatile string? _problem;

    /// <summary>A store in <paramref name="root"/>; null keeps nothing (every picture is drawn each run).</summary>
    public PictureStore(string? root, Action<string> report)
    {
        CacheRoot = root;
        _root = root is null ? null : Path.Combine(root, "pictures");
        _report = report;
    }

    /// <summary>Whether pictures can still be kept (false with no folder, or once keeping one failed).</summary>
    public bool Writable => _root is not null && _problem is null;

    /// <summary>Why pictures cannot be kept, once they cannot.</summary>
    public string? Problem => _problem;

    /// <summary>The cache folder the store keeps its pictures in (under "pictures"); null when it keeps none.</summary>
    public string? CacheRoot { get; }

    /// <summary>
    /// Makes sure the folder can keep pictures, by keeping a few bytes in it; false (said once) when
    /// it cannot, and from then on nothing is written.
    /// </summary>
    public bool CheckFolder()
    {
        if (!Writable) return false;
        Write(Path.Combine(_root!, "check"), s => s.WriteByte(1));
        return Writable;
    }

    /// <summary>From now on nothing is written: the pictures are drawn in memory. Said once.</summary>
    public void CannotKeep(string reason)
    {
        if (_root is null || Interlocked.CompareExchange(ref _problem, reason, null) is not null) return;
        _report($"Prepared pictures cannot be kept in {_root} ({reason.TrimEnd('.')}); the game draws them in memory instead.");
    }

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
        try { return _root is not null && Directory.Exists(_root) && Directory.EnumerateDirectories(_root).Any(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>Whether any size of this picture was ever stored (a hint that the drawing code is not needed).</summary>
    public bool HasAny(string file) => _root is not null && Directory.Exists(Folder(file));

    /// <summary>Whether a size of a picture is kept (its pixels are checked when it is read).</summary>
    public bool Has(string file, int w, int h) => _root is not null && IsPlainFile(Entry(file, w, h));

    public (float W, float H)? ReadSize(string file)
    {
        if (_root is null) return null;
        string path = Path.Combine(Folder(file), "size");
        if (ReadPlainFile(path, 256) is not { } bytes) return null;
        // "W H CHECKSUM": a size with a flipped digit would stretch every picture fitted by it.
        var parts = System.Text.Encoding.ASCII.GetString(bytes).Split(' ');
        if (parts.Length == 3 && parts[2] == SizeCheck(parts[0], parts[1])
            && float.TryParse(parts[0], CultureInfo.InvariantCulture, out float w) && float.TryParse(parts[1], CultureInfo.InvariantCulture, out float h))
            return (w, h);
        Discard(path);
        return null;
    }

    public void WriteSize(string file, float w, float h)
    {
        string ws = w.ToString(CultureInfo.InvariantCulture), hs = h.ToString(CultureInfo.InvariantCulture);
        Write(Path.Combine(Folder(file), "size"), s => s.Write(System.Text.Encoding.ASCII.GetBytes($"{ws} {hs} {SizeCheck(ws, hs)}")));
    }

    private static string SizeCheck(string w, string h) => Checksum(System.Text.Encoding.ASCII.GetBytes(w + " " + h)).ToString("x16", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the pixels of a stored size into <paramref name="pixels"/> (w*h*4 bytes); false when there
    /// is no good entry. An entry that is damaged, or not a plain file, is removed, so that it is drawn again.
    /// </summary>
    public unsafe bool TryRead(string file, int w, int h, IntPtr pixels)
    {
        if (_root is null) return false;
        string path = Entry(file, w, h);
        // Packed pixels never come out much larger than unpacked ones, whatever they show.
        long raw = (long)w * h * 4;
        var bytes = ReadPlainFile(path, raw + raw / 64 + (1 << 16));
        if (bytes is null)
        {
            if (Path.Exists(path)) Discard(path);
            return false;
        }
        if (Unpack(bytes, w, h, pixels)) return true;
        Discard(path);
        return false;
    }

    /// <summary>
    /// An entry: "CRP3", width, height, the number of bands, then for each band its rows, its packed
    /// length and the checksum of its pixels, then the packed bands one after another.
    /// </summary>
    private static unsafe bool Unpack(byte[] bytes, int w, int h, IntPtr pixels)
    {
        const int head = 16, perBand = 16;
        if (bytes.Length < head) return false;
        var fields = bytes.AsSpan();
        if (Read32(fields, 0) != Magic || (int)Read32(fields, 4) != w || (int)Read32(fields, 8) != h) return false;
        int bands = (int)Read32(fields, 12);
        if (bands < 1 || bands > h || head + (long)bands * perBand > bytes.Length) return false;
        var parts = new (int Row, int Rows, int Offset, int Length, ulong Check)[bands];
        long offset = head + bands * perBand;
        int row = 0;
        for (int i = 0; i < bands; i++)
        {
            int at = head + i * perBand;
            int rows = (int)Read32(fields, at), length = (int)Read32(fields, at + 4);
            ulong check = MemoryMarshal.Read<ulong>(fields[(at + 8)..]);
            if (rows < 1 || length < 0 || row + rows > h || offset + length > bytes.Length) return false;
            parts[i] = (row, rows, (int)offset, length, check);
            row += rows;
            offset += length;
        }
        if (row != h || offset != bytes.Length) return false;
        // Bands were packed separately so that they unpack side by side.
        bool ok = true;
        Parallel.For(0, bands, i =>
        {
            var (r, rows, o, length, check) = parts[i];
            var target = new Span<byte>((byte*)pixels + (long)r * w * 4, rows * w * 4);
            try
            {
                using var z = new ZLibStream(new MemoryStream(bytes, o, length), CompressionMode.Decompress);
                int done = 0;
                while (done < target.Length)
                {
                    int n = z.Read(target[done..]);
                    if (n == 0) { ok = false; return; }
                    done += n;
                }
            }
            catch (InvalidDataException) { ok = false; return; }
            if (Checksum(target) != check) ok = false;
        });
        return ok;
    }

    private static uint Read32(ReadOnlySpan<byte> bytes, int at) => MemoryMarshal.Read<uint>(bytes[at..]);

    /// <summary>Keeps the pixels of a size; false when they could not be kept (and from then on nothing is).</summary>
    public unsafe bool Write(string file, int w, int h, IntPtr pixels)
    {
        if (!Writable) return false;
        int bands = Math.Clamp(h / 64, 1, 16);
        int rowsPerBand = (h + bands - 1) / bands;
        bands = (h + rowsPerBand - 1) / rowsPerBand;
        var packed = new byte[bands][];
        var checks = new ulong[bands];
        Parallel.For(0, bands, i =>
        {
            int r = i * rowsPerBand, rows = Math.Min(rowsPerBand, h - r);
            var band = new ReadOnlySpan<byte>((byte*)pixels + (long)r * w * 4, rows * w * 4);
            checks[i] = Checksum(band);
            var output = new MemoryStream();
            using (var z = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
                z.Write(band);
            packed[i] = output.ToArray();
        });
        return Write(Entry(file, w, h), s =>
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
                writer.Write(checks[i]);
            }
            foreach (var p in packed) writer.Write(p);
        });
    }

    private bool Write(string path, Action<Stream> fill)
    {
        if (!Writable) return false;
        string temp = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            string folder = Path.GetDirectoryName(path)!;
            // Whatever stands in the way of an entry or its folder (a file, a folder, a link) is ours to remove.
            if (Path.Exists(folder) && !Directory.Exists(folder)) Discard(folder);
            Directory.CreateDirectory(folder);
            if (Directory.Exists(path)) Discard(path);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
                fill(stream);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            CannotKeep(e.Message);
            return false;
        }
    }

    /// <summary>Whether a path is a plain file with something in it (not a folder, a link, a pipe or a device, whose size is naught).</summary>
    private static bool IsPlainFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.LinkTarget is null && info.Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    /// <summary>The bytes of a plain file of at most <paramref name="limit"/> bytes; null for anything else.</summary>
    private static byte[]? ReadPlainFile(string path, long limit)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.LinkTarget is not null || info.Length == 0 || info.Length > limit) return null;
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Removes what stands under an entry's name: a damaged file, a pipe, a link (never what it leads to), a folder.</summary>
    private static void Discard(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null && Directory.Exists(path)) Directory.Delete(path, recursive: true);
            else File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// A 64-bit checksum of pixels, four lanes at a time so that it keeps up with the unpacking: every
    /// step is reversible, so any one changed word always changes the sum.
    /// </summary>
    public static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong p1 = 0x9E3779B185EBCA87, p2 = 0xC2B2AE3D27D4EB4F;
        static ulong Round(ulong sum, ulong word) => BitOperations.RotateLeft(sum + word * p2, 31) * p1;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        ulong a = unchecked(p1 + p2), b = p2, c = 0, d = unchecked(0UL - p1);
        int i = 0;
        for (; i + 4 <= words.Length; i += 4)
        {
            a = Round(a, words[i]);
            b = Round(b, words[i + 1]);
            c = Round(c, words[i + 2]);
            d = Round(d, words[i + 3]);
        }
        ulong sum = BitOperations.RotateLeft(a, 1) + BitOperations.RotateLeft(b, 7) + BitOperations.RotateLeft(c, 12) + BitOperations.RotateLeft(d, 18);
        for (; i < words.Length; i++) sum = Round(sum, words[i]);
        foreach (byte x in bytes[(words.Length * 8)..]) sum = (sum ^ x) * p1;
        sum ^= (ulong)bytes.Length;
        sum = (sum ^ (sum >> 33)) * p2;
        sum = (sum ^ (sum >> 29)) * p1;
        return sum ^ (sum >> 32);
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
