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

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The pixels along the edges that a notch or a rounded corner hides. A window has none.</summary>
    public static Insets Hidden
    {
        get => PerRun<State>.Value.Hidden;
        set => PerRun<State>.Value.Hidden = value;
    }

    /// <summary>In pixels from the top left corner.</summary>
    public static Rect SafeArea => Hidden.Within(Size);

    private sealed class State
    {
        public Insets Hidden;
        public Vector2 Size = new(1280, 720);
    }
}
