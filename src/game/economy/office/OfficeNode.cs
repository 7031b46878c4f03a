namespace Game.Economy;

/// <summary>Hides what an upgrade replaces.</summary>
public sealed class OfficeNode : Component
{
    public required SceneObject offObj;

    protected override void OnEnable() => offObj.Active = false;
}
