using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text.Tests;

/// <summary>
/// The game in the terminal from "New Game" to the credits, by typed commands and by the words
/// heard: the tutorial, the doll, a save, the death on the shed path and its continue, the doll in the
/// pram, the dark man, the rope and the hook, the well and its key, the suitcase's two wheel locks and
/// the screenplay, the basement, the photo, the hall and the call to room 202; a save, the main menu and its
/// continue; room 202 died in and survived; the reels, the safe, the casket, room 203, the soda and the lever;
/// the attic's signs by the soot signs of the rooms, the creature, the axe, the bible's bullet, the office, the letter, the credits
/// and the announcement that Continue opens afterwards.
/// Each chapter is a method.
/// </summary>
public class TextWalkthroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("de")]
    public void From_a_new_game_to_the_credits(string language)
    {
        using var l = new Listener(language);
        Forest(l);
        Shed(l);
        DarkMan(l);
        AroundTheHouse(l);
        Well(l);
        Basement(l);
        Hall(l);
        SaveAndContinue(l);
        Room202(l);
        Room201AndBathroom(l);
        DiningRoom(l);
        HallCabinet(l);
        Safe(l);
        Janitor(l);
        Room203(l);
        Soda(l);
        Lever(l);
        Attic(l);
        Office(l);
        TheEnd(l);
        l.Matches("heard-" + language);
        Assert.Equal("", l.Errors.ToString());
    }

    /// <summary>The menu's Language button: the menu and the text mode's own words go on in the next language at once.</summary>
    [Fact]
    public void The_language_button_changes_what_is_heard_at_once()
    {
        using var l = new Listener("en");
        l.Wait(1).Choose("menu.language").Wait(0.5);

        Assert.Contains(l.HeardThisStep, h => h.StartsWith("Choix : 1 Nouvelle partie ; 2 Continuer", StringComparison.Ordinal));
        l.Type("jump").Hears("text.unknown", "jump");
        Assert.Contains("« jump » n'est pas une commande. Tape help pour entendre les commandes.", l.HeardThisStep);
    }

    /// <summary>The tutorial: the bag, then the pause menu; the dark man's path, where the doll lies.</summary>
    private static void Forest(Listener l)
    {
        // The tutorial's arrows are told with the command that does what they point at.
        l.Wait(1).Choose("menu.newGame").Wait(12).Hears("scane1.bagSeen").Hears("picture.Scane1.arr1");
        l.Type("b").Wait(7).Hears("picture.Scane1.arr2");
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
        l.Type("s").Wait(2.5).Hears("text.saved");
        Assert.Equal(3, SavedLevel(l));
        l.Touch("spot.Scane3.pram").Wait(0.5).Hears("scane3.sawPram");
        l.Touch("spot.Scane3.Curf").Wait(1.5).Hears("scane3.takeCrest");
        l.Touch("spot.Scane3.closePram").Wait(0.5);
        l.Choose("scane3.out").Wait(10).Hears("text.dead");
        // Back in the shed, as it was: told briefly.
        l.Choose("dead.continue").Wait(1.5).HearsBriefly("Scane3");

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
                if (k < 3 || turn < code[k] - '0') Assert.Contains(l.HeardThisStep, h => h.EndsWith($"{l.Words($"spot.Scane4.num{first + k}")}, {turn}", StringComparison.Ordinal));
            }
    }

    /// <summary>The basement key in the lock at the side of the house; the dark man in the basement; the photo.</summary>
    private static void Basement(Listener l)
    {
        l.Choose("scane1.forth").Wait(1);
        l.Choose("scane5.forth").Wait(1);
        l.Choose("scane6.right").Wait(1);
        l.Take("KeyBasement").Wait(0.5);
        l.Touch("spot.Scane7.lock").Wait(7).Hears("sound.lockOpen").Hears("scane9.arrival");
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
        // The number is keyed by one command in the player's own words; the handset is lifted for it.
        l.Touch("spot.Scane10.phone").Wait(0.3).Type(l.Verb("dial") + " 202").Wait(1);
        Assert.False(l.HeardNow("sound.busySignal"));
        l.Wait(3).Hears(l.Language == 1 ? "sound.tiznayesh_new" : "sound.youknow_new");
        Assert.Equal(2, ButHallway.open202);
        l.Touch("spot.Scane10.phone2").Wait(0.3).Touch("spot.Scane10.closePhone").Wait(0.5);
        l.Choose("scane10.upstairs").Wait(1.5);
        Assert.Equal("Scane11", l.Game.Engine.CurrentSceneName);
    }

    /// <summary>Saved in the hallway, out to the main menu and back into the game by its Continue.</summary>
    private static void SaveAndContinue(Listener l)
    {
        l.Type("p").Wait(0.5).Choose("pause.save").Wait(1).Hears("pause.saved");
        l.Choose("pause.mainMenu").Wait(1).Hears("menu.newGame");
        Assert.Equal(11, SavedLevel(l));
        l.Choose("menu.continue").Wait(1);
        Assert.Equal("Scane11", l.Game.Engine.CurrentSceneName);
    }

    /// <summary>Room 202: the flashlight under the bed springs the trap and the thing comes; again, and the word
    /// from the third reel typed in the dark ends it.</summary>
    private static void Room202(Listener l)
    {
        l.Choose("hallway.but3").Wait(1);
        Assert.Equal(3, ButHallway.open202);
        l.Touch("spot.Scane15.picAgly").Wait(1).Hears("picture.house.room202Pic1").Touch("spot.Scane15.closePicture").Wait(0.5);
        SpringTrap(l);
        // The flashlight switched on in the dark starts the presence's countdown, which is told before it kills.
        l.Take("FlashLight").Wait(5.5).Wait(9).Hears("text.flashlightOn").Hears("sound.room202Countdown").Hears("text.dead");
        l.Choose("dead.continue").Wait(1.5);
        Assert.Equal("Scane11", l.Game.Engine.CurrentSceneName);

        l.Choose("hallway.but3").Wait(1);
        SpringTrap(l);
        l.Take("FlashLight").Wait(2).Touch("spot.Scane15.typewriter").Wait(0.3);
        l.Type(l.Verb("type") + " handsome").Wait(2.5);
        l.Wait(1).Hears(l.Language == 1 ? "sound.spasibo_new" : "sound.thankyou_new").Touch("spot.Scane15.closeType").Wait(1);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        l.Take("FlashLight").Wait(0.5).Type("b").Wait(0.5);
        l.Touch("spot.Scane15.picAgly").Wait(1).Hears("picture.house.room202Pic2").Touch("spot.Scane15.closePicture").Wait(0.5);
        l.Choose("scane15.back").Wait(1);
    }

    /// <summary>Under the bed, the flashlight into the bag and out again: the door locks, and the lights go.</summary>
    private static void SpringTrap(Listener l)
    {
        l.Touch("spot.Scane15.underBed").Wait(0.5).Touch("spot.Scane15.flashlight").Wait(2.5).Touch("spot.Scane15.closeBed").Wait(3.2);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
    }

    /// <summary>Room 201's reel, scalpel and fallen picture, the first reel played; the key in the bathroom's tank and what is behind its curtain; the broom and the bucket's page.</summary>
    private static void Room201AndBathroom(Listener l)
    {
        l.Touch("spot.Scane11.Open201").Wait(0.5).Choose("hallway.but1").Wait(1);
        l.Touch("spot.Scane13.bobina").Wait(2.5).Touch("spot.Scane13.scalpel").Wait(2.5);
        l.Touch("spot.Scane13.picture").Wait(1).Touch("spot.Scane13.picture").Wait(1.5).Hears("scane13.pictureFalls");
        l.Take("Bobina1").Wait(0.5).Touch("spot.Scane13.bobinaPlayer").Wait(6).Hears("scane13.tape1");
        l.Choose("scane13.back").Wait(1);

        l.Touch("spot.Scane11.OpenBathroom").Wait(0.5).Choose("hallway.but2").Wait(1);
        l.Touch("spot.Scane12.tolkan").Wait(0.6).Touch("press.Scane12.keyDinner").Wait(0.6);
        Assert.Equal(1, ButBathroom.dinnerKey);
        // Behind the curtain: the head in the tub, and a soot sign on the tiles above it.
        l.Touch("spot.Scane12.shtora").Wait(1).Hears("scane12.head");
        l.Choose("scane12.back").Wait(1);
        l.Touch("spot.Scane11.svabr").Wait(1).Hears("hallway.broom");
        l.Touch("spot.Scane11.vedro").Wait(1).Hears("note.diary2").Touch("press.diary").Wait(0.6);
    }

    /// <summary>The dining room: the broom on the crack, the body and its little key, the second reel behind the curtain.</summary>
    private static void DiningRoom(Listener l)
    {
        l.Take("KeyDinner").Wait(0.5).Touch("spot.Scane11.OpenDinner").Wait(1);
        l.Choose("hallway.but4").Wait(1);
        // The bag came in open, and the crack hides under it: shut, the crack is in reach.
        l.Type("b").Wait(1);
        l.Touch("spot.Scane14.hole").Wait(0.5);
        l.Take("Svabr").Wait(0.5);
        for (int blow = 0; blow < 4; blow++) l.Touch("spot.Scane14.hole").Wait(0.5);
        l.Wait(1);
        Assert.Equal(1, ButDinner.manFall);
        l.Touch("spot.Scane14.manFallen").Wait(0.5);
        l.Take("Scalpel").Wait(0.5);
        l.Touch("spot.Scane14.manFallen").Wait(0.5).Touch("spot.Scane14.manFallen").Wait(0.6).Touch("press.Scane14.keyHealth").Wait(0.6);
        Assert.Equal(3, ButDinner.manFall);
        l.Touch("spot.Scane14.shtora").Wait(0.5).Touch("spot.Scane14.bobina2").Wait(2.5).Touch("spot.Scane14.dinnerWindow").Wait(0.5);
        l.Choose("scane14.back").Wait(1);
    }

    /// <summary>Downstairs: the medicine cabinet's reel, the diary's first page on the table to the left.</summary>
    private static void HallCabinet(Listener l)
    {
        l.Choose("hallway.but8").Wait(1.5);
        l.Take("KeyHealth").Wait(0.5).Touch("spot.Scane10.health").Wait(0.5);
        l.Touch("spot.Scane10.health").Wait(0.5).Touch("spot.Scane10.medkit2").Wait(0.5).Touch("spot.Scane10.bobina2").Wait(2.5).Touch("spot.Scane10.medkit1").Wait(0.5);
        Assert.Equal(1, ButBobina.bobina3);
        l.Choose("scane10.lookLeft").Wait(2.5).Touch("spot.Scane10.list").Wait(1).Hears("note.diary1").Touch("press.diary").Wait(0.6);
        l.Choose("scane10.lookRight").Wait(1).Choose("scane10.upstairs").Wait(1.5);
    }

    /// <summary>Room 201 again: reels two and three, the safe turned to its numbers, the janitor's key and the fourth reel.</summary>
    private static void Safe(Listener l)
    {
        l.Choose("hallway.but1").Wait(1).Hears("scane13.dollThere");
        l.Take("Bobina2").Wait(0.5).Touch("spot.Scane13.bobinaPlayer").Wait(4).Hears("scane13.tape2");
        l.Take("Bobina3").Wait(0.5).Touch("spot.Scane13.bobinaPlayer").Wait(4).Hears("scane13.tape3");
        l.Touch("spot.Scane13.safe").Wait(0.5).Hears("picture.house.safeMarks");
        foreach (var step in new[] { "R1", "L4", "R1", "L8" })
            for (int turn = 0; turn < step[1] - '0'; turn++) l.Touch(step[0] == 'R' ? "spot.Scane13.Right" : "spot.Scane13.Left").Wait(0.25).Hears("sound.turnSafe");
        l.Hears("sound.unlockSafe");
        Assert.Equal(1, ButBobina.safeOpen);
        l.Wait(0.5).Touch("spot.Scane13.openSafe").Wait(0.5).Touch("spot.Scane13.keyJanitor").Wait(0.5).Touch("spot.Scane13.keyJanitorBig").Wait(0.5);
        l.Touch("spot.Scane13.bobinaSafe").Wait(2.5).Touch("spot.Scane13.closeSafe").Wait(0.5);
        l.Take("Bobina4").Wait(0.5).Touch("spot.Scane13.bobinaPlayer").Wait(4).Hears("scane13.tape4");
        l.Choose("scane13.back").Wait(1);
    }

    /// <summary>The janitor's room by the flashlight: the hat's page, the diary's three dates on the casket's dials, the key of 203 and the revolver.</summary>
    private static void Janitor(Listener l)
    {
        l.Take("KeyJanitor").Wait(0.5).Touch("spot.Scane11.OpenJanitor").Wait(1);
        l.Choose("hallway.but6").Wait(1);
        l.Take("FlashLight").Wait(0.3).Type("b").Wait(0.5);
        l.Touch("spot.Scane16.hat").Wait(1.8).Hears("note.diary3").Touch("press.diary").Wait(0.6);
        l.Take("Diary").Wait(1.2);
        foreach (var page in new[] { "diary.date1", "diary.date2", "diary.date3" }) l.Choose(page).Wait(1);
        l.Touch("press.BackBut").Wait(0.6);
        l.Touch("spot.Scane16.picture").Wait(0.5);
        l.Touch("spot.Scane16.shkatoolka").Wait(0.5);
        // The three pages' dates, day and month as the player's language writes them, open the three locks.
        // Each wheel is heard with the digit it shows, as the suitcase's are.
        var dials = Enumerable.Range(1, 4).Select(n => l.MarkOf($"press.Scane16.{n}num")).ToArray();
        Assert.All(dials, d => Assert.Equal("0", d));
        foreach (var page in new[] { "diary.date1", "diary.date2", "diary.date3" })
        {
            Casket(l, l.DigitsOfDate(page), dials);
            l.Hears("sound.janitorLockClick");
        }
        l.Wait(1.2);
        Assert.Equal(3, l.Heard.Count(h => h == l.Words("sound.janitorLockClick")));
        Assert.Equal(10, ButMenu.GameProgress);
        l.Touch("press.Scane16.203_key").Wait(1.2).Touch("press.Scane16.gunstar").Wait(1.5).Touch("press.Scane16.shkatOpen").Wait(0.6);
        Assert.Equal(1, ButJanitor.revolver);
        l.Choose("house.back").Wait(1);
    }

    /// <summary>Turns the casket's four wheels on until each is heard to show its digit.</summary>
    private static void Casket(Listener l, string code, string[] dials)
    {
        for (int n = 1; n <= 4; n++)
            for (int turns = 0; dials[n - 1] != code[n - 1].ToString(); turns++)
            {
                Assert.True(turns < 10, $"wheel {n} never showed {code[n - 1]}");
                l.Touch($"press.Scane16.{n}num").Wait(0.25);
                dials[n - 1] = l.MarkOf($"press.Scane16.{n}num");
            }
        l.Wait(0.3);
    }

    /// <summary>Room 203: the woman, her note and her face; the little box's bullet goes into the revolver.</summary>
    private static void Room203(Listener l)
    {
        l.Take("KeyHore").Wait(0.5).Touch("spot.Scane11.OpenHore").Wait(1);
        l.Choose("hallway.but5").Wait(1);
        l.Touch("spot.Scane17.woman").Wait(0.5).Touch("press.Scane17.showDiary").Wait(1).Touch("press.smallDiary").Wait(8.5);
        Assert.Equal(1, ButMsCrollan.sawHore);
        l.Touch("spot.Scane17.box").Wait(0.5).Touch("press.Scane17.love1").Wait(0.6).Touch("press.Scane17.love2").Wait(0.6);
        Assert.Equal(1, ButHall.revolverArmed);
        l.Choose("house.back").Wait(1);
    }

    /// <summary>The bathroom's cabinet bursts open; the soda behind its door, soaked under the tub's tap.</summary>
    private static void Soda(Listener l)
    {
        l.Choose("hallway.but2").Wait(10);
        Assert.Equal(12, ButMenu.GameProgress);
        l.Touch("spot.Scane12.openShkaf").Wait(0.5).Touch("spot.Scane12.soda").Wait(2.5).Touch("spot.Scane12.shkafch").Wait(0.5);
        l.Touch("spot.Scane12.Water").Wait(2);
        l.Take("Soda").Wait(0.5).Touch("spot.Scane12.Water").Wait(0.5);
        Assert.Equal(14, ButMenu.GameProgress);
        l.Choose("scane12.back").Wait(1);
    }

    /// <summary>The poster over the rusted lever; the wet soda cleans it and the attic's ladder drops.</summary>
    private static void Lever(Listener l)
    {
        l.Choose("hallway.but6").Wait(1);
        for (int look = 0; look < 3; look++) l.Touch("spot.Scane16.picture").Wait(0.5);
        l.Take("SodaWet").Wait(0.5).Touch("spot.Scane16.picture").Wait(0.5);
        l.Touch("spot.Scane16.picture").Wait(2);
        Assert.Equal(15, ButMenu.GameProgress);
        l.Choose("house.back").Wait(1);
    }

    /// <summary>The attic by the flashlight: the axe, the six signs turned to their order, the creature shot, its key.</summary>
    private static void Attic(Listener l)
    {
        l.Choose("hallway.but7").Wait(1.5);
        // The flashlight still shining from the janitor's room lights the attic at once.
        if (l.HeardNow("scane18.lightOff")) l.Take("FlashLight").Wait(0.5);
        l.Touch("spot.Scane18.axe").Wait(2.5);
        // The soot signs of the rooms told five stones and their places; the sixth takes the place left.
        var places = l.SignsHeard();
        Assert.True(places.Count == 5, "the soot signs told: " + string.Join(", ", places.Select(p => $"{p.Key}={p.Value}")));
        int lastStone = Enumerable.Range(1, 6).Except(places.Values).Single();
        l.Touch("spot.Scane18.Icons").Wait(1.5);
        for (int n = 1; n <= 6; n++)
        {
            int stone = places.TryGetValue(n, out int told) ? told : lastStone;
            // The last stone turned to its place opens the portal, and the columns close.
            for (int turns = 0; turns < 6 && l.ThingListed($"spot.Scane18.icon{n}") && !l.ThingHeard($"spot.Scane18.icon{n}", $"picture.signs.icon{stone}"); turns++)
                l.Touch($"spot.Scane18.icon{n}").Wait(0.25);
        }
        l.Wait(1.5);
        l.Take("Revolver").Wait(0.3).Touch("spot.Scane18.Head2").Wait(1.5).Hears("scane18.wormShot");
        Assert.Equal(17, ButMenu.GameProgress);
        l.Take("Revolver").Wait(0.3).Type("b").Wait(0.5);
        l.Touch("spot.Scane18.keySmall").Wait(0.5).Touch("spot.Scane18.keyBig").Wait(0.7);
        Assert.Equal(18, ButMenu.GameProgress);
        l.Choose("scane18.down").Wait(1.5);
    }

    /// <summary>The axe cuts down the headless body; the bible's bullet in the hall; the office key, and Mr. Crollan shot.</summary>
    private static void Office(Listener l)
    {
        l.Take("Axe").Wait(0.5).Touch("spot.Scane11.runManDead").Wait(5);
        Assert.Equal(2, ButHallway.manRun);
        l.Choose("hallway.but8").Wait(1.5);
        // The doorbell calls to the hall's left side, by the bible; from the right, a look left turns there.
        if (l.ChoiceListed("scane10.lookLeft")) l.Choose("scane10.lookLeft").Wait(1.5);
        l.Touch("spot.Scane10.bible").Wait(0.5).Touch("press.Scane10.bigBible1").Wait(0.5).Touch("press.Scane10.bulletSaint").Wait(0.5).Touch("press.Scane10.bigBible2").Wait(0.5);
        Assert.Equal(1, ButHall.revolverArmed);
        l.Choose("scane10.lookRight").Wait(1.5).Choose("scane10.upstairs").Wait(1.5);
        l.Take("KeyCrollan").Wait(0.5).Touch("spot.Scane11.OpenCrollan").Wait(1);
        l.Choose("hallway.but9").Wait(1.5);
        Assert.Equal("Scane19", l.Game.Engine.CurrentSceneName);
        l.Wait(61);
        l.Take("Revolver").Wait(0.5).Touch("spot.Scane19.wood2").Wait(62);
        Assert.Equal("Scane20", l.Game.Engine.CurrentSceneName);
    }

    /// <summary>The car, the last letter read to its end, the credits; Continue then opens the announcement.</summary>
    private static void TheEnd(Listener l)
    {
        l.Wait(24).Touch("press.endDiary").Wait(1).Touch("press.endDiary").Wait(40);
        Assert.Equal(22, SavedLevel(l));
        l.Choose("end.menu").Wait(1).Hears("menu.newGame");
        l.Choose("menu.continue").Wait(3.5).Hears("end.anonsLine");
        Assert.Equal("Anons", l.Game.Engine.CurrentSceneName);
        l.Choose("end.menu").Wait(1).Hears("menu.newGame");
    }

    private static int SavedLevel(Listener l) =>
        new JsonFilePreferences(Path.Combine(l.DataDir, "prefs.json"), _ => { }).GetInt("level");
}
