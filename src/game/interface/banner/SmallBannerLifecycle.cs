using Forecourt.Platform.Services;
using QEX.ADS.Core;

namespace QEX.ADS;

/// <summary>This game's banner: at the top centre, everywhere but where the player is asked for a rating.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    private readonly HashSet<string> not_allowed_scenes = [nameof(Scenes.RateMeScene)];

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        _ = new SmallBannerLifecycle();
    }

    protected override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    protected override BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.TopCentre;
}
