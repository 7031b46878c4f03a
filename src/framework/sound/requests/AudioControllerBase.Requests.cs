/*
 * Turns clip names or clips into AudioHandler requests, looking names up through
 * LocalizationManager. The Play methods only build a request, which the caller configures and
 * starts, while PlayMusic and PlayVoice start theirs at once through StartUnique. Bad input is
 * logged and gives an empty request instead of null, so chained calls still work and its callbacks
 * still run after Start.
 */
using System.Globalization;

namespace QEX.Audio;

public static partial class AudioControllerBase
{
    /// <summary>In a list of clip names, "||0.5" stands for a pause of half a second.</summary>
    public const string PAUSE = "||";

    public static AudioClip? GetSound(string name) => LocalizationManager.GetSound(name);

    /// <summary>A request for clips by name, one after the other. Nothing plays until it is started.</summary>
    public static AudioHandler Play(params string[]? names) =>
        names switch
        {
            null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
            [var name] => GetSound(name) is { } clip ? new AudioHandler([clip]) : new AudioHandler(),
            _ => PlayQueue(names),
        };

    /// <summary>
    /// Only a null in first place is refused. A later one is let through, and the sequence skips it
    /// after waiting its interval.
    /// </summary>
    public static AudioHandler Play(params AudioClip?[]? clips) =>
        clips switch
        {
            null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
            [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
            _ => new AudioHandler(clips),
        };

    public static AudioHandler PlayRandom(IReadOnlyList<string> names) => Play(Dice.Pick(names));

    public static AudioHandler PlayRandom(IReadOnlyList<AudioClip> clips) => Play(Dice.Pick(clips));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartUnique(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip clip, float volume = 1, bool loop = true) =>
        StartUnique(Play(clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string name, float volume_override = 1, bool loop = false) =>
        StartUnique(Play(name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// The options come before Start, because the group and the duplicate rule can't be changed on
    /// a playing sound. If the clip already plays in its group, that sound goes on with the new
    /// volume and loop setting instead of a second one starting.
    /// </summary>
    private static PlayingSound StartUnique(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// Builds intervals so that each entry is the pause before the clip at the same index. "a",
    /// "||0.5", "||0.25", "b", "||1" gives the clips a and b with intervals 0, 0.75 and 1, the last
    /// being the pause after b. A name without a clip is dropped, but the pause before it carries
    /// over to the next clip.
    /// </summary>
    private static AudioHandler PlayQueue(string[] entries)
    {
        List<AudioClip> clips = [];
        List<float> intervals = [];
        float pause = 0;
        foreach (string entry in entries)
        {
            if (entry.StartsWith(PAUSE, StringComparison.Ordinal))
                pause += SecondsOf(entry);
            else if (GetSound(entry) is { } clip)
            {
                clips.Add(clip);
                intervals.Add(pause);
                pause = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", entries)}");
        if (pause > 0)
            intervals.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    /// <summary>
    /// The invariant culture makes "||0.5" half a second even where the decimal sign is a comma.
    /// Text that is no number, or a bare "||", counts as no pause.
    /// </summary>
    private static float SecondsOf(string pauseToken) =>
        float.TryParse(
            pauseToken.AsSpan(PAUSE.Length),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out float seconds
        )
            ? seconds
            : 0;

    private static AudioHandler Refuse(string reason)
    {
        QEXDebug.Audio.Error(reason);
        return new AudioHandler();
    }
}
