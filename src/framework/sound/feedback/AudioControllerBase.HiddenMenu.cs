/*
 * Adds a toggle to the hidden menu that mutes or unmutes the music group, provided that group
 * exists.
 */
namespace QEX.Audio;

public static partial class AudioControllerBase
{
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddMuteMusicToHiddenMenu(Element parent)
    {
        if (GetGroup(AudioGroupSettings.MUSIC) is { } music)
            CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, on) => music.Mute(!on));
    }
}
