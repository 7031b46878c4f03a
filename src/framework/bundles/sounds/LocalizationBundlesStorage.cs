namespace QEX.AssetBundles;

/// <summary>Starts localization from bundles, when bundle storage is on.</summary>
public static class LocalizationBundlesStorage
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(LocalizationBundlesStorage));
        if (QEXSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationBundles(), Languages.Language.None);
    }
}
