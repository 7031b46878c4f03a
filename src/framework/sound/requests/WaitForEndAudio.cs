namespace QEX.Audio;

/// <summary>Waits, for a frame at least, until a stream's clip has ended, and keeps its pitch in step.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : RoutineSteps
{
    private bool hasWaited;

    public override bool MoveNext()
    {
        if (stream.FollowsTimeScale)
            stream.SetPitch(stream.pitch_self);

        bool goesOn = !hasWaited || stream.src.IsPlaying;
        hasWaited = true;
        return goesOn;
    }
}
