/*
 * Joins bundle storage to the application in two places. Register supplies the bundle manager's
 * own settings and queues its start-up behind the first scene, while WithConfiguredStorage is
 * applied by FrameworkSetup as it builds the general settings. Both take their server addresses
 * from the current configuration through AsRoot.
 */
using QEX;
using QEX.AssetBundles;

namespace Forecourt.Content.Setup;

/// <summary>Bundle storage as config.json sets it up. It ships switched off.</summary>
internal static class BundleSetup
{
    public static void Register(Application application)
    {
        application.Resources.Add(BundlesManager.ResourceName, ConfiguredBundles);
        application.AfterFirstScene.AddRange(BundlesManager.StaticAwake, LocalizationBundlesStorage.Init);
    }

    public static QEXSettingsData WithConfiguredStorage(this QEXSettingsData settings) =>
        Configuration.Current.BundleStorage
            ? settings with
            {
                asset_bundle_storage_enabled = true,
                global_bundle_storage_path = AsRoot(Configuration.Current.BundleServerAddress),
                // The texts are built in either way, but no language's bundle is.
                localized_local_storage = [],
            }
            : settings;

    private static BundlesSettingsData ConfiguredBundles() =>
        new()
        {
            manifest_state = ManifestLogic.CheckAll,
            global_bundle_storage_alernativePath = AsRoot(Configuration.Current.SecondBundleServerAddress),
            debug_mode = Utils.isEditor,
        };

    /// <summary>
    /// Leaves exactly one slash at the end: a path ending in /files, /files/ or /files// becomes
    /// /files/. A missing address becomes an empty string.
    /// </summary>
    private static string AsRoot(Uri? server) => server is null ? "" : server.AbsoluteUri.TrimEnd('/') + "/";
}
