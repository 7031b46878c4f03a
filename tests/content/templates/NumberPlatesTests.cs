using Game.Economy;

namespace Forecourt.Tests.Content.Templates;

public sealed class NumberPlatesTests
{
    [Fact]
    public void Two_cars_of_one_model_wear_different_registrations()
    {
        using var game = TestGame.InCity();
        var first = game.GiveCar(model: "Apel Ostra");
        var second = game.GiveCar(model: "Apel Ostra");

        Assert.NotEqual(PlatePixels(first), PlatePixels(second));
    }

    // The plates are the only part of a car with a painted texture of their own.
    private static uint[] PlatePixels(CarSellManager car) =>
        car
            .Owner.AllBeneath<MeshView>()
            .Single(view => view.Material.Texture is not null)
            .Material.Texture!.RenderPixels();
}
