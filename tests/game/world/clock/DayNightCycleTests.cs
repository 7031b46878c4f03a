/*
 * Plays a whole city game through the marks of the day and checks that the clock, the texts on
 * screen, the cars for sale and the lighting change together. Tests begin at a chosen minute and
 * day event, mostly through StartAt, and then let game time run until a text or state appears.
 * Event 1 is a market day and event 2 an auction day, and the two alternate from one day to the
 * next unless the player swaps today's. HasCome holds the shared definition of what it means for a
 * mark to have been reached.
 */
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
        // Starting four minutes early leaves time to see that the event is not announced before
        // the morning.
        using var game = StartAt(DayNightCycle.Morning - 4, dayEvent);
        Assert.False(game.Shows(marker));

        game.PassUntil(() => game.Shows("07:00"));

        Assert.True(game.Shows(marker));
        // The two flags must be opposite: event 2 expects (true, false), an auction day with no
        // car standing on the market.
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

        // The swap made Monday an auction day, so Tuesday must be a market day. Alternation
        // follows the swapped event, not the one the day began with.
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
        // The button is gone by now, so the swap is called directly. It must do nothing once the
        // auction has begun, when IsAuctionDay is already false again.
        game.DayClock.ChangeDayEvent();

        Assert.False(game.DayClock.IsAuctionDay || game.Shows("Swap") || game.Shows("Market day"));
    }

    [Fact]
    public void Night_takes_the_sellers_cars_and_sleep_brings_new_ones()
    {
        using var game = StartAt(DayNightCycle.Sunset - 5);
        var mine = game.GiveCar();
        // Jumps over the evening to just before nightfall, so that the short wait below crosses
        // it.
        game.DayClock.currentTime = DayNightCycle.Nightfall - 1;

        game.Pass(1.5f);

        // Looks at the whole stage, not only the market: the player's own car must be the one car
        // left.
        Assert.Equal([mine], Stage.All<CarSellManager>());
        Assert.False(game.DayClock.IsStaredDay);
        Assert.InRange(Lighting.Current.Night, 0.9f, 1);
        game.CheckTextsFit();

        game.Press(Key.Z);
        game.PassUntil(() => game.Shows("07:00"));

        Assert.True(game.Shows("Tuesday") && game.DayClock.IsStaredDay && game.DayClock.IsAuctionDay);
        // Tuesday is an auction day with an empty market, so the new cars are counted over the
        // whole stage. The player's car is among them.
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
        // A range, because the clock runs on around the reload. The low numbers show that the
        // count began afresh at midnight.
        Assert.InRange(game.DayClock.currentTime, 2, 4);
        Assert.True(game.Shows("Monday"));
    }

    [Theory]
    [InlineData(1, false, "Market day")]
    [InlineData(2, false, "Auction at 12:00")]
    [InlineData(1, true, "Auction at 12:00")]
    [InlineData(2, true, "Market day")]
    public void The_days_event_and_its_swap_outlast_a_reload_and_tomorrow_brings_the_other(
        int dayEvent,
        bool swap,
        string marker
    )
    {
        using var game = StartAt(9 * 60, dayEvent);
        if (swap)
        {
            game.WaitForAds();
            game.Click("Swap today's event");
            game.WatchAd();
        }
        // The marker names the event expected after any swap, so event 1 with a swap gives an
        // auction today and a market tomorrow.
        bool auction = marker.StartsWith("Auction", StringComparison.Ordinal);
        string other = auction ? "Market day" : "Auction at 12:00";

        game.Reload();
        game.Pass(0.5f);

        Assert.Equal((true, false), (game.Shows(marker), game.Shows(other)));
        Assert.Equal((auction, !auction), (game.DayClock.IsAuctionDay, MarketCars().Any()));
        game.DayClock.Sleep();
        // Waits for the hour as well as the day's name, since the name changes at midnight but the
        // event is announced only in the morning.
        game.PassUntil(() => game.Shows("Tuesday") && game.Shows("07:00"));
        Assert.Equal((false, true), (game.Shows(marker), game.Shows(other)));
    }

    [Theory]
    [InlineData(DayNightCycle.Sunrise + 5, DayNightCycle.Morning, 1, Mark.Morning)]
    [InlineData(DayNightCycle.Noon - 60, DayNightCycle.Noon, 2, Mark.Noon)]
    [InlineData(DayNightCycle.Sunset - 5, DayNightCycle.Nightfall, 1, Mark.Nightfall)]
    [InlineData(DayNightCycle.Sunset - 5, DayNightCycle.Midnight + 1, 1, Mark.NewDay)]
    public void Each_mark_of_the_day_comes_on_its_minute_and_not_before(int start, int minute, int dayEvent, Mark mark)
    {
        using var game = StartAt(start, dayEvent);
        // The game is built well before the mark and then moved to three minutes short of it, so
        // the mark is crossed in play and not set up on loading.
        game.DayClock.currentTime = minute - 3;

        game.PassUntil(() => game.DayClock.timeText.Text == DayNightCycle.timeToText(minute - 1));
        Assert.False(HasCome(game, mark));
        game.PassUntil(() => game.DayClock.timeText.Text == DayNightCycle.timeToText(minute));
        Assert.True(HasCome(game, mark));
    }

    [Theory]
    [InlineData(DayNightCycle.Sunrise, 1, Mark.Nightfall, true)]
    [InlineData(DayNightCycle.Sunrise + 1, 1, Mark.Nightfall, false)]
    [InlineData(DayNightCycle.Morning - 1, 1, Mark.Morning, true)]
    [InlineData(DayNightCycle.Morning, 1, Mark.Morning, true)]
    [InlineData(DayNightCycle.Noon - 0.4f, 2, Mark.Noon, true)]
    [InlineData(DayNightCycle.Noon, 2, Mark.Noon, false)]
    [InlineData(DayNightCycle.Sunset - 1, 1, Mark.Nightfall, false)]
    [InlineData(DayNightCycle.Sunset, 1, Mark.Nightfall, true)]
    [InlineData(DayNightCycle.Midnight, 1, Mark.NewDay, true)]
    public void A_game_continued_at_a_mark_is_on_the_side_of_it_that_the_first_minute_brings(
        float minute,
        int dayEvent,
        Mark mark,
        bool come
    )
    {
        // Saves the time itself instead of using StartAt, which takes whole minutes only and could
        // not express Noon - 0.4f. That case still gets its auction, while a game continued at
        // noon exactly does not.
        using var game = TestGame.InCity(
            dayEvent: dayEvent,
            options: new RunOptions
            {
                Prepare = () =>
                {
                    Preferences.SetInt(DayNightCycle.FirstAuctionPreference, 1);
                    SaveStore.Save(SaveKeys.Time, minute);
                },
            }
        );
        game.Pass(0.5f);

        Assert.Equal(come, HasCome(game, mark));
    }

    /// <summary>
    /// Public because the public theories take it as a parameter.
    /// </summary>
    public enum Mark
    {
        Morning,
        Noon,
        Nightfall,
        NewDay,
    }

    /// <summary>
    /// The morning is known by its market text and so needs event 1, noon needs event 2, and the
    /// new day needs a game begun on day 1. The last arm also catches any mark added without an arm
    /// of its own.
    /// </summary>
    private static bool HasCome(TestGame game, Mark mark) =>
        mark switch
        {
            Mark.Morning => game.Shows("Market day"),
            Mark.Noon => game.Auction.auctionInProgress && !game.Shows("Swap"),
            Mark.Nightfall => game.Shows("Sleep") && !game.DayClock.IsStaredDay,
            _ => game.Shows("Tuesday") && game.DayClock.currentDay == 2,
        };

    private static TestGame StartAt(int minute, int dayEvent = 1) =>
        TestGame.InCity(
            minute: minute,
            dayEvent: dayEvent,
            options: new RunOptions { Prepare = () => Preferences.SetInt(DayNightCycle.FirstAuctionPreference, 1) }
        );

    /// <summary>
    /// Goes by where each car stands, so cars for sale elsewhere in the city do not count.
    /// </summary>
    private static IEnumerable<CarSellManager> MarketCars() =>
        Stage.All<CarSellManager>().Where(car => CityLots.Market.Area.Contains(car.Owner.Position));
}
