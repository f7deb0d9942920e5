/*
 * Plays the typewriter of room 202 by touching its letter keys and reading the room's static state
 * in ButPicture, the portraits on the wall, the sounds and the events. A full word typed from a
 * fresh sheet sets ButPicture.openPicture, to 1 for HANDSOME and 2 for KONAMI, and the first word
 * to succeed is final. The later tests type a word at different moments of the flashlight trap:
 * before it, in the dark, and between the locking of the door and the dark. Room202Tests supplies
 * the steps that enter the room, spring the trap and switch the flashlight.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The typewriter of room 202: its keys, the two words that change the portrait, a spoilt attempt, the end of the trap.</summary>
public class TypewriterTests
{
    /// <summary>
    /// Hands back the same driver so that it can wrap the call that enters the room. Touching the
    /// typewriter again after closing it also clears the sheet, which some tests rely on.
    /// </summary>
    private static HeadlessDriver OpenTypewriter(HeadlessDriver d)
    {
        d.Touch("typewriter");
        return d;
    }

    /// <summary>
    /// Key hotspots are named by their capital letter, so the word must be in capitals. No time
    /// passes between the touches.
    /// </summary>
    private static void Type(HeadlessDriver d, string letters)
    {
        foreach (char c in letters) d.Touch(c.ToString());
    }

    /// <summary>
    /// Returns every wall portrait that is showing, so comparing it with a single name also proves
    /// that the others are hidden.
    /// </summary>
    private static string[] WallShown(HeadlessDriver d) => ButPicture.WallPortraits.Where(d.IsShown).ToArray();

    /// <summary>
    /// The list of sounds says "thanks" in any language, so the spoken version has to be read from
    /// the clip's path.
    /// </summary>
    private static string ThanksClip(HeadlessDriver d) => d.Engine.FindOptional("thanks")!.Get<SoundSource>()!.ClipPath;

    [Fact]
    public void The_close_up_gives_a_key_per_letter_that_clicks_goes_down_and_springs_back()
    {
        var d = OpenTypewriter(Room202Tests.Enter());
        Assert.True(d.IsShown("typewriter"));
        var keys = Enumerable.Range('A', 26).Select(c => ((char)c).ToString()).ToArray();
        // Ordinal order puts capitals before small letters, so closeType comes after Z.
        Assert.Equal(keys.Append("closeType").Order(StringComparer.Ordinal), Room202Tests.Spots(d));
        Assert.Empty(d.Buttons);

        d.Touch("Q");
        Assert.Contains("typeHit", d.SoundsPlayed);
        Assert.True(d.IsShown("Q"));
        Assert.True(d.IsShown("Typed1"));
        Assert.Equal("house/typewriterGlyphQ", d.Engine.FindOptional("Typed1")!.Get<Sprite>()!.Path);
        Assert.False(d.IsShown("Typed2"));
        d.Wait(0.2);
        // The letter's own object is its pressed key: shown at the touch and hidden again within
        // 0.2 s, while the typed glyph is a separate object.
        Assert.False(d.IsShown("Q"));
        Assert.Equal("Q", ButPicture.handsome);

        d.Touch("closeType");
        Assert.False(d.IsShown("typewriter") || d.IsShown("Typed1"));
        Assert.Equal(new[] { "202_icon", "picAgly", "typewriter", "underBed" }, Room202Tests.Spots(d));
        d.Touch("typewriter");                       // a fresh sheet
        Assert.Equal("", ButPicture.handsome);
        Assert.False(d.IsShown("Typed1"));
        d.NothingMissed();
    }

    /// <summary>The two words: the portrait each makes on the wall and in the close-up, its event, and the voice in each language.</summary>
    public static TheoryData<string, int, string, string, int, string> Words => new()
    {
        { "HANDSOME", 1, "picOrvane", "pic2", 2, "pic/thankyou_new" },
        { "KONAMI", 2, "picGuys", "pic3", 2, "pic/thankyou_new" },
        { "HANDSOME", 1, "picOrvane", "pic2", 1, "pic/spasibo_new" },
        { "KONAMI", 2, "picGuys", "pic3", 4, "pic/thankyou_new" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void A_word_typed_in_full_changes_the_portrait_for_good_on_its_last_key(string word, int portrait, string wall, string closeUp, int lang, string voice)
    {
        var d = Play.Room("Scane15", lang);
        d.Wait(0.7);
        OpenTypewriter(d);
        // All but the last letter, such as HANDSOM or KONAM, must leave the portrait alone, so
        // that the change can be pinned to the final key.
        Type(d, word[..^1]);
        Assert.Equal(0, ButPicture.openPicture);
        Assert.Equal(new[] { "picAgly" }, WallShown(d));
        Type(d, word[^1..]);
        Assert.Equal(portrait, ButPicture.openPicture);
        Assert.Equal(new[] { wall }, WallShown(d));
        Assert.Contains(portrait == 1 ? "WriteHandsome" : "WriteKonami", d.Events);
        Assert.Equal(voice, ThanksClip(d));
        Assert.Contains("thanks", d.SoundsPlayed);
        Assert.Contains("typeBell", d.SoundsPlayed);

        d.Touch("closeType");
        d.Touch("picAgly");                          // the wall's hotspot, whichever portrait hangs
        Assert.True(d.IsShown(closeUp));
        Assert.Equal(new[] { closeUp }, butPictureTouch.CloseUpPortraits.Where(d.IsShown));
        d.NothingMissed();
    }

    [Fact]
    public void A_wrong_letter_spoils_the_attempt_until_the_close_up_is_opened_again()
    {
        var d = OpenTypewriter(Room202Tests.Enter());
        Type(d, "XHANDSOME");
        Assert.Equal(0, ButPicture.openPicture);
        Type(d, "HANDSOME");                         // the sheet goes on growing: no fresh start
        Assert.Equal(0, ButPicture.openPicture);
        Assert.Equal(new[] { "picAgly" }, WallShown(d));
        // Seventeen letters have been typed, and the twelfth in order is N. Typed12 shows E, the
        // last one typed, so a glyph's place on the sheet is not simply its number in the typing.
        Assert.Equal("house/typewriterGlyphE", d.Engine.FindOptional("Typed12")!.Get<Sprite>()!.Path);

        d.Touch("closeType");
        OpenTypewriter(d);
        Type(d, "HANDSOME");
        Assert.Equal(1, ButPicture.openPicture);
    }

    [Fact]
    public void Once_solved_the_other_word_changes_nothing_and_the_keys_still_click()
    {
        var d = OpenTypewriter(Room202Tests.Enter());
        Type(d, "HANDSOME");
        d.Touch("closeType");
        OpenTypewriter(d);
        // Counted after the first word, so that the six letters of KONAMI can be checked as
        // exactly six more clicks.
        int plays = d.SoundsPlayed.Count(s => s == "typeHit");
        Type(d, "KONAMI");
        Assert.Equal(1, ButPicture.openPicture);
        Assert.Equal(new[] { "picOrvane" }, WallShown(d));
        Assert.DoesNotContain("WriteKonami", d.Events);
        Assert.Equal(plays + 6, d.SoundsPlayed.Count(s => s == "typeHit"));
        Assert.Single(d.SoundsPlayed, s => s == "thanks");
    }

    [Fact]
    public void The_word_typed_before_the_flashlight_is_taken_keeps_the_trap_from_ever_springing()
    {
        var d = OpenTypewriter(Room202Tests.Enter());
        Type(d, "HANDSOME");
        d.Touch("closeType");
        d.Wait(1.85);
        Assert.True(d.IsShown("underBedLight"));      // the glint goes on until the flashlight is taken

        // Goes through the same steps that spring the trap in the other tests. Here the flashlight
        // is taken but screamerPicture stays Calm, because the word came first.
        Room202Tests.SpringTrap(d);
        Assert.Equal(1, ButPicture.takeFlashLight);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        Assert.Equal(Room202Tests.Arrival, d.RoomText);
        // Eight seconds outlast the moments when the door would lock and the lights would fail; in
        // the sprung trap the room is dark by about 3 s.
        d.Wait(8);
        Assert.DoesNotContain("locked", d.SoundsPlayed);
        Assert.DoesNotContain("Light202Off", d.Events);
        Assert.False(d.IsShown("lightOff") || d.IsShown("flashlightOn"));
        // In a sprung trap the beam in the dark starts the countdown to the strike, so it is tried
        // here to show that nothing is left to start.
        Room202Tests.SwitchFlashlight(d);
        d.Wait(6);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        Assert.True(d.Press("Button4"));
        Assert.NotEqual(Room202Tests.Panic, d.RoomText);
    }

    [Fact]
    public void The_word_typed_in_the_dark_ends_the_trap_and_the_lights_come_back_when_the_typewriter_is_left()
    {
        var d = Room202Tests.SpringTrap(Room202Tests.Enter());
        // After 3.1 s the lights are out, and the flashlight switched on next starts the countdown
        // of ButPicture.KillDelay. The 4 s that follow have to stay below that delay, or the
        // player would die before typing.
        d.Wait(3.1);
        Room202Tests.SwitchFlashlight(d);
        d.Wait(4);
        OpenTypewriter(d);
        Type(d, "KONAMI");
        // The last key ends the danger at once, but the room's lighting waits for closeType.
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        Assert.Equal(2, ButPicture.openPicture);
        Assert.True(d.IsShown("flashlightOn"));     // still dark until the typewriter is left

        d.Touch("closeType");
        Assert.False(d.IsShown("flashlightOn") || d.IsShown("lightOff"));
        Assert.Contains("openDoor", d.SoundsPlayed);
        Assert.Equal("Lights are back. That's strange. You feel something has changed.", d.RoomText);
        Assert.True(d.IsShown("MenuBut"));
        Assert.Equal(new[] { "202_icon", "picAgly", "typewriter", "underBed" }, Room202Tests.Spots(d));
        d.Wait(8);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        // Two switches, on and off again, then a wait: neither may bring back the dark or the
        // countdown.
        Room202Tests.SwitchFlashlight(d);            // the flashlight is only a flashlight now
        Room202Tests.SwitchFlashlight(d);
        d.Wait(6);
        Assert.DoesNotContain("Die202Screamer", d.Events);
        Assert.False(d.IsShown("lightOff") || d.IsShown("flashlightOn"));
        d.Wait(0.3);
        Assert.True(d.Press("Button4"));
        Assert.NotEqual(Room202Tests.Panic, d.RoomText);
    }

    [Fact]
    public void The_word_typed_with_the_door_locked_but_the_lights_still_on_unlocks_it()
    {
        var d = Room202Tests.SpringTrap(Room202Tests.Enter());
        // One second is late enough for the door to have locked and early enough for the lights to
        // be on still.
        d.Wait(1);
        OpenTypewriter(d);
        Type(d, "HANDSOME");
        d.Touch("closeType");
        Assert.Contains("openDoor", d.SoundsPlayed);
        Assert.Equal(Room202Tests.Sprung, d.RoomText);   // the lights never went out
        // Takes the total to about six seconds, past the point where an unbroken trap would have
        // gone dark.
        d.Wait(5);
        Assert.Equal(ButPicture.Calm, ButPicture.screamerPicture);
        Assert.DoesNotContain("Light202Off", d.Events);
    }
}
