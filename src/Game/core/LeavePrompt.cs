using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Leaving the game safely: the window's close and the main menu's "Exit" come here. While the game
/// holds progress that no save keeps (<see cref="Progress.Unsaved"/>) the player is asked first: save
/// and leave, leave, or stay; otherwise the game closes at once.
/// </summary>
[ScriptInfo("On the leave prompt template: Question, SaveLeave, Leave, Stay.")]
public sealed class LeavePrompt : GameScript
{
    public const string TemplateName = "LeavePrompt";

    /// <summary>The player asked to close the game. True when it may close now; false when the question is shown (or already up).</summary>
    public static bool MayQuit(GameEngine engine)
    {
        if (!Progress.Unsaved) return true;
        if (engine.FindOptional(TemplateName + "(Clone)") is not null) return false;
        // Without a canvas there is nowhere to ask: better closed than stuck open.
        return PopUps.OverCanvas(engine, TemplateName) is null;
    }

    /// <summary>Closes the game, after asking when progress would be lost.</summary>
    public static void Quit(GameEngine engine)
    {
        if (MayQuit(engine)) engine.Device.Quit();
    }

    private GameObject? Child(string name) => Owner.FindDescendant(name);

    protected override void Created()
    {
        Bind(Child("SaveLeave"), "saveLeave", SaveAndLeave);
        Bind(Child("Leave"), "leave", Leave);
        Bind(Child("Stay"), "stay", Stay);
        if (ButMenu.lang is < 1 or > 4) return;
        SetChildLabel("Question", "leave.question");
        SetChildLabel("SaveLeave", "leave.save");
        SetChildLabel("Leave", "leave.leave");
        SetChildLabel("Stay", "leave.stay");
    }

    private void SetChildLabel(string name, string key)
    {
        if (LabelOf(Child(name)) is { } label) label.Text = Tr(key) ?? "";
    }

    /// <summary>
    /// Saves the game in the room it is played in (or was left from, in the main menu), then closes. Time
    /// runs on under the question: when a death came meanwhile there is nothing left to save. A save the
    /// disk refused closes nothing: the question says so and stays, so the player can still stay or leave.
    /// </summary>
    public void SaveAndLeave()
    {
        if (Progress.Unsaved)
        {
            Report("SaveGame");
            if (SaveSlot.Save(Prefs, Progress.Room) == SaveOutcome.NotWritten)
            {
                PlaySound("no");
                SetChildLabel("Question", "pause.notSaved");
                return;
            }
        }
        PlaySound("ok");
        Engine.Preferences.Flush();
        Engine.Device.Quit();
    }

    public void Leave()
    {
        PlaySound("back");
        Engine.Device.Quit();
    }

    public void Stay()
    {
        PlaySound("ok");
        Remove(Owner);
    }
}
