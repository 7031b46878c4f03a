namespace Forecourt.Platform;

/// <summary>The window that stands in for the device's screen.</summary>
public static class Display
{
    /// <summary>In pixels. The host keeps it current.</summary>
    public static Vector2 Size
    {
        get => PerRun<State>.Value.Size;
        set => PerRun<State>.Value.Size = value;
    }

    private sealed class State
    {
        public Vector2 Size = new(1280, 720);
    }
}
