namespace Forecourt.Platform.Services;

/// <summary>A rectangle for an ad, centred on its object and read from the front.</summary>
public sealed class AdPlacement : Component
{
    public required string Id { get; init; }

    /// <summary>In metres.</summary>
    public required Vector2 Size { get; init; }

    public bool AllowsClicks { get; set; } = true;

    protected override void OnStart() => IAdPlacements.Current.Fill(this);
}
