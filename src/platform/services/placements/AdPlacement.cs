namespace Forecourt.Platform.Services;

/// <summary>A rectangle for an ad, centred on its object and read from the front.</summary>
public sealed class AdPlacement : Component
{
    public required string Id { get; init; }

    /// <summary>In metres.</summary>
    public required Vector2 Size { get; init; }

    public bool AllowsClicks { get; set; } = true;

    public static IAdPlacements Service => Engine.Current.Host.Services.Get<IAdPlacements>();

    protected override void OnStart() => Service.Fill(this);
}
