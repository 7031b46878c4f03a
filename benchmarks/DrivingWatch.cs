using Game.World;

namespace Forecourt.Benchmarks;

/// <summary>Watches each frame in which the player drives: whether the car stops against the scenery, and whether the camera sees it.</summary>
public sealed class DrivingWatch : IDisposable
{
    // In km/h: a car that was going and is now all but still has stopped.
    private const float Going = 5;
    private const float Still = 1;

    // What the car is taken to touch, round its hull.
    private const float Touch = 0.15f;

    private static readonly LayerMask scenery = LayerMask.AllBut(Layers.Ground, Layers.Person, Layers.Traffic);
    private static readonly LayerMask solidsAndLeaves = LayerMask
        .AllBut(Layers.Person, Layers.Traffic)
        .With(Layers.Foliage);

    private readonly TestGame game;
    private readonly List<Collider> touched = [];
    private int steps;
    private bool isGoing;
    private bool isHidden;

    public DrivingWatch(TestGame game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    /// <summary>Times when the car, going, came to a stop with something of the scenery against it.</summary>
    public int Stops { get; private set; }

    /// <summary>The frames in which the player drove.</summary>
    public int DrivingFrames { get; private set; }

    /// <summary>
    /// Those in which the camera's near plane reached into a solid or leaves, or either stood between it and the car's
    /// roof or middle. Leaves that the car itself stands in are not counted.
    /// </summary>
    public int HiddenFrames { get; private set; }

    /// <summary>The game seconds that something takes.</summary>
    public float Time(Action action)
    {
        int start = steps;
        action();
        return (steps - start) * TestEngine.FrameSeconds;
    }

    public void Dispose() => game.Stepped -= Watch;

    private void Watch()
    {
        steps++;
        var player = game.Player;
        if (player.currentController is not { } car || Camera.Main != player.vehicleCamera.Camera)
            return;

        DrivingFrames++;
        bool wasHidden = isHidden;
        isHidden = !CanSee(player.vehicleCamera.Camera, car);
        if (isHidden)
            HiddenFrames++;
        if (isHidden && !wasHidden)
            Console.WriteLine($"      lost sight of the car at {car.Owner.Position.Flat}");

        if (car.Speed > Going)
            isGoing = true;
        else if (isGoing && car.Speed < Still && Touched(car) is { } obstacle)
        {
            (Stops, isGoing) = (Stops + 1, false);
            Console.WriteLine($"      stopped at {car.Owner.Position.Flat} against \"{obstacle.Owner.Name}\"");
        }
    }

    private Collider? Touched(Vehicle car)
    {
        var bounds = car.Body.LocalBounds;
        var pose = car.Owner.Pose;
        var around = pose with { Position = pose.ToWorld(bounds.Centre) };
        Probe.Box(around, bounds.Extents + new Vector3(Touch), scenery, touched);
        var obstacle = touched.Find(collider => !collider.IsTrigger && collider.Body != car.Body);
        touched.Clear();
        return obstacle;
    }

    private bool CanSee(Camera camera, Vehicle car)
    {
        var eye = camera.Owner.Position;
        float halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        float nearCorner =
            camera.Near * MathF.Sqrt(1 + halfHeight * halfHeight * (1 + Display.Aspect * Display.Aspect));
        Probe.Sphere(eye, nearCorner, solidsAndLeaves, touched);
        bool inside = touched.Exists(collider => !collider.IsTrigger && collider.Body != car.Body);
        touched.Clear();

        var bounds = car.Body.LocalBounds;
        var roof = car.Owner.Position + car.Owner.Up * bounds.Max.Y;
        return !inside
            && IsInSight(roof, eye, car.Body)
            && IsInSight(car.Owner.Pose.ToWorld(bounds.Centre), eye, car.Body);
    }

    private static bool IsInSight(Vector3 part, Vector3 eye, Body car)
    {
        var way = eye - part;
        return !Probe.SolidRay(new Ray(part, way.Unit), way.Length(), out _, solidsAndLeaves, car);
    }
}
