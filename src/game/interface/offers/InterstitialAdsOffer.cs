using QEX;
using QEX.ADS.Core;

namespace Game.Interface;

/// <summary>An interstitial between scenes, though not straight after the player was asked for a rating.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial = [nameof(Scenes.RateMeScene)];

    public override IReadOnlyCollection<string> ScenesList() => not_allowed_interstitial;
}
