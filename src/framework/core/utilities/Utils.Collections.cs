/*
 * Adds random picks, shuffles and copying helpers to lists, arrays and scene objects. The picks
 * with a condition rest on GetRandomIndex, which scans from a random place and wraps round, and
 * the Shuffle overloads rest on ShuffleThis, which reorders in place. The randomness comes from
 * Dice.
 */
namespace QEX;

public static partial class Utils
{
    private const string EmptyListMessage = "Get Random Element from empty list";

    public static bool RandomBool() => Dice.Between(0, 1) > 0.5f;

    public static T GetRandomEnum<T>()
        where T : struct, Enum => Dice.Pick(Enum.GetValues<T>());

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>
    /// When nothing matches, this returns an element that fails the predicate, so a caller that
    /// depends on the match must check it. An empty list throws.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, Predicate<T> predicate) =>
        list[list.GetRandomIndex(predicate)];

    /// <summary>The first match from a random place onwards, or that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException(EmptyListMessage);

        int start = Dice.Roll(0, list.Count);
        for (int offset = 0; offset < list.Count; offset++)
        {
            // Wraps past the end, so each element is tested at most once: with 5 elements and
            // start 3 the order is 3, 4, 0, 1, 2. A match that follows a gap is picked more often:
            // if only 0 and 1 match, 0 wins from four of the five starts.
            int index = (start + offset) % list.Count;
            if (predicate(list[index]))
                return index;
        }
        return start;
    }

    /// <summary>What the selector finds on the first child, from a random one onwards, on which it finds anything.</summary>
    public static T? GetRandomElement<T>(this SceneObject container, Func<SceneObject, T?> selector)
        where T : class
    {
        T? found = null;
        // The scan is run for its side effect: the predicate stores what the selector returned and
        // stops at the first non-null result. The count is checked first because GetRandomIndex
        // throws on an empty list.
        if (container.Children.Count > 0)
            container.Children.GetRandomIndex(child => (found = selector(child)) is not null);
        return found;
    }

    public static void ShuffleThis<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The bound is last + 1 so that an element may also stay where it is. Places after
            // last are already settled and are not touched again.
            int picked = Dice.Roll(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    /// <summary>
    /// Without a copy, the caller's own list is reordered and returned.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> list, bool create_copy)
    {
        var shuffled = create_copy ? CopyList(list) : list;
        shuffled.ShuffleThis();
        return shuffled;
    }

    public static T[] Shuffle<T>(this T[] array, bool create_copy)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        shuffled.ShuffleThis();
        return shuffled;
    }

    /// <summary>
    /// A null array counts as empty, so the result then holds just the new element.
    /// </summary>
    public static T[] CopyAndAddToEnd<T>(this T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// An index outside the array removes nothing and gives a full copy instead of throwing.
    /// </summary>
    public static T[] CopyAndRemoveAt<T>(this T[] array, int index) => [.. array.Where((_, place) => place != index)];

    public static T[] CopyArray<T>(this T[] array) => [.. array];

    public static List<T> CopyList<T>(this IEnumerable<T> collection) => [.. collection];

    /// <summary>Adds the value's name, so that a set of scene names can be written with enumerators.</summary>
    public static void Add(this ISet<string> set, Enum value) => set.Add(value.ToString());
}
