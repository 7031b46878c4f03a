using Forecourt.Content.Art.Sounds;
using Forecourt.Content.Sound;
using QEX;
using QEX.Audio;
using QEX.Localization;

namespace Forecourt.Content.Setup;

/// <summary>The sounds that belong to no scene: the click of the buttons, the till and the music.</summary>
public static class SoundSetup
{
    public static void Register(Application application)
    {
        foreach (var clip in (AudioClip[])[SoundEffects.Click, SoundEffects.Till, Music.Theme])
            application.Resources.Add(LocalizationResources.nonlanguage_path + clip.Name, () => clip);

        // The service sets the master volume when it starts, and the player's own setting must come after that.
        application.BeforeFirstScene.Add(AudioControllerBase.Prepare);
        application.AfterFirstScene.Add(() =>
            new SceneObject("Sound")
                .With(new ButtonClickSound(), new TillSound(), new BackgroundMusic())
                .MakePersistent()
        );
    }
}
