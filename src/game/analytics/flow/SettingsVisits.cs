namespace Game.Scripts.FlowAnalytics;

/// <summary>Tells the flow analytics when the settings panel that it is on is shown and hidden.</summary>
public sealed class SettingsVisits : Component
{
    protected override void OnEnable() => Singleton<FlowAnalyticsManager>.Find()?.OnSettingsPanel(isShow: true);

    protected override void OnDisable()
    {
        // A panel that goes down with its scene is no return to that scene.
        if (!Owner.Active)
            Singleton<FlowAnalyticsManager>.Find()?.OnSettingsPanel(isShow: false);
    }
}
