/*
 * Pools the streams of one sound group and finds, counts and stops them. To start a sound,
 * AudioHandler first calls OnPrepareNewSound, which clears a solo group, and then plays on a
 * stream from GetEmpty or on one built around the caller's source. Streams enter and leave the
 * list only through BindStream and UnbindStream. IsSoundPlaying and the stopping methods also
 * raise events that carry a count, so that players outside the pool can answer for their own
 * sounds.
 */
namespace QEX.Audio;

/// <summary>A sound group: a pool of streams that share a volume and a mute.</summary>
public sealed partial class AudioStreamContainer
{
    private const int ManyStreams = 15;

    private readonly AudioGroupSettings group_settings;
    private readonly List<AudioStream> elements = [];

    public AudioStreamContainer(AudioGroupSettings settings, string name)
    {
        group_settings = settings;
        stream_type_name = name;
        src_parent = new SceneObject($"[{name}] AudioSources").MakePersistent();
        Solo = settings.isSoloGroup;
        // Goes straight to the field, since there are no streams or listeners to tell yet and
        // nothing new to save. Without a saved volume the group starts at 1.
        volume = Preferences.GetFloat(VolumeKey, 1);
        mute = Preferences.GetInt(MutedKey) == 1;
    }

    public event CounterCallback? OnSoundPlayingRequest;
    public event CounterCallback? OnStopSound;

    public string stream_type_name { get; }

    /// <summary>The object that carries the pooled sources.</summary>
    public SceneObject src_parent { get; }

    /// <summary>Whether a new sound stops the group's others.</summary>
    public bool Solo { get; set; }

    /// <summary>Whether the group's sounds slow down and speed up with game time.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            // This sets the source to the stream's own pitch. While a clip plays, WaitForEndAudio
            // sets the pitch again at each step for streams that follow the time scale.
            foreach (var stream in elements)
                stream.src.Pitch = stream.pitch_self;
        }
    }

    private string LogPrefix => $"Audio group {stream_type_name}";

    public bool IsMusicLike() => group_settings.isMusicLike;

    /// <summary>An idle stream of the pool, which grows when it has none.</summary>
    public AudioStream GetEmpty()
    {
        // An idle stream whose source is not attached to src_parent is passed over, so a caller's
        // own source elsewhere is not lent to another sound.
        if (elements.Find(stream => !stream.playing && stream.IsAttachedTo(src_parent)) is { } idle)
            return idle;

        QEXDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        // The new stream is not in the list yet, so the first report comes when 16 are there
        // already.
        if (Utils.isEditor && elements.Count > ManyStreams)
            ReportTooManyStreams();
        return new AudioStream(src_parent.Add(new AudioSource()), this);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>
    /// An empty name counts as not playing. Listeners are asked only when no stream of the pool
    /// matches.
    /// </summary>
    public bool IsSoundPlaying(string? name, bool searchInWholeSequence = true) =>
        !string.IsNullOrEmpty(name)
        && (elements.Exists(stream => stream.IsPlayingClip(name, searchInWholeSequence)) || PlaysElsewhere(name));

    public bool IsSoundPlayingAny() => elements.Exists(stream => stream.playing) || PlaysElsewhere(name: null);

    public PlayingSound? GetPlaying(string name) => StreamsOf(name) is [var first, ..] ? new PlayingSound(first) : null;

    /// <summary>
    /// The streams are picked at the call, but the handles are made during enumeration. A stream
    /// that stops in between yields a handle that holds no stream.
    /// </summary>
    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.FindAll(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>
    /// Returns the number of matching pool streams plus whatever listeners add. An empty name stops
    /// nothing, because a null name would tell listeners that any sound is meant.
    /// </summary>
    public int StopSound(string? name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(name))
            return 0;

        QEXDebug.Audio.Log($"StopSound {name} with fade {fade_duration}");
        return Stop(StreamsOf(name), name, fade_duration);
    }

    /// <summary>
    /// Works on a copy, since a stream that unbinds itself while stopping would otherwise change
    /// the list under the loop.
    /// </summary>
    public void StopSounds(float fade_duration) => Stop([.. elements], name: null, fade_duration);

    public void Release() => StopSounds(0);

    /// <summary>Makes room in a solo group. A sound that someone waits to hear out is spared.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;

        foreach (var spared in elements.FindAll(stream => stream.OnComplete is not null))
        {
            QEXDebug.Audio.Error(
                $"[{stream_type_name}] Sound {spared.GetClipName()} cannot be stopped due to SOLO playback, "
                    + "as it has listeners for OnComplete."
            );
        }
        // Must run before GetEmpty, so that a stream freed here can be used for the new sound. The
        // null name extends the stop to listeners' sounds as well.
        Stop(elements.FindAll(stream => stream.OnComplete is null), name: null, fade: 0);
    }

    private List<AudioStream> StreamsOf(string name) =>
        elements.FindAll(stream => stream.IsPlayingClip(name, searchInWholeSequence: true));

    private int Stop(List<AudioStream> streams, string? name, float fade)
    {
        foreach (var stream in streams)
            stream.Stop(fade);
        return Raise(OnStopSound, name, streams.Count);
    }

    private bool PlaysElsewhere(string? name) => Raise(OnSoundPlayingRequest, name, counter: 0) > 0;

    /// <summary>
    /// All listeners work on the same counter. If two streams were stopped and a listener adds one,
    /// the result is 3.
    /// </summary>
    private int Raise(CounterCallback? listeners, string? name, int counter)
    {
        Utils.Guard(() => listeners?.Invoke(name, ref counter), LogPrefix);
        return counter;
    }

    private void ReportTooManyStreams()
    {
        // The index is the place in the whole pool and idle streams leave no line, so the numbers
        // can skip: 0 and 2 if stream 1 is idle.
        var lines = elements.Select((stream, index) => stream.playing ? $"{index}. {stream.GetClipName()}\n" : "");
        QEXDebug.Audio.Error(
            $"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.\n"
                + "It is recommended to take measures to reduce their number.\n"
                + $"List active streams now:\n{string.Concat(lines)}"
        );
    }
}
