/*
 * Refreshes the markers late in each frame from the player, destination and fleet managers.
 * Nothing is cached here, so a change of car, goal or sale state shows by the next pass.
 */
using Game.Scripts.Destinations;

namespace Game.Interface;

/// <summary>Keeps the player, their cars and their destination on the maps.</summary>
public sealed class MapMarkers : Component
{
    public required MapItem Player { get; init; }
    public required MapItem Destination { get; init; }

    /// <summary>Puts an item on a car that has joined the fleet.</summary>
    public required Func<SceneObject, MapItem> MarkCar { private get; init; }
    public required Sprite ParkedCar { private get; init; }
    public required Sprite CarOnSale { private get; init; }

    protected override void OnLateFrame()
    {
        var player = PlayerManager.instance;
        // The driven vehicle stands in for the player, whose own object is used only when there is
        // no current controller.
        var body = player.currentController?.Owner ?? player.playerObj;
        Player.Owner.Pose = new Pose(body.Position, body.Rotation.Yaw);

        var destination = DestinationsManager.Instance.CurrentDestination;
        Destination.Enabled = destination is not null;
        if (destination is not null)
            Destination.Owner.Position = destination.Position;

        foreach (var car in SellManager.instance.myCars)
        {
            // The fleet list may still hold a car that has been destroyed.
            if (car.IsAlive)
                Show(car, isDriven: car.Owner.IsWithin(body));
        }
    }

    private void Show(CarSellManager car, bool isDriven)
    {
        // A car gets its marker the first time it is seen here, and later frames find that one
        // again.
        var item = car.Owner.Find<MapItem>() ?? MarkCar(car.Owner);
        // The player's marker is already at the driven car, so the car's own is hidden.
        item.Enabled = !isDriven;
        item.Sprite = car.Selling ? CarOnSale : ParkedCar;
    }
}
