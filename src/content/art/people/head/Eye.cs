/*
 * Builds an eye on the surface of the skull from thin strips and discs, each raised by its own
 * relief so that they lie in layers. Lids gives the edges of the opening, and white, iris, lids
 * and lashes take their shape from it, so they still meet if it changes. Upper lid and lashes are
 * shared between the joints of head and eyelids by how open the eye is at each place. They are
 * built last, because they replace the skinning that the other parts need.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The right eye with its lids, lashes and brow. Lowering the eyelids' joint shuts it.</summary>
internal sealed class Eye(Sculptor sculptor, Look look, Skull skull)
{
    public const float Spread = 0.04f;
    /// <summary>
    /// The gap between the lids at the middle of the eye. FollowingLid divides by it to get a share
    /// from 0 to 1.
    /// </summary>
    public const float Opening = 0.0235f;

    private const float HalfWidth = 0.0205f;
    private const float IrisRadius = 0.0118f;
    private const float Bulge = 0.002f;
    private const float LidHeight = 0.008f;

    private static readonly Finish lashes = Finish.Matte(0x21140F);

    private MeshBuilder Mesh => sculptor.Mesh;

    public void Add()
    {
        sculptor.Carry(Joint.Head);
        var white = new Finish(Colour.Hex(0xFBF8F2), Smoothness: 0.4f) { Glow = 0.06f };
        skull.Strip((Spread, HalfWidth), (8, 2), Lids, (_, _) => Bulge / 2, rise => white.Shaded(rise < 1 ? 1 : 0.78f));
        AddIris();
        AddBrow();
        skull.Strip(
            (Spread, HalfWidth + 0.001f),
            (8, 1),
            across => (Lids(across).Lower - 0.0016f, Lids(across).Lower),
            (_, rise) => Bulge * rise,
            _ => new Finish(look.Flush.Shaded(0.8f))
        );
        AddUpperLid();
    }

    /// <summary>The edges of the opening, from the inner corner (-1) to the outer (1), which lies a little higher.</summary>
    private static (float Lower, float Upper) Lids(float across)
    {
        // The floor of 0 matters just outside the corners, which the strips of the lids overlap: a
        // negative base with this power would give NaN.
        float round = MathF.Pow(Math.Max(0, 1 - across * across), 0.62f);
        float corner = -0.002f + 0.0016f * across;
        // At the middle the edges are -0.002 - 0.0085 and -0.002 + 0.015, which are 0.0235 apart,
        // the full opening. At the corners both fall on the same point.
        return (corner - 0.36f * Opening * round, corner + 0.64f * Opening * round);
    }

    private void AddIris()
    {
        var middle = new Vector2(Spread - 0.0012f, 0.0022f);
        (float Radius, Colour Colour)[] rings =
        [
            (1, look.Eyes.Shaded(0.35f)),
            (0.8f, look.Eyes),
            (0.52f, look.Eyes.Shaded(1.15f)),
            (0.48f, Colour.Hex(0x0B0908)),
            (0, Colour.Hex(0x0B0908)),
        ];
        // The rings run inwards. The close pair at 0.52 and 0.48 gives the pupil a sharp edge, and
        // the radius of 0 fills it.
        Mesh.Loft(
            [.. rings.Select(ring => Circle(middle, ring.Radius * IrisRadius, 10, Bulge))],
            (_, ring) => new Finish(rings[ring].Colour, Smoothness: 0.4f)
        );
        // Circle repeats its first point at the end to close a ring, so one of the two is dropped
        // for the polygon.
        Mesh.Polygon(
            [.. Circle(middle + new Vector2(0.0035f, 0.004f), 0.0024f, 5, Bulge + 0.0005f).Skip(1).Reverse()],
            new Finish(Colour.White) { Glow = 0.5f }
        );
    }

    /// <summary>A circle on the eye, cut off where the lids cover it.</summary>
    private Vector3[] Circle(Vector2 middle, float radius, int sides, float relief) =>
        [
            .. Enumerable
                .Range(0, sides + 1)
                .Select(step =>
                {
                    float angle = 360f * step / sides;
                    var point = middle + radius * new Vector2(-Maths.Cos(angle), Maths.Sin(angle));
                    var (lower, upper) = Lids((point.X - Spread) / HalfWidth);
                    // The iris would reach 0.0022 + 0.0118 = 0.014 at its top, but the lid there
                    // is at about 0.0129, so the disc is flattened along the lid.
                    return skull.Form.Front(point.X, Math.Clamp(point.Y, lower, upper)) + Vector3.Forward * relief;
                }),
        ];

    private void AddUpperLid()
    {
        const float Relief = Bulge + 0.002f;
        // The rows of the lid lie 0, 0.004 and 0.008 above the edge. A third of its height, about
        // 0.0027, takes in only the first, so the others stay with the head and the lid stretches
        // as it comes down.
        Mesh.Skinning = point => FollowingLid(point, movingHeight: LidHeight / 3);
        var lid = look.Flesh with { Colour = Colour.Lerp(look.Skin, look.Flush, 0.4f) };
        skull.Strip(
            (Spread, HalfWidth + 0.001f),
            (8, 2),
            across => (Lids(across).Upper, Lids(across).Upper + LidHeight),
            (across, rise) => rise < 1 ? Relief * (1 - 0.5f * across * across) : -0.0005f,
            rise => lid.Shaded(rise < 1 ? 0.96f : 0.86f)
        );

        // With no limit to the height, the whole strip of lashes moves, by the same share as the
        // edge behind it.
        Mesh.Skinning = point => FollowingLid(point, movingHeight: float.PositiveInfinity);
        float weight = look.IsWoman ? 0.0034f : 0.0019f;
        skull.Strip(
            (Spread + weight / 2, HalfWidth + weight),
            (8, 1),
            across => (Lids(across).Upper - 0.0006f, Lids(across).Upper + weight * (0.7f + 0.4f * across)),
            (_, _) => Relief + 0.0008f,
            _ => lashes
        );
    }

    /// <summary>What lies within a height of the upper edge comes down with it, each place by as far as the eye is open there.</summary>
    private static Skin FollowingLid(Vector3 point, float movingHeight)
    {
        // Points arrive in the space of the body and from either side of the face, so the side,
        // the eye level and the head's size are taken out before Lids is asked.
        var (lower, upper) = Lids((MathF.Abs(point.X) / Head.Size - Spread) / HalfWidth);
        bool isEdge = (point.Y - Physique.EyeLevel) / Head.Size < upper + movingHeight;
        // The share is 1 at the middle and 0 at the corners, so each place comes down by its own
        // gap when the joint moves by the full opening.
        return Physique.Blend(Joint.Head, Joint.Eyelids, isEdge ? (upper - lower) / Opening : 0);
    }

    private void AddBrow()
    {
        float thickness = look.IsWoman ? 0.0028f : 0.0046f;
        var taper = new Curve(0.7f, 1.05f, 1, 0.8f, 0.2f);
        var arch = new Curve(0.03f, 0.0335f, 0.0355f, 0.0345f, 0.029f);
        skull.Strip(
            (Spread + 0.002f, 0.025f),
            (7, 2),
            across =>
            {
                // The strip counts from -1 to 1 and the curves from 0 to 1. The thickness is laid
                // off both above and below the arch, so the brow is twice that high.
                var (middle, half) = (arch.At((across + 1) / 2), thickness * taper.At((across + 1) / 2));
                return (middle - half, middle + half);
            },
            (_, rise) => 0.001f + 0.002f * Maths.Sin(rise * 180),
            _ => new Finish(look.Hair.Colour.Shaded(0.72f))
        );
    }
}
