/*
 * Plays the attic scene through a headless driver: the tests build a save, continue it, touch
 * spots and let game time pass, then compare what is drawn, touchable, played and logged with the
 * game's static fields. Shared helpers build the save and work the six signs, so a test can start
 * at a chosen stage: progress 15 (signs unsolved), 16 (portal open, creature alive), 17 (creature
 * dead) or 18 (key taken). Continuing fills those static fields from the save, so they are read
 * after it. Waits matter as much as touches, because spots switch off while the camera or an
 * animation moves.
 */
using System.Globalization;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>A saved game that continues in the attic, and the moves the attic tests share.</summary>
internal static class Attic
{
    public const string Dark = "You climb up. You see a hole that gives some light, but it's not enough. The headless man was lying here, you guess.";
    public const string Lit = "The flashlight is on. You see a horrifying picture: a body of a little girl spread on a pentagram. Satanic signs all over the place. You notice two gothic columns with signs on them.";
    /// <summary>
    /// Replaces the dark text when the flashlight is off at progress 16 or 17, because the open
    /// portal lights the room.
    /// </summary>
    public const string Portal = "You don't need to use the flashlight anymore, the mysterious portal is doing its job now.";
    public const string Shot = "A loud shot. The creature falls down as you shoot it. You notice that something hangs on its neck.";
    /// <summary>
    /// Has to stay a constant: an InlineData row passes it, and attribute arguments must be known
    /// at compile time.
    /// </summary>
    public const string CantUse = "This item doesn't seem to fit here.";
    public const string BagFull = "Your bag is full. You need to make some space first.";

    /// <summary>The save slot of a game standing in the attic; the signs are left out unless given (as before a first visit).</summary>
    public static SavedGame Saved(int progress = 15, bool light = true, int armed = 0, int manRun = 0, int takeAxe = 0,
        int[]? signs = null, params string[] bag)
    {
        var saved = SavedGame.In("Scane18").PastTutorial().With("GameProgress", progress).With("flashLightOn", light ? 1 : 0)
            .With("revolverArmed", armed).With("manRun", manRun).With("takeAxe", takeAxe).Bag(bag);
        // With null no atticCode values are written here, and the room then starts from
        // ButAttic.StartSigns. Otherwise the array needs at least six entries, since sign n reads
        // signs[n - 1]. The result of With is dropped, so the loop relies on the call changing
        // saved itself.
        if (signs is not null)
            for (int n = 1; n <= 6; n++) saved.With("atticCode" + n, signs[n - 1]);
        return saved;
    }

    /// <summary>
    /// Reads the game's fields afresh on each call, in sign order, so an array taken earlier does
    /// not follow later turns.
    /// </summary>
    public static int[] Signs => Enumerable.Range(1, 6).Select(ButAttic.Sign).ToArray();

    /// <summary>The symbols the six signs show, read from their pictures.</summary>
    public static int[] Shown(this HeadlessDriver d) => Enumerable.Range(1, 6)
        .Select(n => int.Parse(d.Engine.FindOptional("icon" + n)!.Get<Sprite>()!.Path[ButAttic.SignFolder.Length..], CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Tells where the player stands: 0 in the room, 15 in front of the columns.
    /// </summary>
    public static float CameraY(this HeadlessDriver d) => d.Engine.FindOptional("Main Camera")!.WorldPosition.Y;

    /// <summary>Steps up to the columns and turns each sign until it shows the wanted symbol.</summary>
    public static void TurnSignsTo(this HeadlessDriver d, int[] wanted)
    {
        // A disabled icon1 is taken to mean that the player is still back in the room. The camera
        // is up within 1.3 seconds, so 1.4 is enough to turn signs, but not necessarily for
        // closeIcons, which is checked only at 2.0.
        if (!d.Enabled("icon1"))
        {
            d.Touch("Icons");
            d.Wait(1.4);
        }
        // Signs only step forward, with 1 following 6, so a wanted symbol outside 1 to 6 would
        // keep the loop running. From 5, a wanted 1 takes two touches: 6, then 1. The Enabled
        // check ends the loop once the solution has switched the signs off.
        for (int n = 1; n <= 6; n++)
            while (ButAttic.Sign(n) != wanted[n - 1] && d.Enabled("icon" + n)) d.Touch("icon" + n);
    }

    /// <summary>
    /// Sign n has to show symbol n. It serves both as turns to make and as signs already stored in
    /// a save.
    /// </summary>
    public static readonly int[] Solution = { 1, 2, 3, 4, 5, 6 };
}

/// <summary>The attic: the dark and the flashlight, the signs on the columns, the creature, the axe, the key, the hole.</summary>
public class AtticTests
{
    /// <summary>
    /// The flashlight lies in the bag switched off, so the room goes from dark to lit and back.
    /// Enabled is about a spot taking touches, IsShown about a thing being drawn. The hole takes
    /// touches in the dark as well as in the light.
    /// </summary>
    [Fact]
    public void Without_the_flashlight_only_the_hole_can_be_touched_and_the_light_opens_the_room()
    {
        var d = Attic.Saved(light: false, bag: new[] { "FlashLight" }).Continue();
        Assert.Equal(Attic.Dark, d.RoomText);
        Assert.True(d.IsShown("dark"));
        Assert.Equal(new[] { (4, "Go downstairs") }, d.Buttons);
        Assert.True(d.Enabled("hole"));
        Assert.False(d.Enabled("axe") || d.Enabled("rosie") || d.Enabled("Icons"));

        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("FlashLight");
        Assert.Equal(Attic.Lit, d.RoomText);
        Assert.False(d.IsShown("dark"));
        Assert.True(d.IsShown("flashCone"));
        Assert.True(d.Enabled("axe") && d.Enabled("rosie") && d.Enabled("Icons") && d.Enabled("hole"));

        // The bag is still open from the first pick, so this touch switches the light off
        // directly, and the spots have to follow it back.
        d.Pick("FlashLight");
        Assert.Equal(Attic.Dark, d.RoomText);
        Assert.True(d.IsShown("dark"));
        Assert.False(d.Enabled("axe") || d.Enabled("rosie") || d.Enabled("Icons"));
        Assert.Contains("fonSound", d.SoundsPlayed);
        d.NothingMissed("Scane18");
    }

    [Fact]
    public void The_first_visit_shows_the_signs_as_left_and_the_first_sign_takes_three_turns()
    {
        var d = Attic.Saved().Continue();
        // Pictures and fields are compared separately, since a sign could show one symbol while
        // the game holds another.
        Assert.Equal(ButAttic.StartSigns, d.Shown());
        Assert.Equal(ButAttic.StartSigns, Attic.Signs);

        d.Touch("Icons");
        // At the columns the room's button, bag and spots are off, so a touch on a sign cannot
        // reach something behind it.
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut"));
        Assert.False(d.Enabled("rosie") || d.Enabled("hole") || d.Enabled("Icons"));
        Assert.False(d.Enabled("closeIcons"));   // the camera is still on its way
        d.Wait(1.3);
        Assert.Equal(15f, d.CameraY(), 2);
        d.Wait(0.7);
        Assert.True(d.Enabled("closeIcons"));

        // The touches give 5, 6 and 1, which covers the wrap after 6. Field and picture must agree
        // after each.
        foreach (int expected in new[] { 5, 6, 1 })
        {
            d.Touch("icon1");
            Assert.Equal(expected, ButAttic.atticCode1);
            Assert.Equal(expected, d.Shown()[0]);
        }
        Assert.Equal(3, d.SoundsPlayed.Count(s => s == "stoneMove"));
        Assert.Equal("turn", d.Engine.FindOptional("icon1")!.Get<Animator>()!.CurrentClip);

        // The way back comes in stages: text and button are there at 0.3 seconds, the camera is
        // down at 0.3 + 1.1 = 1.4, and the spots take touches at 1.4 + 0.7 = 2.1. Rosie is still
        // off at 1.4, although the camera has arrived by then.
        d.Touch("closeIcons");
        Assert.Equal(new[] { (4, "Go downstairs") }, d.Wait(0.3).Buttons);
        Assert.Equal(Attic.Lit, d.RoomText);
        Assert.False(d.Enabled("icon1"));
        d.Wait(1.1);
        Assert.Equal(0f, d.CameraY(), 2);
        Assert.False(d.Enabled("rosie"));
        d.Wait(0.7);
        Assert.True(d.Enabled("rosie") && d.Enabled("Icons") && d.Enabled("hole"));
        d.NothingMissed("Scane18");
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 6, 5 })]   // two signs swapped
    [InlineData(new[] { 1, 2, 3, 4, 5, 5 })]   // the last sign one short
    [InlineData(new[] { 6, 2, 3, 4, 5, 6 })]   // the first sign one short
    public void A_near_miss_opens_nothing(int[] near)
    {
        var d = Attic.Saved().Continue();
        d.TurnSignsTo(near);
        // Proves that the turning ended on the near miss. Had it passed through the solution on
        // the way, the signs would have switched off and the loop stopped there.
        Assert.Equal(near, d.Shown());
        Assert.Equal(15, ButMenu.GameProgress);
        Assert.DoesNotContain("GuesAtticCode", d.Events);
        Assert.True(d.Enabled("icon1"));
        d.Wait(12);
        Assert.False(d.Exists("continue"));
    }

    [Fact]
    public void The_solution_opens_the_portal_at_once_and_the_creature_strikes_after_its_seconds()
    {
        var d = Attic.Saved().Continue();
        d.TurnSignsTo(Attic.Solution);
        // The last turn solves the signs without a confirming step, so event, progress and sound
        // are expected before any further wait.
        Assert.Contains("GuesAtticCode", d.Events);
        Assert.Equal(16, ButMenu.GameProgress);
        Assert.False(d.Enabled("icon6") || d.Enabled("Icons") || d.Enabled("hole"));
        // The bag returns without a touch on closeIcons, because the revolver has to be picked
        // from it while the creature is up.
        Assert.True(d.IsShown("BagBut"));
        Assert.Contains("portalOpen", d.SoundsPlayed);
        Assert.Equal("cameraOut", d.Engine.FindOptional("Main Camera")!.Get<Animator>()!.CurrentClip);
        Assert.False(d.Enabled("Head2"));
        d.Wait(ButAttic.WormRises + 0.05);
        Assert.True(d.Enabled("Head2"));
        Assert.Contains("snakeRattle", d.SoundsPlayed);
        Assert.True(d.IsShown("WormAnim") && d.IsShown("PortalLoop"));

        // With the 0.05 above, this stops 0.10 seconds before WormRises + WormHisses + WormWaits.
        // The next 0.15 lead to 0.05 seconds after that sum, so the strike is held to a narrow
        // window.
        d.Wait(ButAttic.WormHisses + ButAttic.WormWaits - 0.15);
        Assert.True(d.Enabled("Head2"));
        Assert.DoesNotContain("DieWormScreamer", d.Events);
        d.Wait(0.15);
        Assert.Contains("DieWormScreamer", d.Events);
        Assert.False(d.Enabled("Head2"));
        Assert.False(d.IsShown("BagBut"));
        Assert.True(d.IsShown("wormScare"));
        Assert.Contains("wormStrike", d.SoundsPlayed);
        d.Wait(ButAttic.WormStrikes + 8.1);
        Assert.True(d.Exists("continue") && d.Exists("menu"));
        d.NothingMissed("Scane18");
    }

    [Theory]
    [InlineData(1, 1.2, true)]
    [InlineData(1, 9.7, true)]    // the last moment before the strike
    [InlineData(0, 3.0, false)]   // an empty revolver only clicks
    public void Only_a_loaded_revolver_in_time_kills_the_creature(int armed, double after, bool survives)
    {
        var d = Attic.Saved(armed: armed, bag: new[] { "FlashLight", "Revolver" }).Continue();
        d.TurnSignsTo(Attic.Solution);
        // Opening the bag takes the last 0.4 seconds, so the touch on the head falls at about the
        // given time: for 9.7 this waits 9.3 and the bag adds 0.4, just ahead of the strike.
        d.Wait(after - 0.4);
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Revolver");
        d.Touch("Head2");
        // An empty revolver changes nothing, so the creature's time runs on. About 3.0 + 17 = 20
        // seconds after the portal opened, strike and end screen are both past and the continue
        // button is there.
        if (!survives)
        {
            Assert.Contains("revoEmpty", d.SoundsPlayed);
            Assert.DoesNotContain("revoShot", d.SoundsPlayed);
            Assert.Equal(16, ButMenu.GameProgress);
            Assert.True(d.Enabled("Head2"));
            d.Wait(17);
            Assert.True(d.Exists("continue"));
            return;
        }
        Assert.Contains("KillWorm", d.Events);
        Assert.Equal(17, ButMenu.GameProgress);
        // The shot uses up the load. With this field at 0 the revolver only clicks, as the third
        // case shows.
        Assert.Equal(0, ButHall.revolverArmed);
        Assert.Contains("revoShot", d.SoundsPlayed);
        Assert.Contains("snakeFall", d.SoundsPlayed);
        Assert.Equal(Attic.Shot, d.RoomText);
        // The living creature is gone from the scene altogether, not just hidden, while its body
        // and the key appear.
        Assert.False(d.Exists("WormAnim"));
        Assert.True(d.IsShown("deadWorm") && d.IsShown("keySmall") && d.IsShown("White"));
        Assert.True(d.Enabled("keySmall"));
        Assert.False(d.Enabled("rosie"));
        // Carries the time past the strike, which would come just under ten seconds after the
        // portal opened, so the missing DieWormScreamer shows that the kill called it off.
        d.Wait(12);
        Assert.False(d.Exists("continue"));
        Assert.DoesNotContain("DieWormScreamer", d.Events);
        Assert.Equal(new[] { (4, "Go downstairs") }, d.Buttons);
        d.NothingMissed("Scane18");
    }

    /// <summary>
    /// The axe has a text and an event of its own, while the doll gets the common answer for an
    /// item that does not fit. Both leave progress at 16 and the head touchable.
    /// </summary>
    [Theory]
    [InlineData("Axe", "This creature is too fast, it seems that the ax does not help here.", "TryKillWormAxe")]
    [InlineData("Doll", Attic.CantUse, "CantUseObject")]
    public void The_axe_and_other_things_do_nothing_to_the_creature(string item, string text, string analytics)
    {
        var d = Attic.Saved(bag: new[] { "FlashLight", item }).Continue();
        d.TurnSignsTo(Attic.Solution);
        d.Wait(1.2);
        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick(item);
        d.Touch("Head2");
        Assert.Contains(analytics, d.Events);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(16, ButMenu.GameProgress);
        Assert.True(d.Enabled("Head2"));
    }

    /// <summary>
    /// Taking the key needs two touches: the first opens the close-up and logs the event, the
    /// second puts the key in the bag and raises progress to 18. The save has the flashlight off,
    /// yet the axe can be touched, because the portal lights the room.
    /// </summary>
    [Fact]
    public void After_the_kill_the_key_is_taken_in_its_close_up_and_a_return_shows_the_dead_creature()
    {
        var saved = Attic.Saved(progress: 17, light: false, bag: new[] { "FlashLight" });
        var d = saved.Continue();
        Assert.Equal(Attic.Portal, d.RoomText);
        Assert.False(d.IsShown("dark"));
        Assert.True(d.IsShown("deadWorm") && d.IsShown("keySmall") && d.IsShown("PortalLoop"));
        Assert.Contains("portalLoop", d.SoundsPlayed);
        Assert.False(d.IsShown("WormAnim"));
        Assert.True(d.Enabled("keySmall") && d.Enabled("axe"));

        d.Touch("keySmall");
        Assert.Contains("TakeCrollanKey", d.Events);
        Assert.False(d.IsShown("keySmall"));
        Assert.True(d.IsShown("keyBig") && d.IsShown("blur"));
        Assert.Empty(d.Buttons);
        d.Touch("keyBig");
        Assert.Equal(new[] { "FlashLight", "KeyCrollan" }, Play.Bag);
        Assert.Equal(18, ButMenu.GameProgress);
        Assert.False(d.IsShown("keyBig") || d.Enabled("keyBig"));
        d.Wait(0.5);
        Assert.Equal(new[] { (4, "Go downstairs") }, d.Buttons);
        Assert.True(d.Enabled("rosie"));
        d.Wait(12);
        Assert.False(d.Exists("continue"));   // no creature comes after the kill
        d.NothingMissed("Scane18");
    }

    [Fact]
    public void A_full_bag_leaves_the_key_and_the_axe_where_they_are_and_items_in_hand_do_not_fit()
    {
        // Six items fill all the slots of the bag.
        var six = new[] { "FlashLight", "Doll", "Crest", "Svabr", "Soda", "Scalpel" };
        var d = Attic.Saved(progress: 17, bag: six).Continue();
        d.Touch("keySmall");
        // The refusal comes at the first touch, before the close-up, so the key stays where it is
        // and progress stays at 17.
        Assert.Equal(Attic.BagFull, d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.True(d.IsShown("keySmall") && d.Enabled("keySmall"));
        d.Touch("axe");
        Assert.Equal(Attic.BagFull, d.RoomText);
        Assert.True(d.Enabled("axe"));
        Assert.Equal(0, ButAttic.takeAxe);
        Assert.Equal(six, Play.Bag);

        d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Doll");
        // The bag is still full, yet the key and the axe answer CantUse and not BagFull: an item
        // in hand is dealt with before the space in the bag.
        foreach (var spot in new[] { "keySmall", "axe", "rosie", "hole" })
        {
            d.Touch(spot);
            Assert.Equal(Attic.CantUse, d.RoomText);
        }
        Assert.False(d.IsShown("hole"));
        Assert.Equal(17, ButMenu.GameProgress);
    }

    [Fact]
    public void The_axe_is_taken_from_the_beam_and_stays_gone_and_on_the_corpse_it_is_only_raised()
    {
        var d = Attic.Saved(bag: new[] { "FlashLight" }).Continue();
        d.Touch("rosie");
        Assert.Equal("You realise that this is the corpse of little Rosie Crollan. There is no pulse. The blood freezes in your veins.", d.RoomText);
        d.Touch("axe");
        Assert.Contains("TakeAxe", d.Events);
        Assert.Equal(new[] { "FlashLight", "Axe" }, Play.Bag);
        // Field and bag change at the touch itself, while Rosie stays off until the axe's
        // animation is over, within two seconds.
        Assert.Equal(1, ButAttic.takeAxe);
        Assert.Equal("takeAxe", d.Engine.FindOptional("axe")!.Get<Animator>()!.CurrentClip);
        Assert.False(d.Enabled("rosie") || d.Enabled("axe"));
        d.Wait(2);
        Assert.True(d.Enabled("rosie") && d.Enabled("Icons"));
        Assert.False(d.Enabled("axe") || d.IsShown("axe"));

        // A new item can open the bag by itself, and another press would then not be an opening
        // one.
        if (inven.invShow == 0) d.Press("BagBut");
        d.Wait(0.4);
        d.Pick("Axe");
        d.Touch("rosie");
        Assert.Equal("You put an ax over Rosie's corpse, but after a second come to your senses and slowly lower your ax. This house is clouding your mind, you need to hurry.", d.RoomText);
        Assert.Equal(new[] { "FlashLight", "Axe" }, Play.Bag);

        // Saved and continued: the axe is no longer in the beam.
        d.Pick("Axe");
        d.Press("MenuBut");
        d.Press("SaveBut");
        var again = SavedGame.Of(d.Preferences, "Scane18").Continue();
        // After continuing, the axe is missing from the scene, whereas in the visit where it was
        // taken it only has to be hidden and off.
        Assert.False(again.Exists("axe"));
        Assert.Equal(new[] { "FlashLight", "Axe" }, Play.Bag);
    }

    /// <summary>
    /// The first look moves ButHallway.manRun from 0 to 1, and only that look draws and logs the
    /// running man. The save is dark, which does not keep the hole from being used.
    /// </summary>
    [Fact]
    public void The_first_look_through_the_hole_sets_the_headless_man_running_and_he_is_gone_after()
    {
        var d = Attic.Saved(light: false).Continue();
        d.Touch("hole");
        Assert.True(d.IsShown("hole"));
        Assert.Contains("SawRunManInHole", d.Events);
        Assert.Contains("manRun", d.SoundsPlayed);
        Assert.Equal(1, ButHallway.manRun);
        Assert.True(d.IsShown("manGone"));
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("TextPanel"));
        d.Wait(2.3);
        Assert.False(d.IsShown("manGone"));
        d.Touch("rightHole");
        // One name covers two things here: the view through the hole is hidden again, while the
        // spot that opens it takes touches once more.
        Assert.False(d.IsShown("hole"));
        Assert.True(d.Enabled("hole"));
        Assert.Equal(Attic.Dark, d.RoomText);
        d.Wait(0.3);
        Assert.Equal(new[] { (4, "Go downstairs") }, d.Buttons);

        d.Touch("hole");
        Assert.Single(d.Events, e => e == "SawRunManInHole");
        Assert.False(d.IsShown("manGone"));
    }

    /// <summary>
    /// Leaving turns manRun from 0 to 1 at progress 17. At 16 the creature still lives and the
    /// value stays 0, and a value already at 2 is not set back to 1.
    /// </summary>
    [Theory]
    [InlineData(17, 0, 1)]
    [InlineData(16, 0, 0)]
    [InlineData(18, 2, 2)]
    public void Leaving_after_the_kill_sets_the_headless_man_running(int progress, int manRun, int after)
    {
        var d = Attic.Saved(progress: progress, manRun: manRun).Continue();
        d.Press("Button4");
        Assert.Equal(after, ButHallway.manRun);
        d.Wait(0.6);
        Assert.Equal("Scane11", d.Scene);
    }

    [Fact]
    public void The_signs_are_saved_and_continued_and_a_new_game_keeps_them_but_not_the_axe()
    {
        var d = Attic.Saved(bag: new[] { "FlashLight" }).Continue();
        d.TurnSignsTo(new[] { 1, 2, 3, 3, 1, 2 });
        // The helper waited 1.4 seconds after stepping up, and 0.6 more make the 2.0 at which
        // closeIcons is known to take touches.
        d.Wait(0.6);
        d.Touch("closeIcons");
        d.Wait(2);
        d.Touch("axe");
        d.Press("MenuBut");
        d.Press("SaveBut");
        Assert.Equal(new[] { 1, 2, 3, 3, 1, 2 }, Enumerable.Range(1, 6).Select(n => d.Preferences.GetInt("atticCode" + n)));
        Assert.Equal(1, d.Preferences.GetInt("takeAxe"));

        var again = SavedGame.Of(d.Preferences, "Scane18").Continue();
        Assert.Equal(new[] { 1, 2, 3, 3, 1, 2 }, again.Shown());
        Assert.Equal(new[] { 1, 2, 3, 3, 1, 2 }, Attic.Signs);

        // Works on the static fields left by the continued game: the axe goes back to 0, while the
        // signs stay as they were turned.
        GameState.NewGame();
        Assert.Equal(new[] { 1, 2, 3, 3, 1, 2 }, Attic.Signs);
        Assert.Equal(0, ButAttic.takeAxe);
    }

    /// <summary>
    /// Progress 16 is the stage between solving and killing. Entering at it logs the solved code
    /// again and starts the creature's time anew: the head is up at 1.1 seconds and the strike has
    /// come by 1.1 + 8.8 = 9.9.
    /// </summary>
    [Fact]
    public void A_return_while_the_creature_lives_brings_it_again_and_the_portal_lights_the_dark()
    {
        var d = Attic.Saved(progress: 16, light: false, signs: Attic.Solution).Continue();
        Assert.Equal(Attic.Portal, d.RoomText);
        Assert.False(d.IsShown("dark"));
        Assert.Contains("GuesAtticCode", d.Events);
        d.Wait(1.1);
        Assert.True(d.Enabled("Head2"));
        d.Wait(8.8);
        Assert.Contains("DieWormScreamer", d.Events);
    }

    [Fact]
    public void The_narrow_screen_sees_the_whole_room_and_the_key_close_up_shrinks_with_it()
    {
        var saved = Attic.Saved(progress: 17);
        // Starts at the menu with a 4:3 screen, so the test presses ContBut itself and waits for
        // the room to open.
        var d = Play.Start(prefs: saved.Preferences, width: 1024, height: 768);
        Assert.Equal(1, ButMenu.wide);
        d.Press("ContBut");
        d.Wait(0.7);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        var rect = d.Engine.FindOptional("keyBig")!.Get<UiRect>()!;
        // The offset shrinks by 5 / 6.5 as the camera takes in more of the room: -270 becomes
        // about -207.69.
        Assert.Equal(-270 * 5f / 6.5f, rect.OffsetMin.X, 2);
        d.Touch("keySmall");
        d.Touch("keyBig");
        Assert.Equal(18, ButMenu.GameProgress);
    }
}
