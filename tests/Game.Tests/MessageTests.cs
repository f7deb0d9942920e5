using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Crollan.Engine;

namespace Crollan.Game.Tests;

/// <summary>
/// Every message a script sends by name reaches a handler: a method the engine's message table
/// holds for a script that the target object, or one of its children, carries in some scene or
/// template. The messages are those of the panel's and the bag's facades, found by calling them,
/// and every <c>Send("object", "message")</c> and <c>SendToTag("tag", "message")</c> in the
/// game's scripts, found in their source.
/// </summary>
public class MessageTests
{
    private static readonly ContentLibrary Lib = new(ContentLibrary.Locate(), new ScriptRegistry(GameAssembly.Scripts));

    private static string SourceRoot => Path.GetFullPath(Path.Combine(Lib.Root, "..", "src", "Game"));

    /// <summary>Receivers that no scene holds on purpose: the message finds no one, and so does nothing.</summary>
    private static readonly HashSet<(string Target, string Message)> AbsentOnPurpose = new()
    {
        ("runManAnim", "Run"), // the headless runner blocks the office door: its press does nothing (controls.pushBut9)
    };

    private sealed record Sent(string Where, string Target, bool ByTag, string Message);

    [Fact]
    public void Every_message_a_script_sends_by_name_has_a_handler()
    {
        var sent = FacadeMessages().Concat(SourceMessages(SourceRoot, out var unreadable)).ToList();
        Assert.Contains(sent, s => s.Target == ChoicePanel.ObjectName);
        Assert.Contains(sent, s => s.Target == "Script");

        var problems = unreadable.Concat(Missing(sent, Handlers())).ToList();
        Assert.True(problems.Count == 0, "Messages without a handler:\n" + string.Join("\n", problems));
    }

    /// <summary>The lint itself: a message no script answers, one to an object no scene holds, and one named at run time are each reported with their file and line.</summary>
    [Fact]
    public void A_send_without_a_handler_is_reported_with_its_file_and_line()
    {
        string dir = Directory.CreateTempSubdirectory("crollan-lint").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "Room.cs"), string.Join("\n",
                "class Room {",
                "  void A() { Send(\"Script\", \"colOn\"); }",
                "  void B() { Send(\"ContrlPanel\", \"changeTxet\", \"typo\"); }",
                "  void C() { Send(\"Scirpt\", \"colOn\"); }",
                "  void D() { Send(\"Script\", cond ? \"colOff\" : \"colOf\"); }",
                "  void E() { SendToTag(\"inv\", \"AddItme\", \"Hook\"); }",
                "  void F() { Send(\"Script\", \"col\" + state); }",
                "  // Send(\"Script\", \"inAComment\") is not a send",
                "}"));
            var sent = SourceMessages(dir, out var unreadable).ToList();
            var problems = unreadable.Concat(Missing(sent, Handlers())).ToList();
            Assert.Equal(new[] { 3, 4, 5, 6, 7 }, problems.Select(LineOf).Order());
            Assert.Contains(problems, p => p.Contains("Room.cs:3") && p.Contains("changeTxet"));
            Assert.Contains(problems, p => p.Contains("Room.cs:4") && p.Contains("the object \"Scirpt\", which no scene"));
            Assert.Contains(problems, p => p.Contains("Room.cs:5") && p.Contains("colOf"));
            Assert.Contains(problems, p => p.Contains("Room.cs:6") && p.Contains("the tag \"inv\"") && p.Contains("AddItme"));
            Assert.Contains(problems, p => p.Contains("Room.cs:7") && p.Contains("run time"));
        }
        finally { Directory.Delete(dir, recursive: true); }

        static int LineOf(string problem) => int.Parse(Regex.Match(problem, @"Room\.cs:(\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
    }

    // --- what is sent ------------------------------------------------------------------------------

    /// <summary>Calls every method of the facades with a recorder in place of the engine: each slot 1..9 for a number.</summary>
    private static IEnumerable<Sent> FacadeMessages()
    {
        var sent = new List<Sent>();
        string where = "";
        MessageSender ToObject = (target, message, _) => sent.Add(new Sent(where, target, false, message));
        MessageSender ToTag = (target, message, _) => sent.Add(new Sent(where, target, true, message));
        foreach (object facade in new object[] { new ChoicePanel(ToObject), new Bag(ToObject, ToTag) })
            foreach (var method in facade.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                where = $"{facade.GetType().Name}.{method.Name}";
                var ps = method.GetParameters();
                bool numbered = ps.Any(p => p.ParameterType == typeof(int));
                foreach (int n in numbered ? Enumerable.Range(1, 9) : new[] { 1 })
                    method.Invoke(facade, ps.Select(p => Sample(p.ParameterType, n)).ToArray());
            }
        return sent;
    }

    private static object Sample(Type type, int n) =>
        type == typeof(int) ? n : type == typeof(object[]) ? new object[] { "label", "Scane1" } : "text";

    private static readonly Regex SendCall = new(@"\b(Send|SendToTag)\(\s*""([^""]+)""\s*,\s*");
    private static readonly Regex Literal = new(@"""((?:[^""\\]|\\.)*)""");

    /// <summary>
    /// The sends with a written target in the scripts under <paramref name="root"/>, one for each
    /// message name their message argument may be (both sides of a choice). A message built at run
    /// time cannot be checked and is a problem of its own.
    /// </summary>
    private static IEnumerable<Sent> SourceMessages(string root, out List<string> unreadable)
    {
        var sent = new List<Sent>();
        unreadable = new List<string>();
        foreach (var file in Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories).Order())
        {
            string text = File.ReadAllText(file);
            string name = Path.GetRelativePath(Path.GetDirectoryName(Lib.Root)!, file);
            foreach (Match m in SendCall.Matches(text))
            {
                int lineStart = text.LastIndexOf('\n', m.Index) + 1;
                if (text[lineStart..m.Index].Contains("//")) continue;
                int line = text.Take(m.Index).Count(c => c == '\n') + 1;
                string where = $"{name}:{line}";
                string message = Argument(text, m.Index + m.Length);
                var names = Literal.Matches(message).Select(l => l.Groups[1].Value).ToList();
                if (names.Count == 0 || Regex.IsMatch(message, @"""\s*\+|\+\s*"""))
                {
                    unreadable.Add($"{where}: {m.Groups[1].Value}(\"{m.Groups[2].Value}\", {message}) names its message at run time; name it in the source");
                    continue;
                }
                foreach (var msg in names) sent.Add(new Sent(where, m.Groups[2].Value, m.Groups[1].Value == "SendToTag", msg));
            }
        }
        return sent;
    }

    /// <summary>The argument that starts at <paramref name="at"/>: up to the comma or the parenthesis that ends it.</summary>
    private static string Argument(string text, int at)
    {
        int depth = 0;
        bool quoted = false;
        for (int i = at; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted) { if (c == '\\') i++; else if (c == '"') quoted = false; continue; }
            if (c == '"') quoted = true;
            else if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && depth-- == 0) return text[at..i].Trim();
            else if (c == ',' && depth == 0) return text[at..i].Trim();
        }
        return text[at..].Trim();
    }

    // --- who answers -------------------------------------------------------------------------------

    private sealed record Receivers(Dictionary<string, HashSet<string>> ByName, Dictionary<string, HashSet<string>> ByTag);

    /// <summary>For every object name and tag in the scenes and templates: the messages its scripts and its children's answer.</summary>
    private static Receivers Handlers()
    {
        var byName = new Dictionary<string, HashSet<string>>();
        var byTag = new Dictionary<string, HashSet<string>>();
        var trees = Directory.GetFiles(Path.Combine(Lib.Root, "scenes"), "*.yaml")
            .Select(Path.GetFileNameWithoutExtension).Where(n => n != "scenes").Select(n => Lib.Scene(n!).Root)
            .Concat(Directory.GetFiles(Path.Combine(Lib.Root, "templates"), "*.yaml")
                .Select(f => Lib.Template(Path.GetFileNameWithoutExtension(f)).Root));
        foreach (var tree in trees)
            foreach (var obj in tree.SelfAndDescendants())
            {
                var answers = obj.SelfAndDescendants().SelectMany(o => o.Scripts).SelectMany(s => MessageTable.For(s.GetType()).Names);
                Add(byName, obj.Name, answers);
                if (obj.Tag != "") Add(byTag, obj.Tag, answers);
            }
        return new Receivers(byName, byTag);

        static void Add(Dictionary<string, HashSet<string>> table, string key, IEnumerable<string> names)
        {
            if (!table.TryGetValue(key, out var set)) table[key] = set = new HashSet<string>();
            set.UnionWith(names);
        }
    }

    private static IEnumerable<string> Missing(IEnumerable<Sent> sent, Receivers receivers)
    {
        foreach (var s in sent)
        {
            if (AbsentOnPurpose.Contains((s.Target, s.Message))) continue;
            var table = s.ByTag ? receivers.ByTag : receivers.ByName;
            string target = s.ByTag ? $"the tag \"{s.Target}\"" : $"the object \"{s.Target}\"";
            if (!table.TryGetValue(s.Target, out var answers))
                yield return $"{s.Where}: \"{s.Message}\" is sent to {target}, which no scene or template holds";
            else if (!answers.Contains(s.Message))
                yield return $"{s.Where}: \"{s.Message}\" has no handler: no script of {target} or of its children answers it";
        }
    }
}
