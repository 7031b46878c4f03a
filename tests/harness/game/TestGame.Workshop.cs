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
        Approach(shelter.Position, shelter.Rotation.Turn(Vector3.Forward), distance: 2.5f);
        Press(Key.E);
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
        Approach(mechanic.Position + Vector3.Up * 1.4f, mechanic.Right, distance: 1.8f);
        Press(Key.E);
    }

    /// <summary>Gets into a car that faces the tuning bay and drives ahead until the panel opens.</summary>
    public void DriveIntoTuningBay(CarSellManager car)
    {
        GetInto(car);
        Post(new InputEvent.KeyDown(Key.W));
        PassUntil(() => Ui.tuningPanel.Active, seconds: 10);
        Post(new InputEvent.KeyUp(Key.W));
        Step(2);
    }

    public void OpenUpgradeBoard()
    {
        var board = OfficePlan.UpgradeBoard.Pose;
        Approach(board.Position, board.Rotation.Turn(Vector3.Forward));
        Press(Key.E);
    }
}
