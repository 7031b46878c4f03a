namespace QEX;

/// <summary>Marks an object that should no longer be in a scene: it complains and switches the object off.</summary>
public sealed class ObsoletedObjectComponent : Component
{
    public required string comment;

    protected override void OnStart()
    {
        Log.Error(
            $"Game object {Owner.Name} on scene {SceneLoaderBase.GetCurrentSceneName()} are obsoleted: {comment}"
        );
        Owner.Active = false;
    }
}
