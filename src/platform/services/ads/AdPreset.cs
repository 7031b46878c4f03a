namespace Forecourt.Platform.Services;

/// <summary>What the mediation has been set up to serve to this application.</summary>
public sealed record AdPreset(AdFormats Formats, BannerSize BannerSize, int ManagerCount)
{
    public BannerSize BannerSizeOrStandard => BannerSize == BannerSize.None ? BannerSize.Standard : BannerSize;
}
