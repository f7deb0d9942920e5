using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The window's keys as the player chooses them: the keys panel, a key taken twice, the help line, a damaged file.</summary>
public class KeysTests
{
    private static string Help(HeadlessDriver d) => d.Engine.FindPath("Canvas/PausePanel(Clone)/Help")!.Get<UiText>()!.Text;
    private static string Message(HeadlessDriver d) => d.Engine.FindOptional("KeysPanel(Clone)")!.FindDescendant("Message")!.Get<UiText>()!.Text;

    [Fact]
    public void A_key_chosen_in_the_keys_panel_works_at_once_is_kept_and_the_help_line_follows_it()
    {
        var prefs = new MemoryPreferences();
        var d = Play.Room("Scane10", prefs: prefs);
        d.Wait(1);
        var focus = new Focus();
        d.Press("MenuBut");
        Assert.Contains("Hold Space", Help(d));
        d.Press("SettingsBut");
        d.Press("KeysOpen");
        // The pause key becomes P: the row waits, P is taken.
        d.Press("Key_pause");
        Assert.Equal("Press the new key for “Pause, go back”.", Message(d));
        Keyboard.Key(d.Engine, focus, 'P', shift: false);
        Assert.Equal("", Message(d));
        Assert.Equal('P', prefs.GetInt("settings.key.pause"));
        // Esc does nothing now; P goes back, panel by panel, and the help line names P.
        Keyboard.Key(d.Engine, focus, KeyBindings.Escape, shift: false);
        Assert.True(d.Exists("KeysPanel(Clone)"));
        Keyboard.Key(d.Engine, focus, 'P', shift: false);
        Keyboard.Key(d.Engine, focus, 'P', shift: false);
        Assert.False(d.Exists("SettingsPanel(Clone)"));
        Assert.EndsWith("P closes", Help(d));

        // Kept for the next run: P pauses there too.
        var again = Play.Room("Scane10", prefs: prefs);
        again.Wait(1);
        Keyboard.Key(again.Engine, new Focus(), 'P', shift: false);
        Assert.True(again.Exists("PausePanel(Clone)"));
    }

    [Theory]
    [InlineData(1, "B уже занята действием «Рюкзак»; выберите другую клавишу.")]
    [InlineData(2, "B already does “Bag”; choose another key.")]
    [InlineData(3, "B sert déjà à « Sac » ; choisissez une autre touche.")]
    [InlineData(4, "B ist schon mit „Rucksack“ belegt; wählen Sie eine andere Taste.")]
    public void A_key_another_action_has_is_refused_in_one_sentence_and_nothing_changes(int lang, string sentence)
    {
        var prefs = new MemoryPreferences();
        var d = Play.Room("Scane10", lang: lang, prefs: prefs);
        d.Wait(1);
        d.Press("MenuBut");
        d.Press("SettingsBut");
        d.Press("KeysOpen");
        d.Press("Key_reveal");
        Keyboard.Key(d.Engine, new Focus(), 'B', shift: false);
        Assert.Equal(sentence, Message(d));
        Assert.Equal(KeyBindings.Space, KeyBindings.KeyOf(prefs, KeyAction.Reveal));
        Assert.Equal('B', KeyBindings.KeyOf(prefs, KeyAction.Bag));
        Assert.Equal("no", d.Audio.Voices.Last().Path.Split('/').Last());
    }

    [Fact]
    public void Keys_stored_twice_or_unknown_leave_no_action_without_a_key_of_its_own()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("settings.key.bag", 'Q');
        prefs.SetInt("settings.key.reveal", 'Q');          // taken by the bag before it
        prefs.SetInt("settings.key.pause", 99999);         // no key
        prefs.SetInt("settings.key.choice1", KeyBindings.Tab); // the focus key's default: focus moves off it
        var keys = KeyBindings.All(prefs);
        Assert.Equal('Q', keys[KeyAction.Bag]);
        Assert.Equal(KeyBindings.Space, keys[KeyAction.Reveal]);
        Assert.Equal(KeyBindings.Escape, keys[KeyAction.Pause]);
        Assert.Equal(KeyBindings.Tab, keys[KeyAction.Choice1]);
        Assert.Equal(keys.Count, keys.Values.Distinct().Count());
    }
}
