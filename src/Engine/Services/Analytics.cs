using System.Text.Json;

namespace Crollan.Engine;

/// <summary>Keeps reported events in memory: the headless driver's analytics.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = new();
    public void Report(string eventName) => Events.Add(eventName);
}

/// <summary>Appends each event as one JSON line {"time", "scene", "event"} to a local file; off by a setting.</summary>
public sealed class JsonLinesAnalytics(string path, bool enabled, Func<string> scene, Action<string> report) : IAnalytics
{
    private bool _failed;

    public void Report(string eventName)
    {
        if (!enabled || _failed) return;
        var line = JsonSerializer.Serialize(new { time = DateTime.UtcNow.ToString("o"), scene = scene(), @event = eventName });
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _failed = true;
            report($"Events cannot be written to {path} ({e.Message}); no more events are recorded in this run.");
        }
    }
}
