/*
 * Draws numbers, yes-or-no answers and list items from the caller's Random, so equal seeds and
 * call order repeat the choices.
 */
namespace Forecourt.Content.City;

/// <summary>Repeatable choices for art.</summary>
public static class Chance
{
    extension(Random random)
    {
        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        public bool Happens(float share) => random.NextSingle() < share;

        // An empty list throws, as Next(0) gives 0.
        public T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
