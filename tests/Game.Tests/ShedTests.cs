/*
 * Plays the shed (Scane3) and the path below it (Scane2) in a headless game, and checks how
 * taking, returning or replacing the crucifix in the pram changes both rooms. The static
 * ButMenu.GameProgress carries the state: 1 with the crucifix in the pram, 2 once it is taken, 3
 * with the doll in its place. Room text, hotspots, the crying and the woman are checked against
 * that state. EnterShed and TakeCrucifix bring a test to its starting point, and inven.invList
 * holds the bag. The waits let clips, fades and room changes run, so their lengths are part of
 * what is tested.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The shed and its path: the pram's states, the crying, the woman's deaths, items in hand, the save.</summary>
public class ShedTests
{
    /// <summary>
    /// These texts are compared with the room's text character for character. Straight and curly
    /// apostrophes are mixed, as in "There's" and "can’t" below, so retyping a line can break the
    /// match.
    /// </summary>
    private const string Shed = "You notice a pale thin woman standing in the corner. Looks like she hasn't noticed you yet. Beside her you see a pram. You can hear crying coming from it.";
    private const string WomanGone = "The pale woman disappeared. You heard her footsteps.";
    private const string SawPram = "There's crying coming from the pram. You see a rusted crucifix. You can’t locate the source of the sound.";
    private const string CrestTaken = "You took a rusted crucifix from the pram. The crying has stopped.";
    private const string DollSeen = "You feel that the doll's pupils have expanded. This is really creepy. You don’t want to touch it anymore..";
    private const string PathFirst = "You see a tiny wooden shed on a hill. It doesn’t look like anyone lives there, but you can clearly hear a crying baby.";
    private const string PathAfter = "It seems that woman disappeared, but you can still sense her presence.";
    private const string CantUse = "This item doesn't seem to fit here.";

    /// <summary>Up the path from the clearing and into the shed, with the bag holding these items.</summary>
    private static HeadlessDriver EnterShed(params string[] bag)
    {
        var d = Play.Room("Scane2");
        // With items, the path is reopened with that bag; without them, a wait is enough before
        // the button is pressed.
        if (bag.Length > 0) d.Reopen("Scane2", bag);
        else d.Wait(0.7);
        d.Press("Button4");
        d.Wait(0.7);
        // Stops a test here if the path did not lead into the shed, before later checks fail for a
        // less obvious reason.
        Assert.Equal("Scane3", d.Scene);
        return d;
    }

    /// <summary>What the scripts reached for and did not find: nothing, in a room whose content is complete.</summary>
    private static float CryingVolume(HeadlessDriver d) => d.Engine.FindOptional("baby_crying")!.Get<SoundSource>()!.Volume;

    /// <summary>
    /// Expects the shed with the pram closed, the crucifix in it and room in the bag. The 0.8 s
    /// lets the clip and the fade of the crying finish, so the caller gets a silent room with the
    /// close-up shut. Nothing is asserted here; the same driver is returned so that calls can be
    /// nested.
    /// </summary>
    private static HeadlessDriver TakeCrucifix(HeadlessDriver d)
    {
        d.Touch("pram");
        d.Touch("Curf");
        d.Wait(0.8);
        d.Touch("closePram");
        d.Wait(0.3);
        return d;
    }

    [Fact]
    public void The_first_visit_finds_the_woman_and_the_crucifix_in_the_crying_pram()
    {
        var d = EnterShed();
        Assert.Equal(1, ButMenu.GameProgress);
        Assert.Contains("pianoDrop", d.SoundsPlayed);
        Assert.Equal(Shed, d.RoomText);
        // Each button is its number with its caption; the number is the one in the object's name,
        // so 3 is pressed as Button3.
        Assert.Equal(new[] { (3, "Out of the shed") }, d.Buttons);
        Assert.Equal(1f, CryingVolume(d));
        Assert.Equal(new[] { "pram", "woman" }, d.Hotspots.Order(StringComparer.Ordinal));

        d.Touch("pram");
        Assert.Equal(SawPram, d.RoomText);
        Assert.True(d.IsShown("pram") && d.IsShown("Curf"));
        Assert.False(d.IsShown("woman"));
        // While the close-up is open the room's buttons and the menu are gone, which leaves
        // closePram as the way back.
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("MenuBut"));
        // Sorted because the order of hotspots does not matter. Ordinal order puts capitals first,
        // so "Curf" comes before "closePram".
        Assert.Equal(new[] { "Curf", "closePram" }, d.Hotspots.Order(StringComparer.Ordinal));
        Assert.Contains("Script", d.SoundsPlayed);

        d.Touch("closePram");
        d.Wait(0.3);
        Assert.Equal(Shed, d.RoomText);
        Assert.True(d.IsShown("woman") && d.IsShown("MenuBut"));
        // "pram" names two things: IsShown sees the close-up picture, hidden again here, while the
        // hotspot of that name in the room is touchable once more, as checked below.
        Assert.False(d.IsShown("pram") || d.IsShown("Curf"));
        Assert.Equal(new[] { (3, "Out of the shed") }, d.Buttons);
        Assert.Equal(new[] { "pram", "woman" }, d.Hotspots.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Taking_the_crucifix_fades_the_crying_and_the_woman_waits_on_the_path()
    {
        var d = EnterShed();
        d.Touch("pram");
        d.Touch("Curf");
        // Progress, text and bag change at the touch itself, before the clip has run.
        Assert.Equal(2, ButMenu.GameProgress);
        Assert.Equal(CrestTaken, d.RoomText);
        Assert.Equal(new[] { "Crest" }, Play.Bag);
        Assert.Contains("TakeCurfPram", d.Events);
        Assert.Contains("beg", d.SoundsPlayed);
        Assert.DoesNotContain("Curf", d.Hotspots);   // the clip takes it out of reach at once
        d.Wait(0.25);
        // The crying fades instead of stopping short: about half is left after 0.25 s, and at 0.6
        // s it is silent.
        Assert.InRange(CryingVolume(d), 0.4f, 0.6f);
        d.Wait(0.35);
        Assert.Equal(0f, CryingVolume(d));
        // The silent object stays in the room, because putting the crucifix back must be able to
        // raise its volume again.
        Assert.True(d.Exists("baby_crying"));
        d.Wait(0.2);
        Assert.False(d.IsShown("Curf"));

        d.Touch("closePram");
        d.Wait(0.3);
        Assert.Equal(WomanGone, d.RoomText);
        Assert.False(d.IsShown("woman"));
        Assert.DoesNotContain("woman", d.Hotspots);

        d.Press("Button3");
        d.Wait(0.6);
        Assert.Equal("Scane2", d.Scene);
        // Leaving at progress 2 starts the woman's scare on the path. With no buttons and no text,
        // the player cannot walk on before the death picture.
        Assert.Contains("WomanForestScreamer", d.Events);
        Assert.True(d.IsShown("woman_screamer"));
        Assert.Contains("screamer", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.Equal("", d.RoomText);
        d.Wait(2.1);
        Assert.True(d.IsShown("DeadPicture"));
        d.Wait(6);
        Assert.True(d.Exists("continue"));
        d.NothingMissed();
    }

    [Fact]
    public void Putting_the_crucifix_back_brings_the_crying_and_the_woman_back()
    {
        var d = TakeCrucifix(EnterShed());
        d.Touch("pram");
        // With the crucifix gone, opening the pram again repeats this text, and putPram takes the
        // crucifix's place as the hotspot.
        Assert.Equal(CrestTaken, d.RoomText);
        Assert.Contains("putPram", d.Hotspots);
        d.Touch("putPram");                          // nothing in hand: the empty bed
        Assert.Equal(CrestTaken, d.RoomText);

        d.Hold("Crest");
        d.Touch("putPram");
        // Progress steps back from 2 to 1 and the crucifix leaves the bag, so the shed and the
        // path must behave as on the first visit.
        Assert.Equal(1, ButMenu.GameProgress);
        Assert.Empty(inven.invList);
        Assert.Equal("You hear a door squeak after putting the crucifix back. It sends chills down your spine.", d.RoomText);
        Assert.Contains("PutCurfPram", d.Events);
        Assert.Contains("squaek", d.SoundsPlayed);
        d.Wait(0.6);
        Assert.Equal(1f, CryingVolume(d));
        Assert.True(d.IsShown("Curf"));
        Assert.Contains("putPram", d.Hotspots);      // the open close-up keeps its hotspots

        d.Touch("closePram");
        d.Wait(0.3);
        Assert.Equal(Shed, d.RoomText);
        Assert.True(d.IsShown("woman"));
        d.Press("Button3");
        d.Wait(0.6);
        Assert.Equal("Scane2", d.Scene);
        // At progress 1 the path shows its first text and both its buttons; the scare that follows
        // progress 2 must not start.
        Assert.Equal(PathFirst, d.RoomText);
        Assert.Equal(new[] { (3, "Back to glade"), (4, "Into the shed") }, d.Buttons);
        d.Press("Button4");
        d.Wait(0.6);
        Assert.True(d.IsShown("woman"));
    }

    [Fact]
    public void The_doll_in_the_pram_keeps_the_crucifix_and_makes_the_way_safe()
    {
        var d = TakeCrucifix(EnterShed("Doll"));
        d.Touch("pram");
        d.Hold("Doll");
        d.Touch("putPram");
        Assert.Equal(3, ButMenu.GameProgress);
        // The doll is used up and the crucifix stays with the player. This is what sets the
        // exchange apart from putting the crucifix back, which empties the bag.
        Assert.Equal(new[] { "Crest" }, Play.Bag);
        Assert.Equal("You hear an eerie laugh. Expecting the worst, you understand that nothing at all has happened.", d.RoomText);
        Assert.Contains("PutDollPram", d.Events);
        Assert.Contains("laugh", d.SoundsPlayed);
        d.Wait(0.9);
        Assert.True(d.IsShown("Doll"));
        // The doll can be seen but not yet touched. It becomes a hotspot when the pram is closed
        // and opened again, as checked below.
        Assert.DoesNotContain("Doll", d.Hotspots);

        d.Touch("closePram");
        d.Wait(0.3);
        Assert.False(d.IsShown("Doll"));
        d.Touch("pram");
        Assert.Equal(DollSeen, d.RoomText);
        Assert.Equal(new[] { "Doll", "closePram" }, d.Hotspots.Order(StringComparer.Ordinal));
        d.Touch("Doll");
        Assert.Equal(DollSeen, d.RoomText);
        Assert.Contains("WomanForestScreamer", d.Events);   // the doll's stare is counted with the woman's scares
        d.Touch("closePram");
        d.Wait(0.3);
        d.Press("Button3");
        d.Wait(0.6);
        // At progress 3 the player walks out with the crucifix and meets no scare: the path shows
        // its later text and keeps both buttons.
        Assert.Equal(PathAfter, d.RoomText);
        Assert.False(d.IsShown("woman_screamer"));
        Assert.Equal(new[] { (3, "Back to glade"), (4, "Into the shed") }, d.Buttons);
        d.NothingMissed();
    }

    [Fact]
    public void Touching_the_woman_turns_her_on_the_player_and_the_crying_dies()
    {
        var d = EnterShed();
        d.Touch("woman");
        Assert.Contains("WomanHouseScreamer", d.Events);
        Assert.Contains("touchWoman", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.Equal("", d.RoomText);
        Assert.False(d.IsShown("woman"));
        Assert.True(d.IsShown("womanAnim"));
        Assert.DoesNotContain("woman", d.Hotspots);
        // Counted from the touch: the crying object is still there at 0.9 s and gone at 1.1 s, and
        // the scare's picture is hidden at 1.1 s but shown by 2.05 s. Here the object is removed,
        // not just faded to silence.
        d.Wait(0.9);
        Assert.True(d.Exists("baby_crying"));
        d.Wait(0.2);
        Assert.False(d.Exists("baby_crying"));
        Assert.False(d.IsShown("womanScreamer"));
        d.Wait(0.95);
        Assert.True(d.IsShown("womanScreamer"));
        Assert.Contains("screamer", d.SoundsPlayed);
        d.Wait(2.1);
        Assert.True(d.IsShown("DeadPicture"));
        Assert.DoesNotContain("pram", d.Hotspots);   // the death screen stops the room
        d.NothingMissed();
    }

    /// <summary>
    /// A game saved in the shed while the pram still cries: the crucifix taken (the crying stops), the
    /// woman on the path kills, and Continue brings back the shed whose text says the crying is heard.
    /// </summary>
    [Fact]
    public void Continue_after_a_death_brings_the_crying_back_to_the_shed_that_speaks_of_it()
    {
        var prefs = new MemoryPreferences();
        // The steps of EnterShed are written out because the room must be started with these
        // preferences, which that helper does not take.
        var d = Play.Room("Scane2", prefs: prefs);
        d.Engine.OpenScene("Scane2");
        d.Wait(0.7).Press("Button4");
        d.Wait(0.7);
        // The save must come before the crucifix is taken. It then holds progress 1, and Continue
        // has to undo both the taking and the silence that came with it.
        d.Send("ContrlPanel", "savePosition");
        TakeCrucifix(d);
        Assert.Equal(0f, CryingVolume(d));
        d.Press("Button3");
        // Covers the scare's timing from the earlier test: 0.6 s to the path, 2.1 s to the death
        // picture and 6 s to the continue button make 8.7 s.
        d.Wait(8.8);   // the woman on the path, then the death screen
        // Counted just before Continue, so that the earlier plays of the crying are not taken for
        // the new one.
        int before = d.Audio.Plays.Count(p => p.Object == "baby_crying");
        d.Press("continue");
        d.Wait(1);
        Assert.Equal("Scane3", d.Scene);
        Assert.Equal(Shed, d.RoomText);
        Assert.True(d.Engine.FindOptional("baby_crying")!.Get<SoundSource>()!.IsPlaying);
        Assert.Equal(1f, CryingVolume(d));
        // It starts again, so that it is heard (and told in the terminal) as on the first visit.
        Assert.Equal(before + 1, d.Audio.Plays.Count(p => p.Object == "baby_crying"));
    }

    [Theory]
    [InlineData("woman")]
    [InlineData("pram")]
    [InlineData("Curf")]
    [InlineData("putPram")]
    public void An_item_in_hand_fits_nowhere_but_the_crucifix_or_the_doll_in_the_empty_bed(string spot)
    {
        var d = EnterShed("Hook");
        // Brings up the spot to be tested: putPram needs the crucifix taken and the pram open,
        // Curf needs the open pram, and the other two are in the room from the start.
        if (spot == "putPram") { TakeCrucifix(d); d.Touch("pram"); }
        else if (spot == "Curf") d.Touch("pram");
        int progress = ButMenu.GameProgress;
        // ToList fixes the hotspots as they are before the touch; a lazy query would be evaluated
        // only in the assertion, after it.
        var hotspots = d.Hotspots.Order(StringComparer.Ordinal).ToList();
        d.Hold("Hook");
        d.Touch(spot);
        Assert.Equal(CantUse, d.RoomText);
        Assert.Equal(progress, ButMenu.GameProgress);
        Assert.Equal(hotspots, d.Hotspots.Order(StringComparer.Ordinal));
        Assert.Contains("Hook", Play.Bag);
    }

    [Fact]
    public void A_full_bag_leaves_the_crucifix_in_the_pram()
    {
        // Six items fill the bag. The refused crucifix must leave progress at 1 and the count at
        // six.
        var d = EnterShed("Hook", "Hang", "Diary", "KeyBasement", "Soda", "Svabr");
        d.Touch("pram");
        d.Touch("Curf");
        Assert.Equal(1, ButMenu.GameProgress);
        Assert.Equal("Your bag is full. You need to make some space first.", d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.DoesNotContain("Crest", Play.Bag);
        Assert.Equal(6, inven.invList.Count);
        // As long as the taking clip is given elsewhere, so a clip started by mistake would have
        // hidden the crucifix by now.
        d.Wait(0.8);
        Assert.True(d.IsShown("Curf"));
        Assert.Equal(1f, CryingVolume(d));
    }

    [Theory]
    [InlineData(false, 2, "putPram")]
    [InlineData(true, 3, "Doll")]
    public void A_saved_shed_continues_with_the_pram_as_it_was_left(bool dollPut, int progress, string spotInPram)
    {
        var prefs = new MemoryPreferences();
        var d = Play.Room("Scane2", prefs: prefs);
        // The doll goes into the bag in both cases; when dollPut is false it simply stays there
        // and the bed is left empty.
        inven.invList.Add(new invBase(1, "Doll"));
        d.Engine.OpenScene("Scane2");
        d.Wait(0.7).Press("Button4");
        d.Wait(0.7);
        TakeCrucifix(d);
        if (dollPut)
        {
            d.Touch("pram");
            d.Hold("Doll");
            d.Touch("putPram");
            d.Wait(0.9);
            d.Touch("closePram");
        }
        // Saved after the pram was changed, so the continued game must show progress 2 with an
        // empty bed or 3 with the doll in it.
        d.Send("ContrlPanel", "savePosition");

        var again = SavedGame.Of(prefs, "Scane3").Continue();
        Assert.Equal(progress, ButMenu.GameProgress);
        // The woman is gone in both cases, since the crucifix is out of the pram either way.
        Assert.False(again.Exists("anchorWoman"));
        Assert.Equal(WomanGone, again.RoomText);
        Assert.Contains("Crest", Play.Bag);
        again.Touch("pram");
        Assert.Contains(spotInPram, again.Hotspots);
        Assert.Equal(dollPut, again.IsShown("Doll"));
        Assert.False(again.IsShown("Curf"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void Every_hotspot_of_the_shed_can_be_touched_on_a_wide_and_a_narrow_screen(int width, int height)
    {
        var d = Play.Room("Scane3", width: width, height: height).Reopen("Scane3");   // with the layout the menu settles
        // The camera's half height follows the layout flag, 6.5 or 5 world units, and with it the
        // place of each hotspot on the screen.
        Assert.Equal(ButMenu.wide == 1 ? 6.5f : 5f, d.Engine.MainCamera!.OrthographicSize);
        d.Touch("pram");
        d.Touch("closePram");
        d.Wait(0.3);
        d.Touch("woman");
        // The event proves that the touches landed: the woman is no hotspot while the close-up is
        // open, so closePram must have worked first.
        Assert.Contains("WomanHouseScreamer", d.Events);
    }
}
