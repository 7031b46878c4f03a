using QEX.ADS.Core;

namespace QEX.ADS;

/// <summary>Shows a promo interstitial after a listed scene, to a player whose ads are cut to the minimum.</summary>
public abstract class PremiumInterAdBaseOffer : ISceneOffer
{
    public int priority => -290;
    public virtual bool type => true;

    public bool IsEmpty() => ScenesList() is not { Count: > 0 };

    public bool IsValid() => true;

    public string? OfferScene() => null;

    /// <summary>The scenes that are left with an ad.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene
        && !AdsInterop.AllowAdditionalAd
        && ScenesList()?.Contains(current_scene) == true;

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        bool shown =
            AdsManager.promo is { } promo
            && CanBeShown(current_scene)
            && AdsManager.ShowInternal(MediationAdType.Interstitial, promo);
        if (!shown)
            return OfferReply.Skipped;

        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual void OnShow(string current_scene) { }
}
