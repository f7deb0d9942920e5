using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// The timing assist over the house's timed dangers: off they keep their own seconds, "longer" doubles
/// them, and "waits for me" holds each at its last moment until a choice is pressed, a second before it strikes.
/// </summary>
public class TimingAssistTests
{
    public static TheoryData<string> Dangers => new() { "basement", "attic", "path", "room202" };

    /// <summary>A danger met with the assist at a setting: when it strikes from then off and at twice as long, and the event of its strike.</summary>
    private static (HeadlessDriver Driver, double Seconds, double Longer, string Strike) Meet(string danger, Timing timing)
    {
        switch (danger)
        {
            case "basement":
            {
                var saved = House.Saved("Scane9").With("GameProgress", 6).Bag("Doll", "Crest");
                saved.Preferences.SetInt(Settings.TimingKey, (int)timing);
                // He reaches the player 12 s into his walk, which starts as the room does.
                return (saved.Continue(), 11.7, 23.4, "DieManBasement");
            }
            case "attic":
            {
                var saved = Attic.Saved();
                saved.Preferences.SetInt(Settings.TimingKey, (int)timing);
                var d = saved.Continue();
                d.TurnSignsTo(Attic.Solution);
                // The creature rises at its own pace; the time it gives the player is what doubles.
                double given = ButAttic.WormHisses + ButAttic.WormWaits;
                return (d, ButAttic.WormRises + given, ButAttic.WormRises + 2 * given, "DieWormScreamer");
            }
            case "room202":
            {
                var prefs = new MemoryPreferences();
                prefs.SetInt(Settings.TimingKey, (int)timing);
                var d = Room202Tests.SpringTrap(Room202Tests.Enter(prefs));
                d.Wait(3.1);
                // The beam in the dark: the presence has seen it, and its countdown runs.
                Room202Tests.SwitchFlashlight(d);
                return (d, ButPicture.KillDelay, 2 * ButPicture.KillDelay, "Die202Screamer");
            }
            default:
            {
                var prefs = new MemoryPreferences();
                prefs.SetInt(Settings.TimingKey, (int)timing);
                var d = Play.Room("Scane5", prefs: prefs);
                ButMenu.GameProgress = 2;
                ButMan.dollTake = 1;
                d.Reopen("Scane5");
                d.Touch("man");   // bare-handed: he comes for the player
                // The attack ends in the death screen's fade: the panel hides as he screams.
                return (d, 7, 14, "WoodManScreamer");
            }
        }
    }

    /// <summary>Whether the danger has struck: the strike's event, or for the path's attack, the scream that ends it.</summary>
    private static bool Struck(HeadlessDriver d, string danger, string strike) =>
        danger == "path" ? d.SoundsPlayed.Contains("man_screamer2") : d.Events.Contains(strike);

    [Theory]
    [MemberData(nameof(Dangers))]
    public void Each_danger_keeps_its_time_takes_twice_as_long_or_waits_for_a_choice(string danger)
    {
        var (off, seconds, twice, strike) = Meet(danger, Timing.Off);
        off.Wait(seconds - 0.2);
        Assert.False(Struck(off, danger, strike), $"{danger} struck early");
        off.Wait(0.4);
        Assert.True(Struck(off, danger, strike), $"{danger} kept none of its time");

        var (longer, _, _, _) = Meet(danger, Timing.Longer);
        longer.Wait(twice - 0.5);
        Assert.False(Struck(longer, danger, strike), $"{danger} did not take twice as long");
        longer.Wait(1);
        Assert.True(Struck(longer, danger, strike), $"{danger} never came with the assist at twice as long");

        if (danger == "path") return;   // his face would cover the choices: he only takes longer
        var (held, _, _, _) = Meet(danger, Timing.Wait);
        held.Wait(seconds * 6);
        Assert.False(Struck(held, danger, strike), $"{danger} did not wait for the player");
        // The attic offers no choice while the creature rises: it waits until it is shot.
        if (held.Buttons.Count == 0) return;
        held.Press("Button" + held.Buttons[0].Slot);   // the basement's doors, room 202's locked door, which hold
        held.Wait(TimingAssist.LastSecond - 0.2);
        Assert.False(Struck(held, danger, strike), $"{danger} gave no last second after the choice");
        held.Wait(1.5);
        Assert.True(Struck(held, danger, strike), $"{danger} never came after the choice");
    }
}
