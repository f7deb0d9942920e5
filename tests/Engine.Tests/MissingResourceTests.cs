/*
 * Loads a scene with one missing picture and one missing sound, with and without a MissingResource
 * handler on the library. The handler turns a gap from an exception into a report, and loading
 * goes on. A further test plays such a scene in a GameEngine and watches its list of misses, and
 * the last one shows that the handler does not excuse a scene with no objects.
 */
namespace Crollan.Engine.Tests;

/// <summary>
/// A picture or sound that the resources lack: the content checks refuse the file, the shipped game
/// (a library told how to report) names the place once and goes on without it. An empty scene is refused by both.
/// </summary>
public sealed class MissingResourceTests
{
    private const string Gaps = "objects:\n  - name: Door\n    sprite: {path: room/none}\n  - name: Creak\n    sound: {clip: sounds/creak, playOnStart: true}\n  - name: Wall\n    sprite: {path: room/wall}\n";

    [Fact]
    public void The_shipped_game_names_each_missing_resource_and_keeps_the_rest_of_the_scene()
    {
        using var content = new TempContent();
        content.Write("scenes/Bad.yaml", Gaps);
        var told = new List<(string Path, string Sentence)>();
        var library = new ContentLibrary(content.Dir, new ScriptRegistry(typeof(Recorder).Assembly)) { MissingResource = (p, s) => told.Add((p, s)) };

        var scene = library.Scene("Bad");

        Assert.Equal(new[] { "room/none", "sounds/creak" }, told.Select(t => t.Path));
        Assert.Equal("content/scenes/Bad.yaml:3: the picture 'room/none' does not exist (expected content/resources/room/none.svg or .png); nothing is drawn in its place.", told[0].Sentence);
        Assert.StartsWith("content/scenes/Bad.yaml:5: the sound 'sounds/creak' does not exist", told[1].Sentence);
        Assert.Equal(new[] { "Door", "Creak", "Wall" }, scene.Root.Children.Select(c => c.Name));

        // Refused where the content is checked: the same file with no way to report.
        var e = Assert.Throws<ContentException>(() => content.Library().Scene("Bad"));
        Assert.Equal(3, e.Line);
    }

    [Fact]
    public void A_missing_sound_is_silent_and_missed_once_while_the_scene_plays()
    {
        using var content = new TempContent();
        content.Write("scenes/Bad.yaml", Gaps).Write("scenes/scenes.yaml", "Bad: 1\n");
        // An empty handler is enough for the load to go on; the report itself is not looked at
        // here.
        var library = new ContentLibrary(content.Dir, new ScriptRegistry(typeof(Recorder).Assembly)) { MissingResource = (_, _) => { } };
        var engine = new GameEngine(Fixture.Game, library, new EngineServices
        {
            Preferences = new MemoryPreferences(), Analytics = new RecordingAnalytics(), Device = new RecordingDevice(library.Config), Audio = new SilentAudio(),
        });
        var first = new List<string>();
        // Must be set before OpenScene, because Creak has playOnStart and may be missed as soon as
        // the scene runs.
        engine.Misses.FirstMiss = (kind, what, _) => first.Add($"{kind} {what}");

        engine.OpenScene("Bad");
        // Together with playOnStart this is a second attempt at the same sound, hence two or more
        // misses in the full list but a single call of FirstMiss. The picture that Door lacks
        // brings no such call.
        engine.Find("Creak")!.Get<SoundSource>()!.Play();
        engine.Tick(0.1);

        Assert.Equal(new[] { "Resource sounds/creak" }, first);
        Assert.True(engine.Misses.All.Count(m => m.What == "sounds/creak") >= 2);
    }

    [Theory]
    [InlineData("")]
    [InlineData("# nothing here yet\n")]
    [InlineData("objects: []\n")]
    public void An_empty_scene_is_an_error_with_its_file_name(string text)
    {
        using var content = new TempContent();
        content.Write("scenes/Bad.yaml", text);
        var library = new ContentLibrary(content.Dir, new ScriptRegistry(typeof(Recorder).Assembly)) { MissingResource = (_, _) => { } };

        var e = Assert.Throws<ContentException>(() => library.Scene("Bad"));

        Assert.EndsWith("Bad.yaml", e.File);
        Assert.Contains("Bad.yaml", e.Message);
        Assert.Contains("holds no object", e.Problem);
    }
}
