namespace Crollan.Desktop.Tests;

/// <summary>Tests that start Xvfb run one at a time: two servers starting at once can pick the same display.</summary>
[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection;

/// <summary>
/// Tests that play the game in this process share its variables (the language, the story's state),
/// which are process-wide as in the game itself: they run one after another.
/// </summary>
[CollectionDefinition("game state")]
public sealed class GameStateCollection;
