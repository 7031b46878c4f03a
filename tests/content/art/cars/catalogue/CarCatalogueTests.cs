using Forecourt.Content.Art.Cars;
using Game.Economy;

namespace Forecourt.Tests.Content.Art.Cars;

public sealed class CarCatalogueTests
{
    [Fact]
    public void Every_tier_offers_models_within_its_prices()
    {
        var catalogue = CarCatalogue.AddTo(new SceneObject("Scene"));
        (IReadOnlyList<string> Names, int Least, int Most)[] tiers =
        [
            (catalogue.Cars7500, 2_500, 5_800),
            (catalogue.Cars20000, 2_500, 16_000),
            (catalogue.Cars50000, 2_500, 40_000),
            (catalogue.Cars, 2_500, 130_000),
            (catalogue.CarsExclusiveRes, 90_000, 300_000),
        ];

        foreach (var (names, least, most) in tiers)
        {
            Assert.True(names.Count >= 4);
            Assert.All(
                names,
                name => Assert.InRange(CarCatalogue.Models.Single(model => model.Name == name).Price, least, most)
            );
        }
        Assert.Contains("Apel Ostra", catalogue.Cars7500);
        Assert.Contains("Amborghini Laventador", catalogue.CarsExclusiveRes);
        Assert.Equal(CarCatalogue.Models.Count, catalogue.Cars.Union(catalogue.CarsExclusiveRes).Count());
        Assert.Equal(-1, catalogue.FindPowerCarWithName("Tractor"));
    }

    [Fact]
    public void Power_rises_with_price_and_every_model_has_a_rival_for_the_drag_strip()
    {
        int[] powers = [.. CarCatalogue.Models.OrderBy(model => model.Price).Select(model => model.Power)];

        Assert.Equal(powers.Distinct().Order(), powers);
        Assert.All(
            powers,
            power => Assert.Contains(powers, rival => rival != power && Math.Abs(rival - power) <= power * 0.15f)
        );
    }

    [Fact]
    public void Every_model_has_all_its_panels_fits_a_parking_place_and_keeps_to_its_triangle_budgets()
    {
        using var lot = new CarLot();
        foreach (var (index, model) in CarCatalogue.Models.Index())
        {
            var car = CarAllList.Place(model.Name, new Pose(Vector3.Zero));
            car.SetupWheels(index % CarCatalogue.Wheels.Count);
            var views = car.Owner.AllBeneath<MeshView>();

            Assert.Equal(Enum.GetValues<CarData.CarPart>(), car.parts.Select(panel => panel.part));
            Assert.All(
                car.parts,
                panel => Assert.True(panel.goWithMat.Mesh.Read().Count > 0, $"{model.Name}: {panel.part}")
            );
            Assert.All(
                views.Where(view => view.Owner == car.Owner),
                view => Assert.InRange(WidthOf(view.Mesh), 0, 1.9f)
            );
            Assert.InRange(TrianglesAt(5), 1, 10_000);
            Assert.InRange(TrianglesAt(30), 1, 1_650);
            Assert.InRange(TrianglesAt(100), 1, 300);

            int TrianglesAt(float distance) =>
                views
                    .Where(view => view.Range.From <= distance && distance < view.Range.To)
                    .Sum(view => view.Mesh.Read().Count);
        }
    }

    // A vertex that is not a number makes the width one too.
    private static float WidthOf(Mesh mesh)
    {
        float reach = 0;
        foreach (var vertex in mesh.Read().Vertices)
            reach = MathF.Max(reach, MathF.Abs(vertex.Position.X) + 0 * vertex.Position.Length());
        return reach * 2;
    }
}
