using Ambler.PlayerStats;
using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Gallery;

/// <summary>
/// The sale zone as it is found from the road and from the computer, and a car by the shops: its number plates, the
/// chase camera under the awnings with the car on the pavement, and the driver passed out beside it.
/// </summary>
public static class RoadsidePictures
{
    private const int Morning = 9 * 60 + 30;

    // Eyes at a driver's height in each lane of the street south of the forecourt, 45 and 60 metres from the open row.
    private static readonly (string Name, Vector3 From)[] fromTheRoad =
    [
        ("east-45", new(358, 1.2f, 58.2f)),
        ("east-60", new(343, 1.2f, 58.2f)),
        ("west-45", new(398, 1.2f, 61.8f)),
        ("west-60", new(410, 1.2f, 61.8f)),
    ];

    [Pictures("office-from-the-road")]
    public static void Office(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 9_400, minute: Morning);
        var row = OfficePlan.SaleZones[0].Middle.Position;

        // The walker reaches for the computer from the view that is drawn, so he uses it before the gallery's eye takes
        // over, and is left standing at the desk.
        game.UseComputer();
        game.Press(Key.Escape);
        foreach (var (name, from) in fromTheRoad)
            shoot.From(from, row + Vector3.Up, fieldOfView: 62).Take($"lane-{name}");
        shoot.From(fromTheRoad[0].From, row, fieldOfView: 16).Take("lane-east-45-closer");
        shoot.From(new(372, 45, 96), new(372, 0, 104)).Take("above");
        shoot.From(new(362, 1.7f, 68), new(346, 0.5f, 79)).Take("canopy-plot");
        shoot.From(new(362, 1.7f, 98), new(346, 0.5f, 112)).Take("showroom-plot");
        shoot.From(new(368, 1.7f, 50.5f), row + Vector3.Up * 1.5f).Take("across-the-street");
        game.Pass(0.5f);
        shoot.From(new(390.05f, 1.68f, 89.65f), row + Vector3.Up * 0.5f).Take("from-the-computer");

        // Built, the canopy takes the place of its plot and brings its row's gold with it.
        Stage.Current.Root.AllBeneath<OfficeNode>()[0].Owner.Active = true;
        game.Pass(0.5f);
        shoot.From(new(362, 1.7f, 68), new(346, 0.5f, 79)).Take("canopy-built");
    }

    [Pictures("by-the-shops")]
    public static void Driven(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 9_400, minute: Morning);
        var car = game.GiveCar(model: "Apel Ostra");
        game.Approach(car.Owner.Position + Vector3.Up * 0.6f, car.Owner.Forward, distance: 1.6f);
        shoot.Take("plates");
        game.GetInto(car);
        foreach (var (index, place) in underAwnings.Index())
        {
            car.controll.SetDown(place);
            game.Pass(2.5f);
            shoot.Take($"awning-{index}");
        }

        game.Press(Key.E);
        game.Pass(0.5f);
        game.Player.playerObj.Get<PlayerHealth>().SetDamage(100);
        game.Pass(0.6f);
        shoot.Take("passed-out");
    }

    // On the pavement of the shops across the street: along it both ways, backed up to the chemist's and nose to it.
    private static readonly Pose[] underAwnings =
    [
        new(346, Street.KerbHeight, 52.2f, yaw: -90),
        new(331, Street.KerbHeight, 52.2f, yaw: 90),
        new(332, Street.KerbHeight, 52.6f, yaw: 0),
        new(332, Street.KerbHeight, 52.6f, yaw: 180),
    ];
}
