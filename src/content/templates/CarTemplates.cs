/*
 * Registers builders for the cars, the wheels and the wheel icons under the folder names that
 * CarAllList defines. A car starts as a CarBody, which brings the anchors, the plates and the
 * distant bodies. Build then adds the near meshes, the components that bind the wheels and handle
 * the sale, and last the colliders. A car's template has wheel anchors but no wheels, since those
 * are templates of their own.
 */
using Forecourt.Content.Art.Cars;
using Game.Economy;

namespace Forecourt.Content.Templates;

/// <summary>The resources of the catalogue: a template for each model and wheel, and the wheels' icons.</summary>
public static class CarTemplates
{
    /// <summary>As round as a body allows, so that a car glances off what it clips with a corner.</summary>
    internal const float HullRounding = 0.35f;

    /// <summary>
    /// One material serves the glass of every car built here, so a change to it would show on them
    /// all.
    /// </summary>
    private static readonly Material glass = new() { Shading = Shading.Glass };

    public static void Register(Application application)
    {
        foreach (var model in CarCatalogue.Models)
            Add(application, model);
        foreach (var wheel in CarCatalogue.Wheels)
        {
            application.Resources.AddTemplate(CarAllList.WheelsFolder + wheel.Name, () => WheelTemplate.Build(wheel));
            application.Resources.Add(CarAllList.WheelIconsFolder + wheel.Name, () => WheelIcon.Of(wheel));
        }
    }

    /// <summary>Gives a model its template, which is named after it.</summary>
    public static void Add(Application application, CarModel model) =>
        application.Resources.AddTemplate(CarAllList.CarsFolder + model.Name, () => Build(model));

    private static SceneObject Build(CarModel model)
    {
        // Serial 0 only fills the plates for now. PaintPlates, set below, replaces the texture
        // once a serial is known.
        var body = new CarBody(model, NumberPlates.Paint(model, 0));
        var (car, art) = (body.Root, body.Art);
        // Each enum value serves as the index of its mesh, so art.Panels must have an entry at the
        // number of every CarPart. A value added to the enum needs a mesh at the same position.
        List<CarPart> parts =
        [
            .. Enum.GetValues<CarData.CarPart>()
                .Select(panel => new CarPart
                {
                    part = panel,
                    goWithMat = body.ShowNear(art.Panels[(int)panel], body.Primer),
                }),
        ];
        body.ShowNear(art.Trim);
        body.BrakeLights.Add(body.ShowNear(art.BrakeLights));
        body.ShowNear(art.Glass, glass);

        // The indices follow the order in which CarBody lists its anchors: front left, front
        // right, rear left, rear right. A change to that order must be made here as well.
        var binding = car.Add(
            new CarControllerParam
            {
                FLwheels = body.Anchors[0],
                FRwheels = body.Anchors[1],
                RLWheel = body.Anchors[2],
                RRWheel = body.Anchors[3],
                contactShadow = body.Shade,
                power = model.Power,
            }
        );
        // The panels, the distant bodies and the default material all start from the body's one
        // primer, so the car has the same colour at any distance before it is painted.
        car.Add(
            new CarSellManager
            {
                controll = binding,
                parts = parts,
                idealPrice = model.Price,
                carDefaultMaterial = body.Primer,
                carColor = body.Primer.Colour,
                DistantBodies = body.DistantPaint,
                PaintPlates = serial => body.Plates.Texture = NumberPlates.Paint(model, serial),
                _driverPoint = car.Add("Driver").At(body.Layout.DriverSeat),
            }
        );
        binding.GetResName();
        MakeSolid(car, CarCatalogue.ProportionsOf(model));
        return car;
    }

    /// <summary>
    /// Approximates the car with two boxes, a hull and a narrower cabin that stands on it at the
    /// height of the cowl.
    /// </summary>
    private static void MakeSolid(SceneObject car, Proportions size)
    {
        const float Clearance = 0.25f;
        // The cabin is drawn in by 0.2 on each side, so a half-width of 0.9 leaves 0.7.
        float cabinHalfWidth = size.HalfWidth - 0.2f;
        var hull = new Bounds(new(-size.HalfWidth, Clearance, size.Rear), new(size.HalfWidth, size.Cowl, size.Front));
        // The windows slope, so each end of the cabin lies midway between the foot of the glass
        // and the edge of the roof. With the screen's base at 0.8 and the roof's front at 0.2, the
        // box ends at 0.5.
        var cabin = new Bounds(
            new(-cabinHalfWidth, size.Cowl, (size.BackBase + size.RoofRear) / 2),
            new(cabinHalfWidth, size.Roof, (size.ScreenBase + size.RoofFront) / 2)
        );
        car.With(
            new BoxCollider
            {
                Centre = hull.Centre,
                Size = hull.Size,
                Rounding = HullRounding,
            },
            new BoxCollider
            {
                Centre = cabin.Centre,
                Size = cabin.Size,
                Rounding = HullRounding,
            },
            new NavigationObstacle(size.Width, hull.Size.Z),
            new Outline()
        );
    }
}
