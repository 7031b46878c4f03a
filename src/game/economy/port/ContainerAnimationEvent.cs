namespace Game.Economy;

/// <summary>Keeps a won car out of sight until its container has landed and opens.</summary>
public sealed class ContainerAnimationEvent : Component
{
    public const string DeliveryState = "MoveConte";
    public const string RestState = "defoult";

    /// <summary>Where the container sets its car down.</summary>
    public required Pose Landing { private get; init; }

    /// <summary>Where cars that have been left on the landing are put.</summary>
    public required ParkingRow Overflow { private get; init; }

    public Animator animator => Owner.Get<Animator>();

    /// <summary>The car that is being delivered.</summary>
    public CarSellManager? car { get; private set; }

    private SceneObject? HiddenVehicle =>
        car is { IsAlive: true, controll.vehicleController.Owner: { Active: false } vehicle } ? vehicle : null;

    /// <summary>Clears the landing, also of a car whose delivery is not over.</summary>
    public void MakeRoom()
    {
        OpenDoor();
        Overflow.MakeRoomAt(Landing);
    }

    public void Deliver(CarSellManager won)
    {
        car = won;
        won.controll.vehicleController?.Owner.Active = false;
        animator.Play(DeliveryState);
    }

    public void OpenDoor()
    {
        if (HiddenVehicle is not { } vehicle)
            return;

        Overflow.MakeRoomAt(Landing);
        vehicle.Active = true;
        car?.controll.SetDown(Landing);
        SaveSystem.instance.SaveAllGame();

        // The draw was blind, so the open door is the first the player learns of his car.
        if (car is not null)
            UiManager.instance.dealNotice.ShowWin(car);
    }

    public void EndAnimation()
    {
        car = null;
        animator.Play(RestState);
    }
}
