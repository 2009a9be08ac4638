/*
 * Tests, picks from, shuffles and combines lists. RandomElement and Shuffle draw from Generator,
 * so a given seed repeats the same outcome for the same list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Novaquill.Game.Core.Helpers;

/// <summary>Emptiness, random choice and orderings of lists.</summary>
internal static class CollectionHelper
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => items is null || !items.Any();

    /// <summary>The default value for a missing or empty list.</summary>
    public static T? RandomElement<T>(this IList<T>? list, int? seed = null) =>
        list.IsNullOrEmpty() ? default : list[Generator(seed).Next(list.Count)];

    public static void Shuffle<T>(this IList<T>? list, int? seed = null)
    {
        if (list.IsNullOrEmpty()) return;

        var random = Generator(seed);
        // Swaps each place, from the last down, with one at or before it. The bound i + 1 lets an
        // item stay where it is, which an even shuffle needs.
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Every ordered selection of so many different values, made lazily.</summary>
    public static IEnumerable<IEnumerable<T>> GetPermutations<T>(this IEnumerable<T> items, int length)
    {
        // Checked at the call, not on enumeration, and it keeps the recursion from passing its end
        // at 1.
        ArgumentOutOfRangeException.ThrowIfLessThan(length, 1);
        return length == 1
            ? items.Select(item => new[] { item })
            : from selection in items.GetPermutations(length - 1)
              from item in items
              where !selection.Contains(item)
              select selection.Append(item);
    }

    private static Random Generator(int? seed) => seed is { } given ? new Random(given) : Chance.NewSource();
}
