/*
 * Builds a fixed number of parked-off traffic cars, one to a step, and then the flow that drives
 * them. Build collects the driver of each car from AddCar and passes the full list, with a road
 * network made from the city plan's lanes and crossings, to one TrafficFlow.
 */
using Forecourt.Content.Art.Cars;
using Forecourt.Content.Art.Sounds;
using Forecourt.Content.Plan;
using Forecourt.Content.Templates;

namespace Forecourt.Content.Scenes;

/// <summary>The scene that is laid over the city to put traffic on its streets.</summary>
public static class TrafficScene
{
    private const int CarCount = 14;
    private const float Mass = 1500;
    private const float Clearance = 0.25f;

    public static IEnumerable<float> Build(SceneObject root)
    {
        var everyday = CarCatalogue.Models.Where(model => !model.Exclusive).ToList();
        var drivers = new List<TrafficDriver>();
        for (int index = 0; index < CarCount; index++)
        {
            // Integer division spreads the cars evenly over the models: with 7 models, cars 0 and
            // 1 get model 0, and car 13 gets 13 * 7 / 14 = 6. The index stays below the count, but
            // an empty list would throw.
            drivers.Add(AddCar(root, everyday[index * everyday.Count / CarCount]));
            // The cast keeps the fraction, which runs from 0 after the first car to 13/14 after
            // the last.
            yield return (float)index / CarCount;
        }

        Road[] lanes = [.. CityPlan.Lanes.Select(lane => new Road(lane.Start, lane.End))];
        root.Add(new TrafficFlow { Network = new RoadNetwork(lanes, CityPlan.Crossings), Drivers = drivers });
    }

    private static TrafficDriver AddCar(SceneObject root, CarModel model)
    {
        // The car is made inactive as it joins the scene, before it has a collider, body or sound,
        // and AddCar leaves it so.
        var (car, wheels, size) = TrafficCar.Build(model);
        (root.Add(car).Active, car.Layer) = (false, Layers.Traffic);

        // Rear and Front are used as positions along z, not as lengths, so the box may lie off the
        // car's origin.
        var hull = new Bounds(new(-size.HalfWidth, Clearance, size.Rear), new(size.HalfWidth, size.Roof, size.Front));
        car.Add(
            new BoxCollider
            {
                Centre = hull.Centre,
                Size = hull.Size,
                Rounding = CarTemplates.HullRounding,
            }
        );
        return car.Add(
            new TrafficDriver
            {
                Body = car.Add(
                    new Body
                    {
                        Mass = Mass,
                        CentreOfMass = Vector3.Up / 2,
                        Falls = false,
                        StaysLevel = true,
                        Interpolates = true,
                    }
                ),
                Wheels = wheels,
                HalfLength = size.Front,
                EngineSound = car.Add(
                    new AudioSource
                    {
                        Clip = DrivingSounds.Engine,
                        Loop = true,
                        PlaysWhenEnabled = true,
                        Volume = 0.3f,
                        Falloff = new Falloff(Near: 4, Far: 40),
                    }
                ),
            }
        );
    }
}
