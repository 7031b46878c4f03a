/*
 * Builds the neck, then the arms in their sleeves, then the top with its neckline. Add changes the
 * skinning between the three, so that each bends with its own joints. Top and coat are weighed
 * together: a blazer or bomber replaces the top's sleeves, and overalls tuck the top in. Skin runs
 * a little way under the cloth at cuffs and scoop, so that no gap opens at the edge. Without fine
 * detail the neckline and stripes are left out, and a scoop is built closed.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The neck and arms, and the top with its sleeves, collar and tie.</summary>
internal sealed class UpperBody(Sculptor sculptor, Look look, Physique physique)
{
    private const int TorsoSides = 18;
    private const int ArmSides = 10;
    private const float StripeHeight = 0.03f;

    private MeshBuilder Mesh => sculptor.Mesh;
    private Form Torso => physique.Torso;
    private Form Neck => field ??= NeckOf(look.IsWoman ? 0.039f : 0.05f);
    /// <summary>
    /// False without a coat, so AddArm can read the coat's cloth unchecked whenever this is true.
    /// </summary>
    private bool IsCoatSleeved => look.Coat?.Style is CoatStyle.Blazer or CoatStyle.Bomber;

    public void Add()
    {
        Mesh.Skinning = Physique.AlongNeck;
        sculptor.Wrap(Neck, (Neck.Bottom, Neck.Top), 12, ShadedByChin);

        Mesh.Skinning = Physique.AlongArm;
        Mesh.BothSides(AddArm);

        // From 1.3 up this rule gives the chest alone, so a collar stays still while the head
        // turns.
        Mesh.Skinning = Physique.AlongSpine;
        AddTop();
        if (sculptor.IsFine)
            AddNeckline();
    }

    private static Form NeckOf(float radius) =>
        new(
            2,
            new(1.45f, radius + 0.012f, radius - 0.004f, -radius - 0.016f),
            new(1.495f, radius, radius - 0.008f, -radius - 0.01f),
            new(1.53f, radius, radius - 0.004f, -radius - 0.006f),
            new(1.6f, radius + 0.008f, radius, -radius - 0.016f)
        );

    /// <summary>
    /// Half the width of the opening, which is 0 up to 1.35. The square root rounds its foot: a
    /// quarter of the way up, at 1.3775, it is already 0.034, half of the full 0.068.
    /// </summary>
    private static float ScoopAt(float y) => 0.068f * MathF.Sqrt(Maths.Progress(1.35f, 1.46f, y));

    private Finish ShadedByChin(Vector3 point) => look.Flesh.Shaded(1 - 0.2f * Maths.SmoothStep(1.47f, 1.54f, point.Y));

    private void AddArm()
    {
        var arm = physique.Arm;
        bool bare = look.ShortSleeves && !IsCoatSleeved;
        float end = bare ? 1.22f : Physique.WristLevel + 0.012f;
        float slack = IsCoatSleeved ? 0.011f : 0.006f;
        // The slack fades out between 1.36 and the top of the arm, where the sleeve closes in to
        // the shoulder.
        var sleeve = arm.Changed(section => section.Padded(slack * Maths.SmoothStep(arm.Top, 1.36f, section.Y)));
        var cloth = IsCoatSleeved ? look.Coat!.Cloth : look.Top.Cloth;
        // Under a blazer this is still the top's cloth, so a shirt cuff shows past the end of the
        // coat's sleeve.
        var cuff = look.Coat?.Style == CoatStyle.Bomber ? look.Coat.Trimming : look.Top.Cloth.Shaded(0.9f);

        // The skin goes 0.02 up inside the sleeve, to fill the opening at its end.
        sculptor.Wrap(arm, (arm.Bottom, end + 0.02f), ArmSides, _ => look.Flesh);
        sculptor.Wrap(sleeve, (end, arm.Top), ArmSides, _ => cloth);
        sculptor.Hoop(sleeve.Padded(-0.002f), (end - 0.004f, end + 0.028f), ArmSides, cuff);
    }

    private void AddTop()
    {
        bool tuckedIn = look.Top.Style == TopStyle.Shirt || look.Coat?.Style == CoatStyle.Overalls;
        float hem = physique.BeltLevel - (tuckedIn ? 0 : 0.05f);
        // A loose top stands 0.007 off below 1.1, to hang outside the legwear, which takes its
        // shape at the hips from the same torso.
        var top = tuckedIn ? Torso : Torso.Changed(section => section.Padded(section.Y < 1.1f ? 0.007f : 0));
        if (look.Top.Style == TopStyle.Scoop && sculptor.IsFine)
            sculptor.Wrap(top, (hem, 1.464f), TorsoSides, _ => look.Top.Cloth, y => top.BearingOf(-ScoopAt(y), y));
        else
            sculptor.Wrap(top, (hem, top.Top), TorsoSides, _ => look.Top.Cloth);
        if (!tuckedIn)
            sculptor.Hoop(top, (hem, hem + 0.03f), TorsoSides, look.Top.Cloth.Shaded(0.88f));
        if (look.Top.Trim is null || !sculptor.IsFine)
            return;

        // This gives four stripes, from 1.14, 1.2, 1.26 and 1.32. The last ends at 1.35, just
        // where a scoop begins to open.
        for (float level = 1.14f; level < 1.36f; level += 2 * StripeHeight)
            sculptor.Wrap(top.Padded(0.003f), (level, level + StripeHeight), TorsoSides, _ => look.Top.Trimming);
    }

    private void AddNeckline()
    {
        var front = Torso.Padded(0.003f);
        switch (look.Top.Style)
        {
            case TopStyle.Tee:
                sculptor.Hoop(Neck.Padded(0.006f), (1.466f, 1.489f), 12, look.Top.Trimming);
                break;
            case TopStyle.Jumper:
                sculptor.Hoop(Neck.Padded(0.008f), (1.468f, 1.522f), 12, look.Top.Cloth.Shaded(0.9f));
                break;
            case TopStyle.Scoop:
                // The skin that a scoop shows lies 0.007 inside the torso's outline and starts
                // 0.005 below the opening.
                sculptor.Wrap(Torso.Padded(-0.007f), (1.345f, Torso.Top), TorsoSides, _ => look.Flesh);
                break;
            case TopStyle.Shirt:
                AddCollar();
                AddShirtFront(front);
                break;
        }
    }

    /// <summary>A band that stands round the neck and folds down on to the shoulders, into two points at the front.</summary>
    private void AddCollar()
    {
        var (stand, shoulders) = (Neck.Padded(0.005f), Torso.Padded(0.012f));
        // A tie draws the fold in to 9 degrees from the front, while the outer edge still starts
        // at 24, which spreads the two points apart.
        float gap = look.Tie is null ? 26 : 9;
        // Two steps in v make three rows: the outer edge on the shoulders at 0, the fold at 0.5,
        // and the inside against the neck at 1.
        Mesh.Surface(
            16,
            2,
            (u, v) =>
            {
                float bearing = float.Lerp(gap, 360 - gap, u);
                // This is 1 at the front and 0 from the sides backwards, so only the front dips:
                // the fold from 1.518 to 1.484, and the edge from 1.478 to 1.433.
                float frontness = Maths.SmoothStep(0, 1, Maths.Cos(bearing));
                var fold = stand.Point(bearing, 1.518f - 0.034f * frontness);
                var edge = shoulders.Point(float.Lerp(24, 336, u), 1.478f - 0.045f * frontness * frontness);
                return v switch
                {
                    0 => edge with { X = Math.Clamp(edge.X, -0.078f, 0.078f) },
                    < 1 => fold,
                    _ => Neck.Point(bearing, 1.47f),
                };
            },
            (_, v) =>
                look.Top.Cloth.Shaded(
                    v == 0 ? 0.8f
                    : v < 1 ? 1.05f
                    : 0.6f
                )
        );
    }

    private void AddShirtFront(Form front)
    {
        if (look.Tie is { } colour)
        {
            // The tie lies further out than the strip down the shirt would and takes its place, so
            // the method ends without strip, open neck or buttons.
            var (silk, lying) = (new Finish(colour, Smoothness: 0.45f), Torso.Padded(0.006f));
            sculptor.Patch(lying, silk, (1.09f, 0, 0), (1.125f, -0.029f, 0.029f), (1.44f, -0.009f, 0.009f));
            Mesh.Ellipsoid(lying.Front(0, 1.452f), new Vector3(0.016f, 0.021f, 0.012f), silk.Shaded(0.85f), sides: 6);
            return;
        }

        sculptor.Patch(
            front,
            look.Top.Cloth.Shaded(0.9f),
            (physique.BeltLevel, -0.011f, 0.011f),
            (1.41f, -0.011f, 0.011f)
        );
        // An open neck: skin that widens from a point at 1.405, just under the end of the strip at
        // 1.41, to 0.034 on each side at the top.
        sculptor.Patch(front, look.Flesh.Shaded(0.95f), (1.405f, 0, 0), (Torso.Top, -0.034f, 0.034f));
        // Counting down from the neck leaves the uneven remainder at the belt. A man's belt at
        // 0.99 sets the limit at 1.02, which gives 1.38, 1.3, 1.22, 1.14 and 1.06.
        for (float level = 1.38f; level > physique.BeltLevel + 0.03f; level -= 0.08f)
            Mesh.Ellipsoid(
                front.Front(0, level),
                new Vector3(0.006f, 0.006f, 0.003f),
                Finish.Gloss(0xF1ECE0),
                sides: 5
            );
    }
}
