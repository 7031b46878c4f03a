using System.Diagnostics;
using Forecourt.Content.Plan;
using Forecourt.Desktop;

namespace Forecourt.Benchmarks;

/// <summary>What a whole frame costs at 1280×720. The budgets are those of software GL on eight cores.</summary>
public static class DrawingBenchmark
{
    private const double Budget = 25;
    private const double LowestShare = 0.6;
    private const float LowestResolution = 0.5f;

    // The drive is long, so only a few frames are drawn here and there along it.
    private const int FramesBetweenLooks = 150;
    private const int FramesInALook = 8;

    public static IEnumerable<Figure> Run()
    {
        bool hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;
        using var window = new GameWindow("Forecourt benchmark", 1280, 720, hidden: !hasDisplay);
        using var city = new BusyCity();

        var drive = new Samples(expected: 1000);
        for (int frame = 0; frame < 9000 && city.CarryOn(); frame++)
        {
            if (frame % FramesBetweenLooks < FramesInALook)
                drive.Time(() => Draw(city, window));
            else
                city.Game.Step();
        }
        yield return new("drawing: the drive, median", drive.Median, Budget, "ms");

        city.Game.Player.ExitCar();
        yield return Slowest("default", Budget);
        yield return new(
            "drawing: peak memory after every district",
            Process.GetCurrentProcess().PeakWorkingSet64 / 1e6,
            400,
            "MB"
        );
        (GraphicsSettings.Quality, GraphicsSettings.Resolution) = (Quality.Low, LowestResolution);
        yield return Slowest("lowest", Budget * LowestShare);

        Figure Slowest(string settings, double budget) =>
            (
                from district in CityPlan.Districts
                from yaw in new[] { 0, 90, 180, 270 }
                let median = Look(city, window, new Pose(district.Entrance, yaw))
                select new Figure($"drawing: {settings}, slowest view ({district.Name}, {yaw}°)", median, budget, "ms")
            ).MaxBy(figure => figure.Measured)!;
    }

    private static double Look(BusyCity city, GameWindow window, Pose place)
    {
        city.Game.StandAt(place);
        var frames = new Samples(FramesInALook);
        while (frames.Count < FramesInALook)
            frames.Time(() => Draw(city, window));
        return frames.Median;
    }

    private static void Draw(BusyCity city, GameWindow window)
    {
        city.Game.Step();
        window.Present();
        window.Renderer.Finish();
    }
}
