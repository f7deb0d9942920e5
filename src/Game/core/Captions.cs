using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// What every sound of the game tells the player, for the captions and the text mode alike: the sound
/// texts ("sound.&lt;clip&gt;") and, for the voices whose words are long, the text of what is said (a
/// tape's transcript, the owner's speech). Every sound file the game holds stands in <see cref="Clips"/>,
/// marked as telling (with the key of its words) or not (null: the interface's own clicks, the
/// places' background, and sounds whose meaning the room text says as they play).
/// </summary>
public static class Captions
{
    /// <summary>Every clip and the text key of what it tells, or null for a sound that tells nothing by itself.</summary>
    public static readonly IReadOnlyDictionary<string, string?> Clips = Build();

    private static Dictionary<string, string?> Build()
    {
        var clips = new Dictionary<string, string?>();
        // The sound texts: scares, steps, knocks, locks and what the telephone answers.
        foreach (var clip in new[]
        {
            "womanScream", "womanHiss", "babyCrying", "wellScreamer", "shepot", "pianoDrop", "showHand", "manScreamer",
            "manAppears", "manDeath", "dollScreamer", "dollLaugh", "eerieLaugh", "heartBeat", "runningSteps", "crollanRun",
            "lightning", "dinnerThunder", "knockDoor", "knockHard", "knockWeak", "doorbell", "phoneLaugh", "phoneLullaby",
            "phoneHelp", "busySignal", "janitorScreamer", "headlessAttack", "headlessSteps", "basementScream", "room203Scream",
            "room203Weep", "bathGhost", "gunShot", "dinnerBodyFall", "fallPicture", "turnSafe", "unlockSafe", "room202Screamer",
            "endScreem", "room202Cold", "typewriterKey", "typewriterBell", "dinnerCeilingHit", "dinnerCleave", "janitorLever",
            "janitorLadder", "janitorLockClick", "janitorLockWrong", "atticSnakeRattle", "atticSnakeFall", "atticPortalOpen",
            "officeRevoShot", "atticShot", "headlessKill", "officeCrollanDeath", "officeLockDoor", "endCar", "no",
            "room202Countdown", "room202Locked", "tiznayesh_new", "youknow_new", "spasibo_new", "thankyou_new",
            "bathCabinetLocked", "closeHealth", "cabinetLock", "lockOpen", "atticManRun", "basementStep",
        })
            clips[clip] = "sound." + clip;
        // The voices that speak at length: the tapes in either language, the owner, the trailer's narrator.
        for (int reel = 1; reel <= 4; reel++)
        {
            clips[$"tape_{reel}eng"] = $"scane13.tape{reel}";
            clips[$"tape_{reel}done"] = $"scane13.tape{reel}";
        }
        clips["crollanRu"] = clips["crollanEn"] = "office.speech";
        foreach (var suffix in new[] { "", "_ru", "_fr", "_de" }) clips["trailerVoice" + suffix] = "ad.tagline1";
        // Sounds that tell nothing the screen does not: the interface, the places' background and music,
        // the telephone's own tones, and the sounds of the player's own hands whose outcome the room text says.
        foreach (var clip in new[]
        {
            "ok", "choose", "unchoose", "back", "saving", "itemGet", "invFull", "paperFlip", "lightOnOff", "fon", "trailer",
            "ambientForest", "ambientHouse", "atticPortalLoop", "bathWaterLoop", "dinnerRain", "dinnerDrip",
            "1", "2", "3", "dialTone", "phoneLift", "phoneHangUp", "janitorDial",
            "openDoor", "closeDoor", "closeDoorFront", "closeDoorLeft", "closeDoorRight", "doorSqueak", "basementDoor",
            "openLock", "pushLock", "lockRattle", "openHealth", "openedSafe", "takeSafeKey", "room203BoxOpen",
            "revolverLoad", "room203RevolverLoad", "gunEmpty", "room203RevolverEmpty", "officeRevoEmpty", "atticEmptyClick",
            "atticStone", "atticWormStrike", "bathCurtain", "bathFlush", "bathHeadCut", "bathHeadSting", "bathSoak", "bathTankLid",
            "dinnerCurtain", "dinnerHoleFound", "dinnerHoleLight", "dinnerKey", "janitorCasketSqueak", "janitorHat",
            "janitorLeverFizz", "janitorLeverStuck", "janitorPosterTear", "hookPull", "pramCreak", "ropeSlip", "splashWater",
            "squeakPicture", "wellLook", "firstLook", "lastList", "endLastDream", "deathSting", "gone", "room202Blackout",
            "officeDemienDeath",
        })
            clips[clip] = null;
        return clips;
    }

    /// <summary>The key of what a clip tells, or null when it tells nothing (or is not the game's).</summary>
    public static string? KeyOf(string clip) => Clips.GetValueOrDefault(clip);

    /// <summary>The key of a clip's words as the text mode says them: only the sound texts, since it reads a transcript from the panel.</summary>
    public static string? SoundKeyOf(string clip) => KeyOf(clip) is { } key && key.StartsWith("sound.", StringComparison.Ordinal) ? key : null;

    /// <summary>Told of every sound that starts to play: with captions on, its words go into the caption strip.</summary>
    public static void Heard(SoundSource source)
    {
        if (source.Owner.Engine is not { } engine || !Settings.CaptionsOn(engine.Preferences)) return;
        if (KeyOf(source.ClipName) is not { } key || engine.Texts.Get(ButMenu.lang, key) is not { Length: > 0 } words) return;
        CaptionStrip.Show(engine, source, words);
    }
}
