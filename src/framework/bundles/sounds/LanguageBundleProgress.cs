/*
 * Reacts to each change of the target language in LocalizationBundles. ShowTarget dims the button
 * and shows the flag, the base class fills it in OnFrame, and OnDone restores the button one frame
 * after progress reaches 1.
 */
using QEX.Localization;

namespace QEX.AssetBundles;

/// <summary>Greys a language button while the chosen language's bundle loads, and fills it with that language's flag.</summary>
public sealed class LanguageBundleProgress : BundleLoadingProgress
{
    private static readonly Colour dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Null when localization uses another storage, and then nothing is subscribed.
    /// </summary>
    private static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    private LangButton Button => Owner.Get<LangButton>();

    protected override void Init()
    {
        base.Init();
        progress ??= FirstAmongChildren<Image>();
        percent ??= FirstAmongChildren<Label>();
        progress?.Owner.Active = false;
    }

    protected override void OnStart() => Storage?.OnTargetChanged += ShowTarget;

    protected override void OnDestroy() => Storage?.OnTargetChanged -= ShowTarget;

    protected override void OnDone() => Show(Colour.White, flag: null);

    private void ShowTarget(Languages.Language lang)
    {
        // A return to the language in use loads nothing.
        if (Storage?.IsLanguageReady() == true)
        {
            OnDone();
            return;
        }

        Show(dimmed, Button.GetLangSprite(lang));
        Enabled = true;
        // The last load may have left the shown value at 1. Without this, a new progress of 1
        // would count as unchanged and OnDone would not follow. It also voids a finish still
        // pending from that load.
        Restart();
    }

    private void Show(Colour tint, Sprite? flag)
    {
        Button.GetButtonImage().Colour = tint;
        progress?.Sprite = flag;
        progress?.Owner.Active = flag is not null;
    }

    private T? FirstAmongChildren<T>()
        where T : Component => Owner.AllBeneath<T>().Find(found => found.Owner != Owner);
}
