/*
 * Sends vibration commands to a Java class by static call, provided the platform is Android, the
 * user wants them and no call has failed yet. The user's wish is loaded from the preferences; the
 * failure mark lives in the State alone, so a new State tries again.
 */
namespace QEX;

/// <summary>Haptic feedback through the Android plug-in, which after one failure is not tried again.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.vadederozu.nativevibration.Vibration";

    private const string settings_enabled = "vibroEnabled";

    public static event Action<bool>? OnVibroEnabled
    {
        add => Run.OnVibroEnabled += value;
        remove => Run.OnVibroEnabled -= value;
    }

    private static State Run => PerRun<State>.Value;

    public static bool IsAllowPlatform(DevicePlatform platform) => platform == DevicePlatform.Android;

    /// <summary>
    /// After a failed call this stays false, even if SetEnabled turns the wish on.
    /// </summary>
    public static bool IsEnabled() => Run.IsWanted && !Run.IsPluginMissing;

    public static void SetEnabled(bool enabled, bool save_settings = true)
    {
        if (save_settings)
        {
            Preferences.SetInt(settings_enabled, enabled ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        // Set before the event, so that a listener that asks already gets the new wish.
        Run.IsWanted = enabled;
        Utils.Guard(() => Run.OnVibroEnabled?.Invoke(enabled), nameof(Vibration));
    }

    public static void Vibrate(long milliseconds) => Call("Vibrate", milliseconds);

    /// <summary>
    /// A long[] is not an object[], so the whole pattern goes over as one argument.
    /// </summary>
    public static void VibratePattern(long[] pattern) => Call("VibratePattern", pattern);

    public static void Cancel() => Call("Stop");

    private static void Call(string method, params object[] arguments)
    {
        if (!IsAllowPlatform(Device.Platform) || !IsEnabled())
            return;

        Run.IsPluginMissing = !Utils.Guard(
            () => IJavaBridge.Current.CallStatic(native_android_class_name, method, arguments),
            $"Vibration: {native_android_class_name} class not found!\n"
        );
    }

    private sealed class State
    {
        /// <summary>
        /// Without a saved value, vibration is on.
        /// </summary>
        public bool IsWanted = Preferences.GetInt(settings_enabled, 1) == 1;
        public bool IsPluginMissing;
        public Action<bool>? OnVibroEnabled;
    }
}
