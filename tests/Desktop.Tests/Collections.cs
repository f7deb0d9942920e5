namespace Crollan.Desktop.Tests;

/// <summary>Tests that start Xvfb run one at a time: two servers starting at once can pick the same display.</summary>
[CollectionDefinition("window", DisableParallelization = true)]
public sealed class WindowCollection;
