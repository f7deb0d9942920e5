/*
 * Plays whole scenes without a screen and checks the pause menu and the sound objects that outlive
 * a scene change. A test opens a room through Stage or SavedGame, presses named buttons, moves
 * time on with Wait, then reads what the driver recorded: messages to the room, analytics events,
 * sound starts and objects present. Sound counts run from the start of the test, so a track that
 * restarts shows up as a higher number. GameState, soundCry and ButMenu hold static state, which
 * the crying test sets by hand.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The pause menu and the sound objects that live across scenes.</summary>
public class PauseAndSoundTests
{
    [Fact]
    public void The_pause_menu_turns_the_room_off_and_gives_it_back_as_soon_as_it_has_faded()
    {
        var d = Stage.Room("Scane9");
        d.Press("MenuBut");
        Assert.True(d.Exists("PausePanel(Clone)"));
        // The whole list is compared, so opening the menu must send exactly one message; a second
        // colOff or an early colOn would fail here.
        Assert.Equal(new[] { "colOff" }, StageRoom.Received);
        Assert.Equal("Continue", d.TextOf("Label"));
        // The fade stays drawn over the panel.
        var canvas = d.Engine.FindOptional("Canvas")!;
        Assert.Equal("Fade", canvas.Children[^1].Name);

        // Touches are held while the panel fades (the pointer shows it), and not a moment longer.
        d.Press("ContBut");
        Assert.True(d.InputHeld);
        Assert.False(d.Engine.PressKey(1));
        // The two waits bracket the end of the fade: after 0.3 seconds the hold is still on and
        // colOn unsent, after 0.35 both have changed. A fade of another length breaks one side or
        // the other.
        d.Wait(0.3);
        Assert.True(d.InputHeld);
        Assert.DoesNotContain("colOn", StageRoom.Received);
        d.Wait(0.05);
        Assert.False(d.InputHeld);
        Assert.Contains("colOn", StageRoom.Received);
        Assert.False(d.Exists("PausePanel(Clone)"));
    }

    [Fact]
    public void A_touch_right_after_the_pause_menu_has_closed_is_taken()
    {
        var d = SavedGame.In("Scane10").Continue();
        Assert.False(d.InputHeld);
        d.Press("MenuBut");
        Assert.False(d.InputHeld);                                 // the open menu is no hold: its buttons answer
        d.Press("ContBut");
        // The same 0.35 seconds as 0.3 plus 0.05 in the test above, so the touch comes just after
        // the hold is lifted. The closePhone hotspot is the proof that it was taken, since it is
        // there only while the telephone's close-up is open.
        d.Wait(0.35);
        d.Touch("phone");
        Assert.Contains("closePhone", d.Hotspots);
    }

    [Fact]
    public void Saving_twice_writes_the_same_slot_twice_and_replays_the_quill()
    {
        // The store is made here and handed to the room, so the test can read what the save button
        // wrote.
        var prefs = new MemoryPreferences();
        var d = Stage.Room("Scane10", prefs: prefs);
        d.Press("MenuBut");
        d.Press("SaveBut");
        var first = prefs.Snapshot();
        d.Wait(0.5);
        d.Press("SaveBut");
        // Equal snapshots mean the second save added no key and changed no value; that it ran at
        // all is shown by the two SaveGame events.
        Assert.Equal(first, prefs.Snapshot());
        Assert.Equal(2, d.Events.Count(e => e == "SaveGame"));
        Assert.True(d.Engine.FindOptional("Saving")!.Get<Animator>()!.IsPlayingClip("savingAnim"));
        Assert.Equal(10, prefs.GetInt("level"));
    }

    [Fact]
    public void The_main_menu_from_the_pause_menu_saves_nothing()
    {
        var prefs = new MemoryPreferences();
        var d = Stage.Room("Scane10", prefs: prefs);
        d.Press("MenuBut");
        d.Press("ExitBut");
        d.Wait(0.6);
        Assert.Equal("MainScreen", d.Scene);
        // CreateLoad stands for the whole save here: without that key, leaving through the menu
        // has written no game.
        Assert.False(prefs.HasKey("CreateLoad"));
    }

    [Fact]
    public void The_ambient_track_goes_on_across_rooms_and_changes_only_between_forest_and_house()
    {
        var d = Stage.Room("Scane9");
        var player = d.Engine.FindOptional("fonSound")!;
        var source = player.Get<SoundSource>()!;

        // Arriving from the forest: the forest track plays on through the basement.
        d.Engine.OpenScene("Scane8");
        // Scenes are opened straight through the engine, and the message that picks the track is
        // then sent by hand. MainScreen gets no such message, so its silence must come from
        // opening the scene.
        d.Engine.Send("fonSound", "fonSound");
        Assert.Equal("ambientForest", source.ClipName);
        int plays() => d.Audio.Plays.Count(p => p.Object == "fonSound");
        Assert.Equal(1, plays());
        d.Engine.OpenScene("Scane9");
        d.Engine.Send("fonSound", "fonSound");
        // Clip, volume and number of starts are compared together: the right clip with a count of
        // 2 would mean that the track had started again from its beginning.
        Assert.Equal(("ambientForest", 1f, 1), (source.ClipName, source.Volume, plays()));

        d.Engine.OpenScene("Scane10");
        d.Engine.Send("fonSound", "fonSound");
        Assert.Equal(("ambientHouse", 2), (source.ClipName, plays()));

        // The menu silences it without stopping it; a room brings it back where it stood.
        d.Engine.OpenScene("MainScreen");
        Assert.Equal((0f, true), (source.Volume, source.IsPlaying));
        d.Engine.OpenScene("Scane11");
        d.Engine.Send("fonSound", "fonSound");
        // The count is still 2, from one forest start and one house start, so the room only raised
        // the volume from 0 to 1.
        Assert.Equal((1f, 2), (source.Volume, plays()));
        Assert.Same(player, d.Engine.FindOptional("fonSound"));
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "fonSound");
    }

    [Fact]
    public void Each_scene_copy_of_a_singleton_removes_itself()
    {
        var d = Stage.Room("Scane9");
        var ui = d.Engine.FindOptional("uiSounds");
        d.Engine.OpenScene("Scane10");
        d.Engine.OpenScene("Scane11");
        Assert.Same(ui, d.Engine.FindOptional("uiSounds"));
        // A search by name would succeed even with duplicates, so the objects are counted as well;
        // the reference check above shows that the first one is the survivor.
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "uiSounds");
        Assert.Single(d.Engine.AllObjects(), o => o.Name == "ok");
    }

    [Fact]
    public void The_crying_starts_only_at_the_beginning_of_a_story_and_only_once()
    {
        // Static fields outlive a test, so the reset has to come before the room opens and the
        // first cry is made.
        GameState.ResetProcess();
        var d = Stage.Room("Scane9");
        var cry = d.Engine.Instantiate(CryTemplate(), null);
        Assert.True(cry.Get<SoundSource>()!.IsPlaying || d.Audio.Plays.Any(p => p.Clip == "babyCrying"));
        var second = d.Engine.Instantiate(CryTemplate(), null);
        Assert.True(second.Removed);

        // Clearing the instance takes away the reason that removed the second copy. The removal
        // that follows can then only come from the progress of 2, that is, from a story already
        // under way.
        soundCry._instance = null;
        ButMenu.GameProgress = 2;
        Assert.True(d.Engine.Instantiate(CryTemplate(), null).Removed);
    }

    /// <summary>
    /// Builds a new root on each call, so two cries share nothing but the static instance in
    /// soundCry.
    /// </summary>
    private static Template CryTemplate()
    {
        var root = new GameObject("baby_crying");
        root.Add(new SoundSource { ClipPath = "sounds/babyCrying", Loop = true });
        root.Add(new soundCry());
        return new Template("baby_crying", root, "test");
    }
}
