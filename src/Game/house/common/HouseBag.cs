using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What the house's touch scripts ask of the bag: the item in hand, whether one more fits (a full bag
/// answers with its sound and message), and using an item up by the slot that holds it.
/// </summary>
internal static class HouseBag
{
    /// <summary>The selected item; the empty string when the hand is free.</summary>
    public static string InHand => inven.invObjName ?? "";

    /// <summary>True when the bag has a free slot; otherwise the full-bag sound and message, and false.</summary>
    public static bool HasRoomFor(Script script)
    {
        if (inven.invList.Count < 6) return true;
        script.PlaySound("invFull");
        script.Send("ContrlPanel", "invFull");
        return false;
    }

    /// <summary>Takes the item out of the bag by the slot number of the entry that holds it.</summary>
    public static void UseUp(Script script, string item)
    {
        var entry = inven.invList.FirstOrDefault(e => e.invObjName == item);
        if (entry is not null) script.SendToTag("inv", "DelItem", new[] { item, entry.invObjNum.ToString() });
    }
}
