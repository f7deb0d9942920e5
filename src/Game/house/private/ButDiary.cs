using System.Collections;
using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The diary screen, opened from the bag's diary: a button for each page of the janitor's diary
/// found and for each of the guest's tapes found, and a way back. A page opens on a sheet of paper
/// and closes when pressed again; while a page is open the tapes wait. A tape plays only in room 201,
/// where the recorder stands; anywhere else the screen says the recorder is too far.
/// </summary>
[ScriptInfo("On the root of the diary screen: \"Diary1But\"..\"Diary3But\", \"Bobina1But\"..\"Bobina4But\", \"BackBut\", \"ToFarText\", the sounds \"paperFlip\", \"trueSound\" and room 201's \"bobinaSound\".")]
public sealed partial class ButDiary
{
    /// <summary>The scene where the tape recorder stands.</summary>
    public const int RecorderScene = 13;
    /// <summary>Seconds between the back button and the room coming back.</summary>
    public const double ExitDelay = 0.3;

    [Field("template of the paper sheet a page is shown on")]
    public Template? DiaryObjPref;

    /// <summary>The page shown (0 none) and the tape playing (0 none), for as long as the screen is open.</summary>
    public int diaryNum, bobinaNum;
    /// <summary>The sheet of the open page.</summary>
    public GameObject? DiaryObj;

    /// <summary>The pages' texts and the dates on their buttons, and the tapes' labels.</summary>
    private static readonly string[] Pages = { "note.diary1", "note.diary2", "note.diary3" };
    private static readonly string[] Dates = { "diary.date1", "diary.date2", "diary.date3" };
    private static readonly string[] Tapes = { "diary.tape1", "diary.tape2", "diary.tape3", "diary.tape4" };

    private static int[] PagesFound => new[] { diary1, diary2, diary3 };
    private static int[] TapesFound => new[] { ButBobina.bobina1, ButBobina.bobina2, ButBobina.bobina3, ButBobina.bobina4 };

    protected override void Start()
    {
        for (int n = 1; n <= 3; n++)
        {
            int page = n;
            Bind(Part("Diary" + n + "But"), "showList", () => showList(page));
        }
        for (int n = 1; n <= 4; n++)
        {
            int tape = n;
            Bind(Part("Bobina" + n + "But"), "playBobina", () => playBobina(tape));
        }
        Bind(Part("BackBut"), "ExitBut", () => StartSequence(nameof(ExitBut)));

        if (ButMenu.wide == 1 && Find("Main Camera")?.Get<Camera>() is { } cam) cam.OrthographicSize = 6.5f;
        if (Part("BackBut")?.Get<UiImage>() is { } back) back.Sprite = ButMenu.lang == 1 ? "diary/backRus" : "diary/backEng";
        for (int n = 1; n <= 3; n++)
        {
            SetLabel("Diary" + n + "Label", Tr(Dates[n - 1]));
            ShowButton("Diary" + n + "But", PagesFound[n - 1] > 0);
        }
        for (int n = 1; n <= 4; n++) SetLabel("Bobina" + n + "Label", Tr(Tapes[n - 1]));
        SetLabel("PagesTitle", Tr("diary.pages"));
        SetLabel("TapesTitle", Tr("diary.tapes"));
        if (Part("ToFarText")?.Get<UiText>() is { } far && Tr("diary.tooFar") is { } sentence) far.Text = sentence;
        showBobina();
    }

    /// <summary>A part of this screen by name (the room may hold objects of the same name).</summary>
    private GameObject? Part(string name) =>
        Owner.SelfAndDescendants().FirstOrDefault(o => o.Name == name && !o.Removed) ?? Find(name);

    /// <summary>Shows the button of each tape found, pressable.</summary>
    public void showBobina()
    {
        for (int n = 1; n <= 4; n++) ShowButton("Bobina" + n + "But", TapesFound[n - 1] > 0);
    }

    private void ShowButton(string name, bool shown)
    {
        var button = Part(name);
        ShowImage(button, shown);
        SetClickable(button, shown);
        foreach (var label in button?.SelfAndDescendants() ?? Enumerable.Empty<GameObject>())
            ShowText(label, shown);
    }

    /// <summary>A page button: opens that page, closes it when it is open, or turns the open sheet to it.</summary>
    public void showList(int n)
    {
        Report("ShowListFromDiary");
        if (diaryNum == 0)
        {
            diaryNum = n;
            // Only room 201 holds the recorder; elsewhere there is nothing to stop. A tape stopped by
            // a page starts again at its next press rather than being "stopped" a second time.
            Engine.FindOptional("bobinaSound")?.Get<SoundSource>()?.Stop();
            bobinaNum = 0;
            for (int t = 1; t <= 4; t++)
                if (TapesFound[t - 1] > 0) SetClickable(Part("Bobina" + t + "But"), false);
            if (DiaryObjPref is not null) DiaryObj = Instantiate(DiaryObjPref, Owner);
            PlaySound("paperFlip");
            changeText(n);
        }
        else if (diaryNum == n)
        {
            diaryNum = 0;
            showBobina();
            PlaySound("paperFlip");
            Remove(DiaryObj);
            DiaryObj = null;
        }
        else
        {
            diaryNum = n;
            changeText(n);
            PlaySound("paperFlip");
        }
    }

    /// <summary>The open sheet shows page n in the player's language.</summary>
    public void changeText(int n)
    {
        if (n is < 1 or > 3 || DiaryObj is null) return;
        var text = DiaryObj.SelfAndDescendants().FirstOrDefault(o => o.Name == "diaryText")?.Get<UiText>();
        if (text is not null && Tr(Pages[n - 1]) is { } page) text.Text = page;
    }

    /// <summary>A tape button: in room 201 it plays the tape, or stops it when it is the one playing.</summary>
    public void playBobina(int n)
    {
        if (SceneIndex != RecorderScene)
        {
            Report("ShowFarAwayText");
            Part("ToFarText")?.Get<Animator>()?.Play("showFarText");
            return;
        }
        Report("PlayBobinaFromDiary");
        var tape = Find("bobinaSound")?.Get<SoundSource>();
        if (n == bobinaNum)
        {
            bobinaNum = 0;
            tape?.Stop();
            return;
        }
        bobinaNum = n;
        if (tape is null) return;
        tape.Stop();
        tape.ClipPath = ButBobina.Recording(n, ButMenu.lang);
        tape.Play();
    }

    /// <summary>The back button: a click, a moment, and the room is given back.</summary>
    public IEnumerator ExitBut()
    {
        PlaySound("trueSound");
        yield return Wait.Seconds(ExitDelay);
        Send("Script", "colOn");
        Remove(Owner);
    }
}
