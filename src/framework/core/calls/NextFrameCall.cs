namespace QEX;

/// <summary>A queue of actions, filled from any thread, that the main thread empties on its next frame.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    private const string LogPrefix = "NextFrameCall";

    private static State Shared => PerRun<State>.Value;

    public static void Add(Action? action) => Enqueue(action, unlessWaiting: false);

    public static void AddOneTimeCall(Action? action) => Enqueue(action, unlessWaiting: true);

    public static bool Contains(Action action)
    {
        lock (Shared.queue)
            return Shared.queue.Contains(action);
    }

    /// <summary>Flushes the preferences at the next frame, once, however many ask for it.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Flush);

    /// <summary>Only the main thread can make the agent, so it calls this before it hands work to another.</summary>
    public static void Prepare()
    {
        if (agent is null && !Engine.Current.IsMainThread)
            throw new InvalidOperationException("The agent can be made only on the main thread.");

        CheckAgent();
    }

    protected override void OnFrame()
    {
        var state = Shared;
        if (!state.pending)
            return;

        lock (state.queue)
        {
            state.buffer.AddRange(state.queue);
            state.queue.Clear();
            state.pending = false;
        }

        foreach (var action in state.buffer)
            Utils.Guard(action, LogPrefix);
        state.buffer.Clear();
    }

    private static void Enqueue(Action? action, bool unlessWaiting)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return;
        }

        var state = Shared;
        lock (state.queue)
        {
            if (unlessWaiting && state.queue.Contains(action))
                return;

            state.queue.Add(action);
            state.pending = true;
        }
        Utils.Guard(Prepare, LogPrefix);
    }

    private sealed class State
    {
        public readonly List<Action> queue = new(8);
        public readonly List<Action> buffer = new(8);
        public volatile bool pending;
    }
}
