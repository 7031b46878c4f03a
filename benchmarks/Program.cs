/*
 * Runs the benchmarks named, or the whole table in its order when none are, and exits with 0 if
 * each figure keeps its budget, 1 if not, 2 for an unknown name.
 */
using Forecourt.Benchmarks;

OrderedDictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["frame"] = FrameBenchmark.Run,
    ["drawing"] = DrawingBenchmark.Run,
    ["start-up"] = StartUpBenchmark.Run,
    ["rooms"] = RoomsBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["kills"] = KillsBenchmark.Run,
    ["drive"] = DriveBenchmark.Run,
};

// These come before the name check, which would refuse a child process's arguments.
switch (args)
{
    case [ReferenceStreet.ShowArgument]:
        ReferenceStreet.ShowOnce();
        return 0;
    case [DrawingBenchmark.TourArgument, var figureFile]:
        DrawingBenchmark.TourAlone(figureFile);
        return 0;
}
if (!args.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine(
        $"Usage: benchmarks [NAME...], where each NAME is one of: {string.Join(' ', benchmarks.Keys)}"
    );
    return 2;
}

bool allMet = true;
// Lazy, so one benchmark's figures are printed before the next starts.
foreach (var figure in (args.Length > 0 ? args : [.. benchmarks.Keys]).SelectMany(name => benchmarks[name]()))
{
    Console.WriteLine(figure);
    allMet &= figure.IsMet;
}
return allMet ? 0 : 1;
