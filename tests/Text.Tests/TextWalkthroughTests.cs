using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>
/// The game in the terminal from "New Game" as far as it is built, by typed commands and by the words
/// heard: the tutorial, the doll, a save, the death on the shed path and its continue, the doll in the
/// pram, the dark man, the rope and the hook, the well and its key, the suitcase's two wheel locks and
/// the screenplay, the basement, the photo, the hall and the call to room 202, the hallway's open door.
/// Each chapter is a method, so the road goes on to the credits as the last rooms are built.
/// </summary>
public class TextWalkthroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void From_a_new_game_through_the_forest_into_the_house(string language)
    {
        using var l = new Listener(language);
        Forest(l);
        Shed(l);
        DarkMan(l);
        AroundTheHouse(l);
        Well(l);
        Basement(l);
        Hall(l);
        // The rooms upstairs, the attic, the office and the end go on here as they are built.
        l.Matches("heard-" + language);
        Assert.Equal("", l.Errors.ToString());
    }

    /// <summary>The first chapter's start in the other two languages: every word the road needs is there to be heard.</summary>
    [Theory]
    [InlineData("fr")]
    [InlineData("de")]
    public void The_forest_and_the_shed_by_heard_words(string language)
    {
        using var l = new Listener(language);
        Forest(l);
        Shed(l);
        Assert.Equal(3, ButMenu.GameProgress);
        Assert.Equal("Scane1", l.Game.Engine.CurrentSceneName);
    }

    /// <summary>The menu's Language button: the menu and the text mode's own words go on in the next language at once.</summary>
    [Fact]
    public void The_language_button_changes_what_is_heard_at_once()
    {
        using var l = new Listener("en");
        l.Wait(1).Choose("menu.language").Wait(0.5);
        Assert.Contains("Choix :", l.HeardThisStep);
        Assert.Contains("  1 Nouvelle partie", l.HeardThisStep);
        l.Type("jump").Hears("text.unknown", "jump");
        Assert.Contains("« jump » n'est pas une commande. Tape help pour entendre les commandes.", l.HeardThisStep);
    }

    /// <summary>The tutorial: the bag, then the pause menu; the dark man's path, where the doll lies.</summary>
    private static void Forest(Listener l)
    {
        l.Wait(1).Choose("menu.newGame").Wait(12).Hears("scane1.bagSeen");
        l.Type("b").Wait(7);
        l.Type("p").Wait(0.5).Hears("pause.title").Choose("pause.continue").Wait(7);
        l.Choose("scane1.forth").Wait(1).Hears("scane5.manThere");
        l.Touch("spot.Scane5.Doll").Wait(1.5).Hears("scane5.dollTaken");
        l.Choose("scane5.back").Wait(1);
    }

    /// <summary>Up to the shed, a save there, the crucifix taken and the pram left empty: death, and back to the save.</summary>
    private static void Shed(Listener l)
    {
        l.Choose("scane1.right").Wait(1);
        l.Choose("scane2.shed").Wait(1).Hears("scane3.shed");
        l.Type("s").Wait(2.5).Hears("pause.saved");
        Assert.Equal(3, SavedLevel(l));
        l.Touch("spot.Scane3.pram").Wait(0.5).Hears("scane3.sawPram");
        l.Touch("spot.Scane3.Curf").Wait(1.5).Hears("scane3.takeCrest");
        l.Touch("spot.Scane3.closePram").Wait(0.5);
        l.Choose("scane3.out").Wait(10).Hears("text.dead");
        l.Choose("dead.continue").Wait(1.5).Hears("scane3.shed");

        // Again, and the doll goes into the pram in the crucifix's place.
        l.Touch("spot.Scane3.pram").Wait(0.5).Touch("spot.Scane3.Curf").Wait(1.5).Touch("spot.Scane3.closePram").Wait(0.5);
        l.Touch("spot.Scane3.pram").Wait(0.5);
        l.Take("Doll").Wait(0.5).Hears("text.inHand", l.Words("item.Doll"));
        l.Touch("spot.Scane3.putPram").Wait(1.5).Hears("scane3.dollIn");
        l.Touch("spot.Scane3.closePram").Wait(0.5);
        l.Choose("scane3.out").Wait(1);
        l.Choose("scane2.back").Wait(1);
    }

    /// <summary>The crucifix against the dark man; the way to the house opens.</summary>
    private static void DarkMan(Listener l)
    {
        l.Choose("scane1.forth").Wait(1);
        l.Take("Crest").Wait(0.5);
        l.Touch("spot.Scane5.man").Wait(4).Hears("scane5.crucifix");
        l.Choose("scane5.forth").Wait(1);
    }

    /// <summary>Round the house: the rope on the right, the hook and the note on the left, joined in the bag.</summary>
    private static void AroundTheHouse(Listener l)
    {
        l.Touch("spot.Scane6.Door").Wait(1);
        l.Choose("scane6.right").Wait(1);
        l.Touch("spot.Scane7.AnchorHang").Wait(1.5);
        l.Touch("spot.Scane7.lock").Wait(1);
        l.Choose("house.back").Wait(1);
        l.Choose("scane6.left").Wait(1).Hears("scane8.first");
        l.Touch("spot.Scane8.hook").Wait(1.5).Hears("scane8.hookTaken");
        l.Touch("spot.Scane8.list").Wait(1.5).Hears("scane8.noteWords");
        l.Touch("press.Scane8.away_full").Wait(1);
        l.Take("Hook").Wait(0.5).Take("Hang").Wait(0.5);
        Assert.Contains(inven.invList, e => e.invObjName == "HangHook");
        l.Choose("house.back").Wait(1);
    }

    /// <summary>Back through the forest to the well: the arm, the key, and the suitcase's locks from the ticket on its lid.</summary>
    private static void Well(Listener l)
    {
        l.Choose("house.back").Wait(1);
        l.Choose("scane5.back").Wait(1);
        l.Choose("scane1.left").Wait(1);
        l.Touch("spot.Scane4.well").Wait(7.5).Hears("scane4.armRises");
        l.Take("HangHook").Wait(0.5);
        l.Touch("spot.Scane4.arm").Wait(2.5).Hears("scane4.keyTaken");
        l.Touch("spot.Scane4.closeWell").Wait(0.5);
        // The ticket on the lid, which holds the codes, is told in words as the suitcase is lifted.
        l.Touch("spot.Scane4.close_chem").Wait(0.5).Hears("picture.forest.chemodanBig");
        Dial(l, "Left", "9015");
        l.Touch("spot.Scane4.lockLeft").Wait(0.5);
        Dial(l, "Right", "1315");
        l.Wait(1);
        Assert.Equal(3, ButWell.chemCode);
        l.Touch("spot.Scane4.open_chem").Wait(0.5);
        for (int page = 1; page <= 5; page++) l.Touch("spot.Scane4.Scenariy").Wait(0.5);
        l.Choose("scane4.back").Wait(1);
    }

    /// <summary>Zooms into a lock and turns its four wheels from nought to the digits given, hearing each wheel's digit
    /// as it turns.</summary>
    private static void Dial(Listener l, string side, string code)
    {
        int first = side == "Left" ? 1 : 5;
        l.Touch($"spot.Scane4.lock{side}Col").Wait(0.3);
        for (int k = 0; k < 4; k++)
            for (int turn = 1; turn <= code[k] - '0'; turn++)
            {
                l.Touch($"spot.Scane4.num{first + k}").Wait(0.25);
                // The last digit of the code opens the lock at once, and the view goes with it.
                if (k < 3 || turn < code[k] - '0') Assert.Contains(l.HeardThisStep, h => h.EndsWith($"{l.Words($"spot.Scane4.num{first + k}")}, {turn}"));
            }
    }

    /// <summary>The basement key in the lock at the side of the house; the dark man in the basement; the photo.</summary>
    private static void Basement(Listener l)
    {
        l.Choose("scane1.forth").Wait(1);
        l.Choose("scane5.forth").Wait(1);
        l.Choose("scane6.right").Wait(1);
        l.Take("KeyBasement").Wait(0.5);
        l.Touch("spot.Scane7.lock").Wait(7).Hears("scane9.arrival");
        l.Choose("scane9.leave").Wait(1.5).Hears("scane9.tryRun");
        l.Take("Crest").Wait(0.5);
        l.Touch("spot.Scane9.man").Wait(4.5).Hears("scane9.manStruck");
        Assert.Equal(7, ButMenu.GameProgress);
        l.Touch("spot.Scane9.poster").Wait(0.5).Hears("scane9.photo");
        l.Touch("press.Scane9.bigPoster").Wait(0.5);
        l.Choose("scane9.forth").Wait(1);
    }

    /// <summary>The hall: a look to the right, the telephone and its call to 202; upstairs, where the door of 202 stands open.</summary>
    private static void Hall(Listener l)
    {
        l.Choose("scane10.lookRight").Wait(2.5).Hears("scane10.rightFirst");
        l.Touch("spot.Scane10.phone").Wait(0.3).Touch("spot.Scane10.phone1").Wait(0.5);
        foreach (var key in "202") l.Touch($"spot.Scane10.{key}").Wait(0.3);
        l.Wait(3);
        Assert.Equal(2, ButHallway.open202);
        l.Touch("spot.Scane10.phone2").Wait(0.3).Touch("spot.Scane10.closePhone").Wait(0.5);
        l.Choose("scane10.upstairs").Wait(1.5);
        l.Choose("hallway.but3").Wait(1);
        Assert.Equal(3, ButHallway.open202);
    }

    private static int SavedLevel(Listener l) =>
        new JsonFilePreferences(Path.Combine(l.DataDir, "prefs.json"), _ => { }).GetInt("level");
}
