/*
 * Checks the save slot at two levels: directly, by calling SaveSlot and GameState against
 * in-memory preferences, and through a driven game that saves, starts again and continues. The
 * game's state lives in static fields which the tests share, so the tests without a driver call
 * GameState.ResetProcess before they set anything. Their usual pattern is to put values other than
 * the default into those fields, run one save, load or new game, and then see which values
 * survived.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The save slot: its keys and their order, the round trip, the new-game reset.</summary>
public class SaveSlotTests
{
    /// <summary>The slot as saved games hold it, in the order the save writes it.</summary>
    private static readonly string[] SlotKeys =
    {
        "CreateLoad", "GameProgress", "flashLightOn", "showTutorial", "diary1", "diary2", "diary3", "chemCode", "showHand",
        "dollTake", "hangHookTake", "listHint", "cameraHall", "revolverArmed", "bibleFound", "health", "showMap", "takeSvabr",
        "openDinner", "openHore", "openJanitor", "openCrollan", "open201", "openBathroom", "open202", "textHall", "manRun",
        "dinnerKey", "water", "shtora", "bobina1", "bobina2", "bobina3", "bobina4", "scalpel", "picture", "showDoll",
        "playerBobina", "screamerPicture", "safeOpen", "keyJanitor", "healthKey", "manFall", "atticShow", "openPicture",
        "takeFlashLight", "creeplook", "revolver", "openLock1", "openLock2", "openLock3", "sawHore", "bullet", "atticCode1",
        "atticCode2", "atticCode3", "atticCode4", "atticCode5", "atticCode6", "takeAxe", "invObjName1", "invObjName2",
        "invObjName3", "invObjName4", "invObjName5", "invObjName6", "level",
    };

    [Fact]
    public void Saving_writes_the_sixty_seven_keys_in_their_order()
    {
        // Starts from known statics, since an earlier test in the same process may have left its
        // own values there.
        GameState.ResetProcess();
        var writes = new List<string>();
        var prefs = new RecordingPreferences(writes);
        SaveSlot.Save(prefs, 7);
        // Compares whole sequences, so a key that is missing, written twice or out of place fails
        // the test.
        Assert.Equal(SlotKeys, writes);
        Assert.Equal(SlotKeys, SaveSlot.AllKeys());
    }

    /// <summary>
    /// Notes each key as it is set and passes the value on to a real store. Numbers and strings go
    /// into the same list, which keeps their order relative to each other; reads are not noted.
    /// </summary>
    private sealed class RecordingPreferences(List<string> writes) : IPreferences
    {
        private readonly MemoryPreferences _inner = new();
        public bool HasKey(string key) => _inner.HasKey(key);
        public int GetInt(string key, int fallback = 0) => _inner.GetInt(key, fallback);
        public string GetString(string key, string fallback = "") => _inner.GetString(key, fallback);
        public void SetInt(string key, int value) { writes.Add(key); _inner.SetInt(key, value); }
        public void SetString(string key, string value) { writes.Add(key); _inner.SetString(key, value); }
        public bool Flush() => true;
    }

    [Fact]
    public void A_bag_of_three_saves_three_names_and_loads_back_as_three_entries_with_nothing_selected()
    {
        var prefs = new MemoryPreferences();
        var d = Stage.Room("Scane9", prefs: prefs);
        foreach (var item in new[] { "Crest", "Doll", "Hook" }) d.Engine.SendToTag("inv", "AddItem", item);
        d.Wait(0.4);
        // Selects an item before the save, so that the empty selection after loading proves
        // something: the slot has no key for the selected item.
        d.Pick("Doll");
        Assert.Equal("Doll", inven.invObjName);
        ButMenu.GameProgress = 4;
        ButBobina.bobina3 = 1;
        d.Send("ContrlPanel", "savePosition");
        // All six item keys are written, free places as empty strings, so names from a longer bag
        // saved earlier cannot linger.
        Assert.Equal(new[] { "Crest", "Doll", "Hook", "", "", "" }, SaveSlot.ItemKeys.Select(k => prefs.GetString(k)));
        Assert.Equal(9, prefs.GetInt("level"));
        Assert.Equal(1, prefs.GetInt("CreateLoad"));

        // A new run of the application continues the game from the menu.
        var d2 = Play.Start(prefs: prefs, content: Stage.ContentDir);
        d2.Press("ContBut");
        d2.Wait(0.6);
        Assert.Equal(9, d2.Engine.CurrentSceneIndex);
        // Loading rebuilds the entries from the names alone and numbers them from 1 in key order.
        Assert.Equal(new[] { (1, "Crest"), (2, "Doll"), (3, "Hook") }, inven.invList.Select(e => (e.invObjNum, e.invObjName)));
        Assert.Equal("", inven.invObjName);
        Assert.Equal((4, 1), (ButMenu.GameProgress, ButBobina.bobina3));
        Assert.Equal(new[] { "Crest", "Doll", "Hook", "", "", "" }, d2.BagIcons);
        Assert.Contains("LoadGame", d2.Events);
    }

    [Fact]
    public void An_empty_store_loads_as_zeros_into_the_main_menu()
    {
        GameState.ResetProcess();
        // Dirty values on purpose: a key absent from the store has to overwrite them with zero,
        // not leave them standing.
        ButMenu.GameProgress = 9;
        ButHallway.open202 = 2;
        inven.invList.Add(new invBase(1, "Axe"));
        int level = SaveSlot.Load(new MemoryPreferences());
        Assert.Equal(0, level);
        Assert.Equal((0, 0), (ButMenu.GameProgress, ButHallway.open202));
        Assert.Empty(inven.invList);
        Assert.Equal("", inven.invObjName1);
    }

    [Fact]
    public void Loading_leaves_the_language_the_screen_shape_the_open_bag_and_the_unsaved_variables()
    {
        GameState.ResetProcess();
        ButMenu.lang = 3; ButMenu.wide = 1; inven.invShow = 1;
        ButHall.phoneCode = "20"; ButJanitor.shkatCode2 = 7; deadScane2.deadNum = 2; ButBobina.lockTrue = 5;
        // The empty store turns whatever the load touches to zero or empty, so a value still
        // standing afterwards was not touched.
        SaveSlot.Load(new MemoryPreferences());
        Assert.Equal((3, 1, 1), (ButMenu.lang, ButMenu.wide, inven.invShow));
        Assert.Equal(("20", 7, 2, 5), (ButHall.phoneCode, ButJanitor.shkatCode2, deadScane2.deadNum, ButBobina.lockTrue));
    }

    [Fact]
    public void A_new_game_resets_the_story_but_keeps_the_pages_the_plan_the_portrait_scare_and_the_attic_signs()
    {
        GameState.ResetProcess();
        // Gives every number the same nonzero value, so a reset one reads 0 and a kept one still
        // 5.
        foreach (var n in SaveSlot.Numbers) n.Set(5);
        ButPaused.CreateLoad = 1;
        inven.invList.Add(new invBase(1, "Crest"));
        GameState.NewGame();
        var kept = new HashSet<string> { "diary1", "diary2", "diary3", "showMap", "screamerPicture",
            "atticCode1", "atticCode2", "atticCode3", "atticCode4", "atticCode5", "atticCode6" };
        foreach (var n in SaveSlot.Numbers)
            Assert.True(n.Get() == (kept.Contains(n.Key) ? 5 : 0), $"{n.Key} is {n.Get()} after a new game");
        // Checked apart from the loop, which expects 0 of any key outside the kept set; the marker
        // must stay 1.
        Assert.Equal(1, ButPaused.CreateLoad);
        Assert.Empty(inven.invList);
    }
}
