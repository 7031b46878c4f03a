/*
 * Holds the one place where settings are applied and stored. At start, OnStart reads each
 * preference, replaces what is missing or out of range by a usual value, and sends it through the
 * same setters that the settings screen calls later. Passing save as false applies a value without
 * storing it. On a device with little memory and no stored quality, the lowest graphics are chosen
 * instead, which makes the order of the steps in OnStart matter.
 */
using Ambler;
using QEX.Audio;

namespace Game.Interface;

/// <summary>Applies the player's settings when the application starts, and keeps each change.</summary>
public sealed class SettingsManager : Component
{
    public const string ResolutionPreference = "ScreenRes";
    public const string QualityPreference = "Graph";
    public const string FrameRatePreference = "FPS";
    public const string LanguagePreference = "Language";
    public const string VolumePreference = "soundVolume";

    public const float LeastSensitivity = 5;
    public const float UsualSensitivity = 30;
    public const float MostSensitivity = 100;

    private const int LowMemoryMegabytes = 4096;
    private const int Lowest = 0;
    private const int Usual = 1;
    private const int TrafficOn = 1;
    private const float UsualVolume = 0.5f;

    public static SettingsManager Instance => Singleton<SettingsManager>.Instance;

    /// <summary>Shares of the full resolution, by index.</summary>
    public static IReadOnlyList<float> Resolutions { get; } = [0.5f, 0.75f, 1];
    public static IReadOnlyList<int> FrameRates { get; } = [30, 60, 120];
    /// <summary>
    /// The limit itself counts as low: 4096 MB is low, 4097 MB is not.
    /// </summary>
    public static bool IsLowOnMemory => Device.MemoryMegabytes <= LowMemoryMegabytes;

    public void SetResolution(int index, bool save)
    {
        if (index >= 0 && index < Resolutions.Count)
            GraphicsSettings.Resolution = Resolutions[index];
        if (save)
            Save(ResolutionPreference, index);
    }

    public void SetQuality(int level, bool save)
    {
        Device.QualityLevel = level;
        if (save)
            Save(QualityPreference, level);
    }

    public void SetFPS(int index, bool save)
    {
        // Index 2 gives 120, while 0, a negative index or one past the end gives 30.
        Device.TargetFrameRate = FrameRates[index > 0 && index < FrameRates.Count ? index : Lowest];
        if (save)
            Save(FrameRatePreference, index);
    }

    /// <summary>
    /// Only stores the state; nothing in this class applies it to the streets.
    /// </summary>
    public void SetTraffic(int state)
    {
        Save(GamePlayManager.TrafficPreference, state);
        Debugger.Log($"Traffic {state}");
    }

    /// <summary>Only remembers the choice. The <see cref="LanguageButton"/> switches the texts.</summary>
    public void SetLanguage(int index) => Save(LanguagePreference, index);

    public void SetVolume(float value, bool save)
    {
        AudioControllerBase.SetVolume(value);
        if (!save)
            return;

        Preferences.SetFloat(VolumePreference, value);
        Preferences.Flush();
    }

    /// <summary>
    /// Does nothing when there is no music group. The group stores the muted state itself, so no
    /// preference is written here.
    /// </summary>
    public void SetMusicMuted(bool muted) =>
        AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC)?.Mute(muted, save_prefs: true);

    /// <summary>
    /// Sets and stores quality 0, half resolution and 30 frames per second, overwriting the
    /// player's earlier choices.
    /// </summary>
    public void SetLowestGraphics()
    {
        SetQuality(Lowest, save: true);
        SetResolution(Lowest, save: true);
        SetFPS(Lowest, save: true);
    }

    protected override void OnWake()
    {
        Owner.MakePersistent();
        // The first instance to wake stays the registered one; a later one does not replace it.
        if (Singleton<SettingsManager>.Find() is null)
            Singleton<SettingsManager>.Register(this);
    }

    protected override void OnStart()
    {
        SetResolution(Stored(ResolutionPreference, Resolutions.Count) ?? Usual, save: true);
        // May store the lowest resolution and frame rate as well. It therefore runs after the
        // resolution is set, which it can override, and before the frame rate is read, which then
        // picks up the lowered value.
        StartQualityAndTraffic();
        SetFPS(Preferences.GetInt(FrameRatePreference, Usual), save: true);
        StartLanguage();

        float volume = Preferences.GetFloat(VolumePreference, UsualVolume);
        // A stored 1.5 becomes 0.5, and so does NaN, which fails both comparisons.
        SetVolume(volume is >= 0 and <= 1 ? volume : UsualVolume, save: true);

        float sensitivity = Preferences.GetFloat(AmblerMovement.SensitivityPreference, UsualSensitivity);
        // The bad value is deleted, not replaced, so that readers fall back on their own default.
        // NaN is caught too.
        if (sensitivity is not (>= LeastSensitivity and <= MostSensitivity))
            Preferences.Delete(AmblerMovement.SensitivityPreference);
    }

    /// <summary>A stored index, unless its group has no such choice.</summary>
    private static int? Stored(string key, int choices) =>
        Preferences.GetInt(key, -1) is >= 0 and var index && index < choices ? index : null;

    /// <summary>
    /// Writes through at once, so SetLowestGraphics flushes three times.
    /// </summary>
    private static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    private void StartQualityAndTraffic()
    {
        // Stays null on a first start even after SetLowestGraphics has stored 0, so the traffic
        // test below still turns traffic on then.
        int? quality = Stored(QualityPreference, Device.QualityNames.Count);
        if (quality is null)
            Debugger.Log($"Choosing the graphics for {Device.MemoryMegabytes} MB of memory");
        if (quality is null && IsLowOnMemory)
            SetLowestGraphics();
        else
            SetQuality(quality ?? Usual, save: true);

        // Only on the lowest quality do the streets stay empty from one start to the next.
        if (quality != Lowest || Stored(GamePlayManager.TrafficPreference, choices: 2) is null)
            SetTraffic(TrafficOn);
    }

    private void StartLanguage()
    {
        if (Stored(LanguagePreference, Enum.GetValues<TermLanguage>().Length) is { } language)
            Terms.Language = (TermLanguage)language;
        else
            SetLanguage((int)TermLanguage.English);
    }
}
