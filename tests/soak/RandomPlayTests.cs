/*
 * Plays 60 seconds at a time for at least 240, and on towards 1500 while no receipt kind begins
 * with BuyCar; a run that reaches the limit without one fails.
 */
namespace Forecourt.Tests.Soak;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_random_player_meets_no_error_no_dead_end_and_no_wrong_sum(int seed, bool isRich)
    {
        using var player = new RandomPlayer(seed, isRich);

        // A run without a single purchase would have tried too little.
        while (player.SecondsPlayed < 240 || !HasBought() && player.SecondsPlayed < 1500)
            player.Play(seconds: 60);

        Assert.True(HasBought());

        bool HasBought() => player.Receipts.Tally.Any(kind => kind.Key.StartsWith("BuyCar"));
    }
}
