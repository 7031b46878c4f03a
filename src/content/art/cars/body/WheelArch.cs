/*
 * Builds the surfaces round one wheel by sweeping a fan of directions about the hub. Each
 * direction gives a short strip for the liner, the inner wall and, where wanted, the lip. Round
 * places the outer points on the flank, and the strips share the same directions, so their edges
 * line up.
 */
namespace Forecourt.Content.Art.Cars;

/// <summary>The lip, the liner and the inner wall round one wheel.</summary>
internal sealed class WheelArch(Coachwork car, float axle)
{
    /// <summary>How far the inner wall stands from the car's middle.</summary>
    public const float WellDepth = 0.52f;

    private readonly Hull hull = car.Hull;
    private readonly bool isClad = car.Styling.Has(Extra.Cladding);

    public void AddTo(Symmetry wing)
    {
        var directions = Directions();
        car.Trim.Skin(directions.Select(Liner), CarFinishes.Gap);
        car.Trim.Skin(directions.Select(Wall), CarFinishes.Gap);
        if (isClad)
            car.Trim.Skin(directions.Select(Lip), CarFinishes.Plastic);
        else if (car.Detail.HasFineTrim)
            wing.Skin(directions.Select(Lip), CarFinishes.Paint);
    }

    /// <summary>The directions from the hub, with a straight leg down to the sill at either end.</summary>
    private Vector2[] Directions()
    {
        // Divided by the radius because Round multiplies by it again: a sill of 0.25, a wheel
        // radius of 0.33 and an arch radius of 0.4 give -0.2, and 0.33 - 0.08 is the sill again.
        float drop = (car.Size.Sill - Hull.WheelRadius) / hull.ArchRadius;
        var arc = Spread
            .Between(0, 180, car.Detail.ArchColumns)
            .Select(angle => new Vector2(Maths.Cos(angle), Maths.Sin(angle)));
        return [new(1, drop), .. arc, new(-1, drop)];
    }

    private SheetPoint Round(Vector2 direction, float beyond)
    {
        float distance = hull.Outline.DistanceAt(axle + direction.X * (hull.ArchRadius + beyond));
        // The legs leave out beyond, or their feet would miss the sill.
        float y = Hull.WheelRadius + direction.Y * (hull.ArchRadius + (direction.Y > 0 ? beyond : 0));
        return hull.Flank(distance, MathF.Min(y, hull.TopAt(distance)));
    }

    private SheetPoint[] Lip(Vector2 direction)
    {
        var away = new Vector3(0, MathF.Max(direction.Y, 0), direction.X);
        var root = Round(direction, 0.075f).Lifted(0.001f);
        var crest = Round(direction, isClad ? 0.06f : 0.025f).Lifted(0.02f);
        var edge = Round(direction, -0.006f).Lifted(0.018f);
        return [root, crest.Leaning(away * 0.45f), edge.Leaning(-away * 0.25f)];
    }

    private SheetPoint[] Liner(Vector2 direction)
    {
        var inwards = -new Vector3(0, direction.Y, direction.X);
        // Starts at the lip's last point when AddTo builds a lip, and on the bare flank when it
        // doesn't, so this condition must match the one there.
        var edge = Round(direction, -0.006f).Lifted(car.Detail.HasFineTrim || isClad ? 0.018f : 0).Position;
        return [new(edge, inwards), new(Deepest(edge), inwards)];
    }

    /// <summary>
    /// Each strip ends at the same point, below the hub at sill height, so together they close the
    /// wall as a fan.
    /// </summary>
    private SheetPoint[] Wall(Vector2 direction) =>
        [
            new(Liner(direction)[^1].Position, Vector3.Right),
            new(new Vector3(WellDepth, car.Size.Sill, axle), Vector3.Right),
        ];

    /// <summary>
    /// Stays 0.03 under the deck so that the liner does not come through it.
    /// </summary>
    private Vector3 Deepest(Vector3 edge) =>
        new(WellDepth, MathF.Min(edge.Y, hull.DeckHeight(WellDepth, edge.Z) - 0.03f), edge.Z);
}
