using QuillfortGames.Localization.Utility;

namespace QuillfortGames.Localization.Scriptables;

/// <summary>A data store that an author fills from tab-separated language sheets.</summary>
public sealed class RawDataStore : BaseDataStore
{
    /// <summary>The sheets, separated by commas.</summary>
    public string importPaths = "";

    public void Import()
    {
        var paths = importPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (paths.Length == 0)
            return;

        Data.Clear();
        foreach (var path in paths)
            DataUtility.Parse(path, '\t', onlyActiveLanguages: false, Data);
    }

    public void Delete() => Data = [];
}
