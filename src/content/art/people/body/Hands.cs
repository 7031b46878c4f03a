/*
 * Builds both hands into the sculptor's mesh, in the pose where the arms hang down, and puts a
 * spanner in the right one or a clipboard in the left. Add works out one frame at the right wrist
 * and builds the hand in it under BothSides, which mirrors it to the left. What is held comes
 * afterwards and once, as it belongs to a single side and is carried by that wrist alone.
 */
namespace Forecourt.Content.Art.People;

/// <summary>A pair of loosely curled hands with their palms to the thighs, and what they hold.</summary>
internal sealed class Hands(Sculptor sculptor, Look look, Physique physique)
{
    private static readonly Form palm = new(
        2.6f,
        new(-0.098f, 0.004f, 0.034f, -0.032f, -0.002f),
        new(-0.085f, 0.014f, 0.043f, -0.04f),
        new(-0.04f, 0.019f, 0.043f, -0.038f),
        new(-0.008f, 0.02f, 0.029f, -0.028f),
        new(0.012f, 0.018f, 0.024f, -0.024f)
    );

    private static readonly (float Z, float Length)[] fingers =
    [
        (0.031f, 0.078f),
        (0.011f, 0.085f),
        (-0.009f, 0.079f),
        (-0.028f, 0.064f),
    ];
    /// <summary>
    /// Shares of a finger's radius from root to tip; the closing 0 draws the tip shut.
    /// </summary>
    private static readonly Curve fingerGirth = new(1.1f, 1.05f, 0.98f, 0.85f, 0);

    private MeshBuilder Mesh => sculptor.Mesh;

    public void Add()
    {
        Mesh.Skinning = Physique.AlongArm;
        // The translation is set on the scale rather than multiplied in, so a hand grows or
        // shrinks about the wrist, and the wrist stays on the arm.
        var atWrist = Matrix4x4.CreateScale(look.IsWoman ? 0.88f : 1.03f) with
        {
            Translation = physique.ArmAt(Physique.WristLevel),
        };
        Mesh.BothSides(() =>
        {
            using (Mesh.Within(atWrist))
                AddHand();
        });

        // The mirror stands on the right of the product, so it acts last, about the body's middle
        // plane, and takes the frame over to the left wrist.
        if (look.Holds == Prop.Spanner)
            AddSpanner(atWrist);
        else if (look.Holds == Prop.Clipboard)
            AddClipboard(atWrist * Matrix4x4.CreateScale(-1, 1, 1));
    }

    private void AddHand()
    {
        if (!sculptor.IsFine)
        {
            Mesh.Ellipsoid(new Vector3(0, -0.06f, 0), new Vector3(0.028f, 0.1f, 0.055f), look.Flesh, sides: 5);
            return;
        }

        sculptor.Wrap(palm, 8, look.Flesh);
        // The knuckles start at -0.08, above the palm's lower end at -0.098, which hides the roots
        // inside it. The tips lean towards -X, where the thigh is: the first ends at x = 0.002 -
        // 0.03 + 0.031 * 0.25, about -0.02.
        foreach (var (z, length) in fingers)
        {
            var knuckle = new Vector3(0.002f, -0.08f, z);
            var tip = knuckle + new Vector3(-0.03f + z * 0.25f, -length, z * 0.1f);
            AddFinger(knuckle, knuckle + new Vector3(0.003f, -0.6f * length, z * 0.12f), tip, 0.0105f);
        }
        AddFinger(new(-0.004f, -0.018f, 0.018f), new(-0.012f, -0.05f, 0.066f), new(-0.024f, -0.105f, 0.06f), 0.013f);
    }

    private void AddFinger(Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
        sculptor.Strand(
            // The steps crowd towards the tip, to round it.
            along => Curve.Arc(root, bend, tip, along * (1.8f - 0.8f * along)),
            along => (radius * fingerGirth.At(along), radius * fingerGirth.At(along)),
            _ => Vector3.Right,
            (_, along) => look.Flesh with { Colour = Colour.Lerp(look.Skin, look.Flush, along * 0.35f) },
            (5, 4)
        );

    private void AddSpanner(Matrix4x4 hand)
    {
        var steel = Finish.Metal(0xC3CAD2);
        sculptor.Carry(Joint.Wrist);
        // The offset stands on the left of the product, so it is measured in the hand's own frame
        // and scales with the hand.
        using var frame = Mesh.Within(Matrix4x4.CreateTranslation(-0.022f, -0.11f, 0) * hand);
        Mesh.Box(new Vector3(0, 0, 0.04f), new Vector3(0.008f, 0.022f, 0.22f), steel);
        Mesh.Box(new Vector3(0, 0, 0.155f), new Vector3(0.01f, 0.05f, 0.022f), steel);
        foreach (float jaw in (float[])[-0.018f, 0.018f])
            Mesh.Box(new Vector3(0, jaw, 0.178f), new Vector3(0.01f, 0.014f, 0.028f), steel);
    }

    private void AddClipboard(Matrix4x4 hand)
    {
        sculptor.Carry(Joint.LeftWrist);
        using var frame = Mesh.Within(Matrix4x4.CreateTranslation(-0.04f, -0.14f, 0.03f) * hand);
        Mesh.Box(Vector3.Zero, new Vector3(0.007f, 0.22f, 0.3f), Finish.Matte(0x8A5A34));
        Mesh.Box(new Vector3(-0.004f, 0, -0.008f), new Vector3(0.003f, 0.195f, 0.26f), Finish.Matte(0xF4F1E8));
        Mesh.Box(new Vector3(-0.004f, 0, 0.135f), new Vector3(0.018f, 0.08f, 0.03f), Finish.Metal(0xC3CAD2));
    }
}
