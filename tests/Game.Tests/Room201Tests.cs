/*
 * Drives the scene Scane13 without a screen and checks the room text, hotspots, sounds, events and
 * the static fields that hold the room's progress. Room201.Open builds the starting point for each
 * test: it loads the scene, writes the static state, then enters the scene again so that the entry
 * acts on that state. The tests then touch, pick and wait, and read the outcome from the driver or
 * from ButBobina and ButHallway. Those fields are static and outlive a scene change, so calling
 * OpenScene within a test counts as one more visit.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Opens room 201 as the player would find it after the hallway, with the state a save would give it.</summary>
internal static class Room201
{
    public const string CantUse = "This item doesn't seem to fit here.";
    public const string BagFull = "Your bag is full. You need to make some space first.";

    /// <summary>
    /// Room 201 entered with these flags and items (reels and keys from rooms elsewhere in the house
    /// are put in the bag directly, as a loaded save would). <paramref name="visits"/> counts the
    /// earlier entries; the bag is opened when it holds anything.
    /// </summary>
    public static HeadlessDriver Open(int visits = 0, int lang = 2, int width = 1280, int height = 720, MemoryPreferences? prefs = null,
        Action? state = null, params string[] items)
    {
        // This first load only provides a running engine; the state is overwritten below, and
        // Reopen makes the entry that the test looks at.
        var d = Play.Room("Scane13", lang, prefs, width, height);
        GameState.NewGame();
        ButMenu.lang = lang;
        ButMenu.GameProgress = 9;
        // The entry adds one to this count: visits 0 ends at 1, and visits 1 ends at 2, the value
        // at which the doll is on the bed.
        ButBobina.showDoll = visits;
        // A first entry finds 1 here and leaves 3 behind, so a room visited before has to start at
        // 3.
        ButHallway.open201 = visits > 0 ? 3 : 1;
        // Runs after the defaults so that a test can override them, and before Reopen so that the
        // entry reads the changed values.
        state?.Invoke();
        // Sounds and events of the first load are dropped, so asserts about what was not played or
        // sent see the second entry alone.
        d.Audio.Plays.Clear();
        d.Analytics.Events.Clear();
        d.Reopen("Scane13", items);
        // BagBut toggles the bag, so a test that passes items but wants the bag shut must press it
        // once more.
        if (items.Length > 0) d.Press("BagBut");
        d.Wait(0.4);
        return d;
    }

    /// <summary>Selects an item in the open bag and touches a hotspot with it.</summary>
    public static void Use(this HeadlessDriver d, string item, string spot)
    {
        // Pick toggles the item in hand, so it must not be held already. A refused item stays in
        // hand and needs another Pick before the next Use.
        d.Pick(item);
        d.Touch(spot);
    }

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: if the lookup gives null, the test fails
    /// where the caller first uses the result.
    /// </summary>
    public static GameObject Obj(this HeadlessDriver d, string name) => d.Engine.FindOptional(name)!;
}

/// <summary>Room 201 (Scane13): the visits and the doll, the reel and the scalpel, the crooked picture, the soot sign.</summary>
public class Room201Tests
{
    private const string FirstEntry = "A small room. It's cold here, but smells good. Pictures on the walls. You see a recorder beside the bed. This room is quiet and calming.";
    private const string DollThere = "You see the damned doll on the bed. It's staring right at you. This is evil, who brought it here?! The air suddenly feels colder.";
    private const string Empty = "The room is empty. Silent rain behind the window. You think taking a nap, but you're afraid it would be your last.";

    [Fact]
    public void The_doll_sits_on_the_bed_on_the_second_visit_only()
    {
        // The count starts at 0 and goes 1, 2, 3 over the three entries; only at 2 does the doll
        // appear.
        var d = Room201.Open();
        Assert.Equal(FirstEntry, d.RoomText);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(3, ButHallway.open201);
        Assert.Equal(new[] { "201_icon", "bobina", "bobinaPlayer", "picture", "scalpel" }, d.Hotspots.Order());
        Assert.False(d.Exists("doll"));
        Assert.DoesNotContain("dollLaugh", d.SoundsPlayed);

        d.Engine.OpenScene("Scane13");
        d.Wait(0.7);
        Assert.Equal(DollThere, d.RoomText);
        Assert.True(d.IsShown("doll"));
        Assert.Contains("doll", d.Hotspots);
        // The sound log is not cleared between the entries, so this proves one laugh over both
        // visits together.
        Assert.Single(d.SoundsPlayed, s => s == "dollLaugh");

        d.Engine.OpenScene("Scane13");
        d.Wait(0.7);
        Assert.Equal(Empty, d.RoomText);
        Assert.False(d.Exists("doll"));
        Assert.Equal(3, ButBobina.showDoll);
    }

    /// <summary>
    /// Language 2 is left out because Open uses it by default and the other tests compare its
    /// texts. The room text is matched by its opening words, the button label in full.
    /// </summary>
    [Theory]
    [InlineData(1, "Небольшая комната.", "Вернуться")]
    [InlineData(3, "Une petite chambre.", "Retourner en arrière")]
    [InlineData(4, "Ein kleines Zimmer.", "Zurückgehen")]
    public void The_room_speaks_every_language(int lang, string textStart, string back)
    {
        var d = Room201.Open(lang: lang);
        Assert.StartsWith(textStart, d.RoomText);
        Assert.Equal(new[] { (4, back) }, d.Buttons);
    }

    [Theory]
    [InlineData("bobina", "Bobina1", "Take1Bobina", "You pick up an old tape. Looks like it was recorded right here.")]
    [InlineData("scalpel", "Scalpel", "TakeScalpel", "You pick up a scalpel. It's rusty but still sharp.")]
    public void A_reel_or_the_scalpel_goes_into_the_bag_and_the_room_holds_still_while_it_does(string spot, string item, string eventName, string text)
    {
        var d = Room201.Open();
        d.Touch(spot);
        Assert.Equal(text, d.RoomText);
        Assert.Contains(eventName, d.Events);
        Assert.Equal(new[] { item }, Play.Bag);
        Assert.True(d.Obj(spot).Get<Animator>()!.IsPlaying);
        Assert.Empty(d.Hotspots);
        // Held for as long as the thing takes to go into the bag (its clip), and no longer.
        double clip = Script.ClipSeconds(d.Obj(spot), spot == "bobina" ? "takeBobina" : "takeScalpel");
        Assert.True(d.InputHeld);
        // The two waits add up to exactly one clip, so the asserts around the second one pin the
        // release of input to the last 0.05 s.
        d.Wait(clip - 0.05);
        Assert.True(d.InputHeld);
        Assert.Empty(d.Hotspots);
        d.Wait(0.05);
        Assert.False(d.InputHeld);
        // A first visit offers five hotspots, and the taken thing has left the list.
        Assert.Equal(4, d.Hotspots.Count);
        Assert.DoesNotContain(spot, d.Hotspots);
        Assert.False(d.IsShown(spot));
        Assert.Equal(1, spot == "bobina" ? ButBobina.bobina1 : ButBobina.scalpel);

        // Back in the room later, the taken thing is gone from it; a reel found shows on the recorder.
        d.Engine.OpenScene("Scane13");
        d.Wait(0.7);
        Assert.False(d.Exists(spot));
        Assert.Equal(spot == "bobina", d.IsShown("2"));
    }

    [Fact]
    public void A_full_bag_refuses_the_reel_and_the_scalpel()
    {
        var d = Room201.Open(items: new[] { "Crest", "Doll", "Diary", "KeyDinner", "Svabr", "Soda" });
        // Open has already opened the bag because items were passed; this press shuts it again.
        d.Press("BagBut");
        d.Wait(0.4);
        foreach (var spot in new[] { "bobina", "scalpel" })
        {
            // Cleared for each spot, because the assert below compares the whole list of sounds,
            // not just its last entry.
            d.Audio.Plays.Clear();
            d.Touch(spot);
            Assert.Equal(Room201.BagFull, d.RoomText);
            Assert.Equal(new[] { "invFull" }, d.SoundsPlayed);
            Assert.Contains(spot, d.Hotspots);
        }
        Assert.Equal((0, 0), (ButBobina.bobina1, ButBobina.scalpel));
        Assert.Equal(6, inven.invList.Count);
        Assert.DoesNotContain("Take1Bobina", d.Events);
    }

    [Fact]
    public void An_item_in_hand_fits_nothing_here_and_the_soot_sign_is_only_strange()
    {
        // One earlier visit is needed so that the doll is there to be tried with the item.
        var d = Room201.Open(visits: 1, items: new[] { "Crest" });
        foreach (var spot in new[] { "bobina", "scalpel", "picture", "doll" })
        {
            d.Use("Crest", spot);
            Assert.Equal(Room201.CantUse, d.RoomText);
            d.Pick("Crest");
        }
        // The 2 comes from the entry alone. A bare touch would have raised it to 3, so this shows
        // that a refused item does not disturb the doll.
        Assert.Equal((0, 0, 0, 2), (ButBobina.bobina1, ButBobina.scalpel, ButBobina.picture, ButBobina.showDoll));

        d.Touch("201_icon");
        Assert.Equal("It seems that this bizarre sign is engraved with some kind of soot. I wonder why it's here.", d.RoomText);
        d.Use("Crest", "201_icon");
        Assert.Equal(Room201.CantUse, d.RoomText);
        // One event comes from the bare touch and one from the touch with the crest: the sign
        // reports itself even when the item is refused.
        Assert.Equal(new[] { "PushZnack", "PushZnack" }, d.Events.Where(e => e == "PushZnack"));
    }

    [Fact]
    public void The_crooked_picture_is_looked_at_then_falls_and_bares_the_safe_for_good()
    {
        var d = Room201.Open();
        // The picture field steps from 0 to 1 on the look and from 1 to 2 on the fall; the hotspot
        // is exchanged for the safe only at 2.
        d.Touch("picture");
        Assert.StartsWith("A copy of Bruegel's The Triumph of Death", d.RoomText);
        Assert.Equal(1, ButBobina.picture);
        Assert.DoesNotContain("safe", d.Hotspots);

        d.Touch("picture");
        Assert.Equal("You touch the frame and the picture falls down. You see an old safe.", d.RoomText);
        Assert.Contains("PictureFall", d.Events);
        Assert.Equal(2, ButBobina.picture);
        Assert.Contains("squeakPicture", d.SoundsPlayed);
        Assert.DoesNotContain("picture", d.Hotspots);
        Assert.Contains("safe", d.Hotspots);
        // The hotspots change at once, but the sound of the landing belongs to the end of the fall
        // and must not be heard yet.
        Assert.DoesNotContain("fallPicture", d.SoundsPlayed);
        d.Wait(1.3);
        Assert.Contains("fallPicture", d.SoundsPlayed);
        Assert.Equal(ButBobina.FallenPicturePlace, d.Obj("AnchorPic").LocalPosition);

        d.Engine.OpenScene("Scane13");
        d.Wait(0.7);
        // A later entry has to put the picture straight at its resting place, without another
        // touch.
        Assert.Equal(ButBobina.FallenPicturePlace, d.Obj("AnchorPic").LocalPosition);
        Assert.DoesNotContain("picture", d.Hotspots);
        Assert.Contains("safe", d.Hotspots);
    }

    [Fact]
    public void The_doll_flashes_a_woman_in_the_lightning_then_kills_and_stops_the_tape()
    {
        var prefs = new MemoryPreferences();
        var d = Room201.Open(visits: 1, prefs: prefs, items: new[] { "Bobina2" }, state: () => ButBobina.bobina2 = 1);
        // Saved before the reel is used, so that continuing after the death must give the reel
        // back and empty the recorder.
        d.Send("ContrlPanel", "savePosition");
        d.Use("Bobina2", "bobinaPlayer");
        var tape = d.Obj("bobinaSound").Get<SoundSource>()!;
        Assert.True(tape.IsPlaying);

        d.Touch("doll");
        Assert.Equal("You try to pick up the doll, but a lightning strike scares you.", d.RoomText);
        Assert.Contains("TouchDoll", d.Events);
        Assert.Contains("lightning", d.SoundsPlayed);
        Assert.True(d.IsShown("woman"));
        d.Wait(0.06);
        Assert.False(d.IsShown("woman"));
        Assert.Equal(3, ButBobina.showDoll);

        // The first touch raised the count from 2 to 3, and a touch at 3 is the deadly one.
        d.Touch("doll");
        Assert.Contains("Doll201Screamer", d.Events);
        Assert.False(tape.IsPlaying);
        Assert.False(d.Obj("bobinaPlayer").Get<Animator>()!.IsPlaying);
        Assert.Empty(d.Hotspots);
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut") || d.IsShown("MenuBut") || d.IsShown("Text"));
        Assert.True(d.Obj("flyscr").Get<Animator>()!.IsPlaying);
        Assert.True(d.IsShown("flyscr"));
        d.Wait(0.51);
        // Full screen in the player's face, shaking about the middle.
        var face = d.Obj("flyscr").LocalPosition;
        // The shaking makes the exact position unpredictable, so the test allows a quarter of a
        // unit either way and prints the position on failure.
        Assert.True(Math.Abs(face.X) < 0.25 && Math.Abs(face.Y) < 0.25, face.ToString());
        Assert.Equal(But201Touch.ScreamerOrder, d.Obj("flyscr").Get<Sprite>()!.SortingOrder);
        Assert.False(d.IsShown("doll"));
        Assert.Contains("screamer", d.SoundsPlayed);

        // The death screen; continuing brings back the room as it was saved, before the reel went in.
        d.Wait(8.5);
        d.Press("continue");
        d.Wait(0.6);
        Assert.Equal("Scane13", d.Scene);
        Assert.Equal(new[] { "Bobina2" }, Play.Bag);
        Assert.Equal(0, ButBobina.playerBobina);
        // The save was made with the doll on the bed, untouched: there it sits again, and the count stands.
        Assert.Equal(2, ButBobina.showDoll);
        Assert.True(d.IsShown("doll"));
    }

    [Fact]
    public void The_room_reads_in_a_four_by_three_window()
    {
        var d = Room201.Open(visits: 1, width: 1024, height: 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        // The doll is touched only once here, since a second touch would end the game.
        foreach (var spot in new[] { "201_icon", "bobinaPlayer", "picture", "doll" }) d.Touch(spot);
        d.Touch("bobina");
        // Taking the reel holds input and empties the hotspots for the length of its clip, so the
        // scalpel has to wait.
        d.Wait(2.1);
        d.Touch("scalpel");
        Assert.Equal(new[] { "Bobina1", "Scalpel" }, Play.Bag);
    }
}
