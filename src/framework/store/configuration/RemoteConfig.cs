using QEX.CloudServices;

namespace QEX.Services;

/// <summary>Remote tuning values, each read with a default. Off mobile platforms the default is all there is.</summary>
public static partial class RemoteConfig
{
    /// <summary>Whether the first fetch has ended, well or badly.</summary>
    public static bool IsUpdated => PerRun<State>.Value.service is { isDone: true };

    public static IService GetService() => PerRun<State>.Value.service ??= CreateService();

    /// <summary>Runs the callback on the main thread once the first fetch is over, or straight away if it is.</summary>
    public static void Update(Action? callback)
    {
        var service = GetService();
        // The service ends its fetch under this same lock, so that no callback falls between the test and the add.
        lock (service)
        {
            if (!service.isDone)
            {
                service.OnUpdated += callback;
                return;
            }
        }
        callback?.Invoke();
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defaultValue, bool throwOnNotFound = false) =>
        Read(GetService().GetString, key, defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue, bool throwOnNotFound = false) =>
        Read(GetService().GetInt, key, defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue, bool throwOnNotFound = false) =>
        Read(GetService().GetBool, key, defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key,
        Dictionary<string, object?>? defaultValue,
        bool throwOnNotFound = false
    ) => Read(GetService().GetDictionary, key, defaultValue, throwOnNotFound);

    private static T Read<T>(Func<string, T> get, string key, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return get(key);
        }
        catch when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }

    private static IService CreateService()
    {
        IService service = new InvalidService();
        if (Device.IsMobile)
            Utils.Guard(() => service = new ConfigService(), nameof(RemoteConfig));
        return service;
    }

    private sealed class State
    {
        public IService? service;
    }
}
