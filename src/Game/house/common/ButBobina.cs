using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// Room 201 (scene 13), the guest room where the researcher of the paranormal once stayed: the first
/// reel on the bed, a rusty scalpel, a crooked picture that falls and bares a wall safe, the tape
/// recorder on which every reel is heard, and on the second visit a doll on the bed. The script lays
/// the room out from its flags and plays the reels that <see cref="PlayBobina"/> puts in.
/// </summary>
[ScriptInfo("Room script of room 201, Scane13: \"bobina\", \"scalpel\", \"picture\", \"AnchorPic\", \"safe\", \"doll\", \"201_icon\", \"bobinaPlayer\", \"2\", \"bobinaSound\", \"Panel\".")]
public sealed partial class ButBobina
{
    /// <summary>Where the picture's mount lies once the picture has fallen, and how it lies there.</summary>
    public static readonly Vec2 FallenPicturePlace = new(0.12f, -0.23f);
    public const float FallenPictureTilt = -14f;

    /// <summary>The four reels: the recording in Russian and the one every other language hears.</summary>
    public static string Recording(int reel, int lang) => $"Tapes/tape_{reel}{(lang == 1 ? "done" : "eng")}";

    protected override void Start()
    {
        if (ButMenu.wide == 1) ApplyWideLayout();
        if (bobina1 == 1) Remove(Find("bobina"));
        if (scalpel == 1) Remove(Find("scalpel"));
        if (picture > 1) LayPictureDown();
        drawSafe();
        if (bobina1 != 0 || bobina2 != 0 || bobina3 != 0 || bobina4 != 0) CloseUp.Show(Find("2"), true);

        // The doll counts the player's entries; a continue finds the room as it was saved and is no entry.
        if (!Progress.Continued) showDoll++;
        if (showDoll == 2) PlaySound("dollLaugh");
        else Remove(Find("doll"));

        colOn();
        string key = ButHallway.open201 < 3 ? "scane13.firstEntry" : showDoll == 2 ? "scane13.dollThere" : "scane13.empty";
        Panel.Say(Tr(key));
        ButHallway.open201 = 3;
        Panel.ShowChoice(4, Choice("scane13.back", "Scane11"));
        Send("fonSound", "fonSound");
    }

    public void colOn() => SetSpots(true);
    public void colOff() => SetSpots(false);

    private void SetSpots(bool enabled)
    {
        if (bobina1 == 0) SetHotspot("bobina", enabled);
        if (scalpel == 0) SetHotspot("scalpel", enabled);
        SetHotspot(picture < 2 ? "picture" : "safe", enabled);
        if (showDoll == 2) SetHotspot("doll", enabled);
        SetHotspot("201_icon", enabled);
        SetHotspot("bobinaPlayer", enabled);
    }

    /// <summary>The safe in the wall, once unlocked, stands open with its door swung out.</summary>
    public const string SafeWallOpen = "house/safeWallOpen";

    public void drawSafe()
    {
        if (safeOpen == 1 && Find("safeWall")?.Get<Sprite>() is { } wall) wall.Path = SafeWallOpen;
    }

    /// <summary>The picture lies on the floor under the bared safe, as its fall left it.</summary>
    private void LayPictureDown()
    {
        if (Find("AnchorPic") is not { } mount) return;
        mount.LocalPosition = FallenPicturePlace;
        mount.LocalRotation = FallenPictureTilt;
    }

    // --- the recorder -------------------------------------------------------------------------

    /// <summary>The reel in the recorder speaks, in Russian for a Russian game and in English for the others, and its transcript fills the panel.</summary>
    public void playBobina()
    {
        if (playerBobina is < 1 or > 4) return;
        if (Find("bobinaSound")?.Get<SoundSource>() is not { } tape) return;
        tape.ClipPath = Recording(playerBobina, ButMenu.lang);
        string? transcript = Tr($"scane13.tape{playerBobina}");
        Panel.Say(transcript);
        FitTranscript(transcript);
        tape.Play();
    }

    public void pauseBobina()
    {
        Find("bobinaPlayer")?.Get<Animator>()?.Stop();
        Find("bobinaSound")?.Get<SoundSource>()?.Pause();
    }

    public void stopBobina()
    {
        Find("bobinaSound")?.Get<SoundSource>()?.Stop();
        Find("bobinaPlayer")?.Get<Animator>()?.Stop();
    }

    /// <summary>
    /// A transcript is longer than the text panel: the panel's scroll area gets room for all of it, at
    /// the panel's font size and the width the window gives the panel, and the recorder scrolls it.
    /// </summary>
    private void FitTranscript(string? transcript)
    {
        if (transcript is null || Find("Panel")?.Get<ScrollArea>() is not { } scroll) return;
        scroll.ContentHeight = TranscriptHeight(transcript.Length, Engine.ScreenWidth, Engine.ScreenHeight);
        scroll.VerticalPosition = 1;
    }

    /// <summary>Height in reference pixels that a text of this many letters takes in the room-text panel.</summary>
    public static float TranscriptHeight(int letters, int screenWidth, int screenHeight)
    {
        const float fontSize = 34, lineSpacing = 1.25f, letterWidth = 0.45f * fontSize;
        float referenceWidth = 1080f * screenWidth / Math.Max(1, screenHeight);
        float lineWidth = (0.597f - 0.012f) * referenceWidth - 88;
        int perLine = Math.Max(20, (int)(lineWidth / letterWidth));
        int lines = (letters + perLine - 1) / perLine;
        return lines * fontSize * lineSpacing;
    }
}
