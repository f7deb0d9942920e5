using Crollan.Engine;

namespace Crollan.Game;

/// <summary>
/// The ambient player on "fonSound": one for the whole run. Each scene's copy removes itself when a
/// player is alive; on "fonSound" it picks the forest or the house track for the current scene, or
/// falls silent in the menu, the office and the end scene.
/// </summary>
[ScriptInfo("The ambient player on \"fonSound\"; needs a sound source.")]
public sealed class Theamsound : GameScript
{
    public static GameObject? _instance;

    public const string ForestTrack = "ambience/ambientForest";
    public const string HouseTrack = "ambience/ambientHouse";

    protected override void Created()
    {
        if (_instance is { Removed: false } && _instance != Owner) { Remove(Owner); return; }
        _instance = Owner;
        Engine.KeepAlive(Owner);
    }

    public void fonSound()
    {
        var source = Owner.Get<SoundSource>();
        if (source is null) return;
        int scene = SceneIndex;
        if (scene is 0 or 19 or 20) { source.Volume = 0; return; }
        source.Volume = 1;
        if (scene == 9) return;
        string wanted = scene <= 8 ? ForestTrack : HouseTrack;
        string wantedName = wanted[(wanted.LastIndexOf('/') + 1)..];
        if (source.ClipName != wantedName)
        {
            source.ClipPath = wanted;
            source.Loop = true;
            source.Play();
        }
        else if (!source.IsPlaying) source.Play();
    }
}

/// <summary>A keep-alive singleton for the object that carries it: the interface sounds, which must not be cut off by a scene change.</summary>
[ScriptInfo("Keeps its object alive across scenes, once.")]
public sealed class fonSound : GameScript
{
    public static GameObject? _instance;

    protected override void Created()
    {
        if (_instance is { Removed: false } && _instance != Owner) { Remove(Owner); return; }
        _instance = Owner;
        Engine.KeepAlive(Owner);
    }
}

/// <summary>
/// The baby's crying that begins the game: starts once, while the story is at its very start, and lives
/// until a room removes it. A room that holds it finds the one already crying and keeps that; but when
/// the story is back at its start (a game continued from a save made before the crucifix was taken)
/// and that one was faded to silence, it cries again from the start, as the room's text says.
/// </summary>
[ScriptInfo("On \"baby_crying\" with its sound source.")]
public sealed class soundCry : GameScript
{
    public static GameObject? _instance;

    protected override void Created()
    {
        bool atStart = ButMenu.GameProgress <= 1;
        if (_instance is { Removed: false } kept && kept != Owner)
        {
            Remove(Owner);
            if (atStart && kept.Get<SoundSource>() is { } old && (old.Volume <= 0 || !old.IsPlaying)) Cry(old);
            return;
        }
        if (!atStart)
        {
            Remove(Owner);
            return;
        }
        _instance = Owner;
        Engine.KeepAlive(Owner);
        if ((Owner.Get<SoundSource>() ?? Engine.FindOptional("baby_crying")?.Get<SoundSource>()) is { } cry) Cry(cry);
    }

    private static void Cry(SoundSource cry)
    {
        cry.Volume = 1;
        cry.Play();
    }
}
