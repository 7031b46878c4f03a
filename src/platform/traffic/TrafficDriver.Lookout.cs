namespace Forecourt.Platform.Traffic;

public sealed partial class TrafficDriver
{
    private const int StepsBetweenLooks = 6;
    private const float LookStride = 4.5f;
    private const float HalfWidth = 1.05f;

    // It stops further from anything that is not traffic, to have room to pull out round it, and further still from a
    // car, which may stand across the lane's edge and come on towards it.
    private const float QueueGap = 2;
    private const float ObstacleGap = 5;
    private const float CarGap = 8;

    // A car that points across the way, within this many metres beside it, may pull out: the driver takes it to be
    // where it is heading for this many seconds from now, and goes by no faster than a crawl while it stands.
    private const float Beside = 5;
    private const float Foresight = 1.5f;
    private const float CrawlPast = 5;

    // Within this many degrees of the way, a car goes along it rather than across.
    private const float Along = 30;

    private const float SecondsBeforePassing = 3;
    private const float OtherLaneOffset = -3.4f;
    private const float PassingLength = 16;
    private const float PassingSight = 60;

    // Lanes keep a strip along the kerb, through which a driver squeezes at a crawl past what the other lane can't
    // take him round.
    private const float KerbSideOffset = 2.3f;

    /// <summary>Whatever drives but keeps to no turn: cars that are not traffic.</summary>
    internal static readonly LayerMask OtherCars = LayerMask.AllBut(
        Layers.Traffic,
        Layers.Person,
        Layers.Player,
        Layers.Ground,
        Layers.Volume
    );

    private readonly List<Collider> seen = [];
    private int stepsToNextLook;

    // How far it may still go before it must stand, and before it must be down to a crawl.
    private float gap;
    private float crawlGap;
    private float passingLeft;
    private float passingOffset;

    private float Sidestep => passingLeft > 0 ? passingOffset : 0;
    private bool IsSqueezing => passingLeft > 0 && passingOffset > 0;

    private void Watch(Journey route, Pose pose, float speed)
    {
        float travelled = speed * Clock.PhysicsStep;
        gap -= travelled;
        crawlGap -= travelled;
        if (passingLeft > 0)
            KeepPassing(route, travelled);
        if (--stepsToNextLook > 0)
            return;

        stepsToNextLook = StepsBetweenLooks;
        float sight = CarGap + LookStride + speed * speed / (2 * EasyBraking);
        var (obstacle, pointing) = Look(route, HalfLength, HalfLength + sight, Sidestep);
        var nose = pose.ToWorld(new Vector3(0, 0.5f, HalfLength));
        crawlGap = pointing is null ? float.PositiveInfinity : pointing.Bounds.DistanceTo(nose) - ObstacleGap;
        if (obstacle is null)
        {
            gap = float.PositiveInfinity;
            return;
        }

        bool queueing = obstacle.Owner.Layer == Layers.Traffic;
        gap = obstacle.Bounds.DistanceTo(nose) - (queueing ? QueueGap : Room(obstacle, pose));
        if (!queueing && StandingFor > SecondsBeforePassing && gap > -ObstacleGap / 2 && PassingSide(route) is { } side)
            (passingLeft, passingOffset) = (PassingLength, side);
    }

    private static float Room(Collider obstacle, Pose pose)
    {
        if (obstacle.Body is not { } car)
            return ObstacleGap;
        float coming = -Vector3.Dot(car.Velocity, pose.Rotation.Turn(Vector3.Forward));
        return CarGap + Math.Max(0, coming) * Foresight;
    }

    // Round the other lane if it is clear, or else along the kerb if there is room.
    private float? PassingSide(Journey route)
    {
        if (passingLeft > 0 || route.Remaining <= PassingLength * 2)
            return null;
        if (Look(route, -HalfLength, PassingSight, OtherLaneOffset).Obstacle is null)
            return OtherLaneOffset;
        if (Look(route, -HalfLength, PassingLength * 2, KerbSideOffset).Obstacle is null)
            return KerbSideOffset;
        return null;
    }

    // It pulls in again only where its own lane is clear.
    private void KeepPassing(Journey route, float travelled)
    {
        passingLeft -= travelled;
        if (
            passingLeft <= 0
            && route.Remaining > PassingLength
            && Look(route, 0, PassingLength / 2, 0).Obstacle is not null
        )
            passingLeft = LookStride;
    }

    /// <summary>
    /// The first solid thing on a stretch of the way ahead, or of a line beside it, counting a car that will be on it
    /// by where it heads; and the first car near it that points across it, standing or moving clear of it.
    /// </summary>
    private (Collider? Obstacle, Collider? Pointing) Look(Journey route, float from, float to, float sidestep)
    {
        Collider? pointing = null;
        var start = route.Ahead(from, sidestep);
        for (float ahead = from; ahead < to; ahead += LookStride)
        {
            var end = route.Ahead(ahead + LookStride, sidestep);
            var stretch = new Pose((start + end) / 2 + Vector3.Up * 0.8f, (end - start).Heading);
            seen.Clear();
            foreach (var collider in Probe.Box(stretch, new Vector3(HalfWidth, 0.5f, LookStride / 2), found: seen))
            {
                if (!collider.IsTrigger && collider.Carrier != Body)
                    return (collider, pointing);
            }

            seen.Clear();
            var band = new Vector3(HalfWidth + Beside, 0.5f, LookStride / 2);
            foreach (var collider in Probe.Box(stretch, band, OtherCars, seen))
            {
                if (collider.IsTrigger || collider.Body is not { } car || car == Body || !PointsAcross(car, stretch))
                    continue;
                if (WillReach(car, stretch))
                    return (collider, pointing);
                pointing ??= collider;
            }
            start = end;
        }
        return (null, pointing);
    }

    private static bool PointsAcross(Body car, Pose stretch)
    {
        var heading = car.Pose.Rotation.Turn(Vector3.Forward).Flat;
        var way = stretch.Rotation.Turn(Vector3.Forward);
        return heading != Vector3.Zero && Math.Abs(Vector3.Dot(heading.Unit, way)) < Maths.Cos(Along);
    }

    /// <summary>Whether the car's footprint, swept on as it moves for the seconds of foresight, comes into the stretch.</summary>
    private static bool WillReach(Body car, Pose stretch)
    {
        var right = stretch.Rotation.Turn(Vector3.Right);
        var bounds = car.LocalBounds;
        var pose = car.Pose;
        var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (
            var corner in (ReadOnlySpan<Vector3>)
                [bounds.Min, bounds.Max, bounds.Min with { X = bounds.Max.X }, bounds.Max with { X = bounds.Min.X }]
        )
        {
            float across = Vector3.Dot(pose.ToWorld(corner) - stretch.Position, right);
            (least, most) = (Math.Min(least, across), Math.Max(most, across));
        }

        float drift = Vector3.Dot(car.Velocity, right) * Foresight;
        return Math.Min(least, least + drift) < HalfWidth && Math.Max(most, most + drift) > -HalfWidth;
    }
}
