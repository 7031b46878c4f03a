/*
 * Turns a wheel design into flat bars that both the wheel's mesh and its icon draw, so the two
 * show the same pattern. Of repeats one group of spokes round the wheel, and Group decides the
 * bars in it from the pattern. Corners then turns a bar's polar ends into a four-cornered outline
 * on a face of radius 1, which the callers scale to their own size.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>A tapering bar on a wheel's face, between two points given as (degrees round, share of the rim's radius).</summary>
internal readonly record struct Spoke(Vector2 From, Vector2 To, float StartWidth, float EndWidth)
{
    /// <summary>
    /// Lies inside the hub's share of 0.26, so the hub covers the inner ends of the bars that start
    /// here.
    /// </summary>
    private const float Root = 0.15f;

    public static IEnumerable<Spoke> Of(WheelDesign design)
    {
        float pitch = 360f / design.Spokes;
        // The first angle, 0, is dropped because 360 is the same direction and would draw that
        // group twice.
        return Spread.Between(0, 360, design.Spokes)[1..].SelectMany(angle => Group(design.Pattern, angle, pitch));
    }

    /// <summary>The corners on a face of radius 1, in order round the bar, starting and ending at the hub.</summary>
    public Vector2[] Corners()
    {
        // The two ends must differ, since the direction between them is normalised. The widths are
        // full widths, as aside is half a unit long: a bar pointing up has its first two corners
        // on the right and its last two on the left.
        var (start, end) = (OnFace(From), OnFace(To));
        var along = Vector2.Normalize(end - start);
        var aside = new Vector2(-along.Y, along.X) / 2;
        return [start - aside * StartWidth, end - aside * EndWidth, end + aside * EndWidth, start + aside * StartWidth];
    }

    /// <summary>
    /// Angle 0 points along +Y and 90 along +X.
    /// </summary>
    private static Vector2 OnFace(Vector2 polar) => new Vector2(Maths.Sin(polar.X), Maths.Cos(polar.X)) * polar.Y;

    /// <summary>
    /// Straight bars thin out as their number grows: 10 spokes have a pitch of 36 and a root width
    /// of 36 / 230, about 0.16. Crossed bars end 0.75 of a pitch away, so one from 0 passes the one
    /// coming back from the next group, which ends at 0.25. A pattern with no case of its own gets
    /// the forked shape, whose prongs start at 0.5, inside the stem that ends at 0.55, to leave no
    /// gap.
    /// </summary>
    private static Spoke[] Group(SpokePattern pattern, float angle, float pitch) =>
        pattern switch
        {
            SpokePattern.Disc => [new(new(angle, 0.55f), new(angle, 0.96f), 0.26f, 0.48f)],
            SpokePattern.Straight => [new(new(angle, Root), new(angle, 0.96f), pitch / 230, pitch / 380)],
            SpokePattern.Block => [new(new(angle, Root), new(angle, 0.95f), 0.26f, 0.46f)],
            SpokePattern.Swept => [new(new(angle, Root), new(angle + 32, 0.96f), 0.1f, 0.26f)],
            SpokePattern.Paired => [Leaning(angle - 25, angle - 8), Leaning(angle + 25, angle + 8)],
            SpokePattern.Crossed => [Leaning(angle, angle - pitch * 0.75f), Leaning(angle, angle + pitch * 0.75f)],
            _ =>
            [
                new(new(angle, Root), new(angle, 0.55f), 0.17f, 0.14f),
                new(new(angle, 0.5f), new(angle - 14, 0.96f), 0.1f, 0.08f),
                new(new(angle, 0.5f), new(angle + 14, 0.96f), 0.1f, 0.08f),
            ],
        };

    private static Spoke Leaning(float from, float to) => new(new(from, Root), new(to, 0.96f), 0.095f, 0.075f);
}
