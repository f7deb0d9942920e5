/*
 * Plays the basement through a headless driver and checks what a player would see, hear and set
 * off. A test loads a save, usually through Arrive, then mixes timed waits with touches and button
 * presses, because the man's walk runs on the game clock. At story stage 6 he still walks; a blow
 * with the crucifix leads to stage 7, where he is gone and the photo or a later visit offers the
 * way up. Stage and bag are read from static members of the game, so they describe the game loaded
 * last.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The basement (Scane9): the dark man's walk, the crucifix in time or too late, the doors that will not open, the family photo.</summary>
public class BasementTests
{
    private const string Arrival = "The old doors led to the basement, and shortly closed after you stepped in. It's too dark to see in here.";
    private const string ManShows = "You see a silhouette that has appeared at the end of the pathway. You think you've seen it before. It's the dark man! He is coming at you.";
    private const string TryRun = "You’re trying to open the doors behind you, but it’s useless. Almost like someone is holding them from outside.";
    private const string Struck = "You take out the old crucifix and hit the dark man with it. Success! He screams in agony and slowly disappears. What was that thing?!";
    private const string Photo = "This is a family photo. Looks like this house is some kind of hotel. The faces seem to be smudged, except for one, a boy's. It looks familiar.";
    private const string PathClear = "There are no obstacles now, the path is clear.";

    /// <summary>The basement as the forest leaves it: the crucifix and the doll in the bag, the story at stage 6.</summary>
    private static HeadlessDriver Arrive(int width = 1280, int height = 720) =>
        House.Saved("Scane9").With("GameProgress", 6).Bag("Doll", "Crest").Continue(width: width, height: height);

    /// <summary>
    /// Follows the winning path from arrival to the next room. The blow alone does not open the
    /// way: afterwards only button 3 is back, and button 4 appears once the photo's close-up has
    /// been closed.
    /// </summary>
    [Fact]
    public void The_crucifix_in_time_burns_the_man_away_and_the_photo_opens_the_way_up()
    {
        var d = Arrive();
        Assert.Equal(Arrival, d.RoomText);
        Assert.Equal(new[] { (3, "Leave the basement") }, d.Buttons);
        Assert.Contains("ShowManBasement", d.Events);
        // The waits add up: his text is there at 2 s and his steps are heard by 2.7 s, so the blow
        // below lands in the middle of his walk.
        d.Wait(2);
        Assert.Equal(ManShows, d.RoomText);
        Assert.Contains("manAppears", d.SoundsPlayed);
        d.Wait(0.7);
        Assert.Contains("Steps", d.SoundsPlayed);
        Assert.Equal("whiteOn", d.Engine.FindOptional("White")!.Get<Animator>()!.CurrentClip);

        d.Hold("Crest");
        d.Touch("man");
        Assert.Contains("KillManBasement", d.Events);
        // The crucifix is used up by the blow, while the doll stays.
        Assert.Equal(new[] { "Doll" }, Play.Bag);
        Assert.False(d.SpriteShown("man"));
        Assert.True(d.SpriteShown("deathman"));
        Assert.Contains("manDeath", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("TextPanel") || d.IsShown("BagBut"));

        // Brackets the end of the death scene: the stage is still 6 at 4.1 s after the blow and 7
        // at 4.2 s. Other tests that strike him wait at least 4.2 s for this reason.
        d.Wait(4.1);
        Assert.Equal(6, ButMenu.GameProgress);
        d.Wait(0.1);
        Assert.Equal((7, Struck), (ButMenu.GameProgress, d.RoomText));
        Assert.False(d.Exists("man") || d.Exists("deathman"));
        Assert.Equal(new[] { (3, "Leave the basement") }, d.Buttons);
        Assert.Equal(new[] { "poster" }, d.Hotspots);
        // The man's walk was cut short: he never arrives.
        d.Wait(10);
        // By now over 16 s have passed since arrival, well beyond the 12 s or so at which an
        // unhindered walk ends in death, so a walk left running would have shown itself here.
        Assert.DoesNotContain("DieManBasement", d.Events);
        Assert.DoesNotContain("screamer", d.SoundsPlayed);

        d.Touch("poster");
        Assert.Contains("ShowPosterBasement", d.Events);
        Assert.Equal(Photo, d.RoomText);
        Assert.True(d.ViewShown("bigPoster"));
        Assert.Empty(d.Buttons);
        Assert.Empty(d.Hotspots);
        d.Press("bigPoster");
        d.Wait(0.3);
        Assert.Equal(PathClear, d.RoomText);
        Assert.Equal(new[] { (3, "Leave the basement"), (4, "Go Forth") }, d.Buttons);
        Assert.Equal(new[] { "poster" }, d.Hotspots);
        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal("Scane10", d.Scene);
    }

    /// <summary>
    /// Lets the walk run to its end without a blow, then continues from the death screen. The save
    /// still holds stage 6 and the crucifix, so the room must start afresh.
    /// </summary>
    [Fact]
    public void Too_late_the_man_reaches_the_player_and_the_death_screen_brings_him_back()
    {
        var d = Arrive();
        // Stops just short of the catch: the face is already up at 11.45 s, but the death event
        // comes only within the next half second. Changing the walk's length or the face's lead
        // time breaks this pair of checks.
        d.Wait(11.45);
        Assert.DoesNotContain("DieManBasement", d.Events);
        Assert.True(d.SpriteShown("manFace"));
        // His face fills the screen with nothing over it.
        d.Frame();
        Assert.False(d.IsShown("TextPanel") || d.IsShown("MenuBut") || d.IsShown("BagBut"));
        Assert.Equal("", d.RoomText);
        d.Wait(0.5);
        Assert.Contains("DieManBasement", d.Events);
        Assert.Contains("screamer", d.SoundsPlayed);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("TextPanel") || d.IsShown("MenuBut"));
        Assert.DoesNotContain("man", d.Hotspots);
        // The death screen needs time before its continue button is pressed, and the reload needs
        // the 1.5 s after it.
        d.Wait(8.5);
        d.Press("continue");
        d.Wait(1.5);
        // Nothing was saved since: the crucifix is back in the bag and the man walks again.
        Assert.Equal("Scane9", d.Scene);
        Assert.Equal(6, ButMenu.GameProgress);
        Assert.Contains("Crest", Play.Bag);
        Assert.True(d.Exists("man"));
    }

    /// <summary>
    /// Strikes at once, before the 2 s mark at which he would normally appear. His sound and text
    /// must be cancelled, not just delayed, so the check waits 3 s. The further 1.5 s brings the
    /// total to 4.5 s, past the 4.2 s the death scene takes.
    /// </summary>
    [Fact]
    public void Striking_before_he_shows_himself_stops_his_entrance()
    {
        var d = Arrive();
        d.Hold("Crest");
        d.Touch("man");
        d.Wait(3);
        Assert.DoesNotContain("manAppears", d.SoundsPlayed);
        Assert.NotEqual(ManShows, d.RoomText);
        d.Wait(1.5);
        Assert.Equal(Struck, d.RoomText);
    }

    [Fact]
    public void Bare_hands_do_nothing_to_the_man_another_item_is_no_use_and_the_doors_never_open()
    {
        var d = Arrive();
        d.Wait(2.5);
        // Comparing the count catches an event of any name, so an empty-handed touch has to leave
        // the log exactly as it was.
        var before = d.Events.Count;
        d.Touch("man");
        Assert.Equal(before, d.Events.Count);
        Assert.Equal(ManShows, d.RoomText);
        d.Hold("Doll");
        d.Touch("man");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        // A refused item is not spent: both the doll and the crucifix are still in the bag.
        Assert.Equal(2, inven.invList.Count);

        // Three tries show that the doors answer the same way each time, with one event and one
        // sound per press. The 0.6 s wait equals the one that lets button 4 change the scene
        // above, so a scene change would be noticed.
        for (int i = 0; i < 3; i++)
        {
            d.Press("Button3");
            d.Wait(0.6);
        }
        Assert.Equal("Scane9", d.Scene);
        Assert.Equal(TryRun, d.RoomText);
        Assert.Equal(3, d.Events.Count(e => e == "TryRunBasement"));
        Assert.Equal(3, d.SoundsPlayed.Count(s => s == "CloseDoor"));
    }

    [Theory]
    [InlineData(1, "Выйти из подвала", "Пройти дальше", "Теперь в проходе никого нет, только темнота. Видимо у вас нет другого выбора.")]
    [InlineData(2, "Leave the basement", "Go Forth", PathClear)]
    [InlineData(3, "Quitter le sous-sol", "Aller tout droit", "Il n'y a plus d'obstacles maintenant, la voie est libre.")]
    [InlineData(4, "Raus aus dem Keller", "Gehen weiter", "Jetzt gibt es keine ein Durchgang, nur Dunkelheit. Anscheinend haben Sie keine andere Wahl.")]
    public void Once_the_man_is_gone_the_basement_offers_the_way_up_at_once(int lang, string leave, string forth, string clear)
    {
        // The empty first entry shifts the codes so that the game's language numbers 1 to 4 index
        // them directly: 2 gives "en".
        var d = House.Saved("Scane9").With("GameProgress", 7).Bag("Doll").Continue(language: new[] { "", "ru", "en", "fr", "de" }[lang]);
        Assert.False(d.Exists("man") || d.Exists("deathman"));
        Assert.Equal(new[] { (3, leave), (4, forth) }, d.Buttons);
        Assert.Equal(new[] { "poster" }, d.Hotspots);
        Assert.NotEqual(clear, d.RoomText); // the arrival text comes last
        d.Wait(3);
        Assert.DoesNotContain("ShowManBasement", d.Events);
        d.Hold("Doll");
        d.Touch("poster");
        Assert.False(d.ViewShown("bigPoster"));
        // Picking the doll a second time puts it away. With an item in hand the poster does not
        // open; with empty hands the same touch does.
        d.Pick("Doll");
        d.Touch("poster");
        d.Press("bigPoster");
        Assert.Equal(clear, d.RoomText);
    }

    [Fact]
    public void On_a_narrow_screen_the_camera_sees_more_and_the_man_can_still_be_struck()
    {
        // 1024 by 768 is a 4:3 screen, where the camera size becomes 6.5 and the menu button's
        // anchor moves. The blow at 6 s comes well after he appears and before he arrives, so it
        // also checks that he can be hit mid-walk in this wider view.
        var d = Arrive(1024, 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        Assert.Equal(0.885f, d.Engine.FindOptional("MenuBut")!.Get<UiRect>()!.AnchorMin.Y);
        d.Wait(6);
        d.Hold("Crest");
        d.Touch("man");
        d.Wait(4.2);
        Assert.Equal(7, ButMenu.GameProgress);
        d.Touch("poster");
        d.Press("bigPoster");
        // Only these four kinds of miss fail the test; a miss of another kind is let through.
        Assert.DoesNotContain(d.Engine.Misses.All, m => m.Kind is MissKind.Text or MissKind.Resource or MissKind.Clip or MissKind.Receiver);
    }
}
