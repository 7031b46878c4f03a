/*
 * Combines the stream's own settings with those of its group and writes the results to the source.
 * The own values are kept apart, so that a change in the group can be applied to them afresh.
 * Fades step the own volume frame by frame through SetVolume, so the group's multiplier still
 * counts. A new fade or a stop ends the running one.
 */
namespace QEX.Audio;

// The sound's own volume, pitch and mute, and what the group makes of them.
public sealed partial class AudioStream
{
    private Routine? smooth_volume_change_action;

    public float volume_self { get; private set; } = 1;
    public float pitch_self { get; private set; } = 1;
    public bool mute_self { get; private set; }

    internal bool FollowsTimeScale => container.HandleTimeScale && !src.IgnoresListenerPause;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = FollowsTimeScale ? pitch * Clock.Scale : pitch;
    }

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Muted = mute || container.IsMuted();
    }

    public void SetOutputMixerGroup(MixerGroup? group) => src.MixerGroup = group;

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        // The callback of a fade that is killed here is never called.
        smooth_volume_change_action.Kill();
        if (duration > 0)
        {
            smooth_volume_change_action = CoroutineHandler.Start(Fade(Maths.Clamp01(target), duration, callback));
            return;
        }

        SetVolume(target);
        callback?.Invoke();
    }

    /// <summary>Fades out and stops. An idle stream is left alone, or the fade would stop its next sound.</summary>
    public void Stop(float fade_duration)
    {
        // A sound that does not loop fades no longer than it still plays: asked for 3 seconds with
        // 1 left, it takes 1.
        if (!src.IsAlive || fade_duration <= 0)
            Stop();
        else if (playing)
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), target: 0, Stop);
    }

    private IEnumerator<Wait> Fade(float target, float duration, Action? callback)
    {
        float rate = Utils.CalcMultiplier(volume_self, target, duration);
        do
        {
            yield return Wait.NextFrame;
            // A source that plays through the listener's pause fades in real time, so a stopped
            // game clock does not hold it up.
            float seconds = src.IgnoresListenerPause ? Clock.RealDelta : Clock.Delta;
            // MoveTowards ends on the target itself, so the exact comparison below can end the
            // loop.
            SetVolume(Maths.MoveTowards(volume_self, target, rate * seconds));
        } while (volume_self != target);
        callback?.Invoke();
    }
}
