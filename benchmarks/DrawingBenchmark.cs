using System.Diagnostics;
using System.Globalization;
using Forecourt.Content.Plan;
using Forecourt.Desktop;

namespace Forecourt.Benchmarks;

/// <summary>
/// What a whole frame costs at 1280×720, as a share of the reference street drawn in the same window, in rounds that
/// take turns with the street's; and the most memory that the town alone needs for the same drive and views.
/// </summary>
public static class DrawingBenchmark
{
    // The street stands for the town's load at the settings of a new game, interface and all, so a frame of the town
    // should cost one street and a little for what the town has more of: kinds of surface, textures, views near enough
    // to draw. On a busy machine the drive took 1.06 to 1.15 streets on two, three and five cores; 1.4 leaves a fifth
    // above the highest. The town drawn twice over took 1.83 to 1.85, and misses.
    private const double DriveBudget = 1.4;

    // The slowest view is one place, timed in fewer frames than the drive, and spread more: 0.95 to 1.32 streets, and
    // 1.54 to 2.17 for the town drawn twice.
    private const double SlowestBudget = 1.45;

    // The lowest settings are held against the street drawn at the same settings, as both then shed their shadows and
    // most of their pixels. There the town's slowest view took 0.92 to 1.15 streets, and 1.71 to 2.06 for the town
    // drawn twice; the budget lies between.
    private const double LowestBudget = 1.45;
    private const float LowestResolution = 0.5f;
    private const double BudgetMegabytes = 370;

    // The drive is long, so only a few frames are drawn here and there along it. The first frames of a look send the
    // art to the window again, after the street has had it, and bring the shadows up to date, so they are not timed.
    private const int MostFrames = 9000;
    private const int FramesBetweenLooks = 150;
    private const int WarmingFrames = 3;
    private const int FramesInALook = 8;
    private const int LooksInARound = 6;
    private const int ViewRounds = 5;
    private const int StreetFrames = 10;

    /// <summary>Makes the benchmark's program <see cref="TourAlone"/> and end.</summary>
    public const string TourArgument = "--tour-the-town";

    public static IEnumerable<Figure> Run()
    {
        double peak = PeakOfTheTownAlone();

        using var window = OpenWindow();
        using var street = new ReferenceStreet();
        using var city = new BusyCity();

        var drive = new Reference("street", "ms");
        double before = street.Draw(window, StreetFrames);
        Drive(
            city,
            window,
            round =>
            {
                double after = street.Draw(window, StreetFrames);
                drive.Pair((before + after) / 2, round.All);
                before = after;
            }
        );

        city.Game.Player.ExitCar();
        var slowest = Slowest(city, window, street);

        foreach (var engine in (ReadOnlySpan<Engine>)[city.Game.Engine, street.Engine])
        {
            engine.MakeCurrent();
            (GraphicsSettings.Quality, GraphicsSettings.Resolution) = (Quality.Low, LowestResolution);
        }
        var slowestAtLowest = Slowest(city, window, street);

        return
        [
            drive.Measure("drawing: the drive, median", DriveBudget),
            slowest.Timing.Measure($"drawing: default, slowest view ({slowest.View})", SlowestBudget),
            new("drawing: peak memory after every district", peak, BudgetMegabytes, "MB"),
            slowestAtLowest.Timing.Measure($"drawing: lowest, slowest view ({slowestAtLowest.View})", LowestBudget),
        ];
    }

    /// <summary>
    /// Drives and looks round every district as <see cref="Run"/> does, but with no street beside the town, and
    /// writes the most memory that the process has held, in megabytes, to the file.
    /// </summary>
    public static void TourAlone(string figureFile)
    {
        using var window = OpenWindow();
        using var city = new BusyCity();
        Drive(city, window, _ => { });
        city.Game.Player.ExitCar();
        Views(city, window);
        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        File.WriteAllText(figureFile, peak.ToString(CultureInfo.InvariantCulture));
    }

    // The street shares the window, so all its art and its engine would count with the town's, and a player's game
    // never holds them. The town's own peak is read in a process of its own, that makes the same drive and looks. It
    // comes back in a file, as the drivers may write to the standard output too.
    private static double PeakOfTheTownAlone()
    {
        string figure = Path.GetTempFileName();
        try
        {
            using var tour = Process.Start(BenchmarkProcess.Doing(TourArgument, figure))!;
            tour.WaitForExit();
            return tour.ExitCode == 0
                ? double.Parse(File.ReadAllText(figure), CultureInfo.InvariantCulture)
                : throw new InvalidOperationException("The town could not be toured on its own.");
        }
        finally
        {
            File.Delete(figure);
        }
    }

    private static GameWindow OpenWindow()
    {
        bool hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;
        return new GameWindow("Forecourt benchmark", 1280, 720, hidden: !hasDisplay);
    }

    /// <summary>Drives the whole way, timing a few frames here and there, and hands over each round of those timings.</summary>
    private static void Drive(BusyCity city, GameWindow window, Action<Samples> roundDone)
    {
        var round = new Samples(LooksInARound * FramesInALook);
        for (int frame = 0; frame < MostFrames && city.CarryOn(); frame++)
        {
            int intoLook = frame % FramesBetweenLooks;
            if (intoLook < WarmingFrames)
                Draw(city, window);
            else if (intoLook < WarmingFrames + FramesInALook)
                round.Time(() => Draw(city, window));
            else
                city.Game.Step();

            if (round.Count == LooksInARound * FramesInALook)
            {
                roundDone(round);
                round = new Samples(round.Count);
            }
        }
    }

    /// <summary>Finds the slowest of the views from each district's entrance, then times it in turn with the street.</summary>
    private static (string View, Reference Timing) Slowest(BusyCity city, GameWindow window, ReferenceStreet street)
    {
        var slowest = Views(city, window).MaxBy(view => view.Timing);
        var timing = new Reference("street", "ms");
        for (int round = 0; round < ViewRounds; round++)
            timing.Pair(street.Draw(window, StreetFrames), Look(city, window, slowest.Place).All);
        return (slowest.Name, timing);
    }

    /// <summary>Looks each way from each district's entrance, and times the middle frame of each view.</summary>
    private static List<(string Name, Pose Place, double Timing)> Views(BusyCity city, GameWindow window) =>
        [
            .. from district in CityPlan.Districts
            from yaw in new[] { 0, 90, 180, 270 }
            let place = new Pose(district.Entrance, yaw)
            select (Name: $"{district.Name}, {yaw}°", Place: place, Timing: Look(city, window, place).Median),
        ];

    // The first frames at a place make its art and its shadows, which a player arriving there waits for once.
    private static Samples Look(BusyCity city, GameWindow window, Pose place)
    {
        city.Game.StandAt(place);
        for (int frame = 0; frame < FramesInALook; frame++)
            Draw(city, window);
        var frames = new Samples(FramesInALook);
        while (frames.Count < FramesInALook)
            frames.Time(() => Draw(city, window));
        return frames;
    }

    private static void Draw(BusyCity city, GameWindow window)
    {
        city.Game.Engine.MakeCurrent();
        city.Game.Step();
        window.Present();
        window.Renderer.Finish();
    }
}
