/*
 * Binds one toggle to the master volume, the vibration or a single sound group, as ToggleType
 * says. It reads the state whenever it is enabled and writes it when its value changes; SetValues
 * goes through SetQuietly, so that showing a state does not write it back.
 */
namespace QEX.Audio;

/// <summary>A switch of the settings. On stands for off: muted sound, a muted group, or no vibration.</summary>
public sealed class AudioToggle : ToggleButton
{
    public enum Toggles
    {
        MusicDeprecated,
        Sounds,
        Vibro,
        FX,
        Music,
        Voice,
    }

    public required Toggles ToggleType { get; init; }

    private AudioStreamContainer? Group =>
        ToggleType switch
        {
            Toggles.FX => AudioControllerBase.GetGroup(AudioGroupSettings.FX),
            Toggles.Music => AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC),
            Toggles.Voice => AudioControllerBase.GetGroup(AudioGroupSettings.VOICE),
            _ => null,
        };

    /// <summary>Shows the present state, and so changes and saves nothing.</summary>
    public void SetValues() =>
        toggle.SetQuietly(
            ToggleType switch
            {
                Toggles.Sounds => AudioControllerBase.IsMuted(),
                Toggles.Vibro => !Vibration.IsEnabled(),
                _ => Group?.IsMuted() == true,
            }
        );

    protected override void OnWake()
    {
        bool cannotVibrate = ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Device.Platform);
        // A switch with nothing to control hides its object and skips the base setup.
        if (cannotVibrate || ToggleType == Toggles.MusicDeprecated)
            Owner.Active = false;
        else
            base.OnWake();
    }

    protected override void OnEnable() => SetValues();

    protected override void OnValueChanged(bool val)
    {
        // The value already means muted, so it is passed on as it is, and only vibration needs it
        // turned round. Sounds and vibration are saved; a group's mute is asked for without
        // saving.
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, save_settings: true);
        else
            Group?.Mute(val, save_prefs: false);
    }
}
