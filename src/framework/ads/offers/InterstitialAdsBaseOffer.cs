namespace QEX.ADS.Core;

/// <summary>Shows an interstitial, when one is ready, on every switch that does not leave a listed scene.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;
    public virtual bool type => true;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public string? OfferScene() => null;

    /// <summary>The scenes that are left without an ad.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene
        && ScenesList()?.Contains(current_scene) != true
        && AdsManager.IsAdReady(MediationAdType.Interstitial);

    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!AdsManager.ShowInternal(MediationAdType.Interstitial, AdsManager.current))
            return OfferReply.Skipped;

        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual void OnShow(string current_scene) { }
}
