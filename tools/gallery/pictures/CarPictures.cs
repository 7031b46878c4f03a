/*
 * Photographs the cars, their wheels and the showroom away from the city. Most sets open a lot
 * with OpenLot, place cars with Park, aim the camera and take the picture; the showroom set builds
 * its own engine instead. Stage.Current is the scene of the engine opened last, so a lot must be
 * open before anything is parked. Each method disposes its engine when it ends.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Content.Art.People;
using Forecourt.Content.Scenes;
using Forecourt.Content.Templates;
using Game.Economy;

namespace Forecourt.Gallery;

/// <summary>The catalogue on a bare lot.</summary>
public static class CarPictures
{
    // Far enough apart for each car to be alone in its picture.
    private const float Solitude = 300;

    /// <summary>
    /// Without these templates registered, the engines here would have no cars to place.
    /// </summary>
    private static readonly RunOptions withCars = new() { Customise = CarTemplates.Register };

    [Pictures("cars-catalogue")]
    public static void Catalogue(Shoot shoot)
    {
        using var lot = OpenLot();
        // Relies on three models for each silhouette: sorted and cut into threes, each silhouette
        // fills one column. With another number, the later columns would mix silhouettes. Column
        // 2, row 1 stands at x = 2 * 3.1 - 10.8 = -4.6 and z = 5.8.
        foreach (var (column, silhouette) in CarCatalogue.Models.OrderBy(model => model.Silhouette).Chunk(3).Index())
        foreach (var (row, model) in silhouette.Index())
            Park(model, new Pose(column * 3.1f - 10.8f, 0, row * 5.8f, 160));

        shoot.From(new(0, 8, -10.5f), towards: new(0, 0, 3.4f), fieldOfView: 56).Take();
        // The same cars from further away through a narrower lens, so they still fill much of the
        // picture while the renderer treats them as distant.
        shoot.From(new(-30, 3, -22), towards: new(0, 0, 5), fieldOfView: 24).Take("middle");
        shoot.From(new(-85, 8, -60), towards: new(0, 0, 5), fieldOfView: 8).Take("far");
    }

    [Pictures("cars-models")]
    public static void Models(Shoot shoot)
    {
        using var lot = OpenLot();
        foreach (var model in CarCatalogue.Models)
        {
            var car = Park(model, new Pose(0, 0, 0, 180)).Owner;
            string name = $"{model.Silhouette}-{model.Name.Replace(' ', '-')}".ToLowerInvariant();
            shoot.From(new(-3, 1.65f, -4), towards: new(0, 0.7f, -0.45f), fieldOfView: 34).Take($"{name}-front");
            // The camera stays where it was; turning the car is what shows its rear.
            car.At(0, 0, 0);
            shoot.Take($"{name}-rear");
            // Cleared away before the next model is parked on the same spot.
            car.At(Solitude, 0, 0);
        }
    }

    [Pictures("cars-damage")]
    public static void Damage(Shoot shoot)
    {
        using var lot = OpenLot();
        foreach (var (index, paint) in new[] { 1, 6, 0 }.Index())
        {
            // Takes models 2, 3 and 4 of the catalogue, with paints 1, 6 and 0.
            var car = Park(CarCatalogue.Models[2 + index], new Pose(index * 3.4f - 3.4f, 0, index * -0.8f, 150));
            // The assignment inside the lambda marks the panel and also yields the flag for the
            // array, so both agree. The first car has its odd panels damaged, the second its even
            // ones, the third the odd ones again.
            bool[] damage = [.. car.parts.Select((panel, place) => panel.damage = (place + index) % 2 == 1)];
            car.PaintCar(paint, damage: true, damage);
        }
        shoot.From(new(-1.5f, 1.7f, -7), towards: new(0, 0.6f, 0)).Take();
        shoot.From(new(-4.6f, 1.7f, -3.2f), towards: new(-3, 0.6f, 0)).Take("close");
    }

    [Pictures("cars-driven")]
    public static void Driven(Shoot shoot)
    {
        using var lot = OpenLot();
        foreach (
            var (index, silhouette) in new[]
            {
                Silhouette.Supercar,
                Silhouette.Coupe,
                Silhouette.CityCar,
                Silhouette.Pickup,
            }.Index()
        )
        {
            // The last model of each silhouette in catalogue order; a silhouette without models
            // would throw.
            var model = CarCatalogue.Models.Last(model => model.Silhouette == silhouette);
            Park(model, new Pose(index * 2.7f - 4, 0, index * 1.2f, 215)).DriverPoint.Add(Cast.Driver());
        }
        shoot.From(new(0, 1.6f, -7.5f), towards: new(-0.8f, 0.8f, 0), fieldOfView: 40);
        lot.Pass(0.5f);
        shoot.Take();
    }

    [Pictures("cars-traffic")]
    public static void Traffic(Shoot shoot)
    {
        using var lot = OpenLot();
        // Uses models 3, 7, 11 and 15, so the catalogue needs at least sixteen. The yaw alternates
        // between 160 and 340, which shows both fronts and rears.
        for (int index = 0; index < 4; index++)
            TrafficCar
                .Build(CarCatalogue.Models[index * 4 + 3])
                .Body.At(index * 2.9f - 4.4f, 0, 0, 160 + index % 2 * 180)
                .Spawn();
        shoot.From(new(0, 1.7f, -8), towards: new(0, 0.6f, 0), fieldOfView: 50).Take();

        var dark = Colour.Hex(0x2E3C60);
        var night = new Atmosphere
        {
            SunStrength = 0.15f,
            Zenith = dark,
            Horizon = dark,
            LightFromSky = dark,
            LightFromGround = dark,
            Clouds = dark,
            Night = 1,
        };
        // Added only after the day picture, so the same cars are shot again in the dark.
        Stage.Current.Root.Add(new Lighting { Atmosphere = night });
        shoot.Take("night");
    }

    [Pictures("cars-braking")]
    public static void Braking(Shoot shoot)
    {
        using var lot = OpenLot();
        // Picks models 2, 7, 12 and so on. Index comes after the filter, so the cars stand side by
        // side without gaps, and every other one brakes, beginning with the first.
        foreach (var (index, model) in CarCatalogue.Models.Where((_, place) => place % 5 == 2).Index())
        {
            var car = Park(model, new Pose(index * 2.6f - 5.2f, 0, 0, 180));
            car.Owner.Add(new BrakePedal { IsBraking = index % 2 == 0 });
        }
        shoot.From(new(0, 1.5f, 7), towards: new(0, 0.6f, 0), fieldOfView: 70);
        // The pedals were only just added, so two frames run to let the lamps answer them before
        // the picture.
        lot.Step(2);
        shoot.Take();
    }

    [Pictures("cars-wheels")]
    public static void Wheels(Shoot shoot)
    {
        using var lot = OpenLot();
        foreach (var (index, design) in CarCatalogue.Wheels.Index())
        {
            var stand = new SceneObject(design.Name).At(index * 0.8f - 2.8f, 0.35f, 0, -75).Spawn();
            CarControllerParam.FitWheel(Resources.Build(CarAllList.WheelsFolder + design.Name), stand, onRight: false);

            // The card's corners are given in world coordinates, because it hangs on the scene's
            // root and not on the stand. It sits above the wheel, so that model and icon can be
            // compared.
            var card = Mesh.Build(mesh =>
                mesh.Picture(
                    stand.Position + Vector3.Up * 0.8f,
                    Vector3.Right * 0.7f,
                    Vector3.Up * 0.7f,
                    Finish.Matte(0xFFFFFF)
                )
            );
            var icon = Resources.Get<Texture>(CarAllList.WheelIconsFolder + design.Name);
            // Unlit, so the icon keeps its own colours whatever the light.
            Stage.Current.Root.Add(new MeshView(card, new Material { Shading = Shading.Unlit, Texture = icon }));
        }
        shoot.From(new(0, 1, -7), towards: new(0, 0.75f, 0), fieldOfView: 30).Take();
    }

    [Pictures("cars-showroom")]
    public static void ShowroomSet(Shoot shoot)
    {
        using var engine = new TestEngine(withCars);
        Stage.Current.Root.Add(new MoneySystem());
        Showroom.AddTo(Stage.Current.Root);
        engine.Pass(1);
        // No call to From, so this is seen through the scene's own camera.
        shoot.Take();
    }

    /// <summary>
    /// Opens an engine with a grey floor, the catalogue and high quality. The caller owns the
    /// engine and must dispose it.
    /// </summary>
    private static TestEngine OpenLot()
    {
        var engine = new TestEngine(withCars);
        var ground = Mesh.Build(mesh => mesh.Floor(Vector3.Zero, 900, 900, Finish.Matte(0x77787C)));
        Stage.Current.Root.Add(new MeshView(ground, new Material { Shading = Shading.Matte }));
        CarCatalogue.AddTo(Stage.Current.Root);
        GraphicsSettings.Quality = Quality.High;
        return engine;
    }

    /// <summary>
    /// Places a car whose paint and wheels follow from its place in the catalogue, so each model
    /// looks the same in every set and on every run. The model must come from CarCatalogue.Models:
    /// for any other, IndexOf gives -1 and the wheel index would be negative.
    /// </summary>
    private static CarSellManager Park(CarModel model, Pose pose)
    {
        int index = CarCatalogue.Models.ToList().IndexOf(model);
        var car = CarAllList.Place(model.Name, pose);

        // Left to start, it would roll a paint and wheels of its own.
        car.Enabled = false;
        // Steps through the paints by five from the sixth, wrapping at the end: model 0 asks for
        // 6, model 1 for 11 and model 2 for 16, each modulo the number of paints. Neighbours in
        // the catalogue so rarely match.
        car.PaintCar((index * 5 + 6) % CarCatalogue.Paints.Count, damage: true, null);
        car.SetupWheels(index % CarCatalogue.Wheels.Count);
        return car;
    }

    /// <summary>Holds a parked car's brake down, so that its lamps can be seen lit.</summary>
    private sealed class BrakePedal : Component, IBraking
    {
        public bool IsBraking { get; init; }
    }
}
