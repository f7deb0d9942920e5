using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The whole game by player actions, in each of its four languages: from "New Game"
/// through the tutorial, the doll and the pram, a death on the shed path and its continue, the dark
/// man, the rope and the hook, the well and its key, the suitcase and its screenplay, the basement
/// door; then the man in the basement, the hall's two views and the telephone's call to room 202; a
/// save in the hallway, out to the main menu and back; room 202's trap, died in once and survived by
/// the typed word; rooms 201, the bathroom, the dining room, the hall's cabinet, room 201's safe, the
/// janitor's room and its casket, room 203, the ghost and the soda, the lever that drops the attic
/// ladder; the attic's signs and its creature, the headless body and the axe, the bible's bullet, the
/// office and the loaded revolver, the car, the last letter and the credits, and the announcement
/// that "Continue" opens afterwards. What is seen and heard is compared with the committed transcripts.
/// </summary>
public class GameWalkthroughTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("de")]
    public void From_a_new_game_to_the_credits(string language)
    {
        var prefs = new MemoryPreferences();
        var d = Play.Start(prefs: prefs, language: language);
        var t = new Transcript(d).Observe();

        // The tutorial: the bag, then the pause menu.
        t.Wait(1).Press("NewGameBut").Wait(12);
        t.Press("BagBut").Wait(7);
        t.Press("MenuBut").Wait(0.5).Press("ContBut").Wait(7);

        // Straight on to the dark man's path: the doll lies there; back to the clearing.
        t.Press("Button8").Wait(1);
        t.Touch("Doll").Wait(1.5);
        t.Press("Button4").Wait(1);

        // Right, up to the shed; the game is saved inside before the crucifix is touched.
        t.Press("Button4").Wait(1);
        t.Press("Button4").Wait(1);
        t.Press("MenuBut").Wait(0.5).Press("SaveBut").Wait(1).Press("ContBut").Wait(1.2);
        Assert.Equal(3, prefs.GetInt("level"));

        // Taking the crucifix and leaving the pram empty: the woman waits on the path.
        t.Touch("pram").Wait(0.5).Touch("Curf").Wait(1.5).Touch("closePram").Wait(0.5);
        t.Press("Button3").Wait(1).Wait(9);
        Assert.Equal("Scane2", d.Scene);
        t.Press("continue").Wait(1.5);
        Assert.Equal("Scane3", d.Scene);

        // Again, and this time the doll goes into the pram in the crucifix's place (the empty bed is
        // there to lay something in once the close-up is opened again).
        t.Touch("pram").Wait(0.5).Touch("Curf").Wait(1.5).Touch("closePram").Wait(0.5).Touch("pram").Wait(0.5);
        t.Select("Doll").Touch("putPram").Wait(1.5).Touch("closePram").Wait(0.5);
        Assert.Equal(3, ButMenu.GameProgress);
        t.Press("Button3").Wait(1);
        t.Press("Button3").Wait(1);

        // The crucifix against the dark man; the way to the house opens.
        t.Press("Button8").Wait(1);
        t.Select("Crest").Touch("man").Wait(4);
        t.Press("Button3").Wait(1);
        Assert.Equal("Scane6", d.Scene);

        // Round the house: the rope on the right, the hook and the note on the left, joined in the bag.
        t.Touch("Door").Wait(1);
        t.Press("Button4").Wait(1);
        t.Touch("AnchorHang").Wait(1.5);
        t.Touch("lock").Wait(1);
        t.Press("Button3").Wait(1);
        t.Press("Button3").Wait(1);
        t.Touch("hook").Wait(1.5);
        t.Touch("list").Wait(1.5).Press("away_full").Wait(1);
        t.Select("Hook").Pick("Hang").Wait(0.5);
        Assert.Contains(inven.invList, e => e.invObjName == "HangHook");
        t.Press("Button4").Wait(1);

        // Back through the forest to the well: the arm rises with the key, the rope and hook fetch it.
        t.Press("Button8").Wait(1);
        t.Press("Button4").Wait(1);
        t.Press("Button3").Wait(1);
        Assert.Equal("Scane4", d.Scene);
        t.Touch("well").Wait(7.5);
        t.Select("HangHook").Touch("arm").Wait(2.5);
        Assert.Contains(inven.invList, e => e.invObjName == "KeyBasement");
        t.Touch("closeWell").Wait(0.5);

        // The suitcase beside the well: its two wheel locks take the numbers of the ticket on its lid,
        // and inside lies the screenplay, read to its last page.
        t.Touch("close_chem").Wait(0.5);
        Dial(t, "Left", "9015");
        t.Touch("lockLeft").Wait(0.5);
        Dial(t, "Right", "1315");
        t.Wait(1);
        Assert.Equal(3, ButWell.chemCode);
        t.Touch("open_chem").Wait(0.5);
        for (int page = 1; page <= 5; page++) t.Touch("Scenariy").Wait(0.5);
        t.Press("Button4").Wait(1);

        // The basement key opens the lock at the side of the house.
        t.Press("Button8").Wait(1);
        t.Press("Button3").Wait(1);
        t.Press("Button4").Wait(1);
        t.Select("KeyBasement").Touch("lock").Wait(7);
        Assert.DoesNotContain(inven.invList, e => e.invObjName == "KeyBasement");
        Assert.Contains("OpenLockBasement", d.Events);
        Assert.Equal("Scane9", d.Scene);

        // The basement: the doors shut behind, the dark man walks out of the passage, and the crucifix
        // burns him away; the family photo on the wall opens the way up.
        t.Press("Button3").Wait(1.5);
        t.Select("Crest").Touch("man").Wait(4.5);
        Assert.Equal(7, ButMenu.GameProgress);
        t.Touch("poster").Wait(0.5).Press("bigPoster").Wait(0.5);
        t.Press("Button4").Wait(1);
        Assert.Equal("Scane10", d.Scene);

        // The hall: a look to the right, where someone runs up the stairs, and the telephone: 202.
        t.Press("Button4").Wait(2.5);
        t.Touch("phone").Wait(0.3).Touch("phone1").Wait(0.5);
        foreach (var key in "202") t.TouchPath($"{key}/{key}").Wait(0.3);
        t.Wait(3);
        Assert.Equal(2, ButHallway.open202);
        t.Touch("phone2").Wait(0.3).Touch("closePhone").Wait(0.5);

        // Upstairs: the hallway, where the door of room 202 now stands open.
        t.Press("Button4").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // Saved here, then out to the main menu and back into the game by its continue.
        t.Press("MenuBut").Wait(0.5).Press("SaveBut").Wait(1).Press("ExitBut").Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        Assert.Equal(11, prefs.GetInt("level"));
        t.Press("ContBut").Wait(1);
        Assert.Equal("Scane11", d.Scene);

        // Room 202: the flashlight under the bed springs the trap; in the dark its beam is seen, and
        // five seconds later the thing in the room comes. The death screen's continue goes back to the save.
        t.Press("Button3").Wait(1);
        Assert.Equal(3, ButHallway.open202);
        t.Touch("picAgly").Wait(1).Touch("closePicture").Wait(0.5);
        SpringTrap(t);
        t.Select("FlashLight").Wait(5.5).Wait(9);
        Assert.Contains("Die202Screamer", d.Events);
        t.Press("continue").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);
        Assert.DoesNotContain(inven.invList, e => e.invObjName == "FlashLight");

        // Again, and this time the word the man in the basement mumbled is typed in the dark: the trap
        // ends, the lights come back and the hideous portrait gives way to a handsome one.
        t.Press("Button3").Wait(1);
        SpringTrap(t);
        t.Select("FlashLight").Wait(2).Touch("typewriter").Wait(0.3);
        foreach (char c in "HANDSOME") t.Touch(c.ToString()).Wait(0.3);
        t.Wait(1).Touch("closeType").Wait(1);
        Assert.Equal(1, ButPicture.openPicture);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        t.Select("FlashLight").Wait(0.5).Press("BagBut").Wait(0.5);
        t.Touch("picAgly").Wait(1).Touch("closePicture").Wait(0.5);
        t.Press("Button4").Wait(1);
        Assert.Equal("Scane11", d.Scene);

        // Room 201, the researcher's room, has no lock: the reel on the bed, the rusty scalpel, the
        // crooked picture that falls and bares a safe, and the first reel in the recorder: a spare key
        // to the dining room hidden in the toilet's tank.
        t.Touch("Open201").Wait(0.5).Press("Button1").Wait(1);
        Assert.Equal("Scane13", d.Scene);
        t.Touch("bobina").Wait(2.2);
        t.Touch("scalpel").Wait(2.2);
        t.Touch("picture").Wait(1).Touch("picture").Wait(1.5);
        t.Select("Bobina1").Touch("bobinaPlayer").Wait(6).Press("BagBut").Wait(0.5);
        Assert.Equal(1, ButBobina.playerBobina);
        t.Press("Button4").Wait(1);

        // The bathroom: the key in the tank.
        t.Touch("OpenBathroom").Wait(0.5).Press("Button2").Wait(1);
        Assert.Equal("Scane12", d.Scene);
        t.Touch("tolkan").Wait(0.6).Press("keyDinner").Wait(0.6);
        Assert.Equal(1, ButBathroom.dinnerKey);
        t.Press("Button4").Wait(1);

        // The broom in the janitor's bucket, and under it the second page of a diary.
        t.Touch("svabr").Wait(1);
        t.Touch("vedro").Wait(1).Press("diary(Clone)").Wait(0.6);
        Assert.Equal(1, ButDiary.diary2);

        // The dining room's door takes the key from the tank. Four blows of the broom on the dripping
        // crack bring down a headless body; the scalpel opens it on a little key; behind the curtain lies
        // the second reel.
        t.Select("KeyDinner").Touch("OpenDinner").Wait(1).Press("BagBut").Wait(0.5);
        t.Press("Button4").Wait(1);
        Assert.Equal("Scane14", d.Scene);
        t.Touch("hole").Wait(0.5);
        t.Select("Svabr").Press("BagBut").Wait(0.5);
        for (int blow = 0; blow < 4; blow++) t.Touch("hole").Wait(0.5);
        t.Wait(1);
        Assert.Equal(1, ButDinner.manFall);
        t.Touch("manFallen").Wait(0.5);
        t.Select("Scalpel").Press("BagBut").Wait(0.5);
        t.Touch("manFallen").Wait(0.5).Touch("manFallen").Wait(0.6).Press("keyHealth").Wait(0.6);
        Assert.Equal(3, ButDinner.manFall);
        t.Touch("shtora").Wait(0.5).Touch("bobina2").Wait(2.2).Touch("dinnerWindow").Wait(0.5);
        Assert.Equal(1, ButBobina.bobina2);
        t.Press("Button4").Wait(1);

        // Downstairs: the little key opens the medicine cabinet on the third reel; on the table to the
        // left lies the first page of the diary.
        t.Press("Button8").Wait(1.5);
        Assert.Equal("Scane10", d.Scene);
        t.Select("KeyHealth").Touch("health").Wait(0.5).Press("BagBut").Wait(0.5);
        t.Touch("health").Wait(0.5).Touch("medkit2").Wait(0.5).Touch("bobina2").Wait(2.2).Touch("medkit1").Wait(0.5);
        Assert.Equal(1, ButBobina.bobina3);
        t.Press("Button3").Wait(2.5).Touch("list").Wait(1).Press("diary(Clone)").Wait(0.6);
        Assert.Equal(1, ButDiary.diary1);
        t.Press("Button4").Wait(1).Press("Button4").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // Room 201 again, where the doll from the forest now sits on the bed. The second and third reels
        // in the recorder; the safe's dial turned right, left, right and left onto its numbers; inside,
        // the janitor's key and the fourth reel, which tells where the key of room 203 is hidden.
        t.Press("Button1").Wait(1);
        Assert.True(d.IsShown("doll"));
        t.Select("Bobina2").Touch("bobinaPlayer").Wait(4);
        t.Select("Bobina3").Touch("bobinaPlayer").Wait(4).Press("BagBut").Wait(0.5);
        t.Touch("safe").Wait(0.5);
        foreach (var step in new[] { "R1", "L4", "R1", "L8" })
            for (int turn = 0; turn < step[1] - '0'; turn++) t.Touch(step[0] == 'R' ? "Right" : "Left").Wait(0.2);
        Assert.Equal(1, ButBobina.safeOpen);
        t.Wait(0.5).Touch("openSafe").Wait(0.5).Touch("keyJanitor").Wait(0.5).Touch("keyJanitorBig").Wait(0.5);
        t.Touch("bobinaSafe").Wait(2.2).Touch("closeSafe").Wait(0.5);
        Assert.Equal(1, ButBobina.keyJanitor);
        t.Select("Bobina4").Touch("bobinaPlayer").Wait(4).Press("BagBut").Wait(0.5);
        t.Press("Button4").Wait(1);

        // The janitor's room, black until the flashlight is on: his hat with the third page under it;
        // the three pages read again in the diary, where the casket's codes are; the casket gives the key
        // of room 203 and a revolver. The pin-up poster is only a poster yet.
        t.Select("KeyJanitor").Touch("OpenJanitor").Wait(1).Press("BagBut").Wait(0.5);
        Assert.Equal(9, ButMenu.GameProgress);
        t.Press("Button6").Wait(1);
        Assert.Equal("Scane16", d.Scene);
        t.Select("FlashLight").Wait(0.3).Press("BagBut").Wait(0.5);
        t.Touch("hat").Wait(1.2).Press("diary(Clone)").Wait(0.6);
        Assert.Equal(1, ButDiary.diary3);
        t.Select("Diary").Wait(0.5);
        foreach (var page in new[] { "Diary1But", "Diary2But", "Diary3But" }) t.Press(page).Wait(1);
        t.Press("BackBut").Wait(0.6);
        t.Touch("picture").Wait(0.5);
        t.Touch("shkatoolka").Wait(0.5);
        foreach (var code in new[] { "0310", "0505", "0409" }) Casket(t, d, code);
        t.Wait(1.2);
        Assert.Equal(10, ButMenu.GameProgress);
        t.Press("203_key").Wait(1.2).Press("gunstar").Wait(1.2).Press("shkatOpen").Wait(0.6);
        Assert.Equal(11, ButMenu.GameProgress);
        Assert.Equal(1, ButJanitor.revolver);
        t.Press("Button4").Wait(1);

        // Room 203: the woman weeping on the bed, her note (the whore of Babylon); her face, the faint,
        // and she is gone. Her little box holds a bullet, which goes into the revolver.
        t.Select("KeyHore").Touch("OpenHore").Wait(1).Press("BagBut").Wait(0.5);
        t.Press("Button5").Wait(1);
        Assert.Equal("Scane17", d.Scene);
        t.Touch("woman").Wait(0.5).Press("showDiary").Wait(1).Press("smallDiary(Clone)").Wait(8.5);
        Assert.Equal(1, ButMsCrollan.sawHore);
        t.Touch("box").Wait(0.5).Press("love1").Wait(0.5).Press("love2").Wait(0.6);
        Assert.Equal(1, ButHall.revolverArmed);
        t.Press("Button4").Wait(1);

        // The bathroom: something bursts out of the cabinet on the way in; behind its broken door stands
        // the soda, soaked under the tub's tap.
        t.Press("Button2").Wait(7);
        Assert.Equal(12, ButMenu.GameProgress);
        t.Touch("openShkaf").Wait(0.5).Touch("soda").Wait(2.2).Touch("shkafch").Wait(0.5);
        t.Touch("Water").Wait(2);
        t.Select("Soda").Touch("Water").Wait(0.5).Press("BagBut").Wait(0.5);
        Assert.Equal(14, ButMenu.GameProgress);
        t.Press("Button4").Wait(1);

        // The janitor's room: the poster after her note is the whore of Babylon over a hidden lever,
        // rusted fast until the wet soda cleans it; pulled, it drops the attic's ladder in the corridor.
        t.Press("Button6").Wait(1);
        for (int look = 0; look < 3; look++) t.Touch("picture").Wait(0.5);
        t.Select("SodaWet").Touch("picture").Wait(0.5).Press("BagBut").Wait(0.5);
        t.Touch("picture").Wait(2);
        Assert.Equal(15, ButMenu.GameProgress);
        t.Press("Button4").Wait(1);
        Assert.True(d.IsShown("ladder"));
        Assert.Contains(d.Buttons, b => b.Slot == 7);

        // The attic: by the flashlight, the girl on the pentagram, the axe on the beam and the two
        // columns; their six signs turned to the order the rooms showed them in open the portal, and
        // what comes out of it falls to the loaded revolver. It drops the key of the office.
        t.Press("Button7").Wait(1.5);
        Assert.Equal("Scane18", d.Scene);
        if (d.IsShown("dark")) t.Select("FlashLight").Wait(0.5);
        if (inven.invShow == 1) t.Press("BagBut").Wait(0.5);
        t.Touch("axe").Wait(2.5);
        t.Touch("Icons").Wait(1.5);
        for (int n = 1; n <= 6; n++)
            while (ButAttic.Sign(n) != n && d.Enabled("icon" + n)) t.Touch("icon" + n).Wait(0.2);
        t.Wait(1.5);
        t.Select("Revolver").Touch("Head2").Wait(1.5);
        Assert.Equal(17, ButMenu.GameProgress);
        t.Pick("Revolver").Press("BagBut").Wait(0.5);
        t.Touch("keySmall").Wait(0.5).Touch("keyBig").Wait(0.7);
        Assert.Equal(18, ButMenu.GameProgress);
        t.Press("Button4").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // The headless body stands in the corridor again: the axe cuts it down. Downstairs the
        // doorbell has called the player to the hall, where the bible on the table hides a bullet.
        t.Select("Axe").Touch("runManDead").Wait(5);
        Assert.Equal(2, ButHallway.manRun);
        t.Press("Button8").Wait(1.5);
        Assert.Equal("Scane10", d.Scene);
        if (ButHall.cameraHall == 1) t.Press("Button3").Wait(1.5);
        t.Touch("bible").Wait(0.5).Press("bigBible1").Wait(0.5).Press("bulletSaint").Wait(0.5).Press("bigBible2").Wait(0.5);
        Assert.Equal(1, ButHall.revolverArmed);

        // Upstairs the office key turns, and Mr. Crollan waits in the dark for his son.
        t.Press("Button4").Wait(1.5).Press("Button4").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);
        t.Select("KeyCrollan").Touch("OpenCrollan").Wait(1);
        if (inven.invShow == 1) t.Press("BagBut").Wait(0.5);
        t.Press("Button9").Wait(1.5);
        Assert.Equal("Scane19", d.Scene);
        t.Wait(61);
        t.Select("Revolver").Touch("wood2").Wait(62);
        Assert.Equal("Scane20", d.Scene);

        // The car: the wake-up texts, the last letter read to its end, the last scare and the credits;
        // they leave the announcement as the saved place, which "Continue" in the menu opens.
        t.Wait(24).Press("endDiary(Clone)").Wait(1).Press("endDiary(Clone)").Wait(40);
        Assert.Equal(22, d.Preferences.GetInt(SaveSlot.LevelKey));
        t.Press("menu").Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        t.Press("ContBut").Wait(1);
        Assert.Equal("Anons", d.Scene);
        t.Press("menu").Wait(1);
        Assert.Equal("MainScreen", d.Scene);

        t.Matches("game-" + language);

        // Every room on the way holds what its scripts reach for, every way on included.
        d.NothingMissed();
    }

    /// <summary>Under the bed in room 202, the flashlight into the bag and out again: the door locks, and three seconds later the lights go.</summary>
    private static void SpringTrap(Transcript t)
    {
        t.Touch("underBed").Wait(0.5).Touch("flashlight").Wait(2.1).Touch("closeBed").Wait(3.2);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
    }

    /// <summary>Turns the casket's four dials on until they show the code.</summary>
    private static void Casket(Transcript t, HeadlessDriver d, string code)
    {
        for (int n = 1; n <= 4; n++)
            while (d.TextOf($"num{n}Text") != code[n - 1].ToString()) t.Press($"{n}num").Wait(0.1);
        t.Wait(0.3);
    }

    /// <summary>Zooms into a lock of the suitcase and turns its four wheels, from nought, to the digits given.</summary>
    private static void Dial(Transcript t, string side, string code)
    {
        int first = side == "Left" ? 1 : 5;
        t.Touch("lock" + side + "Col").Wait(0.3);
        for (int k = 0; k < 4; k++)
            for (int turn = 0; turn < code[k] - '0'; turn++) t.Touch("num" + (first + k)).Wait(0.1);
    }
}
