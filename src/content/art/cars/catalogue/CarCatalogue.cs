/*
 * Loads the car data once, when the class is first used, and hands it out in two forms.
 * ProportionsOf joins a model's silhouette with its styling, and AddTo sorts the models into the
 * name lists and records of a CarAllList. As the reads are static initialisers, one that throws
 * surfaces as a TypeInitializationException.
 */
using Game.Economy;

namespace Forecourt.Content.Art.Cars;

/// <summary>The models, paints and wheels of the data files.</summary>
public static class CarCatalogue
{
    // Each tier takes the models priced above the tier before it, up to its own limit.
    private const int CheapLimit = 5_800;
    private const int ModestLimit = 16_000;
    /// <summary>
    /// A dearer model that is not exclusive is listed in Cars but in no tier.
    /// </summary>
    private const int ComfortableLimit = 40_000;

    private static readonly Dictionary<Silhouette, Proportions> silhouettes = DataFiles.Read<
        Dictionary<Silhouette, Proportions>
    >("cars/silhouettes.json");

    public static IReadOnlyList<CarModel> Models { get; } = DataFiles.Read<CarModel[]>("cars/models.json");
    public static IReadOnlyList<Paint> Paints { get; } = DataFiles.Read<Paint[]>("cars/paints.json");
    public static IReadOnlyList<WheelDesign> Wheels { get; } = DataFiles.Read<WheelDesign[]>("cars/wheels.json");

    /// <summary>
    /// Throws KeyNotFoundException if the silhouette has no entry. Restyled returns a changed copy,
    /// so the shared entry stays as it was read.
    /// </summary>
    public static Proportions ProportionsOf(CarModel model) => silhouettes[model.Silhouette].Restyled(model.Styling);

    /// <summary>Gives a scene its catalogue. Add it before anything that makes cars as it wakes.</summary>
    public static CarAllList AddTo(SceneObject root) =>
        root.Add("Catalogue")
            .Add(
                new CarAllList
                {
                    Cars = PricedWithin(0, int.MaxValue),
                    Cars7500 = PricedWithin(0, CheapLimit),
                    Cars20000 = PricedWithin(CheapLimit, ModestLimit),
                    Cars50000 = PricedWithin(ModestLimit, ComfortableLimit),
                    CarsExclusiveRes = [.. Models.Where(model => model.Exclusive).Select(model => model.Name)],
                    CarsRes =
                    [
                        .. Models.Select(model => new CarResourcesInfo(model.Name, model.Price, model.Exclusive)),
                    ],
                    CarsWithPower = [.. Models.Select(model => new CarPowerInfo(model.Name, model.Power))],
                    colorsMaterials = [.. Paints.Select(CarPaints.Clean)],
                    colorsMaterialsDamage = [.. Paints.Select(CarPaints.Damaged)],
                    wheelsResName = [.. Wheels.Select(wheel => wheel.Name)],
                }
            );

    /// <summary>
    /// The lower bound is left out and the upper one counts, so a price of 5,800 falls only in the
    /// first tier and 5,801 in the second. Exclusive models are skipped here and get their own list
    /// in AddTo.
    /// </summary>
    private static string[] PricedWithin(int above, int limit) =>
        [
            .. Models
                .Where(model => !model.Exclusive && model.Price > above && model.Price <= limit)
                .Select(model => model.Name),
        ];
}
