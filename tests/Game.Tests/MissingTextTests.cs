using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>A text the tables lack shows its key on the label, so the gap is seen, and the miss is recorded for the content checks.</summary>
public sealed class MissingTextTests : IDisposable
{
    private readonly string _parent = Path.Combine(Path.GetTempPath(), "crollan-texts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    /// <summary>The game's content with one key taken out of all four text tables.</summary>
    private string ContentWithout(string key)
    {
        string source = ContentLibrary.Locate(), dir = Path.Combine(_parent, "content");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var lang in TextTable.Languages)
        {
            var file = Path.Combine(dir, "text", lang + ".yaml");
            File.WriteAllLines(file, File.ReadAllLines(file).Where(l => !l.StartsWith(key + ":", StringComparison.Ordinal)));
        }
        return dir;
    }

    [Fact]
    public void A_missing_key_shows_as_itself_instead_of_a_blank_label()
    {
        var d = Play.Start(content: ContentWithout("menu.exit"));

        Assert.Equal("menu.exit", d.LabelOf("ExitBut").Text);
        Assert.Equal("New Game", d.LabelOf("NewGameBut").Text);
        Assert.Contains(d.Engine.Misses.All, m => m.Kind == MissKind.Text && m.What == "menu.exit");
    }
}
