namespace Crollan.Text.Tests;

/// <summary>The settings panel by ear: each button told by its row and what it does or shows, a change said as the row's new value.</summary>
public sealed class TextSettingsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Each_row_is_told_with_its_buttons_and_a_change_says_the_row_and_its_value(string language)
    {
        using var l = new Listener(language);
        l.Wait(1).Choose("menu.settings").Wait(1);
        string row = l.Words("settings.effects");
        Assert.Contains(l.Game.Phrases.Say("text.rowValue", row, "100 %"), l.HeardThisStep);
        // The row's label is said with its value and its buttons, never alone; the buttons are never a bare "+".
        Assert.DoesNotContain(row, l.HeardThisStep);
        Assert.DoesNotContain(l.HeardThisStep, h => h.Contains(" +;", StringComparison.Ordinal) || h.Contains(" –;", StringComparison.Ordinal));

        l.Touch("settings.effects", "text.row.Down").Wait(0.5);
        Assert.Equal([l.Game.Phrases.Say("text.rowValue", row, "90 %")], l.HeardThisStep);

        // Mute is told by the state the row is in, not by the action the button offers.
        string on = l.Game.Phrases.Say("text.soundOn"), muted = l.Game.Phrases.Say("text.muted");
        int mute = l.NumberOf($"{row}, {on}");
        l.Type("t " + mute).Wait(0.5);
        Assert.Contains($"{mute} {row}, {muted}", l.HeardThisStep);
        Assert.DoesNotContain(l.HeardThisStep, h => h.Contains(l.Words("settings.muted"), StringComparison.Ordinal));
    }
}
