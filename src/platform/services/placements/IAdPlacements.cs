namespace Forecourt.Platform.Services;

/// <summary>The service that puts ads on surfaces within the world.</summary>
public interface IAdPlacements : IOutsideService<IAdPlacements>
{
    event Action<PlacementImpression>? Impression;

    string Network { get; }

    /// <summary>The eyes by which it judges what is in view.</summary>
    Camera? Viewer { get; set; }

    /// <summary>Begins to count impressions and to take clicks.</summary>
    void Start(bool hasConsent);

    void Stop();

    /// <summary>Gives a placement its ad, whether or not the service has started.</summary>
    void Fill(AdPlacement placement);
}
