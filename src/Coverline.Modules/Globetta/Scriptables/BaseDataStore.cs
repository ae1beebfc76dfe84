namespace QuillfortGames.Localization.Scriptables;

/// <summary>A set of texts in every language at once.</summary>
public class BaseDataStore : Asset
{
    /// <summary>By key, and then by language code.</summary>
    public Dictionary<string, Dictionary<string, string>> Data = [];
}
