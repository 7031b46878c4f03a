namespace Forecourt.Providers.Ads;

/// <summary>Lets the campaigns that can run take turns.</summary>
internal sealed class CampaignRota
{
    private int served;

    public Campaign? Next()
    {
        List<Campaign> running = [.. Campaign.All.Where(campaign => campaign.CanRun)];
        return running.Count == 0 ? null : running[served++ % running.Count];
    }
}
