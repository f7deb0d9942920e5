using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>The commands that only say things again: where the player is, the last line, and help with every name of each command.</summary>
public class TextCommandsTests
{
    [Theory]
    [InlineData("ru"), InlineData("en"), InlineData("fr"), InlineData("de")]
    public void Where_names_the_room_and_reads_its_text_and_r_says_the_last_line_again(string language)
    {
        using var l = new Listener(language);
        ButMenu.GameProgress = 12;
        l.Enter("Scane13");
        string text = PlayerView.RoomText(l.Game.Engine);
        Assert.NotEqual("", text);
        string where = $"{l.Game.Phrases.Say("text.where", l.Words("room.Scane13"))} {text}";
        // The player's own word and the English one both ask.
        l.Type(l.Verb("where"));
        Assert.Equal([where], l.HeardThisStep);
        l.Type("where");
        Assert.Equal([where], l.HeardThisStep);
        // An answer heard, then said again by "r" and by the word of the player's language.
        l.Touch("spot.Scane13.picture").Wait(0.5);
        string answer = l.Heard[^1];
        Assert.NotEqual(where, answer);
        l.Type("r");
        Assert.Equal([answer], l.HeardThisStep);
        l.Type(l.Verb("again"));
        Assert.Equal([answer], l.HeardThisStep);
        Assert.Equal("Scane13", l.Game.Engine.CurrentSceneName);
    }

    [Fact]
    public void Every_scene_has_a_short_name_in_every_language()
    {
        foreach (var language in new[] { "ru", "en", "fr", "de" })
        {
            using var l = new Listener(language);
            foreach (var scene in l.Game.Engine.Content.SceneTable.Scenes.Keys) Assert.NotEqual("", l.Words("room." + scene));
        }
    }

    [Theory]
    [InlineData("ru", "where, где;"), InlineData("en", "; where;"), InlineData("fr", "where, où, ou ;"), InlineData("de", "where, wo;")]
    public void Help_lists_the_other_names_of_each_command(string language, string where)
    {
        using var l = new Listener(language);
        l.Type("help");
        string help = Assert.Single(l.HeardThisStep);
        string names = help[help.IndexOf(l.Words("text.aliases").Split("{0}")[0], StringComparison.Ordinal)..];
        foreach (var group in new[] { "help, h, ?", "look, l", "again, r", "touch, t", "bag, b", "pause, p", "save, s", "quit, q" })
            Assert.Contains(group, names, StringComparison.Ordinal);
        Assert.Contains(where, names, StringComparison.Ordinal);
        Assert.Contains(l.Verb("dial"), names, StringComparison.Ordinal);
        Assert.Contains(l.Verb("type"), names, StringComparison.Ordinal);
        // Russian has letters of its own: every command has a name in them, a short one for the common ones.
        if (language == "ru")
        {
            var groups = names[(names.IndexOf(':') + 1)..].TrimEnd('.').Split(l.Words("text.listSeparator"));
            Assert.Equal(13, groups.Length);
            Assert.All(groups, g => Assert.Matches(@"\p{IsCyrillic}", g));
            foreach (var group in new[] { "look, l, о, осмотреться", "touch, t, т, тронуть", "bag, b, р, сумка", "pause, p, п, пауза", "save, s, с, сохранить", "quit, q, в, выйти" })
                Assert.Contains(group, names, StringComparison.Ordinal);
        }
    }
}
