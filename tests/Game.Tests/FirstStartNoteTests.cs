using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The note of the first start over the main menu: the house holds loud scares and flashing light,
/// and "Soften scares" in the settings takes them away. Shown once, in the player's language; its two
/// buttons, each with its number key's badge, close it for good, one of them into the settings; the
/// menu under it takes no touch meanwhile.
/// </summary>
public class FirstStartNoteTests
{
    private const string Note = FirstStartNote.TemplateName + "(Clone)";

    private static GameObject Part(HeadlessDriver d, string part) => d.Engine.FindOptional(Note)!.FindDescendant(part)!;

    /// <summary>The words of a part: a button's are its label's, beside the badge of its number key.</summary>
    private static string Text(HeadlessDriver d, string part)
    {
        var o = Part(d, part);
        return (o.FindDescendant("Label") ?? o).SelfAndDescendants().Select(o => o.Get<UiText>()).OfType<UiText>().First().Text;
    }

    /// <summary>A number key pressed as the player's keys have it.</summary>
    private static void NumberKey(HeadlessDriver d, int n) =>
        Keyboard.Key(d.Engine, new Focus(), KeyBindings.KeyOf(d.Engine.Preferences, KeyAction.Choice1 + (n - 1)), shift: false);

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    public void The_first_start_shows_the_note_in_the_players_language_and_I_understand_closes_it_for_good(string language)
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs, language: language, firstStart: true);
        d.Wait(0.5);
        Assert.True(d.Exists(Note));
        foreach (var (part, key) in new[] { ("Title", "warning.title"), ("Text", "warning.text"), ("Ok", "warning.ok"), ("Settings", "warning.settings") })
            Assert.Equal(d.Engine.Texts.Get(ButMenu.lang, key), Text(d, part));
        // The menu under the note takes no touch, and the ring offers the note's two buttons alone.
        Assert.Throws<DriverException>(() => d.Press("NewGameBut"));
        Assert.Equal(new[] { "warning.ok", "warning.settings" }.Select(k => d.Engine.Texts.Get(ButMenu.lang, k)).Order(),
            new Focus().Targets(d.Engine).Select(t => t.Name).Order());

        // Each button shows its number key's badge, as a choice does, clear of its words, and answers it.
        foreach (var (button, number) in new[] { ("Ok", "1"), ("Settings", "2") })
        {
            var badge = Part(d, button).FindDescendant("Key");
            Assert.True(badge is not null, $"'{Text(d, button)}' has no badge");
            Assert.True(badge.Get<UiImage>()!.Visible && badge.Get<UiText>()!.Visible);
            Assert.Equal(number, badge.Get<UiText>()!.Text);
            ScreenRect Of(GameObject o) => d.Engine.Layout.Place(o, d.Engine.ScreenWidth, d.Engine.ScreenHeight).Rect;
            var (key, label) = (Of(badge), Of(Part(d, button).FindDescendant("Label")!));
            Assert.True(label.X >= key.X + key.W, $"'{Text(d, button)}' runs into its badge");
        }
        NumberKey(d, 1);
        Assert.False(d.Exists(Note));
        Assert.Equal(1, prefs.GetInt(Settings.WarningSeenKey));
        Assert.False(d.Exists(SettingsPanel.TemplateName + "(Clone)"));
        Assert.DoesNotContain(SaveSlot.AllKeys(), k => k == Settings.WarningSeenKey);
        Assert.True(d.Press("NewGameBut"));

        // The next start, a new game and a way back to the menu: no note again.
        var again = Play.Start(prefs: prefs, language: language, firstStart: true);
        again.Wait(0.5);
        Assert.False(again.Exists(Note));

        // On another first start the key 2 takes the note's way into the settings.
        var other = Play.Start(language: language, firstStart: true);
        other.Wait(0.5);
        NumberKey(other, 2);
        Assert.False(other.Exists(Note));
        Assert.True(other.Exists(SettingsPanel.TemplateName + "(Clone)"));
    }

    [Fact]
    public void Settings_closes_the_note_for_good_and_opens_the_settings_where_the_soft_scares_are()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs, firstStart: true);
        d.Wait(0.5);
        d.Press("Settings");
        Assert.False(d.Exists(Note));
        Assert.True(d.Exists(SettingsPanel.TemplateName + "(Clone)"));
        d.Press("GentleSwitch");
        Assert.True(Settings.GentleOn(prefs));
        Assert.True(Keyboard.Escape(d.Engine));
        Assert.Equal("MainScreen", d.Scene);
        Assert.False(d.Exists(Note));
        Assert.Equal(1, prefs.GetInt(Settings.WarningSeenKey));
    }

    [Fact]
    public void Without_a_mouse_Esc_or_the_ring_closes_it()
    {
        var d = Play.Start(firstStart: true);
        d.Wait(0.5);
        Assert.True(Keyboard.Escape(d.Engine));
        Assert.False(d.Exists(Note));

        var prefs = new MemoryPreferences();
        var p = new FocusPlayer(Play.Start(prefs: prefs, language: "de", firstStart: true), pad: true);
        p.Wait(0.5).Choose("warning.ok").Wait(0.5);
        Assert.False(p.Driver.Exists(Note));
        Assert.Equal(1, prefs.GetInt(Settings.WarningSeenKey));
    }
}
