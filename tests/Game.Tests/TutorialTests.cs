/*
 * Plays the clearing's tutorial and checks the texts, arrows, events and stored preferences it
 * leaves. Progress is held twice, in the static HeartSound.showTutorial and in the preference of
 * the same name, and the two can differ at the end. The first test walks through the steps in
 * order, as each one waits for the player to act on the one before; the others start from a saved
 * game or from a finished tutorial.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The clearing and its first-run tutorial, played from the main menu by player actions only.</summary>
public class TutorialTests
{
    [Fact]
    public void A_new_game_plays_the_three_steps_and_saves_once()
    {
        var prefs = new MemoryPreferences();
        var d = Play.NewGame(prefs);
        Assert.Equal("Scane1", d.Scene);
        Assert.Contains("heartBeat", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut") || d.IsShown("MenuBut"));
        Assert.StartsWith("You wake up among the trees.", d.RoomText);
        Assert.Equal(1, prefs.GetInt("showTutorial"));

        // Step 1: the heartbeat, then the bag is found.
        var heart = d.Engine.FindOptional("heartBeat")!.Get<SoundSource>()!;
        // The waits add up: at 8.8 the heartbeat is still at 0.6, at 9.05 it is near full, at
        // 10.05 it is falling, and at 11.25 it rests at 0.05 and the bag is there. Ranges are used
        // where the volume is on the move.
        d.Wait(8.8);
        Assert.Equal(0.6f, heart.Volume);
        d.Wait(0.25);
        Assert.InRange(heart.Volume, 0.9f, 1f);
        d.Wait(1.0);
        Assert.InRange(heart.Volume, 0.3f, 0.7f);
        d.Wait(1.2);
        Assert.Equal(0.05f, heart.Volume, 3);
        Assert.True(d.IsShown("BagBut"));
        Assert.False(d.IsShown("MenuBut"));
        Assert.True(d.IsShown("arr1"));
        Assert.Equal("You see your bag on the ground. You grab it.", d.RoomText);

        // Step 2: opening the bag.
        d.Press("BagBut");
        Assert.False(d.Exists("arr1"));
        Assert.Equal("It is empty, not surprising. You're sure that it will come in handy.", d.RoomText);
        d.Wait(6.1);
        Assert.Equal("Your instinct tells you that you need to remember this day.", d.RoomText);
        Assert.True(d.IsShown("MenuBut") && d.IsShown("arr2"));
        // The stored step was 1 at the start, is 2 once the menu button appears, and becomes 4
        // when the pause menu is left.
        Assert.Equal(2, prefs.GetInt("showTutorial"));

        // Step 3: the pause menu, opened and left.
        d.Press("MenuBut");
        d.Press("ContBut");
        Assert.False(d.Exists("arr2"));
        Assert.Equal("You look around and see two paths that lead to different directions.", d.RoomText);
        Assert.Equal(4, HeartSound.showTutorial);
        Assert.Equal(1, prefs.GetInt("CreateLoad"));
        Assert.Equal(4, prefs.GetInt("showTutorial"));
        Assert.Equal(1, prefs.GetInt("level"));
        d.Wait(3.1);
        // The paths are offered after a further wait, not at once with the text that announces
        // them.
        Assert.Equal(new[] { (3, "Go Left"), (4, "Go Right"), (8, "Go Forth") }, d.Buttons);
        Assert.True(d.IsShown("arr3") && d.IsShown("arr4") && d.IsShown("arr5"));
        d.Wait(3.1);
        Assert.Equal("It’s terribly cold here, better find a shelter for the night.", d.RoomText);

        Assert.Equal(3, d.Events.Count(e => e == "Show1Tutorial"));
        Assert.Equal(1, d.Events.Count(e => e == "Show2Tutorial"));
        Assert.Equal(1, d.Events.Count(e => e == "Show3Tutorial"));
        Assert.Equal(1, d.Events.Count(e => e == "SaveGame"));

        // A later visit shows the clearing directly.
        d.Press("Button4");
        d.Wait(0.6);
        // With the tutorial finished, the three buttons must be there on opening, without any
        // wait.
        d.Engine.OpenScene("Scane1");
        Assert.Equal(3, d.Buttons.Count);
        Assert.True(d.IsShown("BagBut") && d.IsShown("MenuBut"));
    }

    [Fact]
    public void With_a_saved_game_the_tutorial_writes_only_its_own_key()
    {
        var prefs = SavedGame.In("Scane13").Preferences;
        var d = Play.ThroughTheTutorial(prefs);
        Assert.Equal(4, HeartSound.showTutorial);
        // Here the key stops at 3 although the static reaches 4, and level keeps the 13 of the
        // save. A new game instead ends with 4 and level 1.
        Assert.Equal(3, prefs.GetInt("showTutorial"));
        Assert.Equal(13, prefs.GetInt("level"));
        Assert.DoesNotContain("SaveGame", d.Events);
    }

    [Fact]
    public void The_pause_menu_advances_the_tutorial_only_at_its_step()
    {
        var d = Play.Room("Scane1");
        HeartSound.showTutorial = 4;
        // The scene is opened again after the static is set, so that it starts with 4, the value a
        // finished tutorial leaves.
        d.Engine.OpenScene("Scane1");
        // Events from opening the room are dropped, so the check below speaks for the pause menu
        // alone.
        d.Analytics.Events.Clear();
        d.Press("MenuBut");
        d.Press("ContBut");
        Assert.DoesNotContain("Show1Tutorial", d.Events);
    }

    /// <summary>
    /// A crying at full volume outlasts the opening, is still there after 0.3 and is gone by 0.6; a
    /// silent one has nothing to fade and is gone at once.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Coming_back_to_the_clearing_silences_the_crying(float volume, bool fades)
    {
        var d = Play.Room("Scane1");
        HeartSound.showTutorial = 4;
        var cry = new GameObject("baby_crying");
        var sound = cry.Add(new SoundSource { ClipPath = "sounds/babyCrying", Loop = true, Volume = volume });
        d.Engine.Instantiate(new Template("baby_crying", cry, "test"), null).Name = "baby_crying";
        // KeepAlive lets the sound outlive the change of scene, so that its end is the clearing's
        // doing.
        d.Engine.KeepAlive(d.Engine.FindOptional("baby_crying")!);
        d.Engine.OpenScene("Scane1");
        Assert.Equal(fades, d.Exists("baby_crying"));
        d.Wait(0.3);
        Assert.Equal(fades, d.Exists("baby_crying"));
        d.Wait(0.3);
        Assert.False(d.Exists("baby_crying"));
    }
}
