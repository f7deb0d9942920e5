/*
 * Pins down what the command-line parser and the folder rules promise their callers. Parsing gives
 * back a pair: options with a null error when the line is usable, or null options with a printable
 * sentence when it is not, so the tests look at both halves. The folder tests pass their own
 * lookup in place of the real environment, which keeps the results independent of the machine's
 * variables. The tests share no state and can run in any order.
 */
using Crollan.Launch;

namespace Crollan.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read_into_its_setting()
    {
        var (o, error) = CommandLine.Parse(new[]
        {
            "--lang", "DE", "--window", "1024x768", "--fullscreen", "--data-dir", "d", "--cache-dir", "c", "--content", "k",
            "--scene", "Scane3", "--screenshot", "out/shot.png", "--frames", "5", "--texts-report", "t.json",
            "--bench-log", "b.log", "--quit-after", "2.5", "--draw-always", "--scene-tour", "A, B,C",
        });
        Assert.Null(error);
        // The argument was "DE" while the table of languages below uses "de", so names match
        // whatever their case.
        Assert.Equal(4, o!.Language);
        Assert.Equal((1024, 768), (o.Width, o.Height));
        Assert.True(o.Fullscreen && o.DrawAlways);
        Assert.Equal(("d", "c", "k", "Scane3"), (o.DataDir, o.CacheDir, o.ContentDir, o.Scene));
        Assert.Equal(("out/shot.png", 5, "t.json"), (o.Screenshot, o.Frames, o.TextsReport));
        Assert.Equal(("b.log", 2.5), (o.BenchLog, o.QuitAfter));
        // The argument "A, B,C" has a space after its first comma, so names are trimmed as the
        // list is split.
        Assert.Equal(new[] { "A", "B", "C" }, o.SceneTour);
    }

    [Fact]
    public void Nothing_given_means_the_menu_in_a_1280_by_720_window()
    {
        var (o, error) = CommandLine.Parse(Array.Empty<string>());
        Assert.Null(error);
        Assert.Equal((1280, 720, 0, false), (o!.Width, o.Height, o.Language, o.Fullscreen));
        Assert.Null(o.Scene);
        Assert.Null(o.Screenshot);
    }

    [Theory]
    [InlineData("ru", 1)]
    [InlineData("en", 2)]
    [InlineData("fr", 3)]
    [InlineData("de", 4)]
    public void Languages_map_to_the_menus_codes(string name, int code) =>
        Assert.Equal(code, CommandLine.Parse(new[] { "--lang", name }).Options!.Language);

    /// <summary>
    /// Each row breaks one rule: a missing value, an unknown word, a size that is malformed or out
    /// of range, or an option without its partner. For example "--frames 3" is refused alone,
    /// though "--frames 5" passes above beside "--screenshot".
    /// </summary>
    [Theory]
    [InlineData("--lang")]
    [InlineData("--lang", "--fullscreen")]
    [InlineData("--lang", "uk")]
    [InlineData("--window", "1280")]
    [InlineData("--window", "1280x")]
    [InlineData("--window", "0x0")]
    [InlineData("--window", "100x100")]
    [InlineData("--window", "-1280x720")]
    [InlineData("--window", "99999x720")]
    [InlineData("--screenshot", "a.png", "--frames", "0")]
    [InlineData("--screenshot", "a.png", "--frames", "many")]
    [InlineData("--screenshot", "a.bmp")]
    [InlineData("--frames", "3")]
    [InlineData("--texts-report", "t.json")]
    [InlineData("--quit-after", "0")]
    [InlineData("--quit-after", "soon")]
    [InlineData("--data-dir")]
    [InlineData("--scene", " ")]
    [InlineData("--scene-tour", ",")]
    [InlineData("--windowed")]
    [InlineData("Scane1")]
    public void A_command_line_that_cannot_be_used_gets_a_sentence(params string[] args)
    {
        var (o, error) = CommandLine.Parse(args);
        Assert.Null(o);
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.EndsWith(".", error!.TrimEnd());
    }

    [Fact]
    public void Help_lists_every_option_the_parser_knows()
    {
        // This list is kept by hand, so a new option must be added here as well for its help text
        // to be checked.
        foreach (var option in new[] { "--help", "--version", "--lang", "--window", "--fullscreen", "--data-dir", "--cache-dir", "--content",
                     "--scene", "--screenshot", "--frames", "--texts-report", "--bench-log", "--quit-after", "--draw-always", "--scene-tour" })
            Assert.Contains(option, CommandLine.Usage);
    }
}

public sealed class DataFoldersTests
{
    /// <summary>
    /// With no matching key, FirstOrDefault gives the default tuple, whose Value is null, just as
    /// an unset variable reads.
    /// </summary>
    private static Func<string, string?> Env(params (string Key, string Value)[] vars) =>
        k => vars.FirstOrDefault(v => v.Key == k).Value;

    [Fact]
    public void A_given_folder_wins()
    {
        Assert.Equal(Path.GetFullPath("somewhere"), DataFolders.Data("somewhere", Env()));
        Assert.Equal(Path.GetFullPath("elsewhere"), DataFolders.Cache("elsewhere", Env()));
    }

    [Theory]
    [InlineData("/cfg", "/cache", "/cfg/crollan-house", "/cache/crollan-house")]
    [InlineData(null, null, "/home/p/.config/crollan-house", "/home/p/.cache/crollan-house")]
    [InlineData("relative/cfg", "", "/home/p/.config/crollan-house", "/home/p/.cache/crollan-house")]
    public void On_linux_the_xdg_folders_are_used_when_they_are_absolute(string? config, string? cache, string data, string pictures)
    {
        if (!OperatingSystem.IsLinux()) return;
        // A null in a row leaves the variable unset, while "" sets it to nothing; both must fall
        // back to the folders under HOME, as must a relative path.
        var env = new List<(string, string)> { ("HOME", "/home/p") };
        if (config is not null) env.Add(("XDG_CONFIG_HOME", config));
        if (cache is not null) env.Add(("XDG_CACHE_HOME", cache));
        Assert.Equal(data, DataFolders.Data(null, Env(env.ToArray())));
        Assert.Equal(pictures, DataFolders.Cache(null, Env(env.ToArray())));
    }
}
