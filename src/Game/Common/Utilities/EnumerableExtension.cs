/*
 * Picks, shuffles, copies and searches sequences. Shuffling sorts by a fresh GUID for each
 * element, and a pick of several elements takes the front of that order, while a single pick hands
 * a list to Dice. FindMax and FindMin are both Find with its flag set.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.Utilities;

/// <summary>Random picks and searches. A missing or empty sequence gives the default value.</summary>
internal static class EnumerableExtension
{
    /// <summary>
    /// A source that is already an indexed list is used as it stands. Another is copied first, so
    /// that a lazy one runs only once.
    /// </summary>
    public static T? PickRandom<T>(this IEnumerable<T>? collection) =>
        (collection as IReadOnlyList<T> ?? collection?.ToList()) is { Count: > 0 } items ? Dice.Pick(items) : default;

    /// <summary>
    /// Picks no position twice; a count above the length gives the whole sequence, shuffled.
    /// </summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => source.ShuffleIE().Take(count);

    /// <summary>Lazy: each pass comes in another order.</summary>
    public static IEnumerable<T> ShuffleIE<T>(this IEnumerable<T> source) => source.OrderBy(_ => Dice.NewGuid());

    /// <summary>
    /// The list fixes one draw, where the lazy PickRandom would draw again on each pass.
    /// </summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> source, int elementsCount) => [.. source.PickRandom(elementsCount)];

    /// <summary>
    /// A shallow copy: the elements themselves are shared.
    /// </summary>
    public static List<T> GetClone<T>(this List<T> list) => [.. list];

    public static bool IsEmptyOrNull<T>([NotNullWhen(false)] this IEnumerable<T>? enumerable) => enumerable is null || !enumerable.Any();

    public static T? FindMax<T, TComp>(this IEnumerable<T>? enumerable, Func<T, TComp> selector) where TComp : IComparable<TComp> =>
        enumerable.Find(selector, selectMin: false);

    public static T? FindMin<T, TComp>(this IEnumerable<T>? enumerable, Func<T, TComp> selector) where TComp : IComparable<TComp> =>
        enumerable.Find(selector, selectMin: true);

    /// <summary>Among equal extremes the earliest wins.</summary>
    public static T? Find<T, TComp>(this IEnumerable<T>? enumerable, Func<T, TComp> selector, bool selectMin)
        where TComp : IComparable<TComp>
    {
        // The copy lets the empty test and the search read the same elements of a lazy source.
        if (enumerable?.ToList() is not { Count: > 0 } items)
            return default;
        return selectMin ? items.MinBy(selector) : items.MaxBy(selector);
    }

    /// <summary>
    /// The sum starts at null, so an empty sequence gives null and not 0; for 2 and 3 it goes null,
    /// 2, 5.
    /// </summary>
    public static float? SumOrNull(this IEnumerable<float> numbers) =>
        numbers.Aggregate((float?)null, (sum, number) => (sum ?? 0) + number);
}
