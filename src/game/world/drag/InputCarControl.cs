namespace Game.World;

/// <summary>Passes the player's shifts to the gearbox of its car.</summary>
public sealed class InputCarControl : Component
{
    private static PlayerInput playerInput => PlayerInput.Instance;

    private TransmissionSystem transmissionSystem => field ??= Owner.Get<TransmissionSystem>();

    protected override void OnFrame() =>
        transmissionSystem.GearChangeInit(playerInput.GearUpInput, playerInput.GearDownInput);
}
