/*
 * Tests the bag in a stage room, partly by sending messages to the "inv" tag as the game would,
 * partly by touching the bag button and the icons. Results are read from the static fields of
 * inven and from the drawn slots, where an icon at half opacity is in hand or is the lit
 * flashlight. Slots and item numbers count from 1, and icons are picked only after the bag has
 * opened.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The bag: adding, selecting, removing with relayout, the join, the flashlight.</summary>
public class BagTests
{
    private static HeadlessDriver RoomWith(params string[] items)
    {
        return Stage.Room("Scane9").Reopen("Scane9", items);
    }

    /// <summary>
    /// Presses only when the bag is closed, since it may already be open from before. The wait
    /// covers the slide, during which the bag ignores touches.
    /// </summary>
    private static void OpenBag(HeadlessDriver d)
    {
        if (inven.invShow == 0) d.Press("BagBut");
        d.Wait(0.4);
    }

    private static float Alpha(HeadlessDriver d, int slot) => d.Engine.FindOptional("inv" + slot)!.Get<UiImage>()!.Colour.A;

    /// <summary>
    /// The second value is the expected inven.invShow: 1 when the item opens the bag, 0 when it
    /// slips in quietly. Similar names can differ, as Bobina1 opens it and Bobina2 does not.
    /// </summary>
    [Theory]
    [InlineData("KeyBasement", 1)]
    [InlineData("Crest", 1)]
    [InlineData("KeyJanitor", 0)]
    [InlineData("KeyHore", 0)]
    [InlineData("Revolver", 0)]
    [InlineData("FlashLight", 0)]
    [InlineData("Soda", 0)]
    [InlineData("Bobina2", 0)]
    [InlineData("Bobina4", 0)]
    [InlineData("Bobina1", 1)]
    public void A_new_item_opens_the_closed_bag_unless_it_is_a_quiet_one(string item, int opens)
    {
        var d = RoomWith();
        d.Engine.SendToTag("inv", "AddItem", item);
        Assert.Equal(opens, inven.invShow);
        Assert.Contains("itemGet", d.SoundsPlayed);
        Assert.Equal(item, d.BagIcons[0]);
    }

    [Fact]
    public void Removing_the_second_of_four_moves_the_others_up_and_renumbers_them()
    {
        var d = RoomWith("Crest", "Doll", "Hook", "Hang");
        // DelItem takes the name and the slot number, both as text. With slot 2 gone, Hook moves
        // from 3 to 2 and Hang from 4 to 3, so picking Hang must dim slot 3.
        d.Engine.SendToTag("inv", "DelItem", new[] { "Doll", "2" });
        Assert.Equal(new[] { "Crest", "Hook", "Hang", "", "", "" }, d.BagIcons);
        Assert.Equal(new[] { 1, 2, 3 }, inven.invList.Select(e => e.invObjNum));
        Assert.False(d.Engine.FindOptional("inv4")!.Get<UiButton>()!.Clickable);
        OpenBag(d);
        d.Pick("Hang");
        Assert.Equal("Hang", inven.invObjName);
        Assert.Equal(0.5f, Alpha(d, 3));
    }

    [Fact]
    public void Selection_is_one_item_at_a_time()
    {
        var d = RoomWith("Scalpel", "Crest");
        OpenBag(d);
        d.Pick("Scalpel");
        d.Pick("Crest"); // another item stays selected until the first is put back
        Assert.Equal("Scalpel", inven.invObjName);
        Assert.Equal((0.5f, 1f), (Alpha(d, 1), Alpha(d, 2)));
        d.Pick("Scalpel");
        Assert.Equal("", inven.invObjName);
        // One sound of each kind shows that the touch on the crest was ignored and did not count
        // as a choice.
        Assert.Equal(new[] { "choose", "unchoose" }, d.SoundsPlayed.Where(s => s is "choose" or "unchoose"));
    }

    /// <summary>
    /// Either order gives the same bag: both parts go, Doll moves up from slot 3 to 2, and the
    /// joined item lands in 3.
    /// </summary>
    [Theory]
    [InlineData("Hook", "Hang")]
    [InlineData("Hang", "Hook")]
    public void The_hook_and_the_rope_join_into_one_item(string first, string second)
    {
        var d = RoomWith("Crest", "Hook", "Doll", "Hang");
        OpenBag(d);
        d.Pick(first);
        d.Pick(second);
        Assert.Equal(new[] { "Crest", "Doll", "HangHook", "", "", "" }, d.BagIcons);
        Assert.Equal(5, ButMenu.GameProgress);
        Assert.Equal("", inven.invObjName);
    }

    /// <summary>
    /// Guards the join against one part touched twice, which must not count as hook and rope
    /// together.
    /// </summary>
    [Fact]
    public void Touching_the_hook_alone_only_unselects_it()
    {
        var d = RoomWith("Hook", "Hang");
        OpenBag(d);
        d.Pick("Hook");
        d.Pick("Hook");
        Assert.Equal(new[] { "Hook", "Hang" }, Play.Bag);
        Assert.Equal("", inven.invObjName);
    }

    [Fact]
    public void The_flashlight_switches_without_touching_the_selection_and_its_dimming_comes_back_with_the_next_scene()
    {
        var d = RoomWith("Crest", "FlashLight");
        OpenBag(d);
        d.Pick("Crest");
        d.Pick("FlashLight");
        Assert.Equal((1, "Crest"), (inven.flashLightOn, inven.invObjName));
        Assert.Equal(0.5f, Alpha(d, 2));
        Assert.Contains("lightOnOff", d.SoundsPlayed);

        // Clearing the pick brings every icon to full opacity, even the lit flashlight's, but
        // leaves the light on. Opening a scene dims it again from flashLightOn.
        d.Engine.SendToTag("inv", "clearPick");
        Assert.Equal((1f, 1f), (Alpha(d, 1), Alpha(d, 2)));
        Assert.Equal(1, inven.flashLightOn);

        d.Engine.OpenScene("Scane10");
        Assert.Equal(0.5f, Alpha(d, 2));
        Assert.Equal("", inven.invObjName);
    }

    [Fact]
    public void The_diary_is_never_selected_and_hands_the_room_back()
    {
        var d = RoomWith("Diary");
        OpenBag(d);
        d.Pick("Diary");
        Assert.Equal("", inven.invObjName);
        // The room is switched off once while the diary is open and on once after it closes. Other
        // messages to the room are filtered out.
        Assert.Equal(new[] { "colOff" }, StageRoom.Received.Where(m => m.StartsWith("col", StringComparison.Ordinal)));
        Assert.True(d.Exists("Diary(Clone)"));
        d.Press("BackBut");
        d.Wait(0.35);
        Assert.Equal(new[] { "colOff", "colOn" }, StageRoom.Received.Where(m => m.StartsWith("col", StringComparison.Ordinal)));
        Assert.False(d.Exists("Diary(Clone)"));
    }

    [Fact]
    public void The_bag_ignores_touches_while_it_slides_and_stays_open_into_the_next_room_but_not_the_office()
    {
        var d = RoomWith("Crest");
        d.Press("BagBut");
        // Comes while the bag still slides from the first press, so it must not close it again.
        d.Press("BagBut");
        Assert.Equal(1, inven.invShow);
        d.Wait(0.4);
        d.Engine.OpenScene("Scane10");
        d.Frame();
        var rect = d.Engine.FindOptional("Inventory")!.Get<UiRect>()!;
        // A lower edge at 0.85 is the open bag, at 1 the closed one. One frame is enough, so it
        // does not slide in again.
        Assert.Equal(new Vec2(0.25f, 0.85f), rect.AnchorMin);
        d.Pick("Crest");
        d.Engine.OpenScene("Scane19");
        Assert.Equal(0, inven.invShow);
        Assert.Equal(new Vec2(0.25f, 1f), d.Engine.FindOptional("Inventory")!.Get<UiRect>()!.AnchorMin);
    }
}
