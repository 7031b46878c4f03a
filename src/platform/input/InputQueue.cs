namespace Forecourt.Platform.Input;

/// <summary>Input arrives as events, so that a press and release within one frame still counts.</summary>
public static class InputQueue
{
    /// <summary>What happened since the last frame, in order.</summary>
    public static IReadOnlyList<InputEvent> ThisFrame => PerRun<State>.Value.ThisFrame;

    /// <summary>Hands the engine an event for its next frame.</summary>
    public static void Post(InputEvent input) => PerRun<State>.Value.Posted.Add(input);

    internal static void BeginFrame()
    {
        var state = PerRun<State>.Value;
        (state.ThisFrame, state.Posted) = (state.Posted, state.ThisFrame);
        state.Posted.Clear();
        Keyboard.Read(state.ThisFrame);
        Pointer.Read(state.ThisFrame);
    }

    private sealed class State
    {
        public List<InputEvent> Posted = [];
        public List<InputEvent> ThisFrame = [];
    }
}
