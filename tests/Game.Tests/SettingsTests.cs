/*
 * Drives the settings panel in a headless game and checks where a choice must arrive: the stored
 * preferences, the mixer's gains, the size of the text and the voices already playing. Tests begin
 * at the main menu with Play.Start or inside a room with Play.Room, open the panel through
 * SettingsBut, and then press controls by object name or go through Keyboard. Handing one
 * MemoryPreferences to two starts carries the choices from run to run. The remaining tests check
 * which SoundCategory a sound belongs to, read from its scene object or from its path.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The settings panel from both menus: volumes with mute, full screen, text size, kept across runs and applied at once.</summary>
public class SettingsTests
{
    /// <summary>
    /// The path is relative to the panel's Board. The panel must be open: with no panel or no such
    /// child the lookup gives null and the test stops there.
    /// </summary>
    private static string Text(HeadlessDriver d, string path) => d.Engine.FindPath("Canvas/SettingsPanel(Clone)/Board/" + path)!.Get<UiText>()!.Text;

    /// <summary>
    /// Takes the latest voice started for that path, since one sound may have played several times,
    /// and throws if none has. The volume read is the finished product of the sound's own volume
    /// and its category's gain.
    /// </summary>
    private static float VoiceVolume(HeadlessDriver d, string path) => d.Audio.Voices.Last(v => v.Path == path).Voice.Volume;

    [Fact]
    public void Settings_chosen_in_the_main_menu_are_kept_beside_the_save_and_applied_in_the_next_run()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs);
        d.Press("SettingsBut");
        Assert.Equal("Settings", Text(d, "Title"));
        // Three steps down from full take the effects from 10 to 7, which the panel shows as 70 %,
        // the store keeps as 7 and the mixer turns into a gain of 0.7.
        foreach (var _ in Enumerable.Range(0, 3)) d.Press("EffectsDown");
        d.Press("VoicesMute");
        d.Press("AmbienceUp");                           // already full: stays full
        d.Press("TextSizeSwitch");
        Assert.Equal(("70 %", "Muted", "Large"), (d.Engine.FindPath("Canvas/SettingsPanel(Clone)/Board/Effects/Value")!.Get<UiText>()!.Text,
            d.LabelOf("VoicesMute").Text, d.LabelOf("TextSizeSwitch").Text));
        Assert.True(Keyboard.Escape(d.Engine));         // Esc closes the panel, the menu stays
        Assert.False(d.Exists("SettingsPanel(Clone)"));
        Assert.Equal("MainScreen", d.Scene);

        // Only keys of their own: nothing of the saved game is written.
        Assert.DoesNotContain(SaveSlot.AllKeys(), prefs.HasKey);
        // The whole store is compared, so one stray key fails the test. The press on the full
        // ambience left no key, and muting the voices wrote a mute flag without a volume.
        Assert.Equal(new Dictionary<string, object>
        {
            ["lang"] = 2, ["settings.volume.effects"] = 7, ["settings.mute.voices"] = 1,
            ["settings.textSize"] = 1, [Settings.WarningSeenKey] = 1,
        }, prefs.Snapshot());

        // The next start of the game plays and writes with them.
        var again = Play.Start(prefs: prefs);
        var mixer = again.Engine.Mixer;
        // A muted category has gain 0 whatever its volume; ambience, with nothing stored, starts
        // at 1.
        Assert.Equal((1f, 0.7f, 0f), (mixer.Gain(SoundCategory.Ambience), mixer.Gain(SoundCategory.Effects), mixer.Gain(SoundCategory.Voices)));
        Assert.Equal(Settings.LargeText, again.Engine.Layout.TextScale);
        again.Press("LanguageBut");                     // the "ok" of an effect plays at 0.8 x 0.7
        Assert.Equal(0.56f, VoiceVolume(again, "sounds/ok"), 3);
    }

    [Fact]
    public void From_the_pause_menu_a_volume_reaches_the_sounds_that_are_playing_at_once()
    {
        var d = Play.Room("Scane10");
        d.Wait(1);
        // The starting point for the steps below, which act on this same playing sound.
        Assert.Equal(1f, VoiceVolume(d, "ambience/ambientHouse"));
        d.Press("MenuBut");
        d.Press("SettingsBut");
        Assert.True(d.Exists("PausePanel(Clone)"));     // under the settings, still open
        // Two steps of a tenth bring 1 down to 0.8. There is no Wait before the reading, so the
        // new gain must reach the voice without the test letting time pass.
        d.Press("AmbienceDown");
        d.Press("AmbienceDown");
        Assert.Equal(0.8f, VoiceVolume(d, "ambience/ambientHouse"), 3);
        d.Press("AmbienceMute");
        Assert.Equal(0f, VoiceVolume(d, "ambience/ambientHouse"));
        // A louder step brings a muted kind back.
        d.Press("AmbienceUp");
        // The step counts from the volume kept under the mute, 0.8 + 0.1 = 0.9, so muting must not
        // overwrite the volume with zero.
        Assert.Equal(0.9f, VoiceVolume(d, "ambience/ambientHouse"), 3);
        // The script's own volume still counts: the menu's silence stays silence.
        d.Press("SettingsBack");
        d.Press("ExitBut");
        d.Wait(0.6);
        // Script volume and category gain multiply: 0 x 0.9 is still 0. Setting a voice to the
        // gain alone would make the sound audible again here.
        Assert.Equal(0f, VoiceVolume(d, "ambience/ambientHouse"));
    }

    [Theory]
    [InlineData("Scane10", "answerPhone", SoundCategory.Voices)]
    [InlineData("Scane10", "helpPhone", SoundCategory.Voices)]
    [InlineData("Scane10", "pushPhone", SoundCategory.Effects)]
    [InlineData("Scane10", "fonSound", SoundCategory.Ambience)]
    [InlineData("Scane10", "ok", SoundCategory.Effects)]
    [InlineData("Scane13", "bobinaSound", SoundCategory.Voices)]
    [InlineData("Scane15", "thanks", SoundCategory.Voices)]
    [InlineData("Scane19", "crollanSpeech", SoundCategory.Voices)]
    [InlineData("Scane20", "carMove", SoundCategory.Ambience)]
    [InlineData("Scane20", "lastDream", SoundCategory.Ambience)]
    public void Every_sound_object_follows_the_volume_of_its_kind(string scene, string name, SoundCategory kind)
    {
        // The kind is read from the object in its opened room, so a case also fails if the object
        // is no longer there under that name.
        var d = Play.Room(scene);
        Assert.Equal(kind, d.Engine.FindOptional(name)!.Get<SoundSource>()!.Kind);
    }

    [Theory]
    [InlineData("ambience/ambientForest", SoundCategory.Ambience)]
    [InlineData("music/credits", SoundCategory.Ambience)]
    [InlineData("Tapes/reel1", SoundCategory.Voices)]
    [InlineData("sounds/ok", SoundCategory.Effects)]
    [InlineData("dial/youknow_new", SoundCategory.Effects)]
    public void The_games_folders_tell_a_sounds_kind(string path, SoundCategory kind) =>
        Assert.Equal(kind, CrollanHouse.Definition.SoundKindOf(path));

    [Fact]
    public void Tapes_and_the_trailers_voice_are_voices_and_its_music_is_ambience()
    {
        Assert.Equal(SoundCategory.Voices, CrollanHouse.Definition.SoundKindOf("Tapes/tape1"));
        var d = Play.Room("Scane10");
        // The trailer is instantiated here, and both sources are looked up beneath it. One
        // template holds two kinds, so the kind belongs to each source and not to the object as a
        // whole.
        var trailer = d.Engine.Instantiate("adTrailer", d.Engine.FindOptional("Canvas"))!;
        Assert.Equal((SoundCategory.Voices, SoundCategory.Ambience),
            (trailer.FindDescendant("Voice")!.Get<SoundSource>()!.Kind, trailer.FindDescendant("Music")!.Get<SoundSource>()!.Kind));
    }

    [Fact]
    public void The_keyboard_works_the_panel_rows_up_and_down_and_values_left_and_right()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs);
        Assert.False(Keyboard.Arrow(d.Engine, 0, 1));   // no panel: the arrows do nothing
        d.Press("SettingsBut");
        // The second number moves between rows, 1 down and -1 up; the first changes the value. The
        // focus starts on the ambience, so one step down reaches the effects.
        Keyboard.Arrow(d.Engine, 0, 1);                  // to the effects
        Keyboard.Arrow(d.Engine, -1, 0);
        Keyboard.Enter(d.Engine);                        // mutes them
        Keyboard.Arrow(d.Engine, 0, 1);
        Keyboard.Arrow(d.Engine, 0, 1);                  // full screen
        Keyboard.Arrow(d.Engine, 1, 0);
        // The effects went from 10 to 9 and were then muted: both facts are stored side by side.
        // Full screen must change on the device as well as in the preferences.
        Assert.Equal((9, true, true, 1), (Settings.Volume(prefs, SoundCategory.Effects), Settings.Muted(prefs, SoundCategory.Effects),
            d.Device.Fullscreen, prefs.GetInt(Settings.FullscreenKey)));
        Assert.Equal("On", d.LabelOf("FullscreenSwitch").Text);
        Assert.True(d.Engine.FindPath("Canvas/SettingsPanel(Clone)/Board/Fullscreen/Focus")!.Get<UiImage>()!.Shown);
        // From full screen, three steps up pass the voices and the effects and reach the ambience;
        // the fourth wraps round.
        Keyboard.Arrow(d.Engine, 0, -1);
        Keyboard.Arrow(d.Engine, 0, -1);
        Keyboard.Arrow(d.Engine, 0, -1);
        Keyboard.Arrow(d.Engine, 0, -1);                 // up past the top comes round to "Back"
        Keyboard.Enter(d.Engine);
        Assert.False(d.Exists("SettingsPanel(Clone)"));
    }

    [Fact]
    public void Large_text_grows_the_room_text_and_the_buttons_but_not_the_headings()
    {
        var d = Play.Room("Scane10");
        d.Press("MenuBut");
        d.Press("SettingsBut");
        d.Press("TextSizeSwitch");
        // FontSize stays as set, and ReadingSize is that size times the text scale. The pause menu
        // still lies open under the settings, so its button must grow without being opened again.
        var text = d.Engine.FindOptional("Text")!.Get<UiText>()!;
        Assert.Equal(text.FontSize * Settings.LargeText, text.ReadingSize, 3);
        Assert.Equal(d.LabelOf("ContBut").FontSize * Settings.LargeText, d.LabelOf("ContBut").ReadingSize, 3);
        var title = d.Engine.FindPath("Canvas/PausePanel(Clone)/Board/Title")!.Get<UiText>()!;
        Assert.Equal(title.FontSize, title.ReadingSize);
        d.Press("TextSizeSwitch");
        Assert.Equal(text.FontSize, text.ReadingSize);
    }

    [Theory]
    [InlineData(1, "Настройки", "Фон и музыка")]
    [InlineData(3, "Réglages", "Ambiance et musique")]
    [InlineData(4, "Einstellungen", "Klang und Musik")]
    public void The_panel_speaks_the_players_language(int lang, string title, string ambience)
    {
        var d = Play.Room("Scane10", lang: lang);
        d.Press("MenuBut");
        // The button that opens the panel and the panel's own heading must carry the same word.
        Assert.Equal(title, d.LabelOf("SettingsBut").Text);
        d.Press("SettingsBut");
        Assert.Equal((title, ambience), (Text(d, "Title"), Text(d, "Ambience/Label")));
    }

    [Fact]
    public void Odd_stored_values_fall_back_within_their_range()
    {
        var prefs = new MemoryPreferences();
        // Values outside 0 to 10 are held to the nearer end: 99 gives gain 1 and not 9.9, and -4
        // gives 0.
        prefs.SetInt(Settings.VolumeKey(SoundCategory.Voices), 99);
        prefs.SetInt(Settings.VolumeKey(SoundCategory.Effects), -4);
        var d = Play.Start(prefs: prefs);
        Assert.Equal((1f, 0f), (d.Engine.Mixer.Gain(SoundCategory.Voices), d.Engine.Mixer.Gain(SoundCategory.Effects)));
    }

    /// <summary>
    /// Range takes a start and a count, so this yields Scane2 to Scane19.
    /// </summary>
    public static TheoryData<string> Rooms => new(Enumerable.Range(2, 18).Select(n => "Scane" + n));

    [Theory]
    [MemberData(nameof(Rooms))]
    public void In_every_room_the_settings_open_over_the_pause_menu_and_Esc_comes_back_to_it(string room)
    {
        // The clearing's tutorial hides the menu; the other forest rooms have the same frame.
        var d = Play.Room(room);
        d.Wait(1);
        d.Press("MenuBut");
        d.Wait(0.5);
        d.Press("SettingsBut");
        var back = d.Engine.FindOptional("SettingsBack")!;
        // Being present is not enough: the touch must land on the button, which fails if the pause
        // menu covers it.
        Assert.True(d.Engine.TouchReaches(back), $"the settings lie under the pause menu in {room}");
        Assert.True(Keyboard.Escape(d.Engine));
        Assert.False(d.Exists(SettingsPanel.TemplateName + "(Clone)"));
        // One Esc closes one layer. The pause menu must still be there, with nothing left over it
        // to catch the touch.
        Assert.True(d.Engine.TouchReaches(d.Engine.FindOptional("PausePanel(Clone)")!.FindDescendant("ContBut")!));
    }
}
