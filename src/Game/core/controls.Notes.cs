using Crollan.Engine;

namespace Crollan.Game;

/// <summary>The panel's standard one-line reactions and its note pop-ups.</summary>
public sealed partial class controls
{
    [Field("template of a diary page pop-up (its instance is \"diary(Clone)\")")]
    public Template? DiaryObjPref;
    [Field("template of the small note pop-up")]
    public Template? smallDiaryObjPref;
    [Field("template of the two-page last letter")]
    public Template? endDiaryObjPref;

    private GameObject? DiaryObj, smallDiaryObj, endDiaryObj;

    private void Reaction(string key, string? analyticsEvent = null)
    {
        if (analyticsEvent is not null) Report(analyticsEvent);
        Panel.Say(Tr(key));
    }

    public void closeDoor() => Reaction("react.closeDoor");

    public void openedDoor()
    {
        PlaySound("openDoor");
        Reaction("react.openedDoor");
    }

    public void wrongKey() => Reaction("react.wrongKey", "WrongKey");
    public void cantUse() => Reaction("react.cantUse", "CantUseObject");
    public void znack() => Reaction("react.znack", "PushZnack");
    /// <summary>The full-bag text; the sender plays the sound.</summary>
    public void invFull() => Reaction("react.invFull", "InventoryFull");

    /// <summary>Opens a pop-up under "Canvas" keeping its own layout, binds its click, and fills its text when a key is given.</summary>
    private GameObject? OpenNote(Template? template, string closeMessage, Action close, string? textKey)
    {
        if (template is null) return null;
        var note = Instantiate(template, Find("Canvas"), keepWorld: false);
        Bind(note, closeMessage, close);
        if (textKey is not null && Tr(textKey) is { } text && NoteText(note) is { } field) field.Text = text;
        return note;
    }

    private static UiText? NoteText(GameObject? note) => note?.FindDescendant("diaryText")?.Get<UiText>();

    /// <summary>A page of the janitor's diary, 1 to 3; any other number leaves the template's own text.</summary>
    public void showDiary(int page) =>
        DiaryObj = OpenNote(DiaryObjPref, nameof(hideDiary), hideDiary, page is >= 1 and <= 3 ? $"note.diary{page}" : null);

    public void hideDiary()
    {
        Remove(DiaryObj);
        Send("Script", "hideDiary");
    }

    public void showDiary4() => smallDiaryObj = OpenNote(smallDiaryObjPref, nameof(hideDiary4), hideDiary4, "note.small");

    public void hideDiary4()
    {
        Remove(smallDiaryObj);
        Send("Script", "hideDiary");
    }

    public void showDiary5() => endDiaryObj = OpenNote(endDiaryObjPref, nameof(hideDiary5), hideDiary5, "note.letter1");

    /// <summary>Turns the last letter's page: the end of the confession and the signature.</summary>
    public void hideDiary5()
    {
        PlaySound("lastList");
        PlaySound("paperFlip");
        if (Tr("note.letter2") is { } text && NoteText(endDiaryObj) is { } field) field.Text = text;
        var signature = endDiaryObj?.FindDescendant("podpis");
        ShowImage(signature, true);
        if (signature?.Get<Sprite>() is { } s) s.Shown = true;
        ClearBindings(endDiaryObj);
        Bind(endDiaryObj, nameof(hideDiary6), hideDiary6);
    }

    public void hideDiary6()
    {
        Remove(endDiaryObj);
        Send("Script", "hideDiary");
    }
}
