namespace Forecourt.Platform.Graphics;

/// <summary>The objects that bend a mesh. Make it while they stand as the mesh was modelled.</summary>
public sealed class Skeleton
{
    public const int MostJoints = 24;

    private readonly SceneObject[] joints;
    private readonly Matrix4x4[] meshToJoint;

    public Skeleton(SceneObject meshOwner, params SceneObject[] joints)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(joints.Length, MostJoints);
        this.joints = joints;
        meshToJoint = Array.ConvertAll(
            joints,
            joint => Matrix4x4.Invert(joint.Matrix, out var inverse) ? meshOwner.Matrix * inverse : Matrix4x4.Identity
        );
    }

    public int Count => joints.Length;

    /// <summary>Takes the vertices that a joint carries from the mesh into the world.</summary>
    public Matrix4x4 MatrixOf(int joint) => meshToJoint[joint] * joints[joint].Matrix;
}
