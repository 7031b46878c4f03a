/*
 * Steps a car lot with a showroom for five frames and checks after each that no car panel's
 * material has a texture.
 */
using Forecourt.Content.Scenes;

namespace Forecourt.Tests.Content.Scenes;

public sealed class ShowroomTests
{
    [Fact]
    public void No_frame_shows_a_rusty_car()
    {
        using var lot = new CarLot();
        var showroom = Showroom.AddTo(Stage.Current.Root);

        for (int frame = 0; frame < 5; frame++)
        {
            lot.Step();
            Assert.All(
                showroom.allCars.SelectMany(car => car.parts),
                panel => Assert.Null(panel.goWithMat.Material.Texture)
            );
        }
        // Assert.All passes on an empty sequence, so this proves there were cars to look at.
        Assert.NotEmpty(showroom.allCars);
    }
}
