using System.Globalization;
using System.Runtime.InteropServices;

namespace Crollan.Desktop;

/// <summary>
/// Draws pictures into the store in a process of its own (the game's executable started with
/// --draw-pictures), so that the SVG reader and Skia, with the code and buffers they bring, never
/// enter the game's process: the game reads the finished pixels back from the store as on any later
/// run. The helper ends by itself after a few idle seconds and gives back all it used; it is started
/// again when the next picture needs drawing. No answer is waited for longer than
/// <see cref="AnswerSeconds"/>: a helper that hangs (stopped, or stuck) is ended, and the game draws
/// that picture itself, as it does all of them when the helper cannot run.
/// </summary>
public sealed class PictureHelper : IDisposable
{
    /// <summary>The helper ends after this long without a picture to draw.</summary>
    public const double IdleSeconds = 4;
    /// <summary>A helper this long without a request hands back the memory its last pictures used.</summary>
    private const double PauseSeconds = 0.3;
    /// <summary>
    /// The longest wait for one picture: a fresh helper's start, the SVG reader's first use and the
    /// largest picture take about a second together, a few on a machine that is busy.
    /// </summary>
    public const double AnswerSeconds = 5;
    private readonly PictureStore _store;
    private readonly string _cacheRoot;
    private readonly Action<string> _report;
    private readonly Slot[] _slots;
    private int _failures;
    private bool _disposed;

    private readonly (string File, string[] Arguments)? _command;

    /// <summary>One helper process; whoever talks to it holds the slot's lock.</summary>
    private sealed class Slot
    {
        public ChildProcess? Process;
    }

    /// <param name="command">The program to start as the helper; by default the game's own executable.</param>
    /// <param name="processes">
    /// Helpers drawing side by side. One by default: each large picture is drawn on several cores in
    /// bands already, and a second helper held as much memory again (over a hundred megabytes) on a
    /// first run without bringing the first pictures any sooner.
    /// </param>
    /// <param name="store">The store the helper draws into; it hears from the helper when pictures cannot be kept there.</param>
    public PictureHelper(PictureStore store, Action<string> report, (string File, string[] Arguments)? command = null, int processes = 1)
    {
        _store = store;
        _cacheRoot = store.CacheRoot ?? throw new ArgumentException("the helper draws into a store that keeps pictures", nameof(store));
        _report = report;
        _command = command;
        _slots = Enumerable.Range(0, Math.Max(1, processes)).Select(_ => new Slot()).ToArray();
    }

    /// <summary>
    /// False once the helper failed to start or answer three times, or the store can keep no
    /// picture for it to hand over: the game then draws its pictures itself.
    /// </summary>
    public bool Usable => _failures < 3 && !_disposed && _store.Writable;

    /// <summary>Starts the helpers ahead of their first picture (each takes a tenth of a second to get going).</summary>
    public void StartSoon()
    {
        foreach (var slot in _slots)
            ThreadPool.QueueUserWorkItem(_ =>
            {
                lock (slot)
                {
                    try { if (Usable) EnsureRunning(slot); }
                    catch (Exception e) when (Failure(e)) { }
                }
            });
    }

    /// <summary>
    /// Has a helper draw a picture at a size into the store (for <paramref name="fit"/>, the largest
    /// size of its shape inside the box, with its own size written beside it). False when the helper
    /// could not do it (the store then says why when it was the store); an <see cref="InvalidDataException"/>
    /// when the picture itself cannot be drawn.
    /// </summary>
    public bool Draw(string file, int w, int h, bool fit)
    {
        // A free helper if there is one, else the first.
        var slot = _slots.FirstOrDefault(Monitor.TryEnter);
        if (slot is null) Monitor.Enter(slot = _slots[0]);
        try
        {
            // A helper that has just ended for idleness answers nothing: one more try with a new one.
            for (int attempt = 0; attempt < 2 && Usable; attempt++)
            {
                try
                {
                    var p = EnsureRunning(slot);
                    p.Input.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{w} {h} {(fit ? 1 : 0)} {file}"));
                    p.Input.Flush();
                    if (!p.TryReadLine(TimeSpan.FromSeconds(AnswerSeconds), out var answer))
                    {
                        // Not asked again: this picture is drawn by the game now, the next by a new helper.
                        p.Kill();
                        Stop(slot);
                        Failure(new TimeoutException($"no answer within {AnswerSeconds} seconds"));
                        return false;
                    }
                    if (answer == "ok") return true;
                    if (answer is not null && answer.StartsWith("error ", StringComparison.Ordinal)) throw new InvalidDataException(answer[6..]);
                    if (answer is not null && answer.StartsWith("unkept ", StringComparison.Ordinal))
                    {
                        _store.CannotKeep(answer[7..]);
                        return false;
                    }
                    Stop(slot);
                }
                catch (Exception e) when (e is IOException or InvalidOperationException or System.ComponentModel.Win32Exception)
                {
                    Stop(slot);
                    if (attempt == 1) Failure(e);
                }
            }
            return false;
        }
        finally { Monitor.Exit(slot); }
    }

    private bool Failure(Exception e)
    {
        if (e is not (IOException or InvalidOperationException or System.ComponentModel.Win32Exception or TimeoutException)) return false;
        if (Interlocked.Increment(ref _failures) == 3) _report($"Pictures are drawn inside the game from now on: the picture helper did not answer ({e.Message}).");
        return true;
    }

    private ChildProcess EnsureRunning(Slot slot)
    {
        if (slot.Process is { HasExited: false } running) return running;
        slot.Process?.Dispose();
        slot.Process = null;
        string file;
        var arguments = new List<string>();
        if (_command is { } command)
        {
            file = command.File;
            arguments.AddRange(command.Arguments);
        }
        else
        {
            file = Environment.ProcessPath ?? throw new InvalidOperationException("the game's executable is unknown");
            // Run as `dotnet CrollanHouse.dll`, the helper needs the program's file after the host.
            if (Path.GetFileNameWithoutExtension(file).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
                arguments.Add(typeof(PictureHelper).Assembly.Location);
        }
        arguments.Add("--draw-pictures");
        arguments.Add(_cacheRoot);
        slot.Process = ChildProcess.Start(file, arguments);
        return slot.Process;
    }

    private static void Stop(Slot slot)
    {
        slot.Process?.Dispose();
        slot.Process = null;
    }

    /// <summary>Ends every helper: an idle one is asked to leave, a busy one is ended at once (its waiter sees it go).</summary>
    public void Dispose()
    {
        _disposed = true;
        foreach (var slot in _slots)
        {
            if (!Monitor.TryEnter(slot))
            {
                slot.Process?.Kill();
                Monitor.Enter(slot);
            }
            try { Stop(slot); }
            finally { Monitor.Exit(slot); }
        }
    }

    // --- the helper's side ---------------------------------------------------------------------

    /// <summary>
    /// The helper process: reads "W H FIT FILE" lines, draws each picture into the store under
    /// <paramref name="cacheRoot"/> and answers "ok", "error MESSAGE" (the picture cannot be drawn) or
    /// "unkept MESSAGE" (the store cannot keep it); ends when its input ends or after
    /// <see cref="IdleSeconds"/> without a line.
    /// </summary>
    public static unsafe int Serve(string cacheRoot)
    {
        // What cannot be kept is said by the game, once; the helper only answers.
        var store = new PictureStore(cacheRoot, _ => { });
        // The SVG reader takes a while to get going the first time: it does so while the first request is on its way.
        _ = Task.Run(PictureSource.WarmUp);
        var requests = new TimedLines(Console.In, "requests");
        var output = Console.Out;
        var sources = new List<(string File, PictureSource Source)>();
        int cores = Math.Max(1, Environment.ProcessorCount - 1);
        while (true)
        {
            // A pause in the requests ends a burst of drawing: what it used goes back to the system
            // while the helper waits for more (Skia's caches, the heap, the C heap's freed buffers).
            if (!requests.TryRead(TimeSpan.FromSeconds(PauseSeconds), out var line))
            {
                MemoryRelief.HandBack();
                if (!requests.TryRead(TimeSpan.FromSeconds(IdleSeconds - PauseSeconds), out line)) return 0;
            }
            if (line is null) return 0;
            var parts = line.Split(' ', 4);
            string answer;
            if (parts.Length < 4 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out int w) || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out int h))
            {
                if (!Answer(output, "error the request could not be read: " + line)) return 0;
                continue;
            }
            string file = parts[3];
            try
            {
                int at = sources.FindIndex(s => s.File == file);
                PictureSource source;
                if (at >= 0) { source = sources[at].Source; sources.RemoveAt(at); }
                else source = PictureSource.Load(file);
                sources.Insert(0, (file, source));
                if (sources.Count > 3) { sources[^1].Source.Dispose(); sources.RemoveAt(sources.Count - 1); }
                store.WriteSize(file, source.Width, source.Height);
                if (!store.Writable)
                {
                    if (!Answer(output, "unkept " + store.Problem!.ReplaceLineEndings(" "))) return 0;
                    continue;
                }
                if (parts[2] == "1") (w, h) = PictureRasteriser.Fit(source.Width, source.Height, w, h);
                (w, h) = PictureRasteriser.Clamp(w, h);
                if (!store.Has(file, w, h))
                {
                    var pixels = (IntPtr)NativeMemory.Alloc((nuint)((long)w * h * 4));
                    try
                    {
                        PictureRasteriser.Rasterise(source, w, h, pixels, cores);
                        store.Write(file, w, h, pixels);
                    }
                    finally { NativeMemory.Free((void*)pixels); }
                }
                answer = store.Has(file, w, h) ? "ok" : "unkept " + (store.Problem ?? "the picture was not there once drawn").ReplaceLineEndings(" ");
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                answer = "error " + e.Message.ReplaceLineEndings(" ");
            }
            if (!Answer(output, answer)) return 0;
        }
    }

    /// <summary>False when the game is no longer there to hear it.</summary>
    private static bool Answer(TextWriter output, string answer)
    {
        try
        {
            output.WriteLine(answer);
            output.Flush();
            return true;
        }
        catch (IOException) { return false; }
    }
}
