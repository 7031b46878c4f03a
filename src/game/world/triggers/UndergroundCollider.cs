namespace Game.Scripts;

/// <summary>A volume under the ground that puts a car which fell through back on one of the rescue spots.</summary>
public sealed class UndergroundCollider : Component
{
    public required IReadOnlyList<Pose> _carPos { private get; init; }

    protected override void OnWake() => Owner.Get<Collider>().Entered += Rescue;

    private void Rescue(Collider other)
    {
        if (other.Owner.FindAbove<CarSellManager>() is { controll: { vehicleController: not null } car })
            car.SetDown(Dice.Pick(_carPos));
    }
}
