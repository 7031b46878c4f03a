/*
 * Turns the panel's enabling and disabling into static events, so listeners need no reference to
 * the panel. The handlers live in the State that PerRun holds, not in static fields of this class.
 */
namespace Game.Interface;

/// <summary>Announces when the big map, on whose panel it sits, opens and closes.</summary>
public sealed class PauseMap : Component
{
    public static event Action? OnMapOpen
    {
        add => PerRun<State>.Value.OnMapOpen += value;
        remove => PerRun<State>.Value.OnMapOpen -= value;
    }

    public static event Action? OnMapClose
    {
        add => PerRun<State>.Value.OnMapClose += value;
        remove => PerRun<State>.Value.OnMapClose -= value;
    }

    protected override void OnEnable() => PerRun<State>.Value.OnMapOpen?.Invoke();

    protected override void OnDisable() => PerRun<State>.Value.OnMapClose?.Invoke();

    private sealed class State
    {
        public Action? OnMapOpen;
        public Action? OnMapClose;
    }
}
