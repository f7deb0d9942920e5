using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>
/// What a player who only hears the game is told as things change: the bag's state, each answer to
/// an action once and every time, what changed in the lists rather than the lists again, numbers that
/// stay put, and things, items and choices given by name.
/// </summary>
public class TextListeningTests
{
    private static Listener DiningRoom(params string[] items)
    {
        var l = new Listener("en");
        ButMenu.GameProgress = 12;
        return l.Enter("Scane14", items);
    }

    [Fact]
    public void The_bag_is_said_open_and_closed_and_an_open_bag_hides_nothing()
    {
        using var l = DiningRoom("Svabr");
        Assert.Contains(l.HeardThisStep, h => h.StartsWith(l.Words("text.things") + " 1 " + l.Words("spot.Scane14.hole"), StringComparison.Ordinal));
        l.Type("b").Wait(0.5).Hears("text.bagOpen");
        // The room takes the crack's touch away while the bag is open: it stays in the list all the same.
        Assert.DoesNotContain(l.HeardThisStep, h => h.Contains(l.Words("spot.Scane14.hole"), StringComparison.Ordinal));
        l.Type("l").Hears("text.bagOpen");
        Assert.True(l.ThingListed("spot.Scane14.hole"));
        l.Type("b mop").Wait(0.5).Hears("text.inHand", l.Words("item.Svabr"));
        // Touched with the bag open, the crack is reached: the bag slides away first.
        // The bag the text mode slides away for a touch goes without a word: only what the player asked for is said.
        l.Type("t crack").Wait(0.8).Hears("scane14.broomHit");
        Assert.False(l.HeardNow("text.bagClosed"));
    }

    [Fact]
    public void An_answer_is_read_each_time_the_action_happens_and_a_panel_coming_back_is_not_news()
    {
        using var l = DiningRoom();
        l.Touch("spot.Scane14.hole").Wait(0.5).Hears("scane14.tooHigh");
        l.Touch("spot.Scane14.hole").Wait(0.5).Hears("scane14.tooHigh");
        // The curtain's close-up hides the panel; closing it brings back the room's text, which was heard.
        l.Touch("spot.Scane14.shtora").Wait(0.5);
        l.Touch("spot.Scane14.dinnerWindow").Wait(1);
        Assert.False(l.HeardNow("scane14.tooHigh"), string.Join("\n", l.HeardThisStep));
    }

    [Fact]
    public void Lists_say_what_changed_numbers_stay_and_things_are_given_by_name()
    {
        using var l = DiningRoom("Svabr", "Scalpel");
        int telescope = l.NumberOf("spot.Scane14.telescop");
        l.Type("b mop").Wait(0.5).Type("b").Wait(0.5);
        for (int blow = 0; blow < 4; blow++) l.Type("t crack").Wait(0.5);
        l.Wait(1);
        Assert.Equal(1, ButDinner.manFall);
        // The body falls: only it is told, with a number of its own, and the telescope keeps its number.
        Assert.Contains(l.Heard, h => h == $"{l.Words("text.thingsAdded")} {l.NumberOf("spot.Scane14.manFallen")} {l.Words("spot.Scane14.manFallen")}.");
        Assert.DoesNotContain(l.Heard.SkipWhile(h => !h.StartsWith(l.Words("text.thingsAdded"), StringComparison.Ordinal)), h => h.StartsWith(l.Words("text.things") + " ", StringComparison.Ordinal));
        Assert.Equal(telescope, l.NumberOf("spot.Scane14.telescop"));
        l.Type("take scalpel").Wait(1).Hears("text.inHand", l.Words("item.Scalpel"));
        l.Type("t nothing like it").Hears("text.noThingNamed", "nothing like it");
        l.Type("b nothing").Hears("text.noItemNamed", "nothing");
    }

    /// <summary>Keying needs the keys in reach; the player hears what to do, in the command's own words.</summary>
    [Theory]
    [InlineData("en", "dial 202", "text.cannotDial", "202")]
    [InlineData("ru", "набрать 202", "text.cannotDial", "202")]
    [InlineData("en", "type handsome", "text.cannotType", "handsome")]
    [InlineData("de", "tippe handsome", "text.cannotType", "handsome")]
    public void Dial_and_type_without_the_keys_in_reach_say_where_they_work(string language, string command, string key, string what)
    {
        using var l = new Listener(language);
        ButMenu.lang = l.Language;
        l.Enter("Scane14").Type(command).Hears(key, what);
    }

    [Fact]
    public void A_save_says_one_line_and_a_choice_can_be_named()
    {
        using var l = DiningRoom();
        l.Type("s").Wait(2);
        Assert.Equal([l.Words("text.saved")], l.HeardThisStep);
        l.Type("go back").Wait(1.5);
        Assert.Equal("Scane11", l.Game.Engine.CurrentSceneName);
    }

    [Fact]
    public void The_locked_cabinets_are_told()
    {
        using var l = new Listener("en");
        ButMenu.GameProgress = 8;
        l.Enter("Scane12").Touch("spot.Scane12.openShkaf").Wait(0.5).Hears("sound.bathCabinetLocked");
        // The medicine cabinet hangs on the right of the hall.
        ButHall.cameraHall = 1;
        l.Enter("Scane10").Touch("spot.Scane10.health").Wait(0.5).Touch("spot.Scane10.medkit2").Wait(0.5).Hears("sound.closeHealth");
    }

    /// <summary>The hall's plans are read with their red marks, which the picture alone would keep from a listener.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void The_hall_plans_are_read_with_their_marks(string language)
    {
        using var l = new Listener(language);
        ButMenu.GameProgress = 8;
        l.Enter("Scane10").Touch("spot.Scane10.leftMapSmall").Wait(0.5).Hears("picture.house.mapLeft");
        l.Touch("press.Scane10.leftMapBig").Wait(0.5);
        ButHall.cameraHall = 1;
        l.Enter("Scane10").Touch("spot.Scane10.rightMapSmall").Wait(0.5).Hears("picture.house.mapRight");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_first_start_reads_the_note_on_scares_and_its_two_choices(string language)
    {
        using var l = new Listener(language, firstStart: true);
        l.Wait(1).Hears("warning.title").Hears("warning.text");
        Assert.True(l.ChoiceListed("warning.ok") && l.ChoiceListed("warning.settings"));
        Assert.False(l.ChoiceListed("menu.newGame"));
        l.Choose("warning.ok").Wait(0.5);
        Assert.True(l.ChoiceListed("menu.newGame"));
        l.Choose("menu.settings").Wait(0.5).Hears("settings.title");
    }

    [Theory]
    [InlineData("ru"), InlineData("en"), InlineData("fr"), InlineData("de")]
    public void The_owner_s_long_speech_is_said_with_who_is_speaking(string language)
    {
        using var l = new Listener(language);
        l.Enter("Scane19").Wait(10);
        // The words are read at once while his voice goes on for most of a minute: the line says who speaks, on the words' own line.
        string voice = l.Words("text.voice.office.speech");
        Assert.Contains(l.Heard, h => h == voice + " " + l.Words("office.speech"));
        Assert.DoesNotContain(l.Heard, h => h == voice || h == l.Words("office.speech"));
    }
}
