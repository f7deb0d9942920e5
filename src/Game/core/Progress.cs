namespace Crollan.Game;

/// <summary>
/// Whether leaving now would lose something: the game in progress differs from how it stood at its
/// last save, load or new start in this run (a variable of the saved game, the bag, or the room it
/// would be continued in). Nothing is at stake before a game is started or continued, after a death
/// (the death screen goes back to the save anyway) or once the story has ended. The main menu keeps
/// the game of the room it was left from, so leaving the game from there still asks.
/// </summary>
public static class Progress
{
    /// <summary>The room a save would continue in: the last room played (1..19), 0 when no game is going on.</summary>
    public static int Room { get; private set; }
    private static string _baseline = "";

    /// <summary>
    /// The saved game as a save would write it now. The tutorial's step is left out: the tutorial keeps
    /// it in a key of its own as it goes, so leaving never loses it.
    /// </summary>
    private static string Capture() =>
        string.Join(",", SaveSlot.Numbers.Where(n => n.Key != "showTutorial").Select(n => n.Get()))
        + "|" + string.Join(",", inven.invList.Select(i => i.invObjName))
        + "|" + Room;

    /// <summary>True when closing the game now would lose progress that no save holds.</summary>
    public static bool Unsaved => Room > 0 && !Forfeited && Capture() != _baseline;

    /// <summary>
    /// The player has died: the death screen goes back to the save, and nothing of this game may be
    /// saved any more (a save now would keep the moment of the death) until a game is continued or started.
    /// </summary>
    public static bool Forfeited { get; private set; }

    /// <summary>
    /// The room now open was opened by a continue, not entered by the player: it is laid out as it was
    /// saved, and what counts the player's entries (the doll of room 201, a light on the way into the
    /// janitor's room) does not count this one.
    /// </summary>
    public static bool Continued { get; private set; }

    /// <summary>The room a load is opening, until that room starts (-1: none).</summary>
    private static int _continuing = -1;

    /// <summary>A room with a choice panel starts: a room of the story is where a save would continue.</summary>
    public static void Entered(int sceneIndex)
    {
        Continued = _continuing == sceneIndex;
        _continuing = -1;
        if (Room > 0 && sceneIndex is >= 1 and <= 19) Room = sceneIndex;
    }

    /// <summary>A new game starts in the clearing with nothing done yet.</summary>
    public static void Started()
    {
        Room = 1;
        Forfeited = false;
        _baseline = Capture();
    }

    /// <summary>The game was saved: what it holds now is safe.</summary>
    public static void Kept(int sceneIndex)
    {
        Room = sceneIndex is >= 1 and <= 19 ? sceneIndex : 0;
        Forfeited = false;
        _baseline = Capture();
    }

    /// <summary>The game was loaded and opens the room it was saved in, which finds itself as it was left.</summary>
    public static void Loaded(int sceneIndex)
    {
        Kept(sceneIndex);
        _continuing = sceneIndex;
    }

    /// <summary>A death: the death screen continues from the save, so nothing more would be kept by saving now.</summary>
    public static void Forfeit() => Forfeited = true;

    /// <summary>
    /// The story's end (the end scene starts): no game is going on any more, so leaving asks nothing
    /// and no save writes the last room again; the credits leave the saved game on the announcement.
    /// </summary>
    public static void Ended()
    {
        Room = 0;
        _baseline = "";
    }

    /// <summary>Back to how the process starts (the tests start every game with it).</summary>
    public static void Reset()
    {
        Ended();
        Forfeited = Continued = false;
        _continuing = -1;
    }
}
