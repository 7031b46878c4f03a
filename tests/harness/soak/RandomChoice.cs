/*
 * Draws from a list or by odds; Pick throws on an empty list.
 */
namespace Forecourt.Harness;

public static class RandomChoice
{
    extension(Random random)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public bool OneIn(int times) => random.Next(times) == 0;
    }
}
