namespace Forecourt.Content.Art.Cars;

/// <summary>
/// The nose or the tail as a sheet, from the centre line outwards and from the sill up. Its upper part bends with the
/// top of the hull, so that lamps follow the wing round the corner.
/// </summary>
internal sealed class Fascia(Coachwork car, bool isTail)
{
    private readonly Hull hull = car.Hull;

    /// <summary>The height at the centre line.</summary>
    public float Top { get; } = car.Hull.TopAt(isTail ? car.Hull.Outline.Length : 0) - car.Size.Sill;

    /// <summary>How far out the wheel arch begins.</summary>
    public float Reach =>
        isTail
            ? hull.Outline.Length - hull.Outline.DistanceAt(car.Size.RearAxle - hull.ArchRadius)
            : hull.Outline.DistanceAt(car.Size.FrontAxle + hull.ArchRadius);

    /// <summary>The middle of the number plate.</summary>
    public SheetPoint Plate => At(0, Top * (isTail ? 0.64f : 0.4f));

    public SheetPoint At(float outwards, float up)
    {
        // Shapes are drawn for a car of the full width, and shrink with a narrow one.
        float scaled = outwards * car.Size.HalfWidth / 0.9f;
        float distance = isTail ? hull.Outline.Length - scaled : scaled;
        float bend = (hull.TopAt(distance) - car.Size.Sill - Top) * Maths.SmoothStep(0.3f, 1, up / Top);
        return hull.Flank(distance, car.Size.Sill + up + bend);
    }

    public void Lay(Patch patch, Finish finish, int layer = 0) => car.Trim.Lay(At, patch, finish, layer);

    /// <summary>Lays what is seen only from close by.</summary>
    public void Fine(Patch patch, Finish finish, int layer)
    {
        if (car.Detail.HasFineTrim)
            Lay(patch, finish, layer);
    }

    /// <summary>Lays a tail lamp, and above it its lit twin for braking, which covers whatever the lamp holds.</summary>
    public void Lamp(Patch patch, Finish finish, int layer)
    {
        const int CoveringLayers = 2;
        Lay(patch, finish, layer);
        car.BrakeLights.Lay(At, patch, CarFinishes.BrakeLight, layer + CoveringLayers);
    }

    /// <summary>Lays a tail lamp that is seen only from close by.</summary>
    public void FineLamp(Patch patch, int layer)
    {
        if (car.Detail.HasFineTrim)
            Lamp(patch, CarFinishes.TailLight, layer);
    }

    public void Bead(Patch patch, Finish finish, float width = 0.02f)
    {
        if (car.Detail.HasFineTrim)
            car.Trim.Bead(At, patch, width, finish);
    }

    public void AddBadge(float up)
    {
        if (!car.Detail.HasFineTrim)
            return;

        var badge = At(0, up).Lifted(0.018f);
        using (car.OneOffs.At(new Pose(badge.Position, Quaternion.Facing(badge.Normal))))
            car.OneOffs.Ellipsoid(Vector3.Zero, new Vector3(0.045f, 0.035f, 0.012f), CarFinishes.Chrome, sides: 6);
    }

    public void AddBlackBumper(float low, float high)
    {
        var bumper = Patch.Box(0, Reach - 0.02f, Top * low, Top * high, 0.02f);
        Lay(bumper, CarFinishes.Plastic, 2);
        Bead(bumper, CarFinishes.Plastic, 0.03f);
    }
}
