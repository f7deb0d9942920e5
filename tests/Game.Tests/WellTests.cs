/*
 * Plays the well glade, Scane4, by touches, held items and waits, and checks the words told, the
 * bag, the analytics events and the sounds. WellGlade.Saved builds a save slot in a chosen state,
 * and Continue opens it and gives the driver d that the steps act on. Two numbers carry the story:
 * showHand is 0 before the arm rises, 1 once it is up and 2 while the crucifix lies in the water,
 * and GameProgress goes from 5 to 6 when the key is taken. These and the bag are static, so they
 * belong to the game continued last.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>A saved game that continues in the well glade, and the few moves every glade test makes.</summary>
internal static class WellGlade
{
    /// <summary>The save slot of a game standing in the glade, with the bag holding the given items.</summary>
    public static SavedGame Saved(int progress = 5, int showHand = 0, int chemCode = 0, params string[] bag) =>
        SavedGame.In("Scane4").PastTutorial().With("GameProgress", progress).With("showHand", showHand).With("chemCode", chemCode).Bag(bag);
}

/// <summary>The well of the glade: the first look, the arm and its key, the crucifix in the water.</summary>
public class WellTests
{
    /// <summary>
    /// Compared whole with RoomText, so one changed character fails the tests that use it. It also
    /// serves as the sign that the look into the well has ended.
    /// </summary>
    private const string GladeText = "You see an overgrown glade. You notice an old well in the middle of it. Who might use it?";
    /// <summary>
    /// Told while the arm has not risen, and again with the key gone if the crucifix still lies in
    /// the water.
    /// </summary>
    private const string WellText = "A damp scent is coming from the well. The water is dark and stale. It would not be wise to drink it.";
    private const string ArmRises = "What the hell!? A pale arm has surfaced from the water. You can see a key in its palm, but you can't reach it with bare hands.";
    private const string FirstReach = "You're trying to reach the key, but it's too far away. You'd better be careful.";

    [Fact]
    public void The_glade_offers_the_way_back_and_the_well()
    {
        var d = WellGlade.Saved().Continue();
        Assert.Equal(GladeText, d.RoomText);
        // The number is the one to press: entry 4 here is Button4 below.
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        Assert.True(d.Enabled("well") && d.Enabled("close_chem"));
        Assert.Contains("fonSound", d.SoundsPlayed);
        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal("Scane1", d.Scene);
    }

    /// <summary>
    /// The five seconds must pass within a single look; time from an earlier look does not count
    /// towards them.
    /// </summary>
    [Fact]
    public void A_look_of_under_five_seconds_never_shows_the_arm_the_next_one_does()
    {
        var d = WellGlade.Saved().Continue();
        d.Touch("well");
        Assert.True(d.IsShown("well"));
        Assert.Equal(WellText, d.RoomText);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("MenuBut"));
        Assert.False(d.Enabled("close_chem"));
        d.Wait(4.5);
        d.Touch("closeWell");
        // With the 4.5 s look this makes 10.5 s since the first touch, so a timer left running
        // after the close would have raised the arm by now.
        d.Wait(6);
        Assert.Equal(0, ButWell.showHand);
        Assert.False(d.IsShown("arm"));
        Assert.Equal(GladeText, d.RoomText);
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);

        d.Touch("well");
        // Just past the five seconds, counted from this touch. The margin is small on purpose of
        // the check: a much later rise would fail here.
        d.Wait(5.05);
        Assert.Equal(1, ButWell.showHand);
        Assert.Contains("ShowHandWell", d.Events);
        Assert.Contains("showHand", d.SoundsPlayed);
        Assert.Equal(ArmRises, d.RoomText);
        Assert.True(d.IsShown("arm") && d.IsShown("armKey"));
        Assert.False(d.Enabled("closeWell"));   // the arm is rising: the close-up stays open 2 s
        d.Wait(2);
        Assert.True(d.Enabled("closeWell") && d.Enabled("arm"));
        // The last argument is the number of decimals compared: the arm must have reached its full
        // height, give or take float error.
        Assert.Equal(1f, d.Engine.FindOptional("arm")!.LocalScale.Y, 3);
    }

    /// <summary>
    /// The first case loads a game whose arm is already up; the second opens and closes the well
    /// three times, one second each. If each look started a sway of its own, the turns could add up
    /// and leave the range checked below.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 3)]    // looks cut short before the arm came: still one sway
    public void The_arm_sways_six_degrees_each_way_about_its_rest(int showHand, int shortLooks)
    {
        var d = WellGlade.Saved(showHand: showHand).Continue();
        for (int i = 0; i < shortLooks; i++)
        {
            d.Touch("well");
            d.Wait(1);
            d.Touch("closeWell");
        }
        var arm = d.Engine.FindOptional("arm")!;
        // Checked just for the save with the arm already up; the other case claims nothing about
        // the position.
        if (showHand == 1) Assert.Equal(ButWell.ArmRest, arm.WorldPosition);
        var angles = new List<float>();
        // Sixty samples 0.05 s apart cover 3 s, which has to include both ends of the sway. The
        // well is closed meanwhile, so the arm turns unseen as well.
        for (int i = 0; i < 60; i++) { d.Wait(0.05); angles.Add(arm.LocalRotation); }
        Assert.InRange(angles.Max(), 5.5f, 6.5f);
        Assert.InRange(angles.Min(), -6.5f, -5.5f);
    }

    /// <summary>
    /// The warning is remembered for the visit and not in the save: entering the room anew clears
    /// it, while a second bare touch in the same visit is deadly.
    /// </summary>
    [Fact]
    public void A_bare_hand_is_warned_once_a_visit_and_drowned_the_second_time()
    {
        var d = WellGlade.Saved(showHand: 1).Continue();
        d.Touch("well");
        // With showHand loaded as 1 the arm is there at once, without the five-second wait.
        Assert.True(d.IsShown("arm"));
        d.Touch("arm");
        Assert.Equal(FirstReach, d.RoomText);

        // Leaving the glade and coming back allows one more warning.
        d.Touch("closeWell");
        d.Wait(0.3);
        d.Press("Button4");
        d.Wait(0.6);
        d.Press("Button3");   // the clearing's "Go Left"
        d.Wait(0.7);
        Assert.Equal("Scane4", d.Scene);
        d.Touch("well");
        d.Touch("arm");
        Assert.Equal(FirstReach, d.RoomText);
        // Asserted before the next touch, to prove that two touches in two visits are not counted
        // together.
        Assert.DoesNotContain("WellScreamer", d.Events);

        d.Touch("arm");
        Assert.Contains("WellScreamer", d.Events);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut"));
        Assert.False(d.Enabled("arm") || d.Enabled("closeWell"));
        var camera = d.Engine.MainCamera!;
        // Read at the moment of the touch, before any time passes, as the starting size for the
        // zoom. A smaller orthographic size shows less of the room, so the fall to about 3.55
        // below is the camera closing in.
        Assert.Equal(5f, camera.OrthographicSize);
        d.Wait(1.6);
        Assert.InRange(camera.OrthographicSize, 3.5f, 3.6f);
        Assert.Contains("screamer", d.SoundsPlayed);
        Assert.True(d.IsShown("drownanim"));
        // About 9.7 s after the touch in all; by then the choice to continue or go to the menu
        // must exist.
        d.Wait(8.1);
        Assert.True(d.Exists("continue") && d.Exists("menu"));
        d.NothingMissed("Scane4");
    }

    [Theory]
    [InlineData("Hook", "The hook would do great, but it's too short...", "TryHookKey")]
    [InlineData("Hang", "The rope can reach the key, but it can't hook it...", "TryHangKey")]
    [InlineData("Doll", "This item doesn't seem to fit here.", "CantUseObject")]
    public void The_hook_or_the_rope_alone_only_explain_and_other_items_do_not_fit(string item, string text, string analytics)
    {
        // All three items are in the bag in each case, so the same unchanged bag can be expected
        // whichever one is held.
        var d = WellGlade.Saved(showHand: 1, bag: new[] { "Hook", "Hang", "Doll" }).Continue();
        d.Touch("well");
        d.Hold(item);
        d.Touch("arm");
        Assert.Equal(text, d.RoomText);
        Assert.Contains(analytics, d.Events);
        Assert.Equal(new[] { "Hook", "Hang", "Doll" }, Play.Bag);
        Assert.Equal(5, ButMenu.GameProgress);
        // A failed try leaves the arm open to touch, so the player can come back with the right
        // item.
        Assert.True(d.Enabled("arm"));
    }

    [Fact]
    public void An_item_on_the_well_does_not_fit_and_does_not_open_it()
    {
        var d = WellGlade.Saved(bag: new[] { "Crest" }).Continue();
        d.Hold("Crest");
        d.Touch("well");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        // A held item turns the touch into a use of that item; with an empty hand the same touch
        // opens the close-up.
        Assert.False(d.IsShown("well"));
    }

    [Fact]
    public void The_rope_and_hook_fetch_the_key_and_the_well_is_empty_from_then_on()
    {
        var saved = WellGlade.Saved(showHand: 1, bag: new[] { "Doll", "HangHook" });
        var d = saved.Continue();
        d.Touch("well");
        d.Hold("HangHook");
        d.Touch("arm");
        Assert.Equal("You pick up the key. The arm slowly drowns. Your skin is crawling.", d.RoomText);
        Assert.Contains("TakeWellKey", d.Events);
        // The rope and hook leave the bag with this catch, since no crucifix is in the water to
        // need them, and the key goes to the end.
        Assert.Equal(new[] { "Doll", "KeyBasement" }, Play.Bag);
        Assert.Equal(6, ButMenu.GameProgress);
        Assert.False(d.Enabled("arm"));
        Assert.Equal("fetchKey", d.Engine.FindOptional("wellRope")!.Get<Animator>()!.CurrentClip);
        // The close-up is locked while the key is drawn up: still at 1.9 s, no longer at 2.05 s. A
        // change to the length of that animation has to keep within these bounds.
        d.Wait(1.9);
        Assert.False(d.Enabled("closeWell"));
        Assert.False(d.IsShown("armKey"));       // it went up on the hook
        d.Wait(0.15);
        Assert.True(d.Enabled("closeWell"));
        Assert.False(d.IsShown("arm"));

        d.Touch("closeWell");
        d.Touch("well");
        Assert.Equal("There is nothing else in this well, but mild dark water.", d.RoomText);
        Assert.False(d.IsShown("arm"));

        // Writes the present state into the slot, so the Continue below loads the glade after the
        // catch and not the state the test began with.
        d.Send("ContrlPanel", "savePosition");
        var d2 = saved.Continue();
        // After a reload the arm is gone from the scene altogether, where before it was merely
        // hidden.
        Assert.False(d2.Exists("arm"));
        Assert.Equal(new[] { "Doll", "KeyBasement" }, Play.Bag);
    }

    /// <summary>
    /// Both orders are played because the rope and hook must survive the first catch and be used up
    /// by the second, whichever that is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dropped_crucifix_and_the_key_are_both_fetched_and_the_rope_and_hook_go_with_the_second(bool keyFirst)
    {
        var d = WellGlade.Saved(showHand: 1, bag: new[] { "Crest", "HangHook" }).Continue();
        d.Touch("well");
        d.Hold("Crest");
        d.Touch("arm");
        Assert.Equal("You're trying to reach the key with a crucifix, and accidentally drop it into the water. You feel like you've made a terrible mistake.", d.RoomText);
        Assert.Contains("DropCurfWell", d.Events);
        Assert.Equal(2, ButWell.showHand);
        Assert.Equal(new[] { "HangHook" }, Play.Bag);
        Assert.DoesNotContain("splashWater", d.SoundsPlayed);
        // The splash comes with a delay: not at the touch, but within 0.45 s. The close-up unlocks
        // later, by 1.05 s.
        d.Wait(0.45);
        Assert.Contains("splashWater", d.SoundsPlayed);
        Assert.False(d.Enabled("closeWell"));
        d.Wait(0.6);
        Assert.True(d.Enabled("closeWell") && d.Enabled("curf"));

        // Expects the well open and no catch under way. The item is taken in hand anew, and the
        // wait outlasts the two-second lock so that another catch may follow.
        void TakeKey()
        {
            d.Hold("HangHook");
            d.Touch("arm");
            Assert.Contains("KeyBasement", Play.Bag);
            d.Wait(2.1);
        }
        void TakeCrest()
        {
            d.Hold("HangHook");
            d.Touch("curf");
            Assert.Contains("TakeCurfWell", d.Events);
            Assert.Contains("Crest", Play.Bag);
            // Goes back from 2 to 1 even when the key is already taken; GameProgress alone tells
            // whether the arm still holds it.
            Assert.Equal(1, ButWell.showHand);
            Assert.Equal(GladeText, d.RoomText);
            d.Wait(1.1);
            Assert.False(d.IsShown("curf"));
        }

        if (keyFirst) TakeKey(); else TakeCrest();
        Assert.Contains("HangHook", Play.Bag);       // good for one more catch
        Assert.Equal("", inven.invObjName);
        if (keyFirst) TakeCrest(); else TakeKey();
        Assert.DoesNotContain("HangHook", Play.Bag);
        // Sorted first, because the bag's order depends on which catch came first.
        Assert.Equal(new[] { "Crest", "KeyBasement" }, Play.Bag.Order());
        d.NothingMissed("Scane4");
    }

    [Theory]
    [InlineData("Hook", "The hook would do great to pick the crucifix, but it's too short. Maybe you should throw something else in there, hey?", "TryHookCurf")]
    [InlineData("Hang", "The rope can reach the crucifix, but it can't hook it. What made you throw the crucifix in there, anyway?", "TryHangCurf")]
    public void The_hook_or_the_rope_alone_do_not_fetch_the_crucifix(string item, string text, string analytics)
    {
        // Progress 4 with showHand 2: the crucifix can be in the water while the key is still in
        // the arm.
        var d = WellGlade.Saved(progress: 4, showHand: 2, bag: new[] { item }).Continue();
        d.Touch("well");
        d.Hold(item);
        d.Touch("curf");
        Assert.Equal(text, d.RoomText);
        Assert.Contains(analytics, d.Events);
        Assert.Equal(2, ButWell.showHand);
    }

    [Fact]
    public void A_saved_crucifix_turns_in_the_well_from_the_start_and_can_be_fetched_after_the_key()
    {
        // Progress 6 with showHand 2 is the state after taking the key first: no arm, but a
        // crucifix to fetch.
        var d = WellGlade.Saved(progress: 6, showHand: 2, bag: new[] { "KeyBasement", "HangHook" }).Continue();
        var curf = d.Engine.FindOptional("curf")!;
        Assert.False(d.Exists("arm"));
        Assert.InRange(curf.LocalScale.X, 0.75f, 0.78f);
        Assert.Equal(1f, curf.Get<Sprite>()!.Colour.A);
        Assert.Equal("rotateCrest", curf.Get<Animator>()!.CurrentClip);
        Assert.False(d.IsShown("curf"));
        d.Touch("well");
        Assert.Equal(WellText, d.RoomText);   // the crucifix still lies in it
        Assert.True(d.IsShown("curf") && d.Enabled("curf"));
        d.Hold("HangHook");
        d.Touch("curf");
        // This is the last catch, so HangHook is gone, and the crucifix lands behind the key.
        Assert.Equal(new[] { "KeyBasement", "Crest" }, Play.Bag);
        d.Wait(1.1);
        d.Touch("closeWell");
        d.Touch("well");
        Assert.Equal("There is nothing else in this well, but mild dark water.", d.RoomText);
    }

    [Theory]
    [InlineData("arm", 5)]     // the key, while the crucifix lies in the water
    [InlineData("curf", 5)]    // the crucifix, while the key is still in the arm
    public void A_full_bag_refuses_a_catch_that_keeps_the_rope_and_hook(string target, int progress)
    {
        // Six items fill the bag. With both key and crucifix still in the well, the first catch
        // would keep the rope and hook, so no place comes free and nothing may change.
        var bag = new[] { "HangHook", "Doll", "Scalpel", "Soda", "Svabr", "Axe" };
        var d = WellGlade.Saved(progress: progress, showHand: 2, bag: bag).Continue();
        d.Touch("well");
        d.Hold("HangHook");
        d.Touch(target);
        Assert.Equal("Your bag is full. You need to make some space first.", d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.Equal(bag, Play.Bag);
        Assert.Equal((progress, 2), (ButMenu.GameProgress, ButWell.showHand));
        Assert.True(d.Enabled(target));
    }

    /// <summary>
    /// With showHand 1 the key is the last catch: the rope and hook leave as the key comes in, and
    /// six items stay six.
    /// </summary>
    [Fact]
    public void A_full_bag_still_takes_the_key_when_the_rope_and_hook_are_used_up_by_it()
    {
        var bag = new[] { "HangHook", "Doll", "Scalpel", "Soda", "Svabr", "Axe" };
        var d = WellGlade.Saved(showHand: 1, bag: bag).Continue();
        d.Touch("well");
        d.Hold("HangHook");
        d.Touch("arm");
        Assert.Equal(new[] { "Doll", "Scalpel", "Soda", "Svabr", "Axe", "KeyBasement" }, Play.Bag);
    }

    [Fact]
    public void Saving_with_the_crucifix_in_the_water_and_continuing_keeps_it_there()
    {
        var saved = WellGlade.Saved(showHand: 1, bag: new[] { "Crest", "HangHook" });
        var d = saved.Continue();
        d.Touch("well");
        d.Hold("Crest");
        d.Touch("arm");
        // Waits out the lock that follows the drop; a touch on closeWell before that would come
        // while it is disabled.
        d.Wait(1.1);
        d.Touch("closeWell");
        d.Send("ContrlPanel", "savePosition");
        // The slot itself is read here: the crucifix is in the water, 2, and the key not yet
        // taken, 5.
        Assert.Equal((2, 5), (saved.Preferences.GetInt("showHand"), saved.Preferences.GetInt("GameProgress")));

        var d2 = saved.Continue();
        Assert.Equal(new[] { "HangHook" }, Play.Bag);
        d2.Touch("well");
        Assert.True(d2.IsShown("curf") && d2.IsShown("arm"));
        // The same size as for a game loaded with the crucifix already in the water, so a reload
        // does not replay the drop.
        Assert.InRange(d2.Engine.FindOptional("curf")!.LocalScale.X, 0.75f, 0.78f);
    }
}
