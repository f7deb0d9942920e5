using System.Collections;
using Crollan.Engine;
using static Crollan.Game.CloseUp;

namespace Crollan.Game;

/// <summary>
/// The telephone on the hall's reception table, on every one of its hotspots: the telephone in the
/// room, the close-up's edge that leaves it, the handset on and off its cradle, and the twelve keys.
/// Lift the handset, key a number with less than two seconds between keys, and hear who answers:
/// "202" unlocks room 202, a few numbers have recordings of their own, anything else is busy.
/// </summary>
[ScriptInfo("Telephone of the hall, Scane10, on \"phone\", \"closePhone\", \"phone1\", \"phone2\" and the keys \"1\"..\"9\", \"z\", \"0\", \"#\" (found as \"1/1\" ..; their press clips on \"1.2\" ..).")]
public sealed class Phone : GameScript
{
    /// <summary>The twelve keys by object name; "z" is the star key.</summary>
    public static readonly string[] Keys = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "z", "0", "#" };

    /// <summary>A number keyed after a pause this long is not dialled: the line has gone dead.</summary>
    public const double DeadLineSeconds = 2;

    /// <summary>Everything the handset plays; all of it stops when the handset goes down or the close-up is left.</summary>
    private static readonly string[] LineSounds = { "answerPhone", "gudkiPhone", "staticPhone", "galyaPhone", "konamiPhone", "helpPhone" };

    protected override void Touched()
    {
        string name = Owner.Name;
        if (Array.IndexOf(Keys, name) >= 0)
        {
            PressKey(name);
            return;
        }
        if (ItemInHand)
        {
            Panel.CantUse();
            return;
        }
        switch (name)
        {
            case "phone": Open(); break;
            case "phone1": Lift(); break;
            case "phone2": HangUp(); break;
            case "closePhone": Close(); break;
        }
    }

    /// <summary>Esc steps back from the telephone as a touch beside it does, hanging up a lifted handset.</summary>
    public override bool LeaveByKey()
    {
        if (Owner.Name != "closePhone") return false;
        Close();
        return true;
    }

    private void Open()
    {
        FaceTheCamera();
        SetHotspot("phone", false);
        Send("Script", "colOff");
        Bag.Close();
        Panel.HideControls();
        showBut();
        colButOn();
        SetHotspot("closePhone", true);
        ShowTouchable(Find("phone1"), true);
    }

    private void Lift()
    {
        ShowTouchable(Find("phone1"), false);
        colButOn();
        ButHall.phoneCode = "";
        PlaySound("staticPhone");
        PlaySound("takePhone");
        ShowTouchable(Find("phone2"), true);
    }

    private void HangUp()
    {
        ShowTouchable(Find("phone2"), false);
        soundOff();
        ButHall.call = false;
        PlaySound("putPhone");
        ShowTouchable(Find("phone1"), true);
    }

    private void Close()
    {
        SetHotspot("closePhone", false);
        Panel.ShowControls();
        Send("Script", "colOn");
        // The telephone can be seen, and touched, from the left half too: the room goes back to the half in view.
        Send("Script", ButHall.cameraHall == 1 ? "rightText" : "leftText");
        hideBut();
        colButOff();
        soundOff();
        ButHall.call = false;
        if (!IsShown("phone1")) PlaySound("putPhone");
        ShowTouchable(Find("phone1"), false);
        ShowTouchable(Find("phone2"), false);
    }

    /// <summary>
    /// The close-up opens where the player looks: its parts (laid out around "phone1") move to the half
    /// of the hall in view, the right one or, when the telephone is touched from the left, the left one
    /// (where a pan that is still under way ends).
    /// </summary>
    private void FaceTheCamera()
    {
        if (Find("phone1") is not { } centre) return;
        float dx = (ButHall.cameraHall == 1 ? ButHall.RightViewX : 0) - centre.LocalPosition.X;
        if (dx == 0) return;
        foreach (var part in Keys.Select(k => Engine.FindPath(k + "/" + k)?.Parent).Append(Find("closePhone")).Append(centre).Append(Find("phone2")))
            if (part is not null) part.LocalPosition = part.LocalPosition with { X = part.LocalPosition.X + dx };
    }

    private void PressKey(string key)
    {
        Find(key + ".2")?.Get<Animator>()?.PlayDefault();
        int beep = Engine.Random.Range(1, 4);
        if (Find("pushPhone")?.Get<SoundSource>() is { } push)
        {
            push.ClipPath = "dial/" + beep;
            push.Play();
        }
        if (!IsShown("phone2") || ButHall.call) return;
        ButHall.phoneCode += key;
        checkCode();
    }

    public void checkCode()
    {
        soundOff();
        string number = ButHall.phoneCode ?? "";
        Engine.Device.Debug("Dialled: " + number);
        StopSound("staticPhone");
        switch (number)
        {
            case "202":
                ButHall.call = true;
                if (ButHallway.open202 > 1) return;
                ButHallway.open202 = 2;
                Report("Call202");
                if (Find("answerPhone")?.Get<SoundSource>() is { } answer)
                {
                    answer.ClipPath = ButMenu.lang == 1 ? "dial/tiznayesh_new" : "dial/youknow_new";
                    answer.Play();
                }
                break;
            case "80085":
                ButHall.call = true;
                Report("Call8005");
                PlaySound("galyaPhone");
                break;
            case "666":
                ButHall.call = true;
                Report("Call666");
                PlaySound("konamiPhone");
                break;
            case "911":
            case "102":
                ButHall.call = true;
                Report("Call911");
                PlaySound("helpPhone");
                break;
            default:
                PlaySound("gudkiPhone");
                StartSequence(nameof(Time), number);
                break;
        }
    }

    /// <summary>Two seconds without another key after a wrong number: the line goes dead until the handset is hung up.</summary>
    public IEnumerator Time(string number)
    {
        yield return Wait.Seconds(DeadLineSeconds);
        if (ButHall.phoneCode == number) ButHall.call = true;
    }

    public void showBut() => ShowKeys(true);
    public void hideBut() => ShowKeys(false);
    public void colButOn() => KeySpots(true);
    public void colButOff() => KeySpots(false);

    public void soundOff()
    {
        foreach (var sound in LineSounds) StopSound(sound);
    }

    private void ShowKeys(bool shown)
    {
        foreach (var key in Keys)
            if (Engine.FindPath(key + "/" + key)?.Get<Sprite>() is { } picture) picture.Shown = shown;
    }

    private void KeySpots(bool enabled)
    {
        foreach (var key in Keys)
            if (Engine.FindPath(key + "/" + key)?.Get<Hotspot>() is { } spot) spot.Enabled = enabled;
    }

    private bool IsShown(string name) => Find(name)?.Get<Sprite>() is { Shown: true };

    private void StopSound(string name) => Find(name)?.Get<SoundSource>()?.Stop();
}
