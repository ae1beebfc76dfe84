namespace Coverline.Shooting;

/// <summary>What a hit on an enemy's head and one on its body have in common: armour, damage, push and flames.</summary>
public abstract class BoneHit : AsBulletHiter
{
    private const float ArmourPush = 5;
    private const float ArmourSeconds = 15;

    public DamageManager? damageManage;

    /// <summary>This part still wears its armour.</summary>
    public bool bossHitState;

    /// <summary>The mesh over which a fire arrow's flames burn; the skin that the enemy wears unless given.</summary>
    public SkinnedMeshRenderer? _fireMesh;

    private EnemyAdvancedContoller? _enemyAdvancedContoller;

    protected bool IsArmouredEnemy => _enemyAdvancedContoller.OrNull()?.enemyType == EnemyType.ArmoredEnemy;

    /// <summary>True from the lethal hit on. A practice dummy never is.</summary>
    protected bool IsDead => damageManage is { m_isDead: true } or { hp: <= 0, Tag: not Tags.Target };

    public bool ArmourStops(AsBullet bullet) => bossHitState && IsArmouredEnemy && bullet.arrowType != ArrowType.PiercingArrow;

    protected static void CountAsEnemyHit(AsBullet bullet)
    {
        bullet.isHited = true;
        FlareHintManager.Instance.isEnemyHit = true;
        AnimalHintManager.Instance.ResetAnimalHintTimer();
    }

    protected override void OnStart()
    {
        damageManage ??= GetInParent<DamageManager>();
        _enemyAdvancedContoller = GetInParent<EnemyAdvancedContoller>();
    }

    /// <summary>The armour catches the projectile and flies off, and the enemy only flinches.</summary>
    protected void LoseArmour(List<SceneObject> pieces, SceneObject flinching, RaycastHit hit, AsBullet bullet, float power)
    {
        bullet.Remove();
        ArrowHit(hit, bullet, pieces.FirstOrDefault());
        damageManage?.doHitReaction(flinching, bullet.Transform.Forward * bullet.HitForce);
        if (HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Metal).Random() is { } sparks)
            ShowOnSurface(sparks, hit, ParticleLifeTime, mayStick: false);

        foreach (var piece in pieces.Where(piece => piece.Exists()))
        {
            piece.JoinLevel();
            piece.Destroy(ArmourSeconds);
            if (piece.Get<Rigidbody>() is null)
                MakeLoose(piece).AddForce(bullet.Transform.Forward * ArmourPush * power, ForceMode.Impulse);
        }

        pieces.Clear();
        bossHitState = false;
    }

    protected virtual Rigidbody MakeLoose(SceneObject piece) => piece.Add<Rigidbody>();

    protected void Wound(int damage, RaycastHit hit, AsBullet bullet, float power)
    {
        var forward = bullet.Transform.Forward;
        var push = bullet.arrowType == ArrowType.ExplosiveArrow
            ? forward * Rng.Range(0, 500) + Vector3.Up * Rng.Range(300, 550)
            : forward * bullet.HitForce * power;
        damageManage?.ApplyDamage(damage, push, Owner, bullet.DistanceTo(hit.Point), Suffix, hit);
        if (bullet.arrowType == ArrowType.FireArrow)
            FireArrowFx(hit, _fireMesh ?? damageManage?.GetInChildren<SkinnedMeshRenderer>());
    }
}
