using Ambler;

namespace Game.World;

/// <summary>The player's hub in the city. Each feature adds its own part in a file of its own folder.</summary>
public sealed partial class PlayerManager : Component
{
    /// <summary>The walking body.</summary>
    public required SceneObject playerObj;
    public required Camera playerCamera;
    public required AmblerCameraRotation cameraRotation;

    /// <summary>Where a gift car is put.</summary>
    public required SceneObject PresentCarSpawnPoint;

    /// <summary>The place to which a car that has dropped through the ground is brought back.</summary>
    public required SceneObject bugCarSpawnPoint;

    public static PlayerManager instance => Singleton<PlayerManager>.Instance;

    public required CheckActionItem _cheackActionItem { private get; init; }
    public required Vector3 _fallenPlayerSpawn { private get; init; }
    public float _fallenPlayerPositionY { private get; init; } = -20;

    /// <summary>Where the driven car is, or else the walking body.</summary>
    public Vector3 PlayerPosition => (currentController?.Owner ?? playerObj).Position;

    public bool IsInDialogue => Screen.buyPanel.panelCarInfo.Active;

    private static UiManager Screen => UiManager.instance;

    public void SetCameraRotation(float angle_x, float angle_y) =>
        cameraRotation.SetRotateAngle(new Vector2(angle_x, angle_y));

    /// <summary>Stands the walking player at a place, facing its way and looking level.</summary>
    public void StandAt(Pose place)
    {
        playerObj.Position = place.Position;
        playerObj.Get<AmblerMovement>().SetRotation = place.Rotation.Yaw;
        cameraRotation.SetRotation = 0;
    }

    public void Save() => SaveStore.Save(SaveKeys.PlayerPosition, PlaceToResume);

    protected override void OnWake() => Singleton<PlayerManager>.Register(this);

    protected override void OnStart()
    {
        StartLooking();
        StartDriving();
        StartQuests();
        StartBus();

        playerObj.Position = SaveStore.Load(SaveKeys.PlayerPosition, playerObj.Position);
        playerObj.Active = true;
        SaveSystem.instance.saveGame += Save;
    }

    protected override void OnPhysicsStep()
    {
        if (playerObj.Position.Y < _fallenPlayerPositionY)
            playerObj.Position = _fallenPlayerSpawn;
        Look();
    }

    protected override void OnDisable() => AdsManager.StopBanner();

    protected override void OnDestroy() => SaveSystem.instance.saveGame -= Save;
}
