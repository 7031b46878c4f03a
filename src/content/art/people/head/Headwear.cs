/*
 * Fits a hat to the skull, in one of three styles. Add picks the parts: a close crown with a peak
 * or a band, or a tall crown with a brim all round. They all start from the line that Edge gives
 * for each bearing, and stand off the skull by Fit, so a change to either moves crown, band and
 * brim together.
 */
namespace Forecourt.Content.Art.People;

/// <summary>A hat, which sits tipped back so that the face stays open.</summary>
internal sealed class Headwear(Sculptor sculptor, Styled<HatStyle> hat, Skull skull)
{
    private const float Fit = 0.014f;

    public void Add()
    {
        switch (hat.Style)
        {
            case HatStyle.Cap:
                AddCrown(fullness: 0.008f);
                // The peak is 0.075 deep in front, about 0.063 at a bearing of 36, and vanishes at
                // 72, where it runs into the crown. Abs keeps the root from a cosine that rounds
                // to just below zero there.
                AddBrim(
                    72,
                    bearing => 0.075f * MathF.Sqrt(MathF.Abs(Maths.Cos(bearing * 90 / 72))),
                    tilt: -0.08f,
                    hat.Trimming
                );
                if (sculptor.IsFine)
                    sculptor.Mesh.Ellipsoid(
                        skull.Above(0, 0.092f, Fit + 0.004f),
                        new Vector3(0.03f, 0.01f, 0.007f),
                        hat.Trimming,
                        8
                    );
                break;
            case HatStyle.Beanie:
                AddCrown(fullness: 0.022f);
                AddBand(height: 0.036f, relief: 0.011f);
                break;
            case HatStyle.Trilby:
                AddTallCrown();
                AddBrim(180, _ => 0.048f, tilt: 0.16f, hat.Cloth);
                break;
        }
    }

    /// <summary>
    /// The height of the rim is 0.062 over the forehead and 0.026 at the nape, which is what tips
    /// the hat back.
    /// </summary>
    private static float Edge(float bearing) => 0.044f + 0.018f * Maths.Cos(bearing);

    private void AddCrown(float fullness) =>
        skull.Cover(
            (18, 6),
            Edge,
            (_, rise) => Fit + fullness * rise,
            (bearing, _) => hat.Cloth.Shaded(0.97f + 0.05f * Maths.Cos(bearing * 9))
        );

    /// <summary>
    /// Three rows give the band a square profile. Rounding puts the rows at 0 and 1/3 on the lower
    /// edge and those at 2/3 and 1 on the upper, while only the middle two stand out. Another
    /// number of rows would change that shape.
    /// </summary>
    private void AddBand(float height, float relief) =>
        sculptor.Surface(
            24,
            3,
            (u, rise) =>
                skull.Above(
                    u * 360,
                    Edge(u * 360) - 0.004f + height * MathF.Round(rise),
                    rise is 0 or 1 ? 0.004f : Fit + relief
                ),
            (u, _) => hat.Trimming.Shaded(0.95f + 0.07f * Maths.Cos(u * 360 * 12))
        );

    private void AddTallCrown()
    {
        (float Height, float Girth)[] rings =
        [
            (0, 1.01f),
            (0.026f, 1),
            (0.027f, 0.98f),
            (0.085f, 0.9f),
            (0.104f, 0.72f),
            (0.094f, 0.35f),
            (0.088f, 0),
        ];
        int columns = sculptor.IsFine ? 18 : 6;
        // The rings rise to 0.104 and then sink to 0.088 at the centre, which dents the top. Each
        // repeats its first point to close, and the first two form the hatband.
        sculptor.Mesh.Loft(
            [
                .. rings.Select(ring =>
                    Enumerable.Range(0, columns + 1).Select(step => Ring(360f * step / columns, ring)).ToArray()
                ),
            ],
            (_, ring) => ring < 2 ? hat.Trimming : hat.Cloth
        );

        // Girth draws the tilted rim towards a point on the axis, so the tilt fades as the rings
        // narrow, and at 0 they meet in that point.
        Vector3 Ring(float bearing, (float Height, float Girth) ring) =>
            Vector3.Lerp(new Vector3(0, 0.052f, -0.007f), skull.Above(bearing, Edge(bearing), Fit), ring.Girth)
            + Vector3.Up * ring.Height;
    }

    private void AddBrim(float reach, Func<float, float> depthAt, float tilt, Finish finish)
    {
        const float Thickness = 0.006f;
        int columns = sculptor.IsFine ? 16 : 5;
        (float Out, float Up)[] section = [(-0.15f, -1), (1, -1), (1, 0), (-0.15f, 0.5f)];
        sculptor.Mesh.Loft(
            [
                .. section.Select(place =>
                    Enumerable
                        .Range(0, columns + 1)
                        .Select(step => Point(float.Lerp(-reach, reach, (float)step / columns), place))
                        .ToArray()
                ),
            ],
            (_, row) => finish.Shaded(row < 2 ? 0.75f : 1)
        );

        Vector3 Point(float bearing, (float Out, float Up) place)
        {
            var root = skull.Above(bearing, Edge(bearing), Fit);
            // A peak points halfway between outwards and forwards, so it juts ahead instead of
            // fanning out. A full brim can't do this: at the back the two directions cancel and
            // leave nothing to normalise.
            var outwards = reach < 180 ? (root.Flat.Unit + Vector3.Forward).Unit : root.Flat.Unit;
            return root
                + (outwards + Vector3.Up * tilt) * depthAt(bearing) * place.Out
                + Vector3.Up * Thickness * place.Up;
        }
    }
}
