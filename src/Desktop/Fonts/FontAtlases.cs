using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>One font family rasterised at one pixel size: raylib's glyph atlas and a character index.</summary>
public sealed class FontAtlas
{
    public required Font Font { get; init; }
    public required int Size { get; init; }
    public required Dictionary<int, int> Index { get; init; }
    public double LastUsed { get; set; }

    /// <summary>The glyph for a character, or the question mark's for one the font lacks.</summary>
    public int GlyphOf(int codepoint) =>
        Index.TryGetValue(codepoint, out int i) ? i : Index.TryGetValue('?', out int q) ? q : -1;
}

/// <summary>
/// Glyph atlases per family and size. Text is drawn from an atlas made at (nearly) its own size, so
/// that letters stay sharp: sizes are rounded up to a ladder of steps 6 % apart, and an atlas is never
/// scaled up. Glyphs are rasterised on a background thread; the window's thread only uploads them.
/// </summary>
public sealed class FontAtlases : IDisposable
{
    private const int Padding = 4;
    private readonly record struct Key(string Family, int Size);
    private sealed unsafe class Result(Key key, GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count)
    {
        public Key Key { get; } = key;
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public Image Atlas { get; } = atlas;
        public int Count { get; } = count;
    }

    private readonly FontSet _fonts;
    private readonly Dictionary<string, IntPtr> _fileData = new();
    private readonly Dictionary<Key, FontAtlas> _atlases = new();
    private readonly HashSet<Key> _pending = new();
    private readonly BlockingCollection<Key> _jobs = new(new ConcurrentQueue<Key>());
    private readonly ConcurrentQueue<Result> _done = new();
    private readonly AutoResetEvent _finished = new(false);
    private readonly Thread[] _workers;

    /// <summary>Whether atlases keep one byte of coverage a pixel (see <see cref="CoverageTexture"/>); settled when the window is open.</summary>
    private volatile bool _coverageOnly;

    /// <summary>Call once the window is open: from then on atlases are made at one byte a pixel where the GPU allows it.</summary>
    public void WindowOpened() => _coverageOnly = CoverageTexture.Supported;

    public FontAtlases(FontSet fonts)
    {
        _fonts = fonts;
        // Raylib reads glyphs from the file's bytes in place; they stay in native memory for the run.
        foreach (var family in FontSet.Files.Keys)
        {
            var data = fonts.Font(family).Data;
            unsafe
            {
                var p = (IntPtr)NativeMemory.Alloc((nuint)data.Length);
                Marshal.Copy(data, 0, p, data.Length);
                _fileData[family] = p;
            }
        }
        // A scene asks for a handful of sizes at once; a few threads make them side by side.
        _workers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
        for (int i = 0; i < _workers.Length; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = $"glyphs {i + 1}" };
            _workers[i].Start();
        }
    }

    public int Pending => _pending.Count;
    /// <summary>Atlases kept before the least recently used ones go.</summary>
    public int Capacity { get; set; } = 24;

    /// <summary>The atlas size for a pixel size: whole pixels up to 28, then steps of about 6 %.</summary>
    public static int SizeFor(float pixelSize)
    {
        int px = Math.Max(6, (int)MathF.Ceiling(pixelSize - 0.01f));
        if (px <= 28) return px;
        int s = 28;
        while (s < px) s = (int)MathF.Ceiling(s * 1.06f);
        return s;
    }

    /// <summary>The atlas for a family at a size; while it is being made, the nearest ready size stands in.</summary>
    public FontAtlas? TryGet(string family, float pixelSize, double now, out bool exact)
    {
        var key = new Key(FontSet.Family(family), SizeFor(pixelSize));
        _wanted.Add(key);
        if (_atlases.TryGetValue(key, out var atlas))
        {
            atlas.LastUsed = now;
            exact = true;
            return atlas;
        }
        exact = false;
        Request(key);
        FontAtlas? best = null;
        foreach (var (k, a) in _atlases)
            if (k.Family == key.Family && (best is null || Math.Abs(a.Size - key.Size) < Math.Abs(best.Size - key.Size)))
                best = a;
        if (best is not null) best.LastUsed = now;
        return best;
    }

    public bool Prepare(string family, float pixelSize, double now)
    {
        var key = new Key(FontSet.Family(family), SizeFor(pixelSize));
        _wanted.Add(key);
        if (_atlases.TryGetValue(key, out var atlas)) { atlas.LastUsed = now; return true; }
        Request(key);
        return false;
    }

    private void Request(Key key)
    {
        if (_pending.Add(key)) _jobs.Add(key);
    }

    public unsafe bool Pump(double now)
    {
        bool any = false;
        while (_done.TryDequeue(out var r))
        {
            _pending.Remove(r.Key);
            var texture = Raylib.LoadTextureFromImage(r.Atlas);
            if (r.Atlas.Format == PixelFormat.UncompressedGrayscale) CoverageTexture.ReadAsAlpha(texture);
            Raylib.UnloadImage(r.Atlas);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            var font = new Font { BaseSize = r.Key.Size, GlyphCount = r.Count, GlyphPadding = Padding, Texture = texture, Recs = r.Recs, Glyphs = r.Glyphs };
            var index = new Dictionary<int, int>(r.Count);
            for (int i = 0; i < r.Count; i++) index[r.Glyphs[i].Value] = i;
            _atlases[r.Key] = new FontAtlas { Font = font, Size = r.Key.Size, Index = index, LastUsed = now };
            any = true;
        }
        if (any && _atlases.Count > Capacity)
            foreach (var (k, a) in _atlases.OrderBy(p => p.Value.LastUsed).Take(_atlases.Count - Capacity).ToList())
            {
                if (a.LastUsed >= now - 1) break;
                if (_shown.Contains(a)) continue;
                Raylib.UnloadFont(a.Font);
                _atlases.Remove(k);
            }
        // Large atlases (a title's letters) go once unused: they come back in a few milliseconds.
        if (now - _trimmedAt > 1)
        {
            _trimmedAt = now;
            bool freed = false;
            foreach (var (k, a) in _atlases.Where(p => p.Value.LastUsed < now - 2 && !_shown.Contains(p.Value) && !_wanted.Contains(p.Key)).ToList())
            {
                if ((long)a.Font.Texture.Width * a.Font.Texture.Height < LargeBytes) continue;
                Raylib.UnloadFont(a.Font);
                _atlases.Remove(k);
                freed = true;
            }
            if (freed) MemoryRelief.HandBackSoon();
        }
        return any;
    }

    /// <summary>Atlases of this many pixels or more are let go once unused for a while.</summary>
    private const long LargeBytes = 1L << 20;
    private double _trimmedAt;
    private readonly HashSet<FontAtlas> _shown = new();
    /// <summary>The atlases the scene on screen has asked for (shown or hidden texts): kept while it lasts.</summary>
    private readonly HashSet<Key> _wanted = new();

    /// <summary>A new scene: the atlases the last one asked for may go once unused.</summary>
    public void ForgetWanted() => _wanted.Clear();

    /// <summary>The atlases of the frame on screen, which are kept however long the screen stays still.</summary>
    public void MarkShown(IEnumerable<FontAtlas> atlases)
    {
        _shown.Clear();
        _shown.UnionWith(atlases);
    }

    public void WaitForAll(double now)
    {
        while (_pending.Count > 0)
            if (!Pump(now)) _finished.WaitOne(50);
    }

    private unsafe void Work()
    {
        foreach (var key in _jobs.GetConsumingEnumerable())
        {
            var cps = _fonts.Codepoints(key.Family);
            int size = _fonts.Font(key.Family).Data.Length;
            GlyphInfo* glyphs;
            fixed (int* c = cps)
                glyphs = Raylib.LoadFontData((byte*)_fileData[key.Family], size, key.Size, c, cps.Length, FontType.Default);
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, key.Size, Padding, 0);
            // The atlas holds every glyph; the separate glyph images are not needed after it.
            for (int i = 0; i < cps.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            if (_coverageOnly) CoverageTexture.KeepCoverage(ref atlas);
            _done.Enqueue(new Result(key, glyphs, recs, atlas, cps.Length));
            _finished.Set();
        }
    }

    public unsafe void Dispose()
    {
        _jobs.CompleteAdding();
        foreach (var t in _workers) t.Join(2000);
        foreach (var a in _atlases.Values) Raylib.UnloadFont(a.Font);
        _atlases.Clear();
        foreach (var p in _fileData.Values) NativeMemory.Free((void*)p);
        _fileData.Clear();
    }
}
