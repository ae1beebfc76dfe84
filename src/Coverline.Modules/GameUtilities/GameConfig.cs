using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.OlvaneModule.Attributes;

namespace QuillfortGames.GameUtilities;

/// <summary>Where the player-data store is kept.</summary>
public enum DataType
{
    PlayerPrefs = 0,
    PersistentData = 1,
}

/// <summary>The settings of start-up and of the player-data store.</summary>
public sealed class GameConfig : Asset
{
    public const string PlayerPrefGameInitializationAnalyticsSendRatioRandom = "GameInitializationAnalyticsSendRatioRandom";

    public DataType DataType = DataType.PlayerPrefs;

    /// <summary>Save the player data on every write. Otherwise it waits for the global save event.</summary>
    public bool AutoSave;

    /// <summary>The index of the scene that follows the loading screen.</summary>
    [RemoteSetting("gameSceneId")]
    public int sceneId = 1;

    [RemoteSetting("openDebugMenuOnTestDevices")]
    public bool OpenDebugMenuOnTestDevices;

    /// <summary>The advertising ids of testers' devices.</summary>
    [RemoteSetting("gameTestDeviceIds", parser: RemoteSettingAttribute.Parser.JSON)]
    public List<string> TestDeviceIds = [];

    /// <summary>Whether start-up waits for the ad module.</summary>
    [RemoteSetting("IsRivoltaInitializationEssential")]
    public bool IsRivoltaInitializationEssential = true;

    /// <summary>Whether start-up skips the notification module when offline.</summary>
    [RemoteSetting("IsInternetRequiredForTindra")]
    public bool IsInternetRequiredForTindra;

    /// <summary>The share of installs that send start-up analytics.</summary>
    [RemoteSetting("GameInitializationAnalyticsSendRatio")]
    public double GameInitializationAnalyticsSendRatio = 1;

    /// <summary>Extra start-up steps, each of which game code must report by name.</summary>
    public List<string> CustomProcesses = [];

    private float? gameInitializationRandom;

    /// <summary>The one config that all its readers share; the defaults above when there is no asset.</summary>
    public static GameConfig Current => field ??= QFUtility.LoadConfig<GameConfig>() ?? new GameConfig();

    /// <summary>Whether this install is in the sample. Its lot is drawn once and kept for later launches.</summary>
    public bool SendGameInitializationAnalytics =>
        GameInitializationAnalyticsSendRatio >= (gameInitializationRandom ??= LoadOrDrawLot());

    private static float LoadOrDrawLot()
    {
        if (!Preferences.Has(PlayerPrefGameInitializationAnalyticsSendRatioRandom))
            Preferences.SetFloat(PlayerPrefGameInitializationAnalyticsSendRatioRandom, Rng.Range(0f, 1f));
        return Preferences.GetFloat(PlayerPrefGameInitializationAnalyticsSendRatioRandom);
    }
}
