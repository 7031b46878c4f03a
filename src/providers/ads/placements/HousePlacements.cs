namespace Forecourt.Providers.Ads;

/// <summary>Pastes the house campaigns on the placements in turn. They earn nothing and need no consent.</summary>
public sealed class HousePlacements : IAdPlacements
{
    private readonly CampaignRota rota = new();

    public event Action<PlacementImpression>? Impression;

    public string Network => HouseAds.Network;

    /// <summary>While the given camera is off, as the walker's is in a car, it is the one that has taken over.</summary>
    public Camera? Viewer
    {
        get => field is { IsRunning: true } ? field : Camera.Main;
        set;
    }

    internal bool IsStarted { get; private set; }

    public void Start(bool hasConsent) => IsStarted = true;

    public void Stop() => IsStarted = false;

    public void Fill(AdPlacement placement)
    {
        if (rota.Next() is { } campaign)
            placement.Owner.With(new Poster(campaign, placement.Size), new PlacementWatcher(this, placement));
    }

    internal void CountImpression(AdPlacement placement) =>
        Impression?.Invoke(new PlacementImpression(placement.Id, "USD", NetRevenue: 0));
}
