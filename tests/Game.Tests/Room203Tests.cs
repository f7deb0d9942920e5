/*
 * Plays through the scene Scane17, where progress is held in ButMsCrollan.sawHore and
 * ButMsCrollan.bullet, and the loaded gun in ButHall.revolverArmed. Enter sets these fields and
 * enters the room again so that they take effect; Weeping and Spots then read the crying sound and
 * the three hotspots of interest. The woman and the box are separate threads: opening her note
 * raises sawHore and leads through the faint to her removal, while emptying the box sets the other
 * two fields. The last test runs both and continues from the save.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>Room 203: the weeping woman, her note, the faint and her going for good; the box and the bullet; items; the save.</summary>
public class Room203Tests
{
    private const string Arrival = "The room smells of perfume. You see a woman sitting on the bed. She doesn't react to you. She is crying.";
    private const string Empty = "The room is empty. Where did that woman go?";
    private const string CantUse = "This item doesn't seem to fit here.";
    private const string Faint = "You're losing your consciousness. You fall down on the floor, waiting for the worst to happen...";
    private const string Wake = "You open your eyes and realise that nothing happened. The woman's gone!";
    private const string Loaded = "You load the gun and spin the barrel. You feel more safe now.";

    private static HeadlessDriver Enter(Action? state = null, string[]? bag = null, MemoryPreferences? prefs = null)
    {
        var d = Play.Room("Scane17", prefs: prefs);
        // Runs between the two entries: after the first load, so that loading cannot overwrite it,
        // and before Reopen, which reads it.
        state?.Invoke();
        return d.Reopen("Scane17", bag);
    }

    /// <summary>
    /// Gives false for a missing or removed object as well as for a silent one, so it can also be
    /// asked once the woman is gone.
    /// </summary>
    private static bool Weeping(HeadlessDriver d) =>
        d.Engine.FindOptional("cry") is { Removed: false } cry && cry.Get<SoundSource>()!.IsPlaying;

    /// <summary>
    /// Keeps just the three spots of the room itself, so other hotspots that happen to be active do
    /// not upset the comparisons.
    /// </summary>
    private static IEnumerable<string> Spots(HeadlessDriver d) =>
        d.Hotspots.Where(h => h is "203_icon" or "box" or "woman").Order(StringComparer.Ordinal);

    [Fact]
    public void Reading_her_note_turns_her_face_the_player_faints_and_she_is_gone_for_good()
    {
        var d = Enter();
        Assert.Equal(Arrival, d.RoomText);
        Assert.True(Weeping(d));
        Assert.Equal(new[] { "203_icon", "box", "woman" }, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);

        // A look closer and a step back change nothing.
        d.Touch("woman");
        Assert.True(d.IsShown("womanIn"));
        Assert.Empty(Spots(d));
        Assert.Empty(d.Buttons);
        Assert.False(d.IsShown("BagBut"));
        d.Press("womanIn");
        d.Wait(0.3);
        Assert.False(d.IsShown("womanIn"));
        Assert.Equal(new[] { "203_icon", "box", "woman" }, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(0, ButMsCrollan.sawHore);

        d.Touch("woman");
        d.Press("showDiary");
        // The stage moves when the note is opened, before it is put away; merely looking at her
        // and stepping back left it at 0.
        Assert.Equal(1, ButMsCrollan.sawHore);
        Assert.True(d.Exists("smallDiary(Clone)"));
        Assert.Contains("a woman sit upon a scarlet coloured beast", d.TextOf("diaryText"));
        Assert.False(d.Engine.FindOptional("womanIn")!.Get<UiButton>()!.Clickable); // the close-up waits under the note
        d.Press("smallDiary(Clone)");
        Assert.Contains("TakeHoreDiary", d.Events);
        Assert.True(d.IsShown("womanFace"));
        Assert.Contains("screamer", d.SoundsPlayed);
        Assert.False(Weeping(d));

        // The waits follow the faint from the moment the note closes: text and blackout by 1.55 s,
        // the woman removed by 5.05 s, and the controls back by 8.15 s.
        d.Wait(1.55);
        Assert.Equal(Faint, d.RoomText);
        Assert.True(d.IsShown("blackout"));
        d.Wait(3.5);
        // Exists is asked, not IsShown, because she must be removed from the scene and not just
        // hidden.
        Assert.False(d.Exists("woman") || d.Exists("womanIn") || d.Exists("womanFace"));
        Assert.Equal(Wake, d.RoomText);
        Assert.Empty(d.Buttons);
        d.Wait(3.1);
        Assert.False(d.IsShown("blackout"));
        Assert.Equal(new[] { "203_icon", "box" }, Spots(d));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.True(d.IsShown("MenuBut") && d.IsShown("BagBut"));
        d.NothingMissed();

        // Every later visit finds the room empty and silent, whatever the poster's stage.
        foreach (int stage in new[] { 1, 4, 7 })
        {
            var later = Enter(() => ButMsCrollan.sawHore = stage);
            Assert.Equal(Empty, later.RoomText);
            Assert.False(later.Exists("woman") || later.Exists("cry"));
            Assert.Equal(new[] { "203_icon", "box" }, Spots(later));
            Assert.Equal(stage, ButMsCrollan.sawHore);
        }
    }

    [Fact]
    public void The_bullet_from_the_box_loads_the_revolver_even_before_it_is_taken_and_the_box_stays_empty()
    {
        var d = Enter();
        d.Touch("box");
        Assert.True(d.IsShown("love1"));
        Assert.Empty(d.Buttons);
        Assert.Empty(Spots(d));
        d.Press("love1");
        Assert.Contains("boxOpen", d.SoundsPlayed);
        // The box goes through love1 shut, love2 open with the bullet, and love3 empty.
        Assert.True(d.IsShown("love2") && !d.IsShown("love1"));
        d.Press("love2");
        d.Wait(0.3);
        Assert.Equal(Loaded, d.RoomText);
        // The gun counts as loaded although the bag is empty, so a revolver found later is already
        // armed.
        Assert.Equal((1, 1), (ButHall.revolverArmed, ButMsCrollan.bullet));
        Assert.Contains("Take203Bullet", d.Events);
        Assert.Contains("revoLoad", d.SoundsPlayed);
        Assert.False(d.IsShown("love2"));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        Assert.Equal(new[] { "203_icon", "box", "woman" }, Spots(d));
        Assert.Empty(inven.invList);

        d.Touch("box");
        Assert.True(d.IsShown("love3"));
        d.Press("love3");
        d.Wait(0.3);
        Assert.False(d.IsShown("love3"));
        Assert.Equal(new[] { (4, "Go back") }, d.Buttons);
        // Opening and closing the empty box must not report or load a second bullet.
        Assert.Single(d.Events, "Take203Bullet");

        // A fresh room with the bullet already taken has to skip the first two pictures and open
        // straight on the empty box.
        var later = Enter(() => ButMsCrollan.bullet = 1);
        later.Touch("box");
        Assert.True(later.IsShown("love3") && !later.IsShown("love1"));
        d.NothingMissed();
    }

    /// <summary>
    /// The click is heard only with an empty gun. Armed or not, aiming leaves her stage at 0, so
    /// her note can still be read.
    /// </summary>
    [Theory]
    [InlineData(0, "Overcoming fear, you point the gun at the woman. You realise that your gun is empty. The woman ignores it.", true)]
    [InlineData(1, "You aim the gun at the unarmed woman. Your conscience doesn't allow you to do something so cheap. Weird, her look gives you chills.", false)]
    public void The_revolver_on_the_woman_only_changes_the_text(int armed, string text, bool click)
    {
        var d = Enter(() => ButHall.revolverArmed = armed, new[] { "Revolver", "Scalpel" });
        d.Hold("Revolver");
        d.Touch("woman");
        Assert.Equal(text, d.RoomText);
        Assert.Equal(click, d.SoundsPlayed.Contains("revoEmpty"));
        Assert.False(d.IsShown("womanIn"));
        Assert.Equal(0, ButMsCrollan.sawHore);
        Assert.True(Weeping(d));
        Assert.Equal(new[] { "Revolver", "Scalpel" }, inven.invList.Select(i => i.invObjName));
    }

    [Fact]
    public void Other_items_do_not_fit_and_the_open_bag_keeps_the_sign_out_of_reach()
    {
        var d = Enter(bag: new[] { "Scalpel" });
        d.Press("BagBut");
        d.Wait(0.4);
        // The scalpel stays in hand through both refusals, so one Pick serves the loop.
        d.Pick("Scalpel");
        foreach (var spot in new[] { "woman", "box" })
        {
            d.Touch(spot);
            Assert.Equal(CantUse, d.RoomText);
        }
        Assert.False(d.IsShown("love1") || d.IsShown("womanIn"));

        // With the bag open, the room's hotspots come back without the sign.
        d.Engine.Send("Script", "colOff");
        d.Engine.Send("Script", "colOn");
        Assert.Equal(new[] { "box", "woman" }, Spots(d));
        // Puts the scalpel back, since touching the sign with it in hand would bring the refusal
        // text instead.
        d.Pick("Scalpel");
        d.Press("BagBut");
        d.Wait(0.4);
        d.Engine.Send("Script", "colOn");
        d.Touch("203_icon");
        Assert.Equal("It seems that this bizarre sign is engraved with some kind of soot. I wonder why it's here.", d.RoomText);
    }

    [Fact]
    public void A_saved_game_keeps_her_gone_and_the_bullet_taken()
    {
        var prefs = new MemoryPreferences();
        var d = Enter(prefs: prefs);
        d.Touch("box");
        d.Press("love1");
        d.Press("love2");
        d.Touch("woman");
        d.Press("showDiary");
        d.Press("smallDiary(Clone)");
        // Slightly longer than the 8.15 s of the whole faint, because the menu button is only back
        // once it is over.
        d.Wait(8.2);
        d.Press("MenuBut");
        d.Press("SaveBut");
        Assert.Equal(17, prefs.GetInt("level"));

        var again = SavedGame.Of(prefs, "Scane17").Continue();
        Assert.Equal(Empty, again.RoomText);
        // The gun's state is held outside this room's own class, yet it must come back with the
        // same save, or the bullet would be gone from both box and gun.
        Assert.Equal((1, 1, 1), (ButMsCrollan.sawHore, ButMsCrollan.bullet, ButHall.revolverArmed));
        Assert.False(again.Exists("woman") || Weeping(again));
        again.Touch("box");
        Assert.True(again.IsShown("love3"));
    }
}
