namespace Crollan.Game;

// The forest rooms' flags. Each belongs to the room script that mainly changes it; the rooms
// themselves lay out their scenes from these on every scene start.

/// <summary>Well glade with the suitcase (scene 4).</summary>
public partial class ButWell : GameScript
{
    /// <summary>Stage of the suitcase's wheel locks.</summary>
    public static int chemCode;
    /// <summary>Stage of the drowned arm in the well.</summary>
    public static int showHand;
    /// <summary>Whether wheel 1..8 shows its code digit (not saved).</summary>
    public static bool num1Gues, num2Gues, num3Gues, num4Gues, num5Gues, num6Gues, num7Gues, num8Gues;
}

/// <summary>Path of the dark man (scene 5).</summary>
public partial class ButMan : GameScript
{
    /// <summary>The doll on the path was taken.</summary>
    public static int dollTake;
}

/// <summary>Right side of the house with the basement lock (scene 7).</summary>
public partial class ButRightHouse : GameScript
{
    /// <summary>Stage of taking the rope and the hook.</summary>
    public static int hangHookTake;
}

/// <summary>Left side of the house (scene 8).</summary>
public partial class ButLeftHouse : GameScript
{
    /// <summary>Stage of the note on the tree.</summary>
    public static int listHint;
}
