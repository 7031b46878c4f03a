using QEX;
using RateMePlugin;

namespace Game.Interface;

/// <summary>The game asks for its rating during play, so no scene is listed and the loader leaves this offer out.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    private readonly HashSet<string> rate_me_after_end = [];

    public override HashSet<string> ScenesList() => rate_me_after_end;

    public override string OfferScene() => nameof(Scenes.RateMeScene);
}
