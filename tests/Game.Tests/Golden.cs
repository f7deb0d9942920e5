namespace Crollan.Game.Tests;

/// <summary>
/// A committed transcript a walkthrough is compared with: `UPDATE_TRANSCRIPTS=1` rewrites it after an
/// intended change (read the diff); a missing one is written, and fails under CI until committed.
/// Shared by the game tests and the text-mode tests.
/// </summary>
public static class Golden
{
    public static void Matches(string file, string actual)
    {
        bool missing = !File.Exists(file);
        if (Environment.GetEnvironmentVariable("UPDATE_TRANSCRIPTS") == "1" || missing)
        {
            File.WriteAllText(file, actual);
            if (missing && Environment.GetEnvironmentVariable("CI") is not null) Assert.Fail($"{file} was missing; it has been written, commit it.");
            return;
        }
        Assert.Equal(File.ReadAllText(file), actual);
    }
}
