using Forecourt.Content.Plan;
using Game.Economy;
using Game.World;

namespace Forecourt.Tests.Game.World;

public sealed class DayNightCycleTests
{
    [Theory]
    [InlineData(1, "Market day", false)]
    [InlineData(2, "Auction at 12:00", true)]
    public void The_morning_decides_between_market_and_auction(int dayEvent, string marker, bool auction)
    {
        using var game = StartAt(DayNightCycle.Morning - 4, dayEvent);
        Assert.False(game.Shows(marker));

        game.PassUntil(() => game.Shows("07:00"));

        Assert.True(game.Shows(marker));
        Assert.Equal((auction, !auction), (game.DayClock.IsAuctionDay, MarketCars().Any()));
        game.CheckTextsFit();
    }

    [Fact]
    public void Swapping_the_event_clears_the_market_and_the_days_go_on_alternating()
    {
        using var game = StartAt(9 * 60);

        game.WaitForAds();
        game.Click("Swap today's event");
        game.WatchAd();
        game.Pass(0.5f);

        Assert.True(game.DayClock.IsAuctionDay && !game.Shows("Swap"));
        Assert.Empty(MarketCars());

        game.DayClock.Sleep();
        game.PassUntil(() => game.Shows("Tuesday"));

        Assert.True(game.Shows("Market day"));
    }

    [Fact]
    public void Noon_starts_the_auction_and_ends_the_swapping()
    {
        using var game = StartAt(DayNightCycle.Noon - 3, dayEvent: 2);
        Assert.True(game.Shows("Swap"));

        game.PassUntil(() => game.DayClock.timeText.Text == "12:00");
        game.DayClock.ChangeDayEvent();

        Assert.False(game.DayClock.IsAuctionDay || game.Shows("Swap") || game.Shows("Market day"));
    }

    [Fact]
    public void Night_takes_the_sellers_cars_and_sleep_brings_new_ones()
    {
        using var game = StartAt(DayNightCycle.Sunset - 5);
        var mine = game.GiveCar();
        game.DayClock.currentTime = DayNightCycle.Nightfall - 1;

        game.Pass(1.5f);

        Assert.Equal([mine], Stage.All<CarSellManager>());
        Assert.False(game.DayClock.IsStaredDay);
        Assert.InRange(Lighting.Current.Night, 0.9f, 1);
        game.CheckTextsFit();

        game.Press(Key.Z);
        game.PassUntil(() => game.Shows("07:00"));

        Assert.True(game.Shows("Tuesday") && game.DayClock.IsStaredDay && game.DayClock.IsAuctionDay);
        Assert.True(Stage.All<CarSellManager>().Count > 5);
        Assert.False(game.Shows("Sleep"));
        game.PassUntil(() => Lighting.Current.Night < 0.2f, seconds: 1);
    }

    [Fact]
    public void Midnight_turns_the_week_and_the_clock_survives_a_restart()
    {
        using var game = StartAt(DayNightCycle.Midnight - 2);
        game.DayClock.currentDay = 7;

        game.PassUntil(() => game.Shows("00:01"));
        game.Reload();

        Assert.Equal(8, game.DayClock.currentDay);
        Assert.InRange(game.DayClock.currentTime, 2, 4);
        Assert.True(game.Shows("Monday"));
    }

    private static TestGame StartAt(int minute, int dayEvent = 1) =>
        TestGame.InCity(
            minute: minute,
            dayEvent: dayEvent,
            options: new RunOptions { Prepare = () => Preferences.SetInt(DayNightCycle.FirstAuctionPreference, 1) }
        );

    private static IEnumerable<CarSellManager> MarketCars() =>
        Stage.All<CarSellManager>().Where(car => CityLots.Market.Area.Contains(car.Owner.Position));
}
