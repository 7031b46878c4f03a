namespace QEX.Audio;

public static class LanguageAudio
{
    /// <summary>Both the language's own sounds and the common ones are searched, whatever the flag says.</summary>
    public static AudioClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
