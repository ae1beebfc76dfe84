using Coverline.Sdk;

namespace Coverline.Enemies;

/// <summary>An enemy's clock and gun: it grows alert with time, shoots at the player and counts down its bomb.</summary>
public sealed partial class EnemyAdvancedContoller : Component
{
    private const int Lethal = int.MaxValue;

    /// <summary>The share of its patience after which an idle enemy grows nervous.</summary>
    private const float DisturbedShare = 0.7f;

    public EnemyLevelType enemyLevelType;
    public EnemyType enemyType;
    public int AutoAlertInSeconds = 40;
    public int KillPlayerAfterSeconds = 50;

    /// <summary>The extra seconds of patience in a level in which a hint has been used.</summary>
    public int HintUsedTimeIncreaser;

    /// <summary>Gives the carrier of a remote bomb away while it counts down.</summary>
    public SceneObject? BombCam;

    private EnemyAnimationController enemyAnimationController;
    private float alertTimer;
    private float killTimer;
    private float bombTime = 15;
    private float abTimer = 5;
    private bool beDisturbed;
    private bool disablePlayerObstacles = true;

    public EnemySpawner enemySpawner { get; private set; }

    /// <summary>This enemy's bomb is counting down.</summary>
    public bool detectBomb { get; private set; }

    public void DetectBomb()
    {
        detectBomb = true;
        BombCam?.SetActive(true);
        RemoteBombControlEnemyView.Instance.OrNull()?.Show((int)bombTime);
    }

    /// <summary>Calls off this enemy's countdown, if one is running.</summary>
    public void DefuseBomb()
    {
        if (detectBomb)
            RemoteBombControlEnemyView.Instance.OrNull()?.Hide(immediate: true);
        detectBomb = false;
        BombCam?.SetActive(false);
    }

    protected override void OnCreate()
    {
        foreach (var bone in GetAllInChildren<Rigidbody>().Where(body => body.Get<EnemyCrosshairCollider>() is null))
            bone.Owner.Tag = Tags.Enemy;
    }

    protected override void OnStart()
    {
        StartRoutine(SettleTimers());
        (ik, enemyAnimationController) = (Get<AimSolver>(), Require<EnemyAnimationController>());
        enemySpawner = GetInParent<EnemySpawner>()!;
        AudioManager.Instance.Register(WeaponAudioSource);
    }

    protected override void OnUpdate()
    {
        if (enemyAnimationController.Exists())
            BeDisturbedThenRunAlertModeAfterSeconds();
        if (detectBomb)
            CountDownBomb();
    }

    protected override void OnDestroy() => AudioManager.Instance.OrNull()?.Unregister(WeaponAudioSource);

    /// <summary>Gives the remote values a few seconds to arrive, and then sets the timers for good.</summary>
    private IEnumerator<Wait> SettleTimers()
    {
        for (; abTimer > 0 && !AMRSDK.IsInitialized; abTimer -= Time.Delta)
            yield return Wait.Frame;

        (AutoAlertInSeconds, KillPlayerAfterSeconds, disablePlayerObstacles) = (50, int.MaxValue, false);
        HintUsedTimeIncreaser = Rng.Range(5, 11);
    }

    private void BeDisturbedThenRunAlertModeAfterSeconds()
    {
        var behaviour = enemyAnimationController;
        if (behaviour.alertMode)
        {
            killTimer += Time.Delta;
            return;
        }

        alertTimer += Time.Delta;
        if (!beDisturbed && alertTimer >= DisturbedShare * AutoAlertInSeconds && behaviour.CurrentAnimation.Has("Idle"))
        {
            beDisturbed = true;
            behaviour.SetIdle(EnemyAnimationDatas.DisturbedFrom(behaviour.CurrentAnimation), 1);
        }

        if (alertTimer < AutoAlertInSeconds + (HintManager.Instance.wereAnyHintUsedInThisLevel ? HintUsedTimeIncreaser : 0))
            return;

        behaviour.RunAlertMode(notifySomeoneElse: false);
        if (disablePlayerObstacles)
            LevelManager.Instance.HitObstacleComponentsEnabled(false);
    }

    private void CountDownBomb()
    {
        bombTime -= Time.Delta;
        if (bombTime >= 0)
            return;

        detectBomb = false;
        if (PlayerController.Instance.Health <= 0 || C4Detonator.Instance.OrNull() is not { } charge)
            return;

        charge.Explode();
        PlayerController.Instance.OnHit(Transform, Lethal);
    }
}
