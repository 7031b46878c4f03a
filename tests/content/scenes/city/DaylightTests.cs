/*
 * Sets the city's clock first to nightfall and then to eight in the morning, and checks that the
 * lighting's night share falls from one to nought.
 */
using Game.World;

namespace Forecourt.Tests.Content.Scenes;

public sealed class DaylightTests
{
    [Fact]
    public void Lamps_come_on_at_nightfall_and_are_off_after_a_sleep()
    {
        using var game = TestGame.InCity(minute: DayNightCycle.Nightfall);
        game.Step(2);
        Assert.Equal(1, Lighting.Current.Night);

        game.DayClock.currentTime = 8 * 60;
        game.Step(15);

        Assert.Equal(0, Lighting.Current.Night);
    }
}
