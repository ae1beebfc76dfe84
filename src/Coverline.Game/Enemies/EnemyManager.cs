using System.Globalization;
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.VibrationModule;

namespace Coverline.Enemies;

/// <summary>The roster of live enemies. It opens the covers one after another, and wins the level after the last.</summary>
public sealed class EnemyManager : Utilities.SingletonBehaviour<EnemyManager>
{
    private const float BackToCoverDelay = 1;

    public SceneObject EnemyTemplate;

    private SceneObject? countedSpawnPoint;

    /// <summary>The roots of the open cover's live enemies. Each one's behaviour and health are on its first child.</summary>
    public List<SceneObject> enemyList { get; } = [];

    /// <summary>The level's own list of spawn points, one for each cover of the chosen path.</summary>
    public List<SceneObject> enemySpawnPos { get; set; } = [];

    /// <summary>The covers not yet cleared.</summary>
    public int currentLevel_enemyCounter { get; set; }

    /// <summary>The covers of the chosen path.</summary>
    public int enemyCounter { get; set; }

    /// <summary>The index of the open cover's spawn point.</summary>
    public int spawnOpenCounter { get; private set; }

    /// <summary>How many covers have had their enemies so far.</summary>
    public int CoverNumber { get; set; }

    /// <summary>The game time at which the last of them was counted.</summary>
    public float CoverTime { get; private set; }

    public bool EnemiesAreAlerted { get; set; }
    public bool IsEnemyDetectionTriggered { get; set; }
    public int TriggeredEnemyHashCode { get; set; }

    private SceneObject? OpenSpawnPoint => spawnOpenCounter < enemySpawnPos.Count ? enemySpawnPos[spawnOpenCounter] : null;

    private static LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    private static bool IsHostageWaiting => Level is { SaveHostageLevel: true, hostageSaved: false };

    /// <summary>The behaviour of one of the <see cref="enemyList"/>. An enemy loses it to the shot that kills.</summary>
    public static EnemyAnimationController? BehaviourOf(SceneObject root) =>
        root.Exists() && root.Transform.ChildCount > 0 ? root.Transform.Child(0).Get<EnemyAnimationController>() : null;

    /// <summary>Opens the current cover's spawn point. One that is open already stays on, so that its enemies carry on.</summary>
    public void EnemyCreate()
    {
        if (OpenSpawnPoint is not { } open)
            return;

        CoverPathController.Instance.UpdatePaths(spawnOpenCounter);
        foreach (var point in enemySpawnPos)
            point.SetActive(point == open);

        var cover = open.Require<EnemySpawner>();
        // A hostage whose lock was shot from an earlier cover is free already, and does not cower again.
        if (cover.allyAdd && cover.GetInParent<LevelBehaviour>() is not { hostageSaved: true })
            cover.allyHuman.OrNull()?.anim.Play("AllyTerrified");
        if (cover.IsAnimalHintEnemy)
            AnimalHintManager.Instance.targetEnemy = cover.EnemyPrefab;
        HintManager.Instance.ResetHintButton();
    }

    /// <summary>Builds an enemy from the template, which wears every skin at once, and keeps only one.</summary>
    public SceneObject CreateDuskelEnemy(DuskelEnemy enemy, Transform parent)
    {
        var root = EnemyTemplate.Clone(parent);
        (root.Name, root.Transform.LocalPosition) = (enemy.ToString(), Vector3.Zero);
        for (var skin = DuskelEnemy.Businnessman; skin >= 0; skin--)
        {
            if (skin != enemy)
                SkinOf(root, skin).DestroyNow();
        }

        return root;
    }

    /// <summary>The part of the template that an enemy of this kind keeps.</summary>
    public SceneObject SkinOf(DuskelEnemy enemy) => SkinOf(EnemyTemplate, enemy);

    /// <summary>Counts the open cover, once, however many of its spawners ask.</summary>
    public void CountCover()
    {
        if (countedSpawnPoint == OpenSpawnPoint)
            return;

        countedSpawnPoint = OpenSpawnPoint;
        (CoverNumber, CoverTime) = (CoverNumber + 1, Time.Scaled);
    }

    /// <summary>Moves on from a cleared cover or a freed hostage.</summary>
    /// <param name="time">The seconds until the player sets off.</param>
    public void EnemyDead(float time)
    {
        PlayerData.ArrowDeadCount = Maths.AddSaturating(PlayerData.ArrowDeadCount, 1);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
        EndArcherTutorial();
        Guard(ReleaseHostage);
        if (enemyList.Count == 0)
            Guard(IsHostageWaiting ? StayForHostage : () => LeaveCover(time));

        if (currentLevel_enemyCounter > 0 || IsHostageWaiting)
        {
            PlayerController.Instance.lookTarget = null;
            EnemyCreate();
            return;
        }

        closeAll();
        Reset();
        Level.LevelSuccess();
    }

    public void CheckCoverComplete()
    {
        if (enemyList.Count == 0)
            SendFirebaseEvent_CoverComplete(PlayerData.LastPlayedLevel, CoverNumber, Time.Scaled - CoverTime);
    }

    public void SendFirebaseEvent_CoverComplete(int levelNumber, int coverNumber, float coverTime) =>
        Report("Cover_Completed", levelNumber, coverNumber, new() { ["Cover_Completed_Time_sec"] = Whole(coverTime) });

    public void SendFirebaseEvent_KillingEnemy(int levelNumber, int coverNumber, string spawnerName, float killTime) =>
        Report("Enemy_Killed", levelNumber, coverNumber, new()
        {
            ["Spawner"] = spawnerName,
            ["Killed_During_Cover_Time_sec"] = Whole(killTime),
        });

    /// <summary>Lets every live enemy hear a noise.</summary>
    public void AlertEnemies(Transform target, float alertTime)
    {
        foreach (var root in enemyList)
            BehaviourOf(root)?.OnJarObjectDetect(target, alertTime);
    }

    public void EnemyOutlineState(bool state)
    {
        foreach (var root in enemyList)
            root.Get<Outline>()?.Enabled = state;
    }

    /// <summary>Does nothing: each enemy runs for cover by its own script.</summary>
    public void EnemiesRunCover(bool dontWait) { }

    public void Reset()
    {
        enemySpawnPos.Clear();
        ResetSelection();
    }

    /// <summary>Lets go of a removed level's enemies and spawn points, which would otherwise keep all of it alive.</summary>
    public void ForgetLevel()
    {
        enemyList.Clear();
        enemySpawnPos = [];
        countedSpawnPoint = null;
    }

    public void ResetSelection()
    {
        enemyList.Clear();
        currentLevel_enemyCounter = enemyCounter = spawnOpenCounter = 0;
        EnemiesAreAlerted = false;
    }

    public void closeAll()
    {
        foreach (var point in enemySpawnPos)
            point.SetActive(false);
    }

    private static void EndArcherTutorial()
    {
        if (ArcherTutorialBehaviour.ArcherTutorial.OrNull() is not { } tutorial)
            return;

        PlayerData.DidArcherTutorial = true;
        tutorial.Dispose();
    }

    private void ReleaseHostage()
    {
        if (OpenSpawnPoint?.Get<EnemySpawner>() is { allyAdd: true, allyHuman: { IsDestroyed: false } hostage })
            hostage.anim.Play(hostage.anim.CurrentState.IsTag("Terrified") ? "TerrifiedRelease" : "AllyRelease");
    }

    // The routines of these two run on the level, so that they end with it.
    private void LeaveCover(float delay)
    {
        if (spawnOpenCounter + 1 < enemySpawnPos.Count)
            spawnOpenCounter++;
        currentLevel_enemyCounter = Math.Max(0, currentLevel_enemyCounter - 1);
        Level.StartRoutine(PlayerController.Instance.OpenTps(delay));
    }

    private static void StayForHostage()
    {
        var player = PlayerController.Instance;
        player._animationController.AnyStateAnimControl(player.stopAnimString);
        Level.StartRoutine(CameraManager.Instance.OpenCamWithDelay(
            CameraManager.GameState.PlayerCover, BackToCoverDelay, canOpen: false, ignoreStates: []));
    }

    /// <summary>A step that fails must not keep the level from going on.</summary>
    private static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error($"enemyspawn pos error : {failure}");
        }
    }

    private static void Report(string name, int level, int cover, Dictionary<string, object> details)
    {
        (details["Level_Index"], details["Cover_Number"]) = (Whole(level), Whole(cover));
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom(name, details);
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static SceneObject SkinOf(SceneObject enemy, DuskelEnemy skin) => enemy.Transform.Child(0).Child((int)skin).Owner;
}
