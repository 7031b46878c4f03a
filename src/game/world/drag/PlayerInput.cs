namespace Game.World;

/// <summary>The shifts that the player has asked for in this frame, with the two buttons or their keys.</summary>
public sealed class PlayerInput : Component
{
    public static PlayerInput Instance => Singleton<PlayerInput>.Instance;

    public required Button GearUpButton { private get; init; }
    public required Button GearDownButton { private get; init; }

    public bool GearUpInput { get; private set; }
    public bool GearDownInput { get; private set; }

    protected override void OnWake()
    {
        if (Singleton<PlayerInput>.Find() is not null)
        {
            Owner.Destroy();
            return;
        }

        Singleton<PlayerInput>.Register(this);
        GearUpButton.Clicked += () => GearUpInput = true;
        GearDownButton.Clicked += () => GearDownInput = true;
    }

    protected override void OnLateFrame() => GearUpInput = GearDownInput = false;
}
