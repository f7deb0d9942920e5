using System.Globalization;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The wall safe of room 201: the close-up, the dial's combination, the door, the janitor's key and the fourth reel.</summary>
public class SafeTests
{
    /// <summary>Room 201 with the picture down and the safe's close-up open.</summary>
    private static HeadlessDriver CloseUp(Action? state = null, params string[] items)
    {
        var d = Room201.Open(visits: 2, items: items, state: () =>
        {
            // Set before the callback runs, so a test can add to this state or override it, and
            // before the touch, which needs the safe uncovered.
            ButBobina.picture = 2;
            state?.Invoke();
        });
        d.Touch("safe");
        return d;
    }

    private static void Turn(HeadlessDriver d, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            for (int i = 0; i < int.Parse(step[1..], CultureInfo.InvariantCulture); i++) d.Touch(step[0] == 'R' ? "Right" : "Left");
    }

    [Fact]
    public void The_close_up_hides_the_room_and_offers_the_dial()
    {
        var d = CloseUp(items: new[] { "Crest" });
        Assert.True(d.IsShown("safe") && d.IsShown("lock") && d.IsShown("triangle") && d.IsShown("safeMarks"));
        // Order without a comparer sorts by culture, which puts closeSafe before Left; an ordinal
        // sort would put the capitals first, so the arrays here follow a different order from
        // those of room 202.
        Assert.Equal(new[] { "closeSafe", "Left", "Right" }, d.Hotspots.Order());
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut") || d.IsShown("Text"));
        Assert.Equal(0, inven.invShow);

        d.Touch("closeSafe");
        Assert.Equal(new[] { "201_icon", "bobina", "bobinaPlayer", "safe", "scalpel" }, d.Hotspots.Order());
        Assert.False(d.IsShown("safe") || d.IsShown("lock") || d.IsShown("triangle") || d.IsShown("safeMarks"));
        // The hotspots are back at once, but the buttons, the bag and the text need this moment to
        // return.
        d.Wait(0.3);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.True(d.IsShown("BagBut") && d.IsShown("Text"));
    }

    /// <summary>
    /// Both rows pass through -3 and -2 and end at -10: 1, -3, -2, -10 and 2, -3, -2, -10. The
    /// first turn may therefore be one or two steps, if the second makes up for it.
    /// </summary>
    [Theory]
    [InlineData("R1 L4 R1 L8")]
    [InlineData("R2 L5 R1 L8")]
    public void The_right_turns_unlock_the_safe_on_the_last_step(string steps)
    {
        var d = CloseUp();
        var parts = steps.Split(' ');
        // Stops one step short of the end, at -9 (1 - 4 + 1 - 7), to show that nothing opens
        // before the last touch; three stages are passed by then.
        Turn(d, string.Join(' ', parts[..3]) + " L7");
        Assert.Equal(0, ButBobina.safeOpen);
        Assert.Equal(3, ButBobina.openLock);
        Assert.Equal(ButBobina.lockTrue * SafeScreen.DialStep, d.Obj("lock").LocalRotation);

        d.Touch("Left");
        Assert.Equal((1, 4, -10), (ButBobina.safeOpen, ButBobina.openLock, ButBobina.lockTrue));
        Assert.Contains("OpenSafe", d.Events);
        Assert.Equal("unlockSafe", d.SoundsPlayed.Last());
        // The dial's hotspots go as the door's appears, so the dial cannot be turned past the
        // opening position.
        Assert.Equal(new[] { "closeSafe", "openSafe" }, d.Hotspots.Order());
    }

    /// <summary>
    /// The combination scratched on the door is the one the dial takes: its picture draws the steps
    /// as an arrow and a digit a line, and its words in every language name the same digits, a line
    /// a turn starting to the right; turning by them from where the close-up opens unlocks the safe.
    /// </summary>
    [Fact]
    public void The_marks_on_the_door_tell_the_combination_the_dial_takes()
    {
        var content = ContentLibrary.Locate();
        var svg = File.ReadAllText(Path.Combine(content, "resources", "house", "safeMarks.svg"));
        Assert.DoesNotContain("<text", svg);
        Assert.Contains("arrow right 1, arrow left 4, arrow right 1, arrow left 8", svg);
        var texts = TextTable.Load(Path.Combine(content, "text"));
        for (int lang = 1; lang <= TextTable.Languages.Length; lang++)
        {
            var words = texts.Get(lang, "picture.house.safeMarks");
            Assert.NotNull(words);
            // Joins all the digits in the words, so a stray number anywhere in a translation fails
            // as surely as a wrong one.
            Assert.Equal("1418", string.Concat(words!.Where(char.IsDigit)));
        }

        var d = CloseUp();
        Turn(d, "R1 L4 R1 L8");
        Assert.Equal(1, ButBobina.safeOpen);
    }

    /// <summary>
    /// Each row ends with the dial at -10, the very position that opens the safe, so the position
    /// alone must not be enough; the way there has to be right too.
    /// </summary>
    [Theory]
    [InlineData("R1 L12 R1")]         // past -10 too early, and back onto it by a step right
    [InlineData("R1 L4 L7")]          // the step right at -2 left out
    [InlineData("L3 R1 L8")]          // no first step right
    [InlineData("R1 L4 R1 R4 L12")]   // through position 2 again: the stage goes past 3 and never comes back
    public void A_wrong_turn_only_turns_the_dial(string steps)
    {
        var d = CloseUp();
        Turn(d, steps);
        Assert.Equal(0, ButBobina.safeOpen);
        Assert.DoesNotContain("OpenSafe", d.Events);
        // The dial can still be turned, unlike after an unlocking, and the only sounds heard are
        // its own steps.
        Assert.Contains("Right", d.Hotspots);
        Assert.All(d.SoundsPlayed, s => Assert.Equal("turnSafe", s));
        Assert.Equal(ButBobina.lockTrue * SafeScreen.DialStep, d.Obj("lock").LocalRotation);
    }

    [Fact]
    public void Leaving_the_close_up_resets_the_attempt()
    {
        var d = CloseUp();
        Turn(d, "R1 L4 R1");
        d.Touch("closeSafe");
        d.Touch("safe");
        Assert.Equal((0, 0), (ButBobina.lockTrue, ButBobina.openLock));
        Assert.Equal(0f, d.Obj("lock").LocalRotation);
        // The dial was at -2 before leaving, and eight steps left from there would have opened the
        // safe; counted from the reset 0 they only reach -8.
        Turn(d, "L8");
        Assert.Equal(0, ButBobina.safeOpen);
        // Nine right from -8 gives 1, and the combination from there runs 2, -2, -1, -9: it is
        // tied to the zero at which the close-up opens and fails from any other start.
        Turn(d, "R9 R1 L4 R1 L8");
        Assert.Equal(0, ButBobina.safeOpen);
    }

    [Fact]
    public void The_open_safe_gives_the_key_through_its_close_up_and_the_reel_into_the_bag()
    {
        var d = CloseUp();
        Turn(d, "R1 L4 R1 L8");
        Assert.Equal(new[] { "closeSafe", "openSafe" }, d.Hotspots.Order());
        d.Touch("openSafe");
        Assert.Contains("openedSafe", d.SoundsPlayed);
        Assert.True(d.IsShown("openSafe") && d.IsShown("keyJanitor") && d.IsShown("bobinaSafe"));
        Assert.False(d.IsShown("lock") || d.IsShown("triangle") || d.IsShown("safeMarks"));
        Assert.Equal(new[] { "bobinaSafe", "closeSafe", "keyJanitor" }, d.Hotspots.Order());

        d.Touch("keyJanitor");
        Assert.Contains("TakeJanitorKey", d.Events);
        Assert.Contains("takeSafeKey", d.SoundsPlayed);
        Assert.True(d.IsShown("keyJanitorBigPic"));
        Assert.True(d.Obj("blur").Get<Animator>()!.IsPlayingClip("blurOn"));
        Assert.Equal(new[] { "keyJanitorBig" }, d.Hotspots);
        d.Touch("keyJanitorBig");
        Assert.Equal(new[] { "KeyJanitor" }, Play.Bag);
        Assert.Equal(1, ButBobina.keyJanitor);
        Assert.False(d.IsShown("keyJanitorBigPic"));
        Assert.Equal(new[] { "bobinaSafe", "closeSafe" }, d.Hotspots.Order());

        d.Touch("bobinaSafe");
        Assert.Contains("Take4Bobina", d.Events);
        Assert.Equal(new[] { "KeyJanitor", "Bobina4" }, Play.Bag);
        Assert.Equal(0, inven.invShow);
        Assert.Empty(d.Hotspots);
        d.Wait(2.05);
        Assert.False(d.Exists("takeBobina"));
        Assert.Equal(new[] { "closeSafe" }, d.Hotspots);

        // Back in the room the safe in the wall stands open, and so does its door close up: empty now.
        d.Touch("closeSafe");
        Assert.Equal(ButBobina.SafeWallOpen, d.Obj("safeWall").Get<Sprite>()!.Path);
        d.Touch("safe");
        Assert.True(d.IsShown("openSafe"));
        Assert.False(d.IsShown("keyJanitor") || d.IsShown("lock"));
        Assert.Equal(new[] { "closeSafe" }, d.Hotspots);
    }

    [Fact]
    public void With_the_reel_and_the_key_taken_together_the_close_up_can_be_left_only_when_both_are_done()
    {
        var d = CloseUp(() => ButBobina.safeOpen = 1);
        d.Touch("bobinaSafe");
        d.Wait(0.5);
        d.Touch("keyJanitor");
        d.Wait(1.6);
        Assert.DoesNotContain("closeSafe", d.Hotspots);   // the reel's two seconds are past, the key is still held up
        d.Touch("keyJanitorBig");
        Assert.Equal(new[] { "closeSafe" }, d.Hotspots);

        var e = CloseUp(() => ButBobina.safeOpen = 1);
        e.Touch("keyJanitor");
        e.Touch("keyJanitorBig");
        e.Touch("bobinaSafe");
        e.Wait(1.9);
        Assert.DoesNotContain("closeSafe", e.Hotspots);   // the key is taken, the reel's two seconds are not over
        e.Wait(0.2);
        Assert.Equal(new[] { "closeSafe" }, e.Hotspots);
    }

    [Fact]
    public void A_full_bag_keeps_the_key_and_the_reel_in_the_safe()
    {
        var d = CloseUp(() => ButBobina.safeOpen = 1, "Crest", "Doll", "Diary", "KeyDinner", "Svabr", "Soda");
        d.Touch("bobinaSafe");
        Assert.Equal(Room201.BagFull, d.RoomText);
        Assert.Equal("invFull", d.SoundsPlayed.Last());
        d.Touch("keyJanitor");
        d.Touch("keyJanitorBig");
        Assert.Equal(Room201.BagFull, d.RoomText);
        Assert.Equal((0, 0), (ButBobina.keyJanitor, ButBobina.bobina4));
        Assert.True(d.IsShown("keyJanitorBigPic"));
        Assert.Equal(new[] { "keyJanitorBig" }, d.Hotspots);
    }

    /// <summary>
    /// Even the key that comes from this safe is refused, and the close-up does not open while an
    /// item is in hand.
    /// </summary>
    [Fact]
    public void An_item_in_hand_fits_no_part_of_the_safe()
    {
        var d = Room201.Open(visits: 2, items: new[] { "KeyJanitor" }, state: () => ButBobina.picture = 2);
        d.Use("KeyJanitor", "safe");
        Assert.Equal(Room201.CantUse, d.RoomText);
        Assert.False(d.IsShown("lock"));
    }

    [Fact]
    public void The_unlocked_safe_is_saved_open_but_the_dial_is_not()
    {
        var d = CloseUp();
        Turn(d, "R1 L4 R1 L8");
        d.Touch("closeSafe");
        d.Send("ContrlPanel", "savePosition");
        Assert.False(d.Preferences.HasKey("lockTrue") || d.Preferences.HasKey("openLock"));
        Assert.Equal(1, d.Preferences.GetInt("safeOpen"));

        // A new game keeps the dial counters; every opening of the close-up zeroes them anyway.
        ButBobina.lockTrue = 5;
        GameState.NewGame();
        Assert.Equal((5, 0), (ButBobina.lockTrue, ButBobina.safeOpen));

        // Continued, the room shows the safe standing open, and its close-up the open door with what is inside.
        d.Send("ContrlPanel", "loadPosition");
        d.Wait(0.7);
        Assert.Equal("Scane13", d.Scene);
        Assert.Equal(1, ButBobina.safeOpen);
        Assert.Equal(ButBobina.SafeWallOpen, d.Obj("safeWall").Get<Sprite>()!.Path);
        d.Touch("safe");
        Assert.True(d.IsShown("openSafe") && d.IsShown("keyJanitor") && d.IsShown("bobinaSafe"));
        Assert.False(d.IsShown("lock") || d.IsShown("safeMarks"));
        Assert.DoesNotContain("openedSafe", d.SoundsPlayed);
        Assert.Equal(new[] { "bobinaSafe", "closeSafe", "keyJanitor" }, d.Hotspots.Order());
    }
}
