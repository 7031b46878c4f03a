/*
 * Relays enabling, disabling and clicks of blockers through static events. Listeners subscribe to
 * the class, and their delegates sit in one State held by PerRun, which the instances share. The
 * events carry no sender, so a listener cannot tell which blocker raised them.
 */
namespace QEX;

/// <summary>A click blocker that tells whoever listens when it is shown, hidden or clicked.</summary>
public class CanvasBlocker : PointerClickBase
{
    public static event Action<bool>? OnCanvasLocked
    {
        add => Shared.OnCanvasLocked += value;
        remove => Shared.OnCanvasLocked -= value;
    }

    public static event Action? OnClick
    {
        add => Shared.OnClick += value;
        remove => Shared.OnClick -= value;
    }

    private static State Shared => PerRun<State>.Value;

    protected override void OnEnable() => Shared.OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => Shared.OnCanvasLocked?.Invoke(false);

    protected override void Click(PointerEvent pointer) => Shared.OnClick?.Invoke();

    private sealed class State
    {
        public Action<bool>? OnCanvasLocked;
        public Action? OnClick;
    }
}
