using System.Text.Json;
using System.Text.Json.Nodes;

namespace Crollan.Engine;

/// <summary>Preferences kept in memory only: the headless driver's store, and a base for the file store.</summary>
public class MemoryPreferences : IPreferences
{
    protected readonly Dictionary<string, int> Ints = new();
    protected readonly Dictionary<string, string> Strings = new();
    protected bool Dirty;
    /// <summary>Set by every change, so a store whose last write failed knows when to try again.</summary>
    protected bool Changed;

    public bool HasKey(string key) => Ints.ContainsKey(key) || Strings.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => Ints.TryGetValue(key, out int v) ? v : fallback;
    public string GetString(string key, string fallback = "") => Strings.TryGetValue(key, out var v) ? v : fallback;
    public void SetInt(string key, int value) { Strings.Remove(key); Ints[key] = value; Dirty = Changed = true; }
    public void SetString(string key, string value) { Ints.Remove(key); Strings[key] = value ?? ""; Dirty = Changed = true; }
    public virtual void Flush() => Dirty = false;

    /// <summary>Every key with its value, for tests and for the file format.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() =>
        Ints.Select(p => KeyValuePair.Create(p.Key, (object)p.Value))
            .Concat(Strings.Select(p => KeyValuePair.Create(p.Key, (object)p.Value)))
            .ToDictionary(p => p.Key, p => p.Value);
}

/// <summary>
/// The disk as the settings file store sees it: reading the file and setting a bad one aside. A
/// test stands in for a disk that refuses (a file the player may not read, a folder they may not write).
/// </summary>
public class PreferencesDisk
{
    public static readonly PreferencesDisk Real = new();

    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>The file's text. Only a regular file with something in it is opened: a pipe or a device under that name would block the start.</summary>
    public virtual string Read(string path)
    {
        if (new FileInfo(path).Length == 0) throw new InvalidDataException("the file is empty or not a regular file");
        return File.ReadAllText(path);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}

/// <summary>
/// Preferences in a JSON file ({"ints": {...}, "strings": {...}}). Writes go to a temporary file that is
/// flushed to disk and then renamed over the old one, so a crash never leaves half a file. A file
/// that cannot be read is moved aside and the game starts clean, saying so once.
/// </summary>
public sealed class JsonFilePreferences : MemoryPreferences
{
    private readonly string _path;
    private readonly Action<string> _report;
    private readonly PreferencesDisk _disk;

    public JsonFilePreferences(string path, Action<string> report, PreferencesDisk? disk = null)
    {
        _path = path;
        _report = report;
        _disk = disk ?? PreferencesDisk.Real;
        Load();
    }

    public string Path => _path;

    private void Load()
    {
        if (!_disk.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(_disk.Read(_path), documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                       ?? throw new JsonException("the file does not hold a JSON object");
            if (root["ints"] is JsonObject ints)
                foreach (var (k, v) in ints) Ints[k] = v!.GetValue<int>();
            if (root["strings"] is JsonObject strings)
                foreach (var (k, v) in strings) Strings[k] = v!.GetValue<string>();
        }
        // A key given twice, a value of the wrong kind, a file the player may not read: all the same to the player.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException
                                      or ArgumentException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Ints.Clear();
            Strings.Clear();
            string aside = $"{_path}.corrupt-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            string why = e.Message.TrimEnd('.', ' ');
            try
            {
                _disk.Move(_path, aside);
                _report($"The saved settings in {_path} could not be read ({why}); they were kept as {aside} and the game starts with fresh settings.");
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException)
            {
                _report($"The saved settings in {_path} could not be read ({why}) nor set aside ({m.Message.TrimEnd('.', ' ')}); the game starts with fresh settings.");
            }
        }
    }

    private bool _writeFailed;

    /// <summary>
    /// Writes the file when something changed. A disk that refuses the write is reported once; the values
    /// stay in memory and the write is tried again with the next change, so the game goes on.
    /// </summary>
    public override void Flush()
    {
        if (!Dirty || (_writeFailed && !Changed)) return;
        Changed = false;
        try { Write(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed) _report($"The settings could not be saved to {_path} ({e.Message}); the game goes on and tries again with the next change.");
            _writeFailed = true;
            return;
        }
        _writeFailed = false;
        Dirty = false;
    }

    private void Write()
    {
        var root = new JsonObject
        {
            ["ints"] = new JsonObject(Ints.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
            ["strings"] = new JsonObject(Strings.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => KeyValuePair.Create(p.Key, (JsonNode?)p.Value))),
        };
        string dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(_path))!;
        Directory.CreateDirectory(dir);
        string temp = _path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, _path, overwrite: true);
    }
}
