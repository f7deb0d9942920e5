namespace Crollan.Game.Tests;

/// <summary>
/// A committed transcript a walkthrough is compared with: `UPDATE_TRANSCRIPTS=1` rewrites it after an
/// intended change (read the diff), and a missing one is written for the developer to read and commit.
/// Under CI neither happens: a transcript is only ever compared, so no run passes by writing its own
/// expectation. Shared by the game tests and the text-mode tests.
/// </summary>
public static class Golden
{
    public static void Matches(string file, string actual)
    {
        bool inCi = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        if (!File.Exists(file))
        {
            if (inCi) Assert.Fail($"{file} is missing: run the tests outside CI to write it, read it and commit it.");
            File.WriteAllText(file, actual);
            return;
        }
        if (!inCi && Environment.GetEnvironmentVariable("UPDATE_TRANSCRIPTS") == "1")
        {
            File.WriteAllText(file, actual);
            return;
        }
        Assert.Equal(File.ReadAllText(file), actual);
    }
}
