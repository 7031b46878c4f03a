/*
 * Poses a person for one moment by writing joint angles, a hip shift and a blink into a Posture.
 * Stand layers breathing, weight shifts, glances and an arm pose on the figure's own clock, while
 * the static Work, Drive and Watch are whole poses that run on the time they are given. Angles add
 * up where several steps turn one joint, so the channels must start at zero, or an earlier pose
 * would show through.
 */
namespace Forecourt.Content.Art.People;

/// <summary>How one person stands, works and sits. Each keeps a time of their own, so that a crowd is not in step.</summary>
internal sealed class Manner(SceneObject figure, Look look)
{
    private const float BreathSeconds = 3.8f;
    private const float ShiftSeconds = 13;
    private const float BlinkEvery = 4.3f;
    private const float BlinkSeconds = 0.2f;
    private const float NoticeDistance = 5;

    private static readonly Curve weightShift = new(1, 1, 0.9f, -0.8f, -1, -1, -0.9f, 0.8f);
    private static readonly Curve glances = new(0, 0, 22, 24, 2, 0, -4, -26, -24, 0, 0);

    public void Stand(float time, Posture posture)
    {
        float ownTime = time + OwnDelay();
        float breath = Maths.Sin(ownTime / BreathSeconds * 360);
        float weight = weightShift.Looped(ownTime / ShiftSeconds);
        RestWeight(weight, posture);
        posture.Turn(Joint.Chest, -1 - 1.1f * breath, 2 * weight, -1.5f * weight);
        // The head rides on the chest, so it undoes the chest's yaw and most of its breathing
        // pitch to keep the gaze steady.
        posture.Turn(Joint.Head, 1 + 0.8f * breath, -2 * weight, 2 * weight);
        LookAbout(ownTime, posture);
        HoldArm(1, breath, posture);
        HoldArm(-1, breath, posture);
    }

    /// <summary>Steadies something overhead with the left hand, and ratchets at it with the right.</summary>
    public static void Work(float time, Posture posture)
    {
        float pull = Maths.Sin(time * 620);
        // Leg bends each leg and returns how much shorter it has become. Lowering the hips by the
        // smaller amount stands the person on the longer leg; the larger would push that foot into
        // the ground.
        posture.Shift(Vector3.Up * -Math.Min(posture.Leg(1, -2, 10, 0), posture.Leg(-1, 16, 16, 0)));
        posture.Turn(Joint.Waist, 5);
        posture.Turn(Joint.Chest, -3, 4 * pull);
        posture.Turn(Joint.Head, -8, -3 * pull, 5);
        posture.Reach(-1, new Vector3(-0.02f, 0.08f, 0.42f), new Vector3(0.5f, -1, 0));
        posture.Reach(1, new Vector3(-0.03f + 0.06f * pull, 0.02f, 0.36f - 0.04f * pull), new Vector3(0.8f, -1, 0));
        posture.Turn(1, Joint.Wrist, 18 * pull);
    }

    /// <summary>Sits on the figure's origin, with both hands on a steering wheel.</summary>
    public static void Drive(float time, Posture posture)
    {
        posture.Shift(Vector3.Up * (0.09f - Physique.HipLevel));
        posture.Turn(Joint.Hips, -12);
        posture.Turn(Joint.Chest, 6 + Maths.Sin(time / BreathSeconds * 360));
        posture.Turn(Joint.Head, 5);
        for (int side = -1; side <= 1; side += 2)
        {
            posture.Leg(side, 84, 28, -35);
            posture.Reach(side, new Vector3(0, -0.17f, 0.46f), new Vector3(0.4f, -1, 0));
        }
    }

    /// <summary>Sits upright on a chair with the hands in the lap, and looks about.</summary>
    public static void Watch(float time, Posture posture)
    {
        posture.Shift(Vector3.Up * (0.09f - Physique.HipLevel));
        posture.Turn(Joint.Chest, 2 + Maths.Sin(time / BreathSeconds * 360));
        posture.Turn(Joint.Head, 0, 18 * Maths.Sin(time * 23));
        for (int side = -1; side <= 1; side += 2)
        {
            // A thigh raised by 84 and a knee bent by 80 leave the shin 4 degrees off upright, and
            // Leg turns the ankle by 4 to level the foot.
            posture.Leg(side, 84, 80, 0);
            posture.Reach(side, new Vector3(-0.05f, -0.41f, 0.24f), new Vector3(0.4f, 0, -1));
        }
    }

    private static void RestWeight(float weight, Posture posture)
    {
        const float Tilt = 2.2f;
        const float Sway = 0.022f;
        const float Lean = 1.5f;
        posture.Shift(new Vector3(Sway * weight, -0.004f, 0));
        posture.Turn(Joint.Hips, 0, 0, Tilt * weight);
        posture.Turn(Joint.Waist, 0, 0, -Tilt * weight);
        for (int side = -1; side <= 1; side += 2)
        {
            // Only the leg without the weight eases: at weight 1 the right gets 0 and the left 1,
            // so the left knee bends 15 degrees and the right 4.
            float ease = Maths.Clamp01(-side * weight);
            posture.Leg(side, 2 + 6 * ease, 4 + 11 * ease, 0);
            posture.Turn(side, Joint.Thigh, 0, 4, 1.5f - side * (Tilt + Lean) * weight);
            // The rolls of hips, thigh and ankle cancel, which keeps the sole flat. On the right
            // at weight 1 they are 2.2, 1.5 - 3.7 = -2.2 and 1.5 - 1.5 = 0.
            posture.Turn(side, Joint.Ankle, 0, 0, side * Lean * weight - 1.5f);
        }
    }

    /// <summary>
    /// The casts drop the fractions, so the delay holds while the figure stays within one
    /// whole-unit cell, and figures in the same cell share it.
    /// </summary>
    private float OwnDelay() => 60 * Noise.Cell((int)figure.Position.X, (int)figure.Position.Z);

    /// <summary>Blinks, glances round, and meets the eye of a player who comes close.</summary>
    private void LookAbout(float time, Posture posture)
    {
        // The eyes are fully shut 0.1 seconds into each cycle. After BlinkSeconds the clamp stays
        // at 1, where the sine of 180 degrees is 0, so they are open until the next.
        posture.Blink(Maths.Sin(180 * Maths.Clamp01(time % BlinkEvery / BlinkSeconds)));

        var toViewer = Camera.Main is { } camera ? figure.ToLocal(camera.Owner.Position).Flat : Vector3.Zero;
        // Interest grows from 0 at 5 units away to 1 at 3.5, and from 0 at 110 degrees off the
        // front to 1 at 70. The product needs both, so a player close behind goes unnoticed.
        float interest =
            Maths.SmoothStep(NoticeDistance, NoticeDistance - 1.5f, toViewer.Length())
            * Maths.SmoothStep(110, 70, MathF.Abs(toViewer.Heading));
        float yaw = float.Lerp(glances.Looped(time / 23), Math.Clamp(0.8f * toViewer.Heading, -55, 55), interest);
        // Head and chest share the yaw as 0.8 and 0.2, which add up again in the head: a near
        // viewer at 60 degrees gives 48, split into 38.4 and 9.6. A reader also lifts the bowed
        // head as interest grows.
        posture.Turn(Joint.Head, look.Stance == Stance.Reading ? 16 * (1 - interest) : 0, 0.8f * yaw);
        posture.Turn(Joint.Chest, 0, 0.2f * yaw);
    }

    private void HoldArm(int side, float breath, Posture posture)
    {
        float belly = 0.05f * look.Girth;
        // The guards make two stances one-sided: the left arm in HandOnHip and the right arm in
        // Reading go to the default case and hang.
        switch (look.Stance)
        {
            case Stance.HandOnHip when side > 0:
                posture.Reach(side, new Vector3(0.035f + belly / 2, -0.33f, 0), new Vector3(1, 0, -0.45f));
                posture.Turn(side, Joint.Wrist, 15, 55, -20);
                break;
            case Stance.HandsBehind:
                posture.Reach(side, new Vector3(-0.09f, -0.43f, -0.16f), new Vector3(1, 0, -0.6f));
                break;
            case Stance.HandsClasped:
                posture.Reach(
                    side,
                    new Vector3(-0.075f, -0.39f, 0.15f + belly + 0.012f * side),
                    new Vector3(1, 0, -0.3f)
                );
                break;
            case Stance.Reading when side < 0:
                posture.Reach(side, new Vector3(-0.13f, -0.23f, 0.23f), new Vector3(0.7f, -1, -0.3f));
                posture.Turn(side, Joint.Wrist, 0, 25);
                break;
            default:
                posture.Turn(
                    side,
                    Joint.Shoulder,
                    4,
                    -8,
                    (look.IsWoman ? 2.5f : 0.5f) + 2 * look.Girth + 0.7f * breath
                );
                posture.Turn(side, Joint.Elbow, -17 - breath);
                posture.Turn(side, Joint.Wrist, 0, -12);
                break;
        }
    }
}
