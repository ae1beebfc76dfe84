namespace Extensions;

/// <summary>Random and wrap-around access to lists. An empty list gives the default value.</summary>
public static class ListExtensions
{
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    public static T? GetLooped<T>(this IReadOnlyList<T> list, int index) => list.Count == 0 ? default : list[index % list.Count];

    /// <summary>Runs through the list once, then round and round the looped list, or round itself when that is empty.</summary>
    public static T? GetLooped<T>(this IReadOnlyList<T> list, IReadOnlyList<T> loopedList, int index) =>
        list.Count == 0 || index < list.Count || loopedList.Count == 0
            ? list.GetLooped(index)
            : loopedList.GetLooped(index - list.Count);

    /// <summary>The index wrapped round the first list alone; unchanged when that is empty.</summary>
    public static int GetLoopedIndex<T>(this IReadOnlyList<T> list, IReadOnlyList<T> loopedList, int index) =>
        list.Count == 0 ? index : index % list.Count;
}
