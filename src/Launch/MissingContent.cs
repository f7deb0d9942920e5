using Crollan.Engine;

namespace Crollan.Launch;

/// <summary>
/// What the shipped game finds missing in its content while it plays: a picture is left undrawn, a
/// sound silent, a text shows its key, a room that cannot be read is not entered. Each is told once on
/// the error output (the window's and the terminal's), and the game goes on.
/// </summary>
public sealed class MissingContent(Action<string> report)
{
    private readonly HashSet<string> _told = new();

    /// <summary>Tells a sentence about a missing thing unless that thing was told of already (any thread).</summary>
    public void Tell(string what, string sentence)
    {
        lock (_told)
            if (!_told.Add(what)) return;
        report(sentence);
    }

    /// <summary>A picture or sound named in a content file that the resources lack.</summary>
    public void Resource(string path, string sentence) => Tell("resource " + path, sentence);

    /// <summary>A picture a script or a clip asked for while the game runs.</summary>
    public void Picture(string path) =>
        Tell("resource " + path, $"The picture '{path}' is not among the game's resources; nothing is drawn in its place.");

    /// <summary>The engine's first miss of each kind and name; the ones a player would notice are told.</summary>
    public void Miss(MissKind kind, string what, string? why)
    {
        // A scene refused: not in the build, or a fault in its file, whose file and line the reason names.
        if (kind == MissKind.Scene && why is not null)
            Tell("scene " + what, why);
        else if (kind == MissKind.Text)
            Tell("text " + what, $"The text '{what}' is missing from the text tables; its key is shown in its place.");
        else if (kind == MissKind.Resource)
            Tell("resource " + what, $"The resource '{what}' is not among the game's resources; the game goes on without it.");
    }
}
