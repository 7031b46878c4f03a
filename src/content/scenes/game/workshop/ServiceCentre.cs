/*
 * Places the mechanic, the lift and the trigger volume around it, and joins them through one
 * CarServiceCentre. The centre is attached to the volume's object, while the repair master,
 * sparks, agent and animator sit on the mechanic. The action button and the repair panel both work
 * on that same centre, so they are made after it.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Art.People;
using Forecourt.Content.Plan;
using Forecourt.Content.Screens;
using Game.Economy;
using Game.Interface;
using static Forecourt.Platform.Ui.Kit;

namespace Forecourt.Content.Scenes;

/// <summary>The lift, the mechanic and his offer.</summary>
internal static class ServiceCentre
{
    private const float LiftSpeed = 0.9f;

    /// <summary>Small enough that a car which touches it is within the lift's reach, and higher than the lift goes.</summary>
    private static readonly Vector3 volume = new(2.2f, 4, 1.2f);

    private static readonly Vector3 mechanicsHands = new(0.5f, 1.5f, 0);

    public static void AddTo(GameParts game)
    {
        var mechanic = game.Root.Add(Cast.Mechanic().At(WorkshopPlan.Mechanic));
        var centre = new CarServiceCentre
        {
            _carMaster = mechanic.Add(new CarRepairMaster()),
            botAgent = mechanic.Get<NavigationAgent>(),
            botAnimator = mechanic.Get<Animator>(),
            effect = mechanic.Add(Sparks.Build().At(mechanicsHands)),
            lapi = game.Root.Add(CarLift.Build().At(WorkshopPlan.Lift)),
            moveSpeed = LiftSpeed,
            EmptyLiftNotice = game.Hud.AddNotice(Icons.Wrench, Term("LiftIsEmpty"), Theme.Accent),
        };
        var bay = game.Root.Add(new Zone(WorkshopPlan.Lift, volume).Volume("Service centre")).With(centre);
        // Raises the box by half its height, 2, so that it stands on the lift's floor from 0 to 4
        // instead of being centred on it.
        bay.Get<Collider>().Centre = Vector3.Up * volume.Y / 2;

        var talk = game.Ui.serviceOpenDialog = game.Hud.AddAction(Icons.Wrench, Term("Repair"));
        talk.Clicked += centre.OpenRepairPanel;
        // Offered only when the object looked at has a repair master who is not at work; any other
        // object fails the pattern too.
        game.Player.Offer(talk, seen => seen.Owner.Find<CarRepairMaster>() is { IsWorkNow: false });
        game.Ui.repairPanel = game.Hud.Panels.Add(RepairPanel.Build(game.Ui, centre)).Owner;
    }
}
