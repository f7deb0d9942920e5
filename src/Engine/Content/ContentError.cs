namespace Crollan.Engine;

/// <summary>A fault in a content file, told as "file:line: what is wrong".</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
