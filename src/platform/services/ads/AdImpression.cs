namespace Forecourt.Platform.Services;

/// <summary>An ad that has been seen.</summary>
/// <param name="CreativeId">Which ad it was. It may be empty.</param>
/// <param name="Cpm">What a thousand such impressions earn, in US dollars.</param>
public sealed record AdImpression(MediationAdType Format, string Network, string CreativeId, string UnitId, double Cpm)
{
    public const int PerCpm = 1000;

    /// <summary>The network, followed by the creative in brackets when it is known.</summary>
    public string Origin => CreativeId == "" ? Network : $"{Network}({CreativeId})";
}
