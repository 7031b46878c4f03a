namespace Forecourt.Platform.Services;

public enum BannerSize
{
    None,

    /// <summary>320 by 50.</summary>
    Standard,
}
