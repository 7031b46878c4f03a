/*
 * Holds the measures that the parts of the body are built to: outlines of torso, arm and leg as
 * stacks of sections, the levels of the joints, and the rules that tie a point to its joints. The
 * outlines are adapted to the look when first read, then kept. The skinning rules go by a point's
 * place in the standing body, with the sign of X telling left from right, so they suit only
 * geometry in that pose and at the standard height.
 */
namespace Forecourt.Content.Art.People;

/// <summary>
/// The measures of a body that stands at the origin and faces +Z, at the standard height. Limbs are those on the right.
/// </summary>
internal sealed class Physique(Look look)
{
    public const float StandardHeight = 1.78f;
    public const float EyeLevel = 1.635f;
    public const float NeckLevel = 1.5f;
    public const float ShoulderLevel = 1.385f;
    public const float ElbowLevel = 1.115f;
    public const float WristLevel = 0.875f;
    public const float HipLevel = 0.92f;
    public const float KneeLevel = 0.5f;
    public const float AnkleLevel = 0.08f;
    public const float LegSpread = 0.086f;

    /// <summary>
    /// Each section is a height, a half width, and its reach forward and back, from the lowest up.
    /// A fifth value, where there is one, moves its middle along X.
    /// </summary>
    private static readonly Form manTorso = new(
        2.5f,
        new(0.87f, 0.15f, 0.082f, -0.1f),
        new(0.93f, 0.168f, 0.098f, -0.116f),
        new(1, 0.16f, 0.102f, -0.106f),
        new(1.07f, 0.154f, 0.104f, -0.094f),
        new(1.16f, 0.16f, 0.112f, -0.096f),
        new(1.27f, 0.176f, 0.122f, -0.108f),
        new(1.35f, 0.185f, 0.11f, -0.112f),
        new(1.41f, 0.178f, 0.085f, -0.1f),
        new(1.445f, 0.142f, 0.064f, -0.084f),
        new(1.47f, 0.092f, 0.05f, -0.072f),
        new(1.488f, 0.052f, 0.038f, -0.06f)
    );

    private static readonly Form womanTorso = new(
        2.4f,
        new(0.87f, 0.155f, 0.076f, -0.104f),
        new(0.93f, 0.172f, 0.09f, -0.122f),
        new(1, 0.154f, 0.09f, -0.104f),
        new(1.09f, 0.126f, 0.083f, -0.076f),
        new(1.2f, 0.135f, 0.1f, -0.08f),
        new(1.275f, 0.15f, 0.132f, -0.088f),
        new(1.35f, 0.156f, 0.104f, -0.093f),
        new(1.41f, 0.158f, 0.066f, -0.084f),
        new(1.44f, 0.13f, 0.05f, -0.072f),
        new(1.464f, 0.078f, 0.04f, -0.062f),
        new(1.484f, 0.042f, 0.03f, -0.052f)
    );

    /// <summary>
    /// The fifth value leads the arm outwards on its way down. The last section has no width and
    /// equal reaches, so the arm closes to a point inside the torso.
    /// </summary>
    private static readonly Form arm = new(
        2,
        new(0.865f, 0.022f, 0.028f, -0.028f, 0.058f),
        new(0.93f, 0.027f, 0.031f, -0.031f, 0.053f),
        new(1.05f, 0.04f, 0.042f, -0.042f, 0.041f),
        new(1.115f, 0.039f, 0.038f, -0.043f, 0.034f),
        new(1.18f, 0.043f, 0.046f, -0.046f, 0.027f),
        new(1.29f, 0.048f, 0.052f, -0.054f, 0.014f),
        new(1.36f, 0.051f, 0.056f, -0.06f, 0.002f),
        new(1.4f, 0.05f, 0.052f, -0.06f, -0.012f),
        new(1.428f, 0.044f, 0.04f, -0.052f, -0.034f),
        new(1.446f, 0, -0.008f, -0.008f, -0.07f)
    );

    private static readonly Form leg = new(
        2,
        new(0.06f, 0.031f, 0.036f, -0.04f),
        new(0.14f, 0.03f, 0.03f, -0.038f),
        new(0.26f, 0.041f, 0.038f, -0.054f),
        new(0.37f, 0.051f, 0.044f, -0.068f),
        new(0.45f, 0.048f, 0.049f, -0.054f),
        new(0.5f, 0.05f, 0.058f, -0.048f),
        new(0.56f, 0.055f, 0.062f, -0.054f),
        new(0.7f, 0.07f, 0.078f, -0.074f),
        new(0.84f, 0.08f, 0.085f, -0.096f),
        new(0.93f, 0.073f, 0.074f, -0.096f, -0.004f),
        new(0.98f, 0.04f, 0.05f, -0.06f, -0.02f)
    );

    /// <summary>
    /// The outlines and levels stay at the standard height; this is the ratio to the person's own,
    /// such as 1.602 / 1.78 = 0.9.
    /// </summary>
    public float Scale => look.Height / StandardHeight;
    public float ShoulderSpread => (look.IsWoman ? 0.162f : 0.186f) + 0.012f * look.Girth;
    public float BeltLevel => look.IsWoman ? 1.03f : 0.99f;
    /// <summary>
    /// Built at the first read and kept, so a later change to the look would not reach it.
    /// </summary>
    public Form Torso => field ??= (look.IsWoman ? womanTorso : manTorso).Changed(Fattened);
    public Form Leg => field ??= leg.Changed(section => section with { X = section.X + LegSpread });

    public Form Arm =>
        field ??= arm.Changed(section =>
        {
            // Bulk thickens the arm but leaves out X, so the arm keeps its slant and only moves
            // outwards with the shoulders.
            float bulk = (look.IsWoman ? 0.82f : 1) + 0.1f * look.Girth;
            var (width, front, back) = (section.Width * bulk, section.Front * bulk, section.Back * bulk);
            return new Section(section.Y, width, front, back, section.X + ShoulderSpread);
        });

    /// <summary>Blends from joint to joint up the spine.</summary>
    public static Skin AlongSpine(Vector3 point) =>
        point.Y < 1.13f
            ? Blend(Joint.Hips, Joint.Waist, Maths.SmoothStep(1, 1.13f, point.Y))
            : Blend(Joint.Waist, Joint.Chest, Maths.SmoothStep(1.13f, 1.3f, point.Y));

    public static Skin AlongNeck(Vector3 point) =>
        Blend(Joint.Chest, Joint.Head, Maths.SmoothStep(NeckLevel - 0.03f, NeckLevel + 0.06f, point.Y));

    /// <summary>
    /// The cuts at 1.3 and 1 fall where one joint holds all the weight on either side, so the skin
    /// does not jump. At 1.3 that is the shoulder, whose blend with the elbow ends at 1.175 and
    /// with the chest starts at 1.385; at 1 it is the elbow.
    /// </summary>
    public static Skin AlongArm(Vector3 point) =>
        point.Y switch
        {
            > 1.3f => Bend(Joint.Shoulder, Joint.Chest, ShoulderLevel + 0.04f, 0.04f, point),
            > 1 => Bend(Joint.Elbow, Joint.Shoulder, ElbowLevel, 0.06f, point),
            _ => Bend(Joint.Wrist, Joint.Elbow, WristLevel - 0.01f, 0.02f, point),
        };

    /// <summary>
    /// Cut on the same principle as the arm: at 0.7 both neighbours give the thigh alone, and at
    /// 0.3 the knee alone. A new level or reach must keep its blend clear of these cuts.
    /// </summary>
    public static Skin AlongLeg(Vector3 point) =>
        point.Y switch
        {
            > 0.7f => Bend(Joint.Thigh, Joint.Hips, HipLevel - 0.03f, 0.08f, point),
            > 0.3f => Bend(Joint.Knee, Joint.Thigh, KneeLevel, 0.07f, point),
            _ => Bend(Joint.Ankle, Joint.Knee, AnkleLevel + 0.03f, 0.04f, point),
        };

    /// <summary>Cloth round both legs hangs from each by how near it is.</summary>
    public static Skin AcrossLegs(Vector3 point) =>
        point.Y > HipLevel
            ? AlongSpine(point)
            : Blend(Joint.LeftThigh, Joint.Thigh, Maths.SmoothStep(-0.09f, 0.09f, point.X));

    /// <summary>The joint itself for the right side (+) or the spine, its twin for the left side (-).</summary>
    public static Joint OnSide(Joint joint, float side) => side < 0 && joint >= Joint.Shoulder ? joint + 1 : joint;

    /// <summary>
    /// A share of 0 is wholly the first joint's and 1 wholly the second's.
    /// </summary>
    public static Skin Blend(Joint from, Joint to, float share) => new((int)from, (int)to, share);

    public Vector3 ArmAt(float level) => new(Arm.At(level).X, level, 0);

    /// <summary>
    /// Both joints must be named for the right side, because OnSide takes one step on in the enum:
    /// LeftKnee with a negative X would come out as Ankle. Joints of the spine stand before
    /// Shoulder there and pass unchanged.
    /// </summary>
    private static Skin Bend(Joint lower, Joint upper, float level, float reach, Vector3 point) =>
        Blend(OnSide(lower, point.X), OnSide(upper, point.X), Maths.SmoothStep(level - reach, level + reach, point.Y));

    private Section Fattened(Section section)
    {
        // One slope rises from 0.85 to 1.08 and the other falls from 1.1 to 1.46, so the belly is
        // fullest between them and the neck keeps its shape. With a girth of 1, the woman's
        // section at 1.09 goes from 0.126 to 0.156 in width and from 0.083 to 0.138 in front; the
        // back is untouched.
        float belly = look.Girth * Maths.SmoothStep(0.85f, 1.08f, section.Y) * Maths.SmoothStep(1.46f, 1.1f, section.Y);
        return section with { Width = section.Width + 0.03f * belly, Front = section.Front + 0.055f * belly };
    }
}
