/*
 * Keeps the vocabulary of the content files as plain data and gives it out in two shapes. Sections
 * is the single source: KeysOf turns one section's rows into a set for checking keys, and
 * Reference writes all the rows out as Markdown tables. Both work from the table afresh on each
 * call and change nothing, so they need no set-up and can be called in any order. A row holds only
 * a name and its explanation; the defaults and ranges told in the meanings are prose, which
 * nothing here enforces.
 */
using System.Text;

namespace Crollan.Engine;

/// <summary>
/// Every key that scene and template files may use, with its meaning. The loader refuses any other
/// key, and docs/content-format.md carries this same table, so the two cannot drift apart.
/// </summary>
public static class ContentFormat
{
    /// <summary>
    /// Keys belong to their section, so the same word may mean different things: `size` is a pair
    /// of world units in "sprite", half the view's height in "camera" and a font size in "text".
    /// Section names must stay unique, because KeysOf stops at the first match while Reference
    /// would print both. The order here is the order of the printed reference, running from the
    /// outer level of a document inwards. Adding a row makes a key known and documented but gives
    /// it no effect by itself. The list of names under `prop` is joined from ClipTrack.Properties
    /// once, when this class is initialised, so it needs no editing here.
    /// </summary>
    public static readonly (string Section, string Intro, (string Key, string Meaning)[] Keys)[] Sections =
    {
        ("file", "The top level of a scene or template file.", new[]
        {
            ("include", "list of template names whose objects are placed at the top of the scene, in order (the room frame)"),
            ("objects", "list of objects; a template with one object can be placed with `use` or made by scripts, one with several can only be included"),
        }),
        ("object", "One entry of `objects` or `children`.", new[]
        {
            ("name", "the object's name (required); scripts find objects by it"),
            ("use", "instead of describing an object, place a copy of this template here; `name`, `parent`, `active`, `position` may still be given and override the template's"),
            ("tag", "a tag, found with find-by-tag (the bag is tagged \"inv\")"),
            ("active", "false to start switched off (default true)"),
            ("parent", "top-level objects only: the path of an already placed object (\"Canvas\", \"Canvas/Panel\") to put this one under"),
            ("before", "with `parent`: the name of a child of the parent to place this one before, in drawing order (\"Fade\", so that the fade still covers it)"),
            ("extend", "top-level entries only, instead of `name`: the path of an object placed above (the frame's \"Main Camera\") that gets this entry's `clips`; nothing else may be given"),
            ("position", "[x, y] local position in world units"),
            ("rotation", "degrees, counter-clockwise"),
            ("scale", "a number or [x, y]"),
            ("sprite", "a picture in the world (see sprite)"),
            ("hotspot", "a touchable area in the world (see hotspot)"),
            ("camera", "the orthographic camera (see camera)"),
            ("rect", "makes the object an interface element with an anchored rectangle (see rect)"),
            ("image", "an interface picture (see image)"),
            ("text", "an interface text (see text)"),
            ("button", "an interface button (see button)"),
            ("scroll", "a scroll area that clips its children (see scroll)"),
            ("sound", "a sound source (see sound)"),
            ("clips", "animation clips by name (see clips)"),
            ("scripts", "list of scripts: a class name, or a mapping with `type` and the script's fields"),
            ("children", "list of child objects, in drawing order"),
        }),
        ("sprite", "A world picture drawn centred on its object.", new[]
        {
            ("path", "resource path of the picture (content/resources/<path>.svg or .png)"),
            ("size", "[width, height] in world units (default [1, 1])"),
            ("color", "tint \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a]"),
            ("order", "sorting order; higher is drawn later, on top"),
            ("shown", "false to start hidden"),
        }),
        ("hotspot", "A box or polygon that takes touches in the world.", new[]
        {
            ("box", "[width, height] in local units, centred on the object (default [1, 1])"),
            ("offset", "[x, y] shift of the box or polygon"),
            ("polygon", "list of [x, y] corners in local units; replaces the box"),
            ("enabled", "false to start disabled"),
            ("order", "order among overlapping hotspots when the object has no sprite"),
        }),
        ("camera", "The orthographic camera; its object's position is the view's centre.", new[]
        {
            ("size", "half the visible height in world units (default 5)"),
            ("background", "colour behind everything"),
        }),
        ("rect", "Anchors are fractions of the parent's rectangle (0,0 lower left); offsets are reference pixels of a 1080-pixel-high screen.", new[]
        {
            ("min", "[x, y] lower-left anchor (default [0, 0])"),
            ("max", "[x, y] upper-right anchor (default [1, 1])"),
            ("offMin", "[x, y] offset of the lower-left corner"),
            ("offMax", "[x, y] offset of the upper-right corner"),
        }),
        ("image", "An interface picture stretched over the rectangle.", new[]
        {
            ("sprite", "resource path of the picture; empty for a plain colour"),
            ("color", "tint or plain colour"),
            ("shown", "false to start hidden; a button whose image is hidden cannot be touched"),
            ("preserveAspect", "true to fit the picture inside the rectangle keeping its shape"),
            ("hover", "resource path of the picture shown while the pointer is over the button"),
            ("blocks", "true to take touches without being a button, so nothing behind is touched"),
            ("followsButton", "true to show the picture only while the parent's button can be touched (a choice button's key badge)"),
        }),
        ("text", "An interface text wrapped in its rectangle.", new[]
        {
            ("text", "the text shown before any script sets one"),
            ("color", "colour of the letters"),
            ("size", "font size in reference pixels"),
            ("align", "left, center or right"),
            ("valign", "top, middle or bottom"),
            ("font", "serif (interface), note (handwriting and typewriter) or title"),
            ("fit", "true to shrink the size until the text fits, with no word broken in two"),
            ("lineSpacing", "line height as a multiple of the size (default 1.2)"),
            ("ruled", "reference pixels between lines whatever the size, each line standing on the bottom of its row, for writing on a ruled page"),
            ("shadow", "true for a soft dark shadow behind the letters"),
            ("followsButton", "true to show the text only while the parent's button can be touched (a choice button's number key)"),
            ("shown", "false to start hidden"),
        }),
        ("button", "A button; its click bindings are added by scripts.", new[]
        {
            ("clickable", "false to start unclickable"),
            ("key", "number key 1..9 that presses it on a keyboard"),
        }),
        ("scroll", "A scroll area; children move up as the position goes from 1 to 0.", new[]
        {
            ("position", "vertical position, 1 top .. 0 bottom"),
            ("contentHeight", "height of the content in reference pixels"),
            ("fade", "reference pixels above and below the area over which text lines fade out instead of being cut (default 0)"),
        }),
        ("sound", "A sound source.", new[]
        {
            ("clip", "resource path of the sound (content/resources/<path>.ogg or .wav)"),
            ("volume", "0..1 (default 1)"),
            ("pan", "-1 left .. 1 right"),
            ("loop", "true to loop"),
            ("playOnStart", "true to play when the scene starts"),
            ("category", "which volume setting it follows: `ambience`, `effects` or `voices`; by default the kind the game gives the clip's folder, `effects` for the rest"),
        }),
        ("clips", "Named clips; besides the clip names two keys are allowed.", new[]
        {
            ("default", "name of the default clip"),
            ("autoplay", "true to play the default clip when the object is made"),
        }),
        ("clip", "One clip.", new[]
        {
            ("length", "seconds"),
            ("loop", "true to repeat"),
            ("tracks", "list of tracks"),
            ("events", "list of events"),
        }),
        ("track", "One keyframed property.", new[]
        {
            ("path", "path from the clip's object to the animated one (\"\" or left out: the object itself)"),
            ("prop", "one of: " + string.Join(", ", ClipTrack.Properties)),
            ("keys", "list of [time, value]; numbers are interpolated, true/false and names step"),
        }),
        ("event", "A method called on the scripts of the clip's object and its children.", new[]
        {
            ("time", "seconds from the clip's start"),
            ("call", "the method's name"),
            ("arg", "an optional argument"),
        }),
    };

    /// <summary>
    /// The section name must match exactly, capitals included; an unknown one makes First throw
    /// InvalidOperationException instead of giving an empty set. The keys are compared the same
    /// way, so "offMin" is in the set for "rect" and "offmin" is not. For "clips" the result is
    /// just "default" and "autoplay": the clip names are free, so a caller has to tell them apart
    /// from misspelt keys itself. Each call searches the table and builds a new set, so a caller
    /// checking many entries does better to keep the result.
    /// </summary>
    public static IReadOnlySet<string> KeysOf(string section) =>
        Sections.First(s => s.Section == section).Keys.Select(k => k.Key).ToHashSet();

    /// <summary>The reference tables as they appear in docs/content-format.md.</summary>
    public static string Reference()
    {
        // Line ends are written as "\n" throughout, not with AppendLine, whose line end depends on
        // the platform; the text therefore comes out the same on every system and can be compared
        // with a stored copy.
        var sb = new StringBuilder();
        foreach (var (section, intro, keys) in Sections)
        {
            // The blank lines keep heading, introduction and table apart as separate Markdown
            // blocks, and the row of dashes is what makes the lines after it a table of two
            // columns. The introduction is not escaped, since it stands outside the table, where a
            // pipe does not split cells.
            sb.Append("### ").Append(section).Append("\n\n").Append(intro).Append("\n\n| key | meaning |\n|---|---|\n");
            // A pipe inside a meaning would end its cell early, so "a|b" is written as "a\|b".
            // Backticks pass through and show as code. The key is written as it stands, so it must
            // hold neither a pipe nor a backtick, and a meaning must stay on one line because a
            // line break ends the row.
            foreach (var (key, meaning) in keys) sb.Append("| `").Append(key).Append("` | ").Append(meaning.Replace("|", "\\|")).Append(" |\n");
            // Closes the table, so that the next section's heading does not follow straight on its
            // last row. It runs after the last section too, so the whole text ends with two line
            // ends, which matters when it is compared exactly.
            sb.Append('\n');
        }
        return sb.ToString();
    }
}
