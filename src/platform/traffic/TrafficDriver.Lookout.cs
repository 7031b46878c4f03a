namespace Forecourt.Platform.Traffic;

public sealed partial class TrafficDriver
{
    private const int StepsBetweenLooks = 6;
    private const float LookStride = 4.5f;
    private const float HalfWidth = 1.05f;

    // It stops further from anything that is not traffic, to have room to pull out round it.
    private const float QueueGap = 2;
    private const float ObstacleGap = 5;

    private const float SecondsBeforePassing = 3;
    private const float PassingOffset = -3.4f;
    private const float PassingLength = 16;
    private const float PassingSight = 60;

    private readonly List<Collider> seen = [];
    private int stepsToNextLook;

    // How far it may still go before it must stand.
    private float gap;
    private float passingLeft;

    private float Sidestep => passingLeft > 0 ? PassingOffset : 0;

    private void Watch(Journey route, Pose pose, float speed)
    {
        float travelled = speed * Clock.PhysicsStep;
        gap -= travelled;
        if (passingLeft > 0)
            KeepPassing(route, travelled);
        if (--stepsToNextLook > 0)
            return;

        stepsToNextLook = StepsBetweenLooks;
        float sight = ObstacleGap + LookStride + speed * speed / (2 * EasyBraking);
        var obstacle = FirstInTheWay(route, HalfLength, HalfLength + sight, Sidestep);
        if (obstacle is null)
        {
            gap = float.PositiveInfinity;
            return;
        }

        bool queueing = obstacle.Owner.Layer == Layers.Traffic;
        var nose = pose.ToWorld(new Vector3(0, 0.5f, HalfLength));
        gap = obstacle.Bounds.DistanceTo(nose) - (queueing ? QueueGap : ObstacleGap);
        if (!queueing && StandingFor > SecondsBeforePassing && gap > -ObstacleGap / 2 && MayPass(route))
            passingLeft = PassingLength;
    }

    private bool MayPass(Journey route) =>
        passingLeft <= 0
        && route.Remaining > PassingLength * 2
        && FirstInTheWay(route, -HalfLength, PassingSight, PassingOffset) is null;

    // It pulls in again only where its own lane is clear.
    private void KeepPassing(Journey route, float travelled)
    {
        passingLeft -= travelled;
        if (
            passingLeft <= 0
            && route.Remaining > PassingLength
            && FirstInTheWay(route, 0, PassingLength / 2, 0) is not null
        )
            passingLeft = LookStride;
    }

    /// <summary>The first solid thing on a stretch of the way ahead, or of a line beside it.</summary>
    private Collider? FirstInTheWay(Journey route, float from, float to, float sidestep)
    {
        var start = route.Ahead(from, sidestep);
        for (float ahead = from; ahead < to; ahead += LookStride)
        {
            var end = route.Ahead(ahead + LookStride, sidestep);
            var stretch = new Pose((start + end) / 2 + Vector3.Up * 0.8f, (end - start).Heading);
            seen.Clear();
            foreach (var collider in Probe.Box(stretch, new Vector3(HalfWidth, 0.5f, LookStride / 2), found: seen))
            {
                if (!collider.IsTrigger && collider.Carrier != Body)
                    return collider;
            }
            start = end;
        }
        return null;
    }
}
