namespace QEX.Audio;

public sealed partial class AudioHandler
{
    private const float BlockedStopDelay = 1;

    private PlayingSound playingSound = PlayingSound.Empty;

    /// <summary>The seconds for which the sound will still play. Asking starts it.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.isSoundStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    /// <summary>Plays on a pooled source of the group, or on the one given.</summary>
    public PlayingSound Start(AudioSource? source = null)
    {
        DisableWarning();
        return playingSound = Begin(source);
    }

    public PlayingSound Play(AudioSource? source = null) => Start(source);

    public PlayingSound Playing() => isSoundStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Plays as a voice, telling the animation when talking starts and ends. Muted, it gives null.</summary>
    public PlayingSound? StartPhrase(Action<bool>? animation)
    {
        DisableWarning();
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id)?.IsMuted() == true)
            return null;

        if (animation is not null)
        {
            animation(true);
            OnComplete(() => animation(false));
        }
        return Playing();
    }

    private PlayingSound Begin(AudioSource? source)
    {
        if (audio_clips is [])
            return CallBackNextFrame();
        if (!AudioControllerBase.IsValidPlay())
            return CallStopLater();
        if (AudioControllerBase.GetGroup(stream_group_id) is not { } group)
            return PlayingSound.Empty;
        if (!duplicates_allowed && audio_clips[0] is { } first && group.GetPlaying(first.Name) is { } same)
            return TakeOver(same);

        group.OnPrepareNewSound();
        var stream = source is null ? group.GetEmpty() : new AudioStream(source, group);
        var sound = stream.Play(this, firstOnly: audio_clips.Length == 1 && repeats <= 1 && intervals is null);
        complete_action = null;
        return sound;
    }

    // Nothing plays, but whoever waits for the sound must still be released.
    private PlayingSound CallBackNextFrame() => PlayingSound.Empty.OnComplete(complete_action).OnStop(stop_action);

    private PlayingSound CallStopLater()
    {
        if (stop_action is not null)
            DelayedCallHandler.DelayedCallScaled(stop_action, BlockedStopDelay);
        return PlayingSound.Empty;
    }

    private PlayingSound TakeOver(PlayingSound sound)
    {
        sound.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return sound.IsSequence() ? sound.Loops(repeats) : sound.Loop(Loop());
    }
}
