using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The settings panel's layout as the engine places it: every row inside the board's frame, every label and button inside its row.</summary>
public class SettingsPanelLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    public void Rows_sit_inside_the_frame_and_their_parts_inside_the_rows(int width, int height, int large)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(Settings.TextSizeKey, large);
        var d = Play.Start(prefs: prefs, width: width, height: height);
        d.Press("SettingsBut");
        var board = d.Engine.FindPath("Canvas/SettingsPanel(Clone)/Board")!;
        ScreenRect At(GameObject o) => d.Engine.Layout.Place(o, width, height).Rect;
        var b = At(board);
        // The board's picture has a frame of about a twentieth of its width: nothing starts on it.
        var inner = new ScreenRect(b.X + b.W * 0.06f, b.Y + b.H * 0.03f, b.W * 0.88f, b.H * 0.94f);
        static bool Inside(ScreenRect r, ScreenRect outer) =>
            r.X >= outer.X - 0.5f && r.Y >= outer.Y - 0.5f && r.X + r.W <= outer.X + outer.W + 0.5f && r.Y + r.H <= outer.Y + outer.H + 0.5f;
        var faults = new List<string>();
        var rows = board.Children.Where(c => c.Name is not ("Title")).ToList();
        foreach (var row in rows)
        {
            var parts = row.Children.Where(c => c.Name != "Focus").ToList();
            if (parts.Count == 0) parts = [row];
            foreach (var part in parts)
            {
                var r = At(part);
                if (!Inside(r, inner)) faults.Add($"{row.Name}/{part.Name} {r} leaves the board's inner panel {inner}");
                if (part != row && !Inside(r, At(row))) faults.Add($"{row.Name}/{part.Name} {r} runs over its row {At(row)}");
            }
        }
        // No two rows overlap.
        for (int i = 0; i < rows.Count; i++)
            for (int j = i + 1; j < rows.Count; j++)
                if (At(rows[i]).Intersect(At(rows[j])) is { W: > 0.5f, H: > 0.5f }) faults.Add($"{rows[i].Name} overlaps {rows[j].Name}");
        Assert.Empty(faults);
    }
}
