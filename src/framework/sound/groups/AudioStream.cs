/*
 * Drives one source from Play to Stop. Play takes over the request's settings and starts either a
 * single clip or an AudioSequenceStream. For a single clip, a monitor can wait for the end and
 * call CompleteStream, which stops the stream before it runs the completion action. Stop is the
 * common way back to idle: it ends the fade, queue and monitor, clears the clip and calls OnStop.
 * A stream whose source is no longer alive refuses Play and leaves its group.
 */
namespace QEX.Audio;

/// <summary>An audio source in the service of a group. It is idle, or plays one sound.</summary>
public sealed partial class AudioStream
{
    /// <summary>The seconds answered for a sound that does not play, so that waiting for it is brief.</summary>
    internal const float Moment = 0.1f;

    private readonly AudioStreamContainer container;
    private Routine? sound_stop_monitor;

    public AudioStream(AudioSource source, AudioStreamContainer group)
    {
        src = source;
        container = group;
        group.BindStream(this);
    }

    public AudioSource src { get; }
    public bool playing { get; private set; }
    public bool paused { get; private set; }
    public AudioSequenceStream? sequence_playing { get; private set; }

    /// <summary>Called when the sound has played to its end, and dropped when it is stopped before.</summary>
    public Action? OnComplete { get; private set; }

    public SafeEvent<Action> OnStop { get; set; } = new();

    public static implicit operator bool(AudioStream? stream) => stream is { src.IsAlive: true };

    /// <summary>Plays the request's first clip by itself, or all of them as a queue.</summary>
    public PlayingSound Play(AudioHandler request, bool firstOnly)
    {
        if (!src.IsAlive)
        {
            QEXDebug.Audio.Error("Play is called without an audio source");
            container.UnbindStream(this);
            return PlayingSound.Empty;
        }

        // This adds to OnComplete, which Stop clears, whereas OnStop below is replaced outright.
        AddOnComplete(request.complete_action, request.Loop());
        OnStop = new SafeEvent<Action>(request.stop_action);
        // Set before the pitch, because FollowsTimeScale reads it: a sound that ignores the pause
        // is not slowed by the clock.
        src.IgnoresListenerPause = request.ignore_pause;
        SetOutputMixerGroup(request.mixer_group);
        SetPitch(request.Pitch());
        SetVolume(request.Volume());
        // Lifts the stream's own mute; a muted group still silences it.
        SetMute(false);
        (playing, paused) = (true, false);

        if (firstOnly)
            PlayClip(request);
        else
            PlaySequence(request);
        return new PlayingSound(this);
    }

    public void Pause(bool pause)
    {
        if (!src.IsAlive)
            QEXDebug.Audio.Error("Pause is called without an audio source");
        else if (!playing)
            QEXDebug.Audio.Error("Pause is called on non-playing AudioStream");
        else
            src.IsPaused = paused = pause;
    }

    public void SetLoops(int repetitions)
    {
        // A negative number means endless. The source's own loop serves a single clip, while a
        // queue is given the number and does the repeating.
        src.Loop = repetitions < 0 && !IsSequence();
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
        {
            Log.Error(
                ClipLine(
                    "Set repetitions not supported for started single play. Try set number of repetitions before Start playback."
                )
            );
        }
    }

    public void Stop()
    {
        // An idle stream has nothing to end, and OnStop is not called a second time.
        if (!playing)
            return;

        smooth_volume_change_action.Kill();
        sequence_playing?.Stop();
        sequence_playing = null;
        KillSoundStopMonitor();
        // A source that sits elsewhere than on the group's src_parent leaves the group together
        // with its sound.
        if (!IsAttachedTo(container.src_parent))
            container.UnbindStream(this);

        // Marked idle before OnStop is called, so a handler that calls Stop again returns at once.
        playing = paused = false;
        if (!src.IsAlive)
            QEXDebug.Audio.Log("Stop is called without an audio source");
        src.Stop();
        src.Clip = null;
        OnComplete = null;
        OnStop.InvokeAndClear();
    }

    public void CompleteStream()
    {
        if (!playing)
            return;

        // Kept here because Stop clears OnComplete. Running it after Stop means that it finds the
        // stream idle and can start a new sound on it; the OnStop handlers have run by then.
        var complete = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Guard(complete, "Audio On Complete");
    }

    public void StartSoundStopMonitor()
    {
        if (sound_stop_monitor is not { IsRunning: true })
            sound_stop_monitor = CoroutineHandler.Start(Wait.For(new WaitForEndAudio(this)), CompleteStream);
    }

    public void KillSoundStopMonitor() => sound_stop_monitor.Kill();

    /// <summary>
    /// Counted in seconds of playing, not of clip: 10 seconds at pitch 2, or -2, last 5.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? (src.Clip?.Length / MathF.Abs(pitch_self)) ?? 0;

    /// <summary>
    /// A queue answers its whole length, not what remains of it. A 10-second clip at pitch 2 and
    /// position 4 has 5 - 2 = 3 seconds left.
    /// </summary>
    public float GetTimeLeft() =>
        !playing ? Moment
        : IsSequence() ? GetLength()
        : GetLength() - src.Time / MathF.Abs(pitch_self);

    public bool IsPlayingClip(string name, bool searchInWholeSequence) =>
        playing
        && (searchInWholeSequence && sequence_playing is { } queue ? queue.Contains(name) : IsNamed(src.Clip, name));

    public string GetClipName() => src.Clip?.Name ?? "";

    public bool IsAttachedTo(SceneObject carrier) => src.Owner == carrier;

    public bool IsSequence() => sequence_playing is not null;

    internal static bool IsNamed(AudioClip? clip, string name) =>
        name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase);

    internal void AddOnComplete(Action? action, bool loops)
    {
        if (action is not null && loops && Utils.isEditor)
        {
            QEXDebug.Audio.Error(
                "You are trying to add a listener to the OnComplete event, while the sound is in the loop. "
                    + "Under these conditions, the event will never be triggered.\n"
                    + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
                    + "The subscription will still be successful if you are confident that you are doing."
            );
        }
        OnComplete += action;
    }

    private void PlayClip(AudioHandler request)
    {
        var clip = request.audio_clips[0];
        src.Loop = request.Loop();
        src.Clip = clip;
        // A start beyond the end wraps round: 12 in a 5-second clip starts at 2.
        src.Time = request.start_time > 0 && clip is not null ? request.start_time % clip.Length : 0;
        src.Play();
        // Without the monitor nothing here notices the end, and the stream counts as playing until
        // it is stopped.
        if (!src.Loop && request.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void PlaySequence(AudioHandler request)
    {
        // The source's loop would repeat a single clip for ever, so repeats are left to the queue.
        src.Loop = false;
        src.Time = 0;
        sequence_playing = new AudioSequenceStream(this, request);
        QEXDebug.Audio.Log($"Playing sequence {sequence_playing}");
        sequence_playing.Start();
    }

    private void LogClip(string message)
    {
        if (QEXSettings.settings.audio_controller_debug)
            Log.Info(ClipLine(message));
    }

    private string ClipLine(string message) =>
        $"Audio: {(src.IsAlive ? src.Owner.Name : "source is missing")} [{GetClipName()}] {message}";
}
