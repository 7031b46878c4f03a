/*
 * Puts a player's car into traffic and photographs it on a straight run, then in a drift.
 */
namespace Forecourt.Gallery;

/// <summary>The city from behind the wheel, with its traffic.</summary>
public static class DrivingPictures
{
    [Pictures("driving")]
    public static void Driving(Shoot shoot)
    {
        using var game = TestGame.InTraffic();
        var car = game.GiveCar(new Pose(350, 0, 58.15f, yaw: 90), "Amborghini Laventador");
        game.GetInto(car);
        game.Pass(12);

        game.Hold(2, Key.W);
        shoot.Take();

        // Changed between the pictures, so the same moving car goes on into the drift.
        car.controll.vehicleController!.Preset = DrivingPreset.Drift;
        game.Hold(1.2f, Key.W, Key.A);
        shoot.Take("drift");
    }
}
