namespace Crollan.Engine;

/// <summary>
/// The names of the frame a game's rooms share, by which the players' views (the headless driver and
/// the text front end, through <see cref="PlayerView"/>) read what the player sees: the room text, the
/// choice buttons with their labels, the bag's slots and how an item's icon is named.
/// </summary>
public sealed record RoomFrame
{
    /// <summary>The text object of the room text.</summary>
    public required string RoomText { get; init; }

    /// <summary>The choice buttons by slot (slot 1 first), each with the text object of its label.</summary>
    public required IReadOnlyList<(string Button, string Label)> Choices { get; init; }

    /// <summary>The bag's slots, in order.</summary>
    public required IReadOnlyList<string> BagSlots { get; init; }

    /// <summary>The folder of the items' icons: an icon's path is the folder and the item's name.</summary>
    public required string IconFolder { get; init; }

    /// <summary>The icon of an empty slot.</summary>
    public required string EmptyIcon { get; init; }

    public string IconOf(string item) => IconFolder + item;

    /// <summary>The item a slot's picture shows, or "" for an empty slot or another picture.</summary>
    public string ItemOf(string? icon) =>
        icon is { } s && s.StartsWith(IconFolder, StringComparison.Ordinal) && s != EmptyIcon ? s[IconFolder.Length..] : "";
}
