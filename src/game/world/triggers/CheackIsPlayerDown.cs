namespace Game.Scripts;

/// <summary>A volume under the ground that puts the walking player back on top of it.</summary>
public sealed class CheackIsPlayerDown : Component
{
    public required Vector3 _changePosPlayerPoint { private get; init; }

    protected override void OnWake() => Owner.Get<Collider>().Entered += Rescue;

    private void Rescue(Collider other)
    {
        if (other is not CharacterMotor { Owner: var player })
            return;

        Debugger.Log(player.Name);
        player.Active = false;
        player.Position = _changePosPlayerPoint;
        player.Active = true;
    }
}
