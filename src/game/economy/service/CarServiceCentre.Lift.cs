/*
 * Plays the repair as a chain of coroutines. StartWork marks the car and the mechanic as busy and
 * runs Serve, which raises the car, sends the mechanic to work and back, and lowers the car again.
 * RepairCar starts this show and does the real repair without waiting for it. Serve takes the busy
 * marks off as its last step, so the mechanic can be used again only after the lift is down.
 */
namespace Game.Economy;

// The show: the lift goes up, the mechanic walks over and works, and the lift comes down.
public sealed partial class CarServiceCentre
{
    private const float LiftReach = 3;
    private const float CloseEnough = 0.01f;
    private const float StepOffDelay = 0.1f;
    private const float OwnSideBias = 0.3f;
    private const float TurnSeconds = 0.35f;

    public required SceneObject lapi;
    public required NavigationAgent botAgent;
    public required Animator botAnimator;
    public required SceneObject effect;
    public float moveSpeed = 5;
    public float liftHeight = 1.2f;

    private float lapiDefoult;

    public required CarRepairMaster _carMaster { private get; init; }

    /// <summary>
    /// Does nothing if the mechanic is busy, if there is no car with a vehicle controller, or if
    /// the car is 3 or more away from the centre.
    /// </summary>
    public void StartWork()
    {
        if (
            _carMaster.IsWorkNow
            || car is not { controll.vehicleController: { } vehicle } customer
            || Vector3.Distance(customer.Owner.Position, Owner.Position) >= LiftReach
        )
            return;

        customer.SetRepairState(true);
        _carMaster.SetState(true);
        Run(Serve(customer, vehicle.Body));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Serve(CarSellManager customer, Body body)
    {
        lapiDefoult = lapi.Position.Y;
        // Kinematic, so that physics does not pull the car down while Carry sets its position.
        body.IsKinematic = true;
        float floor = body.Owner.Position.Y;
        var post = botAgent.Owner.Pose;

        // The turn is not waited for. It gets the time that the rise takes at full speed: 1.2 / 5
        // = 0.24 seconds.
        body.Owner.TurnTo(AlongLift(body.Owner), liftHeight / moveSpeed);
        yield return Wait.For(Carry(Owner.Position + Vector3.Up * liftHeight));
        yield return Wait.For(Work());
        yield return Wait.For(ReturnTo(post));
        yield return Wait.For(Carry(Owner.Position));

        body.IsKinematic = false;
        // Carry may stop just short of its goal, or early if the car is gone, so the lift is put
        // back to its exact resting height.
        lapi.Position = lapi.Position with { Y = lapiDefoult };
        _carMaster.SetState(false);
        customer.SetRepairState(false);

        // A car that has been towed off meanwhile is left where it was taken.
        IEnumerator<Wait> Carry(Vector3 goal)
        {
            while (Holds(customer) && goal - body.Owner.Position is var way && way.Length() > CloseEnough)
            {
                // The step is capped at the distance left, so a long frame cannot overshoot: with
                // 0.05 to go and a step of 0.08, the car moves 0.05.
                body.Owner.Position += way.Unit * Math.Min(way.Length(), moveSpeed * Clock.Delta);
                // The lift rises by as much as the car has risen from its starting height.
                lapi.Position = lapi.Position with { Y = lapiDefoult + body.Owner.Position.Y - floor };
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// Picks whichever direction of the lift is closer to the car's own, so a car that was backed
    /// in stays that way round and turns by a quarter at most.
    /// </summary>
    private Quaternion AlongLift(SceneObject vehicle) =>
        Quaternion.Facing(Vector3.Dot(vehicle.Forward, Owner.Forward) < 0 ? -Owner.Forward : Owner.Forward);

    private IEnumerator<Wait> Work()
    {
        // The car is in the way of the centre, so he ends at whichever side of it is nearest to where he is sent.
        botAgent.WalkTo(Owner.Position + (botAgent.Owner.Position - Owner.Position).Unit * OwnSideBias);
        yield return Wait.For(Walk());
        botAgent.Owner.TurnTo(NavigationAgent.Facing(Owner.Position - botAgent.Owner.Position), TurnSeconds);
        ShowWork(true);
        yield return Wait.Seconds(repairTime);
        ShowWork(false);
    }

    private IEnumerator<Wait> ReturnTo(Pose post)
    {
        botAgent.WalkTo(post.Position);
        yield return Wait.Seconds(StepOffDelay);
        yield return Wait.For(Walk());
        botAgent.Owner.TurnTo(post.Rotation, TurnSeconds);
    }

    private IEnumerator<Wait> Walk()
    {
        botAnimator.Set("Walk", true);
        yield return Wait.Until(() => botAgent.HasArrived);
        botAnimator.Set("Walk", false);
    }

    private void ShowWork(bool isWorking)
    {
        effect.Active = isWorking;
        botAnimator.Set("Work", isWorking);
    }
}
