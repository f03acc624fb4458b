/*
 * Pairs each item with its zero-based position, lazily, as the sequence is enumerated.
 */
namespace Game.Utils;

/// <summary>Helpers for sequences.</summary>
public static class EnumerableExtensions
{
    public static IEnumerable<(T Item, int Index)> WithIndex<T>(this IEnumerable<T> source) =>
        source.Select((item, index) => (item, index));
}
