using Forecourt.Content.Art.Sounds;
using QEX.Audio;
using QEX.SceneManagement;

namespace Forecourt.Content.Sound;

/// <summary>Fades the theme in once the first real scene is up, by when the player's volume holds.</summary>
internal sealed class BackgroundMusic : Component
{
    private const float FadeSeconds = 2;

    private static bool IsStartingUp =>
        Stage.Current.Name == SceneLoaderBase.zero_scene || SceneLoaderBase.IsLoadingLevel();

    protected override void OnStart() =>
        After(
            Wait.While(() => IsStartingUp),
            () => AudioControllerBase.PlayMusic(Music.Theme, volume: 0).FadeVolume(target: 1, FadeSeconds)
        );
}
