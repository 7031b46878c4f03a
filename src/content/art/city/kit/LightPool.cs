/*
 * Holds a lamp's place and light as plain values, from which each Build makes a new scene object
 * with its own Lamp.
 */
namespace Forecourt.Content.Art.City;

internal readonly record struct LightPool(Vector3 Position, float Reach, float Strength, Colour Colour)
{
    public SceneObject Build() =>
        new SceneObject("Lamp")
            .At(Position)
            .With(
                new Lamp
                {
                    Reach = Reach,
                    Strength = Strength,
                    Colour = Colour,
                }
            );
}
