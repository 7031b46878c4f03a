namespace Forecourt.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, Finite.Require(value));
    } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Measure(Vector3 scale) =>
        (Vector3.Abs(Size) * scale / 2, 0);
}
