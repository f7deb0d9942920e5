namespace Crollan.Engine;

/// <summary>What a sound is to the player's volume settings.</summary>
public enum SoundCategory
{
    /// <summary>Every sound that is neither ambience nor a voice: steps, doors, locks, scares, the interface.</summary>
    Effects,
    /// <summary>The background of a place and music.</summary>
    Ambience,
    /// <summary>Spoken words: the tapes, the telephone's answers, the owner, the trailer's narrator.</summary>
    Voices,
}

/// <summary>
/// The player's volume for each kind of sound, with mute. Every sound source plays at its own volume
/// times its kind's level here, and follows a change at once.
/// </summary>
public sealed class SoundMixer
{
    private readonly float[] _levels = { 1, 1, 1 };
    private readonly bool[] _muted = new bool[3];
    private readonly Dictionary<string, float> _clipGains = new();

    /// <summary>Called after any change, so that the sources playing now follow it.</summary>
    public event Action? Changed;

    public float Level(SoundCategory c) => _levels[(int)c];
    public bool Muted(SoundCategory c) => _muted[(int)c];
    /// <summary>What a source of this kind is multiplied by: 0 when muted.</summary>
    public float Gain(SoundCategory c) => _muted[(int)c] ? 0 : _levels[(int)c];

    /// <summary>What the clip of this name is multiplied by beside its kind: 1 unless the game lowered it.</summary>
    public float ClipGain(string clipName) => _clipGains.GetValueOrDefault(clipName, 1);

    /// <summary>Lowers (or, at 1, restores) every source that plays a clip of these names.</summary>
    public void SetClipGain(IEnumerable<string> clipNames, float gain)
    {
        bool changed = false;
        foreach (var name in clipNames)
        {
            if (ClipGain(name) == gain) continue;
            if (gain == 1) _clipGains.Remove(name); else _clipGains[name] = Math.Clamp(gain, 0, 1);
            changed = true;
        }
        if (changed) Changed?.Invoke();
    }

    public void Set(SoundCategory c, float level, bool muted)
    {
        level = Math.Clamp(level, 0, 1);
        if (_levels[(int)c] == level && _muted[(int)c] == muted) return;
        _levels[(int)c] = level;
        _muted[(int)c] = muted;
        Changed?.Invoke();
    }
}
