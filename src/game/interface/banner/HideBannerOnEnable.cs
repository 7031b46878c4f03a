namespace Game.Interface;

/// <summary>Keeps the banner away while its object is in play.</summary>
public sealed class HideBannerOnEnable : Component
{
    protected override void OnEnable() => AdsManager.StopBanner();

    protected override void OnDisable() => AdsManager.ShowBanner();
}
