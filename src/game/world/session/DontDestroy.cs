namespace Game.World;

/// <summary>Makes its object outlive the scene it wakes in.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Owner.MakePersistent();
}
