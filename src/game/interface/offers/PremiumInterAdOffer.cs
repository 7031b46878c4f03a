using QEX;
using QEX.ADS;

namespace Game.Interface;

/// <summary>No scene of this game is followed by a promo interstitial, so the loader leaves this offer out.</summary>
[InitializeSceneOffer]
public sealed class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    private readonly HashSet<string> showInterAfterScenes = [];

    public override IReadOnlyCollection<string> ScenesList() => showInterAfterScenes;
}
