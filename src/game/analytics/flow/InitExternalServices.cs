using Game.Scripts.FlowAnalytics;

namespace Any.ExternalServices;

/// <summary>The launch object: activates mobile analytics a moment into the run, then opens the session.</summary>
public sealed class InitExternalServices : Component
{
    private const float Delay = 0.5f;

    public required FlowAnalyticsInit flowAnalyticsInit;
    public required FlowAnalyticsManager flowAnalyticsManager;

    protected override void OnStart()
    {
        Owner.MakePersistent();
        After(Wait.Seconds(Delay), Launch);
    }

    private void Launch()
    {
        flowAnalyticsInit.Init();
        flowAnalyticsManager.Init();
    }
}
