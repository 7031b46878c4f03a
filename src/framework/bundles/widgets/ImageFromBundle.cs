/*
 * Looks the sprite up whenever the component is enabled and, for a localized bundle, again after
 * each language load until it is disabled.
 */
namespace QEX.AssetBundles;

/// <summary>Gives its object's image a picture from a bundle, and follows the language if the bundle does.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    public required string sprite_name;

    [BundleIndex]
    public int bundle;

    private ManagedBundle? source;

    protected override void Init() => source = BundlesManager.GetBundle(bundle);

    protected override void OnEnable()
    {
        ShowSprite();
        if (source is { localized: true })
            LocalizationManager.OnLanguageLoaded += OnLanguageLoaded;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= OnLanguageLoaded;

    private void OnLanguageLoaded(Languages.Language lang) => ShowSprite();

    private void ShowSprite()
    {
        // The image keeps its present picture when the lookup fails, or when source is null
        // because Init did not run.
        if (source is not null && source.TryLoadAsset(sprite_name, out Sprite? sprite))
            Owner.Get<Image>().Sprite = sprite;
    }
}
