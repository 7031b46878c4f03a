/*
 * Builds the template for a networked car and defers what depends on its body. Build joins the
 * Vehicle to its RoomVehicle and MP_car, and SeatDriver runs when MP_car raises Built.
 */
using Forecourt.Content.Art.People;
using Forecourt.Content.Screens;
using Forecourt.Content.Templates;
using Forecourt.Platform.Services;
using Game.Economy;
using Game.World;

namespace Forecourt.Content.Scenes;

/// <summary>The networked car: a bare vehicle, which gets a driver and a name when its body arrives.</summary>
internal static class RoomCar
{
    public const string TemplateName = "RoomCar";

    private const float NameAboveSeat = 1.45f;

    public static SceneObject Build()
    {
        var car = VehicleTemplates.Controller();
        var vehicle = car.Get<Vehicle>();
        var shared = car.Add(new RoomVehicle { Vehicle = vehicle });
        // The player is read from shared inside the handler, when the body arrives, not while the
        // template is being built.
        car.Add(new MP_car { vehicleController = vehicle }).Built += body => SeatDriver(body, shared.Player);
        return car;
    }

    private static void SeatDriver(CarSellManager body, RoomPlayer player)
    {
        body.DriverPoint.Add(Cast.Driver());
        // The local player gets no tag above their own car.
        if (!player.IsLocal)
            body.DriverPoint.Add(NameTag.Build(MP_RoomChat.NameOf(player)).At(0, NameAboveSeat, 0));
    }
}
