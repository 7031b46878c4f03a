namespace Forecourt.Content.Art.People;

/// <summary>A person's animation channels: each joint's angles in degrees, the shift of the hips, and the blink.</summary>
internal readonly ref struct Posture(Span<float> channels)
{
    public const int JointCount = (int)Joint.LeftAnkle + 1;
    public const int ShiftChannel = 3 * JointCount;
    public const int BlinkChannel = ShiftChannel + 3;
    public const int ChannelCount = BlinkChannel + 1;

    private const float UpperArm = Physique.ShoulderLevel - Physique.ElbowLevel;
    private const float Forearm = Physique.ElbowLevel - Physique.WristLevel;
    private const float ArmSplay = 6.4f;
    private const float Toe = 0.15f;
    private const float Heel = 0.06f;

    private readonly Span<float> channels = channels;

    public void Shift(Vector3 offset) => offset.CopyTo(channels[ShiftChannel..]);

    public void Blink(float shut) => channels[BlinkChannel] = shut;

    /// <summary>Adds to a joint's angles. A positive pitch bows the spine, and swings a hanging limb backwards.</summary>
    public void Turn(Joint joint, float pitch, float yaw = 0, float roll = 0)
    {
        var angles = channels[(3 * (int)joint)..];
        (new Vector3(angles) + new Vector3(pitch, yaw, roll)).CopyTo(angles);
    }

    /// <summary>Turns a limb on the right (1) as given, or on the left (-1) as in a mirror.</summary>
    public void Turn(int side, Joint joint, float pitch, float yaw = 0, float roll = 0) =>
        Turn(Physique.OnSide(joint, side), pitch, side * yaw, side * roll);

    /// <summary>Sets a leg, with its foot pitched against the ground, and returns how much shorter it has become.</summary>
    public float Leg(int side, float swing, float bend, float footPitch)
    {
        Turn(side, Joint.Thigh, -swing);
        Turn(side, Joint.Knee, bend);
        Turn(side, Joint.Ankle, footPitch + swing - bend);
        float tipping = Maths.Sin(footPitch);
        float reach =
            (Physique.HipLevel - Physique.KneeLevel) * Maths.Cos(swing)
            + (Physique.KneeLevel - Physique.AnkleLevel) * Maths.Cos(swing - bend)
            + Physique.AnkleLevel * Maths.Cos(footPitch)
            + Math.Max(Toe * tipping, -Heel * tipping);
        return Physique.HipLevel - reach;
    }

    /// <summary>Bends an arm to put its wrist at an offset from the shoulder, with the elbow pointing a given way.</summary>
    public void Reach(int side, Vector3 wrist, Vector3 elbowTowards)
    {
        float distance = Math.Min(wrist.Length(), 0.995f * (UpperArm + Forearm));
        float along = (distance * distance + UpperArm * UpperArm - Forearm * Forearm) / (2 * distance);
        var elbow =
            wrist.Unit * along + Across(wrist.Unit, elbowTowards) * MathF.Sqrt(UpperArm * UpperArm - along * along);
        var (upper, lower) = (elbow.Unit, (wrist.Unit * distance - elbow).Unit);

        var frame = Matrix4x4.CreateWorld(Vector3.Zero, -Across(upper, lower), -upper);
        var angles = (Quaternion.CreateFromRotationMatrix(frame) * Quaternion.FromAngles(0, 0, -ArmSplay)).Angles;
        Turn(side, Joint.Shoulder, angles.X, angles.Y, angles.Z);
        Turn(side, Joint.Elbow, -float.RadiansToDegrees(MathF.Acos(Vector3.Dot(upper, lower))));
    }

    private static Vector3 Across(Vector3 axis, Vector3 towards) => (towards - axis * Vector3.Dot(axis, towards)).Unit;
}
