namespace QEX.Audio;

/// <summary>A queue of clips with pauses between them, played on one stream.</summary>
public sealed class AudioSequenceStream
{
    private readonly AudioStream stream;
    private readonly AudioClip?[] clips;
    private readonly float[] intervals;
    private Routine? routine;

    internal AudioSequenceStream(AudioStream stream, AudioHandler request)
    {
        this.stream = stream;
        clips = request.audio_clips;
        intervals = request.intervals ?? [];
        repeats = request.repeats;
        length = AudioStream.Moment + intervals.Take(clips.Length).Sum() + clips.Sum(LengthOf);

        // The end of a clip is noticed a frame late.
        float LengthOf(AudioClip? clip) => clip is null ? 0 : clip.Length / MathF.Abs(request.Pitch()) + Clock.Delta;
    }

    /// <summary>The seconds of one round, without the pause after its last clip.</summary>
    public float length { get; }

    /// <summary>The rounds still to play, this one among them. A negative number never runs out.</summary>
    public int repeats { get; set; }

    public bool Contains(string name) => clips.Any(clip => AudioStream.IsNamed(clip, name));

    public override string ToString() => string.Join(", ", clips.AsEnumerable());

    internal void Start() => routine = CoroutineHandler.Start(PlayRounds());

    internal void Stop() => routine.Kill();

    private IEnumerator<Wait> PlayRounds()
    {
        while (true)
        {
            yield return Wait.For(PlayRound());
            if (repeats is 0 or 1)
                break;
            if (repeats > 1)
                repeats--;
        }
        stream.CompleteStream();
    }

    private IEnumerator<Wait> PlayRound()
    {
        var source = stream.src;
        for (int index = 0; index <= clips.Length; index++)
        {
            if (index < intervals.Length)
                yield return source.IgnoresListenerPause
                    ? Wait.RealSeconds(intervals[index])
                    : Wait.Seconds(intervals[index]);
            if (clips.ElementAtOrDefault(index) is not { } clip)
                continue;

            source.Clip = clip;
            source.Play();
            source.IsPaused = stream.paused;
            yield return Wait.For(new WaitForEndAudio(stream));
        }
    }
}
