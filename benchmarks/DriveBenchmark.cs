using Game.World;

namespace Forecourt.Benchmarks;

/// <summary>
/// The tutorial's two drives from a new game, then a lap of the ring road, with traffic on and by the player's keys
/// alone, while the car's stops against the scenery and the camera's view of the car are watched.
/// </summary>
public static class DriveBenchmark
{
    private const int DriveToSaleZone = 2;
    private const int DriveToWorkshop = 10;
    private const int MostLapFrames = 30_000;

    private static readonly (int Column, int Row)[] ringRoad = [(0, 0), (3, 0), (3, 3), (0, 3), (0, 0)];

    public static IEnumerable<Figure> Run()
    {
        using var game = TestGame.InTutorial();
        using var watch = new DrivingWatch(game);
        var pupil = new Pupil(game);
        game.PassUntil(() => Stage.OpenScenes.Any(scene => scene.Name == GamePlayManager.TrafficScene));
        pupil.PlayTo(DriveToSaleZone);
        float toSaleZone = watch.Time(() => pupil.PlayTo(DriveToSaleZone + 1));
        pupil.PlayTo(DriveToWorkshop);
        float toWorkshop = watch.Time(() => pupil.PlayTo(DriveToWorkshop + 1));
        int stops = watch.Stops;

        pupil.PlayTo();
        new WayBack(game).ToFeet();
        var lap = BusyCity.Route(ringRoad);
        game.GetInto(game.GiveCar(new Pose(lap[0], (lap[1] - lap[0]).Heading)));
        var chauffeur = new Chauffeur(game, lap, speed: 45);
        for (int frame = 0; frame < MostLapFrames && chauffeur.Steer(); frame++)
            game.Step();

        return
        [
            new("drive: to the sale zone, in game time", toSaleZone, 90, "s"),
            new("drive: to the workshop, in game time", toWorkshop, 90, "s"),
            new("drive: stops against the scenery in those two drives", stops, 1, ""),
            new("drive: laps of the ring road not finished", chauffeur.HasArrived ? 0 : 1, 0, ""),
            new(
                $"drive: frames of {watch.DrivingFrames} with the camera in a solid or leaves, or behind one",
                watch.HiddenFrames,
                0,
                ""
            ),
        ];
    }
}
