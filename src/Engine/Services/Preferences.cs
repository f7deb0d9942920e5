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
    public virtual bool Flush()
    {
        Dirty = false;
        return true;
    }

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

    /// <summary>The largest settings file read: the game's own is a few kilobytes.</summary>
    public const int MaxBytes = 1 << 20;

    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>
    /// The file's text. Only a regular file with something in it is opened, also when the name is a link:
    /// a pipe under that name would block the start and a device would never end. A file larger than
    /// <see cref="MaxBytes"/> is refused before it is read, and no more than that is ever read of it.
    /// </summary>
    public virtual string Read(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null) file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? throw new InvalidDataException("the link leads to no file");
        if (!file.Exists || file.Length == 0) throw new InvalidDataException("the file is empty or not a regular file");
        if (file.Length > MaxBytes) throw new InvalidDataException($"the file is larger than {MaxBytes / (1 << 20)} MB");
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[MaxBytes + 1];
        int read = 0;
        for (int n; read < bytes.Length && (n = stream.Read(bytes, read, bytes.Length - read)) > 0;) read += n;
        if (read > MaxBytes) throw new InvalidDataException($"the file is larger than {MaxBytes / (1 << 20)} MB");
        using var text = new StreamReader(new MemoryStream(bytes, 0, read));
        return text.ReadToEnd();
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

    /// <summary>
    /// The file's format, written into every file as "format". A file without one is of the first
    /// format (the files written before the number was). A file of a later format than this build
    /// knows was written by a newer release: it is kept aside untouched, never overwritten, so that the
    /// newer release finds it again.
    /// </summary>
    public const int Format = 1;

    private void Load()
    {
        if (!_disk.Exists(_path)) return;
        try
        {
            var root = JsonNode.Parse(_disk.Read(_path), documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                       ?? throw new JsonException("the file does not hold a JSON object");
            int format = root["format"] is { } f && f.GetValueKind() == JsonValueKind.Number && f.AsValue().TryGetValue(out int n) ? n
                : root["format"] is null ? 1 : throw new JsonException("its format is not a whole number");
            if (format > Format)
            {
                KeepNewer(format);
                return;
            }
            // A value of the wrong kind ("lang": "2", a fraction, null) is read as absent, alone: the rest of the file holds.
            if (root["ints"] is JsonObject ints)
                foreach (var (k, v) in ints)
                    if (v?.GetValueKind() == JsonValueKind.Number && v.AsValue().TryGetValue(out int i)) Ints[k] = i;
            if (root["strings"] is JsonObject strings)
                foreach (var (k, v) in strings)
                    if (v?.GetValueKind() == JsonValueKind.String) Strings[k] = v.GetValue<string>();
        }
        // Not JSON, a key given twice, a file too large or not a file, one the player may not read: all the same to the player.
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException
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

    /// <summary>Moves a newer release's file aside as it is, and says so once; the game starts with fresh settings.</summary>
    private void KeepNewer(int format)
    {
        string aside = $"{_path}.format-{format}";
        for (int k = 2; _disk.Exists(aside); k++) aside = $"{_path}.format-{format}-{k}";
        try
        {
            _disk.Move(_path, aside);
            _report($"The saved game in {_path} was written by a newer release of the game (format {format}; this one reads up to {Format}); it was kept untouched as {aside} and this release starts with fresh settings.");
        }
        catch (Exception m) when (m is IOException or UnauthorizedAccessException)
        {
            // Not movable: leave it where it is and never write over it.
            _keepOff = true;
            _report($"The saved game in {_path} was written by a newer release of the game (format {format}) and could not be set aside ({m.Message.TrimEnd('.', ' ')}); this release will not write over it.");
        }
    }

    private bool _keepOff;
    private bool _writeFailed;

    /// <summary>
    /// Writes the file when something changed; false when the disk refused (a full disk, a folder that may
    /// not be written). That is reported once; the values stay in memory and the write is tried again
    /// with the next change, so the game goes on.
    /// </summary>
    public override bool Flush()
    {
        if (!Dirty) return true;
        if (_keepOff) return false;
        if (_writeFailed && !Changed) return false;
        Changed = false;
        try { Write(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed) _report($"The settings could not be saved to {_path} ({e.Message}); the game goes on and tries again with the next change.");
            _writeFailed = true;
            return false;
        }
        _writeFailed = false;
        Dirty = false;
        return true;
    }

    private void Write()
    {
        var root = new JsonObject
        {
            ["format"] = Format,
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
