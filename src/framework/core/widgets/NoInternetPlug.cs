/*
 * Checks the device's connection when enabled and then repeats the check on a one-second routine,
 * which stops on disable.
 */
namespace QEX;

/// <summary>Shows a plug while the device is offline, and then keeps presses for itself.</summary>
public sealed class NoInternetPlug : Component
{
    private const float RefreshSeconds = 1;

    public required SceneObject plug;
    public bool forAssetBundlesOnly;

    private Routine? action;

    public void Refresh()
    {
        plug.Active = Device.Reachability == Reachability.None;
        Owner.Find<Element>()?.BlocksPointer = plug.Active;
    }

    protected override void OnEnable()
    {
        // A plug meant only for asset bundles has nothing to guard without bundle storage, so no
        // check is made and action stays null.
        if (forAssetBundlesOnly && !QEXSettings.settings.asset_bundle_storage_enabled)
            return;

        Refresh();
        action = this.InvokeRepeating(Refresh, RefreshSeconds);
    }

    protected override void OnDisable() => action?.Stop();
}
