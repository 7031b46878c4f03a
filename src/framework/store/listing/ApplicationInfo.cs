using System.Text.Json.Serialization;

namespace QEX.AppStore;

/// <summary>An application's listing in the store. The fields are named as the iOS lookup service names them.</summary>
public sealed partial class ApplicationInfo
{
    public const string androidAccountIdPrefix = "store/apps/dev";

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";

    /// <summary>The number by which the iOS store knows the application.</summary>
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    [JsonIgnore]
    public string iconURL => artworkUrl100;

    [JsonIgnore]
    public string name => trackName;

    [JsonIgnore]
    public string accountId => artistId;

    /// <summary>The first screenshot. Setting it makes it the only one.</summary>
    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls.FirstOrDefault() ?? "";
        set => ipadScreenshotUrls = [value];
    }
}
