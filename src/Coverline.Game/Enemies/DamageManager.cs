namespace Coverline.Enemies;

/// <summary>The health of one enemy, and its death at the physics step after that runs out.</summary>
public partial class DamageManager : Component
{
    private const float HeadReaction = 0.01f;
    private const float BodyReaction = 0.007f;
    private const float LookAtHeadDelay = 0.3f;

    /// <summary>The real seconds for which a hit shows the health bar.</summary>
    private const float BarSeconds = 3;

    /// <summary>The least that the bar shows at a hit, so that there is something to see draining.</summary>
    private const float LeastBar = 0.2f;

    public int hp = 100;
    public int initialHP = 100;
    public bool IsPlayer;
    public WorldBar? healthBar;
    public Ragdoll? m_Ragdoll;
    public float m_HitForce = 16;

    private EnemyAdvancedContoller? _enemyAdvanced;
    private EnemySpawner? mySpawner;
    private splineMove? mySplineMove;
    private float spawnTime;

    // The last damage.
    private SceneObject? hitobject;
    private Vector3 hitvelocity;
    private Vector3 hitpoint;
    private int deadsuffix;
    private bool istrap;

    /// <summary>Told of resources that a kill pays; at present none does.</summary>
    public static Action<Resources_Enum, int>? ResourceGet { get; set; }

    /// <summary>The crosshair hint has found this enemy.</summary>
    public bool IsFound { get; set; }

    /// <summary>The last damage came from anything but a shot to the head or body.</summary>
    public bool IsExplosionDamage { get; private set; } = true;

    public void SetInitialHealth(int health) => hp = initialHP = health;

    /// <summary>Takes the damage of an explosion, a trap or a damage box, and tells whether it was lethal.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject hit, float distance, bool trap)
    {
        if (m_isDead)
            return false;

        (istrap, IsExplosionDamage) = (trap, true);
        if (hp <= 0)
        {
            Get<FallingObstacles>()?.TakeDamage();
            Get<AimSolver>()?.Enabled = false;
            return true;
        }

        Wound(damage, velosity, hit);
        OpenHealthBar();
        if (hp <= 0)
            LetGo();
        return hp <= 0;
    }

    /// <summary>Takes the damage of a shot to the head or body, and tells whether the enemy is now without health.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneObject hit, float distance, int suffix, RaycastHit raycast)
    {
        if (m_isDead)
            return true;

        var wasAlive = hp > 0;
        (hitpoint, deadsuffix, IsExplosionDamage) = (raycast.Point, suffix, false);
        Wound(damage, velosity, hit);
        if (hp > 0)
        {
            OpenHealthBar();
            Get<EnemyAnimationController>()?.Impact(raycast);
        }
        else if (wasAlive)
        {
            FallToShot(hit);
        }

        return hp <= 0;
    }

    /// <summary>Flinches without damage, as when armour takes a shot.</summary>
    public void doHitReaction(SceneObject hit, Vector3 velosity)
    {
        if (hit.Get<RagdollBone>() is not { } bone)
            return;

        healthBar?.Value = 0.5f;
        m_Ragdoll?.PlayHitReaction(bone.Index, velosity * (m_HitForce * (bone.IsHead ? HeadReaction : BodyReaction)));
    }

    protected override void OnCreate() =>
        (_enemyAdvanced, mySpawner, spawnTime) = (Get<EnemyAdvancedContoller>(), GetInParent<EnemySpawner>(), Time.Scaled);

    protected override void OnStart()
    {
        mySplineMove = Transform.Parent?.Get<splineMove>();
        m_Ragdoll?.IsLimp = false;
        healthBar?.SetActive(false);
        if (_enemyAdvanced is not null
            && EnemyLevelManager.Instance.GetEnemyData(_enemyAdvanced.enemyLevelType, PlayerData.LastPlayedLevel) is { } stats)
        {
            SetInitialHealth(stats.Health);
        }
    }

    private void Wound(int damage, Vector3 push, SceneObject by)
    {
        (hitvelocity, hitobject) = (push, by);
        hp = int.CreateSaturating((long)hp - damage);
        Owner.Call("OnHit");
    }

    private void FallToShot(SceneObject hit)
    {
        CountKill(isHeadShot: hit.Get<Hit_Head>() is not null);
        LetGo();
        if (Get<EnemyAnimationController>() is { } behaviour)
        {
            behaviour.StopAllRoutines();
            behaviour.Remove();
        }

        Get<AimSolver>()?.Enabled = false;
        if (GetInChildren<FallingObstacles>() is { } load)
        {
            load.TakeDamage();
            load.Transform.SetParent(Level.Transform);
        }

        if (CameraManager.Instance.currentGameState == CameraManager.GameState.BulletFollow1)
            After(LookAtHeadDelay, () => CameraManager.Instance.activeCamera?.LookAt = GetInChildren<Hit_Head>()?.Transform);
    }

    /// <summary>A dying enemy drops the barrel, and never presses the button.</summary>
    private void LetGo()
    {
        Get<EnemyAnimationController>()?.DropBarrel();
        _enemyAdvanced?.DefuseBomb();
    }

    private void CountKill(bool isHeadShot)
    {
        var (battlePass, achievements) = (BattlePassManager.Instance, AchievementManager.Instance);
        battlePass.EnemyKilled();
        MissionManager.Instance.IncreaseMission(MissionType.KillEnemies, 1);
        var doing = Get<EnemyAnimationController>()?.currentEnemyBehaviour;
        if (doing == EnemyBehaviour.Move)
            battlePass.AddExperience(BattlePassExperience.MovingEnemy);
        else if (doing == EnemyBehaviour.Cover)
            battlePass.AddExperience(BattlePassExperience.CoveredEnemy);

        if (isHeadShot)
            achievements.AddAchievement(AchievementType.HeadShot);
        achievements.AddAchievement(AchievementType.TotalKill);
        achievements.AddAchievement(_enemyAdvanced?.enemyLevelType switch
        {
            EnemyLevelType.Armored => AchievementType.BossEnemyKill,
            EnemyLevelType.Advanced => AchievementType.AdvancedEnemyKill,
            _ => AchievementType.BasicEnemyKill,
        });
    }

    /// <summary>The bar drains at once, and a darker trail follows it down.</summary>
    private void OpenHealthBar()
    {
        if (healthBar is not { } bar)
            return;

        Tween.KillAll(bar);
        bar.SetActive(true);
        bar.Value = Math.Max(bar.Value, LeastBar);
        var left = Maths.Clamp01((float)hp / initialHP);
        Tween.To(bar.Value, left, 0.3f, value => bar.Value = value).For(bar);
        Tween.To(bar.Trail, left, 0.5f, value => bar.Trail = value).Delayed(0.2f).RealTime().For(bar);
        Tween.Call(BarSeconds, () => bar.SetActive(false)).RealTime().For(bar);
    }
}
