using System.Diagnostics.CodeAnalysis;
using Instruction = Forecourt.Platform.Routines.Wait;

namespace QEX.Audio;

/// <summary>The handle to a sound. When that stops it lets go of the stream, which will play others.</summary>
public sealed class PlayingSound : IDisposable
{
    public const int Endless = -1;

    private readonly bool allowWarnings;
    private AudioStream? stream;

    public PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;

        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += Dispose;
    }

    /// <summary>Stands for a request that plays nothing.</summary>
    public static PlayingSound Empty { get; } = new(stream: null);

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    /// <summary>A routine that yields the handle goes on when the sound is over and another may start.</summary>
    public static implicit operator Instruction(PlayingSound sound) =>
        Instruction.Until(() => sound.stream is null && AudioControllerBase.IsValidPlay());

    public static bool operator ==(PlayingSound? left, PlayingSound? right) => left?.stream == right?.stream;

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    public bool IsPlaying() => stream is { playing: true };

    public bool IsPaused() => stream is { paused: true };

    public bool IsSequence() => stream?.IsSequence() == true;

    public float Volume() => stream?.volume_self ?? 1;

    public float Pitch() => stream?.pitch_self ?? 1;

    public bool Mute() => stream is { mute_self: true };

    public bool Loop() => Loops() < 0;

    public int Loops() => stream?.sequence_playing?.repeats ?? (stream is { src.Loop: true } ? Endless : 0);

    public MixerGroup? MixerGroup() => stream?.src.MixerGroup;

    public bool IgnoreListenerPause() => stream is { src.IgnoresListenerPause: true };

    public AudioClip? Clip() => stream?.src.Clip;

    public float Time() => stream?.src.Time ?? 0;

    public float TimeLeft() => stream?.GetTimeLeft() ?? AudioStream.Moment;

    public float Length() => stream?.GetLength() ?? AudioStream.Moment;

    public bool TryGetSource([NotNullWhen(true)] out AudioSource? source) => (source = stream?.src) is not null;

    /// <summary>A negative volume stands for the full one.</summary>
    public PlayingSound Volume(float volume) => Change(live => live.SetVolume(volume < 0 ? 1 : volume));

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Change(live => live.SetSmoothVolume(duration, target, callback));

    public PlayingSound Pitch(float pitch) => Change(live => live.SetPitch(pitch));

    public PlayingSound MixerGroup(MixerGroup? group) => Change(live => live.SetOutputMixerGroup(group));

    public PlayingSound Loops(int times) => Change(live => live.SetLoops(times));

    public PlayingSound Loop(bool on) => Loops(on ? Endless : 0);

    public PlayingSound Mute(bool on) => Change(live => live.SetMute(on));

    public PlayingSound Time(float seconds) => Change(live => live.src.Time = seconds);

    public PlayingSound Pause(bool paused) => Change(live => live.Pause(paused));

    /// <summary>Calls back when the sound has played to its end, or at the next frame if it is over already.</summary>
    public PlayingSound OnComplete(Action? action) => Listen(action, live => live.AddOnComplete(action, Loop()));

    /// <summary>Calls back when the sound ends for any reason, or at the next frame if it is over already.</summary>
    public PlayingSound OnStop(Action? action) => Listen(action, live => live.OnStop += action);

    public PlayingSound Wait() => this;

    public void Stop() => stream?.Stop();

    public void Stop(float fade_duration) => stream?.Stop(fade_duration);

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        stream?.OnStop -= Dispose;
        stream = null;
    }

    public override bool Equals(object? other) => stream is not null && other is PlayingSound sound && this == sound;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    private PlayingSound Change(Action<AudioStream> change)
    {
        if (stream is not null)
            change(stream);
        else if (allowWarnings)
            QEXDebug.Audio.Log("Can not access the stream because it is already completed!");
        return this;
    }

    private PlayingSound Listen(Action? action, Action<AudioStream> subscribe)
    {
        if (stream is not null)
            subscribe(stream);
        else if (action is not null)
            NextFrameCall.Add(action);
        return this;
    }
}
