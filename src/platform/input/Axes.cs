namespace Forecourt.Platform.Input;

/// <summary>The axes that move and turn a walker. They all rest while a panel or a field has the keys.</summary>
public static class Axes
{
    private const float LookPerPixel = 0.005f;

    /// <summary>From -1 for left to 1 for right. Together with <see cref="Vertical"/> it is never longer than 1.</summary>
    public static float Horizontal => Stride.X;
    public static float Vertical => Stride.Z;
    public static bool Run => IsHeld(Key.Shift);

    /// <summary>How fast the player is looking to the right.</summary>
    public static float MX => Look.X;

    /// <summary>How fast the player is looking up.</summary>
    public static float MY => -Look.Y;

    private static Vector3 Stride =>
        new Vector3(
            Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left),
            0,
            Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down)
        ).Unit;

    private static Vector2 Look
    {
        get
        {
            if (UserInterface.OwnsKeys || Clock.Delta == 0)
                return Vector2.Zero;

            var pixels = Pointer.IsLocked ? Pointer.Movement : PerRun<Drag>.Value.ThisFrame;
            return pixels * LookPerPixel / Clock.Delta;
        }
    }

    /// <summary>Feeds the look axes with a drag, for this frame.</summary>
    public static void DragLook(Vector2 pixels) => PerRun<Drag>.Value.ThisFrame += pixels;

    private static bool IsHeld(Key key) => Keyboard.IsHeld(key) && !UserInterface.OwnsKeys;

    private static int Pull(Key key, Key arrow) => IsHeld(key) || IsHeld(arrow) ? 1 : 0;

    private sealed class Drag
    {
        private long frame;

        public Vector2 ThisFrame
        {
            get => frame == Clock.Frame ? field : Vector2.Zero;
            set => (field, frame) = (value, Clock.Frame);
        }
    }
}
