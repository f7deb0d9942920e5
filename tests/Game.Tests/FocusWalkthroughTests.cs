using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The whole game without a mouse: from "New Game" through the tutorial, the doll, a death on the
/// shed path and its continue, the dark man, the rope and the hook, the well and the suitcase's wheel
/// locks, the basement and the hall's telephone, up to the hallway; a save and its continue, room
/// 202's trap, the rooms of the first floor, the safe, the janitor's casket, room 203, the soda and
/// the lever that drops the attic's ladder, the attic's portal, whose creature drops the office's key;
/// the axe on the headless body, the bible's bullet, the office, its refused "Run" and the loaded
/// revolver, the escape, the car's last letter and the credits, their "Menu", and the announcement
/// that "Continue" opens after them. At every step each thing the ring offers has a name of its own. Once with the keys (Tab to the next thing, Enter, Esc, the bag key), once with a pad
/// fed to the game (the D-pad's directions only, A, B, Y, Start). Each thing is found by the name the ring announces, the
/// words of the player's language, never by an object's name.
/// </summary>
public class FocusWalkthroughTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("de", false)]
    [InlineData("fr", true)]
    [InlineData("ru", true)]
    public void Through_the_forest_and_the_house_to_the_office_key(string language, bool pad)
    {
        var p = new FocusPlayer(Play.Start(language: language), pad);
        var d = p.Driver;

        // The tutorial: the bag, then the pause menu.
        p.Wait(1).Choose("menu.newGame").Wait(12);
        p.Bag().Wait(7);
        p.Pause().Wait(0.5).Choose("pause.continue").Wait(7);
        p.Choose("scane1.forth").Wait(1);
        p.Touch("spot.Scane5.Doll").Wait(1.5);
        Assert.Contains("Doll", Play.Bag);
        p.Choose("scane5.back").Wait(1);

        // Up to the shed, a save there; the crucifix taken and the pram left empty: death, and back.
        p.Choose("scane1.right").Wait(1);
        p.Choose("scane2.shed").Wait(1);
        p.Pause().Wait(0.5).Choose("pause.save").Wait(1).Back().Wait(1.2);
        Assert.Equal(3, d.Engine.Preferences.GetInt("level"));
        p.Touch("spot.Scane3.pram").Wait(0.5).Touch("spot.Scane3.Curf").Wait(1.5).Touch("spot.Scane3.closePram").Wait(0.5);
        p.Choose("scane3.out").Wait(10);
        p.Choose("dead.continue").Wait(1.5);
        Assert.Equal("Scane3", d.Scene);
        p.Touch("spot.Scane3.pram").Wait(0.5).Touch("spot.Scane3.Curf").Wait(1.5).Touch("spot.Scane3.closePram").Wait(0.5);
        p.Touch("spot.Scane3.pram").Wait(0.5);
        p.Take("Doll").Touch("spot.Scane3.putPram").Wait(1.5).Touch("spot.Scane3.closePram").Wait(0.5);
        Assert.Equal(3, ButMenu.GameProgress);
        p.Choose("scane3.out").Wait(1);
        p.Choose("scane2.back").Wait(1);

        // The crucifix against the dark man.
        p.Choose("scane1.forth").Wait(1);
        p.Take("Crest").Touch("spot.Scane5.man").Wait(4);
        p.Choose("scane5.forth").Wait(1);
        Assert.Equal("Scane6", d.Scene);

        // Round the house: the rope, the hook and the note, joined in the bag.
        p.Touch("spot.Scane6.Door").Wait(1);
        p.Choose("scane6.right").Wait(1);
        p.Touch("spot.Scane7.AnchorHang").Wait(1.5);
        p.Touch("spot.Scane7.lock").Wait(1);
        p.Choose("house.back").Wait(1);
        p.Choose("scane6.left").Wait(1);
        p.Touch("spot.Scane8.hook").Wait(1.5);
        p.Touch("spot.Scane8.list").Wait(1.5);
        p.Touch("press.Scane8.away_full").Wait(1);
        p.Take("Hook").Take("Hang");
        Assert.Contains("HangHook", Play.Bag);
        p.Choose("house.back").Wait(1);

        // The well and its key, and the suitcase's two wheel locks.
        p.Choose("house.back").Wait(1);
        p.Choose("scane5.back").Wait(1);
        p.Choose("scane1.left").Wait(1);
        p.Touch("spot.Scane4.well").Wait(7.5);
        p.Take("HangHook").Touch("spot.Scane4.arm").Wait(2.5);
        Assert.Contains("KeyBasement", Play.Bag);
        p.Touch("spot.Scane4.closeWell").Wait(0.5);
        p.Touch("spot.Scane4.close_chem").Wait(0.5);
        Dial(p, 1, "9015");
        p.Touch("spot.Scane4.lockLeft").Wait(0.5);
        Dial(p, 5, "1315");
        p.Wait(1);
        Assert.Equal(3, ButWell.chemCode);
        p.Touch("spot.Scane4.open_chem").Wait(0.5);
        for (int page = 1; page <= 5; page++) p.Touch("spot.Scane4.Scenariy").Wait(0.5);
        p.Choose("scane4.back").Wait(1);

        // The basement key, the man in the basement, the photo.
        p.Choose("scane1.forth").Wait(1);
        p.Choose("scane5.forth").Wait(1);
        p.Choose("scane6.right").Wait(1);
        p.Take("KeyBasement").Touch("spot.Scane7.lock").Wait(7);
        Assert.Equal("Scane9", d.Scene);
        p.Choose("scane9.leave").Wait(1.5);
        p.Take("Crest").Touch("spot.Scane9.man").Wait(4.5);
        Assert.Equal(7, ButMenu.GameProgress);
        p.Touch("spot.Scane9.poster").Wait(0.5).Touch("press.Scane9.bigPoster").Wait(0.5);
        p.Choose("scane9.forth").Wait(1);

        // The hall: the telephone's keys dial 202; upstairs.
        p.Choose("scane10.lookRight").Wait(2.5);
        p.Touch("spot.Scane10.phone").Wait(0.3).Touch("spot.Scane10.phone1").Wait(0.5);
        foreach (var key in "202") p.Touch($"spot.Scane10.{key}").Wait(0.3);
        p.Wait(3);
        Assert.Equal(2, ButHallway.open202);
        p.Touch("spot.Scane10.phone2").Wait(0.3).Touch("spot.Scane10.closePhone").Wait(0.5);
        p.Choose("scane10.upstairs").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // Saved in the hallway, out to the main menu and back into the game by its continue.
        p.Pause().Wait(0.5).Choose("pause.save").Wait(1).Choose("pause.mainMenu").Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        Assert.Equal(11, d.Engine.Preferences.GetInt("level"));
        p.Choose("menu.continue").Wait(1);
        Assert.Equal("Scane11", d.Scene);

        // Room 202: the flashlight under the bed springs the trap, and in the dark the thing comes; the
        // death's continue goes back to the save. Again, and the word typed in the dark ends the trap.
        p.Choose("hallway.but3").Wait(1);
        Assert.Equal(3, ButHallway.open202);
        p.Touch("spot.Scane15.picAgly").Wait(1).Touch("spot.Scane15.closePicture").Wait(0.5);
        SpringTrap(p);
        p.Take("FlashLight").Wait(14);
        Assert.Contains("Die202Screamer", d.Events);
        p.Choose("dead.continue").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);
        p.Choose("hallway.but3").Wait(1);
        SpringTrap(p);
        p.Take("FlashLight").Wait(1.5).Touch("spot.Scane15.typewriter").Wait(0.3);
        foreach (char c in "HANDSOME") p.Touch($"spot.Scane15.{c}").Wait(0.3);
        p.Wait(1).Touch("spot.Scane15.closeType").Wait(1);
        Assert.Equal(1, ButPicture.openPicture);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        p.Take("FlashLight").Bag().Wait(0.5);
        p.Touch("spot.Scane15.picAgly").Wait(1).Touch("spot.Scane15.closePicture").Wait(0.5);
        p.Choose("scane15.back").Wait(1);
        Assert.Equal("Scane11", d.Scene);

        // Room 201: the reel, the scalpel, the crooked picture that falls on the safe, the first reel
        // in the recorder. The key in the bathroom's tank; the broom, and the page in the bucket.
        p.Touch("spot.Scane11.Open201").Wait(0.5).Choose("hallway.but1").Wait(1);
        Assert.Equal("Scane13", d.Scene);
        p.Touch("spot.Scane13.bobina").Wait(2.2);
        p.Touch("spot.Scane13.scalpel").Wait(2.2);
        p.Touch("spot.Scane13.picture").Wait(1).Touch("spot.Scane13.picture").Wait(1.5);
        p.Take("Bobina1").Touch("spot.Scane13.bobinaPlayer").Wait(6).Bag().Wait(0.5);
        Assert.Equal(1, ButBobina.playerBobina);
        p.Choose("scane13.back").Wait(1);
        p.Touch("spot.Scane11.OpenBathroom").Wait(0.5).Choose("hallway.but2").Wait(1);
        Assert.Equal("Scane12", d.Scene);
        p.Touch("spot.Scane12.tolkan").Wait(0.6).Touch("press.Scane12.keyDinner").Wait(0.6);
        Assert.Equal(1, ButBathroom.dinnerKey);
        p.Choose("scane12.back").Wait(1);
        p.Touch("spot.Scane11.svabr").Wait(1);
        p.Touch("spot.Scane11.vedro").Wait(1).Touch("press.diary").Wait(0.6);
        Assert.Equal(1, ButDiary.diary2);

        // The dining room: four blows of the broom on the crack, the scalpel on the body that falls, and
        // the second reel behind the curtain. Downstairs, the little key opens the medicine cabinet on
        // the third reel, and on the table to the left lies the first page.
        p.Take("KeyDinner").Touch("spot.Scane11.OpenDinner").Wait(1).Bag().Wait(0.5);
        p.Choose("hallway.but4").Wait(1);
        Assert.Equal("Scane14", d.Scene);
        p.Touch("spot.Scane14.hole").Wait(0.5);
        p.Take("Svabr").Bag().Wait(0.5);
        for (int blow = 0; blow < 4; blow++) p.Touch("spot.Scane14.hole").Wait(0.5);
        p.Wait(1);
        Assert.Equal(1, ButDinner.manFall);
        p.Touch("spot.Scane14.manFallen").Wait(0.5);
        p.Take("Scalpel").Bag().Wait(0.5);
        p.Touch("spot.Scane14.manFallen").Wait(0.5).Touch("spot.Scane14.manFallen").Wait(0.6).Touch("press.Scane14.keyHealth").Wait(0.6);
        Assert.Equal(3, ButDinner.manFall);
        p.Touch("spot.Scane14.shtora").Wait(0.5).Touch("spot.Scane14.bobina2").Wait(2.2).Touch("spot.Scane14.dinnerWindow").Wait(0.5);
        Assert.Equal(1, ButBobina.bobina2);
        p.Choose("scane14.back").Wait(1);
        p.Choose("hallway.but8").Wait(1.5);
        Assert.Equal("Scane10", d.Scene);
        p.Take("KeyHealth").Touch("spot.Scane10.health").Wait(0.5).Bag().Wait(0.5);
        p.Touch("spot.Scane10.health").Wait(0.5).Touch("spot.Scane10.medkit2").Wait(0.5).Touch("spot.Scane10.bobina2").Wait(2.2).Touch("spot.Scane10.medkit1").Wait(0.5);
        Assert.Equal(1, ButBobina.bobina3);
        p.Choose("scane10.lookLeft").Wait(2.5).Touch("spot.Scane10.list").Wait(1).Touch("press.diary").Wait(0.6);
        Assert.Equal(1, ButDiary.diary1);
        p.Choose("scane10.lookRight").Wait(1).Choose("scane10.upstairs").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // Room 201 again: the second and third reels in the recorder; the safe's dial turned right,
        // left, right and left onto its numbers, and in it the janitor's key and the fourth reel.
        p.Choose("hallway.but1").Wait(1);
        Assert.True(d.IsShown("doll"));
        p.Take("Bobina2").Touch("spot.Scane13.bobinaPlayer").Wait(4);
        p.Take("Bobina3").Touch("spot.Scane13.bobinaPlayer").Wait(4).Bag().Wait(0.5);
        p.Touch("spot.Scane13.safe").Wait(0.5);
        foreach (var step in new[] { "R1", "L4", "R1", "L8" })
            for (int turn = 0; turn < step[1] - '0'; turn++) p.Touch(step[0] == 'R' ? "spot.Scane13.Right" : "spot.Scane13.Left").Wait(0.2);
        Assert.Equal(1, ButBobina.safeOpen);
        p.Wait(0.5).Touch("spot.Scane13.openSafe").Wait(0.5).Touch("spot.Scane13.keyJanitor").Wait(0.5).Touch("spot.Scane13.keyJanitorBig").Wait(0.5);
        p.Touch("spot.Scane13.bobinaSafe").Wait(2.2).Touch("spot.Scane13.closeSafe").Wait(0.5);
        Assert.Equal(1, ButBobina.keyJanitor);
        p.Take("Bobina4").Touch("spot.Scane13.bobinaPlayer").Wait(4).Bag().Wait(0.5);
        p.Choose("scane13.back").Wait(1);

        // The janitor's room, lit by the flashlight: the hat and the third page, the three pages read
        // in the diary, and the casket's dials, each told by its own name, turned onto the codes.
        p.Take("KeyJanitor").Touch("spot.Scane11.OpenJanitor").Wait(1).Bag().Wait(0.5);
        p.Choose("hallway.but6").Wait(1);
        Assert.Equal("Scane16", d.Scene);
        p.Take("FlashLight").Wait(0.3).Bag().Wait(0.5);
        p.Touch("spot.Scane16.hat").Wait(1.2).Touch("press.diary").Wait(0.6);
        Assert.Equal(1, ButDiary.diary3);
        p.Take("Diary");
        foreach (int page in new[] { 1, 2, 3 }) p.Touch($"diary.date{page}").Wait(1);
        p.Touch("press.BackBut").Wait(0.6);
        p.Touch("spot.Scane16.picture").Wait(0.5);
        p.Touch("spot.Scane16.shkatoolka").Wait(0.5);
        foreach (var code in new[] { "0310", "0505", "0409" })
        {
            for (int n = 1; n <= 4; n++)
                while (d.TextOf($"num{n}Text") != code[n - 1].ToString()) p.Touch($"press.Scane16.{n}num").Wait(0.1);
            p.Wait(0.3);
        }
        p.Wait(1.2);
        Assert.Equal(10, ButMenu.GameProgress);
        p.Touch("press.Scane16.203_key").Wait(1.2).Touch("press.Scane16.gunstar").Wait(1.2).Touch("press.Scane16.shkatOpen").Wait(0.6);
        Assert.Equal(11, ButMenu.GameProgress);
        Assert.Equal(1, ButJanitor.revolver);
        p.Choose("house.back").Wait(1);
        Assert.Equal("Scane11", d.Scene);

        // Room 203: the weeping woman's note, her face and the faint; the bullet in her little box.
        p.Take("KeyHore").Touch("spot.Scane11.OpenHore").Wait(1).Bag().Wait(0.5);
        p.Choose("hallway.but5").Wait(1);
        Assert.Equal("Scane17", d.Scene);
        p.Touch("spot.Scane17.woman").Wait(0.5).Touch("press.Scane17.showDiary").Wait(1).Touch("press.smallDiary").Wait(8.5);
        Assert.Equal(1, ButMsCrollan.sawHore);
        p.Touch("spot.Scane17.box").Wait(0.5).Touch("press.Scane17.love1").Wait(0.5).Touch("press.Scane17.love2").Wait(0.6);
        Assert.Equal(1, ButHall.revolverArmed);
        p.Choose("house.back").Wait(1);

        // The bathroom's cabinet bursts open on the way in; the soda in it, soaked under the tub's tap.
        // The janitor's poster over the lever, torn, and the lever cleaned by the wet soda and pulled.
        p.Choose("hallway.but2").Wait(7);
        Assert.Equal(12, ButMenu.GameProgress);
        p.Touch("spot.Scane12.openShkaf").Wait(0.5).Touch("spot.Scane12.soda").Wait(2.2).Touch("spot.Scane12.shkafch").Wait(0.5);
        p.Touch("spot.Scane12.Water").Wait(2);
        p.Take("Soda").Touch("spot.Scane12.Water").Wait(0.5).Bag().Wait(0.5);
        Assert.Equal(14, ButMenu.GameProgress);
        p.Choose("scane12.back").Wait(1);
        p.Choose("hallway.but6").Wait(1);
        for (int look = 0; look < 3; look++) p.Touch("spot.Scane16.picture").Wait(0.5);
        p.Take("SodaWet").Touch("spot.Scane16.picture").Wait(0.5).Bag().Wait(0.5);
        p.Touch("spot.Scane16.picture").Wait(2);
        Assert.Equal(15, ButMenu.GameProgress);
        p.Choose("house.back").Wait(1);
        Assert.True(d.IsShown("ladder"));

        // The attic by the flashlight: the axe, the two columns' signs turned to the order the rooms
        // showed them in, and what comes out of the portal falls to the loaded revolver and drops the key.
        p.Choose("hallway.but7").Wait(1.5);
        Assert.Equal("Scane18", d.Scene);
        if (d.IsShown("dark")) p.Take("FlashLight");
        if (inven.invShow == 1) p.Bag().Wait(0.5);
        p.Touch("spot.Scane18.axe").Wait(2.5);
        p.Touch("spot.Scane18.Icons").Wait(1.5);
        for (int n = 1; n <= 6; n++)
            while (ButAttic.Sign(n) != n && d.Enabled("icon" + n)) p.Touch($"spot.Scane18.icon{n}").Wait(0.2);
        p.Wait(1.5);
        p.Take("Revolver").Touch("spot.Scane18.Head2").Wait(1.5);
        Assert.Equal(17, ButMenu.GameProgress);
        p.Take("Revolver").Bag().Wait(0.5);
        p.Touch("spot.Scane18.keySmall").Wait(0.5).Touch("spot.Scane18.keyBig").Wait(0.7);
        Assert.Equal(18, ButMenu.GameProgress);
        p.Choose("scane18.down").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // The headless body in the corridor falls to the axe; in the hall the bible hides a bullet.
        p.Take("Axe").Touch("spot.Scane11.runManDead").Wait(5);
        Assert.Equal(2, ButHallway.manRun);
        if (inven.invShow == 1) p.Bag().Wait(0.5);
        p.Choose("hallway.but8").Wait(1.5);
        Assert.Equal("Scane10", d.Scene);
        if (!p.Offers("spot.Scane10.bible")) p.Choose("scane10.lookRight").Wait(1.5);
        p.Touch("spot.Scane10.bible").Wait(0.5).Touch("press.Scane10.bigBible1").Wait(0.5)
            .Touch("press.Scane10.bulletSaint").Wait(0.5).Touch("press.Scane10.bigBible2").Wait(0.5);
        Assert.Equal(1, ButHall.revolverArmed);
        p.Choose("scane10.upstairs").Wait(1.5);
        Assert.Equal("Scane11", d.Scene);

        // The office: its key turns, Mr. Crollan speaks; running is refused, and the loaded revolver
        // ends him. Nine pages of the escape, the car, the last letter turned and put down, the credits.
        p.Take("KeyCrollan").Touch("spot.Scane11.OpenCrollan").Wait(1);
        if (inven.invShow == 1) p.Bag().Wait(0.5);
        p.Choose("hallway.but9").Wait(1.5);
        Assert.Equal("Scane19", d.Scene);
        p.Wait(66).Choose("office.run").Wait(1);
        Assert.Equal("Scane19", d.Scene);
        p.Take("Revolver").Touch("spot.Scane19.wood2").Wait(62);
        Assert.Contains("KillCrollan", d.Events);
        Assert.Equal("Scane20", d.Scene);
        p.Wait(24).Touch("press.endDiary").Wait(1).Touch("press.endDiary").Wait(40);
        Assert.Equal(22, d.Preferences.GetInt(SaveSlot.LevelKey));
        Assert.Contains("ShowAnons", d.Events);
        p.Choose("end.menu").Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        p.Choose("menu.continue").Wait(1);
        Assert.Equal("Anons", d.Scene);
        p.Choose("end.menu").Wait(1);
        Assert.Equal("MainScreen", d.Scene);
        Assert.Equal(pad, KeyHelp.PadInUse);
    }

    private static void SpringTrap(FocusPlayer p)
    {
        p.Touch("spot.Scane15.underBed").Wait(0.5).Touch("spot.Scane15.flashlight").Wait(2.1).Touch("spot.Scane15.closeBed").Wait(3.2);
        Assert.Equal(ButPicture.Blackout, ButPicture.screamerPicture);
    }

    private static void Dial(FocusPlayer p, int first, string code)
    {
        p.Touch($"spot.Scane4.lock{(first == 1 ? "Left" : "Right")}Col").Wait(0.3);
        for (int k = 0; k < 4; k++)
            for (int turn = 1; turn <= code[k] - '0'; turn++)
                p.Touch($"spot.Scane4.num{first + k}").Wait(0.25);
    }
}

/// <summary>
/// A player with no mouse: finds a thing by moving the ring until it announces the thing's name (in
/// the language played), and presses it. With the keys, the ring goes through everything in reading
/// order (Tab, or Shift+Tab when that way is shorter); with the pad, by the D-pad's directions only,
/// towards where the thing was announced.
/// </summary>
public sealed class FocusPlayer(HeadlessDriver driver, bool pad)
{
    private readonly Focus _focus = new();
    private readonly Pad _pad = new();

    public HeadlessDriver Driver => driver;
    private GameEngine Engine => driver.Engine;

    public FocusPlayer Wait(double seconds)
    {
        driver.Wait(seconds);
        return this;
    }

    /// <summary>Presses the choice, menu button or thing whose name is the text of <paramref name="key"/>.</summary>
    public FocusPlayer Choose(string key) => Touch(key);

    public FocusPlayer Touch(string key)
    {
        string name = Words(key);
        EveryThingNamedApart();
        if (!Reach(name) && BagOpen)
        {
            // Things under the open bag strip come into reach once it is put away.
            Bag().Wait(0.6);
            if (!Reach(name)) Assert.Fail($"The ring found no '{name}' ({key}) in {driver.Scene}; it offers: {Offered}.");
        }
        else if (_focus.Target(Engine)?.Name != name) Assert.Fail($"The ring found no '{name}' ({key}) in {driver.Scene}; it offers: {Offered}.");
        return Press();
    }

    /// <summary>Takes a bag item in hand, opening the bag first when it is shut.</summary>
    public FocusPlayer Take(string item)
    {
        if (!BagOpen) Bag().Wait(0.6);
        return Touch("item." + item).Wait(0.5);
    }

    /// <summary>A player who hears the ring tells things apart only by their names: none may be blank or said twice.</summary>
    private void EveryThingNamedApart()
    {
        var names = _focus.Targets(Engine).Select(t => t.Name).ToList();
        Assert.False(names.Any(string.IsNullOrWhiteSpace), $"A thing without a name in {driver.Scene}: {Offered}.");
        Assert.True(names.Distinct().Count() == names.Count, $"Two things of one name in {driver.Scene}: {Offered}.");
    }

    /// <summary>Whether the ring could stand on the thing named by the text of <paramref name="key"/> now.</summary>
    public bool Offers(string key) => _focus.Targets(Engine).Any(t => t.Name == Words(key));

    public FocusPlayer Bag()
    {
        if (pad) Button(PadButtons.Y);
        else Key(KeyBindings.KeyOf(Engine.Preferences, KeyAction.Bag));
        return this;
    }

    public FocusPlayer Pause()
    {
        if (pad) Button(PadButtons.Start);
        else Key(KeyBindings.KeyOf(Engine.Preferences, KeyAction.Pause));
        return this;
    }

    public FocusPlayer Back()
    {
        if (pad) Button(PadButtons.B);
        else Key(KeyBindings.KeyOf(Engine.Preferences, KeyAction.Pause));
        return this;
    }

    private FocusPlayer Press()
    {
        if (pad) Button(PadButtons.A);
        else Key(KeyBindings.KeyOf(Engine.Preferences, KeyAction.Press));
        return this;
    }

    private string Offered => string.Join(", ", _focus.Targets(Engine).Select(t => $"'{t.Name}' at {t.Reach.Anchor} box {t.Box}")) + $"; ring on {_focus.Target(Engine)?.Name}";

    private bool BagOpen => _focus.Targets(Engine).Any(t => t.Object.Parent?.Tag == "inv");

    private string Words(string key) => Engine.Texts.Get(ButMenu.lang, key) is { Length: > 0 } w ? w : throw new InvalidOperationException($"No text {key}.");

    /// <summary>Moves the ring until it announces the name; false when it is not to be found.</summary>
    private bool Reach(string name)
    {
        var targets = _focus.Targets(Engine);
        if (targets.All(t => t.Name != name)) return false;
        if (_focus.Shown && _focus.Target(Engine)?.Name == name) return true;
        return pad ? ReachByDirection(name) : ReachInOrder(name, targets);
    }

    private bool ReachInOrder(string name, IReadOnlyList<FocusTarget> targets)
    {
        int from = _focus.Shown && _focus.Target(Engine) is { } now ? IndexOf(targets, now.Object) : -1;
        int to = Enumerable.Range(0, targets.Count).First(i => targets[i].Name == name);
        bool back = from >= 0 && (from - to + targets.Count) % targets.Count < (to - from + targets.Count) % targets.Count;
        int tab = KeyBindings.KeyOf(Engine.Preferences, KeyAction.FocusNext);
        for (int step = 0; step <= targets.Count; step++)
        {
            Key(tab, shift: back);
            if (_focus.Target(Engine)?.Name == name) return true;
        }
        return false;
    }

    /// <summary>
    /// The shortest way there by the D-pad, worked out on the things the screen shows (a ring of the
    /// player's mind, moved as the real one moves), then pressed on the pad.
    /// </summary>
    private bool ReachByDirection(string name)
    {
        if (!_focus.Shown || _focus.Target(Engine) is null) Button(PadButtons.Right);
        var start = _focus.Target(Engine)!;
        var ways = new[] { (PadButtons.Up, 0, -1), (PadButtons.Down, 0, 1), (PadButtons.Left, -1, 0), (PadButtons.Right, 1, 0) };
        var mind = new Focus();
        var cameBy = new Dictionary<GameObject, (GameObject From, PadButtons Way)>();
        var queue = new Queue<FocusTarget>([start]);
        var seen = new HashSet<GameObject> { start.Object };
        FocusTarget? found = start.Name == name ? start : null;
        while (found is null && queue.Count > 0)
        {
            var at = queue.Dequeue();
            foreach (var (way, dx, dy) in ways)
            {
                mind.Put(at);
                if (mind.Move(Engine, dx, dy) is not { } next || !seen.Add(next.Object)) continue;
                cameBy[next.Object] = (at.Object, way);
                if (next.Name == name) { found = next; break; }
                queue.Enqueue(next);
            }
        }
        if (found is null) return false;
        var path = new List<PadButtons>();
        for (var o = found.Object; o != start.Object; o = cameBy[o].From) path.Insert(0, cameBy[o].Way);
        foreach (var way in path) Button(way);
        return _focus.Target(Engine)?.Name == name;
    }

    private static int IndexOf(IReadOnlyList<FocusTarget> targets, GameObject o)
    {
        for (int i = 0; i < targets.Count; i++)
            if (targets[i].Object == o) return i;
        return -1;
    }

    private void Key(int key, bool shift = false)
    {
        KeyHelp.UsePad(Engine, false);
        Keyboard.Key(Engine, _focus, key, shift);
    }

    /// <summary>A pad button pressed for one frame and let go.</summary>
    private void Button(PadButtons button)
    {
        _pad.Update(Engine, _focus, new PadState(true, 0, 0, button), Engine.Time);
        _pad.Update(Engine, _focus, new PadState(true, 0, 0, PadButtons.None), Engine.Time);
    }
}
