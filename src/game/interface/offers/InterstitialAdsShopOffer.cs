using QEX;

namespace Game.Interface;

/// <summary>Stands before the interstitial offers, and can keep them from all but the listed switches.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsShopOffer : ISceneOffer
{
    /// <summary>While true, every switch may show an interstitial.</summary>
    public bool isAllowedInterstitial = true;

    private readonly List<SceneTransition> allowedTransitionForAds = [];

    public int priority => -200;
    public bool type => true;

    public void AddSceneToAllowedInterstitialTransition(Scenes current, Scenes target) =>
        AddSceneToAllowedInterstitialTransition(new SceneTransition(current.ToString(), target.ToString()));

    public void AddSceneToAllowedInterstitialTransition(SceneTransition transition) =>
        allowedTransitionForAds.Add(transition);

    public bool CanBeShown(string current_scene) => false;

    public bool CanBeShown(string current_scene, string? target_scene) =>
        !isAllowedInterstitial
        && !allowedTransitionForAds.Exists(allowed => allowed.Equals(current_scene, target_scene));

    // Taking the switch, and leaving its target alone, ends the asking.
    public OfferReply TryShow(string current_scene, string target_scene) =>
        CanBeShown(current_scene, target_scene) ? OfferReply.ShownNoAds : OfferReply.Skipped;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public IReadOnlyCollection<string>? ScenesList() => null;

    public string? OfferScene() => null;
}
