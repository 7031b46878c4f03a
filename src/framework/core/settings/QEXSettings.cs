/*
 * Keeps the settings record and the unlocked-progress flag in per-run state. The first read of
 * settings loads the record, and later reads return the same object. The flag starts as false, and
 * a toggle in the hidden menu changes it; nothing here writes it to storage.
 */
namespace QEX;

/// <summary>Owns the project settings, which are read from the resources at their first use.</summary>
public static class QEXSettings
{
    public const string ResourceName = "ProjectSettings";

    public static QEXSettingsData settings => Run.container ??= Load();

    public static bool isUnlockedProgress
    {
        get => Run.isUnlockedProgress;
        set => Run.isUnlockedProgress = value;
    }

    private static State Run => PerRun<State>.Value;

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddUnlockProgressToHiddenMenu(Element parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool enabled) =>
        isUnlockedProgress = enabled;

    /// <summary>
    /// A missing resource is replaced by a record of defaults, so callers never get null.
    /// </summary>
    private static QEXSettingsData Load()
    {
        var data =
            Resources.Find<QEXSettingsData>(ResourceName) ?? Utils.CreateDataAsset<QEXSettingsData>(ResourceName);
        // The flag is copied just once, so AwakeStatic does not have this value until something
        // has read the settings.
        AwakeStatic.enabled = data.static_awake_initialization;
        return data;
    }

    private sealed class State
    {
        public QEXSettingsData? container;
        public bool isUnlockedProgress;
    }
}
