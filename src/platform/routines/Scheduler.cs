/*
 * Keeps the run's routines in one list, which starting appends to and each phase walks, dropping
 * the ended ones afterwards.
 */
namespace Forecourt.Platform.Routines;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal static class Scheduler
{
    private static List<Routine> Routines => PerRun<State>.Value.Routines;

    public static void Start(Routine routine)
    {
        // Listed before it begins, so that any routine it starts comes after it.
        Routines.Add(routine);
        routine.Begin();
    }

    public static void Resume(RoutinePhase phase)
    {
        var routines = Routines;
        // The count is fixed first, so routines started during the walk wait for the next one.
        for (int index = 0, count = routines.Count; index < count; index++)
            routines[index].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class State
    {
        public readonly List<Routine> Routines = [];
    }
}
