/*
 * Keeps the sound groups and the permission to start sounds in one State, built on first use,
 * while volume and pause live in AudioListener. Public methods that touch the listener call
 * Prepare first, so that the saved volume is loaded before it is read or replaced. Calls about
 * sounds are handed on to the groups, either all of them or just the music-like or the other ones.
 * When a scene switch has covered the screen, the groups that are not music-like are released and
 * new sounds are held back until the load is past half or over.
 */
using QEX.ADS.Core;

namespace QEX.Audio;

/// <summary>The sound service: the master volume, the sound groups, and silence during a scene switch.</summary>
public static partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "QEXMainVolume";

    private const float InaudibleVolume = 0.01f;
    private const float ProgressThatAllowsSound = 0.5f;

    private static State Run => PerRun<State>.Value;

    /// <summary>Starts the service, as any first use does. That sets the listener to the saved volume.</summary>
    public static void Prepare() => _ = Run;

    public static float GetVolume()
    {
        Prepare();
        return AudioListener.Volume;
    }

    public static void SetVolume(float volume, bool save_prefs = false)
    {
        Prepare();
        AudioListener.Volume = volume;
        if (!save_prefs)
            return;

        // A change that is not saved leaves the ads' sound as it was. A saved 0.005 silences the
        // ads, although IsMuted is true only at exactly 0.
        Preferences.SetFloat(main_volume_settings_pref, volume);
        AdsInterop.muteSounds = volume < InaudibleVolume;
    }

    /// <summary>
    /// Unmuting sets full volume, not the level from before the mute: 0.4, muted and then unmuted,
    /// becomes 1.
    /// </summary>
    public static void Mute(bool mute, bool save_prefs = false) => SetVolume(mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => GetVolume() == 0;

    public static void Pause(bool paused)
    {
        Prepare();
        AudioListener.IsPaused = paused;
    }

    public static bool IsPaused()
    {
        Prepare();
        return AudioListener.IsPaused;
    }

    public static AudioStreamContainer? GetGroup(int index)
    {
        // A negative or too large index is logged rather than thrown, and gives null.
        if (index >= 0 && index < Run.groups.Length)
            return Run.groups[index];

        Utils.LogException(new ArgumentOutOfRangeException(nameof(index)), "Audio Groups are not initialized!");
        return null;
    }

    public static IReadOnlyList<AudioStreamContainer> GetGroups() => Run.groups;

    public static IEnumerable<AudioStreamContainer> GetGroups(bool music_like) =>
        Run.groups.Where(group => group.IsMusicLike() == music_like);

    public static void SetSoundsVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in GetGroups(music_like: false))
            group.SetVolume(volume, save_prefs);
    }

    public static void SetMusicVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in GetGroups(music_like: true))
            group.SetVolume(volume, save_prefs);
    }

    public static void MuteAllStreams(bool mute, bool save_prefs = false)
    {
        foreach (var group in GetGroups())
            group.Mute(mute, save_prefs);
    }

    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    public static bool IsEnabledSounds() => !IsMuted() && GetGroups().Any(group => !group.IsMuted());

    public static bool IsSoundPlaying(string name, bool searchInWholeSequence = true) =>
        GetGroups().Any(group => group.IsSoundPlaying(name, searchInWholeSequence));

    /// <summary>Stops the sound wherever it plays, and answers how many were stopped.</summary>
    public static int StopSound(string name, float fade_duration = 0) =>
        GetGroups().Sum(group => group.StopSound(name, fade_duration));

    public static void Release(bool leave_music)
    {
        foreach (var group in leave_music ? GetGroups(music_like: false) : GetGroups())
            group.Release();
    }

    public static void ReleaseOnChangeScene(bool enabled)
    {
        // The State subscribes the handler when it is built, so it must exist before the removal
        // below; otherwise building it later would add the handler again.
        Prepare();
        // Removing first keeps a repeated call with true from subscribing twice.
        SceneLoaderBase.OnScreenObscured -= OnScreenObscured;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnScreenObscured;
    }

    /// <summary>Whether new sounds may start, which they may not in the first half of a scene switch.</summary>
    public static bool IsValidPlay() => Run.valid_play = Run.valid_play || !SceneLoaderBase.IsLoadingLevel();

    private static void OnScreenObscured()
    {
        Release(leave_music: true);
        Run.valid_play = false;
    }

    private sealed class State
    {
        public readonly AudioStreamContainer[] groups;
        public bool valid_play = true;

        public State()
        {
            // Written straight to the listener, since SetVolume would ask for the State that is
            // still being built.
            AudioListener.Volume = Preferences.GetFloat(main_volume_settings_pref, 1);
            AudioListener.IsPaused = false;
            AdsInterop.muteSounds = AudioListener.Volume < InaudibleVolume;
            groups =
            [
                .. QEXSettings.settings.audio_groups.Select(
                    (settings, index) =>
                        new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))
                ),
            ];
            SceneLoaderBase.OnScreenObscured += OnScreenObscured;
            // Exactly 0.5 still holds sounds back; 0.51 lets them start.
            SceneLoaderBase.OnLoadProgressChange += progress => valid_play = progress > ProgressThatAllowsSound;
        }
    }
}
