namespace Game.World;

/// <summary>Marks the camera through which the player sees, for those who project the world on to the screen.</summary>
public sealed class PlayerCamera : Component
{
    public static PlayerCamera? Active
    {
        get => PerRun<State>.Value.Active;
        private set => PerRun<State>.Value.Active = value;
    }

    public Camera Camera => field ??= Owner.Get<Camera>();

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this)
            Active = null;
    }

    private sealed class State
    {
        public PlayerCamera? Active;
    }
}
