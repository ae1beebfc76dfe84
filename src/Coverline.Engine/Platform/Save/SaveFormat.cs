namespace Coverline.Engine;

/// <summary>
/// The keys that a game stores, handed to the save at launch: each value that the save holds is judged by its key's row
/// before anything is written, and a key that no row claims is kept as it stands.
/// </summary>
public sealed class SaveFormat
{
    private readonly Dictionary<string, SavedKey> keys = new(StringComparer.Ordinal);
    private readonly SavedKey[] patterns;

    /// <exception cref="ArgumentException">A key or a pattern stands twice.</exception>
    public SaveFormat(IEnumerable<SavedKey> rows)
    {
        var all = rows.ToList();
        if (all.GroupBy(row => row.Pattern, StringComparer.Ordinal).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new ArgumentException($"The save's format names \"{twice.Key}\" twice.", nameof(rows));

        foreach (var row in all.Where(row => !row.IsPattern))
            keys.Add(row.Pattern, row);
        patterns = [.. all.Where(row => row.IsPattern).OrderByDescending(row => row.Spelt)];
    }

    /// <summary>A format that knows no key: every value is kept as it stands.</summary>
    public static SaveFormat None { get; } = new([]);

    public IEnumerable<SavedKey> Rows => keys.Values.Concat(patterns);

    /// <summary>
    /// The row that judges the value under the key (null for one that the save cannot hold): the key's own, else the pattern
    /// that spells most of it and claims it; null where none does, and the value is kept as it stands.
    /// </summary>
    public SavedKey? Of(string key, object? value) =>
        keys.GetValueOrDefault(key) ?? Array.Find(patterns, row => row.Claims(key, value));
}
