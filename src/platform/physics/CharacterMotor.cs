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

    private static readonly Vector3[] soles = [default, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly List<ColliderShape> nearby = [];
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

        var feet = Finite.Require(Owner.Position);
        GatherObstacles(feet, motion);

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

    private void GatherObstacles(Vector3 feet, Vector3 motion)
    {
        bumped.Clear();
        var reach = new Vector3(Radius * 4, Height + StepHeight * 4, Radius * 4) + Vector3.Abs(motion);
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

        // Where the way narrows to less than the capsule, each push out of one side drives it into the other, and the
        // stride would end inside something. It is not taken then, though one that gets the capsule further out is.
        float overlap = DeepestOverlap(feet);
        if (overlap > Leeway && overlap > DeepestOverlap(from))
            feet = from;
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
                var (knees, head) = Spine(feet);
                float depth = Radius - shape.WorldForm.GapTo(knees, head, out var way);
                if (depth <= 0)
                    continue;

                perched |= !walking && way.Y > SteepestFooting;
                feet += (walking || way.Y is > 0 and < SteepestFooting ? way.Flat.Unit : way) * depth;
                if (!bumped.Contains(shape.Collider))
                    bumped.Add(shape.Collider);
            }
            if (feet == before)
                break;
        }
        return feet;
    }

    private float DeepestOverlap(Vector3 feet)
    {
        var (knees, head) = Spine(feet);
        float deepest = 0;
        foreach (var shape in nearby)
            deepest = Math.Max(deepest, Radius - shape.WorldForm.GapTo(knees, head, out _));
        return deepest;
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
