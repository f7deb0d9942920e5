using Crollan.Engine;

namespace Crollan.Game;

/// <summary>What the engine and the front ends are told of this game beside its content.</summary>
public static class CrollanHouse
{
    public static GameDefinition Definition { get; } = new()
    {
        Scripts = GameAssembly.Scripts,
        FirstScene = "MainScreen",
        // The frame every room includes (roomFrame.yaml): the room text, nine choices, six bag slots.
        Frame = new RoomFrame
        {
            RoomText = "Text",
            Choices = Enumerable.Range(1, 9).Select(i => ("Button" + i, "TextButton" + i)).ToList(),
            BagSlots = Enumerable.Range(1, 6).Select(i => "inv" + i).ToList(),
            IconFolder = inven.IconFolder,
            EmptyIcon = inven.EmptyIcon,
        },
        TrailerTemplate = "adTrailer",
        ReviewTemplate = "reviewAsk",
        StoreAddress = "store",
        // The house at night with its one lit window (tools/pictures/icon.py); tools/release makes the packages' icons of it.
        Icon = "Main/icon",
        // The background of the places and the music are ambience; the tapes are voices. Every other
        // voice (the telephone, the owner, the trailer's narrator) says so in its content.
        SoundPlayed = Captions.Heard,
        SoundFolders = [("ambience/", SoundCategory.Ambience), ("music/", SoundCategory.Ambience), ("Tapes/", SoundCategory.Voices)],
    };
}
