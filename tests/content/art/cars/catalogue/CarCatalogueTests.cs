/*
 * Holds the car catalogue to its price tiers, to the rules of the guide to adding a car, and to
 * limits on each model's meshes. Breaches turns a list of models into messages, one for each
 * broken rule, and two tests share it: one expects no message for the real catalogue, the other
 * adds a bad car and expects its message. The mesh test places each model, with the guide's
 * example as the last, and measures what it finds beneath it.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Tests.Docs;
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
        // The loop has shown that each listed name belongs to exactly one model, so equal counts
        // mean that no model is missing from both lists.
        Assert.Equal(CarCatalogue.Models.Count, catalogue.Cars.Union(catalogue.CarsExclusiveRes).Count());
        Assert.Equal(-1, catalogue.FindPowerCarWithName("Tractor"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_catalogue_keeps_the_guides_rules_with_or_without_the_guides_example_car(bool withExample)
    {
        CarModel[] added = withExample ? [AddingGuide.ExampleCar] : [];
        string[] breaches = [.. Breaches([.. CarCatalogue.Models, .. added])];
        Assert.True(breaches is [], string.Join(Environment.NewLine, breaches));
    }

    [Fact]
    public void A_car_that_breaks_a_rule_is_named_in_plain_words()
    {
        // Each case alters a copy of the cheapest model and adds it to the full catalogue. "Slow"
        // keeps the cheapest's power at a price of 50000, so the cheapest itself exposes it.
        // "Alone" has 900 power and would need a rival between 765 and 1035. A case may break
        // further rules, as only the expected message is looked for.
        var cheapest = CarCatalogue.Models.MinBy(model => model.Price)!;
        (CarModel Car, string Breach)[] cases =
        [
            (cheapest with { Name = "Dear", Price = 131_000, Power = 640 }, "Dear costs 131000, but a street car"),
            (cheapest with { Name = "Cheap", Price = 89_000, Exclusive = true }, "Cheap costs 89000, but an exclusive"),
            (cheapest with { Name = "Slow", Price = 50_000 }, "Slow costs more than"),
            (cheapest with { Name = "Alone", Price = 129_000, Power = 900 }, "Alone has no rival"),
        ];

        foreach (var (car, breach) in cases)
            Assert.Contains(
                Breaches([.. CarCatalogue.Models, car]),
                message => message.StartsWith(breach, StringComparison.Ordinal)
            );
    }

    [Fact]
    public void Every_model_and_the_guides_example_has_all_its_panels_fits_a_parking_place_and_keeps_to_its_triangle_budgets()
    {
        using var lot = new CarLot(AddingGuide.ExampleCar);
        foreach (var (index, model) in CarCatalogue.Models.Append(AddingGuide.ExampleCar).Index())
        {
            var car = CarAllList.Place(model.Name, new Pose(Vector3.Zero));
            // The remainder cycles through the wheels, so the models share them out however many
            // of either there are.
            car.SetupWheels(index % CarCatalogue.Wheels.Count);
            var views = car.Owner.AllBeneath<MeshView>();

            // The sequences are compared in order, so a panel that is missing, doubled or out of
            // place fails.
            Assert.Equal(Enum.GetValues<CarData.CarPart>(), car.parts.Select(panel => panel.part));
            Assert.All(
                car.parts,
                panel => Assert.True(panel.goWithMat.Mesh.Read().Count > 0, $"{model.Name}: {panel.part}")
            );
            // WidthOf reads vertices in the mesh's own space, so only views on the car's own
            // object are measured.
            Assert.All(
                views.Where(view => view.Owner == car.Owner),
                view => Assert.InRange(WidthOf(view.Mesh), 0, 1.9f)
            );
            // The lower limit of 1 catches a car that has nothing to draw at that distance.
            Assert.InRange(TrianglesAt(5), 1, 10_000);
            Assert.InRange(TrianglesAt(30), 1, 1_650);
            Assert.InRange(TrianglesAt(100), 1, 300);

            // A range includes its start but not its end: where one view's range ends at 30 and
            // another's begins there, only the second counts at 30.
            int TrianglesAt(float distance) =>
                views
                    .Where(view => view.Range.From <= distance && distance < view.Range.To)
                    .Sum(view => view.Mesh.Read().Count);
        }
    }

    /// <summary>How a list of models breaks the rules that the guide to adding a car gives, in its words.</summary>
    private static IEnumerable<string> Breaches(IReadOnlyList<CarModel> models)
    {
        foreach (var model in models)
        {
            var (kind, least, most) = model.Exclusive
                ? ("an exclusive", 90_000, 300_000)
                : ("a street car", 2_500, 130_000);
            if (model.Price < least || model.Price > most)
                yield return $"{model.Name} costs {model.Price}, but {kind} costs from {least} to {most}.";

            // The price must be strictly lower but the power may be equal: two models at one price
            // never breach this, while paying more for the same power does.
            if (models.FirstOrDefault(other => other.Price < model.Price && other.Power >= model.Power) is { } cheaper)
                yield return $"{model.Name} costs more than {cheaper.Name} but has no more power: {model.Power} against {cheaper.Power}.";

            // The margin is 15 % of this model's own power, so rivalry need not be mutual: 117 has
            // a rival in 100 (17 apart, 17.55 allowed), but 100 has none in 117 (15 allowed).
            // Comparing by reference lets a second entry with equal values count as a rival.
            if (
                !models.Any(other =>
                    !ReferenceEquals(other, model) && Math.Abs(other.Power - model.Power) <= model.Power * 0.15f
                )
            )
                yield return $"{model.Name} has no rival on the drag strip: no other model is within 15 % of its power, {model.Power}.";
        }
    }

    // A vertex that is not a number makes the width one too.
    private static float WidthOf(Mesh mesh)
    {
        // Zero times the length adds nothing for a finite vertex but carries a NaN over from Y or
        // Z. MathF.Max keeps it, and it sorts below 0, so the range check fails.
        float reach = 0;
        foreach (var vertex in mesh.Read().Vertices)
            reach = MathF.Max(reach, MathF.Abs(vertex.Position.X) + 0 * vertex.Position.Length());
        return reach * 2;
    }
}
