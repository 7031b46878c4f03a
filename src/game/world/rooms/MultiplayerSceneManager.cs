namespace Game.World;

/// <summary>The screen of the rooms: the lobby over a view of the square, and then the view from behind one's car.</summary>
public sealed class MultiplayerSceneManager : Component
{
    public required ChaseCamera vehicleCam;
    public required SceneObject cameraTop;

    /// <summary>The lobby.</summary>
    public required SceneObject mpinter;

    /// <summary>The pedals and the chat, which take the lobby's place.</summary>
    public required SceneObject roomInterface;
    public required Label chatText;
    public required Label miniChatText;
    public required TextField messageInput;
    public required Button sendMessageButton;

    public static MultiplayerSceneManager instance => Singleton<MultiplayerSceneManager>.Instance;

    public void SetCamera(Vehicle vehicleController)
    {
        vehicleCam.Target = vehicleController;
        vehicleCam.Owner.Active = roomInterface.Active = true;
        cameraTop.Active = mpinter.Active = false;
    }

    protected override void OnWake() => Singleton<MultiplayerSceneManager>.Register(this);

    protected override void OnStart()
    {
        if (Dice.Roll(0, 10) > 4)
            AdsManager.instance.ShowInterstitional();
        AdsManager.ShowBanner();
    }
}
