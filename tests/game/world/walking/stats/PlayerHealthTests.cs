/*
 * Takes all the player's health and checks that a click, Enter or Escape each bring him back with
 * 100.
 */
using Ambler.PlayerStats;

namespace Forecourt.Tests.Game.World;

public sealed class PlayerHealthTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Losing_all_health_offers_a_restart_that_a_click_or_a_key_takes(Key? key)
    {
        using var game = TestGame.InCity();
        var health = game.Player.playerObj.Get<PlayerHealth>();
        health.SetDamage(99);
        // Damage of 99 leaves 1. If this negative amount healed, the next 50 would not be enough.
        health.SetDamage(-50);
        Assert.False(game.Shows("passed out"));

        health.SetDamage(50);
        game.Pass(0.5f);
        if (key is { } pressed)
            game.Press(pressed);
        else
            game.Click("Come round");
        game.PassUntil(() => !health.IsAlive);

        // Looked up afresh, because the restart replaces the component.
        Assert.Equal(100, game.Player.playerObj.Get<PlayerHealth>().health);
    }
}
