namespace Managers;

/// <summary>Owns the level being played: picks it, loads it, readies the player for it and tears it down again.</summary>
public sealed partial class LevelManager : Utilities.SingletonBehaviour<LevelManager>
{
    public List<LevelList> defaultLevelList = [];
    public Dictionary<int, int> ABTestLevelOrder_OptionA = [];
    public Dictionary<int, int> ABTestLevelOrder_OptionB = [];
    public SceneObject FirstHintHelper;
    public SceneObject VisionInfo;
    public bool alertSound;
    public Light environmentLight;
    public List<Sky> DaySkyBox = [];
    public List<Sky> NightSkyBox = [];
    public Sky NightVisionSkyBox;

    /// <summary>Raised when a loaded level has been set up.</summary>
    public static event Action? LevelLoaded;

    /// <summary>Raised at the first end of the current level.</summary>
    public static event Action<LevelFinishedArgs>? LevelCompleted;

    /// <summary>The manager whose list a designer is rearranging; absent in play.</summary>
    public static LevelManager? editorInstance { get; set; }

    /// <summary>The levels in the order of play.</summary>
    public List<LevelList> levelList { get; set; } = [];

    /// <summary>The definition of the level to play. After the last level the list starts over.</summary>
    public LevelList CurrentDefinition => levelList[PlayerData.LastPlayedLevel % levelList.Count];

    /// <summary>The root of the loaded level. Between levels it does not exist.</summary>
    public LevelBehaviour CurrentLevel { get; set; }

    public List<string> levelNameList { get; } = [];
    public List<string> loopedLevelNameList { get; } = [];
    public List<Hit_ObstacleByEnemy> obstacleByEnemyList { get; } = [];
    public DateTime LevelStartTime { get; private set; }
    public DateTime LevelFinishedTime { get; private set; }

    public void LoadLevel() => LevelLoaded?.Invoke(); // TODO
    public void DisposeLevel() { } // TODO
    public void CloseFirstLevelHelper(SceneObject helper) { } // TODO
    public void ActivateAutoHintsExceptAnimal() { } // TODO
    public void ControlLevelFailStateForEmptyAmmo() { } // TODO
    public void HitObstacleComponentsEnabled(bool value) { } // TODO

    private void CurrentLevelOnCompleted(LevelFinishedArgs args) => LevelCompleted?.Invoke(args); // TODO
}
