/*
 * Plays the owner's office from a saved game through to each of its endings, by waiting out his
 * speech and then choosing, touching or saving. Office builds the save and holds the two moments
 * the tests steer by: Waits, when he can be touched, and Locked, when the two choices appear.
 * Anything done with the revolver has to come after the first, and any press on Button3 or Button4
 * after the second. Times count from the start of the office, so the waits in a test add up, and
 * ReadPages moves the clock on as well.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>A saved game that continues in the owner's office, and the moves the office tests share.</summary>
internal static class Office
{
    /// <summary>Seconds from the office's start until the owner waits with his hand out, and until the door locks.</summary>
    public const double Waits = 60.3, Locked = 65.6;

    /// <summary>The save slot of a game standing in the office (its door unlocked with the attic's key), with the given bag.</summary>
    public static SavedGame Saved(int revolverArmed = 0, params string[] bag) =>
        SavedGame.In("Scane19", settle: 0.6).PastTutorial().With("GameProgress", 20).With("openCrollan", 3)
            .With("revolverArmed", revolverArmed).With("revolver", 1).Bag(bag);

    /// <summary>
    /// A missing object or one without a sprite counts as not shown, so a negative check passes for
    /// a picture that doesn't exist at all.
    /// </summary>
    public static bool Shown(this HeadlessDriver d, string picture) => d.Engine.FindOptional(picture)?.Get<Sprite>() is { Visible: true };

    /// <summary>The pages that "finalText" shows over the dark, in order, read every quarter second for the given time.</summary>
    public static List<string> ReadPages(this HeadlessDriver d, double seconds)
    {
        // The game runs on while the pages are read: ReadPages(22) makes 88 readings and leaves
        // the clock 22 seconds later.
        var pages = new List<string>();
        for (double t = 0; t < seconds; t += 0.25)
        {
            // A removed object or an empty text is passed over. A page is added when it differs
            // from the last one kept, so one that stays up for many readings is listed once, also
            // if a blank comes between.
            if (d.Engine.FindOptional("pageWords") is { Removed: false } words && words.Get<UiText>() is { Text.Length: > 0 } text
                && (pages.Count == 0 || pages[^1] != text.Text))
                pages.Add(text.Text);
            // The wait follows the reading, so the first reading is made at the very moment of the
            // call. A page shown for less than a quarter second could slip through between two
            // readings.
            d.Wait(0.25);
        }
        return pages;
    }

    /// <summary>
    /// Looks up prefix0, prefix1 and so on: ("office.death", 3) reads "office.death0" to
    /// "office.death2". The language is the one the running game has set, so call it once a game
    /// has been continued.
    /// </summary>
    public static string[] Texts(HeadlessDriver d, string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => d.Content.Texts.Get(ButMenu.lang, prefix + i)!).ToArray();
}

/// <summary>The owner's office: ten seconds of silence, his speech, the locked door, and the final choice.</summary>
public class OfficeTests
{
    /// <summary>
    /// These lines are English and hold for the tests that continue the game in English.
    /// </summary>
    private const string Arrival = "You enter the cabinet. Darkness grips you. Seems that nobody is in here. You gaze into the darkness.";
    private const string Shot = "You stare at Mr. Crollan surprisingly. Blood drains from your chest. Your eyes close.";
    private const string NoEscape = "There’s no need to run from your fate, son.";

    [Fact]
    public void The_office_keeps_silent_for_ten_seconds_then_the_owner_speaks_waits_and_the_door_locks()
    {
        var d = Office.Saved().Continue();
        Assert.Equal(Arrival, d.RoomText);
        Assert.Empty(d.Buttons);
        Assert.Empty(d.Hotspots);
        Assert.Equal(20, ButMenu.GameProgress);

        // 9.8 and then 0.25 seconds more reach 10.05, so the two groups of checks enclose the
        // tenth second.
        d.Wait(9.8);
        Assert.False(d.Shown("wood1"));
        Assert.DoesNotContain("crollanSpeech", d.SoundsPlayed);
        d.Wait(0.25);
        Assert.True(d.Shown("wood1") && d.Shown("noise"));
        Assert.Contains("crollanSpeech", d.SoundsPlayed);
        Assert.StartsWith("Ah... there you are, my son.", d.RoomText);
        // The noise is a brief flash: present at 10.05 seconds, gone by 10.35.
        d.Wait(0.3);
        Assert.False(d.Shown("noise"));

        // The speech scrolls by itself from the fourth second, top to bottom, in about half a minute.
        var scroll = d.Engine.FindOptional("Panel")!.Get<ScrollArea>()!;
        // Without any overflow the position checks below would say nothing about scrolling.
        Assert.True(scroll.ContentHeight > 0, "the speech is taller than the panel and scrolls");
        d.Wait(4);
        // Position 1 is the top and 0 the bottom. The clock stands at 14.35 seconds here, just
        // after the scrolling began, then at 30.35 about halfway and at 48.35 at the end.
        Assert.InRange(scroll.VerticalPosition, 0.97, 1);
        d.Wait(16);
        Assert.InRange(scroll.VerticalPosition, 0.4, 0.6);
        d.Wait(18);
        Assert.Equal(0, scroll.VerticalPosition, 3);

        // 48.35 is the sum of the waits so far (9.8 + 0.25 + 0.3 + 4 + 16 + 18), so this goes on
        // to exactly Waits. Change a wait above and this number must change with it.
        d.Wait(Office.Waits - 48.35);
        Assert.True(d.Shown("wood2") && !d.Shown("wood1"));
        Assert.Equal(new[] { "wood2" }, d.Hotspots);
        // The progress rises from 20 to 21 by the time he waits, before the player has done
        // anything.
        Assert.Equal(21, ButMenu.GameProgress);
        Assert.Empty(d.Buttons);
        Assert.DoesNotContain("lockDoor", d.SoundsPlayed);

        // For these 5.3 seconds the owner can be touched although no choice is on the panel yet.
        d.Wait(Office.Locked - Office.Waits);
        Assert.Contains("lockDoor", d.SoundsPlayed);
        // Sorted by slot, so the check doesn't depend on the order in which the driver lists the
        // buttons.
        Assert.Equal(new[] { (3, "Give hand"), (4, "Run") }, d.Buttons.OrderBy(b => b.Slot));
        Assert.True(d.IsShown("BagBut"));
        d.NothingMissed("Scane19");
    }

    [Theory]
    [InlineData("ru", "crollan/crollanRu", "Подать руку", "Сбежать", "О, зачем бежать от своей судьбы, сынок?")]
    [InlineData("en", "crollan/crollanEn", "Give hand", "Run", NoEscape)]
    [InlineData("fr", "crollan/crollanEn", "L'aider", "Courir", "Ne cherche pas à éviter ton destin fiston.")]
    [InlineData("de", "crollan/crollanEn", "Geben eine Hand", "Weglaufen", "Oh, warum laufen weg von seinem Schicksal, mein Sohn?")]
    public void Russian_keeps_the_scenes_own_speech_the_others_hear_the_English_and_running_is_refused(
        string language, string speech, string give, string run, string refusal)
    {
        var d = Office.Saved().Continue(language: language);
        d.Wait(Office.Locked);
        // The clip is read from the sound source itself, because the sound's name is the same
        // whichever language's recording it plays.
        Assert.Equal(speech, d.Engine.FindOptional("crollanSpeech")!.Get<SoundSource>()!.ClipPath);
        Assert.Equal(new[] { (3, give), (4, run) }, d.Buttons.OrderBy(b => b.Slot));

        d.Press("Button4");
        // A second is long enough for a scene change to show, so staying in "Scane19" means the
        // button started none.
        d.Wait(1);
        Assert.Equal("Scane19", d.Scene);
        Assert.Contains("closeDoor", d.SoundsPlayed);
        Assert.Equal(refusal, d.RoomText);
        // The short refusal is not lost below the scrolled speech.
        Assert.Equal(0, d.Engine.FindOptional("Panel")!.Get<ScrollArea>()!.ContentHeight);
        d.Press("Button4");                                     // as often as the player tries
        d.Wait(1);
        Assert.Equal("Scane19", d.Scene);
    }

    [Fact]
    public void Giving_the_hand_gets_the_player_shot_three_death_pages_then_the_death_screen_which_continues_from_the_save()
    {
        var d = Office.Saved().Continue();
        // The hand can be given only after the door has locked, when Button3 appears.
        d.Wait(Office.Locked);
        d.Press("Button3");
        // No wait comes before these checks: the shot, the picture and the hidden controls must
        // all follow in the same moment as the press.
        Assert.Empty(d.Hotspots);
        Assert.Contains("DieCrollanRoom", d.Events);
        Assert.True(d.Shown("wood3") && !d.Shown("wood2"));
        Assert.Contains("revoShot", d.SoundsPlayed);
        Assert.Contains("demienDeath", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut") || d.IsShown("MenuBut"));
        Assert.Equal(Shot, d.RoomText);

        // The 22 seconds cover the three pages and what follows them, so the death screen is
        // already up for the checks after this.
        var pages = d.ReadPages(22);
        Assert.Equal(Office.Texts(d, "office.death", 3), pages);
        Assert.Equal("You feel someone drag you through the floor. He lift you up and threw you somewhere.", pages[0]);
        Assert.False(d.Exists("finalText"));
        Assert.True(d.Exists("continue") && d.Exists("menu"));
        Assert.True(d.IsShown("DeadPicture"));
        // The dark overlay must have faded out again, or it would hide the death screen's picture.
        Assert.Equal(0, d.Engine.FindOptional("Fade")!.Get<UiImage>()!.Colour.A, 2);

        // "Continue" reloads the office as it was saved: the owner has not spoken yet.
        d.Press("continue");
        d.Wait(0.7);
        Assert.Equal("Scane19", d.Scene);
        // The progress had reached 21 before the shot, so 20 proves that the values came back from
        // the save.
        Assert.Equal((20, Arrival), (ButMenu.GameProgress, d.RoomText));
        d.NothingMissed("Scane19");
    }

    [Theory]
    [InlineData(0, false)]   // empty: a click, and he kills the player a second later
    [InlineData(1, true)]    // loaded: he is destroyed
    public void The_revolver_on_the_waiting_owner_kills_him_only_when_loaded(int armed, bool escapes)
    {
        // The bag holds the revolver in both cases; what differs is the saved revolverArmed.
        var d = Office.Saved(armed, "Axe", "Revolver").Continue();
        d.Wait(Office.Waits + 0.1);                            // he waits; the choices are not there yet
        d.Hold("Axe");
        d.Touch("wood2");                                       // any other item does nothing at all
        // The hotspot stays live after the axe, so the wrong item doesn't use up the player's
        // chance.
        Assert.Equal(new[] { "wood2" }, d.Hotspots);
        Assert.DoesNotContain("CantUseObject", d.Events);

        d.Pick("Axe");                                          // put back
        d.Hold("Revolver");
        d.Touch("wood2");
        // With the revolver the hotspot goes dead at once, loaded or not, so he can't be touched a
        // second time.
        Assert.Empty(d.Hotspots);
        if (!escapes)
        {
            Assert.Contains("revoEmpty", d.SoundsPlayed);
            // 0.9 and then 0.2 seconds enclose the one-second delay before he shoots back.
            d.Wait(0.9);
            Assert.DoesNotContain("DieCrollanRoom", d.Events);
            d.Wait(0.2);
            Assert.Contains("DieCrollanRoom", d.Events);
            Assert.DoesNotContain("KillCrollan", d.Events);
            Assert.Equal(Office.Texts(d, "office.death", 3), d.ReadPages(22));
            Assert.True(d.Exists("continue"));
            return;
        }
        Assert.Contains("KillCrollan", d.Events);
        Assert.DoesNotContain("revoEmpty", d.SoundsPlayed);
        Assert.Contains("crollanDeath", d.SoundsPlayed);
        Assert.True(d.Engine.FindOptional("DeathAnim")!.Get<Animator>()!.IsPlayingClip("deathAnim"));
        Assert.False(d.Shown("wood2"));
        Assert.Equal(21, ButMenu.GameProgress);

        // The 61 seconds span the nine pages; comparing whole lists checks their order and that
        // none is missing or extra. Half a second later the next scene must be there.
        var pages = d.ReadPages(61);
        Assert.Equal(Office.Texts(d, "office.escape", 9), pages);
        Assert.Equal("You can't believe it's finally over.", pages[^1]);
        d.Wait(0.5);
        Assert.Equal("Scane20", d.Scene);
    }

    [Fact]
    public void The_hotspot_of_the_owner_is_dead_while_he_speaks_and_a_death_screen_leaves_it_dead()
    {
        var d = Office.Saved(1, "Revolver").Continue();
        d.Wait(20);
        Assert.Empty(d.Hotspots);
        // "colOn" normally wakes the room's hotspots; during the speech it must not, or the owner
        // could be shot too early.
        d.Send("Script", "colOn");                              // a closed pop-up hands the room back
        Assert.Empty(d.Hotspots);
        d.Wait(Office.Locked - 20);
        // Once he waits, the same pair of messages works as usual: "colOff" takes the hotspot away
        // and "colOn" returns it.
        d.Send("Script", "colOff");
        Assert.Empty(d.Hotspots);
        d.Send("Script", "colOn");
        Assert.Equal(new[] { "wood2" }, d.Hotspots);
    }

    [Fact]
    public void A_save_in_the_office_continues_in_the_office_with_the_owner_yet_to_come()
    {
        var saved = Office.Saved(1, "Revolver", "KeyCrollan");
        // Both games continue from this one saved object, so what the first writes to its
        // preferences is what the second reads.
        var d = saved.Continue();
        d.Wait(Office.Locked);
        d.Press("MenuBut");
        d.Wait(0.5);
        d.Press("SaveBut");
        // The level is stored as the number of the scene, 19 for "Scane19", and the bag's slots
        // are counted from 1.
        Assert.Equal(19, saved.Preferences.GetInt(SaveSlot.LevelKey));
        Assert.Equal(21, saved.Preferences.GetInt("GameProgress"));
        Assert.Equal("Revolver", saved.Preferences.GetString("invObjName1"));

        var again = saved.Continue();
        // The scene starts over with the arrival although the saved progress is already 21, so it
        // doesn't skip ahead on that number.
        Assert.Equal(Arrival, again.RoomText);
        Assert.Equal(21, ButMenu.GameProgress);
        Assert.Equal(1, ButHall.revolverArmed);
        Assert.Equal(new[] { "Revolver", "KeyCrollan" }, Play.Bag);
        // The full wait is needed again before the two choices return.
        again.Wait(Office.Locked);
        Assert.Equal(2, again.Buttons.Count);
    }

    [Fact]
    public void On_a_narrow_screen_the_office_widens_its_view_and_moves_the_two_panel_buttons()
    {
        var d = Office.Saved(1, "Revolver").Continue(width: 1024, height: 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        // Anchors are fractions of the screen, so 0.9 puts the bag button's left edge nine tenths
        // of the way across.
        Assert.Equal(new Vec2(0, 0.885f), d.Engine.FindOptional("MenuBut")!.Get<UiRect>()!.AnchorMin);
        Assert.Equal(new Vec2(0.9f, 0.885f), d.Engine.FindOptional("BagBut")!.Get<UiRect>()!.AnchorMin);
        d.Wait(Office.Waits + 0.1);
        d.Hold("Revolver");
        d.Touch("wood2");                                       // he can be reached on a 4:3 screen too
        Assert.Contains("KillCrollan", d.Events);
    }
}
