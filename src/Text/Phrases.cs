using Crollan.Engine;
using Crollan.Game;

namespace Crollan.Text;

/// <summary>
/// The words the text front end says in the player's language: its own ("text.*"), and the short
/// names of hotspots ("spot.*"), interface buttons ("press.*"), bag items ("item.*") and sounds ("sound.*").
/// </summary>
public sealed class Phrases(GameEngine engine)
{
    /// <summary>The game's language once the menu settled it, else the device's.</summary>
    public int Language => ButMenu.lang is >= 1 and <= 4 ? ButMenu.lang : ButMenu.LanguageForDevice(engine.Device.Language);

    /// <summary>A text of the table in the player's language, or null when it has none.</summary>
    public string? Find(string key) => engine.Texts.Get(Language, key) is { Length: > 0 } t ? t : null;

    /// <summary>A text of the front end; the key itself stands in should a table ever lack it.</summary>
    public string Say(string key, params object[] args)
    {
        string text = Find(key) ?? engine.Texts.Get(2, key) ?? key;
        for (int i = 0; i < args.Length; i++) text = text.Replace("{" + i + "}", args[i].ToString());
        return text;
    }

    /// <summary>A line as the speech engine should say it, by the player's language's "text.spoken" (see <see cref="Speech"/>).</summary>
    public string Spoken(string line)
    {
        if (_speech is null || _speechLanguage != Language)
        {
            _speechLanguage = Language;
            _speech = new Speech(Language, Find("text.spoken"));
        }
        return _speech.Spell(line);
    }

    private Speech? _speech;
    private int _speechLanguage;

    /// <summary>Things are named by the tables the reveal key's outline reads too.</summary>
    private string? Named(string prefix, GameObject obj) => HotspotNames.Named(engine, Language, prefix, obj);

    public string? SpotName(GameObject spot) => Named("spot", spot);

    /// <summary>The short name of an interface button that has one in the tables (a pop-up whose whole card closes it).</summary>
    public string? ButtonName(GameObject button) => Named("press", button);

    public string ItemName(string item) => Find("item." + item) ?? item;

    /// <summary>
    /// The words for a picture that tells the player something (the digit a lock wheel shows):
    /// "picture.num.num3" for the picture "num/num3"; null for a picture that only shows the place.
    /// </summary>
    public string? PictureWords(string picture) => picture.Length == 0 ? null : Find("picture." + picture.Replace('/', '.'));

    /// <summary>
    /// The words for a picture as this object shows it: "picture.Scane1.arr1" for a picture that means
    /// something only where it stands (the tutorial's arrow at the bag), else the picture's own words.
    /// </summary>
    public string? PictureWords(GameObject shownBy, string picture) =>
        Find($"picture.{engine.CurrentSceneName}.{HotspotNames.BaseName(shownBy)}") is { } placed && picture.Length > 0 ? placed : PictureWords(picture);

    /// <summary>The words of a telling sound, from the table the window's captions read too.</summary>
    public string? SoundCaption(string clip) => Captions.SoundKeyOf(clip) is { } key ? Find(key) : null;

    /// <summary>
    /// Who is speaking, for a long voice whose words the panel shows ("text.voice.office.speech" for the
    /// owner's speech): the words are read at once, but the voice goes on long after them.
    /// </summary>
    public string? VoiceLine(string clip) =>
        Captions.SoundKeyOf(clip) is null && Captions.KeyOf(clip) is { } key ? Find("text.voice." + key) : null;

    /// <summary>
    /// Whether a typed word is the command "text.verb.&lt;name&gt;": its English word, which works in
    /// every language, or the word of the player's language, in its own letters.
    /// </summary>
    public bool IsVerb(string typed, string name) =>
        typed == name || (Find("text.verb." + name) is { } words && words.Split('|').Any(w => string.Equals(typed, w, StringComparison.OrdinalIgnoreCase)));
}
