/*
 * Builds folder trees under the system's temporary folder and asks ContentLibrary.Find for the
 * content from a program folder inside them. A GUID in the root's name keeps runs apart, and the
 * finally blocks remove the tree even when an assertion fails.
 */
namespace Crollan.Engine.Tests;

/// <summary>Where the program finds the game's content: beside it in the packages, in the bundle's Resources on macOS, above it in a checkout.</summary>
public sealed class ContentLocationTests
{
    [Theory]
    // program folder, content folder (both under one temporary root)
    [InlineData("crollan-house-0.1.0-linux-x64", "crollan-house-0.1.0-linux-x64/content")]
    [InlineData("Crollan House.app/Contents/MacOS", "Crollan House.app/Contents/Resources/content")]
    [InlineData("src/Desktop/bin/Release/net10.0", "content")]
    public void The_content_is_found_from_the_programs_folder(string program, string content)
    {
        var root = Path.Combine(Path.GetTempPath(), "crollan-locate-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(Path.Combine(root, program));
            Directory.CreateDirectory(Path.Combine(root, content, "scenes"));
            // An empty scenes.yaml is enough: Find needs the file in its place, not anything in
            // it.
            File.WriteAllText(Path.Combine(root, content, "scenes", "scenes.yaml"), "");
            Assert.Equal(Path.GetFullPath(Path.Combine(root, content)), ContentLibrary.Find(Path.Combine(root, program)));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void A_folder_named_content_without_scenes_is_not_taken_for_the_games()
    {
        var root = Path.Combine(Path.GetTempPath(), "crollan-locate-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Two near misses: a content folder holding only text, and an empty one under
            // Resources. The name alone must not satisfy Find.
            Directory.CreateDirectory(Path.Combine(root, "game", "content", "text"));
            Directory.CreateDirectory(Path.Combine(root, "game", "Resources", "content"));
            Assert.Null(ContentLibrary.Find(Path.Combine(root, "game")));
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
