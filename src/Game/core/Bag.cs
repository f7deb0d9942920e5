using System.Globalization;
namespace Crollan.Game;

/// <summary>
/// How a script speaks to the bag (the object "Inventory", tagged "inv", with its script
/// <see cref="inven"/>). Each method sends the bag's own named message, as the rooms always have:
/// closing and the flashlight go to the object by its name, what goes in and out to its tag.
/// Scripts reach it as <c>Bag</c>.
/// </summary>
public sealed class Bag(MessageSender send, MessageSender sendToTag)
{
    public const string ObjectName = "Inventory";
    public const string Tag = "inv";

    /// <summary>Slides the bag shut when it is open.</summary>
    public void Close() => send(ObjectName, nameof(inven.hide), null);

    /// <summary>Lights the room or darkens it as the flashlight stands.</summary>
    public void ApplyFlashlight() => send(ObjectName, nameof(inven.checkLight), null);

    /// <summary>Fills the slots from the bag's list again.</summary>
    public void Refill() => send(ObjectName, nameof(inven.refreshInv), null);

    /// <summary>Puts an item in the bag, with its sound; most items open the bag to show it.</summary>
    public void Add(string item) => sendToTag(Tag, nameof(inven.AddItem), item);

    /// <summary>Takes the item out of its slot 1..6 and closes the gap.</summary>
    public void RemoveFromSlot(string item, int slot) => sendToTag(Tag, nameof(inven.DelItem), new[] { item, slot.ToString(CultureInfo.InvariantCulture) });

    /// <summary>Nothing is in hand any more.</summary>
    public void EmptyHand() => sendToTag(Tag, nameof(inven.clearPick), null);
}
