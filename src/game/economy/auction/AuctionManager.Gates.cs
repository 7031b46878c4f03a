/*
 * Stages each lot: PlaceBehindGate spawns the car, and BringOut then moves the camera, opens the
 * gate, rolls the car out and shuts the gate again. Each movement is a Phase of two seconds, and
 * waiting for one before starting the next keeps them in order. The cars enter carsSpawned in gate
 * order, which ClearTheStage relies on to pair a car with its gate.
 */
namespace Game.Economy;

// How a car comes out of its gate and before the camera.
public sealed partial class AuctionManager
{
    public const float GateHeight = 3.1f;

    private const float DepthBehindGate = 2.9f;
    /// <summary>
    /// StageOf takes this from the depth, 2.9 - 5.4 = -2.5, so a change also shifts the spot that
    /// is cleared before the car rolls out and searched after the auction.
    /// </summary>
    private const float RollOutDistance = 5.4f;
    private const float OpenGateScale = 0.1f;
    private const float PhaseSeconds = 2;

    /// <summary>Where the camera frames the first gate from, relative to the manager.</summary>
    public static Vector3 FirstView => new(-4, 2.2f, -6);

    /// <summary>Where a car stands once it has rolled out.</summary>
    private static Pose StageOf(SceneObject door) =>
        door.Pose.ToWorld(new Pose(0, -GateHeight, DepthBehindGate - RollOutDistance));

    /// <summary>The player may have driven a car off, or be in it, before the auction is over.</summary>
    private static bool IsLeftOnStage(CarSellManager car, SceneObject door) =>
        car.controll.vehicleController != PlayerManager.instance.currentController
        && ParkingRow.CarsAt(StageOf(door)).Contains(car);

    private static IEnumerator<Wait> Phase(Action<float> showSecond)
    {
        for (float time = 0; time < PhaseSeconds; time += Clock.Delta)
        {
            showSecond(time);
            yield return Wait.NextFrame;
        }
        // The loop ends at whichever frame passes two seconds, so the exact end is shown once
        // more; otherwise a gate or a car could stop just short.
        showSecond(PhaseSeconds);
    }

    private static Wait MoveGate(SceneObject door, float from, float to) =>
        Wait.For(Phase(time => door.LocalScale = new Vector3(1, float.Lerp(from, to, time / PhaseSeconds), 1)));

    private static Wait RollOut(CarSellManager car)
    {
        var start = car.Owner.Pose;
        return Wait.For(
            Phase(time =>
            {
                float rolled = RollOutDistance * time / PhaseSeconds;
                car.Owner.Position = start.ToWorld(Vector3.Forward * rolled);
                car.controll.ShowWheelsRolled(rolled);
            })
        );
    }

    private CarSellManager PlaceBehindGate(int index)
    {
        var door = gate[index];
        var place = door.Position + door.Forward * DepthBehindGate - Vector3.Up * GateHeight;
        var car = SpawnCarPeople.instance.CarSpawnForAuction(place, Owner.Rotation.Angles, index == ExclusiveGate);
        car.auctionCar = true;
        carsSpawned.Add(car);
        return car;
    }

    private IEnumerator<Wait> BringOut(int index, CarSellManager car)
    {
        var door = gate[index];
        // Open has already put the camera before the first gate.
        if (index > 0)
            yield return MoveCameraTo(door);
        yield return MoveGate(door, from: 1, to: OpenGateScale);
        spawnCar.MakeRoomAt(StageOf(door));
        yield return RollOut(car);
        yield return MoveGate(door, from: OpenGateScale, to: 1);
    }

    private Wait MoveCameraTo(SceneObject door)
    {
        var view = FirstView + Vector3.Right * door.LocalPosition.X;
        // The blend factor is the time itself, so the camera reaches the view after one second and
        // rests there for the other.
        return Wait.For(
            Phase(time =>
                cameraAuction.LocalPosition = Vector3.Lerp(cameraAuction.LocalPosition, view, Maths.Clamp01(time))
            )
        );
    }
}
