/*
 * Links the Java update plug-in to an InAppUpdateLoadable. CheckForUpdates keeps the loadable and
 * starts the check with this object as listener; Receive then turns each report into a call on
 * that loadable.
 */
namespace QEX.Services;

/// <summary>Calls the update plug-in, and passes on what it reports.</summary>
public sealed class InAppUpdateAndroid : InAppUpdate.IPlatform, IJavaListener
{
    private const string BridgeClass = "com.vadederozu.appupdate.AppUpdateBridge";

    private InAppUpdateLoadable? loadable;

    public string InterfaceName => "com.vadederozu.appupdate.AppUpdateListener";

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        // Stored before the plug-in is called, so that a report arriving at once finds its
        // loadable.
        this.loadable = loadable;
        IJavaBridge.Current.CallStatic(BridgeClass, "check", this);
    }

    public void Receive(string method, params object[] arguments)
    {
        // A case needs the name, the number of arguments and the type long to match; any other
        // report is dropped.
        switch (method, arguments)
        {
            case ("onSkippedAppUpdate", []):
                loadable?.Dispose();
                break;
            case ("onBeginLoadAppUpdate", [long total]):
                loadable?.OnBeginLoadUpdate(total);
                break;
            case ("onLoadProgressAppUpdated", [long loaded]):
                loadable?.OnLoadProgressChanged(loaded);
                break;
        }
    }
}
