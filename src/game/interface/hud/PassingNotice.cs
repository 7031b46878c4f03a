namespace Game.Interface;

/// <summary>Switches its object off again a moment after it was switched on.</summary>
public sealed class PassingNotice : Component
{
    public float Seconds { private get; init; } = 2;

    protected override void OnEnable() => After(Wait.RealSeconds(Seconds), () => Owner.Active = false);
}
