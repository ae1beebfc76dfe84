namespace QuillfortGames.GameUtilities;

/// <summary>
/// What the framework knows of the player, kept by <see cref="PlayerDataManager"/>.
/// The game has a profile of its own.
/// </summary>
public static class PlayerData
{
    private const string LevelKey = "Level";
    internal const string AppVersionKey = "AppVersion";

    public static ulong Level
    {
        get => PlayerDataManager.Get(LevelKey, 1UL);
        set => PlayerDataManager.Set(LevelKey, value);
    }

    /// <summary>The version that last ran.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get(AppVersionKey, Application.Version);
        set => PlayerDataManager.Set(AppVersionKey, value);
    }

    /// <summary>
    /// Whether this is the first launch since installation.
    /// Before the store is open, use <see cref="TryGetFirstSession"/>.
    /// </summary>
    public static bool FirstSession
    {
        get => PlayerDataManager.Instance.IsReady
            ? field
            : throw new AccessViolationException("Attempted to access PlayerData.FirstSession before initialization!");
        set;
    }

    /// <summary>Whether this is the first launch of a higher version than the last.</summary>
    public static bool IsGameUpdated { get; set; }

    /// <summary>The version before the update, if <see cref="IsGameUpdated"/>.</summary>
    public static string? PreviousVersion { get; set; }

    public static void SaveManually() => PlayerDataManager.Save();

    public static bool TryGetFirstSession(out bool isFirstSession)
    {
        var isKnown = PlayerDataManager.Instance.IsReady;
        isFirstSession = isKnown && FirstSession;
        return isKnown;
    }
}
