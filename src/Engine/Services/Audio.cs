namespace Crollan.Engine;

/// <summary>
/// Audio that plays nothing but keeps time: a voice is "playing" from Play until Stop, its end, or
/// forever when looping. The headless driver records every play; the desktop uses it when the
/// machine has no sound device.
/// </summary>
public sealed class SilentAudio : IAudio
{
    private readonly Dictionary<string, double> _durations = new();
    private double _now;

    public SilentAudio(bool available = false) => Available = available;
    public bool Available { get; }
    public List<(double Time, string Object, string Clip)> Plays { get; } = new();
    /// <summary>Every voice opened, with its resource path: a test reads the volume it was last given.</summary>
    public List<(string Path, Voice Voice)> Voices { get; } = new();

    public IVoice Open(string resourcePath, string file)
    {
        if (!_durations.TryGetValue(file, out double d)) _durations[file] = d = SoundFileInfo.Duration(file);
        var voice = new Voice(this, d);
        Voices.Add((resourcePath, voice));
        return voice;
    }

    public void Update(double now) => _now = now;
    public void Played(SoundSource source) => Plays.Add((_now, source.Owner.Name, source.ClipName));

    public sealed class Voice(SilentAudio audio, double duration) : IVoice
    {
        private double _startedAt = double.NaN, _pausedAt = double.NaN;
        private bool _loop;
        public float Volume { get; private set; } = 1;
        public void Play()
        {
            if (!double.IsNaN(_pausedAt)) { _startedAt += audio._now - _pausedAt; _pausedAt = double.NaN; return; }
            _startedAt = audio._now;
        }
        public void Stop() { _startedAt = double.NaN; _pausedAt = double.NaN; }
        public void Pause() { if (IsPlaying) _pausedAt = audio._now; }
        public bool IsPlaying => !double.IsNaN(_startedAt) && double.IsNaN(_pausedAt) && (_loop || audio._now - _startedAt < duration);
        public void SetVolume(float volume) => Volume = volume;
        public void SetPan(float pan) { }
        public void SetLoop(bool loop) => _loop = loop;
        public void Dispose() => Stop();
    }
}
