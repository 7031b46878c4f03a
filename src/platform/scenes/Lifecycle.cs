/*
 * Keeps one set of queues and lists per run and drains them when called. Enlist sorts a component
 * into the lists by the callbacks its type wants; RunStarts, Run and RunDestructions then work
 * through starts, one callback's list and the destructions that are due.
 */
namespace Forecourt.Platform.Scenes;

/// <summary>Hands out the components' callbacks, and carries out destruction at the end of the frame.</summary>
internal static class Lifecycle
{
    private static State Current => PerRun<State>.Value;

    public static void Enlist(Component component)
    {
        var state = Current;
        if (!component.HasStarted)
            state.Starting.Enqueue(component);
        // The answer is cached under the concrete type, so it must not differ between two
        // components of one type.
        if (!state.Wanted.TryGetValue(component.GetType(), out var wanted))
            state.Wanted[component.GetType()] = wanted = Component.CallbacksOf(component);

        state.PhysicsStep.Offer(component, wanted);
        state.Frame.Offer(component, wanted);
        state.Animate.Offer(component, wanted);
        state.LateFrame.Offer(component, wanted);
    }

    public static void RunStarts()
    {
        var starting = Current.Starting;
        // A component that is not running is dropped here and starts only if enlisted again. Those
        // enlisted during a Start are reached in this same loop.
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                component.Start();
        }
    }

    public static void Run(Callback callback)
    {
        var list = callback switch
        {
            Callback.PhysicsStep => Current.PhysicsStep,
            Callback.Frame => Current.Frame,
            Callback.Animate => Current.Animate,
            _ => Current.LateFrame,
        };
        list.Run();
    }

    public static void Broadcast(Action<Component> notify)
    {
        // The filter is lazy, so a component stopped by an earlier notification is skipped.
        foreach (var component in Stage.All<Component>().Where(component => component.IsRunning))
            Log.Guard(component, notify);
    }

    public static void DestroyLater(Action destroy, float delay) => Current.Doomed.Add((destroy, Clock.Time + delay));

    public static void RunDestructions()
    {
        var doomed = Current.Doomed;
        double now = Clock.Time;
        int kept = 0;
        // Count is read afresh, so destructions added by a Destroy are seen too. At time 5,
        // entries due at 4, 7 and 5 leave 7 moved to index 0.
        for (int index = 0; index < doomed.Count; index++)
        {
            if (doomed[index].When <= now)
                doomed[index].Destroy();
            else
                doomed[kept++] = doomed[index];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    /// <summary>
    /// Nested borrowers each get their own list.
    /// </summary>
    public static List<Component> BorrowList() => Current.SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        Current.SpareLists.Push(list);
    }

    private sealed class State
    {
        public readonly Dictionary<Type, Callback> Wanted = [];
        public readonly Queue<Component> Starting = [];
        public readonly CallbackList PhysicsStep = new(Callback.PhysicsStep);
        public readonly CallbackList Frame = new(Callback.Frame);
        public readonly CallbackList Animate = new(Callback.Animate);
        public readonly CallbackList LateFrame = new(Callback.LateFrame);
        public readonly List<(Action Destroy, double When)> Doomed = [];
        public readonly Stack<List<Component>> SpareLists = [];
    }
}
