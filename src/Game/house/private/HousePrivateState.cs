namespace Crollan.Game;

// Flags of the house's private rooms and puzzles, owned by their scripts.

/// <summary>The diary screen: which pages of the janitor's diary were found.</summary>
public partial class ButDiary : GameScript
{
    public static int diary1, diary2, diary3;
}

/// <summary>Room 202 with the portrait and the typewriter (scene 15).</summary>
public partial class ButPicture : GameScript
{
    public static int screamerPicture;
    /// <summary>The portrait solved by a typed word (1 or 2).</summary>
    public static int openPicture;
    public static int takeFlashLight;
    /// <summary>The letters typed so far (not saved).</summary>
    public static string? handsome;
}

/// <summary>Janitor's room (scene 16).</summary>
public partial class ButJanitor : GameScript
{
    public static int creeplook, revolver;
    public static int openLock1, openLock2, openLock3;
    /// <summary>The digits on the casket's dials (not saved, not reset by a new game).</summary>
    public static int shkatCode1, shkatCode2, shkatCode3, shkatCode4;
}

/// <summary>Room 203 of Ms Crollan (scene 17).</summary>
public partial class ButMsCrollan : GameScript
{
    public static int sawHore, bullet;
}

/// <summary>Attic (scene 18).</summary>
public partial class ButAttic : GameScript
{
    public static int atticCode1, atticCode2, atticCode3, atticCode4, atticCode5, atticCode6;
    public static int takeAxe;
}
