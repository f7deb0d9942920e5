namespace Crollan.Engine;

/// <summary>
/// A sound player on an object: holds one clip (a sound resource), plays, pauses and stops it, with
/// volume, stereo pan and looping. The platform's audio plays it; without one it stays silent.
/// </summary>
public sealed class SoundSource : Component
{
    private string _clipPath = "";
    private float _volume = 1, _pan;
    private bool _loop;
    private IVoice? _voice;

    /// <summary>Resource path of the clip ("sounds/ok"); the clip's name is its last part.</summary>
    public string ClipPath
    {
        get => _clipPath;
        set
        {
            if (_clipPath == value) return;
            _voice?.Dispose();
            _voice = null;
            _clipPath = value ?? "";
        }
    }
    public string ClipName => _clipPath.Length == 0 ? "" : _clipPath[(_clipPath.LastIndexOf('/') + 1)..];

    /// <summary>The volume the scripts and the content set, before the player's setting for its kind.</summary>
    public float Volume { get => _volume; set { _volume = Math.Clamp(value, 0, 1); _voice?.SetVolume(HeardVolume); } }
    /// <summary>The kind the content gives this source; null to tell it from the clip's path.</summary>
    public SoundCategory? Category { get; set; }
    /// <summary>The kind whose volume setting this source follows.</summary>
    public SoundCategory Kind => Category ?? Owner?.Engine?.Game.SoundKindOf(_clipPath) ?? SoundCategory.Effects;
    /// <summary>What the player hears: the source's volume times the setting for its kind (and for its clip, when the game lowered it).</summary>
    public float HeardVolume => Owner?.Engine?.Mixer is { } mixer ? _volume * mixer.Gain(Kind) * mixer.ClipGain(ClipName) : _volume;
    /// <summary>Brings a voice that is playing to the player's current setting.</summary>
    internal void FollowMixer() => _voice?.SetVolume(HeardVolume);
    /// <summary>-1 left .. 1 right.</summary>
    public float Pan { get => _pan; set { _pan = Math.Clamp(value, -1, 1); _voice?.SetPan(_pan); } }
    public bool Loop { get => _loop; set { _loop = value; _voice?.SetLoop(value); } }
    public bool PlayOnStart { get; set; }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Plays the clip from its start (or resumes it when paused).</summary>
    public void Play()
    {
        var voice = Voice();
        if (voice is null) return;
        voice.SetVolume(HeardVolume); voice.SetPan(_pan); voice.SetLoop(_loop);
        voice.Play();
        if (Owner.Engine is { } engine)
        {
            engine.Audio.Played(this);
            engine.Game.SoundPlayed?.Invoke(this);
        }
    }
    public void Stop() => _voice?.Stop();
    public void Pause() => _voice?.Pause();

    private IVoice? Voice()
    {
        if (_voice is not null || _clipPath.Length == 0 || Owner.Engine is null) return _voice;
        _voice = Owner.Engine.OpenVoice(_clipPath);
        return _voice;
    }

    internal void Release() { _voice?.Dispose(); _voice = null; }

    public override Component CloneFor(GameObject owner) =>
        new SoundSource { _clipPath = _clipPath, _volume = _volume, _pan = _pan, _loop = _loop, PlayOnStart = PlayOnStart, Category = Category };
}

/// <summary>The platform's sound output: opens voices for sound resources.</summary>
public interface IAudio
{
    /// <summary>False when the machine has no sound device: every voice is then silent.</summary>
    bool Available { get; }
    IVoice Open(string resourcePath, string file);
    /// <summary>Called every frame so that streamed music keeps playing.</summary>
    void Update(double now);
    /// <summary>Told of every play, so that a test can list what was heard.</summary>
    void Played(SoundSource source) { }
}

/// <summary>One playing instance of a clip.</summary>
public interface IVoice : IDisposable
{
    void Play();
    void Stop();
    void Pause();
    bool IsPlaying { get; }
    void SetVolume(float volume);
    void SetPan(float pan);
    void SetLoop(bool loop);
}
