/*
 * Drops a car's vehicle far below the city and checks that, two steps later, the car stands within
 * 7.2 of the player's rescue point.
 */
namespace Forecourt.Tests.Game.Economy;

public sealed class CarRescueTests
{
    [Fact]
    public void Car_that_falls_out_of_the_world_comes_back_by_the_rescue_point()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar();

        car.controll.vehicleController!.Owner.Position = new Vector3(-2_000, -60, 0);
        game.Step(2);

        Assert.InRange(Vector3.Distance(car.Owner.Position, game.Player.bugCarSpawnPoint.Position), 0, 7.2f);
    }
}
