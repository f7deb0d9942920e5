/*
 * Dials the hall's telephone key by key and checks which numbers answer, what they change and when
 * the line goes dead. The order of touches matters: "phone" opens the close-up, "phone1" lifts the
 * handset, "phone2" puts it down and "closePhone" leaves. AtPhone does the first two, and Key then
 * types a number at an even pace. Results are read from the static fields ButHall.phoneCode,
 * ButHall.call and ButHallway.open202, and from the driver's lists of sounds, events and debug
 * lines.
 */
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>The telephone in the hall: the close-up, the handset, the keys and the numbers that answer.</summary>
public class PhoneTests
{
    /// <summary>The hall's right view with the telephone's close-up open.</summary>
    private static HeadlessDriver AtPhone(string language = "en", string[]? bag = null, bool lift = true)
    {
        // With open202 saved as 1, a test can tell the outcomes apart: a call to 202 raises it to
        // 2, while other numbers must leave it at 1.
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).With("open202", 1).Bag(bag ?? Array.Empty<string>()).Continue(language: language);
        d.Touch("phone");
        // Without the lift the close-up is open but the handset is still down, so keys can be
        // pressed and nothing is dialled.
        if (lift) d.Touch("phone1");
        return d;
    }

    private static void Key(HeadlessDriver d, string keys)
    {
        foreach (char k in keys)
        {
            // The star key's object is named "z", and that letter also ends up in the dialled
            // code; "#" goes by its own name.
            Press(d, k == '*' ? "z" : k.ToString());
            // Stays well under the two seconds of silence that end dialling, so the keys of one
            // call join into one number.
            d.Wait(0.3);
        }
    }

    /// <summary>A touch on a key where the player sees it; a key is found as "&lt;key&gt;/&lt;key&gt;".</summary>
    private static void Press(HeadlessDriver d, string key)
    {
        // Turns the key's world position into a screen point and touches there. A key that is
        // switched off, covered by the interface or hidden behind another object therefore fails
        // here, and not later as a wrong number.
        var obj = KeyOf(d, key);
        var spot = obj.Get<Hotspot>()!;
        Assert.True(spot.Enabled, $"the key {key} is not touchable");
        var at = d.Engine.MainCamera!.WorldToScreen(obj.WorldPosition, d.Device.Width, d.Device.Height);
        Assert.Null(d.Engine.InterfaceAt(at.X, at.Y));
        Assert.Same(obj, d.Engine.TouchAt(at.X, at.Y));
        // The touch went straight to the engine, so the frame is ended by hand before the next
        // step.
        d.Engine.EndOfFrame();
    }

    /// <summary>
    /// The path for key 5 is "5/5". A missing key gives null and fails in the caller.
    /// </summary>
    private static GameObject KeyOf(HeadlessDriver d, string key) => d.Engine.FindPath(key + "/" + key)!;

    /// <summary>
    /// Counts from the start of the test, so later expectations include the earlier calls.
    /// </summary>
    private static int Plays(HeadlessDriver d, string sound) => d.SoundsPlayed.Count(s => s == sound);

    [Fact]
    public void Calling_202_unlocks_the_room_once_and_the_number_is_written_to_the_debug_output()
    {
        var d = AtPhone();
        Assert.Empty(d.Buttons);
        Assert.Contains("staticPhone", d.SoundsPlayed);
        Assert.Contains("takePhone", d.SoundsPlayed);
        Key(d, "202");
        Assert.Equal(2, ButHallway.open202);
        Assert.Equal(1, d.Events.Count(e => e == "Call202"));
        Assert.True(ButHall.call);
        var answer = d.Engine.FindOptional("answerPhone")!.Get<SoundSource>()!;
        Assert.Equal("dial/youknow_new", answer.ClipPath);
        Assert.Equal(1, Plays(d, "answerPhone"));
        Assert.Equal(2, Plays(d, "gudkiPhone")); // "2" and "20" were busy on the way
        // The number is tried after each key: "2" and "20" are dialled and found busy before "202"
        // connects.
        Assert.Equal(new[] { "Dialled: 2", "Dialled: 20", "Dialled: 202" }, d.Device.DebugLines.Where(l => l.StartsWith("Dialled", StringComparison.Ordinal)));
        Assert.Equal(3, Plays(d, "pushPhone"));

        // Hung up and lifted again, the same number connects in silence.
        d.Touch("phone2");
        Assert.False(ButHall.call);
        Assert.Contains("putPhone", d.SoundsPlayed);
        d.Touch("phone1");
        Key(d, "202");
        Assert.True(ButHall.call);
        // Both counts still stand at one from the first call, so dialling again neither reports
        // the event nor plays the answer a second time.
        Assert.Equal(1, d.Events.Count(e => e == "Call202"));
        Assert.Equal(1, Plays(d, "answerPhone"));
        Assert.Equal(2, ButHallway.open202);
    }

    [Fact]
    public void In_Russian_the_room_answers_in_Russian()
    {
        var d = AtPhone("ru");
        Key(d, "202");
        Assert.Equal("dial/tiznayesh_new", d.Engine.FindOptional("answerPhone")!.Get<SoundSource>()!.ClipPath);
    }

    [Theory]
    [InlineData("80085", "galyaPhone", "Call8005")]
    [InlineData("666", "konamiPhone", "Call666")]
    [InlineData("911", "helpPhone", "Call911")]
    [InlineData("102", "helpPhone", "Call911")]
    public void The_recorded_numbers_answer_with_their_recording(string number, string sound, string analytics)
    {
        var d = AtPhone();
        Key(d, number);
        Assert.Equal(1, Plays(d, sound));
        // Comparing the full list shows that the busy beginnings, such as "8" to "8008" on the way
        // to 80085, report no call. The event need not repeat the digits: 102 is reported as
        // Call911, like 911.
        Assert.Equal(new[] { analytics }, d.Events.Where(e => e.StartsWith("Call", StringComparison.Ordinal)));
        Assert.True(ButHall.call);
        Assert.Equal(1, ButHallway.open202);
    }

    [Theory]
    [InlineData("202", "answerPhone", false)]
    [InlineData("80085", "galyaPhone", false)]
    [InlineData("666", "konamiPhone", true)]
    [InlineData("911", "helpPhone", false)]
    [InlineData("911", "helpPhone", true)]
    [InlineData("5", "gudkiPhone", true)]
    public void A_line_falls_silent_when_the_handset_goes_down_or_the_close_up_is_left(string number, string sound, bool leave)
    {
        var d = AtPhone();
        Key(d, number);
        var line = d.Engine.FindOptional(sound)!.Get<SoundSource>()!;
        // The line must be heard first, or the silence checked below would prove nothing.
        Assert.True(line.IsPlaying);
        d.Touch(leave ? "closePhone" : "phone2");
        Assert.False(line.IsPlaying, $"{sound} goes on after the handset is down");
        // When the handset was put down first, the close-up is left as well, so both cases end in
        // the room. The second after that would catch a sound that starts late.
        if (!leave) d.Touch("closePhone");
        d.Wait(1);
        Assert.False(line.IsPlaying);
    }

    [Fact]
    public void Any_other_number_is_busy_and_a_pause_of_two_seconds_kills_the_line()
    {
        var d = AtPhone();
        Key(d, "*#5");
        // Three keys give three busy tones, and the code goes on growing after each of them.
        Assert.Equal("z#5", ButHall.phoneCode);
        Assert.Equal(3, Plays(d, "gudkiPhone"));
        Assert.DoesNotContain(d.Events, e => e.StartsWith("Call", StringComparison.Ordinal));

        // "2", a pause, "0": the "0" is not dialled.
        d.Touch("phone2");
        d.Touch("phone1");
        Assert.Equal("", ButHall.phoneCode);
        Press(d, "2");
        // Just past the two-second limit. The call flag turns true although no number was reached,
        // so it also marks a line that takes no more keys. Without the pause, 2, 0, 2 would make
        // "202" and unlock the room; here the code stays "2" and open202 stays 1.
        d.Wait(2.05);
        Assert.True(ButHall.call);
        Press(d, "0");
        Press(d, "2");
        Assert.Equal("2", ButHall.phoneCode);
        Assert.Equal(1, ButHallway.open202);
        // Hanging up and lifting again starts a new number.
        d.Touch("phone2");
        d.Touch("phone1");
        Key(d, "202");
        Assert.Equal(2, ButHallway.open202);
    }

    [Fact]
    public void A_connected_call_takes_no_more_keys()
    {
        var d = AtPhone();
        Key(d, "9110");
        // The call connects at the third key, so the trailing 0 still clicks, making four clicks,
        // but is not added to the code.
        Assert.Equal("911", ButHall.phoneCode);
        Assert.Equal(1, Plays(d, "helpPhone"));
        Assert.Equal(4, Plays(d, "pushPhone"));
    }

    [Fact]
    public void With_the_handset_down_the_keys_only_click_and_show_their_press()
    {
        var d = AtPhone(lift: false);
        Assert.True(d.SpriteShown("phone1"));
        Assert.True(KeyOf(d, "5").Get<Sprite>()!.Shown);
        Press(d, "5");
        // The press is animated on an object of its own, "5.2", not on the key that takes the
        // touch.
        Assert.Equal("press", d.Engine.FindOptional("5.2")!.Get<Animator>()!.CurrentClip);
        Assert.Equal(1, Plays(d, "pushPhone"));
        Assert.StartsWith("dial/", d.Engine.FindOptional("pushPhone")!.Get<SoundSource>()!.ClipPath);
        // Lifting the handset sets the code to an empty string, so null shows that no number was
        // ever begun.
        Assert.Null(ButHall.phoneCode);
        Assert.DoesNotContain(d.Device.DebugLines, l => l.StartsWith("Dialled", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Leaving_the_close_up_hangs_up_only_a_lifted_handset_and_gives_the_room_back(bool lifted, int hangUps)
    {
        var d = AtPhone(lift: lifted);
        // "66" reaches no recording, so the handset is hung up in the middle of a number with the
        // busy tone as the last sound.
        if (lifted) Key(d, "66");
        d.Touch("closePhone");
        Assert.Equal(hangUps, Plays(d, "putPhone"));
        Assert.False(ButHall.call);
        Assert.False(d.SpriteShown("phone1") || d.SpriteShown("phone2") || KeyOf(d, "1").Get<Sprite>()!.Shown);
        Assert.Contains("phone", d.Hotspots);
        Assert.DoesNotContain("closePhone", d.Hotspots);
        // A keypad hotspot left on would take touches meant for the room; the "#" key is checked
        // for this.
        Assert.DoesNotContain("#", d.Hotspots);
        Assert.Equal("The stairs lead to the second floor. You see a reception table with a phone on it. The table is oddly clean.", d.RoomText);
        Assert.Equal(new[] { 3, 4 }, d.Buttons.Select(b => b.Slot));
        Assert.False(d.Engine.FindOptional("gudkiPhone")!.Get<SoundSource>()!.IsPlaying);
    }

    [Fact]
    public void Touched_from_the_left_half_the_close_up_opens_in_view_and_closes_back_to_the_left()
    {
        // No cameraHall is saved here, so the hall opens on its left half, and the close-up has to
        // come into view from there.
        var d = House.Saved("Scane10").With("GameProgress", 7).Continue();
        d.Touch("phone");
        Assert.Equal(0, d.Engine.FindOptional("phone1")!.LocalPosition.X, 3);
        d.Touch("phone1");
        Key(d, "666");
        Assert.Contains("konamiPhone", d.SoundsPlayed);
        d.Touch("closePhone");
        // The list holds this one button, so closing leads back to the left half and not to the
        // right view with its slots 3 and 4.
        Assert.Equal(new[] { (4, "Look right") }, d.Buttons);
        Assert.Equal(7, ButMenu.GameProgress); // the owner has not been seen yet
        Assert.True(d.Exists("mrcrollan"));
    }

    [Fact]
    public void An_item_in_hand_is_no_use_on_the_telephone()
    {
        var d = House.Saved("Scane10").With("GameProgress", 8).With("cameraHall", 1).Bag("Doll").Continue();
        d.Hold("Doll");
        d.Touch("phone");
        Assert.Equal("This item doesn't seem to fit here.", d.RoomText);
        Assert.False(d.SpriteShown("phone1"));
        // Picking the held Doll again lets go of it. The same touch on the telephone then opens
        // the close-up, so only the item in hand was in the way.
        d.Pick("Doll");
        d.Touch("phone");
        Assert.True(d.SpriteShown("phone1"));
        Assert.Empty(d.Buttons);
    }
}
