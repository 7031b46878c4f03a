namespace Game.Scripts.DataTypes;

/// <summary>Which axes of a vector may not change.</summary>
public readonly record struct VectorConstraints(bool lockX, bool lockY, bool lockZ)
{
    public Vector3 Apply(Vector3 from, Vector3 to) =>
        new(lockX ? from.X : to.X, lockY ? from.Y : to.Y, lockZ ? from.Z : to.Z);
}
