/*
 * Gives the solver's body a single pose to read and write, where writing touches only the part
 * that differs.
 */
using Jitter2.Dynamics;

namespace Forecourt.Platform.Physics;

/// <summary>The solver's bodies in our own terms.</summary>
internal static class SolverBodies
{
    extension(RigidBody body)
    {
        public Pose Pose
        {
            get => new(body.Position, body.Orientation);
            set
            {
                if ((Vector3)body.Position != value.Position)
                    body.Position = value.Position;
                // Compared before normalising, so a rotation that is not of unit length is written
                // each time.
                if ((Quaternion)body.Orientation != value.Rotation)
                    body.Orientation = Quaternion.Normalize(value.Rotation);
            }
        }
    }
}
