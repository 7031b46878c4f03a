using Forecourt.Content.Plan;
using Game.Economy;

namespace Forecourt.Harness;

// The bus, the workshop and the office's board.
public sealed partial class TestGame
{
    public CarServiceCentre ServiceCentre => Stage.All<CarServiceCentre>().Single();
    public TuningManager Tuning => Reach<TuningManager>();

    /// <summary>Goes up to a district's bus stop and opens its panel.</summary>
    public void OpenBusPanel(District district)
    {
        var shelter = CityPlan.StopOf(district).Reach.Pose;
        Use(shelter.Position, shelter.Rotation.Turn(Vector3.Forward), distance: 2.5f);
    }

    /// <summary>Gives the player a car with so many damaged panels.</summary>
    public CarSellManager GiveDamagedCar(Pose place, int panels, string model = "Apel Ostra")
    {
        var car = GiveCar(place, model);
        car.parts[..panels].ForEach(panel => panel.damage = true);
        car.PaintCar(car.carColor, damage: true, null);
        return car;
    }

    public void TalkToMechanic()
    {
        var mechanic = ServiceCentre.botAgent.Owner;
        Use(mechanic.Position + Vector3.Up * 1.4f, mechanic.Right, distance: 1.8f);
    }

    /// <summary>Gets into a car that faces the tuning bay and drives ahead until the panel opens.</summary>
    public void DriveIntoTuningBay(CarSellManager car)
    {
        GetInto(car);
        HoldUntil(Key.W, () => Ui.tuningPanel.Active, seconds: 10);
        Step();
    }

    public void OpenUpgradeBoard()
    {
        var board = OfficePlan.UpgradeBoard.Pose;
        Use(board.Position, board.Rotation.Turn(Vector3.Forward));
    }
}
