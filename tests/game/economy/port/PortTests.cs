/*
 * Checks the port: the draw for container cars, buying a container with money or videos, delivery
 * to the landing, and the crane's ladder. `AtCounter` starts a game with a given balance,
 * optionally prepares the save, and opens the counter. A purchase gives the car at once, while the
 * opening and delivery take seconds, so tests pass time or reload in between. `AssertStandsAt`
 * then checks where the car ended up.
 */
using Forecourt.Content.Art.City;
using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.Economy;

public sealed class PortTests
{
    private const int Price = 50_000;
    private const float DeliverySeconds = 11;
    private const float DoorSeconds = 4;

    [Theory]
    [InlineData(0, "first")]
    [InlineData(1249, "first")]
    [InlineData(1250, "second")]
    [InlineData(4249, "second")]
    [InlineData(4250, "last")]
    [InlineData(9999, "last")]
    public void Each_car_covers_its_share_of_the_draws_and_the_last_takes_the_rest(int draw, string car)
    {
        // A draw counts hundredths of a percent, so 12.5 covers 0 to 1249 and 30 more reaches
        // 4249. The last car's 20 would end at 6249, but it also takes what is left up to 9999.
        var odds = new ContainerItems([new("first", 12.5f), new("second", 30), new("last", 20)]);

        Assert.Equal(car, odds.CarFor(draw).ResName);
    }

    [Fact]
    public void The_odds_shown_are_the_whole_truth_and_too_little_money_opens_nothing()
    {
        using var game = AtCounter(Price - 1);
        var screen = game.Ui.containerPanels;
        foreach (
            var (button, odds) in new[]
            {
                (screen.infoBuyContainer, game.Containers.buyContainers),
                (screen.infoVideoContainer, game.Containers.videoContainer),
            }
        )
        {
            game.Click(button);
            game.CheckTextsFit();
            // Rounding down before adding means that lost fractions would make the sum fall short
            // of 100. Whole shares are also needed for the ".00 %" text below.
            Assert.Equal(100, odds.cars.Sum(car => MathF.Floor(car.veroytnosti)));
            Assert.All(odds.cars, car => Assert.True(game.Shows(car.ResName) && game.Shows($"{car.veroytnosti}.00 %")));
            // A car listed in the odds without a template could be won but not built.
            Assert.All(odds.cars, car => Assert.NotNull(Resources.Find<Template>(CarAllList.CarsFolder + car.ResName)));
            game.Press(Key.Escape);
        }

        game.Click(screen.buyContainerButton);

        Assert.True(game.Shows("Not enough money"));
        Assert.Equal((Price - 1, 0), (game.Wallet.currentMoney, game.MyCars.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_bought_container_charges_once_and_its_car_outlives_quitting_midway(float secondsIn)
    {
        using var game = AtCounter(2 * Price);
        game.Ui.containerPanels.buyContainerButton.Click();
        // The purchase is asked for a second time while the first is under way. The balance would
        // cover both, so a single charge is not due to a lack of money.
        game.Containers.BuyContainer();
        // The car already belongs to the player before any delivery time has passed, which is why
        // quitting midway cannot lose it.
        var car = Assert.Single(game.MyCars);
        // These values are noted before the reload, because the car object is replaced by it.
        var won = (car.name, car.idColor, car.idWheel, car.killometrage, car.GetCountDamagesDetails());
        game.Pass(secondsIn);

        game.Reload();

        car = Assert.Single(game.MyCars);
        Assert.Equal(won, (car.name, car.idColor, car.idWheel, car.killometrage, car.GetCountDamagesDetails()));
        Assert.Equal((Price, 0), (game.Wallet.currentMoney, car.buyPrice));
        AssertStandsAt(PortPlan.Landing, car);
    }

    [Fact]
    public void The_seventh_video_opens_a_container_and_the_count_is_kept_between_runs()
    {
        // Five videos are already counted, so the first one watched makes 6 and the one after the
        // reload makes 7, which opens a container and sets the count back to 0.
        using var game = AtCounter(money: 0, () => SaveStore.Save(SaveKeys.ContainerVideos, 5));
        WatchVideo(game);
        Assert.Equal(("6/7", 0), (game.Ui.containerPanels.watchedVideoCounts.Text, game.MyCars.Count));

        game.Reload();
        game.Press(Key.Escape);
        game.VisitContainerCounter();
        WatchVideo(game);

        Assert.Equal(("0/7", 1), (game.Ui.containerPanels.watchedVideoCounts.Text, game.MyCars.Count));
        Assert.Equal("ads", Assert.Single(game.Reported("Currency_spend"))["TypeCurrency"]);
    }

    [Fact]
    public void A_won_car_is_named_and_one_left_on_the_landing_is_parked_aside_for_the_next()
    {
        using var game = AtCounter(2 * Price);
        game.Click(game.Ui.containerPanels.buyContainerButton);
        game.VisitContainerCounter();
        // The counter does not open its panel while a container is being delivered.
        Assert.False(game.Ui.containerPanels.containersPanel.Active);
        game.Pass(DoorSeconds);
        Assert.True(game.Shows($"The {game.MyCars[0].name} from the container is yours"));
        game.CheckTextsFit();
        // The rest of the delivery has to pass before the counter can be used again.
        game.Pass(DeliverySeconds - DoorSeconds);

        game.VisitContainerCounter();
        game.Click(game.Ui.containerPanels.buyContainerButton);
        game.Pass(DeliverySeconds);

        // The first car must have made room on the landing for the second.
        AssertStandsAt(PortPlan.FirstBay, game.MyCars[0]);
        AssertStandsAt(PortPlan.Landing, game.MyCars[1]);
        game.GetInto(game.MyCars[1]);
        // Driving off shows that the parked car does not block the way out.
        new Chauffeur(game, [new(502, 0, -62)]).Drive(20);
    }

    [Fact]
    public void The_crane_can_be_climbed_and_left_again_by_its_ladder()
    {
        using var game = TestGame.InCity();
        game.ClimbCrane();
        // Walking against the gallery's edge must not carry the player off it.
        game.Hold(2, Key.W, Key.D);
        Assert.Equal(Cranes.GalleryHeight, game.Player.PlayerPosition.Y, 0.1f);

        game.WalkTo(PortPlan.LadderFoot.ToWorld(Vector3.Forward * 3), within: 0.2f);
        game.LookAt(game.Player.PlayerPosition + new Vector3(0, 1.6f, -5));
        // Walking backwards takes the player down the ladder; the check for passing out tells this
        // from a fall.
        game.Hold(7, Key.S);

        Assert.Equal(0, game.Player.PlayerPosition.Y, 0.1f);
        Assert.False(game.Shows("You passed out"));
    }

    private static TestGame AtCounter(int money, Action? prepare = null)
    {
        var game = TestGame.InCity(money, options: new RunOptions { Prepare = prepare });
        game.VisitContainerCounter();
        return game;
    }

    private static void WatchVideo(TestGame game)
    {
        game.WaitForAds();
        game.Click(game.Ui.containerPanels.watchVideo);
        game.WatchAd();
    }

    /// <summary>
    /// Being in the right place is not enough: the car must also be in play, within 0.3 of the
    /// spot. The message gives its position on failure.
    /// </summary>
    private static void AssertStandsAt(Pose place, CarSellManager car) =>
        Assert.True(
            car.Owner.InPlay && Vector3.Distance(place.Position, car.Owner.Position) < 0.3f,
            $"{car.Owner.Position}"
        );
}
