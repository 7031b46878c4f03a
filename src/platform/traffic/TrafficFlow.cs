namespace Forecourt.Platform.Traffic;

/// <summary>
/// Keeps a handful of cars on the roads round the <see cref="TrafficFocus"/>. One that has gone too far or has got
/// stuck is taken off and set going elsewhere, out of sight.
/// </summary>
public sealed class TrafficFlow : Component
{
    private const float NearestStart = 25;
    private const float FarthestStart = 130;
    private const float Farthest = 160;
    private const float StartClearance = 12;

    // Far enough from a junction to stop at its line.
    private const float RunUp = 25;

    private const float SecondsStuckUnseen = 15;
    private const float SecondsStuckAtMost = 60;
    private const int TriesAtOnce = 8;

    private readonly List<Collider> found = [];
    private int turn;

    public required RoadNetwork Network { get; init; }

    /// <summary>Each on an inactive object of its own.</summary>
    public required IReadOnlyList<TrafficDriver> Drivers { get; init; }

    // Not the run's dice: whether there is traffic must not change what the rules draw.
    private Random Random => field ??= new Random(Engine.Current.Host.Seed);

    // One car is seen to in each step.
    protected override void OnPhysicsStep()
    {
        if (Singleton<TrafficFocus>.Find()?.Owner.Position is not { } focus)
            return;

        turn = (turn + 1) % Drivers.Count;
        var driver = Drivers[turn];
        if (!driver.Owner.Active)
            TryToStart(driver, focus);
        else if (ShouldLeave(driver, focus))
            driver.Owner.Active = false;
    }

    private static bool ShouldLeave(TrafficDriver driver, Vector3 focus)
    {
        var position = driver.Owner.Position;
        bool spent = driver.StandingFor > SecondsStuckUnseen || Vector3.Distance(position, focus) > Farthest;
        return driver.StandingFor > SecondsStuckAtMost || (spent && !IsInSight(position));
    }

    private static bool IsInSight(Vector3 position)
    {
        const float EdgeOfView = 0.3f;
        const float Speck = 220;
        if (Camera.Main?.Owner is not { } eye)
            return false;

        var toRoof = position + Vector3.Up * 1.5f - eye.Position;
        if (toRoof.Length() > Speck || Vector3.Dot(toRoof.Unit, eye.Forward) < EdgeOfView)
            return false;

        return !Probe.SolidRay(new Ray(eye.Position, toRoof.Unit), toRoof.Length(), out var hit)
            || hit.Collider.Bounds.Size is not { X: > 4, Y: > 3, Z: > 4 };
    }

    private void TryToStart(TrafficDriver driver, Vector3 focus)
    {
        for (int attempt = 0; attempt < TriesAtOnce; attempt++)
        {
            var lane = Random.Pick(Network.Lanes);
            float along = Random.Between(0, Math.Max(0, lane.Length - RunUp));
            var (position, direction) = lane.At(along);
            if (
                Vector3.Distance(position, focus) is > NearestStart and < FarthestStart
                && !IsInSight(position)
                && IsClear(position, direction)
            )
            {
                driver.SetOff(lane, along, Random);
                return;
            }
        }
    }

    private bool IsClear(Vector3 position, Vector3 direction)
    {
        found.Clear();
        var stretch = new Pose(position + Vector3.Up, direction.Heading);
        return Probe
            .Box(stretch, new Vector3(1.2f, 0.6f, StartClearance), found: found)
            .TrueForAll(static collider => collider.IsTrigger);
    }
}
