namespace QEX.Audio;

/// <summary>A request for a sound: <c>AudioControllerBase.Play("Till").Volume(0.5f).Start()</c>.</summary>
public sealed partial class AudioHandler
{
    private readonly UnstartedWarning? unstartedWarning;
    private float volume = 1;
    private float pitch = 1;
    private int stream_group_id = AudioGroupSettings.FX;
    private bool duplicates_allowed = true;

    /// <summary>A request that plays nothing, and only calls back.</summary>
    public AudioHandler() { }

    public AudioHandler(AudioClip?[] clips)
    {
        audio_clips = clips;
        unstartedWarning = Utils.isEditor ? new UnstartedWarning() : null;
    }

    public bool isSoundStarted => playingSound.IsPlaying();

    internal AudioClip?[] audio_clips { get; } = [];

    /// <summary>The pause before each clip, and perhaps one more after the last.</summary>
    internal float[]? intervals { get; private set; }

    /// <summary>0 or 1 plays once; a negative number plays for ever.</summary>
    internal int repeats { get; private set; }

    internal float start_time { get; private set; }
    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal MixerGroup? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>Without duplicates, a request for what already plays takes that sound over.</summary>
    public AudioHandler AllowDuplicate(bool allowed) =>
        BeforeStart("AllowDuplicate", () => duplicates_allowed = allowed);

    public AudioHandler IgnorePause(bool ignore = true) => BeforeStart("Ignore Pause", () => ignore_pause = ignore);

    public AudioHandler StartTime(float seconds) => BeforeStart("StartTime", () => start_time = seconds);

    public AudioHandler Intervals(params float[]? seconds) => BeforeStart("Intervals", () => intervals = seconds);

    public AudioHandler AddIntervals(params float[]? seconds) =>
        seconds is null or []
            ? this
            : Intervals(
                intervals?.Select((present, index) => present + seconds.ElementAtOrDefault(index)).ToArray() ?? seconds
            );

    public float Volume() => volume;

    /// <summary>A negative volume stands for the full one.</summary>
    public AudioHandler Volume(float value) =>
        AnyTime(() => volume = value < 0 ? 1 : value, sound => sound.Volume(value));

    public float Pitch() => pitch;

    public AudioHandler Pitch(float value) => AnyTime(() => pitch = value, sound => sound.Pitch(value));

    public bool Loop() => repeats < 0;

    public AudioHandler Loop(bool on) => Loops(on ? PlayingSound.Endless : 0);

    public AudioHandler Loops(int times) => AnyTime(() => repeats = times, sound => sound.Loops(times));

    public AudioHandler MixerGroup(MixerGroup? group) =>
        AnyTime(() => mixer_group = group, sound => sound.MixerGroup(group));

    public AudioHandler OnComplete(Action action) =>
        AnyTime(() => complete_action += action, sound => sound.OnComplete(action));

    public AudioHandler OnStop(Action action) => AnyTime(() => stop_action += action, sound => sound.OnStop(action));

    /// <summary>Ignored: the sound plays through the source that <see cref="Start"/> is handed.</summary>
    public AudioHandler Source(AudioSource source) => this;

    /// <summary>Leaves the sound holding its stream after the clip has ended, until it is stopped.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>For a request that may rightly never be started.</summary>
    public AudioHandler DisableWarning()
    {
        unstartedWarning?.Dispose();
        return this;
    }

    public AudioHandler SetVolume(float value) => Volume(value);

    public AudioHandler SetLoop(bool on) => Loop(on);

    public AudioHandler SetPitch(float value) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore) => IgnorePause(ignore);

    public AudioHandler SetIntervals(params float[]? seconds) => Intervals(seconds);

    public AudioHandler SetMixerGroup(MixerGroup? group) => MixerGroup(group);

    private AudioHandler BeforeStart(string option, Action store) =>
        AnyTime(store, _ => QEXDebug.Audio.Error($"Can't be changed {option} after start"));

    private AudioHandler AnyTime(Action store, Action<PlayingSound> change)
    {
        if (isSoundStarted)
            change(playingSound);
        else
            store();
        return this;
    }
}
