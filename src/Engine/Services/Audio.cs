namespace Crollan.Engine;

/// <summary>Lengths of sound files, read from their headers (OGG Vorbis and WAV), for voices that only pretend to play.</summary>
public static class SoundFileInfo
{
    public static double Duration(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (bytes.Length > 44 && bytes[0] == 'R' && bytes[1] == 'I' && bytes[2] == 'F' && bytes[3] == 'F')
            {
                int byteRate = BitConverter.ToInt32(bytes, 28);
                for (int i = 12; i + 8 < bytes.Length;)
                {
                    int size = BitConverter.ToInt32(bytes, i + 4);
                    if (bytes[i] == 'd' && bytes[i + 1] == 'a' && bytes[i + 2] == 't' && bytes[i + 3] == 'a')
                        return byteRate > 0 ? (double)size / byteRate : 0;
                    i += 8 + size + (size & 1);
                }
                return 0;
            }
            if (bytes.Length > 64 && bytes[0] == 'O' && bytes[1] == 'g' && bytes[2] == 'g' && bytes[3] == 'S')
            {
                // The identification header follows the first page's segment table; the sample rate sits 12 bytes into it.
                int segments = bytes[26];
                int packet = 27 + segments;
                int rate = BitConverter.ToInt32(bytes, packet + 12);
                for (int i = bytes.Length - 14; i >= 0; i--)
                    if (bytes[i] == 'O' && bytes[i + 1] == 'g' && bytes[i + 2] == 'g' && bytes[i + 3] == 'S')
                        return rate > 0 ? BitConverter.ToInt64(bytes, i + 6) / (double)rate : 0;
            }
        }
        catch (IOException) { }
        return 0;
    }
}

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

    public IVoice Open(string resourcePath, string file)
    {
        if (!_durations.TryGetValue(file, out double d)) _durations[file] = d = SoundFileInfo.Duration(file);
        return new Voice(this, d);
    }

    public void Update(double now) => _now = now;
    public void Played(SoundSource source) => Plays.Add((_now, source.Owner.Name, source.ClipName));

    private sealed class Voice(SilentAudio audio, double duration) : IVoice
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
