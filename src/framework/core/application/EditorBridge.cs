namespace QEX.Utility;

/// <summary>The questions that an authoring tool would answer otherwise. The running game has no such tool behind it.</summary>
public static class EditorBridge
{
    /// <summary>Whether this is the development environment.</summary>
    public static bool isEditor => Engine.Current.Host.IsDevelopment;

    public static bool isPlaying => true;

    public static DevicePlatform GetTargetPlatform() => Device.Platform;

    public static string GetApplicationBundle(DevicePlatform platform) => Engine.Current.Application.Identifier;

    public static bool GetBoolEditorPrefs(string key, bool defaultValue) => defaultValue;

    public static bool DelayCallIfNotPlaying(Action action) => false;

    public static bool DelayCallIfNotPlaying(IEnumerator<Wait> routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    public static T? LoadAssetAtPathOrFindType<T>(string path)
        where T : class => null;

    public static void SaveAsset(object asset, string path) { }

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo)
        where T : class => null;
}
