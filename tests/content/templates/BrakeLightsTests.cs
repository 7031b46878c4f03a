/*
 * Drives a car by the keys in the city and reads its brake lamps under way, braking and reversing.
 */
using Forecourt.Content.Templates;

namespace Forecourt.Tests.Content.Templates;

public sealed class BrakeLightsTests
{
    [Fact]
    public void The_brake_lamps_light_while_the_driver_brakes_and_not_while_he_reverses()
    {
        using var game = TestGame.InCity();
        var car = game.GiveCar();
        var lamps = car.Owner.Get<BrakeLights>();
        game.GetInto(car);

        game.Hold(1.5f, Key.W);
        bool litUnderway = lamps.IsLit;
        game.Post(new InputEvent.KeyDown(Key.S));
        game.Pass(0.3f);
        bool litBraking = lamps.IsLit;
        // S stays down throughout: at 0.3 seconds it still slows the car, and three seconds later
        // it is driving it backwards.
        game.Pass(3);
        bool litReversing = lamps.IsLit;
        game.Post(new InputEvent.KeyUp(Key.S));
        game.Step(2);

        Assert.Equal((false, true, false), (litUnderway, litBraking, litReversing));
    }
}
