namespace Forecourt.Platform.Services;

/// <summary>A banner over the game. It is on screen while it is active and has an ad.</summary>
public interface IBannerView : IAdSlot
{
    bool IsActive { get; set; }
    BannerPosition Position { get; set; }
    Vector2 SizeInPixels { get; }
}
