/*
 * Keeps at most one network panel and one server panel open. Each field doubles as the record that
 * its panel is up, so repeated calls open nothing new, and Hide must both close the panel and
 * clear the field.
 */
namespace QEX.AssetBundles;

// What the player is shown while a download waits.
public partial class LoadAssetBundle
{
    private WarningPanel? network_panel;
    private WarningPanel? server_panel;

    private static bool IsReachable => Device.Reachability != Reachability.None;

    public void HandleWaitServerConnection(bool show)
    {
        if (show)
            server_panel ??= WaitAllowInternet.ShowWaiting();
        else
            Hide(ref server_panel);
    }

    private static void Hide(ref WarningPanel? panel)
    {
        panel?.HideMessage();
        panel = null;
    }

    private bool StillWaitReachable() => allow_wait_connection && !isDone;

    private bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();

    private void ShowDownload(IBundleLoad load)
    {
        if (cached_version)
            return;

        // Zero counts as not yet known, so the size is asked for at each call until one arrives,
        // and is then kept.
        if (content_length == 0)
            content_length = load.Download?.TotalBytes ?? 0;
        HandleNotReachableMessage();
    }

    private void HandleNotReachableMessage()
    {
        // After an error the network panel is left as it stands, neither opened nor closed.
        if (last_error.Length > 0)
            return;

        if (SceneLoaderBase.IsLoadingLevel() && !IsReachable)
            network_panel ??= WaitAllowInternet.ShowWaiting();
        else
            Hide(ref network_panel);
    }
}
