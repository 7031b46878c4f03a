namespace Forecourt.Platform.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Leaving play silences it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> playbacks = [];
    private Playback? main;
    private float startTime;

    /// <summary>What <see cref="Play"/> starts next.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up, 0 stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public bool IgnoresListenerPause { get; set; }
    public bool PlaysWhenEnabled { get; init; }
    public MixerGroup? MixerGroup { get; set; }

    /// <summary>With none, the source is heard alike everywhere.</summary>
    public Falloff? Falloff { get; set; }

    /// <summary>Whether the clip or a one-shot has been started and has not ended. A pause does not end it.</summary>
    public bool IsPlaying => playbacks.Exists(static playback => !playback.IsOver);

    public bool IsPaused { get; set; }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where the clip starts.</summary>
    public float Time
    {
        get => main is { IsOver: false } ? (float)main.Time : startTime;
        set
        {
            startTime = Math.Max(0, value);
            if (main is { IsOver: false })
                StartMain(main.Clip);
        }
    }

    internal bool IsHeld => IsPaused || ((AudioListener.IsPaused || Clock.IsSuspended) && !IgnoresListenerPause);

    internal float Gain => Muted ? 0 : Maths.Clamp01(Volume) * (MixerGroup?.Volume ?? 1) * Nearness;

    private float Nearness =>
        Falloff is { } falloff && Camera.Main is { } camera
            ? falloff.At(Vector3.Distance(camera.Owner.Position, Owner.Position))
            : 1;

    public void Play()
    {
        IsPaused = false;
        if (Clip is not null && IsRunning)
            StartMain(Clip);
    }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Start(new Playback(this, clip, start: 0, volume, mayLoop: false));
    }

    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.Cut();
        playbacks.Clear();
        startTime = 0;
        IsPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StartMain(AudioClip clip)
    {
        main?.Cut();
        main = new Playback(this, clip, startTime, volume: 1, mayLoop: true);
        startTime = 0;
        Start(main);
    }

    private void Start(Playback playback)
    {
        playbacks.RemoveAll(static known => known.IsOver);
        playbacks.Add(playback);
        AudioEngine.Add(playback);
    }
}
