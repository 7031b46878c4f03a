namespace Forecourt.Platform.Traffic;

/// <summary>Marks the object round which the road traffic lives.</summary>
public sealed class TrafficFocus : Component
{
    protected override void OnWake() => Singleton<TrafficFocus>.Register(this);
}
