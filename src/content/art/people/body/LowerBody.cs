/*
 * Builds the legs, legwear, shoes and belt from the outlines that Physique gives. Add sets the
 * mesh's skinning before each group, since the geometry takes the rule in force when it is built:
 * legs bend along their joints, shoes stay rigid on the ankle, and skirt and belt follow the spine
 * or both thighs. Legs and shoes are modelled on the right and mirrored. Without fine detail the
 * belt and the soles are left out, and trousers have fewer rings and sides.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The legs with what is worn on them, from the belt to the soles.</summary>
internal sealed class LowerBody(Sculptor sculptor, Look look, Physique physique)
{
    private const int LegSides = 10;
    private const float SkirtHem = 0.56f;
    private const float SoleHeight = 0.022f;

    /// <summary>
    /// Each section is a height, a half width, and its reach forward and back: the toe runs out to
    /// 0.168 at the ground, and the top, at 0.1, closes in round the ankle.
    /// </summary>
    private static readonly Form shoe = new(
        2.5f,
        new(0, 0.048f, 0.168f, -0.062f),
        new(0.026f, 0.05f, 0.174f, -0.066f),
        new(0.046f, 0.047f, 0.162f, -0.066f),
        new(0.062f, 0.043f, 0.122f, -0.062f),
        new(0.08f, 0.039f, 0.068f, -0.056f),
        new(0.1f, 0.034f, 0.04f, -0.048f)
    );

    private MeshBuilder Mesh => sculptor.Mesh;

    public void Add()
    {
        Mesh.Skinning = Physique.AlongLeg;
        Mesh.BothSides(AddLeg);
        // The side is read from the point's place in the body, so one rule serves both shoes.
        Mesh.Skinning = point => new Skin((int)Physique.OnSide(Joint.Ankle, point.X));
        Mesh.BothSides(AddShoe);

        Mesh.Skinning = Physique.AlongSpine;
        if (look.Legwear.Style == LegwearStyle.Skirt)
            AddSkirt();
        // No coat gives null, which differs from Overalls, so the belt still shows.
        if (look.Top.Style == TopStyle.Shirt && look.Coat?.Style != CoatStyle.Overalls && sculptor.IsFine)
            AddBelt();
    }

    private void AddLeg()
    {
        var leg = physique.Leg;
        // The skin goes up to 0.7, well inside shorts (hem at 0.55) and a skirt (0.56), so that no
        // end of it shows.
        if (look.Legwear.Style != LegwearStyle.Trousers)
            sculptor.Wrap(leg, (leg.Bottom, 0.7f), LegSides, _ => look.Flesh);
        if (look.Legwear.Style == LegwearStyle.Skirt)
            return;

        float hem =
            look.Legwear.Style == LegwearStyle.Shorts ? 0.55f
            : look.IsWoman ? 0.125f
            : 0.088f;
        float slack = look.IsWoman ? 0.008f : 0.02f;
        // The step runs downwards, from no slack at 0.95 to all of it at 0.3: a man's trousers
        // stand 0.002 off the leg at the hips and 0.022 off it at the ankle.
        var trouser = leg.Changed(section => section.Padded(0.002f + slack * Maths.SmoothStep(0.95f, 0.3f, section.Y)));
        // A woman's trousers end at 0.125, above the shoe's top at 0.1, so skin has to fill the
        // space between.
        if (look.IsWoman)
            sculptor.Wrap(leg, (leg.Bottom, 0.14f), LegSides, _ => look.Flesh);
        AddTrouserLeg(trouser, hem);
        sculptor.Hoop(trouser, (hem, hem + 0.035f), LegSides, look.Legwear.Trimming);
    }

    /// <summary>A leg that widens into its half of the hips, so that the pair meet in one seam.</summary>
    private void AddTrouserLeg(Form trouser, float hem)
    {
        const float InseamFront = 45;
        const float InseamBack = 135;
        const float Seam = 0.0002f;
        // Both counts are multiples of four, which puts a column exactly on the back of the
        // inseam: steps of 30 or of 90 degrees from 45 both reach 135.
        int sides = sculptor.IsFine ? 12 : 4;
        // The levels must rise. Without fine detail shorts take 0.65 as their second, since the
        // knee at 0.5 lies below their hem.
        float[] levels = sculptor.IsFine
            ? [hem, .. trouser.Levels.Where(y => y > hem && y < 0.8f), 0.79f, 0.85f, 0.92f, physique.BeltLevel]
            : [hem, Math.Max(hem + 0.1f, Physique.KneeLevel), 0.85f, physique.BeltLevel];
        Vector3[][] rings = [.. levels.Select(Ring)];
        Mesh.Loft(rings, (column, row) => Faded(rings[row][column]));

        // One point more than there are sides repeats the first, at 405 degrees, and closes the
        // ring.
        Vector3[] Ring(float y) =>
            [.. Enumerable.Range(0, sides + 1).Select(at => Point(InseamFront + 360f * at / sides, y))];

        Vector3 Point(float bearing, float y)
        {
            // Bearings grow from the front (0) towards -X. The 90 degrees between the legs are
            // stretched over the far half of the torso and the other 270 over the right half: 45
            // becomes 0, 135 becomes 180, and 270 stays 180 + 180 * 135 / 270 = 270.
            float roundHips =
                bearing < InseamBack
                    ? 180 * Maths.Progress(InseamFront, InseamBack, bearing)
                    : 180 + 180 * Maths.Progress(InseamBack, InseamFront + 360, bearing);
            var onHips = physique.Torso.Point(roundHips, Math.Max(y, 0.91f)) with { Y = y };
            // This presses the far half flat against the middle plane, where the mirrored leg
            // meets it.
            onHips.X = Math.Max(onHips.X, Seam);
            var point = Vector3.Lerp(trouser.Point(bearing, y), onHips, Maths.SmoothStep(0.74f, 0.94f, y));
            return point with { X = Math.Max(point.X, Seam) };
        }

        // Cloth wears pale down the front of the leg, and lies in shade between the legs.
        Finish Faded(Vector3 point) =>
            look.Legwear.Cloth.Shaded(
                1
                    + 0.12f * Maths.SmoothStep(0.02f, 0.08f, point.Z) * Maths.SmoothStep(0.86f, 0.7f, point.Y)
                    - 0.18f * Maths.SmoothStep(0.05f, 0, point.X) * Maths.SmoothStep(0.92f, 0.8f, point.Y)
            );
    }

    private void AddShoe()
    {
        float size = look.IsWoman ? 0.88f : 1.04f;
        using var foot = Mesh.At(Physique.LegSpread, 0, 0, yaw: 6);
        // Only X and Z are scaled, so the sole and the bars over the instep keep their heights.
        using var sized = Mesh.Within(Matrix4x4.CreateScale(size, 1, size));
        sculptor.Wrap(shoe, 12, new Finish(look.Shoes, Smoothness: 0.45f));
        if (!sculptor.IsFine)
            return;

        var sole = new Finish(look.Soles);
        sculptor.Hoop(shoe, (0, SoleHeight), 12, sole);
        Mesh.Polygon([.. Enumerable.Range(0, 12).Select(step => shoe.Point(step * 30, 0.003f))], sole.Shaded(0.6f));
        foreach (float level in (float[])[0.066f, 0.073f, 0.081f])
            Mesh.Box(shoe.Front(0, level), new Vector3(0.036f, 0.005f, 0.008f), sole, Faces.Top | Faces.Front);
    }

    private void AddSkirt()
    {
        var torso = physique.Torso;
        var hips = torso.At(0.93f).Padded(0.004f);
        var skirt = new Form(
            2.3f,
            new(SkirtHem, 0.205f, 0.135f, -0.145f),
            new(0.7f, 0.196f, 0.122f, -0.14f),
            new(0.84f, 0.186f, 0.106f, -0.134f),
            hips,
            torso.At(1),
            torso.At(physique.BeltLevel)
        );
        // This rule is still in force if a belt follows; the belt lies above HipLevel, where the
        // rule hands over to AlongSpine.
        Mesh.Skinning = Physique.AcrossLegs;
        // Twelve waves of shade round 24 sides leave two columns to a pleat, so a change to one
        // count must be matched in the other.
        sculptor.Wrap(skirt, (skirt.Bottom, skirt.Top), 24, Pleated);
        sculptor.Hoop(skirt, (SkirtHem, SkirtHem + 0.03f), 24, look.Legwear.Trimming);

        Finish Pleated(Vector3 point) =>
            look.Legwear.Cloth.Shaded(1 + 0.08f * Maths.Cos(point.Heading * 12) * Maths.Progress(1, 0.7f, point.Y));
    }

    private void AddBelt()
    {
        float level = physique.BeltLevel;
        sculptor.Hoop(physique.Torso.Padded(0.002f), (level - 0.03f, level + 0.008f), 18, Finish.Matte(0x3A281E));
        var buckle = physique.Torso.Front(0, level - 0.013f) + Vector3.Forward * 0.006f;
        Mesh.Box(buckle, new Vector3(0.042f, 0.032f, 0.008f), Finish.Metal(0xD8C38A, 0.5f));
    }
}
