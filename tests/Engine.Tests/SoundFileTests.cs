using System.Globalization;
namespace Crollan.Engine.Tests;

/// <summary>The look at a sound file that comes before any native decoder: every good sound passes, every damaged one is told.</summary>
public sealed class SoundFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case a folder of its
    /// own. Dispose deletes it with all that the case wrote.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "crollan-sounds-" + Guid.NewGuid().ToString("N"));

    public SoundFileTests() => Directory.CreateDirectory(_dir);
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static string Fixture_(string name) => Path.Combine(Fixture.ContentDir, "resources", "sounds", name);

    [Fact]
    public void Every_sound_of_the_game_and_of_the_fixtures_can_be_played()
    {
        var files = Directory.GetFiles(Path.Combine(ContentLibrary.Locate(), "resources"), "*.*", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(Path.Combine(Fixture.ContentDir, "resources"), "*.*", SearchOption.AllDirectories))
            .Where(f => ContentLibrary.SoundExtensions.Contains(Path.GetExtension(f)))
            .ToList();
        // Assert.All passes on an empty list, so a wrong folder or extension filter would go
        // unseen without this line.
        Assert.NotEmpty(files);
        Assert.All(files, f =>
        {
            var r = SoundFileInfo.Inspect(f);
            Assert.True(r.Playable, $"{f}: {r.Problem}");
            Assert.True(r.Seconds > 0, f);
        });
    }

    /// <summary>Ways a sound file gets damaged: (name, made from which good file, how).</summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { "empty ogg", "drip.ogg", "empty" },
        { "random bytes as ogg", "drip.ogg", "random" },
        { "ogg cut in half", "drip.ogg", "half" },
        { "ogg cut after its headers", "drip.ogg", "cut:200" },
        { "ogg cut one byte short", "drip.ogg", "short" },
        { "ogg with a byte changed in the middle", "drip.ogg", "flip" },
        { "ogg with a header byte changed", "drip.ogg", "flip:40" },
        { "ogg with noise after its end", "drip.ogg", "tail" },
        { "wav under an ogg name", "hum.wav", "as:.ogg" },
        { "empty wav", "hum.wav", "empty" },
        { "random bytes as wav", "hum.wav", "random" },
        { "wav cut in half", "hum.wav", "half" },
        { "wav cut inside its format", "hum.wav", "cut:30" },
        { "wav whose format lies", "hum.wav", "flip:32" },
        { "ogg under a wav name", "drip.ogg", "as:.wav" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_sound_is_told_and_never_reaches_the_decoder(string what, string source, string how)
    {
        var good = File.ReadAllBytes(Fixture_(source));
        string ext = Path.GetExtension(source);
        byte[] bad;
        switch (how.Split(':'))
        {
            case ["empty"]: bad = Array.Empty<byte>(); break;
            case ["random"]: bad = new byte[good.Length]; new Random(7).NextBytes(bad); break;
            case ["half"]: bad = good[..(good.Length / 2)]; break;
            case ["short"]: bad = good[..^1]; break;
            case ["cut", var n]: bad = good[..int.Parse(n, CultureInfo.InvariantCulture)]; break;
            case ["flip"]: bad = (byte[])good.Clone(); bad[good.Length / 2] ^= 0x5A; break;
            case ["flip", var n]: bad = (byte[])good.Clone(); bad[int.Parse(n, CultureInfo.InvariantCulture)] ^= 0x5A; break;
            case ["tail"]: bad = good.Concat(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }).ToArray(); break;
            case ["as", var e]: bad = good; ext = e; break;
            default: throw new ArgumentException(how);
        }
        string file = Path.Combine(_dir, "ok" + ext);
        File.WriteAllBytes(file, bad);

        var result = SoundFileInfo.Inspect(file);

        Assert.False(result.Playable, what);
        Assert.False(string.IsNullOrWhiteSpace(result.Problem));
        Assert.Equal(0, result.Seconds);
    }

    /// <summary>The OGG page checksum, so that a test can damage what lies under it and still pass the page check.</summary>
    private static void Reseal(byte[] ogg, int page, int size)
    {
        // The checksum is defined over the page with its own four bytes set to zero, so they are
        // cleared before the sum.
        ogg.AsSpan(page + 22, 4).Clear();
        uint crc = 0;
        for (int i = page; i < page + size; i++)
        {
            crc ^= (uint)ogg[i] << 24;
            // This CRC runs from the highest bit down and starts at zero, so the common reflected
            // CRC-32 routines give another result.
            for (int k = 0; k < 8; k++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }
        BitConverter.TryWriteBytes(ogg.AsSpan(page + 22), crc);
    }

    [Theory]
    [InlineData(7, 0xFF, "comment header")]                              // the vendor text claims to run past its header
    [InlineData(0, 0x04, "comment header")]                              // the packet is of another kind
    public void A_vorbis_header_damaged_under_a_sound_checksum_is_told(int offset, byte value, string told)
    {
        var ogg = File.ReadAllBytes(Fixture_("drip.ogg"));
        // A page is a 27-byte header, whose last byte counts the segments, then one length byte
        // per segment, then the body. One segment of 30 bytes gives 27 + 1 + 30 = 58, the start of
        // the next page.
        int second = 27 + ogg[26] + ogg.Skip(27).Take(ogg[26]).Sum(b => b);  // the page after the identification
        int segments = ogg[second + 26], size = 27 + segments + ogg.Skip(second + 27).Take(segments).Sum(b => b);
        // Offset 0 is the packet's type byte and 1 to 6 spell "vorbis"; 7 is the low byte of the
        // vendor length, so 0xFF claims at least 255 bytes. Reseal must come after this write.
        ogg[second + 27 + segments + offset] = value;
        Reseal(ogg, second, size);
        string file = Path.Combine(_dir, "ok.ogg");
        File.WriteAllBytes(file, ogg);

        Assert.Contains(told, SoundFileInfo.Problem(file));
    }

    /// <summary>
    /// The setup header damaged where only a decoder looks (the number of codebooks, the first
    /// codebook's size, the closing bit), the pages sealed again: a native decoder that trusts the header
    /// would crash on it; the managed one refuses it first.
    /// </summary>
    [Theory]
    [InlineData(7, 0xFF)]     // the number of codebooks, far more than the header holds
    [InlineData(15, 0xFF)]    // its number of entries
    [InlineData(-1, 0x00)]    // the framing bit at the header's end
    public void A_setup_header_damaged_under_a_sound_checksum_is_refused_in_managed_code(int offset, byte value)
    {
        var ogg = File.ReadAllBytes(Fixture_("drip.ogg"));
        int second = 27 + ogg[26] + ogg.Skip(27).Take(ogg[26]).Sum(b => b);  // the page after the identification
        int segments = ogg[second + 26], size = 27 + segments + ogg.Skip(second + 27).Take(segments).Sum(b => b);
        // The comment header comes first on that page; the setup header follows it (here all on the page).
        var lacing = ogg.AsSpan(second + 27, segments).ToArray();
        int comment = 0, lace = 0;
        do comment += lacing[lace]; while (lacing[lace++] == 255);
        int setup = second + 27 + segments + comment, setupEnd = second + size;
        Assert.Equal("\u0005vorbis", System.Text.Encoding.ASCII.GetString(ogg, setup, 7));
        Assert.Equal("BCV", System.Text.Encoding.ASCII.GetString(ogg, setup + 8, 3));
        ogg[offset >= 0 ? setup + offset : setupEnd + offset] = value;
        Reseal(ogg, second, size);
        string file = Path.Combine(_dir, "ok.ogg");
        File.WriteAllBytes(file, ogg);

        var result = SoundFileInfo.Inspect(file);
        Assert.False(result.Playable);
        Assert.Contains("cannot be decoded", result.Problem);
    }

    [Fact]
    public void A_sound_that_is_not_there_or_of_another_kind_is_told()
    {
        Assert.Contains("does not exist", SoundFileInfo.Problem(Path.Combine(_dir, "gone.ogg")));
        File.Copy(Fixture_("drip.ogg"), Path.Combine(_dir, "drip.mp3"));
        Assert.Contains("'.mp3'", SoundFileInfo.Problem(Path.Combine(_dir, "drip.mp3")));
    }
}
