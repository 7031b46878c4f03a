/*
 * Connects the controls of the settings screen with SettingsManager. OnStart first shows the
 * stored values and only then subscribes; from there on, a toggle that is turned on makes its
 * group's setter read the chosen index and pass it on to be applied and stored. Sensitivity is the
 * exception, as it is written straight to the preferences.
 */
using Ambler;

namespace Game.Interface;

/// <summary>The settings screen. In each group, a toggle's index is the value that is stored.</summary>
public sealed class SettingsWindow : Component
{
    public required Toggle[] GraphToggles;
    public required Toggle[] ScreenToggles;
    public required Toggle[] FPSToggles;
    public required Toggle[] traffic;
    public required Toggle[] LanguageToggles;
    public required Slider musicVolume;
    public required Slider sensitivitySlider;

    public required LanguageButton[] _languageButtons { private get; init; }

    /// <summary>The menu, when the screen was opened from there.</summary>
    public MenuManager? _menuManager { private get; init; }

    private static SettingsManager Settings => SettingsManager.Instance;

    public void SetResolution() => Settings.SetResolution(Chosen(ScreenToggles), save: true);

    public void SetQuality() => Settings.SetQuality(Chosen(GraphToggles), save: true);

    public void SeTraffic() => Settings.SetTraffic(Chosen(traffic));

    public void SetFPS() => Settings.SetFPS(Chosen(FPSToggles), save: true);

    public void SetLanguage()
    {
        Settings.SetLanguage(Chosen(LanguageToggles));
        _menuManager?.UpdateLocalizaition();
    }

    public void SetSoundVolume(float _) => Settings.SetVolume(musicVolume.Value, save: true);

    public void OnSensitivitySliderChanged() =>
        Preferences.SetFloat(AmblerMovement.SensitivityPreference, sensitivitySlider.Value);

    /// <summary>
    /// Follows the language in use, not the stored one, each time the screen is enabled. The
    /// language buttons must be in the same order as the toggles; if none matches, the index is -1
    /// and Show takes the first.
    /// </summary>
    protected override void OnEnable() =>
        Show(LanguageToggles, Array.FindIndex(_languageButtons, button => button.Language == Terms.Language));

    protected override void OnStart()
    {
        Debugger.Log("Settings opened");
        // Has to precede the Show calls, which read the preferences that this step overwrites.
        if (SettingsManager.IsLowOnMemory)
            OfferOnlyLowestGraphics();

        Show(ScreenToggles, Preferences.GetInt(SettingsManager.ResolutionPreference));
        Show(GraphToggles, Preferences.GetInt(SettingsManager.QualityPreference));
        Show(FPSToggles, Preferences.GetInt(SettingsManager.FrameRatePreference));
        Show(traffic, Preferences.GetInt(GamePlayManager.TrafficPreference));
        musicVolume.Value = Preferences.GetFloat(SettingsManager.VolumePreference);
        sensitivitySlider.Value = Preferences.GetFloat(
            AmblerMovement.SensitivityPreference,
            SettingsManager.UsualSensitivity
        );

        // Subscribing comes last, so that filling in the sliders above does not save their values
        // again.
        Follow(ScreenToggles, SetResolution);
        Follow(GraphToggles, SetQuality);
        Follow(FPSToggles, SetFPS);
        Follow(traffic, SeTraffic);
        Follow(LanguageToggles, SetLanguage);
        musicVolume.Changed += SetSoundVolume;
        sensitivitySlider.Changed += _ => OnSensitivitySliderChanged();
    }

    /// <summary>
    /// With toggles 0 and 2 both on the result is 2; with none on it is 0.
    /// </summary>
    private static int Chosen(Toggle[] group) => Math.Max(0, Array.FindLastIndex(group, toggle => toggle.IsOn));

    /// <summary>
    /// An index outside the group falls back to the first toggle, so a group must not be empty. The
    /// quiet setter keeps Changed from applying the value again.
    /// </summary>
    private static void Show(Toggle[] group, int index) =>
        (group.ElementAtOrDefault(index) ?? group[0]).SetQuietly(true);

    private static void Follow(Toggle[] group, Action apply)
    {
        foreach (var toggle in group)
        {
            toggle.Changed += on =>
            {
                // Switching turns one toggle off and another on; reacting only to the latter
                // applies the choice once.
                if (on)
                    apply();
            };
        }
    }

    private void OfferOnlyLowestGraphics()
    {
        // Hides all but the first toggle of each group, whose index 0 is the lowest setting.
        foreach (var toggle in (Toggle[])[.. GraphToggles[1..], .. ScreenToggles[1..], .. FPSToggles[1..]])
            toggle.Owner.Active = false;
        Settings.SetLowestGraphics();
    }
}
