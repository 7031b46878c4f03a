/*
 * Each frame turns the object about the vertical, swings it around its starting place, or both, as
 * the two switches say.
 */
namespace Game.World;

/// <summary>Turns its object, bobs it, or both.</summary>
public sealed class Floater : Component
{
    /// <summary>
    /// The order matters, since the value serves as the index of the vector's component.
    /// </summary>
    public enum Direction
    {
        X,
        Y,
        Z,
    }

    public float degreesPerSecond = 15;
    public float amplitude = 0.5f;
    public float frequency = 1;
    public bool rotateObject;
    public bool moveObject;
    public Direction direction = Direction.Y;

    private Vector3 posOffset;

    protected override void OnStart() => posOffset = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (rotateObject)
            Owner.Rotation = Quaternion.Normalize(Quaternion.FromYaw(degreesPerSecond * Clock.Delta) * Owner.Rotation);

        // Worked out from the starting place, so swings don't add up.
        var position = posOffset;
        if (moveObject)
            position[(int)direction] += amplitude * (float)double.SinPi(Clock.Time * frequency);
        Owner.LocalPosition = position;
    }
}
