using Crollan.Engine;

namespace Crollan.Text.Tests;

/// <summary>The pause menu's hint in the terminal: the video is told in words, skipped or watched, and the hint is read out and closed.</summary>
public class TextPauseAndHintTests
{
    [Fact]
    public void The_hints_video_is_told_skipped_or_played_to_its_end_and_the_hint_is_read_and_closed()
    {
        using var l = new Listener("en");
        l.Wait(1).Choose("menu.newGame").Wait(12);
        l.Type("b").Wait(7);
        l.Type("p").Wait(0.5).Choose("pause.continue").Wait(7);

        l.Type("p").Wait(1.5).Hears("pause.title");
        l.Choose("pause.hint").Wait(0.5).Hears("text.videoStarts");
        double skipAfter = l.Game.Engine.Content.Config.TrailerSkipAfter;
        l.Wait(skipAfter + 0.5).Hears("ad.skip");
        l.Choose("ad.skip").Wait(0.5).Hears("text.videoSkipped");
        Assert.DoesNotContain(l.Game.Engine.AllObjects(), o => o.Name == "HelpPanel(Clone)");

        // The next video is ready a little later; watched to its end, it gives the hint.
        l.Wait(l.Game.Engine.Content.Config.AdLoadSeconds + 1.5);
        l.Choose("pause.hint").Wait(l.Game.Engine.Content.Config.TrailerSeconds + 1.5).Hears("text.videoPlayed").Hears("hint.HintDollPram");
        // The card's mouse words are said as the terminal's command, which closes it.
        Assert.Contains("Type p to close", l.HeardThisStep);
        l.Type("p").Wait(0.5);
        Assert.DoesNotContain(l.Game.Engine.AllObjects(), o => o.Name == "HelpPanel(Clone)");

        // p closes the pause menu as Esc does; the room's choices come back, the forest's paths as its ways out.
        l.Type("p").Wait(1.5).Hears("text.waysOut");
    }

    [Fact]
    public void Every_button_without_words_has_a_short_name_in_four_languages()
    {
        var lib = new ContentLibrary(ContentLibrary.Locate(), new ScriptRegistry(Crollan.Game.GameAssembly.Scripts));
        var roots = lib.SceneTable.Scenes.Keys.Where(lib.HasSceneFile).Select(s => (Scene: s, Root: lib.Scene(s).Root))
            .Concat(Directory.GetFiles(Path.Combine(lib.Root, "templates"), "*.yaml").Select(f => (Scene: "", Root: lib.Template(Path.GetFileNameWithoutExtension(f)).Root)));
        var missing = new List<string>();
        foreach (var (scene, root) in roots)
            foreach (var button in root.SelfAndDescendants().Where(o => o.Get<UiButton>() is not null))
            {
                // The menu and bag buttons are the commands p and b; choice buttons and the pause menu's carry number keys and words.
                if (button.Name is Surroundings.MenuButton or Surroundings.BagButton || button.Get<UiButton>()!.Key > 0 || button.Parent?.Tag == "inv") continue;
                if (button.SelfAndDescendants().Any(o => o.Get<UiText>() is { FollowsButton: false })) continue;
                for (int lang = 1; lang <= 4; lang++)
                    if (lib.Texts.Get(lang, $"press.{scene}.{button.Name}") is null && lib.Texts.Get(lang, $"press.{button.Name}") is null)
                        missing.Add($"{TextTable.Languages[lang - 1]}: press.{(scene.Length > 0 ? scene + "." : "")}{button.Name}");
            }
        Assert.Empty(missing);
    }
}
