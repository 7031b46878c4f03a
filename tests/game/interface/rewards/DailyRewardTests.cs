/*
 * Plays the daily reward calendar in a city game whose stored progress is written before the
 * start. AfterDays stores a count of unlocked days and a last login date. The start compares that
 * date with the game's clock and may add a day. The tests then claim by button or by Enter, and
 * compare the wallet, the panels and the player's cars with what stood before. Several reload in
 * between, so what they check next has come through the save.
 */
using Game.Interface;

namespace Forecourt.Tests.Game.Interface;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The dates lie on both sides of midnight at the start of 3 June 2030. One second before it,
    /// the two stored days become three; at midnight itself they stay two. A date in another format
    /// counts as a past login.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("03.06.2030 09:00", 3)]
    [InlineData("2030-05-20T09:00:00", 3)]
    [InlineData("2030-06-02T23:59:59", 3)]
    [InlineData("2030-06-03T00:00:00", 2)]
    [InlineData("2031-01-01T00:00:00", 2)]
    public void A_later_date_opens_the_calendar_and_unlocks_one_day(string lastLogin, int unlocked)
    {
        using var game = AfterDays(2, lastLogin);
        // The calendar opens by itself only when the start has added a day.
        Assert.Equal(unlocked == 3, game.Shows("Daily rewards"));

        // Opened by hand, because in the cases without a new day it is still closed and has no
        // buttons to count.
        game.Ui.DailyRewardController.ShowDailyReward();
        Assert.Equal(unlocked, game.VisibleTexts().Count(text => text == "Claim"));
    }

    [Fact]
    public void A_day_pays_all_its_rewards_once()
    {
        // Three stored days and the one added at the start make day 4 claimable.
        using var game = AfterDays(3);
        var (money, tows) = (game.Wallet.currentMoney, game.Wallet.evacuationCurrency);

        game.Claim(4);
        game.Reload();
        game.ClickNamed("Open calendar");

        Assert.Equal((money + 2000, tows + 2), (game.Wallet.currentMoney, game.Wallet.evacuationCurrency));
        Assert.Single(game.VisibleTexts(), "Claimed");
        Assert.Throws<InvalidOperationException>(() => game.Claim(4));
        // The day pays both money and tows, yet one earning is reported.
        Assert.Equal("DailyReward", Assert.Single(game.Reported("Currency_earn"))["Type"]);
    }

    [Fact]
    public void Enter_claims_the_open_days_in_turn_and_shows_only_where_it_would()
    {
        // Two days are open, so two Enter hints show. The third press below finds nothing left to
        // claim and must not change the totals.
        using var game = AfterDays(1);
        var (money, tows) = (game.Wallet.currentMoney, game.Wallet.evacuationCurrency);
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "Enter"));

        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Press(Key.Enter);

        Assert.Equal((money + 500, tows + 3), (game.Wallet.currentMoney, game.Wallet.evacuationCurrency));
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "Claimed"));
        Assert.DoesNotContain("Enter", game.VisibleTexts());
    }

    [Fact]
    public void The_last_claim_of_the_week_leaves_a_car_at_the_office_and_ends_the_calendar()
    {
        using var game = AfterDays(9);
        // Day 7 goes first and day 3 last, so the calendar can end only by all seven being
        // claimed, not by reaching the seventh.
        foreach (int day in (int[])[7, 1, 2, 4, 5, 6])
            game.Claim(day);
        Assert.True(game.Shows("Daily rewards"));

        game.Claim(3);
        Assert.False(game.Shows("Daily rewards"));

        // A new day would normally unlock something, so this shows that a finished calendar does
        // not start again.
        game.Calendar.Now = game.Calendar.Now.AddDays(1);
        game.Reload();
        var car = Assert.Single(game.MyCars);
        Assert.True(Vector3.Distance(car.Owner.Position, game.Player.PresentCarSpawnPoint.Position) < 2);
        Assert.False(game.Shows("Daily rewards"));
        Assert.Throws<InvalidOperationException>(() => game.ClickNamed("Open calendar"));
    }

    [Fact]
    public void A_car_left_on_the_gifts_place_is_moved_aside()
    {
        using var game = AfterDays(7);
        var left = game.GiveCar(game.Player.PresentCarSpawnPoint.Pose);

        game.Claim(7);
        game.Pass(1);

        // The gift is the second car, as the one left there came first. Between 3 and 8 apart,
        // they neither overlap nor stand far from each other, and the height check below rules out
        // one on top of the other.
        Assert.InRange(Vector3.Distance(left.Owner.Position, game.MyCars[1].Owner.Position), 3, 8);
        Assert.All(game.MyCars, car => Assert.InRange(car.Owner.Position.Y, -0.5f, 0.5f));
    }

    [Fact]
    public void First_day_counts_down_to_midnight_and_asks_for_a_rating_when_closed()
    {
        using var game = AfterDays(0);
        // Thirty seconds before midnight, set before the panel opens so that its countdown reads
        // 00:00:30.
        game.Calendar.Now = new DateTimeOffset(2030, 6, 3, 23, 59, 30, TimeSpan.Zero);
        game.Ui.DailyRewardController.ShowDailyReward();
        Assert.True(game.Shows("00:00:30"));

        game.Press(Key.Escape);
        Assert.True(game.Shows("Enjoying Forecourt?"));
    }

    /// <summary>
    /// With the default lastLogin the start unlocks one more day, so AfterDays(3) leaves four open.
    /// </summary>
    private static TestGame AfterDays(int unlocked, string lastLogin = "")
    {
        return TestGame.InCity(options: new RunOptions { Prepare = WriteCalendar });

        void WriteCalendar()
        {
            DataStorePrefs.SaveRewardDay(unlocked);
            Preferences.SetString("LastLoginDate", lastLogin);
        }
    }
}
