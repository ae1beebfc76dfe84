using Coverline.Sdk;

namespace Managers;

/// <summary>Owns the level being played: picks it, loads it, readies the player for it and tears it down again.</summary>
public sealed partial class LevelManager : Utilities.SingletonBehaviour<LevelManager>
{
    /// <summary>The seconds that the last shot has to win the level.</summary>
    private const float LastShotGrace = 0.5f;

    public List<LevelList> defaultLevelList = [];
    public List<LoopLevelList> loopLevelList = [];

    // Each maps a position of play to a level's order.
    public Dictionary<int, int> ABTestLevelOrder_OptionA = [];
    public Dictionary<int, int> ABTestLevelOrder_OptionB = [];

    /// <summary>The guide that stops the first level until the player closes it.</summary>
    public SceneObject FirstHintHelper;

    public SceneObject VisionInfo;
    public bool alertSound;
    public Light environmentLight;
    public List<Sky> DaySkyBox = [];
    public List<Sky> NightSkyBox = [];
    public Sky NightVisionSkyBox;

    /// <summary>Raised with the reason when a level cannot be loaded. The scene shows it.</summary>
    public Signal<string> LoadFailed = new();

    private LevelHandle? groupHandle;

    /// <summary>The current level has been won or lost.</summary>
    private bool isFinished;

    /// <summary>Raised when a loaded level has been set up.</summary>
    public static event Action? LevelLoaded;

    /// <summary>Raised at the first end of the current level.</summary>
    public static event Action<LevelFinishedArgs>? LevelCompleted;

    /// <summary>The manager whose list a designer is rearranging; absent in play.</summary>
    public static LevelManager? editorInstance { get; set; }

    /// <summary>The remote option that chose the order of play.</summary>
    public string ABTestOptionKey { get; private set; } = "A";

    /// <summary>The levels in the order of play.</summary>
    public List<LevelList> levelList { get; set; } = [];

    /// <summary>The definition of the level to play. After the last level the list starts over.</summary>
    public LevelList CurrentDefinition => levelList[LoopedIndex];

    /// <summary>The root of the loaded level. Between levels it does not exist.</summary>
    public LevelBehaviour CurrentLevel { get; set; }

    public float currentSniperScopeFov { get; private set; }
    public List<string> levelNameList { get; } = [];
    public List<string> loopedLevelNameList { get; } = [];
    public List<Hit_ObstacleByEnemy> obstacleByEnemyList { get; } = [];
    public DateTime LevelStartTime { get; private set; }
    public DateTime LevelFinishedTime { get; private set; }

    /// <summary>No level is in play: none is loaded, or the one that is has been won or lost.</summary>
    public bool IsLevelOver => !CurrentLevel.Exists() || isFinished;

    private int LoopedIndex => PlayerData.LastPlayedLevel % levelList.Count;

    private static PlayerController Player => PlayerController.Instance;

    private static TopBarViewModel TopBar => UIModule.Instance.Get<TopBarViewModel>();

    public void SetABTest()
    {
        ABTestOptionKey = AMRSDK.getString("levelOrder", "B");
        var table = ABTestOptionKey == "A" ? ABTestLevelOrder_OptionA : ABTestLevelOrder_OptionB;
        levelList = [.. table.Values.Select(order => defaultLevelList.Find(level => level.order == order)).OfType<LevelList>()];
    }

    public void ListReOrder() => levelList = [.. levelList.OrderBy(level => level.order)];

    /// <summary>Listens for the end of the current level again, after it has ended once.</summary>
    public void ResumeLevel()
    {
        CurrentLevel.Completed -= CurrentLevelOnCompleted;
        CurrentLevel.Completed += CurrentLevelOnCompleted;
        isFinished = false;
    }

    /// <summary>Loses the level unless the last shot clears it. The check is the level's, and goes with it.</summary>
    public void ControlLevelFailStateForEmptyAmmo() => CurrentLevel.OrNull()?.After(LastShotGrace, () =>
    {
        if (EnemyManager.Instance is { enemyList.Count: > 0 } or { enemySpawnPos.Count: > 0 })
            CurrentLevel.LevelFail(FailReasons.BulletClipEmpty);
    });

    /// <summary>Switches the colliders that only enemy fire is meant to strike.</summary>
    public void HitObstacleComponentsEnabled(bool value)
    {
        foreach (var obstacle in obstacleByEnemyList)
            obstacle.OrNull()?.Get<Collider>()?.Enabled = value;
    }

    protected override void OnCreate() => SetABTest();

    private void CurrentLevelOnCompleted(LevelFinishedArgs args)
    {
        CurrentLevel.Completed -= CurrentLevelOnCompleted;
        isFinished = true;

        // Before the outcome goes out: the win saves its speed bonus in this very frame, and would else time the level against
        // the end of the one before.
        LevelFinishedTime = Time.Now;
        LevelCompleted?.Invoke(args);
    }
}

/// <summary>A level of the list that follows the last one. Play starts the ordinary list over instead.</summary>
public sealed record LoopLevelList(int order, string name, string asset);
