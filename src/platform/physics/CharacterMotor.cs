namespace Forecourt.Platform.Physics;

/// <summary>
/// An upright capsule, with its object at its feet, that goes where it is told as far as it can: it slides along walls
/// and takes kerbs and stairs in its stride. Bodies pass through it, and it steps out of them.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    // The feet hover a little, so that a ray cast down from them finds the ground.
    private const float Hover = 0.01f;

    // The upward part of the normal of the steepest ground that can be stood on.
    private const float SteepestFooting = 0.64f;

    // A kerb is taken like a ramp of this gradient, so that the view does not jolt.
    private const float ClimbGradient = 1.2f;
    private const float LeastClimb = 0.02f;
    private const int Passes = 3;
    private const int MostStrides = 64;

    // How far into something the capsule may end a stride, for the pushes out of a corner that do not quite settle.
    private const float Leeway = 0.01f;

    // How far a capsule set down inside something looks for a way out.
    private const float FarthestWayOut = 3;

    private static readonly Vector3[] soles = [default, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
    private static readonly Vector3[] headings =
    [
        .. Enumerable.Range(0, 16).Select(turn => Quaternion.FromYaw(turn * 22.5f).Turn(Vector3.Forward)),
    ];

    private readonly List<ColliderShape> nearby = [];
    private readonly List<ColliderShape> inside = [];
    private readonly List<Collider> bumped = [];

    public CharacterMotor() => Centre = Vector3.Up * Height / 2;

    /// <summary>Raised at the end of a move for each collider that stood in its way.</summary>
    public event Action<Collider>? Bumped;

    /// <summary>The feet stay where they are when this changes.</summary>
    public override float Height
    {
        set
        {
            base.Height = value;
            Centre = Vector3.Up * value / 2;
        }
    }

    public float StepHeight { get; init; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        Finite.Require(motion);
        if (!IsRunning)
            return;

        bumped.Clear();
        var feet = Finite.Require(Owner.Position);
        GatherObstacles(feet, motion);
        if (DeepestOverlap(feet) > Leeway)
        {
            GatherObstacles(feet, Vector3.Zero, FarthestWayOut);
            feet = WayOut(feet);
            GatherObstacles(feet, motion);
        }

        // Strides shorter than the radius cannot pass through even the thinnest wall.
        int strides = (int)Math.Clamp(MathF.Ceiling(motion.Length() / (Radius / 2)), 1, MostStrides);
        for (int stride = 0; stride < strides; stride++)
            feet = Stride(feet, motion / strides);

        if (feet != Owner.Position)
            Owner.Position = feet;
        for (int index = 0; index < bumped.Count; index++)
            Bumped?.Invoke(bumped[index]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsGrounded = false;
    }

    /// <summary>Gathers what stands round the way ahead, and as far again as the margin to each side.</summary>
    private void GatherObstacles(Vector3 feet, Vector3 motion, float margin = 0)
    {
        var reach = new Vector3(Radius * 4 + margin * 2, Height + StepHeight * 4, Radius * 4 + margin * 2);
        reach += Vector3.Abs(motion);
        Simulation.Current.Gather(Bounds.Around(feet + Centre + motion / 2, reach), nearby);
        for (int index = nearby.Count - 1; index >= 0; index--)
        {
            if (nearby[index].Collider.IsTrigger || nearby[index].Collider.Owner.IsWithin(Owner))
                nearby.RemoveAt(index);
        }
    }

    private Vector3 Stride(Vector3 from, Vector3 motion)
    {
        bool walking = IsGrounded && motion.Y <= 0;
        var feet = StepOutOfObstacles(from + (walking ? motion.Flat : motion), walking, out bool perched);

        // Where the way narrows to less than the capsule, each push out of one side drives it into the other, and
        // where things stand close together, the pushes out of one can carry it through another. Such a stride is not
        // taken, unless it starts as deep inside something, as one may that found no way out.
        float overlap = DeepestOverlap(feet);
        if (overlap > Leeway || Crosses(from, feet, Radius / 2))
        {
            float allowed = Math.Max(Leeway, DeepestOverlap(from));
            if (overlap > allowed || Crosses(from, feet, Math.Max(Radius / 2, allowed)))
                feet = from;
        }
        float floor = FloorUnder(feet) + Hover;

        bool onFloor = walking ? floor >= feet.Y - StepHeight : floor >= feet.Y;
        IsGrounded = (onFloor || perched) && motion.Y <= 0;
        if (!onFloor)
            return feet;

        // Coming down on the floor stops there; coming at it from the side or from below is a climb.
        float height = Math.Max(feet.Y, Math.Min(floor, from.Y));
        float climb = Math.Max(LeastClimb, motion.Flat.Length() * ClimbGradient);
        return feet with { Y = Maths.MoveTowards(height, floor, climb) };
    }

    private Vector3 StepOutOfObstacles(Vector3 feet, bool walking, out bool perched)
    {
        perched = false;
        for (int pass = 0; pass < Passes; pass++)
        {
            var before = feet;
            foreach (var shape in nearby)
            {
                float depth = Depth(shape, feet, out var way);
                if (depth <= 0)
                    continue;

                perched |= !walking && way.Y > SteepestFooting;
                feet += walking || way.Y is > 0 and < SteepestFooting ? Across(way, depth) : way * depth;
                if (!bumped.Contains(shape.Collider))
                    bumped.Add(shape.Collider);
            }
            if (feet == before)
                break;
        }
        return feet;
    }

    /// <summary>
    /// The flat push that takes the capsule out of something by a depth along the given way: the steeper the way, the
    /// further, up to twice the depth.
    /// </summary>
    private static Vector3 Across(Vector3 way, float depth)
    {
        var flat = way.Flat;
        float share = flat.Length();
        return share > 0 ? flat / (share * Math.Max(share, 0.5f)) * depth : Vector3.Zero;
    }

    /// <summary>
    /// The nearest place along the ground where the capsule is clear, found by going out from the feet each way as far
    /// as the first clear place, through nothing but what the capsule is in already. The feet stay put if it is
    /// buried deeper than that.
    /// </summary>
    private Vector3 WayOut(Vector3 feet)
    {
        inside.Clear();
        foreach (var shape in nearby)
        {
            if (Depth(shape, feet, out _) > Leeway)
                inside.Add(shape);
        }

        var nearest = feet;
        float shortest = FarthestWayOut;
        foreach (var heading in headings)
            GoOut(heading);
        // The way straight out of each thing it is in, which is the shortest where the headings pass either side.
        for (int index = 0; index < inside.Count; index++)
        {
            Depth(inside[index], feet, out var way);
            if (way.Flat.Unit is var heading && heading != Vector3.Zero)
                GoOut(heading);
        }
        return nearest;

        void GoOut(Vector3 heading)
        {
            float distance = 0;
            while (distance < shortest)
            {
                var place = feet + heading * distance;
                float deepest = 0;
                foreach (var shape in nearby)
                {
                    float depth = Depth(shape, place, out _);
                    if (depth > Leeway && !inside.Contains(shape))
                        return;
                    deepest = Math.Max(deepest, depth);
                }
                if (deepest <= Leeway)
                {
                    (nearest, shortest) = (place, distance);
                    return;
                }

                // No shorter step can reach a clear place, and none longer than this can pass over anything.
                distance += Math.Clamp(deepest - Leeway / 2, Leeway / 2, Radius / 2);
            }
        }
    }

    /// <summary>
    /// Whether the capsule, going straight from one place to another, is anywhere deeper in something than so much.
    /// </summary>
    private bool Crosses(Vector3 from, Vector3 to, float deepest)
    {
        // Anything that the capsule passes through, it is deeper in than half its radius at one of these.
        int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / (Radius / 2));
        for (int step = 1; step < steps; step++)
        {
            if (DeepestOverlap(Vector3.Lerp(from, to, step / (float)steps)) > deepest)
                return true;
        }
        return false;
    }

    private float DeepestOverlap(Vector3 feet)
    {
        float deepest = 0;
        foreach (var shape in nearby)
            deepest = Math.Max(deepest, Depth(shape, feet, out _));
        return deepest;
    }

    /// <summary>How deep the capsule is in a shape, and the way out of it.</summary>
    private float Depth(ColliderShape shape, Vector3 feet, out Vector3 way)
    {
        var (knees, head) = Spine(feet);
        return Radius - shape.WorldForm.GapTo(knees, head, out way);
    }

    /// <summary>The part of the capsule's axis that collides, since what is lower than a step is floor.</summary>
    private (Vector3 Knees, Vector3 Head) Spine(Vector3 feet)
    {
        float knees = StepHeight + Radius;
        return (feet + Vector3.Up * knees, feet + Vector3.Up * Math.Max(knees, Height - Radius));
    }

    /// <summary>The height of the highest ground beneath the soles that is within a step up.</summary>
    private float FloorUnder(Vector3 feet)
    {
        float floor = float.NegativeInfinity;
        foreach (var shape in nearby)
        {
            var form = shape.WorldForm;
            foreach (var sole in soles)
            {
                var down = new Ray(feet + sole * (Radius / 2) + Vector3.Up * StepHeight, -Vector3.Up);
                if (form.Meets(down, out float distance, out var normal) && normal.Y > SteepestFooting)
                    floor = Math.Max(floor, down.Origin.Y - distance);
            }
        }
        return floor;
    }
}
