namespace Coverline.Shooting;

/// <summary>An enemy's head: a hit pays a reward, and kills unless a helmet takes it.</summary>
public sealed class Hit_Head : BoneHit
{
    public const int headshotGoldReward = 111;
    public const int headshotDiamondReward = 1;

    private const int HeadShotDamage = 100_000_000;

    public List<SceneObject> helmets = [];

    /// <summary>Raised for each resource that a head shot pays.</summary>
    public static event Action<Resources_Enum, int>? ResourceGet;

    private static VictoryViewModel? Victory => UIModule.Instance.Get<VictoryViewModel>();

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        if (IsDead)
        {
            base.OnHit(hit, bullet);
            return;
        }

        BattlePassManager.Instance.TotalHitBullet++;
        HitSfxManager.Instance.RequestSound(HitObjectType.Head, hit.Point, HitVolume, HitSoundDelay);
        PayReward();
        if (damageManage is null)
            return;

        if (ArmourStops(bullet))
        {
            LoseArmour(helmets, flinching: Owner, hit, bullet, bullet.PowerAt(hit.Point));
            return;
        }

        BattlePassManager.Instance.AddExperience(BattlePassExperience.HeadShot);
        Wound(HeadShotDamage, hit, bullet, bullet.PowerAt(hit.Point));
        base.OnHit(hit, bullet);
        EnemyDamageViewer.Instance.ThrowHeadShotIcon();
        MissionManager.Instance.IncreaseMission(MissionType.Headshot, 1);
        Victory?.HeadShotCount += 1;
        CountAsEnemyHit(bullet);
    }

    /// <summary>Shows the hit effect on an enemy whom a blast has killed.</summary>
    public void ShowBlastWound() =>
        ParticleHit?.Clone(Transform.Position, Transform.Rotation).Destroy(ParticleLifeTime * WoundLifeFactor);

    /// <summary>A helmet rolls on the ground, so it needs a shape.</summary>
    protected override Rigidbody MakeLoose(SceneObject piece)
    {
        piece.Add(new MeshCollider { Mesh = piece.GetInChildren<MeshRenderer>()?.Mesh, Convex = true });
        return base.MakeLoose(piece);
    }

    // A helmet starts out inside the head's collider, and must not be held up by it.
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsArmouredEnemy && collision.Rigidbody is not null)
            Physics.IgnoreCollision(Require<Collider>(), collision.Collider);
    }

    private static void PayReward()
    {
        Pay(Resources_Enum.Gold, headshotGoldReward, Victory?.Model.Money);
        Pay(Resources_Enum.Diamond, headshotDiamondReward, Victory?.Model.Gold);
    }

    private static void Pay(Resources_Enum resource, int amount, Subject<int>? earnedInLevel)
    {
        ResourceGet?.Invoke(resource, amount);
        EnemyDamageViewer.Instance.ThrowLoot(resource, amount);
        earnedInLevel?.Value += amount;
    }
}
