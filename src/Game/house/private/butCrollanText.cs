using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The full-screen pages after the office's outcome, on "finalText": three death pages that end in
/// the death screen, or nine escape pages that end in the end scene. The clips "demienDeath" and
/// "crollanDeath" pace them, calling the show operation before each page and the next one after it.
/// </summary>
[ScriptInfo("Pager on \"finalText\" in the office, Scane19; its clips \"demienDeath\" and \"crollanDeath\" call it.")]
public sealed class butCrollanText : GameScript
{
    public const int DeathPages = 3, EscapePages = 9;

    /// <summary>The death page shown next.</summary>
    public int demienDeath;
    /// <summary>The escape page shown next.</summary>
    public int crollanDeath;

    public void textDemien()
    {
        if (demienDeath is >= 0 and < DeathPages) Write(Tr($"office.death{demienDeath}"));
    }

    /// <summary>After the last death page the death screen's buttons come, and the pages go.</summary>
    public void nextTextDemien()
    {
        if (demienDeath++ != DeathPages - 1) return;
        Send("Canvas", "butmetod");
        PlayClip("Canvas", "deadShow");
        Remove(Owner);
    }

    public void textCrollan()
    {
        if (crollanDeath is >= 0 and < EscapePages) Write(Tr($"office.escape{crollanDeath}"));
    }

    /// <summary>After the last escape page the end scene opens.</summary>
    public void nextTextCrollan()
    {
        if (crollanDeath++ == EscapePages - 1) Engine.LoadScene("Scane20");
    }

    /// <summary>Writes a page into the text of "finalText" (its words lie over its picture).</summary>
    private void Write(string? page)
    {
        if (page is not null && LabelOf(Owner) is { } words) words.Text = page;
    }
}
