namespace Forecourt.Platform.Navigation;

/// <summary>Someone on foot whom no agent leads, such as the player, and whom agents step round.</summary>
public sealed class NavigationBystander(float radius) : Component, ICrowdMember
{
    public float Radius => radius;

    Vector2 ICrowdMember.Spot => Plan.Of(Owner.Position);

    protected override void OnEnable() => Crowd.InPlay.Add(this);

    protected override void OnDisable() => Crowd.InPlay.Remove(this);
}
