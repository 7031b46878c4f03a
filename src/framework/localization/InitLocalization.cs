namespace QEX.Localization;

/// <summary>Starts localization from the application's resources, unless the bundle storage is to start it.</summary>
public static class InitLocalization
{
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (!QEXSettings.AllowedAssetBundles())
            LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.None);
    }
}
