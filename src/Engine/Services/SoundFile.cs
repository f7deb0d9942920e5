using System.Buffers.Binary;
using System.Text;

namespace Crollan.Engine;

/// <summary>
/// Reads a sound file's container in managed code before any native decoder sees it: an OGG Vorbis
/// file page by page (every page's checksum, the stream's order and end, the three Vorbis headers),
/// then through a managed decoder (NVorbis: the setup header whole and the first seconds of sound),
/// a WAV file chunk by chunk (its format and its data within the file). A damaged, cut-short or empty
/// file is told as a problem, so that the game skips it instead of handing it to a decoder that may
/// crash on it. The length read on the way serves voices that only pretend to play.
/// </summary>
public static class SoundFileInfo
{
    /// <summary>What a look at a sound file found: its length in seconds, or what is wrong with it.</summary>
    public readonly record struct Result(double Seconds, string? Problem)
    {
        public bool Playable => Problem is null;
    }

    /// <summary>Larger than any sound of the game by far; such a file is not read whole.</summary>
    public const long MaxBytes = 256L << 20;

    /// <summary>The length in seconds; 0 for a file that cannot be played.</summary>
    public static double Duration(string file) => Inspect(file).Seconds;

    /// <summary>Null when the file can be played, else a few words on what is wrong with it.</summary>
    public static string? Problem(string file) => Inspect(file).Problem;

    public static Result Inspect(string file)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) return Bad("the file does not exist");
            if (info.Length > MaxBytes) return Bad($"the file is larger than {MaxBytes >> 20} MB");
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Bad($"the file could not be read: {e.Message.TrimEnd('.')}");
        }
        // The decoder is chosen by the file's ending, so the content must match it.
        return Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".ogg" => Ogg(bytes),
            ".wav" => Wav(bytes),
            var ext => Bad($"'{ext}' is not a kind of sound file the game plays (.ogg or .wav)"),
        };
    }

    private static Result Bad(string problem) => new(0, problem);

    // --- OGG Vorbis ----------------------------------------------------------------------------

    public static Result Ogg(ReadOnlySpan<byte> b)
    {
        if (b.Length == 0) return Bad("the file is empty");
        var packets = new List<byte[]>(3);
        var packet = new List<byte>();
        bool inPacket = false, ended = false;
        uint serial = 0;
        long granule = 0;
        int page = 0;
        for (int pos = 0; pos < b.Length; page++)
        {
            if (ended) return Bad($"there are more bytes after the end of the sound (at byte {pos})");
            if (b.Length - pos < 27) return Bad($"the file ends inside page {page + 1} (cut short?)");
            var head = b.Slice(pos, 27);
            if (!head[..4].SequenceEqual("OggS"u8))
                return Bad(page == 0 ? "it is not an OGG file" : $"page {page + 1} is not where the page before it ends (damaged?)");
            if (head[4] != 0) return Bad($"page {page + 1} has an unknown OGG version {head[4]}");
            byte flags = head[5];
            long pageGranule = BinaryPrimitives.ReadInt64LittleEndian(head[6..]);
            uint pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(head[14..]);
            uint sequence = BinaryPrimitives.ReadUInt32LittleEndian(head[18..]);
            uint checksum = BinaryPrimitives.ReadUInt32LittleEndian(head[22..]);
            int segments = head[26];
            if (b.Length - pos < 27 + segments) return Bad($"the file ends inside page {page + 1} (cut short?)");
            var lacing = b.Slice(pos + 27, segments);
            int body = 0;
            foreach (byte l in lacing) body += l;
            int size = 27 + segments + body;
            if (b.Length - pos < size) return Bad($"the file ends inside page {page + 1} (cut short?)");
            if (OggCrc(b.Slice(pos, size)) != checksum) return Bad($"page {page + 1} is damaged (its checksum does not match)");

            bool first = (flags & 0x02) != 0, continued = (flags & 0x01) != 0;
            if (page == 0)
            {
                if (!first || continued) return Bad("the first page does not begin a stream");
                serial = pageSerial;
            }
            else if (first || pageSerial != serial) return Bad("the file holds more than one stream");
            if (sequence != (uint)page) return Bad($"page {page + 1} is out of order (a page is missing?)");
            if (continued != inPacket) return Bad($"page {page + 1} does not continue the packet before it");

            int at = pos + 27 + segments;
            foreach (byte l in lacing)
            {
                if (packets.Count < 3) packet.AddRange(b.Slice(at, l));
                at += l;
                inPacket = l == 255;
                if (!inPacket)
                {
                    if (packets.Count < 3) packets.Add(packet.ToArray());
                    packet.Clear();
                }
            }
            // The identification header stands alone on the first page.
            if (page == 0 && (packets.Count != 1 || inPacket)) return Bad("the first page holds more than the stream's identification");
            if (pageGranule != -1) granule = pageGranule;
            ended = (flags & 0x04) != 0;
            pos += size;
        }
        if (!ended) return Bad("the file ends before its last page (cut short?)");
        if (packets.Count < 3) return Bad("the Vorbis headers are incomplete");

        var id = packets[0];
        if (!IsVorbisHeader(id, 1) || id.Length < 30) return Bad("the stream is not Vorbis sound");
        if (BinaryPrimitives.ReadUInt32LittleEndian(id.AsSpan(7)) != 0) return Bad("the Vorbis version is unknown");
        int channels = id[11];
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(id.AsSpan(12));
        int small = id[28] & 0x0F, large = id[28] >> 4;
        if (channels is < 1 or > 8) return Bad($"{channels} channels is not a number the game plays (1 to 8)");
        if (rate is < 1000 or > 192_000) return Bad($"the sample rate {rate} is not one the game plays");
        if (small < 6 || large > 13 || small > large || (id[29] & 1) == 0) return Bad("the Vorbis identification header is damaged");
        if (!IsVorbisHeader(packets[1], 3)) return Bad("the Vorbis comment header is missing");
        if (!CommentsFit(packets[1])) return Bad("the Vorbis comment header is damaged");
        // The setup header opens with its first codebook, which starts with the letters "BCV".
        if (!IsVorbisHeader(packets[2], 5) || packets[2].Length < 11 || !packets[2].AsSpan(8, 3).SequenceEqual("BCV"u8))
            return Bad("the Vorbis setup header is missing or damaged");
        if (granule <= 0) return Bad("the file holds no sound");
        if (Undecodable(b) is { } fault) return Bad(fault);
        return new Result(granule / (double)rate, null);
    }

    /// <summary>Sound decoded in managed code before the native decoder gets the file: a few seconds' worth is plenty for a check.</summary>
    private const int DecodedSeconds = 2;

    /// <summary>
    /// Whether a managed decoder can read the stream: the native one trusts the setup header (its
    /// codebooks, floors and residues) and crashes on a damaged one that the page checksums let
    /// through. The headers are read whole and the first seconds decoded; null when all went well.
    /// </summary>
    private static string? Undecodable(ReadOnlySpan<byte> b)
    {
        try
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(b.ToArray(), writable: false), closeOnDispose: true);
            var buffer = new float[4096 * reader.Channels];
            long wanted = (long)reader.SampleRate * reader.Channels * DecodedSeconds;
            for (long read = 0; read < wanted;)
            {
                int n = reader.ReadSamples(buffer, 0, buffer.Length);
                if (n == 0) break;
                read += n;
            }
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever a damaged stream makes the decoder throw, the file is not one to play.
            return $"the Vorbis stream cannot be decoded ({e.Message.TrimEnd('.')})";
        }
    }

    /// <summary>Whether the vendor text and every comment of the comment header lie inside it, and it ends with its framing bit.</summary>
    private static bool CommentsFit(byte[] p)
    {
        long at = 7;
        bool Length(out long n)
        {
            n = 0;
            if (p.Length - at < 4) return false;
            n = BinaryPrimitives.ReadUInt32LittleEndian(p.AsSpan((int)at));
            at += 4;
            return true;
        }
        if (!Length(out long vendor) || vendor > p.Length - at) return false;
        at += vendor;
        if (!Length(out long count)) return false;
        for (long i = 0; i < count; i++)
        {
            if (!Length(out long n) || n > p.Length - at) return false;
            at += n;
        }
        return at < p.Length && (p[at] & 1) == 1;
    }

    private static bool IsVorbisHeader(byte[] p, byte type) => p.Length > 7 && p[0] == type && p.AsSpan(1, 6).SequenceEqual("vorbis"u8);

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            uint r = i << 24;
            for (int k = 0; k < 8; k++) r = (r & 0x8000_0000) != 0 ? (r << 1) ^ 0x04C1_1DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }

    /// <summary>The page checksum of OGG: CRC-32 with the polynomial 0x04C11DB7, unreflected, over the page with its checksum field as zeros.</summary>
    private static uint OggCrc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (int i = 0; i < page.Length; i++)
        {
            byte v = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ CrcTable[((crc >> 24) & 0xFF) ^ v];
        }
        return crc;
    }

    // --- WAV -------------------------------------------------------------------------------------

    public static Result Wav(ReadOnlySpan<byte> b)
    {
        if (b.Length == 0) return Bad("the file is empty");
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b.Slice(8, 4).SequenceEqual("WAVE"u8)) return Bad("it is not a WAV file");
        int blockAlign = 0, byteRate = 0;
        long data = -1;
        for (int pos = 12; pos < b.Length;)
        {
            if (b.Length - pos < 8) return Bad("the file ends inside a chunk's header (cut short?)");
            string id = Encoding.ASCII.GetString(b.Slice(pos, 4));
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(b[(pos + 4)..]);
            if (size > b.Length - pos - 8)
                return Bad(id == "data" ? "the file ends before its sound data does (cut short?)" : $"the '{id.Trim()}' chunk runs past the end of the file");
            var chunk = b.Slice(pos + 8, (int)size);
            if (id == "fmt ")
            {
                if (byteRate > 0) return Bad("the file gives its format twice");
                if (chunk.Length < 16) return Bad("the format chunk is too short");
                int tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                uint rate = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                uint bytesPerSecond = BinaryPrimitives.ReadUInt32LittleEndian(chunk[8..]);
                int align = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
                int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (tag == 0xFFFE)
                {
                    if (chunk.Length < 40) return Bad("the extended format chunk is too short");
                    tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
                bool known = (tag == 1 && bits is 8 or 16 or 24 or 32) || (tag == 3 && bits is 32 or 64);
                if (!known) return Bad($"the sample format (code {tag}, {bits} bits) is not one the game plays");
                if (channels is < 1 or > 8) return Bad($"{channels} channels is not a number the game plays (1 to 8)");
                if (rate is < 1000 or > 384_000) return Bad($"the sample rate {rate} is not one the game plays");
                if (align != channels * bits / 8 || bytesPerSecond != rate * (uint)align) return Bad("the format chunk contradicts itself (damaged?)");
                blockAlign = align;
                byteRate = (int)bytesPerSecond;
            }
            else if (id == "data")
            {
                if (byteRate == 0) return Bad("the sound data comes before its format");
                if (data < 0) data = size;
            }
            pos += 8 + (int)size + (int)(size & 1);
        }
        if (byteRate == 0) return Bad("the file gives no format");
        if (data < blockAlign) return Bad("the file holds no sound");
        return new Result(data / (double)byteRate, null);
    }
}
