namespace QEX;

/// <summary>A click blocker that tells whoever listens when it is shown, hidden or clicked.</summary>
public class CanvasBlocker : PointerClickBase
{
    public static event Action<bool>? OnCanvasLocked
    {
        add => Shared.CanvasLocked += value;
        remove => Shared.CanvasLocked -= value;
    }

    public static event Action? OnClick
    {
        add => Shared.Clicked += value;
        remove => Shared.Clicked -= value;
    }

    private static State Shared => PerRun<State>.Value;

    protected override void OnEnable() => Shared.CanvasLocked?.Invoke(true);

    protected override void OnDisable() => Shared.CanvasLocked?.Invoke(false);

    protected override void Click(PointerEvent pointer) => Shared.Clicked?.Invoke();

    private sealed class State
    {
        public Action<bool>? CanvasLocked;
        public Action? Clicked;
    }
}
