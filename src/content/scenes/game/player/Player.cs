/*
 * Assembles the player under one hub object and returns the PlayerManager that holds its parts.
 * The walker is made first, because the overlay for walking and the vital signs both need its
 * body. The driver, the chase camera and the marker objects are then added to the hub while the
 * manager's fields are filled in.
 */
using Forecourt.Content.Art.People;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Forecourt.Content.Templates;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The player's hub, with the walker, the driver and the controls of each.</summary>
internal static class Player
{
    public static PlayerManager AddTo(SceneObject root, Hud hud)
    {
        var hub = root.Add("Player");
        var walker = new Walker();
        hud.OnFoot.Add(WalkingOverlay.For(walker.Body));
        hud.Driving.Add(DrivingOverlay.Build()).Owner.Active = true;
        VitalSigns.AddTo(hud, walker.Body);

        // The fields are set before the manager is attached to the hub, so it joins the scene with
        // these references in place.
        return hub.Add(
            new PlayerManager
            {
                playerObj = hub.Add(walker.Body.At(CityPlaces.PlayerStart)),
                playerCamera = walker.Eyes,
                cameraRotation = walker.Head,
                _cheackActionItem = walker.Reach,
                _driver = hub.Add(Cast.Driver()),
                vehicleCamera = AddChaseCamera(hub),
                playerUIControll = hud.OnFoot.Owner,
                carUIController = hud.Driving.Owner,
                AI_point_for_traffic = hub.Add("Traffic centre").With(new TrafficFocus()),
                PresentCarSpawnPoint = hub.Add("Gift car").At(OfficePlan.GiftCar),
                bugCarSpawnPoint = hub.Add("Car rescue").At(OfficePlan.CarRescue[0]),
                _fallenPlayerSpawn = OfficePlan.PlayerRescue.Position,
            }
        );
    }

    /// <summary>
    /// The camera comes from a template with its own object, so that object is what joins the hub,
    /// and the component is returned for the manager.
    /// </summary>
    private static ChaseCamera AddChaseCamera(SceneObject hub)
    {
        var camera = VehicleTemplates.ChaseCamera();
        camera.IsLookout = CityLots.HaveInMouth;
        hub.Add(camera.Owner.With(new PlayerCamera()));
        return camera;
    }
}
