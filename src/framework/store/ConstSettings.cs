using QEX.AppStore;

namespace QEX;

/// <summary>The application's version as a number, and its links into the store.</summary>
public static class ConstSettings
{
    public const string cacheIconsFolder = "/QEXPromo/";

    private const int ShortestAlias = 2;

    public static uint GetVersionNumber() => GetVersionNumber(Engine.Current.Application.Version);

    /// <summary>The digits of the text as one number, or 1 when there are none or too many.</summary>
    public static uint GetVersionNumber(string text) =>
        uint.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out uint number) ? number : 1;

    /// <summary>The file for the icon of a promoted application, or null for no alias.</summary>
    public static string? GetStorageIconPath(string? alias) =>
        string.IsNullOrEmpty(alias)
            ? null
            : $"{Device.DataFolder}{cacheIconsFolder}{Uri.EscapeDataString(alias.Split('/')[0])}.png";

    public static string GetApplicationAlias() => GetApplicationAlias(Device.Platform);

    /// <summary>The name by which the store knows this application. On iOS only its listing can say, else it is empty.</summary>
    public static string GetApplicationAlias(DevicePlatform platform)
    {
        string identifier = Utils.GetApplicationBundle(platform);
        if (platform != DevicePlatform.IOS)
            return identifier;

        return ApplicationInfo.GetCurrent() is { } listing && listing.bundleId == identifier ? listing.trackId : "";
    }

    public static string GetApplicationMarketURL() =>
        GetUTMLink(GetApplicationAlias(), "OpenSelf", "qex_referral", null);

    public static string GetMarketURL(string alias)
    {
        if (alias.Length >= ShortestAlias)
            return Device.Platform switch
            {
                DevicePlatform.MacOS or DevicePlatform.Windows => "",
                DevicePlatform.IOS when StoreSites.IOS.Length == 0 => "",
                DevicePlatform.IOS => $"{StoreSites.IOS}/us/app/id{Uri.EscapeDataString(alias)}",
                _ => $"market://details?id={alias}",
            };

        Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
        return "";
    }

    /// <summary>The store link with, on Android, the referrer that tells where an install came from.</summary>
    public static string GetUTMLink(
        string app_alias,
        string? utm_source,
        string? utm_medium,
        string? utm_campaign,
        string? bundleName = null
    )
    {
        string link = GetMarketURL(app_alias);
        if (link.Length == 0 || string.IsNullOrEmpty(utm_source) || Device.Platform != DevicePlatform.Android)
            return link;

        return $"{link}&referrer=utm_source%3D{utm_source}{Tag("utm_medium", utm_medium)}{Tag("utm_campaign", utm_campaign)}";

        static string Tag(string name, string? value) => string.IsNullOrEmpty(value) ? "" : $"%26{name}%3D{value}";
    }
}
