/*
 * Poses a walking figure for a moment in time. Walk turns the time into a phase, in which 1 is two
 * steps, and poses each side through Step, half a cycle apart. It then sets the hips by what the
 * legs report, and turns the trunk and head against them.
 */
namespace Forecourt.Content.Art.People;

/// <summary>An easy walk. Its curves begin as the right heel strikes.</summary>
internal static class Gait
{
    /// <summary>The ground that two steps cover at the standard height, and the speed at which people walk.</summary>
    private const float Stride = 1.46f;
    private const float Speed = 1.5f;

    private static readonly Curve thighSwing = new(26, 23, 15, 4, -7, -16, -11, 8, 23, 28);
    private static readonly Curve kneeBend = new(5, 16, 16, 10, 7, 13, 36, 60, 53, 22);
    private static readonly Curve footPitch = new(-17, -2, 0, 0, 3, 16, 42, 42, 14, -10);

    public static void Walk(float time, Look look, Posture posture)
    {
        // The stride grows with height, so tall people step more slowly: 1.5 / 1.46, about 1.03
        // cycles a second, at the standard height.
        float phase = time * Speed * Physique.StandardHeight / (Stride * look.Height);
        float lead = Maths.Cos(phase * 360);
        float sway = Maths.Sin(phase * 360);
        float hipRoll = (look.IsWoman ? 3.5f : 2) * sway;

        // Both calls also pose their side. The hips drop by the smaller of the two results.
        float sink = Math.Min(Step(1, phase, hipRoll, look, posture), Step(-1, phase + 0.5f, hipRoll, look, posture));
        posture.Shift(new Vector3(0.014f * sway, -sink, 0));
        posture.Turn(Joint.Hips, 0, -5 * lead, hipRoll);
        posture.Turn(Joint.Waist, 3, 4 * lead, -hipRoll);
        posture.Turn(Joint.Chest, 0, 6 * lead, -0.5f * sway);
        // The sideways turns of hips, waist, chest and head, -5 + 4 + 6 - 5, sum to nothing, so
        // the face stays ahead.
        posture.Turn(Joint.Head, -2, -5 * lead);
    }

    private static float Step(int side, float phase, float hipRoll, Look look, Posture posture)
    {
        float lead = Maths.Cos(phase * 360);
        posture.Turn(side, Joint.Shoulder, 3 + 19 * lead, 0, look.IsWoman ? 3 : 1);
        posture.Turn(side, Joint.Elbow, -22 + 12 * Maths.Cos(phase * 360 - 30));
        // Takes the roll of the hips back out of the thigh, so the leg does not lean with them.
        posture.Turn(side, Joint.Thigh, 0, 5 * lead, -side * hipRoll - 1.2f);
        return posture.Leg(side, thighSwing.Looped(phase), kneeBend.Looped(phase), footPitch.Looped(phase));
    }
}
