/*
 * Builds the address of a store listing, downloads it and turns the answer into an
 * ApplicationInfo. A caller adds handlers to onLoaded, may preset info, and then passes one of the
 * addresses built here to LoadAppInfo. When the request ends, OnAppPageLoaded chooses the parser
 * by platform and gives the handlers the listing, or null on failure. The address must suit the
 * loader's platform, because the parser is not chosen from the address. Android parsing fills the
 * preset record, while a lookup answer replaces it.
 */
using static Languages;

namespace QEX.AppStore;

/// <summary>Fetches one listing: from the store's page on Android, and from the lookup service elsewhere.</summary>
public sealed partial class ApplicationInfoLoader(DevicePlatform platform)
{
    /// <summary>Those who are given the listing, or null when there is none.</summary>
    public SafeEvent<Action<ApplicationInfo?>>? onLoaded;

    /// <summary>The record that is being filled.</summary>
    public ApplicationInfo? info;

    /// <summary>
    /// Set from the start of LoadAppInfo until the handlers of onLoaded have run; otherwise null.
    /// </summary>
    public IDownload? operation { get; private set; }

    public static string GetAndroidAppInfoURL(string appId, Language lang) =>
        $"{StoreSites.Android}/store/apps/details?id={Uri.EscapeDataString(appId)}&hl={GetLanguageISO2(lang, DevicePlatform.Android)}";

    public static string GetiOSAppInfoURL(string appId, Language lang) => LookupURL("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByiTunesId(string id, Language lang) => LookupURL("id", id, lang);

    /// <summary>The Android store asks for a language, and the iOS store for a country.</summary>
    public static string GetLanguageISO2(Language lang, DevicePlatform platform)
    {
        // Swedish gives sv on Android and se on any other platform. A language that is not listed
        // falls back to en or us.
        var (language, country) = lang switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == DevicePlatform.Android ? language : country;
    }

    /// <summary>
    /// Gives the first result of the lookup. Unreadable JSON has already been logged by
    /// ListingJson, so only an empty list, or one that begins with null, is logged here.
    /// </summary>
    public static ApplicationInfo? ParseiOSPage(byte[] bytes)
    {
        if (ListingJson.Read<AppiOSLookup>(bytes.ToText, "Read AppiOSLookup") is not { } lookup)
            return null;
        if (lookup.results is [{ } first, ..])
            return first;

        Log.Error("AppiOSLookup is empty");
        return null;
    }

    public IDownload LoadAppInfo(string url)
    {
        // The field is set before the completion handler is attached, so a handler that ran at
        // once could not have its reset to null overwritten.
        var request = operation = StoreSites.Get(url);
        request.OnComplete(_ => OnAppPageLoaded(request));
        return request;
    }

    /// <summary>
    /// The country is part of the path, so for German and the key bundleId the address ends in
    /// /de/lookup?bundleId= and the escaped value.
    /// </summary>
    private static string LookupURL(string key, string value, Language lang) =>
        $"{StoreSites.IOSLookup}/{GetLanguageISO2(lang, DevicePlatform.IOS)}/lookup?{key}={Uri.EscapeDataString(value)}";

    /// <summary>
    /// The error is checked before Content is touched. Each failing branch leaves loaded null, and
    /// the handlers are still called, so those who wait are told of the failure.
    /// </summary>
    private void OnAppPageLoaded(IDownload request)
    {
        ApplicationInfo? loaded = null;
        if (request.Error is { } error)
            Log.Warning($"Load Application Page error:{error}");
        else if (request.Content.Length == 0)
            Log.Error("Application info loaded empty data");
        else if (platform == DevicePlatform.Android)
            loaded = ParseAndroidPage(request.Content);
        else
            loaded = info = ParseiOSPage(request.Content);

        // The handlers run before the request is disposed, so they can still use the operation.
        onLoaded?.InvokeAndClear(loaded);
        operation = null;
        request.Dispose();
    }

    /// <summary>The answer of the lookup service.</summary>
    public sealed class AppiOSLookup
    {
        public ApplicationInfo?[] results = [];
    }
}
