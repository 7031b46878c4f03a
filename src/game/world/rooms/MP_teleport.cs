using Game.Scripts.CustomAnlytics.TimeCounters;
using QEX;

namespace Game.World;

/// <summary>The zone at the raceway's gate. It notes the car that is driven into it, and offers the two side modes.</summary>
public sealed class MP_teleport : Component
{
    public const string AccessPreference = "mp_open";

    private const int Bought = 5;
    private const float ReturnDistance = 2.5f;

    public int priceMP = 150_000;

    private readonly List<Collider> inside = [];

    private static bool HasAccess => Preferences.GetInt(AccessPreference) > 1;
    private static MultiplayerPanel Panel => UiManager.instance.mpPanel;

    public void BuyAccess()
    {
        if (!HasAccess && MoneySystem.instance.CanPurchase(priceMP))
        {
            MoneySystem.instance.SubtractMoney(priceMP);
            Preferences.SetInt(AccessPreference, Bought);
            Preferences.Flush();
        }
        ShowAccess();
    }

    public void EnterMP()
    {
        if (HasAccess)
            LeaveFor(RoomManager.SceneName);
    }

    public void EnterDragRacing()
    {
        AnalyticsManager.SentDragOpenAnalytics();
        LeaveFor(GamePlayDragRacing.SceneName);
    }

    protected override void OnWake()
    {
        var zone = Owner.Get<Collider>();
        zone.Entered += Meet;
        zone.Exited += other => inside.Remove(other);
    }

    protected override void OnStart()
    {
        Panel.openMPScene.Clicked += EnterMP;
        Panel.buySetaInMP.Clicked += BuyAccess;
        Panel.openDragRacingScene.Clicked += EnterDragRacing;
    }

    private void Meet(Collider other)
    {
        // A car has several colliders, and only the first of them to come in brings it.
        bool isKnown = inside.Exists(known => known.Body == other.Body);
        inside.Add(other);
        if (
            isKnown
            || other.Body?.Owner.Find<Vehicle>() is not { AcceptsControl: true } vehicle
            || vehicle.Owner.FindBeneath<CarSellManager>() is not { } car
        )
            return;

        vehicle.Halt();
        Preferences.SetString(CarHandOver.Preference, $"{CarHandOver.Of(car)}");
        Preferences.Flush();
        Panel.panelMP.Active = true;
        ShowAccess();
    }

    private void ShowAccess()
    {
        Panel.noBuyedMPPanel.Active = Panel.buySetaInMP.Owner.Active = !HasAccess;
        Panel.buySetaInMP.Interactable = MoneySystem.instance.CanPurchase(priceMP);
        Panel.openMPScene.Owner.Active = HasAccess;
    }

    private void LeaveFor(string scene)
    {
        InterestPointCounter.StopAllCounters();
        PlayerManager.instance.playerObj.Position = Owner.Position - Owner.Forward * ReturnDistance;
        SaveSystem.instance.SaveAllGame();
        SceneLoader.SwitchToScene(scene);
    }
}
