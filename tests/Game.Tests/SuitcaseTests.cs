/*
 * Plays the locked suitcase through a headless driver, from the first touch on it to the last page
 * of the screenplay inside. The tests start from a saved game of the well scene, touch hotspots by
 * name, then read back what is shown, enabled and played. Progress is held in the static
 * ButWell.chemCode: 0 with both locks shut, 1 with the left open, 2 with the right open, 3 with
 * both. As that field outlives a driver, continuing a save is what puts it back to the saved
 * stage. A lock has to be zoomed before its wheels can be touched.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The suitcase of the glade: its close-up, the two wheel locks and their codes, the screenplay inside.</summary>
public class SuitcaseTests
{
    /// <summary>
    /// Touches close_chem, the hotspot of the shut suitcase, so it suits a save with at least one
    /// lock shut: at stage 3 that object no longer exists. The default language is English because
    /// the button labels are compared in English.
    /// </summary>
    private static HeadlessDriver AtTheSuitcase(int chemCode = 0, int width = 1280, int height = 720, string language = "en", params string[] bag)
    {
        var d = WellGlade.Saved(chemCode: chemCode, bag: bag).Continue(width, height, language);
        d.Touch("close_chem");
        return d;
    }

    /// <summary>Turns the four wheels of a lock (from 0, as every visit starts) to the digits given.</summary>
    private static void Dial(HeadlessDriver d, string side, string code)
    {
        // The wheels are numbered across both locks: num1 to num4 belong to the left, num5 to num8
        // to the right.
        int first = side == "Left" ? 1 : 5;
        d.Touch("lock" + side + "Col");
        // Each touch adds one to a wheel, so the digit is the number of touches: "9015" on the
        // left gives nine on num1, none on num2, one on num3 and five on num4. A wheel that did
        // not start at 0 would end on another digit.
        for (int k = 0; k < 4; k++)
            for (int turn = 0; turn < code[k] - '0'; turn++) d.Touch("num" + (first + k));
    }

    /// <summary>
    /// Counts the openings instead of asking whether one was heard, so that a lock opening a second
    /// time would show.
    /// </summary>
    private static int OpenLockSounds(HeadlessDriver d) => d.SoundsPlayed.Count(s => s == "openLock");

    [Fact]
    public void The_close_up_shows_the_locks_and_closes_again()
    {
        var d = AtTheSuitcase();
        Assert.True(d.IsShown("chemodanBig") && d.IsShown("latchLeft"));
        Assert.True(d.IsShown("blur"));
        Assert.Empty(d.Buttons);
        // While the close-up is up, the room's own hotspots behind it must not answer, or a touch
        // on the suitcase could reach the well.
        Assert.False(d.Enabled("well") || d.Enabled("close_chem"));
        Assert.True(d.Enabled("lockLeftCol") && d.Enabled("lockRightCol") && d.Enabled("closeChem"));
        d.Touch("closeChem");
        d.Wait(0.5);
        Assert.False(d.IsShown("chemodanBig") || d.IsShown("latchLeft"));
        Assert.True(d.Enabled("well") && d.Enabled("close_chem"));
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
    }

    [Fact]
    public void Each_touch_turns_a_wheel_one_digit_on_and_nine_wraps_to_nought()
    {
        var d = AtTheSuitcase();
        d.Touch("lockLeftCol");
        var wheel = d.Engine.FindOptional("num3")!;
        Assert.Equal("num/num0", wheel.Get<UiImage>()!.Sprite);
        // Ten touches go once round: the first nine show num1 to num9, and the tenth, 10 % 10,
        // shows num0 again.
        for (int i = 1; i <= 10; i++)
        {
            d.Touch("num3");
            Assert.Equal("num/num" + i % 10, wheel.Get<UiImage>()!.Sprite);
        }
        Assert.Equal(10, d.SoundsPlayed.Count(s => s == "pushLock"));
        Assert.Equal("turn", wheel.Get<Animator>()!.CurrentClip);
    }

    /// <summary>
    /// The codes are near misses or swapped: 9014 is one short in the last digit, 1305 differs from
    /// 1315 in the third, and the other two are the right codes dialled on the opposite lock.
    /// </summary>
    [Theory]
    [InlineData("Left", "9014")]
    [InlineData("Left", "1315")]
    [InlineData("Right", "9015")]
    [InlineData("Right", "1305")]
    public void A_wrong_code_leaves_the_lock_shut_without_a_word(string side, string code)
    {
        var d = AtTheSuitcase();
        Dial(d, side, code);
        Assert.Equal(0, ButWell.chemCode);
        Assert.Equal(0, OpenLockSounds(d));
        Assert.True(d.Exists("chemodanBig"));
    }

    /// <summary>
    /// The stages add up, so either order ends at 3: left first goes 0, 1, 3 and right first goes
    /// 0, 2, 3.
    /// </summary>
    [Theory]
    [InlineData("Left", "9015", 1, "Right", "1315")]
    [InlineData("Right", "1315", 2, "Left", "9015")]
    public void One_right_code_opens_its_lock_and_the_other_opens_the_suitcase(string first, string code, int stage, string second, string secondCode)
    {
        var d = AtTheSuitcase();
        Dial(d, first, code);
        Assert.Equal(stage, ButWell.chemCode);
        Assert.Equal(1, OpenLockSounds(d));
        Assert.True(d.Exists("chemodanBig"));
        d.Touch("lock" + first);   // leave the zoom

        Dial(d, second, secondCode);
        Assert.Equal(3, ButWell.chemCode);
        Assert.Equal(2, OpenLockSounds(d));
        Assert.Contains("OpenChemodan", d.Events);
        // Exists is asked here, not IsShown: the shut suitcase, its hotspot and its wheels have to
        // be gone, not merely hidden.
        Assert.False(d.Exists("chemodanBig") || d.Exists("close_chem") || d.Exists("num1"));
        d.Wait(0.5);
        Assert.True(d.IsShown("open_chem"));
        Assert.True(d.Enabled("open_chem") && d.Enabled("well"));
        Assert.Equal(new[] { (4, "Back to glade") }, d.Buttons);
        Assert.False(d.IsShown("blur"));
        d.NothingMissed("Scane4");
    }

    [Fact]
    public void Wheels_start_at_nought_on_every_visit_and_an_open_lock_does_not_open_again()
    {
        var saved = WellGlade.Saved();
        var d = saved.Continue();
        d.Touch("close_chem");
        Dial(d, "Left", "9015");
        Assert.Equal(1, ButWell.chemCode);
        // Writes the opened left lock into the save. Without this the next Continue would go back
        // to stage 0.
        d.Send("ContrlPanel", "savePosition");

        // A new run of the application: the flags are gone, the saved stage keeps the left lock open.
        var d2 = saved.Continue();
        Assert.Equal(1, ButWell.chemCode);
        Assert.False(ButWell.num1Gues);
        d2.Touch("close_chem");
        d2.Touch("lockLeftCol");
        // With all wheels at 0, the second flag alone is true, because 0 is the second digit of
        // 9015. The flags follow the digits now on the wheels, not the saved stage.
        Assert.Equal(new[] { false, true, false, false }, new[] { ButWell.num1Gues, ButWell.num2Gues, ButWell.num3Gues, ButWell.num4Gues });
        Assert.Equal("num/num0", d2.Engine.FindOptional("num1")!.Get<UiImage>()!.Sprite);
        Assert.Equal(40f, d2.Engine.FindOptional("claspLeft")!.LocalPosition.Y);   // drawn open
        d2.Touch("lockLeft");
        Dial(d2, "Left", "9015");
        Assert.Equal(1, ButWell.chemCode);
        Assert.Equal(0, OpenLockSounds(d2));
        d2.Touch("lockLeft");
        // One lock is enough to reach 3 in this run, which shows that the left lock's saved 1
        // still counts.
        Dial(d2, "Right", "1315");
        Assert.Equal(3, ButWell.chemCode);

        d2.Send("ContrlPanel", "savePosition");
        var d3 = saved.Continue();
        Assert.False(d3.Exists("chemodanBig") || d3.Exists("close_chem"));
        Assert.True(d3.IsShown("open_chem") && d3.Enabled("open_chem"));
    }

    [Fact]
    public void A_code_set_before_a_continue_does_not_open_the_lock_of_the_older_save()
    {
        var saved = WellGlade.Saved();
        var d = saved.Continue();
        d.Touch("close_chem");
        Dial(d, "Left", "9015");
        // This 1 lives in the static field and has not been saved, so the continue below has to
        // overwrite it.
        Assert.Equal(1, ButWell.chemCode);

        // Killed before saving: the death screen's continue goes back to the save, with both locks shut.
        d.Die();
        d.Press("continue");
        d.Wait(0.7);
        Assert.Equal(0, ButWell.chemCode);
        d.Touch("close_chem");
        // Zooming the other lock must not let the digits dialled before the death open the left
        // one again.
        d.Touch("lockRightCol");
        Assert.Equal(0, ButWell.chemCode);
        Assert.Equal(1, d.SoundsPlayed.Count(s => s == "openLock"));   // only the one before the death
    }

    [Fact]
    public void Both_locks_can_be_zoomed_at_once_and_the_close_up_closes_only_when_both_are_left()
    {
        var d = AtTheSuitcase();
        d.Touch("lockLeftCol");
        Assert.True(d.IsShown("lockLeft") && d.IsShown("claspLeft") && d.IsShown("num1"));
        Assert.False(d.Enabled("closeChem") || d.Enabled("lockLeftCol"));
        d.Touch("lockRightCol");
        Assert.True(d.IsShown("lockRight") && d.Enabled("num8"));
        d.Touch("lockLeft");
        Assert.False(d.IsShown("lockLeft") || d.IsShown("num1") || d.Enabled("num1"));
        // The right lock is still zoomed, so leaving the left one is not enough to bring the
        // close-up's own closing hotspot back.
        Assert.False(d.Enabled("closeChem"));
        Assert.True(d.Enabled("lockLeftCol"));
        d.Touch("lockRight");
        Assert.True(d.Enabled("closeChem"));
    }

    [Fact]
    public void Items_do_not_fit_the_suitcase_and_the_wheels_ignore_them()
    {
        // The item has to be in hand before the first touch on the suitcase, so the scene is
        // opened here and not by AtTheSuitcase, which would touch it too early.
        var d = WellGlade.Saved(bag: new[] { "Crest" }).Continue();
        d.Hold("Crest");
        d.Touch("close_chem");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        Assert.False(d.IsShown("chemodanBig"));
    }

    /// <summary>
    /// The suffix completes the names of the page objects: English and German share "1e" to "5e",
    /// Russian has "1" to "5". The title shows that the text still differs between English and
    /// German.
    /// </summary>
    [Theory]
    [InlineData("en", "e", "THE WELL IN THE PINES")]
    [InlineData("ru", "", "КОЛОДЕЦ СРЕДИ СОСЕН")]
    [InlineData("de", "e", "DER BRUNNEN IN DEN KIEFERN")]
    public void The_screenplay_has_five_pages_and_closes_after_the_last(string language, string suffix, string title)
    {
        var d = WellGlade.Saved(chemCode: 3).Continue(language: language);
        d.Touch("open_chem");
        Assert.True(d.IsShown("1" + suffix));
        Assert.StartsWith(title, d.TextOf("ScenariyText"));
        Assert.False(d.Enabled("open_chem") || d.Enabled("well"));
        Assert.Empty(d.Buttons);
        for (int page = 2; page <= 5; page++)
        {
            d.Touch("Scenariy");
            Assert.True(d.IsShown(page + suffix));
            // The subtraction comes before the joining, so page 2 with suffix "e" checks that "1e"
            // is hidden.
            Assert.False(d.IsShown(page - 1 + suffix));
        }
        d.Touch("Scenariy");
        d.Wait(0.5);
        Assert.False(d.IsShown("5" + suffix) || d.IsShown("ScenariyText"));
        // Six touches lead here, one to open, four to turn and one to close, yet five flips are
        // expected.
        Assert.Equal(5, d.SoundsPlayed.Count(s => s == "paperFlip"));
        Assert.Single(d.Buttons);
        Assert.True(d.Enabled("open_chem") && d.Enabled("well"));

        d.Touch("open_chem");   // it may be read again, from the first page
        Assert.True(d.IsShown("1" + suffix));
        d.NothingMissed("Scane4");
    }

    [Fact]
    public void An_item_on_the_open_suitcase_does_not_fit_and_leaves_the_screenplay_shut()
    {
        var d = WellGlade.Saved(chemCode: 3, bag: new[] { "Crest" }).Continue();
        d.Hold("Crest");
        d.Touch("open_chem");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        Assert.False(d.IsShown("1e") || d.Enabled("Scenariy"));
    }

    [Fact]
    public void On_a_narrow_screen_the_close_ups_shrink_with_the_view_and_their_hotspots_are_reached()
    {
        var d = AtTheSuitcase(width: 1024, height: 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        var rect = d.Engine.FindOptional("chemodanBig")!.Get<UiRect>()!;
        // The offset shrinks by the ratio of the view sizes: -702 * 5 / 6.5 is -540.
        Assert.Equal(-702f * 5 / 6.5f, rect.OffsetMin.X, 2);
        // Dialling both codes through the shrunken view shows that the hotspots moved with the
        // pictures.
        Dial(d, "Left", "9015");
        d.Touch("lockLeft");
        Dial(d, "Right", "1315");
        Assert.Equal(3, ButWell.chemCode);
        d.Touch("open_chem");
        d.Touch("Scenariy");
        Assert.True(d.IsShown("2e"));
    }
}
