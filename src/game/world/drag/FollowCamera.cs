namespace Game.World;

/// <summary>Runs beside the strip after a car, and falls further behind it the faster it goes.</summary>
public sealed class FollowCamera : Component
{
    public float followSpeed = 3;
    public float yOffset = 2;
    public float Z_Offset = 9;
    public bool followResolution = true;

    public SceneObject? Target { get; set; }

    /// <summary>From the target's origin, which is on the ground, to the point that is followed and looked at.</summary>
    public Vector3 Aim { private get; init; }

    protected override void OnLateFrame()
    {
        if (!followResolution || Target is null)
            return;

        var target = Target.Position + Aim;
        var goal = new Vector3(target.X, target.Y + yOffset, Z_Offset);
        Owner.Position = Swing(Owner.Position, goal, Maths.Clamp01(Clock.Delta * followSpeed));
        Owner.LookAt(target);
    }

    /// <summary>Spherical interpolation: the direction turns evenly while the length changes evenly.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float share)
    {
        var axis = Vector3.Cross(from, to);
        float angle = MathF.Atan2(axis.Length(), Vector3.Dot(from, to));
        var direction = Quaternion.CreateFromAxisAngle(axis.Unit, angle * share).Turn(from.Unit);
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }
}
