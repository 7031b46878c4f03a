using Forecourt.Platform.Services;

namespace Game.World;

/// <summary>Gives a networked vehicle the body that its player's hand-over text describes.</summary>
public sealed class MP_car : Component
{
    public const string CarProperty = "NameCar";

    private const int MostTries = 20;
    private const float SecondsBetweenTries = 0.2f;

    public required Vehicle vehicleController;

    /// <summary>Raised with the body once it is on. For a malformed text it never is.</summary>
    public event Action<CarSellManager>? Built;

    private RoomPlayer Player => Owner.Get<RoomVehicle>().Player;

    protected override void OnStart() => Run(AwaitText());

    private IEnumerator<Wait> AwaitText()
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            if (Player.Properties.GetValueOrDefault(CarProperty) is { Length: > 1 } text)
            {
                if (CarHandOver.Parse(text) is { } car)
                    Build(car);
                yield break;
            }
            yield return Wait.Seconds(SecondsBetweenTries);
        }
    }

    private void Build(CarHandOver description)
    {
        var car = description.Place(Owner.Pose);

        // Left to start, a car that nobody owns would roll itself a new paint and a price.
        car.Enabled = false;
        car.controll.GenerateCar(vehicleController, Owner);
        Built?.Invoke(car);
        if (!Player.IsLocal)
            return;

        vehicleController.AcceptsControl = vehicleController.Body.Interpolates = true;
        MultiplayerSceneManager.instance.SetCamera(vehicleController);
    }
}
