/*
 * Covers the workshop's halls, its two services, the bus and the growth of the office. Each entry
 * point starts a game of its own and leads it from an offer or panel to the outcome, so pictures
 * within one depend on the steps before them. Cars and people are mostly placed relative to the
 * plans' own points, and so follow if those are moved.
 */
using Forecourt.Content.Plan;
using Game.World;

namespace Forecourt.Gallery;

/// <summary>The workshop as a place, a repair, a tuning, the bus panel and the building up of the office.</summary>
public static class WorkshopPictures
{
    private const int Morning = 10 * 60;
    private const int Night = 22 * 60;

    [Pictures("workshop")]
    public static void Workshop(Shoot shoot)
    {
        foreach (var (minute, time) in new[] { (Morning, "day"), (Night, "night") })
        {
            // A new game for each time of day, disposed of before the next, gives both sets the
            // same cars in the same state.
            using var game = TestGame.InCity(minute: minute);
            game.GiveDamagedCar(WorkshopPlan.Lift, panels: 6);
            game.GiveCar(WorkshopPlan.TuningRing, "Raiden Miyako");
            // Hides the balance so that it does not lie over the views; without a canvas nothing
            // happens.
            game.Ui.balance.Canvas?.Owner.Active = false;
            shoot.From(new(468, 1.8f, 70), new(481, 5, 98)).Take(time);
            shoot.From(new(476.5f, 1.8f, 92.5f), new(472, 2, 104)).Take($"repair-hall-{time}");
            shoot.From(new(487, 1.8f, 85), new(491.5f, 3, 102)).Take($"tuning-hall-{time}");
        }
    }

    [Pictures("repair")]
    public static void Repair(Shoot shoot)
    {
        using var game = TestGame.InCity(minute: Morning);
        game.GiveDamagedCar(WorkshopPlan.Lift, panels: 6);
        game.TalkToMechanic();
        shoot.Take("offer");

        // Accepts the mechanic's offer. The player is then stood beside the lift and turned to it,
        // and six seconds pass so that the repair is seen in progress.
        game.Press(Key.E);
        game.StandAt(WorkshopPlan.Lift.ToWorld(new Pose(-4.2f, 0.1f, -3.4f)));
        game.LookAt(WorkshopPlan.Lift.Position + Vector3.Up * 1.4f);
        game.Pass(6);
        shoot.Take("at-work");
    }

    [Pictures("tuning")]
    public static void Tuning(Shoot shoot)
    {
        using var game = TestGame.InCity(minute: Morning);
        game.DriveIntoTuningBay(
            game.GiveDamagedCar(WorkshopPlan.TuningRing.ToWorld(new Pose(0, 0, -9)), 2, "Raiden Miyako")
        );
        shoot.Take();

        var picker = game.Tuning.colorPicker.ScreenRect;
        // The places are fractions of the picker's size, so the clicks still land if it is moved
        // or resized: on one 200 wide, 0.55 is 110 along.
        game.ClickAt(picker.Position + picker.Size * new Vector2(0.55f, 0.97f));
        game.ClickAt(picker.Position + picker.Size * new Vector2(0.92f, 0.1f));
        // The fourth of the wheels shown, as the index counts from 0.
        game.Click(game.Ui.parentWheelPanel.ShownChildren[3]);
        game.Click("Drift");
        Terms.Language = TermLanguage.Russian;
        // The price was written before the language changed, so it is worked out again to appear
        // in Russian.
        game.Tuning.UpdatePrice();
        game.Pass(6);
        shoot.Take("changed-russian");
    }

    [Pictures("bus")]
    public static void Bus(Shoot shoot)
    {
        using var game = TestGame.InCity(minute: Morning);
        game.OpenBusPanel(CityPlan.Residential);
        shoot.Take();

        game.Press(Key.Escape);
        foreach (var stop in CityPlan.BusStops)
        {
            // Stands the player where a bus would set him down, to show what he sees first in each
            // district.
            game.StandAt(stop.Arrival);
            shoot.Take($"arrival-{stop.District.Name.ToLowerInvariant()}");
        }
    }

    [Pictures("upgrades")]
    public static void Upgrades(Shoot shoot)
    {
        using var game = TestGame.InCity(money: 160_000, minute: Morning);
        game.OpenUpgradeBoard();
        shoot.Take("rust");

        game.Press(Key.Escape);
        // With the patches of rust switched off, the board opens on the building work instead of
        // the clearing.
        Stage.All<InteractSystem>().ForEach(patch => patch.Owner.Active = false);
        game.OpenUpgradeBoard();
        game.TypeInto(game.Ui.shopDecor.inputName, "Harbour Motors");
        // The buttons are found by their prices. The two builds cost 150,000 together, which the
        // starting 160,000 covers, and the canopy comes before the showroom.
        game.Click("Build for 50,000 $");
        game.Pass(2);
        shoot.Take("canopy");
        game.Click("Build for 100,000 $");
        game.Pass(2);
        shoot.Take("showroom");
    }
}
