using System.Diagnostics;
using Forecourt.Content.Plan;
using Forecourt.Desktop;

namespace Forecourt.Benchmarks;

/// <summary>What a whole frame costs at 1280×720, as a share of the reference street drawn in the same window.</summary>
public static class DrawingBenchmark
{
    // A frame was allowed what a trial street of 130,000 triangles took to draw, with all their shadows every frame:
    // 25 ms on the machine of the day, 39 ms on one on which the drive takes 1.6 times as long as the reference street
    // and 0.78 times as long as the trial. The trial's frame is then 2 of the street's.
    private const double Budget = 2;
    private const double LowestShare = 0.6;
    private const float LowestResolution = 0.5f;
    private const double BudgetMegabytes = 370;

    // The drive is long, so only a few frames are drawn here and there along it.
    private const int FramesBetweenLooks = 150;
    private const int FramesInALook = 8;
    private const int StreetFrames = 15;

    public static IEnumerable<Figure> Run()
    {
        bool hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;
        using var window = new GameWindow("Forecourt benchmark", 1280, 720, hidden: !hasDisplay);
        var street = new Reference("street", "ms");
        street.Add(DrawStreet(window));

        using var city = new BusyCity();
        var drive = new Samples(expected: 1000);
        for (int frame = 0; frame < 9000 && city.CarryOn(); frame++)
        {
            if (frame % FramesBetweenLooks < FramesInALook)
                drive.Time(() => Draw(city, window));
            else
                city.Game.Step();
        }

        city.Game.Player.ExitCar();
        var slowest = Slowest(city, window);
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        street.Add(DrawStreet(window));
        city.Game.Engine.MakeCurrent();
        (GraphicsSettings.Quality, GraphicsSettings.Resolution) = (Quality.Low, LowestResolution);
        Settle(city, window);
        var slowestAtLowest = Slowest(city, window);
        street.Add(DrawStreet(window));

        return
        [
            street.Measure("drawing: the drive, median", drive.Median, Budget),
            street.Measure($"drawing: default, slowest view ({slowest.View})", slowest.Timing, Budget),
            new("drawing: peak memory after every district", peak, BudgetMegabytes, "MB"),
            street.Measure(
                $"drawing: lowest, slowest view ({slowestAtLowest.View})",
                slowestAtLowest.Timing,
                Budget * LowestShare
            ),
        ];
    }

    private static double DrawStreet(GameWindow window)
    {
        using var street = new ReferenceStreet();
        return street.Draw(window, StreetFrames);
    }

    // The street has the window to itself, so the city's art is sent to it again before anything is timed.
    private static void Settle(BusyCity city, GameWindow window)
    {
        foreach (var district in CityPlan.Districts)
        {
            city.Game.StandAt(new Pose(district.Entrance, 0));
            Draw(city, window);
        }
    }

    private static (string View, double Timing) Slowest(BusyCity city, GameWindow window) =>
        (
            from district in CityPlan.Districts
            from yaw in new[] { 0, 90, 180, 270 }
            select ($"{district.Name}, {yaw}°", Look(city, window, new Pose(district.Entrance, yaw)))
        ).MaxBy(view => view.Item2);

    // The first frames at a place make its art and its shadows, which a player arriving there waits for once.
    private static double Look(BusyCity city, GameWindow window, Pose place)
    {
        city.Game.StandAt(place);
        for (int frame = 0; frame < FramesInALook; frame++)
            Draw(city, window);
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
