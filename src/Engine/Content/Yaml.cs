/*
 * Turns YAML content files into nodes and plain values, and refuses bad content with a
 * ContentException that carries the file and line. A caller such as TextTable.Load starts with
 * LoadMapping, walks the children of the mapping it returns, and hands each node to the reader for
 * the type it expects. Nodes know their line but not their file, so the path has to be passed
 * along with them. The number, switch, vector and colour readers all build on Scalar, and no state
 * is kept between calls.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Crollan.Engine;

/// <summary>Reading YAML nodes with errors that name the file and the line.</summary>
internal static class Yaml
{
    public static YamlMappingNode LoadMapping(string file)
    {
        var stream = new YamlStream();
        // Opening happens outside the try below, so a missing file surfaces as the platform's own
        // exception; TextTable.Load checks that the file exists first.
        using (var reader = new StreamReader(file))
        {
            // Held in a variable so that the catch blocks can ask how far it got when the
            // exception has no position.
            var scanner = new Scanner(reader);
            try
            {
                stream.Load(new Parser(scanner));
            }
            catch (YamlException e)
            {
                // Some of the scanner's faults (a tab as indentation) come without a position: the scanner stopped where it is.
                int line = e.Start.Index == 0 && e.End.Index == 0 ? (int)scanner.CurrentPosition.Line : (int)e.Start.Line;
                throw new ContentException(file, line, $"not valid YAML: {e.InnerException?.Message ?? e.Message}");
            }
            catch (InvalidOperationException)
            {
                // The scanner gives up without a position of its own on a [ ] or { } that runs on into the next entries.
                throw new ContentException(file, (int)scanner.CurrentPosition.Line, "not valid YAML: a [ ] or { } opened above is not closed");
            }
        }
        // An empty file counts as a mapping without entries, not as an error.
        if (stream.Documents.Count == 0) return new YamlMappingNode();
        return stream.Documents[0].RootNode as YamlMappingNode
               ?? throw new ContentException(file, (int)stream.Documents[0].RootNode.Start.Line, "the file must hold a mapping of keys");
    }

    public static int Line(YamlNode node) => (int)node.Start.Line;

    /// <summary>
    /// A null value becomes "", which Float, Int and Bool then refuse.
    /// </summary>
    public static string Scalar(string file, YamlNode node) =>
        node is YamlScalarNode s ? s.Value ?? "" : throw new ContentException(file, Line(node), "expected a single value here");

    public static YamlMappingNode Mapping(string file, YamlNode node) =>
        node as YamlMappingNode ?? throw new ContentException(file, Line(node), "expected a mapping (key: value lines) here");

    public static YamlSequenceNode Sequence(string file, YamlNode node) =>
        node as YamlSequenceNode ?? throw new ContentException(file, Line(node), "expected a list here");

    public static float Float(string file, YamlNode node)
    {
        var s = Scalar(file, node);
        // The invariant culture makes "1.5" read alike under every system locale; "1,5" is
        // refused.
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)
            ? f : throw new ContentException(file, Line(node), $"expected a number, not '{s}'");
    }

    public static int Int(string file, YamlNode node)
    {
        var s = Scalar(file, node);
        // "3.5" and numbers beyond the range of int end in the same error.
        return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)
            ? i : throw new ContentException(file, Line(node), $"expected a whole number, not '{s}'");
    }

    /// <summary>
    /// Matching is case-sensitive: "yes" is true, "Yes" is refused.
    /// </summary>
    public static bool Bool(string file, YamlNode node) => Scalar(file, node) switch
    {
        "true" or "yes" or "on" => true,
        "false" or "no" or "off" => false,
        var s => throw new ContentException(file, Line(node), $"expected true or false, not '{s}'"),
    };

    public static Vec2 Vec(string file, YamlNode node)
    {
        if (node is YamlSequenceNode { Children.Count: 2 } seq) return new Vec2(Float(file, seq[0]), Float(file, seq[1]));
        // One number fills both axes: 2 gives (2, 2).
        if (node is YamlScalarNode) { float f = Float(file, node); return new Vec2(f, f); }
        throw new ContentException(file, Line(node), "expected two numbers [x, y]");
    }

    public static Rgba Colour(string file, YamlNode node)
    {
        // Three entries get alpha 1, so [1, 0, 0] becomes (1, 0, 0, 1). A list of another length
        // falls through to Scalar, which refuses it.
        if (node is YamlSequenceNode { Children.Count: 3 or 4 } seq)
            return new Rgba(Float(file, seq[0]), Float(file, seq[1]), Float(file, seq[2]), seq.Children.Count == 4 ? Float(file, seq[3]) : 1);
        var s = Scalar(file, node);
        return Rgba.TryParse(s, out var c) ? c : throw new ContentException(file, Line(node), $"expected a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a], not '{s}'");
    }
}
