using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The tape recorder in room 201 ("bobinaPlayer"). A reel touched on it from the bag goes in for good
/// (the reel that was there is gone) and plays; a bare touch pauses and plays again; the empty
/// recorder is only described. While a tape plays its transcript creeps up the text panel.
/// </summary>
[ScriptInfo("Touch script of the tape recorder \"bobinaPlayer\" in room 201, Scane13, with its clip \"playBobina\", the reel picture \"2\" and the scroll area \"Panel\".")]
public sealed class PlayBobina : GameScript
{
    /// <summary>A recording is playing (not kept across scenes: the first touch after coming back plays).</summary>
    public bool playerPlay;

    /// <summary>The reels and the events that say which one was heard.</summary>
    private static readonly string[] Reels = { "Bobina1", "Bobina2", "Bobina3", "Bobina4" };

    protected override void Touched()
    {
        if (Owner.Name != "bobinaPlayer") return;
        string held = inven.invObjName ?? "";
        if (held.Length == 0)
        {
            if (ButBobina.playerBobina == 0)
                Panel.Say(Tr("scane13.recorder"));
            else if (playerPlay)
            {
                playerPlay = false;
                Send("Script", "pauseBobina");
            }
            else play();
            return;
        }
        int reel = Array.IndexOf(Reels, held) + 1;
        if (reel == 0)
        {
            Panel.CantUse();
            return;
        }
        Report($"Hear{reel}Bobina");
        UseUp(held);
        if (Find("2")?.Get<Sprite>() is { } onSpindle) onSpindle.Shown = true;
        ButBobina.playerBobina = reel;
        play();
    }

    public void play()
    {
        Owner.Get<Animator>()?.Play("playBobina");
        playerPlay = true;
        Send("Script", "playBobina");
        StopSequence(nameof(Time2));
        StartSequence(nameof(Time2));
    }

    /// <summary>The transcript scrolls slowly from its top to its end while the tape speaks; a pause does not hold it.</summary>
    public IEnumerator Time2()
    {
        yield return Wait.Seconds(4);
        var scroll = Find("Panel")?.Get<ScrollArea>();
        if (scroll is null) yield break;
        scroll.VerticalPosition = 1;
        yield return Wait.Seconds(0.1);
        float position = 1;
        while (true)
        {
            position -= 0.003f;
            if (position <= -0.003f) yield break;
            scroll.VerticalPosition = position;
            yield return Wait.Seconds(0.1);
        }
    }
}
