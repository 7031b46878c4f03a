namespace Forecourt.Platform.Navigation;

/// <summary>Something that comes and goes, such as a car, and that agents walk round. It is centred on its object.</summary>
public sealed class NavigationObstacle(float width, float length) : Component
{
    internal static List<NavigationObstacle> InPlay => PerRun<List<NavigationObstacle>>.Value;

    internal Blockage Widened(float margin)
    {
        float yaw = Owner.Rotation.Yaw;
        var forward = new Vector2(Maths.Sin(yaw), Maths.Cos(yaw));
        return new Blockage(Plan.Of(Owner.Position), forward, new Vector2(width, length) / 2 + new Vector2(margin));
    }

    protected override void OnEnable() => InPlay.Add(this);

    protected override void OnDisable() => InPlay.Remove(this);
}
