namespace Forecourt.Platform;

/// <summary>Our space is left-handed: X right, Y up, Z forward. A yaw of +90° turns +Z to +X; pitch looks down.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The vector at length 1, or zero if it has no direction.</summary>
        public Vector3 Unit => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The yaw that faces along the vector.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 MoveTowards(Vector3 target, float distance)
        {
            float gap = Vector3.Distance(vector, target);
            return gap <= distance || gap == 0 ? target : vector + (target - vector) * (distance / gap);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls, then pitches, then yaws, by degrees.</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll = 0) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.FromAngles(0, yaw);

        /// <summary>The rotation, without roll, whose forward is the given direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.FromAngles(
                float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat.Length())),
                direction.Heading
            );

        public float Yaw => rotation.Turn(Vector3.UnitZ).Heading;

        /// <summary>Pitch, yaw and roll in degrees, each from -180 to 180.</summary>
        public Vector3 Angles
        {
            get
            {
                var matrix = Matrix4x4.CreateFromQuaternion(rotation);
                return Vector3.RadiansToDegrees(
                    new Vector3(
                        MathF.Asin(Math.Clamp(-matrix.M32, -1, 1)),
                        MathF.Atan2(matrix.M31, matrix.M33),
                        MathF.Atan2(matrix.M12, matrix.M22)
                    )
                );
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
