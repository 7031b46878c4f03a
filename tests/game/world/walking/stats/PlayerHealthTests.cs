using Ambler.PlayerStats;

namespace Forecourt.Tests.Game.World;

public sealed class PlayerHealthTests
{
    [Fact]
    public void Losing_all_health_offers_a_restart()
    {
        using var game = TestGame.InCity();
        var health = game.Player.playerObj.Get<PlayerHealth>();
        health.SetDamage(99);
        health.SetDamage(-50);
        Assert.False(game.Shows("passed out"));

        health.SetDamage(50);
        game.Pass(0.5f);
        game.Click("Come round");
        game.PassUntil(() => !health.IsAlive);

        Assert.Equal(100, game.Player.playerObj.Get<PlayerHealth>().health);
    }
}
