/*
 * Keeps the group's volume and mute, passes changes to its streams and then to listeners, and
 * stores them in the preferences when asked. The property, an immediate change and each step of a
 * fade all end in the two-argument SetVolume. A fade runs as a routine, and starting one kills the
 * one before.
 */
namespace QEX.Audio;

public sealed partial class AudioStreamContainer
{
    private const float FadeInterval = 0.2f;

    private float volume;
    private bool mute;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>>? groupMuted;

    /// <summary>Raised with the volume that reaches the streams: the group's, times its multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        set => SetVolume(value, save_prefs: false);
    }

    /// <summary>
    /// Both keys contain the group's name, so the constructor must set the name before it reads
    /// them, and a renamed group no longer finds its saved settings.
    /// </summary>
    private string VolumeKey => $"qexgroupvolume{stream_type_name}";
    private string MutedKey => $"qexgroupmuted{stream_type_name}";

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float volume, bool save_prefs)
    {
        if (save_prefs)
            SaveVolume(volume);

        float forStreams = volume * group_settings.volume_multiplier;
        foreach (var stream in elements)
            stream.OnGroupVolume(forStreams);
        Utils.Guard(() => OnGroupVolumeChanged?.Invoke(forStreams), LogPrefix);
        this.volume = volume;
    }

    /// <summary>Fades to a volume over a span of real time.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }

        // The goal is saved up front, because the steps of the fade go through Volume, which saves
        // nothing.
        if (save_prefs)
            SaveVolume(volume);
        fadeVolumeAction.Kill();
        fadeVolumeAction = CoroutineHandler.Start(Fade(Maths.Clamp01(volume), duration));
    }

    public bool IsMuted() => mute;

    public void Mute(bool mute, bool save_prefs = false)
    {
        this.mute = mute;
        if (save_prefs)
        {
            Preferences.SetInt(MutedKey, mute ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Each stream is handed its own flag again, not the group's, so one that was muted by
        // itself stays so when the group is unmuted.
        foreach (var stream in elements)
            stream.SetMute(stream.mute_self);
        groupMuted?.Invoke(mute);
    }

    private void SaveVolume(float saved)
    {
        Preferences.SetFloat(VolumeKey, saved);
        NextFrameCall.SavePrefs();
    }

    private IEnumerator<Wait> Fade(float target, float duration)
    {
        float step = Utils.CalcMultiplier(volume, target, duration) * FadeInterval;
        // MoveTowards lands exactly on the target, which ends the loop: with a step of 0.1, going
        // from 0 to 0.25 gives 0.1, 0.2, 0.25. The first step is taken without waiting.
        while ((Volume = Maths.MoveTowards(volume, target, step)) != target)
            yield return Wait.RealSeconds(FadeInterval);
    }
}
