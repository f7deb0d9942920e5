using System.Diagnostics;
using System.Text.Json;
using Crollan.Engine;
using Crollan.Launch;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The window and everything that lives on its GPU context: it opens them in order, runs the game a
/// frame at a time and closes them in the reverse order. A frame is drawn only when something on
/// screen changed; a still scene costs a few input polls a second's sixtieth apart.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;
    /// <summary>How long a frame whose pictures are not ready yet may be held back before it is drawn with gaps.</summary>
    private const double HoldSeconds = 0.15, HoldSceneSeconds = 3;
    private const double ResizeSettleSeconds = 0.25;

    private readonly Options _options;
    private readonly string _contentDir;
    private readonly string _dataDir;
    private ContentLibrary _content = null!;
    private readonly BenchLog _bench;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Input _input = new();
    private readonly MissingContent _missing = new(Report);

    private bool _windowOpen;
    private IAudio? _audio;
    private PictureCache? _pictures;
    private PictureHelper? _helper;
    private TextRenderer? _texts;
    private Renderer? _renderer;
    private DesktopDevice? _device;
    private GameEngine? _engine;
    private ScenePreparer? _scenes;
    private HotspotOutline? _outline;
    private FocusRing? _ring;
    private WindowIcon? _icon;
    private JsonFilePreferences _preferences = null!;
    /// <summary>A played window keeps its size and place between runs; a screenshot or a benchmark's tour does not.</summary>
    private bool Remembers => _options.Screenshot is null && _options.SceneTour.Count == 0;

    // What the frame loop knows between frames.
    private long _drawnAt = -1;
    private bool _firstFrameOfScene = true, _prewarmDue, _everDrawn;
    private double _holdingSince = double.NaN, _resizeSettlesAt = double.NaN;
    private bool _focused = true;
    private int _tourNext;
    private double _tourAt = double.NaN;
    private FrameParts _parts;
    private GameObject? _ringOn;

    /// <summary>When each part of a frame ended, for the benchmark's log: the game's tick, uploads, collecting, drawing.</summary>
    private struct FrameParts
    {
        public double Start, Tick, Pump, Collect;

        public readonly string Describe(double end)
        {
            static string Ms(double from, double to) => double.IsNaN(from) || from == 0 || to == 0 ? "-" : ((to - from) * 1000).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
            return $"tick={Ms(Start, Tick)} pump={Ms(Tick, Pump)} collect={Ms(Pump, Collect)} draw={Ms(Collect == 0 ? double.NaN : Collect, end)} gc={GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} pause={GC.GetTotalPauseDuration().TotalMilliseconds:0}";
        }
    }

    public GameWindow(Options options, string contentDir, string dataDir)
    {
        _options = options;
        _contentDir = contentDir;
        _dataDir = dataDir;
        _bench = new BenchLog(options.BenchLog, Report);
        _bench.Event("game-start");
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Opens the window and plays until the game quits; returns the process's exit code.</summary>
    public int Run()
    {
        string firstScene = _options.Scene ?? (_options.SceneTour.Count > 0 ? _options.SceneTour[0] : Crollan.Game.CrollanHouse.Definition.FirstScene);
        _tourNext = 1;

        // The game is set up while the window opens: content, fonts, sound and the first scene, whose
        // pictures start being prepared at once. Full screen waits for the window, since the first
        // scene reads the screen's size.
        _preferences = Launcher.OpenPreferences(_dataDir, _options, Report);
        bool fullscreen = WindowPlacement.Fullscreen(_preferences, _options);
        var (width, height) = Remembers ? WindowPlacement.Size(_preferences, _options) : (_options.Width, _options.Height);
        var setUp = SetUp(fullscreen ? null : firstScene, width, height);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        _bench.Event("init-window");
        Raylib.InitWindow(width, height, "Crollan House");
        _windowOpen = true;
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (the pause menu)
        MousePresses.Hook();
        Raylib.SetWindowMinSize(320, 200);
        if (Remembers) WindowPlacement.Restore(_preferences, _options);
        if (fullscreen) ToggleFullscreen();
        _bench.Event("window-open");
        WarmUpDrawing();

        _bench.Event("drawing-warm");
        setUp.GetAwaiter().GetResult();
        _bench.Event("set-up");
        _texts!.Atlases.WindowOpened();
        _device!.Refresh();
        _device.Fullscreen = fullscreen;
        if (MousePresses.Failure is { } why) _device.Debug($"Clicks are read once a frame, so one shorter than a frame is lost: {why}.");
        Crollan.Game.Settings.Apply(_engine!);
        if (fullscreen) OpenFirstScene(firstScene);
        return _options.Screenshot is { } shot ? Screenshot(shot) : Play();
    }

    /// <summary>The parts that need no window, each on its own thread as far as they do not wait for one another.</summary>
    private Task SetUp(string? firstScene, int width, int height)
    {
        // With no pictures kept yet (a first run), the picture helper starts at once: it takes a
        // tenth of a second to get going, which the content and the window hide. A cache folder that
        // cannot keep pictures is said once; they are then drawn in memory, with no helper.
        var store = new PictureStore(DataFolders.Cache(_options.CacheDir), Report);
        _helper = store.CheckFolder() ? new PictureHelper(store, Report) : null;
        if (!store.HasAnyPicture()) _helper?.StartSoon();
        var content = Task.Run(() =>
        {
            var c = Launcher.OpenContent(_contentDir, _missing.Resource);
            foreach (var name in _options.SceneTour.Prepend(_options.Scene).OfType<string>())
                if (!c.HasSceneFile(name))
                    throw new UsageException($"There is no scene '{name}'. Scenes in this build: {string.Join(", ", c.SceneTable.Scenes.Keys.Where(c.HasSceneFile).OrderBy(c.SceneTable.IndexOf))}.");
            _bench.Event("content-read");
            return _content = c;
        });
        var audio = Task.Run(() => { _audio = RaylibAudio.Open(Report); _bench.Event("audio-open"); });
        _ = Task.Run(PictureStore.WarmUp);
        var fonts = Task.Run(async () =>
        {
            var c = await content;
            var texts = new List<string>();
            for (int lang = 1; lang <= TextTable.Languages.Length; lang++)
                foreach (var key in c.Texts.Keys(lang))
                    texts.Add(c.Texts.Get(lang, key) ?? "");
            _texts = new TextRenderer(new FontSet(FontSet.FindFolder(c.FontsDir, TryLocateGameContent), texts));
            _bench.Event("fonts-read");
            return _texts;
        });
        var scene = Task.Run(async () =>
        {
            var c = await content;
            if (firstScene is not null) c.Scene(firstScene);
            _bench.Event("scene-read");
        });
        return Task.Run(async () =>
        {
            var c = await content;
            _pictures = new PictureCache(store, Report, _helper);
            if (_bench.Enabled) _pictures.Trace = _bench.Event;
            _device = new DesktopDevice(c.Config, width, height, _options.Debug);
            await Task.WhenAll(audio, fonts, scene);
            _renderer = new Renderer(c, _pictures, _texts!) { MissingPicture = _missing.Picture };
            _outline = new HotspotOutline(_texts!) { Shown = _options.Reveal };
            _ring = new FocusRing(_texts!);
            _icon = new WindowIcon(Crollan.Game.CrollanHouse.Definition.Icon is { } icon ? c.ResolvePicture(icon) : null);
            var engine = _engine = Launcher.OpenEngine(c, _preferences, _dataDir, _device, _audio!, Report);
            engine.Misses.FirstMiss = _missing.Miss;
            engine.SceneLoaded += SceneLoaded;
            if (firstScene is not null) OpenFirstScene(firstScene);
            _ = Task.Run(() => store.Trim(1L << 30));
        });
    }

    private void OpenFirstScene(string name)
    {
        var scene = _content.Scene(name);
        // The SVG reader takes a while to get going the first time; start it early when pictures must be drawn.
        if (scene.Root.SelfAndDescendants().SelectMany(o => new[] { o.Get<Sprite>()?.Path, o.Get<UiImage>()?.Sprite })
                .Any(p => !string.IsNullOrEmpty(p) && _renderer!.FileOf(p!) is { } f && !_pictures!.Store.HasAny(f)))
        {
            if (_helper is { Usable: true }) _helper.StartSoon();
            else _ = Task.Run(PictureSource.WarmUp);
        }
        // A room opened directly settles the language and the screen shape as the menu would have.
        if (name != Crollan.Game.CrollanHouse.Definition.FirstScene) Crollan.Game.ButMenu.Settle(_engine!.Preferences, _engine.Device);
        _engine!.OpenScene(name);
        _bench.Event("scene-open", name);
    }

    /// <summary>
    /// Draws each kind of thing the game draws once, out of sight, while the game is still being set
    /// up: a software GL driver prepares its code for each blend and texture format on first use.
    /// </summary>
    private static void WarmUpDrawing()
    {
        var target = Raylib.LoadRenderTexture(16, 16);
        var white = Raylib.GenImageColor(4, 4, Color.White);
        var rgba = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
        var grey = Raylib.GenImageColor(4, 4, Color.White);
        Raylib.ImageFormat(ref grey, PixelFormat.UncompressedGrayAlpha);
        var greyTexture = Raylib.LoadTextureFromImage(grey);
        Raylib.UnloadImage(grey);
        // Glyph atlases of one byte a pixel, read as alpha.
        var coverage = Raylib.GenImageColor(4, 4, Color.White);
        Raylib.ImageFormat(ref coverage, PixelFormat.UncompressedGrayscale);
        var coverageTexture = Raylib.LoadTextureFromImage(coverage);
        Raylib.UnloadImage(coverage);
        if (CoverageTexture.Supported) CoverageTexture.ReadAsAlpha(coverageTexture);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        foreach (var blend in new[] { BlendMode.AlphaPremultiply, BlendMode.Alpha })
        {
            Raylib.BeginBlendMode(blend);
            Raylib.DrawTexturePro(rgba, new Rectangle(0, 0, 4, 4), new Rectangle(8, 8, 8, 8), new System.Numerics.Vector2(4, 4), 10, Color.White);
            Raylib.DrawTexturePro(greyTexture, new Rectangle(0, 0, 4, 4), new Rectangle(0, 0, 3, 3), System.Numerics.Vector2.Zero, 0, Color.White);
            Raylib.DrawTexturePro(coverageTexture, new Rectangle(0, 0, 4, 4), new Rectangle(4, 0, 3, 3), System.Numerics.Vector2.Zero, 0, Color.White);
            Raylib.DrawRectanglePro(new Rectangle(2, 2, 4, 4), System.Numerics.Vector2.Zero, 0, new Color(10, 10, 10, 128));
            Raylib.EndBlendMode();
        }
        Raylib.BeginScissorMode(0, 0, 8, 8);
        Raylib.DrawRectangle(0, 0, 16, 16, Color.Black);
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        Raylib.UnloadTexture(greyTexture);
        Raylib.UnloadTexture(coverageTexture);
        Raylib.UnloadTexture(rgba);
        Raylib.UnloadRenderTexture(target);
    }

    private static string? TryLocateGameContent()
    {
        try { return ContentLibrary.Locate(); }
        catch (DirectoryNotFoundException) { return null; }
    }

    private void SceneLoaded(string name)
    {
        _firstFrameOfScene = true;
        _prewarmDue = true;
        _holdingSince = double.NaN;
        _input.Reset();
        _texts!.Forget(t => t.Owner.Removed);
        _bench.Event("scene-loaded", name);
    }

    // --- playing -----------------------------------------------------------------------------

    private int Play()
    {
        var engine = _engine!;
        double last = Now, next = last;
        double quitAt = _options.QuitAfter > 0 ? _options.QuitAfter : double.PositiveInfinity;
        while (true)
        {
            double start = Now;
            double dt = Math.Clamp(start - last, 0, 0.1);
            last = start;
            // Closing the window asks first when progress would be lost; the question then closes it.
            if (Raylib.WindowShouldClose() && Crollan.Game.LeavePrompt.MayQuit(engine)) break;
            if (engine.Device.QuitRequested || start >= quitAt || TourOver(start)) break;

            _parts = new FrameParts { Start = start };
            bool drawn = Frame(dt, start);
            if (_bench.Enabled) _bench.Frame((Now - start) * 1000, drawn, !double.IsNaN(_holdingSince), engine.CurrentSceneName, _parts.Describe(Now));
            if (!drawn) Raylib.PollInputEvents();

            // Sleep out the rest of the frame: no busy wait, so a still scene leaves the processor idle.
            // Frames are kept on a fixed beat, so that sleeps rounded to milliseconds do not add up.
            next = Math.Max(next + FrameSeconds, Now - FrameSeconds);
            double rest = next - Now;
            if (rest > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }
        return 0;
    }

    /// <summary>One turn of the loop; true when a frame was drawn (drawing also polls input).</summary>
    private bool Frame(double dt, double now)
    {
        var engine = _engine!;
        _device!.Refresh();
        int w = _device.ScreenWidth, h = _device.ScreenHeight;
        // Shown again even when nothing in the game changed: the window may have lost what it showed.
        bool show = _options.DrawAlways;
        if (Raylib.IsWindowResized())
        {
            _resizeSettlesAt = now + ResizeSettleSeconds;
            show = true;
        }
        bool focused = Raylib.IsWindowFocused();
        if (focused != _focused) { _focused = focused; show = true; }
        bool dirty = show;

        if (_firstFrameOfScene)
        {
            // The new scene's clock starts when the player can see it; its streams keep playing meanwhile.
            // A click on the screen that is not shown yet touches nothing.
            engine.Audio.Update(engine.Time);
            MousePresses.Drop();
        }
        else
        {
            _scenes?.HandOver(_content);
            if (_input.Handle(engine)) dirty = true;
            if (_input.FullscreenAsked) Crollan.Game.Settings.SetFullscreen(engine, !engine.Device.Fullscreen);
            // Shown again when the outline comes or goes: it lies over the composed screen, not in it.
            if (_outline!.Shown != _input.RevealHeld) { _outline.Shown = _input.RevealHeld; _outline.Changed(); dirty = show = true; }
            // The ring too: a move of it changes nothing in the game.
            var ringOn = _input.Focus.Shown ? _input.Focus.Current : null;
            if (ringOn != _ringOn) { _ringOn = ringOn; dirty = show = true; }
            engine.Tick(dt);
            // The settings panel and F11 ask the device; the window follows.
            if (engine.Device.Fullscreen != IsFullscreen) ToggleFullscreen();
            Tour(now);
        }
        _parts.Tick = Now;

        bool settling = now < _resizeSettlesAt;
        if (!settling && !double.IsNaN(_resizeSettlesAt))
        {
            _resizeSettlesAt = double.NaN;
            _prewarmDue = true;
            dirty = true;
        }
        // Uploads are spread over frames (a large picture takes several milliseconds), except before the very first one.
        if (_pictures!.Pump(now, _everDrawn ? 8 : double.PositiveInfinity)) dirty = true;
        if (_texts!.Atlases.Pump(now)) dirty = true;
        // The icon is asked for once the player sees the game, so that the first frame never waits for it.
        if (_everDrawn) _icon!.Pump(_pictures, now);
        _parts.Pump = Now;
        if (engine.Changes.Count != _drawnAt || _firstFrameOfScene || _prewarmDue) dirty = true;
        if (!dirty) return false;

        long seen = engine.Changes.Count;
        _renderer!.Collect(engine, w, h, _input.Hovered, now, request: !settling);
        _outline!.Collect(engine, w, h, now);
        _ring!.Collect(engine, _input.Focus, w, h, now);
        // What the scene does not show yet is asked for once its first frame is on screen: the first
        // frame waits only for what it shows.
        if (_prewarmDue && !_firstFrameOfScene)
        {
            _prewarmDue = false;
            _renderer.Prewarm(engine, w, h, now);
        }
        _parts.Collect = Now;
        // A scene's first frame waits for all its pictures; later frames only for pictures with no stand-in.
        if (_renderer.Absent > 0 || (_firstFrameOfScene && _renderer.Approximate > 0))
        {
            if (double.IsNaN(_holdingSince)) _holdingSince = now;
            double limit = _firstFrameOfScene ? HoldSceneSeconds : HoldSeconds;
            if (now - _holdingSince < limit) return false;
        }
        _holdingSince = double.NaN;
        // The hotspot outline has a layer of its own, laid over the composed screen: the frame is shown
        // again when either changed, and the outline is drawn only when it did. The focus ring is drawn
        // over both while it shows.
        bool outlineChanged = _outline.Refresh(engine, Now);
        bool drawn = _renderer.Present(w, h, show || _firstFrameOfScene || outlineChanged || _ring.Target is not null, now, atOnce: _firstFrameOfScene);
        if (drawn)
        {
            _outline.DrawLayer();
            _ring.Draw(engine, Now);
            Raylib.EndDrawing();
        }
        if (!_renderer.Deferred) _drawnAt = seen;
        if (_firstFrameOfScene)
        {
            _firstFrameOfScene = false;
            _bench.Event("scene-shown", $"{engine.CurrentSceneName} {_renderer.Absent + _renderer.Approximate}");
            if (!_everDrawn)
            {
                _everDrawn = true;
                _bench.Event("first-frame", engine.CurrentSceneName);
                // Once the player sees the game, the other scenes are read in the background.
                _scenes = new ScenePreparer(_content, _content.SceneTable.Scenes.OrderBy(p => p.Value).Select(p => p.Key).Where(_content.HasSceneFile), _pictures);
            }
            // While the player looks at this scene, the pictures of the scenes it leads to are drawn ahead.
            var ahead = ScenesAhead.From(engine, _content);
            _scenes?.PrepareAhead(ahead, w, h, engine.MainCamera?.OrthographicSize ?? 0);
            _bench.Event("scenes-ahead", string.Join(",", ahead));
        }
        return drawn;
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private void ToggleFullscreen()
    {
        // The window's own size is kept before it fills the screen, so that it comes back to it next time.
        if (!IsFullscreen && Remembers) WindowPlacement.Remember(_preferences);
        // Borderless full screen: exclusive full screen keeps the old size under a bare X server.
        Raylib.ToggleBorderlessWindowed();
        _resizeSettlesAt = Now + ResizeSettleSeconds;
    }

    // --- the benchmark's tour of scenes -------------------------------------------------------

    private void Tour(double now)
    {
        if (_options.SceneTour.Count == 0 || _firstFrameOfScene) return;
        if (double.IsNaN(_tourAt)) _tourAt = now + 1;
        if (now < _tourAt || _tourNext >= _options.SceneTour.Count) return;
        _tourAt = double.NaN;
        string next = _options.SceneTour[_tourNext++];
        _bench.Event("scene-request", next);
        _engine!.LoadScene(next);
    }

    /// <summary>The tour ends a few seconds into its last scene, once what the earlier ones left behind has been let go.</summary>
    private bool TourOver(double now) =>
        _options.SceneTour.Count > 0 && _tourNext >= _options.SceneTour.Count && !double.IsNaN(_tourAt) && now >= _tourAt + 3;

    // --- screenshots -------------------------------------------------------------------------

    /// <summary>Draws the frames at a fixed step, each with all its pictures, and saves the last one.</summary>
    private int Screenshot(string file)
    {
        var engine = _engine!;
        for (int frame = 1; frame <= _options.Frames; frame++)
        {
            _device!.Refresh();
            int w = _device.ScreenWidth, h = _device.ScreenHeight;
            if (frame > 1) engine.Tick(FrameSeconds);
            if (engine.Device.QuitRequested) break;
            for (int attempt = 0; ; attempt++)
            {
                double now = Now;
                _renderer!.Collect(engine, w, h, null, now, request: true);
                _outline!.Collect(engine, w, h, now);
                if (_options.Focus > 0) PutRing(engine, _options.Focus);
                _ring!.Collect(engine, _input.Focus, w, h, now);
                if (_prewarmDue) { _prewarmDue = false; _renderer.Prewarm(engine, w, h, now); }
                if (_renderer.Absent + _renderer.Approximate == 0 || attempt >= 4) break;
                _pictures!.WaitForAll(now);
                _texts!.Atlases.WaitForAll(now);
            }
            _firstFrameOfScene = false;
            bool last = frame == _options.Frames;
            _outline!.Refresh(engine, Now);
            if (!_renderer!.Present(w, h, last)) continue;
            _outline.DrawLayer();
            _ring!.Draw(engine, Now);
            if (last)
            {
                // Read the picture back before the buffers swap: after the swap its content is undefined.
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.EndDrawing();
                string full = Path.GetFullPath(file);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                bool ok = Raylib.ExportImage(image, full);
                Raylib.UnloadImage(image);
                if (!ok)
                {
                    Console.Error.WriteLine($"The screenshot could not be written to {full}.");
                    return 1;
                }
                if (_options.TextsReport is { } report)
                {
                    try { WriteTextsReport(report, w, h); }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        Console.Error.WriteLine($"The texts report could not be written to {Path.GetFullPath(report)} ({e.Message.TrimEnd('.')}).");
                        return 1;
                    }
                }
                Console.WriteLine($"Saved {full} ({w}x{h}, scene {engine.CurrentSceneName}, {frame} frames).");
                return 0;
            }
            Raylib.EndDrawing();
        }
        Console.Error.WriteLine("The game quit before the screenshot was taken.");
        return 1;
    }

    /// <summary>The ring on the n-th thing in reading order (the last when there are fewer), for a look at it.</summary>
    private void PutRing(GameEngine engine, int n)
    {
        var targets = _input.Focus.Targets(engine);
        if (targets.Count == 0) return;
        _input.Focus.Shown = true;
        _input.Focus.Put(targets[Math.Min(n, targets.Count) - 1]);
    }

    private void WriteTextsReport(string file, int w, int h)
    {
        static float[] R(ScreenRect r) => new[] { r.X, r.Y, r.W, r.H };
        var texts = _renderer!.Texts().Select(t => new
        {
            @object = t.Object.PathFromRoot, text = t.Text, font = t.Font, pixelSize = t.PixelSize,
            box = R(t.Box), lines = t.Lines.Select(R).ToArray(), lineAlpha = t.LineAlpha, clip = t.Clip is { } c ? R(c) : null, colour = new[] { t.Colour.R, t.Colour.G, t.Colour.B, t.Colour.A },
        }).ToArray();
        var revealed = _outline!.Shown
            ? _outline.Spots.Select((s, i) => new { @object = s.Object.Name, name = s.Name, anchor = new[] { s.Anchor.X, s.Anchor.Y }, plate = _outline.PlateOf(i) is { } p ? new[] { p.X, p.Y, p.W, p.H } : null }).ToArray()
            : null;
        var focus = _ring!.Target is { } t
            ? new { @object = t.Object.Name, name = t.Name, box = R(t.Box), plate = _ring.PlateBox is { } p ? R(p) : null }
            : null;
        var json = JsonSerializer.Serialize(new { width = w, height = h, scene = _engine!.CurrentSceneName, texts, revealed, focus }, new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(Path.GetFullPath(file), json);
    }

    private static void Report(string message) => Console.Error.WriteLine(message);

    /// <summary>The benchmark's log could not be written in full (told on stderr when it happened).</summary>
    public bool BenchLogFailed => _bench.Failed;

    // --- closing, in the reverse order of opening ----------------------------------------------

    public void Dispose()
    {
        if (_windowOpen && Remembers && _preferences is not null) WindowPlacement.Remember(_preferences);
        _engine?.Preferences.Flush();
        _preferences?.Flush();
        if (_bench.Enabled && _pictures is not null) _bench.Event("pictures", $"{_pictures.Count} {_pictures.Bytes / 1024} {_pictures.Drawn}");
        _scenes?.Dispose();
        _texts?.Dispose();
        _outline?.Dispose();
        _renderer?.Dispose();
        _pictures?.Dispose();
        _helper?.Dispose();
        (_audio as IDisposable)?.Dispose();
        _device?.Dispose();
        if (_windowOpen) Raylib.CloseWindow();
        _windowOpen = false;
        _bench.Dispose();
    }
}
