/*
 * Reads the game's content from disk and checks that what the scripts, the scene table and the bag
 * refer to can be found there. Each test makes its own library with Library() and asks it for
 * scenes, templates, texts, pictures or sounds; no scene is started. The test of the text tables
 * also reads the script sources as plain text, so it needs the source tree beside the content.
 * Where many names are checked at once, the misses are gathered first, so that one failure can
 * name them together.
 */
using System.Text.RegularExpressions;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The content holds what the scripts reach for: scenes and templates read, texts in four languages.</summary>
public class ContentTests
{
    private static ContentLibrary Library() => new(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts));

    /// <summary>
    /// Found by stepping up one folder from the content and down into src/Game, so moving either
    /// folder breaks the search for text keys.
    /// </summary>
    private static string SourceRoot => Path.GetFullPath(Path.Combine(ContentLibrary.Locate(), "..", "src", "Game"));

    [Fact]
    public void Every_scene_and_template_reads_without_a_fault()
    {
        var lib = Library();
        foreach (var file in Directory.GetFiles(Path.Combine(lib.Root, "scenes"), "*.yaml"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // scenes.yaml lies in the same folder as the rooms but is not read as one of them.
            if (name == "scenes") continue;
            var scene = lib.Scene(name);
            // The gallery alone may be absent from the table; its scene index is then -1, and
            // saving there must write nothing.
            Assert.True(lib.SceneTable.IndexOf(name) >= 0 || name == "Gallery", $"{name} is not in the scene table");
            // The engine looks through the first camera of a scene: a second one would never look.
            Assert.True(scene.Root.SelfAndDescendants().Count(o => o.Get<Camera>() is not null) == 1, $"{name} needs exactly one camera");
        }
        // Nothing is asserted here: a template with a fault fails the test by throwing while it is
        // read.
        foreach (var file in Directory.GetFiles(Path.Combine(lib.Root, "templates"), "*.yaml"))
            lib.Template(Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>Every place the scene table names is built: a name without its file would be a door that never opens.</summary>
    [Fact]
    public void Every_scene_of_the_table_has_its_file()
    {
        var lib = Library();
        Assert.DoesNotContain(lib.SceneTable.Scenes.Keys, s => !lib.HasSceneFile(s));
    }

    [Fact]
    public void The_four_text_tables_hold_the_same_keys_and_every_key_the_scripts_ask_for()
    {
        var texts = Library().Texts;
        // English, language 2, is the measure for the others. The sorted lists must be equal, so a
        // key too many in one language fails just as a missing one does.
        var english = texts.Keys(2).ToHashSet();
        for (int lang = 1; lang <= 4; lang++)
        {
            Assert.Equal(english.OrderBy(k => k), texts.Keys(lang).OrderBy(k => k));
            Assert.All(texts.Keys(lang), k => Assert.False(string.IsNullOrWhiteSpace(texts.Get(lang, k)), $"{TextTable.Languages[lang - 1]}: {k} is empty"));
        }
        // Keys are taken from the source text: a quoted first argument of two parts with one dot,
        // so Tr("hint.NoHint") would give hint.NoHint. A key put together while the game runs does
        // not match, which is why the hints are listed by hand below.
        var asked = Directory.GetFiles(SourceRoot, "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => Regex.Matches(File.ReadAllText(f), "(?:Tr|Choice|SetChildLabel|Reaction)\\(\"([A-Za-z0-9]+\\.[A-Za-z0-9]+)\"").Select(m => m.Groups[1].Value))
            .ToHashSet();
        // Without this, a wrong folder or a renamed method would find no keys, and the empty list
        // of misses would pass.
        Assert.NotEmpty(asked);
        var missing = asked.Where(k => !english.Contains(k)).ToList();
        Assert.Empty(missing);
        // The hints are asked for by the name the hint rules choose.
        foreach (var hint in new[] { "HintDingDong", "HintAxe", "HintStolbs", "HintLeverSodaWet", "HintPoster", "HintBathroomGhost",
                     "HintShkatCode", "HintSafe", "HintHandsome", "HintPhone", "HintScalpel", "HintHealth", "HintCeiling",
                     "HintBathroomKey", "HintShtoraBobina", "HintKillMan", "HintHangHook", "HintWellKey", "HintBasementLock",
                     "HintDollPram", "NoHint" })
            Assert.Contains("hint." + hint, english);
    }

    /// <summary>Every hotspot of every scene has a short name in four languages, as the outline and the text mode say it.</summary>
    [Fact]
    public void Every_hotspot_has_a_short_name_in_four_languages()
    {
        var lib = Library();
        // A name may stand under the room's own key or under the shared one; a hotspot counts as
        // missing in a language only when both are blank.
        var missing = new List<string>();
        foreach (var (scene, _) in lib.SceneTable.Scenes)
        {
            foreach (var obj in lib.Scene(scene).Root.SelfAndDescendants().Where(o => o.Get<Hotspot>() != null))
                for (int lang = 1; lang <= 4; lang++)
                    if (string.IsNullOrWhiteSpace(lib.Texts.Get(lang, $"spot.{scene}.{obj.Name}")) && string.IsNullOrWhiteSpace(lib.Texts.Get(lang, $"spot.{obj.Name}")))
                        missing.Add($"{TextTable.Languages[lang - 1]}: spot.{scene}.{obj.Name}");
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_item_has_an_icon()
    {
        var lib = Library();
        foreach (var item in new[] { "Crest", "Doll", "Hook", "Hang", "HangHook", "KeyBasement", "Diary", "Svabr", "KeyDinner",
                     "KeyHealth", "KeyHore", "KeyJanitor", "KeyCrollan", "Soda", "SodaWet", "Bobina1", "Bobina2", "Bobina3",
                     "Bobina4", "Scalpel", "FlashLight", "Revolver", "Axe", "ic_empty" })
            Assert.NotNull(lib.ResolvePicture("InvIcon/" + item));
        Assert.NotNull(lib.ResolvePicture("Main/gp"));
        Assert.NotNull(lib.ResolvePicture("deadScane/review"));
        Assert.NotNull(lib.ResolvePicture("deadScane/group"));
        Assert.NotNull(lib.ResolveSound(Theamsound.ForestTrack));
        Assert.NotNull(lib.ResolveSound(Theamsound.HouseTrack));
        foreach (var voice in new[] { "", "_ru", "_fr", "_de" }) Assert.NotNull(lib.ResolveSound("sounds/trailerVoice" + voice));
    }

    [Fact]
    public void Only_configured_web_addresses_can_be_opened()
    {
        var config = Library().Config;
        foreach (var name in new[] { "store", "secondPartStore", "communityVk", "communityFacebook" })
            Assert.StartsWith("https://", config.Addresses[name]);
        // Both ids must be set: one empty id is enough to fail.
        Assert.False(string.IsNullOrEmpty(config.AdGameId) || string.IsNullOrEmpty(config.AdPlacementId));
    }
}
