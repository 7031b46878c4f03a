namespace Ambler;

/// <summary>Measures, for each physics step, how far a finger has moved over its element.</summary>
public sealed class TouchField : Component
{
    private Vector2 pointerOld;
    private bool isPressed;

    /// <summary>In pixels, right and up.</summary>
    public static Vector2 GetTouchDist
    {
        get => PerRun<State>.Value.touchDist;
        private set => PerRun<State>.Value.touchDist = value;
    }

    protected override void OnWake()
    {
        var area = Owner.Get<Element>();
        area.Pressed += pointer => (isPressed, pointerOld) = (true, pointer.Position);
        area.Released += _ => isPressed = false;
    }

    protected override void OnPhysicsStep()
    {
        GetTouchDist = isPressed ? (Pointer.Position - pointerOld) * new Vector2(1, -1) : Vector2.Zero;
        pointerOld = Pointer.Position;
    }

    private sealed class State
    {
        public Vector2 touchDist;
    }
}
