namespace QEX;

/// <summary>Holds a download back until the device has a connection that the player allows.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => PerRun<State>.Value.isUseWiFiOnly;
        set => PerRun<State>.Value.isUseWiFiOnly = value;
    }

    public static WaitAllowInternet WaitAllowLoading(
        Func<bool>? IsStillWaitReachable = null,
        Func<bool>? isDisplayDialog = null
    ) => new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() =>
        Languages.Pick("Waiting for network connection", "Ожидание сетевого подключения");

    private sealed class State
    {
        public bool isUseWiFiOnly;
    }
}
