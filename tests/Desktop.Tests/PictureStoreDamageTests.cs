/*
 * Damages the folder of a PictureStore in many ways and checks that the store answers with a miss
 * and not with wrong data, and that it can keep the picture again afterwards. The constructor
 * makes one small SVG and an unrelated block of pixels; Write and Read pass these through the
 * store, while Entry and SizeFile work out where the store puts its files so that a test can spoil
 * them. What the store reports is gathered in one list, which has to stay empty unless the folder
 * itself is unusable.
 */
using System.Diagnostics;

namespace Crollan.Desktop.Tests;

/// <summary>A damaged cache folder: never wrong pixels, never a wait, never more than one sentence.</summary>
public sealed class PictureStoreDamageTests : IDisposable
{
    private const int W = 40, H = 130;
    private readonly string _folder = GameProcess.TempFolder("store");
    private readonly List<string> _reports = new();
    private readonly byte[] _pixels = new byte[W * H * 4];
    private readonly string _picture;

    public PictureStoreDamageTests()
    {
        _picture = Path.Combine(_folder, "moon.svg");
        File.WriteAllText(_picture, "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"40\" height=\"130\"/>");
        // Flat rows pack into back references, the noisy ones into literals: a flip can land in either.
        var noise = new Random(3);
        // A row is 160 bytes, so i / 160 is the row number. Rows 0, 3, 6 and so on are noise, the
        // others are filled with their own number: byte 170 lies in row 1 and is 1. The last row
        // is 129, which still fits a byte, and the fixed seed gives the same pixels in each run.
        for (int i = 0; i < _pixels.Length; i++) _pixels[i] = (i / (W * 4)) % 3 == 0 ? (byte)noise.Next(256) : (byte)(i / (W * 4));
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private PictureStore Store(string? root = null) => new(root ?? Path.Combine(_folder, "cache"), _reports.Add);
    /// <summary>
    /// Repeats the store's layout on disk, pictures/hash/40x130.px below the cache root, so it has
    /// to change together with the store.
    /// </summary>
    private string Entry(PictureStore store) => Path.Combine(store.CacheRoot!, "pictures", store.HashOf(_picture), $"{W}x{H}.px");
    private string SizeFile(PictureStore store) => Path.Combine(store.CacheRoot!, "pictures", store.HashOf(_picture), "size");

    private unsafe bool Write(PictureStore store)
    {
        fixed (byte* p = _pixels) return store.Write(_picture, W, H, (IntPtr)p);
    }

    private unsafe (bool Read, byte[] Pixels) Read(PictureStore store)
    {
        // A fresh buffer for each read, so pixels from an earlier one cannot pass for a result.
        var back = new byte[_pixels.Length];
        fixed (byte* b = back) return (store.TryRead(_picture, W, H, (IntPtr)b), back);
    }

    [Fact]
    public void A_flipped_bit_anywhere_in_an_entry_is_never_read_as_pixels_and_the_entry_goes()
    {
        var store = Store();
        Assert.True(Write(store));
        var entry = Entry(store);
        var good = File.ReadAllBytes(entry);
        var wrong = new List<int>();
        for (int at = 0; at < good.Length; at++)
        {
            var damaged = (byte[])good.Clone();
            // The flipped bit moves along with the position: byte 10 has bit 2 flipped. Any eight
            // bytes in a row cover all eight bits.
            damaged[at] ^= (byte)(1 << (at % 8));
            File.WriteAllBytes(entry, damaged);
            var (read, pixels) = Read(store);
            // Two things count as wrong: a read that succeeds with other pixels, and a failed read
            // that leaves the entry in place. A read that still gives the right pixels is
            // accepted.
            if (read ? !pixels.AsSpan().SequenceEqual(_pixels) : File.Exists(entry)) wrong.Add(at);
        }
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {good.Length} flipped bytes were read as pixels or left in place, the first at {wrong.FirstOrDefault()}");
        Assert.True(Write(store));
        Assert.Equal(_pixels, Read(store).Pixels);
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_flipped_bit_in_a_pictures_own_size_is_not_believed()
    {
        var store = Store();
        store.WriteSize(_picture, 1920, 1404);
        var path = SizeFile(store);
        var good = File.ReadAllBytes(path);
        for (int at = 0; at < good.Length; at++)
        {
            var damaged = (byte[])good.Clone();
            damaged[at] ^= 1;
            File.WriteAllBytes(path, damaged);
            var size = store.ReadSize(_picture);
            // Either answer will do, no size or the true one; a flip must not yield a different
            // size.
            Assert.True(size is null || size == (1920f, 1404f), $"a flip at {at} read as {size}");
        }
    }

    private static void MakePipe(string path)
    {
        // Opening a named pipe for reading blocks until someone opens it for writing, which is why
        // the test that uses one puts a time limit on the read.
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>What may stand under an entry's name instead of a plain file, and where.</summary>
    public static readonly TheoryData<string, bool> Intruders = new()
    {
        { "folder", false }, { "pipe", false }, { "link to a pipe", false }, { "link to a folder", false }, { "empty file", false },
        { "pipe", true }, { "folder", true },
    };

    [Theory]
    [MemberData(nameof(Intruders))]
    public async Task Only_a_plain_file_is_read_and_whatever_stands_in_its_place_is_replaced(string intruder, bool sizeFile)
    {
        if (OperatingSystem.IsWindows() && intruder.Contains("pipe")) return; // no named pipes in the file system there
        var store = Store();
        Assert.True(Write(store));
        store.WriteSize(_picture, W, H);
        string path = sizeFile ? SizeFile(store) : Entry(store);
        File.Delete(path);
        string elsewhere = Path.Combine(_folder, "elsewhere");
        switch (intruder)
        {
            // The file inside matters: a folder that is not empty cannot be removed by a plain
            // delete, only by a recursive one.
            case "folder": Directory.CreateDirectory(path); File.WriteAllText(Path.Combine(path, "inside"), "x"); break;
            case "pipe": MakePipe(path); break;
            case "link to a pipe": MakePipe(elsewhere); File.CreateSymbolicLink(path, elsewhere); break;
            // Here the file shows whether the store removed only the link or also emptied the
            // folder behind it.
            case "link to a folder": Directory.CreateDirectory(elsewhere); File.WriteAllText(Path.Combine(elsewhere, "kept"), "x"); Directory.CreateSymbolicLink(path, elsewhere); break;
            case "empty file": File.WriteAllBytes(path, Array.Empty<byte>()); break;
        }

        // Runs as a task of its own, so a read stuck on a pipe fails the test after 20 seconds
        // instead of hanging it.
        var reading = Task.Run(() => sizeFile ? store.ReadSize(_picture) is not null : Read(store).Read);
        Assert.True(await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(20))) == reading, $"reading waited on a {intruder}");
        Assert.False(await reading);

        // The picture is kept again in its place; what a link led to is left alone.
        if (sizeFile) store.WriteSize(_picture, W, H);
        else Assert.True(Write(store));
        // File.Exists follows links, so it would also be true for a link to a file; the missing
        // link target shows that the path itself was replaced.
        Assert.True(File.Exists(path) && new FileInfo(path).LinkTarget is null);
        if (sizeFile) Assert.Equal(((float)W, (float)H), store.ReadSize(_picture));
        else Assert.Equal(_pixels, Read(store).Pixels);
        if (intruder == "link to a folder") Assert.True(File.Exists(Path.Combine(elsewhere, "kept")));
        if (intruder == "link to a pipe") Assert.True(Path.Exists(elsewhere));
        Assert.Empty(_reports);
    }

    [Theory]
    [InlineData("under a file")]
    [InlineData("a file")]
    public void A_folder_that_cannot_keep_pictures_is_said_once_and_nothing_more_is_tried(string how)
    {
        string file = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(file, "x");
        // Either the cache root is itself a file, or it would have to lie beneath one. In both
        // cases no folder can be made there.
        var store = Store(how == "a file" ? file : Path.Combine(file, "cache"));

        Assert.False(store.CheckFolder());
        Assert.False(store.Writable);
        for (int i = 0; i < 3; i++)
        {
            Assert.False(Write(store));
            store.WriteSize(_picture, W, H);
            Assert.False(Read(store).Read);
            Assert.Null(store.ReadSize(_picture));
        }
        Assert.Contains("the game draws them in memory instead", Assert.Single(_reports));
        // The file in the way belongs to someone else and must keep its content.
        Assert.Equal("x", File.ReadAllText(file));
    }
}
