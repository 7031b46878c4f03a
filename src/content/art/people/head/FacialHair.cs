/*
 * Builds the raised facial hair on the surface of the skull, as the look's beard asks. Add lays
 * the moustache on both sides for a moustache, a goatee or a full beard alike. The last two then
 * share one surface builder and differ only in reach, columns and thickness.
 */
namespace Forecourt.Content.Art.People;

/// <summary>Beards and moustaches. Stubble is only a tint of the skin.</summary>
internal sealed class FacialHair(Sculptor sculptor, Look look, Skull skull)
{
    /// <summary>The top of a full beard, from under the lip round to the ear.</summary>
    private static readonly Curve cheekLine = new(-0.087f, -0.083f, -0.056f, -0.052f, -0.044f, -0.022f, 0.004f);
    private static readonly Curve moustacheGirth = new(0.7f, 1, 0.9f, 0.6f, 0);

    public void Add()
    {
        if (look.Beard is Beard.None or Beard.Stubble)
            return;

        sculptor.Mesh.BothSides(AddMoustache);
        if (look.Beard == Beard.Full)
            AddBeard(reach: 84, columns: 18, thickness: 0.013f);
        else if (look.Beard == Beard.Goatee)
            AddBeard(reach: 30, columns: 8, thickness: 0.008f);
    }

    private void AddMoustache() =>
        sculptor.Strand(
            along => skull.Form.Front(0.038f * along, -0.0535f - 0.007f * along * along) + Vector3.Forward * 0.003f,
            along => (0.0065f * moustacheGirth.At(along), 0.005f * moustacheGirth.At(along)),
            _ => Vector3.Forward,
            (_, _) => look.Hair.Cloth,
            (6, 4)
        );

    private void AddBeard(float reach, int columns, float thickness) =>
        sculptor.Mesh.Surface(
            columns,
            6,
            (u, rise) =>
            {
                float bearing = float.Lerp(-reach, reach, u);
                // The cheek line is read against 84, the reach of a full beard, so a goatee
                // follows the same line but stops at 30 / 84, about 0.36 of the way along it.
                float y = float.Lerp(Skull.Chin, cheekLine.At(MathF.Abs(bearing) / 84), Maths.SmoothStep(0, 1, rise));
                // Without lift, the sides and the top run into the skin. Elsewhere a full beard
                // thins upwards from 0.013 * 1.2 = 0.0156 at the chin.
                bool isEdge = rise == 1 || u is 0 or 1;
                return skull.Above(bearing, y, isEdge ? 0 : thickness * (1.2f - 0.8f * rise));
            },
            (u, rise) => look.Hair.Cloth.Shaded(0.85f + 0.25f * Noise.Cell((int)(u * columns), (int)(rise * 2)))
        );
}
