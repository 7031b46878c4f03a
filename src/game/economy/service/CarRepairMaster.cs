namespace Game.Economy;

/// <summary>The mechanic, who takes no orders while he works.</summary>
public sealed class CarRepairMaster : Component, IWithinReach
{
    public bool IsWorkNow { get; private set; }
    public bool CanBeUsed => !IsWorkNow;

    public void SetState(bool isWorking) => IsWorkNow = isWorking;
}
