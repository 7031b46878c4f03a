/*
 * Supplies the rating dialogue with its canvas, text and voice in the current language. Text and
 * voice are looked up first in the application's localization, then in the module's resources for
 * the current language, and last in English. The canvas and the playing voice are kept in the
 * shared Run state, so repeated calls reuse the one canvas and replace the one voice.
 */
using QEX;
using QEX.Audio;
using static Languages;

namespace RateMePlugin;

// The dialogue's canvas, words and voice. The application's own localization comes before the module's resources.
public static partial class RateMeModule
{
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const string CanvasResource = resourcesFolderName + "RateMeCanvas";

    /// <summary>A line for each language: its name, one separating character, and the text.</summary>
    public const string TextResource = resourcesFolderName + "RateMeText";

    private const string NotFound = $"not found in Resources/{resourcesFolderName} directory.";

    public static string VoiceResource(Language lang) => $"{resourcesFolderName}rateme_{lang}";

    /// <summary>The canvas, made switched off at the first call, or null when there is no template.</summary>
    public static SceneObject? LoadTemplate()
    {
        // A canvas that has been destroyed is no longer alive, and a new one is then made from the
        // template.
        if (Run.rate_me_panel is { IsAlive: true })
            return Run.rate_me_panel;

        if (Resources.Find<Template>(CanvasResource) is not { } template)
        {
            Log.Error($"RateMeCanvas {NotFound}");
            return null;
        }

        var canvas = template();
        canvas.Active = false;
        return Run.rate_me_panel = canvas.MakePersistent();
    }

    public static void PlaySound(bool play)
    {
        // The old voice stops before any new one starts, so two never overlap. With play false, or
        // no clip at all, the empty sound takes its place.
        Run.activeSound.Stop();
        Run.activeSound =
            play && GetLocalisedAudio() is { } voice
                ? AudioControllerBase.Play(voice).LikeVoice().Start()
                : PlayingSound.Empty;
    }

    /// <summary>
    /// Tries the application's sound for the language, then its sound without a language, then the
    /// module's clip. The English fallback is returned after the error is logged, and is null if
    /// that clip is missing too.
    /// </summary>
    public static AudioClip? GetLocalisedAudio()
    {
        if (
            LocalizationManager.storage is { } storage
            && (
                storage.TryGetSoundLang(audioFileQEXName, out var own)
                || storage.TryGetSoundNonLang(audioFileQEXName, out own)
            )
            && own is not null
        )
            return own;

        if (Resources.Find<AudioClip>(VoiceResource(GetLanguage())) is { } clip)
            return clip;

        Log.Error($"Sound rateme_{GetLanguage()} {NotFound}");
        return Resources.Find<AudioClip>(VoiceResource(Language.English));
    }

    public static string GetLocalisedText(string key)
    {
        // An empty key skips the application's localization and goes straight to the module's
        // table.
        if (key != "" && LocalizationManager.FindString(key) is { } own)
            return own;

        if (Resources.Find<string>(TextResource) is not { } table)
        {
            Log.Error($"RateMeText {NotFound}");
            return "";
        }

        // English is tried only when the current language has no line; an empty text after the
        // separator still counts as found.
        if ((LineFor(GetLanguage(), table) ?? LineFor(Language.English, table)) is { } text)
            return text;

        Log.Error($"RateMeText have no text for {GetLanguage()} language.");
        return "";
    }

    /// <summary>
    /// For English, the line "English=Rate us" gives "Rate us": 7 letters and one separator are cut
    /// off. A line of just "English" is passed over, as it has no separator and the cut would
    /// exceed its length. The first matching line wins.
    /// </summary>
    private static string? LineFor(Language lang, string table)
    {
        string name = lang.ToString();
        return table
            .Split('\n')
            .FirstOrDefault(line => line.Length > name.Length && line.StartsWith(name, StringComparison.Ordinal))
            ?[(name.Length + 1)..];
    }
}
