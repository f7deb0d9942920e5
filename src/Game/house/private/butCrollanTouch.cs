using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Touches on the waiting owner ("wood2") in the office. Only the revolver does anything: loaded it
/// destroys him; empty it only clicks, and a second later he kills the player as if the hand had
/// been given. Any other item, or a bare hand, is ignored without a word.
/// </summary>
[ScriptInfo("Touch script of \"wood2\", the waiting owner in the office, Scane19; uses \"revoEmpty\".")]
public sealed class butCrollanTouch : GameScript
{
    protected override void Touched()
    {
        if (inven.invObjName != "Revolver") return;
        if (Owner.Get<Hotspot>() is { } spot) spot.Enabled = false;
        if (ButHall.revolverArmed != 0)
        {
            Send("Script", "DeathCrollan");
            return;
        }
        PlaySound("revoEmpty");
        StartSequence(nameof(DeathDemien));
    }

    /// <summary>The empty click, a second of nothing, and the owner's answer.</summary>
    public IEnumerator DeathDemien()
    {
        yield return Wait.Seconds(1);
        Send("Script", "DeathDemien");
    }
}
