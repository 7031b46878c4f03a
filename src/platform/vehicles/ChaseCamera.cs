namespace Forecourt.Platform.Vehicles;

/// <summary>
/// Carries its object's camera behind a vehicle, turning with it. It keeps out of solids and leaves, and in front of any
/// that would come between it and the car.
/// </summary>
public sealed class ChaseCamera : Component
{
    // The camera turns as the car turns, at once, and the rate is smoothed only enough to take out the jolts; what little
    // it falls behind, and any slide, it makes up at the swing rate.
    private const float TurnRate = 12;
    private const float SwingRate = 4.5f;

    // A car slides by this many degrees in any corner, which the camera ignores: it looks along a wider slide only.
    private const float CorneringSlide = 4;

    private const float BobRate = 6;
    private const float BackOffRate = 2.5f;

    // The camera looks over the roof at a point this far ahead.
    private const float LookAhead = 5;

    // The view widens with speed, which is most of what makes speed felt.
    private const float StillFieldOfView = 58;
    private const float FastFieldOfView = 74;
    private const float FastSpeed = 200;

    // Along the way from the car, in front of what stands in it; and round the camera, so that its near plane, which
    // reaches out 0.3 m to its corners, never crosses a surface.
    private const float WallClearance = 0.4f;
    private const float NearClearance = 0.35f;
    private const float PullInStep = 0.25f;
    private const int Halvings = 5;

    private static readonly LayerMask solidsAndLeaves = LayerMask
        .AllBut(Layers.Person, Layers.Traffic)
        .With(Layers.Foliage);

    private readonly List<Collider> nearby = [];

    private float yaw;
    private float turning;
    private Vector3 pivot;
    private float reach;
    private bool cutting = true;

    public required Camera Camera { get; init; }

    public Vehicle? Target
    {
        get;
        set
        {
            cutting |= field != value;
            field = value;
        }
    }

    /// <summary>Behind the middle of the vehicle.</summary>
    public float Distance { get; set; } = 6;

    /// <summary>Above its roof.</summary>
    public float Height { get; set; } = 1.4f;

    protected override void OnEnable() => cutting = true;

    protected override void OnLateFrame()
    {
        if (Target is not { IsRunning: true } vehicle)
            return;

        float top = vehicle.Body.LocalBounds.Max.Y;
        var roof = vehicle.Owner.Position + Vector3.Up * top * 0.85f;
        cutting |= Vector3.Distance(roof, pivot) > vehicle.Body.Velocity.Length() * Clock.Delta + Distance;
        pivot = roof with { Y = float.Lerp(pivot.Y, roof.Y, Share(BobRate)) };
        float slide = vehicle.SlideAngle - Math.Clamp(vehicle.SlideAngle, -CorneringSlide, CorneringSlide);
        turning = float.Lerp(turning, float.RadiansToDegrees(vehicle.Body.AngularVelocity.Y), Share(TurnRate));
        yaw += turning * Clock.Delta;
        yaw += Maths.AngleBetween(yaw, vehicle.Owner.Rotation.Yaw + slide / 2) * Share(SwingRate);

        var heading = Quaternion.FromYaw(yaw).Turn(Vector3.Forward);
        // Pulled in, the camera comes towards a point just over the roof, and so stays out of the car too.
        var overRoof = pivot + Vector3.Up * (top * 0.15f + NearClearance);
        var wanted = pivot + Vector3.Up * Height - heading * Distance;
        float room = RoomFor(overRoof, wanted - overRoof, vehicle);
        reach = Math.Min(room, float.Lerp(reach, room, Share(BackOffRate)));

        Owner.Position = Vector3.Lerp(overRoof, wanted, reach);
        Owner.LookAt(pivot + heading * LookAhead);
        float fieldOfView = float.Lerp(StillFieldOfView, FastFieldOfView, Maths.Progress(0, FastSpeed, vehicle.Speed));
        Camera.FieldOfView = float.Lerp(Camera.FieldOfView, fieldOfView, Share(BackOffRate));
        cutting = false;
    }

    private float Share(float rate) => cutting ? 1 : Maths.Damping(rate, Clock.Delta);

    /// <summary>
    /// The share of an offset that the camera can take before it comes too near a solid, or one hides the middle of the
    /// car, as a hedge or a low wall can while the roof is in sight.
    /// </summary>
    private float RoomFor(Vector3 from, Vector3 offset, Vehicle vehicle)
    {
        var own = vehicle.Body;
        var middle = vehicle.Owner.Pose.ToWorld(own.LocalBounds.Centre);
        var ray = new Ray(from, offset.Unit);
        float wanted = offset.Length();
        float room = wanted;
        if (Probe.SolidRay(ray, wanted + WallClearance * 4, out var hit, solidsAndLeaves, own))
        {
            // A wall met at a glancing angle is nearer to the side than it is along the ray.
            float squareness = Math.Max(0.25f, -Vector3.Dot(hit.Normal, ray.Direction));
            room = Math.Min(room, hit.Distance - WallClearance / squareness);
        }
        if (room <= 0 || !IsBlind(ray.At(room), middle, own))
            return Maths.Progress(0, wanted, room);

        float blind = room;
        while (room > 0 && IsBlind(ray.At(room), middle, own))
            (blind, room) = (room, room - PullInStep);

        // Between the last blind place and the first clear one lies the edge, found closely enough not to shake.
        for (int halving = 0; halving < Halvings && room > 0; halving++)
        {
            float between = (room + blind) / 2;
            if (IsBlind(ray.At(between), middle, own))
                blind = between;
            else
                room = between;
        }
        return Maths.Progress(0, wanted, room);
    }

    /// <summary>
    /// Whether the place is crowded, or something hides the car's middle from it. That is looked for from the car, so
    /// that leaves which the car stands in, passed out of, hide nothing.
    /// </summary>
    private bool IsBlind(Vector3 place, Vector3 middle, Body own)
    {
        var sight = place - middle;
        return IsCrowded(place, own)
            || Probe.SolidRay(new Ray(middle, sight.Unit), sight.Length(), out _, solidsAndLeaves, own);
    }

    private bool IsCrowded(Vector3 place, Body own)
    {
        bool crowded = false;
        foreach (var collider in Probe.Sphere(place, NearClearance, solidsAndLeaves, nearby))
            crowded |= !collider.IsTrigger && collider.Body != own;
        nearby.Clear();
        return crowded;
    }
}
