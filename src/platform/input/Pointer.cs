namespace Forecourt.Platform.Input;

/// <summary>The mouse, which stands in for a finger.</summary>
public static class Pointer
{
    /// <summary>In window pixels from the top left corner.</summary>
    public static Vector2 Position => Run.Position;

    /// <summary>The pixels moved since the last frame.</summary>
    public static Vector2 Movement => Run.Movement;

    /// <summary>
    /// Whether the player looks about without dragging, for which the host hides the pointer and holds it in the window.
    /// Whatever needs the pointer meanwhile only lets it go for as long as it lasts.
    /// </summary>
    public static bool FreeLook
    {
        get => Run.FreeLook;
        set => Run.FreeLook = value;
    }

    /// <summary>Whether the host is to hide the pointer and hold it in the window now.</summary>
    public static bool IsLocked => Run.FreeLook && !Run.IsLetGo;

    /// <summary>Set while an open panel or another window needs the pointer.</summary>
    internal static bool IsLetGo
    {
        set => Run.IsLetGo = value;
    }

    private static State Run => PerRun<State>.Value;

    public static bool WentDown(PointerButton button) => Run.Pressed.Contains(button);

    internal static void Read(List<InputEvent> events)
    {
        var run = Run;
        run.Pressed.Clear();
        run.Movement = Vector2.Zero;
        foreach (var input in events)
        {
            switch (input)
            {
                case InputEvent.PointerDown down:
                    run.Position = down.Position;
                    run.Pressed.Add(down.Button);
                    break;
                case InputEvent.PointerUp up:
                    run.Position = up.Position;
                    break;
                case InputEvent.PointerMoved moved:
                    run.Position = moved.Position;
                    run.Movement += moved.Movement;
                    break;
            }
        }
    }

    private sealed class State
    {
        public readonly HashSet<PointerButton> Pressed = [];
        public Vector2 Position;
        public Vector2 Movement;
        public bool FreeLook;
        public bool IsLetGo;
    }
}
