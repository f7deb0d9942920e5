using System.Reflection;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The one saved game: 67 preferences keys. "CreateLoad" first, then the 59 whole-number variables
/// in their fixed order, the six bag names and the scene index under "level". The order is the
/// order in which the save writes and the load reads; saved games rely on the key names.
/// </summary>
public static class SaveSlot
{
    public sealed record Entry(string Key, Func<int> Get, Action<int> Set);

    /// <summary>Keys 2 to 60 of the slot, in order.</summary>
    public static readonly IReadOnlyList<Entry> Numbers = new Entry[]
    {
        new("GameProgress", () => ButMenu.GameProgress, v => ButMenu.GameProgress = v),
        new("flashLightOn", () => inven.flashLightOn, v => inven.flashLightOn = v),
        new("showTutorial", () => HeartSound.showTutorial, v => HeartSound.showTutorial = v),
        new("diary1", () => ButDiary.diary1, v => ButDiary.diary1 = v),
        new("diary2", () => ButDiary.diary2, v => ButDiary.diary2 = v),
        new("diary3", () => ButDiary.diary3, v => ButDiary.diary3 = v),
        new("chemCode", () => ButWell.chemCode, v => ButWell.chemCode = v),
        new("showHand", () => ButWell.showHand, v => ButWell.showHand = v),
        new("dollTake", () => ButMan.dollTake, v => ButMan.dollTake = v),
        new("hangHookTake", () => ButRightHouse.hangHookTake, v => ButRightHouse.hangHookTake = v),
        new("listHint", () => ButLeftHouse.listHint, v => ButLeftHouse.listHint = v),
        new("cameraHall", () => ButHall.cameraHall, v => ButHall.cameraHall = v),
        new("revolverArmed", () => ButHall.revolverArmed, v => ButHall.revolverArmed = v),
        new("bibleFound", () => ButHall.bibleFound, v => ButHall.bibleFound = v),
        new("health", () => ButHall.health, v => ButHall.health = v),
        new("showMap", () => ButHall.showMap, v => ButHall.showMap = v),
        new("takeSvabr", () => ButHallway.takeSvabr, v => ButHallway.takeSvabr = v),
        new("openDinner", () => ButHallway.openDinner, v => ButHallway.openDinner = v),
        new("openHore", () => ButHallway.openHore, v => ButHallway.openHore = v),
        new("openJanitor", () => ButHallway.openJanitor, v => ButHallway.openJanitor = v),
        new("openCrollan", () => ButHallway.openCrollan, v => ButHallway.openCrollan = v),
        new("open201", () => ButHallway.open201, v => ButHallway.open201 = v),
        new("openBathroom", () => ButHallway.openBathroom, v => ButHallway.openBathroom = v),
        new("open202", () => ButHallway.open202, v => ButHallway.open202 = v),
        new("textHall", () => ButHallway.textHall, v => ButHallway.textHall = v),
        new("manRun", () => ButHallway.manRun, v => ButHallway.manRun = v),
        new("dinnerKey", () => ButBathroom.dinnerKey, v => ButBathroom.dinnerKey = v),
        new("water", () => ButBathroom.water, v => ButBathroom.water = v),
        new("shtora", () => ButBathroom.shtora, v => ButBathroom.shtora = v),
        new("bobina1", () => ButBobina.bobina1, v => ButBobina.bobina1 = v),
        new("bobina2", () => ButBobina.bobina2, v => ButBobina.bobina2 = v),
        new("bobina3", () => ButBobina.bobina3, v => ButBobina.bobina3 = v),
        new("bobina4", () => ButBobina.bobina4, v => ButBobina.bobina4 = v),
        new("scalpel", () => ButBobina.scalpel, v => ButBobina.scalpel = v),
        new("picture", () => ButBobina.picture, v => ButBobina.picture = v),
        new("showDoll", () => ButBobina.showDoll, v => ButBobina.showDoll = v),
        new("playerBobina", () => ButBobina.playerBobina, v => ButBobina.playerBobina = v),
        new("screamerPicture", () => ButPicture.screamerPicture, v => ButPicture.screamerPicture = v),
        new("safeOpen", () => ButBobina.safeOpen, v => ButBobina.safeOpen = v),
        new("keyJanitor", () => ButBobina.keyJanitor, v => ButBobina.keyJanitor = v),
        new("healthKey", () => ButDinner.healthKey, v => ButDinner.healthKey = v),
        new("manFall", () => ButDinner.manFall, v => ButDinner.manFall = v),
        new("atticShow", () => ButDinner.atticShow, v => ButDinner.atticShow = v),
        new("openPicture", () => ButPicture.openPicture, v => ButPicture.openPicture = v),
        new("takeFlashLight", () => ButPicture.takeFlashLight, v => ButPicture.takeFlashLight = v),
        new("creeplook", () => ButJanitor.creeplook, v => ButJanitor.creeplook = v),
        new("revolver", () => ButJanitor.revolver, v => ButJanitor.revolver = v),
        new("openLock1", () => ButJanitor.openLock1, v => ButJanitor.openLock1 = v),
        new("openLock2", () => ButJanitor.openLock2, v => ButJanitor.openLock2 = v),
        new("openLock3", () => ButJanitor.openLock3, v => ButJanitor.openLock3 = v),
        new("sawHore", () => ButMsCrollan.sawHore, v => ButMsCrollan.sawHore = v),
        new("bullet", () => ButMsCrollan.bullet, v => ButMsCrollan.bullet = v),
        new("atticCode1", () => ButAttic.atticCode1, v => ButAttic.atticCode1 = v),
        new("atticCode2", () => ButAttic.atticCode2, v => ButAttic.atticCode2 = v),
        new("atticCode3", () => ButAttic.atticCode3, v => ButAttic.atticCode3 = v),
        new("atticCode4", () => ButAttic.atticCode4, v => ButAttic.atticCode4 = v),
        new("atticCode5", () => ButAttic.atticCode5, v => ButAttic.atticCode5 = v),
        new("atticCode6", () => ButAttic.atticCode6, v => ButAttic.atticCode6 = v),
        new("takeAxe", () => ButAttic.takeAxe, v => ButAttic.takeAxe = v),
    };

    public static readonly IReadOnlyList<string> ItemKeys =
        new[] { "invObjName1", "invObjName2", "invObjName3", "invObjName4", "invObjName5", "invObjName6" };

    public const string MarkerKey = "CreateLoad";
    public const string LevelKey = "level";

    /// <summary>All 67 keys in the order the save writes them.</summary>
    public static IEnumerable<string> AllKeys() =>
        new[] { MarkerKey }.Concat(Numbers.Select(n => n.Key)).Concat(ItemKeys).Append(LevelKey);

    /// <summary>Whether a save may be written in a scene: only a scene with an index, which a continue can open again.</summary>
    public static bool CanSaveIn(int sceneIndex) => sceneIndex >= 0;

    /// <summary>Whether a save would be written now: in such a scene, and not after a death.</summary>
    public static bool MayWrite(int sceneIndex) => CanSaveIn(sceneIndex) && !Progress.Forfeited;

    /// <summary>How the last save ended, for whoever shows it: the pause menu's quill or its sentence.</summary>
    public static SaveOutcome LastOutcome { get; private set; }

    /// <summary>
    /// Writes the slot: the marker, the numbers, the bag's names (empty for free slots), the scene, and
    /// sees it onto the disk. Only a save that reached the disk keeps the game's progress; one the disk
    /// refused stays in memory (the store tries again with its next change) and leaving still asks.
    /// </summary>
    public static SaveOutcome Save(IPreferences prefs, int sceneIndex)
    {
        if (!MayWrite(sceneIndex)) return LastOutcome = SaveOutcome.Refused;
        ButPaused.CreateLoad = 1;
        prefs.SetInt(MarkerKey, 1);
        foreach (var n in Numbers) prefs.SetInt(n.Key, n.Get());
        for (int k = 0; k < 6; k++)
            prefs.SetString(ItemKeys[k], k < inven.invList.Count ? inven.invList[k].invObjName : "");
        prefs.SetInt(LevelKey, sceneIndex);
        if (!prefs.Flush()) return LastOutcome = SaveOutcome.NotWritten;
        Progress.Kept(sceneIndex);
        return LastOutcome = SaveOutcome.Saved;
    }

    /// <summary>Back to how the process starts: no save tried yet.</summary>
    public static void Forget() => LastOutcome = SaveOutcome.Refused;

    /// <summary>
    /// Reads the slot back into the variables and the bag; returns the scene index to open. The bag
    /// takes the names in slot order and numbers each entry by its place: a slot with a gap (names only
    /// in "invObjName3" and "invObjName4") loads as a bag of two in slots 1 and 2.
    /// </summary>
    public static int Load(IPreferences prefs)
    {
        foreach (var n in Numbers) n.Set(prefs.GetInt(n.Key));
        inven.invObjName1 = prefs.GetString(ItemKeys[0]);
        inven.invObjName2 = prefs.GetString(ItemKeys[1]);
        inven.invObjName3 = prefs.GetString(ItemKeys[2]);
        inven.invObjName4 = prefs.GetString(ItemKeys[3]);
        inven.invObjName5 = prefs.GetString(ItemKeys[4]);
        inven.invObjName6 = prefs.GetString(ItemKeys[5]);
        inven.invList.Clear();
        string?[] names = { inven.invObjName1, inven.invObjName2, inven.invObjName3, inven.invObjName4, inven.invObjName5, inven.invObjName6 };
        for (int k = 0; k < 6; k++)
            if (!string.IsNullOrEmpty(names[k])) inven.invList.Add(new invBase(inven.invList.Count + 1, names[k]!));
        int level = prefs.GetInt(LevelKey);
        Progress.Loaded(level);
        return level;
    }
}

/// <summary>How a save ended: on the disk, refused by the disk, or not written at all (no save is possible here or now).</summary>
public enum SaveOutcome { Refused, Saved, NotWritten }

/// <summary>The state of a game in progress as a whole: the new-game reset, and a clean start of the process.</summary>
public static class GameState
{
    /// <summary>
    /// Prepares a new game: the bag is emptied and the story's variables go back to 0. The diary pages,
    /// the house plan, the scare of room 202 and the attic's signs stay, as does the saved game.
    /// </summary>
    public static void NewGame()
    {
        inven.invList.Clear();
        ButMenu.GameProgress = 0;
        inven.flashLightOn = 0;
        ButWell.chemCode = 0; ButWell.showHand = 0;
        ButMan.dollTake = 0;
        ButRightHouse.hangHookTake = 0;
        ButLeftHouse.listHint = 0;
        ButHall.cameraHall = 0; ButHall.revolverArmed = 0; ButHall.bibleFound = 0; ButHall.health = 0;
        ButHallway.takeSvabr = 0;
        ButHallway.openDinner = 0; ButHallway.openHore = 0; ButHallway.openJanitor = 0; ButHallway.openCrollan = 0;
        ButHallway.open201 = 0; ButHallway.openBathroom = 0; ButHallway.open202 = 0;
        ButHallway.textHall = 0; ButHallway.manRun = 0;
        ButBathroom.dinnerKey = 0; ButBathroom.water = 0; ButBathroom.shtora = 0;
        ButBobina.bobina1 = 0; ButBobina.bobina2 = 0; ButBobina.bobina3 = 0; ButBobina.bobina4 = 0;
        ButBobina.scalpel = 0; ButBobina.picture = 0; ButBobina.showDoll = 0; ButBobina.playerBobina = 0;
        ButBobina.safeOpen = 0; ButBobina.keyJanitor = 0;
        ButDinner.healthKey = 0; ButDinner.manFall = 0; ButDinner.atticShow = 0;
        ButPicture.openPicture = 0; ButPicture.takeFlashLight = 0;
        ButJanitor.creeplook = 0; ButJanitor.revolver = 0;
        ButJanitor.openLock1 = 0; ButJanitor.openLock2 = 0; ButJanitor.openLock3 = 0;
        ButMsCrollan.sawHore = 0; ButMsCrollan.bullet = 0;
        ButAttic.takeAxe = 0;
        HeartSound.showTutorial = 0;
        Progress.Started();
    }

    /// <summary>
    /// Every process-wide variable of the game's scripts back to its value at application start
    /// (numbers 0, texts none, the bag an empty list, no living singletons). A test starts each game with it.
    /// </summary>
    public static void ResetProcess()
    {
        foreach (var type in GameAssembly.Scripts.GetTypes())
        {
            if (!typeof(Script).IsAssignableFrom(type)) continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral || f.Name.Contains('<')) continue;
                f.SetValue(null, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
            }
        }
        inven.invList = new List<invBase>();
        Progress.Reset();
        SaveSlot.Forget();
        KeyHelp.Reset();
    }
}
