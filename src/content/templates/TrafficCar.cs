using Forecourt.Content.Art.Cars;
using Game.Economy;

namespace Forecourt.Content.Templates;

/// <summary>A light body for road traffic, with no panels, interior or collider. It takes a paint as it comes into play.</summary>
/// <param name="Wheels">The hubs, to be turned about X: front left, front right, rear left and rear right.</param>
public sealed record TrafficCar(SceneObject Body, IReadOnlyList<SceneObject> Wheels, Proportions Size)
{
    public static TrafficCar Build(CarModel model)
    {
        var body = new CarBody(model, NumberPlates.Issue(model));
        body.ShowNear(body.Art.Passing.Trim);
        body.BrakeLights.Add(body.ShowNear(body.Art.Passing.BrakeLights));
        body.Root.Add(
            new Ai_color
            {
                meshCar = body.ShowNear(body.Art.Passing.Paint, body.Primer),
                DistantBodies = body.DistantPaint,
            }
        );

        var design = CarCatalogue.Wheels[model.Power / 5 % CarCatalogue.Wheels.Count];
        foreach (var anchor in body.Anchors)
            CarControllerParam.FitWheel(WheelTemplate.Build(design), anchor, onRight: anchor.LocalPosition.X > 0);
        return new TrafficCar(body.Root, body.Anchors, CarCatalogue.ProportionsOf(model));
    }
}
