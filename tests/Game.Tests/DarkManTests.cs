/*
 * Plays the encounter on the forest path through the headless driver and checks what the player
 * sees, hears and can press at given moments. Most tests begin with Path, which sets the static
 * game state and reopens the room so that it starts from that state; they then touch the man or
 * the doll and wait through the animation. ButMenu.GameProgress decides whether the man is there
 * (2 in these tests) or gone (4), and ButMan.dollTake goes to 1 on the first visit and to 2 once
 * the doll is taken. The waits within a test add up, so changing one moves the later checks along
 * the same animation.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The path of the dark man (Scane5): his attack and the death it brings, the crucifix that drives him away, the doll.</summary>
public class DarkManTests
{
    private const string ManThere = "On the other side of the pass you see a dark man. He is shaking. Maybe it's just an optical illusion, but it looks like he has no hands.";
    private const string ManGone = "The dark man’s gone. The pass is clear now.";
    private const string CantRun = "You’re trying to run, but some invisible force is holding you.";
    private const string CantUse = "This item doesn't seem to fit here.";

    /// <summary>The path opened directly, with these items in the bag and the bag open.</summary>
    private static HeadlessDriver Path(int progress = 2, int lang = 2, int width = 1280, int height = 720, params string[] items)
    {
        // The room is opened twice because the statics set in between must already stand when it
        // starts: the second opening is the one a test works with. A dollTake of 1 is what a first
        // visit leaves behind, so the room counts as seen. The items come last as a params array,
        // so callers name it, as in Path(items: "Crest").
        var d = Play.Room("Scane5", lang, width: width, height: height);
        ButMenu.GameProgress = progress;
        ButMan.dollTake = 1;
        d.Reopen("Scane5", items);
        if (items.Length > 0) d.Press("BagBut");
        d.Wait(0.4);
        return d;
    }

    [Fact]
    public void The_first_visit_plays_the_sting_once_and_the_man_bars_the_way()
    {
        // Opened through Play.Room alone, since Path hands back a room that has already been
        // visited.
        var d = Play.Room("Scane5");
        Assert.Equal(ManThere, d.RoomText);
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        Assert.Equal(1, ButMan.dollTake);
        // Filtering before comparing demands exactly one sting, while leaving other sounds free to
        // play.
        Assert.Equal(new[] { "piano_drop" }, d.SoundsPlayed.Where(s => s == "piano_drop"));
        Assert.True(d.Engine.FindOptional("shepot")!.Get<SoundSource>()!.IsPlaying);
        Assert.Equal(new[] { "Doll", "man" }, d.Hotspots.Order());
        Assert.False(d.IsShown("ManAnim") || d.IsShown("Crusfix") || d.IsShown("manLunge"));

        // His sway sets the whisper's volume: it swells as he leans in and ebbs as he sways back.
        var whisper = d.Engine.FindOptional("shepot")!.Get<SoundSource>()!;
        // The two checks fall 1.2 and 3.4 seconds into the waiting, at opposite ends of his sway.
        // The volumes are compared exactly, so a change to the length of the animation or to its
        // volume keys shows up here.
        d.Wait(1.2);
        Assert.Equal(1f, whisper.Volume);
        d.Wait(2.2);
        Assert.Equal(0.75f, whisper.Volume);

        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
        // The room is opened again in the same run with dollTake still at 1. The list of sounds
        // covers both visits, so a single entry proves that the second one was silent.
        d.Engine.OpenScene("Scane5");
        Assert.Single(d.SoundsPlayed, s => s == "piano_drop");
    }

    [Theory]
    [InlineData(1, "К развилке", "Пройти дальше", "Мужчины больше нет, проход открыт.")]
    [InlineData(2, "Back to glade", "Go Forth", ManGone)]
    [InlineData(3, "Revenir dans la forêt", "Aller tout droit", "L'homme a disparu. La voie est libre maintenant.")]
    [InlineData(4, "Zurück auf die Gabel", "Gehen geradeaus", "Männer sind nicht mehr, der Durchgang ist offen.")]
    public void Once_the_man_is_gone_the_path_offers_the_way_on_in_every_language(int lang, string back, string forth, string text)
    {
        // Progress 4 is the state the crucifix leaves behind, set here directly so that each
        // language can be checked without playing the scene.
        var d = Path(progress: 4, lang: lang);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(new[] { (3, forth), (4, back) }, d.Buttons);
        foreach (var name in new[] { "anchorMan", "man", "Crusfix", "shepot" }) Assert.False(d.Exists(name), name);
        Assert.Equal(new[] { "Doll" }, d.Hotspots);
    }

    [Fact]
    public void A_bare_hand_on_the_man_brings_his_attack_and_seven_seconds_later_the_death_screen()
    {
        // The waits up to the face add to 3 + 0.6 + 3.2 = 6.8 seconds, and the two short ones
        // after it bring 7.1. The scream must therefore fall between those moments, which pins the
        // seven seconds from both sides.
        var d = Path();
        d.Touch("man");
        Assert.Contains("WoodManScreamer", d.Events);
        Assert.False(d.IsShown("BagBut") || d.IsShown("MenuBut"));
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        Assert.Empty(d.Hotspots);
        Assert.False(d.Exists("ManAnim"));
        // The man keeps his object and changes to the attack clip, while ManAnim is gone and no
        // hotspot is left to touch.
        Assert.Equal("attack", d.Engine.FindOptional("man")!.Get<Animator>()!.CurrentClip);

        // Running is no use: slot 4 only answers, and the attack goes on.
        d.Wait(3);
        d.Press("Button4");
        Assert.Equal(CantRun, d.RoomText);
        d.Wait(0.6);
        Assert.Equal("Scane5", d.Scene);

        // His face fills the screen, then the scream and the death screen.
        d.Wait(3.2);
        Assert.True(d.IsShown("manLunge"));
        Assert.DoesNotContain("man_screamer2", d.SoundsPlayed);
        // The face is drawn over the panel and the choice buttons, which stay until the death; a touch
        // meant for them lands on the face.
        Assert.True(d.IsShown("TextPanel"));
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        // A later place in this list means drawn later, hence on top, so the face must have the
        // higher index.
        var order = d.Engine.InterfaceInDrawingOrder().Select(o => o.Name).ToList();
        Assert.True(order.IndexOf("manLunge") > order.IndexOf("Button4") && order.IndexOf("manLunge") > order.IndexOf("TextPanel"));
        d.Wait(0.15);
        // The button is still listed as shown, yet a touch at its place no longer gets to it:
        // being visible and being reachable are checked apart.
        Assert.False(d.Engine.TouchReaches(d.Engine.FindOptional("Button4")!));
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        d.Wait(0.15);
        Assert.Contains("man_screamer2", d.SoundsPlayed);
        Assert.False(d.Engine.FindOptional("shepot")!.Get<SoundSource>()!.IsPlaying);
        Assert.Empty(d.Buttons);
        Assert.Equal("", d.RoomText);
        // The picture is due by 9.2 seconds, and its two buttons only have to exist after six
        // more.
        d.Wait(2.1);
        Assert.True(d.IsShown("DeadPicture"));
        d.Wait(6);
        Assert.True(d.Exists("continue") && d.Exists("menu"));
    }

    [Fact]
    public void The_panel_on_the_real_path_turns_slot_3_into_the_attack_and_holds_slot_4_during_it()
    {
        // While the man stands there slot 3 is not offered, so the test tells the panel itself to
        // show it, with Scane6 as its target. Pressing it must start the attack and leave the
        // scene as it was, whatever target the button carries.
        var d = Path();
        d.Send("ContrlPanel", "showBut3", Stage.Entry("Forth", "Scane6"));
        d.Press("Button3");
        Assert.Contains("WoodManScreamer", d.Events);
        Assert.Equal("Scane5", d.Scene);
        d.Press("Button4");
        Assert.Equal(CantRun, d.RoomText);

        // With the bag button on screen slot 4 leaves as usual.
        var calm = Path();
        // A fresh room is needed, because the attack in the first one has taken the bag button off
        // the screen.
        calm.Press("Button4");
        calm.Wait(0.6);
        Assert.Equal("Scane1", calm.Scene);
    }

    [Theory]
    [InlineData("Hook")]
    [InlineData("Doll")]
    public void Another_item_on_the_man_does_not_fit_and_nothing_happens(string item)
    {
        // Progress stays at the 2 that Path sets and the man stays touchable, so a wrong item
        // costs nothing and the right one can still be tried.
        var d = Path(items: item);
        d.Pick(item);
        d.Touch("man");
        Assert.Equal(CantUse, d.RoomText);
        Assert.Contains("CantUseObject", d.Events);
        Assert.DoesNotContain("WoodManScreamer", d.Events);
        Assert.Equal(2, ButMenu.GameProgress);
        Assert.Contains("man", d.Hotspots);
    }

    [Fact]
    public void The_crucifix_turns_the_man_to_smoke_keeps_in_the_bag_and_opens_the_way_to_the_house()
    {
        // Progress, text, buttons and hotspots change at the touch itself, before any waiting;
        // only the picture follows in its own time. The way is therefore already open while the
        // smoke is still playing.
        var d = Path(items: "Crest");
        d.Pick("Crest");
        d.Touch("man");
        Assert.Contains("ShowCurfMan", d.Events);
        Assert.Equal(4, ButMenu.GameProgress);
        Assert.Equal("You take out the crucifix and at that very moment the dark man starts to tremble. He literally turns into a cloud of black smoke and flies away. You're frightened. Now the path is clear.", d.RoomText);
        Assert.Equal(new[] { (3, "Go Forth"), (4, "Back to glade") }, d.Buttons);
        Assert.Equal(new[] { "Doll" }, d.Hotspots);
        Assert.True(d.IsShown("Crusfix"));
        // All six places are compared, so the crucifix must stay and nothing else may come in.
        Assert.Equal(new[] { "Crest", "", "", "", "", "" }, d.BagIcons);

        // The figure is still there after 1.25 seconds and gone after 1.35, so the change to smoke
        // is held to that tenth of a second, together with the end of the whisper.
        d.Wait(1.25);
        Assert.True(d.IsShown("manFigure"));
        d.Wait(0.1);
        Assert.False(d.IsShown("manFigure"));
        Assert.True(d.IsShown("manGhost") && d.IsShown("cloud1"));
        Assert.False(d.Engine.FindOptional("shepot")!.Get<SoundSource>()!.IsPlaying);
        Assert.Contains("gone", d.SoundsPlayed);
        Assert.False(d.Engine.FindOptional("anchorMan")!.Get<Animator>()!.IsPlaying);

        // After 3.35 seconds in all the objects must no longer exist, which is stricter than not
        // being shown.
        d.Wait(2);
        foreach (var name in new[] { "man", "ManAnim", "Crusfix" }) Assert.False(d.Exists(name), name);

        // "Go Forth" now leaves for the front of the house.
        d.Press("Button3");
        Assert.Contains("Fon", d.SoundsPlayed);
        d.Wait(0.6);
        Assert.Equal("Scane6", d.Scene);
        Assert.DoesNotContain("WoodManScreamer", d.Events);
    }

    [Fact]
    public void The_doll_goes_into_the_bag_out_of_the_picture_and_stays_gone()
    {
        // The touch counts at once: the doll is in the bag and no longer a hotspot, while its
        // picture has up to 0.85 seconds to vanish. On the next visit dollTake at 2 keeps the
        // object out of the room altogether.
        var d = Path();
        d.Touch("Doll");
        Assert.Contains("TakeDollWood", d.Events);
        Assert.Equal(2, ButMan.dollTake);
        Assert.Equal(new[] { "Doll" }, Play.Bag);
        Assert.Equal("You pick up a mutilated doll. What kind of man would a kid doing such things to toys grow up into?", d.RoomText);
        Assert.DoesNotContain("Doll", d.Hotspots);
        d.Wait(0.85);
        Assert.False(d.IsShown("Doll"));

        d.Press("Button4");
        d.Wait(0.6);
        d.Engine.OpenScene("Scane5");
        Assert.False(d.Exists("Doll"));
        Assert.Equal(new[] { "man" }, d.Hotspots);
    }

    [Fact]
    public void The_doll_refuses_an_item_in_hand_and_a_full_bag()
    {
        // Both refusals must leave dollTake at 1, or the doll would be lost without reaching the
        // bag. The second room fills the six places with six different items, so a seventh has
        // nowhere to go.
        var d = Path(items: "Crest");
        d.Pick("Crest");
        d.Touch("Doll");
        Assert.Equal(CantUse, d.RoomText);
        Assert.Equal(1, ButMan.dollTake);

        var full = Path(items: new[] { "Crest", "Hook", "Hang", "Diary", "Svabr", "Soda" });
        full.Touch("Doll");
        Assert.Contains("invFull", full.SoundsPlayed);
        Assert.Equal("Your bag is full. You need to make some space first.", full.RoomText);
        Assert.DoesNotContain("TakeDollWood", full.Events);
        Assert.Equal(6, inven.invList.Count);
        Assert.Equal(1, ButMan.dollTake);
        Assert.True(full.IsShown("Doll"));
        Assert.Contains("Doll", full.Hotspots);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_man_and_the_doll_can_be_touched_on_a_wide_and_a_narrow_screen(int width, int height)
    {
        var d = Path(width: width, height: height);
        // The narrow screen is 1024 / 768 = 1.33, below 1.4, and gets the larger view of 6.5; the
        // wide one is 1280 / 720 = 1.78 and keeps 5.
        Assert.Equal((float)width / height < 1.4f ? 6.5f : 5f, d.Engine.MainCamera!.OrthographicSize);
        // The doll comes first, because the man's attack takes every hotspot away.
        d.Touch("Doll");
        Assert.Equal(2, ButMan.dollTake);
        d.Touch("man");
        Assert.Contains("WoodManScreamer", d.Events);
    }

    [Fact]
    public void From_the_clearing_with_the_crucifix_the_man_is_driven_off_and_a_saved_game_keeps_him_gone()
    {
        // The same preferences serve both runs, so what the first one saves is what the second one
        // loads.
        var prefs = new MemoryPreferences();
        var d = Play.ThroughTheTutorial(prefs);
        d.Wait(3.5);
        // The crucifix comes from the pram in the shed; it goes into the bag the way the pram gives it.
        d.Engine.SendToTag("inv", "AddItem", "Crest");
        d.Press("Button8");
        d.Wait(0.7);
        Assert.Equal("Scane5", d.Scene);
        Assert.Equal(ManThere, d.RoomText);

        d.Pick("Crest");
        d.Touch("man");
        // Long enough for the smoke to end, which another test finds finished after 3.35 seconds,
        // before the pause menu is opened.
        d.Wait(3.5);
        d.Press("MenuBut");
        d.Press("SaveBut");
        // The slot keeps the room as a number, here 5 for Scane5.
        Assert.Equal(5, prefs.GetInt("level"));

        // A new run of the application continues on the path: the man stays gone, the way stays open.
        var again = SavedGame.Of(prefs, "Scane5").Continue();
        // Progress, the text and the bag must all come out of the slot, and the sting stays silent
        // because this is no first visit.
        Assert.Equal(4, ButMenu.GameProgress);
        Assert.Equal(ManGone, again.RoomText);
        Assert.Equal(new[] { (3, "Go Forth"), (4, "Back to glade") }, again.Buttons);
        Assert.False(again.Exists("anchorMan") || again.Exists("shepot"));
        Assert.DoesNotContain("piano_drop", again.SoundsPlayed);
        Assert.Equal(new[] { "Crest" }, Play.Bag);
    }
}
