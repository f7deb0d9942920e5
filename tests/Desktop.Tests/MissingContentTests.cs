/*
 * Checks how the game copes with content that is missing or damaged. Most tests run it as a
 * separate process on a private copy of the fixture content, to which Content() adds the faulty
 * scenes, and then read its exit code, its error output and the screenshot it leaves. Content()
 * has to come before a run, because the copy, the data, the cache and the screenshots lie in one
 * temporary folder that Dispose removes. The last test starts no process: it calls MissingContent
 * directly and collects its lines in a list.
 */
using Crollan.Launch;

namespace Crollan.Desktop.Tests;

/// <summary>The shipped game with holes in its content: it plays on without what is missing, and refuses an empty scene by its file.</summary>
[Collection("window")]
public sealed class MissingContentTests : IDisposable
{
    private readonly string _folder = GameProcess.TempFolder("missing");

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>The fixture content with two more scenes: one naming a picture and a sound that are not there, one empty.</summary>
    private string Content()
    {
        string dir = Path.Combine(_folder, "content");
        foreach (var file in Directory.GetFiles(GameProcess.FixtureContent, "*", SearchOption.AllDirectories))
        {
            // The path relative to the fixture keeps the subfolders, so scenes/scenes.yaml lands
            // in the scenes folder of the copy, where the lines below extend it.
            var target = Path.Combine(dir, Path.GetRelativePath(GameProcess.FixtureContent, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        // AppendAllText adds no line break of its own, so the fixture's scenes.yaml must end with
        // one, or the first name would run into its last line.
        File.AppendAllText(Path.Combine(dir, "scenes", "scenes.yaml"), "Gaps: 2\nEmpty: 3\n");
        File.WriteAllText(Path.Combine(dir, "scenes", "Gaps.yaml"), """
            objects:
              - name: Main Camera
                camera: { size: 5, background: "#101418" }
              - name: Lost
                sprite: { path: lost/picture, size: [2, 2] }
              - name: Hum
                sound: { clip: lost/hum, playOnStart: true, loop: true }
              - name: RedSquare
                sprite: { path: red, size: [2, 2] }
            """);
        File.WriteAllText(Path.Combine(dir, "scenes", "Empty.yaml"), "# to be built\n");
        return dir;
    }

    private RunResult Shot(string content, string scene) => GameProcess.RunOnScreen(640, 360, new[]
    {
        "--content", content, "--scene", scene, "--window", "640x360", "--frames", "3",
        "--data-dir", Path.Combine(_folder, "data"), "--cache-dir", Path.Combine(_folder, "cache"),
        "--screenshot", Path.Combine(_folder, scene + ".png"),
    });

    [WindowFact]
    public void A_missing_picture_and_sound_are_told_once_and_the_scene_is_shown()
    {
        var run = Shot(Content(), "Gaps");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(Path.Combine(_folder, "Gaps.png")));
        // Single fails on no line as well as on two, so each missing name must be told, and only
        // once, even though the scene runs for several frames.
        foreach (var missing in new[] { "lost/picture", "lost/hum" })
            Assert.Single(run.Errors.Split('\n'), l => l.Contains($"'{missing}'"));
        Assert.Contains("scenes/Gaps.yaml:5: the picture 'lost/picture' does not exist", run.Errors);
    }

    [WindowFact]
    public void An_empty_scene_is_an_error_that_names_its_file()
    {
        var run = Shot(Content(), "Empty");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("Empty.yaml", run.Errors);
        Assert.Contains("holds no object", run.Errors);
        // Lines of a .NET stack trace start this way; the player is to get a sentence, not an
        // exception dump.
        Assert.DoesNotContain("   at ", run.Errors);
    }

    [WindowFact]
    public void A_room_that_cannot_be_read_when_it_is_entered_is_told_by_its_file_and_line()
    {
        string content = Content();
        File.AppendAllText(Path.Combine(content, "scenes", "scenes.yaml"), "Damaged: 4\n");
        File.WriteAllText(Path.Combine(content, "scenes", "Damaged.yaml"), "objects:\n  - name: Main Camera\n    camera: { size: 5 }\n  - name: Lamp\n    position: [1, up]\n");

        // The benchmark's tour asks for the room as a way out of a room would, while the game plays.
        var run = GameProcess.RunOnScreen(640, 360, new[]
        {
            "--content", content, "--scene-tour", "Gaps,Damaged", "--window", "640x360",
            "--data-dir", Path.Combine(_folder, "data"), "--cache-dir", Path.Combine(_folder, "cache"),
        });

        // Entering a bad scene during play leaves the exit code at 0, while starting in the empty
        // one gives 1.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("scenes/Damaged.yaml:5: expected a number, not 'up'") && l.Contains("staying in 'Gaps'"));
    }

    [Fact]
    public void Each_missing_thing_is_told_once_however_often_and_wherever_it_is_missed()
    {
        var lines = new List<string>();
        var missing = new MissingContent(lines.Add);

        missing.Resource("house/tap", "content/scenes/Scane12.yaml:14: the picture 'house/tap' does not exist; nothing is drawn in its place.");
        missing.Resource("house/tap", "content/scenes/Scane13.yaml:3: the picture 'house/tap' does not exist; nothing is drawn in its place.");
        missing.Picture("house/tap");
        missing.Miss(Crollan.Engine.MissKind.Resource, "house/tap", null);
        missing.Miss(Crollan.Engine.MissKind.Text, "menu.exit", null);
        missing.Miss(Crollan.Engine.MissKind.Text, "menu.exit", null);
        missing.Miss(Crollan.Engine.MissKind.Object, "Button1", null);           // a message that goes nowhere is the game's own way, not a fault

        // Seven calls give two lines: four name house/tap, two name menu.exit, and the one for
        // Button1 is not told at all. The first message for a name wins, hence Scane12 and not
        // Scane13.
        Assert.Equal(2, lines.Count);
        Assert.StartsWith("content/scenes/Scane12.yaml:14:", lines[0]);
        Assert.Equal("The text 'menu.exit' is missing from the text tables; its key is shown in its place.", lines[1]);
    }
}
