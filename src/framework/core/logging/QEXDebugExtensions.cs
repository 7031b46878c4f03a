/*
 * Puts a category's tag before each message and passes it to the platform log. Log first asks
 * IsEnabled, which reads the category's switch and falls back to a default while nobody has set
 * it; warnings, errors and exceptions skip that question. The switches live in per-run state,
 * which SetEnabled changes for one category and the hidden menu's toggle for all of them.
 */
using PlatformLog = Forecourt.Platform.Log;

namespace QEX.Utility;

/// <summary>Logging by category. Each category's information can be switched off; its problems cannot.</summary>
public static class QEXDebugExtensions
{
    private enum Switch : byte
    {
        /// <summary>
        /// Must stay first: a new array is filled with the zero value, which has to mean that
        /// nobody has chosen yet.
        /// </summary>
        Default,
        On,
        Off,
    }

    private static Switch[] debugMode => PerRun<State>.Value.debugMode;

    public static void Log(this QEXDebug category, string message)
    {
        // The caller has built its message by now, so a category that is off saves the write but
        // not the formatting.
        if (category.IsEnabled())
            PlatformLog.Info(category.GetTag() + message);
    }

    public static void Log(this QEXDebug category, object target, string message) =>
        category.Log($"{target.GetType().Name} {message}");

    public static void Warning(this QEXDebug category, string message) =>
        PlatformLog.Warning(category.GetTag() + message);

    public static void Error(this QEXDebug category, string message) => PlatformLog.Error(category.GetTag() + message);

    public static void Exception(this QEXDebug category, string message, Exception error) =>
        CatchedException.Log(category.GetTag() + message, error);

    /// <summary>Calls someone else's code. What it throws is logged after the message, and the caller goes on.</summary>
    public static bool Guard(this QEXDebug category, string message, Action? action) =>
        Utils.Guard(action, category.GetTag() + message);

    public static bool IsEnabled(this QEXDebug category) =>
        debugMode[(int)category] switch
        {
            Switch.On => true,
            Switch.Off => false,
            _ => IsEnabledByDefault(category),
        };

    public static void SetEnabled(this QEXDebug category, bool on) =>
        debugMode[(int)category] = on ? Switch.On : Switch.Off;

    public static string GetTag(this QEXDebug category) => $"QEX {category} ► ";

    public static string GetColoredTag(string tag, string colour) => $"<color=#{colour}><b>{tag} ► </b></color>";

    // Off gives each category its default back, rather than silencing it.
    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    private static void AddDebugToggleToHiddenMenu(Element parent) =>
        CanvasConstructor.AddToggle(
            parent,
            "Debug QEX",
            debugMode[(int)QEXDebug.Game] == Switch.On,
            (_, on) => Array.Fill(debugMode, on ? Switch.On : Switch.Default)
        );

    private static bool IsEnabledByDefault(QEXDebug category) =>
        category switch
        {
            QEXDebug.Audio => QEXSettings.settings.audio_controller_debug,
            QEXDebug.SceneLoader => QEXSettings.settings.scene_loader_debug,
            QEXDebug.Analytics => false,
            _ => Utils.isEditor,
        };

    private sealed class State
    {
        /// <summary>
        /// Indexed by the category's number, so the length follows the highest one: Localization is
        /// 7, which gives 8 slots, and slot 5 has no category. A category numbered above 7 must be
        /// named here instead, or looking up its switch would throw.
        /// </summary>
        public readonly Switch[] debugMode = new Switch[(int)QEXDebug.Localization + 1];
    }
}
