using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The player's settings: a volume with mute for each kind of sound, full screen, the text size,
/// captions, the timing assist and the softened scares.
/// They live in preferences keys of their own beside the saved game (never among its keys), are read
/// and applied at every start and applied again at once when the settings panel changes them.
/// </summary>
public static class Settings
{
    /// <summary>Volume steps: 0 silent .. 10 full.</summary>
    public const int Steps = 10;
    public const string FullscreenKey = "settings.fullscreen", TextSizeKey = "settings.textSize";
    public const string CaptionsKey = "settings.captions", TimingKey = "settings.timing", GentleKey = "settings.gentle";
    /// <summary>Set once the first start's note on scares and flashing light has been read.</summary>
    public const string WarningSeenKey = "settings.warningSeen";
    /// <summary>The large text size, as a factor of the normal one.</summary>
    public const float LargeText = 1.2f;

    public static readonly SoundCategory[] Kinds = { SoundCategory.Ambience, SoundCategory.Effects, SoundCategory.Voices };

    public static string VolumeKey(SoundCategory c) => "settings.volume." + Name(c);
    public static string MuteKey(SoundCategory c) => "settings.mute." + Name(c);
    public static string Name(SoundCategory c) => c.ToString().ToLowerInvariant();

    /// <summary>The stored volume step of a kind; full when nothing is stored, kept within 0..10 when something odd is.</summary>
    public static int Volume(IPreferences p, SoundCategory c) => Math.Clamp(p.GetInt(VolumeKey(c), Steps), 0, Steps);
    public static bool Muted(IPreferences p, SoundCategory c) => p.GetInt(MuteKey(c)) == 1;
    public static bool Fullscreen(IPreferences p) => p.GetInt(FullscreenKey) == 1;
    public static bool LargeTextOn(IPreferences p) => p.GetInt(TextSizeKey) == 1;
    public static bool CaptionsOn(IPreferences p) => p.GetInt(CaptionsKey) == 1;
    public static Timing TimingOf(IPreferences p) => (Timing)Math.Clamp(p.GetInt(TimingKey), 0, 2);
    public static bool GentleOn(IPreferences p) => p.GetInt(GentleKey) == 1;

    public static void SetCaptions(GameEngine e, bool on)
    {
        e.Preferences.SetInt(CaptionsKey, on ? 1 : 0);
        if (!on) CaptionStrip.Clear(e);
    }

    public static void SetTiming(GameEngine e, Timing timing) => e.Preferences.SetInt(TimingKey, (int)timing);

    public static void SetGentle(GameEngine e, bool on)
    {
        e.Preferences.SetInt(GentleKey, on ? 1 : 0);
        GentleScares.Follow(e);
    }

    public static void SetVolume(GameEngine e, SoundCategory c, int step)
    {
        e.Preferences.SetInt(VolumeKey(c), Math.Clamp(step, 0, Steps));
        ApplySound(e);
    }

    public static void SetMuted(GameEngine e, SoundCategory c, bool muted)
    {
        e.Preferences.SetInt(MuteKey(c), muted ? 1 : 0);
        ApplySound(e);
    }

    public static void SetFullscreen(GameEngine e, bool on)
    {
        e.Preferences.SetInt(FullscreenKey, on ? 1 : 0);
        e.Device.Fullscreen = on;
        // F11 may switch while the settings panel is open: it shows the new state.
        e.FindOptional(SettingsPanel.TemplateName + "(Clone)")?.Get<SettingsPanel>()?.Show();
    }

    public static void SetLargeText(GameEngine e, bool large)
    {
        e.Preferences.SetInt(TextSizeKey, large ? 1 : 0);
        e.Layout.TextScale = large ? LargeText : 1;
    }

    /// <summary>Applies every stored setting to the running game: volumes (the softened stings too), text size and full screen.</summary>
    public static void Apply(GameEngine e)
    {
        ApplySound(e);
        GentleScares.ApplySound(e);
        e.Layout.TextScale = LargeTextOn(e.Preferences) ? LargeText : 1;
        e.Device.Fullscreen = Fullscreen(e.Preferences);
    }

    private static void ApplySound(GameEngine e)
    {
        foreach (var c in Kinds) e.Mixer.Set(c, Volume(e.Preferences, c) / (float)Steps, Muted(e.Preferences, c));
    }
}

/// <summary>How the timed dangers treat a player who moves slowly.</summary>
public enum Timing
{
    /// <summary>The dangers keep the house's own time.</summary>
    Off,
    /// <summary>Every timed danger takes twice as long.</summary>
    Longer,
    /// <summary>Twice as long, and then the danger waits at its last moment until the player presses a choice.</summary>
    Wait,
}
