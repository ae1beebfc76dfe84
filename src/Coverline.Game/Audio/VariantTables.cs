namespace Managers;

internal static class VariantTables
{
    /// <summary>Refills a scratch list with what each table holds for a key; the fallback when none holds anything.</summary>
    public static List<T> Gather<TKey, T>(this List<Dictionary<TKey, T>> tables, TKey key, List<T> scratch, List<T> fallback)
        where TKey : notnull
    {
        scratch.Clear();
        foreach (var table in tables)
        {
            if (table.TryGetValue(key, out var variant))
                scratch.Add(variant);
        }

        return scratch.Count > 0 ? scratch : fallback;
    }
}
