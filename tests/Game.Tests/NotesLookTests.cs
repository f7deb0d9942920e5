/*
 * Checks that the diary's text lines up with the ruled lines of the paper picture, by comparing
 * where the layout engine puts the text with where the picture's own SVG file draws its rules.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>How the notes lie on their paper.</summary>
public class NotesLookTests
{
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1024, 768, 3)]
    public void Diary_lines_stand_on_the_rules_of_the_page(int width, int height, int page)
    {
        var d = Stage.Room("Scane10", width: width, height: height);
        d.Send("ContrlPanel", "showDiary", page);
        var text = d.Engine.FindOptional("diaryText")!;
        var (box, _) = d.Engine.Layout.Place(text, width, height);
        var (sheet, _) = d.Engine.Layout.Place(d.Engine.FindOptional("Page")!, width, height);

        // The rules of the picture, in screen pixels from the top of the page as drawn.
        string svg = File.ReadAllText(d.Content.ResolvePicture("ui/paper")!);
        float viewH = float.Parse(Regex.Match(svg, "viewBox=\"0 0 [0-9.]+ ([0-9.]+)\"").Groups[1].Value, CultureInfo.InvariantCulture);
        // An SVG height divided by the view box height and multiplied by the drawn sheet height
        // gives pixels, so a rule halfway down the view box lands halfway down the sheet.
        var rules = Regex.Matches(svg, "<path d=\"M90 ([0-9.]+) H890\"/>")
            .Select(m => float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) / viewH * sheet.H).ToList();
        Assert.True(rules.Count > 10);

        float pitch = text.Get<UiText>()!.RuledPitch * d.Engine.Layout.Scale(height);
        Assert.True(pitch > 0, "the diary text is written to the page's rules");
        int rows = (int)Math.Floor(box.H / pitch);
        Assert.True(rows <= rules.Count, "every line the box holds has its rule");
        // Row 0 rests on the first rule, one pitch below the top of the box, hence row + 1. One
        // pixel of drift is tolerated.
        for (int row = 0; row < rows; row++)
            Assert.Equal(rules[row], box.Y - sheet.Y + (row + 1) * pitch, 1.0);
    }
}
