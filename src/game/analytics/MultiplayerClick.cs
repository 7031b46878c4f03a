namespace Game.Analytics;

/// <summary>Reports the clicks of the button that leads to the rooms.</summary>
public sealed class MultiplayerClick : Component
{
    public void OnClick() => AnalyticsManager.Log("MultiplayerClick", "click");
}
