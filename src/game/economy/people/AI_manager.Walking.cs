namespace Game.Economy;

// A buyer's visit: the walk to the car, the wait beside it, and the walk away.
public sealed partial class AI_manager
{
    private const string WalkFlag = "Walk";
    private const float DistanceFromCentreLine = 1.5f;

    // Two buyers closer than this would stand on each other's feet, so the next place along the car is farther on.
    private const float Shoulders = 0.7f;
    private const float ElbowRoom = 0.8f;
    private const int ShortestWait = 10;
    private const int WaitLimit = 35;

    /// <summary>Only a buyer has these two, from the first visit on.</summary>
    public NavigationAgent? agent;
    public Animator? animator;

    /// <summary>The places that a buyer may leave by. The pool hands them over.</summary>
    public IReadOnlyList<SceneObject> Exits = [];

    /// <summary>The buyers of the pool, this one among them, whose places by the cars are taken.</summary>
    public IReadOnlyList<AI_manager> Pool = [];

    private Routine? _waitDialogueRoutine;

    public void ActivateBuyer(Vector3 position, CarSellManager car, int haveBuyPrice, int canBuyPrice)
    {
        if (agent is null)
            BecomeWalker();

        SetWalking(false);
        EndDialogue();
        (inDialog, walkingExit) = (false, false);
        torgCount = (byte)Dice.Roll(1, 3);
        Owner.Position = position;
        Owner.Active = true;

        (this.car, this.haveBuyPrice, this.canBuyPrice) = (car, haveBuyPrice, canBuyPrice);
        if (haveBuyPrice >= car.mySellPrice)
            torgCount = 0;

        float ahead = Dice.Roll(-20, 20) * 0.1f;
        MoveToTarget(FreePlaceBeside(car, ahead));
    }

    public void MoveToTarget(Vector3 target)
    {
        if (agent is null)
            return;

        IsCanDialog = false;
        SetWalking(true);
        agent.WalkTo(target);
    }

    /// <summary>Leaves after a time, unless the player is talking to the person then or is still being taught.</summary>
    public IEnumerator<Wait> WaitDialog(float time)
    {
        yield return Wait.Seconds(time);
        if (!inDialog && TutorialUI.instance.IsCompleted)
            EndDialog();
    }

    /// <summary>Sends a buyer away. A seller stays by the car.</summary>
    public void EndDialog()
    {
        if (agent is null)
            return;

        _waitDialogueRoutine?.Stop();
        // Someone still turning to the player would walk off sideways.
        EndDialogue();
        (inDialog, walkingExit) = (false, true);
        MoveToTarget(Dice.Pick(Exits).Position);
    }

    private void BecomeWalker()
    {
        Owner.Tag = Tags.Buyer;
        animator = Owner.Find<Animator>();
        agent = Owner.Add(
            new NavigationAgent
            {
                Speed = 1.5f,
                Radius = 0.35f,
                StoppingDistance = 1,
            }
        );
    }

    /// <summary>
    /// The place on the car's left, so far ahead of its middle, or where another buyer has that, the nearest free one
    /// along the car's side, trying first toward its middle.
    /// </summary>
    private Vector3 FreePlaceBeside(CarSellManager car, float ahead)
    {
        var side = car.Owner.Position - DistanceFromCentreLine * car.Owner.Right;
        float inward = ahead > 0 ? -ElbowRoom : ElbowRoom;
        for (int step = 0; step <= 2 * Pool.Count; step++)
        {
            float shift = (step + 1) / 2 * (step % 2 == 1 ? inward : -inward);
            var place = side + (ahead + shift) * car.Owner.Forward;
            if (!IsTaken(place))
                return place;
        }
        return side + ahead * car.Owner.Forward;
    }

    /// <summary>Where the buyer stands by a car, or is on the way to.</summary>
    private Vector3? PlaceByCar => Owner.Active && !walkingExit ? agent?.Destination : null;

    private bool IsTaken(Vector3 place)
    {
        foreach (var other in Pool)
        {
            if (other != this && other.PlaceByCar is { } taken && Vector3.Distance(taken.Flat, place.Flat) < Shoulders)
                return true;
        }
        return false;
    }

    private void SetWalking(bool walking)
    {
        walkingState = walking;
        animator?.Set(WalkFlag, walking);
    }

    private void Arrive()
    {
        SetWalking(false);
        if (walkingExit)
        {
            walkingExit = false;
            Owner.Active = false;
            return;
        }

        if (car is not null)
            Owner.Rotation = NavigationAgent.Facing(car.Owner.Position - Owner.Position);
        IsCanDialog = true;
        _waitDialogueRoutine = Run(WaitDialog(Dice.Roll(ShortestWait, WaitLimit)));
    }
}
