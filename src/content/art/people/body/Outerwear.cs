/*
 * Builds a coat, waistcoat or overalls as a layer over the torso. Blazer, bomber and waistcoat
 * wrap one padded shell, left open down the front by a half gap that can vary with height; their
 * lapels, pockets and buttons lie on Facing, a little further out. Overalls pass the shell by and
 * start from the torso itself, to fit closer. Without fine detail only the large surfaces of cloth
 * are built.
 */
namespace Forecourt.Content.Art.People;

/// <summary>The layer over the top, without its sleeves.</summary>
internal sealed class Outerwear(Sculptor sculptor, Styled<CoatStyle> coat, Physique physique)
{
    private const int Sides = 18;
    private const float Thickness = 0.014f;
    private const float Collar = 1.474f;

    /// <summary>
    /// Below 0.9 the outline at 0.93 is carried straight down, so that a coat hangs from the hips
    /// instead of tapering in with the body. Higher up the padding thins from 0.014 at 1.35 to
    /// 0.0084 at 1.44, to settle against the neck.
    /// </summary>
    private readonly Form shell = physique.Torso.Changed(section =>
        section.Y < 0.9f
            ? physique.Torso.At(0.93f).Padded(Thickness) with
            {
                Y = section.Y,
            }
            : section.Padded(Thickness * (1 - 0.4f * Maths.Progress(1.35f, 1.44f, section.Y)))
    );

    private MeshBuilder Mesh => sculptor.Mesh;

    /// <summary>Where lapels and pockets lie.</summary>
    private Form Facing => field ??= shell.Padded(0.004f);

    public void Add()
    {
        Mesh.Skinning = Physique.AlongSpine;
        switch (coat.Style)
        {
            case CoatStyle.Blazer:
                AddBlazer();
                break;
            case CoatStyle.Bomber:
                AddBomber();
                break;
            case CoatStyle.Waistcoat:
                AddWaistcoat();
                break;
            case CoatStyle.Overalls:
                AddOveralls();
                break;
        }
    }

    private void AddBlazer()
    {
        AddShell(hem: 0.87f, HalfGap);
        if (!sculptor.IsFine)
            return;

        AddCollar(0.032f, coat.Trimming);
        AddButton(0.016f, 1.1f);
        Mesh.BothSides(() =>
        {
            // The outer edge goes from about 0.100 at 1.375 in to 0.075 at 1.385 and out again to
            // 0.097 at 1.4, which cuts the notch.
            sculptor.Patch(
                Facing,
                coat.Trimming,
                Lapel(1.14f, 0.002f),
                Lapel(1.375f, 0.055f),
                Lapel(1.385f, 0.028f),
                Lapel(1.4f, 0.048f),
                Lapel(Collar, 0.024f)
            );
            sculptor.Patch(Facing, coat.Trimming, (0.975f, 0.07f, 0.145f), (1, 0.07f, 0.143f));
        });

        // Both terms are 0 between 1.07 and 1.12, so the edges meet there, round the button at
        // 1.1. The gap widens to 0.058 at 1.45 and to 0.05 at 0.87.
        static float HalfGap(float y) =>
            0.058f * Maths.Progress(1.12f, 1.45f, y) + 0.05f * Maths.Progress(1.07f, 0.87f, y);

        static (float, float, float) Lapel(float y, float width) => (y, HalfGap(y), HalfGap(y) + width);
    }

    private void AddBomber()
    {
        const float HalfGap = 0.052f;
        float hem = physique.BeltLevel - 0.04f;
        AddShell(hem, _ => HalfGap);
        if (!sculptor.IsFine)
            return;

        AddCollar(0.042f, coat.Trimming);
        // The band starts from the bearing at which the shell opens, or it would run across the
        // gap.
        sculptor.Hoop(shell, (hem, hem + 0.045f), Sides, coat.Trimming, shell.BearingOf(-HalfGap, hem));
        Mesh.BothSides(() =>
        {
            // The strip begins 0.002 inside the gap, so it covers the edge of the shell.
            sculptor.Patch(
                Facing,
                coat.Trimming,
                (hem, HalfGap - 0.002f, HalfGap + 0.01f),
                (Collar, HalfGap - 0.002f, HalfGap + 0.01f)
            );
            sculptor.Patch(Facing, coat.Cloth.Shaded(0.6f), (1.05f, 0.116f, 0.124f), (1.14f, 0.092f, 0.1f));
        });
    }

    private void AddWaistcoat()
    {
        AddShell(
            physique.BeltLevel - 0.035f,
            y => 0.075f * Maths.Progress(1.25f, 1.45f, y) + 0.03f * Maths.Progress(1.01f, 0.95f, y)
        );
        if (!sculptor.IsFine)
            return;

        // This gives four buttons, at 1.04, 1.105, 1.17 and 1.235, within the stretch from 1.01 to
        // 1.25 where the half gap is 0.
        for (float level = 1.04f; level < 1.26f; level += 0.065f)
            AddButton(0, level);
        Mesh.BothSides(() => sculptor.Patch(Facing, coat.Trimming, (1.07f, 0.06f, 0.12f), (1.084f, 0.06f, 0.12f)));
    }

    private void AddOveralls()
    {
        var close = physique.Torso.Padded(0.006f);
        // The padding is almost nothing at the belt and 0.006 higher up, so that at 1.13 the cloth
        // meets the bib, which lies on an outline padded by the same 0.006.
        sculptor.Wrap(
            physique.Torso.Changed(section => section.Padded(section.Y > 1.05f ? 0.006f : 0.001f)),
            (physique.BeltLevel - 0.01f, 1.13f),
            Sides,
            _ => coat.Cloth
        );
        sculptor.Patch(close, coat.Cloth, (1.13f, -0.125f, 0.125f), (1.33f, -0.1f, 0.1f));
        if (!sculptor.IsFine)
            return;

        sculptor.Patch(
            close.Padded(0.004f),
            coat.Trimming,
            (1.18f, -0.04f, 0.04f),
            (1.2f, -0.055f, 0.055f),
            (1.28f, -0.055f, 0.055f)
        );
        Mesh.BothSides(() =>
        {
            // A strap is one strip of pairs of points: up the chest from below the bib's top edge
            // at 1.33, over the shoulder, and down the back to 1.12, just under the upper edge of
            // the cloth at 1.13. The levels are reversed for the back so that the rows follow one
            // another along the strap.
            float[] rising = [1.31f, 1.35f, 1.41f, 1.445f, 1.462f, 1.474f];
            Vector3[][] front = [.. rising.Select(y => new[] { close.Front(0.1f, y), close.Front(0.066f, y) })];
            var back = rising
                .Reverse()
                .Concat([1.27f, 1.2f, 1.12f])
                .Select(y => new[] { Behind(0.1f, y), Behind(0.066f, y) });
            Mesh.Loft([.. front, .. back], (_, _) => coat.Cloth);
            Mesh.Ellipsoid(close.Front(0.082f, 1.315f), new Vector3(0.011f, 0.011f, 0.005f), Finish.Metal(0xD8C38A), 6);
        });

        // Taking the bearing from 180 swaps front for back but keeps the side, so a positive x
        // stays on the right.
        Vector3 Behind(float x, float y) => close.Point(180 - close.BearingOf(x, y), y);
    }

    /// <summary>
    /// Bearings grow towards -X, so the negative x gives the small bearing where the cloth starts.
    /// A half gap of 0 gives bearing 0, and the front is closed.
    /// </summary>
    private void AddShell(float hem, Func<float, float> halfGapAt) =>
        sculptor.Wrap(shell, (hem, shell.Top), Sides, _ => coat.Cloth, y => shell.BearingOf(-halfGapAt(y), y));

    /// <summary>A roll round the back of the neck, which tapers away towards the chest.</summary>
    private void AddCollar(float height, Finish finish) =>
        sculptor.Strand(
            along =>
                shell.Point(float.Lerp(42, 318, along), shell.Top - 0.002f)
                + Vector3.Up * 0.01f * Maths.Sin(along * 180),
            along => along is 0 or 1 ? (0, 0) : (0.009f, height / 2),
            _ => Vector3.Up,
            (_, _) => finish,
            (5, 12)
        );

    private void AddButton(float x, float y) =>
        Mesh.Ellipsoid(Facing.Front(x, y), new Vector3(0.008f, 0.008f, 0.004f), Finish.Metal(0xD8C38A, 0.5f), sides: 6);
}
