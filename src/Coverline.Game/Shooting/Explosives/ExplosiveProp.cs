using QuillfortGames.VibrationModule;
using static Managers.CameraManager;

namespace Miscellaneous;

/// <summary>A prop that blows up once: it kills the enemies around it, throws what is loose, and calls the camera over.</summary>
public abstract class ExplosiveProp : AsBulletHiter
{
    /// <summary>The metres within which an explosion finds its victims, whatever its power.</summary>
    public const float BlastRadius = 20;

    private const float PropSeconds = 6;

    /// <summary>The first of these is shown.</summary>
    public List<SceneObject> explosionEffects = [];

    /// <summary>The metres over which the push fades.</summary>
    public float radiusexp;

    /// <summary>The push. Enemies take twice as much in damage.</summary>
    public float explosionPower;

    /// <summary>The seconds after which what was thrown is cleared away.</summary>
    public int explodeObjDestroyTime = 5;

    private SceneObject? explosionFX;

    public bool HasExploded { get; private set; }

    protected AudioSource? Source { get; private set; }

    protected abstract Vector3 Centre { get; }

    /// <summary>A trap's last kill of a cover gets the view of the enemy's death, and an explosion's does not.</summary>
    protected abstract bool IsTrap { get; }

    private static CameraManager Director => CameraManager.Instance;

    private int Damage =>
        float.IsFinite(explosionPower) ? (int)Math.Min(2 * Math.Truncate((double)explosionPower), int.MaxValue) : 0;

    /// <param name="rayhit">The hit that set it off, if any.</param>
    public void Explode(RaycastHit rayhit = default)
    {
        if (HasExploded)
            return;

        HasExploded = true;
        Retire();
        SlowMotionManager.SetPace(1);
        if (LevelManager.Instance.CurrentLevel.SaveHostageLevel)
            Director.ShowHostageView(Transform);

        var blast = new Blast(Centre, explosionPower, radiusexp);
        if (explosionEffects is [var effect, ..])
            explosionFX = ShowEffect(effect);
        Owner.JoinLevel();
        Owner.Destroy(PropSeconds);
        Scene.FindAll<Outline>().ForEach(outline => outline.OutlineWidth = 0);
        VibrationManager.Haptic(VibrationType.Medium);

        var humanObjList = Blast.EnemiesWithin(blast.Centre, BlastRadius);
        ThrowLooseThings(blast);
        Frame(humanObjList, rayhit);
        foreach (var enemy in humanObjList)
        {
            enemy.Owner.JoinLevel();
            enemy.ApplyDamage(Damage, Vector3.Forward, Owner, distance: 0, IsTrap);
        }

        PlayerController.Instance.mineExplosionImpulseSource.Fire();
        Director.SetGameState(GameState.Explosion);
    }

    protected abstract SceneObject ShowEffect(SceneObject template);

    /// <summary>What shooting such a prop earns.</summary>
    protected void CountShot(AchievementType achievement, AsBullet bullet)
    {
        Retire();
        AchievementManager.Instance.AddAchievement(achievement);
        PlayerData.ArrowExplosionShotCount = Maths.AddSaturating(PlayerData.ArrowExplosionShotCount, 1);
        Director.Explode = bullet.isHited = true;
        GetInChildren<Outline>()?.Enabled = false;
    }

    protected void PlayBang()
    {
        if (Source is null)
            return;

        Source.Clip = AudioManager.Instance._explosionAudios.FirstOrDefault();
        AudioManager.Instance.Play(Source);
    }

    protected override void OnStart() =>
        AudioManager.Instance.Register(Source = Get<AudioSource>() ?? Owner.Add(new AudioSource { PlayOnAwake = false }));

    protected override void OnUpdate()
    {
        if (Application.IsDebug && Input.KeyPressed(Key.M))
            Explode();
    }

    protected override void OnDestroy()
    {
        if (Source is not null)
            AudioManager.Instance.OrNull()?.Unregister(Source);
        if (explosionFX is { ActiveInHierarchy: true })
            ObjectPool.Instance.OrNull()?.Recycle(explosionFX);
    }

    private static void Frame(List<DamageManager> enemies, RaycastHit rayhit)
    {
        if (Director.PairOf(GameState.Explosion).CoverTargetGroup is not { } group)
            return;

        group.Clear();
        foreach (var enemy in enemies.Where(enemy => !enemy.m_isDead))
            group.Add(enemy.GetInChildren<Hit_Body>()?.Transform, weight: 2, radius: 1);
        if (!rayhit.IsEmpty)
            group.Add(rayhit.Transform, weight: 4, radius: 1);
    }

    private void ThrowLooseThings(Blast blast)
    {
        foreach (var collider in blast.ThingsWithin(BlastRadius))
        {
            collider.Get<Hit_Box>()?.Owner.JoinLevel();
            if (collider.Get<Rigidbody>() is null)
                continue;

            collider.IsTrigger = false;
            collider.Get<ExplosionObjects>()?.ExplodeSelfOnly();
            blast.ThrowAway(collider, explodeObjDestroyTime);
        }
    }
}
