using System.Globalization;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// A save slot as a player's own saved game holds it, and a new run of the application that
/// continues it from the main menu. A test that needs a room further on starts here: the flags and
/// the bag go in through the slot's keys, so every such test also goes through the slot's load.
/// <code>SavedGame.In("Scane18").With("manRun", 1).Bag("FlashLight", "Revolver").Continue()</code>
/// </summary>
public sealed class SavedGame
{
    public MemoryPreferences Preferences { get; }
    public string Scene { get; }

    /// <summary>How long the game runs after "Continue" before the test goes on: the menu's fade and the scene's first moment.</summary>
    public double Settle { get; }

    private SavedGame(MemoryPreferences prefs, string scene, double settle)
    {
        Preferences = prefs;
        Scene = scene;
        Settle = settle;
    }

    /// <summary>A slot standing in the scene: the save's marker and the scene's index, every other key as a new game has it.</summary>
    public static SavedGame In(string scene, double settle = 0.7, MemoryPreferences? prefs = null) =>
        In(int.Parse(scene["Scane".Length..], CultureInfo.InvariantCulture), settle, prefs);

    /// <summary>A slot under a scene index as it is written, also one that names no scene of the game.</summary>
    public static SavedGame In(int level, double settle = 0.7, MemoryPreferences? prefs = null)
    {
        prefs ??= new MemoryPreferences();
        prefs.SetInt(SaveSlot.MarkerKey, 1);
        prefs.SetInt(SaveSlot.LevelKey, level);
        return new SavedGame(prefs, "Scane" + level, settle);
    }

    /// <summary>The slot as a game has saved it, in the scene it was saved in.</summary>
    public static SavedGame Of(MemoryPreferences prefs, string scene, double settle = 0.7) => new(prefs, scene, settle);

    /// <summary>One of the slot's whole numbers ("GameProgress", "manRun", …).</summary>
    public SavedGame With(string key, int value)
    {
        Preferences.SetInt(key, value);
        return this;
    }

    /// <summary>Several numbers at once, written as "manRun=1 GameProgress=17".</summary>
    public SavedGame With(string flags)
    {
        foreach (var pair in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=');
            With(kv[0], int.Parse(kv[1], CultureInfo.InvariantCulture));
        }
        return this;
    }

    /// <summary>The tutorial already shown to its end, as in any game past the first glade.</summary>
    public SavedGame PastTutorial() => With("showTutorial", 4);

    /// <summary>The bag: these items in its first slots, the others free.</summary>
    public SavedGame Bag(params string[] items)
    {
        for (int k = 0; k < 6; k++) Preferences.SetString(SaveSlot.ItemKeys[k], k < items.Length ? items[k] : "");
        return this;
    }

    /// <summary>
    /// Starts the application on the slot, presses "Continue" in the main menu, lets the game run
    /// for <see cref="Settle"/> seconds and checks that the saved scene is the one open.
    /// </summary>
    public HeadlessDriver Continue(int width = 1280, int height = 720, string language = "en")
    {
        var d = Play.Start(prefs: Preferences, width: width, height: height, language: language);
        d.Press("ContBut");
        d.Wait(Settle);
        Assert.Equal(Scene, d.Scene);
        return d;
    }
}
