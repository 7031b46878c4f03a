namespace Forecourt.Platform.Navigation;

/// <summary>
/// Walks its object to a destination, round obstacles and out of other people's way, and turns the object's +X the
/// way it goes. In a scene without a surface it takes the ground to be open and level.
/// </summary>
public sealed class NavigationAgent : Component, ICrowdMember
{
    private const float ModelYaw = -90;
    private const float TurnRate = 9;
    private const float StepUpRate = 14;

    // Obstacles move, so the way is thought over this often.
    private const float SecondsBetweenPlans = 1;

    private readonly List<Vector2> way = [];
    private NavigationMesh? mesh;
    private int nextCorner;
    private double planTime;

    public float Speed { get; set; } = 1.5f;
    public float Radius { get; init; } = 0.35f;

    /// <summary>How far before the end of its way the agent halts.</summary>
    public float StoppingDistance { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>The length of the way still to go; 0 without one.</summary>
    public float RemainingDistance { get; private set; }

    public bool HasArrived => RemainingDistance <= StoppingDistance;

    Vector2 ICrowdMember.Spot => Plan.Of(Owner.Position);

    /// <summary>The rotation at which a model that faces +X looks along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.FromYaw(direction.Heading + ModelYaw);

    /// <summary>Plans the way at once. Where the destination cannot be reached, the way ends as near as it gets.</summary>
    public void WalkTo(Vector3 destination)
    {
        Destination = destination;
        PlanWay();
    }

    protected override void OnFrame()
    {
        if (HasArrived)
            return;

        if (Clock.Time - planTime >= SecondsBetweenPlans)
            PlanWay();

        var from = Owner.Position;
        var onWay = Advance(Plan.Of(from), Speed * Clock.Delta);
        var reached = Crowd.MakeWay(this, Plan.Of(from), onWay, mesh);
        MeasureFrom(reached);
        float ground = mesh?.OnGround(reached).Y ?? from.Y;
        float height = HasArrived ? ground : float.Lerp(from.Y, ground, Maths.Damping(StepUpRate, Clock.Delta));
        Owner.Position = new Vector3(reached.X, height, reached.Y);

        var stride = (Owner.Position - from).Flat;
        if (stride != Vector3.Zero)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Facing(stride), Maths.Damping(TurnRate, Clock.Delta));
    }

    protected override void OnEnable() => Crowd.InPlay.Add(this);

    protected override void OnDisable()
    {
        Crowd.InPlay.Remove(this);
        way.Clear();
        RemainingDistance = 0;
    }

    private void PlanWay()
    {
        var surface = NavigationSurface.For(NavigationSurface.Humanoid);
        var (from, to) = (Plan.Of(Owner.Position), Plan.Of(Destination));
        if (surface is null)
        {
            way.Clear();
            way.AddRange(from, to);
        }
        else
            surface.Finder.Find(from, to, way);

        mesh = surface?.Mesh;
        PerRun<Detour>.Value.Bend(way, Radius, mesh);
        nextCorner = 0;
        planTime = Clock.Time;
        MeasureFrom(from);
    }

    private Vector2 Advance(Vector2 position, float stride)
    {
        for (; nextCorner < way.Count; nextCorner++)
        {
            float gap = Vector2.Distance(position, way[nextCorner]);
            if (gap > stride)
            {
                position = Vector2.Lerp(position, way[nextCorner], stride / gap);
                break;
            }
            position = way[nextCorner];
            stride -= gap;
        }
        return position;
    }

    private void MeasureFrom(Vector2 position)
    {
        RemainingDistance = 0;
        for (int corner = nextCorner; corner < way.Count; position = way[corner++])
            RemainingDistance += Vector2.Distance(position, way[corner]);
    }
}
