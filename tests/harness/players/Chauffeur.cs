namespace Forecourt.Harness;

/// <summary>Drives the car that the player sits in by the keys alone, from point to point, waiting behind what is in the way.</summary>
/// <param name="speed">In km/h.</param>
public sealed class Chauffeur(TestGame game, IReadOnlyList<Vector3> route, float speed = 30)
{
    private const float NearEnough = 3.5f;
    private const float CornerSpeed = 16;
    private const float StraightEnough = 4;
    private const float BumperAhead = 2.9f;

    private readonly HashSet<Key> held = [];
    private int reached;

    public bool HasArrived => reached == route.Count;

    /// <summary>Drives the whole route and lets go of the keys.</summary>
    public void Drive(float seconds = 120)
    {
        game.PassUntil(() => !Steer(), seconds, $"drove to {route[^1]}");
        game.Step();
    }

    /// <summary>Sets the keys for the next frame, and answers whether there is still a way to go.</summary>
    public bool Steer()
    {
        if (HasArrived || game.Player.currentController is not { } car)
        {
            LetGo();
            return false;
        }

        var way = (route[reached] - car.Owner.Position).Flat;
        if (way.Length() < NearEnough)
            reached++;

        float turn = Maths.AngleBetween(car.Owner.Rotation.Yaw, way.Heading);
        bool isCornering = way.Length() < 16 || MathF.Abs(turn) > 20;
        float wanted =
            IsBlocked(car) ? 0
            : isCornering ? CornerSpeed
            : speed;
        Hold(turn, accelerate: car.Speed < wanted, brake: car.Speed > wanted + 5);
        return true;
    }

    public void LetGo() => Hold(turn: 0, accelerate: false, brake: false);

    private static bool IsBlocked(Vehicle car)
    {
        var ahead = new Ray(car.Owner.ToWorld(new Vector3(0, 0.7f, BumperAhead)), car.Owner.Forward.Flat.Unit);
        return Probe.SolidRay(ahead, 2 + car.Speed / 5, out var hit) && hit.Collider.Body is { IsKinematic: true };
    }

    private void Hold(float turn, bool accelerate, bool brake)
    {
        Hold(Key.A, turn < -StraightEnough);
        Hold(Key.D, turn > StraightEnough);
        Hold(Key.W, accelerate);
        Hold(Key.S, brake);
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            game.Post(down ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key));
    }
}
