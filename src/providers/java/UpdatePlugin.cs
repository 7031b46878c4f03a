namespace Forecourt.Providers.Java;

/// <summary>No store updates a desktop copy, so the check always finds that none is required.</summary>
public sealed class UpdatePlugin : IPlugin
{
    public string ClassName => "com.vadederozu.appupdate.AppUpdateBridge";

    public bool TryCall(string method, object[] arguments)
    {
        if ((method, arguments) is not ("check", [IJavaListener listener]))
            return false;

        listener.Receive("onSkippedAppUpdate");
        return true;
    }
}
