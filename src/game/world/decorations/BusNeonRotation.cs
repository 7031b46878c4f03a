namespace Game.World;

/// <summary>Spins a sign about its own X axis.</summary>
public sealed class BusNeonRotation : Component
{
    public float speed = 50;

    protected override void OnFrame() =>
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Quaternion.FromAngles(speed * Clock.Delta, 0));
}
