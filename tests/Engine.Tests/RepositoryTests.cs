namespace Crollan.Engine.Tests;

public class RepositoryTests
{
    /// <summary>
    /// A checkout on a disk that ignores case (Windows and macOS by default) keeps only one of two
    /// paths that differ only by case, and the game then loads the wrong template or picture.
    /// </summary>
    [Fact]
    public void No_two_paths_differ_only_by_case()
    {
        var root = Fixture.RepoRoot;
        var clashes = Paths(root)
            .GroupBy(p => p, StringComparer.OrdinalIgnoreCase)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" and ", g.Order(StringComparer.Ordinal)))
            .ToList();
        Assert.True(clashes.Count == 0, "Paths that only differ by case: " + string.Join("; ", clashes));
    }

    /// <summary>Every file and folder the repository holds, relative to its root, build output left out.</summary>
    private static IEnumerable<string> Paths(string root)
    {
        var skipped = new HashSet<string>(StringComparer.Ordinal) { ".git", "bin", "obj" };
        var folders = new Stack<string>([root]);
        while (folders.Count > 0)
        {
            var folder = folders.Pop();
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
            {
                if (skipped.Contains(Path.GetFileName(entry))) continue;
                yield return Path.GetRelativePath(root, entry).Replace('\\', '/');
                if (Directory.Exists(entry) && !File.GetAttributes(entry).HasFlag(FileAttributes.ReparsePoint)) folders.Push(entry);
            }
        }
    }
}
