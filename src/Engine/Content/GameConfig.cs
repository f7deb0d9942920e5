/*
 * Reads the content folder's config.yaml into one object. Load goes through the top-level keys and
 * fills the properties of a fresh GameConfig, so a setting the file leaves out keeps the starting
 * value given at its property. An unknown key, an address of the wrong kind or a missing file ends
 * the load with a ContentException, and the caller gets no object at all.
 */
namespace Crollan.Engine;

/// <summary>
/// The build's configuration (content/config.yaml): the outside addresses the game may open, the
/// rewarded-video ids and the local provider's timing, and whether events are recorded.
/// </summary>
public sealed class GameConfig
{
    /// <summary>
    /// Keys are the names as the file writes them, matched with their case. The values Load puts
    /// here have passed its https check.
    /// </summary>
    public Dictionary<string, string> Addresses { get; } = new();
    public string AdGameId { get; set; } = "";
    public string AdPlacementId { get; set; } = "";
    /// <summary>Seconds the local video provider takes to become ready.</summary>
    public double AdLoadSeconds { get; set; } = 2;
    /// <summary>Makes the local provider never ready (to try the game without videos).</summary>
    public bool AdNeverReady { get; set; }
    /// <summary>Length of the in-house trailer and the time before it can be skipped.</summary>
    public double TrailerSeconds { get; set; } = 15;
    public double TrailerSkipAfter { get; set; } = 5;
    public bool AnalyticsEnabled { get; set; } = true;

    /// <summary>
    /// ContentLibrary.Config calls this on first use and keeps the result, so a fault in the file
    /// shows only when something first asks for the configuration.
    /// </summary>
    public static GameConfig Load(string file)
    {
        var config = new GameConfig();
        if (!System.IO.File.Exists(file)) throw new ContentException(file, 0, "the configuration file is missing");
        var root = Yaml.LoadMapping(file);
        foreach (var (key, value) in root.Children)
        {
            string k = Yaml.Scalar(file, key);
            switch (k)
            {
                case "addresses":
                    foreach (var (name, address) in Yaml.Mapping(file, value).Children)
                    {
                        string url = Yaml.Scalar(file, address);
                        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
                            throw new ContentException(file, Yaml.Line(address), $"address '{Yaml.Scalar(file, name)}' must be an https:// address, not '{url}'");
                        config.Addresses[Yaml.Scalar(file, name)] = url;
                    }
                    break;
                case "ads":
                    foreach (var (name, v) in Yaml.Mapping(file, value).Children)
                    {
                        switch (Yaml.Scalar(file, name))
                        {
                            case "gameId": config.AdGameId = Yaml.Scalar(file, v); break;
                            case "placementId": config.AdPlacementId = Yaml.Scalar(file, v); break;
                            case "loadSeconds": config.AdLoadSeconds = Yaml.Float(file, v); break;
                            case "neverReady": config.AdNeverReady = Yaml.Bool(file, v); break;
                            case "trailerSeconds": config.TrailerSeconds = Yaml.Float(file, v); break;
                            case "skipAfter": config.TrailerSkipAfter = Yaml.Float(file, v); break;
                            // Refusing an unknown name stops a misspelt "loadSecond" from quietly
                            // leaving AdLoadSeconds at 2.
                            default: throw new ContentException(file, Yaml.Line(name), $"unknown ads setting '{Yaml.Scalar(file, name)}'");
                        }
                    }
                    break;
                case "analytics":
                    config.AnalyticsEnabled = Yaml.Bool(file, value);
                    break;
                default:
                    throw new ContentException(file, Yaml.Line(key), $"unknown setting '{k}' (expected addresses, ads or analytics)");
            }
        }
        return config;
    }
}
