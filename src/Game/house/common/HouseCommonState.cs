namespace Crollan.Game;

// Flags of the house's common rooms, owned by their room scripts.

/// <summary>Hall with the telephone (scene 10).</summary>
public partial class ButHall : GameScript
{
    /// <summary>Which half of the hall is in view.</summary>
    public static int cameraHall;
    public static int revolverArmed;
    public static int bibleFound;
    /// <summary>The medicine cabinet was opened.</summary>
    public static int health;
    /// <summary>The house plan was seen: the hallway offers every door.</summary>
    public static int showMap;
    /// <summary>The number dialled so far (not saved).</summary>
    public static string? phoneCode;
    public static bool call;
}

/// <summary>Upstairs hallway, the hub (scene 11). Door stages: 0 not tried, 1 tried, 2 unlocked, 3 entered.</summary>
public partial class ButHallway : GameScript
{
    public static int takeSvabr;
    public static int openDinner, openHore, openJanitor, openCrollan, open201, openBathroom, open202;
    public static int textHall;
    /// <summary>Stage of the headless body running in the hallway.</summary>
    public static int manRun;
}

/// <summary>Bathroom (scene 12).</summary>
public partial class ButBathroom : GameScript
{
    public static int dinnerKey, water, shtora;
}

/// <summary>Room 201 with the tape recorder and the safe (scene 13).</summary>
public partial class ButBobina : GameScript
{
    public static int bobina1, bobina2, bobina3, bobina4;
    public static int scalpel, picture, showDoll;
    /// <summary>Number of the reel in the tape recorder.</summary>
    public static int playerBobina;
    public static int safeOpen, keyJanitor;
    /// <summary>The safe dial's position and the combination stage (neither saved nor reset by a new game).</summary>
    public static int lockTrue, openLock;
}

/// <summary>Dining room (scene 14).</summary>
public partial class ButDinner : GameScript
{
    public static int healthKey, manFall, atticShow;
}
