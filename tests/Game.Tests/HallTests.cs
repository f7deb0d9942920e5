/*
 * Plays the hall, Scane10, from prepared save slots and checks what the player sees and what the
 * game remembers. House holds the slot builder and the driver extensions; each test in HallTests
 * chains flags and bag items onto a slot, calls Continue, then touches hotspots and presses
 * buttons. Results are read from the driver (text, buttons, hotspots, sounds, events) and from the
 * game's static fields such as ButHall.cameraHall, ButDiary.diary1 and inven.invList. Flags must
 * be set before Continue, and waits stand wherever a fade, pan or animation has to run first.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The house's rooms as a saved game holds them, and the moves the house tests share.</summary>
public static class House
{
    /// <summary>A save slot in a room of the house (the basement or the hall), continued after the menu's fade.</summary>
    public static SavedGame Saved(string scene, MemoryPreferences? prefs = null) => SavedGame.In(scene, settle: 0.6, prefs: prefs);

    /// <summary>Whether a big view over the blur shows its picture.</summary>
    public static bool ViewShown(this HeadlessDriver d, string name) =>
        d.Engine.FindOptional(name)?.FindDescendant("picture") is { } p && p.ActiveInHierarchy && p.Get<UiImage>() is { Shown: true };

    /// <summary>
    /// The hall's two views are one scene with the camera moved sideways: 0 is the left view,
    /// ButHall.RightViewX the right one.
    /// </summary>
    public static float CameraX(this HeadlessDriver d) => d.Engine.FindOptional("Main Camera")!.LocalPosition.X;
    /// <summary>
    /// False covers a missing object, a hidden sprite and an inactive parent alike, so tests that
    /// need the object gone from the scene ask Exists instead.
    /// </summary>
    public static bool SpriteShown(this HeadlessDriver d, string name) => d.Engine.FindOptional(name)?.Get<Sprite>() is { Shown: true } s && s.Owner.ActiveInHierarchy;
}

/// <summary>The hall (Scane10): its two views, the owner on the stairs, the big views, the diary page, the bible and the cabinet.</summary>
public class HallTests
{
    /// <summary>
    /// The two First texts belong to a game at progress 7, before the owner has run; from progress
    /// 8 the plain Left and Right take their place.
    /// </summary>
    private const string LeftFirst = "You emerge from the darkness to a vivid hall. As you thought - the door is barricaded from the inside. Someone left a hat on the rack.";
    private const string Left = "You see a barricaded door. What's happened in here?";
    private const string RightFirst = "In the corner of your eye you see a figure rushing upstairs. You can't tell if it's a human being. You feel uncomfortable.";
    private const string Right = "The stairs lead to the second floor. You see a reception table with a phone on it. The table is oddly clean.";
    /// <summary>
    /// Texts are compared character by character, and this one has a typographic apostrophe where
    /// LeftFirst has a straight one.
    /// </summary>
    private const string Bullet = "You load a bullet into the gun. You just can’t walk around with an empty barrel in this place.";

    /// <summary>
    /// The same five spots are expected in both views, since the camera's position does not decide
    /// what is listed. Both sides are sorted before comparing, so the order here is free.
    /// </summary>
    private static readonly string[] RoomSpots = { "leftMapSmall", "list", "rightMapSmall", "phone", "health" };

    [Fact]
    public void Looking_right_pans_the_camera_without_leaving_and_the_owner_runs_upstairs_once()
    {
        // Progress 7 is the state with the owner still on the stairs; the first look right raises
        // it to 8.
        var d = House.Saved("Scane10").With("GameProgress", 7).Continue();
        Assert.Equal(LeftFirst, d.RoomText);
        Assert.Equal(new[] { (4, "Look right") }, d.Buttons);
        Assert.Equal(RoomSpots.Order(), d.Hotspots.Order());
        Assert.True(d.SpriteShown("mrcrollan"));

        d.Press("Button4");
        Assert.Equal((1, 8), (ButHall.cameraHall, ButMenu.GameProgress));
        Assert.Equal(RightFirst, d.RoomText);
        Assert.Equal(new[] { (3, "Look left"), (4, "Go Upstairs") }, d.Buttons);
        d.Wait(0.45);
        // The two checks bracket the sound: silent at 0.45 seconds after the press, heard by 0.55.
        Assert.DoesNotContain("crollan", d.SoundsPlayed);
        d.Wait(0.1);
        Assert.Contains("crollan", d.SoundsPlayed);
        Assert.Equal("CrollanRun", d.Engine.FindOptional("mrcrollan")!.Get<Animator>()!.CurrentClip);
        d.Wait(1.5);
        Assert.Equal("Scane10", d.Scene);
        Assert.Equal(ButHall.RightViewX, d.CameraX(), 3);
        Assert.False(d.Exists("mrcrollan"));

        d.Press("Button3");
        // Plain Left, not LeftFirst: progress has already moved on to 8, so coming back does not
        // repeat the first impression.
        Assert.Equal(Left, d.RoomText);
        Assert.Equal(new[] { (4, "Look right") }, d.Buttons);
        d.Wait(1.2);
        Assert.Equal(0, d.CameraX(), 3);
        d.Press("Button4");
        Assert.Equal(Right, d.RoomText);
        // The sound log covers the whole game, so a single entry after the second look right
        // proves that the owner ran only once.
        Assert.Single(d.SoundsPlayed, s => s == "crollan");
        Assert.Equal("Scane10", d.Scene);
    }

    [Fact]
    public void Going_upstairs_leads_to_the_hallway_or_says_it_cannot_be_opened()
    {
        // With cameraHall saved as 1 the game continues already facing right, so slot 4 means
        // upstairs at once and no pan has to be waited for.
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).Continue();
        Assert.Equal(ButHall.RightViewX, d.CameraX(), 3);
        Assert.Equal(Right, d.RoomText);
        Assert.False(d.Exists("mrcrollan"));
        d.Press("Button4");
        d.Wait(0.7);
        Assert.Equal("Scane11", d.Scene);
    }

    [Theory]
    // small map, big view, the view in sight, the view's text, the buttons the panel gives back
    [InlineData("leftMapSmall", "leftMapBig", 0, Left, "4", "SawLeftMap")]
    [InlineData("rightMapSmall", "rightMapBig", 1, Right, "3 4", "SawRightMap")]
    [InlineData("leftMapSmall", "leftMapBig", 1, Right, "3 4", "SawLeftMap")] // seen from the right view, it closes to the view in sight
    public void A_map_opens_over_the_blurred_room_and_closes_back_to_its_side(string small, string big, int view, string text, string buttons, string analytics)
    {
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", view).Continue();
        d.Touch(small);
        Assert.Contains(analytics, d.Events);
        // While the big map is up the room beneath must not react: no hotspots, no ways, no menu
        // and no bag.
        Assert.Empty(d.Hotspots);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("MenuBut") || d.IsShown("BagBut"));
        Assert.True(d.IsShown("blur") && d.ViewShown(big));
        // Only the right map sets showMap, the flag that makes the hallway offer every door; the
        // left one leaves it at 0.
        Assert.Equal(small == "rightMapSmall" ? 1 : 0, ButHall.showMap);

        d.Press(big);
        d.Wait(0.3);
        // Accepts either way of closing, the view removed from the scene or merely switched off.
        Assert.False(d.Exists(big) && d.Engine.FindOptional(big)!.ActiveInHierarchy);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(buttons, string.Join(" ", d.Buttons.Select(b => b.Slot)));
        // Slot 4 is shared by both views, so its label tells which side the panel was rebuilt for.
        Assert.Equal(view == 1 ? "Go Upstairs" : "Look right", d.Buttons.Single(b => b.Slot == 4).Label);
        Assert.Equal(RoomSpots.Order(), d.Hotspots.Order());
        Assert.True(d.IsShown("MenuBut") && d.IsShown("BagBut"));
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)] // another page found first: the diary came with it
    [InlineData(0, true, 1)]  // reached from the right half, the page closes back to it
    public void The_first_diary_page_is_read_and_kept(int diary2, bool diaryGiven, int view)
    {
        // With diary2 at 1 and an empty bag, the game takes the diary as already handed out, so
        // this page is recorded without adding an item.
        var d = House.Saved("Scane10").With("GameProgress", 8).With("diary2", diary2).With("cameraHall", view).Continue();
        d.Touch("list");
        // The sheet vanishes at the touch, while the page is still being read; the event, the flag
        // and the bag item are checked only after the press that closes it.
        Assert.False(d.SpriteShown("list"));
        Assert.Contains("paperFlip", d.SoundsPlayed);
        Assert.StartsWith("3rd October, 1955", d.TextOf("diaryText"));
        Assert.Empty(d.Hotspots);
        d.Press("diary(Clone)");
        Assert.Contains("Take1Diary", d.Events);
        Assert.Equal(1, ButDiary.diary1);
        Assert.Equal(diaryGiven, inven.invList.Any(e => e.invObjName == "Diary"));
        Assert.Equal(view == 1 ? Right : Left, d.RoomText);
        Assert.Equal(view == 1 ? 2 : 1, d.Buttons.Count);
        Assert.DoesNotContain("list", d.Hotspots);
        Assert.Contains("leftMapSmall", d.Hotspots);

        // Opening the scene again builds it from the flags, and diary1 keeps the sheet out.
        d.Engine.OpenScene("Scane10");
        Assert.False(d.Exists("list"));
    }

    [Fact]
    public void A_full_bag_refuses_the_page_and_the_reel_and_both_stay()
    {
        // Six items fill the bag, so whatever is picked up next is refused.
        var full = new[] { "Crest", "Doll", "HangHook", "KeyDinner", "Svabr", "Soda" };
        // The saved health=1 means the cabinet is already unlocked, which lets the reel be reached
        // without a key taking one of the six places.
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).With("health", 1).Bag(full).Continue();
        d.Touch("list");
        Assert.Equal("Your bag is full. You need to make some space first.", d.RoomText);
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.True(d.SpriteShown("list"));
        Assert.False(d.Exists("diary(Clone)"));

        d.Touch("health");
        d.Touch("medkit2");
        d.Touch("bobina2");
        Assert.Equal(0, ButBobina.bobina3);
        Assert.True(d.SpriteShown("bobina2"));
        Assert.Equal(full, Play.Bag);
        // One event for the page and one for the reel: each refusal is reported once.
        Assert.Equal(2, d.Events.Count(e => e == "InventoryFull"));
    }

    [Fact]
    public void The_bibles_bullet_loads_the_revolver_once()
    {
        // The bible lies in the hall only while bibleFound is 1; taking the bullet turns it to 2.
        var d = House.Saved("Scane10").With("GameProgress", 10).With("bibleFound", 1).Continue();
        Assert.True(d.SpriteShown("bible"));
        d.Touch("bible");
        Assert.Contains("TakeBible", d.Events);
        Assert.True(d.ViewShown("bigBible1"));
        d.Press("bigBible1");
        Assert.True(d.IsShown("bigBible2") && d.ViewShown("bulletSaint"));
        Assert.False(d.ViewShown("bigBible1"));
        Assert.False(d.Press("bigBible2")); // the page waits while the bullet lies in it
        Assert.True(d.IsShown("bigBible2"));
        d.Press("bulletSaint");
        Assert.Equal((1, 2), (ButHall.revolverArmed, ButHall.bibleFound));
        Assert.Contains("revolverLoad", d.SoundsPlayed);
        Assert.Equal(Bullet, d.RoomText);
        // The bullet's object is still found but inactive, which is why the hierarchy is asked and
        // not Exists.
        Assert.False(d.Engine.FindOptional("bulletSaint")!.ActiveInHierarchy);
        // The page with the empty hollow stays until a touch on it closes the bible.
        d.Press("bigBible2");
        Assert.False(d.IsShown("bigBible2"));
        Assert.Equal(Left, d.RoomText);
        Assert.DoesNotContain("bible", d.Hotspots);

        // A fresh build of the scene with bibleFound at 2 leaves the bible out.
        d.Engine.OpenScene("Scane10");
        Assert.False(d.Exists("bible"));
    }

    [Fact]
    public void With_the_revolver_loaded_the_bible_shows_its_first_page_and_keeps_the_bullet()
    {
        var d = House.Saved("Scane10").With("GameProgress", 10).With("bibleFound", 1).With("revolverArmed", 1).Continue();
        d.Touch("bible");
        d.Press("bigBible1");
        // All three must be hidden: with a bullet already in the gun, the press on the first page
        // closes the bible and never reaches the second.
        Assert.False(d.ViewShown("bigBible1") || d.IsShown("bigBible2") || d.ViewShown("bulletSaint"));
        // Still 1, so the bible stays in the room with its bullet.
        Assert.Equal(1, ButHall.bibleFound);
        Assert.Contains("bible", d.Hotspots);
    }

    [Fact]
    public void The_cabinet_opens_only_with_its_key_and_gives_the_third_reel()
    {
        // The bag holds one item of each kind that can fail: Doll, which is no key, and KeyDinner,
        // a key for another lock. They get different answers.
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).Bag("KeyDinner", "Doll", "KeyHealth").Continue();
        d.Hold("Doll");
        d.Touch("health");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        // Picking the held item again puts it down, so KeyDinner is then the only thing in hand.
        d.Pick("Doll");
        d.Pick("KeyDinner");
        d.Touch("health");
        Assert.Equal("You try to insert a key into the key hole, but with regret realize that it does not fit.", d.RoomText);
        d.Pick("KeyDinner");

        // Locked: the close-up opens, its door only rattles, a touch beside it steps back.
        d.Press("BagBut");
        d.Wait(0.35);
        d.Touch("health");
        Assert.Empty(d.Buttons);
        Assert.True(d.SpriteShown("medkit1"));
        // The close-up narrows the room to two spots: medkit1 steps back, medkit2 works the door.
        Assert.Equal(new[] { "medkit1", "medkit2" }, d.Hotspots.Order());
        d.Touch("medkit2");
        Assert.Contains("closeHealth", d.SoundsPlayed);
        Assert.True(d.SpriteShown("medkit1"));
        d.Touch("medkit1");
        Assert.False(d.SpriteShown("medkit1"));
        Assert.Equal(Right, d.RoomText);
        Assert.Contains("health", d.Hotspots);

        d.Hold("KeyHealth");
        d.Touch("health");
        Assert.Contains("OpenHealth", d.Events);
        Assert.Contains("openLock", d.SoundsPlayed);
        Assert.Equal(1, ButHall.health);
        // The key is used up by the lock, and the two other items keep their order.
        Assert.Equal(new[] { "KeyDinner", "Doll" }, Play.Bag);
        Assert.False(d.SpriteShown("medkit1")); // the key opens the lock, not the close-up

        d.Press("BagBut");
        d.Wait(0.35);
        d.Touch("health");
        d.Touch("medkit2");
        Assert.Contains("openHealth", d.SoundsPlayed);
        Assert.True(d.SpriteShown("medkit2") && d.SpriteShown("bobina2"));
        // Stepping back before the reel is taken hides it again.
        d.Touch("medkit1");
        Assert.False(d.SpriteShown("bobina2"));
        d.Touch("health");
        // Stepping back closed the cabinet's door too, so it must be opened again before the reel
        // can be touched.
        d.Touch("medkit2");
        d.Touch("bobina2");
        Assert.Contains("Take3Bobina", d.Events);
        Assert.Equal(1, ButBobina.bobina3);
        Assert.Equal("Bobina3", inven.invList.Last().invObjName);
        // The close-up is held while the reel goes into the bag, and only then.
        Assert.DoesNotContain("medkit1", d.Hotspots);
        Assert.True(d.InputHeld);
        // Brackets the hold on input: still on at 0.7 seconds, released by 0.8.
        d.Wait(0.7);
        Assert.True(d.InputHeld);
        d.Wait(0.1);
        Assert.False(d.InputHeld);
        d.Touch("medkit1");
        Assert.Equal(Right, d.RoomText);

        d.Touch("health");
        d.Touch("medkit2");
        // The cabinet can still be opened in the same visit, but with bobina3 at 1 it shows no
        // reel.
        Assert.False(d.SpriteShown("bobina2"));
    }

    [Fact]
    public void Save_and_continue_keep_the_view_the_map_the_page_the_bullet_and_the_cabinet()
    {
        // The preferences object is the save's storage. It outlives the first game, and the second
        // one is continued from it.
        var prefs = new MemoryPreferences();
        var d = House.Saved("Scane10", prefs).With("GameProgress", 10).With("bibleFound", 1).Continue();
        d.Touch("list");
        d.Press("diary(Clone)");
        d.Touch("bible");
        d.Press("bigBible1");
        d.Press("bulletSaint");
        d.Press("bigBible2");
        d.Wait(0.3);
        d.Press("Button4");
        d.Wait(1.2);
        d.Touch("rightMapSmall");
        d.Press("rightMapBig");
        // Saves by sending the message straight to the control panel, without going through the
        // pause menu.
        d.Send("ContrlPanel", "savePosition");

        var again = SavedGame.Of(prefs, "Scane10", settle: 0.6).Continue();
        Assert.Equal((1, 1, 1, 2), (ButHall.cameraHall, ButHall.showMap, ButHall.revolverArmed, ButHall.bibleFound));
        Assert.Equal(1, ButDiary.diary1);
        Assert.Equal(ButHall.RightViewX, again.CameraX(), 3);
        Assert.False(again.Exists("list") || again.Exists("bible") || again.Exists("mrcrollan"));
        // Empty bag slots come back as empty icon names and are left out of the comparison.
        Assert.Equal(new[] { "Diary" }, again.BagIcons.Where(i => i != ""));
        Assert.Equal(Right, again.RoomText);
    }

    [Theory]
    [InlineData(1, "Посмотреть вправо", "Посмотреть влево", "Второй этаж")]
    [InlineData(2, "Look right", "Look left", "Go Upstairs")]
    [InlineData(3, "Regarder à droite", "Regarder à gauche", "Monter les escaliers")]
    [InlineData(4, "Blick nach rechts", "Blick nach links", "Zweite Etage")]
    public void The_hall_speaks_every_language_and_fits_a_narrow_screen(int lang, string lookRight, string lookLeft, string upstairs)
    {
        // The number picks the language by its place in the list, with an unused entry at 0: 3
        // gives "fr". The 1024 by 768 screen is 4:3, the narrow shape for which the camera size of
        // 6.5 is expected.
        var d = House.Saved("Scane10").With("GameProgress", 8).Continue(language: new[] { "", "ru", "en", "fr", "de" }[lang], width: 1024, height: 768);
        Assert.Equal(lang, ButMenu.lang);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        Assert.Equal(new[] { (4, lookRight) }, d.Buttons);
        d.Touch("leftMapSmall");
        d.Press("leftMapBig");
        d.Press("Button4");
        d.Wait(1.2);
        Assert.Equal(new[] { (3, lookLeft), (4, upstairs) }, d.Buttons);
        // These three are checked after the pan, when the right half is in view on the narrow
        // screen.
        foreach (var spot in new[] { "rightMapSmall", "phone", "health" })
        {
            Assert.Contains(spot, d.Hotspots);
        }
        d.Touch("health");
        d.Touch("medkit1");
        // Goes through what the engine failed to find on the way, so a text, resource or clip
        // missing in one language fails that language's case.
        Assert.DoesNotContain(d.Engine.Misses.All, m => m.Kind is MissKind.Text or MissKind.Resource or MissKind.Clip);
    }
}
