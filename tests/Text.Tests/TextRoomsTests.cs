using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>
/// Rooms told as a player of interactive fiction expects: a room entered again briefly, its ways out
/// named as such with the rooms they lead to, and what a close-up or a room shows that its text does not say.
/// </summary>
public class TextRoomsTests
{
    [Fact]
    public void A_room_entered_again_is_told_briefly_its_things_keep_their_numbers_and_l_says_it_all()
    {
        using var l = new Listener("en");
        ButMenu.GameProgress = 6;
        l.Enter("Scane6");
        string text = l.Words("scane6.front");
        Assert.Contains(text, l.Heard);
        int door = l.NumberOf("spot.Scane6.Door");
        l.Choose("scane6.right").Wait(1.5).Choose("house.back").Wait(1.5);

        // Its name and the first sentence of its text; no list of things again.
        Assert.Contains($"In front of the mansion. {Narrator.FirstSentence(text)}", l.HeardThisStep);
        Assert.DoesNotContain(l.HeardThisStep, h => h.StartsWith(l.Words("text.things"), StringComparison.Ordinal) || h == text);
        // "l" reads the whole text and every thing, the door by the number it had.
        l.Type("l").Hears("scane6.front");
        Assert.Contains($"{l.Words("text.things")} {door} {l.Words("spot.Scane6.Door")}.", l.HeardThisStep);
        l.Type("t " + door).Wait(0.5).Hears("scane6.door");
    }

    [Fact]
    public void The_ways_out_are_named_as_such_with_the_rooms_already_seen_and_a_locked_door_is_no_way_out()
    {
        using var l = new Listener("en");
        ButMenu.GameProgress = 8;
        ButHall.cameraHall = 1;
        ButHallway.open202 = 1;
        l.Enter("Scane10");
        // Looking left turns the view; the stairs lead out.
        Assert.Contains("Choices: 3 Look left. Ways out: 4 Go Upstairs.", l.Heard);
        l.Choose("scane10.upstairs").Wait(1.5);
        // Room 202's door was tried and is locked: a choice, not a way out; the stairs lead back to the hall, which was seen.
        Assert.Contains("Choices: 3 Enter room 202. Ways out: 8 Go downstairs — the hall.", l.HeardThisStep);
        l.Type("l");
        Assert.Contains("Choices: 3 Enter room 202. Ways out: 8 Go downstairs — the hall.", l.HeardThisStep);
    }

    [Theory]
    [InlineData("ru"), InlineData("en"), InlineData("fr"), InlineData("de")]
    public void The_hall_s_plans_and_the_painted_greeting_are_told_in_words(string language)
    {
        using var l = new Listener(language);
        ButMenu.GameProgress = 8;
        ButHall.cameraHall = 0;
        l.Enter("Scane10").Touch("spot.Scane10.leftMapSmall").Wait(0.5).Hears("picture.house.mapLeft");
        l.Touch("press.Scane10.leftMapBig").Wait(0.5).Choose("scane10.lookRight").Wait(2);
        l.Touch("spot.Scane10.rightMapSmall").Wait(0.5).Hears("picture.house.mapRight");

        ButMenu.GameProgress = 4;
        l.Enter("Scane7");
        Assert.Contains(l.Words("picture.forest.houseRight"), l.Heard);
        Assert.Contains("WELCOME", l.Words("picture.forest.houseRight"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ru"), InlineData("en"), InlineData("fr"), InlineData("de")]
    public void The_tank_s_close_up_says_where_the_key_hangs(string language)
    {
        using var l = new Listener(language);
        ButMenu.GameProgress = 8;
        l.Enter("Scane12").Touch("spot.Scane12.tolkan").Wait(0.6).Hears("picture.house.bathKey");
        // The key is a thing of its own, read with its name, not with the picture's words.
        Assert.True(l.ThingListed("press.Scane12.keyDinner"));
        Assert.DoesNotContain(l.HeardThisStep, h => h.Contains(l.Words("press.Scane12.keyDinner") + ", ", StringComparison.Ordinal));
    }
}
