/*
 * Opens a panel when the player drives into the zone, and leads from there to the multiplayer or
 * the drag racing scene. OnCarEntered stores the car as hand-over text, ShowAccess sets the
 * buttons, and PassThroughTo saves the game and switches scene. Multiplayer needs access bought
 * once and kept in Preferences; drag racing does not.
 */
using Game.Scripts.CustomAnlytics.TimeCounters;
using QEX;

namespace Game.World;

/// <summary>The zone at the raceway's gate. It notes the car that is driven into it, and offers the two side modes.</summary>
public sealed class MP_teleport : CarBay
{
    public const string AccessPreference = "mp_open";

    private const int Bought = 5;
    private const float ReturnDistance = 2.5f;

    public int priceMP = 150_000;

    /// <summary>
    /// Any stored number above 1 counts as access, so the 5 written by BuyAccess does.
    /// </summary>
    private static bool HasAccess => Preferences.GetInt(AccessPreference) > 1;
    private static MultiplayerPanel Panel => UiManager.instance.mpPanel;

    public void BuyAccess()
    {
        // Access is tested again here, so a second press does not charge twice.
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
            PassThroughTo(RoomManager.SceneName);
    }

    public void EnterDragRacing()
    {
        AnalyticsManager.SentDragOpenAnalytics();
        PassThroughTo(GamePlayDragRacing.SceneName);
    }

    protected override void OnStart()
    {
        Panel.openMPScene.Clicked += EnterMP;
        Panel.buySetaInMP.Clicked += BuyAccess;
        Panel.openDragRacingScene.Clicked += EnterDragRacing;
    }

    protected override void OnCarEntered(CarSellManager visitor)
    {
        // EnterCar turns AcceptsControl on and ExitCar turns it off, so a car that nobody drives
        // is ignored.
        if (visitor.controll.vehicleController is not { AcceptsControl: true } vehicle)
            return;

        vehicle.Halt();
        // Each entry overwrites the last car. The text has the form that CarHandOver.Parse reads,
        // such as model#3#RRGGBB for wheel 3.
        Preferences.SetString(CarHandOver.Preference, $"{CarHandOver.Of(visitor)}");
        Preferences.Flush();
        Panel.panelMP.Active = true;
        ShowAccess();
    }

    private void ShowAccess()
    {
        // The offer to buy and the way in exclude each other; money only decides whether the buy
        // button can be pressed.
        Panel.noBuyedMPPanel.Active = Panel.buySetaInMP.Owner.Active = !HasAccess;
        Panel.buySetaInMP.Interactable = MoneySystem.instance.CanPurchase(priceMP);
        Panel.openMPScene.Owner.Active = HasAccess;
    }

    private void PassThroughTo(string scene)
    {
        InterestPointCounter.StopAllCounters();
        // The move comes before the save, because PlayerManager stores the walking body's position
        // when no car is driven, and the save comes before the scene is left.
        PlayerManager.instance.playerObj.Position = Owner.Position - Owner.Forward * ReturnDistance;
        SaveSystem.instance.SaveAllGame();
        SceneLoader.SwitchToScene(scene);
    }
}
