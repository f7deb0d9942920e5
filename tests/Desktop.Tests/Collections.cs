namespace Crollan.Desktop.Tests;

/// <summary>
/// Tests that start Xvfb run one at a time: two servers starting at once can pick the same display.
/// The tests that play the game in this process join them, since they share the game's process-wide
/// variables (the language, the story's state) with the window tests that prepare a saved game.
/// </summary>
[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection;
