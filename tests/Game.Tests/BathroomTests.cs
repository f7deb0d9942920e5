/*
 * Checks the bathroom's puzzles by touching its hotspots in a headless game and reading back
 * texts, events, sounds and bag icons. The Bath helper sets the story stage and the static flags
 * for tap, curtain and key, then reopens the room so that it is built from them. The stages form a
 * chain: at 11 the ghost bursts out and makes it 12, taking the soda makes it 13, and soaking the
 * soda makes it 14. Fades and scenes take time, so waits stand between an action and the check of
 * its result.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The bathroom (Scane12): the key in the tank, the curtain and the head, the ghost and the cabinet, the soda soaked.</summary>
public class BathroomTests
{
    private const string Entry = "It's a small bathroom. The wall is damaged, and you can see a facade. The smell is horrible in here. You cover your nose to avoid it.";
    private const string Ghost = "What was that? A ghost rushed out of the shelf! It leaked through the window. You are paralyzed with fear.";
    private const string Head = "Damn it! There's a rotten head in the tub! What the hell?!";
    private const string CantUse = "This item doesn't seem to fit here.";
    private const string Enough = "Soda is viscous enough, no need to add more water.";

    /// <summary>The bathroom opened as a continued game would open it, with these flags and items.</summary>
    private static HeadlessDriver Bath(int progress = 10, int lang = 2, int water = 0, int shtora = 0, int dinnerKey = 0,
        int width = 1280, int height = 720, params string[] items)
    {
        // The room is opened twice on purpose. The flags are static and are set between the two
        // openings, because what depends on them at entry, such as the ghost or the broken door,
        // is settled when the room opens. Setting them after Reopen would come too late for that.
        var d = Play.Room("Scane12", lang, width: width, height: height);
        ButMenu.GameProgress = progress;
        ButBathroom.water = water;
        ButBathroom.shtora = shtora;
        ButBathroom.dinnerKey = dinnerKey;
        d.Reopen("Scane12", items);
        // The bag is opened only when there is something in it, so tests with items can go
        // straight to Pick. Those that want it closed press the button once more.
        if (items.Length > 0) d.Press("BagBut");
        // This wait runs with or without items and counts towards anything timed from entry, such
        // as the ghost.
        d.Wait(0.4);
        return d;
    }

    /// <summary>
    /// The stream is a sprite that stays in the scene and is hidden by its alpha alone: 0 is a
    /// closed tap, 1 a full stream, and values between mean a fade is under way.
    /// </summary>
    private static float StreamAlpha(HeadlessDriver d) => d.Engine.FindOptional("Water")!.Get<Sprite>()!.Colour.A;

    [Theory]
    [InlineData(1, "Вернуться", "Тесная ванная комната. Стена разрушена, сквозь пролом виден фасад. Здесь стоит невыносимая вонь — вы зажимаете нос рукой.")]
    [InlineData(2, "Go back", Entry)]
    [InlineData(3, "Retourner en arrière", "C'est une petite salle de bains. Le mur est éventré, on aperçoit la façade. L'odeur est abominable ; tu te couvres le nez pour ne pas la sentir.")]
    [InlineData(4, "Zurückgehen", "Ein enges Badezimmer. Die Wand ist aufgerissen, man sieht bis auf die Fassade. Es stinkt fürchterlich; Sie halten sich die Nase zu.")]
    public void The_bathroom_greets_in_every_language_and_leads_back_to_the_hallway(int lang, string back, string text)
    {
        // The hotspot list below is sorted by the culture's rules, which put "tolkan" before
        // "Water". An ordinal sort would put the capital W first and fail the comparison.
        var d = Bath(lang: lang);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(new[] { (4, back) }, d.Buttons);
        // The sign on the wall answers even while the curtain hides it; the head does not.
        Assert.Equal(new[] { "bath_icon", "openShkaf", "shtora", "tolkan", "Water" }, d.Hotspots.Order());
        Assert.False(d.IsShown("doorOpen") || d.IsShown("ghost") || d.IsShown("keyDinner") || d.IsShown("shkafch"));
        Assert.Equal(0f, StreamAlpha(d));
        d.Press("Button4");
        d.Wait(0.6);
        Assert.Equal("Scane11", d.Scene);
    }

    /// <summary>
    /// Taking the key has two steps. Touching the tank only brings up the key's close-up, with the
    /// hotspots and buttons gone; pressing the close-up puts the key in the bag and sets the flag.
    /// After that the tank just flushes.
    /// </summary>
    [Fact]
    public void The_tank_gives_the_dining_room_key_once_then_only_flushes()
    {
        var d = Bath();
        d.Touch("tolkan");
        Assert.Contains("TakeDinnerKey", d.Events);
        Assert.Contains("takeKey", d.SoundsPlayed);
        Assert.True(d.IsShown("keyDinner") && d.IsShown("blur"));
        Assert.Empty(d.Hotspots);
        Assert.Empty(d.Buttons);
        // The flag is still 0 while the close-up shows, so the key counts as taken only once it is
        // really in the bag.
        Assert.Equal(0, ButBathroom.dinnerKey);

        d.Wait(0.5);
        d.Press("keyDinner");
        Assert.Equal(1, ButBathroom.dinnerKey);
        Assert.Equal(new[] { "KeyDinner", "", "", "", "", "" }, d.BagIcons);
        Assert.False(d.Exists("keyDinner"));
        d.Wait(0.5);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Contains("tolkan", d.Hotspots);

        d.Press("BagBut");
        d.Wait(0.4);
        d.Touch("tolkan");
        Assert.Contains("waterfall", d.SoundsPlayed);
        Assert.Equal("Well, at least it has running water. Works fine.", d.RoomText);
        // The second touch must not log the taking again or add a second key, hence exactly one
        // event and one item.
        Assert.Single(d.Events, e => e == "TakeDinnerKey");
        Assert.Single(inven.invList);
        d.NothingMissed();
    }

    [Fact]
    public void A_full_bag_refuses_the_key_and_the_soda_and_both_stay()
    {
        // The bag shows six slots, as the icon lists in the other tests confirm, so these six
        // items leave no room for a seventh.
        var six = new[] { "Crest", "Doll", "HangHook", "Diary", "Svabr", "FlashLight" };
        var d = Bath(progress: 12, items: six);
        // Second press of the bag button, after the one in Bath, which closes the bag before the
        // tank is touched.
        d.Press("BagBut");
        d.Wait(0.4);
        d.Touch("tolkan");
        Assert.Contains("invFull", d.SoundsPlayed);
        Assert.Contains("InventoryFull", d.Events);
        Assert.DoesNotContain("TakeDinnerKey", d.Events);
        Assert.False(d.IsShown("keyDinner"));
        Assert.Contains("tolkan", d.Hotspots);

        d.Touch("openShkaf");
        d.Touch("soda");
        // The soda is refused just as the key was: no event, the stage stays at 12 and the soda
        // stays visible, so it can still be fetched once there is room.
        Assert.DoesNotContain("TakeSoda", d.Events);
        Assert.Equal(12, ButMenu.GameProgress);
        Assert.True(d.IsShown("soda"));
        Assert.Equal(six, Play.Bag);
    }

    /// <summary>
    /// Stage 11 is the only one that sets off the ghost. The scene moves the stage to 12 as it
    /// starts, and that is what keeps it from playing again on the next visit.
    /// </summary>
    [Fact]
    public void The_ghost_bursts_out_once_on_the_way_in_after_the_key_of_room_203()
    {
        var d = Bath(progress: 11);
        // With the 0.4 s already spent in Bath, the ghost is still absent about 2.6 s after entry
        // and has burst out by about 2.9 s. A change to the delay must stay between these two, or
        // the waits must follow it.
        d.Wait(2.2);
        Assert.DoesNotContain("SawGhost", d.Events);
        Assert.Equal(Entry, d.RoomText);
        d.Wait(0.3);
        Assert.Contains("SawGhost", d.Events);
        Assert.Equal(12, ButMenu.GameProgress);
        Assert.Contains("ghostRun", d.SoundsPlayed);
        d.Wait(0.4);
        Assert.True(d.IsShown("ghostFace") && d.IsShown("doorOpen"));
        Assert.False(d.IsShown("door"));
        // The face fills the screen with nothing over it: no text panel, no buttons, no bag or menu.
        Assert.False(d.IsShown("TextPanel") || d.IsShown("BagBut") || d.IsShown("MenuBut"));
        Assert.Equal("", d.RoomText);
        Assert.Empty(d.Buttons);
        // Once the face is gone the panel, the bag and the menu must all come back, otherwise the
        // player would be stuck after the scare.
        d.Wait(2.5);
        Assert.False(d.IsShown("ghost") || d.IsShown("ghostFace"));
        Assert.Equal(Ghost, d.RoomText);
        Assert.True(d.IsShown("TextPanel") && d.IsShown("BagBut") && d.IsShown("MenuBut"));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // Back again: the door hangs broken and nothing bursts out.
        var again = Bath(progress: 12);
        // Five seconds is well past the moment at which the ghost would have come, so its absence
        // here means it was not started at all.
        again.Wait(5);
        Assert.DoesNotContain("SawGhost", again.Events);
        Assert.True(again.IsShown("doorOpen"));
        Assert.False(again.IsShown("door"));
    }

    [Fact]
    public void The_cabinet_is_locked_before_the_ghost_and_holds_the_soda_after_it()
    {
        // Compares the same touch at two stages: at 10 the cabinet only rattles and stays a
        // hotspot, at 12 it opens its close-up.
        var locked = Bath(progress: 10);
        locked.Touch("openShkaf");
        Assert.Contains("lockedShkaf", locked.SoundsPlayed);
        Assert.False(locked.IsShown("shkafch"));
        Assert.Contains("openShkaf", locked.Hotspots);

        var d = Bath(progress: 12);
        d.Touch("openShkaf");
        Assert.True(d.IsShown("shkafch") && d.IsShown("soda"));
        // While the close-up is open only it and the soda answer, so the room behind it cannot be
        // touched through it.
        Assert.Equal(new[] { "shkafch", "soda" }, d.Hotspots.Order());
        Assert.Equal("", d.RoomText);
        d.Touch("soda");
        Assert.Contains("TakeSoda", d.Events);
        Assert.Equal(13, ButMenu.GameProgress);
        Assert.Equal(new[] { "Soda", "", "", "", "", "" }, d.BagIcons);
        // The close-up cannot be closed while the soda goes into the bag.
        Assert.Empty(d.Hotspots);
        // The soda is out of sight 0.9 s after the touch, and 2.1 s after it the close-up takes
        // touches again and can be closed.
        d.Wait(0.9);
        Assert.False(d.IsShown("soda"));
        d.Wait(1.2);
        d.Touch("shkafch");
        Assert.False(d.IsShown("shkafch"));
        Assert.Equal("You pick up baking soda.", d.RoomText);
        d.Wait(0.3);
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // Opened and closed again: empty, and the soda's text is not told twice.
        d.Touch("openShkaf");
        Assert.False(d.IsShown("soda"));
        Assert.Equal(new[] { "shkafch" }, d.Hotspots);
        // Writes a marker into the text panel. If closing the empty cabinet told of the soda
        // again, the marker would be overwritten.
        d.Send("ContrlPanel", "changeText", "-");
        d.Touch("shkafch");
        Assert.Equal("-", d.RoomText);
        d.NothingMissed();
    }

    /// <summary>
    /// Follows one full turn of the tap on and off. The flag, the event and the hotspot change at
    /// once, while the stream follows over roughly a second.
    /// </summary>
    [Fact]
    public void The_tap_fades_the_stream_in_and_out_and_cannot_be_touched_while_it_fades()
    {
        var d = Bath();
        d.Touch("Water");
        Assert.Equal(1, ButBathroom.water);
        Assert.Contains("OpenWater", d.Events);
        Assert.Equal("Well, at least it has water. Looks cloudy. It's not the best idea to drink it.", d.RoomText);
        Assert.True(d.Engine.FindOptional("waterLoop")!.Get<SoundSource>()!.IsPlaying);
        Assert.DoesNotContain("Water", d.Hotspots);
        // Half a second in, the alpha must lie between 0.4 and 0.7, which shows a gradual fade and
        // not a jump. The hotspot stays away until the fade ends, so a second touch cannot start a
        // fade against the first.
        d.Wait(0.5);
        Assert.InRange(StreamAlpha(d), 0.4f, 0.7f);
        Assert.DoesNotContain("Water", d.Hotspots);
        d.Wait(0.7);
        Assert.Equal(1f, StreamAlpha(d), 3);
        Assert.Contains("Water", d.Hotspots);

        d.Touch("Water");
        Assert.Equal(0, ButBathroom.water);
        Assert.Contains("CloseWater", d.Events);
        d.Wait(1.2);
        Assert.Equal(0f, StreamAlpha(d), 3);
        Assert.False(d.Engine.FindOptional("waterLoop")!.Get<SoundSource>()!.IsPlaying);
        // The animator is given longer than the fade: it is checked 2.8 s after closing, when the
        // stream has long been invisible.
        d.Wait(1.6);
        Assert.False(d.Engine.FindOptional("Water")!.Get<Animator>()!.IsPlaying);

        // Back in the room with the water left running, the tub still runs.
        ButBathroom.water = 1;
        d.Engine.OpenScene("Scane12");
        d.Wait(0.1);
        Assert.Equal(1f, StreamAlpha(d));
        Assert.True(d.Engine.FindOptional("Water")!.Get<Animator>()!.IsPlaying);
    }

    /// <summary>
    /// The three rows cover the places where soaking works: the tub with the tap open, and the tank
    /// whether the tap is open or not. The event and text depend on the place, not on the tap.
    /// </summary>
    [Theory]
    [InlineData("Water", 1, "WaterWetSoda", "Soda is viscous now. A good cleaning material.")]
    [InlineData("tolkan", 0, "ToiletWetSoda", "Not the best way to soak soda, but will do.")]
    [InlineData("tolkan", 1, "ToiletWetSoda", "Not the best way to soak soda, but will do.")]
    public void The_soda_soaks_in_the_running_tub_or_in_the_tank(string place, int water, string eventName, string text)
    {
        var d = Bath(progress: 13, water: water, items: new[] { "Crest", "Soda", "Hook" });
        d.Pick("Soda");
        d.Touch(place);
        Assert.Contains(eventName, d.Events);
        Assert.Equal(text, d.RoomText);
        Assert.Equal(14, ButMenu.GameProgress);
        Assert.Contains("vodaSoda", d.SoundsPlayed);
        // The soda leaves the middle slot, the hook moves up, and the wet soda joins at the end.
        // The order would differ if the item were swapped in place.
        Assert.Equal(new[] { "Crest", "Hook", "SodaWet", "", "", "" }, d.BagIcons);
        Assert.Equal("", inven.invObjName);

        // Wet soda is turned down at the same place with its own text, and the bag must not
        // change.
        d.Pick("SodaWet");
        d.Touch(place);
        Assert.Equal(Enough, d.RoomText);
        Assert.Equal(new[] { "Crest", "Hook", "SodaWet", "", "", "" }, d.BagIcons);
    }

    /// <summary>
    /// The counterpart to the soaking test: with the tap closed the soda is refused as a wrong
    /// item. The touch must not open the tap either, since an item is in hand.
    /// </summary>
    [Fact]
    public void The_tub_without_running_water_cannot_soak_anything()
    {
        var d = Bath(progress: 13, items: new[] { "Soda" });
        d.Pick("Soda");
        d.Touch("Water");
        Assert.Equal(CantUse, d.RoomText);
        Assert.Equal(13, ButMenu.GameProgress);
        Assert.Equal(0, ButBathroom.water);
        Assert.Equal(new[] { "Soda", "", "", "", "", "" }, d.BagIcons);
    }

    /// <summary>
    /// The curtain flag goes from 0 at the start to 1 when first opened, 2 when drawn shut and 1
    /// again when reopened. A closed curtain is therefore either 0 or 2, and code that tests for it
    /// must accept both.
    /// </summary>
    [Fact]
    public void The_curtain_opens_on_the_head_and_its_events_are_named_the_other_way_round()
    {
        var d = Bath(items: new[] { "Scalpel" });
        d.Touch("shtora");
        Assert.Equal(1, ButBathroom.shtora);
        Assert.Equal(Head, d.RoomText);
        Assert.Contains("sawHead", d.SoundsPlayed);
        Assert.Contains("nic_head", d.Hotspots);
        Assert.DoesNotContain("shtora", d.Hotspots);
        d.Wait(0.55);
        // Opening squeezes the curtain to a quarter of its width within 0.55 s; closing brings it
        // back to 1.
        Assert.Equal(0.25f, d.Engine.FindOptional("shtora")!.LocalScale.X, 3);

        d.Pick("Scalpel");
        d.Touch("nic_head");
        Assert.Contains("HitScalpelHead", d.Events);
        Assert.Contains("hitHead", d.SoundsPlayed);
        Assert.Equal("You cut the head with a scalpel. Why have you done that? Looks like you're going crazy.", d.RoomText);
        // The scalpel is not spent on the head and stays in hand. It is picked again next to put
        // it away, since a curtain touched with an item in hand would refuse it.
        Assert.Equal("Scalpel", inven.invObjName);
        d.Pick("Scalpel");

        d.Touch("shtora");
        Assert.Equal(2, ButBathroom.shtora);
        // Two touches have left just one curtain event, the "Open" one, though the curtain is now
        // shut. The touch that reopens it logs "Close". Anything that reads these names must
        // expect them swapped.
        Assert.Equal(new[] { "OpenShtoraBathroom" }, d.Events.Where(e => e.Contains("Shtora")));
        Assert.DoesNotContain("nic_head", d.Hotspots);
        Assert.DoesNotContain("bath_icon", d.Hotspots);
        d.Wait(0.55);
        Assert.Equal(1f, d.Engine.FindOptional("shtora")!.LocalScale.X, 3);
        d.Touch("shtora");
        Assert.Equal(1, ButBathroom.shtora);
        Assert.Equal("CloseShtoraBathroom", d.Events.Last(e => e.Contains("Shtora")));
        // The fright belongs to the first opening only: the curtain has been opened twice, yet the
        // sound was played once.
        Assert.Single(d.SoundsPlayed, s => s == "sawHead");

        d.Wait(0.55);
        d.Touch("bath_icon");
        Assert.Contains("PushZnack", d.Events);
        d.NothingMissed();
    }

    [Theory]
    [InlineData("tolkan")]
    [InlineData("shtora")]
    [InlineData("openShkaf")]
    [InlineData("bath_icon")]
    public void An_item_with_no_use_here_does_not_fit(string spot)
    {
        // Stage 12 and an open curtain make each of these spots able to answer an empty hand. The
        // refusal is then due to the item, and the flags checked below must keep their starting
        // values.
        var d = Bath(progress: 12, shtora: 1, items: new[] { "Crest" });
        d.Pick("Crest");
        d.Touch(spot);
        Assert.Equal(CantUse, d.RoomText);
        Assert.Equal((0, 1, 12), (ButBathroom.dinnerKey, ButBathroom.shtora, ButMenu.GameProgress));
        Assert.False(d.IsShown("keyDinner") || d.IsShown("shkafch"));
    }

    [Fact]
    public void A_saved_bathroom_continues_with_the_water_running_the_curtain_open_and_the_key_taken()
    {
        // The two runs are joined by this preferences object: the first saves into it and the
        // second is built from it.
        var prefs = new MemoryPreferences();
        var d = Play.Room("Scane12", prefs: prefs);
        // Stage 13 is set without reopening the room, as it matters here only for what gets saved.
        // The second run shows its effect: the cabinet door is already broken.
        ButMenu.GameProgress = 13;
        d.Touch("tolkan");
        d.Wait(0.5);
        d.Press("keyDinner");
        d.Wait(0.5);
        d.Press("BagBut");
        d.Wait(0.4);
        d.Touch("Water");
        d.Touch("shtora");
        d.Wait(1);
        d.Send("ContrlPanel", "savePosition");

        var d2 = SavedGame.Of(prefs, "Scane12", settle: 0.8).Continue();
        Assert.Equal((1, 1, 1, 13), (ButBathroom.dinnerKey, ButBathroom.water, ButBathroom.shtora, ButMenu.GameProgress));
        Assert.Equal(1f, StreamAlpha(d2));
        Assert.Equal(0.25f, d2.Engine.FindOptional("shtora")!.LocalScale.X, 3);
        Assert.Contains("nic_head", d2.Hotspots);
        Assert.True(d2.IsShown("doorOpen"));
        Assert.Equal(new[] { "KeyDinner", "", "", "", "", "" }, d2.BagIcons);
        // The tank only flushes, so the taken key was remembered and is not offered twice.
        d2.Touch("tolkan");
        Assert.Contains("waterfall", d2.SoundsPlayed);
    }

    [Fact]
    public void At_four_to_three_the_room_is_wider_and_every_hotspot_is_in_reach()
    {
        // Stage 12 unlocks the cabinet and the open curtain uncovers the head, so the spots listed
        // can be touched in one visit.
        var d = Bath(progress: 12, shtora: 1, width: 1024, height: 768);
        Assert.Equal(6.5f, d.Engine.MainCamera!.OrthographicSize);
        foreach (var spot in new[] { "nic_head", "bath_icon", "Water" }) d.Touch(spot);
        d.Wait(1.2);
        d.Touch("openShkaf");
        // The close-up has to be closed first, because the tank does not answer while it is open.
        d.Touch("shkafch");
        d.Touch("tolkan");
        Assert.True(d.IsShown("keyDinner"));
    }
}
