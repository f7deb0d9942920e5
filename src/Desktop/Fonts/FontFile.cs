/*
 * The constructor does the parsing: it finds the tables by tag, takes the line heights from hhea,
 * fills one advance per glyph from hmtx, then builds the character-to-glyph map from cmap. After
 * that Has and Advance are lookups in the map and the advance array, with no further reading of
 * the bytes. FontSet filters its characters through Has, and FontAtlases hands the same bytes to
 * raylib. Numbers in the file are big-endian, and a missing table or character map throws
 * InvalidDataException.
 */
using System.Buffers.Binary;

namespace Crollan.Desktop;

/// <summary>
/// The parts of a TrueType or OpenType font file that text layout needs: which characters it has
/// (cmap) and how far each one advances (hmtx). Advances are read in font units and scaled the way
/// raylib sizes its glyphs (ascender minus descender equals the pixel size), so that lines measured
/// here and glyphs drawn from raylib's atlas agree to the fraction of a pixel.
/// </summary>
public sealed class FontFile
{
    /// <summary>
    /// Character to glyph id. A format 12 map can store glyph 0 here, a format 4 map leaves such
    /// characters out.
    /// </summary>
    private readonly Dictionary<int, int> _glyphOf = new();
    private readonly ushort[] _advances;

    public FontFile(string path) : this(File.ReadAllBytes(path), path) { }

    /// <summary>
    /// The array is kept, not copied, so it must not change afterwards.
    /// </summary>
    public FontFile(byte[] data, string name = "font")
    {
        // Set before the tables are read, because Table slices Data and ReadCmap names the font in
        // its error.
        Data = data;
        Name = name;
        var tables = ReadTables(data, name);
        var hhea = Table(tables, "hhea", name);
        Ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        Descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        var maxp = Table(tables, "maxp", name);
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        var hmtx = Table(tables, "hmtx", name);
        _advances = new ushort[Math.Max(glyphs, 1)];
        // An hmtx record is four bytes with the advance first. Glyphs past the last record share
        // its advance: with 3 records, glyph 7 reads record 2, at byte 8.
        for (int g = 0; g < _advances.Length; g++)
        {
            int m = Math.Min(g, metrics - 1);
            _advances[g] = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(m * 4)..]);
        }
        ReadCmap(Table(tables, "cmap", name));
    }

    public string Name { get; }
    public byte[] Data { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public IEnumerable<int> Codepoints => _glyphOf.Keys;

    /// <summary>
    /// Glyph 0 is the font's missing-character glyph, so a character mapped to it counts as absent.
    /// </summary>
    public bool Has(int codepoint) => _glyphOf.TryGetValue(codepoint, out int g) && g != 0;

    /// <summary>Advance of a character at a raylib pixel size; 0 for a character the font lacks.</summary>
    public float Advance(int codepoint, float pixelSize) =>
        _glyphOf.TryGetValue(codepoint, out int g) && g < _advances.Length
            ? _advances[g] * pixelSize / (Ascender - Descender)
            : 0;

    private static Dictionary<string, (int Offset, int Length)> ReadTables(byte[] data, string name)
    {
        if (data.Length < 12) throw new InvalidDataException($"{name} is not a font file.");
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (tag != 0x00010000 && tag != 0x4F54544F /* OTTO */ && tag != 0x74727565 /* true */)
            throw new InvalidDataException($"{name} is not a TrueType or OpenType font (a font collection or web font cannot be used).");
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        var tables = new Dictionary<string, (int, int)>();
        for (int i = 0; i < count; i++)
        {
            // After the 12-byte header come 16-byte records: tag, checksum, offset, length. A
            // repeated tag keeps its last record.
            var record = data.AsSpan(12 + i * 16, 16);
            string t = System.Text.Encoding.ASCII.GetString(record[..4]);
            tables[t] = ((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }
        return tables;
    }

    private ReadOnlySpan<byte> Table(Dictionary<string, (int Offset, int Length)> tables, string tag, string name)
    {
        if (!tables.TryGetValue(tag, out var t) || t.Offset + t.Length > Data.Length)
            throw new InvalidDataException($"{name} has no '{tag}' table.");
        return Data.AsSpan(t.Offset, t.Length);
    }

    private void ReadCmap(ReadOnlySpan<byte> cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        int best = -1, bestRank = -1;
        for (int i = 0; i < count; i++)
        {
            var rec = cmap.Slice(4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(rec), encoding = BinaryPrimitives.ReadUInt16BigEndian(rec[2..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]);
            // Prefer the full Unicode table (format 12), then the basic plane (format 4).
            int rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, _, 4) => 2,
                _ => -1,
            };
            // Strictly greater, so the first of equally ranked tables wins and unranked ones are
            // never chosen.
            if (rank > bestRank) { best = offset; bestRank = rank; }
        }
        if (best < 0) throw new InvalidDataException($"{Name} has no Unicode character map.");
        var sub = cmap[best..];
        if (BinaryPrimitives.ReadUInt16BigEndian(sub) == 12)
        {
            int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
            for (int i = 0; i < groups; i++)
            {
                var g = sub.Slice(16 + i * 12, 12);
                int start = (int)BinaryPrimitives.ReadUInt32BigEndian(g), end = (int)BinaryPrimitives.ReadUInt32BigEndian(g[4..]);
                int glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(g[8..]);
                // A group maps consecutive characters to consecutive glyphs: if 0x41 starts at
                // glyph 36, 0x43 gets 38. The cap at 0x10FFFF, the last Unicode character, bounds
                // the loop.
                for (int c = start; c <= end && c <= 0x10FFFF; c++) _glyphOf[c] = glyph + (c - start);
            }
            return;
        }
        // Twice the segment count, which is also the byte length of each parallel array. Two
        // padding bytes follow the ends: with a value of 8, ends begin at 14, starts at 24, deltas
        // at 32 and range offsets at 40.
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]);
        var ends = sub[14..];
        var starts = sub[(16 + segX2)..];
        var deltas = sub[(16 + 2 * segX2)..];
        var rangeOffsets = sub[(16 + 3 * segX2)..];
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(s * 2)..]);
            short delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(s * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(s * 2)..]);
            // 0xFFFF only closes the segment list and is no character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 65536, so a negative delta works: character 65 with delta -29
                // gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the range-offset word itself into the glyph id array.
                    int at = s * 2 + rangeOffset + (c - start) * 2;
                    // The span runs on to the end of cmap, so it covers the glyph id array too; a
                    // position beyond it counts as a missing glyph.
                    glyph = at + 2 <= rangeOffsets.Length ? BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[at..]) : 0;
                    // Zero means missing and must stay zero, so delta is added only to real
                    // glyphs.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) _glyphOf[c] = glyph;
            }
        }
    }
}
