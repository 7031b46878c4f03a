/*
 * Assembles a whole head in its own coordinates, whose origin is at eye level between the ears.
 * Add opens that frame and ties what follows to the head joint, then wraps the skull and adds hair
 * and hat, each of which gets the same Skull to fit itself to. A coarse model ends there. A fine
 * one goes on to the nose, mouth, ears, facial hair, glasses and eyes, and paired parts are
 * modelled once and repeated through BothSides.
 */
namespace Forecourt.Content.Art.People;

/// <summary>A head with its face, and all that grows or is worn on it.</summary>
internal sealed class Head(Sculptor sculptor, Look look)
{
    /// <summary>Heads are drawn a little larger than life, so that faces can be read from across a car.</summary>
    public const float Size = 1.07f;

    /// <summary>
    /// The three nose curves are read at the same rise, from the base to the bridge, and have seven
    /// values each, so they must be changed together.
    /// </summary>
    private static readonly Curve noseWidth = new(0.55f, 0.95f, 1, 0.85f, 0.68f, 0.58f, 0.6f);
    private static readonly Curve noseRelief = new(0, 0.55f, 0.98f, 0.95f, 0.62f, 0.3f, 0);
    private static readonly Curve noseLevel = new(-0.048f, -0.0455f, -0.039f, -0.03f, -0.018f, -0.004f, 0.016f);

    private readonly Skull skull = new(sculptor, look);

    private MeshBuilder Mesh => sculptor.Mesh;

    public void Add()
    {
        // The frame stays in force until Add returns, so it must be opened before any part is
        // made. The translation is set after scaling and is not scaled itself: the crown ends up
        // 0.134 * 1.07, about 0.143, above eye level.
        using var frame = Mesh.Within(Matrix4x4.CreateScale(Size) with { Translation = new(0, Physique.EyeLevel, 0) });
        sculptor.Carry(Joint.Head);
        sculptor.Wrap(skull.Form, (Skull.Chin, Skull.Crown), 24, Complexion);
        new Hairdo(sculptor, look, skull).Add();
        if (look.Hat is { } hat)
            new Headwear(sculptor, hat, skull).Add();
        if (!sculptor.IsFine)
            return;

        AddNose();
        AddMouth();
        Mesh.BothSides(AddEar);
        new FacialHair(sculptor, look, skull).Add();
        if (look.Glasses is { } frames)
            Mesh.BothSides(() => AddSpectacle(new Finish(frames, Smoothness: 0.6f)));
        Mesh.BothSides(new Eye(sculptor, look, skull).Add);
    }

    private Finish Complexion(Vector3 point)
    {
        // Dropping the sign of x lets one spot stand for both cheeks, and another for both eye
        // sockets.
        var mirrored = point with { X = MathF.Abs(point.X) };
        var colour = Colour.Lerp(
            look.Skin,
            look.Flush,
            (look.IsWoman ? 0.6f : 0.4f) * Near(new(0.058f, -0.038f, 0.08f), 0.04f)
        );
        if (look.Beard is Beard.Stubble or Beard.Goatee or Beard.Full)
        {
            // The tint is full below -0.066 and forward of the ears, and fades out by -0.04
            // upwards and -0.03 backwards. It is all there is of stubble, but also darkens the
            // skin under a goatee or a full beard.
            float jaw = Maths.SmoothStep(-0.04f, -0.066f, point.Y) * Maths.SmoothStep(-0.03f, 0, point.Z);
            colour = Colour.Lerp(colour, look.Hair.Colour, 0.32f * jaw);
        }
        return look.Flesh with { Colour = colour.Shaded(1 - 0.1f * Near(new(0.03f, 0.006f, 0.095f), 0.035f)) };

        // Gives 1 at the spot and falls to 0 at the reach. At half the reach it is 0.5, so a man's
        // cheek there takes 0.2 of the flush.
        float Near(Vector3 spot, float reach) => Maths.SmoothStep(reach, 0, Vector3.Distance(mirrored, spot));
    }

    private void AddNose()
    {
        var (width, relief) = look.IsWoman ? (0.016f, 0.018f) : (0.02f, 0.024f);
        var tip = Colour.Lerp(look.Skin, look.Flush, 0.4f);
        // The cosine carries u from one side of the nose to the other, and the sine raises the
        // ridge between them, to about 0.0225 on a man. The rim lies 0.001 under the skin to hide
        // the join. Abs guards Pow, which gives NaN for a negative base with a broken exponent.
        // Only the lowest row is darkened, for the underside.
        Mesh.Surface(
            8,
            6,
            (u, rise) =>
                skull.Form.Front(Maths.Cos(u * 180) * width * noseWidth.At(rise), noseLevel.At(rise))
                + Vector3.Forward
                    * (relief * noseRelief.At(rise) * MathF.Pow(MathF.Abs(Maths.Sin(u * 180)), 1.5f) - 0.001f),
            (_, rise) =>
                look.Flesh with
                {
                    Colour = Colour
                        .Lerp(tip, look.Skin, Maths.Progress(0.4f, 0.9f, rise))
                        .Shaded(rise < 0.1f ? 0.7f : 1),
                }
        );
    }

    private void AddMouth()
    {
        var span = (0f, look.Grins ? 0.032f : 0.029f);
        float parting = look.Grins ? 0.0085f : 0.0016f;
        float fullness = look.IsWoman ? 0.0068f : 0.005f;
        var lips = new Finish(look.Lipstick ?? look.Flush.Shaded(0.88f), Smoothness: 0.4f);
        var inside = look.Grins ? Finish.Matte(0xFAF6EE).Glowing(0.05f) : new Finish(look.Flush.Shaded(0.35f));

        // The inside of the mouth fills the gap between the lips and runs 0.0005 up behind the
        // upper one, so that no skin shows along that edge.
        skull.Strip(span, (10, 1), at => (Lower(at), Upper(at) + 0.0005f), (_, _) => 0.0012f, _ => inside);
        skull.Strip(
            span,
            (10, 2),
            at => (Upper(at), Upper(at) + 0.7f * fullness * Bow(at)),
            Pout,
            _ => lips.Shaded(0.9f)
        );
        skull.Strip(span, (10, 2), at => (Lower(at) - fullness * Swell(at), Lower(at)), Pout, _ => lips);

        static float Swell(float across) => 1 - across * across;
        // Dips the middle of the upper lip. With ten columns only the centre one falls within 0.1
        // and gets 0.8, while its neighbours at 0.31 get about 1.
        static float Bow(float across) => across is > -0.1f and < 0.1f ? 0.8f : Swell(across) + 0.1f;
        // The corners are at -0.058 and the middle at -0.0675, which curves the mouth into a
        // smile.
        static float Upper(float across) => -0.058f - 0.0095f * Swell(across);
        static float Pout(float across, float rise) => 0.001f + 0.003f * Swell(across) * Maths.Sin(rise * 180);
        // The lips part by 0.0008 at the corners and by 0.0093 in the middle of a grin, or 0.0024
        // without one.
        float Lower(float across) => Upper(across) - 0.0008f - parting * Swell(across);
    }

    private void AddEar()
    {
        // The curtain of these two styles hangs over the ears, so none are made.
        if (look.Hair.Style is HairStyle.Bob or HairStyle.Long)
            return;

        // A dish with a rolled rim, made lying down and then stood against the head.
        (float Radius, float Height, float Shade)[] rings =
        [
            (0.5f, -0.012f, 1),
            (1, 0, 1),
            (0.8f, 0.005f, 1),
            (0.55f, 0, 0.82f),
            (0, -0.002f, 0.68f),
        ];
        var skin = look.Flesh with { Colour = Colour.Lerp(look.Skin, look.Flush, 0.35f) };
        using var frame = Mesh.At(new Pose(new Vector3(0.1f, -0.012f, -0.006f), Quaternion.FromAngles(-10, -32, -90)));
        // Nine points at steps of 45 degrees repeat the first one at 360, which closes each ring.
        // The last ring has no radius and closes the dish.
        Mesh.Loft(
            [
                .. rings.Select(ring =>
                    Enumerable.Range(0, 9).Select(step => Rim(step * 45, ring.Radius, ring.Height)).ToArray()
                ),
            ],
            (_, ring) => skin.Shaded(rings[ring].Shade)
        );
        // The earring is placed in the frame of the ear, at the end of the rim where the angle is
        // 0, and so turns with it.
        if (look.IsWoman)
            Mesh.Ellipsoid(
                new Vector3(0.026f, 0.003f, 0.002f),
                new Vector3(0.006f),
                Finish.Metal(0xF0CC6A, 0.5f),
                sides: 6
            );

        static Vector3 Rim(float angle, float radius, float height) =>
            new(0.026f * radius * Maths.Cos(angle), height, 0.017f * radius * Maths.Sin(angle));
    }

    private void AddSpectacle(Finish frames)
    {
        const float Wire = 0.0022f;
        var lens = new Form(3, new(0, 0.028f, 0.021f, -0.02f, Eye.Spread), new(1, 0.028f, 0.021f, -0.02f, Eye.Spread));
        sculptor.Strand(along => Rim(along * 360), _ => (Wire, Wire), _ => Vector3.Forward, (_, _) => frames, (4, 14));
        // Half of the bridge: it starts at x = 0, where its mirror image meets it. Bearing 70 is
        // the side of the lens towards the nose, and -70 the side towards the temple.
        Mesh.Rod(new Vector3(0, 0.009f, 0.114f), Rim(70), Wire, frames, sides: 4);
        var temple = new Vector3(0.091f, 0.012f, 0.05f);
        Mesh.Rod(Rim(-70), temple, Wire, frames, sides: 4);
        Mesh.Rod(temple, new Vector3(0.098f, 0.014f, -0.008f), Wire, frames, sides: 4);

        Vector3 Rim(float bearing)
        {
            var flat = lens.Point(bearing, 0);
            // The outline is made lying flat, so its z becomes the height. The new z bends the rim
            // back round the face, by 0.008 where x is 0.05.
            return new Vector3(flat.X, flat.Z + 0.001f, 0.114f - 3.2f * flat.X * flat.X);
        }
    }
}
