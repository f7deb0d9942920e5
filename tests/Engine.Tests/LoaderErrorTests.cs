/*
 * Checks that faulty content is refused with a ContentException that names the file, the line and
 * the problem. A row of Faults gives a file, its broken text and the expected line and problem;
 * the theory writes the text into a fresh copy of the fixture, and Load reads the part of the
 * library that must notice it. Smaller tests pin the exact message, use a template group where a
 * single object is needed, and delete whole tables. The last test loads the fixture as it stands,
 * which shows that the content around the faults does load.
 */
namespace Crollan.Engine.Tests;

/// <summary>
/// The copy is whole apart from what a test writes or deletes, so the exception can be traced to
/// that change. A new row should break one thing, because loading ends at the first
/// ContentException and a second fault would go unseen.
/// </summary>
public class LoaderErrorTests
{
    /// <summary>
    /// The name before .yaml must agree with the "Bad" that is passed to library.Scene.
    /// </summary>
    private const string Scene = "scenes/Bad.yaml";

    /// <summary>A faulty file → the file, line and problem the loader must name. Each file is written into a copy of the fixture.</summary>
    public static TheoryData<string, string, int, string> Faults => new()
    {
        // YAML that does not parse
        { Scene, "objects:\n  - name: Door\n    position: [1, 2\n  - name: Wall\n", 4, "not valid YAML: a [ ] or { } opened above is not closed" },
        { Scene, "objects:\n  - name: Door\n    position: [1, 2\n", 4, "not valid YAML" },
        { Scene, "objects:\n  - name: Door\n     tag: x\n", 3, "not valid YAML" },
        { Scene, "objects:\n  - name: Door\n\ttag: x\n", 2, "found a tab character" },      // the parser names the entry the tab breaks
        { Scene, "objects:\n" + string.Concat(Enumerable.Range(1, 21).Select(i => $"  - name: Door{i}\n")) + "  - name: Wall\n    sprite:\n\tpath: room/wall\n", 25, "found invalid tab as indentation" },
        { Scene, "objects:\n  - name: Door\n    name: Other\n", 3, "not valid YAML: Duplicate key name" },
        { Scene, "- name: Door\n", 1, "the file must hold a mapping of keys" },
        // the shape of the file and its objects
        { Scene, "object:\n  - name: Door\n", 1, "unknown key 'object' in the file; allowed: include, objects" },
        { Scene, "objects:\n  name: Door\n", 2, "expected a list here" },
        { Scene, "objects:\n  - tag: door\n", 2, "an object needs a name" },
        { Scene, "objects:\n  - name: Door\n    rigidbody: {mass: 1}\n", 3, "unknown key 'rigidbody' in an object; allowed: name, use" },
        { Scene, "objects:\n  - name: Door\n    sprite: {path: room/wall, colour: red}\n", 3, "unknown key 'colour' in a sprite" },
        { Scene, "objects:\n  - name: Door\n    sprite: room/wall\n", 3, "expected a mapping (key: value lines) here" },
        { Scene, "objects:\n  - name: Door\n    children:\n      - name: Knob\n        parent: Door\n", 5, "'parent' and 'before' are only for top-level objects" },
        { Scene, "objects:\n  - name: Door\n    before: Fade\n", 3, "'before' places an object among the children of its 'parent'" },
        { Scene, "objects:\n  - name: Knob\n    parent: Door\n  - name: Door\n", 3, "the parent 'Door' is not among the objects placed above this one" },
        { Scene, "objects:\n  - name: Lever\n    button: {}\n", 2, "the button 'Lever' needs a rect to be touched" },
        { Scene, "objects:\n  - use: popup\n    sprite: {path: room/wall}\n", 3, "'sprite' cannot be given with 'use': change the template instead" },
        // values
        { Scene, "objects:\n  - name: Door\n    active: maybe\n", 3, "expected true or false, not 'maybe'" },
        { Scene, "objects:\n  - name: Door\n    position: [1, up]\n", 3, "expected a number, not 'up'" },
        { Scene, "objects:\n  - name: Door\n    position: [1, 2, 3]\n", 3, "expected two numbers [x, y]" },
        { Scene, "objects:\n  - name: Door\n    sprite:\n      path: room/wall\n      color: blood\n", 5, "expected a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a], not 'blood'" },
        { Scene, "objects:\n  - name: Door\n    sprite: {path: room/wall, order: 1.5}\n", 3, "expected a whole number, not '1.5'" },
        { Scene, "objects:\n  - name: Door\n    hotspot: {polygon: [[0, 0], [1, 1]]}\n", 3, "a polygon needs at least three corners" },
        { Scene, "objects:\n  - name: Label\n    rect: {}\n    text: {align: middle}\n", 4, "'middle' is not one of: left, center, right" },
        { Scene, "objects:\n  - name: Label\n    rect: {}\n    text: {font: comic}\n", 4, "unknown font 'comic' (serif, note or title)" },
        // resources, scripts and templates that are not there
        { Scene, "objects:\n  - name: Door\n    sprite: {path: room/none}\n", 3, "the picture 'room/none' does not exist (expected content/resources/room/none.svg or .png)" },
        { Scene, "objects:\n  - name: Door\n    rect: {}\n    image: {sprite: ui/paper, hover: ui/lit}\n", 4, "the picture 'ui/lit' does not exist" },
        { Scene, "objects:\n  - name: Door\n    sound: {clip: sounds/creak}\n", 3, "the sound 'sounds/creak' does not exist (expected content/resources/sounds/creak.ogg or .wav)" },
        { Scene, "objects:\n  - name: Door\n    sound:\n      category: music\n", 4, "the sound category 'music' is not one of effects, ambience, voices" },
        { Scene, "objects:\n  - name: Door\n    scripts: [Poltergeist]\n", 3, "unknown script 'Poltergeist'" },
        { Scene, "objects:\n  - name: Door\n    scripts:\n      - {label: x}\n", 4, "a script entry with fields needs a 'type'" },
        { Scene, "objects:\n  - name: Door\n    scripts:\n      - type: Recorder\n        Heard: x\n", 5, "the script Recorder has no field 'Heard' that content may set" },
        { Scene, "objects:\n  - name: Door\n    scripts:\n      - type: Recorder\n        colour: red\n", 5, "the script Recorder has no field 'colour' that content may set" },
        { Scene, "objects:\n  - name: Door\n    scripts:\n      - type: Recorder\n        count: many\n", 5, "expected a whole number, not 'many'" },
        { Scene, "objects:\n  - name: Door\n    scripts:\n      - type: Spawner\n        popup: letter\n", 5, "the template 'letter' does not exist (expected content/templates/letter.yaml)" },
        { Scene, "include: [frame, cellar]\n", 1, "the template 'cellar' does not exist" },
        { Scene, "objects:\n  - name: Door\n  - use: cellar\n", 3, "the template 'cellar' does not exist" },
        // clips
        { Scene, Clip("tracks:\n          - {prop: colour.a, keys: [[0, 1]]}"), 6, "unknown property 'colour.a'; known: position.x" },
        { Scene, Clip("tracks:\n          - {prop: rotation, keys: [[1, 0], [0.5, 90]]}"), 6, "keys must be in time order" },
        { Scene, Clip("tracks:\n          - {prop: rotation, keys: [[0, 0, 1]]}"), 6, "a key is [time, value]" },
        { Scene, Clip("tracks:\n          - {prop: rotation}"), 6, "a track needs 'keys'" },
        { Scene, Clip("tracks:\n          - {keys: [[0, 1]]}"), 6, "a track needs a 'prop'" },
        { Scene, Clip("tracks:\n          - {prop: rotation, keys: []}"), 6, "a track needs at least one key" },
        { Scene, Clip("tracks:\n          - {prop: shown, keys: [[0, dim]]}"), 6, "expected true or false, not 'dim'" },
        { Scene, Clip("tracks:\n          - {prop: sprite, keys: [[0, room/none]]}"), 6, "the picture 'room/none' does not exist" },
        { Scene, Clip("events:\n          - {time: 1, arg: 3}"), 6, "an event needs a 'call'" },
        { Scene, Clip("speed: 2"), 5, "unknown key 'speed' in a clip; allowed: length, loop, tracks, events" },
        { Scene, "objects:\n  - name: Lamp\n    clips:\n      default: glow\n      flicker: {length: 1}\n", 4, "the default clip 'glow' is not defined here" },
        { Scene, "objects:\n  - name: Lamp\n    clips:\n      flicker: 3\n", 4, "expected a mapping" },
        // templates
        { "templates/none.yaml", "objects: []\n", 1, "the template holds no object" },
        { "templates/loop.yaml", "objects:\n  - name: Loop\n    children:\n      - use: loop\n", 4, "the template 'loop' includes itself" },
        { "templates/broken.yaml", "objects:\n  - name: Broken\n    sprite: {path: room/none}\n", 3, "the picture 'room/none' does not exist" },
        // the scene table, the configuration and the text tables
        { "scenes/scenes.yaml", "Room: 1\nHall: 1\n", 2, "index 1 is given twice" },
        { "scenes/scenes.yaml", "Room: first\n", 1, "expected a whole number, not 'first'" },
        { "config.yaml", "addresses:\n  store: http://crollanhouse.example/store\n", 2, "address 'store' must be an https:// address, not 'http://crollanhouse.example/store'" },
        { "config.yaml", "analytics: true\nsound: loud\n", 2, "unknown setting 'sound' (expected addresses, ads or analytics)" },
        { "config.yaml", "ads:\n  loadSeconds: soon\n", 2, "expected a number, not 'soon'" },
        { "config.yaml", "ads:\n  waitSeconds: 2\n", 2, "unknown ads setting 'waitSeconds'" },
        { "text/de.yaml", "room.hello: [\"Ein\", \"Zimmer\"]\n", 1, "expected a single value here" },
        { "text/fr.yaml", "room.hello: \"Une pièce\"\nroom.hello: \"Encore\"\n", 2, "not valid YAML" },
        // a text one language lacks, refused where the others have it rather than shown as its key
        { "text/fr.yaml", "room.hello: \"Une pièce\"\nroom.toHall: \"Vers le hall\"\nhall.hello: \"Le hall\"\nhall.back: \"Retour\"\nhall.clock: \"L'horloge\"\n", 5,
          "the text 'hall.clock' is missing from ru.yaml, en.yaml, de.yaml; every text needs all four languages" },
    };

    /// <summary>A scene with one clip whose body is the given lines (indented under the clip).</summary>
    private static string Clip(string body) =>
        "objects:\n  - name: Lamp\n    clips:\n      flicker:\n        " + body + "\n";

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_file_is_refused_with_its_file_line_and_problem(string file, string text, int line, string problem)
    {
        using var content = new TempContent();
        content.Write(file, text);
        // Load reaches a template through the scene Bad, so the template needs a scene that uses
        // it; the fault must still be reported against the template's own file.
        if (file.StartsWith("templates/", StringComparison.Ordinal))
        {
            string template = Path.GetFileNameWithoutExtension(file);
            content.Write(Scene, $"objects:\n  - name: Holder\n  - use: {template}\n");
        }

        // The library is built inside Load, so a fault found by the constructor counts as well as
        // one found on first reading.
        var e = Assert.Throws<ContentException>(() => Load(content, file));

        // e.File is relative to the folder above the content folder, as in
        // "content/scenes/Bad.yaml". Comparing the end of the joined path leaves out its temporary
        // part, which differs from run to run. The message is shown on failure, so that one sees
        // what the loader did complain about.
        Assert.True(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(content.Dir)!, e.File)).EndsWith(Path.Combine("content", file), StringComparison.Ordinal), e.Message);
        Assert.Equal(line, e.Line);
        // A fragment is enough, because some rows give just part of the problem, such as "not
        // valid YAML".
        Assert.Contains(problem, e.Problem);
        // Ties the message to its three parts, which the fragment above leaves open: file, line
        // and problem joined by colons.
        Assert.Equal($"{e.File}:{line}: {e.Problem}", e.Message);
    }

    /// <summary>
    /// Picks the part of the library by the start of the file name. The scene table has no branch
    /// of its own: a row for scenes/scenes.yaml loads the scene Bad and expects the table's fault
    /// to come up on the way, although the table in that row does not list Bad.
    /// </summary>
    private static void Load(TempContent content, string file)
    {
        var library = content.Library();
        if (file.StartsWith("config", StringComparison.Ordinal)) _ = library.Config;
        else if (file.StartsWith("text/", StringComparison.Ordinal)) _ = library.Texts;
        else library.Scene("Bad");
    }

    [Theory]
    [InlineData("objects:\n  - name: Holder\n  - use: lights\n", 3, "the template 'lights' has several top objects: include it at the top of the file instead")]
    [InlineData("objects:\n  - name: Holder\n    scripts:\n      - {type: Spawner, popup: lights}\n", 4, "the template 'lights' has several top objects and cannot be made by Spawner.popup")]
    public void A_group_of_top_objects_can_only_be_included(string text, int line, string problem)
    {
        using var content = new TempContent();
        content.Write(Scene, text);
        var e = Assert.Throws<ContentException>(() => content.Library().Scene("Bad"));
        Assert.Equal($"content/scenes/Bad.yaml:{line}: {problem}", e.Message);
    }

    [Fact]
    public void A_scene_file_names_its_own_path_relative_to_the_content_folders_parent()
    {
        using var content = new TempContent();
        content.Write(Scene, "objects:\n  - name: Door\n    scripts: [Poltergeist]\n");
        var e = Assert.Throws<ContentException>(() => content.Library().Scene("Bad"));
        // The whole message can be compared because TempContent names its folder "content" and the
        // random part of the path lies above it.
        Assert.Equal("content/scenes/Bad.yaml:3: unknown script 'Poltergeist'", e.Message);
    }

    /// <summary>
    /// The row for the scene table asks for no scene, so its absence must come out while the
    /// library is built or while the other two tables are read.
    /// </summary>
    [Theory]
    [InlineData("scenes/scenes.yaml", "the scene table is missing")]
    [InlineData("config.yaml", "the configuration file is missing")]
    [InlineData("text/ru.yaml", "the text table of this language is missing")]
    public void A_missing_table_is_named(string file, string problem)
    {
        using var content = new TempContent();
        File.Delete(Path.Combine(content.Dir, file));
        var e = Assert.Throws<ContentException>(() =>
        {
            var library = content.Library();
            // The configuration is read before the texts, so in the ru.yaml row it has to load
            // without complaint for the expected error to be reached.
            _ = library.Config;
            _ = library.Texts;
        });
        // The rows use forward slashes, so the separators are brought into line before the ends
        // are compared.
        Assert.EndsWith(file, e.File.Replace('\\', '/'));
        Assert.Equal(problem, e.Problem);
    }

    [Fact]
    public void Every_fixture_scene_and_template_loads()
    {
        // Nothing is written here, so the shared fixture is read in place and not copied.
        var library = new ContentLibrary(Fixture.ContentDir, new ScriptRegistry(typeof(Recorder).Assembly));
        // The table may list a scene that has no file; such a name is passed over.
        foreach (var scene in library.SceneTable.Scenes.Keys.Where(library.HasSceneFile))
            Assert.NotEmpty(library.Scene(scene).Root.Children);
        // GetFiles looks in the folder itself and not below it, so a template in a subfolder would
        // not be tried.
        foreach (var file in Directory.GetFiles(Path.Combine(Fixture.ContentDir, "templates"), "*.yaml"))
            Assert.NotNull(library.Template(Path.GetFileNameWithoutExtension(file)).Root);
        // Languages go by number, and 2 is the one the others are held against. Sorting makes the
        // order of keys irrelevant, while a missing key and an extra key both fail the comparison.
        foreach (var lang in new[] { 1, 2, 3, 4 })
            Assert.Equal(library.Texts.Keys(2).OrderBy(k => k), library.Texts.Keys(lang).OrderBy(k => k));
    }
}
