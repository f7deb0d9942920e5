/*
 * Checks that the headless driver reports what a player would see and do, and that the engine logs
 * lookups that find nothing. The first tests change the scene through engine messages and objects,
 * then read it back through the driver's properties. The miss tests run one failing lookup each,
 * flood the log to test its limits, and finally walk through the fixture to show that ordinary
 * play leaves the log empty.
 */
namespace Crollan.Engine.Tests;

public class DriverTests
{
    [Theory]
    [InlineData("ru", "Тёмная комната. Пахнет сыростью.", "В холл")]
    [InlineData("en", "A dark room. It smells of damp.", "To the hall")]
    [InlineData("fr", "Une pièce sombre. Ça sent l'humidité.", "Vers le hall")]
    [InlineData("de", "Ein dunkles Zimmer. Es riecht feucht.", "In die Halle")]
    [InlineData("uk", "", null)]           // a language outside the four gets no text at all
    public void The_driver_reads_the_room_text_and_the_shown_buttons_in_each_language(string language, string text, string? label)
    {
        var d = Fixture.Driver(language: language);
        Assert.Equal(text, d.RoomText);
        // A null label stands for a language without texts, where no button is listed at all.
        Assert.Equal(label is null ? Array.Empty<(int, string)>() : new[] { (1, label) }, d.Buttons);
    }

    [Fact]
    public void The_driver_follows_what_the_player_sees_as_the_room_changes()
    {
        var d = Fixture.Driver();
        Assert.Equal(new[] { "Door", "Lock", "High", "Low", "Rug", "Far" }, d.Hotspots);   // the cupboard is disabled
        d.Object("Door").ActiveSelf = false;
        Assert.DoesNotContain("Door", d.Hotspots);

        // The arguments are the button's label and the scene it leads to; pressing Button3 below
        // opens that scene.
        d.Engine.Send("ContrlPanel", "showBut3", new object[] { "Wait", "Room" });
        d.Engine.Send("ContrlPanel", "hideBut", 1);
        // Buttons are listed by their own number, not by position: the third stays 3 when the
        // first is hidden.
        Assert.Equal(new[] { (3, "Wait") }, d.Buttons);
        d.Object("Text").Get<UiText>()!.Shown = false;
        Assert.Equal("", d.RoomText);
        Assert.Equal("A dark room. It smells of damp.", d.TextOf("Text"));
        Assert.False(d.IsShown("Text"));
        Assert.True(d.IsShown("Wall"));
        Assert.False(d.IsShown("Button1"));

        d.Engine.Analytics.Report("OpenDoor");
        d.Engine.Device.OpenAddress("help");
        d.Object("Radio").Get<SoundSource>()!.Play();
        Assert.Equal(new[] { "OpenDoor" }, d.Events);
        Assert.Equal(new[] { "https://crollanhouse.example/help" }, d.Opened);
        // fonSound was already played when the scene opened, so it comes before the radio.
        Assert.Equal(new[] { "fonSound", "Radio" }, d.SoundsPlayed);

        // The button leads to the scene already open. It must still be loaded afresh, which undoes
        // the hidden first button and the added third.
        d.Press("Button3");
        Assert.Equal("Room", d.Scene);
        Assert.Equal(new[] { (1, "To the hall") }, d.Buttons);              // a fresh room again
    }

    /// <summary>
    /// Each first column is a key into Actions, so a new row needs an entry there under the same
    /// text or the test fails on the lookup. The last column is the logged form: object.message for
    /// a receiver, object:clip for a clip, # and the number for a scene index.
    /// </summary>
    public static TheoryData<string, MissKind, string> Lookups => new()
    {
        { "find an object", MissKind.Object, "Nobody" },
        { "find a tag", MissKind.Tag, "ghost" },
        { "find a path", MissKind.Path, "Canvas/Nothing" },
        { "send to nobody", MissKind.Receiver, "Wall.Ping" },
        { "play a clip", MissKind.Clip, "Lamp:melt" },
        { "a clip event nobody takes", MissKind.Receiver, "Candle:creak.Creak" },
        { "play a sound", MissKind.Resource, "sounds/none" },
        { "make a template", MissKind.Template, "cellar" },
        { "load a scene", MissKind.Scene, "Cellar" },
        { "load an index", MissKind.Scene, "#21" },
    };

    private static readonly Dictionary<string, Action<HeadlessDriver>> Actions = new()
    {
        ["find an object"] = d => d.Engine.Find("Nobody"),
        ["find a tag"] = d => d.Engine.FindWithTag("ghost"),
        ["find a path"] = d => d.Engine.FindPath("Canvas/Nothing"),
        ["send to nobody"] = d => d.Engine.Send("Wall", "Ping"),
        ["play a clip"] = d => d.Script<ClipListener>("Lamp").PlayClip("Lamp", "melt"),
        ["a clip event nobody takes"] = d => d.Object("Candle").Get<Animator>()!.Play("creak"),
        ["play a sound"] = d => { var s = d.Object("Radio").Get<SoundSource>()!; s.ClipPath = "sounds/none"; s.Play(); },
        ["make a template"] = d => d.Engine.Instantiate("cellar", null),
        ["load a scene"] = d => d.Engine.LoadScene("Cellar"),
        ["load an index"] = d => d.Engine.LoadScene(21),
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void Every_lookup_that_finds_nothing_is_written_to_the_miss_log(string action, MissKind kind, string what)
    {
        var d = Fixture.Driver();
        Actions[action](d);
        // No wait comes before this check, so the miss must be logged during the call itself, even
        // for the clip event, which Play has to send at once. Assert.Single also rules out logging
        // one lookup twice.
        Assert.Equal((kind, what, "Room"), Assert.Single(d.Engine.Misses.All));
        Assert.Equal($"Room: {kind} {what}", Assert.Single(d.Engine.Misses.Describe()));
    }

    /// <summary>A long night repeats its misses: the log keeps enough to show each one and that it recurs, and stays bounded.</summary>
    [Fact]
    public void The_miss_log_keeps_each_miss_a_few_times_and_never_grows_without_end()
    {
        var d = Fixture.Driver();
        var told = new List<string>();
        d.Engine.Misses.FirstMiss = (kind, what, _) => told.Add($"{kind} {what}");

        // The same miss is kept RepeatsKept times; later ones only raise Dropped, which Describe
        // reports in its last line. FirstMiss is called just for the first of them.
        for (int i = 0; i < 2000; i++) d.Engine.Find("Nobody");
        Assert.Equal(MissLog.RepeatsKept, d.Engine.Misses.All.Count);
        Assert.Equal(2000 - MissLog.RepeatsKept, d.Engine.Misses.Dropped);
        Assert.Equal($"({2000 - MissLog.RepeatsKept} more not kept)", d.Engine.Misses.Describe().Last());
        Assert.Equal(["Object Nobody"], told);

        // Now each name is new, so the limit on the whole log applies. FirstMiss stops at MaxKept
        // calls too, with Nobody from the first loop counted among them. The 5000 names must be
        // enough to reach MaxKept, so raise this loop along with it.
        for (int i = 0; i < 5000; i++) d.Engine.Find($"Nobody{i}");
        Assert.Equal(MissLog.MaxKept, d.Engine.Misses.All.Count);
        Assert.Equal(MissLog.MaxKept, told.Count);

        d.Engine.Misses.Clear();
        Assert.Empty(d.Engine.Misses.Describe());
    }

    [Fact]
    public void Playing_the_fixture_as_a_player_misses_nothing()
    {
        // The walk goes from the room to the hall by Button1 and back by the hall's own Button1,
        // with waits that let the bag's slide and the lamp's one-second clip finish, so that their
        // events are covered too.
        var d = Fixture.Driver();
        d.Engine.FindOptional("Nobody");                                    // asking whether something exists is no miss
        d.Touch("Door");
        d.Touch("Lock");
        d.Press("BagBut");
        d.Wait(1);
        d.Script<Recorder>("Door").PlayClip("Lamp", "flicker");
        d.Script<Recorder>("Door").PlaySound("Radio");
        d.Wait(2);
        d.Press("Button1");
        d.Touch("Stairs");
        d.Press("Button1");
        d.Wait(1);
        Assert.Equal("Room", d.Scene);
        Assert.Empty(d.Engine.Misses.Describe());
    }
}
