namespace Forecourt.Platform.Vehicles;

/// <summary>
/// Carries its object's camera behind a vehicle, turning after it as it drives on. It keeps out of solids and leaves,
/// and in front of any that would come between it and the car. Where there is too little room behind the car for it to
/// be seen as a car, the camera swings to a side or rises to look down on it, wherever it finds the room. While the car
/// waits to pull out into a road, it draws back and widens its view to show the road both ways.
/// </summary>
public sealed class ChaseCamera : Component
{
    // The camera comes round behind the car mostly by the way it drives: it has made up most of a turn in this many
    // metres, so a car in a turn is seen at an angle to the view. Standing, it settles behind the car in a couple of
    // seconds, so that a player who looks again after a stop finds the car pointing up the screen, and the road's lines
    // show how it lies.
    private const float FollowLength = 7;
    private const float SettleSeconds = 0.8f;

    // A car slides by this many degrees in any corner, which the camera ignores: it looks along a wider slide only.
    private const float CorneringSlide = 4;

    // Where the car waits to pull out into a road, the camera draws back and up and widens its view, so that the road
    // shows both ways beyond the car; it comes in again as the car gets going. The speed is in km/h.
    private const float LookoutSpeed = 8;
    private const float LookoutRate = 1.5f;
    private const float LookoutDistance = 1.6f;
    private const float LookoutRise = 2;
    private const float LookoutFieldOfView = 72;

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
    private const float Stride = NearClearance;
    private const int Halvings = 5;

    // Nearer than this share of its usual distance the car is seen as little more than a roof, and the camera looks for
    // more room elsewhere; an elsewhere must be longer by the margin to be taken, and the usual way too to be taken back.
    private const float ReadableShare = 0.65f;
    private const float ShiftMargin = 0.5f;
    private const float ShiftRate = 2.5f;

    // Risen all the way, the camera looks down at this pitch, and as far down as it must to keep the tail this far, in
    // degrees, inside the view.
    private const float SteepPitch = 60;
    private const float TailMargin = 10;

    // The other places, the nearest first. A rise is a share of the way to the steep pitch; a swing is in degrees.
    private static readonly Shift[] shifts =
    [
        new(0, 25),
        new(0, -25),
        new(0.35f, 0),
        new(0.7f, 0),
        new(0.5f, 45),
        new(0.5f, -45),
        new(1, 0),
    ];

    private static readonly LayerMask solidsAndLeaves = LayerMask
        .AllBut(Layers.Person, Layers.Traffic)
        .With(Layers.Foliage);

    private readonly List<Collider> nearby = [];

    private float yaw;
    private Vector3 pivot;
    private float reach;
    private Shift aim;
    private Shift shift;
    private float lookout;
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

    /// <summary>Whether a car that stands at a pose waits there to pull out into a road.</summary>
    public Func<Pose, bool>? IsLookout { get; set; }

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
        float driven = vehicle.Body.Velocity.Flat.Length() * Clock.Delta;
        float follow = cutting ? 1 : 1 - MathF.Exp(-driven / FollowLength - Clock.Delta / SettleSeconds);
        yaw += Maths.AngleBetween(yaw, vehicle.Owner.Rotation.Yaw + slide / 2) * follow;

        bool waits = vehicle.Speed < LookoutSpeed && IsLookout?.Invoke(vehicle.Owner.Pose) == true;
        lookout = float.Lerp(lookout, waits ? 1 : 0, Share(LookoutRate));

        var heading = Quaternion.FromYaw(yaw).Turn(Vector3.Forward);
        // Pulled in, the camera comes towards a point just over the roof, and so stays out of the car too.
        var overRoof = pivot + Vector3.Up * (top * 0.15f + NearClearance);
        float distance = Distance * float.Lerp(1, LookoutDistance, lookout);
        var behind = pivot + Vector3.Up * (Height + LookoutRise * lookout) - heading * distance - overRoof;
        var car = Car.Of(vehicle);
        aim = Aim(overRoof, behind, car);
        shift = Shift.Lerp(shift, aim, Share(ShiftRate));
        var offset = shift.Apply(behind);
        float room = RoomFor(overRoof, offset, car);
        reach = Math.Min(room, float.Lerp(reach, room, Share(BackOffRate)));

        Owner.Position = overRoof + offset * reach;
        Owner.Rotation = Quaternion.Facing(
            Framing(pivot + heading * LookAhead - Owner.Position, car.Tail - Owner.Position)
        );
        float still = float.Lerp(StillFieldOfView, LookoutFieldOfView, lookout);
        float fieldOfView = float.Lerp(still, FastFieldOfView, Maths.Progress(0, FastSpeed, vehicle.Speed));
        Camera.FieldOfView = float.Lerp(Camera.FieldOfView, fieldOfView, Share(BackOffRate));
        cutting = false;
    }

    /// <summary>
    /// Where the camera should stand: behind the car if there is room enough there, else where it already aims if there
    /// is room enough there, else the nearest other place with room enough, or failing that the one with the most.
    /// </summary>
    private Shift Aim(Vector3 from, Vector3 behind, Car car)
    {
        float Reach(Shift shift)
        {
            var offset = shift.Apply(behind);
            return RoomFor(from, offset, car) * offset.Length();
        }

        float readable = behind.Length() * ReadableShare;
        float usual = Reach(default);
        if (usual >= readable + (aim == default ? 0 : ShiftMargin))
            return default;

        var best = (Shift: default(Shift), Reach: usual);
        if (aim != default && Reach(aim) is var held && held > usual)
        {
            if (held >= readable)
                return aim;
            best = (aim, held);
        }
        foreach (var other in shifts)
        {
            float room = other == aim ? 0 : Reach(other);
            if (room >= readable)
                return other;
            if (room > best.Reach + ShiftMargin)
                best = (other, room);
        }
        return best.Shift;
    }

    /// <summary>The way to look ahead, turned and tipped down as far as it takes to keep the tail in view.</summary>
    private Vector3 Framing(Vector3 ahead, Vector3 tail)
    {
        static float Pitch(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(-way.Y, way.Flat.Length()));
        float halfHeight = Camera.FieldOfView / 2;
        float halfWidth = float.RadiansToDegrees(
            MathF.Atan(MathF.Tan(float.DegreesToRadians(halfHeight)) * Display.Aspect)
        );
        // From over the tail, it has no heading to keep to, and keeps to it less the nearer it comes.
        float turn = Maths.AngleBetween(tail.Heading, ahead.Heading);
        float kept = Math.Clamp(turn, TailMargin - halfWidth, halfWidth - TailMargin) - turn;
        float yaw = ahead.Heading + kept * Maths.Progress(0.5f, 1.5f, tail.Flat.Length());
        float pitch = Math.Max(Pitch(ahead), Pitch(tail) - (halfHeight - TailMargin));
        return Quaternion.FromAngles(pitch, yaw).Turn(Vector3.Forward);
    }

    private float Share(float rate) => cutting ? 1 : Maths.Damping(rate, Clock.Delta);

    /// <summary>
    /// The share of an offset that the camera can take before it comes too near a solid, or one hides the middle or the tail of the
    /// car, as a hedge or a low wall can while the roof is in sight.
    /// </summary>
    private float RoomFor(Vector3 from, Vector3 offset, Car car)
    {
        var ray = new Ray(from, offset.Unit);
        float wanted = offset.Length();
        float room = wanted;
        if (Probe.SolidRay(ray, wanted + WallClearance * 4, out var hit, solidsAndLeaves, car.Body))
        {
            // A wall met at a glancing angle is nearer to the side than it is along the ray.
            float squareness = Math.Max(0.25f, -Vector3.Dot(hit.Normal, ray.Direction));
            room = Math.Min(room, hit.Distance - WallClearance / squareness);
        }

        // Walked out from the car in strides no longer than the clearance, so that no place between two clear ones comes
        // much nearer a surface than they do, and the camera passes through none on its way out or in.
        float clear = 0;
        while (clear < room && !IsBlind(ray.At(Math.Min(clear + Stride, room)), car))
            clear = Math.Min(clear + Stride, room);
        if (clear >= room)
            return Maths.Progress(0, wanted, room);

        // Between the last clear place and the first blind one lies the edge, found closely enough not to shake.
        float blind = Math.Min(clear + Stride, room);
        for (int halving = 0; halving < Halvings; halving++)
        {
            float between = (clear + blind) / 2;
            if (IsBlind(ray.At(between), car))
                blind = between;
            else
                clear = between;
        }
        return Maths.Progress(0, wanted, clear);
    }

    /// <summary>
    /// Whether the place is crowded, stands over something taller than a hedge, or something hides the car's middle or
    /// its tail from it. Sight is looked for from the car, so that leaves which the car stands in, passed out of, hide
    /// nothing.
    /// </summary>
    private bool IsBlind(Vector3 place, Car car) =>
        IsCrowded(place, car.Body)
        || place.Y > car.Floor
            && Probe.SolidRay(new Ray(place, -Vector3.Up), place.Y - car.Floor, out _, solidsAndLeaves, car.Body)
        || IsHidden(car.Middle, place, car.Body)
        || IsHidden(car.Tail, place, car.Body);

    private static bool IsHidden(Vector3 part, Vector3 place, Body own)
    {
        var sight = place - part;
        return Probe.SolidRay(new Ray(part, sight.Unit), sight.Length(), out _, solidsAndLeaves, own);
    }

    private bool IsCrowded(Vector3 place, Body own)
    {
        bool crowded = false;
        foreach (var collider in Probe.Sphere(place, NearClearance, solidsAndLeaves, nearby))
            crowded |= !collider.IsTrigger && collider.Body != own;
        nearby.Clear();
        return crowded;
    }

    /// <summary>A way from the usual place behind the car: risen towards the steep pitch by a share, and swung aside.</summary>
    private readonly record struct Shift(float Rise, float Swing)
    {
        public static Shift Lerp(Shift from, Shift to, float share) =>
            new(float.Lerp(from.Rise, to.Rise, share), float.Lerp(from.Swing, to.Swing, share));

        public Vector3 Apply(Vector3 behind)
        {
            float length = behind.Length();
            float pitch = float.Lerp(float.RadiansToDegrees(MathF.Asin(behind.Y / length)), SteepPitch, Rise);
            var back = Quaternion.FromYaw(Swing).Turn(behind.Flat.Unit);
            return (back * Maths.Cos(pitch) + Vector3.Up * Maths.Sin(pitch)) * length;
        }
    }

    /// <summary>
    /// What the camera keeps in sight: the car's middle and the top of its tail, which is what shows over a hedge that it
    /// has backed into. Above the floor, it may stand over nothing: over a hedge or a low wall it sees the car, but over a
    /// roof or a high wall it would see mostly that.
    /// </summary>
    private readonly record struct Car(Body Body, Vector3 Middle, Vector3 Tail, float Floor)
    {
        private const float Overlook = 1;

        public static Car Of(Vehicle vehicle)
        {
            var bounds = vehicle.Body.LocalBounds;
            var pose = vehicle.Owner.Pose;
            var tail = new Vector3(bounds.Centre.X, float.Lerp(bounds.Centre.Y, bounds.Max.Y, 0.5f), bounds.Min.Z);
            return new(
                vehicle.Body,
                pose.ToWorld(bounds.Centre),
                pose.ToWorld(tail),
                pose.ToWorld(bounds.Centre with { Y = bounds.Max.Y }).Y + Overlook
            );
        }
    }
}
