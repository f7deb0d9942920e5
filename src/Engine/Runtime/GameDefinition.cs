using System.Reflection;

namespace Crollan.Engine;

/// <summary>
/// What a game tells the engine about itself beside its content files: where its scripts are, the
/// scene it opens with, the frame its rooms share, the templates of its own video and review request,
/// and the folders whose sounds are of a kind by themselves. The engine names none of a game's things.
/// </summary>
public sealed record GameDefinition
{
    /// <summary>The assembly of the game's scripts, for the script registry.</summary>
    public required Assembly Scripts { get; init; }

    /// <summary>The scene the game opens with (its main menu).</summary>
    public required string FirstScene { get; init; }

    /// <summary>The frame the rooms share, as the players' views read it.</summary>
    public required RoomFrame Frame { get; init; }

    /// <summary>The template of the game's own rewarded video (see <see cref="LocalAdService"/>).</summary>
    public required string TrailerTemplate { get; init; }

    /// <summary>The template that asks for a review (see <see cref="LocalReviewService"/>).</summary>
    public required string ReviewTemplate { get; init; }

    /// <summary>The configured address of the store page, opened when the review template is missing.</summary>
    public required string StoreAddress { get; init; }

    /// <summary>The picture a front end shows as the game's icon (the window's title bar and task bar); the packages' icons are drawn from it too.</summary>
    public string? Icon { get; init; }

    /// <summary>Told of every sound that starts to play, in every front end (the game captions what it hears).</summary>
    public Action<SoundSource>? SoundPlayed { get; init; }

    /// <summary>Resource folders whose sounds are of one kind ("ambience/"); the first that holds a path wins.</summary>
    public IReadOnlyList<(string Folder, SoundCategory Kind)> SoundFolders { get; init; } = [];

    /// <summary>The kind a clip path tells by its folder: an effect unless a folder of <see cref="SoundFolders"/> holds it.</summary>
    public SoundCategory SoundKindOf(string clipPath)
    {
        foreach (var (folder, kind) in SoundFolders)
            if (clipPath.StartsWith(folder, StringComparison.Ordinal)) return kind;
        return SoundCategory.Effects;
    }
}
