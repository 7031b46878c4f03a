using Forecourt.Content.Plan;

namespace Forecourt.Benchmarks;

/// <summary>A deal that the real game can be brought to by hands that see nothing of it.</summary>
/// <param name="Patience">How long it may take from the moment the city opens.</param>
/// <param name="Prepare">Leaves the player of a headless game in the right place, and returns the move to repeat.</param>
public sealed record Deal(TimeSpan Patience, Func<TestGame, Action<VirtualScreen>> Prepare)
{
    public static Deal Container { get; } = new(TimeSpan.FromSeconds(15), StandAtContainer);
    public static Deal Purchase { get; } = new(TimeSpan.FromSeconds(15), StandBetweenSellers);
    public static Deal Sale { get; } = new(TimeSpan.FromSeconds(90), WaitForBuyer);

    private static Action<VirtualScreen> StandAtContainer(TestGame game)
    {
        game.VisitContainerCounter();
        var buy = game.Ui.containerPanels.buyContainerButton.ScreenRect.Centre;
        return screen => screen.Click(buy);
    }

    // Which of the market's places are filled is left to chance, so this may come to nothing.
    private static Action<VirtualScreen> StandBetweenSellers(TestGame game)
    {
        var (one, other) = (CityPlaces.SaleDayCars[1], CityPlaces.SaleDayCars[3]);
        game.StandAt(new Pose(Vector3.Lerp(one.Position, other.Position, 0.5f) + new Vector3(2, 0.1f, -2.6f)));
        return TurnAndAccept;
    }

    private static Action<VirtualScreen> WaitForBuyer(TestGame game)
    {
        var car = game.MyCars[0];
        game.PutOnSale(car, price: car.GetIdealPrice() / 2);
        game.StandAt(new Pose(car.Owner.ToWorld(new Vector3(-2.8f, 0.1f, 0))));
        return TurnAndAccept;
    }

    private static void TurnAndAccept(VirtualScreen screen)
    {
        screen.Press("e", "y");
        screen.Drag(from: new Vector2(60, 200), pixels: 35);
    }
}
