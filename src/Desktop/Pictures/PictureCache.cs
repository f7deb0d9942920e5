using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The pictures on the GPU, one texture per file and pixel size. Missing sizes are drawn (or read
/// from the <see cref="PictureStore"/>) on background threads; the window's thread only uploads the
/// finished pixels, a few milliseconds each, so that no frame waits for a picture to be drawn.
/// Textures not used for a while are let go when the cache grows past its budget.
/// Pictures of the rooms the player may go to next are drawn ahead into the store only, at a lower
/// priority, so that entering one reads its pictures back instead of drawing them. Once nothing is
/// left to draw, the picture files read, Skia's caches and the freed pixel buffers are handed back.
/// </summary>
public sealed class PictureCache : IDisposable
{
    public readonly record struct Key(string File, int W, int H, bool Fit);

    private sealed class Entry
    {
        public Texture2D Texture;
        public int W, H;
        public double LastUsed;
        public long Bytes => (long)W * H * 4;
    }

    private sealed record Result(Key Key, int W, int H, IntPtr Pixels, string? Error);

    private readonly Dictionary<Key, Entry> _textures = new();
    private readonly HashSet<Key> _pending = new();
    /// <summary>Pictures with a size asked for by drawing and not ready yet.</summary>
    private readonly HashSet<(string File, bool Fit)> _drawingPending = new();
    private readonly HashSet<Key> _failed = new();
    private readonly HashSet<string> _failedFiles = new();
    private readonly Dictionary<string, List<Key>> _byFile = new();
    private readonly BlockingCollection<Key> _jobs = new(new ConcurrentQueue<Key>());
    /// <summary>
    /// Pictures drawn into the store when no picture of this scene waits: first those the scenes next
    /// to this one show as they open (a click away, and a scene's first frame waits for all of them),
    /// then the rest (this scene's hidden large pictures, a note or the death screen, one at a time).
    /// </summary>
    private readonly BlockingCollection<Key> _aheadNear = new(new ConcurrentQueue<Key>()), _ahead = new(new ConcurrentQueue<Key>());
    private readonly ConcurrentDictionary<Key, bool> _askedAhead = new();
    private int _busy;
    /// <summary>Set by any picture work; cleared when the memory it used is handed back.</summary>
    private volatile bool _handBackDue;
    private long _lastWork = System.Diagnostics.Stopwatch.GetTimestamp();
    private double _trimmedAt;
    private readonly ConcurrentQueue<Result> _done = new();
    private readonly ConcurrentDictionary<string, (float W, float H)> _sizes = new();
    private readonly ConcurrentDictionary<string, object> _fileLocks = new();
    private readonly SourceShelf _sources = new(3);
    private readonly PictureStore _store;
    private readonly Action<string> _report;
    private readonly Thread[] _workers;
    private readonly int _bandCores;
    private readonly AutoResetEvent _finished = new(false);
    private long _bytes;

    private readonly PictureHelper? _helper;

    /// <param name="helper">Draws pictures in a process of its own; without one (or when it fails) they are drawn here.</param>
    public PictureCache(PictureStore store, Action<string> report, PictureHelper? helper = null)
    {
        _store = store;
        _helper = helper;
        _report = report;
        // One core stays with the window; two jobs at once keep small pictures moving past a large one.
        // Only the first worker draws ahead: the other is always free for a picture the screen waits
        // for, which a picture ahead (one helper draws one at a time, a large one for some 300 ms)
        // would otherwise keep waiting.
        _bandCores = Math.Max(1, Environment.ProcessorCount - 1);
        _workers = new Thread[2];
        for (int i = 0; i < _workers.Length; i++)
        {
            var queues = i == 0 ? new[] { _jobs, _aheadNear, _ahead } : new[] { _jobs };
            _workers[i] = new Thread(() => Work(queues)) { IsBackground = true, Name = $"pictures {i + 1}", Priority = ThreadPriority.BelowNormal };
            _workers[i].Start();
        }
    }

    /// <summary>
    /// Texture memory allowed before unused pictures are let go: about two rooms' worth at full HD.
    /// A picture let go comes back from the store in a few milliseconds.
    /// </summary>
    public long BudgetBytes { get; set; } = 24L << 20;
    public int Pending => _pending.Count;
    public PictureStore Store => _store;
    public long Bytes => _bytes;
    public int Count => _textures.Count;
    /// <summary>Pixels drawn afresh (not read from the store), for the benchmark's log.</summary>
    public int Drawn => _drawn;
    private int _drawn;

    /// <summary>Told what the background side does (which picture, for the frame or ahead, begun or done), for the benchmark's log.</summary>
    public Action<string, string>? Trace { get; set; }

    /// <summary>Whether a picture file could not be drawn (it is then left out, not waited for).</summary>
    public bool HasFailed(string file) => _failedFiles.Contains(file);

    /// <summary>The picture's own size once known (from the store or the file); null until then.</summary>
    public (float W, float H)? SizeOf(string file) => _sizes.TryGetValue(file, out var s) ? s : null;

    /// <summary>
    /// The texture for a file at a pixel size (for <paramref name="fit"/>, the largest size of the
    /// picture's shape inside the box). When that size is not ready yet it is asked for, and the
    /// nearest ready size of the same file stands in (<paramref name="exact"/> false), or nothing.
    /// </summary>
    public bool TryGet(string file, int w, int h, bool fit, double now, bool request, out Texture2D texture, out bool exact)
    {
        (w, h) = PictureRasteriser.Clamp(w, h);
        var key = new Key(file, w, h, fit);
        if (_textures.TryGetValue(key, out var e))
        {
            e.LastUsed = now;
            texture = e.Texture;
            exact = true;
            return true;
        }
        exact = false;
        // While a size of this picture is being made, no other is asked for: a picture that grows or
        // shrinks in a clip would otherwise queue a size for every frame, and everything asked for
        // later would wait behind them. The nearest ready size stands in meanwhile.
        if ((request || !_byFile.ContainsKey(file)) && !_drawingPending.Contains((file, fit)))
        {
            Request(key);
            if (_pending.Contains(key)) _drawingPending.Add((file, fit));
        }
        Entry? best = null;
        if (_byFile.TryGetValue(file, out var keys))
            foreach (var k in keys)
                if (_textures.TryGetValue(k, out var other) && (best is null || Math.Abs(other.W - w) < Math.Abs(best.W - w)))
                    best = other;
        if (best is not null)
        {
            best.LastUsed = now;
            texture = best.Texture;
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>Whether a size of a picture is on the GPU.</summary>
    public bool IsReady(string file, int w, int h, bool fit)
    {
        (w, h) = PictureRasteriser.Clamp(w, h);
        return _textures.ContainsKey(new Key(file, w, h, fit));
    }

    /// <summary>Asks for a size ahead of its first drawing (a scene's pictures when it loads); true when ready.</summary>
    public bool Prepare(string file, int w, int h, bool fit, double now)
    {
        (w, h) = PictureRasteriser.Clamp(w, h);
        var key = new Key(file, w, h, fit);
        if (_textures.TryGetValue(key, out var e)) { e.LastUsed = now; return true; }
        Request(key);
        return _failed.Contains(key);
    }

    /// <summary>
    /// Asks for a picture to be drawn into the store (not onto the GPU), after every picture the game
    /// asks for now; with <paramref name="opening"/> (a picture a scene next to this one shows as it
    /// opens) also before the others asked for so. Safe to call from any thread.
    /// </summary>
    public void PrepareAhead(string file, int w, int h, bool fit, bool opening = false)
    {
        if (!_store.Writable) return;
        (w, h) = PictureRasteriser.Clamp(w, h);
        var key = new Key(file, w, h, fit);
        if (!_askedAhead.TryAdd(key, true)) return;
        Trace?.Invoke(opening ? "picture-opening-asked" : "picture-ahead-asked", $"{Path.GetFileName(file)} {w}x{h}");
        try { (opening ? _aheadNear : _ahead).Add(key); }
        catch (InvalidOperationException) { } // closing
    }

    /// <summary>Pictures of scenes to come still waiting to be drawn into the store.</summary>
    public int AheadPending => _aheadNear.Count + _ahead.Count;

    private void Request(Key key)
    {
        if (_failed.Contains(key) || !_pending.Add(key)) return;
        _jobs.Add(key);
    }

    /// <summary>Uploads finished pictures (all of them, or until the time budget is spent); true when any arrived.</summary>
    public bool Pump(double now, double budgetMs = double.PositiveInfinity)
    {
        bool any = false;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_done.TryDequeue(out var r))
        {
            _pending.Remove(r.Key);
            _drawingPending.Remove((r.Key.File, r.Key.Fit));
            if (r.Error is not null)
            {
                _failed.Add(r.Key);
                if (_failedFiles.Add(r.Key.File)) _report(r.Error);
                continue;
            }
            Upload(r, now);
            any = true;
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds > budgetMs) break;
        }
        if (any || now - _trimmedAt > 1)
        {
            // Also a while after the last arrival: the pictures of the scene left become unused only later.
            _trimmedAt = now;
            if (Trim(now) || any) Worked();
        }
        else if (_handBackDue && _pending.Count == 0 && Volatile.Read(ref _busy) == 0 && AheadPending == 0
                 && System.Diagnostics.Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastWork)).TotalSeconds > 0.5)
        {
            // Everything asked for has arrived and nothing is being drawn: hand the memory back once.
            _handBackDue = false;
            _sources.Clear();
            MemoryRelief.HandBackSoon();
        }
        return any;
    }

    /// <summary>Blocks until every asked-for picture is on the GPU (screenshots must not depend on timing).</summary>
    public void WaitForAll(double now)
    {
        while (_pending.Count > 0)
        {
            if (!Pump(now)) _finished.WaitOne(50);
        }
    }

    private unsafe void Upload(Result r, double now)
    {
        var image = new Image { Data = (void*)r.Pixels, Width = r.W, Height = r.H, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        NativeMemory.Free((void*)r.Pixels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamped edges: a repeating texture would blend the opposite edge into the border when scaled.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var entry = new Entry { Texture = texture, W = r.W, H = r.H, LastUsed = now };
        _textures[r.Key] = entry;
        _bytes += entry.Bytes;
        if (!_byFile.TryGetValue(r.Key.File, out var keys)) _byFile[r.Key.File] = keys = new List<Key>();
        keys.Add(r.Key);
    }

    /// <summary>
    /// The textures of the frame on screen: never let go, however long the screen stays still (the
    /// renderer compares frames by texture, so a texture's name must not pass to another picture meanwhile).
    /// </summary>
    public void MarkShown(IEnumerable<uint> textures)
    {
        _shown.Clear();
        _shown.UnionWith(textures);
    }

    private readonly HashSet<uint> _shown = new();

    /// <summary>
    /// Lets go of textures unused for two seconds and not on screen: large ones at once (the last
    /// room's background comes back from the store in a few milliseconds), small ones oldest first
    /// while over the budget. True when any went.
    /// </summary>
    public bool Trim(double now)
    {
        bool any = false;
        foreach (var (key, e) in _textures.Where(p => p.Value.LastUsed < now - 2 && !_shown.Contains(p.Value.Texture.Id)).OrderBy(p => p.Value.LastUsed).ToList())
        {
            if (e.Bytes <= LargeBytes && _bytes <= BudgetBytes) continue;
            Raylib.UnloadTexture(e.Texture);
            _textures.Remove(key);
            _byFile[key.File].Remove(key);
            _bytes -= e.Bytes;
            any = true;
        }
        return any;
    }

    /// <summary>Textures above this size are not kept once unused (a quarter of a 1280x720 screen).</summary>
    public const long LargeBytes = 1280L * 720;

    // --- the background side -----------------------------------------------------------------

    private void Work(BlockingCollection<Key>[] queues)
    {
        while (!_jobs.IsCompleted)
        {
            int which;
            Key key;
            // The scene's own pictures first; those of scenes to come only when none waits, the openings
            // of the scenes next to it before the rest.
            try { which = BlockingCollection<Key>.TakeFromAny(queues, out key); }
            catch (ArgumentException) { return; } // adding has ended: the cache is closing
            catch (ObjectDisposedException) { return; }
            Interlocked.Increment(ref _busy);
            var trace = Trace;
            trace?.Invoke(which == 0 ? "picture-now" : which == 1 ? "picture-opening" : "picture-ahead", $"{Path.GetFileName(key.File)} {key.W}x{key.H}");
            try
            {
                if (which > 0)
                {
                    try { MakeAhead(key); }
                    catch (Exception e) when (e is not OutOfMemoryException) { } // the room reports it when it asks
                    continue;
                }
                Result result;
                try { result = Make(key); }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    result = new Result(key, 0, 0, IntPtr.Zero, $"The picture {key.File} cannot be drawn: {e.Message}");
                }
                _done.Enqueue(result);
                _finished.Set();
            }
            finally
            {
                trace?.Invoke("picture-done", $"{Path.GetFileName(key.File)} {key.W}x{key.H}");
                Worked();
                Interlocked.Decrement(ref _busy);
            }
        }
    }

    private void Worked()
    {
        Interlocked.Exchange(ref _lastWork, System.Diagnostics.Stopwatch.GetTimestamp());
        _handBackDue = true;
    }

    /// <summary>Draws a picture of a scene to come into the store, unless it is there already.</summary>
    private unsafe void MakeAhead(Key key)
    {
        var fileLock = _fileLocks.GetOrAdd(key.File, _ => new object());
        lock (fileLock)
        {
            int w = key.W, h = key.H;
            using var lease = new SourceLease(_sources, key.File);
            if (DrawElsewhere(key)) return;
            if (key.Fit)
            {
                var size = KnownSize(key.File) ?? Measure(key.File, lease.Source);
                (w, h) = PictureRasteriser.Fit(size.W, size.H, key.W, key.H);
            }
            if (_store.Has(key.File, w, h)) return;
            var pixels = (IntPtr)NativeMemory.Alloc((nuint)((long)w * h * 4));
            try
            {
                var source = lease.Source;
                if (KnownSize(key.File) is null) Measure(key.File, source);
                PictureRasteriser.Rasterise(source, w, h, pixels, _bandCores);
                _store.Write(key.File, w, h, pixels);
                Interlocked.Increment(ref _drawn);
            }
            finally { NativeMemory.Free((void*)pixels); }
        }
    }

    private unsafe Result Make(Key key)
    {
        var fileLock = _fileLocks.GetOrAdd(key.File, _ => new object());
        lock (fileLock)
        {
            int w = key.W, h = key.H;
            using var lease = new SourceLease(_sources, key.File);
            bool elsewhere = DrawElsewhere(key);
            if (key.Fit)
            {
                var size = KnownSize(key.File) ?? Measure(key.File, lease.Source);
                (w, h) = PictureRasteriser.Fit(size.W, size.H, key.W, key.H);
            }
            var pixels = (IntPtr)NativeMemory.Alloc((nuint)((long)w * h * 4));
            try
            {
                // A damaged entry is gone once read: the helper draws it again, else it is drawn here.
                if (!_store.TryRead(key.File, w, h, pixels) && !(elsewhere && DrawElsewhere(key) && _store.TryRead(key.File, w, h, pixels)))
                {
                    var source = lease.Source;
                    if (KnownSize(key.File) is null) Measure(key.File, source);
                    PictureRasteriser.Rasterise(source, w, h, pixels, _bandCores);
                    _store.Write(key.File, w, h, pixels);
                    Interlocked.Increment(ref _drawn);
                }
            }
            catch
            {
                NativeMemory.Free((void*)pixels);
                throw;
            }
            return new Result(key, w, h, pixels, null);
        }
    }

    /// <summary>
    /// Has the helper process draw a picture the store lacks; true when it is in the store now. False
    /// (the picture is then drawn here) when there is no helper or it failed; a picture that cannot be
    /// drawn at all throws, as drawing it here would.
    /// </summary>
    private bool DrawElsewhere(Key key)
    {
        if (_helper is not { Usable: true }) return false;
        if (KnownSize(key.File) is { } size)
        {
            var (w, h) = key.Fit ? PictureRasteriser.Fit(size.W, size.H, key.W, key.H) : (key.W, key.H);
            if (_store.Has(key.File, w, h)) return true;
        }
        if (!_helper.Draw(key.File, key.W, key.H, key.Fit)) return false;
        Interlocked.Increment(ref _drawn);
        return KnownSize(key.File) is not null;
    }

    private (float W, float H)? KnownSize(string file)
    {
        if (_sizes.TryGetValue(file, out var s)) return s;
        if (_store.ReadSize(file) is { } stored) return _sizes[file] = stored;
        return null;
    }

    private (float W, float H) Measure(string file, PictureSource source)
    {
        var size = (source.Width, source.Height);
        _sizes[file] = size;
        _store.WriteSize(file, size.Width, size.Height);
        return size;
    }

    public void Dispose()
    {
        // Pictures of scenes to come are not waited for at the end.
        while (_aheadNear.TryTake(out _) || _ahead.TryTake(out _)) { }
        _jobs.CompleteAdding();
        _aheadNear.CompleteAdding();
        _ahead.CompleteAdding();
        foreach (var t in _workers) t.Join(2000);
        while (_done.TryDequeue(out var r))
            if (r.Pixels != IntPtr.Zero) unsafe { NativeMemory.Free((void*)r.Pixels); }
        foreach (var e in _textures.Values) Raylib.UnloadTexture(e.Texture);
        _textures.Clear();
        _sources.Dispose();
    }

    /// <summary>A picture file read on first use within a job, and handed back to the shelf after it.</summary>
    private sealed class SourceLease(SourceShelf shelf, string file) : IDisposable
    {
        private PictureSource? _source;
        public PictureSource Source => _source ??= shelf.Take(file);
        public void Dispose() { if (_source is not null) shelf.Return(file, _source); }
    }

    /// <summary>
    /// The last few picture files read, so that drawing one at a new size does not read it again.
    /// A source is off the shelf while a job uses it, so that making room never frees one in use.
    /// </summary>
    private sealed class SourceShelf(int capacity) : IDisposable
    {
        private readonly LinkedList<(string File, PictureSource Source)> _shelf = new();

        public PictureSource Take(string file)
        {
            lock (_shelf)
            {
                for (var n = _shelf.First; n is not null; n = n.Next)
                    if (n.Value.File == file)
                    {
                        _shelf.Remove(n);
                        return n.Value.Source;
                    }
            }
            return PictureSource.Load(file); // outside the lock: other files go on meanwhile
        }

        public void Return(string file, PictureSource source)
        {
            lock (_shelf)
            {
                _shelf.AddFirst((file, source));
                while (_shelf.Count > capacity)
                {
                    _shelf.Last!.Value.Source.Dispose();
                    _shelf.RemoveLast();
                }
            }
        }

        /// <summary>Lets go of every picture file on the shelf (those in use come back later and stay).</summary>
        public void Clear()
        {
            lock (_shelf)
            {
                foreach (var (_, s) in _shelf) s.Dispose();
                _shelf.Clear();
            }
        }

        public void Dispose() => Clear();
    }
}
