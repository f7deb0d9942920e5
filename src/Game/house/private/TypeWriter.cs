using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// One key of the typewriter in room 202, named by the capital letter it types. A key clicks, goes
/// down for a moment and adds its letter to what was typed since the close-up opened; the whole is
/// compared after every key, so a wrong letter spoils the attempt until the close-up is opened again.
/// "HANDSOME" turns the hideous portrait into the first new one, "KONAMI" into the second; either
/// ends the trap of the room, and a voice says thank you.
/// </summary>
[ScriptInfo("On each key of the typewriter in Scane15 (children of \"typewriter\", named A..Z); the sounds \"typeHit\", \"typeBell\" and \"thanks\".")]
public sealed class TypeWriter : GameScript
{
    /// <summary>Seconds a key stays down.</summary>
    public const double KeyDown = 0.2;

    /// <summary>The two words, the portrait each makes, and the event each reports.</summary>
    public static readonly (string Word, int Portrait, string Event)[] Words =
    {
        ("HANDSOME", 1, "WriteHandsome"),
        ("KONAMI", 2, "WriteKonami"),
    };

    protected override void Touched()
    {
        PlaySound("typeHit");
        ShowKey(true);
        ButPicture.handsome = (ButPicture.handsome ?? "") + Owner.Name;
        Send("Script", "typed");
        foreach (var (word, portrait, eventName) in Words)
            if (ButPicture.handsome == word && ButPicture.openPicture == 0) Solve(portrait, eventName);
        StartSequence(nameof(Time));
    }

    private void Solve(int portrait, string eventName)
    {
        Report(eventName);
        bool trapHeld = ButPicture.screamerPicture != ButPicture.Calm;
        ButPicture.openPicture = portrait;
        ButPicture.screamerPicture = ButPicture.Calm;
        ShowWall("picAgly", false);
        ShowWall(ButPicture.WallPortraits[portrait], true);
        if (trapHeld) Send("Script", "trapEnded");
        PlaySound("typeBell");
        gues();
    }

    /// <summary>The thank-you: in Russian for a Russian game, in English for every other.</summary>
    public void gues()
    {
        if (Find("thanks")?.Get<SoundSource>() is not { } voice) return;
        voice.ClipPath = ButMenu.lang == 1 ? "pic/spasibo_new" : "pic/thankyou_new";
        voice.Play();
    }

    /// <summary>The key springs back.</summary>
    public IEnumerator Time()
    {
        yield return Wait.Seconds(KeyDown);
        ShowKey(false);
    }

    private void ShowKey(bool down)
    {
        if (Owner.Get<Sprite>() is { } s) s.Shown = down;
    }

    private void ShowWall(string name, bool shown)
    {
        if (Find(name)?.Get<Sprite>() is { } s) s.Shown = shown;
    }
}
