/*
 * Fills the level manager's two name lists from remote JSON while the game initialises. ReadRemote
 * turns a key's value into a record, or into null if it is blank or malformed, and on null
 * ReplaceNames keeps the existing names. Each key is read separately, so one malformed value does
 * not stop the other.
 */
using System.Text.Json;
using Coverline.Sdk;

namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Hands the remote lists' names to the level manager. They do not decide what is played.</summary>
    private static void LoadLevelsFromFireBase()
    {
        var levels = LevelManager.Instance;
        ReplaceNames(levels.levelNameList, ReadRemote<LevelLists>("Levels")?.LevelList);
        ReplaceNames(levels.loopedLevelNameList, ReadRemote<LoopLevelLists>("LoopLevels")?.LoopLevelList);
    }

    private static T? ReadRemote<T>(string key) where T : class
    {
        var json = FirebaseRemoteConfig.DefaultInstance.GetValue(key).StringValue;
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException malformed)
        {
            Log.Warning($"The remote value \"{key}\" is not a level list: {malformed.Message}");
            return null;
        }
    }

    private static void ReplaceNames(List<string> names, List<Level>? levels)
    {
        if (levels is null)
            return;

        // A list that parsed but is empty still clears the names.
        names.Clear();
        // Orders 3, 1 and 2 with 2 disabled give the names of 1 and 3; null entries drop out too.
        names.AddRange(
            levels.Where(level => level is { Enabled: true }).OrderBy(level => level.Order).Select(level => level.Name));
    }

    private void OffersFromFirebase()
    {
        if (_offerList is not null)
            OfferWallManager.Instance._offerItems.Clear();
    }
}
