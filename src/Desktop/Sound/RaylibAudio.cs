using Crollan.Engine;
using Raylib_cs;

namespace Crollan.Desktop;

/// <summary>
/// The game's sounds through raylib. Short clips are held in memory and played as aliases of one
/// loaded sound; long clips (ambience, voices) and every looping clip are streamed, because a
/// streamed loop joins its end to its start without a gap.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>Clips longer than this are streamed from their file.</summary>
    public const double StreamAboveSeconds = 8;

    private readonly Dictionary<string, (Sound Sound, double Seconds)> _sounds = new();
    private readonly Dictionary<string, SoundFileInfo.Result> _checked = new();
    private readonly List<Voice> _voices = new();
    private readonly Action<string> _say;

    private RaylibAudio(Action<string> say) => _say = say;

    /// <summary>Opens the sound device; without one the game runs silent and says so once.</summary>
    public static IAudio Open(Action<string> say)
    {
        QuietAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudio(say);
        say("No sound device was found; the game runs silent.");
        return new SilentAudio();
    }

    public bool Available => true;

    // ALSA prints a dozen lines of its own when there is no sound card; the game's one sentence says it better.
    private static unsafe void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { snd_lib_error_set_handler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&IgnoreAlsa); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void IgnoreAlsa(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    [System.Runtime.InteropServices.DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(IntPtr handler);

    public IVoice Open(string resourcePath, string file)
    {
        var voice = new Voice(this, file);
        _voices.Add(voice);
        return voice;
    }

    public void Update(double now)
    {
        foreach (var v in _voices) v.Update();
    }

    /// <summary>Raylib's pan runs from 1 (left) to 0 (right) with 0.5 in the middle; the game's from -1 (left) to 1 (right).</summary>
    public static float RaylibPan(float pan) => 0.5f - Math.Clamp(pan, -1, 1) / 2;

    /// <summary>
    /// Whether a file may go to the native decoder, looked at once: a damaged or cut-short file can
    /// bring the decoder down with the whole game, so it is skipped with one line and stays silent.
    /// </summary>
    private bool Playable(string file)
    {
        if (!_checked.TryGetValue(file, out var result))
        {
            _checked[file] = result = SoundFileInfo.Inspect(file);
            if (result.Problem is { } problem) _say($"The sound {file} cannot be played ({problem}); it is skipped.");
        }
        return result.Playable;
    }

    private (Sound Sound, double Seconds) Loaded(string file)
    {
        if (!_sounds.TryGetValue(file, out var s))
            _sounds[file] = s = (Raylib.LoadSound(file), _checked[file].Seconds);
        return s;
    }

    public void Dispose()
    {
        foreach (var v in _voices.ToArray()) v.Dispose();
        foreach (var (s, _) in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Voice(RaylibAudio audio, string file) : IVoice
    {
        private Sound? _alias;
        private Music? _music;
        private float _volume = 1, _pan;
        private bool _loop, _paused, _disposed;

        private bool Streamed => _loop || audio.Loaded(file).Seconds > StreamAboveSeconds;

        public void Play()
        {
            if (_disposed || !audio.Playable(file)) return;
            if (_paused)
            {
                _paused = false;
                if (_music is { } m) Raylib.ResumeMusicStream(m);
                else if (_alias is { } a) Raylib.ResumeSound(a);
                return;
            }
            Prepare();
            if (_music is { } music)
            {
                Raylib.StopMusicStream(music);
                Raylib.PlayMusicStream(music);
            }
            else if (_alias is { } alias) Raylib.PlaySound(alias);
        }

        // The kind of playback follows the loop setting, which the game may change between plays.
        private void Prepare()
        {
            if (Streamed)
            {
                if (_alias is { } a) { Raylib.UnloadSoundAlias(a); _alias = null; }
                if (_music is null)
                {
                    var m = Raylib.LoadMusicStream(file);
                    _music = m;
                }
                var music = _music.Value;
                music.Looping = _loop;
                _music = music;
            }
            else
            {
                if (_music is { } m) { Raylib.UnloadMusicStream(m); _music = null; }
                _alias ??= Raylib.LoadSoundAlias(audio.Loaded(file).Sound);
            }
            Apply();
        }

        private void Apply()
        {
            if (_music is { } m) { Raylib.SetMusicVolume(m, _volume); Raylib.SetMusicPan(m, RaylibPan(_pan)); }
            if (_alias is { } a) { Raylib.SetSoundVolume(a, _volume); Raylib.SetSoundPan(a, RaylibPan(_pan)); }
        }

        public void Stop()
        {
            _paused = false;
            if (_music is { } m) Raylib.StopMusicStream(m);
            if (_alias is { } a) Raylib.StopSound(a);
        }

        public void Pause()
        {
            if (!IsPlaying) return;
            _paused = true;
            if (_music is { } m) Raylib.PauseMusicStream(m);
            if (_alias is { } a) Raylib.PauseSound(a);
        }

        public bool IsPlaying
        {
            get
            {
                if (_paused) return false;
                if (_music is { } m) return Raylib.IsMusicStreamPlaying(m);
                return _alias is { } a && Raylib.IsSoundPlaying(a);
            }
        }

        public void SetVolume(float volume) { _volume = volume; Apply(); }
        public void SetPan(float pan) { _pan = pan; Apply(); }

        public void SetLoop(bool loop)
        {
            _loop = loop;
            if (_music is { } m) { m.Looping = loop; _music = m; }
        }

        public void Update()
        {
            if (_music is { } m && !_paused && Raylib.IsMusicStreamPlaying(m)) Raylib.UpdateMusicStream(m);
        }

        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            if (_music is { } m) { Raylib.StopMusicStream(m); Raylib.UnloadMusicStream(m); _music = null; }
            if (_alias is { } a) { Raylib.StopSound(a); Raylib.UnloadSoundAlias(a); _alias = null; }
            audio._voices.Remove(this);
        }
    }
}
