/*
 * Keeps this application's own listing and renews it from the store. GetCurrent takes the first
 * listing it finds in memory, in the cache file or in the shipped resources, and remembers it for
 * the run. UpdateCurrent downloads a new one when the saved time stamp is over its age limit or
 * the caller forces it, and OnCurrentInfoUpdated then stores the outcome. The per-run State also
 * holds the running loader, so that simultaneous updates share one request.
 */
namespace QEX.AppStore;

// This application's own listing: in memory, in the cache, or as it was shipped.
public sealed partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo.json";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const int FreshDays = 2;

    private static string CachePath => Path.Combine(Device.CacheFolder, fileName);
    private static State Run => PerRun<State>.Value;

    /// <summary>
    /// A null outcome is not remembered, so the next call searches the cache and the resources
    /// again.
    /// </summary>
    public static ApplicationInfo? GetCurrent() =>
        Run.current ??= ReadCache() ?? GetCurrentFromResources(Device.Platform);

    public static ApplicationInfo? GetCurrentFromResources(DevicePlatform platform)
    {
        string? text = platform switch
        {
            DevicePlatform.Android => Resources.Find<string>("AndroidAppStoreInfo"),
            DevicePlatform.IOS => Resources.Find<string>("iOSAppStoreInfo"),
            _ => null,
        };
        return string.IsNullOrEmpty(text)
            ? null
            : ListingJson.Read<ApplicationInfo>(() => text, "Read AppStore Info from Resources");
    }

    /// <summary>Calls back with a listing that is fresh, or with null. Returns the request, if one is needed.</summary>
    public static IDownload? UpdateCurrent(Action<ApplicationInfo?> result, bool force)
    {
        // A running load is joined even when force is set, and its request is returned to the
        // second caller too.
        if (Run.loader is { } running)
        {
            running.onLoaded += result;
            return running.operation;
        }

        // With no time stamp yet, the default of true counts as expired and leads to a download.
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, FreshDays, defaultValue: true))
        {
            result(GetCurrent());
            return null;
        }

        string identifier = Utils.GetApplicationBundle(Device.Platform);
        // The loader is stored before the request starts, so that later calls can join it. The
        // record gets its bundleId here because the Android page parser does not fill that field.
        var loader = Run.loader = new ApplicationInfoLoader(Device.Platform) { info = new() { bundleId = identifier } };
        loader.onLoaded += result;
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(
            Device.Platform == DevicePlatform.Android
                ? ApplicationInfoLoader.GetAndroidAppInfoURL(identifier, Languages.Language.English)
                : ApplicationInfoLoader.GetiOSAppInfoURL(identifier, Languages.Language.English)
        );
    }

    /// <summary>
    /// The file is read inside the delegate, so a read error is handled like bad JSON: it gives
    /// null, and GetCurrent goes on to the shipped listing.
    /// </summary>
    private static ApplicationInfo? ReadCache() =>
        Device.Files.Exists(CachePath)
            ? ListingJson.Read<ApplicationInfo>(
                () => Device.Files.Read(CachePath).ToText(),
                "Read AppStore Info from Cache"
            )
            : null;

    private static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        Run.loader = null;
        // A failed load keeps the listing already in memory. It also leaves the time stamp alone,
        // so the next UpdateCurrent tries the store again.
        Run.current = info ?? Run.current;
        if (info is null || Utils.isEditor)
            return;

        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        Utils.Guard(
            () => Device.Files.Write(CachePath, ListingJson.Write(info)),
            "Save Curren Application info to cache"
        );
    }

    private sealed class State
    {
        public ApplicationInfo? current;
        public ApplicationInfoLoader? loader;
    }
}
