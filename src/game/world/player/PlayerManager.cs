namespace Game.World;

/// <summary>The player's hub in the city.</summary>
public sealed partial class PlayerManager : Component
{
    /// <summary>Where a car that fell out of the world is put back.</summary>
    public required SceneObject bugCarSpawnPoint;

    public static PlayerManager instance => Singleton<PlayerManager>.Instance;

    protected override void OnWake() => Singleton<PlayerManager>.Register(this);
}
