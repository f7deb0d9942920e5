namespace Crollan.Engine.Tests;

public class SceneTests
{
    [Fact]
    public void The_panel_and_the_bag_start_before_the_room_script_that_is_listed_above_them()
    {
        var d = Fixture.Driver();
        var journal = d.Journal();
        var created = journal.Where(j => j.EndsWith(".Created", StringComparison.Ordinal)).Select(j => j[..^".Created".Length]).ToList();
        var started = journal.Where(j => j.EndsWith(".Start", StringComparison.Ordinal)).Select(j => j[..^".Start".Length]).ToList();

        Assert.Equal("Script", created[0]);                        // the room script comes first in the file
        Assert.True(journal.FindLastIndex(j => j.EndsWith(".Created", StringComparison.Ordinal)) < journal.FindIndex(j => j.EndsWith(".Start", StringComparison.Ordinal)),
            "every script is created before any starts");
        Assert.Equal(new[] { "ContrlPanel", "Inventory", "Script" }, started.Take(3));
        // The room script's own start already talks to a panel that has started.
        Assert.Contains("ContrlPanel.changeText ready=True", journal);
        // Scripts of the same order start in the order of the file.
        var rest = started.Skip(3).Select(n => created.IndexOf(n)).ToList();
        Assert.Equal(rest.OrderBy(i => i), rest);
    }

    [Fact]
    public void Scenes_load_by_name_or_index_at_the_end_of_the_frame_and_report_their_index()
    {
        var d = Fixture.Driver();
        Assert.Equal(("Room", 1), (d.Scene, d.Engine.CurrentSceneIndex));
        var loaded = new List<string>();
        d.Engine.SceneLoaded += loaded.Add;

        d.Engine.LoadScene(2);
        Assert.Equal("Room", d.Scene);
        d.Engine.Send("Door", "Ping");                             // the old scene still answers until the frame ends
        Assert.Equal("Ping", d.Script<Recorder>("Door").Heard[^1]);
        d.Frame();
        Assert.Equal(("Hall", 2), (d.Scene, d.Engine.CurrentSceneIndex));
        Assert.Equal(new[] { "Hall" }, loaded);
        Assert.False(d.Engine.SceneLoadPending);

        // The last request of a frame wins.
        d.Engine.LoadScene("Room");
        d.Engine.LoadScene("Layout");
        d.Frame();
        Assert.Equal(("Layout", 3), (d.Scene, d.Engine.CurrentSceneIndex));
    }

    [Theory]
    [InlineData("Nowhere", "Nowhere")]     // not in the scene table
    [InlineData("Attic", "Attic")]         // in the table, but its scene file is not made yet
    public void A_scene_that_cannot_be_loaded_leaves_the_player_where_he_is(string scene, string miss)
    {
        var d = Fixture.Driver();
        Assert.False(d.Engine.CanOpenScene(scene));
        Assert.False(d.Engine.LoadScene(scene));                  // the caller learns it at once and can give the screen back
        d.Frame();
        Assert.Equal("Room", d.Scene);
        Assert.Equal((MissKind.Scene, miss, "Room"), Assert.Single(d.Engine.Misses.All));
        Assert.Contains("staying in 'Room'", d.Engine.Misses.Why(MissKind.Scene, miss));
        Assert.True(d.Engine.CanOpenScene("Hall"));
        Assert.True(d.Engine.LoadScene("Hall"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(99)]
    public void An_index_that_belongs_to_no_scene_is_noted_and_ignored(int index)
    {
        var d = Fixture.Driver();
        Assert.False(d.Engine.CanOpenScene(index));
        Assert.False(d.Engine.LoadScene(index));
        d.Frame();
        Assert.Equal("Room", d.Scene);
        Assert.Equal((MissKind.Scene, $"#{index}", "Room"), Assert.Single(d.Engine.Misses.All));
    }

    [Fact]
    public void A_scene_with_a_fault_is_refused_whole_and_the_old_scene_stays()
    {
        using var content = new TempContent();
        // The fault is on the last line: everything above it would have been read already.
        var hall = File.ReadAllText(Path.Combine(content.Dir, "scenes", "Hall.yaml"));
        content.Write("scenes/Hall.yaml", hall + "  - name: Ghost\n    scripts: [Poltergeist]\n");
        int line = hall.Split('\n').Length + 1;

        var d = Fixture.Driver(contentDir: content.Dir);
        d.Journal().Clear();
        Assert.False(d.Engine.CanOpenScene("Hall"));
        d.Press("Button1");
        d.Frame();

        // Refused at the request, like a scene that is not in the build: noted once, with the reason the front ends tell.
        Assert.False(d.Engine.SceneLoadPending);
        Assert.Equal((MissKind.Scene, "Hall", "Room"), Assert.Single(d.Engine.Misses.All));
        Assert.Equal($"The scene 'Hall' cannot be read (content/scenes/Hall.yaml:{line}: unknown script 'Poltergeist'); staying in 'Room'.",
            d.Engine.Misses.Why(MissKind.Scene, "Hall"));
        Assert.Equal("Room", d.Scene);
        Assert.True(d.Exists("Door"));
        Assert.False(d.Object("Door").Removed);
        Assert.False(d.Exists("Stairs"));
        // Not one script of the hall was made, and not one of the room was removed.
        Assert.Equal(new[] { "ContrlPanel.pushBut1" }, d.Journal());
    }
}
