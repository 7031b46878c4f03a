using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace QEX;

/// <summary>The framework's small helpers.</summary>
public static partial class Utils
{
    private const string UidKey = "UID";

    public static bool isEditor => EditorBridge.isEditor;

    public static DevicePlatform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(DevicePlatform platform) => EditorBridge.GetApplicationBundle(platform);

    public static void LogException(Exception error, string prefix) => CatchedException.Log(prefix, error);

    /// <summary>Calls someone else's code and answers whether it came through. What it throws is logged.</summary>
    public static bool Guard(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            LogException(error, prefix);
            return false;
        }
    }

    /// <summary>This installation's identifier, made at the first call.</summary>
    public static string GetUID()
    {
        if (!Preferences.Has(UidKey))
        {
            Preferences.SetString(UidKey, Guid.NewGuid().ToString());
            NextFrameCall.SavePrefs();
        }
        return Preferences.GetString(UidKey);
    }

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void SetCurrentTimeToPref(string key)
    {
        // The binary form of a local time is its UTC ticks under the top bit.
        long stamp = Clock.UtcNow.Ticks | long.MinValue;
        Preferences.SetString(key, stamp.ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string key, int days, bool defaultValue) =>
        HasTimePassed(key, TimeSpan.FromDays(days), defaultValue);

    public static bool HasTimePassed(string key, TimeSpan delay, bool defaultValue)
    {
        const long ticksMask = (1L << 62) - 1;
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long stamp))
            return defaultValue;

        long ticks = stamp & ticksMask;
        return ticks > DateTime.MaxValue.Ticks ? defaultValue : Clock.UtcNow.Ticks - ticks > delay.Ticks;
    }

    /// <summary>The speed that covers the distance in the given time, or 0 for no time at all.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);
}
